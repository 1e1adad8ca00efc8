/*
 * Carries out the training screen's actions once they are confirmed, with or without the server's
 * reply. Purchases take the gems, raise the slot count and redraw the list, while sales remove the
 * item first and pay only when it was really there. The Complete methods remove the used
 * materials, rebuild the hero lists and then refresh the page and its list, in that order, because
 * the page and list show what the rebuilt data holds. They end by lifting the click block through
 * SetPlayAniState(false). PopupOf ties popup codes to panels for closing and hiding.
 */
namespace Mewbury.Client.Characters;

// What the training screen does once an action is paid, answered or played out: slots, sales, locks, refunds and
// the ends of practice, grade-up and merging.
public sealed partial class UIPanelTrainingMainScript
{
    /// <summary>
    /// Pays for cat slots: without the server at the price of the count before the purchase, with it the gems that the
    /// reply reckoned. The reply has stored the new count already, so the slots are added only where it has not; adding
    /// them again would show slots that were never bought.
    /// </summary>
    void BuyHeroSlot(int before, int gems)
    {
        User.AddCash(-gems, true);
        WriteBalances();
        // Taking the larger count makes the step work both ways: with 10 slots before and 5 per
        // expansion, a stored 15 stays 15, and an untouched 10 becomes 15.
        User.Have_HeroSlot = Math.Max(User.Have_HeroSlot, before + Data.slot_expansion_qty);
        ManList.UpdateSlotCnt();
        popupHeroSlotPanel.Node.SetActive(false);
    }

    /// <summary>
    /// Both arguments are worked out before the purchase starts, so the price is that of the old
    /// count.
    /// </summary>
    void BuyHeroSlot() => BuyHeroSlot(User.Have_HeroSlot, TrainingRules.HeroSlotPrice(User.Have_HeroSlot));

    /// <summary>
    /// Follows the same rule as the cat slots: before is the count ahead of the purchase, and the
    /// larger of the two counts is kept.
    /// </summary>
    void BuyGearSlot(int before, int gems)
    {
        User.AddCash(-gems, true);
        WriteBalances();
        User.Have_WeaponSlot = Math.Max(User.Have_WeaponSlot, before + Data.slot_expansion_qty);
        WeaponList.UpdateSlotCnt();
        popupWeaponSlotPanel.Node.SetActive(false);
    }

    void BuyGearSlot() => BuyGearSlot(User.Have_WeaponSlot, TrainingRules.WeaponSlotPrice(User.Have_WeaponSlot));

    /// <summary>
    /// As with the other slots, before must be the count ahead of the purchase, or the expansion
    /// could be added twice.
    /// </summary>
    void BuyStoneSlot(int before, int gems)
    {
        User.AddCash(-gems, true);
        WriteBalances();
        User.Have_PowerItemSlot = Math.Max(User.Have_PowerItemSlot, before + Data.slot_expansion_qty);
        PowerList.UpdateSlotCnt();
        popupPowerItemSlotPanel.Node.SetActive(false);
    }

    void BuyStoneSlot() =>
        BuyStoneSlot(User.Have_PowerItemSlot, TrainingRules.PowerItemSlotPrice(User.Have_PowerItemSlot));

    /// <summary>The gold or gems that the server reckoned for the action whose reply calls back.</summary>
    static int Reckoned => DBCallBackManager.Instance.ReckonedSum;

    void FireOffline()
    {
        // The record is read before the cat is deleted, because its job and kind are still needed
        // for the quest and the refund.
        var hero = User.GetUserHeroDataByUserIndex(focus_SelUserIndex);
        // A result of 0 means that no cat was removed, so no refund is paid and no quest counted.
        if (User.DeleteUserHero(focus_SelUserIndex) == 0)
            return;
        AfterSale();
        QuestManager.Instance.QuestStateChange(eMissionKind.HERO_FIRED, hero.job, 1, false, false);
        var row = Data.GetCharAllDataByCharIndex(hero.heroIndex);
        // A cat with a gem price refunds gems, any other gold. The cast drops the fraction: 1,250
        // gold gives 125, and 15 gems give 1.
        var refund =
            row.employCash < 1
                ? new s_RewardItemData(e_RewardType.Gold, 0, (int)(row.employGold * RefundShare))
                : new s_RewardItemData(e_RewardType.Cash, 0, (int)(row.employCash * RefundShare));
        if (refund.reward_kind == e_RewardType.Gold)
            User.AddGold(refund.reward_amount, false);
        else
            User.AddCash(refund.reward_amount, false);
        // The amount is already in the balance; the flight is for show, and the label is written
        // again when it lands.
        FlyRefund(refund);
    }

    /// <summary>The cat leaves, and the gold that the server gave for it flies to the balance.</summary>
    void FireAnswered()
    {
        // Must run before AfterSale, which clears the focus that names the cat.
        if (User.DeleteUserHero(focus_SelUserIndex) == 0)
            return;
        AfterSale();
        // The server's own sum is used here, not the tenth of the price that FireOffline works
        // out.
        int gold = Reckoned;
        if (gold > 0)
            User.AddGold(gold, true);
        FlyRefund(new(e_RewardType.Gold, 0, gold));
    }

    void AfterSale()
    {
        // The sold cat no longer exists, so the focus is dropped before the lists are rebuilt; the
        // cat list is then filled again for the same job group.
        focus_SelUserIndex = 0;
        User.RenewHeroListAll();
        ManList.StartInnSubManPanel(focus_SelHeroJobGroup);
    }

    void LockAnswered(int lockType)
    {
        // When the lock could not be changed, the lists and buttons are left as they are.
        if (!User.UpdateLockUserHero(focus_SelUserIndex, lockType))
            return;
        User.RenewHeroListAll();
        InfoPanel.UpdateHeroButtonInfo();
        // Kept across the refill of the list, so that the same cat is selected again whatever the
        // refill does to the focus.
        int focused = focus_SelUserIndex;
        ManList.StartInnSubManPanel(focus_SelHeroJobGroup);
        ManList.SetSeletBoxHeroIndex(focused, true, true);
    }

    /// <summary>
    /// The money of a sold cat flies to its balance among the town's drops, which the screen put away with the other
    /// balloons when it opened; they show again so that the flight is seen.
    /// </summary>
    void FlyRefund(s_RewardItemData refund)
    {
        UiManager.Instance.UiHudActive(true, nameof(e_FieldBalloonGroup.FieldItemDropHUD));
        // A short-lived node marks where the flight starts, at this screen's position. It removes
        // itself after 5 seconds, so nothing else has to clean it up.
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
        // The balance label is written again when the flight ends, not when it starts.
        flight.ItemBezierCurveSingleEndCallBack = DropCurveSingleEnd;
    }

    /// <summary>
    /// Gives the place on screen where a reward flies to. A kind without a place of its own gets
    /// the zero point.
    /// </summary>
    public Vector3 RewardUiItemEndPosition(e_RewardType kind) =>
        kind switch
        {
            e_RewardType.Mater => UiManager.Instance.GetWareInfo().Node.Position,
            e_RewardType.Cash => cashSpriteObj.Position,
            e_RewardType.Gold => goldSpriteObj.Position,
            _ => Vector3.Zero,
        };

    /// <summary>
    /// Refreshes just the label of the currency that landed; other rewards refresh the user display
    /// as a whole.
    /// </summary>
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
        // The materials are removed first, and the page and list are redrawn only if that worked.
        // The click block is lifted in either case, or the screen would stay locked.
        if (GradePage.DeleteSelGradeHero())
        {
            User.RenewHeroListAll();
            InfoPanel.FocusHeroGradeUP();
            // The page starts again with target 0, while the material list is filled for the cat
            // that stays focused.
            GradePage.SetHeroGradeInfo(0, Node, TrainHeroGradePanelScript.Callback);
            GradeList.StartInnSubGradeListPanel(focus_SelUserIndex);
        }
        SetPlayAniState(false);
    }

    public void RandomMakeHero()
    {
        // Makes the merge result without a server: a grade 3 target asks for a new cat of grade 4.
        // The user_index of 0 tells WelcomeMixed that the cat has no number yet.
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
        // A char_index of 0 means that no cat was made, so the materials stay and nothing is
        // added.
        if (made.char_index > 0)
        {
            User.RenewHeroListAll();
            // The materials go before the new cat is added, and the cat is welcomed only if they
            // could be removed.
            if (MixPage.DeleteSelMixHero(made.user_index))
                WelcomeMixed(made);
        }
        QuestManager.Instance.ArchiveStateChange(e_ArchiveKind.ARCHIVE_HeroSynthesis, 0, 0, 1);
        SetPlayAniState(false);
    }

    void WelcomeMixed(s_NEW_HERO_DATA made)
    {
        // A user_index of 1 or more is a number already given, so the cat is added under it with
        // its own grade and skill. With 0 the cat is added without a given number, and the one
        // that AddHeroUserHeroList returns is used.
        int user =
            made.user_index >= 1
                ? User.AddHeroUserHeroList(made.char_index, made.user_index, true, made.char_grade, made.char_skill)
                : User.AddHeroUserHeroList(made.char_index, 0, false, 1);
        focus_SelUserIndex = user;
        // A number of 0 or less means that the cat was not added, so there is no card to show.
        if (user <= 0)
            return;
        InfoPanel.heroCharIndex = user;
        InfoPanel.SetHeroInfo(user);
        MixPage.SetHeroMixInfo(0, Node, TrainHeroMixPanelScript.Callback, true);
        // Handed over again after the page is set up, so that the page can still block clicks
        // during the next merge.
        MixPage.playAniState = SetPlayAniState;
        MixList.StartInnSubMixListPanel(user, focus_MixJobGroup);
    }

    IEnumerator ReinforceSelectComplete()
    {
        Sfx.Play(ReinforceSound);
        // Taken once at the start, so that the payment and the practice below work on the same
        // record.
        var record = ReinforcePage.reinforceData;
        User.AddGold(-record.rf_total_gold, true);
        WriteBalances();
        // A false result ends the routine at once: no effect is awaited and no material removed,
        // but the practice is still counted and the click block lifted.
        if (!InfoPanel.AddHeroReinforceHero(record))
        {
            QuestManager.Instance.ArchiveStateChange(e_ArchiveKind.ARCHIVE_HeroReinforcement, 0, 0, 1);
            SetPlayAniState(false);
            yield break;
        }
        // Waits for the card's effect to finish, so the materials do not vanish from the page
        // while it plays.
        while (InfoPanel.isPlayEffect)
            yield return Wait.Seconds(PollSeconds);
        if (ReinforcePage.DeleteSelReinforceHero())
            AfterReinforce();
        QuestManager.Instance.ArchiveStateChange(e_ArchiveKind.ARCHIVE_HeroReinforcement, 0, 0, 1);
        SetPlayAniState(false);
    }

    void AfterReinforce()
    {
        // The hero lists are rebuilt first, because the page and the material list below are
        // filled from them.
        User.RenewHeroListAll();
        ReinforceList.UnFocusAllSeletBox();
        ReinforcePage.SetHeroReinforceInfo(focus_SelUserIndex, Node, TrainHeroReinforcePanelScript.Callback, true);
        ReinforceList.StartInnSubReinforceListPanel(focus_SelUserIndex, focus_ReinforceJobGroup);
        QuestManager.Instance.QuestStateChange(eMissionKind.HERO_REINFORCE, 0, 1, false, false);
        State.SetPlayBlock(false);
        // A cat that has reached the top has nothing left to practise, so the screen goes back by
        // itself.
        if (ReinforcePage.IsHeroGradeMax())
            TrainUIBackMove();
    }

    /// <summary>Sells a piece of gear that a page holds, as the gear list sells one.</summary>
    public void SellWeaponFromPage(int weapon)
    {
        // The gear must leave the inventory before gold is given; if it is not there, nothing is
        // paid or sent.
        if (!User.SubAccessoryInvenList(weapon))
            return;
        User.AddGold(TrainingRules.SaleGold(Data.AccessoryDataByIndex(weapon)), true);
        Server.DBSend_SellHeroGear(weapon);
        UpdateWeaponList();
    }

    /// <summary>
    /// The last case covers the plain message codes and also 0, so a caller gets a panel even when
    /// no popup is open.
    /// </summary>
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
        // Here 0 stands for the plain message panel. UnlockPopup is left out because it has the
        // same panel as LockPopup.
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
}
