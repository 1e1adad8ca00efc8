/*
 * Builds one cell of the picker and ties its widgets to a new ProfileIconItem, whose
 * SetProfileIcon later fills them and decides which marks show.
 */
namespace Mewbury.Client.Social;

public partial class ProfileIconItem
{
    public const float Size = 150;

    Picture profileTexture = null!;
    Node checkObj = null!,
        levelObj = null!,
        newMarkObj = null!;
    Label levelLabel = null!;

    public static Widget Build(Action<Node> onTap)
    {
        var cell = new ProfileIconItem();
        var check = Icon(Skin.Check, 44).Tinted(Theme.Good).At(Pivot.BottomRight, -8, 8);
        var locked = Veil(cell.levelLabel = Outlined("", 30));
        var mark = Badge().Corner(Pivot.TopRight, -6, -6);
        var slot = Slot(Size, cell.profileTexture = Picture(Size - 24).At(0, 0), check, locked, mark);
        (cell.checkObj, cell.levelObj, cell.newMarkObj) = (check.Node, locked.Node, mark.Node);
        slot.Tap(() => onTap(slot.Node));
        // ProfileIconScroll finds the item through its node with Require, so the component must
        // sit on the slot itself.
        slot.Node.Add(cell);
        return slot;
    }
}
