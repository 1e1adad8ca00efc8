/*
 * Opens the buff popup's panel through UiManager; StartBuffPopup does nothing.
 */
namespace Mewbury.Client.Trade;

public partial class UIPanelBuffPopup : Component
{
    public static UIPanelBuffPopup Get() => UiManager.Instance.Open<UIPanelBuffPopup>(e_UiPanel.BuffPopup);

    public void StartBuffPopup() { }
}
