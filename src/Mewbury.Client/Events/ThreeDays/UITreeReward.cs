using static Mewbury.Client.Town.Services;
using static Mewbury.Contract.FIELD_UNIT_TYPE;

namespace Mewbury.Client.Events;

/// <summary>
/// The gem tree of the first three days: a day icon for each growth, ticked once it is paid, the tree as it stands, and
/// what the reward icon gives next: the tree itself, or the gems of its next growth once its day has come.
/// </summary>
public sealed partial class UITreeReward : AnimatedPanel
{
    const int Days = 3;
    const int ChosenGrowthSound = Sounds.Reward;
    const int EndingConversation = 860000;
    const int FirstRewardTutorialStep = 900000;
    const float CheckScale = 0.35f;
    const float GrowthPause = 1;
    const float GemsPause = 1.5f;
    const float EndingPause = 0.5f;
    const float FirstCheckPause = 0.5f;
    const string IconGate = "3DayRewardIconClick";
    const string ExitGate = "ExitButton";

    static readonly Color Inactive = Color.Bytes(150, 150, 150);

    public FieldUnitData_DB unitData = new();

    /// <summary>Whether a growth, or the first reward, is under way; the screen cannot be left meanwhile.</summary>
    public bool upgradeStartChk;

    bool firstRewardChk;
    Routine? timeCheck;

    /// <summary>Whether the not-yet message is crossing the screen.</summary>
    public bool moveMsgPlay => message.moveMsgPlay;

    static FieldEventManager Events => FieldEventManager.Instance;

    static FieldUnit? Tree => Events.threeDayEventData.threeDayUnit;

    public static UITreeReward? NAGet() => UiManager.Instance.Shown<UITreeReward>(e_UiPanel.TreeReward);

    /// <param name="firstRewardChk">The tree has just been placed, and the first day's gems are to drop.</param>
    public void UITreeRewardStart(bool firstRewardChk)
    {
        PlayOpening();
        boomEff.SetActive(false);
        (upgradeStartChk, this.firstRewardChk) = (firstRewardChk, firstRewardChk);
        unitData = FieldUnitManager.Instance.GetFieldUnitDataByType(FIELD_DECO_3DAY) ?? new();
        completeTween.SetActive(false);
        message.Stop();
        rewardTexture.ShowIcon(new s_RewardItemData(e_RewardType.Cash, 0, 0));
        worldTreeRewardIcon.Texture = BuildIcon(unitData.model_name, unitData.bundle);
        worldTreeicon[0].Texture = BuildIcon(unitData.model_name, unitData.bundle);
        UnitRankSet(false, firstRewardChk);
        timeCheck?.Stop();
        timeCheck = Run(CoTimeCheck());
    }

    /// <summary>The day icons, what the reward icon gives and, unless a tick is being drawn, the tree's model.</summary>
    public void UnitRankSet(bool chkAni, bool firstRewardChk)
    {
        int grown = Tree?.level ?? 0;
        bool hasTree = Tree is not null;
        rewardLight.SetActive(!hasTree);
        rewardUnitIcon.SetActive(!hasTree);
        rewardCashIcon.SetActive(hasTree);
        if (hasTree)
            rewardCashLabel.Text = Numerals.Times(
                GameDataManager.Instance.ThreeDayEventReward[Math.Min(grown, Days - 1)],
                "X"
            );
        growLabel.Text = Lang.Text(
            !hasTree ? Texts.GemTreePlant
            : grown >= Days ? Texts.GemTreeGrown
            : Texts.GemTreeGrow
        );
        for (int day = 0; day < Days; day++)
            ShowDay(day, grown, chkAni, firstRewardChk);
        if (firstRewardChk)
            Run(CheckActionCrt());
        if (!chkAni)
            ShowModel();
    }

    void ShowDay(int day, int grown, bool chkAni, bool firstRewardChk)
    {
        var check = dayChecks[day];
        bool isChecked = !firstRewardChk && day < grown;
        check.Node.SetActive(isChecked);
        if (isChecked)
        {
            checkTweens[day].Finish();
            check.Node.LocalScale = new(CheckScale);
            if (chkAni && day == grown - 1)
                checkTweens[day].Restart();
        }
        if (day == 0)
            return;
        worldTreeicon[day].Texture = BuildIcon(unitData.model_name + UnitModels.Suffix(day + 1), unitData.bundle);
        worldTreeicon[day].Color = grown < day ? Inactive : Color.White;
    }

    /// <summary>The tree as it stands: its look follows its level's upgrade row.</summary>
    void ShowModel()
    {
        modelParent.DestroyChildren();
        int look = Tree?._upgrade_DB.view ?? 1;
        var model = modelParent.Adopt(UnitModels.Load(unitData.model_name, unitData.bundle, UnitModels.Suffix(look)));
        model?.ResetLocalPose();
        model?.LocalPosition = new(-unitData.build_size_x / 2f, 0, unitData.build_size_z / 2f);
    }

    /// <summary>While the next growth has to wait, the time left shows in place of the light.</summary>
    public void ThreeDayTimeChk()
    {
        ref var wait = ref Events.threeDayEventData;
        var left = wait.threeDayTimeSpan = wait.threeDayTimeComplete - GameTimeManager.Instance.g_ServerTime;
        bool waits = Tree is not null && left > TimeSpan.FromSeconds(1);
        if (waits)
            rewardLight.SetActive(false);
        else
            rewardLight.SetActive(Tree is not { level: >= Days });
        threeDayTimeLabel.Node.SetActive(waits);
        if (waits)
            threeDayTimeLabel.Text = GameUtilManager.Instance.IntTimeSpanToTimeStringForLab(left);
    }

    IEnumerator CoTimeCheck()
    {
        while (true)
        {
            ThreeDayTimeChk();
            yield return Wait.Seconds(1);
        }
    }

    /// <summary>The reward icon: plants a tree, or grows it once its day has come.</summary>
    public void TreeUpgrade()
    {
        var tutorial = TutorialManager.Instance;
        if (!tutorial.TutorialPassByValue(IconGate))
            return;
        if (Tree is not { } tree)
        {
            PlantTree();
            tutorial.TutorialNextStep(IconGate);
            return;
        }
        if (tree.level >= Days)
            return;
        if (threeDayTimeLabel.Node.IsActive)
        {
            message.MsgAction(
                Lang.Text(
                    Texts.GemTreeNotYet,
                    GameUtilManager.Instance.IntTimeSpanToTimeStringForLab(Events.threeDayEventData.threeDayTimeSpan)
                )
            );
            return;
        }
        if (upgradeStartChk)
            return;
        upgradeStartChk = true;
        var next = GameDataManager.Instance.UpgradeDataByIndexLevel(tree.unit_index, tree.level + 1);
        Sfx.Play(ChosenGrowthSound);
        boomEff.SetActive(true);
        Run(TreeUpgradeCrt(next));
        tutorial.TutorialNextStep(IconGate);
    }

    void PlantTree()
    {
        Sfx.Click();
        UiManager.Instance.CloseUiPanelGameObj(Node);
        FieldUnitManager.Instance.CreateFieldUnit_Buy(unitData.unit_index, Vector3.Zero, 0, false, false);
        if (FieldInputManager.Instance.selectObj is { } selected)
            selected.isTouch = false;
    }

    IEnumerator TreeUpgradeCrt(s_UpgradeData next)
    {
        var tree = Tree!;
        yield return Wait.Seconds(GrowthPause);
        tree.Object.FieldUnitUpgrade(next);
        yield return Wait.Seconds(GrowthPause);
        ShowModel();
        yield return Wait.Seconds(GrowthPause);
        BookDay(tree);
        UnitRankSet(true, false);
        tree.Object.CashDropItem(GameDataManager.Instance.ThreeDayEventReward[tree.level - 1], rewardCashIcon);
        yield return Wait.Seconds(GemsPause);
        boomEff.SetActive(false);
        if (tree.level < Days)
        {
            upgradeStartChk = false;
            yield break;
        }
        yield return Wait.Seconds(EndingPause);
        UiManager.Instance.Open<UIConv>(e_UiPanel.Conv).StartOpenConv(EndingConversation, CONV_NIGHT_ACTION.NONE);
        upgradeStartChk = false;
    }

    /// <summary>After planting: the first day is ticked, its gems drop, and the server hears of it.</summary>
    IEnumerator CheckActionCrt()
    {
        yield return Wait.Seconds(FirstCheckPause);
        dayChecks[0].Node.SetActive(true);
        dayChecks[0].Node.LocalScale = new(CheckScale);
        checkTweens[0].Restart();
        yield return Wait.Seconds(FirstCheckPause);
        if (Tree is { } tree)
        {
            tree.Object.CashDropItem(GameDataManager.Instance.ThreeDayEventReward[tree.level - 1], rewardCashIcon);
            BookDay(tree);
        }
        upgradeStartChk = firstRewardChk = false;
        var tutorial = TutorialManager.Instance;
        if (tutorial.TutorialState)
            yield break;
        tutorial.tutorialStep = FirstRewardTutorialStep;
        tutorial.TutorialStart(false);
    }

    /// <summary>The next growth waits for the next day, as the server reckons it too; then the server hears of this one.</summary>
    void BookDay(FieldUnit tree)
    {
        Events.threeDayEventData.threeDayTimeComplete = GameTimeManager.Instance.g_ServerTime.Date.AddDays(1);
        ThreeDayTimeChk();
        DBSendManager.Instance.DBSend_ThreeEventReward(tree.level);
    }

    /// <summary>Refused while the tree grows, or while the lesson waits for another tap.</summary>
    public void UITreeRewardExit()
    {
        if (!TutorialManager.Instance.TutorialPassByValue(ExitGate) || upgradeStartChk)
            return;
        modelParent.DestroyChildren();
        timeCheck?.Stop();
        Sfx.Click();
        StateManager.Instance.activeBuildUpgradeState = false;
        PlayClosing();
        TutorialManager.Instance.TutorialNextStep(ExitGate);
    }

    public void BlockObjClick() => UITreeRewardExit();

    public override void AndroidBackBtnClick() => UITreeRewardExit();

    public override void SystemCloseCall()
    {
        timeCheck?.Stop();
        UiManager.Instance.CloseUiPanelGameObj(Node);
    }
}
