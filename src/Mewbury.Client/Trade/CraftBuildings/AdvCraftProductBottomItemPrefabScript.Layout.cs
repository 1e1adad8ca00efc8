/*
 * Builds the look of a craft slot and connects its touches to the handlers in the class's other
 * part. Build makes the cell first, because Layout stores the pictures, labels and marks in its
 * fields, and then adds the cell to the finished node. SetSlotItemData can only be called after
 * that.
 */
namespace Mewbury.Client.Trade;

public sealed partial class AdvCraftProductBottomItemPrefabScript
{
    public Picture ItemIcon = null!;
    Picture slotBack = null!;
    Sprite[] buffIcons = [];
    Label boxLabel = null!,
        timeLabel = null!;
    TwoTapButton completeButton = null!;
    /// <summary>
    /// Swings the icon between heights 53 and 61, around its resting height of 56.
    /// </summary>
    PositionTween itemBob = null!;
    Node buffGroup = null!,
        claimMark = null!,
        completeMark = null!,
        doubleMark = null!;

    public static AdvCraftProductBottomItemPrefabScript Build()
    {
        var cell = new AdvCraftProductBottomItemPrefabScript();
        return cell.Layout().Add(cell);
    }

    Node Layout()
    {
        // The picture, the time under it and the hurry button under that, each clear of the next.
        const float IconY = 56;
        // The icons stand at -45, 0 and 45. ShowBuffs relies on this pitch of 45 when it centres
        // the ones in use.
        buffIcons = Many(3, i => Icon(size: 40).At((i - 1) * 45, 0).Hidden());
        var box = Sprite(Skin.Plate, 214, 250)
            .Holding(
                slotBack = Picture(132).At(0, IconY),
                ItemIcon = Picture(100).At(0, IconY).WithTween(out itemBob, 0.8f),
                completeMark = OrderMarks.Tick(48).At(58, 6),
                doubleMark = Tag("x2").At(-58, 96),
                buffGroup = Spot("Buffs", buffIcons).At(0, 146),
                boxLabel = Text(size: 32).Sized(180, 42).At(0, -66),
                timeLabel = Amount(size: 26).Sized(186, 32).At(0, -16),
                completeButton = TwoTapButton
                    .Compact("Hurry", "icon_cash", Tone.Gem, CashMackMaterialComplete)
                    .At(0, -78),
                claimMark = Selection().Hidden()
            );
        (itemBob.From, itemBob.To, itemBob.Style) = (new(0, IconY - 3, 0), new(0, IconY + 5, 0), TweenStyle.PingPong);
        // The gestures are heard on the whole box, so a tap beside the hurry button reaches
        // BoxClick as well.
        var gestures = box.Node.Listen();
        (gestures.Clicked, gestures.DragStarted, gestures.DraggedOver, gestures.DragEnded) = (
            _ => BoxClick(),
            BoxDragStart,
            BoxDrag,
            BoxDragEnd
        );
        return box;
    }
}
