namespace Mewbury.Client.Social;

// The map tab: its stages, the stage box, the lobby's way in and the banners that tell of beaten bosses.
public partial class UIPanelGuildRaid
{
    public const int StageCount = 8;

    /// <summary>The stages stand evenly about the middle of the page, well inside its frame.</summary>
    public const float StageSpacing = 210;

    public const float FirstStageX = -StageSpacing * (StageCount - 1) / 2;

    public int gSelectStageNum = -1;
    public List<RaidMapStageItem> gRaidMapStageItemList = [];
    public RaidMapStageInfo gStageInfo = null!;
    public List<sGuildRaidStageClearInfoData> gStageClearInfoDataList = [];
    public int gClearInfoIdx;
    public bool gIsClearInfoMoving;
    public float gClearInfoMoveTime = 0.5f;
    public float gClearInfoStayTime = 0.25f;
    public float[] gClearInfoXList = [-1400, 1400];
    Routine? gClearInfoCoroutine;

    static float ResolutionOffset => ResolutionManager.Instance.gResVec_x;

    static sGuildRaidStageClearInfoData Announcement(sGuildRaidStageServerData stage) =>
        new()
        {
            stageNum = stage.stageNum,
            stageClearData = stage.clearData,
            rewardDataList = [.. stage.rewardDataList],
        };

    void StartMapTab()
    {
        RefillMap();
        gClearInfoIdx = 0;
        CheckRaidClear();
    }

    void RefillMap()
    {
        gStageInfo.Init();
        var stages = Guild.gGuildRaidStageDataList;
        for (int i = 0; i < gRaidMapStageItemList.Count; i++)
        {
            gRaidMapStageItemList[i].Init();
            if (i < stages.Count)
                gRaidMapStageItemList[i].SetItem(stages[i].stageNum);
        }
        gSelectStageNum = -1;
    }

    /// <summary>Plays the next banner, or ends the announcements when none is left.</summary>
    public void CheckRaidClear()
    {
        gIsClearInfoMoving = true;
        if (gClearInfoIdx < gStageClearInfoDataList.Count)
        {
            gClearInfoCoroutine?.Stop();
            gClearInfoCoroutine = Run(CoClearInfo(gStageClearInfoDataList[gClearInfoIdx]));
            return;
        }
        gIsClearInfoMoving = false;
        gStageClearInfoDataList.Clear();
    }

    IEnumerator CoClearInfo(sGuildRaidStageClearInfoData clear)
    {
        var boss = Guild.GetRaidStageData(clear.stageNum).stageBossName;
        gClearInfoLabel.Text = string.Format(Lang.Text(Texts.RaidStageCleared), clear.stageClearData.guildName, boss);
        var start = BannerAt(gClearInfoXList[0] + ResolutionOffset);
        var middle = BannerAt(0);
        var end = BannerAt(gClearInfoXList[1] - ResolutionOffset);
        gClearInfoTrf.LocalPosition = start;
        gClearInfoTrf.SetActive(true);
        yield return Slide(start, middle);
        for (float t = 0; t <= gClearInfoStayTime; t += Clock.Delta)
            yield return null;
        yield return Slide(middle, end);
        gClearInfoTrf.SetActive(false);
        ShowClearRewards(clear);
    }

    Vector3 BannerAt(float x) => gClearInfoTrf.LocalPosition with { X = x };

    IEnumerator Slide(Vector3 from, Vector3 to)
    {
        for (float t = 0; t <= gClearInfoMoveTime; t += Clock.Delta)
        {
            gClearInfoTrf.LocalPosition = Vector3.Lerp(from, to, Math.Clamp(t / gClearInfoMoveTime, 0, 1));
            yield return null;
        }
        gClearInfoTrf.LocalPosition = to;
    }

    /// <summary>The server sent the clear's rewards to the post box when it told of the clear; here they are only shown.</summary>
    void ShowClearRewards(sGuildRaidStageClearInfoData clear)
    {
        var panel = UiManager.Instance.Open<UIPanelDGRewardScriptV2>(e_UiPanel.DGReward);
        panel.StartGuildRaidClearReward(clear.rewardDataList);
        panel.PanelCloseCallback = CheckRaidClear;
        gClearInfoIdx++;
    }

    /// <summary>Chooses a stage on the map; a place whose stage has not come from the server yet chooses nothing.</summary>
    public void SelectStage(RaidMapStageItem item)
    {
        if (item.StageNum < 1)
            return;
        gRaidMapStageItemList.ForEach(each => each.SelectObjCheck(each == item));
        gSelectStageNum = item.StageNum;
        gStageInfo.SelectStage(gSelectStageNum);
    }

    public void EnterStageLobby()
    {
        if (gSelectStageNum < 0 || IsActionOrMoving)
            return;
        if (Guild.RaidEndTimeCheck())
        {
            ExitUI();
            UiManager.Instance.CloseUiPanelType(e_UiPanel.GuildMain);
            return;
        }
        Sfx.Click();
        UIPanelGuildRaidLobby.Get().StartUI(gSelectStageNum);
    }

    /// <summary>After an attack: the guild's new points, and the stage box shows the stage again.</summary>
    public void EnterCharacterPoint(int stageNum)
    {
        ShowPoints(Guild.gGuildRaidPoint);
        gStageInfo.SelectStage(stageNum);
    }

    /// <summary>After an attack that ended the boss: the points fly, the map is refilled and the clear told.</summary>
    public void CheckEnterStageClear(int stageNum, int addPoint)
    {
        gStageClearInfoDataList.Clear();
        gClearInfoIdx = 0;
        var stage = Guild.GetRaidStageServerData(stageNum);
        if (stage.clearData.myClearCheck != RaidClear.TooLate)
            FlyPoints(stageNum, addPoint);
        if (stage.clearData.myClearCheck == RaidClear.Announced)
            gStageClearInfoDataList.Add(Announcement(stage));
        RefillMap();
        CheckRaidClear();
    }

    void FlyPoints(int stageNum, int addPoint)
    {
        gScorePointLabel.Text = Numerals.Grouped(Guild.gGuildRaidPoint - addPoint);
        var from = gRaidMapStageItemList[Math.Clamp(stageNum - 1, 0, gRaidMapStageItemList.Count - 1)].Node;
        var flight = RewardItemUiEvent.Create();
        flight.ItemBezierCurveAllEndCallBack = _ => ShowPoints(Guild.gGuildRaidPoint);
        flight.StartRewardItemUiEvent(
            from.Position,
            gScorePointTrf.Position,
            new s_RewardItemData(e_RewardType.Medal, 0, addPoint),
            false,
            true
        );
    }
}
