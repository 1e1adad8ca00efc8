using static Mewbury.Client.Town.Services;

namespace Mewbury.Client.Production;

/// <summary>An arc of things to drag onto a building, which floats over it.</summary>
public abstract class ProductRing : Component
{
    protected const int MostItems = 5;
    protected const float SeatSize = 164;

    /// <summary>Above the town and the main screen, below every screen that opens over them.</summary>
    internal const int RingDepth = 1090;
    const int FramesOfSettling = 50;
    const float Lift = 0.2f;
    const float CameraSpeed = 7;
    const float Radius = 300;
    const float DegreesApart = 34;
    const float TooltipReach = 270;

    static readonly Vector3 gAdjustPosition = new(1, 0, -1);
    static readonly Vector3 ArcCentre = new(0, -50, 0);

    public FieldUnit? fieldUnit;

    /// <summary>The run that a drag starts.</summary>
    public s_Material productItem;
    public bool collectState;

    /// <summary>The drag has passed over the ring's own building, so others count too.</summary>
    public bool productDragState;

    /// <summary>A harvest that began on the building, and not on the ring.</summary>
    public bool directDrag;

    protected ProductTooltip productTooltip = null!;

    /// <summary>The discs under the items. They keep a near miss from closing the ring.</summary>
    protected Sprite[] seats = [];
    protected Label hintLabel = null!;

    ScaleTween productDragTweenScale = null!;
    Routine? settling;
    Node? tooltipOwner;

    internal static e_EditMode EditMode
    {
        get => TownInput.selectObj.editMode;
        set => TownInput.selectObj.editMode = value;
    }

    Vector3? Anchor =>
        fieldUnit?.cur_Prefab.OrNull() is { } model
            ? TownOverlays.ToUi(model.Position + fieldUnit.ModelToMiddle) + Vector3.UnitY * Lift
            : null;

    /// <summary>Closes the ring, unless the tutorial holds it open.</summary>
    public virtual void ProductDragDelete()
    {
        if (!TutorialGate.IsLocking)
            ProductDragInit();
    }

    /// <summary>Where an item rests, from the middle of the ring.</summary>
    public Vector2 PlaceOfItem(int index) => seats[index].Node.LocalPosition.XY();

    public void ProductDragHideSet(FieldUnit? unit) => ProductDragDelete();

    public void ProductDragInit()
    {
        Hide();
        directDrag = productDragState = collectState = false;
    }

    internal void Hide()
    {
        Node.SetActive(false);
        Unhighlight();
    }

    /// <summary>Shows the tooltip beside an item, or hides it.</summary>
    internal void ShowTooltip(Node? item)
    {
        tooltipOwner = item;
        productTooltip.SetActive(item is not null);
        FollowTooltipOwner();
    }

    protected static Vector3 PlaceOnArc(int place, int count)
    {
        float angle = float.DegreesToRadians(OffsetInRow(place, count, DegreesApart));
        return ArcCentre + Radius * new Vector3(MathF.Sin(angle), MathF.Cos(angle), 0);
    }

    protected void Unhighlight() => fieldUnit?.cur_Prefab.OrNull()?.Get<FieldUnitObject>()?.ChangeShader(0);

    /// <summary>Where the view glides to while a building's ring is open: a little beside the middle of its ground.</summary>
    public static Vector3 ViewOf(FieldUnit unit) => unit.Model.Position + unit.HalfFootprint + gAdjustPosition;

    protected void Bind(FieldUnit unit)
    {
        Util.FieldCamFarmMoveToPosition(ViewOf(unit), false, 0, CameraSpeed);
        Requests.Clear_Mtrl_list();
        if (fieldUnit != unit)
            Unhighlight();
        fieldUnit = unit;
    }

    /// <summary>Puts that many items and their discs on the arc, hides the others, and gives their places.</summary>
    protected Vector3[] Arrange(IReadOnlyList<RingItem> items, int count)
    {
        foreach (var (i, item) in items.Index())
        {
            item.Init();
            item.Node.LocalPosition = seats[i].Node.LocalPosition = PlaceOnArc(i, count);
            item.SetActive(i < count);
            seats[i].SetActive(i < count);
        }
        return [.. items.Take(count).Select(item => item.Node.LocalPosition)];
    }

    protected void PopUp()
    {
        ShowTooltip(null);
        Node.SetActive(true);
        productDragTweenScale.Play(Vector3.Zero, Vector3.One);
        ExtraUtil.s_StartRoutine(this, ref settling, CoSetPos());
    }

    protected void MoveOutOfSight()
    {
        const float FarAbove = 10000;
        ExtraUtil.s_StopRoutine(this, ref settling);
        Node.LocalPosition = Vector3.UnitY * FarAbove;
    }

    protected Sprite[] Seats() => seats = Many(MostItems, _ => Disc(SeatSize).With(out HitArea _).At(0, 0));

    protected Widget Hint(int text) => Toast(hintLabel = Outlined(text, 28)).Padded(30, 10).At(0, -250);

    /// <summary>Where the hint under an open ring shows in the UI world; nowhere while no ring is open.</summary>
    public static Area OpenHint() =>
        Open()?.hintLabel.Node.Parent is { IsActiveInTree: true } hint
            ? hint.Require<Widget>().WorldArea
            : Area.Nowhere;

    /// <summary>
    /// Where the building that the open ring's items are dragged onto shows in the UI world, all that it draws; nowhere
    /// while no ring is open.
    /// </summary>
    public static Area OpenTarget() =>
        Open()?.fieldUnit?.cur_Prefab.OrNull() is { } model
            ? model
                .AllInChildren<MeshVisual>()
                .SelectMany(surface => surface.WorldBounds.Corners())
                .Aggregate(
                    Area.Nowhere,
                    (area, corner) => area.Union(Area.Around(TownOverlays.ToUi(corner).XY(), default))
                )
            : Area.Nowhere;

    static ProductRing? Open()
    {
        var ui = UiManager.Instance;
        return ui.GetUIProductDragState() ? ui.GetUIProductDragScrt()
            : ui.GetUIProductV2DragState() ? ui.GetUIProductV2DragScrt()
            : null;
    }

    protected Node Floating(params Piece[] items)
    {
        var ring = Layer(
            Spot("Ring", items).WithTween(out productDragTweenScale, 0.25f),
            productTooltip = ProductTooltip.Build().At(0, 0).Hidden()
        );
        (ring.Depth, productDragTweenScale.Ease) = (RingDepth, Ease.Overshoot);
        return ring;
    }

    protected override void OnLateUpdate()
    {
        if (TutorialGate.IsLocking && TownInput.camMode == e_CameraMode.NONE && Anchor is { } anchor)
            Node.Position = ClearOfCounters(anchor);
        FollowTooltipOwner();
    }

    /// <summary>
    /// Where the ring stands for a point over its building: there, unless it would reach in under the counters at the
    /// top of the window, as over a building that the view cannot bring lower or while a lesson holds the view, where
    /// their buttons would cover its own. It then stands just below them, whole in the window.
    /// </summary>
    Vector3 ClearOfCounters(Vector3 point) =>
        reach.IsEmpty ? point : new Vector3(UIMain.InsideWindowBelowCounters(point.XY(), reach), point.Z);

    /// <summary>A scale below which the ring, popping up, is too small to be measured.</summary>
    const float MeasurableScale = 0.05f;

    readonly List<Graphic> drawn = [];

    /// <summary>What the ring draws around its point at its full size, without an item that a drag carries away.</summary>
    Area reach = Area.Nowhere;

    /// <summary>Measures the ring while it pops up, before anything is dragged out of it.</summary>
    void MeasureReach()
    {
        var spot = productDragTweenScale.Node;
        float scale = spot.LocalScale.X;
        bool isPopping = productDragTweenScale.Enabled || reach.IsEmpty;
        if (!isPopping || scale < MeasurableScale || HudClearance.DrawnArea(spot, drawn) is not { IsEmpty: false } area)
            return;
        var centre = Node.Position.XY();
        reach = new Area((area.Min - centre) / scale, (area.Max - centre) / scale);
    }

    void FollowTooltipOwner()
    {
        if (tooltipOwner is not null)
            productTooltip.Node.LocalPosition = tooltipOwner.LocalPosition - Vector3.UnitX * TooltipReach;
    }

    /// <summary>The camera is bringing the building to the middle, so only its height is followed.</summary>
    IEnumerator CoSetPos()
    {
        reach = Area.Nowhere;
        for (int frame = 0; frame <= FramesOfSettling && Anchor is { } anchor; frame++)
        {
            MeasureReach();
            Node.Position = ClearOfCounters(anchor.WithX(0));
            yield return null;
        }
    }
}
