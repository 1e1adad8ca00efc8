using static Mewbury.Client.Town.Services;

namespace Mewbury.Client.Adventure;

/// <summary>
/// The animal trail board: closed stages opened with keys, or with gems once the keys are gone. A stage may turn out to
/// hide a legendary find; a find that carries an animal is won in a tapping game against it.
/// </summary>
public sealed partial class UIPanelAnimalDungeon : Component, QzUIPanelInterface, IRewardCounters
{
    const float RewardDelay = 0.5f;

    /// <summary>The tapping game keeps the counter where the board has it, for the finds that fly from one to the other.</summary>
    public const float CounterHeight = WareInfo.OverWindowCorner;
    const int BoardGuide = 136;
    const string ExitGate = TutorialGate.ExitButton;

    public static readonly int[] itemInfoIndex = [3000, 3001, 3002];

    public int selectStageIndex = -1;
    public bool isPlayClicker;
    public bool isPlayLabelAni;
    public AnimalManager.TestMode testMode;
    public int testAnimalIndex;
    public FieldUnit? fieldUnit;
    public FieldUnitObject? fieldUnitObject;
    public Routine? Co_TimeLabelUpdate,
        Co_BubbleAni,
        Co_AdReward,
        Co_RewardAni;

    static AnimalManager Animals => AnimalManager.Instance;
    static ref s_AnimalDungeonServerData Board => ref AnimalManager.Instance.userAnimalDungeonInfo;

    public void StartUIPanelAnimalDungeonCallback(bool firstVisit)
    {
        startGroup.SetActive(false);
        UiManager.ChatWindow?.SetActive(false);
        ReportBoardTap();
        HideTownScreens();
        SetStageObject(true);
        isPlayClicker = false;
        MakeStages();
        WatchBalances();
        ShowItemInfos();
        SetLegendaryInfo(firstVisit);
        keyLabel.Text = Numerals.Times(Board.keyAmount);
        SetFieldUnitIcon();
        Restart(ref Co_TimeLabelUpdate, CoTimeLabelUpdate());
        ShowAdOffer();
        FillStages();
        ClearSelection();
        KeepCounterInView();
    }

    /// <summary>
    /// The warehouse counter stands over the board's top right corner, so that finds are seen to land in it: also those
    /// of a tapping game, which fly on over the board once the game has closed.
    /// </summary>
    void KeepCounterInView() => WareInfo.RaiseOver(Node, 1, CounterHeight);

    /// <summary>Puts away what the town shows over the board, but for the drops that fly to the balances.</summary>
    static void HideTownScreens()
    {
        StateManager.Instance.HideNetLoading();
        TutorialManager.Instance.SetActiveAllFingers(false);
        UIMain.Current.OrNull()?.UiPanelAlpha(0);
        UiManager.Instance.UiHudOnlyDrops();
    }

    void FillStages()
    {
        for (int i = 0; i < stageList.Count; i++)
        {
            SetAnimalDungeonStageItem(i);
            (stageList[i].buyStageCallback, stageList[i].clickCallback, stageList[i].openCallback) = (
                BuyStageClickCallback,
                StageClickCallback,
                StageOpenCallback
            );
        }
    }

    /// <summary>No stage is chosen, and no bubble or banner stands over the board.</summary>
    void ClearSelection()
    {
        keyBubble.SetActive(false);
        timeBubble.SetActive(false);
        helpBubble.SetActive(false);
        selectObj.SetActive(false);
        selectStageIndex = -1;
        endBanner.SetActive(false);
        isPlayLabelAni = false;
    }

    /// <summary>The town's trail board, looked up once, and the tutorial told that it was tapped.</summary>
    void ReportBoardTap()
    {
        fieldUnit ??= FieldUnitManager.Instance.GetUnitOfType(FIELD_UNIT_TYPE.FIELD_ANIMAL_BOARD);
        fieldUnitObject ??= fieldUnit?.cur_Prefab?.Get<FieldUnitObject>();
        if (fieldUnit is { } board)
            TutorialManager.Instance.TutorialUnitClickCheck(board.unit_index, board.guid, board._unit_DB.tutorial);
    }

    /// <summary>One stage from the template in each holder of the board, made again only when the holders change.</summary>
    void MakeStages()
    {
        if (stageList.Count == stageTr.ChildCount)
            return;
        stageList.Clear();
        for (int i = 0; i < stageTr.ChildCount; i++)
        {
            var holder = stageTr.Child(i);
            holder.DestroyChildren();
            stageList.Add(animalStageItemPrefab.Instantiate(holder).Get<AnimalDungeonStageItem>()!);
        }
    }

    void Restart(ref Routine? routine, IEnumerator body)
    {
        routine?.Stop();
        routine = Run(body);
    }

    public void SetStageObject(bool shown) => stageTr.SetActive(shown);

    void ShowAdOffer()
    {
        bool offered = Board.adState && Board.keyAmount == 0 && Board.openAmount < stageList.Count;
        adGroup.SetActive(offered);
        if (offered)
            Restart(ref Co_BubbleAni, CoBubbleAni());
    }

    public void SetAnimalDungeonStageItem(int index)
    {
        var slot = stageList[index];
        slot.stageIndex = index;
        slot.gameObject.SetActive(index < Board.rewardList.Count);
        slot.ShowOpen(Board.openStageList.Contains(index));
    }

    public void StageClickCallback(int stage)
    {
        // On a board with every stage open, a tap on a stage is a tap on the board, which says so.
        EndBannerClick();
        if (selectStageIndex >= 0 && selectStageIndex < stageList.Count)
            stageList[selectStageIndex].HideBtn();
        selectStageIndex = stage;
        var slot = stageList[stage];
        selectObj.Position = slot.Node.Position with { Z = selectObj.Position.Z };
        selectObj.SetActive(true);
        if (slot.openState)
            return;
        if (Board.keyAmount >= 1)
            slot.ShowPrice(1, withGems: false);
        else if (Board.CashCost is { } price)
            slot.ShowPrice(price, withGems: true);
    }

    public void BuyStageClickCallback(int stage)
    {
        if (Board.IsFinished || Board.openStageList.Contains(stage))
            return;
        Sfx.Click();
        if (Board.keyAmount >= 1)
        {
            stageList[stage].OpenStage(false);
            return;
        }
        if (Board.CashCost is not { } price)
            return;
        if (User.GetCash < price)
        {
            UIPopupLackGoldCash.ShowCash();
            return;
        }
        stageList[stage].OpenStage(true);
    }

    /// <summary>The stage is legendary as often as legendary finds remain among the stages still closed.</summary>
    public void StageOpenCallback(int stage, bool withGems)
    {
        isPlayClicker = false;
        if (testMode == AnimalManager.TestMode.HABITAT)
        {
            PlayHabitatTest(stage);
            return;
        }
        int legendaryLeft = Board.rewardLegendaryList.Count - Board.openStageLegendaryList.Count;
        int closed = Board.rewardList.Count - Board.openStageList.Count + 1;
        bool isLegendary = legendaryLeft > 0 && Dice.Range(0f, 1f) <= legendaryLeft / (float)closed;
        var reward = isLegendary
            ? Board.rewardLegendaryList[Board.openStageLegendaryList.Count]
            : Board.rewardList[stage];
        if (reward.reward_animal != 0)
        {
            PlayClicker(reward, stage, withGems, isLegendary);
            return;
        }
        int legendaryIndex = -1;
        if (isLegendary)
        {
            legendaryIndex = Board.openStageLegendaryList.Count;
            Animals.OpenAnimalDungeonStageLegendary(stage);
        }
        if (testMode == AnimalManager.TestMode.NONE)
            Requests.DBSend_GetUserAnimalDungeonStageReward(
                e_ServerPHPType.Animal,
                stage,
                withGems ? 1 : 0,
                isLegendary ? 1 : 0,
                -1,
                legendaryIndex
            );
        Sfx.Play(Sounds.RoulettePrize);
        Restart(ref Co_RewardAni, RewardAni(reward.Item(reward.rewardInfo.Reward_amount)));
        selectObj.SetActive(false);
    }

    void PlayClicker(s_AnimalDungeonReward reward, int stage, bool withGems, bool isLegendary)
    {
        Sfx.Play(Sounds.ExpeditionSetsOff);
        StartClicker(reward, stage, withGems, isLegendary, AnimalManager.TestMode.NONE);
        selectObj.SetActive(false);
    }

    /// <summary>
    /// The developers' look at an animal's habitat: any stage opened starts the tapping game against the animal that
    /// the layout names, for one of its pieces, and nothing is sent.
    /// </summary>
    void PlayHabitatTest(int stage)
    {
        SetStageObject(false);
        var animal = Animals.GetAnimalDataByAnimalIndex(testAnimalIndex);
        if (animal.animalIndex == 0)
            return;
        var reward = new s_AnimalDungeonReward
        {
            rewardInfo = new()
            {
                Reward_kind = (int)e_RewardType.Mater,
                Reward_value = animal.animalMaterialIndex,
                Reward_amount = 1,
            },
            reward_animal = animal.animalIndex,
        };
        StartClicker(reward, stage, false, false, AnimalManager.TestMode.HABITAT);
    }

    void StartClicker(
        s_AnimalDungeonReward reward,
        int stage,
        bool withGems,
        bool isLegendary,
        AnimalManager.TestMode mode
    )
    {
        isPlayClicker = true;
        SetStageObject(false);
        var game = UiManager.Instance.Open<UIPanelAnimalDungeonClickerPlay>(e_UiPanel.AnimalDungeonClickerPlay);
        game.CloseCallback = DisableSelectObj;
        game.StartAnimalDungeonClickerPlay(reward, stage, withGems, isLegendary, mode);
    }

    IEnumerator RewardAni(s_RewardItemData reward)
    {
        yield return Wait.Seconds(RewardDelay);
        yield return Wait.Until(() => Animals.StageFindAnswered);
        titleRibbon.SetActive(false);
        var panel = UiManager.Instance.Open<UIPanelDGRewardScriptV2>(e_UiPanel.DGReward);
        panel.StartAnimalDungeonReward(reward);
        panel.PanelCloseCallback = DisableSelectObj;
    }

    public void DisableSelectObj()
    {
        isPlayClicker = false;
        selectStageIndex = -1;
        selectObj.SetActive(false);
        titleRibbon.SetActive(true);
        SetStageObject(true);
        KeepCounterInView();
    }

    public void KeyLabelUpdate(int keys, int openings, bool animate)
    {
        Animals.UpdateAnimalDungeonKeyAmount(keys);
        Animals.UpdateAnimalDungeonOpenAmount(openings);
        if (animate)
            FlyKey();
        else
            keyLabel.Text = Numerals.Times(Board.keyAmount);
        ShowAdOffer();
        SetFieldUnitIcon();
    }

    public void AdBtnClick()
    {
        if (isPlayClicker)
            return;
        Sfx.Click();
        AdManager.Instance.ShowRewardBasedVideo(e_AdRewardType.AnimalDungeon);
    }

    public void AdBtnCallback()
    {
        Animals.UpdateAnimalDungeonAdStateByAdCallback();
        Animals.AnimalDungeonAdRewardState = false;
        Requests.DBSend_AdReward(e_ServerPHPType.User, e_AdRewardType.AnimalDungeon, 0);
        Restart(ref Co_AdReward, CoAdReward());
    }

    IEnumerator CoAdReward()
    {
        while (!Animals.AnimalDungeonAdRewardState)
            yield return null;
        KeyLabelUpdate(Board.keyAmount + 1, Board.openAmount - 1, true);
        adGroup.SetActive(false);
    }

    /// <summary>Counts down to the board's renewal, and asks for the new board once the game in play has ended.</summary>
    IEnumerator CoTimeLabelUpdate()
    {
        while (true)
        {
            var left = Board.refreshTime - Here.Now;
            if (left.TotalSeconds <= 0)
                break;
            timeLabel.Text = GameUtilManager.Countdown(left);
            yield return null;
        }
        timeLabel.Text = "00:00:00";
        while (UiManager.Instance.IsShown(e_UiPanel.AnimalDungeonClickerPlay))
            yield return null;
        yield return Wait.Seconds(RewardDelay);
        Requests.DBSend_GetUserAnimalDungeonInfo(e_ServerPHPType.Animal, 1, true);
    }

    public Vector3 RewardUiItemEndPosition(e_RewardType kind) =>
        kind switch
        {
            e_RewardType.Cash => balances.cashObj.Position,
            e_RewardType.Gold => balances.goldObj.Position,
            _ => Vector3.Zero,
        };

    /// <summary>The guide hides the opened stages while it explains the board, and shows them again after.</summary>
    public void GuideBtnClick()
    {
        if (isPlayClicker)
            return;
        Sfx.Click();
        if (TutorialManager.Instance.TutorialState)
            return;
        foreach (var slot in stageList)
            slot.SetMaskObjState(false);
        UITutorialExplain.Open(BoardGuide, () => SetMaskObjState(true));
    }

    public void SetMaskObjState(bool shown)
    {
        foreach (var slot in stageList)
            slot.SetMaskObjState(shown);
    }

    public void ExitBtnClick()
    {
        if (isPlayClicker || startGroup.IsActive)
            return;
        Sfx.Click();
        ExitPanel();
    }

    public void ExitPanel()
    {
        if (!TutorialManager.Instance.TutorialPassByValue(ExitGate))
            return;
        UiManager.Instance.UiHudActive(true, "");
        intro.DeletePowerUpEffectIndex();
        Co_TimeLabelUpdate?.Stop();
        User.GoldLabelCallBack = User.CashLabelCallBack = null;
        UiManager.Instance.CloseUiPanelGameObj(Node);
        TutorialManager.Instance.SetActiveAllFingers(true);
        UiManager.ShowChatWindow();
        UIMain.Current.OrNull()?.UiPanelAlpha(1);
        TutorialManager.Instance.TutorialNextStep(ExitGate);
    }

    public void AndroidBackBtnClick() => ExitBtnClick();

    public void SystemCloseCall() => ExitPanel();
}
