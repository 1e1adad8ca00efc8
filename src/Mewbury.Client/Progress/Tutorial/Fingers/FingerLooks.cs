namespace Mewbury.Client.Progress;

/// <summary>The hand and the arrows that tutorials point with.</summary>
internal static class FingerLooks
{
    public const string ArrowFingerPath = QzFingerManager.Folder + "TutorialArrowFinger";

    const string HandIcon = "backhand-index-pointing-up";
    const float HandSize = 128;
    const float HandTurn = 25;
    const int OverScreenDepth = 3000;

    /// <summary>From the fingertip to the middle of the hand, when the hand is below and to the right of its tip.</summary>
    static readonly Vector2 HandReach = new(36, -48);

    /// <summary>The side that the hand comes from: right of and below its fingertip.</summary>
    public static readonly Vector2 FromBelowRight = new(1, -1);

    /// <summary>A hand whose fingertip is at the origin of its holder.</summary>
    public static Sprite Hand() => Icon(HandIcon, HandSize).Turned(HandTurn).At(HandReach.X, HandReach.Y);

    /// <summary>
    /// Puts the fingertip of a hand at a point of its holder, the hand coming from one side: x 1 from the right and -1
    /// from the left, y -1 from below and 1 from above. The hand is mirrored to point back at the tip, and drawn at a
    /// share of its full size.
    /// </summary>
    public static void PointFrom(Sprite hand, Vector2 tip, Vector2 side, float size = 1)
    {
        var mirror = side / FromBelowRight;
        hand.Node.LocalPosition = new(tip + HandReach * mirror * size, 0);
        hand.Node.LocalScale = new(size);
        hand.Node.LocalEuler = Vector3.UnitZ * HandTurn * mirror.X * mirror.Y;
        (hand.FlipX, hand.FlipY) = (mirror.X < 0, mirror.Y < 0);
    }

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
