/*
 * Supplies the balloon's layout node and its item index.
 */
namespace Mewbury.Client.Production;

public partial class ProductItemBalloonScript
{
    [Template(PanelNames.SharedFolder + "ProductItemBalloon")]
    public Node Layout() => new();

    /// <summary>
    /// -1 means none, since 0 is a valid index.
    /// </summary>
    public int dropItemIndex = -1;

    public void SetItemBalloon(FieldUnit fUnit) { }

    public void ResetItemBalloon() { }
}
