/*
 * Offers a tile's needed good for dragging and reports once whether the player holds enough of it.
 * The stage fills the balloon with StartCtntAdvMtrlBalloon, sets DragItemEndCallBack and then
 * calls Show. Nearing the spot, a drag-over or a release near it all lead to DragItemCall, which
 * passes on itemFalse and hides the balloon. The stock is counted only at the start, so a purchase
 * needs a new start to be seen.
 */
namespace Mewbury.Client.Adventure;

/// <summary>
/// Hangs over a tapped object and shows the good it needs, how many, and how many are held. Dragging the good onto the
/// balloon's drop spot spends it on the object.
/// </summary>
public sealed class CtntAdvMtrlBalloon : Element
{
    const float DropReach = 80;
    const float Above = 110;
    static readonly Color Short = Color.Bytes(255, 26, 0);
    static readonly Color Brown = Color.Bytes(83, 36, 13);

    public Node? followTarget;
    public FollowTarget? fTarget;
    public Node moveUiTarget = null!;
    public DragItem mtrlDreg = null!;
    public Picture itemTexture = null!;
    public Label mtrlCount = null!;
    public Label mtrlSaveCount = null!;
    public Qz_BoolDelegate? DragItemEndCallBack;
    /// <summary>
    /// True when the held stock covers the need, despite the name; the callback receives it as
    /// success.
    /// </summary>
    public bool itemFalse;
    public ContinentAdventure? continentAdventure;

    public void StartCtntAdvMtrlBalloon(
        Node target,
        Camera caCamera,
        int mtrlIndex,
        int mtrlAmount,
        ContinentAdventure stage
    )
    {
        (continentAdventure, followTarget) = (stage, target);
        fTarget ??= Node.Add(new FollowTarget { GameCamera = caCamera });
        fTarget.Target = target;
        // Subtracting the parent's transformed origin leaves a pure world offset: under a parent
        // scaled by 0.01, 110 units become 1.1.
        if (Node.Parent is { } parent)
            fTarget.Offset = parent.PointToWorld(new Vector3(0, Above, 0)) - parent.PointToWorld(Vector3.Zero);
        fTarget.Follow();
        itemTexture.ShowIcon(new(e_RewardType.Mater, mtrlIndex, 0));
        int held = GameDataManager.Instance.MaterialInvenCountByIndex(mtrlIndex);
        mtrlSaveCount.Text = Numerals.Grouped(held);
        mtrlCount.Text = $"/{Numerals.Grouped(mtrlAmount)}";
        // Holding exactly the need is enough: 3 of 3 gives true, 2 of 3 gives false and the red
        // count.
        itemFalse = held >= mtrlAmount;
        (mtrlSaveCount.Color, mtrlSaveCount.Outline) = itemFalse ? (Theme.White, Brown) : (Short, Theme.White);
        // DragItemCall switches both of these off, so each start must arm them again.
        mtrlDreg.Interactable = true;
        mtrlDreg.Released = _ => Dropped();
    }

    public void Show() => Node.SetActive(true);

    public void Hide() => Node.SetActive(false);

    /// <summary>The good counts as dropped once it comes within reach of the drop spot.</summary>
    protected override void OnUpdate()
    {
        if (mtrlDreg.IsDragging && DistanceToSpot() < DropReach)
            DragItemCall();
    }

    public void ItemDragOver(Node go)
    {
        if (mtrlDreg.IsPressed)
            DragItemCall();
    }

    /// <summary>How far the dragged good is from the drop spot, in the balloon's own units.</summary>
    float DistanceToSpot() =>
        Vector3.Distance(Node.PointToLocal(mtrlDreg.Node.Position), Node.PointToLocal(moveUiTarget.Position));

    void Dropped()
    {
        // A release is judged more leniently than a drag in progress: let go at 120 units it
        // counts, at 160 it does not.
        if (DistanceToSpot() < DropReach * 2)
            DragItemCall();
    }

    void DragItemCall()
    {
        // Disarmed before the callback, so that letting go of the same drag does not report a
        // second time.
        mtrlDreg.Interactable = false;
        mtrlDreg.Released = null;
        if (DragItemEndCallBack is { } callback)
        {
            // While this is set, TileTapped neither sends the cat off nor offers materials; a
            // short stock leaves it unchanged.
            if (itemFalse && continentAdventure is { } stage)
                stage.dragActionState = true;
            callback(itemFalse);
        }
        Hide();
    }

    public const string Path = "ContinentAdventure/CtntAdvMtrlBalloon";

    [Template(Path)]
    static Node Build()
    {
        var balloon = new CtntAdvMtrlBalloon();
        var icon = Picture(90);
        var drag = Disc(110, icon);
        var spot = Balloon(150, Icon(Skin.Down, 40).Tinted(Theme.Biscuit));
        var body = Column(
            6,
            spot,
            Row(0, balloon.mtrlSaveCount = Lettering("0", 34), balloon.mtrlCount = Lettering("/0", 34)),
            drag
        );
        (balloon.itemTexture, balloon.moveUiTarget) = (icon, spot.Node);
        balloon.mtrlDreg = drag.Node.Add<DragItem>();
        drag.Node.GetOrAdd<HitArea>();
        spot.Node.GetOrAdd<HitArea>();
        body.Node.Name = "CtntAdvMtrlBalloon";
        body.Node.Add(balloon);
        return body.Node;
    }
}
