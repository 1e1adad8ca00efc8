/*
 * Opens the store's panel through UiManager; the other methods of the store and its popup have
 * empty bodies here, so a call to them changes nothing.
 */
namespace Mewbury.Client.Adventure;

public partial class UIPanelHealthStore : Component, QzUIPanelInterface
{
    public static UIPanelHealthStore Get() => UiManager.Instance.Open<UIPanelHealthStore>(e_UiPanel.HealthStore);

    public void StartUI(int boardIndex, bool unused = false) { }

    public void ShowHealthItem(int unused) { }

    public void AndroidBackBtnClick() { }

    public void SystemCloseCall() { }
}

public partial class UIPanelHealthStorePopup : Component, QzUIPanelInterface
{
    public void ServerCallback() { }

    public void AndroidBackBtnClick() { }

    public void SystemCloseCall() { }
}
