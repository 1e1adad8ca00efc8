/*
 * Gives the step-up panel's two entry points empty bodies, so calling them changes nothing.
 */
namespace Mewbury.Client.Shop;

public partial class UIPanelStepUp : Component
{
    public void ClickUIPanelStepUp() { }

    public void ResetScroll() { }
}
