namespace Mewbury.Client.UI;

// The popups that greet the player after a town load. Each one asks for the next when it closes.
public sealed partial class UiManager
{
    private const float QuietTownPollSeconds = 0.5f;
    private const int GuildCoworkFloor = 4;
    private const int GuildCoworkTutorial = 6;

    private readonly Queue<CStartPopupData> startPopupQ = [];
    private e_StartPopupType startPopupFlags;
    private Routine? gCoDelayDailyBonus;

    /// <summary>The entry that waits for a quiet town.</summary>
    private Routine? Co_DequeueStartPopup;

    /// <summary>The entry of that routine until its moment comes and its popup takes the series on.</summary>
    private CStartPopupData? waitingStartPopup;

    public void SetStartPopupQueue()
    {
        var data = GameDataManager.Instance;
        // The entry that waited in the town before this load is among the new ones, and must not come twice.
        Co_DequeueStartPopup?.Stop();
        startPopupQ.Clear();
        startPopupQ.Enqueue(new(e_StartPopupType.NEWBIE_DAILY_BONUS, data.newbieDailyBonusLevel));
        startPopupQ.Enqueue(new(e_StartPopupType.DAILY_BONUS, data.dailyBonusLevel));
        startPopupQ.Enqueue(new(e_StartPopupType.SEASON_DAILY_BONUS));
        startPopupQ.Enqueue(new(e_StartPopupType.SEASON_EVENT));
        startPopupQ.Enqueue(new(e_StartPopupType.PERIOD_PACKAGE));
        startPopupQ.Enqueue(new(e_StartPopupType.NEW_BATTLEPASS_SEASON));
        startPopupQ.Enqueue(new(e_StartPopupType.NOTICE_POPUP));
        startPopupQ.Enqueue(new(e_StartPopupType.NEW_TIMEATTACK_SEASON));
        startPopupQ.Enqueue(new(e_StartPopupType.CHANGE_GUILD_MASTER));
        DequeueStartPopup();
    }

    /// <summary>
    /// Starts the next greeting. While one still waits for its moment the series is already on its way, and a screen
    /// that hands the greetings on when it closes (or a greeting left over from the town before a load) starts no
    /// second series beside it.
    /// </summary>
    public void DequeueStartPopup()
    {
        if (IsStartPopupWaiting)
            return;
        if (!startPopupQ.TryDequeue(out var entry))
            return;
        waitingStartPopup = entry;
        Co_DequeueStartPopup = Run(CoDequeueStartPopup(entry));
    }

    /// <summary>A greeting of the series waits for its moment: the series is under way and not held by a screen.</summary>
    public bool IsStartPopupWaiting => waitingStartPopup is not null && Co_DequeueStartPopup is { IsDone: false };

    public void SetStartPopupFlag(e_StartPopupType flag) => startPopupFlags |= flag;

    /// <summary>Forgets the popups of the town that is being left, with the one that waits for its turn.</summary>
    public void RestStartPopupFlag()
    {
        startPopupFlags = e_StartPopupType.NONE;
        startPopupQ.Clear();
        Co_DequeueStartPopup?.Stop();
        gCoDelayDailyBonus?.Stop();
        DBCallBackManager.Instance.StopAttendancePopups();
    }

    public bool CheckStartPopupFlag(e_StartPopupType flag) => startPopupFlags.HasFlag(flag);

    /// <summary>Asks for the daily bonus, after the guild work tutorial when that is due.</summary>
    public void CheckDailyBonusPopup()
    {
        var tutorial = TutorialManager.Instance;
        if (!IsGuildCoworkInPlay() || !tutorial.IsFeatureTutorialDue(GuildCoworkTutorial))
        {
            RequestDailyBonus();
            return;
        }
        tutorial.StartFeatureTutorial(GuildCoworkTutorial);
        gCoDelayDailyBonus?.Stop();
        gCoDelayDailyBonus = Run(CoDelayDBSend_GetDailyBonusInfoForThreeConsecutive());
    }

    public IEnumerator CoDequeueStartPopup(CStartPopupData entry)
    {
        do
        {
            if (UserDataManager.Instance.UserLevel < entry.level)
                yield break;
            yield return Wait.Seconds(QuietTownPollSeconds);
        } while (!IsTownQuiet(entry));
        // From here the entry's action, or the close of what it shows, asks for the next one.
        if (ReferenceEquals(waitingStartPopup, entry))
            waitingStartPopup = null;
        RunStartPopup(entry.type);
        SetStartPopupFlag(entry.type);
    }

    private static IEnumerator CoDelayDBSend_GetDailyBonusInfoForThreeConsecutive()
    {
        while (TutorialManager.Instance.tutorialRunState != TutorialManager.RunStateEnded)
            yield return null;
        RequestDailyBonus();
    }

    private static void RequestDailyBonus() => DBSendManager.Instance.DBSend_GetDailyBonusInfoForThreeConsecutive(0, 0);

    private static bool IsInOwnTown => StateManager.Instance.IsMyField;

    // The town comes first: the tutorial's gate reads its table, which is not there while the town loads again.
    private bool IsTownQuiet(CStartPopupData entry) => IsTownFree && (entry.ignoreTutorial || !TutorialGate.IsLocking);

    /// <summary>The player is in the own town with nothing open, under way or in hand, so a popup may come.</summary>
    public bool IsTownFree =>
        Game.IsInTown
        && IsInOwnTown
        && ActivePanelCount() == 0
        && StateManager.Instance.IsNotActiveUIWork()
        && TownInput?.obj_move_flag != true
        && ShownQuestBalloon is null;

    private void RunStartPopup(e_StartPopupType type)
    {
        Action? show = type switch
        {
            e_StartPopupType.DAILY_BONUS => CheckDailyBonusPopup,
            e_StartPopupType.SEASON_EVENT => SeasonEventManager.Instance.CheckBeforeEventReward,
            e_StartPopupType.PERIOD_PACKAGE => GameDataManager.Instance.StartCheckPeriodPackagePopup,
            e_StartPopupType.CHANGE_GUILD_MASTER => QzGuildManager.Instance.CheckGuildMaster,
            e_StartPopupType.NEWBIE_DAILY_BONUS => ShowNewbieBonus,
            e_StartPopupType.NEW_BATTLEPASS_SEASON => ShowNewBattlePassSeason,
            e_StartPopupType.NOTICE_POPUP => ShowNotices,
            e_StartPopupType.NEW_TIMEATTACK_SEASON => ShowNewTimeAttackSeason,
            e_StartPopupType.SEASON_DAILY_BONUS => ShowSeasonDailyBonus,
            _ => null,
        };
        show?.Invoke();
    }

    private void ShowNewbieBonus()
    {
        var user = UserDataManager.Instance;
        bool outOfReach =
            user.UserLevel < GameDataManager.Instance.newbieDailyBonusLevel
            || user.LastNewbieDailyBonusRewardCount != 0;
        if (!user.IsShowNewbieDailyBonus && outOfReach)
            DequeueStartPopup();
        else if (!user.IsNewbieDailyBonusSeverCallState)
            DBSendManager.Instance.DBSend_GetNewbieDailyBonusInfo(0, 0);
    }

    private void ShowNewBattlePassSeason()
    {
        if (QuestManager.Instance.battlePassData.newSeason >= 1)
            Open<UIPanelPopupBattlePassSeasonStart>(e_UiPanel.BattlePassSeasonStart).SetPopupBattlePassSeasonStart();
        DequeueStartPopup();
    }

    private void ShowNotices()
    {
        var data = GameDataManager.Instance;
        bool alreadyShown = data.gIsShowPopupNotice;
        data.CheckPopupNotice(!alreadyShown);
        data.gIsShowPopupNotice = true;
        if (alreadyShown)
            DequeueStartPopup();
    }

    private void ShowNewTimeAttackSeason()
    {
        var quests = QuestManager.Instance;
        if (
            quests._timeAttackDataList.Count > 0
            && UserDataManager.Instance.UserLevel >= quests._timeAttackDataList[0]._minLevel
            && quests._timeAttackSeasonData._firstOpen >= 1
        )
            quests.StartTimeAttackFirstTimeCheck();
        DequeueStartPopup();
    }

    private void ShowSeasonDailyBonus()
    {
        if (IsInOwnTown)
            DBSendManager.Instance.DBSend_GetSeasonDailyBonusInfo(1);
        else
            DequeueStartPopup();
    }

    private static bool IsGuildCoworkInPlay()
    {
        const int ShortestTimeText = 3;
        var guild = QzGuildManager.Instance.userGuildData;
        var now = GameTimeManager.Instance.g_ServerTime;
        return guild.guildIndex >= 1
            && (guild.userFloorData ?? []).Any(floor =>
                floor.floorIndex == GuildCoworkFloor
                && floor.nowPlayStartTime.Length >= ShortestTimeText
                && now >= WireTime.Short.Read(floor.nowPlayStartTime)
                && now < WireTime.Short.Read(floor.nowPlayEndTime)
            );
    }
}
