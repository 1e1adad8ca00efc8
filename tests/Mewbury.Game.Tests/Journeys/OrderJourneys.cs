using Mewbury.Client.Shop;
using Mewbury.Client.Trade;
using Mewbury.Content;
using Mewbury.Server;

namespace Mewbury.Tests.Journeys;

/// <summary>The order board: its cards, deliveries, couriers, waits and the marks of wanted goods.</summary>
public partial class OrderJourneys
{
    static readonly int Board = Buildings.OrderBoard.Index;

    /// <summary>Every slot asks for two wheat, and there is plenty.</summary>
    static Save WheatWanted => WheatWantedIn(Saves.YoungTown.Holding(Rewards.Of(Goods.Wheat, 8)));

    static Save WheatWantedIn(Save town) =>
        town.With(account =>
        {
            foreach (int slot in Enumerable.Range(1, OrderBoard.OpenSlots(account.Level)))
                account.State<OrderBoard>().Post(account, slot, customer: slot).Lines = [new(Goods.Wheat.Index, 2)];
        });

    static Save WithMileage(int points) => WheatWanted.With(account => account.State<Mileage>().Add(Board, points));

    /// <summary>Every slot asks for more wheat than there is, but for two in the given slots.</summary>
    static Save ReadyIn(int[] slots) =>
        Saves.GrownTown.With(account =>
        {
            account.Stock[Goods.Wheat.Index] = 8;
            foreach (int slot in Enumerable.Range(1, OrderBoard.OpenSlots(account.Level)))
                account.State<OrderBoard>().Post(account, slot, customer: slot).Lines =
                [
                    new(Goods.Wheat.Index, slots.Contains(slot) ? 2 : 99),
                ];
        });

    /// <summary>An order beyond the open slots is not shown, and a wait that ended while the game was away brings its order at once.</summary>
    [Fact]
    public void The_board_shows_only_its_open_slots_and_a_wait_that_ended_meanwhile_brings_a_new_order()
    {
        int open = 0;
        using var player = Play.As(
            WheatWanted.With(account =>
            {
                var board = account.State<OrderBoard>();
                open = OrderBoard.OpenSlots(account.Level);
                board.Post(account, open + 1, customer: 1);
                (board.Slots[2].ReorderAt, board.Slots[2].Lines) = (account.Now.AddMinutes(-1), []);
            })
        );
        var orders = FieldUnitManager.Instance._fieldSellproductList_DB;
        player.Settle();

        Assert.Equal(Enumerable.Range(1, open), orders.Keys.Order());
        Assert.Contains("npcaddorder", player.Network.Modes);
        Assert.False(orders[2].timeTaskState);
        Assert.NotEmpty(orders[2].order_material_info!);
    }

    /// <summary>
    /// A material is marked for the board only while the order that wants it is on the board, for the elephant and the
    /// whale only on lines not yet delivered; the marks stand in rows of three over their middle.
    /// </summary>
    [Fact]
    public void A_material_is_marked_where_it_is_wanted_and_the_marks_stand_in_rows_of_three()
    {
        using var player = Play.As(Saves.YoungTown);
        var (units, shops, now) = (
            FieldUnitManager.Instance,
            SocialShopManager.Instance,
            GameTimeManager.Instance.g_ServerTime
        );
        int wanted = Goods.Hammer.Index;
        List<s_Order_material_info> Lines(int delivered) =>
            [
                new()
                {
                    product_index = wanted,
                    product_qty = 1,
                    product_reward_state = delivered,
                },
            ];
        units._fieldSellproductList_DB.Clear();
        units._fieldSellproductList_DB[1] = new()
        {
            order_material_info = Lines(0),
            noticeCompletTime = now.AddHours(1),
        };
        units._elephantshop_DB.Clear();
        units._elephantshop_DB[301] = new() { mtrlInfoList = Lines(1) };
        (shops.whaleShopNum, shops.whaleDeliveryWaitTimeDate) = (1, now.AddSeconds(-1));
        units._whaleShopProduct_DB = new() { order_material_info = Lines(1) };
        var parent = new Node("Marks");
        var marks = Enumerable.Range(0, 6).Select(i => new Node($"Mark {i}", parent)).ToArray();
        void Check() =>
            shops.SocialMarketNeedMtrlChk(wanted, marks[0], marks[1], marks[2], marks[3], marks[4], marks[5]);
        bool[] Shown() => [.. marks.Select(mark => mark.IsActive)];

        Check();
        Assert.Equal([false, false, false, false, false, false], Shown());

        units._fieldSellproductList_DB[1] = units._fieldSellproductList_DB[1] with { noticeCompletTime = now };
        Check();
        Assert.Equal([true, false, false, false, false, false], Shown());
        Assert.Equal((new Vector3(0, 0, 0), new Vector3(0, -80, 0)), (marks[0].LocalPosition, parent.LocalPosition));

        units._elephantshop_DB[301] = new() { mtrlInfoList = Lines(0) };
        units._whaleShopProduct_DB = new() { order_material_info = Lines(0) };
        UIMain.Current.todayMission.SetActive(true);
        Mewbury.Client.Progress.QuestManager.Instance.todayMissionData.mission_list =
        [
            new()
            {
                mission_kind = (int)eMissionKind.HARVESTING_SPECIAL_COUNT,
                mission_value = wanted,
                mission_amount = 1,
            },
        ];
        Check();
        Assert.Equal([true, true, true, true, false, false], Shown());
        Assert.Equal(
            [new(0, 0, 0), new(65, 0, 0), new(130, 0, 0), new(33, -58, 0)],
            marks[..4].Select(mark => mark.LocalPosition)
        );
        Assert.Equal(new Vector3(-65, -60, 0), parent.LocalPosition);
        // The whale and the elephant stood in for buildings that the town does not have.
        player.Abandon();
    }

    [Theory]
    [InlineData(new[] { 3 }, new[] { 3 })]
    [InlineData(new[] { 3, 5 }, new[] { 3 })]
    [InlineData(new[] { 2, 4, 6 }, new[] { 2, 4 })]
    public void The_board_opens_on_an_order_that_can_be_delivered_but_never_on_the_last_of_several(
        int[] ready,
        int[] offered
    )
    {
        using var player = Play.As(ReadyIn(ready));
        for (int opening = 0; opening < 4; opening++)
        {
            player.OpenOrderBoard();
            Assert.Contains(SocialShopManager.Instance.selectItem!.Slot, offered);
            player.Back();
            player.Until(() => player.OpenScreens.Length == 0, "the board to close");
        }
    }

    [Fact]
    public void The_courier_of_a_delivery_flies_off_before_the_board_sets_out()
    {
        using var player = Play.As(WheatWanted);
        var board = player.Unit(Buildings.OrderBoard);
        player.OpenOrderBoard();
        player.Tap("Order 2");
        player.Tap("Deliver");
        player.Until(() => board.Object.BoardClips?.IsPlayingClip("fly") == true, "the courier takes off");
        Assert.Equal(PRODUCT_STATE.MOVE_STATE_READY_ACT, board.pro_state);
        // A touch on the board meanwhile asks for its production look, which must not end the wait for the flight.
        board.Object.Call_CheckAniState(AniCheck.Production);
        player.Until(() => board.pro_state != PRODUCT_STATE.MOVE_STATE_READY_ACT, "the courier is away");
        Assert.False(board.Object.BoardClips?.IsPlayingClip("fly"));
        player.Until(() => board.pro_state == PRODUCT_STATE.PRODUCT_STATE_NONE, "the board is back");
    }

    [Fact]
    public void A_delivery_pays_and_the_next_must_wait_for_the_courier()
    {
        using var player = Play.As(WheatWanted);
        var (gold, wheat) = (player.Gold, player.Stock(Goods.Wheat));
        player.OpenOrderBoard();
        player.Tap("Order 2");
        var order = player.Orders[2];
        Deliver(player);
        Assert.Equal((gold + order.reward_gold, wheat - 2), (player.Gold, player.Stock(Goods.Wheat)));
        Assert.NotEqual(order.npc_ani_key, player.Orders[2].npc_ani_key);

        player.OpenOrderBoard();
        player.Tap("Order 1");
        // The bar under the greyed button says what it waits for, and counts down.
        var backIn = Lang.Text(Texts.OrderCourierBackIn, "");
        player.WaitFor(backIn);
        string firstCount = CourierCount(backIn);
        player.Wait(2);
        Assert.NotEqual(firstCount, CourierCount(backIn));
        player.Tap("Deliver");
        player.WaitForLabel(Texts.OrderStillShipping);
        Assert.Single(player.Network.Modes, "npcrewardorder");
        player.Wait(13.5f);
        Assert.False(player.Sees(backIn));
        Deliver(player);

        var next = player.Orders[2];
        player.Quit(TimeSpan.FromMinutes(1));
        Assert.Equal(next.order_material_info, player.Orders[2].order_material_info);
    }

    [Fact]
    public void A_delivery_under_the_gold_buff_keeps_its_extra_gold_across_a_restart()
    {
        using var player = Play.As(
            Saves
                .GrownTown.Holding(Rewards.Of(Goods.Wheat, 8))
                .With(account =>
                {
                    account.State<OrderBoard>().Post(account, 1, customer: 1).Lines = [new(Goods.Wheat.Index, 2)];
                    account.State<BuffVisit>().BuffEnd = account.Now.AddHours(1);
                })
        );
        long gold = player.Gold;
        player.OpenOrderBoard();
        player.Tap("Order 1");
        var order = player.Orders[1];
        Deliver(player);
        Assert.True(order.buff_reward_gold > 0, "the buff adds to the order's gold");
        long paid = gold + order.reward_gold + order.buff_reward_gold;
        Assert.Equal(paid, player.Gold);

        player.Quit(TimeSpan.FromMinutes(1));
        Assert.Equal(paid, player.Gold);
    }

    [Fact]
    public void The_view_goes_to_the_board_while_it_is_open_and_back_when_it_closes()
    {
        using var player = Play.As(WheatWanted);
        var unit = player.Unit(Buildings.OrderBoard);
        foreach (var close in new Action[] { player.Back, () => Deliver(player) })
        {
            player.LookAt(unit.pos_x + 3, unit.pos_z - 2);
            var view = player.View;
            player.Tap(Player.Reachable(unit));
            player.Until(() => player.OpenScreens.Contains(e_UiPanel.SellNotice), "the board");
            player.Wait(2);
            Assert.True(Vector3.Distance(view, player.View) > 1, $"{player.View}");
            player.Tap("Order 1");
            close();
            player.Wait(2);
            Assert.True(Vector3.Distance(view, player.View) < 0.01f, $"{view} {player.View}");
        }
    }

    [Fact]
    public void Missing_goods_are_bought_and_a_customer_without_a_model_is_served_too()
    {
        using var player = Play.As(WheatWanted.With(account => account.Stock[Goods.Wheat.Index] = 1));
        SocialShopManager.Instance.Customers().Remove(1);
        long gems = player.Gems;
        player.OpenOrderBoard();
        player.WaitForLabel(Texts.OrderPickOne);
        player.Tap("Order 1");
        player.Tap("Deliver");
        player.Wait(0.6f);
        UiManager.Instance.Shown<UIPanelQzMaterialCashPopup>(e_UiPanel.QzMaterialCashPopup)!.OkBtnClick();
        AwaitRewards(player);
        Assert.Equal((gems - Goods.Wheat.Gems, 0), (player.Gems, player.Stock(Goods.Wheat)));
    }

    /// <summary>
    /// A slot's wait bought off in the part of a second in which the client counts a second past a step of the price
    /// list and the server, whose clock is further on, counts the step's edge: the board takes the gems that the
    /// button showed, before the server hears of it, and the server takes the same.
    /// </summary>
    [Fact]
    public void A_wait_bought_off_at_the_edge_of_a_price_step_costs_what_its_button_showed()
    {
        const int Edge = 480;
        using var player = Play.As(WheatWanted);
        player.OpenOrderBoard();
        Cancel(player, slot: 1);
        // Time enough for the start and the board to come up again before the edge.
        var end = player.Saved(account => account.Now).AddSeconds(Edge + 60);
        player.Server.Edit(player.User.UserGuid, account => account.State<OrderBoard>().Slots[1].ReorderAt = end);
        player.Restart();
        var board = player.OpenOrderBoard();
        var card = board.Cards.Find(card => card.Slot == 1)!;
        player.Tap("Order 1");
        player.Tap("Hurry");
        PriceEdges.TapAgainAtTheEdge(player, "Hurry", Edge, end, () => card.timeSpan, () => board.instant_price);
    }

    [Fact]
    public void Waits_end_for_gems_for_an_advert_or_by_themselves()
    {
        using var player = Play.As(WheatWanted);
        long gems = player.Gems;
        var board = player.OpenOrderBoard();
        Cancel(player, slot: 1);
        int price = board.instant_price;
        player.Tap("Hurry");
        Assert.Equal(gems, player.Gems);
        player.Tap("Hurry");
        player.WaitForLabel(Texts.OrderDeliver);
        Assert.True(price > 0);

        Cancel(player, slot: 2);
        player.Tap(Lang.Text(Texts.OrderSkipByAd));
        player.WatchAdvert();
        player.WaitForLabel(Texts.OrderDeliver);
        Assert.Equal(gems - price, player.Gems);

        Cancel(player, slot: 3);
        player.Quit(TimeSpan.FromMinutes(1));
        Assert.True(player.Orders[3].timeTaskState);
        player.Skip(TimeSpan.FromMinutes(10));
        player.Until(
            () => player.Saved(account => account.State<OrderBoard>().Slots[3].ReorderAt is null),
            "a new order"
        );
    }

    /// <summary>
    /// An order that comes while the board is open has the bonus of the town's happiness, as one shown at the opening
    /// has: the board shows it, and the delivery pays it.
    /// </summary>
    [Fact]
    public void An_order_that_arrives_while_the_board_is_open_shows_and_pays_its_happiness_bonus()
    {
        // A town old enough for its happiness to add to what orders pay.
        using var player = Play.As(WheatWantedIn(Saves.TraderTown));
        var board = player.OpenOrderBoard();
        player.Wait(1);
        int bonusAtOpening = player.Orders[2].happy_reward_xp;
        Cancel(player, slot: 1);
        player.Tap("Hurry");
        player.Tap("Hurry");
        player.WaitForLabel(Texts.OrderDeliver);

        var order = board.sellProductData;
        Assert.Equal((1, order.reward_xp), (board.sellProductDataIndex + 1, player.Orders[1].reward_xp));
        Assert.True(bonusAtOpening > 0, "the town is happy enough for a bonus");
        Assert.True(order.happy_reward_xp > 0, "the new order has its bonus");
        Assert.True(player.Sees($"{order.reward_xp}+{order.happy_reward_xp}"));

        long experience = player.Saved(account => account.Standing.Experience);
        Deliver(player);
        Assert.Equal(
            experience + order.reward_xp + order.happy_reward_xp,
            player.Saved(account => account.Standing.Experience)
        );
    }

    /// <summary>A level reached while the board is open opens its next slot there, with the order that the slot got.</summary>
    [Fact]
    public void A_slot_that_a_level_opens_while_the_board_is_open_shows_its_order_there()
    {
        using var player = Play.As(Saves.YoungTown.AtLevel(GameConstants.OrderSlotLevels[2] - 1));
        var board = player.OpenOrderBoard();
        int slots = player.Orders.Count;
        var user = UserDataManager.Instance;
        player.Earn(user.GetExpMaxLevel(player.Level) - (int)user.GetExp);
        player.Until(() => player.Orders.Count == slots + 1, "the new slot's order");
        player.Wait(0.5f);

        var card = board.Cards[slots];
        Assert.True(card.Node.IsActiveInTree);
        Assert.Equal(player.Orders[slots + 1].reward_xp, card.noticeItem.reward_xp);
        player.Tap($"Order {slots + 1}");
        Assert.Equal(slots, board.sellProductDataIndex);
        player.Back();
        player.Settle();
        player.PassLevelUps();
    }

    [Fact]
    public void A_wait_of_more_than_a_day_counts_its_hours_in_full()
    {
        using var player = Play.As(WheatWanted);
        var board = player.OpenOrderBoard();
        Cancel(player, slot: 1);
        var card = board.Cards[0];
        var reorderAt = card.noticeItem.noticeCompletTime;
        card.noticeItem.noticeCompletTime = GameTimeManager.Instance.g_ServerTime.AddHours(30);
        player.Tap("Order 2");
        player.Tap("Order 1");
        player.Until(() => player.Sees("29:59:5"), "thirty hours to go");
        card.noticeItem.noticeCompletTime = reorderAt;
    }

    /// <summary>
    /// Three materials stand two above one. A material's bubble opens beside it, outward for the outer columns and above
    /// it in the middle; a second tap closes it, and a tap on another moves it there. The right column's bubble opens to
    /// the right only in a window wide enough to hold it there, and to the left in one of the usual shape, where it ran
    /// off the screen.
    /// </summary>
    [Theory]
    [InlineData(2520, 1080, true)]
    [InlineData(1920, 1080, false)]
    public void The_bubble_of_a_wanted_material_opens_on_the_side_that_has_room(int width, int height, bool isWide)
    {
        using var player = Play.As(
            Saves.YoungTown.With(account =>
                account.State<OrderBoard>().Post(account, 1, customer: 1).Lines = [
                    new(Goods.Wheat.Index, 2),
                    new(Goods.Corn.Index, 2),
                    new(Goods.Carrot.Index, 2),
                ]
            )
        );
        player.ResizeWindow(width, height);
        var board = player.OpenOrderBoard();
        player.Tap("Order 1");
        var slots = board.Node.AllInChildren<NoticeSellMtrl>();
        Assert.Equal(
            [new(-92, 232, 0), new(116, 232, 0), new(14, 36, 0)],
            slots.Select(slot => slot.Node.LocalPosition)
        );
        var tip = board.Node.AllInChildren<MaterialSourceTip>(includeInactive: true).Single();

        player.Tap(Icon(slots[0]));
        Assert.True(Bubble().X < Centre(Icon(slots[0])).X);
        player.Tap(Icon(slots[0]));
        Assert.False(tip.Node.IsActiveInTree);

        player.Tap(Icon(slots[1]));
        Assert.Equal(isWide, Bubble().X > Centre(Icon(slots[1])).X);
        Assert.True(tip.IsInsideWindow, "the bubble stays on the screen");
        player.Tap(Icon(slots[2]));
        Assert.Equal(Icon(slots[2]), tip.Node.Parent);
        Assert.True(Bubble().Y > Centre(Icon(slots[2])).Y);

        static Node Icon(NoticeSellMtrl slot) => slot.Node.Find("Material")!;
        static Vector2 Centre(Node node) => node.Require<Widget>().WorldArea.Center;
        Vector2 Bubble() => Centre(tip.Node.AllInChildren<Label>().First().Node);
    }

    /// <summary>
    /// The customer who was sent away no longer looks out from behind the wait, chosen or not, nor does the tick of an
    /// order that could have been delivered.
    /// </summary>
    [Fact]
    public void A_card_that_waits_shows_the_wait_alone()
    {
        using var player = Play.As(WheatWanted);
        var board = player.OpenOrderBoard();
        Assert.NotEmpty(Ticks(board.Cards[0]));
        Cancel(player, slot: 1);
        var (waiting, next) = (board.Cards[0], board.Cards[1]);
        Assert.Same(waiting, SocialShopManager.Instance.selectItem);
        Assert.Empty(Faces(waiting));
        Assert.Empty(Ticks(waiting));

        player.Tap("Order 2");
        Assert.Equal((0, 1), (Faces(waiting).Count, Faces(next).Count));
        player.Tap("Order 1");
        Assert.Empty(Faces(waiting));
        Assert.Empty(Ticks(waiting));

        player.Tap("Hurry");
        player.Tap("Hurry");
        player.WaitForLabel(Texts.OrderDeliver);
        Assert.Single(Faces(waiting));

        static List<Picture> Faces(NoticeItem card) => card.Node.AllInChildren<Picture>();
        static List<Sprite> Ticks(NoticeItem card) =>
            [.. card.Node.AllInChildren<Sprite>().Where(sprite => sprite.SpriteName == Skin.Check)];
    }

    /// <summary>On the open board the first order is cancelled, and its slot asks for the next at once rather than after its wait.</summary>
    static UINotice AskAgainAtOnce(Player player)
    {
        var board = player.OpenOrderBoard();
        Cancel(player, slot: 1);
        board.Cards[0].StopRoutines();
        board.Cards[0].OrderDirectSet();
        return board;
    }

    [Fact]
    public void An_order_that_is_refused_as_too_early_is_asked_for_again()
    {
        using var player = Play.As(WheatWanted);
        var board = AskAgainAtOnce(player);
        player.Wait(3);
        Assert.Equal(2, player.Network.Modes.Count(mode => mode == "npcaddorder"));
        player.Skip(TimeSpan.FromMinutes(10));
        player.WaitForLabel(Texts.OrderDeliver);
    }

    /// <summary>A refusal that comes as the board closes leaves the slot asking, and the next opening asks again.</summary>
    [Fact]
    public void An_order_refused_while_the_board_closes_is_asked_for_at_the_next_opening()
    {
        using var player = Play.As(WheatWanted);
        var board = AskAgainAtOnce(player);
        board.PanelExitUINotice();
        player.Until(() => player.OpenScreens.Length == 0, "the board to close");
        player.Wait(3);
        player.Skip(TimeSpan.FromMinutes(10));
        player.Visit<UINotice>(Buildings.OrderBoard, e_UiPanel.SellNotice);
        player.Until(() => player.Orders[1].order_material_info is { Count: > 0 }, "the next order of the slot");
        player.Tap("Order 1");
        player.WaitForLabel(Texts.OrderDeliver);
    }

    /// <summary>
    /// A delivery's rewards fly over the town to their counters, and the quit question asked in the middle stands over
    /// them: none of them is drawn over its words, and they land all the same.
    /// </summary>
    [Fact]
    public void The_quit_question_asked_while_a_delivery_s_rewards_fly_is_drawn_over_them()
    {
        using var player = Play.As(WheatWanted);
        long gold = player.Gold;
        player.OpenOrderBoard();
        player.Tap("Order 2");
        var order = player.Orders[2];
        player.Tap("Deliver");
        var flights = UiManager.Instance.GetFieldHudGroup(e_FieldBalloonGroup.FieldItemDropHUD);
        player.Until(() => player.OpenScreens.Length == 0 && flights.ChildCount > 0, "the rewards to fly");
        player.Back();
        Assert.Equal([e_UiPanel.PopupGamePlayEnd], player.OpenScreens);
        var question = UiManager.Instance.TopScreen!;

        for (int frame = 0; frame < 60 && flights.ChildCount > 0; frame++)
        {
            var drawn = new UiScene().Gather().ToArray();
            int firstOfQuestion = Array.FindIndex(drawn, shown => shown.Subject.Node.IsWithin(question));
            int lastOfFlights = Array.FindLastIndex(drawn, shown => shown.Subject.Node.IsWithin(flights));
            Assert.True(firstOfQuestion >= 0, "the question is drawn");
            Assert.True(lastOfFlights < firstOfQuestion, "a reward in the air is drawn over the quit question");
            player.Wait(0.05f);
        }
        player.Tap(Lang.Text(Texts.KeepPlaying));
        AwaitRewards(player);
        Assert.Equal(gold + order.reward_gold, player.Gold);
    }

    static void Deliver(Player player)
    {
        player.Tap("Deliver");
        AwaitRewards(player);
    }

    static void AwaitRewards(Player player)
    {
        player.Until(() => player.OpenScreens.Length == 0, "the board to close");
        player.Wait(3.5f);
    }

    internal static void Cancel(Player player, int slot)
    {
        player.Tap($"Order {slot}");
        player.Tap("Cancel order");
        player.Wait(0.6f);
        player.Tap(Lang.Text(Texts.Ok));
        player.Wait(1);
    }

    sealed class BrokenAds : IRewardedAds
    {
        public event Action? Initialized;
        public event Action? DisplayFailed;

        public event Action? LoadFailed
        {
            add { }
            remove { }
        }
        public event Action? Hidden
        {
            add { }
            remove { }
        }
        public event Action? RewardReceived
        {
            add { }
            remove { }
        }

        public void Initialize(string sdkKey) => Initialized?.Invoke();

        public void Load(string adUnit) { }

        public bool IsReady(string adUnit) => true;

        public void Show(string adUnit) => DisplayFailed?.Invoke();
    }

    static string CourierCount(string words) =>
        Controls.ShownTexts().Single(text => text.StartsWith(words, StringComparison.Ordinal));
}
