/*
 * Runs one ingredient balloon beside the slots, from its appearance to its drop. SetRightItemData
 * comes first: it stores the screen and the material and shrinks the balloon to nothing, and
 * ShowItem then makes it grow. From there OnUpdate does the moving: between MoveItemStart and
 * MoveItemEnd the icon trails towards a point, and while the icon itself is pressed its position
 * is reported to the screen. The end of a press is noticed there too, by the flag that the press
 * left behind.
 */
using static Mewbury.Client.Town.Services;

namespace Mewbury.Client.Production;

/// <summary>An ingredient in a balloon, which trails the dragged recipe or is dragged to the slots itself.</summary>
public sealed class ThirdProductRightItemPrefabScript : RecipeDrag
{
    public const string Path = PanelNames.SharedFolder + "ThirdProductRightItem";

    /// <summary>
    /// Compared directly with the distance between two world positions, whereas a dragged recipe
    /// multiplies its own reach by the screen's scale.
    /// </summary>
    const float DropReach = 0.8f;
    const float TrailSpeed = 1;
    const float ArrowOvershoot = 1.2f;
    const int InfoZ = -1000;

    public int index = -1;
    public int usenMaterialId;
    public int useMaterialCount;
    public bool itemChack;
    public int needCount;

    s_Material materialItem;
    QzDragItemScript drag = null!;
    Sprite itemImg = null!;
    Node arrowImg = null!;
    Node chackMark = null!;
    Node infoBtn = null!;
    Node balloonGroup = null!;
    Label itemLabel = null!;

    /// <summary>The item trails after the recipe in hand, towards this point.</summary>
    bool itemMove;
    Vector3 moveTarget;
    /// <summary>
    /// Set while the icon is pressed and cleared on the first update after, so that the end of a
    /// drag is handled once.
    /// </summary>
    bool itemMoveParent;

    public void SetRightItemData(int place, int material, int needed, UIPanelThirdProductionScript screen)
    {
        (index, usenMaterialId, useMaterialCount, parentScript) = (place, material, needed, screen);
        // The arrow hangs on the balloon, yet has a scale of its own to reset, because PopIn
        // brings it in after the balloon.
        balloonGroup.LocalScale = arrowImg.LocalScale = Vector3.Zero;
        materialItem = Holder.MaterialDataByIndex(material);
        itemImg.SpriteName = materialItem.icon;
        LabelReset();
    }

    /// <summary>
    /// Counts the stock afresh, so it can be called whenever the stock may have changed. The info
    /// panel is given its name along with the node, so it has to stay callable without arguments.
    /// </summary>
    public void LabelReset()
    {
        int owned = Holder.MaterialInvenCountByIndex(usenMaterialId);
        (itemChack, needCount) = (owned >= useMaterialCount, Math.Max(0, useMaterialCount - owned));
        itemLabel.Text = itemChack
            ? $"[0a2543]{Numerals.Grouped(owned)}/{Numerals.Grouped(useMaterialCount)}[-]"
            : $"[ee5e37]{Numerals.Grouped(owned)}[-] [0a2543]/ {Numerals.Grouped(useMaterialCount)}[-]";
        chackMark.SetActive(itemChack);
        infoBtn.SetActive(!itemChack);
    }

    public void SetRightItemPosition(Vector3 position)
    {
        balloonGroup.Position = position;
        // Reads the local position that the line above has just changed: the arrow shows only if
        // the balloon stands above this item's own origin.
        arrowImg.SetActive(balloonGroup.LocalPosition.Y > 0);
    }

    public void ShowItem(float seconds) => Run(PopIn(seconds));

    public void MoveItemStart(Vector3 position) => (itemMove, moveTarget) = (true, position);

    public void MoveItemEnd()
    {
        itemMove = false;
        // Clearing itemMove first keeps OnUpdate from pulling the icon back towards the old
        // target.
        drag.DefultPositionMove();
    }

    /// <summary>
    /// The step's key holds the material's index, as in MtrlSlotHelp12 for material 12, so the gate
    /// is asked about each material separately.
    /// </summary>
    public void UIPanelUpgradeInfoStart() =>
        TutorialGate.Run(
            $"MtrlSlotHelp{usenMaterialId}",
            () =>
            {
                var info = Ui.Open<UIUpgradeInfo>(e_UiPanel.UpgradeInfo, InfoZ);
                info.UIUpgradeInfoSet(
                    materialItem,
                    Holder.MaterialInvenDataByIndex(usenMaterialId),
                    useMaterialCount,
                    Node,
                    nameof(LabelReset)
                );
                info.Node.GetInChildren<UpgradeInfoScroll>()
                    ?.StartUpgradeInfoScroll(materialItem.building, materialItem.dungeon);
                State.activeFullUI = true;
            }
        );

    protected override void OnUpdate()
    {
        var position = drag.Node.Position;
        // Moves at a steady speed, not by a fixed share of the way: at distance 0.5 and a delta of
        // 0.02 the share is 0.04, a step of 0.02. Min keeps the last step from passing the target,
        // and the test for more than 0 avoids dividing by zero on arrival.
        if (itemMove && Vector3.Distance(position, moveTarget) is > 0 and var distance)
            drag.Node.Position = Vector3.Lerp(position, moveTarget, Math.Min(1, TrailSpeed * Clock.Delta / distance));
        if (drag.isPressed)
        {
            itemMoveParent = true;
            Hover(Vector2.Distance(position.XY(), parentScript.NearestSlot(position).XY()) < DropReach);
            parentScript.RightItemDrag(index, position);
        }
        else if (itemMoveParent)
        {
            itemMoveParent = false;
            // The screen hears that the drag is over before Drop runs, the same order as for a
            // dragged recipe.
            parentScript.RightItemDragEnd();
            Drop();
        }
    }

    /// <summary>
    /// With 0.2 seconds the balloon grows first, the arrow swells to 1.2 from 0.2 on, and from 0.4
    /// it settles back to 1.
    /// </summary>
    IEnumerator PopIn(float seconds)
    {
        balloonGroup.ScaleTo(Vector3.One, seconds);
        foreach (float scale in (float[])[ArrowOvershoot, 1])
        {
            yield return Wait.Seconds(seconds);
            arrowImg.ScaleTo(new(scale), seconds);
        }
    }

    [Template(Path)]
    Node Layout() =>
        Spot(
            "Ingredient",
            balloonGroup = Disc(170, itemImg = Icon(size: 92).With(out HitArea _).With(out drag).Nudged(0, 16))
                .Holding(
                    itemLabel = Text(size: 30).At(0, -50),
                    chackMark = Icon(Skin.Check, 44).Tinted(Theme.Good).At(Pivot.TopRight),
                    infoBtn = HelpButton(UIPanelUpgradeInfoStart).Corner(Pivot.TopRight, -20, -20),
                    arrowImg = Icon(Skin.Down, 48).Tinted(Theme.Orange).Corner(Pivot.Bottom, 0, -30)
                )
        );
}
