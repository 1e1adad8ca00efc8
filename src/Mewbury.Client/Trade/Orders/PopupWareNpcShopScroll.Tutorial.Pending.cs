/*
 * Takes a material number and returns without changing any state.
 */
namespace Mewbury.Client.Trade;

public partial class PopupWareNpcShopScroll : Component
{
    public void PopupWareAutoScroll(int material) { }
}
