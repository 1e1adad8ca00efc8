namespace Mewbury.Client.Progress;

/// <summary>Shows which way to drag, over and over.</summary>
public sealed class TutorialFingerScript : Component
{
    public const string Path = QzFingerManager.Folder + "TutorialFinger";

    const int AboveBase = 100;
    const float Pause = 0.5f;
    const float Leg = 0.5f;
    const float StrokeSeconds = 1;

    /// <summary>How long the finger rests at the end of a sweep, and then takes to fade.</summary>
    const float SweepRest = 0.4f;
    const float SweepFade = 0.3f;

    /// <summary>A flick's three strokes, each quicker than the last, and the quick fade after it.</summary>
    static readonly float[] FlickStrokes = [0.19f, 0.17f, 0.15f];
    const float FlickFade = 0.1f;

    static readonly Vector2 Tool = new(-200, 200);
    static readonly Vector2 FirstPlot = new(-40, -60);

    public Widget fingerSprite = null!;
    public Node? baseObj;

    /// <summary>The points that the finger passes, around its base.</summary>
    public Vector2[] Route { get; private set; } = [];

    public bool HasLostItsBase => baseObj.OrNull()?.IsActiveInTree != true;

    static s_Tutorial Row => TutorialManager.Instance.tutorialData;

    /// <summary>Where the item of a ring lies that the row means: the first, unless it asks for the second seed.</summary>
    static Vector2 ItemOn(Node ring) =>
        ring.Get<ProductRing>()
            ?.PlaceOfItem(Row is { kind: RowKind.Produce, finger_position_type: FingerPositionType.SecondSeed } ? 1 : 0)
        ?? Tool;

    // The routes start at the ring's own seed and cross this game's screens where their slots and recipes lie, rather
    // than between fixed points of another layout.
    public void FingerAniFieldDrag(Node baseObj) => Begin(baseObj, FingerMoveCoroutine, [ItemOn(baseObj), default]);

    public void FingerAniMotionTypeProductionOne(Node baseObj) =>
        Begin(baseObj, FingerMoveProductionOne, [ItemOn(baseObj), FirstPlot]);

    public void FingerAniMotionTypeProductionTwo(Node baseObj) =>
        Begin(baseObj, FingerMoveProductionTwo, [new(-280, 100), default]);

    public void FingerAniMotionTypeProductionThree(Node baseObj) =>
        Begin(baseObj, FingerMoveProductionThree, [new(-658, 330), new(-196, -428)]);

    public void FingerAniMotionTypeStartPos(Node baseObj, Vector3 start) =>
        Begin(baseObj, CoFingerAniMotionTypeStartPos, [start.XY(), default]);

    public void FingerAniMotionTypeAnimalUpgrade(Node baseObj) =>
        Begin(baseObj, FingerMoveAnimalUpgrade, [new(-716, 284), new(-355, -26)]);

    public void FingerAniMotionTypeProductionOneEnd(Node baseObj) =>
        Begin(baseObj, FingerMoveProductionOneEnd, [new(-430, 100), new(-230, 100)]);

    public void FingerAniMotionTypeMultiProductionOne(Node baseObj) =>
        Begin(
            baseObj,
            FingerMoveMultiProductionOne,
            Row.finger_type == FingerType.Roulette
                ? [new(-250, 200), new(-220, 90), new(-220, -50), new(-280, -200)]
                : SweepRoute(baseObj)
        );

    // One routine for each motion. The field's drag hint goes on after the tutorial; the others end with it.
    IEnumerator FingerMoveCoroutine()
    {
        while (true)
            yield return Stroke();
    }

    IEnumerator FingerMoveProductionOne() => WhileTaught(Stroke);

    IEnumerator FingerMoveProductionTwo() => WhileTaught(Stroke);

    IEnumerator FingerMoveProductionThree() => WhileTaught(Stroke);

    IEnumerator CoFingerAniMotionTypeStartPos() => WhileTaught(Stroke);

    IEnumerator FingerMoveAnimalUpgrade() => WhileTaught(Stroke);

    IEnumerator FingerMoveProductionOneEnd() => WhileTaught(ThereAndBack);

    IEnumerator FingerMoveMultiProductionOne() => WhileTaught(Row.finger_type == FingerType.Roulette ? Flick : Sweep);

    protected override void OnFirstFrame() =>
        Node.Require<Panel>().Depth = (Node.Parent?.GetInParents<Panel>()?.Depth ?? 0) + AboveBase;

    static Vector2[] SweepRoute(Node baseObj)
    {
        Vector2 firstSlot = new(-660, 60);
        Vector2 lastSlot = new(0, 60);
        bool reachesThird = Row is { finger_type: FingerType.ThreePlots, kind: RowKind.Collect or RowKind.Produce };
        return Row.finger_type switch
        {
            FingerType.FactoryFill => [new(-140, -290), firstSlot, lastSlot],
            FingerType.FactoryCollect => [firstSlot, lastSlot],
            _ => [ItemOn(baseObj), FirstPlot, reachesThird ? new(-291, -204) : new(-165, -132)],
        };
    }

    void Begin(Node target, Func<IEnumerator> motion, Vector2[] route)
    {
        (baseObj, Route, fingerSprite.Alpha) = (target, route, 0);
        if (Node.IsActiveInTree)
            Run(motion());
    }

    static IEnumerator WhileTaught(Func<IEnumerator> cycle)
    {
        while (TutorialGate.IsLocking)
            yield return cycle();
    }

    IEnumerator Stroke()
    {
        yield return Wait.Seconds(Pause);
        Appear();
        // The hand stays clear to see for most of its way.
        fingerSprite.Node.FadeTo(0, StrokeSeconds).Curve = share => MathF.Pow(share, 4);
        yield return Move(Route[1], StrokeSeconds);
    }

    IEnumerator ThereAndBack()
    {
        yield return Wait.Seconds(Pause);
        Appear();
        yield return Move(Route[1], Leg);
        fingerSprite.Node.FadeTo(0, Leg);
        yield return Move(Route[0], Leg);
    }

    IEnumerator Flick()
    {
        Appear();
        foreach (var (point, seconds) in Route.Skip(1).Zip(FlickStrokes))
            yield return Move(point, seconds);
        fingerSprite.Node.FadeTo(0, FlickFade);
        yield return Wait.Seconds(Pause);
    }

    IEnumerator Sweep()
    {
        yield return Wait.Seconds(Pause / 2);
        Appear();
        foreach (var point in Route[1..^1])
            yield return Move(point, Leg);
        Move(Route[^1], Leg);
        yield return Wait.Seconds(SweepRest);
        fingerSprite.Node.FadeTo(0, SweepFade);
        yield return Wait.Seconds(Pause);
    }

    void Appear()
    {
        fingerSprite.Node.GetAll<Tween>().ForEach(tween => tween.Enabled = false);
        (fingerSprite.Node.LocalPosition, fingerSprite.Alpha) = (new(Route[0], 0), 1);
    }

    Wait Move(Vector2 to, float seconds)
    {
        fingerSprite.Node.MoveTo(new(to, 0), seconds);
        return Wait.Seconds(seconds);
    }

    [Template(Path)]
    Node Layout() =>
        FingerLooks
            .Floating(
                "TutorialFinger",
                fingerSprite = Spot("Hand", Sprite(Skin.Ring, 72, 72).At(0, 0), FingerLooks.Hand())
            )
            .Node;
}
