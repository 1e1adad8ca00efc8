namespace Mewbury.Client.Characters;

// The confirmations of the training screen and the actions behind them. With the server, slots, sales, locks and
// merges are sent and finished by the reply; gear and stone slots are kept here. Practice and grade-up are written by
// the client only when it plays without the server, as the game always has; with the server their confirmation keeps
// its popup open.
public sealed partial class UIPanelTrainingMainScript
{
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
    public const int MixPopup = 500;
    public const int ReinforcePopup = 600;

    const int NoEnd = 0;
    const int GradeUpEffect = 1;
    const int ToGradeUp = 2;
    const int MixEffect = 3;
    const int PopupLift = 500;
    const int EquipSound = Sounds.GearOn;
    const int ReinforceSound = Sounds.EnchantStarts;
    const float PollSeconds = 0.1f;
    const float TempSeconds = 5;
    const int HeroSlotKind = 1;
    const int GearSlotKind = 2;
    const float RefundShare = 0.1f;
    const int TargetBoxSize = 29;
    const int MaterialBoxSize = 23;
    const float GroupStep = 51;

    bool UsesServer => State.activeRealServer;

    /// <summary>The slots before a purchase was sent: the reply has already stored the count after it.</summary>
    int slotsBeforePurchase;
    static DBSendManager Server => DBSendManager.Instance;

    /// <summary>Opens a popup: it keeps the state it came from, to go back to when it closes.</summary>
    void OpenPopup(Node popup, int code, LEVEL3_WORK_STATE state = LEVEL3_WORK_STATE.L3_OPEN_POPUP_TRAINING)
    {
        popup_Reslt = code;
        State.SetLevel_3_State_Next(State.GetLevel_3_State());
        State.SetLevel_3_State(state);
        popup.Get<Panel>()?.Depth = Node.Require<Panel>().Depth + PopupLift;
        popup.SetActive(true);
    }

    public void ShowPopup(int code, Node? slot, string text)
    {
        popup_SelObj = slot;
        popupMessage.Text = code switch
        {
            TooFewGemsPopup => Lang.Text(Texts.TooFewGems),
            SlotsAtMostPopup => Lang.Text(Texts.SlotsAtMost),
            NothingChosenPopup
            or TrainHeroGradePanelScript.IncompletePopup
            or TrainHeroMixPanelScript.IncompletePopup => Lang.Text(Texts.TrainChooseFirst),
            _ => "",
        };
        OpenPopup(popupPanel, code);
    }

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
        popup.Now.Text = $"{slots}";
        popup.After.Text = $"{slots + Data.slot_expansion_qty}";
        popup.Price.Text = Lang.Text(Texts.TrainSlotPrice, price);
        OpenPopup(popup.Node, code);
    }

    public bool UpdateWeaponSlot(int weaponIndex)
    {
        selectWeaponIndex = weaponIndex;
        var gear = Data.AccessoryDataByIndex(weaponIndex);
        gearAddMessage.Text = Lang.Text(Texts.TrainWeaponAsk, gear.name);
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
        gearSellMessage.Text = Lang.Text(Texts.TrainWeaponSellAsk, $"{gear.gold * RefundShare:0.#}");
        gearSold.SetWeaponIcon(weaponIndex);
        OpenPopup(popupWeaponSellPanel, GearSellPopup);
        return true;
    }

    public void ShowPopupHeroReinforce(int code)
    {
        reinforceMessage.Text = Lang.Text(Texts.TrainReinforceAsk, ReinforcePage.reinforceData.rf_total_gold);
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
        boxes[0].SetHeroIcon(target, TargetBoxSize, 1, 1);
        for (var i = 1; i < boxes.Length; i++)
        {
            bool shown = i - 1 < picks.Count;
            boxes[i].SetActive(shown);
            if (shown)
                boxes[i].SetHeroIcon(picks[i - 1], MaterialBoxSize, 0, 1);
        }
        boxes[0].Node.Parent!.LocalPosition = new(GroupStep - GroupStep * picks.Count, 0, 0);
    }

    public void ShowPopupPowerMax(int code)
    {
        powerMaxBox.SetHeroIcon(focus_SelUserIndex, TargetBoxSize, 1, 1);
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
        OpenPopup(
            PopupHeroLockPanel,
            lockType != 0 ? LockPopup : UnlockPopup,
            LEVEL3_WORK_STATE.L3_OPEN_POPUP_HERO_LOCK
        );
    }

    public void ReinforceSelect(s_SendReinforceData data)
    {
        if (ReinforcePage.selectHeroCnt < 1)
            ShowPopup(NothingChosenPopup, null, "");
        else if (User.GetGold < data.rf_total_gold)
            UIPopupLackGoldCash.ShowGold();
        else
        {
            SetPlayAniState(true);
            if (InfoPanel.IsHeroMaxReinforce())
                ShowPopupPowerMax(PowerMaxPopup);
            else
                ShowPopupHeroReinforce(ReinforcePopup);
        }
    }

    public void GradeUpSelect(Node page) => ShowPopupHeroGradeUp(GradeUpPopup);

    public void MixUpSelect(Node page)
    {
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
            User.IsChangeUserHeroList = true;
            PowerList.UsedFocusPowerItem(focus_PowerItemIndex);
            PowerPage.UpdatePowerPanelButton();
        }
    }

    public void Click_Popup_OK()
    {
        if (!TutorialGate.Allows(TutorialGate.ExitButton))
            return;
        Sfx.Click();
        SetPlayAniState(false);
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
        int code = popup_Reslt;
        var outcome = RefuseShortage(code) ?? (UsesServer ? ConfirmWithServer(code) : ConfirmOffline(code));
        if (outcome == Outcome.Sent)
        {
            if (code is not (UnlockPopup or LockPopup))
                TutorialGate.Report(TutorialGate.PopupOk);
            return;
        }
        if (outcome == Outcome.Waiting)
        {
            TutorialGate.Report(TutorialGate.PopupOk);
            return;
        }
        if (outcome == Outcome.Answered)
            return;
        popup_Reslt = 0;
        RestoreState();
        RunEndAction();
        TutorialGate.Report(TutorialGate.PopupOk);
    }

    enum Outcome
    {
        Done,
        Sent,
        Waiting,
        Answered,
    }

    /// <summary>A slot that the gems do not cover: the cat slot leads to the store, the gear slot says so.</summary>
    Outcome? RefuseShortage(int code)
    {
        if (code == CatSlotPopup && User.GetCash < TrainingRules.HeroSlotPrice(User.Have_HeroSlot))
        {
            popupHeroSlotPanel.Node.SetActive(false);
            UIPopupLackGoldCash.ShowCash();
            return Outcome.Done;
        }
        if (code != GearSlotPopup || User.GetCash >= TrainingRules.WeaponSlotPrice(User.Have_WeaponSlot))
            return null;
        ShowShortage(popupWeaponSlotPanel);
        return Outcome.Answered;
    }

    /// <summary>Closes a slot popup as if cancelled and says that the gems are too few, in a popup of its own.</summary>
    void ShowShortage(SlotPopup popup)
    {
        popup.Node.SetActive(false);
        RestoreState();
        ShowPopup(TooFewGemsPopup, null, "");
    }

    Outcome ConfirmWithServer(int code)
    {
        switch (code)
        {
            case CatSlotPopup:
                slotsBeforePurchase = User.Have_HeroSlot;
                Server.DBSend_SetExpandSlot(
                    e_ServerPHPType.Hero,
                    Node,
                    nameof(CallBack_Click_Popup_Move),
                    eExpandSlotType.CAT,
                    User.Have_HeroSlot == Data.heroslot_init_qty
                );
                return Outcome.Sent;
            case FirePopup:
                Server.DBSend_GetSellHero(
                    e_ServerPHPType.Hero,
                    Node,
                    nameof(CallBack_Click_Popup_Move),
                    focus_SelUserIndex
                );
                return Outcome.Sent;
            case UnlockPopup or LockPopup:
                Server.DBSend_GetLockHero(
                    e_ServerPHPType.Hero,
                    Node,
                    nameof(CallBack_Click_Popup_Move),
                    focus_SelUserIndex,
                    code == LockPopup ? 1 : 0
                );
                return Outcome.Sent;
            case GearSlotPopup:
                slotsBeforePurchase = User.Have_WeaponSlot;
                Server.DBSend_SetExpandSlot(
                    e_ServerPHPType.Hero,
                    Node,
                    nameof(CallBack_Click_Popup_Move),
                    eExpandSlotType.COSTUME,
                    User.Have_WeaponSlot == Data.eqipslot_init_qty
                );
                return Outcome.Sent;
            case GradeUpPopup or ReinforcePopup:
                return Outcome.Waiting;
            case MixPopup:
                Server.DBSend_SetHeroMixUP(
                    e_ServerPHPType.Hero,
                    Node,
                    nameof(CallBack_Click_Popup_Move),
                    [.. MixPage.Picks]
                );
                return Outcome.Sent;
            default:
                return ConfirmLocally(code);
        }
    }

    Outcome ConfirmOffline(int code)
    {
        switch (code)
        {
            case CatSlotPopup:
                BuyHeroSlot();
                return Outcome.Done;
            case FirePopup:
                PopupHeroFirePanel.SetActive(false);
                FireOffline();
                return Outcome.Done;
            case UnlockPopup or LockPopup:
                CallBack_Click_Popup_Move();
                return Outcome.Answered;
            case GearSlotPopup:
                BuyGearSlot();
                return Outcome.Done;
            case GradeUpPopup:
                GradeUpSelectComplete();
                WriteBalances();
                popupGradeUpPanel.SetActive(false);
                run_EndActionType = GradeUpEffect;
                return Outcome.Done;
            case MixPopup:
                RandomMakeHero();
                WriteBalances();
                run_EndActionType = MixEffect;
                return Outcome.Done;
            case ReinforcePopup:
                popupReinforcePanel.SetActive(false);
                Run(ReinforceSelectComplete());
                return Outcome.Done;
            default:
                return ConfirmLocally(code);
        }
    }

    /// <summary>What both ends do alike: gear, stone slots and the answers for a cat at full power.</summary>
    Outcome ConfirmLocally(int code)
    {
        switch (code)
        {
            case StoneSlotPopup when User.GetCash < TrainingRules.PowerItemSlotPrice(User.Have_PowerItemSlot):
                ShowShortage(popupPowerItemSlotPanel);
                return Outcome.Answered;
            case StoneSlotPopup:
                BuyStoneSlot();
                break;
            case GearAddPopup:
                Sfx.Play(EquipSound);
                WeaponPage.UpdateFocusSlotWeapon(selectWeaponIndex);
                popupWeaponAddPanel.SetActive(false);
                break;
            case GearSellPopup:
                WeaponPage.DeleteFocusSlotWeapon(selectWeaponIndex);
                WriteBalances();
                popupWeaponSellPanel.SetActive(false);
                break;
            case PowerMaxPopup:
                ReinforcePage.ClearSelReinforceHero();
                PopupPowerMaxPanel.SetActive(false);
                // The block that practice raised would stay up on the grade-up page, so it goes with the popup.
                SetPlayAniState(false);
                run_EndActionType = ToGradeUp;
                break;
            default:
                popupPanel.SetActive(false);
                break;
        }
        return Outcome.Done;
    }

    /// <summary>The reply of a request that a popup sent.</summary>
    public void CallBack_Click_Popup_Move()
    {
        run_EndActionType = NoEnd;
        switch (popup_Reslt)
        {
            case CatSlotPopup:
                BuyHeroSlot(slotsBeforePurchase);
                break;
            case FirePopup:
                PopupHeroFirePanel.SetActive(false);
                FireAnswered();
                break;
            case UnlockPopup or LockPopup:
                PopupHeroLockPanel.SetActive(false);
                LockAnswered(popup_Reslt == LockPopup ? 1 : 0);
                break;
            case GearSlotPopup:
                BuyGearSlot(slotsBeforePurchase);
                break;
            case StoneSlotPopup:
                BuyStoneSlot();
                break;
            case GearAddPopup:
                WeaponPage.UpdateFocusSlotWeapon(selectWeaponIndex);
                popupWeaponAddPanel.SetActive(false);
                break;
            case GearSellPopup:
                WeaponPage.DeleteFocusSlotWeapon(selectWeaponIndex);
                WriteBalances();
                popupWeaponSellPanel.SetActive(false);
                break;
            case GradeUpPopup:
                GradeUpSelectComplete();
                WriteBalances();
                popupGradeUpPanel.SetActive(false);
                run_EndActionType = GradeUpEffect;
                break;
            case PowerMaxPopup:
                PopupPowerMaxPanel.SetActive(false);
                run_EndActionType = ToGradeUp;
                break;
            case MixPopup:
                MixUpSelectComplete(DBCallBackManager.Instance.GetNewHeroData());
                WriteBalances();
                run_EndActionType = MixEffect;
                break;
            default:
                popupPanel.SetActive(false);
                break;
        }
        popup_Reslt = 0;
        RestoreState();
        RunEndAction();
    }

    public void CallBack_Click_Popup_Move_1(s_SendReinforceData data)
    {
        if (popup_Reslt == ReinforcePopup)
        {
            popupReinforcePanel.SetActive(false);
            ReinforcePage.UpdateReinForceData(data);
            Run(ReinforceSelectComplete());
        }
        else
            popupPanel.SetActive(false);
        popup_Reslt = 0;
        RestoreState();
    }

    void RestoreState()
    {
        State.SetLevel_3_State(State.GetLevel_3_State_Next());
        State.SetLevel_3_State_Next(LEVEL3_WORK_STATE.L3_NO_WORK);
    }

    void RunEndAction()
    {
        switch (run_EndActionType)
        {
            case GradeUpEffect or MixEffect:
                var effect = PopupEffectPanel.Require<UIPanelTrainEffectScript>();
                PopupEffectPanel.Get<Panel>()?.Depth = Node.Require<Panel>().Depth + PopupLift;
                State.SetLevel_3_State_Next(State.GetLevel_3_State());
                State.SetLevel_3_State(
                    run_EndActionType == GradeUpEffect
                        ? LEVEL3_WORK_STATE.L3_OPEN_POPUP_GRADE_EFFCT
                        : LEVEL3_WORK_STATE.L3_OPEN_POPUP_MIX_EFFCT
                );
                int kind =
                    run_EndActionType == GradeUpEffect
                        ? UIPanelTrainEffectScript.GradeUpKind
                        : UIPanelTrainEffectScript.MixKind;
                run_EndActionType = NoEnd;
                PopupEffectPanel.SetActive(true);
                effect.ShowGradeUpEffect(InfoPanel.heroCharIndex, kind);
                break;
            case ToGradeUp:
                SetSubTitle(3, Texts.TrainGradeUp);
                run_EndActionType = NoEnd;
                StartGradeUpPannel();
                break;
        }
    }

    /// <summary>
    /// Pays for cat slots at the price of the count before the purchase. The reply has stored the new count already,
    /// so the slots are added only where it has not; adding them again would show slots that were never bought.
    /// </summary>
    void BuyHeroSlot(int before)
    {
        User.AddCash(-TrainingRules.HeroSlotPrice(before), true);
        WriteBalances();
        User.Have_HeroSlot = Math.Max(User.Have_HeroSlot, before + Data.slot_expansion_qty);
        ManList.UpdateSlotCnt();
        popupHeroSlotPanel.Node.SetActive(false);
    }

    void BuyHeroSlot() => BuyHeroSlot(User.Have_HeroSlot);

    void BuyGearSlot(int before)
    {
        User.AddCash(-TrainingRules.WeaponSlotPrice(before), true);
        WriteBalances();
        User.Have_WeaponSlot = Math.Max(User.Have_WeaponSlot, before + Data.slot_expansion_qty);
        WeaponList.UpdateSlotCnt();
        popupWeaponSlotPanel.Node.SetActive(false);
    }

    void BuyGearSlot() => BuyGearSlot(User.Have_WeaponSlot);

    void BuyStoneSlot()
    {
        User.AddCash(-TrainingRules.PowerItemSlotPrice(User.Have_PowerItemSlot), true);
        WriteBalances();
        User.Have_PowerItemSlot += Data.slot_expansion_qty;
        PowerList.UpdateSlotCnt();
        popupPowerItemSlotPanel.Node.SetActive(false);
    }

    void FireOffline()
    {
        var hero = User.GetUserHeroDataByUserIndex(focus_SelUserIndex);
        if (User.DeleteUserHero(focus_SelUserIndex) == 0)
            return;
        AfterSale();
        QuestManager.Instance.QuestStateChange(eMissionKind.HERO_FIRED, hero.job, 1, false, false);
        var row = Data.GetCharAllDataByCharIndex(hero.heroIndex);
        var refund =
            row.employCash < 1
                ? new s_RewardItemData(e_RewardType.Gold, 0, (int)(row.employGold * RefundShare))
                : new s_RewardItemData(e_RewardType.Cash, 0, (int)(row.employCash * RefundShare));
        if (refund.reward_kind == e_RewardType.Gold)
            User.AddGold(refund.reward_amount, false);
        else
            User.AddCash(refund.reward_amount, false);
        FlyRefund(refund);
    }

    void FireAnswered()
    {
        var hero = User.GetUserHeroDataByUserIndex(focus_SelUserIndex);
        if (User.DeleteUserHero(focus_SelUserIndex) == 0)
            return;
        AfterSale();
        var row = Data.GetCharAllDataByCharIndex(hero.heroIndex);
        int gold = row.employGold >= 1 ? (int)(row.employGold * RefundShare) : 0;
        if (gold > 0)
            User.AddGold(gold, true);
        FlyRefund(new(e_RewardType.Gold, 0, gold));
    }

    void AfterSale()
    {
        focus_SelUserIndex = 0;
        User.RenewHeroListAll();
        ManList.StartInnSubManPanel(focus_SelHeroJobGroup);
    }

    void LockAnswered(int lockType)
    {
        if (!User.UpdateLockUserHero(focus_SelUserIndex, lockType))
            return;
        User.RenewHeroListAll();
        InfoPanel.UpdateHeroButtonInfo();
        int focused = focus_SelUserIndex;
        ManList.StartInnSubManPanel(focus_SelHeroJobGroup);
        ManList.SetSeletBoxHeroIndex(focused, true, true);
    }

    void FlyRefund(s_RewardItemData refund)
    {
        var start = new Node("TempObj") { Layer = Layers.UI };
        start.SetParent(UiManager.Instance.GetUiRoot2D());
        start.Position = Node.Position;
        start.Destroy(TempSeconds);
        var flight = FieldDropItemPrefab.Create();
        flight.StartDropItemPrefabEndPosition(
            start,
            refund,
            true,
            RewardUiItemEndPosition(refund.reward_kind),
            true,
            false
        );
        flight.ItemBezierCurveSingleEndCallBack = DropCurveSingleEnd;
    }

    public Vector3 RewardUiItemEndPosition(e_RewardType kind) =>
        kind switch
        {
            e_RewardType.Mater => UiManager.Instance.GetWareInfo().Node.Position,
            e_RewardType.Cash => cashSpriteObj.Position,
            e_RewardType.Gold => goldSpriteObj.Position,
            _ => Vector3.Zero,
        };

    public void DropCurveSingleEnd(s_RewardItemData item)
    {
        if (item.reward_kind == e_RewardType.Cash)
            CashLabelUpdate();
        else if (item.reward_kind == e_RewardType.Gold)
            GoldLabelUpdate();
        else
            User.UiUpdate();
    }

    public void GradeUpSelectComplete()
    {
        if (GradePage.DeleteSelGradeHero())
        {
            User.RenewHeroListAll();
            InfoPanel.FocusHeroGradeUP();
            GradePage.SetHeroGradeInfo(0, Node, TrainHeroGradePanelScript.Callback);
            GradeList.StartInnSubGradeListPanel(focus_SelUserIndex);
        }
        SetPlayAniState(false);
    }

    public void RandomMakeHero()
    {
        int grade = User.GetUserHeroDataByUserIndex(focus_SelUserIndex).grade;
        MixUpSelectComplete(
            new()
            {
                user_index = 0,
                char_index = Data.GetNewHeroByGrade(grade + 1),
                char_grade = 0,
            }
        );
    }

    public void MixUpSelectComplete(s_NEW_HERO_DATA made)
    {
        if (made.char_index > 0)
        {
            User.RenewHeroListAll();
            if (MixPage.DeleteSelMixHero(made.user_index))
                WelcomeMixed(made);
        }
        QuestManager.Instance.ArchiveStateChange(e_ArchiveKind.ARCHIVE_HeroSynthesis, 0, 0, 1);
        SetPlayAniState(false);
    }

    void WelcomeMixed(s_NEW_HERO_DATA made)
    {
        int user =
            made.user_index >= 1
                ? User.AddHeroUserHeroList(made.char_index, made.user_index, true, made.char_grade, made.char_skill)
                : User.AddHeroUserHeroList(made.char_index, 0, false, 1);
        focus_SelUserIndex = user;
        if (user <= 0)
            return;
        InfoPanel.heroCharIndex = user;
        InfoPanel.SetHeroInfo(user);
        MixPage.SetHeroMixInfo(0, Node, TrainHeroMixPanelScript.Callback, true);
        MixPage.playAniState = SetPlayAniState;
        MixList.StartInnSubMixListPanel(user, focus_MixJobGroup);
    }

    IEnumerator ReinforceSelectComplete()
    {
        Sfx.Play(ReinforceSound);
        var record = ReinforcePage.reinforceData;
        User.AddGold(-record.rf_total_gold, true);
        WriteBalances();
        if (!InfoPanel.AddHeroReinforceHero(record))
        {
            QuestManager.Instance.ArchiveStateChange(e_ArchiveKind.ARCHIVE_HeroReinforcement, 0, 0, 1);
            SetPlayAniState(false);
            yield break;
        }
        while (InfoPanel.isPlayEffect)
            yield return Wait.Seconds(PollSeconds);
        if (ReinforcePage.DeleteSelReinforceHero())
            AfterReinforce();
        QuestManager.Instance.ArchiveStateChange(e_ArchiveKind.ARCHIVE_HeroReinforcement, 0, 0, 1);
        SetPlayAniState(false);
    }

    void AfterReinforce()
    {
        User.RenewHeroListAll();
        ReinforceList.UnFocusAllSeletBox();
        ReinforcePage.SetHeroReinforceInfo(focus_SelUserIndex, Node, TrainHeroReinforcePanelScript.Callback, true);
        ReinforceList.StartInnSubReinforceListPanel(focus_SelUserIndex, focus_ReinforceJobGroup);
        QuestManager.Instance.QuestStateChange(eMissionKind.HERO_REINFORCE, 0, 1, false, false);
        State.SetPlayBlock(false);
        if (ReinforcePage.IsHeroGradeMax())
            TrainUIBackMove();
    }

    /// <summary>Sells a piece of gear that a page holds, as the gear list sells one.</summary>
    public void SellWeaponFromPage(int weapon)
    {
        if (!User.SubAccessoryInvenList(weapon))
            return;
        User.AddGold(TrainingRules.SaleGold(Data.AccessoryDataByIndex(weapon)), true);
        UpdateWeaponList();
    }

    Node PopupOf(int code) =>
        code switch
        {
            CatSlotPopup => popupHeroSlotPanel.Node,
            FirePopup => PopupHeroFirePanel,
            UnlockPopup or LockPopup => PopupHeroLockPanel,
            GearSlotPopup => popupWeaponSlotPanel.Node,
            StoneSlotPopup => popupPowerItemSlotPanel.Node,
            GearAddPopup => popupWeaponAddPanel,
            GearSellPopup => popupWeaponSellPanel,
            GradeUpPopup => popupGradeUpPanel,
            PowerMaxPopup => PopupPowerMaxPanel,
            MixPopup => popupMixUpPanel,
            ReinforcePopup => popupReinforcePanel,
            _ => popupPanel,
        };

    void HideCreatedPopups()
    {
        foreach (
            int code in new[]
            {
                0,
                CatSlotPopup,
                FirePopup,
                LockPopup,
                GearSlotPopup,
                StoneSlotPopup,
                GearAddPopup,
                GearSellPopup,
                GradeUpPopup,
                PowerMaxPopup,
                MixPopup,
                ReinforcePopup,
            }
        )
            PopupOf(code).SetActive(false);
        PopupEffectPanel.SetActive(false);
    }

    // The mediation between the pages and their lists.

    public void ReinforceBoxSelect(ReinforceBoxPrefabScript box)
    {
        Sfx.Click();
        _slotItem = box.Node;
        ReinforcePage.SelectBoxAllHide();
        (focus_ReinforceBoxIndex, focus_ReinforceBoxHeroIndex) = (box.reinforce_box_index, box.heroUserIndex);
        ReinforcePage.SetFocusBox(focus_ReinforceBoxIndex);
        box.SetSelectBox(true);
    }

    public void ReinforceBoxSelectToggle(ReinforceBoxPrefabScript box)
    {
        Sfx.Click();
        _slotItem = box.Node;
        focus_ReinforceBoxIndex = box.reinforce_box_index;
        if (box.heroUserIndex < 1)
        {
            ReinforceBoxSelect(box);
            focus_ReinforceBoxHeroIndex = 0;
            return;
        }
        int hero = box.heroUserIndex;
        ReinforcePage.CancelSelHero(hero);
        ReinforceList.SetSeletBoxHeroIndex(hero, false);
        focus_ReinforceBoxHeroIndex = 0;
    }

    public void AddReinforceHeroInfo(int user, int grade)
    {
        if (ReinforcePage.UpdateFocusSlotReinforceItem(user, true))
            ReinforceList.SetSeletBoxHeroIndex(user, true);
    }

    public void CancelSelHeroReinforceList(int user) => ReinforcePage.CancelSelHero(user);

    public void UnlockHeroReinforceList(int user) => ReinforceList.SetSeletBoxHeroIndex(user, false);

    public void ResetReinforceListPanel() => ReinforceList.UnFocusAllSeletBox();

    public void AddGradeHeroInfo(int user, int grade)
    {
        if (grade == InfoPanel.GetHeroGrade() && GradePage.UpdateFocusSlotGradeItem(user, true))
            GradeList.SetSeletBoxHeroIndex(user, true);
    }

    public void CancelSelHeroGradeList(int user) => GradePage.CancelSelHero(user);

    public void GradeBoxSelectToggle(int user) => GradePage.ClearSelHeroSlot();

    public void ResetGradeListPanel() => GradeList.StartInnSubGradeListPanel(focus_SelUserIndex);

    public void AddMixHeroInfo(int user, int grade)
    {
        if (!MixPage.IsNotMaxCount())
            return;
        if (!MixPage.IsEqualsHeroGrade(grade))
        {
            StartMoveMsg(Lang.Text(Texts.TrainMixSameGrade));
            return;
        }
        var hero = User.GetUserHeroDataByUserIndex(user);
        var row = Data.GetCharAllDataByCharIndex(hero.heroIndex);
        if (hero.grade == row.gradeMax)
            MixPage.ShowMixTitle(Texts.TrainMixTopGrade);
        if (row.rare > RareRarity)
            AskRareMix(user);
        else
            PopupUpToRareHeroMix($"{user}");
    }

    void AskRareMix(int user)
    {
        var ask = UIPanelQzPopupNewScript.Open();
        ask.Node.Get<Panel>()?.Depth = RarePopupDepth;
        ask.StartQzPopupNewScriptTwoBtn(
            Lang.Text(Texts.Ok),
            Lang.Text(Texts.TrainCancel),
            Lang.Text(Texts.TrainMixRareAsk),
            $"{user}"
        );
        ask.OkBtnRetutn = PopupUpToRareHeroMix;
    }

    public void PopupUpToRareHeroMix(string user)
    {
        if (int.TryParse(user, out int hero) && MixPage.UpdateFocusSlotMixItem(hero, true))
            MixList.SetSeletBoxHeroIndex(hero, true);
    }

    public void CancelSelHeroMixList(int user) => MixPage.CancelSelHero(user);

    public void MixBoxSelectToggle(int user)
    {
        MixPage.CancelSelHero(user);
        MixList.SetSeletBoxHeroIndex(user, false);
    }

    public void ResetAllMixListPanel() => MixList.UnFocusAllSeletBox();

    public void ResetMixListPanel() => MixList.StartInnSubMixListPanel(focus_SelUserIndex, focus_MixJobGroup);

    public void ShowPowerItemInfo(int item)
    {
        Sfx.Click();
        if (item < 1)
            focus_PowerItemIndex = 0;
        else if (item == focus_PowerItemIndex)
            return;
        else if (focus_PowerItemIndex != 0)
        {
            PowerList.SetSelectBoxIndex(focus_PowerItemIndex, false);
            PowerList.SetSelectBoxIndex(item, true);
            focus_PowerItemIndex = item;
        }
        PowerPage.SetHeroPowerInfo(focus_PowerItemIndex, Node, TrainHeroPowerPanelScript.Callback);
    }

    public void UpdatePowerItemInfo() => PowerPage.UpdateFocusSlotPowerItem(focus_PowerItemIndex, true);

    public void UpdatePowerItemInfo(int item)
    {
        Sfx.Click();
        if (item == focus_PowerItemIndex)
            return;
        bool first = focus_PowerItemIndex == 0;
        PowerList.SetSelectBoxIndex(focus_PowerItemIndex, false);
        PowerList.SetSelectBoxIndex(item, true);
        focus_PowerItemIndex = item;
        PowerPage.SetHeroPowerInfo(item, Node, TrainHeroPowerPanelScript.Callback);
        PowerPage.UpdateFocusSlotPowerItem(item, first);
    }

    public void ResetPowerItemListPanel()
    {
        PowerList.SetSelectBoxIndex(focus_PowerItemIndex, false);
        ShowPowerItemInfo(0);
    }

    public void WeaponSelect(Node box)
    {
        Sfx.Click();
        _slotItem = box;
        var slot = box.Require<HeroWeaponItem>();
        WeaponPage.SelectBoxAllHide();
        (focus_WeaponBoxIndex, focus_WeaponIndex) = (slot.weapon_box_index, slot._accessory.index);
        WeaponPage.focusWeaponBoxIndex = focus_WeaponBoxIndex;
        slot.SetSelectBox(true);
    }

    public void WeaponChange(Node panel)
    {
        if (WeaponPage.focusWeaponBoxIndex < 0)
            return;
        HeroManPanel.SetActive(false);
        HeroWeaponManPanel.SetActive(true);
        WeaponList.StartInnSubWeaponPanel();
    }

    public void WeaponPanelExit()
    {
        if (!HeroToggle.Value)
            HeroToggle.Set(true, notify: true);
        HeroWeaponPanel.SetActive(false);
        HeroWeaponManPanel.SetActive(false);
        HeroManPanel.SetActive(true);
        InfoPanel.UpdateHeroButtonInfo();
        StartTrainingMainPannel(focus_SelHeroJobGroup);
    }

    public void UpdateWeaponList()
    {
        User.IsChangeUserWeaponList = true;
        WeaponList.StartInnSubWeaponPanel();
    }

    public void HeroItemPanelOpen(Node box) => _slotItem = box;

    public void RenewHeroSlot()
    {
        if (State.GetLevel_3_State() != LEVEL3_WORK_STATE.L3_OPEN_MENU_INN_HIRE)
            return;
        if (User.GetCash < InnRules.RenewalPrice)
        {
            ShowPopup(TooFewGemsPopup, null, "");
            return;
        }
        if (User.s_NotBuyHeroIndexData.Count < InnRules.Offers)
            return;
        User.AddCash(-InnRules.RenewalPrice, true);
        WriteBalances();
        InnRules.SetOffersAside();
        HeroManPanel.Get<InnHeroWrapContent>()?.RenewHeroSlotAll();
        User.RestoreOldInnHeroData();
    }

    public bool ChangeInnHeroPrefab(int outHero, int newHero) =>
        HeroManPanel.Get<InnHeroWrapContent>()?.ChangeInnHeroPrefab(outHero, newHero) ?? false;
}
