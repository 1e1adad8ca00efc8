/*
 * Shows one bubble for a construction, a production, a lab's rest, an event object or a unit's
 * plain facts, with a Start method for each. They all go through Begin, which clears the previous
 * mode, so eventObj and is_LabCool must be set after it. OnLateUpdate then keeps the bubble over
 * its target, refreshes production and lab times, and hides the node when a unit's wait is over.
 * The same fields decide what a tap on the finish buttons does.
 */
using static Mewbury.Client.Town.PRODUCT_STATE;
using static Mewbury.Client.Town.Services;
using static Mewbury.Contract.FIELD_UNIT_TYPE;

namespace Mewbury.Client.Town;

/// <summary>The bubble over a touched unit: how long it still takes and what finishing costs, or what it is good for.</summary>
public sealed partial class UIBuildingTime : Component
{
    /// <summary>
    /// Both shown on the button and passed to the gem popup, so the two prices agree.
    /// </summary>
    const int EventObjectPrice = 20;
    /// <summary>
    /// Higher than the bubble's own panel depth of 990.
    /// </summary>
    const int FingerDepth = 1100;
    const int FingerKind = 16;
    const int SecondLinePicker = 1;
    const int StarSpacing = 22;
    const float CardHeight = -0.5f;

    /// <summary>
    /// Null while the bubble belongs to an event object, which is how the button handlers tell the
    /// two apart.
    /// </summary>
    public FieldUnit? fieldUnit;
    public s_UserBuffLabWork sel_BuffLabWork;
    public bool is_LabCool;
    public bool is_UnitInfo;
    /// <summary>
    /// The gem cost of the unit's remaining wait, set by SetPrice and spent by PayGems; event
    /// objects use EventObjectPrice instead.
    /// </summary>
    public int instant_price;
    public Node? eventObj;
    public int eventObjndex;

    // The gem popup last opened to finish an event object's construction, and that object.
    (UIPanelQzCashPopupScript Popup, Node EventObject)? eventOffer;

    public s_couponData couponData;
    public s_UserHeroData gCatData;

    /// <summary>1 while the gem button waits for its second tap.</summary>
    public int completeButtonState;

    /// <summary>1 while the coupon button waits for its second tap.</summary>
    public int couponCompleteButtonState;

    /// <summary>
    /// The node the bubble hangs over; null when the unit has no living prefab.
    /// </summary>
    Node? gBalloonObj;
    /// <summary>
    /// Set only by StartUnitInfo and not cleared by the timers, so it counts only together with
    /// is_UnitInfo.
    /// </summary>
    Collider? collider;

    /// <summary>The ticker steps aside for the popup that the player has just opened, rather than push it down the view.</summary>
    readonly HudClearance clearance = new(keepsClearOfTicker: false);
    TutorialClickFingerScript? gTutorialEff;

    bool IsProducing => fieldUnit?.pro_state == PRODUCT_STATE_START;
    static bool IsFreeInTutorial =>
        TutorialGate.IsLocking && Tutorial.tutorialData.finger_position_index == Units.cur_FieldUnit?.unit_index;

    public void StartUIBuildingTime(FieldUnit unit, bool showDirectBuy)
    {
        // False means there is nothing to hang the bubble over, and the rest of the setup is
        // skipped.
        if (!StartTimer(unit, unit._unit_DB.name, eCouponItem.BUILD_TIME))
            return;
        buyRow.SetActive(showDirectBuy);
        gaugeSlider.SetActive(false);
        // A construction gets its price once, here; OnLateUpdate then only watches for the end.
        SetPrice(unit.timeSpan);
        if (State.IsTownLoaded)
            Sfx.Play(Sounds.BuildingSite);
    }

    public void StartUIProductTime(FieldUnit unit)
    {
        var product = unit.pMtrlData[0];
        if (
            !StartTimer(
                unit,
                $"{product.name} {Numerals.Times(product.product_material, "X")}",
                eCouponItem.PRODUCT_TIME
            )
        )
            return;
        buyRow.SetActive(Here.IsOwnTown);
        ShowProduction(unit);
        // Comes after StartTimer, which may have put the finger on the coupon button; the same
        // finger is moved here.
        if (IsFreeInTutorial)
            PointAt(completeButton);
        // Begin hid the cat slot, and only this unit type brings it back.
        gCatObj.SetActive(unit.unit_type == FIELD_FACTORY_V2);
        if (gCatObj.IsActive)
            SetCatDataByIndex();
    }

    public void StartUILabCoolTime(FieldUnit unit, s_UserBuffLabWork work)
    {
        // No coupon kind is passed, so a lab's rest offers gems alone.
        if (!StartTimer(unit, unit._unit_DB.name, eCouponItem.NONE))
            return;
        (is_LabCool, sel_BuffLabWork) = (true, work);
        ShowLabRest(unit);
    }

    public void StartEventObjBuildingTime(Node eventObject, string name, int eventIndex)
    {
        // The result is ignored: without a unit there is no balloon node, so it is false here, and
        // the event object is the target instead.
        StartTimer(null, name, eCouponItem.NONE);
        (eventObj, eventObjndex, price.Text) = (eventObject, eventIndex, Numerals.Grouped(EventObjectPrice));
        UIBuildingTimePos(eventObject);
    }

    public void StartUnitInfo(FieldUnit unit)
    {
        Begin(unit, unit._unit_DB.name, isInfo: true);
        collider = unit.Model.GetInChildren<Collider>();
        var row = unit._unit_DB;
        // Picks up to two values by unit type. A public building with maxPop_incr 5 shows one row,
        // "+5". Houses and decorations fall through to the last case where happiness is not shown,
        // and then only the title remains.
        var (first, second) = unit.unit_type switch
        {
            FIELD_HOUSE when Here.ShowsHappiness => (
                ("icon_worker", row.pop_incr),
                ("icon_happy_2", row.hp_point_need)
            ),
            FIELD_DECO or FIELD_JOIN_DECO when Here.ShowsHappiness => (("icon_happy1", row.hp_point), ("", 0)),
            FIELD_PUBLIC => (("icon_worker_max", row.maxPop_incr), ("", 0)),
            _ => (("", 0), ("", 0)),
        };
        UnitInfoGroup.SetActive(first.Item1 != "");
        foreach (var (shown, (icon, amount)) in values.Zip([first, second]))
        {
            shown.SetActive(icon != "");
            (shown.Icon.SpriteName, shown.Amount.Text) = (icon, $"+{amount}");
        }
        UIBuildingTimePos();
    }

    /// <summary>
    /// Leaves is_LabCool alone, so EndLabMode clears that itself.
    /// </summary>
    public void ResetData() => (eventObj, eventObjndex, fieldUnit, sel_BuffLabWork) = (null, 0, null, default);

    /// <summary>Offers the coupon of a kind, or else one for any wait.</summary>
    public void UnitInfoInit(eCouponItem kind)
    {
        // The matching kind is tried before the general one: with 0 build coupons and 3 time
        // coupons, the button offers the time coupon as "3/1".
        eCouponItem[] usable = kind == eCouponItem.NONE ? [] : [kind, eCouponItem.TIME];
        // A kind the player has no entry for gives a default coupon with amount 0, which the test
        // below passes over.
        couponData = usable
            .Select(User.couponItemDic.GetValueOrDefault)
            .FirstOrDefault(coupon => coupon.couponAmount >= 1);
        // The button is shown or hidden first, so that the tutorial's finger goes to it only when it is there.
        couponButton.SetActive(couponData.couponIndex != eCouponItem.NONE);
        CouponCompleteButtonChange(false);
        (couponButton.Icon.SpriteName, couponButton.Price.Text) = (
            couponData.couponImage ?? "",
            $"{couponData.couponAmount}/1"
        );
    }

    public void SetCatDataByIndex()
    {
        gCatData = User.GetUserHeroDataByUserIndex(fieldUnit!.cur_hero_user_index);
        // A user index of 0 means that no cat is assigned.
        var hasCat = fieldUnit.cur_hero_user_index != 0;
        gCatOnObj.SetActive(hasCat);
        gCatOffObj.SetActive(!hasCat);
        gCatNameObj.SetActive(hasCat);
        // The old name and picture may stay in place, since the nodes that hold them are now
        // hidden.
        if (!hasCat)
            return;
        gCatNameLabel.Text = string.IsNullOrEmpty(gCatData.customName)
            ? Holder.GetCharAllDataByCharIndex(gCatData.heroIndex).name
            : gCatData.customName;
        Util.GradeMarkReposition(gCatStarTrf, gCatData.grade, StarSpacing, 0);
        gCatTex.Texture = CharIcon(Holder.GetCharAllDataByCharIndex(gCatData.heroIndex).thumb);
        gCatRareSprite.Color = gCatData.rare switch
        {
            CatRules.RareRarity => Theme.Sky,
            CatRules.TopRarity => Theme.Gold,
            _ => Theme.White,
        };
    }

    /// <summary>
    /// Works on an empty slot too, so this is also how a first cat is chosen.
    /// </summary>
    public void OnTouchClick()
    {
        if (!TutorialGate.IsLocking && fieldUnit is { } unit)
            Ui.Open<UIPopupV3HeroScroll>(e_UiPanel.PopupV3HeroScroll)
                .V2HeroScrollStart(gCatData, unit, SecondLinePicker);
    }

    public void ProfileBtnClick()
    {
        if (TutorialGate.IsLocking || gCatData.index == 0)
            return;
        Ui.Open<UIPanelCatManager>(e_UiPanel.CatManager).Open();
        Ui.Open<UIPanelCatProfile>(e_UiPanel.CatProfile).StartUI(gCatData.index, false, false, false);
    }

    public void UIBuildingTimePos()
    {
        // Takes the collider's centre but a fixed height: a centre of (4, 1.2, 7) becomes (4,
        // -0.5, 7).
        if (is_UnitInfo && collider.Exists())
            PlaceOver(TownOverlays.ToUi(collider.WorldBounds.Centre with { Y = CardHeight }));
        else
            UIBuildingTimePos(gBalloonObj);
    }

    public void UIBuildingTimePos(Node? target)
    {
        // With no living target the bubble stays where it is.
        if (target.Exists())
            PlaceOver(TownOverlays.ToUi(target.Position));
    }

    /// <summary>
    /// Over that point of the UI world, or where it keeps clear of the main screen instead; its tail points at the point
    /// either way, so that a popup pushed below the counters still points up at its building.
    /// </summary>
    void PlaceOver(Vector3 point)
    {
        Node.Position = clearance.Place(Node, point);
        bubble.AimTail(point.XY());
    }

    protected override void OnLateUpdate()
    {
        // Does nothing for a unit, as Begin sets eventObj to null; for an event object it is the
        // only work done in the frame.
        UIBuildingTimePos(eventObj);
        if (fieldUnit is not { } unit)
            return;
        UIBuildingTimePos();
        // A lab closes itself through ShowLabRest, and the information view has no wait to end.
        // Otherwise production redraws its time as it is checked, while construction is only
        // checked.
        if (is_LabCool)
            ShowLabRest(unit);
        else if (!is_UnitInfo && (IsProducing ? ShowProduction(unit) : unit.timeSpan) <= TimeSpan.Zero)
        {
            Node.SetActive(false);
            QzSoundManager.Instance.StopLoopSound();
        }
    }

    void Begin(FieldUnit? unit, string title, bool isInfo)
    {
        (fieldUnit, eventObj, is_LabCool, is_UnitInfo, nameLabel.Text) = (unit, null, false, isInfo, title);
        // Requires a living prefab before asking the unit for its target node.
        gBalloonObj = unit?.cur_Prefab.Exists() == true ? unit.GetUITargetGObj() : null;
        UnitTimeGroup.SetActive(!isInfo);
        UnitInfoGroup.SetActive(isInfo);
        gCatObj.SetActive(false);
        gTutorialEff.OrNull()?.SetActive(false);
    }

    bool StartTimer(FieldUnit? unit, string title, eCouponItem coupon)
    {
        Begin(unit, title, isInfo: false);
        // Disarmed before UnitInfoInit, because in the tutorial this deletes the fingers and
        // UnitInfoInit may put one on the coupon button.
        CompleteButtonChange(false);
        UnitInfoInit(coupon);
        buyRow.SetActive(true);
        gaugeSlider.SetActive(true);
        UIBuildingTimePos();
        return gBalloonObj != null;
    }

    void SetPrice(TimeSpan left)
    {
        instant_price = Holder.GemsToSkip(left);
        // Only the label says "FREE"; instant_price keeps the real cost, and HurryWithGems is what
        // leaves it unpaid.
        price.Text = IsProducing && IsFreeInTutorial ? "FREE" : Numerals.Grouped(instant_price);
    }

    void ShowTime(TimeSpan left, float totalSeconds)
    {
        gaugeSlider.Label.Text = GameUtilManager.Countdown(left);
        // With 30 seconds left of 120 the gauge stands at 1 - 30 / 120 = 0.75. A total below 1
        // counts as 1, which avoids dividing by zero.
        gaugeSlider.Value = 1 - (float)left.TotalSeconds / Math.Max(1, totalSeconds);
        SetPrice(left);
    }

    /// <summary>
    /// Redraws the time and returns what is left, so that OnLateUpdate can test for the end in the
    /// same step.
    /// </summary>
    TimeSpan ShowProduction(FieldUnit unit)
    {
        var (slot, recipes) = (unit.pMtrlData[0], unit._unit_DB.product_info);
        // Stands when the slot has no product count or the unit has no recipes.
        var total = slot.product_tot_time;
        if (slot.product_count != 0 && recipes.Count > 0)
        {
            // The recipe is the one of this product and amount: two products made by the same amount
            // would otherwise share the first one's time.
            var recipe = recipes[
                Math.Max(
                    0,
                    recipes.FindIndex(entry =>
                        entry.product_material == slot.product_count && entry.product_index == slot.material_index
                    )
                )
            ];
            // A recipe of 600 seconds with 60 saved gives 540, so 135 left fills the gauge to
            // 0.75. Without a match FindIndex gives -1, which Math.Max turns into the first
            // recipe.
            total =
                recipe.product_time
                - (Runs.IsTutorialRun(slot.material_index) ? Runs.TutorialSecondsSaved : slot.product_reduce_time);
        }
        ShowTime(slot.MtrlTimeSpan, total);
        return slot.MtrlTimeSpan;
    }

    void ShowLabRest(FieldUnit lab)
    {
        // Worked out afresh from the completion time, so skipped frames cause no drift.
        sel_BuffLabWork.rest_time = sel_BuffLabWork.Complete_DateTime - Here.Now;
        // Exactly zero is still drawn; the bubble closes only once the time has passed.
        if (sel_BuffLabWork.rest_time < TimeSpan.Zero)
            EndLabMode();
        else
            ShowTime(sel_BuffLabWork.rest_time, lab._unit_DB.lab_resttime);
    }

    void EndLabMode()
    {
        // Clears fieldUnit, so later updates no longer treat the lab as the bubble's unit.
        ResetData();
        is_LabCool = false;
        Node.SetActive(false);
    }

    void PointAt(Node button)
    {
        // One finger is made and then reused; a destroyed one is replaced. Make may give null, so
        // each step below allows for having no finger.
        gTutorialEff = gTutorialEff.OrNull() ?? TutorialFingers.Make(Node);
        gTutorialEff?.Node.SetParent(button);
        // Set after the change of parent, so that zero means the button's own origin.
        gTutorialEff?.Node.LocalPosition = Vector3.Zero;
        gTutorialEff?.SetActive(true);
        gTutorialEff?.StartTutorialClickFingerDepth(FingerDepth, FingerKind);
    }
}
