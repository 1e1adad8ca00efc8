/*
 * Shows the guild's shared missions in rows of cells, working on a filtered copy of the list that
 * QzGuildManager holds. StartCoworkMissionScroll resets the board and, if the list is not loaded,
 * asks the server and waits in a routine until the reply raises is_LoadCoworkMissionList. Decide
 * then opens the board or has the host say why there is none. OpenCoworkScroll rebuilds the copy
 * and its count, and itemCustom maps row and column onto that copy. Controls must have run before
 * the start, because the start uses the header nodes that Controls creates.
 */
using static Mewbury.Client.Town.Services;

namespace Mewbury.Client.Social;

/// <summary>The guild's mission board, four missions to a row, with the countdown to its renewal.</summary>
public sealed class CoworkMissionScroll : VqScroll
{
    const int RowsThatNeverScroll = 2;
    const float BoardHeight = 470;
    const float ControlsHeight = 60;
    const float ItemGap = 14;
    const float _intervalPosX = CoworkMissionItem.Width + ItemGap;
    const float _intervalPosY = CoworkMissionItem.Height + ItemGap;
    /// <summary>
    /// Centres a row of four on zero: the columns stand at -1.5, -0.5, 0.5 and 1.5 steps. Another
    /// number of columns needs another factor here, as well as a change to _WidthCount and to the
    /// fours in RowHolder.
    /// </summary>
    const float _startLocalPosX = -1.5f * _intervalPosX;

    public int _WidthCount = 4;
    public List<s_CoworkMissionUserData>? missionUserDataList;
    public List<Node> gScrollList = [];
    /// <summary>
    /// Working copy behind the rows. The member filter and ChangeMissionState alter this list and
    /// leave the guild's own list as it was.
    /// </summary>
    public List<s_CoworkMissionUserData> gMissionCopyDataList = [];
    /// <summary>
    /// Counts the missions left in the copy after filtering, not people; rows and cells are
    /// measured against it.
    /// </summary>
    public int allMemberCount;
    public UIPanelGuildCoworkScript? guildCoworkScript;
    public CoworkMissionItem? missionItem;
    public s_CoworkMissionUserData selMissionUserData;
    /// <summary>
    /// The cm_Index of the mission that PopupMissionAutoScroll last found, or 0 for none. While it
    /// is set, itemCustom hands the matching cell to the host.
    /// </summary>
    public int selectMissionIndex;
    public Node gRemainRefreshTimeObj = null!,
        gShowGuildMemberObj = null!;
    public Label gRemainRefreshTimeLabel = null!;
    public Button gShowGuildMemberBtn = null!;
    public Sprite gShowGuildMemberSprite = null!;
    public DateTime gRemainRefreshDateTime;
    public float gRemainRefreshTimeF;
    public bool gIsShowGuildMember = true;
    public const string gShowMemberStr = ContestArt.Shown;
    public const string gHideMemberStr = ContestArt.Hidden;

    Routine? waitingForBoard;

    static QzGuildManager Guild => QzGuildManager.Instance;

    public static CoworkMissionScroll Build()
    {
        var board = Replacing<CoworkMissionScroll>(
            VerticalList(BoardHeight, _ => RowHolder(), gap: _intervalPosY - CoworkMissionItem.Height)
        );
        board.CacheScrollView();
        board.gScrollList = [.. board.Node.Children];
        return board;
    }

    /// <summary>A row of four missions, from the first place along at the board's steps.</summary>
    static Widget RowHolder()
    {
        var row = Box(_intervalPosX * 4, CoworkMissionItem.Height);
        for (int i = 0; i < 4; i++)
            row.Holding(CoworkMissionItem.Cell().Node.Require<Widget>().At(_startLocalPosX + _intervalPosX * i, 0));
        return row;
    }

    /// <summary>The countdown and the member switch, which stand above the board.</summary>
    public Widget Controls()
    {
        var countdown = Row(
            8,
            Icon("alarm-clock", 40),
            Note(Texts.ContestRenewedIn),
            gRemainRefreshTimeLabel = Amount("", 30)
        );
        gShowGuildMemberBtn = Button(
                Tone.Plain,
                ShowGuildMemberBtnClick,
                gShowGuildMemberSprite = Icon(gShowMemberStr, 44),
                Lettering(Texts.ContestShowMembers, 28)
            )
            // As low as the line of picks beside it, so that it stays clear of the board below.
            .Tall(ControlsHeight);
        gRemainRefreshTimeObj = countdown.Hidden().Node;
        gShowGuildMemberObj = gShowGuildMemberBtn.Node;
        gShowGuildMemberObj.SetActive(false);
        return Row(24, countdown, gShowGuildMemberBtn);
    }

    public void StartCoworkMissionScroll(UIPanelGuildCoworkScript host)
    {
        guildCoworkScript = host;
        host.IsRemainRefresh = true;
        ShowMembers(true);
        HideAllItem();
        // A wait left over from an earlier start would call Decide a second time once the reply
        // arrives.
        waitingForBoard?.Stop();
        if (Guild.is_LoadCoworkMissionList)
        {
            Decide(host, showTab: true);
            return;
        }
        // Cleared before asking, so that the answer to an earlier request cannot open the board;
        // the reply handler sets it anew together with the loaded flag.
        Guild.is_JoinedLeagueCowork = false;
        // When this answers true, no request goes out and no wait starts, so the rows stay hidden.
        if (Guild.IsGuildMissionCalculating(true))
            return;
        host.SetLoadingObjState(true);
        DBSendManager.Instance.DBSend_GuildMission(e_ServerPHPType.Guild, QzGuildManager.CoworkMission);
        waitingForBoard = Run(WaitCoworkMissionList());
    }

    IEnumerator WaitCoworkMissionList()
    {
        while (!Guild.is_LoadCoworkMissionList)
            yield return null;
        // The player may have left the tab during the wait. The board is filled all the same, but
        // the host is told to show the mission page just when the board is in view.
        if (guildCoworkScript is { } host)
            Decide(host, showTab: Node.IsActiveInTree);
    }

    void Decide(UIPanelGuildCoworkScript host, bool showTab)
    {
        // Three outcomes: joined in time opens the board, joined with gIsEnterWhileRace at 1 gives
        // the JoinWhileCowork notice, and not joined gives NoCowork.
        if (Guild.is_JoinedLeagueCowork && Guild.gIsEnterWhileRace != 1)
        {
            if (showTab)
                host.Show_Misson_UI();
            OpenCoworkScroll(true);
            return;
        }
        host.SetLoadingObjState(false);
        host.ShowNoneInfo(
            Guild.is_JoinedLeagueCowork
                ? UIPanelGuildCoworkScript.ePanelBlockType.JoinWhileCowork
                : UIPanelGuildCoworkScript.ePanelBlockType.NoCowork
        );
    }

    public void OpenCoworkScroll(bool unused)
    {
        selMissionUserData = default;
        guildCoworkScript?.SetLoadingObjState(false);
        gMissionCopyDataList = [.. Guild.coworkMissionUserDataList];
        // With members hidden, the held missions drop out. If the player's own goes with them, the
        // auto scroll at the end finds no position and leaves the board where it is.
        if (!gIsShowGuildMember)
            gMissionCopyDataList.RemoveAll(mission => mission.IsHeld);
        guildCoworkScript?.right_SelObj.SetActive(false);
        gRemainRefreshTimeObj.SetActive(true);
        gShowGuildMemberObj.SetActive(true);
        gRemainRefreshDateTime = Guild.coworkMissionData.guildMissionRefreshTime;
        // Whole seconds left by the server's clock; from here OnUpdate counts down by frame time.
        // A refresh time already past gives a negative number, which OnUpdate raises to 0.
        gRemainRefreshTimeF = (int)(gRemainRefreshDateTime - GameTimeManager.Instance.g_ServerTime).TotalSeconds;
        missionUserDataList = gMissionCopyDataList;
        allMemberCount = gMissionCopyDataList.Count;
        guildCoworkScript?.ShowMissionInfo();
        // Has to come before PopupMissionAutoScroll, because it sets selectMissionIndex back to 0.
        FindSelectedUserInfo();
        initScroll();
        if (Guild.myCoworkMissionUserData.IsHeld)
            PopupMissionAutoScroll(Guild.myCoworkMissionUserData.cm_Index);
    }

    public void FindSelectedUserInfo()
    {
        selectMissionIndex = 0;
        // The loop runs to the end, so if several entries match, the last one stays selected.
        foreach (var mission in gMissionCopyDataList)
            if (Guild.IsOwn(mission) && mission.cm_Status == s_CoworkMissionUserData.InProgress)
            {
                selMissionUserData = mission;
                guildCoworkScript?.ShowUserMissinInfo(mission);
            }
    }

    public void initScroll()
    {
        // Division rounded up: 9 missions give (9 + 3) / 4 = 3 rows, 8 give 2, and none give 0.
        int rows = (allMemberCount + _WidthCount - 1) / _WidthCount;
        ShowEntries(rows);
    }

    protected override void itemCustom(Node row, int index)
    {
        foreach (var (column, cell) in row.Children.Index())
        {
            // The row index may come in negative, so its size is what counts: index -2 and column
            // 1 give position 9.
            int position = column + Math.Abs(index) * _WidthCount;
            var item = cell.Require<CoworkMissionItem>();
            missionItem = item;
            if (guildCoworkScript is { } host)
                item.SetGuildUI(host);
            // With 9 missions the third row keeps its first cell and hides the other three. Hidden
            // cells must skip itemSet, since the copy has no entry at their position and reading
            // it would throw.
            cell.SetActive(position < allMemberCount);
            if (position >= allMemberCount)
                continue;
            item.itemSet(gMissionCopyDataList[position]);
            if (selectMissionIndex > 0 && selectMissionIndex == gMissionCopyDataList[position].cm_Index)
                guildCoworkScript?.SetUserMissinInfoGObj(cell);
        }
    }

    public void PopupMissionAutoScroll(int missionIndex)
    {
        selectMissionIndex = 0;
        int position = gMissionCopyDataList.FindIndex(mission => mission.cm_Index == missionIndex);
        if (missionIndex < 1 || position < 0)
            return;
        selectMissionIndex = missionIndex;
        // Positions 0 to 7 lie in the first two rows; they are marked as selected but cause no
        // scroll.
        if (position < RowsThatNeverScroll * _WidthCount)
            return;
        // Whole division gives the row: position 9 lies in row 2, so the target is two item sizes
        // along and is brought to where row 1 stands.
        PopupMissionScrollCenterOn(Vector3.UnitY * itemSize * (position / _WidthCount), Vector3.UnitY * itemSize);
    }

    /// <summary>Springs the board so that the target row stands where the centre target does.</summary>
    public void PopupMissionScrollCenterOn(Vector3 target, Vector3 centreTarget) =>
        ContestRunners.CenterOn(this, target, centreTarget, PopupMissionScrollFinished);

    public void PopupMissionScrollFinished() => mScroll.Restricts = true;

    public void SelectItemAutoScroll()
    {
        initScroll();
        // The index is passed by value before the method resets the field, so the same mission is
        // found again.
        PopupMissionAutoScroll(selectMissionIndex);
    }

    /// <summary>
    /// Changes the copy alone: a cell already drawn shows the new state when itemCustom next fills
    /// it. A mission that is not in the copy, for instance one filtered out, is ignored.
    /// </summary>
    public void ChangeMissionState(s_CoworkMissionUserData mission)
    {
        int at = gMissionCopyDataList.FindIndex(entry => entry.cm_Index == mission.cm_Index);
        if (at >= 0)
            gMissionCopyDataList[at] = mission;
    }

    public void HideAllItem()
    {
        foreach (var row in Node.Children)
            row.SetActive(false);
        gRemainRefreshTimeObj.SetActive(false);
        gShowGuildMemberObj.SetActive(false);
    }

    public void ShowGuildMemberBtnClick()
    {
        if (guildCoworkScript?.gIsMedalMoving == true)
            return;
        ShowMembers(!gIsShowGuildMember);
        OpenCoworkScroll(true);
    }

    void ShowMembers(bool shown)
    {
        gIsShowGuildMember = shown;
        gShowGuildMemberSprite.SpriteName = shown ? gShowMemberStr : gHideMemberStr;
    }

    protected override void OnUpdate()
    {
        if (guildCoworkScript is not { } host || !Guild.is_JoinedLeagueCowork || !gRemainRefreshTimeObj.IsActive)
            return;
        gRemainRefreshTimeF -= Clock.Delta;
        if (gRemainRefreshTimeF <= 0)
        {
            gRemainRefreshTimeF = 0;
            host.IsRemainRefresh = false;
        }
        // The cast drops the fraction, so 59.9 seconds reads as 59.
        gRemainRefreshTimeLabel.Text = Util.IntSecondToTimeString((int)gRemainRefreshTimeF);
    }
}
