/*
 * Shows the guild ranking and the member ranking in one recycled list, picked by tab. Turning a
 * tab on leads through ToggleClick to SetRankList, which only sends the request. The answer comes
 * back through the guild manager's ServerCallBack, and Refresh then takes GuildSearchData and
 * hands it to the rows. nowRankType ties these steps together: it picks the list field to fill and
 * the id that marks the player's own row. StartUIPanelGuildRank must run first, as it registers
 * the callback.
 */
namespace Mewbury.Client.Social;

/// <summary>The ranking of the guilds, and of the members of the player's guild.</summary>
public sealed partial class UIPanelGuildRankScript : AnimatedPanel
{
    public const int createMaxCount = 11;
    public const int GuildsTab = 0;
    public const int MembersTab = 1;
    const float NoRankSeconds = 1;
    const int ForTheRankingScreen = 1;

    public List<s_GuildListData> guildRankData = [];
    public List<s_GuildListData> guildUserRankData = [];
    /// <summary>
    /// -1 means no tab is chosen yet, so the first SetRankList after opening is not dropped as a
    /// repeat.
    /// </summary>
    public int nowRankType = -1;
    public int userRankIndex = -1;
    public bool noRankEnable;

    static QzGuildManager Guild => QzGuildManager.Instance;

    public void StartUIPanelGuildRank()
    {
        nowRankType = -1;
        Guild.ServerCallBack = ServerCallbackCheck;
        noRankMsg.SetActive(false);
        rankTimeLabel.Node.SetActive(false);
        rows.Clear();
        PlayOpening();
        Run(FirstTab());
    }

    IEnumerator FirstTab()
    {
        // Waits out the opening frame before the toggle reports its change.
        yield return Wait.EndOfFrame;
        toggleList[GuildsTab].Set(true, notify: true);
    }

    /// <summary>A tab turned on shows its list; the theme colours the tabs' labels.</summary>
    public void ToggleClick(Toggle toggle, int tab)
    {
        if (toggle.Value)
            SetRankList(tab);
    }

    public void SetRankList(int tab)
    {
        if (tab == nowRankType)
            return;
        nowRankType = tab;
        Sfx.Click();
        myRankBtn.Node.SetActive(true);
        if (tab == MembersTab)
            DBSendManager.Instance.DBSend_GuildMemberRank(e_ServerPHPType.Guild, ForTheRankingScreen);
        else if (tab == GuildsTab)
        {
            // Stopping the routines also cuts off a running NoRank, which can then no longer clear
            // its flag and message, so both are reset here.
            StopRoutines();
            noRankEnable = false;
            noRankMsg.SetActive(false);
            DBSendManager.Instance.DBSend_GuildRank(e_ServerPHPType.Guild);
        }
    }

    public void ServerCallbackCheck()
    {
        // An answer that arrives while the panel is hidden is ignored.
        if (Node.IsActiveInTree)
            Run(Refresh());
    }

    IEnumerator Refresh()
    {
        yield return null;
        noRankMsg.SetActive(false);
        var list = Guild.GuildSearchData;
        if (nowRankType == MembersTab)
            guildUserRankData = list;
        else
            guildRankData = list;
        RankListEdit(list);
        yield return null;
        rows.mScroll.ResetPosition();
    }

    List<s_GuildListData> Shown => nowRankType == MembersTab ? guildUserRankData : guildRankData;

    public void RankListEdit(List<s_GuildListData> list)
    {
        long mine = nowRankType == MembersTab ? UserDataManager.Instance.UserGuid : Guild.userGuildData.guildIndex;
        // Only the first 11 rows are searched, so a player in twelfth place gets -1 and
        // MyRankCenter shows the notice instead of scrolling.
        userRankIndex = list.Take(createMaxCount).ToList().FindIndex(row => row.id == mine);
        rows.Show(list, nowRankType);
    }

    /// <summary>Scrolls to the row of the player's guild or of the player; one ranked too low says so for a second.</summary>
    public void MyRankCenter()
    {
        if (userRankIndex != -1)
        {
            rows.CentreOn(userRankIndex);
            return;
        }
        // Further taps are ignored while the notice is up, so two NoRank routines do not overlap.
        if (noRankEnable)
            return;
        Run(NoRank());
    }

    IEnumerator NoRank()
    {
        noRankEnable = true;
        noRankMsg.SetActive(true);
        yield return Wait.Seconds(NoRankSeconds);
        noRankMsg.SetActive(false);
        noRankEnable = false;
    }

    public void ExitBtnClick()
    {
        Sfx.Click();
        UiManager.Instance.CloseUiPanelGameObj(Node);
    }

    public override void AndroidBackBtnClick() => ExitBtnClick();
}
