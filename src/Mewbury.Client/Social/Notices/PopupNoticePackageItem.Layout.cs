/*
 * Builds a square slot with a picture and an amount label, keeping both in fields. The item-info
 * script and the item itself are added to the slot's one node.
 */
namespace Mewbury.Client.Social;

public partial class PopupNoticePackageItem
{
    public const float Size = 132;

    Picture gIconTex = null!;
    Label gAmountLabel = null!;
    QzItemInfoScript info = null!;

    public static PopupNoticePackageItem Build()
    {
        var item = new PopupNoticePackageItem();
        var slot = Slot(
            Size,
            item.gIconTex = Picture(100).At(0, 8),
            item.gAmountLabel = Outlined("", 28).At(Pivot.Bottom, 0, 6)
        );
        item.info = slot.Node.Add<QzItemInfoScript>();
        return slot.Node.Add(item);
    }
}
