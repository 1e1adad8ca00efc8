/*
 * Runs the life of the reward panel from its start to its close. A start method calls Prepare,
 * fills itemDataList and hands it to SetRewardItemInfo, which lays out the cells and starts the
 * reveal coroutine. When the reveal ends or is skipped, FinishBottomLabelEnable sets exitBtnEnable
 * and the player may leave. Leaving depends on uiType: a dungeon stage is claimed from the server
 * first, and the other types go through ExitPanelBoxOpen. Both ways finish in AfterClose, which
 * calls the close callback.
 */
namespace Mewbury.Client.UI;

/// <summary>The full-screen presentation of what the player has just received.</summary>
public sealed partial class UIPanelDGRewardScriptV2 : Component, QzUIPanelInterface
{
    private const int RowCells = 4;
    private const int MostCells = 6;
    private const int NoSpecialCell = -1;
    private const float CellSpacing = 400;
    private const float CellRevealSeconds = 0.3f;
    private const float AfterRevealSeconds = 0.1f;
    private const float ButtonDelaySeconds = 0.5f;
    private const float MessageOffscreenX = 1650;
    private const float MessageStaySeconds = 1;
    private const float MessageLeaveSeconds = 0.3f;

    public delegate void DelegateMethod();

    /// <summary>Called once, after the panel has closed.</summary>
    public DelegateMethod? PanelCloseCallback;

    public e_DGRewardPopupType uiType;
    public List<s_RewardItemData> itemDataList = [];
    public Node? rewardEffectObject;

    /// <summary>
    /// Number of cells in use, at most MostCells. Arrangement is derived from it, so it has to be
    /// set before a group is chosen.
    /// </summary>
    private int gRewardCount;
    /// <summary>
    /// False from Prepare until the reveal has ended, and again once the button has been used.
    /// </summary>
    private bool exitBtnEnable;
    private bool moveMsgPlay;
    /// <summary>
    /// Set while a reveal is running and null otherwise; SkipEffect relies on this.
    /// </summary>
    private Routine? Co_RewardAni;

    /// <summary>Where the panel stands in front of the screen that asks for it.</summary>
    public const float FrontZ = -3500;

    /// <summary>The newbie bonus stands further in front, over its own screens.</summary>
    public const float NewbieBonusZ = -6000;

    /// <summary>Opens the panel in front of the asking screen; one start method follows.</summary>
    public static UIPanelDGRewardScriptV2 Open(float z = FrontZ) =>
        UiManager.Instance.Open<UIPanelDGRewardScriptV2>(e_UiPanel.DGReward, z);

    public void AndroidBackBtnClick() => GetRewardAndExit();

    public void SystemCloseCall() => GetRewardAndExit();

    public void GetRewardAndExit()
    {
        // Ignores presses during the reveal, and a second press or back key while a claim is
        // pending, so a box is claimed once.
        if (!exitBtnEnable)
            return;
        exitBtnEnable = false;
        DestroyCellEffects();
        // A stage leaves the panel open until the server has answered and EndStage closes it; the
        // other types close right here.
        if (uiType == e_DGRewardPopupType.DUNGEON)
            ClaimStageBox();
        else
            ExitPanelBoxOpen(uiType);
        DungeonManager.Instance.IsStart_FieldReward = false;
        gGiftObj.SetActive(false);
    }

    public void BackGroundClick()
    {
        // While the exit is locked, a tap can only skip the reveal, and SkipEffect allows that for
        // a dungeon stage alone.
        if (!exitBtnEnable)
        {
            SkipEffect();
            return;
        }
        DestroyCellEffects();
        // A tap never claims a stage box: the panel stays open until the button or the back key is
        // used.
        if (uiType != e_DGRewardPopupType.DUNGEON)
            ExitPanelBoxOpen(uiType);
        DungeonManager.Instance.IsStart_FieldReward = false;
    }

    /// <summary>Sweeps the text of the offered choice across the screen.</summary>
    public void MsgAction()
    {
        if (moveMsgPlay)
            return;
        moveLabel.Text = eventStep_RewardData.text ?? "";
        moveMsgPlay = true;
        Run(SweepMessage());
    }

    /// <summary>
    /// Drops the handle, so that a reveal cut off by disabling is not taken for a running one.
    /// </summary>
    protected override void OnDisabled() => Co_RewardAni = null;

    private static float CellX(int cell, int count) => OffsetInRow(cell, count, CellSpacing);

    private static Vector3 MessageAt(float x) => new(x, 123, -550);

    private static IEnumerable<DGRewardItemInfo> CellsOf(Node group) =>
        group.Children.Select(child => child.Get<DGRewardItemInfo>()!);

    private IEnumerator SweepMessage()
    {
        moveMsg.Play(MessageAt(MessageOffscreenX), MessageAt(0));
        // Counted from the start of the slide in, so the slide is part of this second.
        yield return Wait.Seconds(MessageStaySeconds);
        moveMsg.Play(MessageAt(0), MessageAt(-MessageOffscreenX));
        yield return Wait.Seconds(MessageLeaveSeconds);
        StopMessage();
    }

    private void StopMessage()
    {
        moveMsg.Enabled = false;
        moveMsgPlay = false;
        moveMsg.Node.LocalPosition = MessageAt(MessageOffscreenX);
    }

    private void Prepare(e_DGRewardPopupType type, int title, int buttonText = Texts.Claim, int sound = Sounds.Reward)
    {
        Sfx.Play(sound);
        // May cut a message sweep short, in which case moveMsgPlay would stay true and block
        // MsgAction. StopMessage below resets it.
        StopRoutines();
        Co_RewardAni = null;
        // The list may be one that an earlier caller handed over, so it is emptied but never filled again.
        itemDataList.Clear();
        itemDataList = [];
        uiType = type;
        exitBtnEnable = false;
        StopMessage();
        EventRewardGroup.SetActive(false);
        gGiftObj.SetActive(false);
        itemGroup.SetActive(true);
        bottomGroup.SetActive(true);
        DisableBottomButton();
        titleLabel.Text = Lang.Text(title);
        gLabelBottomBtn.Text = Lang.Text(buttonText);
    }

    private void DisableBottomButton()
    {
        // Stopping the pulse midway would leave the button enlarged, so the scale is set back to
        // one as well.
        bottomBtn.Interactable = false;
        bottomTweenScale.Enabled = false;
        bottomTr.LocalScale = Vector3.One;
    }

    private void SetRewardItemInfoSingle(s_RewardItemData reward)
    {
        itemDataList.Add(reward);
        SetRewardItemInfo(itemDataList, specialIndex: 0);
    }

    private void SetRewardItemInfo(List<s_RewardItemData> rewards, int buffCount = 0, int specialIndex = NoSpecialCell)
    {
        // Rewards past the sixth get no cell, but they stay in itemDataList, so loops over that
        // list still grant and report them.
        gRewardCount = Math.Min(rewards.Count, MostCells);
        bool inOneRow = gRewardCount <= RowCells;
        topGroup.SetLocalY(inOneRow ? 406 : 451);
        bottomGroup.SetLocalY(inOneRow ? -437 : -455);
        ShowOnlyArrangement(Arrangement);
        foreach (var (i, cell) in CellsOf(Arrangement).Index())
        {
            // Cells start hidden and are shown one at a time by the reveal.
            cell.SetActive(false);
            if (i >= gRewardCount)
                continue;
            // The place in a row depends on the count, so it is set anew each time; the two-row
            // groups keep the places from the layout.
            if (inOneRow)
                cell.Node.LocalPosition = new(CellX(i, gRewardCount), 0, 0);
            cell.SetDGRewardItemInfo(
                rewards[i],
                i,
                e_UITooltipType.USAGE,
                buffCount: inOneRow ? buffCount : 0,
                specialEffect: inOneRow && i == specialIndex
            );
        }
        Co_RewardAni?.Stop();
        Co_RewardAni = Run(CoRewardAni());
    }

    /// <summary>
    /// Four or fewer rewards, even none, use the single row; five and six have groups of their own.
    /// </summary>
    private Node Arrangement =>
        gRewardCount switch
        {
            <= RowCells => itemGroupFour,
            MostCells => itemGroupSix,
            _ => itemGroupFive,
        };

    private void ShowOnlyArrangement(Node? shown)
    {
        foreach (var group in new[] { itemGroupFour, itemGroupFive, itemGroupSix })
            group.SetActive(group == shown);
    }

    /// <summary>
    /// The cells appear 0.3 seconds apart without waiting for each other's animation. Four rewards
    /// unlock the exit after 4 × 0.3 + 0.1 + 0.5 = 1.8 seconds, and an empty list after 0.6.
    /// </summary>
    private IEnumerator CoRewardAni()
    {
        ReplayBackground();
        foreach (var cell in CellsOf(Arrangement).Take(gRewardCount))
        {
            yield return Wait.Seconds(CellRevealSeconds);
            Reveal(cell);
            cell.StartRewardAni();
        }
        yield return Wait.Seconds(AfterRevealSeconds);
        yield return BottomLabelEnable();
    }

    private IEnumerator BottomLabelEnable()
    {
        yield return Wait.Seconds(ButtonDelaySeconds);
        FinishBottomLabelEnable();
    }

    /// <summary>
    /// Shared by the normal end and by SkipEffect. Clearing the handle first makes a later skip
    /// find nothing to do.
    /// </summary>
    private void FinishBottomLabelEnable()
    {
        Co_RewardAni = null;
        exitBtnEnable = true;
        bottomBtn.Interactable = true;
        bottomTweenScale.Restart();
        if (
            uiType
            is e_DGRewardPopupType.DUNGEON
                or e_DGRewardPopupType.DUNGEON_DAILY
                or e_DGRewardPopupType.HEROCOLLECT
        )
            TutorialGate.Report("RewardAction");
    }

    private void SkipEffect()
    {
        // Once the box is being claimed there is nothing to skip: the button must not come back.
        if (uiType != e_DGRewardPopupType.DUNGEON || Co_RewardAni is null)
            return;
        // Stops the reveal before showing everything, or it would go on revealing cells and unlock
        // the exit a second time.
        StopRoutines();
        ReplayBackground();
        foreach (var cell in CellsOf(Arrangement).Take(gRewardCount))
        {
            Reveal(cell);
            cell.Finish();
        }
        FinishBottomLabelEnable();
    }

    private static void Reveal(DGRewardItemInfo cell)
    {
        Sfx.Play(Sounds.RewardCell);
        cell.SetActive(true);
    }

    private void ReplayBackground()
    {
        bgSprite.Alpha = 0;
        bgAlpha.Restart();
        bgEffectAlpha.Restart();
    }

    private void DestroyCellEffects()
    {
        // The single row is enough, because the special effect is requested only there.
        foreach (var cell in CellsOf(itemGroupFour))
            cell.DestroyEffectObject();
    }

    private void ExitPanelBoxOpen(e_DGRewardPopupType type)
    {
        // Runs before the close, while the panel and its reward list are still in place.
        RunExitWork(type);
        UiManager.Instance.CloseUiPanelGameObj(Node);
        if (type == e_DGRewardPopupType.HEROCOLLECT)
        {
            UiManager.Instance.Lookup<UIPanelCatCollection>(e_UiPanel.HeroCollect)?.CallBackRewardBtnClick();
            // The cat collection was called back directly above, so AfterClose must not call
            // anything more for this type.
            PanelCloseCallback = null;
        }
        AfterClose();
    }

    /// <summary>
    /// Most types play the shared reward event. The group of empty cases closes without it, and a
    /// decomposition instead flies its first reward to the counter. A type not listed here falls to
    /// the default.
    /// </summary>
    private void RunExitWork(e_DGRewardPopupType type)
    {
        switch (type)
        {
            case e_DGRewardPopupType.DUNGEON_DAILY:
                EndDailyChest();
                break;
            case e_DGRewardPopupType.ANIMALDUNGEON:
                Sfx.Click();
                RewardItemUiEvent();
                break;
            case e_DGRewardPopupType.COSTUME_DECOMPOSITION:
                FieldDropItemPrefab.FlyToCounter(itemTexture.Node, itemDataList[0]).ItemBezierCurveAllEndCallBack =
                    DropCurveAllEnd;
                break;
            case e_DGRewardPopupType.HEROCOLLECT
            or e_DGRewardPopupType.EVENT_REWARD_BUILD
            or e_DGRewardPopupType.TOWNSKIN_REWARD
            or e_DGRewardPopupType.SELECTIVE_REWARD_HERO
            or e_DGRewardPopupType.CTNT
            or e_DGRewardPopupType.GUILD_RAID_CLEAR:
                break;
            default:
                RewardItemUiEvent();
                break;
        }
    }

    private void RewardItemUiEvent() =>
        DungeonManager.Instance.StartRewardItemUiEvent(uiType, itemTexture, itemDataList);

    private void AfterClose()
    {
        // Taken first, because the callback may show the next reward and leave a callback of its own.
        Once.Take(ref PanelCloseCallback)?.Invoke();
        DestroyRewardEff();
        // Counted after the callback, so a panel that the callback opened keeps the chat window
        // hidden.
        if (UiManager.Instance.ActivePanelCount() == 0)
            UiManager.ShowChatWindow();
    }

    private void DestroyRewardEff() => rewardEffectObject.OrNull()?.Destroy();

    private static void DropCurveAllEnd(s_RewardItemData reward) => DungeonManager.Instance.DropCurveAllEnd(reward);

    private static void DropCurveSingleEnd(s_RewardItemData reward) =>
        DungeonManager.Instance.DropCurveSingleEnd(reward);
}
