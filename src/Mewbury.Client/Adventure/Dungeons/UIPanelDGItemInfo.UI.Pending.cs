/*
 * Accepts a request to exit the panel and changes nothing.
 */
namespace Mewbury.Client.Adventure;

public partial class UIPanelDGItemInfo : Component
{
    public void ExitPanel() { }
}
