namespace Mewbury.Client.Trade;

public partial class UIPanelCrafting : Component
{
    public void StartUIPanelCrafting() { }
}
