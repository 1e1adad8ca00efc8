using static Mewbury.Client.Town.Services;

namespace Mewbury.Client.Adventure;

/// <summary>
/// The animal trail board: closed stages opened with keys, or with gems once the keys are gone. A stage may turn out to
/// hide a legendary find; a find that carries an animal is won in a tapping game against it.
/// </summary>
public sealed partial class UIPanelAnimalDungeon : Component, QzUIPanelInterface, IRewardCounters
{
    const float RewardDelay = 0.5f;
    const int BoardGuide = 136;
    const string ExitGate = TutorialGate.ExitButton;

    public int selectStageIndex = -1;
    public bool isPlayClicker;
    public bool isPlayLabelAni;
    public AnimalManager.TestMode testMode;
    public int testAnimalIndex;
    Routine? countdown;
    Routine? adWait;

    static AnimalManager Animals => AnimalManager.Instance;
    static ref s_AnimalDungeonServerData Board => ref AnimalManager.Instance.userAnimalDungeonInfo;

    public void StartUIPanelAnimalDungeonCallback(bool firstVisit)
    {
        StateManager.Instance.HideNetLoading();
        UIMain.Current.OrNull()?.UiPanelAlpha(0);
        SetStageObject(true);
        isPlayClicker = false;
        balances.Watch();
        SetLegendaryInfo(firstVisit);
        keyLabel.Text = $"x{Board.keyAmount}";
        Animals.ShowBoardKeyBalloon();
        countdown?.Stop();
        countdown = Run(CoTimeLabelUpdate());
        ShowAdOffer();
        for (int i = 0; i < stageList.Length; i++)
            SetAnimalDungeonStageItem(i);
        selectStageIndex = -1;
    }

    public void SetStageObject(bool shown) => stageTr.SetActive(shown);

    void ShowAdOffer() =>
        adGroup.SetActive(Board.adState && Board.keyAmount == 0 && Board.openAmount < stageList.Length);

    public void SetAnimalDungeonStageItem(int index)
    {
        var slot = stageList[index];
        slot.stageIndex = index;
        slot.gameObject.SetActive(index < Board.rewardList.Count);
        slot.ShowOpen(Board.openStageList.Contains(index));
    }

    /// <summary>The banner names the next legendary animal, or the last one once all are found.</summary>
    public void SetLegendaryInfo(bool firstVisit)
    {
        if (Board.rewardLegendaryList.Count == 0)
            return;
        int position =
            Animals.GetRestLegendaryCount() > 0
                ? Board.openStageLegendaryList.Count
                : Board.rewardLegendaryList.Count - 1;
        var animal = Animals.GetAnimalDataByAnimalIndex(Board.rewardLegendaryList[position].reward_animal);
        legendaryLabel.Text = Lang.Text(Texts.AnimalLegendFound, animal.animalDungeonName);
        legendaryPicture.ShowItemIcon(animal.animalImage.FirstOrDefault() ?? "");
        if (firstVisit)
            GameAlertManager.Toast(Lang.Text(Texts.AnimalLegendIntro, animal.animalDungeonName));
    }

    public void StageClickCallback(int stage)
    {
        if (selectStageIndex >= 0 && selectStageIndex < stageList.Length)
            stageList[selectStageIndex].HideBtn();
        selectStageIndex = stage;
        var slot = stageList[stage];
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
        Sfx.Play(Sounds.RewardCell);
        Run(RewardAni(reward.Item(reward.rewardInfo.Reward_amount)));
    }

    void PlayClicker(s_AnimalDungeonReward reward, int stage, bool withGems, bool isLegendary)
    {
        isPlayClicker = true;
        SetStageObject(false);
        var game = UiManager.Instance.Open<UIPanelAnimalDungeonClickerPlay>(e_UiPanel.AnimalDungeonClickerPlay);
        game.CloseCallback = DisableSelectObj;
        game.StartAnimalDungeonClickerPlay(reward, stage, withGems, isLegendary, AnimalManager.TestMode.NONE);
    }

    IEnumerator RewardAni(s_RewardItemData reward)
    {
        yield return Wait.Seconds(RewardDelay);
        var panel = UiManager.Instance.Open<UIPanelDGRewardScriptV2>(e_UiPanel.DGReward);
        panel.StartAnimalDungeonReward(reward);
        panel.PanelCloseCallback = DisableSelectObj;
    }

    public void DisableSelectObj()
    {
        isPlayClicker = false;
        selectStageIndex = -1;
        SetStageObject(true);
    }

    public void KeyLabelUpdate(int keys, int openings, bool animate)
    {
        Animals.UpdateAnimalDungeonKeyAmount(keys);
        Animals.UpdateAnimalDungeonOpenAmount(openings);
        keyLabel.Text = $"x{Board.keyAmount}";
        if (animate)
            CtntCounters.PlayPulse(keyPulse, 1.4f);
        ShowAdOffer();
        Animals.ShowBoardKeyBalloon();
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
        adWait?.Stop();
        adWait = Run(CoAdReward());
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
            timeLabel.Text = $"{(int)left.TotalHours:D2}:{left.Minutes:D2}:{left.Seconds:D2}";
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

    public void GuideBtnClick()
    {
        if (isPlayClicker)
            return;
        Sfx.Click();
        if (!TutorialManager.Instance.TutorialState)
            UiManager.Instance.Open<UITutorialExplain>(e_UiPanel.TutoExplain).StartUITutorialExplain(BoardGuide, false);
    }

    public void ExitBtnClick()
    {
        if (isPlayClicker)
            return;
        Sfx.Click();
        ExitPanel();
    }

    public void ExitPanel()
    {
        if (!TutorialManager.Instance.TutorialPassByValue(ExitGate))
            return;
        countdown?.Stop();
        balances.StopWatching();
        UiManager.Instance.UiHudActive(true, "");
        UiManager.Instance.CloseUiPanelGameObj(Node);
        UIMain.Current.OrNull()?.UiPanelAlpha(1);
        TutorialManager.Instance.TutorialNextStep(ExitGate);
    }

    public void AndroidBackBtnClick() => ExitBtnClick();

    public void SystemCloseCall() => ExitPanel();
}
