/*
 * Gives callers of the rank reward popup a surface without effect: both lookups return null, so
 * callers must expect no popup, and the other methods have empty bodies.
 */
namespace Mewbury.Client.Social;

public partial class UIPanelRankItemPopup : Component, QzUIPanelInterface
{
    public enum eOpenType
    {
        MISSION = 0,
        RAID = 1,
        GUILD_KITTY = 2,
    }

    public static UIPanelRankItemPopup? Get(eOpenType type) => null;

    public static UIPanelRankItemPopup? NAGet(eOpenType type) => null;

    public void StartUI(eOpenType type) { }

    public void CallBackStartUI(Dictionary<int, List<s_RewardItemData>> groups) { }

    public void AndroidBackBtnClick() { }

    public void SystemCloseCall() { }
}
