/*
 * Walks a player through the trading and crafting screens to take named pictures of them. Each
 * method is an exhibit that names the save it starts from, receives the player, brings a screen
 * into a state and calls Shot where a picture is wanted; some only leave the screen standing.
 * Screens are reached by playing, through taps and drags, or opened directly with data made on the
 * spot. The waits let animations and answers come to rest, so the steps of an exhibit depend on
 * their order.
 */
using Mewbury.Client.Production;
using Mewbury.Client.Shop;
using Mewbury.Client.Trade;
using Mewbury.Content;

namespace Mewbury.Tests.Client.Trade;

static class TradeGallery
{
    static UiManager Ui => UiManager.Instance;

    [Exhibit(nameof(Saves.MarketTown))]
    static void OrderBoard(Player player)
    {
        var board = player.OpenOrderBoard();
        // No order can be delivered yet, so none is chosen.
        player.Shot("opened");
        // The material, mileage and cancel steps below act on the chosen order, so one is chosen
        // first.
        player.Tap("Order 3");
        player.Wait(0.5f);
        player.Shot("order");
        player.Tap("Material");
        player.Shot("tooltip");
        player.Tap("Mileage");
        player.Wait(0.5f);
        player.Shot("mileage");
        // Closes the mileage popup, so that the board's own buttons can be tapped again.
        player.Back();
        player.Tap("Cancel order");
        player.Wait(0.5f);
        // Cancelling asks for confirmation first; only then does the card wait for a new order,
        // which the next picture shows and "Hurry" acts on.
        player.Tap(Lang.Text(Texts.Ok));
        player.Wait(1);
        player.Shot("waiting");
        player.Tap("Hurry");
        player.Shot("hurry");
        // The advert's card is tapped through the board's list of cards, by its fixed place,
        // rather than by a name.
        player.Tap(board.Cards[NoticeItem.AdCard]);
        player.Wait(0.5f);
        player.Shot("offer");
        player.Tap("Deliver");
        player.Wait(2);
        player.Shot("advert");
    }

    [Exhibit(nameof(Saves.MarketTown))]
    static void OrderBoardWhileShipping(Player player)
    {
        // Must come before the board is opened, so that the board is built with the courier
        // already away.
        UserDataManager.Instance.StartDragonShipping();
        player.OpenOrderBoard();
        player.Tap("Order 3");
        player.Wait(4);
    }

    [Exhibit(nameof(Saves.MarketTown))]
    static void Forge(Player player)
    {
        var forge = player.Visit<UIPanelCrafting>(Buildings.CharmForge, e_UiPanel.Crafting);
        player.Tap(Lang.Text(Texts.SplitTab));
        // The good has to be chosen within the tab just opened, as each tab has its own choice.
        player.Tap(Goods.Stardust.Name);
        player.Shot("split");
        player.Tap(Lang.Text(Texts.CraftTab));
        player.Tap(Goods.MoonSliver.Name);
        player.Tap("More");
        player.Shot("choice");
        player.Tap(forge.makeBtn);
        // Long enough for the making to play out, so that the picture shows the result.
        player.Wait(4.5f);
        player.Shot("result");
    }

    [Exhibit(nameof(Saves.MarketTown))]
    static void ForgeTooltip(Player player)
    {
        var forge = player.Visit<UIPanelCrafting>(Buildings.CharmForge, e_UiPanel.Crafting);
        // The goods' nodes carry names in the game's language, so the name is translated before
        // the search. A good missing from the open tab would give null here.
        player.Tap(forge.Node.FindDeep(Controls.InTheGamesLanguage(Goods.MoonSliver.Name))!);
        player.Wait(0.3f);
        player.Shot("good");
        player.Tap(forge.Node.FindDeep(Controls.InTheGamesLanguage(Goods.Seashell.Name))!);
        player.Tap(forge.Node.FindDeep(Controls.InTheGamesLanguage(Goods.Seashell.Name))!);
        player.Wait(0.3f);
        player.Shot("neighbour");
        player.Tap(forge.Node.FindDeep(Controls.InTheGamesLanguage(Goods.Stardust.Name))!);
        player.Tap(forge.Node.FindDeep(Controls.InTheGamesLanguage(Goods.Stardust.Name))!);
        player.Wait(0.3f);
        player.Shot("cannot");
        player.Wait(3);
        // The last good is looked up only after the tab is changed, since it is shown as one that
        // cannot be split.
        player.Tap(Lang.Text(Texts.SplitTab));
        player.Tap(forge.Node.FindDeep(Controls.InTheGamesLanguage(Goods.FullMoon.Name))!);
        player.Tap(forge.Node.FindDeep(Controls.InTheGamesLanguage(Goods.FullMoon.Name))!);
        player.Wait(0.3f);
        player.Shot("cannot split");
    }

    [Exhibit(nameof(Saves.MarketTown))]
    static void GeneralStore(Player player)
    {
        var store = player.Visit<UINpcShop>(Buildings.GeneralStore, e_UiPanel.NpcShop);
        // A purchase takes two taps: the first arms the button and the second buys.
        player.Tap("Buy");
        player.Tap("Buy");
        player.Wait(2);
        player.Tap("Buy");
        // The picture is held down, not tapped, and let go only after the shot, so that what the
        // press brings up is in view.
        player.Press(store.Node.FindDeep("Slot 4")!.FindDeep("Picture")!);
        player.Wait(0.3f);
        player.Shot("stock");
        player.Release();
        // A tap elsewhere takes back the first tap of a purchase, so the armed button is shown on its own.
        player.Tap(store.Node.FindDeep("Slot 7")!.FindDeep("Open")!);
        player.Shot("armed");
        player.Tap(Lang.Text(Texts.StoreFree));
        player.Wait(2.5f);
        player.Shot("advert");
    }

    [Exhibit(nameof(Saves.MarketTown))]
    static void CraftBuilding(Player player)
    {
        var screen = player.Visit<UIAdvCraftProduction>(Buildings.ToolShed, e_UiPanel.AdvCraftProduction);
        // Fills the first place of the queue in a single gesture.
        player.Drag("Recipe 1", screen.productBottomItem[0]);
        player.Wait(2);
        // The same gesture in separate parts: the recipe is pictured while held, then carried to
        // the second place and dropped.
        player.Press("Recipe 2");
        player.Wait(0.3f);
        player.Shot("recipe");
        player.MoveTo(screen.productBottomItem[1]);
        player.Release();
        player.Wait(2);
        player.Tap("Buy slot");
        player.Shot("queue");
        // An hour passes at once, so that the queued work is finished for the last picture.
        player.Skip(TimeSpan.FromHours(1));
        player.Wait(1.5f);
        player.Shot("ready");
    }

    [Exhibit(nameof(Saves.MarketTown))]
    static void Dealer(Player player)
    {
        // The dealer's state is written directly, with the first cat hired and 200 minutes left,
        // so nothing has to be hired through the screens.
        var shops = SocialShopManager.Instance;
        (shops.npcShopDealerNum, shops.dealerEmployEndTimeSpan) = (Cats.All[0].Index, TimeSpan.FromMinutes(200));
        // Three offers of one good that differ in amount and price, so the offers list has rows to
        // tell apart. They are in place before the search is started.
        shops.npcShopMtrlSearchInfoList =
        [
            new()
            {
                mtrlNum = Goods.Plank.Index,
                mtrlCount = 3,
                mtrlPrice = 120,
            },
            new()
            {
                mtrlNum = Goods.Plank.Index,
                mtrlCount = 5,
                mtrlPrice = 190,
            },
            new()
            {
                mtrlNum = Goods.Plank.Index,
                mtrlCount = 1,
                mtrlPrice = 45,
            },
        ];
        var picker = Ui.Open<UIPopupWareNpcShop>(e_UiPanel.PopupWareNpcShop);
        picker.StartUIPopupWareNpcShop(null);
        player.Wait(0.5f);
        // A good has to be picked before the search below is called.
        player.Tap(picker.Node.GetInChildren<WareNpcShopItem>()!);
        player.Shot("picker");
        picker.SearchMtrl();
        // The offers popup is opened by hand for planks, the good that the offers above are made
        // of.
        Ui.Open<UIPopupSearchNpcShop>(e_UiPanel.PopupSearchNpcShop)
            .StartUIPopupSearchNpcShop(null, GameDataManager.Instance.MaterialDataByIndex(Goods.Plank.Index));
        player.Wait(4);
        player.Shot("offers");
    }

    /// <summary>
    /// The slot's contents are handed over directly, so the popup needs no goods on sale in the
    /// save.
    /// </summary>
    [Exhibit(nameof(Saves.MarketTown))]
    static void StoreSlot(Player player) =>
        Ui.Open<UIPopupNpcShop>(e_UiPanel.PopupNpcShop)
            .StartUIPopupNpcShop(
                new()
                {
                    mtrlImg = Goods.Plank.Icon,
                    mtrlCount = 4,
                    price = 160,
                }
            );

    /// <summary>
    /// Two invented helpers with names of different length, given straight to the popup; no
    /// delivery has to take place.
    /// </summary>
    [Exhibit(nameof(Saves.YoungTown))]
    static void DeliveryHelpers(Player player) =>
        Ui.Open<UIPopupHelp>(e_UiPanel.HelpPopup)
            .UIPopupHelpStart([
                new()
                {
                    helpFriendNickName = "Biscuit",
                    helpFriendLevel = 18,
                    helpFriendUserId = 7,
                    helpFriendShopNum = 77,
                },
                new()
                {
                    helpFriendNickName = "Mrs Paws",
                    helpFriendLevel = 24,
                    helpFriendUserId = 8,
                    helpFriendShopNum = 77,
                },
            ]);

    [Exhibit(nameof(Saves.YoungTown))]
    static void DailyAdverts(Player player)
    {
        player.Tap("DailyAd");
        player.Wait(0.5f);
        player.Shot("list");
        player.Back();
        // The notice for a missing advert is opened directly with its text, so the picture does
        // not depend on an advert failing to load.
        Ui.Open<UIPanelAdLoadFail>(e_UiPanel.ADLoadFail).StartAdLoadFail(Lang.Text(Texts.AdNotReady));
        player.Shot("none");
    }

    /// <summary>A delivered order's gold, experience and bonus gold, which start from one place, stand apart.</summary>
    [Exhibit(nameof(Saves.GrownTown))]
    static void OrderRewardFlight(Player player)
    {
        // The rewards fly from the order board's own object, so the save must have the board
        // built.
        var board = FieldUnitManager.Instance.FieldUnitByIndex(Buildings.OrderBoard.Index)!;
        // Only the three rewards are filled in; the order is never on the board, and the drop is
        // started without a delivery.
        board.Object.BordDropItem(
            new FieldSellproductData_DB
            {
                reward_gold = 120,
                reward_xp = 30,
                buff_reward_gold = 12,
            }
        );
        // The two pictures catch one flight at about 0.3 and 0.6 seconds, so changing either wait
        // changes what is in the air.
        player.Wait(0.3f);
        player.Shot("GoldAndExperience");
        player.Wait(0.3f);
        player.Shot("Bonus");
    }
}
