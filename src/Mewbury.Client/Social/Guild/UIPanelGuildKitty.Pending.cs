/*
 * Opens the guild kitty panel through UiManager; its callbacks have empty bodies, so calling them
 * changes nothing.
 */
namespace Mewbury.Client.Social;

public partial class UIPanelGuildKitty : Component
{
    public static UIPanelGuildKitty Get() => UiManager.Instance.Open<UIPanelGuildKitty>(e_UiPanel.GuildKitty);

    /// <summary>
    /// Looks the panel up instead of opening it, so callers must allow for null.
    /// </summary>
    public static UIPanelGuildKitty? NAGet() => UiManager.Instance.Lookup<UIPanelGuildKitty>(e_UiPanel.GuildKitty);

    public void CallbackCurrent_MyGuildKitty() { }

    public void CallbackCurrent_GiveSnack() { }

    public void CallbackDailyMission_GuildKittyActivity() { }

    public void CallbackReward_GuildKittyRank() { }
}
