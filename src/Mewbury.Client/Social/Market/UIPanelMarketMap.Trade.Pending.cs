/*
 * Declares the panel as a component, with a callback whose body is empty.
 */
namespace Mewbury.Client.Social;

public partial class UIPanelMarketMap : Component
{
    public void ServerViewBtnCallback() { }
}
