/*
 * Finds the popup by its panel id, possibly giving null; StartUI accepts a kind and does nothing.
 */
namespace Mewbury.Client.Social;

public partial class UIPanelRankItemPopup : Component
{
    public enum eOpenType
    {
        MISSION = 0,
        RAID = 1,
        GUILD_KITTY = 2,
    }

    public static UIPanelRankItemPopup? NAGet() =>
        UiManager.Instance.Lookup<UIPanelRankItemPopup>(e_UiPanel.GuildRankItemPopup);

    public void StartUI(eOpenType openType) { }
}
