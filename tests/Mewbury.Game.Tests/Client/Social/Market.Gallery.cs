/*
 * Walks a player through the market and takes pictures on the way: the map, the player's and a
 * neighbour's stall, selling, renting, clerks and alarms. Each exhibit starts from the saved town
 * in its attribute, and what it can tap depends on that save. The usual step is a tap, then a wait
 * until the expected panel is shown, then a short fixed wait before the picture. OpenOwnStall does
 * this for the exhibits that begin at the player's stall.
 */
using Mewbury.Client.Production;
using Mewbury.Client.Social;
using Mewbury.Content;

namespace Mewbury.Tests.Client.Social;

static class MarketGallery
{
    [Exhibit(nameof(Saves.SoldAtMarket))]
    static void MarketMap(Player player)
    {
        var map = player.OpenMarket();
        player.Wait(0.5f);
        player.Shot("map");
        // Once the day's adverts are used up, new stalls cost gems.
        map.userMarketMapAdInfo.adCountAll = map.userMarketMapAdInfo.adCountAllStd;
        // The map is not opened again after its counter is raised, so the second picture shows how
        // the open window takes up the change.
        player.Wait(0.5f);
        player.Shot("for gems");
    }

    [Exhibit(nameof(Saves.SoldAtMarket))]
    static void OwnStall(Player player)
    {
        OpenOwnStall(player);
        player.Shot("stall");
        player.Tap("Put up");
        player.Until(() => UiManager.Instance.IsShown(e_UiPanel.PopupWare), "the picker");
        player.Wait(0.5f);
        player.Shot("picker");
        // The picker can be fetched without a null check because the wait above ended only once it
        // was shown.
        var picker = UiManager.Instance.Shown<UIPopupWare>(e_UiPanel.PopupWare)!;
        // The first ware in the picker is tapped, so the save must hold at least one ware to sell.
        player.Tap(picker.popupWareScroll.Node.AllInChildren<WareItem>()[0].Node);
        player.Wait(0.5f);
        player.Shot("picked");
        // The tab is found by the name that the scroll derives from the category, so the tap
        // follows a change in how tabs are named.
        player.Tap(PopupWareScroll.TabName(WARE_CATEGORY.WARE_CATEGORY_DG));
        player.Wait(0.3f);
        player.Shot("nothing special");
    }

    [Exhibit(nameof(Saves.HarbourMarketTown))]
    static void NeighbourStall(Player player)
    {
        player.OpenMarket();
        // Entry 1 is the mayor's stall here, while OpenOwnStall uses entry 0 for the player's.
        player.Tap(player.StallEntry(1).Node);
        player.Until(() => UiManager.Instance.IsShown(e_UiPanel.FriendMarket), "the mayor's stall");
        player.Wait(0.6f);
        player.Shot("mayor");
    }

    /// <summary>The thank-you that follows the collection of a lot that the mayor bought.</summary>
    [Exhibit(nameof(Saves.SoldAtMarket))]
    static void Thanks(Player player)
    {
        var stall = OpenOwnStall(player);
        // The cell must be active as well as have the right slot, since the list may hold inactive
        // cells; First throws when no such cell is there.
        player.Tap(stall.slotList.Cells.First(cell => cell.slotIdex == 1 && cell.Node.IsActiveInTree));
        player.Until(() => UiManager.Instance.IsShown(e_UiPanel.MarketMapSellAlarm), "the thank-you", 5);
        player.Wait(0.6f);
        player.Shot("thanks");
        player.Tap("Next");
        player.Shot("second line");
    }

    [Exhibit(nameof(Saves.HarbourMarketTown))]
    static void Notices(Player player)
    {
        player.OpenMarket();
        // The popup is opened directly with a made-up buyer's name and state, so no purchase has
        // to fail for the picture.
        UiManager
            .Instance.Open<UIMarketItemBuyPopup>(e_UiPanel.MarketPopup)
            .UIMarketItemBuyStatePopupStart(
                new() { userNickName = "Barnaby", itemBuyState = s_MarketItemBuyValue.SoldAlready }
            );
        player.Wait(0.5f);
        player.Shot("sold already");
    }

    [Exhibit(nameof(Saves.HarbourMarketTown))]
    static void Management(Player player)
    {
        OpenOwnStall(player);
        player.Tap("Manage stall");
        player.Until(() => UiManager.Instance.IsShown(e_UiPanel.MarketManager), "the management");
        player.Wait(0.6f);
        player.Shot("stalls");
        // Renting runs through three panels in turn: the management, the question and the
        // completed purchase. Each wait names the panel that the next tap needs, so a broken step
        // stops the exhibit there.
        player.Tap("Rent");
        player.Until(() => UiManager.Instance.IsShown(e_UiPanel.PopupMarketItemSelect), "the question");
        player.Wait(0.5f);
        player.Shot("ask");
        player.Tap("Confirm");
        player.Until(() => UiManager.Instance.IsShown(e_UiPanel.MarketItemBuyPopupComplete), "the rented stall");
        player.Wait(0.6f);
        player.Shot("rented");
        player.Tap("Great");
        player.Wait(0.5f);
        // The clerks are pictured only after the notice of the rented stall has been answered with
        // "Great".
        player.Tap("NpcToggle");
        player.Wait(0.5f);
        player.Shot("clerks");
    }

    [Exhibit(nameof(Saves.SoldAtMarket))]
    static void SoldAlarm(Player player)
    {
        // Nothing is tapped here: the alarm has to come by itself, and the exhibit waits for its
        // type to become 1.
        player.Until(() => SocialMarketManager.Instance.mainAlramType == 1, "the sold alarm");
        player.Wait(0.5f);
        player.Shot("toast");
        // The long wait lets the alarm pass from the toast of the first picture to the button of
        // the second.
        player.Wait(11);
        player.Shot("button");
    }

    /// <summary>The own stall with a hired clerk, and the clerk's greeting that the player picks from its lines.</summary>
    [Exhibit(nameof(Saves.ClerkAtMarket))]
    static void ClerksGreeting(Player player)
    {
        player.OpenMarket();
        player.Wait(0.5f);
        player.Shot("map with a clerk");
        player.Tap(player.StallEntry(0).Node);
        player.Until(() => UiManager.Instance.IsShown(e_UiPanel.UserMarket), "the own stall");
        player.Wait(0.6f);
        player.Shot("stall with a clerk");
        player.Tap(Lang.Text(Texts.MarketClerkGreeting));
        player.Until(() => UiManager.Instance.IsShown(e_UiPanel.MarketMapMent), "the clerk's lines");
        player.Wait(0.6f);
        player.Shot("lines");
    }

    /// <summary>The question before a second clerk takes over from the one hired: what each brings, side by side.</summary>
    [Exhibit(nameof(Saves.ClerkAtMarket))]
    static void ClerkChange(Player player)
    {
        OpenOwnStall(player);
        player.Tap("Manage stall");
        player.Until(() => UiManager.Instance.IsShown(e_UiPanel.MarketManager), "the management");
        player.Wait(0.6f);
        player.Tap("NpcToggle");
        player.Wait(0.5f);
        player.Shot("clerk hired");
        var manager = UiManager.Instance.Shown<UIMarketManager>(e_UiPanel.MarketManager)!;
        // The cell with index 1 is picked as the second clerk, so that "Rent" leads to the
        // question and not to the clerk already hired.
        player.Tap(manager.Node.AllInChildren<MarketItem>().First(cell => cell.clickArrayIndex == 1));
        player.Wait(0.3f);
        player.Tap("Rent");
        player.Until(() => UiManager.Instance.IsShown(e_UiPanel.PopupMarketItemSelect), "the question");
        player.Wait(0.5f);
        player.Shot("ask");
    }

    /// <summary>
    /// Opens the market, enters the stall at entry 0 and returns its panel, which is shown by then
    /// because the wait has succeeded.
    /// </summary>
    static UISocialShopMtrlSell OpenOwnStall(Player player)
    {
        player.OpenMarket();
        player.Tap(player.StallEntry(0).Node);
        player.Until(() => UiManager.Instance.IsShown(e_UiPanel.UserMarket), "the own stall");
        player.Wait(0.6f);
        return UiManager.Instance.Shown<UISocialShopMtrlSell>(e_UiPanel.UserMarket)!;
    }
}
