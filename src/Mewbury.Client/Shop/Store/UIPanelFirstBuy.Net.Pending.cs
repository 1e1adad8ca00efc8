/*
 * Takes the call to start the panel and changes nothing.
 */
namespace Mewbury.Client.Shop;

public partial class UIPanelFirstBuy : Component
{
    public void StartUIPanelFisrtBuy() { }
}
