/*
 * Shows one elephant board as a button with its building's picture, a lock while the building is
 * missing and a clock while its shipment is away. ElephantMoveItemSet fills the cell and starts
 * the clock; Click then switches the shop to the board or has the shop show a message. The shop's
 * shippingIndex decides which cell is marked at first, and a later click moves the mark.
 */
using static Mewbury.Client.Town.Services;

namespace Mewbury.Client.Trade;

/// <summary>One of the three caravans above the order: it switches the shop to its board, or says why it cannot.</summary>
public sealed class ElephantMoveItem : Component
{
    const string Gate = "ElephantMoveItemClick";
    const float Size = 96;
    const float CaptionWidth = 200;
    const float CaptionSize = 26;

    public FieldUnit? fieldUnit;
    public UIElephantShop elephantShop = null!;
    public int itemIndex;
    Label timeLabel = null!,
        titleLabel = null!,
        levelLabel = null!;
    Node timeGroup = null!,
        levelLimit = null!,
        selectObj = null!;
    Picture itemTexture = null!;
    Button selectCollider = null!;
    Routine? shipmentTimer;

    public static ElephantMoveItem Build(int place)
    {
        var cell = new ElephantMoveItem();
        var face = Slot(
                Size,
                cell.itemTexture = Picture(Size * 0.8f).At(0, 0),
                Selection().Hidden().With(out Sprite mark)
            )
            .Holding(
                (
                    cell.levelLimit = Veil(Icon("locked", 40), cell.levelLabel = Lettering(size: 22)).Hidden().Node
                ).Require<Widget>(),
                (
                    cell.timeGroup = Tag(out cell.timeLabel, Tone.Info).At(Pivot.Bottom, 0, -14).Hidden().Node
                ).Require<Widget>()
            )
            .Tap(out cell.selectCollider, cell.Click)
            .Named($"Caravan {place + 1}");
        cell.selectObj = mark.Node;
        cell.titleLabel = Note(size: CaptionSize).Sized(CaptionWidth, CaptionSize + 8);
        return Column(4, face, cell.titleLabel).Hug().Node.Add(cell);
    }

    public void ElephantMoveItemSet(int itemIndex, UIElephantShop elephantShop)
    {
        (this.itemIndex, this.elephantShop) = (itemIndex, elephantShop);
        // A cell beyond the last board only loses its picture; the rest of it is left untouched.
        if (itemIndex >= UIElephantShop.Boards.Length)
        {
            itemTexture.Texture = null;
            return;
        }
        var board = UIElephantShop.Boards[itemIndex];
        fieldUnit = Units.GetUnitOfType(board.Kind);
        titleLabel.Text = Lang.Text(board.Title);
        // The words on the lock: a board within reach asks to be built, any other names the level
        // it needs. They are set even when the building stands and the lock is hidden.
        levelLabel.Text = UIElephantShop.IsBoardWithinReach(itemIndex)
            ? Lang.Text(Texts.ElephantBoardToBuild)
            : Lang.Text(Texts.ElephantBoardLevel, UIElephantShop.RequiredLevel(itemIndex));
        itemTexture.Texture = BuildIcon(Units.GetFieldUnitDataByType(board.Kind)?.model_name);
        itemTexture.Color = fieldUnit is null ? Theme.Grey : Theme.White;
        levelLimit.SetActive(fieldUnit is null);
        Select(itemIndex == elephantShop.shippingIndex);
        // Filling the cell again would otherwise leave two routines writing to the same clock.
        shipmentTimer?.Stop();
        timeGroup.SetActive(User.IsShipping_ElephantStore(itemIndex));
        if (timeGroup.IsActive)
            shipmentTimer = Run(ShipmentTimer());
    }

    public void Select(bool selected) => selectObj.SetActive(selected);

    /// <summary>
    /// Follows the visible clock, which is set when the cell is filled and cleared by the timer,
    /// rather than asking the user data again.
    /// </summary>
    public bool IsShipping => timeGroup.IsActive;

    void Click()
    {
        // Tutorial gates count from 1, so cell 0 asks for "ElephantMoveItemClick1".
        string gate = $"{Gate}{itemIndex + 1}";
        if (!TutorialGate.Allows(gate))
            return;
        // Without the building there is no board to open: the shop explains this in the player's
        // own town, and in a friend's town nothing happens. Neither case reports the tutorial
        // step, whereas the message about a shipment does.
        if (fieldUnit is not { } unit)
        {
            if (!Here.IsFriendTown)
                elephantShop.MsgAction(itemIndex + 1, true);
            return;
        }
        if (IsShipping)
            elephantShop.MsgAction(itemIndex + 1, false);
        else if (elephantShop.actionState)
            return;
        else
        {
            elephantShop.StartUIElephantShop(unit, false);
            // The marks are reset before this cell marks itself; the other way round, the reset
            // would come after the new mark.
            elephantShop.SelectObjInit();
            Select(true);
        }
        TutorialGate.Report(gate);
    }

    IEnumerator ShipmentTimer()
    {
        while (User.IsShipping_ElephantStore(itemIndex))
        {
            // The value is cut to whole seconds, so 59.9 shows as 59. It is written every frame
            // until the shipment ends, and then the clock is hidden.
            timeLabel.Text = Util.IntSecondToTimeString((int)User.GetElephantShippingRate(itemIndex));
            yield return null;
        }
        timeGroup.SetActive(false);
    }
}
