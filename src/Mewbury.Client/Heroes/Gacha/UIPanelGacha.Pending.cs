/*
 * Looks up the gacha screen through the UI manager and gives back a new instance when the lookup
 * yields null, so that callers of Get receive an object either way.
 */
namespace Mewbury.Client.Characters;

public partial class UIPanelGacha : Component
{
    public static UIPanelGacha Get() => UiManager.Instance.Lookup<UIPanelGacha>(e_UiPanel.Gacha) ?? new();

    public void Open(int gachaType, int eventGacha) { }

    public void OpenServerCallBack(int gachaType, int eventGachaIndex) { }

    public void ServerCallBack(
        eGachaType gachaType,
        List<s_RewardItemData> rewardItemData,
        List<bool> isGachaMaterialRewardList,
        int eventType,
        bool isAd
    ) { }

    public void UpdateGachaCeiling() { }

    public void AdCallback(int kind) { }
}
