namespace Mewbury.Client.Progress;

/// <summary>Shows where to tap, with a pulsing ring.</summary>
public sealed class TutorialClickFingerScript : Component
{
    public const string Path = QzFingerManager.Folder + "TutorialClickFinger";

    /// <summary>The still hand, which shows until the ring starts.</summary>
    public Sprite fingerSprite = null!;
    public Sprite effSprite = null!;
    ScaleTween pulse = null!;

    public void StartTutorialClickFinger(int direction_type, bool tutoStartState)
    {
        fingerSprite.SetActive(false);
        effSprite.SetActive(true);
        pulse.Style = TweenStyle.Loop;
        pulse.Restart();
    }

    public void StartTutorialClickFingerDepth(int depth, int direction_type)
    {
        Node.Require<Panel>().Depth = depth;
        StartTutorialClickFinger(direction_type, false);
    }

    public void StopTutorialClickFinger(int direction_type) => effSprite.SetActive(false);

    [Template(Path)]
    Node Layout()
    {
        effSprite = Sprite(Skin.Ring, 116, 116)
            .Tinted(Theme.Red)
            .Holding(Sprite(Skin.Ring, 84, 84).At(0, 0), FingerLooks.Hand())
            .WithTween(out pulse, 0.9f)
            .At(0, 0)
            .Hidden();
        (pulse.From, pulse.To) = (new(1.15f), new(0.85f));
        pulse.Curve = share => MathF.Sin(share * MathF.PI);
        return FingerLooks.Floating("TutorialClickFinger", fingerSprite = FingerLooks.Hand(), effSprite).Node;
    }
}
