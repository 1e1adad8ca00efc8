namespace Mewbury.Client.Progress;

/// <summary>
/// Shows where to tap, with a pulsing ring. A finger on a screen can frame the button that it points at instead, and
/// point at it from a corner, so that the ring and the hand leave the button's words to read.
/// </summary>
public sealed class TutorialClickFingerScript : Component
{
    public const string Path = QzFingerManager.Folder + "TutorialClickFinger";

    const float RingSize = 116;
    const float InnerRingSize = 84;

    /// <summary>The room between a framed button and its frame.</summary>
    const float FrameMargin = 16;

    /// <summary>Buttons up to this size are framed; a larger target, such as a whole screen, keeps the ring.</summary>
    static readonly Vector2 LargestFramed = new(640, 280);

    static readonly (Vector3 From, Vector3 To) RingPulse = (new(1.15f), new(0.85f));
    static readonly (Vector3 From, Vector3 To) FramePulse = (new(1.06f), new(0.99f));

    /// <summary>The still hand, which shows until the ring starts.</summary>
    public Sprite fingerSprite = null!;
    public Sprite effSprite = null!;
    ScaleTween pulse = null!;
    Sprite innerRing = null!;
    Sprite pointer = null!;

    /// <summary>Set for a finger on a screen, which frames the button under its point.</summary>
    public bool FramesWhatItPointsAt { get; set; }

    /// <summary>The button that the frame goes round, while there is one.</summary>
    public Widget? Framed { get; private set; }

    /// <summary>A button that moves or swells by less than this keeps the hand where it points from.</summary>
    const float Rechoosing = 24;

    /// <summary>
    /// Where the button stood in the window when the hand chose where to point from, and what it chose. A finger held
    /// by the button itself moves with it, so only the window tells that a button sliding in has come to rest.
    /// </summary>
    Area chosenFor;
    FingerApproach.Approach approach;

    /// <summary>The pulsing ring, or the frame round the button.</summary>
    public Sprite Ring => effSprite;

    /// <summary>The hand that points at the ring.</summary>
    public Sprite Pointer => pointer;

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

    // The button under the point may still be sliding in with its screen, so the frame follows it each frame.
    protected override void OnLateUpdate()
    {
        if (!FramesWhatItPointsAt)
            return;
        var pixel = UiRoot.WorldToScreen(Node.Position.XY());
        var target = UiInput.Current.HitTest(pixel)?.Get<Widget>();
        if (target is not null && IsFramable(target.WorldArea))
            Frame(target);
        else if (Framed is not null)
            Encircle();
    }

    bool IsFramable(Area area)
    {
        var local = LocalArea(area);
        return local.Width <= LargestFramed.X && local.Height <= LargestFramed.Y;
    }

    Area LocalArea(Area world)
    {
        var (min, max) = (Node.PointToLocal(new(world.Min, 0)).XY(), Node.PointToLocal(new(world.Max, 0)).XY());
        return new(Vector2.Min(min, max), Vector2.Max(min, max));
    }

    /// <summary>Goes round the button, and points at it from where the hand hides the fewest words.</summary>
    void Frame(Widget target)
    {
        var around = LocalArea(target.WorldArea).Grown(FrameMargin);
        var isNew = Framed != target;
        if (isNew)
            (pulse.From, pulse.To, Framed) = (FramePulse.From, FramePulse.To, target);
        (effSprite.SpriteName, effSprite.KeepsAspect, effSprite.Size) = (Skin.Outline, false, around.Size);
        effSprite.Node.LocalPosition = new(around.Center, 0);
        innerRing.SetActive(false);
        var frame = Area.Around(Vector2.Zero, around.Size);
        var seen = target.WorldArea;
        if (isNew || !IsNear(seen, chosenFor))
        {
            var towardMiddle = new Vector2(seen.Center.X <= 0 ? 1 : -1, seen.Center.Y >= 0 ? -1 : 1);
            (approach, chosenFor) = (FingerApproach.PointAtBest(pointer, frame, target, towardMiddle), seen);
        }
        else
            FingerApproach.PointAt(pointer, frame, approach);
    }

    static bool IsNear(Area area, Area other)
    {
        var reach = Rechoosing * UiRoot.WorldPerUnit;
        return Vector2.Distance(area.Min, other.Min) < reach && Vector2.Distance(area.Max, other.Max) < reach;
    }

    void Encircle()
    {
        (pulse.From, pulse.To, Framed) = (RingPulse.From, RingPulse.To, null);
        (effSprite.SpriteName, effSprite.KeepsAspect, effSprite.Size) = (Skin.Ring, true, new(RingSize));
        effSprite.Node.LocalPosition = Vector3.Zero;
        innerRing.SetActive(true);
        FingerLooks.PointFrom(pointer, Vector2.Zero, FingerLooks.FromBelowRight);
    }

    [Template(Path)]
    Node Layout()
    {
        effSprite = Sprite(Skin.Ring, RingSize, RingSize)
            .Tinted(Theme.Red)
            .Holding(innerRing = Sprite(Skin.Ring, InnerRingSize, InnerRingSize).At(0, 0), pointer = FingerLooks.Hand())
            .WithTween(out pulse, 0.9f)
            .At(0, 0)
            .Hidden();
        (pulse.From, pulse.To) = RingPulse;
        pulse.Curve = share => MathF.Sin(share * MathF.PI);
        return FingerLooks.Floating("TutorialClickFinger", fingerSprite = FingerLooks.Hand(), effSprite).Node;
    }
}
