/*
 * Fills the point panel from SeasonEventManager and keeps it in step with the orders. StartUI
 * loads the event's look and starts a watch for the event's end; it must run before the callbacks,
 * which read what it loads. After an order, CallbackPointProd redraws the slots and sends the
 * rewards flying, and the landing of the points refreshes the display or plays the step-up effect.
 * The step on display may lag behind the manager's, and that difference is how a step-up is
 * noticed.
 */
namespace Mewbury.Client.Events;

/// <summary>
/// The lantern stall: three orders that turn goods into festival points, the points on the step's slider, and the
/// event's cat, dressed for the step. The orders, their waits and prices come from the server.
/// </summary>
public sealed partial class UIPanelEventPoint : UIPanelWithUICat, QzUIPanelInterface
{
    /// <summary>
    /// Steps count from 1, and the fourth is the finished state: it shows the world rank instead of
    /// the slider.
    /// </summary>
    public const int LAST_EVENT_STEP = 4;
    const int WorldRankForPanel = 4;
    const int PointPanel = 2;
    const float EndedPopupZ = -1500;
    const int OtherStepTitle = 9999;

    public static readonly float gEvolutionCompTime = 0.5f;
    public static readonly float gEvolutionLightTime = 0.8f;
    public static readonly Vector3 gEvolutionEffectPosOffset = Vector3.Zero;

    public s_SeasonEventCatUIData gUIData;
    /// <summary>
    /// The step on display, not always the manager's current one: it changes only in StartUI and
    /// when points land.
    /// </summary>
    public s_SeasonEventCatUIStepData gCurStepData;
    /// <summary>
    /// While set, ExitBtnClick refuses to close the panel, so each path that sets it must also lead
    /// to its being cleared.
    /// </summary>
    public bool IsPlayingEffect;

    Routine? availabilityCheck,
        stepUpEffect;
    /// <summary>
    /// Loaded at the first step-up and then kept, hidden, for later ones; a load that gave null is
    /// tried again.
    /// </summary>
    Node? gEvoCompObject,
        gEvoLightObject;

    static SeasonEventManager Seasons => SeasonEventManager.Instance;

    public static UIPanelEventPoint Get() => UiManager.Instance.Open<UIPanelEventPoint>(e_UiPanel.EventPoint);

    public static UIPanelEventPoint? NAGet() => UiManager.Instance.Lookup<UIPanelEventPoint>(e_UiPanel.EventPoint);

    public void StartUI()
    {
        // Checked before anything is read, as the rest needs a current event and a step of at
        // least 1.
        if (!Seasons.IsActiveSeasonEvent())
        {
            ShowEventEnded(z: null);
            return;
        }
        // Without this, a second start would leave two watches running, and each would open its
        // own popup at the end.
        availabilityCheck?.Stop();
        availabilityCheck = Run(CoCheckEventAvailiable());
        gUIData = Seasons.GetSeasonEventCatUIDataInfo(Seasons.CurrentEventIndex);
        dialog.Title.Text = gUIData.title;
        titleDeco.Texture = SeasonArt.Picture(Seasons.GetCurrentSeasonEventUIInfo().mainDeco);
        stepLabel.Text = Lang.Text(GetStepTitle(Seasons.CurrentEventStep));
        stepTexture.Texture = SeasonArt.Picture(gUIData.backImage);
        pointTexture.Texture = SeasonArt.Picture(gUIData.pointIcon);
        pointLabel.Text = Numerals.Grouped(Seasons.CurrentEventPoint);
        // Steps count from 1 and the array from 0, so step 1 is entry 0. SetPointSlider and
        // UpdateUICat read this field, so it is set before both.
        gCurStepData = gUIData.stepDataArr[Seasons.CurrentEventStep - 1];
        SetPointSlider();
        for (int k = 0; k < gPointSlots.Length; k++)
            gPointSlots[k].InitPointSlot(k, gUIData.pointIcon);
        // An effect cut off in an earlier showing would leave the flag set, and the panel could
        // not be closed.
        IsPlayingEffect = false;
        UpdateUICat();
    }

    /// <summary>
    /// Gives a text id, not the text, so callers pass it through Lang.Text; a step outside 1 to 4
    /// gets OtherStepTitle.
    /// </summary>
    public static int GetStepTitle(int step) =>
        step switch
        {
            1 => Texts.SeasonStepOne,
            2 => Texts.SeasonStepTwo,
            3 => Texts.SeasonStepThree,
            LAST_EVENT_STEP => Texts.SeasonStepsDone,
            _ => OtherStepTitle,
        };

    void SetPointSlider()
    {
        int step = Seasons.CurrentEventStep;
        bool isLast = step >= LAST_EVENT_STEP;
        gSliderObject.SetActive(!isLast);
        gGlobalRankObject.SetActive(isLast);
        // The bar begins where the step before ended. If step 1 ends at 3,000 and step 2 at 8,000,
        // then 5,500 points in step 2 fill (5,500 - 3,000) / 5,000 = half of it; step 1 begins at
        // 0.
        int lower = step >= 2 ? gUIData.stepDataArr[step - 2].stepPointArr[^1] : 0;
        gSlider.Show(Seasons.CurrentEventPoint, lower, gCurStepData.stepPointArr, isLast, gUIData.colorSlider);
        // Only asks for the ranking; UpdateGlobalRankLabel writes the rank into the label.
        if (isLast)
            DBSendManager.Instance.DBSend_GetEventRankingList(WorldRankForPanel, PointPanel);
    }

    public void UpdateGlobalRankLabel() =>
        gGlobalRankLabel.Text = Lang.Counted(Texts.SeasonWorldRank, Seasons.MyGlobalRank);

    void UpdateUICat()
    {
        if (Node.IsActive)
            SetUICatReUse(gCurStepData.catIdleAniName, false, gCurStepData.catIndex, false, null);
    }

    public override void SetUICatReUse(
        string anim,
        bool isCopyLastClick,
        int catTypeIdx,
        bool isTouchOff,
        List<eAccessoryEquipType>? copyList
    )
    {
        // Comes first, because the accessories go onto gUICat, which may still be missing
        // afterwards. Entries of 0 and ids without a row in the accessory table are skipped.
        base.SetUICatReUse(anim, isCopyLastClick, catTypeIdx, isTouchOff, copyList);
        if (!gUICat.Exists())
            return;
        foreach (int accessory in gCurStepData.acceArr.Where(accessory => accessory != 0))
            if (AccessoryManager.Instance.AllAcceDataDic.TryGetValue(accessory, out var row))
                AccessoryManager.Instance.LocalEquipAccessory(gUICat!, row);
    }

    /// <summary>Closes the panel once the event has run out while it is open.</summary>
    IEnumerator CoCheckEventAvailiable()
    {
        var times = GameTimeManager.Instance;
        // Sleeps through the whole remaining time, then asks the manager once a second, since its
        // word and not the clock decides that the event is over.
        yield return Wait.Seconds(
            (float)times.RemainTimeSpanFromSystemDateTime(Seasons.CurrentSeasonEventData.end).TotalSeconds
        );
        while (Seasons.IsActiveSeasonEvent())
            yield return Wait.Seconds(1);
        ShowEventEnded(EndedPopupZ);
    }

    static void ShowEventEnded(float? z)
    {
        var popup = UIPanelQzPopupNewScript.Open(z);
        popup.StartQzPopupNewScriptOneBtn(Lang.Text(Texts.SeasonEventOverButton), Lang.Text(Texts.SeasonEventOver));
        popup.OkBtnRetutn = value => EventFinishExit(popup, value);
    }

    static void EventFinishExit(UIPanelQzPopupNewScript popup, string value)
    {
        Seasons.DestroyCurrentSeasonEventUnit(value);
        // The popup may have been opened at EndedPopupZ, so it is put back at the origin.
        popup.Node.LocalPosition = Vector3.Zero;
    }

    /// <summary>
    /// On a hidden panel nothing is drawn; the next StartUI reads points and slots from the manager
    /// anyway.
    /// </summary>
    public void CallbackPointProd(int slot, int points, int gold, int exp)
    {
        if (!Node.IsActive)
            return;
        var start = gPointSlots[slot].ProduceButton;
        EffectGetPointProdReward(start, new(e_RewardType.SeasonEventRankPoint, 0, points));
        EffectGetPointProdReward(start, new(e_RewardType.Gold, 0, gold));
        EffectGetPointProdReward(start, new(e_RewardType.Exp, 0, exp));
        gPointSlots[slot].SetPointSlot(false, true);
        // Redraws the other slots except those in a wait, which keep their display. A wait needs
        // both the flag and an end time, so a flagged slot with the minimum date is redrawn as
        // well.
        for (int k = 0; k < gPointSlots.Length; k++)
            if (
                k != slot
                && !(Seasons.eventPointSlotDataArr[k].isRefrshing && Seasons.eventPointSlotDataArr[k].HasWait)
            )
                gPointSlots[k].SetPointSlot(true, false);
    }

    public void CallbackPointSlotRefresh(int slot) => gPointSlots[slot].SetPointSlot(false, false);

    public void CallbackPointSlotRefreshCash(int slot)
    {
        // The wait is over early, so its timer must stop before the slot is drawn as free, or it
        // would run on.
        gPointSlots[slot].StopTimer();
        gPointSlots[slot].SetPointSlot(true, false);
    }

    /// <summary>
    /// Points fly to the slider even when there are none; gold and experience only when there are some. They were
    /// booked when the reply came, so only the counters wait for the flights.
    /// </summary>
    void EffectGetPointProdReward(Node start, s_RewardItemData reward)
    {
        bool isPoints = reward.reward_kind == e_RewardType.SeasonEventRankPoint;
        if (!isPoints && reward.reward_amount == 0)
            return;
        var flight = FieldDropItemPrefab.Create();
        // The points take the event's own icon, which has to be in the reward before the flight
        // receives it.
        if (isPoints)
            reward.reward_img = gUIData.pointIcon;
        flight.StartDropItemPrefabEndPosition(
            start,
            reward,
            true,
            isPoints ? gSliderObject.Position : Vector3.Zero,
            true,
            false
        );
        // The landing of the points is what refreshes the cat, label and slider, which is why an
        // order that brings no points still needs their flight.
        flight.ItemBezierCurveSingleEndCallBack = isPoints ? _ => PointsArrived() : CounterArrived;
    }

    static void CounterArrived(s_RewardItemData reward)
    {
        // Points have their own callback, so the other branch only ever gets experience. The main
        // screen may be absent, and then nothing is updated.
        if (reward.reward_kind == e_RewardType.Gold)
            UIMain.Existing?.GoldLabelUpdate();
        else
            UIMain.Existing?.ExpLabelUpdate();
    }

    void PointsArrived()
    {
        // Equal steps mean a plain refresh. With step 2 on display and the manager at 3, the
        // step-up effect runs instead; a jump of two steps plays it once and shows the latest.
        if (gCurStepData.step == Seasons.CurrentEventStep)
        {
            UpdateUICat();
            pointLabel.Text = Numerals.Grouped(Seasons.CurrentEventPoint);
            SetPointSlider();
            CleanPlayUICatAnimation(gCurStepData.catActionAniName);
            return;
        }
        // Set before the effect starts, because the coroutine takes the new cat, title and
        // thresholds from it.
        gCurStepData = gUIData.stepDataArr[Seasons.CurrentEventStep - 1];
        stepUpEffect?.Stop();
        stepUpEffect = Run(CoUpdateEventPointEffect());
    }

    /// <summary>
    /// The title, points and slider keep their old values for the 0.5 + 0.8 = 1.3 seconds of the
    /// two effects and change only after them.
    /// </summary>
    IEnumerator CoUpdateEventPointEffect()
    {
        Sfx.Play(Sounds.Evolution);
        IsPlayingEffect = true;
        gEvoCompObject ??= Effect("pt_evolution_comp");
        yield return ShowFor(gEvoCompObject, gEvolutionCompTime);
        Sfx.Play(Sounds.CatEvolves);
        gEvoLightObject ??= Effect("pt_evolution_light");
        yield return ShowFor(gEvoLightObject, gEvolutionLightTime);
        IsPlayingEffect = false;
        // The old cat is given back before UpdateUICat asks for one with the new step's model and
        // accessories.
        RetrieveUICat();
        UpdateUICat();
        CleanPlayUICatAnimation(gCurStepData.catActionAniName);
        stepLabel.Text = Lang.Text(GetStepTitle(gCurStepData.step));
        pointLabel.Text = Numerals.Grouped(Seasons.CurrentEventPoint);
        SetPointSlider();
    }

    /// <summary>
    /// Null when the asset is not found; ShowFor then shows nothing but still waits, so the timing
    /// stays the same.
    /// </summary>
    Node? Effect(string name) =>
        GameResManager.Instance.LoadObjectAssetBundle(e_ResourceType.EFFECT, name)?.Instantiate(effectAnchor);

    static IEnumerator ShowFor(Node? effect, float seconds)
    {
        effect?.LocalPosition = gEvolutionEffectPosOffset;
        effect?.SetActive(true);
        yield return Wait.Seconds(seconds);
        effect?.SetActive(false);
    }

    public void ExitBtnClick()
    {
        Sfx.Click();
        if (IsPlayingEffect)
            return;
        // The slots' timers and the watch for the event's end are stopped by hand, so that neither
        // acts on a closed panel.
        foreach (var slot in gPointSlots)
            slot.StopTimer();
        availabilityCheck?.Stop();
        if (UiManager.Instance.IsItemTooltipShown)
            UiManager.Instance.HideItemTooltip();
        UiManager.Instance.CloseUiPanelGameObj(Node, false, true, true);
    }

    public void AndroidBackBtnClick() => ExitBtnClick();

    /// <summary>
    /// Takes the button's path, so a system close also plays the click and has no effect during a
    /// step-up.
    /// </summary>
    public void SystemCloseCall() => ExitBtnClick();
}
