namespace Mewbury.Client.Characters;

// How the training screen's confirmations are carried out. With the server, slots, sales, locks and
// merges are sent and finished by the reply, which repeats the sums that the server reckoned; gear is kept here. Practice and grade-up are booked here
// at once, as without the server, and the server is told so that it repeats them.
public sealed partial class UIPanelTrainingMainScript
{
    enum Outcome
    {
        Done,
        Sent,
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
                return ExpandSlots(eExpandSlotType.CAT, User.Have_HeroSlot, Data.heroslot_init_qty);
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
                return ExpandSlots(eExpandSlotType.COSTUME, User.Have_WeaponSlot, Data.eqipslot_init_qty);
            case StoneSlotPopup when User.GetCash < TrainingRules.PowerItemSlotPrice(User.Have_PowerItemSlot):
                ShowShortage(popupPowerItemSlotPanel);
                return Outcome.Answered;
            case StoneSlotPopup:
                return ExpandSlots(eExpandSlotType.STONE, User.Have_PowerItemSlot, Data.eqipslot_init_qty);
            case GradeUpPopup:
                Server.DBSend_SetHeroTrainGradeUp(InfoPanel.heroCharIndex, GradePage.Picks[0]);
                return ConfirmOffline(code);
            case ReinforcePopup:
                Server.DBSend_SetHeroReinforce(InfoPanel.heroCharIndex, ReinforcePage.reinforceData);
                return ConfirmOffline(code);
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

    /// <summary>
    /// Asks for more slots of a kind; it is the first purchase while the player has the slots that everyone starts with.
    /// </summary>
    Outcome ExpandSlots(eExpandSlotType kind, int owned, int starting)
    {
        slotsBeforePurchase = owned;
        Server.DBSend_SetExpandSlot(
            e_ServerPHPType.Hero,
            Node,
            nameof(CallBack_Click_Popup_Move),
            kind,
            owned == starting
        );
        return Outcome.Sent;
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
                FinishGradeUp();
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
                EquipChosenGear();
                break;
            case GearSellPopup:
                SellChosenGear();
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

    /// <summary>The weapon panel puts the chosen gear into its focused box, and the popup goes.</summary>
    void EquipChosenGear()
    {
        WeaponPage.UpdateFocusSlotWeapon(selectWeaponIndex);
        popupWeaponAddPanel.SetActive(false);
    }

    /// <summary>The weapon panel takes the chosen gear out of its focused box for the sale, and the popup goes.</summary>
    void SellChosenGear()
    {
        WeaponPage.DeleteFocusSlotWeapon(selectWeaponIndex);
        WriteBalances();
        popupWeaponSellPanel.SetActive(false);
    }

    /// <summary>Books the grade-up, closes its popup and leaves its effect to show.</summary>
    void FinishGradeUp()
    {
        GradeUpSelectComplete();
        WriteBalances();
        popupGradeUpPanel.SetActive(false);
        run_EndActionType = GradeUpEffect;
    }

    /// <summary>The reply of a request that a popup sent.</summary>
    public void CallBack_Click_Popup_Move()
    {
        run_EndActionType = NoEnd;
        switch (popup_Reslt)
        {
            case CatSlotPopup:
                BuyHeroSlot(slotsBeforePurchase, Reckoned);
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
                BuyGearSlot(slotsBeforePurchase, Reckoned);
                break;
            case StoneSlotPopup:
                BuyStoneSlot(slotsBeforePurchase, Reckoned);
                break;
            case GearAddPopup:
                EquipChosenGear();
                break;
            case GearSellPopup:
                SellChosenGear();
                break;
            case GradeUpPopup:
                FinishGradeUp();
                break;
            case PowerMaxPopup:
                PopupPowerMaxPanel.SetActive(false);
                run_EndActionType = ToGradeUp;
                break;
            case MixPopup:
                User.AddGold(-Reckoned, true);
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
                SetSubTitle(GradeMenu, Texts.TrainGradeUp);
                run_EndActionType = NoEnd;
                StartGradeUpPannel();
                break;
        }
    }
}
