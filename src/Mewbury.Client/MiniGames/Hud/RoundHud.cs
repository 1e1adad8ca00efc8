namespace Mewbury.Client.MiniGames;

/// <summary>The clock of a timed round: a shaking alarm clock, a gauge of the time left, and its seconds and tenths.</summary>
public sealed record RoundClock(RotationTween Shake, ProgressBar Gauge, Label Seconds, Label Point, Label Tenths);

/// <summary>The big number of a countdown, which swells in and fades up on every number.</summary>
public sealed record RoundCountdown(Node Holder, Label Number, ScaleTween Pulse, AlphaTween Fade)
{
    public void Show(string text)
    {
        Number.Text = text;
        foreach (var tween in new Tween[] { Pulse, Fade })
        {
            tween.ResetToStart();
            tween.PlayForward();
        }
    }

    public void Stop() => Pulse.Enabled = Fade.Enabled = false;
}

/// <summary>The parts that the screens of the timed event games share.</summary>
public static class RoundHud
{
    const float ShakeDegrees = 12;
    const float ShakeSeconds = 0.2f;
    const float GaugeWidth = 560;

    public static Widget Clock(out RoundClock clock, float iconSize = 64)
    {
        var icon = Icon("alarm-clock", iconSize);
        var shake = icon.Node.Add<RotationTween>();
        (shake.From, shake.To, shake.Duration, shake.Style) = (
            new(0, 0, -ShakeDegrees),
            new(0, 0, ShakeDegrees),
            ShakeSeconds,
            TweenStyle.PingPong
        );
        shake.Enabled = false;
        var gauge = Gauge(GaugeWidth, Tone.Go, 34);
        Label seconds,
            point,
            tenths;
        var time = Plate(
            Row(
                10,
                icon,
                gauge,
                Row(
                    0,
                    seconds = Lettering("60", 44).Sized(70, 52).Right(),
                    point = Lettering(".", 44),
                    tenths = Lettering("0", 32).Sized(24, 40).Left()
                )
            )
        );
        clock = new(shake, gauge, seconds, point, tenths);
        return time.Named("TimeGroup");
    }

    public static Widget Countdown(out RoundCountdown countdown, float size = 200)
    {
        var number = Title("3", size);
        var pulse = number.Node.Add<ScaleTween>();
        (pulse.From, pulse.To, pulse.Duration) = (new(1.6f), Vector3.One, 0.4f);
        var fade = number.Node.Add<AlphaTween>();
        (fade.From, fade.To, fade.Duration) = (0.2f, 1, 0.3f);
        var holder = Stack(number);
        countdown = new(holder.Node, number, pulse, fade);
        return holder;
    }

    /// <summary>
    /// Where a card that slides across the round waits on the side of a place: there, or further out when a window
    /// wider than 16:9 would still show the card's edge.
    /// </summary>
    public static float Beyond(float x, Node card) =>
        MathF.CopySign(Math.Max(Math.Abs(x), (UiRoot.Size.X + card.Require<Widget>().Width) / 2), x);
}
