/*
 * Opens the buff visitor's panel through the UI manager and returns its component.
 */
namespace Mewbury.Client.Trade;

public partial class UIPanelBuff
{
    public static UIPanelBuff Get() => UiManager.Instance.Open<UIPanelBuff>(e_UiPanel.Buff);

    public void StartUIPanelBuff(bool serverCall) { }

    public void OpenBuffRewardPopup(List<s_RewardItemData> rewards) { }
}
