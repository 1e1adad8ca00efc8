/*
 * Plays the training screen and the inn from the outside: a test starts a player from a prepared
 * save, taps controls as a user would, waits for the client's state to change, and compares gold,
 * gems and cats with the rule classes. Expected sums are taken from the state before the tap,
 * because the action changes what they are worked out from. Saves and tests are tied by the kind
 * Cats.All[3], by which the tests find the cats that were added. The small helpers turn a cat's or
 * a piece of gear's index into the cell to tap, and several are internal, so a change to them can
 * reach past this class.
 */
using Mewbury.Client.Characters;
using Mewbury.Content;
using Mewbury.Server;

namespace Mewbury.Tests.Journeys;

public partial class TrainingJourneys
{
    /// <summary>
    /// Sets how many cats WithTriplets adds, how many ChooseTriplets picks, and the merge's
    /// expected result: three leave and one comes, so the roster shrinks by two.
    /// </summary>
    internal const int Triplets = 3;

    /// <summary>The grown town with three more Biscuits of the first grade, free to merge.</summary>
    internal static Save WithTriplets =>
        Saves.GrownCatTown.With(account =>
        {
            for (var cat = 0; cat < Triplets; cat++)
                account.Cats.Add(Cats.All[3], grade: 1);
        });

    /// <summary>
    /// Looked up at each use and not held in a field, so a read after Restart goes to whatever
    /// instance is current by then.
    /// </summary>
    static UserDataManager User => UserDataManager.Instance;

    [Fact]
    public void Cats_are_locked_sold_and_merged_and_the_roster_gains_slots_through_the_server()
    {
        using var player = Play.As(WithTriplets);
        var training = player.OpenTraining();
        // Both are read before the purchase; the price depends on the slots owned, so working it
        // out afterwards would give the price of the next purchase.
        var (slots, gems) = (User.Have_HeroSlot, player.Gems);
        int price = TrainingRules.HeroSlotPrice(slots);
        player.Tap("MoreCatSlots");
        player.Tap("PopupOk");
        player.Until(() => User.Have_HeroSlot > slots, "the roster has more slots");
        // The gems are compared without a wait of their own: by the time the slots are seen to
        // grow, the gems must have been taken too.
        Assert.Equal(gems - price, player.Gems);

        // One Biscuit is sold here and three are merged below, so the save must hold at least
        // four: the three that WithTriplets adds and one of the town's own. With fewer, the count
        // check in ChooseTriplets fails.
        var sold = User.userHeroAllData.Last(cat => cat.heroIndex == Cats.All[3].Index);
        long gold = player.Gold;
        player.Tap(Cell(training.ManList.hero_WarpContent, sold.index));
        player.Tap("SellCat");
        player.Tap("PopupOk");
        // Looking up an index that is no longer held gives a record whose own index is 0; the
        // tests read that as the sign that a cat is gone.
        player.Until(() => User.GetUserHeroDataByUserIndex(sold.index).index == 0, "the cat has left");
        // The sale's gold has a separate wait, so it may arrive some frames after the cat has
        // left.
        player.Until(() => player.Gold == gold + CatTables.SaleGold(Cats.All[3]), "the sale has paid");

        var mixed = ChooseTriplets(player, training);
        // Count and gold are read again here because the sale above has changed both.
        int count = User.UserHeroAllDataCount;
        gold = player.Gold;
        player.Tap(training.MixPage.mixBtn);
        player.Until(() => training.PopupEffectPanel.IsActive, "the new cat is celebrated", 10);
        Assert.Equal(count - Triplets + 1, User.UserHeroAllDataCount);
        Assert.Equal(gold - TrainingRules.MixGold(1, Triplets), player.Gold);
        Assert.All(mixed, cat => Assert.Equal(0, User.GetUserHeroDataByUserIndex(cat).index));
        // After a merge the focus is on the new cat, which is how the test finds it without
        // knowing its index beforehand. Three of grade 1 give one of grade 2.
        Assert.Equal(2, User.GetUserHeroDataByUserIndex(training.focus_SelUserIndex).grade);
        player.Wait(5);
        player.Tap(training.PopupEffectPanel);
        player.Until(() => !training.PopupEffectPanel.IsActive, "the celebration closes");

        // The index is kept in a local so that the check below reads the same cat even if the
        // focus moves. Despite its name, heroUnLockButton is the button tapped to lock: lock_hero
        // goes to 1.
        int focused = training.focus_SelUserIndex;
        player.Tap(training.InfoPanel.heroUnLockButton);
        player.Tap("PopupOk");
        player.Until(() => User.GetUserHeroDataByUserIndex(focused).lock_hero == 1, "the cat is locked");
    }

    /// <summary>Turns to the merge page and chooses three Biscuits of one grade there.</summary>
    static List<int> ChooseTriplets(Player player, UIPanelTrainingMainScript training)
    {
        // The merge page has to be open before its list is read. The filter looks at the kind and
        // not at the grade, so the caller's save must supply cats that may be merged together.
        player.Tap("MergeCats");
        List<int> mixed =
        [
            .. training
                .MixList.hero_WarpContent.Cells.Where(cell => cell.heroIndex == Cats.All[3].Index)
                .Select(cell => cell.heroUserIndex)
                .Take(Triplets),
        ];
        // Take gives fewer without complaint when the list is short, so the number is checked
        // before anything is tapped.
        Assert.Equal(Triplets, mixed.Count);
        foreach (int cat in mixed)
            player.Tap(Cell(training.MixList.hero_WarpContent, cat));
        // The lists are compared in order as well: the page must keep its picks in the order of
        // the taps.
        Assert.Equal(mixed, training.MixPage.Picks);
        return mixed;
    }

    /// <summary>
    /// The gold of a merge moves with the server's answer: while the merge plays and after the server refuses it, the
    /// gold kept and shown is what it was.
    /// </summary>
    [Fact]
    public void A_refused_merge_leaves_the_gold_as_it_was_on_the_screen_and_in_the_purse()
    {
        using var player = Play.As(WithTriplets);
        Array.ForEach(["CheckReturnCodeError"], player.Expect);
        // The refusal is made by putting 77 into the retcd field of the reply to heromixup; the
        // test later recognises it on the screen as "[77]".
        player.Network.Replace("heromixup", "retcd", 77);
        var training = player.OpenTraining();
        var mixed = ChooseTriplets(player, training);
        // The purse and the label are kept separately, since the label could show a price as taken
        // while the stored gold is still whole, or the other way round.
        var (gold, shown) = (player.Gold, training.goldLabel.Text);
        player.Tap(training.MixPage.mixBtn);
        // This first look falls between the tap and the wait for the refusal, to catch a label
        // that drops the price early and puts it back afterwards.
        player.Wait(0.5f);
        Assert.Equal(shown, training.goldLabel.Text);
        player.WaitFor("[77]");
        Assert.Equal(gold, player.Gold);
        Assert.Equal(shown, training.goldLabel.Text);
        Assert.All(mixed, cat => Assert.Equal(cat, User.GetUserHeroDataByUserIndex(cat).index));
        // The replies are no longer altered from here on, so that confirming the error and
        // returning to town run on ordinary answers.
        player.Network.Tamper = null;
        player.Tap(Lang.Text(Texts.Confirm));
        player.GoToTown();
    }

    /// <summary>The grown town with two pairs of Biscuits of the first grade: one at the start of it, one at its top.</summary>
    internal static Save WithPairs =>
        Saves.GrownCatTown.With(account =>
        {
            // The order matters: the pair at the start of the grade is added before the pair at
            // its cap, and the practice test tells the four apart by that order.
            foreach (int point in (int[])[CatTables.GradeStart(1), CatTables.GradeCap(1)])
            {
                // Two cats for each point value, because one gains and the other is used up.
                for (var cat = 0; cat < 2; cat++)
                    account.Cats.Add(Cats.All[3], grade: 1).Point = point;
            }
        });

    [Fact]
    public void A_cat_practises_on_another_and_one_at_the_top_of_its_grade_gains_a_star_through_the_server()
    {
        using var player = Play.As(WithPairs);
        var training = player.OpenTraining();
        // Cats added later have higher indices, so sorting by index and taking the last four
        // leaves out the town's own Biscuits. The four then come as start, start, cap, cap, which
        // gives learner, material, top and twin. With fewer than four the pattern doesn't match
        // and the test throws.
        var (learner, material, top, twin) = User
            .userHeroAllData.Where(cat => cat.heroIndex == Cats.All[3].Index)
            .OrderBy(cat => cat.index)
            .TakeLast(4)
            .ToArray()
            is [var a, var b, var c, var d]
            ? (a, b, c, d)
            : throw new InvalidOperationException("The save lacks the Biscuits that train.");
        Focus(player, training, learner.index);
        player.Tap(training.InfoPanel.heroPowerUpButton);
        player.Tap(Cell(training.ReinforceList.hero_WarpContent, material.index));
        var after = training.ReinforcePage.heroAtkGauge;
        Assert.True(after.Value > 0, "the bar counts the chosen cat's points");
        // Probes the middle of the filled part: with a value of 0.4 the point lies at 0.2 of the
        // bar's length. The bar's own foreground must be painted last there, so a bar that has the
        // right value but is hidden behind another picture fails.
        Assert.Same(after.Foreground, PaintedLast(training.ReinforcePage.Node, Along(after, after.Value / 2)));
        long gold = player.Gold;
        // The price follows from the material's points and grade, and is worked out while that cat
        // still exists.
        int price = TrainingRules.MaterialGold(TrainingRules.MaterialPoints(material), material.grade);
        player.Tap(training.ReinforcePage.Node.FindDeep("Practise")!);
        player.Tap("PopupOk");
        player.Until(() => User.GetUserHeroDataByUserIndex(material.index).index == 0, "the material has been learnt");
        var learnt = User.GetUserHeroDataByUserIndex(learner.index);
        Assert.Equal(learner.point + TrainingRules.MaterialPoints(material), learnt.point);
        Assert.Equal(gold - price, player.Gold);
        player.Wait(2);
        player.Tap("BackMove");

        PickTwin(player, training, top.index, twin.index);
        player.Tap("GainStar");
        player.Tap("PopupOk");
        player.Until(() => training.PopupEffectPanel.IsActive, "the new star is celebrated", 10);
        var grown = User.GetUserHeroDataByUserIndex(top.index);
        // The top cat keeps its index and moves from the cap of grade 1 to the starting points of
        // grade 2; the twin is the one that disappears.
        Assert.Equal((2, CatTables.GradeStart(2)), (grown.grade, grown.point));
        Assert.Equal(0, User.GetUserHeroDataByUserIndex(twin.index).index);
        player.Wait(5);
        player.Tap(training.PopupEffectPanel);
        player.Until(() => !training.PopupEffectPanel.IsActive, "the celebration closes");
    }

    /// <summary>The grown town with a pocket of cat bells and a piece of gear in the bag already, to be sold.</summary>
    internal static Save WithOldGear =>
        Saves
            .GrownCatTown.Holding(Rewards.Of(Goods.CatBell, 100))
            .With(account => account.State<GearBag>().Gear.Add(CatGear.Gear[0].Index));

    [Fact]
    public void Bells_buy_gear_and_a_practice_stone_which_a_cat_carries_and_learns_and_old_gear_is_sold()
    {
        using var player = Play.As(WithOldGear);
        // Single demands exactly one offer of each kind in the bell shop; a second accessory or
        // stone on offer would make this throw before anything is bought.
        BuyAtTheBellShop(
            player,
            BellShop.Offers.Single(offer => offer.Product.Kind == e_RewardType.Accessory),
            BellShop.Offers.Single(offer => offer.Product.Kind == e_RewardType.ReinforceSton)
        );
        // These are the goods the two offers are expected to deliver, so a change of the shop's
        // offers has to be followed here.
        var (bought, stone, old) = (CatGear.Gear[3], CatGear.Stones[1], CatGear.Gear[0]);
        // The bag's indices are sorted before the comparison, so the order of arrival doesn't
        // matter, but the expected list must be ascending: Gear[0] before Gear[3].
        Assert.Equal(
            [old.Index, bought.Index],
            User.userAccessoryInvenList.Select(item => item.accessor_index).Order()
        );
        Assert.Equal(1, User.PowerItemInvenDataByIndex(stone.Index).item_count);

        var training = player.OpenTraining();
        var cat = User.GetUserHeroDataByUserIndex(training.focus_SelUserIndex);
        // Copied to a local before the stone is used, as the starting point for the sum checked at
        // the end.
        int points = cat.point;
        player.Tap(training.InfoPanel.Node.FindDeep("Gear")!);
        player.Tap(GearCell(training, bought.Index).Node.FindDeep("UseGear")!);
        player.Tap("PopupOk");
        player.Until(
            () => User.GetUserHeroDataByUserIndex(cat.index).accessoryList.Contains(bought.Index),
            "the cat carries it"
        );
        long gold = player.Gold;
        player.Tap(GearCell(training, old.Index).Node.FindDeep("SellGear")!);
        player.Tap("PopupOk");
        Assert.Equal(gold + CatGear.SaleGold(old), player.Gold);
        // The bag is empty for two reasons: the bought piece has moved to the cat and the old one
        // has been sold.
        Assert.Empty(User.userAccessoryInvenList);
        player.Tap("GearBack");

        player.Tap(training.InfoPanel.heroPowerUpButton);
        player.Tap("PractiseStones");
        player.Tap(
            training.PowerList.powerItem_WarpContent.Cells.Single(cell => cell.powerItemIndex == stone.Index).Node
        );
        player.Tap("UseStone");
        Assert.Equal(points + stone.Point, User.GetUserHeroDataByUserIndex(cat.index).point);
        Assert.Equal(0, User.PowerItemInvenDataByIndex(stone.Index).item_count);
        int paidSlots = BuyStoneSlotsPastTheFreeOnes(player, training);
        player.Wait(2);
        // The restart makes the slot count come from what was stored, where the running client's
        // own count would prove nothing about saving.
        player.Restart();
        Assert.Equal(paidSlots, User.Have_PowerItemSlot);
    }

    /// <summary>
    /// Buys stone slots from the stone list until one is paid for, checks that its gems were taken and the list counts
    /// the slots, and gives the count.
    /// </summary>
    static int BuyStoneSlotsPastTheFreeOnes(Player player, UIPanelTrainingMainScript training)
    {
        // Rounds at price 0 pass through the same checks and go on; the first round with a price
        // above 0 ends the loop. It therefore relies on the price rising above 0 at some number of
        // slots.
        while (true)
        {
            // Read afresh in each round, because the round before has raised the slots by
            // SlotsPerPurchase and with them perhaps the price.
            var (slots, gems) = (User.Have_PowerItemSlot, player.Gems);
            int price = TrainingRules.PowerItemSlotPrice(slots);
            player.Tap("MoreStoneSlots");
            player.Tap("PopupOk");
            player.Until(
                () => User.Have_PowerItemSlot == slots + GameConstants.SlotsPerPurchase,
                "the bag has more slots"
            );
            Assert.Equal(gems - price, player.Gems);
            // The label ends in a slash and the total, so with 20 slots it must end in "/20"; what
            // stands before the slash is left unchecked.
            Assert.EndsWith($"/{User.Have_PowerItemSlot}", training.PowerList.powerItem_slot_label.Text);
            if (price > 0)
                return User.Have_PowerItemSlot;
        }
    }

    /// <summary>
    /// A cell outside the visible tree can carry the same index, so it is passed over; tapping it
    /// would do nothing useful. First throws when no visible cell shows the gear.
    /// </summary>
    internal static InnHeroWeaponPrefabScript GearCell(UIPanelTrainingMainScript training, int gear) =>
        training.WeaponList.weapon_WarpContent.Cells.First(cell =>
            cell.weaponIndex == gear && cell.Node.IsActiveInTree
        );

    internal static void BuyAtTheBellShop(Player player, params Offer[] offers)
    {
        var observatory = player.OpenObservatory();
        player.Tap(observatory.gBellShopBtn);
        player.Settle();
        // This query is lazy and runs again for each offer below, so a later purchase looks at the
        // rows as they stand after the earlier one.
        var cells = observatory.gBellShopScrip.wrapContent.gWrapPrefabList.SelectMany(row => row.gChildObjList);
        foreach (var offer in offers)
        {
            player.Tap(
                cells.Single(cell => cell.Node.IsActiveInTree && cell.gBellShopData.index == offer.Index).gBuyItemBtn
            );
            player.Tap("BuyWithBells");
            player.Wait(2);
        }
        // Going back twice leaves the bell shop and then the observatory; callers go on to open
        // other screens, so the method waits until it is really closed.
        player.Back();
        player.Back();
        player.Until(() => !observatory.Node.IsActiveInTree, "the observatory closes");
    }

    /// <summary>The star screen of a cat, with the twin that is to give it a star picked.</summary>
    internal static void PickTwin(Player player, UIPanelTrainingMainScript training, int cat, int twin)
    {
        // The cat must be focused first, since the panel's buttons act on the focused cat; the
        // twin is then picked from the star screen's own list.
        Focus(player, training, cat);
        player.Tap(training.InfoPanel.Node.FindDeep("GradeUp")!);
        player.Tap(Cell(training.GradeList.hero_WarpContent, twin));
    }

    internal static void Focus(Player player, UIPanelTrainingMainScript training, int cat)
    {
        player.Tap(Cell(training.ManList.hero_WarpContent, cat));
        // Waiting for the focus keeps a caller's next tap from acting on the cat that was chosen
        // before.
        player.Until(() => training.focus_SelUserIndex == cat, "the cat is chosen");
    }

    [Fact]
    public void Words_over_the_town_and_the_sale_money_of_a_cat_are_seen_over_the_training_screen()
    {
        using var player = Play.As(WithTriplets);
        player.FloatOverTown(Buildings.Castle, "Welcome home");
        var training = player.OpenTraining();
        Assert.False(SeesBalloons(player), "the town's balloons are put away");
        player.FloatOverTown(Buildings.Castle, "A new lodger");
        Assert.True(player.SeesHudGroup(e_FieldBalloonGroup.TextHud), "the words over the town are seen");

        var sold = User.userHeroAllData.Last(cat => cat.heroIndex == Cats.All[3].Index);
        Focus(player, training, sold.index);
        bool seen = false;
        // The money is in flight for a few frames only, so each step is examined and a single hit
        // is remembered. Both conditions must hold in the same step: a drop exists and its group
        // is visible. The hook is set before the sale so that no early frame is missed.
        player.Stepped = () =>
            seen |=
                Node.Everywhere<FieldDropItemPrefab>().Any()
                && player.SeesHudGroup(e_FieldBalloonGroup.FieldItemDropHUD);
        player.Tap("SellCat");
        player.Tap("PopupOk");
        player.Until(() => User.GetUserHeroDataByUserIndex(sold.index).index == 0, "the cat has left");
        // The drops may still be flying once the cat has gone, so the hook watches one more second
        // before it is removed.
        player.Wait(1);
        player.Stepped = null;
        Assert.True(seen, "the sale money is seen flying to the gold");
        Assert.False(SeesBalloons(player), "the town's balloons stay put away");
    }

    /// <summary>
    /// Starts from the whole enum and takes away the groups allowed over the training screen, so a
    /// group added to the enum later counts as a balloon that must be hidden.
    /// </summary>
    static bool SeesBalloons(Player player) =>
        Enum.GetValues<e_FieldBalloonGroup>()
            .Except([e_FieldBalloonGroup.TextHud, e_FieldBalloonGroup.FieldItemDropHUD, e_FieldBalloonGroup.MaxCount])
            .Any(player.SeesHudGroup);

    [Fact]
    public void A_refused_lock_leaves_the_cat_unlocked_and_says_so()
    {
        using var player = Play.As(Saves.GrownCatTown);
        Array.ForEach(["CheckReturnCodeError"], player.Expect);
        player.Network.Replace("herolock", "retcd", 77);
        var training = player.OpenTraining();
        int focused = training.focus_SelUserIndex;
        player.Tap(training.InfoPanel.heroUnLockButton);
        player.Tap("PopupOk");
        player.WaitFor("[77]");
        // The focused cat has to be unlocked in the save to begin with; 0 then shows that the
        // refused request changed nothing.
        Assert.Equal(0, User.GetUserHeroDataByUserIndex(focused).lock_hero);
        player.Network.Tamper = null;
        player.Tap(Lang.Text(Texts.Confirm));
        player.GoToTown();
    }

    [Fact]
    public void The_inn_takes_in_a_guest_for_its_price_and_calls_new_guests_for_gems()
    {
        using var player = Play.As(Saves.GrownCatTown);
        var inn = player.OpenInn();
        var guest = inn.Hire.hero_WarpContent.Slots[0];
        var row = GameDataManager.Instance.GetCharAllDataByCharIndex(guest.heroCharIndex);
        var (gold, gems, count) = (player.Gold, player.Gems, User.UserHeroAllDataCount);
        player.Tap(guest.heroBuyButton);
        player.Tap("PopupOk");
        player.Until(() => User.UserHeroAllDataCount == count + 1, "the guest moves in");
        // Exactly one purse pays, and the other must stay as it was. For a guest at 500 gold,
        // (2000, 50) becomes (1500, 50); for one at 20 gems it becomes (2000, 30).
        Assert.Equal(
            InnRules.IsForGems(row) ? (gold, gems - row.employCash) : (gold - row.employGold, gems),
            (player.Gold, player.Gems)
        );
        Assert.False(guest.heroBuyButton.Node.IsActive);
        player.Tap("PopupOk");

        // The gems are read again because the guest may have been paid for with them.
        gems = player.Gems;
        player.Tap("NewGuests");
        Assert.Equal(gems - InnRules.RenewalPrice, player.Gems);
        // The same slot is looked at before and after: its button went away when the guest was
        // taken in, and comes back with the new guests.
        Assert.True(guest.heroBuyButton.Node.IsActive);
        player.Wait(1);
    }

    [Fact]
    public void The_guests_stay_holds_while_the_inn_shows_its_welcome_and_runs_on_from_there_after_it()
    {
        using var player = Play.As(Saves.GrownCatTown);
        var inn = player.OpenInn();
        int count = User.UserHeroAllDataCount;
        player.Tap(inn.Hire.hero_WarpContent.Slots[0].heroBuyButton);
        player.Tap("PopupOk");
        player.Until(() => User.UserHeroAllDataCount == count + 1, "the guest moves in");
        int left = User.userInnCharData.rest_time;
        player.Wait(5);
        // The popup of welcome is still open here, so five seconds of waiting must not take a
        // single second off the stay.
        Assert.Equal(left, User.userInnCharData.rest_time);

        player.Tap("PopupOk");
        left = User.userInnCharData.rest_time;
        player.Wait(3.5f);
        // The counter holds whole seconds, so 3.5 seconds show as 3 or 4 depending on where in a
        // second the wait begins: 100.9 to 97.4 reads 100 to 97, while 100.2 to 96.7 reads 100 to
        // 96.
        Assert.InRange(left - User.userInnCharData.rest_time, 3, 4);
    }

    const int StaySeconds = 30;

    /// <summary>The grown town whose inn has its first three cats as guests, for half a minute more.</summary>
    static Save WithGuestsLeavingSoon =>
        Saves.GrownCatTown.With(account =>
        {
            var inn = account.State<Inn>();
            inn.Guests = [.. Cats.All.Take(InnRules.Offers).Select(cat => new InnGuest { Index = cat.Index })];
            inn.StayEnds = account.Now.AddSeconds(StaySeconds);
        });

    [Fact]
    public void Guests_whose_stay_runs_out_while_the_inn_is_shut_are_gone_when_it_opens_again_and_after_a_restart()
    {
        using var player = Play.As(WithGuestsLeavingSoon);
        var inn = player.OpenInn();
        // ToList takes a copy; without it the wait below could end up comparing the client's list
        // with itself.
        var guests = User.userInnCharData.hero_index.ToList();
        Assert.Equal(Cats.All.Take(InnRules.Offers).Select(cat => cat.Index), guests);
        player.Back();
        Assert.False(inn.Node.IsActive);

        // Ends once none of the old guests is left, so the new ones must differ from them
        // entirely. The limit of 35 gives the 30-second stay five seconds to spare.
        player.Until(
            () => !User.userInnCharData.hero_index.Intersect(guests).Any(),
            "new guests have come",
            StaySeconds + 5
        );
        var fresh = User.userInnCharData.hero_index.ToList();
        Assert.Equal(fresh, ShownGuests(player.OpenInn()));
        player.Back();
        player.Restart();
        Assert.Equal(fresh, ShownGuests(player.OpenInn()));
    }

    /// <summary>
    /// Slots without a guest have an index that isn't above 0 and are dropped, so the result can be
    /// compared directly with the client's guest list.
    /// </summary>
    static IEnumerable<int> ShownGuests(UIPanelInnMainScript inn) =>
        inn.Hire.hero_WarpContent.Slots.Select(slot => slot.heroCharIndex).Where(index => index > 0);

    [Fact]
    public void A_guest_taken_in_at_the_inn_joins_the_cat_collection_at_once()
    {
        using var player = Play.As(Saves.GrownCatTown);
        var inn = player.OpenInn();
        player.Tap(inn.Hire.hero_WarpContent.Slots[0].heroBuyButton);
        // The kind is read after the tap, when the popup has been opened for this guest, and
        // before the purchase is confirmed.
        int kind = inn.popup_SelCharIndex;
        // As if no cat of the guest's kind had ever lived in the town.
        player.Server.Edit(player.User.UserGuid, account => account.Cats.Collected.Remove(kind));
        // The client knows the collection in two places, apart from the server's record. A trace
        // left in either would let its check below pass without the new guest having been added.
        User.GetCollectionIndexList(eCollectionType.CAT).Remove(kind);
        User.userHeroCollectData.Remove(kind);
        int count = User.UserHeroAllDataCount;
        player.Tap("PopupOk");
        player.Until(() => User.UserHeroAllDataCount == count + 1, "the guest moves in");
        Assert.True(User.IsIndexInCollection(eCollectionType.CAT, kind));
        Assert.True(User.IsCollectedHero(kind));
        player.Tap("PopupOk");
    }

    /// <summary>The point of the window at a share of a bar's length, halfway up it.</summary>
    static Vector2 Along(ProgressBar bar, float share)
    {
        // Share 0 is the left edge and 1 the right: on a bar from 100 to 300, a share of 0.25
        // gives 150.
        var area = bar.Node.Require<Sprite>().WorldArea;
        return new(float.Lerp(area.Min.X, area.Max.X, share), area.Center.Y);
    }

    /// <summary>The picture that is drawn last at a point among those of a screen's part, as far as its fill reaches.</summary>
    static Sprite? PaintedLast(Node part, Vector2 point) =>
        part.AllInChildren<Sprite>()
            .LastOrDefault(sprite =>
                sprite.SpriteName != ""
                && sprite.WorldArea.Contains(point)
                && point.X <= float.Lerp(sprite.WorldArea.Min.X, sprite.WorldArea.Max.X, sprite.Fill)
            );

    /// <summary>
    /// Takes the cat's own index, not that of its kind. A cat without a cell in the list makes this
    /// fail with a null reference, as the exclamation mark checks nothing at run time.
    /// </summary>
    internal static Node Cell(InnHeroManWrapContent list, int cat) =>
        list.Cells.Find(cell => cell.heroUserIndex == cat)!.Node;

    [Fact]
    public void A_cats_skill_card_opens_beside_its_box_on_the_training_screen()
    {
        using var player = Play.As(Saves.GrownCatTown);
        var training = player.OpenTraining();
        // Starts as null and is filled in through the ref parameter, so the check below also shows
        // that a card was made.
        TooltipSkill? card = null;
        var cat = User.userHeroAllData[0].index;
        TooltipSkill.ShowForBox(ref card, training.Node, training.Node, cat, on: true);
        player.Settle();
        Assert.True(card!.Node.IsActiveInTree);
        Assert.True(card.bgSprite.Width >= 380);
    }

    [Fact]
    public void Holding_a_chosen_material_shows_its_skill_card()
    {
        using var player = Play.As(WithPairs);
        var training = player.OpenTraining();
        var cats = User.userHeroAllData.Where(cat => cat.heroIndex == Cats.All[3].Index).ToArray();
        Focus(player, training, cats[0].index);
        player.Tap(training.InfoPanel.heroPowerUpButton);
        player.Tap(Cell(training.ReinforceList.hero_WarpContent, cats[1].index));
        var box = training.ReinforcePage.Node.AllInChildren<ReinforceBoxPrefabScript>()[0];
        // Makes sure the first box holds the chosen material before it is pressed; an empty box
        // would say nothing about the card.
        Assert.Equal(cats[1].index, box.heroUserIndex);
        // Pressed and kept down: the card is checked while the hold lasts, and the release comes
        // after that.
        player.Press(box.Node);
        player.Wait(1);
        Assert.True(training.ReinforcePage.skillTooltipObj?.Node.IsActiveInTree, "the material's skill card is shown");
        player.Release();
    }

    /// <summary>
    /// The practice and merge lists offer one sort menu: the power sort only for job group 1, and the menu shows the
    /// sort that the job group keeps.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_practice_and_merge_lists_sort_menus_offer_power_only_to_group_one_and_show_the_groups_sort(
        bool merge
    )
    {
        using var player = Play.As(WithTriplets);
        var training = player.OpenTraining();
        // Both lists are checked through their common base type, while the method that fills the
        // menu is taken from the concrete list.
        MaterialHeroList list = merge ? training.MixList : training.ReinforceList;
        Action<int> setMenu = merge ? training.MixList.SetPopupListItems : training.ReinforceList.SetPopupListItems;
        int[] common = [Texts.SortHeroRarity, Texts.SortHeroFree, Texts.SortHeroNew];
        // Indexed by job group: group 1 keeps sort 5 and group 2 keeps sort 6, which the menu must
        // show as SortHeroFree and SortHeroNew. They are sort values and not menu positions, as
        // the menus have just five and four entries.
        list.tab_sort_type = [0, 5, 6];

        setMenu(1);
        Assert.Equal(
            [.. new[] { Texts.SortHeroGrade, Texts.SortHeroPower }.Concat(common).Select(text => Lang.Text(text))],
            list.mPopupList.Items
        );
        Assert.Equal(Lang.Text(Texts.SortHeroFree), list.mPopupList.Value);

        setMenu(2);
        Assert.Equal(
            [.. new[] { Texts.SortHeroGrade }.Concat(common).Select(text => Lang.Text(text))],
            list.mPopupList.Items
        );
        Assert.Equal(Lang.Text(Texts.SortHeroNew), list.mPopupList.Value);
    }
}
