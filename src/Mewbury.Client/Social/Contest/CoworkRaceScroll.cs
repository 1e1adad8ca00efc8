namespace Mewbury.Client.Social;

/// <summary>
/// The swimming race as a list of lanes, one guild to a lane in order of points. The first time it opens every
/// swimmer swims to the finish; once the player has seen the race, the lanes open finished.
/// </summary>
public sealed class CoworkRaceScroll : VqScroll
{
    public const string ListPath = PanelNames.SharedFolder + "UI_Guild/CoworkRaceScroll";
    const float ListHeight = 620;
    const float TitleSize = 52;
    const float TitleWidth = 620;
    const float TitleGap = 12;

    /// <summary>The title and the lanes stand this much above the middle, so that the title's ears clear the top.</summary>
    const float TitleRise = 20;
    const int LanesDepth = 400;
    const float LeadersThatNeverScroll = 4;
    const float FastestSpeed = 3.5f;
    const float SpeedPerPlace = 0.5f;

    public int _WidthCount = 1;
    public List<s_GuildMissionRankData>? coworkRankList;
    public int allMemberCount;
    public UIPanelGuildCoworkScript? guildCoworkScript;
    public CoworkRaceItem? raceItem;
    public int selectGuildIndex;
    public List<Node> gItemScrollList = [];

    static QzGuildManager Guild => QzGuildManager.Instance;

    [Template(ListPath)]
    static Node Layout()
    {
        var list = Replacing<CoworkRaceScroll>(
            VerticalList(ListHeight, _ => Box(CoworkRaceItem.Width, CoworkRaceItem.Height))
        );
        list.CacheScrollView();
        list.gItemScrollList = [.. list.Node.Children];
        foreach (var slot in list.gItemScrollList.Where(slot => slot.Children.Count == 0))
        {
            var lane = Assets.Instantiate(CoworkRaceItem.LanePath, slot);
            lane.Name = "CoworkSwimmingPrefab";
            (lane.LocalPosition, lane.LocalScale) = (Vector3.Zero, Vector3.One);
            lane.Require<CoworkRaceItem>().ScrollViewObj = list.mScroll.Node;
        }
        // The race's name stands over its lanes on the orange band that every window wears, so that the lanes read as
        // a screen of their own rather than a list left on the water.
        var title = Ribbon(Title(Texts.ContestSwimming, TitleSize), TitleWidth);
        var root = Layer(Scenery(Theme.Lagoon), Column(TitleGap, title, list).At(0, TitleRise)).Named("SwimmingRace");
        root.Depth = LanesDepth;
        return root.Node;
    }

    public void StartCoworkRaceScroll(UIPanelGuildCoworkScript host)
    {
        guildCoworkScript = host;
        ContentInit();
        StandOver(host);
        if (Guild.is_LoadRaceMissionList)
        {
            OpenCoworkRaceScroll(true);
            return;
        }
        if (Guild.IsGuildMissionCalculating(true))
            return;
        host.SetLoadingObjState(true);
        DBSendManager.Instance.DBSend_GuildMissionRank(e_ServerPHPType.Guild, QzGuildManager.CoworkMission);
        Run(WaitCoworkRaceList());
    }

    /// <summary>
    /// The page that holds the list's window stands just over the host screen, and the window with it, so the lanes
    /// are drawn on top of the host that started them.
    /// </summary>
    void StandOver(UIPanelGuildCoworkScript host)
    {
        var page = Node.Parent?.GetInParents<Panel>()?.Node.Parent?.GetInParents<Panel>();
        if (page is not null && host.Node.GetInParents<Panel>() is { } hosting)
            page.Depth = hosting.Depth + 1;
    }

    IEnumerator WaitCoworkRaceList()
    {
        while (!Guild.is_LoadRaceMissionList)
            yield return null;
        if (Node.IsActiveInTree)
            OpenCoworkRaceScroll(true);
    }

    public void OpenCoworkRaceScroll(bool unused)
    {
        guildCoworkScript?.SetLoadingObjState(false);
        coworkRankList = Guild.coworkMissionRankList;
        if (coworkRankList.Count == 0)
            return;
        allMemberCount = coworkRankList.Count;
        coworkRankList.Sort(ComparePointHigh);
        UpdateListByRank();
        initScroll();
        PopupMissionAutoScroll(Guild.userGuildData.guildIndex);
        if (Guild.check_PlaySwimTab <= 1)
            Guild.check_PlaySwimTab = 1;
    }

    /// <summary>Most points first; equal points keep the order of the reply.</summary>
    public static int ComparePointHigh(s_GuildMissionRankData a, s_GuildMissionRankData b) =>
        a.gm_GuildPoint != b.gm_GuildPoint
            ? b.gm_GuildPoint.CompareTo(a.gm_GuildPoint)
            : a.gm_ListOrder.CompareTo(b.gm_ListOrder);

    /// <summary>Numbers the places and starts every swimmer now, the leaders faster.</summary>
    public void UpdateListByRank()
    {
        var list = coworkRankList!;
        float now = Clock.Time;
        for (int i = 0; i < list.Count; i++)
            list[i] = list[i] with { gm_rank = i + 1, gm_StartTime = now, gm_AccelSpeed = SpeedOf(i + 1) };
    }

    public static float SpeedOf(int place) => Math.Max(1, FastestSpeed - SpeedPerPlace * place);

    public void initScroll()
    {
        int lines = (allMemberCount + _WidthCount - 1) / _WidthCount;
        ShowEntries(lines);
    }

    protected override void itemCustom(Node line, int index)
    {
        TimeLogManager.Instance.TimeLog("SwimTabEnd! Call Many Times");
        foreach (var (column, lane) in line.Children.Index())
        {
            int position = column + Math.Abs(index) * _WidthCount;
            lane.SetActive(position < allMemberCount);
            if (position >= allMemberCount)
                continue;
            raceItem = lane.Require<CoworkRaceItem>();
            raceItem.itemSet(coworkRankList![position]);
        }
    }

    public void PopupMissionAutoScroll(int guildIndex)
    {
        selectGuildIndex = 0;
        int position = coworkRankList?.FindIndex(guild => guild.gm_GuildIndex == guildIndex) ?? -1;
        if (guildIndex < 1 || position < 0)
            return;
        selectGuildIndex = guildIndex;
        if (position < LeadersThatNeverScroll)
            return;
        PopupMissionScrollCenterOn(Vector3.UnitY * itemSize * position, Vector3.UnitY * itemSize);
    }

    /// <summary>Springs the list so that the target lane stands where the centre target does.</summary>
    public void PopupMissionScrollCenterOn(Vector3 target, Vector3 centreTarget) =>
        ContestRunners.CenterOn(this, target, centreTarget, PopupMissionScrollFinished);

    /// <summary>
    /// The list keeps to its lanes again; when the own guild is among the last, it eases back so that no empty water
    /// stands under the last lane.
    /// </summary>
    public void PopupMissionScrollFinished()
    {
        mScroll.Restricts = true;
        mScroll.RestrictWithinBounds(false);
    }

    public void SelectItemAutoScroll()
    {
        initScroll();
        PopupMissionAutoScroll(selectGuildIndex);
    }

    public void ContentInit()
    {
        foreach (var child in Node.Children)
            child.SetActive(false);
    }
}
