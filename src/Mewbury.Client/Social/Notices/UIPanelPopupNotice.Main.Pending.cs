/*
 * Opens the notice panel through the UI manager and returns it.
 */
namespace Mewbury.Client.Social;

public partial class UIPanelPopupNotice
{
    public static UIPanelPopupNotice Get() => UiManager.Instance.Open<UIPanelPopupNotice>(e_UiPanel.PopupNotice);
}
