/*
 * Sends client requests through DBSendManager to the server of a simulated player and compares
 * what each side holds afterwards. A Listener on a node plays the screen that asked and logs the
 * answers in one list. Requests are queued by the Sender calls and carried out by player.Settle,
 * so a check comes after it. OnServer reads the account on the server itself; the manager
 * singletons show the client's view.
 */
using Mewbury.Content;
using Mewbury.Server;
using static Mewbury.Client.Net.DBSendManager.e_ServerPHPType;

namespace Mewbury.Tests.Client.Town;

/// <summary>Sends the requests as their screens do, so that both ends are seen to agree on every position.</summary>
public sealed class UnitRequestTests : IDisposable
{
    /// <summary>
    /// Field initializers run before the constructor, so the town is up before the Listener's node
    /// is made. The save gains an event object and one coupon that the tests use.
    /// </summary>
    readonly Mewbury.Driver.Player player = Play.As(
        Saves.YoungTown.With(account =>
        {
            account.State<EventObjects>().Add(new() { EventIndex = 10 });
            account.Wallet.Coupons[HurryCoupon] = 1;
        })
    );

    /// <summary>The coupon that the hurries below name, one of it held.</summary>
    const int HurryCoupon = 2;

    readonly Listener screen;

    public UnitRequestTests() => screen = new Node().Add<Listener>();

    static DBSendManager Sender => DBSendManager.Instance;

    // The screens that book these requests on the client take no part, so a restart would find it behind.
    public void Dispose()
    {
        player.Abandon();
        player.Dispose();
    }

    [Fact]
    public void A_shop_opens_a_slot_takes_a_cat_and_makes_hurries_and_collects_a_product()
    {
        var bakery = player.Unit(Buildings.Bakery);
        // Puts the bread into slot 2 on the client first, because the start request below is given
        // the unit and a slot number and not the product.
        bakery.pMtrlData[2] = GameDataManager.Instance.MaterialDataByIndex(Goods.Bread.Index) with
        {
            slot_index = 2,
            product_material = 1,
            is_bouns = true,
        };
        int cat = OnServer(a => a.Cats.All[0].Id);
        // The order matters: the slot is opened before it is used, and the product is started
        // before it is hurried and collected.
        Sender.DBSend_Set_UnlockSlot(Funit, screen.Node, nameof(Listener.Done), bakery.guid, 2);
        Sender.DBSend_Get_SetProdManager(Funit, bakery.guid, cat, 0, cancel: 1, screen.Node, nameof(Listener.Hear));
        Sender.DBSend_Get_SetProdTask(Funit, 2, bakery, screen.Node, nameof(Listener.Done));
        player.Settle();
        Assert.True(bakery.pMtrlData[2].MtrlCompletTime > player.Time.GetUtcNow());

        Sender.DBSend_SetInstantProdTask(Funit, 2, bakery, screen.Node, nameof(Listener.Hear), coupon: HurryCoupon);
        Sender.DBSend_Get_CollectProdTask(Funit, 2, bakery, screen.Node, nameof(Listener.Hear), echoMaterial: true);
        player.Settle();
        // Done logs 0, so the zeros are the slot and the start. The last entry is the bread's
        // index, which the collect call was asked to echo.
        Assert.Equal([0, 1, 0, 3, Goods.Bread.Index], screen.Heard);
        // Both counters are back at 0 once the answers are in.
        Assert.Equal((0, 0), (Sender.collect_call_count, Sender.exp_call_count));
        Assert.Equal(
            (4, 0, cat),
            OnServer(a =>
                (a.Stock[Goods.Bread.Index], a.Wallet.Coupons[HurryCoupon], a.Town.Placed(Buildings.Bakery)!.Cat)
            )
        );
    }

    [Fact]
    public void A_run_without_time_left_is_finished_with_a_coupon_in_the_fourth_place()
    {
        var hens = player.Unit(Buildings.HenHouse);
        player.Produce(hens);
        // Read after the run has started, so that the check below sees only the coupon spent on
        // the hurry.
        int coupons = OnServer(a => a.Wallet.Coupons.GetValueOrDefault(HurryCoupon));
        Sender.DBSend_SetInstantProdTask(Funit, 0, hens, screen.Node, nameof(Listener.Hear), coupon: HurryCoupon);
        player.Settle();
        Assert.Equal([1], screen.Heard);
        // The hurry takes one coupon and moves the end of the run to no later than the server's
        // present time.
        Assert.Equal(
            (coupons - 1, true),
            OnServer(a =>
                (a.Wallet.Coupons[HurryCoupon], a.Town.Placed(Buildings.HenHouse)!.Runs.Single().End <= a.Now)
            )
        );
    }

    [Fact]
    public void Materials_are_bought_sold_and_granted()
    {
        var mill = player.Unit(Buildings.Windmill);
        // Collects the goods for the buy request that follows, which names none itself.
        Sender.Add_Mtrl_List(Goods.Log.Index, 5);
        Sender.DBSend_Get_BuyMtrl(Funit, screen.Node, nameof(Listener.Hear));
        Sender.DBSend_Get_SellMtrl(Mtrl, screen.Node, nameof(Listener.Done), Goods.Log.Index, 1, 0);
        // A wild tree's cleaning step yields a log.
        var wild = EventObjectPlan.WildTree.Row;
        int tree = player.EventObjectOnMap(wild.EventIndex);
        // The reward is listed before the activity is saved, as the goods were before the
        // purchase.
        Sender.Add_SaveActivity_List((int)wild.RewardKind, wild.RewardAmount, wild.RewardValue);
        Sender.DBSend_Get_SaveActivity(
            User,
            e_SaveActivityType.LANDSCAPE,
            screen.Node,
            nameof(Listener.Done),
            true,
            [wild.EventIndex, tree]
        );
        Sender.DBSend_Get_Mtrl(Mtrl, true);
        player.Settle();
        // The purchase answers with its price in gems, five logs' worth; the sale and the activity
        // log 0.
        Assert.Equal([5 * Goods.Log.Gems, 0, 0], screen.Heard);
        // Two logs at the start, five bought, one sold, and the tree's reward on top.
        Assert.Equal(2 + 5 - 1 + wild.RewardAmount, player.Stock(Goods.Log));
    }

    [Fact]
    public void A_mastery_step_costs_what_the_tables_say_and_not_what_the_client_claims()
    {
        var mill = player.Unit(Buildings.Windmill);
        // The pair holds the material's index and the amount needed. Single also makes sure that
        // this step asks for one material only.
        var need = Masteries.NeedsAfter(Buildings.Windmill, 0).Single();
        // The gold price depends on the steps bought for all buildings together, so they are
        // summed before the request.
        var (gold, owned, bought) = OnServer(a => (a.Wallet.Gold, a.Stock[need[0]], a.Town.MasterySteps.Values.Sum()));
        // The request names three logs as the cost, yet the check below expects the gold and
        // material of the tables to be taken.
        Sender.DBSend_FUnitGradeUpdate(
            Funit,
            mill.guid,
            mill.unit_index,
            10,
            [new() { need_mtrl_slotnum = Goods.Log.Index, need_mtrl_amount = 3 }]
        );
        player.Settle();
        Assert.Equal(
            (gold - QuestTables.MasteryGoldAfter(bought), owned - need[1], 1),
            OnServer(a => (a.Wallet.Gold, a.Stock[need[0]], a.Town.MasterySteps[Buildings.Windmill.Index]))
        );
    }

    [Fact]
    public void A_start_for_a_unit_that_still_waits_for_its_server_id_sends_nothing_and_says_so()
    {
        var bakery = player.Unit(Buildings.Bakery);
        // A number above the base stands for an id given on the client, which the server does not
        // know yet.
        string local = $"{GuidManager.Instance.BaseNumber + 1}";
        bakery.guid = local;
        Sender.DBSend_Get_SetProdTask(Funit, 0, bakery);
        Assert.Equal(0, Sender.server_call_count);
        Assert.True(UiManager.Instance.IsShown(e_UiPanel.QzPopupError));
        Assert.True(player.Sees($"[task guid error = {local}]"));
    }

    [Fact]
    public void A_reward_building_goes_into_the_storage_and_is_sold_from_there()
    {
        // The storage position sends the building to the storage and not onto the map.
        Sender.DBSend_Get_Place_Inven(Funit, Buildings.BirdBath.Index, UnitRules.StoragePosition, -1);
        player.Settle();
        // Read after the building has arrived and before it is sold, so the difference is the sale
        // price alone.
        long gold = UserDataManager.Instance.GetGold;
        Sender.DBSend_Sell_DecoUnit(
            GameDataManager.Instance.buildingInvenAllData[Buildings.BirdBath.Index].guidList.Single()
        );
        player.Settle();
        Assert.Equal(
            (0, gold + Buildings.BirdBath.SellPrice),
            (player.Stored(Buildings.BirdBath), UserDataManager.Instance.GetGold)
        );
    }

    [Fact]
    public void An_event_object_keeps_its_timer_and_leaves_a_box_behind()
    {
        var objects = QzEventObjectsManager.Instance;
        // A copy of the last object on the map with a step and a running timer; the list itself is
        // not changed by it.
        var ruin = objects.eventObjMapData.Last() with { event_step = 2, event_CompletTime = 30 };
        Sender.DBSend_Get_UpdateStep(Eobject, ruin, default, [], false);
        // The second update names a further object, the box of event 11, which has to be there
        // before its treasure is asked for.
        Sender.DBSend_Get_UpdateStep(Eobject, ruin, new() { object_id = 1, event_index = 11 }, [], false);
        Sender.DBSend_GetTreasureReward(Funit, ruin.object_id, 11, 1, screen.Node, nameof(Listener.Count));
        Sender.DBSend_Get_EventUnit(Eobject, false);
        player.Settle();
        Assert.Equal([2], screen.Heard);
        // Both objects end as gone, the ruin still with its timer state of 1 and the box behind it
        // with 0.
        Assert.Equal(
            [(EventObject.Gone, 1), (EventObject.Gone, 0)],
            objects.eventObjMapData.TakeLast(2).Select(found => (found.event_step, found.build_time_state))
        );
    }

    [Fact]
    public void The_new_building_notice_records_the_offer_and_leads_to_the_building_in_the_shop()
    {
        var dairy = FieldUnitManager.Instance.GetFieldUnitShopData_DB(Buildings.Dairy.Index)!;
        var notice = UiManager.Instance.Open<UIPanelEventPopupScriptBack>(e_UiPanel.EventPopup);
        notice.UIEventPopupStart(dairy);
        // Gives the notice time to report the offer, since the server must know of it before any
        // button is tapped.
        player.Wait(1);
        Assert.Contains(dairy.unit_index, OnServer(account => account.Town.Unlocked));

        player.Tap(Lang.Text(Texts.TooltipGo));
        player.Until(() => player.OpenScreens.Contains(e_UiPanel.Building), "the building shop");
        Assert.False(player.OpenScreens.Contains(e_UiPanel.EventPopup));
        var shop = UiManager.Instance.Shown<UIBuilding>(e_UiPanel.Building)!;
        // The shop opens with a link to the building that the notice was about.
        Assert.Equal(dairy.unit_index, shop.shopLinkUnitIndex);
    }

    [Fact]
    public void Without_a_server_the_town_comes_from_the_local_map()
    {
        var units = FieldUnitManager.Instance;
        units.DeleteAllFieldUnit();
        // The flag is cleared because the wait below ends when it is set; left true from the first
        // load, it would end at once. The old units are deleted first, so the count holds only the
        // ones from the map.
        units.create_Unit_OK = Mewbury.Client.App.StateManager.Instance.activeRealServer = false;
        units.LoadUnitListFromJson();
        units.InstanceUnitObjects();
        player.Until(() => units.create_Unit_OK, "the town stands");
        Assert.Equal(TownPlans.Young.Count, player.Units.Count);
        Assert.Equal(ProductionLook.Complete, player.Unit(Buildings.FarmPlot).SlotLook);
    }

    /// <summary>
    /// Reads from the server's account of the current user, so a check does not rest on what the
    /// client believes.
    /// </summary>
    T OnServer<T>(Func<Account, T> read) => player.Server.Read(UserDataManager.Instance.UserGuid, read);

    /// <summary>
    /// The requests find these methods by name on the node, so each takes the argument that its
    /// answer brings. All of them log to one list, which keeps the order of the answers.
    /// </summary>
    sealed class Listener : Component
    {
        public List<int> Heard { get; } = [];

        public void Done() => Heard.Add(0);

        public void Hear(int value) => Heard.Add(value);

        public void Count(List<s_RewardItemData> rewards) => Heard.Add(rewards.Count);
    }
}
