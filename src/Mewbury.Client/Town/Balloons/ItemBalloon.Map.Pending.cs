/*
 * Takes clicks on the item balloon and does nothing with them.
 */
namespace Mewbury.Client.Town;

public partial class ItemBalloon : Component
{
    public void ClickItemBalloon() { }
}
