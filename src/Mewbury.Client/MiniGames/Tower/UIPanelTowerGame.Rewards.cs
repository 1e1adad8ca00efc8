using static Mewbury.Client.MiniGames.TowerGameFloors;

namespace Mewbury.Client.MiniGames;

// The floor rewards of the level: a row for every twenty floors, the icons of the progress bar, and their collection.
public sealed partial class UIPanelTowerGame
{
    public const float REWARD_ITEM_Y_OFFSET = 127;

    /// <summary>
    /// Where the collect button stands, beside the ranking button at the bottom edge and under the reward rows. Beside a
    /// row, where the rows' own layout would put it, it would stand where the moving block passes, which sweeps the
    /// height of the rows in the middle; here it stays clear of the block and of the lobby's buttons.
    /// </summary>
    static readonly Vector3 RewardButtonPlace = new(-670, -450, 0);
    const float RewardIconSpacing = 90;
    const float ResubscribeSeconds = 0.5f;
    const string RewardGate = "TowerGameReward";
    const string IconCheck = "Check_Sprite";

    readonly List<TowerGameRewardItem> rewardRows = [];
    int flightsUnderWay;
    Routine? resubscribe;

    /// <summary>How many rewards are due beyond those collected; 0 when none is.</summary>
    public int RewardCheck()
    {
        int due = userTowerData.todayTopFloor / TowerGameRules.RewardEvery;
        return due > userTowerData.rewardServerIndex ? due : 0;
    }

    bool IsRewardWaiting => RewardCheck() is var due && due != 0 && userTowerData.rewardServerIndex < due;

    void LayOutRewards()
    {
        foreach (var row in rewardRows)
            row.Node.Destroy();
        rewardRows.Clear();
        var rewards = LevelRewards();
        bool allCollected = AllCollected;
        int due = RewardCheck();
        int highest = -1;
        for (int i = 0; i < rewards.Count; i++)
        {
            int state = RowState(i, allCollected, due);
            if (state == TowerGameRewardItem.Collectable)
                highest = i;
            var row = TowerGameRewardItem.Make(gRewardRowParent, i);
            row.StartTowerGameRewardItem(rewards[i], RewardFloor(i), Level, state);
            rewardRows.Add(row);
        }
        PlaceRewardButton(highest);
    }

    /// <summary>Every reward of the level is collected, which leaves no remainder of the collected count.</summary>
    bool AllCollected => userTowerData.rewardServerIndex == RewardsPerLevel * Level;

    bool IsCollected(int i, bool allCollected) => allCollected || i < userTowerData.rewardServerIndex % RewardsPerLevel;

    int RowState(int i, bool allCollected, int due)
    {
        if (IsCollected(i, allCollected))
            return TowerGameRewardItem.Collected;
        bool reached = due == RewardsPerLevel * Level || i < due % RewardsPerLevel;
        return reached ? TowerGameRewardItem.Collectable : TowerGameRewardItem.NotReached;
    }

    List<s_RewardItemData> LevelRewards()
    {
        var all = userTowerData.rewardItemList ?? [];
        int first = RewardsPerLevel * (Level - 1);
        return [.. all.Skip(first).Take(RewardsPerLevel)];
    }

    static int RewardFloor(int i) => TowerGameRules.RewardEvery * (i + 1);

    void PlaceRewardButton(int row)
    {
        gGetRewardButton.Node.SetActive(row >= 0);
        if (row < 0)
            return;
        gGetRewardButton.Node.GetOrAdd<Widget>().Alpha = 1;
        gGetRewardButton.Node.LocalPosition = RewardButtonPlace;
    }

    /// <summary>The icons of the progress bar check the rewards collected, as the rows do.</summary>
    public void UIRewardIconCheck()
    {
        bool allCollected = AllCollected;
        for (int i = 0; i < gRewardIconParent.ChildCount; i++)
        {
            var icon = gRewardIconParent.Child(i);
            icon.LocalPosition = new(RewardIconSpacing * i, 0, 0);
            icon.FindDeep(IconCheck)?.SetActive(IsCollected(i, allCollected));
            if (icon.GetInChildren<Label>() is { } label)
                label.Text = FloorText(RewardFloor(i) + TopFloorOf(Level - 1));
        }
    }

    /// <summary>A reward floor reached in the run: its row can be collected at once.</summary>
    void RewardCheck(int floorValue)
    {
        int last = -1;
        for (int i = 0; i < rewardRows.Count; i++)
            if (rewardRows[i].floor == floorValue && rewardRows[i].rewardGetType == TowerGameRewardItem.NotReached)
            {
                rewardRows[i].GetRewardItemWait();
                last = i;
            }
        PlaceRewardButton(last);
    }

    public void GetRewardBtnCheck()
    {
        Sfx.Click();
        bool waiting = IsRewardWaiting;
        gGetRewardButton.Node.SetActive(waiting);
        gGetRewardButton.Enabled = waiting;
        gRewardAlarm.SetActive(waiting);
        if (!waiting && gIsCanReset)
            gIsResetTime = true;
    }

    /// <summary>Collects every due reward at once; each flies from its row to its counter.</summary>
    public void GetRewardBtnClick()
    {
        CloseConfirmations();
        if (!TutorialGate.Allows(RewardGate) || !IsRewardWaiting)
            return;
        int due = RewardCheck();
        var numbers = Enumerable.Range(userTowerData.rewardServerIndex + 1, due - userTowerData.rewardServerIndex);
        Requests.DBSend_TowerGameReward(e_ServerPHPType.TowerGame, [.. numbers.Reverse()]);
        userTowerData.rewardServerIndex = due;
        WriteBack();
        foreach (var row in rewardRows.Where(row => row.rewardGetType == TowerGameRewardItem.Collectable))
        {
            row.GetRewardItem();
            Run(ItemDropMove(row));
        }
        followsBalances = false;
        groupPopup[Notice].SetActive(false);
        GetRewardBtnCheck();
        TutorialGate.Report(RewardGate);
        if (gIsCanReset)
            gIsResetTime = true;
    }

    public IEnumerator ItemDropMove(TowerGameRewardItem row)
    {
        flightsUnderWay++;
        yield return null;
        var target = row.itemData.reward_kind switch
        {
            e_RewardType.Cash => gCashTarget.Position,
            e_RewardType.Gold => gGoldTarget.Position,
            _ => Vector3.Zero,
        };
        var icon = FieldDropItemPrefab.Create();
        icon.ItemBezierCurveAllEndCallBack = _ => RewardItemMoveEnd();
        icon.StartDropItemPrefabEndPosition(row.rewardSprite.Node, row.itemData, true, target, false, false);
    }

    /// <summary>After every flight the counters count up to the balances, and follow them again a moment later.</summary>
    public void RewardItemMoveEnd()
    {
        if (--flightsUnderWay > 0)
            return;
        ShowBalances();
        if (!Node.IsActiveInTree)
            return;
        resubscribe?.Stop();
        resubscribe = After(ResubscribeSeconds, () => followsBalances = true);
    }
}
