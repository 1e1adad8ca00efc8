/*
 * Opens the news popup through the UI manager; its start and callback methods do nothing.
 */
namespace Mewbury.Client.Social;

public partial class UIPanelNewsPopup : Component
{
    public static UIPanelNewsPopup Get() => UiManager.Instance.Open<UIPanelNewsPopup>(e_UiPanel.NewsPopup);

    public void StartUI() { }

    public void CallbackStartUI() { }

    public void CallbackReward() { }
}
