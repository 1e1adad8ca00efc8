namespace Mewbury.Client.Social;

/// <summary>The tabs of the raid screen, in the order of their buttons.</summary>
public enum eRaidUITabType
{
    NONE = -1,
    MAP = 0,
    RANK = 1,
    REWARD = 2,
    LEAGUE = 3,
    GLOBAL = 4,
}

/// <summary>
/// The guild raid screen: the stage map, the group rank, the season's reward boxes, the league and the league-wide
/// rank, with the guild's points, the time left in the season and the doors to the result panels.
/// </summary>
public partial class UIPanelGuildRaid : Component, QzUIPanelInterface
{
    public const int RaidFloor = 6;
    const string UnknownTab = "Unknown RaidUIType : ";

    public eRaidUITabType gRaidUITabType = eRaidUITabType.NONE;
    public int gRaidPoint;
    public GuildFloorHPrefabScript? gMainHPrefab;
    Routine? gRemainTimeCoroutine;

    static QzGuildManager Guild => QzGuildManager.Instance;
    static GameTimeManager Times => GameTimeManager.Instance;

    public static UIPanelGuildRaid Get() => UiManager.Instance.Open<UIPanelGuildRaid>(e_UiPanel.GuildRaid);

    public static UIPanelGuildRaid? NAGet() => UiManager.Instance.Lookup<UIPanelGuildRaid>(e_UiPanel.GuildRaid);

    /// <summary>True while clear announcements run; the tabs and buttons wait for them.</summary>
    public bool IsActionOrMoving => gIsClearInfoMoving;

    static s_UserGuildFloorData Floor => Guild.GetUserFloorDataByFloorIndex(RaidFloor);

    /// <summary>Opens on the floor item of the guild main screen, which is told to refresh when the screen closes.</summary>
    public void StartUI(GuildFloorHPrefabScript? floor)
    {
        gMainHPrefab = floor;
        StopAnnouncements();
        if (Guild.gGuildRaidStageDataList.Count == 0)
            LocalJsonCallManager.Instance.GetGuildRaidStageData();
        gScorePointLabel.Text = "0";
        gSelectStageNum = -1;
        gStageInfo.Init();
        gRaidMapStageItemList.ForEach(item => item.ExitUI());
        gTabMainObjList.ForEach(content => content.SetActive(false));
        DBSendManager.Instance.DBSend_GuildRaidStageInfo();
    }

    public void CallBackStartUI(List<sGuildRaidStageServerData> stages)
    {
        gStageClearInfoDataList.Clear();
        foreach (var stage in stages.Where(stage => stage.clearData.myClearCheck == RaidClear.Announced))
            gStageClearInfoDataList.Add(Announcement(stage));
        Guild.gGuildRaidStageServerDataList = stages;
        ShowPoints(Guild.gGuildRaidPoint);
        gRaidUITabType = eRaidUITabType.NONE;
        TabClick(Floor.nowRewardState != 0 || Guild.RaidEndTimeCheck() ? eRaidUITabType.REWARD : eRaidUITabType.MAP);
        gRemainTimeCoroutine?.Stop();
        gRemainTimeCoroutine = Run(CoSeasonCountdown());
        User.gMyHeroCallback = null;
        DBSendManager.Instance.DBSend_GetMyHero(e_ServerPHPType.Hero, false);
    }

    static UserDataManager User => UserDataManager.Instance;

    void ShowPoints(int points)
    {
        gRaidPoint = points;
        gScorePointLabel.Text = Numerals.Grouped(points);
    }

    /// <summary>
    /// Counts down to the season's end once a second; between seasons, to the next one's start, so that a day without
    /// the raid never reads as a season that ends now. With no next season known, it says that the season is over.
    /// </summary>
    IEnumerator CoSeasonCountdown()
    {
        while (
            SeasonClock() is var (note, until)
            && Times.RemainTimeSpanFromSystemDateTime(until) is { TotalSeconds: > 0 } left
        )
        {
            gRemainTimeNote.Text = Lang.Text(note);
            gRemainTimeLabel.Text = GameUtilManager.Instance.IntTimeSpanToTimeStringForLab(left, "", false);
            yield return Wait.Seconds(1);
        }
        gRemainTimeNote.Text = Lang.Text(Texts.RaidSeasonOver);
        gRemainTimeLabel.Text = "";
    }

    /// <summary>
    /// What the season's clock counts down to: the start of a season to come, or the end of the one that runs, the
    /// next one once it has begun while the screen is open.
    /// </summary>
    static (int Note, DateTime Until) SeasonClock()
    {
        var floor = Floor;
        var (start, end) = (WindowTime(floor.nowPlayStartTime), WindowTime(floor.nowPlayEndTime));
        var (nextStart, nextEnd) = (WindowTime(floor.nextPlayStartTime), WindowTime(floor.nextPlayEndTime));
        if (Times.IsInTimeRange(start))
            return (Texts.RaidNextSeasonIn, start);
        if (Times.IsInTimeRange(end))
            return (Texts.RaidSeasonEndsIn, end);
        return Times.IsInTimeRange(nextStart) ? (Texts.RaidNextSeasonIn, nextStart) : (Texts.RaidSeasonEndsIn, nextEnd);
    }

    /// <summary>A window's time; none has passed already.</summary>
    static DateTime WindowTime(string? time) =>
        string.IsNullOrEmpty(time) ? DateTime.MinValue : WireTime.Short.Read(time);

    public void TabClick(eRaidUITabType tab)
    {
        if (IsActionOrMoving || tab == gRaidUITabType)
            return;
        if (tab == eRaidUITabType.MAP && Guild.RaidEndTimeCheck())
        {
            Toast(Texts.RaidSeasonOver);
            return;
        }
        ShowTab(tab);
        Sfx.Click();
        StartTab(tab);
    }

    /// <summary>Makes a tab the current one, its marker and content shown and the others hidden.</summary>
    public void ShowTab(eRaidUITabType tab)
    {
        gRaidUITabType = tab;
        for (int i = 0; i < gTabMainObjList.Count; i++)
        {
            gTabMainObjList[i].SetActive(i == (int)tab);
            gTabCheckObjList[i].SetActive(i == (int)tab);
            gTabButtons[i].Value = i == (int)tab;
        }
    }

    void StartTab(eRaidUITabType tab)
    {
        switch (tab)
        {
            case eRaidUITabType.MAP:
                StartMapTab();
                break;
            case eRaidUITabType.RANK:
                StartRankTab();
                break;
            case eRaidUITabType.REWARD:
                StartRewardTab();
                break;
            case eRaidUITabType.LEAGUE:
                StartLeagueTab();
                break;
            case eRaidUITabType.GLOBAL:
                StartGlobalTab();
                break;
            default:
                Debug.LogError(UnknownTab + tab);
                break;
        }
    }

    /// <summary>The settlement check of the guild, which closes this screen and explains why while it holds.</summary>
    static bool IsSettling => Guild.IsGuildRaidCalculating(true);

    static void Toast(int text) => GameAlertManager.Slide(text);

    void OpenSide<T>(e_UiPanel panel, Action<T> start)
        where T : Component, new()
    {
        if (IsActionOrMoving)
            return;
        Sfx.Click();
        start(UiManager.Instance.Open<T>(panel));
    }

    void GuideBtnClick() => OpenSide<UIPanelGuildRaidClearInfo>(e_UiPanel.GuildRaidClearInfo, panel => panel.StartUI());

    void HonorBtnClick() => OpenSide<UIPanelGuildRaidHonor>(e_UiPanel.GuildRaidHonor, panel => panel.StartUI());

    void RewardInfoBtnClick() =>
        OpenSide<UIPanelGuildRaidRewardInfo>(e_UiPanel.GuildRaidRewardInfo, panel => panel.StartUI());

    void ScoreBtnClick() => OpenSide<UIPanelGuildRaidScore>(e_UiPanel.GuildRaidScore, panel => panel.StartUI());

    void ExitBtnClick()
    {
        if (IsActionOrMoving)
            return;
        Sfx.Click();
        ExitUI();
    }

    public void ExitUI()
    {
        gMainHPrefab.OrNull()?.UpdateRaidReward();
        UiManager.Instance.CloseUiPanelGameObj(Node);
    }

    /// <summary>
    /// However the screen goes, by its exit or hidden with every other panel, the announcements stop with it, so that
    /// its tabs answer when it comes back, and a box's reward that is still on show is the player's.
    /// </summary>
    protected override void OnDisabled()
    {
        gRemainTimeCoroutine?.Stop();
        StopAnnouncements();
        BookShownReward();
    }

    void StopAnnouncements()
    {
        gClearInfoCoroutine?.Stop();
        gIsClearInfoMoving = false;
    }

    public void AndroidBackBtnClick() => ExitBtnClick();

    public void SystemCloseCall() => ExitUI();
}

/// <summary>The states of a stage's clear that the raid screens tell apart.</summary>
public static class RaidClear
{
    public const int None = 0;

    /// <summary>The player's guild beat the boss, and the player is to be told with a banner and the rewards.</summary>
    public const int Announced = 2;

    /// <summary>The attack reached a boss that another blow had beaten: it earns no points.</summary>
    public const int TooLate = 3;
}
