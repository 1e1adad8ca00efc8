/*
 * Opens the guild history panel through UiManager; its start, back and close methods have empty
 * bodies.
 */
namespace Mewbury.Client.Social;

public sealed class UIPanelGuildHistoryPopUp : Component, QzUIPanelInterface
{
    public static UIPanelGuildHistoryPopUp Get() =>
        UiManager.Instance.Open<UIPanelGuildHistoryPopUp>(e_UiPanel.GuildHistory);

    public void StartUI(int guildIndex) { }

    public void AndroidBackBtnClick() { }

    public void SystemCloseCall() { }
}
