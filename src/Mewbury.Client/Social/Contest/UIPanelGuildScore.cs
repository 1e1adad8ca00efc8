/*
 * Lists the contest scores of a guild's members in seven row objects that are refilled while
 * scrolling. StartUI clears the panel, then either makes up test rows, leaves while results are
 * being settled, or requests the scores and waits for the manager's flag. SetData then sets the
 * scroll range and fills the first rows, and OnInitializeItem refills a row whenever the list asks
 * for another index. The prize button stays dead from StartUI until SetData has finished.
 */
namespace Mewbury.Client.Social;

/// <summary>What each member of a guild has done in a contest, seven rows that recycle as the list scrolls.</summary>
public sealed class UIPanelGuildScore : Component, QzUIPanelInterface
{
    public const int gCreateCount = 7;
    public const int gScrollEnabledCount = 5;
    public const string gGuildScoreItemLoad = "Prefabs/F_UI_Prefabs/UI_Guild/GuildScoreItem";
    const float ListHeight = 560;
    const float PanelZ = -3000;
    /// <summary>
    /// Scrolling is switched on from the fifth row upward.
    /// </summary>
    const int RowsThatNeverScroll = 4;

    public bool gIsTest;
    public int gTestCount;
    public Button gExitBtn = null!;
    public WrapList gWrapContent = null!;
    public ScrollView gScrollView = null!;
    public Button gRankItemBtn = null!;
    public bool gIsCanRankItemBtnClick;
    public List<s_GuildMemberScoreData> gGuildScoreDataList = [];
    public List<GuildScoreItem> gGuildScoreItemList = [];
    /// <summary>
    /// The scroll view's place as laid out, which SetData restores on each fill.
    /// </summary>
    public Vector3 gOrigianlScrollViewLocalPos;

    static QzGuildManager Guild => QzGuildManager.Instance;

    public static UIPanelGuildScore Get() => UiManager.Instance.Open<UIPanelGuildScore>(e_UiPanel.GuildScore);

    protected override void OnCreated()
    {
        (gExitBtn.Clicked, gRankItemBtn.Clicked) = (ExitUI, RankItemBtnClick);
        gOrigianlScrollViewLocalPos = gScrollView.Node.LocalPosition;
    }

    /// <summary>
    /// Expects the guild and league whose scores are wanted. In test mode both are ignored and no
    /// request is sent.
    /// </summary>
    public void StartUI(int guild, int league)
    {
        gIsCanRankItemBtnClick = false;
        Node.LocalPosition = new(0, 0, PanelZ);
        gGuildScoreDataList.Clear();
        foreach (var row in gGuildScoreItemList)
        {
            row.Init();
            row.SetActive(false);
        }
        if (gIsTest)
        {
            gGuildScoreDataList.AddRange(Enumerable.Range(0, gTestCount).Select(MadeUpRow));
            SetData();
        }
        else if (Guild.IsGuildMissionCalculating(true))
            ExitUI();
        else
            Run(CoDBWait(guild, league));
    }

    /// <summary>
    /// Test data in which every number follows the index, except the grade: rows 1 and 2 get grades
    /// 1 and 2, the rest 0.
    /// </summary>
    static s_GuildMemberScoreData MadeUpRow(int i) =>
        new()
        {
            idx = i,
            name = $"{i}",
            grade = i is 1 or 2 ? i : 0,
            score = i,
            giveUp = i,
            successMission = i,
            maxMission = i,
        };

    IEnumerator CoDBWait(int guild, int league)
    {
        // Lowered before sending, or a true from an earlier request would end the wait at once and
        // show the old scores.
        Guild.gIsGuildScoreReceived = false;
        DBSendManager.Instance.DBSend_GuildMissionMemberScore(e_ServerPHPType.Guild, guild, league);
        while (!Guild.gIsGuildScoreReceived)
            yield return null;
        // The reference is taken with no copy made here, so the Clear in the next StartUI acts on
        // whatever list the manager handed over.
        gGuildScoreDataList = Guild.gGuildMemberScoreDataList;
        SetData();
    }

    /// <summary>
    /// Lays out the loaded rows. The list counts downward from zero: ten members give indexes -9 to
    /// 0, and a single member is given -1 to 0.
    /// </summary>
    public void SetData()
    {
        int count = gGuildScoreDataList.Count;
        int shown = Math.Min(count, gCreateCount);
        (gWrapContent.MinIndex, gWrapContent.MaxIndex) = (count == 1 ? -1 : 1 - count, 0);
        gWrapContent.Fill = OnInitializeItem;
        gWrapContent.SortBasedOnScrollMovement();
        gScrollView.ResetPosition();
        // Put back after the reset so that the list starts from its laid-out place.
        gScrollView.Node.LocalPosition = gOrigianlScrollViewLocalPos;
        gScrollView.Enabled = shown > RowsThatNeverScroll;
        // Fills the first rows directly from the start of the data; with three members, rows 0 to
        // 2 are filled and the other four hidden.
        for (int i = 0; i < gGuildScoreItemList.Count; i++)
        {
            gGuildScoreItemList[i].SetActive(i < shown);
            if (i < shown)
                gGuildScoreItemList[i].SetItem(gGuildScoreDataList[i]);
        }
        gIsCanRankItemBtnClick = true;
    }

    public void OnInitializeItem(Node row, int wrapIndex, int realIndex)
    {
        // Indexes run from zero into the negative, so the member's position is the distance from
        // zero: -3 is the fourth member.
        int at = Math.Abs(realIndex);
        // A row whose index lies past the data is hidden and keeps its old contents.
        row.SetActive(at < gGuildScoreDataList.Count);
        if (at < gGuildScoreDataList.Count)
            row.Require<GuildScoreItem>().SetItem(gGuildScoreDataList[at]);
    }

    public void ExitUI()
    {
        Sfx.Click();
        UiManager.Instance.CloseUiPanelGameObj(Node, zoomOut: false, cleanSelection: true);
    }

    public void RankItemBtnClick()
    {
        if (!gIsCanRankItemBtnClick)
            return;
        // If no popup is returned, the click has no effect.
        UIPanelRankItemPopup
            .Get(UIPanelRankItemPopup.eOpenType.MISSION)
            ?.StartUI(UIPanelRankItemPopup.eOpenType.MISSION);
    }

    public void AndroidBackBtnClick() => ExitUI();

    public void SystemCloseCall() => ExitUI();

    [Template(PanelNames.Folder + "UIPanelGuildScore")]
    Node Layout()
    {
        gWrapContent = VerticalList(ListHeight, _ => MakeRow(), gCreateCount);
        // The scroll view is the list's parent node, so it can be looked up only after the list is
        // built.
        gScrollView = gWrapContent.Node.Parent!.Require<ScrollView>();
        var dialog = Popup(
            Texts.ContestMemberScores,
            GuildScoreItem.Width + 80,
            ExitUI,
            gWrapContent,
            gRankItemBtn = Button(Texts.ContestPrizes, Tone.Warm, null, "trophy")
        );
        gExitBtn = dialog.CloseButton;
        return dialog.Node;
    }

    /// <summary>
    /// Remembers the rows in the order they are made, the order in which SetData pairs them with
    /// members.
    /// </summary>
    GuildScoreItem MakeRow()
    {
        var row = GuildScoreItem.Build();
        gGuildScoreItemList.Add(row);
        return row;
    }
}
