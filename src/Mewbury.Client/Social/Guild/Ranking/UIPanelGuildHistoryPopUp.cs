/*
 * Opens a popup with a guild's medal counts per league and fills it when the server replies. Get
 * opens the panel and StartUI must follow: it resets the rows, leaves again if the guild mission
 * is being calculated, and otherwise starts WaitForHistory. That coroutine sends the request,
 * waits on the manager's gIsHistoryReceived flag and copies gHistoryDataList into the rows.
 */
namespace Mewbury.Client.Social;

/// <summary>How often a guild finished a contest gold, silver or copper, in each league.</summary>
public sealed partial class UIPanelGuildHistoryPopUp : AnimatedPanel
{
    const float Depth = -3000;

    static QzGuildManager Guild => QzGuildManager.Instance;

    public static UIPanelGuildHistoryPopUp Get() =>
        UiManager.Instance.Open<UIPanelGuildHistoryPopUp>(e_UiPanel.GuildHistory);

    public void StartUI(int guildIndex)
    {
        if (Guild.guildLeagueAllData.Count == 0)
            LocalJsonCallManager.Instance.GetGuildLeagueData();
        for (int i = 0; i < gHistoryPopUpItemList.Length; i++)
        {
            // The counts return to 0 before the request, so an earlier guild's medals don't show
            // during the wait. A league beyond the loaded table gets a blank name.
            gHistoryPopUpItemList[i].Reset();
            gLeagueLabelList[i].Text = i < Guild.guildLeagueAllData.Count ? Guild.guildLeagueAllData[i].gl_Name : "";
        }
        Node.SetLocalZ(Depth);
        Guild.gIsHistoryReceived = false;
        if (Guild.IsGuildMissionCalculating(true))
        {
            Exit();
            return;
        }
        PlayOpening();
        Run(WaitForHistory(guildIndex));
    }

    IEnumerator WaitForHistory(int guildIndex)
    {
        // The flag must be cleared before sending; left set by an earlier reply, it would end the
        // wait at once with the old list.
        Guild.gIsHistoryReceived = false;
        DBSendManager.Instance.DBSend_GuildHistory(e_ServerPHPType.Guild, guildIndex);
        yield return Wait.Until(() => Guild.gIsHistoryReceived);
        // Entries fill the rows by their place after sorting: leagues 3, 1, 2 arrive in rows 0 to
        // 2 as 1, 2, 3. Math.Min leaves surplus rows at 0 and ignores surplus entries.
        var history = Guild.gHistoryDataList.OrderBy(entry => entry.league).ToList();
        for (int i = 0; i < Math.Min(gHistoryPopUpItemList.Length, history.Count); i++)
            gHistoryPopUpItemList[i].Set(history[i]);
    }

    public void Exit()
    {
        Sfx.Click();
        UiManager.Instance.CloseUiPanelGameObj(Node);
    }

    public override void AndroidBackBtnClick() => Exit();
}

/// <summary>One league's counts in the history popup.</summary>
public sealed class GuildHistoryPopUpItem
{
    public Label gGoldLabel = null!,
        gSilverLabel = null!,
        gCopperLabel = null!;

    public void Reset() => (gGoldLabel.Text, gSilverLabel.Text, gCopperLabel.Text) = ("0", "0", "0");

    public void Set(s_GuildHistoryData entry) =>
        (gGoldLabel.Text, gSilverLabel.Text, gCopperLabel.Text) = (
            Numerals.Grouped(entry.goldCount),
            Numerals.Grouped(entry.silverCount),
            Numerals.Grouped(entry.copperCount)
        );
}
