/*
 * Holds a plain menuDeliveryState flag beside three methods with empty bodies.
 */
namespace Mewbury.Client.Trade;

public partial class UIWhaleShop
{
    public void ServerViewBtnCallback() { }

    public bool menuDeliveryState;

    public void RefreshTimeSet(TimeSpan remaining) { }

    public void CloseWhaleShop() { }
}
