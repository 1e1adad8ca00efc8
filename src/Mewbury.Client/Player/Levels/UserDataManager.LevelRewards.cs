/*
 * Tracks which level-up goals are reached and which goal and step rewards are paid.
 * CheckLevelUpContentReward is the refresh path: it recomputes the complete flags, then compares
 * reached goals and finished steps with the two rewarded sets to set the main screen's marker. The
 * Give methods are the paying path: they consult those sets to refuse a second payment, grant the
 * items, and chain the popup, the hero reveal and the review request. They do not write the sets;
 * the AddRewarded methods do, so a reward has to be given before it is recorded.
 */
namespace Mewbury.Client.Player;

// The goals that unlock as the player grows, grouped in steps; goals and steps each pay a reward once.
public partial class UserDataManager
{
    const int ClearedEventObject = 2;
    const int LastBuildStage = 4;
    const int ReviewStep = 2;
    const int LevelRewardHeroes = 5;
    const int LevelRewardBox = 2;

    public int gLevelRewardLevel = 3;
    public Dictionary<int, s_LevelUpContentReward> LevelUpContentRewardData = [];
    public Dictionary<int, s_LevelUpContentStepReward> LevelUpContentStepRewardData = [];
    /// <summary>
    /// HasUnrewarded compares this set with the goal table by size alone, so it must hold only
    /// indexes that the table has. Adding the same index twice leaves the size unchanged.
    /// </summary>
    public HashSet<int> RewardedLevelUpContentRewardHash = [];
    public HashSet<int> RewardedLevelUpContentStepRewardHash = [];

    public int LevelRewardLevel => gLevelRewardLevel;
    public bool IsShowLevelRewardUI => UserLevel >= gLevelRewardLevel && IsShowLevelUpContentRewardUI();

    /// <summary>
    /// Measures against the whole tables, reached or not, so it holds until the last reward is
    /// paid: with 10 goals and 3 steps, 10 paid goals and 2 paid steps still give true. Empty
    /// tables give false.
    /// </summary>
    public bool IsShowLevelUpContentRewardUI() =>
        HasUnrewarded(LevelUpContentRewardData.Count, LevelUpContentStepRewardData.Count);

    public void SetCompletedLevelUpContent()
    {
        // The goals are judged by the units and visitors of the loaded town, so outside the
        // player's own town the flags keep their last values.
        if (State.IsMyField)
            MarkGoals(IsGoalReached);
    }

    public void ClearLevelUpContentInfoForRestart()
    {
        // Only progress is reset; the goal and step tables stay loaded.
        MarkGoals(_ => false);
        RewardedLevelUpContentRewardHash.Clear();
        RewardedLevelUpContentStepRewardHash.Clear();
    }

    /// <summary>
    /// A step is finished when its goals have been paid, not merely reached. A step without goals
    /// passes too, since All is true for an empty list.
    /// </summary>
    public bool CheckCompletedLevelUpContentStep(int step) =>
        GetLevelUpContentRewardList(step).All(goal => CheckRewardedLevelUpContent(goal.index));

    public bool CheckRewardedLevelUpContent(int index) => RewardedLevelUpContentRewardHash.Contains(index);

    public bool CheckRewardedLevelUpContentStep(int step) => RewardedLevelUpContentStepRewardHash.Contains(step);

    public void AddRewardedLevelupContent(int index) => RewardedLevelUpContentRewardHash.Add(index);

    public void AddRewardedLevelupContentStep(int step) => RewardedLevelUpContentStepRewardHash.Add(step);

    public s_LevelUpContentReward GetLevelUpContentReward(int index)
    {
        // A missing key leaves a default value, which Init then prepares, so callers get something
        // to read instead of an exception.
        if (!LevelUpContentRewardData.TryGetValue(index, out var goal))
            goal.Init();
        return goal;
    }

    public s_LevelUpContentStepReward GetLevelUpContentStepReward(int step)
    {
        if (!LevelUpContentStepRewardData.TryGetValue(step, out var reward))
            reward.Init();
        return reward;
    }

    public List<s_LevelUpContentReward> GetLevelUpContentRewardList(int step) =>
        [.. LevelUpContentRewardData.Values.Where(goal => goal.step == step)];

    /// <summary>Updates the main screen's level-reward marker.</summary>
    public void CheckLevelUpContentReward()
    {
        if (!IsShowLevelUpContentRewardUI())
        {
            Main.SetMotivationObj(false);
            return;
        }
        SetCompletedLevelUpContent();
        // Reads the flags that the call above has just refreshed. Paid goals still count as
        // complete, so 4 complete against 3 paid means that one is waiting and lights the marker.
        var goals = LevelUpContentRewardData.Values.Count(goal => goal.complete);
        var steps = LevelUpContentStepRewardData.Keys.Count(CheckCompletedLevelUpContentStep);
        Main.SetActiveLevelUpContentReward(HasUnrewarded(goals, steps));
    }

    public void GiveLevelUpContentReward(int index, List<s_RewardItemData> heroList)
    {
        if (CheckRewardedLevelUpContent(index))
            return;
        List<s_RewardItemData> rewards = [GetLevelUpContentReward(index).reward];
        GrantLevelRewards(rewards);
        // Step 0 never equals ReviewStep, so a single goal does not lead to the review request.
        ShowLevelUpContentRewardPopup(rewards, heroList, 0);
    }

    public void GiveLevelUpContentStepReward(int step, List<s_RewardItemData> heroList)
    {
        if (CheckRewardedLevelUpContentStep(step))
            return;
        var rewards = GetLevelUpContentStepReward(step).rewardList;
        // Coupons are left out of the grant but stay in the list for the popup, so the player
        // still sees them.
        GrantLevelRewards(rewards.FindAll(reward => reward.reward_kind != e_RewardType.Coupon));
        ShowLevelUpContentRewardPopup(rewards, heroList, step);
    }

    public void ShowLevelUpContentRewardPopup(
        List<s_RewardItemData> rewardList,
        List<s_RewardItemData> heroList,
        int rStep
    )
    {
        // With no rewards there is no hero reveal and no review request either, since both hang on
        // the panel's closing.
        if (rewardList.Count == 0)
            return;
        var panel = UIPanelDGRewardScriptV2.Open();
        panel.StartLevelUpContentReward(rewardList);
        // The screens follow one another: the reward panel closes, then any heroes are revealed,
        // and the review request waits for that reveal's confirmation.
        panel.PanelCloseCallback = () =>
        {
            if (heroList.Count > 0)
                ShowRewardedHeroes(heroList, AskForReview);
            else
                AskForReview();
        };

        void AskForReview()
        {
            if (rStep == ReviewStep)
                Server.DBSend_CheckGoodRv(
                    e_ServerPHPType.User,
                    GameData.lvRewardReviewConv,
                    ReviewStep,
                    0,
                    firstCheck: true
                );
        }
    }

    static void ShowRewardedHeroes(List<s_RewardItemData> heroes, Qz_VoidDelegate confirmed)
    {
        var panel = Panels.Open<UIPanelHeroHotelRewardEff>(e_UiPanel.HeroHotelRewardEff);
        panel.UIPanelHeroHotelRewardData(heroes, LevelRewardHeroes, "", 0);
        panel.StartUIPanelHeroHotelRewardEff(LevelRewardBox);
        panel.OkCallbackBool = _ => confirmed();
        // CountUserCat is handed over by name; nameof keeps that text in step when the method is
        // renamed.
        Server.DBSend_GetMyHero(
            e_ServerPHPType.Hero,
            true,
            QuestManager.Instance.Node,
            nameof(QuestManager.CountUserCat)
        );
    }

    // Cats are not granted here: they come with the hero list.
    void GrantLevelRewards(List<s_RewardItemData> rewards)
    {
        foreach (var reward in rewards)
        {
            if (reward.reward_kind == e_RewardType.Gold)
                AddGold(reward.reward_amount, update: true);
            else if (reward.reward_kind == e_RewardType.Cash)
                AddCash(reward.reward_amount, update: true);
            else if (reward.reward_kind is e_RewardType.Mater or e_RewardType.Coupon)
                GameData.AddInvenItem(reward, false, false, true, e_SaveActivityType.NONE, []);
        }
        // Buildings have no branch in the loop. One inventory request covers them, however many
        // the list holds.
        if (rewards.Exists(reward => reward.reward_kind == e_RewardType.Building))
            Server.DBSend_GetUserInventory(e_ServerPHPType.Funit);
    }

    bool HasUnrewarded(int goals, int steps) =>
        RewardedLevelUpContentRewardHash.Count < goals || RewardedLevelUpContentStepRewardHash.Count < steps;

    void MarkGoals(Func<s_LevelUpContentReward, bool> isComplete)
    {
        // Walks a copy of the entries because the loop writes to the dictionary. The changed goal
        // has to be stored back, since the with expression makes a new value.
        foreach (var (index, goal) in LevelUpContentRewardData.ToList())
            LevelUpContentRewardData[index] = goal with { complete = isComplete(goal) };
    }

    /// <summary>
    /// Judges the present state, so a flag can fall back to false at the next refresh. For a
    /// FIELD_UNIT, stages 1 to 4 fail while 0 and 5 pass, and a unit that is not found fails
    /// because null does not match the pattern. Unlisted kinds are never reached.
    /// </summary>
    bool IsGoalReached(s_LevelUpContentReward goal) =>
        goal.contentKind switch
        {
            e_LevelUpContentKind.LEVEL => UserLevel >= goal.level,
            e_LevelUpContentKind.EVENT_UNIT => QzEventObjectsManager
                .Instance.MapEventObjDataByEventObjID(goal.contentKindIndex)
                .event_play == ClearedEventObject,
            e_LevelUpContentKind.FIELD_CHARACTER => CitizenManager
                .Instance.GetVipDataByIndex(goal.contentKindIndex)
                .vip_guid != 0,
            // The building that the goal names, not any other of its kind.
            e_LevelUpContentKind.FIELD_UNIT => Units.FieldUnitByIndex(goal.contentKindIndex)
                is { build_stage: < 1 or > LastBuildStage },
            _ => false,
        };
}
