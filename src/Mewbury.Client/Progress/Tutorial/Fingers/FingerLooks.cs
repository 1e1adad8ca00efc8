namespace Mewbury.Client.Progress;

/// <summary>The hand and the arrows that tutorials point with.</summary>
internal static class FingerLooks
{
    public const string ArrowFingerPath = QzFingerManager.Folder + "TutorialArrowFinger";

    const string HandIcon = "backhand-index-pointing-up";
    const float HandSize = 128;
    const int OverScreenDepth = 3000;

    /// <summary>A hand whose fingertip is at the origin of its holder.</summary>
    public static Sprite Hand() => Icon(HandIcon, HandSize).Turned(25).At(36, -48);

    /// <summary>A layer that never takes the pointer.</summary>
    public static Panel Floating(string name, params Piece[] items)
    {
        var panel = Spot(name, items).Node.Add<Panel>();
        panel.IgnoresPointer = true;
        return panel;
    }

    [Template(ArrowFingerPath)]
    static Node ArrowFinger() => Floating("TutorialArrowFinger", Icon(HandIcon, HandSize).At(0, -64).Pulse()).Node;

    [Template(QzFingerManager.Folder + "TutorialArrow")]
    static Node Arrow()
    {
        var arrow = Floating("TutorialArrow", Icon("guide_arrow", 120).At(0, 0).Pulse(1.2f));
        arrow.Depth = OverScreenDepth;
        return arrow.Node;
    }
}
