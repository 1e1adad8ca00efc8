/*
 * Opens the alert panel through the UI manager, while both start methods have empty bodies and
 * fill nothing in.
 */
namespace Mewbury.Client.Shop;

public partial class UIPanelFixedChargeAlert : Component
{
    public static UIPanelFixedChargeAlert Get() =>
        UiManager.Instance.Open<UIPanelFixedChargeAlert>(e_UiPanel.FixedChargeAlert);

    public void StartUI(int uniqueIdx, int fieldCharIdx) { }

    public void StartUINoAds(int index) { }
}

public partial class AdManager { }
