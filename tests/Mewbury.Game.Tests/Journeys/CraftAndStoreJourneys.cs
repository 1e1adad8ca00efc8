/*
 * Plays a simulated client through the charm forge, the general store, the tool shed and the
 * warehouse, and compares balances, stock, open screens, sent requests and the server's saved
 * account with what the taps should have done. A test starts a player from a save, opens a
 * building's screen with a helper such as OpenForge, OpenStore or OpenShed, taps or drags controls
 * found by name or label, lets game time pass, and then asserts. The client's managers are reached
 * through static Instance properties, so the player must exist before they are read. Where the
 * screens cannot bring about a state, a test writes it into the managers or the network by hand,
 * between opening the screen and the tap under test if the order matters. Internal helpers open
 * screens and find buttons for other journeys too.
 */
using Mewbury.Client.Production;
using Mewbury.Client.Progress;
using Mewbury.Client.Trade;
using Mewbury.Content;
using Mewbury.Server;
using Mewbury.Tests.Client;

namespace Mewbury.Tests.Journeys;

public class CraftAndStoreJourneys
{
    /// <summary>
    /// Looks the table up through Instance at each use, so after a quit and return a test reads the
    /// stock of the running client and not a kept one. The key is the slot's number: entry 1 is
    /// what the node "Slot 1" sells.
    /// </summary>
    static Dictionary<int, s_NpcShopSlotMtrlInfo> Shelves => SocialShopManager.Instance.npcShopSlotMtrlInfoAllData;

    [Fact]
    public void Charms_are_merged_and_split_again()
    {
        using var player = Play.As(Saves.MarketTown);
        long gold = player.Gold;
        var forge = OpenForge(player);
        // Choosing another charm first makes the tap on the sliver a real change of selection, so
        // the next assertion cannot pass just because the forge opened on it.
        player.Tap(Goods.FullMoon.Name);
        player.Tap(Goods.MoonSliver.Name);
        Assert.Equal(Goods.MoonSliver.Index, forge.selectMaterial.material_index);
        // Dragging the handle onto the More button takes it to its upper end. A sliver costs 3
        // stardust and the save holds 14, so the end is 4; the tap on Fewer then leaves 3 to make.
        player.Drag(forge.slider, "More");
        Assert.Equal(4, forge.makeCount);
        player.Tap("Fewer");
        Make(player, forge);
        // Three slivers use 9 of the 14 stardust, which leaves 5.
        Assert.Equal((5, 3), (player.Stock(Goods.Stardust), player.Stock(Goods.MoonSliver)));

        OpenForge(player);
        player.Tap(Lang.Text(Texts.SplitTab));
        // The split tab starts at one split, so a single More gives two.
        player.Tap("More");
        Make(player, forge);
        // A split returns 2 stardust although a merge takes 3: two splits turn 5 and 3 into 5 + 4
        // = 9 stardust and 3 - 2 = 1 sliver.
        Assert.Equal((9, 1), (player.Stock(Goods.Stardust), player.Stock(Goods.MoonSliver)));
        // The fee is that of the charm that comes out: the sliver's for a merge, the stardust's
        // for a split, charged once per merge or split and not per charm received.
        Assert.Equal(gold - 3 * Goods.MoonSliver.Fee - 2 * Goods.Stardust.Fee, player.Gold);
    }

    [Theory]
    [InlineData("craft", "-------DBCallBack_Crafting----Err--[77")]
    [InlineData("decompose", "Decomposition Ret Code - 77")]
    public void A_refused_craft_says_so_and_books_nothing(string mode, string logged)
    {
        // The two slivers matter to the decompose case, which needs something to split; the craft
        // case uses the stardust that the save already has.
        using var player = Play.As(Saves.MarketTown.Holding(Rewards.Of(Goods.MoonSliver, 2)));
        Array.ForEach([logged, "CheckReturnCodeError"], player.Expect);
        List<string> log = [];
        World.Current.Journal.Written += entry => log.Add(entry.Message);
        // Only the return code in the reply to this one request is changed to 77, so the client
        // goes through its real handling of a refused craft.
        player.Network.Replace(mode, "retcd", 77);
        // Taken before the forge opens, so the comparison below catches both a product wrongly
        // added and ingredients wrongly taken.
        var stock = (player.Stock(Goods.Stardust), player.Stock(Goods.MoonSliver));
        var forge = OpenForge(player);
        if (mode == "decompose")
            player.Tap(Lang.Text(Texts.SplitTab));
        player.Tap(forge.makeBtn);

        player.WaitFor("[77]");
        Assert.Equal(stock, (player.Stock(Goods.Stardust), player.Stock(Goods.MoonSliver)));
        Assert.Contains(log, line => line.Contains(logged));
        // The replies must be left alone again before the message is confirmed, since the way back
        // to town may send requests of its own.
        player.Network.Tamper = null;
        player.Tap(Lang.Text(Texts.Confirm));
        player.GoToTown();
    }

    [Fact]
    public void A_shortage_at_the_forge_is_paid_in_gems()
    {
        // One stardust of the three needed and a single gold piece leave both the ingredients and
        // the fee short, so one payment in gems has to cover the two together.
        using var player = Play.As(
            Saves.MarketTown.With(account => (account.Stock[Goods.Stardust.Index], account.Wallet.Gold) = (1, 1))
        );
        long gems = player.Gems;
        player.Tap(OpenForge(player).makeBtn);
        player.ConfirmPayment();
        Collect(player);
        Assert.Equal((0, 1, 0), (player.Stock(Goods.Stardust), player.Stock(Goods.MoonSliver), player.Gold));
        // Strictly more than the price of the two missing stardust must be gone, because the
        // missing gold is paid in gems as well. Equality would mean that the fee was forgotten.
        Assert.True(player.Gems < gems - 2 * Goods.Stardust.Gems);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void A_split_with_one_fine_charm_or_none_stays_at_one_split_and_buys_the_missing_charm_for_gems(int held)
    {
        using var player = Play.As(Saves.MarketTown.With(account => account.Stock[Goods.MoonSliver.Index] = held));
        int stardust = player.Stock(Goods.Stardust);
        long gems = player.Gems;
        var forge = OpenForge(player);
        player.Tap(Lang.Text(Texts.SplitTab));
        player.Tap(Goods.Stardust.Name);
        player.Tap("More");
        // On the split tab makeCount counts the stardust that come out, not the splits: one split
        // shows as 2. The slider's maximum stays at 1 even with no sliver held, and More cannot
        // raise it.
        Assert.Equal((1, 2, false), (forge.sliderMaxValue, forge.makeCount, forge.craftingCheck));
        player.Tap(forge.makeBtn);
        // With one sliver held the split goes straight through; with none, the forge first asks
        // for gems to buy it. Either way the sliver is used up, so both cases end with 2 more
        // stardust and no sliver.
        if (held == 0)
            player.ConfirmPayment();
        Collect(player);
        Assert.Equal((stardust + 2, 0), (player.Stock(Goods.Stardust), player.Stock(Goods.MoonSliver)));
        Assert.Equal(held == 0, player.Gems < gems);
    }

    /// <summary>
    /// Charms stand on the special tab and take no room, so a full warehouse never stops one; a good that took room
    /// is made only while the warehouse has room for all of it.
    /// </summary>
    [Theory]
    [InlineData(true, 0, true)]
    [InlineData(true, -1, false)]
    [InlineData(false, -1, true)]
    public void The_forge_makes_only_what_the_warehouse_has_room_for(bool takesRoom, int spare, bool makes)
    {
        using var player = Play.As(Saves.MarketTown);
        var forge = OpenForge(player);
        var data = GameDataManager.Instance;
        if (takesRoom)
        {
            // Charms take no room, so the case of a good that does needs the sliver's row turned
            // into a product. The changed copy has to be written back into the list, and before
            // the room is computed below, which counts the stock by category.
            int row = data.materialAllData.FindIndex(good => good.material_index == Goods.MoonSliver.Index);
            data.materialAllData[row] = data.materialAllData[row] with { category = MaterialCategory.Product };
        }
        int capacity = player.Unit(Buildings.Warehouse)._upgrade_DB.warehouse_capa;
        // Solves for the extra volume that leaves exactly the wanted room: capacity + extra = used
        // + needed + spare. With a capacity of 50, 40 used, 1 to make and a spare of -1, extra is
        // -10, so the warehouse holds 40 and has no room for the one sliver. For a charm nothing
        // is needed, and a spare of -1 makes the warehouse overfull by one.
        data.gExtraWareVolume = data.MaterialInvenFullCount() + (takesRoom ? forge.makeCount : 0) + spare - capacity;
        int made = player.Stock(Goods.MoonSliver);
        // Forgets the requests sent while the town loaded and the forge opened, so that a "craft"
        // found below can only come from the tap.
        player.Network.Modes.Clear();

        player.Tap(forge.makeBtn);
        player.Wait(1);

        Assert.Equal(makes, player.Network.Modes.Contains("craft"));
        Assert.Equal(!makes, player.Sees(Lang.Text(Texts.WarehouseFull)));
        if (makes)
        {
            Collect(player);
            Assert.Equal(made + 1, player.Stock(Goods.MoonSliver));
        }
    }

    [Fact]
    public void A_result_with_nowhere_to_fly_to_is_still_collected()
    {
        using var player = Play.As(Saves.MarketTown);
        var forge = OpenForge(player);
        var warehouse = UiManager.Instance.GetWareInfo();
        var icon = warehouse.iconPos;
        // A fresh node that hangs in no screen stands for a warehouse icon that cannot be reached.
        // The real icon is put back as soon as the craft is over, because the warehouse's counter
        // goes on using it.
        warehouse.iconPos = new Node("Nowhere");
        Make(player, forge);
        warehouse.iconPos = icon;
        // The reward screen must have closed by itself; if it waited for the flight to arrive, it
        // would still be open here.
        Assert.DoesNotContain(e_UiPanel.CraftingReward, player.OpenScreens);
        Assert.Equal(1, player.Stock(Goods.MoonSliver));
    }

    [Fact]
    public void Every_count_can_be_reached_and_a_free_recipe_has_no_gold_limit()
    {
        // At 3 stardust a sliver, 69 stardust allow 23 slivers, which gives the slider 22 steps
        // from 1 to 23.
        using var player = Play.As(Saves.MarketTown.With(account => account.Stock[Goods.Stardust.Index] = 3 * 23));
        var forge = OpenForge(player);
        // The selection is handed back to the forge as a copy without a fee, so that stardust
        // alone sets the limit. The forge must cope with a fee of zero when it works out how many
        // the gold would pay for.
        forge.ItemClickInfo(forge.selectMaterial with { craft_gold = 0 });
        for (int count = 2; count <= 23; count++)
        {
            // The slider runs from 0 to 1, so count 2 lies at 1/22, count 12 at 0.5 and count 23
            // at 1. Most of these fractions are inexact in a float, and a conversion that cut off
            // instead of rounding could land one count too low.
            forge.slider.Value = (count - 1) / 22f;
            Assert.Equal(count, forge.makeCount);
        }
    }

    [Fact]
    public void The_store_sells_opens_a_slot_pays_for_an_advert_and_restocks()
    {
        using var player = Play.As(Saves.MarketTown);
        // Both balances are kept from before the visit, as the sums below cover a purchase, a slot
        // and an advert together.
        var (gold, gems) = (player.Gold, player.Gems);
        OpenStore(player);
        Assert.Equal(0, UIMain.Current.Alpha);
        var offer = Shelves[1];
        int held = player.Stock(Goods.Find(offer.mtrlNum)!);
        // Buying takes two taps on the same button. Going from slot 2 to slot 1 and back to slot 2
        // makes three first taps, since a tap on another button takes the previous one back, so no
        // gold may have moved.
        player.Tap(ButtonOf("Slot 2", "Buy"));
        player.Tap(ButtonOf("Slot 1", "Buy"));
        player.Tap(ButtonOf("Slot 2", "Buy"));
        Assert.Equal(gold, player.Gold);
        player.Tap(ButtonOf("Slot 1", "Buy"));
        player.Tap(ButtonOf("Slot 1", "Buy"));
        // Slot 7 starts closed and is opened with gems; it too needs a second tap to confirm.
        player.Tap(ButtonOf("Slot 7", "Open"));
        player.Tap(ButtonOf("Slot 7", "Open"));
        player.Tap(Lang.Text(Texts.StoreFree));
        player.WatchAdvert();
        Assert.Equal(
            (gold - offer.price, held + offer.mtrlCount),
            (player.Gold, player.Stock(Goods.Find(offer.mtrlNum)!))
        );
        // The slot cost the first entry of SlotGems and the advert paid AdGems, so this one sum
        // checks both bookings.
        Assert.Equal(gems - StoreStock.SlotGems[0] + StoreStock.AdGems, player.Gems);
        Assert.True(player.Sees($"{player.Gold:N0}") && player.Sees($"{player.Gems:N0}"), "the store's balances");

        player.Back();
        player.Wait(1);
        Assert.Equal(1, UIMain.Current.Alpha);

        // A restart drops what only the client knew, so the flags read next come from what the
        // server saved.
        player.Quit(TimeSpan.FromMinutes(1));
        OpenStore(player);
        // Slot 9 counts as sold although no buy button was tapped there: it goes with the free
        // offer taken through the advert. Slot 8 shows that opening slot 7 opened no other.
        Assert.True(Shelves[1].IsSold && Shelves[9].IsSold && Shelves[7].isOpen && !Shelves[8].isOpen);
        // Four hours carry the game past the restock. Sold marks are cleared by it, while a slot
        // opened with gems stays open.
        player.Skip(TimeSpan.FromHours(4));
        player.Until(() => !Shelves[1].IsSold, "new stock");
        Assert.True(Shelves[7].isOpen);
    }

    /// <summary>A buy or open button that waits for its second tap goes back to rest when the player taps elsewhere.</summary>
    [Fact]
    public void A_tap_elsewhere_takes_back_the_first_tap_of_a_purchase_in_the_store()
    {
        using var player = Play.As(Saves.MarketTown);
        OpenStore(player);
        var (gold, gems) = (player.Gold, player.Gems);
        // The round is played twice for each button on purpose. If the tap on the label did not
        // take the first tap back, the button's tap in the second round would confirm it and the
        // gold, the gems or the slot would change.
        foreach (var button in new[] { ButtonOf("Slot 2", "Buy"), ButtonOf("Slot 7", "Open") })
            for (int tap = 0; tap < 2; tap++)
            {
                player.Tap(button);
                player.Tap(Lang.Text(Texts.StoreNextStock));
            }

        Assert.Equal((gold, gems), (player.Gold, player.Gems));
        Assert.False(Shelves[2].IsSold || Shelves[7].isOpen);
        Assert.DoesNotContain(Lang.Text(Texts.TapToConfirm), Controls.ShownTexts());
        // Taking taps back must not wear the button out: two taps in a row still buy.
        player.Tap(ButtonOf("Slot 2", "Buy"));
        player.Tap(ButtonOf("Slot 2", "Buy"));
        Assert.True(Shelves[2].IsSold);
        player.Back();
    }

    [Fact]
    public void Without_the_gold_nothing_is_bought_and_nothing_counts_for_the_quests()
    {
        using var player = Play.As(Saves.MarketTown.With(account => account.Wallet.Gold = 0));
        // Set up before the store is opened, so that the refused purchase would be counted if it
        // were booked by mistake.
        var quest = QuestCounting(player, eMissionKind.NPC_SHOP);
        OpenStore(player);
        player.Tap(ButtonOf("Slot 2", "Buy"));
        player.Tap(ButtonOf("Slot 2", "Buy"));
        player.WaitForLabel(Texts.NotEnoughGold);
        Assert.False(Shelves[2].IsSold);
        // The client refuses by itself: the request to buy is not even sent.
        Assert.DoesNotContain("octopusbuy", player.Network.Modes);
        Assert.Equal(0, Progress(player, quest));

        player.Back();
        // Gives exactly the price, the smallest amount with which the purchase can succeed.
        player.User.AddGold(Shelves[2].price, update: true);
        // One tap is enough here, because the button kept waiting for its confirming tap while the
        // notice about the gold was shown and closed.
        player.Tap(ButtonOf("Slot 2", "Buy"));
        Assert.True(Shelves[2].IsSold);
        Assert.Equal(1, Progress(player, quest));
        // The gold was given behind the server's back, so the restart would not find it.
        player.Abandon();
    }

    /// <summary>Nothing is sold in the last moment before a restock, nor what the warehouse has no room for.</summary>
    [Theory]
    [InlineData(0.5, 0, false)]
    [InlineData(2.0, 0, true)]
    [InlineData(2.0, -1, false)]
    public void A_slot_sells_only_with_time_before_the_restock_and_room_in_the_warehouse(
        double secondsLeft,
        int spare,
        bool sells
    )
    {
        using var player = Play.As(Saves.MarketTown);
        OpenStore(player);
        var (data, shops) = (GameDataManager.Instance, SocialShopManager.Instance);
        int capacity = player.Unit(Buildings.Warehouse)._upgrade_DB.warehouse_capa;
        // Leaves room for the slot's goods plus spare. If the slot sells 3 and spare is -1, only 2
        // fit and the whole purchase is refused, as a part of it is not sold.
        data.gExtraWareVolume = data.MaterialInvenFullCount() + Shelves[2].mtrlCount + spare - capacity;
        long gold = player.Gold;
        player.Tap(ButtonOf("Slot 2", "Buy"));
        // The time left is set between the two taps, so that the confirming tap falls into it. Set
        // any earlier, the 0.5 seconds could run out and the restock change the shelf before the
        // button is tapped again.
        var left = TimeSpan.FromSeconds(secondsLeft);
        (shops.slotRefreshTime, shops.slotRefreshTimeSpan) = (GameTimeManager.Instance.g_ServerTime + left, left);
        player.Tap(ButtonOf("Slot 2", "Buy"));

        Assert.Equal((sells, sells ? gold - Shelves[2].price : gold), (Shelves[2].IsSold, player.Gold));
        // Only the lack of room is explained with this text; a purchase refused because the
        // restock is near must not blame the warehouse.
        Assert.Equal(spare < 0, player.Sees(Lang.Text(Texts.WarehouseFull)));
        // The warehouse's room and the restock time were set by hand, which the next start does not keep.
        player.Abandon();
    }

    [Fact]
    public void A_sold_out_slot_still_says_where_its_material_is_made_and_a_town_without_a_warehouse_is_told_so()
    {
        using var player = Play.As(Saves.MarketTown);
        OpenStore(player);
        player.Tap(ButtonOf("Slot 1", "Buy"));
        player.Tap(ButtonOf("Slot 1", "Buy"));
        Assert.True(Shelves[1].IsSold);
        // The picture tells about its material only while it is held down, so the texts are read
        // between press and release.
        player.Press(ButtonOf("Slot 1", "Picture"));
        player.Wait(0.3f);
        Assert.Contains(GameDataManager.Instance.MaterialDataByIndex(Shelves[1].mtrlNum).name, Controls.ShownTexts());
        player.Release();

        var (units, warehouse) = (FieldUnitManager.Instance._fieldUnitList, player.Unit(Buildings.Warehouse));
        // Taking the building out of the unit list is how the town comes to have no warehouse. The
        // unit is kept and added again before the test leaves the store, since other code looks it
        // up.
        units.Remove(warehouse);
        long gold = player.Gold;
        player.Tap(ButtonOf("Slot 2", "Buy"));
        player.Tap(ButtonOf("Slot 2", "Buy"));
        Assert.Contains(Lang.Text(Texts.NoWarehouse), Controls.ShownTexts());
        // A missing warehouse must not be reported as a full one, which would send the player off
        // to make room.
        Assert.DoesNotContain(Lang.Text(Texts.WarehouseFull), Controls.ShownTexts());
        Assert.Equal(gold, player.Gold);
        Assert.False(Shelves[2].IsSold);
        units.Add(warehouse);
        player.Tap("OK");
        player.Back();
    }

    [Fact]
    public void A_hired_dealer_finds_a_material_and_sells_one_of_three_offers()
    {
        using var player = Play.As(Saves.MarketTown);
        var (requests, shops, ui) = (DBSendManager.Instance, SocialShopManager.Instance, UiManager.Instance);
        // The hire and the loading of the store go out as plain requests, without the screens that
        // normally lead to them.
        requests.DBSend_GetNpcStoreHireDealer(DBSendManager.e_ServerPHPType.npcstore, Cats.All[0].Index);
        requests.DBSend_GetNpcStore(DBSendManager.e_ServerPHPType.npcstore, true);
        player.Until(() => shops.npcShopDealerNum != 0, "the dealer");
        // The server took the hire's price, but the client, whose screen was passed by, has not
        // booked it. Adding the difference lines them up: with 90 gems on the server and 100 here
        // it adds -10.
        player.User.AddCash(player.Saved(account => account.Wallet.Gems) - player.Gems, update: true);
        var picker = ui.Open<UIPopupWareNpcShop>(e_UiPanel.PopupWareNpcShop);
        picker.StartUIPopupWareNpcShop(null);
        player.Wait(0.5f);
        // A query and not a list: each use below walks the picker's cells again.
        var listed = picker.Node.AllInChildren<WareNpcShopItem>().Select(cell => cell.npcShopMaterial.mtrlInfo);
        Assert.Equal(listed.Count(), listed.DistinctBy(material => material.material_index).Count());
        var content = picker.popupWareScroll.mScroll.Node;
        float top = content.LocalPosition.Y;
        // The entry at index 10 can be seen without scrolling, so the list must stay where it is.
        // Index 11 is the first that has to be scrolled to, which moves the content up and makes
        // its Y grow.
        picker.popupWareScroll.PopupWareAutoScroll(listed.ElementAt(10).material_index);
        player.Wait(1);
        Assert.Equal(top, content.LocalPosition.Y);
        picker.popupWareScroll.PopupWareAutoScroll(listed.ElementAt(11).material_index);
        player.Wait(1);
        Assert.True(content.LocalPosition.Y > top);
        player.Tap(picker.Node.GetInChildren<WareNpcShopItem>()!);
        player.Tap(Lang.Text(Texts.DealerSearch));

        // Asks for planks directly, so the offers are for a known material whichever cell was
        // tapped in the picker.
        requests.DBSend_GetNpcStoreFindDealerItem(DBSendManager.e_ServerPHPType.npcstore, Goods.Plank.Index);
        player.Until(() => shops.npcShopMtrlSearchInfoList.Count == 3, "the offers");
        // The list counts from 0 and the nodes from 1, so this is the offer shown as
        // "SearchItem2".
        var offer = shops.npcShopMtrlSearchInfoList[1];
        var (gold, held) = (player.Gold, player.Stock(Goods.Plank));
        ui.Open<UIPopupSearchNpcShop>(e_UiPanel.PopupSearchNpcShop)
            .StartUIPopupSearchNpcShop(null, GameDataManager.Instance.MaterialDataByIndex(Goods.Plank.Index));
        player.Wait(4);
        // A tap elsewhere takes back the first tap of an offer.
        player.Tap(ButtonIn("SearchItem2"));
        // The parent of the button is the offer's card, a place that is not a buy button. After it
        // the next tap on the second offer is a first tap again, and only the one after that pays.
        player.Tap(ButtonIn("SearchItem1").Parent!);
        player.Tap(ButtonIn("SearchItem2"));
        Assert.Equal(gold, player.Gold);
        player.Tap(ButtonIn("SearchItem2"));
        player.Settle();
        Assert.Equal((gold - offer.mtrlPrice, held + offer.mtrlCount), (player.Gold, player.Stock(Goods.Plank)));
        Assert.False(ui.IsShown(e_UiPanel.PopupSearchNpcShop));
    }

    /// <summary>
    /// The whale's dock and an elephant's caravan each had a crate filled by a neighbour while the player was away:
    /// opening one of them names its helper, and the thanks forget that board's helpers alone.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Thanking_the_helpers_of_one_board_leaves_the_others_list(bool isWhale)
    {
        var (whale, caravan) = (Buildings.WhaleDock, Buildings.SecondCaravan);
        using var player = Play.As(
            Saves
                .WhaleTown.AtLevel(33)
                .With(account =>
                {
                    account.Town.Add(new Site(caravan, 28, 16));
                    // Both boards get the same helper and the same flags, so a mix-up of the two
                    // lists can show only in which of them is emptied.
                    foreach (var board in new[] { whale, caravan })
                    {
                        var crate = Deliveries.Of(account)[board.Index].Crates[0];
                        (crate.IsFilled, crate.Helper, crate.HelperName, crate.HelperLevel, crate.IsNews) = (
                            true,
                            NeighbourTables.MascotUserId,
                            "Biscuit",
                            12,
                            true
                        );
                    }
                })
        );
        var shops = SocialShopManager.Instance;
        // Both lists must have arrived before a board is visited; otherwise an empty list could
        // mean "not loaded yet" instead of "thanked".
        player.Until(
            () => (shops.whaleHelpFriendInfoList.Count, shops.elephantHelpFriendInfoList.Count) == (1, 1),
            "the helpers of both boards"
        );
        player.Visit(player.Unit(isWhale ? whale : caravan));
        player.Until(() => UiManager.Instance.IsShown(e_UiPanel.HelpPopup), "the helpers of the board");
        player.WaitFor("Biscuit");
        player.Tap(Lang.Text(Texts.HelpersThanks));
        player.Settle();
        Assert.Equal(
            (isWhale ? 0 : 1, isWhale ? 1 : 0),
            (shops.whaleHelpFriendInfoList.Count, shops.elephantHelpFriendInfoList.Count)
        );
        Assert.False(UiManager.Instance.IsShown(e_UiPanel.HelpPopup));
        // The thanks must reach the server as well: its flag is cleared for the visited board and
        // stays set for the other, or the wrong helpers would return at the next loading.
        Assert.Equal(
            (!isWhale, isWhale),
            player.Saved(account =>
                (
                    Deliveries.Of(account)[whale.Index].Crates[0].IsNews,
                    Deliveries.Of(account)[caravan.Index].Crates[0].IsNews
                )
            )
        );
    }

    [Fact]
    public void A_restock_whose_reply_was_lost_comes_with_the_town_that_loads_again()
    {
        using var player = Play.As(Saves.MarketTown);
        // Copied into a list at once. Left as a query it would be read again at the comparison,
        // after the restock, and would equal the new stock.
        var stocked = Shelves.Values.Select(slot => slot.mtrlNum).ToList();
        Array.ForEach(["Network", "Break Send Message"], player.Expect);
        // Only the reply is lost: the server has already restocked, and the client does not know
        // it.
        player.Network.Spoil("octopus", Mishap.Lost);

        // Skips exactly the time left, so that the client asks for the new stock and runs into the
        // spoiled reply.
        player.Skip(SocialShopManager.Instance.slotRefreshTime - GameTimeManager.Instance.g_ServerTime);
        player.WaitFor(" CE ");
        player.Tap("OK");
        player.GoToTown();

        // If the mark of a call under way stayed set after the failure, it could hold back later
        // restocks.
        Assert.False(SocialShopManager.Instance.npcShopCallState);
        Assert.NotEqual(stocked, Shelves.Values.Select(slot => slot.mtrlNum));
    }

    [Fact]
    public void A_craft_building_queues_hurries_and_hands_over_its_products()
    {
        using var player = Play.As(Saves.MarketTown);
        var screen = OpenShed(player);
        // The first run starts at once and the second waits behind it. Buying the third slot, with
        // two taps, makes room for the third run.
        Start(player, screen, "Recipe 1");
        Start(player, screen, "Recipe 2");
        player.Tap("Buy slot");
        player.Tap("Buy slot");
        Start(player, screen, "Recipe 1");
        Assert.Equal([CraftSlotState.Running, CraftSlotState.Queued, CraftSlotState.Queued], screen.slotSortList[..3]);
        player.Tap("Hurry");
        player.Tap("Hurry");
        player.Wait(2);
        // A hurried hammer goes to the warehouse without being collected by hand, and the saw
        // behind it starts by itself.
        Assert.Equal((1, CraftSlotState.Running), (player.Stock(Goods.Hammer), screen.slotSortList[1]));
        // Fills the slot that the hurried run left, so the shed again holds hammers in slots 0 and
        // 2 and the saw in slot 1.
        Start(player, screen, "Recipe 1");

        player.Quit(TimeSpan.FromHours(5));
        // The screen has to be opened anew, as the one from before the restart is gone. Five hours
        // are enough for the three runs to finish one after the other.
        screen = OpenShed(player);
        player.WaitForLabel(Texts.CraftTapToCollect);
        player.Tap(screen.productBottomItem[1]);
        player.Wait(2);
        Assert.Equal(1, player.Stock(Goods.Saw));
        // One stroke over the slots collects what lies under it: the two hammers in slots 0 and 2,
        // which with the hurried one make 3. The saw between them was taken before by a tap.
        player.Drag(screen.productBottomItem[0], screen.productBottomItem[2]);
        player.Wait(2);
        Assert.Equal(3, player.Stock(Goods.Hammer));
    }

    /// <summary>The warehouse's counter, which slides in as a product lands, leaves the shed's stock in view.</summary>
    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1024, 768)]
    [InlineData(1680, 720)]
    public void The_warehouse_counter_leaves_the_shed_s_stock_in_view_as_a_hurried_product_lands(int width, int height)
    {
        using var player = Play.InWindow(Saves.MarketTown, width, height);
        var screen = OpenShed(player);
        Start(player, screen, "Recipe 1");
        player.TapAll("Hurry", "Hurry");
        var counter = UiManager.Instance.GetWareInfo();
        player.Until(() => counter.showState, "the warehouse's counter");
        // The counter reports itself as shown when it begins to slide in; the wait lets it come to
        // rest, where it reaches furthest over the shed.
        player.Wait(0.5f);
        var shown = HudClearance.DrawnArea(counter.Node, []);
        foreach (var part in new[] { "Stock", "Close" })
        {
            var covered = HudClearance.DrawnArea(screen.Node.FindDeep(part)!, []);
            Assert.False(shown.Overlaps(covered), $"the counter at {shown} covers the {part} at {covered}");
        }
    }

    [Fact]
    public void The_ingredients_of_a_started_run_are_seen_falling_into_the_shed_one_after_another()
    {
        using var player = Play.As(Saves.MarketTown);
        var screen = OpenShed(player);
        HashSet<ProductFall> falls = [];
        bool hidden = false;
        // Looks at the town after each step while Start waits, since an ingredient may be gone
        // again by the time Start returns.
        player.Stepped = () =>
        {
            // Add is true only for an ingredient not seen before, so its visibility is judged
            // once, when it first appears. The operator |= evaluates its right side even when
            // hidden is already true; a short-circuiting "or" would stop counting there.
            foreach (var fall in Node.Everywhere<ProductFall>())
                hidden |= falls.Add(fall) && !player.SeesHudGroup(e_FieldBalloonGroup.ProductFallHUD);
        };
        Start(player, screen, "Recipe 1");
        player.Wait(1);
        player.Stepped = null;
        Assert.Equal(GameDataManager.Instance.MaterialDataByIndex(Goods.Hammer.Index).Ingredients().Count, falls.Count);
        Assert.False(hidden, "the falling ingredients are seen over the shed");
    }

    /// <summary>The purchase of a slot and the hurry of a run, once armed, go back to rest at a tap elsewhere.</summary>
    [Fact]
    public void A_tap_elsewhere_takes_back_the_first_tap_of_a_slot_purchase_or_a_hurry_in_a_craft_building()
    {
        using var player = Play.As(Saves.MarketTown);
        var screen = OpenShed(player);
        Start(player, screen, "Recipe 1");
        var (gems, unit) = (player.Gems, screen.fieldUnit);
        // The third slot's price doubles as its state: it is above zero while the slot is for sale
        // and 0 once it is bought.
        int price = unit.slot3_cash;
        // Two rounds for each button, as a first tap that "Stock" failed to take back would be
        // confirmed by the second one and cost gems.
        foreach (string button in new[] { "Buy slot", "Hurry" })
            player.TapAll(button, "Stock", button, "Stock");

        Assert.Equal((gems, price), (player.Gems, unit.slot3_cash));
        Assert.Equal(CraftSlotState.Running, screen.slotSortList[0]);
        Assert.DoesNotContain(Lang.Text(Texts.TapToConfirm), Controls.ShownTexts());
        player.Tap("Buy slot");
        player.Tap("Buy slot");
        player.Settle();
        Assert.Equal((gems - price, 0), (player.Gems, unit.slot3_cash));
    }

    [Fact]
    public void A_bought_slot_greys_the_purchase_until_the_server_has_heard_of_it_and_the_next_slot_follows()
    {
        using var player = Play.As(Saves.MarketTown);
        var screen = OpenShed(player);
        var (unit, purchase) = (screen.fieldUnit, screen.Node.FindDeep("Buy slot")!.Require<Button>());
        var (gems, third, fourth) = (player.Gems, unit.slot3_cash, unit.slot4_cash);
        Assert.True(purchase.Interactable);
        player.Tap("Buy slot");
        bool greyed = false;
        // The greyed state lasts only while the reply is awaited, so it is caught from step to
        // step, and counts only if a call is really open at that moment.
        player.Stepped = () => greyed |= !purchase.Interactable && screen.serverCallCount > 0;
        // Without the delay the reply could arrive within the same step and the greyed button
        // would never be observed.
        player.SlowNextReply();
        player.Tap("Buy slot");
        player.Stepped = null;
        Assert.True(greyed, "the purchase waits for the server");
        Assert.Equal(gems - third, player.Gems);

        Assert.Equal(0, screen.serverCallCount);
        Assert.True(purchase.Interactable);
        // Once the third slot is bought, the same button offers the fourth at its own price.
        Assert.Contains($"{fourth}", Controls.ShownTexts());
        player.Tap("Buy slot");
        player.Tap("Buy slot");
        player.Settle();
        Assert.Equal((gems - third - fourth, 0, 0), (player.Gems, unit.slot3_cash, unit.slot4_cash));
        Assert.Equal(CraftSlotState.Empty, screen.slotSortList[3]);
    }

    [Fact]
    public void Missing_ingredients_are_offered_for_gems_and_once_bought_the_run_starts_in_the_free_slot()
    {
        using var player = Play.As(Saves.MarketTown.With(account => account.Stock[Goods.Stone.Index] = 0));
        var screen = OpenShed(player);
        long gems = player.Gems;
        OfferStone(player, screen);
        player.Back();
        player.Wait(0.5f);
        // Closing the offer is a refusal: no gems are spent, and the material index of 0 marks the
        // slot as holding no run.
        Assert.Equal((gems, 0, CraftSlotState.Empty), (player.Gems, Runs(screen)[0], screen.slotSortList[0]));

        player.Tap(OfferStone(player, screen).okBtn);
        player.Wait(1.5f);
        // Only the one missing stone is charged. The stock is back at 0 because the run used the
        // stone as soon as it was bought.
        Assert.Equal((gems - Goods.Stone.Gems, 0), (player.Gems, player.Stock(Goods.Stone)));
        Assert.Equal((Goods.Hammer.Index, CraftSlotState.Running), (Runs(screen)[0], screen.slotSortList[0]));
    }

    /// <summary>The citizens' talk has its group made when someone first speaks, which can be while the shed is open.</summary>
    [Fact]
    public void A_line_first_spoken_while_the_shed_is_open_shows_with_the_balloons_once_it_closes()
    {
        using var player = Play.As(Saves.MarketTown);
        var talk = e_FieldBalloonGroup.SpeechBubbleHUD;
        // No one in the town has spoken yet.
        UiManager.Instance.balloonGroupArr[(int)talk]?.Destroy();
        player.Step();
        // Opening the shed hides the town's balloon groups. The speech group does not exist at
        // that moment, so it must take on the hidden state when the first line creates it.
        OpenShed(player);
        var castle = player.Unit(Buildings.Castle).Model;
        player.Say(castle, "The bread smells lovely today.");
        player.Step();
        Assert.False(player.SeesHudGroup(talk), "the line waits with the other balloons");

        player.BackOut();
        player.Wait(1);
        Assert.True(player.SeesHudGroup(talk), "the line shows with the other balloons");
    }

    [Fact]
    public void The_view_zooms_back_out_after_the_shed_hands_over_to_the_warehouse_upgrade()
    {
        using var player = Play.As(Saves.MarketTown);
        var camera = FieldInputManager.Instance.cur_camera;
        var size = camera.Size;
        Assert.True(player.SeesTownBalloons);
        OpenShed(player);
        Assert.True(camera.Size < size);
        // Round the shed only its own controls show: the other buildings' and cats' balloons wait for its closing.
        Assert.False(player.SeesTownBalloons);

        // This leaves the shed by way of another screen and not by Back, a path on which the zoom
        // and the balloons have to be restored as well.
        player.Tap(Lang.Text(Texts.CraftMoreRoom));
        player.Until(() => player.OpenScreens.Contains(e_UiPanel.Upgrade), "the warehouse's upgrade opens");
        player.BackOut();
        player.Wait(2);
        // Compared exactly and not within a tolerance, so the view may not creep a little closer
        // with each visit.
        Assert.Equal(size, camera.Size);
        Assert.True(player.SeesTownBalloons);
    }

    [Fact]
    public void Asking_for_more_room_in_a_town_without_a_warehouse_says_so_and_keeps_the_shed_open()
    {
        using var player = Play.As(Saves.MarketTown);
        var (units, warehouse) = (FieldUnitManager.Instance._fieldUnitList, player.Unit(Buildings.Warehouse));
        // Removed before the shed opens, so the screen has to do without a warehouse from the
        // start; it is added again before the shed is left.
        units.Remove(warehouse);
        OpenShed(player);
        player.Tap(Lang.Text(Texts.CraftMoreRoom));
        Assert.Contains(Lang.Text(Texts.NoWarehouse), Controls.ShownTexts());
        Assert.Contains(e_UiPanel.AdvCraftProduction, player.OpenScreens);
        units.Add(warehouse);
        player.Tap("OK");
        player.Back();
    }

    [Fact]
    public void A_slot_without_its_drop_record_never_locks_the_screen()
    {
        using var player = Play.As(Saves.MarketTown);
        var screen = OpenShed(player);
        Start(player, screen, "Recipe 1");
        player.Skip(TimeSpan.FromHours(1));
        player.Wait(2);
        var quest = QuestCounting(player, eMissionKind.HARVESTING_COUNT);
        // Empties the slots' drop records while the finished hammer still lies in its slot, then
        // asks for the collection directly. Nothing may be booked or counted, and the slot may not
        // stay in the drag list.
        Array.Clear(screen.fieldUnit.pMtrlDropData);
        screen.MakeMaterialComplete(0);
        Assert.Empty(screen.dragSlotList);
        Assert.Equal((0, 0), (player.Stock(Goods.Hammer), Progress(player, quest)));

        Array.Clear(screen.fieldUnit.pMtrlDropData);
        // The same gap met through a stroke of the finger: the hammer must arrive once, count once
        // for the quest, and leave the screen free to be closed with Back.
        player.Drag(screen.productBottomItem[0], screen.productBottomItem[1]);
        player.Wait(2);
        player.Back();
        Assert.Empty(player.OpenScreens);
        Assert.Equal((1, 1), (player.Stock(Goods.Hammer), Progress(player, quest)));
    }

    /// <summary>Turns an open quest into one that counts the given deeds.</summary>
    [Fact]
    public void The_warehouse_sells_the_chosen_count_for_its_price_and_counts_the_sale_and_the_gold_for_the_quests()
    {
        using var player = Play.As(Saves.GrownTown.With(account => account.Stock[Goods.Egg.Index] = 9));
        int price = GameDataManager.Instance.MaterialDataByIndex(Goods.Egg.Index).min_cost;
        // Two different quests come back, because QuestCounting passes over one that it has
        // already turned.
        var (sales, earnings) = (
            QuestCounting(player, eMissionKind.WARE_MAT_SELL, Goods.Egg.Index),
            QuestCounting(player, eMissionKind.WARE_MAT_SELL_GOLD)
        );
        long gold = player.Gold;
        player.Visit(player.Unit(Buildings.Warehouse));
        player.Tap(Player.Item(Goods.Egg));
        var tip = player.Screen<UIWare>().wareToolTip;
        // The box proposes about half of the stock, here 5 of 9.
        Assert.Equal(5, tip.mtrlCount);

        // Holding the button repeats the step, and the count stops at the 9 eggs in stock. Two
        // single steps down then leave 7.
        player.Hold(nameof(e_WareInfoBtnType.MtrlPlus), 0.5f);
        Assert.Equal(9, tip.mtrlCount);
        player.TapAll(nameof(e_WareInfoBtnType.MtrlMinus), nameof(e_WareInfoBtnType.MtrlMinus));
        Assert.True(player.Sees($"{7 * price}"));
        player.Tap("Sell");
        player.Settle();

        Assert.Equal((gold + 7 * price, 2), (player.Gold, player.Stock(Goods.Egg)));
        // The first quest counts sales, so seven eggs sold together are 1. The second counts the
        // gold they brought.
        Assert.Equal((1, 7 * price), (Progress(player, sales), Progress(player, earnings)));
        Assert.False(tip.Node.IsActive);
        player.Back();
    }

    /// <summary>Gifts and charms are kept on the special tab, where they take no room and tell what they are for.</summary>
    [Fact]
    public void A_gift_and_a_charm_stand_on_the_warehouse_s_special_tab_and_take_no_room()
    {
        using var player = Play.As(
            Saves.GrownTown.With(account =>
            {
                account.Stock[Goods.CatTreat.Index] = 5;
                account.Stock[Goods.Stardust.Index] = 4;
            })
        );
        player.Visit(player.Unit(Buildings.Warehouse));
        var screen = player.Screen<UIWare>();
        // Read while the ordinary tab is open; the same figure must still be shown on the special
        // tab.
        int used = GameDataManager.Instance.MaterialInvenFullCount();
        Assert.DoesNotContain(Goods.CatTreat.Index, screen.wareItems.wareMaterialAllInvenData.Select(Index));

        player.Tap("ProductDg");
        // The order matters in this comparison: the gift comes before the charm, and nothing else
        // is on the tab.
        Assert.Equal(
            [Goods.CatTreat.Index, Goods.Stardust.Index],
            screen.wareItems.wareMaterialAllInvenData.Select(Index)
        );
        player.Tap(Player.Item(Goods.CatTreat));
        Assert.True(player.Sees(Goods.CatTreat.Description));
        Assert.True(player.Sees($"{used}/"), "the gifts and charms take up room");
        player.Back();

        static int Index(s_MaterialInven entry) => entry.material_Inven_Index;
    }

    /// <summary>Makes an open quest of an open line, one not yet made to count something else, count the given kind.</summary>
    /// <param name="value">What it counts of that kind; 0 is anything, for the kinds that allow it.</param>
    static (int, int) QuestCounting(Player player, eMissionKind kind, int value = 0)
    {
        // Besides being the quest's goal, the figure marks quests already turned: the search below
        // skips them, so several calls in one test give separate counters.
        const int Target = 99;
        var quests = player.Quests;
        // Takes a quest that can really advance: unfinished, in a known and unfinished line whose
        // level the player has reached. Its count must be 0, so that Progress later shows just the
        // deeds of the test. Without such a quest First throws.
        var (key, quest) = quests.QuestUseDataList.First(entry =>
            !entry.Value.IsQuestFinished
            && entry.Value.quest_complete_amount == 0
            && entry.Value.quest1_amount != Target
            && quests.QuestLineUserAllData.TryGetValue(entry.Value.questLine_Index, out var line)
            && !line.IsQuestLineFinished
            && player.User.UserLevel >= line.level
        );
        // The changed copy has to be stored under its key to take effect. The key is what callers
        // get, as a quest value held by them would not show later progress.
        quests.QuestUseDataList[key] = quest with
        {
            quest1_kind = (int)kind,
            quest1_value = value,
            quest1_amount = Target,
        };
        return key;
    }

    static int Progress(Player player, (int, int) quest) => player.Quests.QuestUseDataList[quest].quest_complete_amount;

    /// <summary>
    /// A charm's box stands in the window and off the tabs; a tap on a charm that it covers reaches the charm, which is
    /// chosen and puts the box away as a tap beside the box does; and the words that a charm cannot be crafted float
    /// over the card of what is made, clear of the charm and of its box, off the tabs and inside the forge all the
    /// while, once however often it is tapped.
    /// </summary>
    [Theory]
    [MemberData(nameof(WindowShapes.All), MemberType = typeof(WindowShapes))]
    public void A_charms_box_leaves_the_tabs_and_the_notice_in_view_and_a_charm_under_it_takes_a_tap(
        int width,
        int height
    )
    {
        using var player = Play.As(Saves.MarketTown);
        // The window takes its shape before the forge opens, so the forge is laid out for it.
        player.ResizeWindow(width, height);
        var forge = OpenForge(player);
        string[] tabNames = [Lang.Text(Texts.CraftTab), Lang.Text(Texts.SplitTab)];
        Area[] tabs =
        [
            .. forge
                .Node.AllInChildren<Button>()
                .Where(button => tabNames.Contains(button.Label?.Text))
                .Select(button => Reach(button.Node)),
        ];
        Assert.Equal(2, tabs.Length);
        Good[] charms =
        [
            Goods.Stardust,
            Goods.MoonSliver,
            Goods.FullMoon,
            Goods.Dewdrop,
            Goods.Seashell,
            Goods.Pearl,
            Goods.Clover,
            Goods.LuckyClover,
            Goods.AutumnLeaf,
        ];
        // Measured anew at each call, and by the area that takes taps, not by the picture drawn in
        // it.
        Area CellOf(Good charm) => Reach(forge.Node.FindDeep(charm.Name)!);

        player.Tap(forge.Node.FindDeep(Goods.MoonSliver.Name)!);
        var shown = ShownBox()!.Value;
        Assert.True(
            WindowShapes.InWorld.Contains(shown.Min) && WindowShapes.InWorld.Contains(shown.Max),
            "in the window"
        );
        Assert.DoesNotContain(tabs, tab => tab.Overlaps(shown));
        var covered = charms.Where(charm => charm != Goods.MoonSliver && CellOf(charm).Overlaps(shown)).ToList();
        // Keeps the test from passing idly: in each window shape the box must cover at least one
        // other charm, or there would be nothing to tap through it.
        Assert.NotEmpty(covered);
        // A charm made of nothing cannot be crafted: a tap on it tells so and chooses nothing.
        var under = covered.FirstOrDefault(charm => charm.Ingredients.Length > 0) ?? covered[0];
        // Aims at the middle of the part shared by charm and box, so the tap surely lands on both.
        // The areas are in world units, while a tap needs a place on the screen.
        player.Tap(UiRoot.WorldToScreen(CellOf(under).Intersect(shown).Center));
        Assert.Null(ShownBox());
        if (under.Ingredients.Length > 0)
            Assert.Equal(under.Index, forge.selectMaterial.material_index);

        player.Tap(forge.Node.FindDeep(Goods.Stardust.Name)!);
        player.Wait(0.3f);
        var itsBox = ShownBox()!.Value;
        // A second tap on the same charm must not add a second notice. SingleOrDefault in the loop
        // below throws if two are visible in one frame.
        player.Tap(forge.Node.FindDeep(Goods.Stardust.Name)!);
        var outside = new List<Area>();
        var body = forge.Node.FindDeep("Body")!.Require<Widget>().WorldArea;
        Area? notice = null;
        // The notice moves and fades, so its place is checked in each frame and not once at the
        // end. Frames without a visible notice are passed over.
        for (var frame = 1; frame <= NoticeFrames; frame++)
        {
            player.Step();
            if (Notices().SingleOrDefault()?.WorldArea is not { } rising)
                continue;
            if (!WindowShapes.InWorld.Contains(rising.Min) || !WindowShapes.InWorld.Contains(rising.Max))
                outside.Add(rising);
            if (!body.Contains(rising.Min) || !body.Contains(rising.Max) || tabs.Any(tab => tab.Overlaps(rising)))
                outside.Add(rising);
            // The overlap with charm and box is judged at this one frame, when the words are meant
            // to be read. If no notice is visible then, the variable stays null and the test
            // fails.
            if (frame == ReadAfterFrames)
                notice = rising;
        }
        Assert.Empty(outside);
        Assert.NotNull(notice);
        Assert.False(notice.Value.Overlaps(CellOf(Goods.Stardust)), "clear of the charm");
        Assert.False(notice.Value.Overlaps(itsBox), "clear of its box");
    }

    /// <summary>The frames of the words that a charm cannot be crafted: when they are read, and until they are gone.</summary>
    const int ReadAfterFrames = 18,
        NoticeFrames = 150;

    static IEnumerable<Label> Notices() =>
        Node.Everywhere<Label>()
            .Where(label =>
                label.Node.IsActiveInTree && label.Color.A > 0 && label.Text == Lang.Text(Texts.CannotCraft)
            );

    /// <summary>
    /// The forge closed by Escape while a charm's box and the words that it cannot be crafted showed takes both with it:
    /// neither stays over the town, and the forge opens again without the box, so that the first tap on a charm shows
    /// that charm's.
    /// </summary>
    [Fact]
    public void A_forge_closed_with_a_charms_box_and_words_open_leaves_neither_behind()
    {
        using var player = Play.As(Saves.MarketTown);
        var forge = OpenForge(player);
        player.Tap(forge.Node.FindDeep(Goods.Stardust.Name)!);
        player.Wait(0.3f);
        Assert.NotNull(ShownBox());
        // A single Back must close the forge itself, even though the box is open over it.
        player.Back();
        player.Wait(0.5f);
        Assert.False(UiManager.Instance.IsShown(e_UiPanel.Crafting));
        Assert.DoesNotContain(
            Node.Everywhere<Label>(),
            label => label.Node.IsActiveInTree && label.Color.A > 0 && label.Text == Lang.Text(Texts.CannotCraft)
        );

        forge = OpenForge(player);
        Assert.Null(ShownBox());
        player.Tap(forge.Node.FindDeep(Goods.Seashell.Name)!);
        player.Wait(0.3f);
        Assert.NotNull(ShownBox());
        // Checks the name in the one visible box, so a box left from the stardust could not pass
        // for the seashell's.
        Assert.Contains(
            Node.Everywhere<QzItemInfoTooltip>().Single(tip => tip.Node.IsActiveInTree).Node.AllInChildren<Label>(),
            label => label.Text == Goods.Seashell.Name
        );
        player.Back();
    }

    /// <summary>
    /// The area that takes taps, which can differ from what is drawn.
    /// </summary>
    static Area Reach(Node control) => control.Require<HitArea>().WorldArea;

    /// <summary>
    /// Null when no box is visible; two visible at once make SingleOrDefault throw. The area is
    /// that of the bubble's picture, which is what covers the things behind it.
    /// </summary>
    static Area? ShownBox() =>
        Node.Everywhere<QzItemInfoTooltip>().SingleOrDefault(tip => tip.Node.IsActiveInTree) is { } tip
            ? tip.Node.AllInChildren<Sprite>().Single(sprite => sprite.SpriteName == Skin.Bubble).WorldArea
            : null;

    internal static UIPanelCrafting OpenForge(Player player) =>
        player.Visit<UIPanelCrafting>(Buildings.CharmForge, e_UiPanel.Crafting);

    internal static void OpenStore(Player player) => player.Visit<UINpcShop>(Buildings.GeneralStore, e_UiPanel.NpcShop);

    static UIAdvCraftProduction OpenShed(Player player) =>
        player.Visit<UIAdvCraftProduction>(Buildings.ToolShed, e_UiPanel.AdvCraftProduction);

    /// <summary>
    /// The material that each slot is making, in slot order; 0 stands for an empty slot.
    /// </summary>
    static int[] Runs(UIAdvCraftProduction screen) => [.. screen.fieldUnit.pMtrlData.Select(run => run.material_index)];

    /// <summary>
    /// Works only while the stone is missing: dropping the recipe on a slot then brings up the
    /// offer instead of starting the run. The short wait lets the popup settle before its buttons
    /// are used.
    /// </summary>
    static UIPanelQzMaterialCashPopup OfferStone(Player player, UIAdvCraftProduction screen)
    {
        player.Drag("Recipe 1", screen.productBottomItem[0]);
        player.Until(() => UiManager.Instance.IsShown(e_UiPanel.QzMaterialCashPopup), "the offer of the stone");
        player.Wait(0.5f);
        return UiManager.Instance.Shown<UIPanelQzMaterialCashPopup>(e_UiPanel.QzMaterialCashPopup)!;
    }

    /// <summary>
    /// Searches within the named offer first, because the offers share the button name "Buy".
    /// </summary>
    static Node ButtonIn(string offer) =>
        UiManager
            .Instance.Lookup<UIPopupSearchNpcShop>(e_UiPanel.PopupSearchNpcShop)!
            .Node.FindDeep(offer)!
            .FindDeep("Buy")!;

    /// <summary>
    /// The store must be open when this is called, as the node is looked up in its screen on the
    /// spot. The slot is found first, since its buttons have the same names as those of other
    /// slots.
    /// </summary>
    internal static Node ButtonOf(string slot, string name) =>
        SocialShopManager.Instance.npcShop!.Node.FindDeep(slot)!.FindDeep(name)!;

    /// <summary>The tool shed's screen, open.</summary>
    internal static UIAdvCraftProduction Shed =>
        UiManager.Instance.Lookup<UIAdvCraftProduction>(e_UiPanel.AdvCraftProduction)!;

    /// <summary>Makes a hammer in the tool shed, and opens the shed again once it is ready to collect.</summary>
    internal static void MakeAHammerReady(Player player)
    {
        Start(player, OpenShed(player), "Recipe 1");
        player.Quit(TimeSpan.FromHours(5));
        OpenShed(player);
        player.WaitForLabel(Texts.CraftTapToCollect);
    }

    /// <summary>
    /// Drops the recipe on the first slot even when that one is taken; the run then queues in the
    /// next free slot. The wait covers the fall of the ingredients and the start of the run, so the
    /// slot states can be read right afterwards.
    /// </summary>
    static void Start(Player player, UIAdvCraftProduction screen, string recipe)
    {
        player.Drag(recipe, screen.productBottomItem[0]);
        player.Wait(1.5f);
    }

    static void Make(Player player, UIPanelCrafting forge)
    {
        player.Tap(forge.makeBtn);
        Collect(player);
    }

    /// <summary>
    /// Waits until the product can be collected, then gives it time to reach the warehouse. Stock
    /// read sooner might not include it.
    /// </summary>
    static void Collect(Player player)
    {
        player.WaitForLabel(Texts.CraftTapToCollect);
        player.Tap("Collect");
        player.Wait(2);
    }
}
