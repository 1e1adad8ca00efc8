/*
 * Declares the shop's start and tab click with empty bodies.
 */
namespace Mewbury.Client.Shop;

public partial class UIPanelInGameShop : Component
{
    public void StartUIPanelInGameShop() { }

    public void TabBtnClick(int tabIndex, bool force) { }
}
