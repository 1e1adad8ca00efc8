namespace Mewbury.Widgets;

/// <summary>What a tween does at its end.</summary>
public enum TweenStyle
{
    Once,
    Loop,
    PingPong,
}

/// <summary>Moves a value over real time. It runs while it is enabled, and disables itself at its end.</summary>
public abstract class Tween : Element
{
    float direction = 1;
    float waited;

    public float Duration { get; set; } = 1;
    public float Delay { get; set; }
    public TweenStyle Style { get; set; }
    public Ease Ease { get; set; }

    /// <summary>A curve of one's own, in place of <see cref="Ease"/>.</summary>
    public Func<float, float>? Curve { get; set; }

    /// <summary>Called at every end of a tween that plays once, in either direction.</summary>
    public Action? Finished { get; set; }

    /// <summary>How far the tween has come, from 0 to 1.</summary>
    public float Factor { get; set; }

    public void PlayForward() => Play(true);

    public void PlayReverse() => Play(false);

    /// <summary>Goes on from where the tween stands.</summary>
    public void Play(bool forward)
    {
        direction = forward ? 1 : -1;
        Enabled = true;
        Sample(Factor);
    }

    /// <summary>Goes back to the end that the current direction starts from, without starting or stopping.</summary>
    public void ResetToStart()
    {
        waited = 0;
        Sample(direction > 0 ? 0 : 1);
    }

    /// <summary>Plays forward from the start.</summary>
    public void Restart()
    {
        direction = 1;
        ResetToStart();
        Enabled = true;
    }

    /// <summary>Jumps to the end of a running tween.</summary>
    public void Finish()
    {
        if (!Enabled)
            return;
        Sample(direction > 0 ? 1 : 0);
        Enabled = false;
        waited = 0;
        Finished?.Invoke();
    }

    public void Sample(float factor)
    {
        Factor = Math.Clamp(factor, 0, 1);
        Apply(Curve?.Invoke(Factor) ?? Ease.Apply(Factor));
    }

    protected abstract void Apply(float share);

    protected override void OnUpdate()
    {
        if ((waited += UiTime.Delta) < Delay)
            return;
        var factor = Factor + direction * (Duration > 0 ? UiTime.Delta / Duration : 1);
        if (direction > 0 ? factor < 1 : factor > 0)
            Sample(factor);
        else if (Style == TweenStyle.Once)
            Finish();
        else if (Style == TweenStyle.Loop)
            Sample(factor - direction);
        else
            Rebound(factor);
    }

    void Rebound(float factor)
    {
        Sample(direction > 0 ? 2 - factor : -factor);
        direction = -direction;
    }
}

/// <summary>A tween between two values of its node.</summary>
public abstract class Tween<T> : Tween
    where T : struct
{
    public T From { get; set; }
    public T To { get; set; }

    /// <summary>What the node has now.</summary>
    public abstract T Value { get; set; }

    protected abstract T Blend(float share);

    protected sealed override void Apply(float share) => Value = Blend(share);
}
