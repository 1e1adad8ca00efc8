namespace Mewbury.Driver;

public sealed partial class Player
{
    /// <summary>Unless this is set, the screens of new levels are closed before the next gesture.</summary>
    public bool WatchesLevelUps { get; set; }

    public QuestManager Quests
    {
        get
        {
            Attend();
            return QuestManager.Instance;
        }
    }

    /// <summary>Gains experience on both ends, as a collected reward does.</summary>
    public void Earn(int experience)
    {
        Server.Edit(User.UserGuid, account => account.Grant(Contract.Reward.Experience(experience)));
        User.AddExp(experience, update: true);
    }

    /// <summary>Closes the quest notice with its cross, when it lies over the town, as a player in a hurry does.</summary>
    public void DismissQuestNotice()
    {
        var notice = UIMain.Current.gQuestWorkPopup;
        if (notice.gIntoBtn.Node.IsActiveInTree)
            Tap(notice.Node.AllInChildren<Button>().First(button => button != notice.gIntoBtn));
    }

    /// <summary>
    /// On the open quest screen, taps the "i" of the first card whose main quest tells a story, and waits for the story
    /// page.
    /// </summary>
    public UIPanelQuest ReadAQuestsStory()
    {
        var screen = UiManager.Instance.Shown<UIPanelQuest>(e_UiPanel.Quest)!;
        var story = screen
            .gQuestWrapContent.gCatQuestLines.Where(card => card.Node.IsActiveInTree)
            .SelectMany(card => card.Node.AllInChildren<Button>())
            .First(button => button.Node.Name == "Help" && button.Node.IsActiveInTree);
        Tap(story);
        Until(() => screen.gQuestExplainUIData.mObj.IsActiveInTree, "the story page");
        return screen;
    }

    public T ScreenOf<T>(e_UiPanel panel)
        where T : class
    {
        Until(() => UiManager.Instance.IsShown(panel), $"the screen {panel}");
        Wait(1.2f);
        return UiManager.Instance.Shown<T>(panel)!;
    }

    /// <summary>
    /// Closes the level-up and mid-level screens that are open or about to open; in a lesson only when asked to, as the
    /// lesson's own finger leads through them.
    /// </summary>
    public void PassLevelUps(bool inLessons = false)
    {
        if (
            !IsRunning
            || !Game.IsInTown
            || Pointer.TouchCount > 0
            || (!inLessons && TutorialManager.Instance.tutorialState)
        )
            return;
        Until(
            () =>
            {
                UiManager.Instance.Shown<UILevelUpScript>(e_UiPanel.LevelUp)?.OnCloseBtnClick();
                UiManager.Instance.Shown<UILevelMidScript>(e_UiPanel.LevelMid)?.OnCloseBtnClick();
                var state = StateManager.Instance;
                bool isDue = LevelUpManager.Instance.IsPresenting || User.levelupChkStart || state.isReloadUserInfo;
                return !isDue
                    || (!state.activeLevelUpUI && (UiManager.Instance.ActivePanelCount() > 0 || IsBusyInTown(state)));
            },
            "the end of the level-up"
        );

        static bool IsBusyInTown(StateManager state) =>
            state.activeFieldEditState
            || state.activeFullDragUI
            || UiManager.Instance.GetUIProductDragState()
            || TutorialManager.Instance.tutorialState;
    }

    [Compared]
    object QuestProgress()
    {
        Quests.QuestUseDataRefreshSet();
        return new
        {
            Counts = Quests
                .QuestUseDataList.Where(quest => quest.Value.quest_complete_amount > 0)
                .Select(quest => (quest.Key.Quest, quest.Value.quest_complete_amount))
                .Order(),
            Complete = Quests.QuestCompleteUseDataList.Keys.Order(),
            PaidLines = Quests
                .QuestLineUserAllData.Values.Where(line => line.questLineState == e_QuestState.Quest_RewardComplete)
                .Select(line => line.line_index)
                .Order(),
            Achievements = Quests.userArchiveData.Select(step =>
                (step.Key, step.progress, step.IsClaimed, step.uiActive)
            ),
            Goals = User.RewardedLevelUpContentRewardHash.Order(),
            Steps = User.RewardedLevelUpContentStepRewardHash.Order(),
            User.masteryGoldLevel,
        };
    }

    /// <summary>
    /// The running time attack. One whose time ends while the game starts again is gone at the next start, as the
    /// server has dropped it by then.
    /// </summary>
    [Compared]
    object TimeAttack()
    {
        var (mission, season) = (Quests._timeAttackMissionData, Quests._timeAttackSeasonData);
        if (mission._missionInfo._kind != 0 && season._personalTime <= Soon)
            return Lapsed;
        return (
            mission._missionInfo._kind,
            mission._missionInfo._value,
            mission._successMission,
            season._currentMissionCount
        );
    }

    /// <summary>
    /// The daily board, while it lasts. One that renews before a restart is over stays on the client until it is looked
    /// at again, and the next start deals a new one, as the server does for any request after that time.
    /// </summary>
    [Compared]
    object? DailyBoard()
    {
        var board = Quests.todayMissionData;
        if (board.mission_list is not null && board.missionRefreshTimeComplete <= Soon)
            return Lapsed;
        return new
        {
            Cells = board.mission_list?.Select(mission =>
                (mission.mission_kind, mission.mission_value, mission.mission_amount_complete, mission.IsClaimed)
            ),
            Lines = board.mission_reward_bingoList?.Select(line => line.bingo_reward_state),
        };
    }
}
