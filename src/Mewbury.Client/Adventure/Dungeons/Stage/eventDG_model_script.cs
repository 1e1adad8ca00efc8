namespace Mewbury.Client.Adventure;

/// <summary>Plays or stops the named clips of a sub-model of a combat zone or a Magic board's stage.</summary>
public sealed class eventDG_model_script : Component
{
    public ClipPlayer? anim;

    protected override void OnCreated() => anim = Node.GetInChildren<ClipPlayer>();

    /// <summary>Plays the clip only when the model has one of that name.</summary>
    public void PlayAnimation(string clipName)
    {
        anim ??= Node.GetInChildren<ClipPlayer>();
        if (anim?[clipName] is not null)
            anim.Play(clipName);
    }

    public void StopAnimation() => anim?.Stop();
}

/// <summary>The finger pointer over a stage, with its glow; it has nothing to do of its own.</summary>
public sealed class DGStageClickFinger : Component
{
    public Node? fingerSprite;
    public Node? effSprite;
}

/// <summary>The start balloon of a board; it holds nothing.</summary>
public sealed class DGStartBalloonScript : Component;
