/*
 * Handles what the player does with the parts picked on the dressing screen. The apply button
 * either wears the picks from the wardrobe or opens a purchase popup in the shop; a popup's OK
 * sends the request, clears the picks and lets FollowUp decide which view comes next. The purchase
 * reply then replaces the local lists and rebuilds the character, while stars and coins are
 * credited first and counted up on their labels when the flying icons land. Selling is a mode of
 * the wardrobe with its own list of picks. Requests must be built before the picks are cleared,
 * because both use the same fields.
 */
namespace Mewbury.Client.Characters;

// Wearing, buying and selling parts, and what the screen does with each reply.
public sealed partial class UIPanelCharCustomize
{
    const int PendingPurchase = 1;
    /// <summary>
    /// This value and the next are what popupEndMoveType can hold; 0 is also the field's default,
    /// so a purchase leaves the view alone unless the alert popup asked for the wardrobe.
    /// </summary>
    const int StayAfterPurchase = 0;
    const int InventoryAfterPurchase = 1;
    const int MostSold = 4;
    const float PopupZ = -1300;
    const float GenderPopupZ = -3000;
    const float QuestionZ = -1300;
    const float CoinsApart = 0.5f;
    /// <summary>
    /// Despite its name this goes to the scaling of the icon in LabelUpdate; the counting of the
    /// label takes no step from here.
    /// </summary>
    const float CountStep = 0.05f;
    const float PulseScale = 1.3f;
    const float FullTurn = 2 * 3.1415927f;
    const int SellAtMostSize = 38;
    const int SellAtMostDepth = 2000;
    const float SellAtMostStay = 1;

    /// <summary>
    /// Kept so that StartCelebration can stop a running celebration before starting the next; two
    /// at once would both turn charTr and toggle the same light.
    /// </summary>
    public Routine? Co_BuyCharAni;
    /// <summary>
    /// Both belong to CoBuyCharAni, which zeroes them at the start of each run: the first measures
    /// the whole spin, the second the time since the light last changed.
    /// </summary>
    float rotateTime,
        lightTime;

    public void ApplyBtnClick()
    {
        if (!TutorialGate.Allows("CustomBuyBtn"))
            return;
        Sfx.Click();
        // One button serves both views, so the current view decides: the wardrobe wears at once,
        // while the shop asks for payment first.
        if (nowPanelType == Inventory)
            CustomCharChangeParts();
        else
            CustomBuyPopup();
        TutorialGate.Report("CustomBuyBtn");
    }

    /// <summary>Wears the picks, and what is worn of the other types, as the sex shown; the server is told after.</summary>
    void CustomCharChangeParts()
    {
        // Fills the types the player did not touch, so that the list names a whole outfit. With
        // only a head picked, the worn body and coat are added; without them WearChosen would mark
        // both as not worn.
        foreach (var worn in userNowSetList.Where(part => part.customType != OutfitPart.Gender))
            if (!changePartsList.Exists(key => OwnedByKey(key).customType == worn.customType))
                changePartsList.Add(worn.customServerKey);
        // The sex is itself an owned part, index 16 or 17, and its key must be in the list to be
        // marked as worn. If it is not owned, the search gives a blank with index 0 and nothing is
        // added.
        int item = nowGenderIndex == Male ? MaleItem : FemaleItem;
        var look = userCustomInvenList.FirstOrBlank(part =>
            part.customType == OutfitPart.Gender && part.customIndex == item
        );
        if (look.customIndex != 0)
            changePartsList.Add(look.customServerKey);
        userCustomData.customCharSex = nowGenderIndex;
        // The keys are copied into a new collection because NowGenderTypeCharReset, a few lines
        // below, clears changePartsList.
        DBSendManager.Instance.DBSend_UserCustomChange(e_ServerPHPType.SkinChange, [.. changePartsList]);
        // Must run before SetUserLook, which is given the inventory with these marks, and before
        // the reset that empties the picks.
        WearChosen();
        Wardrobe.CustomCharAllDelete();
        Wardrobe.SetUserLook(userCustomData.customCharSex, userCustomInvenList);
        userCustomData = Wardrobe.UserCharCustomData;
        userNowSetList = userCustomData.userCustomDataIndexList;
        NowGenderTypeCharReset(true);
        FollowUp();
        CitizenManager.Instance.ReloadMyUserChar();
        SetCurrentPartsInfo(None);
    }

    /// <summary>Marks the picked parts as worn and every other as not, the sex's own part too.</summary>
    void WearChosen()
    {
        for (int i = 0; i < userCustomInvenList.Count; i++)
        {
            var part = userCustomInvenList[i];
            // The changed copy made by "with" has to be written back to its slot, which is why the
            // loop goes by index.
            userCustomInvenList[i] = part with { customUse = changePartsList.Contains(part.customServerKey) ? 1 : 0 };
        }
    }

    /// <summary>
    /// Runs after wearing or buying. Staying refreshes the button and refills the list in place;
    /// otherwise the wardrobe is shown and the choice is set back to 0, so it holds for one
    /// purchase only.
    /// </summary>
    void FollowUp()
    {
        if (popupEndMoveType == StayAfterPurchase)
        {
            ApplyBtnCheck();
            MakeItmeByCustomType(nowPageIndex);
            return;
        }
        ShowCustomInven();
        popupEndMoveType = StayAfterPurchase;
    }

    /// <summary>
    /// Asks whether to buy what is still only tried on. OK leads on to the purchase and then the
    /// wardrobe; Cancel drops the picks and goes straight there. Both callbacks ignore the kind
    /// passed back to them.
    /// </summary>
    public void ShowAlertPopup(int kind)
    {
        var popup = UIPanelQzPopupNewScript.Open(QuestionZ);
        popup.StartQzPopupNewScriptTwoBtn(
            Lang.Text(Texts.BuyFirst),
            Lang.Text(Texts.LeaveUnbought),
            Lang.Text(Texts.PendingPurchase),
            $"{kind}"
        );
        (popup.OkBtnRetutn, popup.CancelBtnRetutn) = (AlertPopupCallbackOk, AlertPopupCallbackCancel);
    }

    public void AlertPopupCallbackOk(string value)
    {
        // Set before the purchase popup opens, because FollowUp reads it once that popup is
        // confirmed.
        popupEndMoveType = InventoryAfterPurchase;
        CustomBuyPopup();
    }

    public void AlertPopupCallbackCancel(string value)
    {
        popupEndMoveType = StayAfterPurchase;
        ClearPicks();
        // The sex goes back to the player's own before the wardrobe is filled, as the list shows
        // only parts of nowGenderIndex. The preview is rebuilt after the change of view, so it
        // greets instead of celebrating.
        nowGenderIndex = userCustomData.customCharSex;
        ShowCustomInven();
        NowGenderTypeCharReset(true);
        SetCurrentPartsInfo(None);
    }

    /// <summary>Asks the player to pay for what is tried on: the parts, or the set with the right to its sex.</summary>
    void CustomBuyPopup()
    {
        var popup = UiManager.Instance.Open<UIPanelCustomBuy>(e_UiPanel.CustomBuy, PopupZ);
        if (nowSelectPackage.index != 0)
        {
            // Works out again which sex's right goes with the set: 0 for the own sex, otherwise 16
            // or 17. LookBought, used in the next call, reads this field, so the order matters.
            buyGenderIndex =
                ShowsOwnSex ? 0
                : nowGenderIndex == Male ? MaleItem
                : FemaleItem;
            popup.StartUIPanelCustomBuySet(nowSelectPackage, LookBought);
        }
        else
            popup.StartUIPanelCustomBuy([
                .. new[] { buyHeadIndex, buyBodyIndex, CoatBought, LookBought }.Select(
                    Wardrobe.GetCustomAllDataByCustomIndex
                ),
            ]);
        (popup.ApplyClickCallBack, popup.CancelClickCallBack) = (CustomBuyPopupOk, CustomBuyPopupCancel);
    }

    /// <summary>
    /// The look of the other sex when its right is not owned yet: the sex button shows that sex's shop without asking,
    /// and a purchase there buys the right with the parts, so the popup prices it with them.
    /// </summary>
    int LookBought =>
        buyGenderIndex == 0
        || userCustomInvenList.Exists(part =>
            part.customType == OutfitPart.Gender && part.customIndex == buyGenderIndex
        )
            ? 0
            : buyGenderIndex;

    /// <summary>The coat tried on, when it is one to pay for: an owned coat tried on in the shop is only worn again.</summary>
    int CoatBought =>
        userCustomInvenList.Exists(part => part.customType == OutfitPart.Skin && part.customIndex == buySkinIndex)
            ? 0
            : buySkinIndex;

    public void CustomBuyPopupOk()
    {
        // Two parallel lists: the entry at a position in buys is meant for the worn part whose key
        // is at the same position in keys. A 0 in buys means that nothing of that type is bought.
        List<int> keys = [],
            buys = [];
        getCustomMileage = 0;
        foreach (var worn in userNowSetList.Where(part => part.customType is OutfitPart.Head or OutfitPart.Body))
        {
            int bought = worn.customType == OutfitPart.Head ? buyHeadIndex : buyBodyIndex;
            (keys, buys).Add(worn.customServerKey, bought);
            // Only heads and bodies that are really bought earn points. A bought head worth 10
            // with an untouched body gives 10; the sum waits in getCustomMileage for
            // GetCustomMileageBezierCallback.
            if (bought >= 1)
                getCustomMileage += Wardrobe.GetCustomAllDataByCustomIndex(bought).customPoint;
        }
        // The coat's index goes out as it is, not through CoatBought, so an owned coat that the
        // popup counted as 0 is still named in the request.
        foreach (var worn in userNowSetList.Where(part => part.customType == OutfitPart.Skin))
            (keys, buys).Add(worn.customServerKey, buySkinIndex);
        // The request wants the sex, not the part that grants it: 16 becomes 1, 17 becomes 2, and
        // 0 says that no right is bought.
        int sex = buyGenderIndex switch
        {
            MaleItem => Male,
            FemaleItem => Female,
            _ => 0,
        };
        var requests = DBSendManager.Instance;
        if (nowSelectPackage.index != 0)
            requests.DBSend_GetCustomBuySet(e_ServerPHPType.SkinChange, keys, buys, nowSelectPackage.index, sex);
        else
            requests.DBSend_GetCustomBuy(e_ServerPHPType.SkinChange, keys, buys, sex);
        // Only now may the picks go, since the request above reads the package and the buy
        // indexes. The earned points are not among the picks and stay for the reply.
        ClearPicks();
        nowSelectItem = None;
        FollowUp();
    }

    public void CustomBuyPopupCancel() { }

    /// <summary>
    /// The popup gets the price row of the sex's own part, and its OK hands a sex back to
    /// GenderBuyApply, where 0 counts as a refusal.
    /// </summary>
    void OpenGenderPurchase(int sex, int item)
    {
        var popup = UiManager.Instance.Open<UIPanelGenderBuy>(e_UiPanel.CustomGenderBuy, GenderPopupZ);
        popup.StartUIPanelGenderBuy(Wardrobe.GetCustomAllDataByCustomIndex(item), sex);
        (popup.ApplyClickCallBack, popup.CancelClickCallBack) = (GenderBuyApply, GenderBuyCancel);
    }

    /// <summary>Buys the right to a sex, which brings that sex's default parts; they earn the points of their heads and bodies.</summary>
    public void GenderBuyApply(int gender)
    {
        if (gender == 0)
        {
            GenderBuyCancel();
            return;
        }
        var keys = userNowSetList
            .Where(part => part.customType is OutfitPart.Head or OutfitPart.Body or OutfitPart.Skin)
            .Select(part => part.customServerKey)
            .ToList();
        var buys = DefaultsOf(gender).ToList();
        // Set before the tab is chosen again below, because the list is filled for nowGenderIndex.
        nowGenderIndex = gender;
        // The default coat is bought too but adds nothing: with points of 10 for the head, 20 for
        // the body and 5 for the coat, the sum is 30.
        getCustomMileage = buys.Select(Wardrobe.GetCustomAllDataByCustomIndex)
            .Where(part => part.customType is OutfitPart.Head or OutfitPart.Body)
            .Sum(part => (long)part.customPoint);
        DBSendManager.Instance.DBSend_GetCustomBuy(e_ServerPHPType.SkinChange, keys, buys, gender);
        ClearPicks();
        nowSelectItem = None;
        int tab = nowSelectToggle;
        // ToggleSetClick returns at once when the set tab is already current, so the tab is
        // forgotten first; otherwise the sets would not be listed again for the new sex.
        nowSelectToggle = NoTab;
        if (tab == SetTab)
            ToggleSetClick();
        else
            SelectPartTab(tab == BodyTab ? BodyTab : HeadTab, forced: true);
        FollowUp();
    }

    /// <summary>
    /// The player's click has already moved the toggle, while nowGenderIndex is unchanged; this
    /// sets the toggle by that field again.
    /// </summary>
    public void GenderBuyCancel() => CheckGenderToggle();

    /// <summary>The purchase's reply: the owned and worn parts as the server has them now.</summary>
    public void UIPanelCharCustomizeBuyServerCallback(List<s_CharCustomData> owned)
    {
        userCustomInvenList = owned;
        userCustomData = Wardrobe.UserCharCustomData;
        userNowSetList = userCustomData.userCustomDataIndexList;
        // Taking the sex from the fresh data makes ShowsOwnSex true, so the reset below copies the
        // player's model and, if the shop is still shown, starts the celebration.
        nowGenderIndex = userCustomData.customCharSex;
        Wardrobe.CustomCharAllDelete();
        Wardrobe.SetUserLook(userCustomData.customCharSex, owned);
        NowGenderTypeCharReset(true);
        CitizenManager.Instance.ReloadMyUserChar();
        QuestManager.Instance.QuestStateChange(eMissionKind.COSTUME_BUY, 0, 1);
        SkinItemSetting();
        SetCurrentPartsInfo(None);
        CheckGenderToggle();
        MakeItmeByCustomType(nowPageIndex);
        if (!TutorialRuns)
            return;
        // Reached only in the tutorial: the first cell's price is refreshed, and the list and tabs
        // that were locked when the screen opened can be touched again.
        itemScroll.FirstCell?.CustomItemPriceUpdate();
        TabBoxActiveSet(true);
    }

    /// <summary>Credits the wardrobe stars that the purchase earned, and flies them to their counter.</summary>
    public void GetCustomMileageBezierCallback()
    {
        if (getCustomMileage < 1)
            return;
        // The balance grows here, before the icon flies; the counter follows when
        // DropCurveSingleEnd is told of the landing.
        User.AddCustomMileage(getCustomMileage, update: false, addValue: true);
        Fly(mileageBezierStartObj, e_RewardType.CustomMileage, (int)getCustomMileage, mileageBezierEndObj.Position);
    }

    /// <summary>The celebration of a purchase: the preview spins and the lights blink, then the character cheers.</summary>
    void StartCelebration()
    {
        Co_BuyCharAni?.Stop();
        Co_BuyCharAni = Run(CoBuyCharAni());
    }

    IEnumerator CoBuyCharAni()
    {
        effectObj.SetActive(true);
        lightObj.SetActive(false);
        (rotateTime, lightTime) = (0, 0);
        charTr.LocalRotation = turnTableFacing;
        float step = float.DegreesToRadians(rotatePerSec * FullTurn);
        // One blink takes two changes of the light, off and on, so the wait between changes is
        // half the length of a blink.
        float blink = 1 / (lightPerSec * 2);
        while (rotateTime < rotateDuration)
        {
            charTr.LocalRotation *= Quaternion.CreateFromAxisAngle(Vector3.UnitY, step);
            if (lightTime > blink)
            {
                lightTime = 0;
                lightObj.SetActive(!lightObj.IsActive);
            }
            rotateTime += Clock.Delta;
            lightTime += Clock.Delta;
            yield return null;
        }
        // Whatever state the blinking ended in, the light is left on and the character faces front
        // again before it cheers.
        effectObj.SetActive(false);
        lightObj.SetActive(true);
        charTr.LocalRotation = turnTableFacing;
        CharFieldAni(Celebration);
    }

    public void SellBtnClick()
    {
        Sfx.Click();
        if (TutorialRuns)
            return;
        // Flipped before the tab is filled again, because the list's filter and the look of its
        // cells depend on it. The tab is forced, as it is normally the one already shown.
        sellMode = !sellMode;
        SelectPartTab(toggleHeadInven.Value ? HeadTab : BodyTab, forced: true);
        SetCurrentPartsInfo(None);
        sellItemList.Clear();
        itemScroll.MarkOnly(cell => false);
        sellTextGroup.SetActive(sellMode);
        sellBtnObj.SetActive(!sellMode);
        sellCancelBtnObj.SetActive(sellMode);
        if (sellMode)
            CharFieldAni(Greeting);
        ApplyBtnCheck();
        ShopBtnCheck();
    }

    /// <summary>Picks a part for sale, or gives a pick back; worn parts are not sold, and four go at a time.</summary>
    void PickForSale(s_CharCustomData part)
    {
        if (part.customUse == 1 || itemScroll.CellOf(part.customServerKey) is not { } cell)
            return;
        // Giving back is checked before the limit, so with four parts picked a click on one of
        // them still releases it, while a click on a fifth only shows the notice.
        if (cell.sellCheck)
        {
            cell.sellCheck = false;
            cell.SelectSpriteEnable(false);
            sellItemList.RemoveAll(sold => sold.customServerKey == part.customServerKey);
        }
        else if (sellItemList.Count >= MostSold)
        {
            UiManager.Instance.UiTextHud(
                sellTextObj,
                Lang.Text(Texts.SellAtMost),
                SellAtMostSize,
                Color.White,
                Color.Black,
                SellAtMostStay,
                SellAtMostDepth
            );
            return;
        }
        else
        {
            cell.sellCheck = true;
            cell.SelectSpriteEnable(true);
            sellItemList.Add(part);
        }
        ShopBtnCheck();
    }

    void ShopBtnCheck()
    {
        sellTextGroup.SetActive(sellMode);
        bottomToggleGroup.SetActive(!sellMode);
        applyBtn.Node.SetActive(!sellMode);
        sellBtnLabel.Text = Lang.Text(Texts.SellConfirm);
        // The sale can be confirmed only while at least one part is picked, so this must run after
        // each change of sellItemList.
        sellBtn.Interactable = sellItemList.Count > 0;
    }

    public void SellPopupCall()
    {
        Sfx.Click();
        var popup = UiManager.Instance.Open<UIPanelCustomSell>(e_UiPanel.CustomSell, PopupZ);
        popup.StartUIPanelCustomSell([.. sellItemList]);
        (popup.ApplyClickCallBack, popup.CancelClickCallBack) = (SellPopupOk, SellPopupCancel);
    }

    public void SellPopupOk(int total)
    {
        // The keys are taken out first because SellBtnClick, called below to leave the mode,
        // clears sellItemList.
        var keys = sellItemList.ConvertAll(part => part.customServerKey);
        DBSendManager.Instance.DBSend_GetCustomSell(e_ServerPHPType.SkinChange, keys);
        // The parts leave the local inventory with the request, without waiting for the reply, so
        // the list filled below no longer shows them.
        userCustomInvenList.RemoveAll(part => keys.Contains(part.customServerKey));
        // Remembers which sold parts were also tried on, before their keys are removed, so that
        // the preview can be given something in their place.
        var picked = sellItemList.FindAll(sold => changePartsList.Contains(sold.customServerKey));
        // A sold part leaves the picks too, so that Apply never sends a key that is no longer owned.
        changePartsList.RemoveAll(keys.Contains);
        foreach (var sold in picked)
            PutBackAfterSale(sold);
        // SellBtnClick flips the mode, so setting it to true first makes sure that the call ends
        // selling.
        sellMode = true;
        SellBtnClick();
        ToggleHeadClick(forced: true);
        if (total > 0)
            Sfx.Play(Sounds.GoldArrives);
    }

    void PutBackAfterSale(s_CharCustomData sold)
    {
        if (ShowsOwnSex)
        {
            // The worn part returns to the preview without becoming a pick; CustomCharChangeParts
            // adds worn parts of untouched types by itself.
            PutBack(userNowSetList.FirstOrBlank(worn => worn.customType == sold.customType), slot: true);
            return;
        }
        var fallback = userCustomInvenList.FirstOrBlank(part =>
            part.sale == 0 && part.sexType == nowGenderIndex && part.customType == sold.customType
        );
        PutBack(fallback, slot: true);
        AddChangePartsList(fallback.customServerKey);
    }

    public void SellPopupCancel() { }

    /// <summary>The sale's reply while the screen is open: the coins fly to their counters.</summary>
    public void SellCustomCallback(int gold, int gems) => Run(CoSellCustomCallback(gold, gems));

    IEnumerator CoSellCustomCallback(int gold, int gems)
    {
        if (gold > 0)
        {
            // With no callback registered, the label cannot jump to the new balance while the
            // coins are still flying; it counts up when they land.
            User.GoldLabelCallBack = null;
            User.AddGold(gold, update: false);
            Fly(Node, e_RewardType.Gold, gold, RewardUiItemEndPosition(e_RewardType.Gold));
            // Keeps the two flights half a second apart. A sale that brings only gems skips the
            // wait and sends them at once.
            yield return Wait.Seconds(CoinsApart);
        }
        if (gems <= 0)
            yield break;
        User.CashLabelCallBack = null;
        User.AddCash(gems, update: false);
        Fly(Node, e_RewardType.Cash, gems, RewardUiItemEndPosition(e_RewardType.Cash));
    }

    Vector3 RewardUiItemEndPosition(e_RewardType kind) =>
        kind == e_RewardType.Cash ? cashIconObj.Position : goldIconObj.Position;

    void Fly(Node from, e_RewardType kind, int amount, Vector3 to)
    {
        var flight = FieldDropItemPrefab.Create();
        // The kind travels with the icon and comes back on landing, where DropCurveSingleEnd uses
        // it to pick the counter.
        var item = Rows.Blank<s_RewardItemData>() with { reward_kind = kind, reward_amount = amount };
        flight.StartDropItemPrefab(from, item, true, to);
        flight.ItemBezierCurveSingleEndCallBack = DropCurveSingleEnd;
    }

    /// <summary>An icon has arrived: its counter counts up to the balance.</summary>
    public void DropCurveSingleEnd(s_RewardItemData item)
    {
        switch (item.reward_kind)
        {
            case e_RewardType.Gold:
                GoldLabelUpdate();
                break;
            case e_RewardType.Cash:
                CashLabelUpdate();
                break;
            case e_RewardType.CustomMileage:
                MileageLabelUpdate();
                break;
        }
    }

    public void GoldLabelUpdate() => LabelUpdate(goldLabel, User.GetGold, goldIconObj);

    public void CashLabelUpdate() => LabelUpdate(cashLabel, User.GetCash, cashIconObj);

    public void MileageLabelUpdate() => LabelUpdate(customMileageLabel, User.GetCustomMileage, mileageIconObj);

    /// <summary>
    /// Counts a balance's label up from what it shows while the screen is open; a closed screen's label takes the
    /// balance at once, and the main screen's counters follow. Either way the icon beside it pulses.
    /// </summary>
    void LabelUpdate(Label label, long balance, Node icon)
    {
        if (Node.IsActiveInTree)
        {
            // A label showing "1,000" with a balance of 1,500 counts from 1000 to 1500. Text that
            // gives no number starts at the balance itself, so nothing is counted.
            long shown = Numerals.Read(label.Text) ?? balance;
            Util.LabelStepUpdate(label, shown, balance);
        }
        else
        {
            label.Text = Balance(balance);
            User.UiUpdate();
        }
        // Set to 1.3 at once and then eased back to 1, so a second arrival during the pulse starts
        // again from full size instead of growing further.
        icon.LocalScale = new(PulseScale);
        icon.ScaleTo(Vector3.One, CountStep);
    }
}

static class PairedLists
{
    /// <summary>
    /// Adds to both lists in one call, which keeps them the same length and each key beside its
    /// purchase.
    /// </summary>
    public static void Add(this (List<int> Keys, List<int> Buys) lists, int key, int buy)
    {
        lists.Keys.Add(key);
        lists.Buys.Add(buy);
    }
}
