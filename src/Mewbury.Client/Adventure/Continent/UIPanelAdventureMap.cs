/*
 * Shows one continent world at a time and keeps the wait for the next stage running beside it.
 * StartUI hides what depends on progress and asks the server for it; CtntInfoCallBack then picks
 * the world, fills the buttons and describes a stage. Two worlds are kept apart: worldData is the
 * one the player's progress or countdown belongs to, worldDataCenter the one in view, and paging
 * changes only the latter. The countdown writes into the shared progress and must be stopped on
 * every way out of the panel.
 */
using static Mewbury.Client.Town.Services;

namespace Mewbury.Client.Adventure;

/// <summary>
/// The map of a continent world: its stages as buttons, each playable, cleared or locked, a countdown while the next
/// one waits to open, and the description of the chosen stage with the button that sets off.
/// </summary>
public sealed partial class UIPanelAdventureMap : Component, QzUIPanelInterface
{
    const int StarRowHeight = 20;
    const int BuildingIconSize = 150;
    const int RewardIconSize = 100;
    const string StartGate = "CtntStart";
    const float CounterPulse = 1.3f;
    const float CounterPulseSeconds = 0.05f;

    /// <summary>
    /// The world of the player's progress, or the next world while its first stage is the one being
    /// waited for.
    /// </summary>
    public s_ContWorldData worldData;
    /// <summary>
    /// The world in view. ShowWorldName derives the left and right neighbours from it, so set it
    /// before calling that.
    /// </summary>
    public s_ContWorldData worldDataCenter;
    public s_ContWorldData worldDataLeft;
    public s_ContWorldData worldDataRight;
    public int worldPage;
    public s_ContStageData contPlayStageData;
    public int selectStageIndex;
    /// <summary>
    /// The stage the countdown will open, counted from 1 within worldData.
    /// </summary>
    public int usePlayStage;
    public int stageCtNum = 1;
    public int worldCtNum = 1;
    /// <summary>
    /// Stopped before a new one is started, or two countdowns would each open the stage.
    /// </summary>
    Routine? countdown;

    static GameDataManager Holder => GameDataManager.Instance;
    static ref s_CtntTotalData Continent => ref GameDataManager.Instance.ctntTotalData;

    public static UIPanelAdventureMap Get() =>
        UiManager.Instance.Open<UIPanelAdventureMap>(e_UiPanel.ContinentAdventureMap);

    public static UIPanelAdventureMap? GetScript() =>
        UiManager.Instance.Lookup<UIPanelAdventureMap>(e_UiPanel.ContinentAdventureMap);

    /// <summary>
    /// Nothing that depends on progress is visible until CtntInfoCallBack runs, which is why the
    /// arrows, stage buttons and description are all hidden first.
    /// </summary>
    public void StartUI()
    {
        ctObj.SetActive(false);
        worldLeftBtn.Node.SetActive(false);
        worldRightBtn.Node.SetActive(false);
        // One empty table is enough to load all three, as the map reads worlds, stages and rewards
        // together.
        if (
            Holder.ContWorldDataList.Count == 0
            || Holder.ContStageDataDic.Count == 0
            || Holder.ContRewardDataList.Count == 0
        )
        {
            Loader.GetContWorldData();
            Loader.GetContStage();
            Loader.GetContReward();
        }
        Sfx.Play(Sounds.ContinentMapOpens);
        balances.Watch();
        stageDescObj.SetActive(false);
        HideStageButtons();
        Requests.DBSend_ContinentInfo(Node, nameof(CtntInfoCallBack));
        WareInfo.RaiseOver(Node, 501);
    }

    void HideStageButtons()
    {
        foreach (var button in stageButtons)
            button.Node.SetActive(false);
    }

    public void CtntInfoCallBack()
    {
        worldData = Holder.ContWorldDataByIndex(Continent.worldIndex);
        // Must come before the lines below: it may replace worldData with the next world, and the
        // picture, page and buttons have to follow that choice.
        int described = FirstDescribed();
        mainBackTexture.ShowItemIcon(worldData.worldImg);
        worldPage = worldData.worldState;
        worldDataCenter = worldData;
        ShowButtons(worldDataCenter);
        // The index counts from 0 and may fall outside the world: with all 6 stages done and no
        // further world it is 6 and becomes 5, and a world without stages gives -1, which becomes
        // 0. The buttons are filled first because the description is read from the button's stage.
        StageInfoSet(stageButtons[Math.Clamp(described, 0, Math.Max(0, worldData.worldStageCount - 1))]);
        ShowWorldName();
    }

    /// <summary>The stage described first: the one to play, the one about to open, or the last when all are done.</summary>
    int FirstDescribed()
    {
        int stage = Continent.stageIndex;
        if (stage == 0)
            return worldData.worldStageCount - 1;
        // No wait is left, so the current stage itself is described: stage 3 has button index 2.
        if (Continent.ctntNextTimeSpan.TotalSeconds <= 0)
            return stage - 1;
        // While waiting, the following stage is described: after stage 3, usePlayStage is 4 and
        // the button index stays 3. After the last stage it is stage 1, index 0, of the next
        // page's world, if there is one.
        usePlayStage = stage + 1;
        var next = Holder.ContWorldDataByPage(worldData.worldState + 1);
        int described = stage;
        if (stage >= worldData.worldStageCount && next.worldIndex >= 1)
            (worldData, usePlayStage, described) = (next, 1, 0);
        countdown?.Stop();
        countdown = Run(UpdateTime());
        return described;
    }

    /// <summary>
    /// Hiding every button first keeps those of a longer world from staying behind when a shorter
    /// one is shown. The loop stops at the stage count or the number of buttons, whichever is
    /// smaller.
    /// </summary>
    void ShowButtons(s_ContWorldData world)
    {
        HideStageButtons();
        for (int i = 0; i < world.worldStageCount && i < stageButtons.Length; i++)
        {
            var slot = world.worldStageDataList[i];
            var button = stageButtons[i];
            button.Node.SetActive(true);
            button.Node.LocalPosition = new Vector3(slot.worldStageButtonPos.X, slot.worldStageButtonPos.Y, 0);
            button.CtntStageItemSet(Holder.ContStageDataDic.GetValueOrDefault(slot.worldStageIndex), i, this);
        }
    }

    /// <summary>
    /// A page that does not exist yields a blank world with index 0, which hides the arrow: on page
    /// 1 the left side asks for page 0.
    /// </summary>
    void ShowWorldName()
    {
        worldName.Text = worldDataCenter.worldName;
        worldDataLeft = Holder.ContWorldDataByPage(worldDataCenter.worldState - 1);
        worldDataRight = Holder.ContWorldDataByPage(worldDataCenter.worldState + 1);
        worldLeftBtn.Node.SetActive(worldDataLeft.worldIndex >= 1);
        worldRightBtn.Node.SetActive(worldDataRight.worldIndex >= 1);
    }

    /// <summary>Shows a stage's description; it can be entered only when it is the one to play now.</summary>
    public void StageInfoSet(CtntStageItem item)
    {
        // The stage can be entered when it is the current one, its world is both in view and
        // current, no wait is left, and the player's level suffices. The other stages still show
        // their description, with the button disabled.
        var stage = item.contStageData;
        stageStartBtn.Interactable =
            Continent.stageIndex == item.playStage
            && Continent.worldIndex == worldDataCenter.worldIndex
            && Continent.ctntNextTimeSpan.TotalSeconds <= 0
            && User.UserLevel >= stage.stageLevel;
        (selectStageIndex, contPlayStageData) = (item.playStage, stage);
        stageName.Text = stage.stageName;
        stageDescLabel.Text = stage.stageDesc;
        ShowReward(Holder.ContRewardDataList.GetValueOrDefault(stage.stageRewardIndex).rewardItemData);
        stageDescObj.SetActive(true);
    }

    void ShowReward(s_RewardItemData reward)
    {
        ContinentRewardView.Show(reward, stageRewardName, stageRewardIcon, stageRewardAmount, npcRank, StarRowHeight);
        // Set after the view has filled the icon; a building gets a larger picture than other
        // rewards.
        int size = reward.reward_kind == e_RewardType.Building ? BuildingIconSize : RewardIconSize;
        stageRewardIcon.Size = new Vector2(size);
    }

    public void StageIconClick(CtntStageItem item)
    {
        // During a tutorial taps on stages are ignored; StageIconClickLink describes a stage
        // without this check and without the click sound.
        if (TutorialManager.Instance.TutorialState)
            return;
        Sfx.Click();
        StageInfoSet(item);
    }

    public void StageIconClickLink(CtntStageItem item) => StageInfoSet(item);

    public void StageDescExit()
    {
        if (TutorialManager.Instance.TutorialState)
            return;
        Sfx.Click();
        stageDescObj.SetActive(false);
    }

    /// <summary>Counts down to the next stage, and starts it when it opens while the map is shown.</summary>
    IEnumerator UpdateTime()
    {
        while (true)
        {
            // The remaining time goes into the shared progress, where StageInfoSet reads it to
            // decide whether a stage may be entered.
            Continent.ctntNextTimeSpan = Continent.ctntNextTimeComplete - Here.Now;
            yield return Wait.Seconds(1);
            // Tests the time measured before the wait, so the stage opens only after its moment
            // has passed: with 1.5 seconds left the first round goes on, the next measures about
            // 0.5, waits a second and opens the stage about half a second late.
            if (Continent.ctntNextTimeSpan.TotalSeconds < 1)
            {
                OpenNextStage();
                yield break;
            }
        }
    }

    /// <summary>
    /// Moves the local progress on and tells the server, without waiting for an answer. World and
    /// stage are written before the buttons are drawn again, so that these show the new state.
    /// </summary>
    void OpenNextStage()
    {
        var stage = Holder.ContStageOfWorld(worldData, usePlayStage);
        (Continent.worldIndex, Continent.stageIndex) = (worldData.worldIndex, usePlayStage);
        var (x, y) = GameDataManager.StartTileOf(stage);
        Requests.DBSend_StartStage(worldData.worldIndex, usePlayStage, x, y);
        // The changed objects belong to the stage just left; the new one starts with none.
        Continent.changeObjIndexDic = [];
        (Continent.charPosX, Continent.charPosY) = (x, y);
        Loader.GetContLocData(stage.stageLocIndex);
        // The player may have paged away meanwhile: the buttons stay those of the world in view.
        ShowButtons(worldDataCenter);
        // The description is not rebuilt here, so its button is enabled directly, but only if it
        // describes this very stage. The world is compared too, since stage numbers repeat from
        // world to world.
        if (selectStageIndex == usePlayStage && worldData.worldIndex == worldDataCenter.worldIndex)
            stageStartBtn.Interactable = true;
    }

    public void WorldLeftMove() => Page(worldDataLeft, toLeft: true);

    public void WorldRightMove() => Page(worldDataRight, toLeft: false);

    /// <summary>
    /// Leaves worldData alone, so a running countdown still opens its own stage while another world
    /// is in view. A blank neighbour, index below 1, is ignored.
    /// </summary>
    void Page(s_ContWorldData world, bool toLeft)
    {
        if (TutorialManager.Instance.TutorialState || world.worldIndex < 1)
            return;
        stageDescObj.SetActive(false);
        worldDataCenter = world;
        mainBackTexture.ShowItemIcon(world.worldImg);
        ShowWorldName();
        ShowButtons(world);
    }

    /// <summary>
    /// Goes on only if the tutorial lets this step pass, and reports the step as done at the end,
    /// once the adventure is open and the map closed.
    /// </summary>
    public void StageStart()
    {
        if (!TutorialManager.Instance.TutorialPassByValue(StartGate))
            return;
        Sfx.Click();
        // The map is about to go away, and its countdown must not start a stage behind the
        // adventure.
        countdown?.Stop();
        UIPanelContinentAdventure.Get().StartUI(contPlayStageData);
        balances.StopWatching();
        UiManager.Instance.CloseUiPanelGameObj(Node, sound: false);
        TutorialManager.Instance.TutorialNextStep(StartGate);
    }

    public void ExitUI() => TutorialGate.Exit(Close);

    /// <summary>
    /// Shared by the player's exit, which passes the tutorial gate first, and by SystemCloseCall,
    /// which does not.
    /// </summary>
    void Close()
    {
        countdown?.Stop();
        balances.StopWatching();
        UiManager.Instance.CloseUiPanelGameObj(Node);
        // Falls back to this panel's own node when the main panel is not there.
        WareInfo.RaiseOver(UiManager.Instance.GetUIPanelGameObject(e_UiPanel.Main) ?? Node, 1);
    }

    public void CashStoreClick(Node counter)
    {
        if (TutorialManager.Instance.TutorialState)
            return;
        Sfx.Click();
        var store = UiManager.Instance.Open<UICashStore>(e_UiPanel.CashStore, loading: true);
        // Both balances share this handler; the tapped node tells which store to open.
        if (counter == balances.goldObj)
            store.StartUIGoldStore(false);
        else
            store.StartUICashStore(false);
    }

    public void GoldLabelUpdateCallback(long value) => balances.GoldLabelUpdateCallback(value);

    public void CashLabelUpdateCallback(long value) => balances.CashLabelUpdateCallback(value);

    /// <summary>The gold counter swells for a moment as gold lands on it.</summary>
    public void GoldUiItemMoveEndCallBack() => Pulse(balances.goldObj);

    public void CashUiItemMoveEndCallBack() => Pulse(balances.cashObj);

    /// <summary>
    /// The scale is set outright, not multiplied, so several arrivals in quick succession restart
    /// at 1.3 instead of growing further.
    /// </summary>
    static void Pulse(Node counter)
    {
        counter.LocalScale = new Vector3(CounterPulse);
        counter.ScaleTo(Vector3.One, CounterPulseSeconds);
    }

    public void AndroidBackBtnClick() => ExitUI();

    public void SystemCloseCall() => Close();
}
