namespace Mewbury.Client.Adventure;

/// <summary>
/// The screen on which a continent stage is played: the map with the cat, the goods of the store and of the stage with
/// their counts, the material balloon, and the panel that shows the stage's reward once its goal is cleared.
/// </summary>
public sealed partial class UIPanelContinentAdventure : Component, QzUIPanelInterface
{
    const float FlightGap = 0.3f;
    const int ClearStarsY = 15;
    const int ContinentGuide = 76;

    public s_ContStageData stageData;

    /// <summary>The goal is cleared and its reward, which the server has already paid, waits to be taken here.</summary>
    public bool clearRewardOwed;

    static GameDataManager Holder => GameDataManager.Instance;

    public static UIPanelContinentAdventure Get() =>
        UiManager.Instance.Open<UIPanelContinentAdventure>(e_UiPanel.ContinentAdventure);

    public static UIPanelContinentAdventure? GetScript() =>
        UiManager.Instance.Lookup<UIPanelContinentAdventure>(e_UiPanel.ContinentAdventure);

    public int StageIndex => stageData.stageIndex;

    HashSet<int> StageGoods => stageData.stageUseItem ?? [];

    public void StartUI(s_ContStageData contPlayStageData)
    {
        stageData = contPlayStageData;
        successObj.SetActive(false);
        stageName.Text = stageData.stageName;
        UIMain.Current.OrNull()?.UiPanelAlpha(0);
        ShowStageGoods();
        UiManager.Instance.UiHudOnlyDrops();
        if (Holder.ContObjectDataList.Count == 0)
            LocalJsonCallManager.Instance.GetContObjectData();
        GetCaMtrlBalloon().Hide();
        caGame.StartContinentAdventure(this, stageData);
        ShowStoreGoods();
    }

    void ShowStageGoods()
    {
        foreach (var slot in useItems)
            slot.Node.SetActive(false);
        int i = 0;
        foreach (int material in StageGoods.Take(useItems.Length))
        {
            useItems[i].Node.SetActive(true);
            useItems[i++].StartCtntUseRewardItem(material);
        }
    }

    void ShowStoreGoods()
    {
        var rows = Holder.contShopDataDic.Values.ToArray();
        for (int i = 0; i < storeItems.Length; i++)
        {
            storeItems[i].Node.SetActive(i < rows.Length);
            if (i < rows.Length)
                storeItems[i].StartCtntUseItemSet(rows[i]);
        }
    }

    public void ItemClick(CtntUseItemSet slot)
    {
        if (TutorialManager.Instance.TutorialState || caGame.dragActionState)
            return;
        Sfx.Click();
        UIPanelAdventureStore.Get().StartUI(caGame, slot.cShopData, false);
    }

    /// <summary>The reward of the stage's goal, which the clear panel shows.</summary>
    s_RewardItemData? GoalReward =>
        caGame.ctntAgent.endPoint is { } goal
        && Holder.ContRewardDataList.TryGetValue(goal.ctntLocData.objectReward, out var row)
            ? row.rewardItemData
            : null;

    public void StageClear()
    {
        Sfx.Play(Sounds.ContinentStageClear);
        stageTitle.Text = stageData.stageTitle;
        clearRewardOwed = true;
        if (GoalReward is { } reward)
            ShowClearReward(reward);
        successObj.SetActive(true);
        foreach (var tween in clearTweens)
        {
            tween.ResetToStart();
            tween.PlayForward();
        }
    }

    void ShowClearReward(s_RewardItemData reward) =>
        ContinentRewardView.Show(reward, stageRewardName, stageRewardIcon, stageRewardAmount, npcRank, ClearStarsY);

    public void ClearBtnClick()
    {
        Sfx.Click();
        Leave();
    }

    /// <summary>Grants and flies the goal's reward, once, by whichever way the clear panel is left.</summary>
    void TakeClearReward()
    {
        if (!clearRewardOwed)
            return;
        clearRewardOwed = false;
        successObj.SetActive(false);
        if (GoalReward is { } found)
        {
            var reward =
                found.reward_kind == e_RewardType.GradedCharacter
                    ? found with
                    {
                        reward_grade = found.reward_amount,
                    }
                    : found;
            reward.GrantLocally();
            Run(CoRewardItemUiEvent([reward]));
        }
    }

    public void RewardItemUiEvent(List<s_RewardItemData> rewards) => Run(CoRewardItemUiEvent(rewards));

    IEnumerator CoRewardItemUiEvent(List<s_RewardItemData> rewards)
    {
        foreach (var reward in rewards)
        {
            if (reward.HasNoFlight())
                yield break;
            var end = UiManager.Instance.GetBezierCurveEndWorldPosition(reward.reward_kind);
            if (end.IsNowhere())
                yield break;
            Fly(reward, end);
            yield return Wait.Seconds(FlightGap);
        }
    }

    void Fly(s_RewardItemData reward, Vector3 counter)
    {
        var from = Node.Position;
        if (reward.IsBalance())
        {
            var drop = FieldDropItemPrefab.Create();
            drop.StartDropItemPrefabEndPosition(Node, reward, true, counter, true, false);
            return;
        }
        int material = reward.reward_value;
        var slot = SlotOf(material);
        // A good of this screen's counters lands on them, and the warehouse's counter stays away meanwhile.
        bool isCounted = StageGoods.Contains(material) || Holder.contShopDataDic.ContainsKey(material);
        var flight = UI.RewardItemUiEvent.Create();
        // This flight reports its arrival through the all-end callback alone.
        flight.ItemBezierCurveAllEndCallBack = DropCurveSingleEnd;
        flight.StartRewardItemUiEvent(from, slot?.Position ?? counter, reward, false, isCounted);
    }

    /// <summary>Where a good lands on this screen: its stage counter, else its store counter.</summary>
    public Node? SlotOf(int material) =>
        StageGoods.Contains(material)
            ? (useItems.FirstOrDefault(slot => slot.useMtrlIndex == material) ?? useItems[0]).mtrlImg.Node
            : StoreSlotOf(material);

    /// <summary>The store's counter of a good, where a good bought in the store lands.</summary>
    public Node? StoreSlotOf(int material) =>
        storeItems.FirstOrDefault(slot => slot.cShopData.mtrlIndex == material)?.mtrlImg.Node;

    /// <summary>
    /// A good that lands pulses on its counter. One that the stage asks for lands on the stage's counter, and the store's
    /// counter of it, which a purchase has changed too, is counted again.
    /// </summary>
    public void DropCurveSingleEnd(s_RewardItemData reward)
    {
        int material = reward.reward_value;
        var store = storeItems.FirstOrDefault(slot => slot.cShopData.mtrlIndex == material);
        if (StageGoods.Contains(material))
            useItems.FirstOrDefault(slot => slot.useMtrlIndex == material)?.ResetCtntUseRewardItem(false);
        else
            store?.CtntMtrlAmountResetAc();
        if (store is not null)
            RefreshMtrlAmount();
    }

    public void RefreshMtrlAmount()
    {
        foreach (var slot in storeItems)
            slot.CtntMtrlAmountReset();
    }

    public void ResetRewardItem(int material)
    {
        if (!StageGoods.Contains(material))
            return;
        foreach (var slot in useItems.Where(slot => slot.useMtrlIndex == material))
            slot.ResetCtntUseRewardItem(true);
    }

    /// <summary>The material balloon, made from its template the first time that it is wanted.</summary>
    public CtntAdvMtrlBalloon GetCaMtrlBalloon()
    {
        if (caMtrlBalloon.Exists())
            return caMtrlBalloon;
        var made = caMtrlBalloonObj.Instantiate(balloonLayer.Node);
        CtntUiTouchState.MarkControls(made, caGame.Node);
        made.SetActive(false);
        return caMtrlBalloon = made.Get<CtntAdvMtrlBalloon>()!;
    }

    /// <summary>The tile at a place given as (row, column), counted from 1, for the tutorial's pointer.</summary>
    public Node? GetTutoObj(int[] place) => caGame.TileAt(place[0], place[1])?.Node;

    public void GuideBtnClick()
    {
        if (caGame.dragActionState || TutorialManager.Instance.TutorialState)
            return;
        Sfx.Click();
        UiManager.Instance.Open<UITutorialExplain>(e_UiPanel.TutoExplain).StartUITutorialExplain(ContinentGuide, true);
    }

    public void ExitUI()
    {
        if (!TutorialManager.Instance.TutorialPassByValue(TutorialGate.ExitButton) || caGame.dragActionState)
            return;
        Sfx.Click();
        QzSoundManager.Instance.StopEffectSound(Sounds.ContinentWalk);
        Leave();
        TutorialManager.Instance.TutorialNextStep(TutorialGate.ExitButton);
    }

    /// <summary>Back to the stage map, with the main screen and its drops shown again and a cleared goal's reward taken.</summary>
    void Leave(bool sound = true)
    {
        TakeClearReward();
        UIMain.Current.OrNull()?.UiPanelAlpha(1);
        UiManager.Instance.UiHudActive(true, "");
        UiManager.Instance.CloseUiPanelGameObj(Node, sound: sound);
        UIPanelAdventureMap.Get().StartUI();
    }

    public void AndroidBackBtnClick() => ExitUI();

    public void SystemCloseCall()
    {
        if (caGame.dragActionState)
            return;
        QzSoundManager.Instance.StopEffectSound(Sounds.ContinentWalk);
        Leave(sound: false);
    }
}
