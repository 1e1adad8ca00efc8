/*
 * Fills the member list's rows from the guild's member data. StartGuildMemberPanel hides the old
 * rows, requests the list and starts WaitForList, which waits for the manager's Is_LoadGuildMList,
 * then sorts the members, ensures the rows exist and shows them. From then on itemCustom binds a
 * member to a row by index.
 */
namespace Mewbury.Client.Social;

/// <summary>The rows of the member screen: join requests first, then members by grade and level.</summary>
public sealed partial class GuildMemberVScroll : VqScroll
{
    public const int RowCount = 7;
    const int RowsInView = 5;

    public List<s_GuildMListData> guildMemberList = [];
    public int allMemberCount;
    public s_GuildMListData gClickMemberData;
    public s_GuildMListData gToolTipMemberData;
    public Node loading = null!;
    Routine? waiting;

    static QzGuildManager Guild => QzGuildManager.Instance;
    static int ViewerGrade => Guild.userGuildData.userGrade;

    public void StartGuildMemberPanel()
    {
        HideToolTip();
        foreach (var row in Node.Children)
            row.SetActive(false);
        // Cleared before the request, as a true left by an earlier load would end the wait at once
        // and show the old list.
        Guild.Is_LoadGuildMList = false;
        loading.SetActive(true);
        DBSendManager.Instance.DBSend_GuildMList(e_ServerPHPType.Guild);
        // A second start replaces the pending wait, so that two never fill the rows.
        waiting?.Stop();
        waiting = Run(WaitForList());
    }

    IEnumerator WaitForList()
    {
        yield return Wait.Until(() => Guild.Is_LoadGuildMList);
        if (!Node.IsActiveInTree)
            yield break;
        loading.SetActive(false);
        guildMemberList = Guild.GuildMListData;
        // Sorts the manager's own list in place, as both fields refer to the same object.
        guildMemberList.Sort(Compare);
        allMemberCount = guildMemberList.Count;
        EnsureRows();
        gToolTipMemberData = default;
        ShowEntries(allMemberCount);
        // Four members leave scrolling off, five turn it on, and a running tutorial keeps it off.
        mScroll.Enabled = !TutorialManager.Instance.tutorialState && allMemberCount >= RowsInView;
    }

    /// <summary>Join requests before members; the master, then the vice master, then the higher level.</summary>
    public static int Compare(s_GuildMListData a, s_GuildMListData b)
    {
        if (a.joinState != b.joinState)
            return a.joinState < b.joinState ? -1 : 1;
        // A level 10 master compares 0 to a level 50 member's 2 and so comes first; equal grades
        // fall through to level.
        int byGrade = GradeOrder(a.usergrade).CompareTo(GradeOrder(b.usergrade));
        if (byGrade != 0 && IsKnownGrade(a.usergrade) && IsKnownGrade(b.usergrade))
            return byGrade;
        return b.userlevel.CompareTo(a.userlevel);
    }

    static bool IsKnownGrade(int grade) => grade is >= GuildGrade.Member and <= GuildGrade.ViceMaster;

    static int GradeOrder(int grade) =>
        grade switch
        {
            GuildGrade.Master => 0,
            GuildGrade.ViceMaster => 1,
            _ => 2,
        };

    void EnsureRows() =>
        RecyclingRows.Ensure<GuildMemberVItem>(Node, RowCount, GuildMemberVItem.Path, row => row.list = this);

    protected override void itemCustom(Node child, int index)
    {
        // A negative index counts by its distance from zero, so -3 shows member 3; past the last
        // member the row is hidden.
        index = Math.Abs(index);
        bool shown = index < allMemberCount;
        child.SetActive(shown);
        if (shown)
            child.Require<GuildMemberVItem>().SetRow(guildMemberList[index], ViewerGrade);
    }
}
