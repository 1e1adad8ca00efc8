/*
 * Plays caravan deliveries from start to finish in a running game. A journey starts from a
 * prepared save with Play.As, waits for the orders to reach _elephantshop_DB, opens the caravan
 * panel through its building and taps nodes by name; its results are then read from the client's
 * singletons and, in places, from the saved account or the list of requests sent. The helpers
 * stack up: SendOff opens through OpenCaravan and loads through Load, while Lines and Advert look
 * the current state up again at each call. A caravan leaves, and its panel closes, once its last
 * line is loaded, so a loop over the lines is followed by a wait rather than by closing the panel.
 * The closing theory needs no game and checks the coupon arithmetic alone.
 */
using Mewbury.Client.Trade;
using Mewbury.Content;

namespace Mewbury.Tests.Journeys;

public class CaravanJourneys
{
    /// <summary>
    /// Reads the entry again at each call, so a check made after a load or a departure sees the
    /// order as it then stands. The shop's entry has to be there already, which OpenCaravan waits
    /// for; an entry whose list is null counts as an order without lines.
    /// </summary>
    static List<s_Order_material_info> Lines(int shop) =>
        FieldUnitManager.Instance._elephantshop_DB[shop].mtrlInfoList ?? [];

    internal static UIElephantShop OpenFirstCaravan(Player player) => OpenCaravan(player, Buildings.FirstCaravan);

    /// <summary>
    /// Opens any caravan's panel, not only the first one's. Waiting for the caravan's key comes
    /// first because the orders are not there at once after a start, and Lines looks them up by
    /// that same key.
    /// </summary>
    static UIElephantShop OpenCaravan(Player player, Building caravan)
    {
        player.Until(
            () => FieldUnitManager.Instance._elephantshop_DB.ContainsKey(caravan.Index),
            "the caravans' orders"
        );
        return player.Visit<UIElephantShop>(caravan, e_UiPanel.ElephantShop);
    }

    static void Load(Player player, int line)
    {
        player.Tap($"Elephant line {line}");
        player.Tap("Load");
        player.Wait(1);
    }

    /// <summary>
    /// Follows one order through: the first line alone, to see goods go out and gold come in, then
    /// the remaining lines, the departure and the arrival of the next order.
    /// </summary>
    [Fact]
    public void A_full_caravan_leaves_with_its_order_pays_each_line_and_brings_the_key_nearer()
    {
        using var player = Play.As(Saves.CaravanTown);
        OpenFirstCaravan(player);
        int shop = Buildings.FirstCaravan.Index;
        // A copy of the list, so the loop's bound and the first line's good stay those of this
        // order when the entry is given the next one.
        var order = Lines(shop).ToList();
        var good = Goods.Find(order[0].product_index)!;
        int stock = player.Stock(good);
        long gold = player.Gold;

        Load(player, 1);
        Assert.Equal(stock - order[0].product_qty, player.Stock(good));
        Assert.Equal(1, Lines(shop)[0].product_reward_state);
        // The goods are gone as soon as the load is answered, but the gold is waited for, as it
        // may be added later.
        player.Until(() => player.Gold > gold, "the line's gold");

        for (int line = 2; line <= order.Count; line++)
            Load(player, line);
        player.Until(() => !UiManager.Instance.IsShown(e_UiPanel.ElephantShop), "the caravan to leave");
        Assert.Equal(1, SocialShopManager.Instance.elephantShopOrderSaveCount);
        // Shipping is asked by the caravan's place, 0 for the first and 1 for the second, and not
        // by the building's Index that keys the orders.
        Assert.True(UserDataManager.Instance.IsShipping_ElephantStore(0));
        // All states back at 0 mark the next order, since each line of the old one had reached 1.
        player.Until(() => Lines(shop).TrueForAll(line => line.product_reward_state == 0), "the next order");
        Assert.Equal((shop, Mewbury.Server.CaravanAdverts.Gems), (Advert.shopNum, Advert.cashReward));
    }

    [Fact]
    public void A_caravan_closed_or_sent_off_gives_the_town_back_the_view_it_was_opened_from()
    {
        using var player = Play.As(Saves.CaravanTown);
        // The size has to be read before the panel opens, because opening it already moves the
        // camera closer.
        var camera = FieldInputManager.Instance.cur_camera;
        float before = camera.Size;
        // Waits for the screens to be gone and then a little longer, so that the camera can finish
        // moving. The tolerance of 0.05 allows for a movement that ends not quite on the old size.
        void AssertTheViewIsBack(string after)
        {
            player.Until(() => player.OpenScreens.Length == 0, "the town");
            player.Wait(2);
            Assert.True(
                MathF.Abs(camera.Size - before) < 0.05f,
                $"{after}, the view's size is {camera.Size}, not {before}"
            );
        }

        OpenFirstCaravan(player);
        // Makes sure the view did change; without this, a camera that never moved would pass both
        // checks that it came back.
        Assert.True(camera.Size < before, "The caravan is looked at from closer");
        player.Back();
        AssertTheViewIsBack("Closed");

        OpenFirstCaravan(player);
        for (int line = 1; line <= Lines(Buildings.FirstCaravan.Index).Count; line++)
            Load(player, line);
        AssertTheViewIsBack("Sent off");
    }

    internal static s_ElephantShopAd Advert => FieldUnitManager.Instance.elephantShopAd;

    [Fact]
    public void The_advert_line_is_loaded_by_watching_the_advert_takes_no_goods_and_pays_its_gems_for_good()
    {
        using var player = Play.As(Saves.AdvertCaravanTown);
        var screen = OpenFirstCaravan(player);
        int shop = Buildings.FirstCaravan.Index;
        // Kept from before the restart, to be compared with the advert the game reads afterwards.
        var advert = Advert;
        Assert.Equal((shop, Mewbury.Server.CaravanAdverts.Gems), (advert.shopNum, advert.cashReward));
        var cell = screen.elephantItem[advert.slotIndex];
        Assert.True(cell.IsAdLine);
        var good = Goods.Find(Lines(shop)[advert.slotIndex].product_index)!;
        var (stock, gold, gems) = (player.Stock(good), player.Gold, player.Gems);

        player.Tap($"Elephant line {advert.slotIndex + 1}");
        // The advert's line offers Watch in place of Load, so it cannot be paid for with goods.
        Assert.Null(Node.Named("Load"));
        player.Tap("Watch");
        player.WatchAdvert();
        player.Until(() => player.Gems == gems + advert.cashReward, "the advert's gems");
        Assert.Equal(1, Lines(shop)[advert.slotIndex].product_reward_state);
        Assert.Equal((stock, gold), (player.Stock(good), player.Gold));
        player.Back();

        // Starting again shows that the gems and the loaded line were stored, and not merely shown
        // by the running client. The orders are read anew, so they must be waited for before Lines
        // is used.
        player.Restart();
        player.Until(() => FieldUnitManager.Instance._elephantshop_DB.ContainsKey(shop), "the caravans' orders");
        Assert.Equal(gems + advert.cashReward, player.Gems);
        Assert.Equal(1, Lines(shop)[advert.slotIndex].product_reward_state);
        Assert.Equal(advert, Advert);
    }

    /// <summary>
    /// A caravan that the player's level already allows, but that is not built, says to build it rather than naming a
    /// level the player has passed; one still out of reach names its level.
    /// </summary>
    [Fact]
    public void A_caravan_not_built_says_to_build_it_once_its_level_is_reached()
    {
        using var player = Play.As(Saves.FirstCaravanTown);
        OpenFirstCaravan(player);
        Assert.True(player.Sees(Lang.Text(Texts.ElephantBoardToBuild)));
        // The third caravan's level is named because it is out of reach, the second's is not
        // because it is reached. The two levels must differ, or this check and the next would
        // contradict each other.
        Assert.True(player.Sees(Lang.Text(Texts.ElephantBoardLevel, Buildings.ThirdCaravan.Level)));
        Assert.False(player.Sees(Lang.Text(Texts.ElephantBoardLevel, Buildings.SecondCaravan.Level)));
        player.Tap("Caravan 2");
        Assert.True(player.Sees(Lang.Text(Texts.ElephantBuildInShop)));
        player.Back();
    }

    /// <summary>While the link to the good's building is held down, the load button loads nothing, and the other way round.</summary>
    [Fact]
    public void Loading_and_the_link_to_the_goods_building_exclude_each_other()
    {
        using var player = Play.As(Saves.CaravanTown);
        OpenFirstCaravan(player);
        player.Tap("Elephant line 1");
        var tip = Node.Everywhere<ElephantShopItemToolTip>().Single();
        // The buttons are fetched as components so that press, click and release can be sent one
        // by one. That lets one button be held down while the other is clicked, which a plain tap
        // cannot do.
        var (load, link) = (Node.Named("Load")!.Require<Button>(), Node.Named("Go there")!.Require<Button>());

        link.OnPress(true);
        load.OnClick();
        link.OnPress(false);
        // The same with the roles exchanged: the load button is held while the link is clicked.
        load.OnPress(true);
        link.OnClick();
        load.OnPress(false);
        player.Wait(1);

        // No delivery request means that the load did nothing; the panel and the tip still being
        // there means that the link led nowhere.
        Assert.DoesNotContain("npcshoprewardone", player.Network.Modes);
        Assert.True(UiManager.Instance.IsShown(e_UiPanel.ElephantShop));
        Assert.True(tip.Node.IsActiveInTree);
        player.Back();
    }

    /// <summary>
    /// Must stay a value for which the client has no case of its own, or the test would go through
    /// an ordinary refusal instead.
    /// </summary>
    const int UnknownResult = 3;

    /// <summary>
    /// A delivery that comes back with a result the game does not know leaves the line open, be it loaded with a
    /// coupon or by the advert, and the caravan can be closed again.
    /// </summary>
    [Fact]
    public void A_delivery_with_an_unknown_result_leaves_its_line_open_and_the_caravan_free_to_close()
    {
        var coupon = Coupons.All[3];
        using var player = Play.As(Saves.AdvertCaravanTown.Holding(Coupons.Reward(coupon, 2)));
        var screen = OpenFirstCaravan(player);
        int shop = Buildings.FirstCaravan.Index;
        int advert = Advert.slotIndex;
        int plain = advert == 0 ? 1 : 0;
        player.Network.ReplaceResult("npcshoprewardone", UnknownResult);

        player.Tap($"Elephant line {plain + 1}");
        // The first tap only arms the coupon button; the second one sends the delivery.
        player.Tap("Coupon 2");
        player.Tap("Coupon 2");
        player.Until(() => player.Network.Modes.Contains("npcshoprewardone"), "the coupon's delivery");
        player.Wait(1);
        Assert.False(screen.mtrlLoad);

        player.Tap($"Elephant line {advert + 1}");
        player.Tap("Watch");
        player.WatchAdvert();
        // Counts up to two, because the coupon's delivery is already in the list and a mere search
        // for the mode would succeed at once.
        player.Until(
            () => player.Network.Modes.Count(mode => mode == "npcshoprewardone") == 2,
            "the advert's delivery"
        );
        player.Wait(1);
        Assert.All(
            new[] { plain, advert },
            line =>
                Assert.Equal(
                    (0, 0),
                    (Lines(shop)[line].product_reward_state, Lines(shop)[line].product_friend_help_state)
                )
        );
        // Ends the changing of answers before the panel is closed, so whatever is sent from here
        // on gets its own result.
        player.Network.Tamper = null;
        player.Back();
        player.Until(() => !UiManager.Instance.IsShown(e_UiPanel.ElephantShop), "the town");
        // The server did fill both lines; only its answer was changed, so the game and the server rightly differ.
        player.Abandon();
    }

    /// <summary>The caravan town whose first caravan has an order without a line, as of a town that could make nothing.</summary>
    static Save LinelessCaravanTown =>
        Saves.CaravanTown.With(account =>
            Mewbury.Server.Deliveries.Of(account)[Buildings.FirstCaravan.Index].Crates.Clear()
        );

    /// <summary>A caravan whose order has no line does not leave, nor count an order, each time it is opened.</summary>
    [Fact]
    public void A_caravan_without_lines_stays_and_counts_no_order()
    {
        using var player = Play.As(LinelessCaravanTown);
        int shop = Buildings.FirstCaravan.Index;
        // Waited for here, outside the loop, so that the order can be seen to be empty before the
        // panel is first opened.
        player.Until(() => FieldUnitManager.Instance._elephantshop_DB.ContainsKey(shop), "the caravans' orders");
        Assert.Empty(Lines(shop));
        // An empty list satisfies any test that all lines are loaded, so a panel that asked only
        // that would send the caravan off on opening. Opening it twice shows that no visit counts
        // an order.
        for (int opening = 0; opening < 2; opening++)
        {
            player.Visit<UIElephantShop>(Buildings.FirstCaravan, e_UiPanel.ElephantShop);
            player.Wait(1);
            Assert.True(UiManager.Instance.IsShown(e_UiPanel.ElephantShop));
            Assert.Equal(0, SocialShopManager.Instance.elephantShopOrderSaveCount);
            player.Back();
        }
        Assert.DoesNotContain("npcshoprefresh", player.Network.Modes);
        Assert.False(UserDataManager.Instance.IsShipping_ElephantStore(0));
        player.Restart();
    }

    /// <summary>
    /// The save holds one caravan coupon and six general ones, as the amounts checked at the end
    /// imply. The caravan coupon covers one line and general ones cover the rest.
    /// </summary>
    [Fact]
    public void Loading_all_from_an_empty_warehouse_asks_for_the_coupons_and_loads_every_line_with_them()
    {
        using var player = Play.As(Saves.CouponedCaravanTown);
        OpenFirstCaravan(player);
        int lines = Lines(Buildings.FirstCaravan.Index).Count;
        player.Tap("Load all");
        player.Until(() => UiManager.Instance.IsShown(e_UiPanel.ElephantPopup), "the coupons' question");
        // Picks the visible labels whose second line is an amount and keeps that line, so a text
        // ending in a line break and X 3 gives X 3. The query runs only when it is compared, which
        // must happen while the question is still open.
        var asked = UiManager
            .Instance.Shown<UIElephantPopup>(e_UiPanel.ElephantPopup)!
            .Node.AllInChildren<Label>()
            .Where(label => label.Node.IsActiveInTree && label.Text.Contains("\nX "))
            .Select(label => label.Text[(label.Text.IndexOf('\n') + 1)..]);
        // An order of four lines asks for X 1 and X 3; an order of one line needs only the caravan
        // coupon, so no second amount is shown.
        Assert.Equal(lines > 1 ? ["X 1", $"X {lines - 1}"] : ["X 1"], asked);

        player.Tap("Use coupons");
        player.Until(() => !UiManager.Instance.IsShown(e_UiPanel.ElephantShop), "the caravan to leave");
        player.Restart();
        var coupons = UserDataManager.Instance;
        // With four lines, three general coupons are spent and 6 - 3 = 3 remain. Reading them
        // after the restart shows that the spending was stored.
        Assert.Equal(
            (0, 6 - (lines - 1)),
            (
                coupons.GetAvailableCoupon(eCouponItem.ELEPHANT_MTRL).couponAmount,
                coupons.GetAvailableCoupon(eCouponItem.MTRL).couponAmount
            )
        );
    }

    [Fact]
    public void A_line_offers_the_coupons_held_and_the_one_pressed_twice_loads_it_while_the_other_is_disarmed()
    {
        var (general, caravans) = (Coupons.All[2], Coupons.All[3]);
        using var player = Play.As(Saves.CaravanTown.Holding(Coupons.Reward(general), Coupons.Reward(caravans, 2)));
        OpenFirstCaravan(player);
        var line = Lines(Buildings.FirstCaravan.Index)[0];
        int stock = player.Stock(Goods.Find(line.product_index)!);
        player.Tap("Elephant line 1");
        var tip = Node.Everywhere<ElephantShopItemToolTip>().Single();
        var buttons = tip.Node.AllInChildren<TwoTapButton>().ToList();
        // The text is the number held over the number needed: one general coupon gives 1/1, two
        // caravan coupons give 2/1. The general one comes first, so it is the one tapped as Coupon
        // 1.
        Assert.Equal([(true, "1/1"), (true, "2/1")], buttons.Select(b => (b.Node.IsActiveInTree, b.Price.Text)));

        // Arming one button disarms the other: the states go from (1, 0) to (0, 1), and nothing is
        // spent until the same button is pressed again.
        player.Tap("Coupon 1");
        Assert.Equal((1, 0), (tip.completeButtonState, tip.completeButtonState_2));
        player.Tap("Coupon 2");
        Assert.Equal((0, 1), (tip.completeButtonState, tip.completeButtonState_2));
        player.Tap("Coupon 2");
        player.Wait(1);
        // A coupon replaces the goods, so the stock stays as it was; of the two caravan coupons
        // one is left, and the general one is untouched.
        Assert.Equal(stock, player.Stock(Goods.Find(line.product_index)!));
        Assert.Equal(1, Lines(Buildings.FirstCaravan.Index)[0].product_reward_state);
        Assert.Equal(1, UserDataManager.Instance.GetAvailableCoupon(eCouponItem.ELEPHANT_MTRL).couponAmount);
        Assert.Equal(1, UserDataManager.Instance.GetAvailableCoupon(eCouponItem.MTRL).couponAmount);
    }

    [Fact]
    public void Loading_all_leaves_the_advert_line_whose_advert_then_sends_the_caravan_off_with_a_new_advert_line()
    {
        using var player = Play.As(Saves.AdvertCaravanTown);
        int shop = Buildings.FirstCaravan.Index;
        var screen = OpenFirstCaravan(player);
        int advert = Advert.slotIndex;
        player.Tap("Load all");
        // One less than all lines, because the advert's line is left at 0 and keeps the caravan
        // from leaving.
        player.Until(
            () => Lines(shop).Count(line => line.product_reward_state == 1) == Lines(shop).Count - 1 && screen.gIsAuto,
            "every other line to load"
        );
        Assert.Equal(0, Lines(shop)[advert].product_reward_state);
        Assert.True(UiManager.Instance.IsShown(e_UiPanel.ElephantShop), "the caravan waits for its advert line");

        player.Tap($"Elephant line {advert + 1}");
        player.Tap("Watch");
        player.WatchAdvert();
        // The advert's line is the last one open, so its delivery completes the order and sends
        // the caravan off.
        player.Until(() => !UiManager.Instance.IsShown(e_UiPanel.ElephantShop), "the caravan to leave");
        Assert.Equal(1, SocialShopManager.Instance.elephantShopOrderSaveCount);
        player.Until(() => Lines(shop).TrueForAll(line => line.product_reward_state == 0), "the next order");
        Assert.Equal((shop, Mewbury.Server.CaravanAdverts.Gems), (Advert.shopNum, Advert.cashReward));
    }

    [Fact]
    public void Each_lines_tip_stands_beside_its_own_cell_points_at_it_and_stays_in_the_window_even_with_both_coupons()
    {
        var (general, caravans) = (Coupons.All[2], Coupons.All[3]);
        using var player = Play.As(Saves.CaravanTown.Holding(Coupons.Reward(general), Coupons.Reward(caravans)));
        var screen = OpenFirstCaravan(player);
        for (int line = 0; line < Lines(Buildings.FirstCaravan.Index).Count; line++)
        {
            player.Tap($"Elephant line {line + 1}");
            var body = Node.Named("ElephantTooltip")!.Require<Widget>().WorldArea;
            // Single requires exactly one active child named Tail, so a tip with no tail or with
            // two showing fails here.
            var tail = Node.Named("ElephantTooltip")!.Children.Single(child => child.Name == "Tail" && child.IsActive);
            // The name tip stands for the tail's area here, not for the whole tooltip, whose area
            // is body.
            var (cell, tip) = (
                screen.elephantItem[line].Node.Require<Widget>().WorldArea,
                tail.Require<Widget>().WorldArea
            );
            Assert.True(
                UiRoot.WorldWindow.Contains(body.Min) && UiRoot.WorldWindow.Contains(body.Max),
                $"line {line + 1}'s tip leaves the window"
            );
            Assert.InRange(tip.Center.Y, cell.Min.Y, cell.Max.Y);
            Assert.False(body.Overlaps(cell), $"line {line + 1}'s tip hides its cell");
            // Tells the side by the tail's left edge. With a cell from 10 to 20, a body from 0 to
            // 8 and a tail from 7 to 10, the tail starts left of the cell, so it must reach the
            // body's right edge, and 10 >= 8 holds. On the other side it must reach the body's
            // left edge.
            Assert.True(
                tip.Min.X <= cell.Min.X ? tip.Max.X >= body.Max.X : tip.Min.X <= body.Min.X,
                "the tail on the cell's side"
            );
        }
    }

    [Fact]
    public void A_line_with_no_coupon_held_keeps_no_room_for_the_coupon_buttons()
    {
        using var player = Play.As(Saves.CaravanTown);
        OpenFirstCaravan(player);
        player.Tap("Elephant line 1");
        var tip = Node.Everywhere<ElephantShopItemToolTip>().Single();
        Assert.All(tip.Node.AllInChildren<TwoTapButton>(), button => Assert.False(button.Node.IsActiveInTree));
        var part = Node.Named("Load")!.Parent!;
        var shown = part
            .Children.Where(child => child.IsActive)
            .Select(child => child.Require<Widget>().Height)
            .ToList();
        float gap = part.Require<Flow>().Gap;
        // The height must be that of the active children plus the gaps between them: two of 40 and
        // 60 with a gap of 10 make 110. Room kept for hidden coupon buttons would make it larger.
        Assert.Equal(shown.Sum() + gap * (shown.Count - 1), part.Require<Widget>().Height, 0.5f);
    }

    /// <summary>How long the first caravan's order of <see cref="CaravanOrderAboutToLapse"/> has left.</summary>
    static readonly TimeSpan LapsesIn = TimeSpan.FromSeconds(40);

    /// <summary>The caravan town whose first caravan's order runs out a little after the game has started.</summary>
    static Save CaravanOrderAboutToLapse =>
        Saves.CaravanTown.With(account =>
            Mewbury.Server.Deliveries.Of(account)[Buildings.FirstCaravan.Index].RefreshAt = account.Now + LapsesIn
        );

    /// <summary>An order whose time runs out while the game shows it is still the one that is loaded; the next start brings another.</summary>
    [Fact]
    public void An_order_left_waiting_past_its_time_is_still_the_one_that_is_loaded()
    {
        using var player = Play.As(CaravanOrderAboutToLapse);
        int shop = Buildings.FirstCaravan.Index;
        // Taken from the saved account before the time runs out, so that the wait below has a
        // fixed moment to compare with.
        var lapses = player.Saved(account => Mewbury.Server.Deliveries.Of(account)[shop].RefreshAt);
        OpenFirstCaravan(player);
        player.Back();
        // The limit of 60 has to stay above LapsesIn, or the wait would give up before the order
        // lapses.
        player.Until(() => GameTimeManager.Instance.g_ServerTime > lapses, "the order's time to run out", 60);
        OpenFirstCaravan(player);
        Load(player, 1);
        Assert.Equal(1, Lines(shop)[0].product_reward_state);
        // The account is checked as well as the client, to show that the server accepted the load
        // for this same order.
        Assert.True(player.Saved(account => Mewbury.Server.Deliveries.Of(account)[shop].Crates[0].IsFilled));
        player.Back();

        player.Restart();
        player.Until(() => FieldUnitManager.Instance._elephantshop_DB.ContainsKey(shop), "the caravans' orders");
        Assert.True(
            Lines(shop).TrueForAll(line => line.product_reward_state == 0),
            "the next start brings a new order"
        );
    }

    [Fact]
    public void A_caravan_bought_in_the_building_shop_brings_its_first_order()
    {
        using var player = Play.As(Saves.TraderTown.With(account => account.Wallet.Gold = 500_000));
        player.BuildAndOpen(Buildings.FirstCaravan);
        var shop = OpenFirstCaravan(player);
        Assert.Equal(Lines(Buildings.FirstCaravan.Index).Count, shop.elephantItem.Count(cell => cell.Node.IsActive));
        // Needed beside the count of cells, which would also agree if there were no lines and no
        // cells shown.
        Assert.NotEmpty(Lines(Buildings.FirstCaravan.Index));
        shop.ExitButtonClick();
    }

    /// <summary>Loads every line of a caravan, the advert's by watching it, and the caravan then leaves with its order.</summary>
    static void SendOff(Player player, Building caravan)
    {
        OpenCaravan(player, caravan);
        // The advert is looked at anew for each line, and its slot is compared with line - 1
        // because the lines are counted from 1 here. An advert that belongs to another caravan
        // does not matter.
        for (int line = 1; line <= Lines(caravan.Index).Count; line++)
            if (Advert.shopNum == caravan.Index && Advert.slotIndex == line - 1)
            {
                player.Tap($"Elephant line {line}");
                player.Tap("Watch");
                player.WatchAdvert();
                player.Until(() => Lines(caravan.Index)[line - 1].product_reward_state == 1, "the advert's line");
            }
            else
                Load(player, line);
        player.Until(() => !UiManager.Instance.IsShown(e_UiPanel.ElephantShop), $"the {caravan.Name} to leave");
    }

    /// <summary>
    /// Each caravan's elephants wait out their own trip, not the trip of another caravan: the second caravan, sent off
    /// before the first, comes home while the first is still away.
    /// </summary>
    /// <summary>The caravan town with goods enough for a few orders.</summary>
    static Save WellStockedCaravanTown =>
        Saves.CaravanTown.With(account =>
        {
            // The keys are copied first because the counts are written during the loop. Only goods
            // that already have an entry are raised.
            foreach (int good in account.Stock.Counts.Keys.ToList())
                account.Stock.Counts[good] = FewOrdersOfAGood;
        });

    const int FewOrdersOfAGood = 100;

    [Fact]
    public void A_caravan_comes_home_when_its_own_trip_ends_whatever_the_first_caravan_does()
    {
        using var player = Play.As(WellStockedCaravanTown);
        var second = player.Unit(Buildings.SecondCaravan);
        var user = UserDataManager.Instance;
        // The second caravan has to go first: once the first one is away, no caravan can be
        // loaded.
        SendOff(player, Buildings.SecondCaravan);
        Assert.True(user.IsShipping_ElephantStore(1));
        SendOff(player, Buildings.FirstCaravan);
        Assert.True(user.IsShipping_ElephantStore(0));
        // Shows that the second caravan is still away, since otherwise the wait below would end at
        // once and prove nothing.
        Assert.NotEqual(PRODUCT_STATE.PRODUCT_STATE_NONE, second.pro_state);

        player.Until(() => second.pro_state == PRODUCT_STATE.PRODUCT_STATE_NONE, "the second caravan home", 30);
        Assert.True(user.IsShipping_ElephantStore(0), "the first caravan is still away");
    }

    /// <summary>
    /// Checks that the elephant is away before returning, as the tests that use it would mean
    /// nothing with the elephant at home.
    /// </summary>
    static void SendOffFirstCaravan(Player player)
    {
        SendOff(player, Buildings.FirstCaravan);
        Assert.True(UserDataManager.Instance.IsShipping_ElephantStore(0));
    }

    /// <summary>While the first caravan's elephant is away, its next order waits: a load only says that it is on its way.</summary>
    [Fact]
    public void While_the_first_caravan_is_away_nothing_is_loaded()
    {
        using var player = Play.As(Saves.CaravanTown);
        int shop = Buildings.FirstCaravan.Index;
        SendOffFirstCaravan(player);
        player.Until(() => Lines(shop).TrueForAll(line => line.product_reward_state == 0), "the next order");
        var screen = OpenFirstCaravan(player);
        player.Tap("Elephant line 1");
        // Tapped directly instead of through Load, whose pause could outlast the message that is
        // checked next.
        player.Tap("Load");
        Assert.True(screen.moveMsgPlay);
        Assert.True(player.Sees(Lang.Text(Texts.ElephantOnItsWay)));
        Assert.Equal(0, Lines(shop)[0].product_reward_state);
        player.Back();
        player.Restart();
    }

    /// <summary>
    /// The first caravan's trip holds up the loading of every caravan, and the second caravan's own trip holds up none:
    /// the caravans load while the first one's elephant is home.
    /// </summary>
    [Fact]
    public void Every_caravan_waits_for_the_first_caravans_trip_and_none_for_its_own()
    {
        using var player = Play.As(Saves.CaravanTown);
        var user = UserDataManager.Instance;
        int second = Buildings.SecondCaravan.Index;
        SendOffFirstCaravan(player);

        var shop = OpenCaravan(player, Buildings.SecondCaravan);
        player.Tap("Elephant line 1");
        player.Tap("Load");
        Assert.True(shop.moveMsgPlay, "the first caravan's elephant is away");
        Assert.Equal(0, Lines(second)[0].product_reward_state);

        // Waits for the message to end as well as the trip, with the panel left open, so the loads
        // that follow start from a quiet panel.
        player.Until(() => !user.IsShipping_ElephantStore(0) && !shop.moveMsgPlay, "the first caravan's trip to end");
        for (int line = 1; line <= Lines(second).Count; line++)
            Load(player, line);
        player.Until(() => !UiManager.Instance.IsShown(e_UiPanel.ElephantShop), "the second caravan to leave");
        Assert.True(user.IsShipping_ElephantStore(1));
        player.Until(() => Lines(second).TrueForAll(line => line.product_reward_state == 0), "its next order");

        shop = OpenCaravan(player, Buildings.SecondCaravan);
        // The last step only means something while the second caravan is still on its trip, so
        // this is checked first.
        Assert.True(user.IsShipping_ElephantStore(1), "the second caravan's elephant is still away");
        Load(player, 1);
        Assert.False(shop.moveMsgPlay, "the second caravan's own trip holds up nothing");
        player.Until(() => Lines(second)[0].product_reward_state == 1, "the line to load");
        player.Back();
        player.Restart();
    }

    [Fact]
    public void The_key_of_ten_orders_opens_one_box_and_empties_its_gauge()
    {
        using var player = Play.As(Saves.KeyedCaravanTown);
        var shop = OpenFirstCaravan(player);
        Assert.True(shop.KeyIsReady);
        long gems = player.Gems;
        player.Tap("Key");
        // The pauses give the boxes time to appear and the chosen one time to open before the next
        // tap.
        player.Wait(2.5f);
        player.Tap("Box 2");
        player.Wait(1.5f);
        player.Tap("Take");
        player.Until(() => player.Gems > gems, "the box's gems");
        Assert.Equal(0, SocialShopManager.Instance.elephantShopOrderSaveCount);
        Assert.False(shop.KeyIsReady);

        // Noted after the box has paid, so the comparison after the restart catches gems that were
        // lost as well as gems paid twice.
        long won = player.Gems;
        player.Back();
        player.Restart();
        Assert.Equal(won, player.Gems);
        Assert.False(OpenFirstCaravan(player).KeyIsReady);
    }

    [Fact]
    public void An_order_loaded_with_the_key_ready_counts_past_ten_until_the_orders_are_read_again()
    {
        using var player = Play.As(Saves.KeyedCaravanTown);
        OpenFirstCaravan(player);
        player.Tap("Load all");
        player.Until(() => !UiManager.Instance.IsShown(e_UiPanel.ElephantShop), "the caravan to leave");
        // The save starts with the key ready, so this order takes the count one past OrdersForKey;
        // reading the orders again after the restart brings it back down to OrdersForKey.
        Assert.Equal(UIElephantShop.OrdersForKey + 1, SocialShopManager.Instance.elephantShopOrderSaveCount);

        player.Restart();
        Assert.Equal(UIElephantShop.OrdersForKey, SocialShopManager.Instance.elephantShopOrderSaveCount);
        Assert.True(OpenFirstCaravan(player).KeyIsReady);
    }

    [Fact]
    public void Before_the_tenth_order_the_boxes_only_show()
    {
        using var player = Play.As(Saves.CaravanTown);
        OpenFirstCaravan(player);
        player.Tap("Key");
        player.Wait(2.5f);
        player.Tap("Box 1");
        player.Wait(1.5f);
        // The box can be tapped, but no request for its reward goes out while the key is not
        // ready.
        Assert.Equal(0, player.Network.Modes.Count(mode => mode == "npcshoprewardelephant"));
    }

    /// <summary>
    /// Columns are lines missing, caravan coupons held, general ones held, then how many of each
    /// are spent. With 3 missing and 1 caravan coupon, that one goes first and 2 general ones
    /// follow. The last row has too few: 2 are missing, 1 is spent, and one line stays uncovered
    /// without an error.
    /// </summary>
    [Theory]
    [InlineData(3, 1, 5, 1, 2)]
    [InlineData(3, 4, 5, 3, 0)]
    [InlineData(3, 0, 5, 0, 3)]
    [InlineData(3, 0, 0, 0, 0)]
    [InlineData(2, 1, 0, 1, 0)]
    public void The_automatic_mode_spends_the_caravan_coupons_first(
        int missing,
        int elephant,
        int general,
        int spentElephant,
        int spentGeneral
    ) => Assert.Equal((spentElephant, spentGeneral), UIElephantShop.PlanCoupons(missing, elephant, general));
}
