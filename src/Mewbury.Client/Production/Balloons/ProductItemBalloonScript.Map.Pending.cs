/*
 * Gives the balloon a click entry that takes no arguments.
 */
namespace Mewbury.Client.Production;

public partial class ProductItemBalloonScript
{
    public void ClickItemBalloon() { }
}
