/*
 * Shows another player's stall and buys whole lots from it. StartSocialShopMtrlBuy keeps the
 * stall's record in mapShopData and fills the panel from it. Buy makes the local checks and sends
 * the request, naming MarketItemBuyOk as the method for the answer. That leads either to Bought,
 * which moves goods and gold, or to a refusal popup whose button runs MarketItemBuyFail.
 * buyItemInfo carries the answer across the popup, and mtrlSellItem is the slot that the answer
 * changes.
 */
using Mewbury.Client.Production;
using static Mewbury.Client.Town.Services;

namespace Mewbury.Client.Social;

// Another player's stall: its owner, greeting and clerk, and buying a whole lot after the checks that keep a purchase
// from failing.
public sealed partial class UISocialShopMtrlSell
{
    const string BuyGate = "MarketFriendShopSlot";
    /// <summary>
    /// The request takes the method by name; nameof keeps the two together when the method is
    /// renamed.
    /// </summary>
    const string BuyMethod = nameof(MarketItemBuyOk);
    const string DefaultPicture = "social_profile_icon00";
    const int WareInfoAbove = 100;

    public void StartSocialShopMtrlBuy(s_UserMarketMapShopData record)
    {
        PlayOpening();
        ShowKind(sells: false);
        HideBonuses();
        friendShopTitle.Text =
            record.userGameId == SocialMarketManager.MascotId ? Lang.Text(Texts.ShowcaseTownOwner) : record.name;
        stallTitle.Text = Lang.Text(Texts.MarketTheirStall);
        ShowOwner(record);
        Node.SetLocalZ(ScreenDepth);
        WareInfo.RaiseOver(Node, WareInfoAbove);
        // Must be set before ShowClerk, because FriendMarketModelSet takes the clerk's index from
        // it.
        mapShopData = record;
        shopMent.Text = record.ment ?? "";
        socialShopKind = SOCIALSHOP_KIND.SOCIALSHOP_BUY;
        UIMain.Existing?.UiPanelAlpha(0);
        // The number of slots comes from the stall's own data, while the goods in them come from
        // the player's record.
        var stall = Market.GetMarketMapShopDataByShopIndex(record.shopIndex);
        slotList.StartSocialShopMtrlBuyScroll(record, stall.slot, this);
        ShowStallModel(stall);
        ShowClerk(record);
        mtrlItem = [.. slotList.Cells];
        ResetToolTip(true);
    }

    void ShowOwner(s_UserMarketMapShopData record)
    {
        userPhotoSprite.SetActive(false);
        userPhotoTexture.SetActive(true);
        // A player's picture starts from the default, so the picture of the last owner does not
        // remain if none is found below.
        if (record.userGameId != SocialMarketManager.MascotId)
            userPhotoTexture.Texture = CharIcon(DefaultPicture);
        // When MarketPictures has nothing to give, the texture already in place stays.
        userPhotoTexture.Texture =
            MarketPictures.Of(record.userGameId, userPhotoTexture, record.photoUrl) ?? userPhotoTexture.Texture;
    }

    void ShowClerk(s_UserMarketMapShopData record)
    {
        // Removed before the checks, so that a stall without a clerk does not keep the one from
        // the stall before.
        UnitHud.Remove(ref charObj);
        // The list pattern fails on a null list as well as an empty one; of several entries only
        // the first is used.
        if (record.npcIndex < 1 || record.employeeDataList is not [var hire, ..])
            return;
        FriendMarketModelSet(Market.GetMarketMapMentDataByMentIndex(hire.mentIndex));
    }

    /// <summary>The clerk stands at the stall and acts out its line every few seconds.</summary>
    public void FriendMarketModelSet(s_MarketMapMentData line)
    {
        employeeData = Market.GetMarketMapEmployeeDataByNpcIndex(mapShopData.npcIndex);
        // Removing the old model first keeps a single clerk at the stall when this is called
        // again.
        UnitHud.Remove(ref charObj);
        if (employeeData.index == 0)
            return;
        charObj = MarketModels.Clerk(employeeData, charParent);
        if (charObj is not null)
            Run(FriendMarketModelAni(charObj, line.ani ?? "", line.ani_time));
    }

    IEnumerator FriendMarketModelAni(Node clerk, string ani, float seconds)
    {
        // Removing the clerk's node is what ends this loop; nothing else stops it here.
        while (clerk.Exists())
        {
            MarketModels.PlayLine(clerk, ani);
            // Waits at least one second, so a time of 0 does not restart the line on every frame;
            // 4 stays 4.
            yield return Wait.Seconds(Math.Max(1, seconds));
        }
    }

    void Buy(SocialShopMtrlSellItem cell)
    {
        var sale = cell.marketMapWareData;
        // The order matters: WarehouseTakes may put up a message, so it comes last and stays
        // silent for a refused press, an empty slot or a sold lot.
        if (
            !Tutorial.TutorialPassByValue(BuyGate + cell.slotIdex)
            || sale.wareIndex == 0
            || sale.wareType == WareStates.Sold
            || !WarehouseTakes(sale)
        )
            return;
        // Gold equal to the price is enough. This comes after the warehouse check, so a player
        // short of both hears about the warehouse first.
        if (User.GetGold < sale.totalGold)
        {
            UIPopupLackGoldCash.ShowGold();
            return;
        }
        Sfx.Play(Sounds.MarketSold);
        // Only asks the server; goods and gold move in Bought, once the answer says so.
        Requests.DBSend_GetMarketMtrlBuy(
            mapShopData.userGameId,
            cell.slotIdex,
            sale.wareIndex,
            Market.lastOpenMapIndex,
            Node,
            BuyMethod
        );
        // The tutorial moves on when the request is sent, without waiting for the answer.
        Tutorial.TutorialNextStep(BuyGate + cell.slotIdex);
    }

    /// <summary>
    /// Whether the warehouse has room for the goods; if not, says why and offers to enlarge it. A town without a
    /// warehouse is told so on every try, unless the word from the last try still shows.
    /// </summary>
    bool WarehouseTakes(s_MarketMapWareData sale)
    {
        // Asked before the tutorial exception below, so even in the tutorial a town needs a
        // warehouse to buy.
        if (WarehouseRoom.Warehouse is null)
        {
            WarehouseRoom.SayMissingOnce(ref warePopup, PopupDepth);
            return false;
        }
        // The tutorial skips the check for room, so a full warehouse does not hold it up.
        if (Tutorial.TutorialState || WarehouseRoom.Holds(sale.wareIndex, sale.wareCount))
            return true;
        WarehouseRoom.SayFull(WareUpgrade, PopupDepth);
        return false;
    }

    /// <summary>The server's word on a purchase: bought, or why not.</summary>
    public void MarketItemBuyOk(s_MarketItemBuyValue value)
    {
        // Kept before anything else, because MarketItemBuyFail needs the answer after the popup
        // has been read.
        buyItemInfo = value;
        if (mtrlSellItem is not { } cell)
            return;
        // A state that is neither Bought nor between Changed and Gone changes nothing on the
        // screen.
        if (value.itemBuyState == s_MarketItemBuyValue.Bought)
            Bought(cell, value);
        else if (value.itemBuyState is >= s_MarketItemBuyValue.Changed and <= s_MarketItemBuyValue.Gone)
            ShowRefusal(value);
    }

    void Bought(SocialShopMtrlSellItem cell, s_MarketItemBuyValue value)
    {
        var sale = cell.marketMapWareData;
        Market.UserMarketSaleStateChange(cell.slotIdex, WareStates.Sold);
        cell.buyItemDrop();
        cell.buyItemStateChange();
        Holder.InsertMaterialInven(sale.wareIndex, sale.wareCount);
        // The gold taken is the amount in the server's answer, while the gold quest below counts
        // the total shown on the slot.
        User.AddGold(-value.mtrlGold, update: true);
        // Counts one purchase, however many pieces the lot holds.
        Quests.QuestStateChange(eMissionKind.MARKET_MAP_BUY, sale.wareIndex, 1);
        Quests.QuestStateChange(eMissionKind.MARKET_MAP_BUY_GOLD, sale.wareIndex, sale.totalGold);
    }

    void ShowRefusal(s_MarketItemBuyValue value)
    {
        // For a lot that is gone, the popup's name is taken from the stall on show.
        if (value.itemBuyState == s_MarketItemBuyValue.Gone)
            value.userNickName = mapShopData.name;
        var popup = Ui.Open<UIMarketItemBuyPopup>(e_UiPanel.MarketPopup);
        popup.UIMarketItemBuyStatePopupStart(value);
        // The slot is left as it was until the popup's button is pressed.
        popup.OkBtnClickCallback = MarketItemBuyFail;
    }

    /// <summary>After the refusal was read, the slot shows what the server has.</summary>
    public void MarketItemBuyFail(object? _)
    {
        if (mtrlSellItem is not { } cell)
            return;
        var value = buyItemInfo;
        switch (value.itemBuyState)
        {
            // The manager's record and the cell get the same good, count and price, so that the
            // next try starts from the server's values.
            case s_MarketItemBuyValue.Changed:
                Market.UserMarketSaleChange(cell.slotIdex, value.mtrlNum, value.mtrlCount, value.mtrlGold);
                cell.buyItemSaleChange(value.mtrlNum, value.mtrlCount, value.mtrlGold);
                break;
            case s_MarketItemBuyValue.SoldAlready:
                Market.UserMarketSaleStateChange(cell.slotIdex, WareStates.Sold);
                cell.buyItemStateChange();
                break;
            // The lot is taken out of the manager's sales, its table by slot and the cell, so none
            // of them still offers it.
            case s_MarketItemBuyValue.Gone:
                Market.UserMarketSaleDelete(cell.slotIdex, false);
                Market.marketMapWareMtrlAllData.Remove(cell.slotIdex);
                cell.itemRemove();
                break;
        }
    }

    /// <summary>From a full warehouse straight to its upgrade.</summary>
    public void WareUpgrade()
    {
        // The stall is left first, then the map below it, before the upgrade opens.
        ExitBtnClick();
        var map = SocialMarketManager.MapScreen;
        if (map.Exists())
        {
            // Cleared before the map closes, so the exit cannot call it.
            map!.myShopTimerCallback = null;
            map.UIPanelMarketMapExit();
        }
        State.activeFullUI = true;
        // Without a storage building in town no upgrade opens, but the steps after it still run.
        if (Units.GetUnitOfType(FIELD_UNIT_TYPE.FIELD_STORAGE) is { } storage)
            Ui.Open<UIUpgrade>(e_UiPanel.Upgrade).UIUpgradeStart(storage, true);
        State.activeFullDragUI = false;
        WareInfo.RaiseOver(Ui.GetUiMain(), 1);
    }
}
