namespace Mewbury.Client.Player;

// Experience and the level-up chain: a local count, the server's level check, then the level manager's presentation.
public partial class UserDataManager
{
    Routine? Co_DelayLevelCheck;

    /// <summary>A level-up is pending, so town touches and menus wait. The level-up screen clears it.</summary>
    public bool levelupChkStart;

    public int GetExpMax => GetExpMaxLevel(UserLevel);

    bool IsLevelDue => GetExpMax is > 0 and var needed && UserExp >= needed;
    bool IsBelowTopLevel => UserLevel < GameData.user_max_level;

    static bool IsLevelCheckBlocked =>
        Server.exp_call_count > 0
        || UiManager.Instance.GetUIProductDragState()
        || Server.post_reward_call_count > 0
        || LevelUpManager.Instance.WaitLvCheck
        || State.activeFullDragUI;

    public int GetExpMaxLevel(int tLevel) => LevelUpManager.Instance.getMaxExp(tLevel);

    public void AddExp(long value, bool update, bool change = false)
    {
        if (!GainExp(value, update, change))
            return;
        if (IsBelowTopLevel && Main.gQuestWorkPopup.OrNull() is { } questPopup)
            questPopup.gIsLevelUp = true;
        if (State.IsNotActiveUIWork() && !QuestManager.Instance.QusetCompleteChk(true))
            State.SetPlayBlock(true);
        levelupChkStart = true;
        ComputeLevelupAll_2nd();
    }

    /// <summary>Counts the levels locally, then asks the server once nothing that grants experience is under way.</summary>
    public void ComputeLevelupAll_2nd()
    {
        if (CountLevelUp())
            Restart(ref Co_DelayLevelCheck, DelayLevelCheck());
    }

    public IEnumerator DelayLevelCheck()
    {
        while (IsLevelCheckBlocked)
            yield return null;
        if (!State.activeRealServer)
            yield break;
        // A gesture that ended without its release, such as a sweep cut short, can leave collections unsent whose
        // experience is counted here already. The server counts them first, or its reply would take them back.
        Server.SendProductionBatches();
        while (IsLevelCheckBlocked)
            yield return null;
        Server.DBSend_Get_UserLevelCheck(e_ServerPHPType.User);
    }

    public void CallBackComputeLevelUp(int sv_level, long sv_exp)
    {
        (UserLevel, UserExp) = (sv_level, sv_exp);
        if (IsLevelDue)
        {
            ComputeLevelupAll();
            return;
        }
        if (IsBelowTopLevel)
        {
            ComputeMiddleReward();
            TutorialManager.Instance.TutorialLevelUpNeedExpSet();
        }
        AbandonLevelUp();
    }

    /// <summary>Counts the levels that the server has agreed to and queues their presentation.</summary>
    public void ComputeLevelupAll()
    {
        int before = UserLevel;
        if (!CountLevelUp())
            return;
        LevelUpManager.Instance.AddLevelUP(UserLevel, (int)UserExp, GetExpMax, before);
        Main.ShowQuestTag();
        SocialShopManager.Instance.CheckMainUIProfileRedDot();
        Main.levelBuildInfo.SetLevelBuildInfo(false, before);
        Units.BuildShopNewMarkCheck();
        Units.FieldSellproductListAdd();
    }

    public void ComputeMiddleReward()
    {
        if (UserMidMaxExp > 0 && UserExp >= UserMidMaxExp)
            LevelUpManager.Instance.RewardMidLevel();
    }

    public void UpdateMidMaxExp() => UserMidMaxExp = LevelUpManager.Instance.getMidMaxExp(UserLevel);

    /// <summary>Turns surplus experience into levels when the town loads.</summary>
    public void RecomputeUserData()
    {
        CountLevels();
        Main.levelBuildInfo.SetLevelBuildInfo(true);
        Units.CastleLevelUpBuildingList(Units.GetUnitOfType(FIELD_UNIT_TYPE.FIELD_CASTLE)?.level ?? 1);
    }

    public void ShowLevelUp_Value(int level, int exp, int exp_max)
    {
        Main.SetLevel(level);
        Main.SetExpTemp(exp, exp_max);
    }

    public void UpdateLevel() => Main.SetLevel(UserLevel);

    public void UpdateExp() => Main.SetExp();

    /// <summary>For developers: jumps to a level without asking the server.</summary>
    public void AddExpSetLevel(int t_level)
    {
        levelupChkStart = true;
        UserLevel = t_level - 1;
        AddExpCheat(GetExpMax, update: false, change: true);
    }

    public void AddExpCheat(long value, bool update, bool change)
    {
        if (!GainExp(value, update, change))
            return;
        levelupChkStart = true;
        ComputeLevelupAll();
    }

    /// <summary>True when a level is due; otherwise the gain has been dealt with.</summary>
    bool GainExp(long value, bool update, bool change)
    {
        Apply(ref UserExp, value, change);
        if (IsLevelDue)
            return true;
        if (IsBelowTopLevel)
            ComputeMiddleReward();
        if (update)
            Main.SetExp();
        return false;
    }

    bool CountLevelUp()
    {
        var before = UserLevel;
        CountLevels();
        if (UserLevel == before)
            AbandonLevelUp();
        return UserLevel > before;
    }

    // At the top level experience stays just below the requirement.
    void CountLevels()
    {
        for (; IsLevelDue && IsBelowTopLevel; UserLevel++)
            UserExp -= GetExpMax;
        if (IsLevelDue)
            UserExp = GetExpMax - 1;
    }

    // A level-up that the server or the count does not bear out is over: its mark would keep the menus shut for good.
    void AbandonLevelUp()
    {
        levelupChkStart = false;
        State.SetPlayBlock(false);
        Main.SetExp();
    }
}
