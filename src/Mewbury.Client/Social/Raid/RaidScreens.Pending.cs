/*
 * Gives the raid screen, its entry, its lobby and three of its result panels the lookups and
 * callbacks through which replies reach them. Each NAGet asks UiManager for the panel by its
 * e_UiPanel value and may return null, so callers have to check before they call on. The callbacks
 * and resets have empty bodies: a call returns at once, and the records passed in are not kept.
 */
namespace Mewbury.Client.Social;

public partial class UIPanelGuildRaid : Component
{
    public static UIPanelGuildRaid? NAGet() => UiManager.Instance.Lookup<UIPanelGuildRaid>(e_UiPanel.GuildRaid);

    /// <summary>
    /// Takes the type that RaidReplies.Stages returns.
    /// </summary>
    public void CallBackStartUI(List<sGuildRaidStageServerData> stages) { }

    public void CallBackStartRankTab(List<sGuildRaidRankData> rows) { }

    /// <summary>
    /// The own guild comes apart from the list, in the same record type that RaidReplies.Global
    /// builds.
    /// </summary>
    public void CallBackStartGlobalTab(sGuildRaidGlobalData own, List<sGuildRaidGlobalData> rows) { }

    /// <summary>
    /// Takes the type that RaidReplies.FinalReward returns.
    /// </summary>
    public void CallBackStartRewardTab(sGuildRaidRewardData data) { }

    public void CallBackRewardBoxClick(s_RewardItemData reward) { }
}

public partial class UIPanelGuildRaidEnter : Component
{
    public static UIPanelGuildRaidEnter? NAGet() =>
        UiManager.Instance.Lookup<UIPanelGuildRaidEnter>(e_UiPanel.GuildRaidEnter);

    public void ExitUI() { }
}

public partial class UIPanelGuildRaidLobby : Component
{
    public static UIPanelGuildRaidLobby? NAGet() =>
        UiManager.Instance.Lookup<UIPanelGuildRaidLobby>(e_UiPanel.GuildRaidLobby);

    public void CallBackEnterCharacter(int personalPoint) { }

    public void CallBackInstantComplete(int spendCash) { }

    public void CallBackInstantExcept() { }

    public void ResetStructData() { }
}

public partial class UIPanelGuildRaidRewardInfo : Component
{
    public static UIPanelGuildRaidRewardInfo? NAGet() =>
        UiManager.Instance.Lookup<UIPanelGuildRaidRewardInfo>(e_UiPanel.GuildRaidRewardInfo);

    public void CallBackStartUI(List<sGuildRaidRewardInfoData> rows) { }
}

public partial class UIPanelGuildRaidScore : Component
{
    public static UIPanelGuildRaidScore? NAGet() =>
        UiManager.Instance.Lookup<UIPanelGuildRaidScore>(e_UiPanel.GuildRaidScore);

    public void CallBackStartUI(List<sGuildRaidScoreData> rows) { }
}

public partial class UIPanelGuildRaidHonor : Component
{
    public static UIPanelGuildRaidHonor? NAGet() =>
        UiManager.Instance.Lookup<UIPanelGuildRaidHonor>(e_UiPanel.GuildRaidHonor);

    public void CallBackStartUI(List<sGuildRaidHonorData> seasons) { }
}
