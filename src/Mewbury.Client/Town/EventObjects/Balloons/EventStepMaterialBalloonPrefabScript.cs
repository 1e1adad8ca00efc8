/*
 * Fills a balloon for one step's material and carries the drop through to the caller.
 * StartEventStepMaterialBalloonPrefab must run first, as it stores the cost and wires the drag. A
 * drop on the ring reaches DragItemCall, which checks the stock: if that passes, the step goes on
 * at once, otherwise the purchase callbacks decide. Success ends in AlertPopupCallbackOk, which
 * informs the caller and destroys the balloon, while a cancelled purchase makes the material
 * draggable again. The object's touch icon stays hidden as long as the balloon is up.
 */
namespace Mewbury.Client.Town;

/// <summary>Takes any amount of a material for a step, tells where it comes from, and sells what is missing.</summary>
public sealed class EventStepMaterialBalloonPrefabScript : MaterialBalloon
{
    public const string Path = PanelNames.SharedFolder + "UI_Event/EventStepMaterialBalloonPrefab";

    const int FromBuilding = 1;
    const int FromDungeon = 2;

    public Qz_IntDelegate? DragItemEndCallBack;
    public Label titleLabel = null!;
    public Node infoGroup = null!;
    public Label infoTitleLabel = null!;
    public Label infoSubTitleLabel = null!;
    public Label infoTimeLabel = null!;
    public Node labelGroup = null!;
    /// <summary>
    /// 0 when no source is known, otherwise FromBuilding or FromDungeon. FindSource sets it, and it
    /// decides whether the info and its time row may show.
    /// </summary>
    public int infoType;
    public s_Material materialItem;
    public int useCount;
    /// <summary>
    /// Handed back unchanged through DragItemEndCallBack, so the caller can tell which request was
    /// met.
    /// </summary>
    public int returnValue;
    public Node? followTarget;
    public string title = "";

    /// <summary>Kept from the caller; the balloon stands over the top of the object instead.</summary>
    public Vector3 distansPosition;

    /// <summary>How far up the object's height the balloon stands.</summary>
    public float targethight;

    /// <summary>
    /// Null when the target is gone, has no event script or has no icon, so callers use a
    /// conditional call.
    /// </summary>
    Node? TouchIcon => followTarget.OrNull()?.Get<QzEventObjectScript>()?.touchIcon.OrNull();

    public void StartEventStepMaterialBalloonPrefab(
        Node target,
        string title,
        s_Material material,
        int count,
        Vector3 distansPosition,
        float hight,
        int value
    )
    {
        (followTarget, this.title, materialItem, useCount, returnValue) = (target, title, material, count, value);
        (this.distansPosition, targethight) = (distansPosition, hight);
        moveUiTarget.Listen().DraggedOver = ItemDragOver;
        tkDreg.PressCallback = ItemSpriteOnPress;
        (infoTitleLabel.Text, infoSubTitleLabel.Text) = (material.name, Lang.Text(Texts.MadeAt, FindSource()));
        infoGroup.SetActive(false);
        // Needs the infoType that FindSource has just set above; only a building has a production
        // time to show.
        labelGroup.SetActive(infoType == FromBuilding);
        titleLabel.Text = title;
        // Both an empty title and "0" count as no title.
        titleLabel.SetActive(title is not ("" or "0"));
        Node.GetOrAdd<FollowTarget>().Target = Anchor(target, targethight);
        ShowMaterial(material.material_index, count);
        // OnDisabled shows the icon again.
        TouchIcon?.SetActive(false);
        if (TutorialManager.Instance.TutorialState)
            QzFingerManager.Instance.FingerAniFieldDrag(Node);
    }

    public void ItemDragOver(Node dragged)
    {
        if (!tkDreg.isPressed)
            return;
        // Clearing the press ends the drag, so further drag events over the ring are turned away
        // by the check above and the cost is not asked for twice.
        tkDreg.isPressed = false;
        DragItemCall();
    }

    public void DragItemCall()
    {
        // Input is held and dragging disabled before the check, because its answer may have to
        // wait for a purchase.
        StateManager.Instance.activeInputHoldState = true;
        tkDreg.DragEnable(false);
        var production = ProductManager.Instance;
        // A result of 0 lets the step go on immediately. Any other result leaves the balloon
        // standing and hands the decision to the two cash callbacks: buying continues with the
        // returned value, cancelling enables the drag again.
        if (
            production.ProductMaterialCheck(
                [new(materialItem.material_index, useCount)],
                true,
                true,
                returnValue,
                true,
                false
            ) == 0
        )
            AlertPopupCallbackOk(returnValue);
        else
            (production.CashOkBtnCallback, production.CashCancelBtnCallback) = (
                BuyMaterialCashCompleteCallback,
                BuyMaterialCashCancelCallback
            );
    }

    /// <summary>
    /// The info shows only while the material is pressed, and not at all without a known source.
    /// </summary>
    public void ItemSpriteOnPress(bool pressed) => infoGroup.SetActive(pressed && infoType != 0);

    public void BuyMaterialCashCompleteCallback(int value, int needCash) => AlertPopupCallbackOk(value);

    public void BuyMaterialCashCancelCallback() => tkDreg.DragEnable(true);

    public void AlertPopupCallbackCancel(int value) => tkDreg.DragEnable(true);

    public void AlertPopupCallbackOk(int value)
    {
        // Keeps the hold on when someone is listening, and otherwise leaves it as it was.
        StateManager.Instance.activeInputHoldState |= DragItemEndCallBack is not null;
        DragItemEndCallBack?.Invoke(value);
        Node.Destroy();
    }

    protected override void OnDisabled() => TouchIcon?.SetActive(true);

    /// <summary>
    /// Places the anchor at the collider's centre, at its top's world Y times the factor: a top at
    /// 2 with a factor of 0.5 gives 1. Without a collider, the frame's own position stands in as a
    /// box of no size.
    /// </summary>
    static Node Anchor(Node model, float heightFactor)
    {
        var frame = model.Find(Art.EventModel.Frame) ?? model;
        var bounds = frame.GetInChildren<Collider>()?.WorldBounds ?? new(frame.Position, default);
        return new Node("Anchor", frame) { Position = bounds.Centre.WithY(bounds.Max.Y * heightFactor) };
    }

    /// <summary>The name of where the material comes from; sets the kind of source and the time it takes.</summary>
    string FindSource()
    {
        infoType = 0;
        if (int.TryParse(materialItem.building, out int building) && building != 0)
        {
            infoType = FromBuilding;
            var producer = FieldUnitManager.Instance.GetFieldUnitDataByIndex(building);
            // A material with a unit_index carries its own farm time; for others the producer's
            // product list is searched. The cast to a nullable makes a missing product null rather
            // than 0, so the label is then left untouched.
            int? seconds =
                materialItem.unit_index != 0
                    ? materialItem.farmProductTime
                    : producer
                        .product_info.Where(product => product.product_index == materialItem.material_index)
                        .Select(product => (int?)product.product_time)
                        .FirstOrDefault();
            if (seconds is { } time)
                infoTimeLabel.Text = GameUtilManager.Instance.IntSecondToTimeLabel2(time, 0);
            return producer.name;
        }
        // A dungeon is considered only when no building is named. Text that is no number, or 0,
        // leaves infoType at 0 and the name empty.
        if (!int.TryParse(materialItem.dungeon, out int board) || board == 0)
            return "";
        infoType = FromDungeon;
        return DungeonManager.Instance.GetDungeonBoardDataByBoardIndex(board).dungeonName;
    }

    [Template(Path)]
    Node Layout()
    {
        var time = Row(8, Icon("alarm-clock", 36), infoTimeLabel = Text("0")).Hug();
        var info = Tooltip(infoTitleLabel = Heading(), infoSubTitleLabel = Note(), time).At(-190, 300);
        (labelGroup, infoGroup) = (time, info);
        return Frame("EventStepMaterialBalloonPrefab", (titleLabel = Outlined()).At(-190, 258), info);
    }
}
