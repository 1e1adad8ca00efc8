/*
 * Runs the master's desk, where one list of rows serves whichever tab is chosen. Choosing a tab
 * clears the rows and asks the server for its data, except for the floors, which are drawn at once
 * from the guild data already held. ItemListEdit then turns the stored lists into rows and shows a
 * note when requests or log are empty. The grade and delete methods change the stored data first
 * and redraw only if the tab concerned is showing.
 */
namespace Mewbury.Client.Social;

/// <summary>The master's desk: join requests, the guild's log, its floors and the member ranking, each on a tab.</summary>
public sealed partial class UIPanelGuildMasterScript : Component
{
    public const int JoinTab = 0;
    public const int LogTab = 1;
    public const int FloorTab = 2;
    public const int RankTab = 3;
    const int ForTheDesk = 0;

    public List<s_GuildListData> guildListAllData = [];
    public List<s_GuildMasterUILogListData> guildListLogAllData = [];
    /// <summary>
    /// The tab on show, or -1 for none, which lets the next ShowTab load any tab.
    /// </summary>
    public int nowToggleIndex = -1;
    public bool setToggle;

    static QzGuildManager Guild => QzGuildManager.Instance;
    static DBSendManager Requests => DBSendManager.Instance;

    public void StartGuildMasterUI()
    {
        nowToggleIndex = -1;
        setToggle = true;
        Run(SelectToggleCoroutine(JoinTab, false));
    }

    public IEnumerator SelectToggleCoroutine(int _toggleIndex, bool _serverCall)
    {
        // Forgetting the current tab makes ShowTab load again even when the same one is selected;
        // otherwise it would return early.
        if (_serverCall)
            nowToggleIndex = -1;
        yield return Wait.EndOfFrame;
        // Set without notifying, so that the tab's own handler does not run ShowTab as well as the
        // call below.
        tabs[_toggleIndex].Set(true, notify: false);
        ShowTab(_toggleIndex);
    }

    void TabChanged(int tab)
    {
        // Only a tab that is now on loads its page; a change that turns one off is ignored.
        if (tabs[tab].Value)
            ShowTab(tab);
    }

    void ShowTab(int tab)
    {
        Sfx.Click();
        if (tab == nowToggleIndex)
            return;
        nowToggleIndex = tab;
        // The old rows go before the request is sent, so they do not stand under the new tab while
        // its answer is awaited.
        ClearRows();
        emptyState.SetActive(false);
        switch (tab)
        {
            case JoinTab:
                Requests.DBSend_ReqJoinGuildList(e_ServerPHPType.Guild);
                break;
            case LogTab:
                Requests.DBSend_GuildLog(e_ServerPHPType.Guild);
                break;
            case FloorTab:
                ItemListEdit(FloorTab);
                break;
            case RankTab:
                Requests.DBSend_GuildMemberRank(e_ServerPHPType.Guild, ForTheDesk);
                break;
        }
    }

    void ClearRows()
    {
        // Walks a copy of the children, because destroying a row changes the collection being
        // read.
        foreach (var row in rowParent.Children.ToList())
            row.DestroyNow();
    }

    /// <summary>Builds the rows of a tab from what its reply left.</summary>
    public void ItemListEdit(int _type)
    {
        // Needed here as well as in ShowTab, since a redraw after a grade change or a removal
        // comes straight to this method and would otherwise add a second set of rows.
        ClearRows();
        switch (_type)
        {
            case JoinTab:
                Stack(
                    guildListAllData,
                    row =>
                        GuildMasterListPrefabScript.StartGuildMasterListPrefab(
                            row,
                            GuildMasterListPrefabScript.JoinRequest
                        )
                );
                break;
            case LogTab:
                Stack(guildListLogAllData, LogRow, LogStep);
                break;
            case FloorTab:
                Stack(
                    Guild.userGuildData.userFloorData ?? [],
                    floor =>
                        GuildMasterFloorListPrefabScript.Build(floor.floorIndex, floor.floorLevel, floor.floorMember)
                );
                break;
            case RankTab:
                Stack(
                    Guild.GuildUserRankAllData,
                    row =>
                        GuildMasterListPrefabScript.StartGuildMasterListPrefab(
                            row,
                            GuildMasterListPrefabScript.RankedMember
                        )
                );
                break;
        }
        ShowEmptyNote(_type);
        scroll.ResetPosition();
    }

    /// <summary>An empty list of requests or of the log says so, rather than leaving a blank page.</summary>
    void ShowEmptyNote(int tab)
    {
        // Floors and ranking fall through to null, so they hide the note even when they have no
        // rows.
        int? note = tab switch
        {
            JoinTab when guildListAllData.Count == 0 => Texts.GuildMasterNoRequests,
            LogTab when guildListLogAllData.Count == 0 => Texts.GuildMasterNoLog,
            _ => null,
        };
        emptyState.SetActive(note is not null);
        if (note is { } text)
            emptyLabel.Text = Lang.Text(text);
    }

    /// <summary>One row to an entry, stacked downward from the top of the list, a step apart.</summary>
    void Stack<T>(List<T> entries, Func<T, Widget> build, float step = RowStep)
    {
        var holder = rowParent.Require<Widget>();
        // The height is set before any row is placed, because positions are measured from the
        // holder's centre. Three entries at a step of 100 give a height of 300 and rows at 100, 0
        // and -100; no entries give a height of 0.
        holder.Size = holder.Size with { Y = entries.Count * step };
        for (int i = 0; i < entries.Count; i++)
        {
            var row = build(entries[i]).Node;
            row.SetParent(rowParent);
            row.LocalPosition = new(0, holder.Size.Y / 2 - step * (i + 0.5f), 0);
        }
    }

    public static string LogText(s_GuildMasterUILogListData line) => GuildMasterLogListPrefabScript.LogText(line);

    static Widget LogRow(s_GuildMasterUILogListData line) => GuildMasterLogListPrefabScript.Build(line);

    public void MemberGradeChange(string _memberName, int _floorIndex)
    {
        Guild.MemberGradeChange(_memberName, _floorIndex);
        // On another tab no redraw is needed: choosing the ranking later asks the server for it
        // afresh.
        if (nowToggleIndex == RankTab)
            ItemListEdit(RankTab);
    }

    public void GuildMemberListDelete(int _memberGameId)
    {
        Guild.GuildMemberListDelete(_memberGameId);
        if (nowToggleIndex == RankTab)
            ItemListEdit(RankTab);
    }

    public void GuildJoinListDelete(int _memberGameId)
    {
        // The requests are held by this panel, so the entry is removed here rather than through
        // the guild manager. Only the first entry with the id goes.
        guildListAllData.RemoveFirst(row => row.id == _memberGameId);
        if (nowToggleIndex == JoinTab)
            ItemListEdit(JoinTab);
    }

    void Exit()
    {
        Sfx.Click();
        UiManager.Instance.CloseUiPanelGameObj(Node);
    }
}
