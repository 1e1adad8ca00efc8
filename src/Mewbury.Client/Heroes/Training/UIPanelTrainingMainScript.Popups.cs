/*
 * Opens the training screen's popups and answers their two buttons. The Select methods check what
 * an action needs, and the Show methods fill a panel and hand it to OpenPopup, which keeps the
 * popup's code in popup_Reslt and the state to go back to. Click_Popup_OK finds the open panel
 * again by that code and closes it. Click_Popup_Move takes the same code through RefuseShortage
 * and then ConfirmWithServer or ConfirmOffline, and the Outcome decides whether the screen goes
 * back to its earlier state at once or leaves everything standing.
 */
namespace Mewbury.Client.Characters;

// The training screen's popups: which one opens for an action, what it shows, and its OK and Move buttons.
public sealed partial class UIPanelTrainingMainScript
{
    /// <summary>
    /// These codes are what popup_Reslt holds while a popup is open, and PopupOf turns a code back
    /// into its panel. A code that PopupOf does not list, such as this one, shares the plain
    /// message panel, so a new popup with a panel of its own needs an entry there and in
    /// HideCreatedPopups.
    /// </summary>
    public const int TooFewGemsPopup = 1;
    public const int SlotsAtMostPopup = 20;
    public const int CatSlotPopup = 100;
    public const int FirePopup = 110;
    public const int UnlockPopup = 120;
    public const int LockPopup = 130;
    public const int GearSlotPopup = 200;
    public const int StoneSlotPopup = 210;
    public const int GearAddPopup = 300;
    public const int GearSellPopup = 310;
    public const int NothingChosenPopup = 320;
    public const int GradeUpPopup = 400;
    public const int PowerMaxPopup = 410;
    public const int GradeRefusedPopup = 430;
    public const int MixPopup = 500;
    public const int ReinforcePopup = 600;

    /// <summary>
    /// Click_Popup_Move puts run_EndActionType back to this before it confirms, so an end effect
    /// left from an earlier action cannot run again.
    /// </summary>
    const int NoEnd = 0;
    const int GradeUpEffect = 1;
    const int ToGradeUp = 2;
    const int MixEffect = 3;
    const int PopupLift = 500;
    const int EquipSound = Sounds.GearOn;
    const int ReinforceSound = Sounds.EnchantStarts;
    /// <summary>
    /// The pause between two looks at whether the practice effect is still playing.
    /// </summary>
    const float PollSeconds = 0.1f;
    const float TempSeconds = 5;
    const int HeroSlotKind = 1;
    const int GearSlotKind = 2;
    /// <summary>
    /// A tenth of the price comes back on a sale. The gear popup rounds it to one decimal, while a
    /// fired cat's refund is cut to a whole number.
    /// </summary>
    const float RefundShare = 0.1f;
    const int TargetBoxSize = 29;
    const int MaterialBoxSize = 23;
    /// <summary>
    /// How far the row of boxes moves to the left for each further material.
    /// </summary>
    const float GroupStep = 51;

    /// <summary>
    /// Click_Popup_Move reads this to choose between asking the server and settling the action on
    /// the client.
    /// </summary>
    bool UsesServer => State.activeRealServer;

    /// <summary>The slots before a purchase was sent: the reply has already stored the count after it.</summary>
    int slotsBeforePurchase;
    static DBSendManager Server => DBSendManager.Instance;

    /// <summary>Opens a popup: it keeps the state it came from, to go back to when it closes.</summary>
    void OpenPopup(Node popup, int code, LEVEL3_WORK_STATE state = LEVEL3_WORK_STATE.L3_OPEN_POPUP_TRAINING)
    {
        // The current state must be stored as the next one before it is replaced; the other way
        // round, closing the popup would lead back to the popup's own state.
        popup_Reslt = code;
        State.SetLevel_3_State_Next(State.GetLevel_3_State());
        State.SetLevel_3_State(state);
        // The popup is lifted 500 above this screen's own depth so that it draws over it. A node
        // without a Panel keeps its depth.
        popup.Get<Panel>()?.Depth = Node.Require<Panel>().Depth + PopupLift;
        popup.SetActive(true);
    }

    public void ShowPopup(int code, Node? slot, string text)
    {
        // Keeps the node that the popup is about; callers with none pass null, which also drops
        // the node of an earlier popup.
        popup_SelObj = slot;
        // The text argument is shown for GradeRefusedPopup only, since a refusal has varying
        // reasons. The other listed codes have fixed texts, and an unlisted code gives an empty
        // message.
        popupMessage.Text = code switch
        {
            TooFewGemsPopup => Lang.Text(Texts.TooFewGems),
            SlotsAtMostPopup => Lang.Text(Texts.SlotsAtMost),
            NothingChosenPopup
            or TrainHeroGradePanelScript.IncompletePopup
            or TrainHeroMixPanelScript.IncompletePopup => Lang.Text(Texts.TrainChooseFirst),
            GradeRefusedPopup => text,
            _ => "",
        };
        OpenPopup(popupPanel, code);
    }

    /// <summary>
    /// The price depends on the slots owned now, and the offline purchase reckons it from the same
    /// count, so the popup and the payment agree as long as the count does not change between them.
    /// </summary>
    public void ShowPopupBuyHeroSlot(int code) =>
        ShowSlotPopup(popupHeroSlotPanel, code, User.Have_HeroSlot, TrainingRules.HeroSlotPrice(User.Have_HeroSlot));

    public void ShowPopupBuyWeaponSlot(int code) =>
        ShowSlotPopup(
            popupWeaponSlotPanel,
            code,
            User.Have_WeaponSlot,
            TrainingRules.WeaponSlotPrice(User.Have_WeaponSlot)
        );

    public void ShowPopupBuyPowerItemSlot(int code) =>
        ShowSlotPopup(
            popupPowerItemSlotPanel,
            code,
            User.Have_PowerItemSlot,
            TrainingRules.PowerItemSlotPrice(User.Have_PowerItemSlot)
        );

    void ShowSlotPopup(SlotPopup popup, int code, int slots, int price)
    {
        popup.Now.Text = Numerals.Grouped(slots);
        // Shows the count after one expansion; nothing is bought until Click_Popup_Move.
        popup.After.Text = Numerals.Grouped(slots + Data.slot_expansion_qty);
        popup.Price.Text = Lang.Counted(Texts.TrainSlotPrice, price);
        OpenPopup(popup.Node, code);
    }

    public bool UpdateWeaponSlot(int weaponIndex)
    {
        // Remembers the gear asked about while the popup waits for its answer.
        selectWeaponIndex = weaponIndex;
        var gear = Data.AccessoryDataByIndex(weaponIndex);
        gearAddMessage.Text = Lang.Text(Texts.TrainWeaponAsk, gear.name);
        // Gear indices start at 1, so 0 or the initial -1 means that the cat holds none; the old
        // icon and the arrow are then hidden and just the new piece is shown.
        bool holds = focus_WeaponIndex >= 1;
        gearNow.SetActive(holds);
        gearNowArrow.SetActive(holds);
        if (holds)
            gearNow.SetWeaponIcon(focus_WeaponIndex);
        gearNew.SetWeaponIcon(weaponIndex);
        OpenPopup(popupWeaponAddPanel, GearAddPopup);
        return true;
    }

    public bool DeleteWeaponSlot(int weaponIndex)
    {
        selectWeaponIndex = weaponIndex;
        var gear = Data.AccessoryDataByIndex(weaponIndex);
        // The offer is a tenth of the gear's price, rounded to one decimal: 255 gold is shown as
        // 25.5.
        gearSellMessage.Text = Lang.Text(
            Texts.TrainWeaponSellAsk,
            Numerals.Decimal(Math.Round(gear.gold * RefundShare, 1))
        );
        gearSold.SetWeaponIcon(weaponIndex);
        OpenPopup(popupWeaponSellPanel, GearSellPopup);
        return true;
    }

    public void ShowPopupHeroReinforce(int code)
    {
        reinforceMessage.Text = Lang.Text(
            Texts.TrainReinforceAsk,
            Numerals.Grouped(ReinforcePage.reinforceData.rf_total_gold)
        );
        OpenPopup(popupReinforcePanel, code);
    }

    public void ShowPopupHeroGradeUp(int code)
    {
        LayOutPicks(gradeUpBoxes, GradePage.selHeroIndex, GradePage.Picks);
        OpenPopup(popupGradeUpPanel, code);
    }

    public void ShowPopupHeroMixUp(int code)
    {
        LayOutPicks(mixUpBoxes, focus_SelUserIndex, MixPage.Picks);
        OpenPopup(popupMixUpPanel, code);
    }

    /// <summary>The target, then each material, in small boxes; the group moves so that they stay centred.</summary>
    void LayOutPicks(GradeBoxSmPrefabScript[] boxes, int target, IReadOnlyList<int> picks)
    {
        // Box 0 is kept for the target, so material i - 1 goes into box i and boxes past the last
        // pick are hidden. Picks beyond the number of boxes are not drawn.
        boxes[0].SetHeroIcon(target, TargetBoxSize, 1, 1);
        for (var i = 1; i < boxes.Length; i++)
        {
            bool shown = i - 1 < picks.Count;
            boxes[i].SetActive(shown);
            if (shown)
                boxes[i].SetHeroIcon(picks[i - 1], MaterialBoxSize, 0, 1);
        }
        // With one pick the group stands at 0, with three at 51 - 153 = -102, so a longer row
        // starts further to the left.
        boxes[0].Node.Parent!.LocalPosition = new(GroupStep - GroupStep * picks.Count, 0, 0);
    }

    public void ShowPopupPowerMax(int code)
    {
        powerMaxBox.SetHeroIcon(focus_SelUserIndex, TargetBoxSize, 1, 1);
        // Opens with a state of its own instead of the default popup state, as the fire and lock
        // popups do.
        OpenPopup(PopupPowerMaxPanel, code, LEVEL3_WORK_STATE.L3_OPEN_POPUP_POWER_MAX);
    }

    public void ShowPopupFire(int code, int heroUserIndex)
    {
        fireBox.SetHeroIcon(focus_SelUserIndex, TargetBoxSize, 1, 1);
        OpenPopup(PopupHeroFirePanel, code, LEVEL3_WORK_STATE.L3_OPEN_POPUP_HERO_FIRE);
    }

    public void ShowPopupLockHero(int lockType)
    {
        lockWords.SetLockHeroLabel(lockType);
        // Locking and unlocking share one panel, so the code is what tells the confirmation which
        // was asked: a lockType of 0 means unlock, anything else lock.
        OpenPopup(
            PopupHeroLockPanel,
            lockType != 0 ? LockPopup : UnlockPopup,
            LEVEL3_WORK_STATE.L3_OPEN_POPUP_HERO_LOCK
        );
    }

    public void ReinforceSelect(s_SendReinforceData data)
    {
        // The checks run from the cheapest refusal on: no material chosen, then too little gold.
        // Clicks are blocked only once both have passed, so a refusal leaves the screen usable.
        if (ReinforcePage.selectHeroCnt < 1)
            ShowPopup(NothingChosenPopup, null, "");
        else if (User.GetGold < data.rf_total_gold)
            UIPopupLackGoldCash.ShowGold();
        else
        {
            // Blocks the screen behind the popup. Click_Popup_OK lifts the block when the player
            // backs out, and ReinforceSelectComplete when the practice has ended.
            SetPlayAniState(true);
            if (InfoPanel.IsHeroMaxReinforce())
                ShowPopupPowerMax(PowerMaxPopup);
            else
                ShowPopupHeroReinforce(ReinforcePopup);
        }
    }

    /// <summary>The grade-up is asked for only when the server would grant it, so that no material is lost.</summary>
    public void GradeUpSelect(Node page)
    {
        var cat = User.GetUserHeroDataByUserIndex(InfoPanel.heroCharIndex);
        // A null refusal means that the grade-up may go ahead; otherwise the value is the number
        // of the text that gives the reason.
        if (TrainingRules.GradeUpRefusal(cat, Data.GetCharAllDataByCharIndex(cat.heroIndex)) is { } refusal)
            ShowPopup(GradeRefusedPopup, null, Lang.Text(refusal));
        else
            ShowPopupHeroGradeUp(GradeUpPopup);
    }

    public void MixUpSelect(Node page)
    {
        // Merging asks no question here: the code and the state to go back to are set as OpenPopup
        // would set them, and the confirmation runs at once. Both must be in place first, because
        // Click_Popup_Move reads the code and restores the state.
        popup_Reslt = MixPopup;
        State.SetLevel_3_State_Next(State.GetLevel_3_State());
        Click_Popup_Move();
    }

    public void PowerUpSelect(Node card)
    {
        if (focus_PowerItemIndex < 1)
            ShowPopup(NothingChosenPopup, null, "");
        else if (!InfoPanel.AddHeroPowerItem(focus_PowerItemIndex))
            ShowPopupPowerMax(PowerMaxPopup);
        else
        {
            // The stone is already on the cat at this point; the hero list is marked as changed,
            // the server is told, and then the stone list and the page's button follow.
            User.IsChangeUserHeroList = true;
            Server.DBSend_LearnPowerItem(InfoPanel.heroCharIndex, focus_PowerItemIndex);
            PowerList.UsedFocusPowerItem(focus_PowerItemIndex);
            PowerPage.UpdatePowerPanelButton();
        }
    }

    public void Click_Popup_OK()
    {
        if (!TutorialGate.Allows(TutorialGate.ExitButton))
            return;
        Sfx.Click();
        // Lifts the click block that ReinforceSelect may have raised before the popup opened.
        SetPlayAniState(false);
        // The panel must be looked up before popup_Reslt is cleared, since code 0 would give the
        // plain message panel instead.
        PopupOf(popup_Reslt).SetActive(false);
        popup_Reslt = 0;
        RestoreState();
        TutorialGate.Report(TutorialGate.ExitButton);
    }

    public void Click_Popup_Move()
    {
        if (!TutorialGate.Allows(TutorialGate.PopupOk))
            return;
        run_EndActionType = NoEnd;
        // A copy, so that the tests below still see the confirmed code if a handler changes
        // popup_Reslt.
        int code = popup_Reslt;
        // A null from RefuseShortage means that nothing is lacking, and only then is the action
        // confirmed. A shortage becomes the outcome itself, so neither confirmation runs.
        var outcome = RefuseShortage(code) ?? (UsesServer ? ConfirmWithServer(code) : ConfirmOffline(code));
        if (outcome == Outcome.Sent)
        {
            // With Sent, popup_Reslt and the state stay as they are. The tutorial hears of the
            // press here, except for locking and unlocking.
            if (code is not (UnlockPopup or LockPopup))
                TutorialGate.Report(TutorialGate.PopupOk);
            return;
        }
        if (outcome == Outcome.Answered)
            return;
        // The remaining outcomes are finished here: the code is cleared and the state restored
        // before the end action runs, so the end action starts from the screen's own state.
        popup_Reslt = 0;
        RestoreState();
        RunEndAction();
        TutorialGate.Report(TutorialGate.PopupOk);
    }
}
