namespace Mewbury.Client.Trade;

public partial class UIPanelCrafting
{
    public void CraftingRefresh() { }
}
