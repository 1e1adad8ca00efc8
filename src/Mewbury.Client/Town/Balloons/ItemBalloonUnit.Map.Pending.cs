/*
 * Declares the balloon as a Component whose tap handler has an empty body.
 */
namespace Mewbury.Client.Town;

public partial class ItemBalloonUnit : Component
{
    public void ClickItemBalloon() { }
}
