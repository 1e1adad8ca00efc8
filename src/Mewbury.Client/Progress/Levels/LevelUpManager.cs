using static Mewbury.Client.Progress.QuestContext;

namespace Mewbury.Client.Progress;

/// <summary>Knows the player levels, and shows and pays level-ups and the rewards on the way through a level.</summary>
public partial class LevelUpManager
{
    public const int UnlocksPerPage = 6;
    public const int RewardsPaid = 4;
    const float StepSeconds = 0.5f;
    const int CloseButtonFrames = 4;
    const int MidCloseButtonFrames = 6;

    /// <summary>While this many frames are left to wait, a screen cannot be closed.</summary>
    const int LockedFrames = 5;

    public s_SelectLevelUp selectLevel = new();
    public readonly List<s_ExpSaveData> _LevelUp_List = [];
    public s_RewardItemData Cur_MidRewardItemData;

    /// <summary>The level was set by a developer's request, so the server need not be told again.</summary>
    public bool Is_Cheat_LV;

    /// <summary>Holds the level check back.</summary>
    public bool WaitLvCheck;

    /// <summary>The open screens, as panels and as their scripts.</summary>
    Node? UILV_Panel,
        UILV_PanelMid;
    UILevelUpScript? Cur_UILevelUpScript;
    UILevelMidScript? Cur_UILevelMidScript;
    Routine? coRunLevelup,
        coLevelupCheck;

    /// <summary>The open screen's close has been handled; a second one is ignored.</summary>
    bool is_crate_item;
    int tot_page_cnt,
        cur_page_cnt;
    float page_change_time;

    public bool IsPresenting =>
        selectLevel.work_state != LevelStep.Idle || selectLevel.work_state_mid != LevelStep.Idle;

    public static int[] parseStringToIntArray(string inStrData) =>
        Array.ConvertAll(parseStringToStringArray(inStrData), int.Parse);

    public static string[] parseStringToStringArray(string inStrData) => inStrData.Split(',');

    public LevelUp_Data GetLevelUp_DataByLevel(int _level) =>
        _LevelUp_Data_DB.GetValueOrDefault(_level)
        ?? _LevelUp_Data_DB.GetValueOrDefault(_LevelUp_Data_DB.Count - 1)
        ?? new();

    public int getMaxExp(int _level) => GetLevelUp_DataByLevel(_level).lvl_xp;

    public int getMaxVipCapa(int _level) => GetLevelUp_DataByLevel(_level).fieldchar_capa;

    public int getMaxLevel() => _LevelUp_Data_DB.Count;

    /// <summary>The next mid-level mark; 0 when the level has no more.</summary>
    public int getMidMaxExp(int _level) =>
        _LevelUp_Data_DB.GetValueOrDefault(_level)?.mid_reward_list.ElementAtOrDefault(User.UserLevelupMid).midlevel_xp
        ?? 0;

    /// <param name="_fromLevel">The level that the player had before; 0 when it is not known.</param>
    public void AddLevelUP(int _showLevel, int _show_exp, int _show_exp_max, int _fromLevel = 0)
    {
        _LevelUp_List.Add(new(_showLevel, _show_exp, _show_exp_max, _fromLevel));
        if (selectLevel.work_state != LevelStep.Idle)
            State.SetPlayBlock(false);
        else
            ExtraUtil.s_StartRoutine(this, ref coRunLevelup, RunLevelup());
    }

    public void RewardMidLevel()
    {
        if (selectLevel.work_state_mid == LevelStep.Idle)
            Run(RunMidLevel());
    }

    public void CloseLevelUpUI()
    {
        User.levelupChkStart = false;
        if (!BeginClosing(ref selectLevel.work_state))
            return;
        var (screen, row) = (Cur_UILevelUpScript!, selectLevel.Reward_LevelUp_Data);
        foreach (var (i, info) in row.reward_list.Take(RewardsPaid).Index())
        {
            var reward = UILevelUpScript.ItemOf(info);
            reward.GrantLocally();
            reward.Fly(screen.Reward_Group.Child(i).Position);
        }
        screen.ClearRewardGroup();
        StartWhatTheLevelOpens(row);
        DBSendManager.Instance.DBSend_RouletteInfo(DBSendManager.e_ServerPHPType.roulette);
    }

    /// <summary>The reward itself comes with the server's reply.</summary>
    public void CloseMidRewardUI()
    {
        if (!BeginClosing(ref selectLevel.work_state_mid))
            return;
        Cur_UILevelMidScript!.HideLevelUp();
        if (Cur_MidRewardItemData.reward_kind >= e_RewardType.Gold)
            Cur_MidRewardItemData.Fly(Cur_UILevelMidScript.Reward_Item.Position);
    }

    public void LevelUpInit()
    {
        ExtraUtil.s_StopRoutine(this, ref coRunLevelup);
        // The mid-level reward and the waits go as well, and so do the queued level-ups: the player's record is read
        // afresh after a reset, and an old entry would show its level-up once more.
        StopRoutines();
        _LevelUp_List.Clear();
        lastShownLevel = 0;
        RefreshWaiting = null;
        ClearSelectLevelUp();
        selectLevel.struct_name_list = [];
        Requests.exp_call_count = Requests.post_reward_call_count = 0;
    }

    public void ClearSelectLevelUp()
    {
        selectLevel = new() { struct_name_list = selectLevel.struct_name_list };
        Is_Cheat_LV = WaitLvCheck = false;
    }

    bool BeginClosing(ref LevelStep step)
    {
        if (is_crate_item || step != LevelStep.Showing || selectLevel.ani_timer >= LockedFrames)
            return false;
        (is_crate_item, step, selectLevel.ani_timer) = (true, LevelStep.Closing, 0);
        return true;
    }

    IEnumerator RunLevelup()
    {
        coLevelupCheck = Run(CoLevelupCheckStart());
        int? sequenceFrom = null;
        LevelsPassed sequenceLevels = default;
        while (_LevelUp_List.Count > 0)
        {
            yield return PresentLevelUp();
            sequenceFrom ??= shownLevels.From;
            sequenceLevels = new(sequenceFrom.Value, shownLevels.To);
            if (_LevelUp_List.Count == 0)
                selectLevel.work_state = LevelStep.Idle;
            if (State.activeRealServer)
                Requests.DBSend_Get_UserLevelUp(e_ServerPHPType.User);
        }
        ExtraUtil.s_StopRoutine(this, ref coLevelupCheck);
        State.SetPlayBlock(false);
        // The town's refresh may wait for the daily missions. It runs on its own, so that a level-up arriving in the
        // meantime starts a sequence of its own, whose refresh then joins the one that waits.
        Run(RefreshTownForLevel(sequenceLevels));
    }

    IEnumerator PresentLevelUp()
    {
        TakeNextLevelUp();
        selectLevel.work_state = LevelStep.Prepare;
        yield return Wait.Seconds(StepSeconds);
        ListUnlocks();
        selectLevel.work_state = LevelStep.WaitAndShow;
        do yield return Wait.Seconds(StepSeconds);
        while (!State.IsNotActiveUIWork());
        yield return ShowUntilClosed(ShowLevelUpScreen());
        CloseScreen(ref UILV_Panel);
        (selectLevel.work_state, is_crate_item) = (LevelStep.Finish, false);
        yield return Wait.Seconds(StepSeconds);
    }

    /// <summary>Takes the first waiting level-up as the one to show, with the levels that it passes and its row.</summary>
    void TakeNextLevelUp()
    {
        selectLevel.work_state = LevelStep.Take;
        var entry = _LevelUp_List[0];
        (selectLevel.now_level, selectLevel.now_exp, selectLevel.now_exp_max) = (
            entry.sav_level,
            entry.sav_exp,
            entry.sav_exp_max
        );
        _LevelUp_List.RemoveAt(0);
        shownLevels = new(LevelsLeft(entry), entry.sav_level);
        lastShownLevel = entry.sav_level;
        selectLevel.Reward_LevelUp_Data = GetLevelUp_DataByLevel(selectLevel.now_level);
    }

    /// <summary>The buildings that the level opens, in pages, with the advert's failure notice out of the way.</summary>
    void ListUnlocks()
    {
        selectLevel.struct_name_list = Units.LevelUpBuildingNameInfoList(selectLevel.now_level);
        tot_page_cnt = (selectLevel.struct_name_list.Count + UnlocksPerPage - 1) / UnlocksPerPage;
        is_crate_item = false;
        if (Ui.IsShown(e_UiPanel.ADLoadFail))
            Ui.CloseUiPanelGameObj(Ui.GetUiPanelArr(e_UiPanel.ADLoadFail)!);
    }

    /// <summary>Counts the screen down to its closing and turns its pages each frame, for as long as it shows.</summary>
    IEnumerator ShowUntilClosed(UILevelUpScript screen)
    {
        while (true)
        {
            yield return null;
            if (selectLevel.work_state != LevelStep.Showing)
                break;
            screen.SetCloseBtn(CountDownToClose());
            TurnPages(screen);
        }
    }

    UILevelUpScript ShowLevelUpScreen()
    {
        Sfx.Play(Sounds.BuildingLevelUp);
        State.activeLevelUpUI = true;
        User.ShowLevelUp_Value(selectLevel.now_level, selectLevel.now_exp, selectLevel.now_exp_max);
        var screen = Cur_UILevelUpScript = Ui.Open<UILevelUpScript>(e_UiPanel.LevelUp);
        UILV_Panel = screen.Node;
        screen.ui_UserLv.Text = $"{selectLevel.now_level}";
        ShowPage(screen, 0);
        ExtraUtil.s_StopRoutine(this, ref coLevelupCheck);
        State.SetPlayBlock(false);
        screen.ShowReward(selectLevel.Reward_LevelUp_Data);
        screen.ShowLevelUp();
        (selectLevel.work_state, selectLevel.ani_timer) = (
            LevelStep.Showing,
            CloseButtonFrames + (tot_page_cnt < 2 ? 0 : 2 * tot_page_cnt)
        );
        return screen;
    }

    /// <summary>True once the wait for the close button is over.</summary>
    bool CountDownToClose()
    {
        bool isOver = selectLevel.ani_timer < 1;
        selectLevel.ani_timer = Math.Max(0, selectLevel.ani_timer - 1);
        return isOver;
    }

    void TurnPages(UILevelUpScript screen)
    {
        page_change_time -= Clock.Delta;
        if (page_change_time <= 0 && tot_page_cnt >= 2)
            ShowPage(screen, (cur_page_cnt + 1) % tot_page_cnt);
    }

    void ShowPage(UILevelUpScript screen, int page)
    {
        (cur_page_cnt, page_change_time) = (page, UILevelUpScript.itemChangeSpeed);
        List<s_StructNameInfo> entries =
        [
            .. selectLevel.struct_name_list.Skip(page * UnlocksPerPage).Take(UnlocksPerPage),
        ];
        screen.ShowUnlocks(entries);
        GradeMarkReposition(entries.Count);
    }

    /// <summary>Shows as many unlock slots of the open level-up screen as the page fills, centred.</summary>
    public void GradeMarkReposition(int _itemCnt) => Cur_UILevelUpScript?.SetBottomRewardPos(_itemCnt);

    static void CloseScreen(ref Node? panel)
    {
        if (panel.Exists())
            Ui.CloseUiPanelGameObj(panel);
        (panel, State.activeLevelUpUI) = (null, false);
    }

    /// <summary>The building shop would keep the level-up waiting, so it is closed.</summary>
    static IEnumerator CoLevelupCheckStart()
    {
        yield return Wait.Until(() => !User.levelupChkStart || Ui.IsShown(e_UiPanel.Building));
        if (User.levelupChkStart)
            Ui.AllPanelClose();
        if (State.IsNotActiveUIWork())
            State.SetPlayBlock(true);
    }

    /// <summary>A mid-level mark as it was reached: the level, which of its marks, and the experience then.</summary>
    readonly record struct ReachedMark(int Level, int Turn, long Experience)
    {
        public static ReachedMark Now => new(User.UserLevel, User.UserLevelupMid, User.UserExp);
    }

    IEnumerator RunMidLevel()
    {
        selectLevel.work_state_mid = LevelStep.WaitAndShow;
        var reached = ReachedMark.Now;
        yield return Wait.Seconds(StepSeconds);
        // Besides other screens and reward requests, a level-up being checked or shown and a reload of the player's
        // record hold the reward back: each may move the level's marks.
        do yield return Wait.Seconds(StepSeconds);
        while (
            !State.IsNotActiveUIWork()
            || Requests.post_reward_call_count > 0
            || User.levelupChkStart
            || selectLevel.work_state != LevelStep.Idle
            || State.isReloadUserInfo
        );
        // A level reached in the meantime has left the mark behind in the level it was reached in, which still pays
        // it; a reload of the player's record may have paid it or moved the level's count of marks.
        if (User.UserLevel > reached.Level)
            yield return PresentMidReward(reached);
        else if (getMidMaxExp(User.UserLevel) is > 0 and var mark && User.UserExp >= mark)
            yield return PresentMidReward(ReachedMark.Now);
        selectLevel.work_state_mid = LevelStep.Idle;
    }

    IEnumerator PresentMidReward(ReachedMark reached)
    {
        Sfx.Play(Sounds.BuildingLevelUp);
        State.activeLevelUpUI = true;
        is_crate_item = false;
        var screen = Cur_UILevelMidScript = Ui.Open<UILevelMidScript>(e_UiPanel.LevelMid);
        UILV_PanelMid = screen.Node;
        screen.ui_UserLv.Text = $"{reached.Level}";
        screen.ShowLevelMidReward(GetLevelUp_DataByLevel(reached.Level), reached.Turn, reached.Experience);
        (selectLevel.work_state_mid, selectLevel.ani_timer) = (LevelStep.Showing, MidCloseButtonFrames);
        while (true)
        {
            yield return null;
            if (selectLevel.work_state_mid != LevelStep.Showing)
                break;
            screen.SetCloseBtn(CountDownToClose());
        }
        // The screen's fade-out plays before the panel goes, where closing it the next frame would cut the fade off.
        yield return Wait.Seconds(StepSeconds);
        CloseScreen(ref UILV_PanelMid);
        is_crate_item = false;
        User.UpdateExp();
        if (!State.activeRealServer)
            yield break;
        // The count of a level left behind has gone with it: the new level's marks start again.
        if (reached.Level == User.UserLevel)
            User.UserLevelupMid = reached.Turn + 1;
        Requests.DBSend_Get_UserLevelMidReward(e_ServerPHPType.User, reached.Level, reached.Turn + 1);
    }
}
