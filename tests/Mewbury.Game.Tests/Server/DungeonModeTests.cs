/*
 * Drives the server's expedition commands over the wire and checks both the replies and the
 * account behind them. A slot runs through a fixed order: enterstage sends a party out and settles
 * the outcome, instantdone can end the wait, stagereward pays the boxes, and rewardstage closes
 * the slot and frees the cats. The tests use Send where a command should succeed and Try where
 * they look at the reply's code, a code other than zero being a refusal. They prepare state with
 * Edit, inspect it with Read and move time with Wait.
 */
using System.Globalization;
using Mewbury.Content;
using Mewbury.Server;

namespace Mewbury.Tests.Server;

/// <summary>
/// xUnit builds a new instance for each test, so the client that the constructor signs in serves
/// one test and is disposed of after it.
/// </summary>
public sealed class DungeonModeTests : IDisposable
{
    const int AdventureCoupon = 6;

    readonly WireClient client = new(Saves.ExplorerTown);

    /// <summary>
    /// The dungeon of the lowest level, the first one in the table if several share it; the tests
    /// rely on the table having at least one entry.
    /// </summary>
    static Dungeon Pond => Dungeons.All.MinBy(dungeon => dungeon.Level)!;

    public DungeonModeTests() => client.SignIn();

    public void Dispose() => client.Dispose();

    /// <summary>
    /// The pair for slot 0: one cat is skipped and the second and third are taken. Slot 1 skips
    /// three and takes the fourth and fifth, so the two parties share no cat.
    /// </summary>
    int[] Party => PartyOf(0);

    /// <summary>Two cats of the four for each of the first two slots.</summary>
    int[] PartyOf(int slot) =>
        client.Read(account => account.Cats.All.Skip(1 + 2 * slot).Take(2).Select(cat => cat.Id).ToArray());

    DungeonSlot Slot(int number) => client.Read(account => DungeonRules.Board(account, Pond.Index)[number]);

    /// <summary>
    /// Sends the slot's own pair, so that Enter(0) and Enter(1) can both play at once; a cat that
    /// is already out would have the second entry refused.
    /// </summary>
    WireValue Enter(int slot = 0) => client.Send("enterstage", Pond.Index, slot, PartyOf(slot), 100, 0, 0, 0, 0, 0);

    /// <summary>
    /// Asks the server for the board as a client sees it, instead of reading the account. Element 4
    /// of the reply holds the slots, and field 5 of a slot is its outcome.
    /// </summary>
    WireValue StageEntry(int slot) => client.Send("stagelist", Pond.Index)[4][slot];

    [Fact]
    public void A_party_spends_stamina_and_learns_its_outcome_as_it_sets_off()
    {
        // Read before entering, because the entry itself takes the stage's cost from the gauge.
        int stamina = client.Read(account => account.Stamina.Points);
        var entered = Enter();
        var stage = Dungeons.Stage(Slot(0).Stage)!;

        Assert.Equal((Pond.Index, 0, Slot(0).Outcome), (entered[0].Int, entered[1].Int, entered[3].Int));
        Assert.Equal(stamina - stage.Stamina, client.Read(account => account.Stamina.Points));
        Assert.All(Party, id => Assert.Equal(Pond.Index, client.Read(account => account.Cats[id].Dungeon)));
        Assert.Equal(Slot(0).Outcome, StageEntry(0)[5].Int);
        // Slot 1 has not been entered, but the same two cats are already marked with this dungeon,
        // so they cannot be sent out again.
        Assert.NotEqual(0, client.Try("enterstage", Pond.Index, 1, Party, 100, 0, 0, 0, 0, 0).Code);
        // The slot cannot be closed while its stage still runs and its boxes are unpaid.
        Assert.NotEqual(0, client.Try("rewardstage", Pond.Index, 0).Code);
    }

    [Fact]
    public void Finishing_now_wins_the_stage_for_the_gems_of_the_time_left_or_for_a_coupon()
    {
        Enter(0);
        Enter(1);
        // Read after both entries, so that the difference at the end comes from the two finishes
        // alone.
        long gems = client.Read(account => account.Wallet.Gems);
        // The cast drops the fraction: 599.9 seconds left count as 599.
        var seconds = (int)(Slot(0).Ends!.Value - client.Read(account => account.Now)).TotalSeconds;

        // The last argument is the coupon to pay with, and 0 means gems. Each request takes a new
        // check code, and the reply begins with the gems paid.
        int paid = client.Send("instantdone", Pond.Index, 0, 0, 0, client.NextCheckCode(), 0)[0].Int;
        client.Edit(account => account.Wallet.Coupons[AdventureCoupon] = 1);
        Assert.Equal(
            0,
            client.Send("instantdone", Pond.Index, 1, 0, 0, client.NextCheckCode(), AdventureCoupon)[0].Int
        );

        // The price expected is for one second less than the time left that was read before the
        // request.
        Assert.Equal(InstantPrices.Gems(seconds - 1), paid);
        // Only the first finish shows in the gems; the second was paid with the one coupon, which
        // is then used up.
        Assert.Equal(gems - paid, client.Read(account => account.Wallet.Gems));
        Assert.Equal(0, client.Read(account => account.Wallet.Coupons[AdventureCoupon]));
        Assert.Equal([DungeonSlot.Won, DungeonSlot.Won], [StageEntry(0)[5].Int, StageEntry(1)[5].Int]);
    }

    [Fact]
    public void The_boxes_pay_the_drawn_values_once_and_only_then_does_the_slot_move_on()
    {
        Enter();
        // Ends the stage at once and as won, so the boxes can be opened without waiting.
        client.Send("instantdone", Pond.Index, 0, 0, 0, client.NextCheckCode(), 0);
        var slot = Slot(0);
        var rates = DungeonRewards.At(client.Read(account => account.Level));
        // The table's number is one less than the boxes opened: an entry of 2 for the rank means
        // that the first three rewards are paid.
        int boxes = rates.Boxes[slot.Rank] + 1;
        var (experience, items) = (rates.Experience[slot.Rank], rates.Items[slot.Rank]);
        // The client reports what it drew for each box as text, here the highest value that the
        // rank allows. Experience is written with two decimals and a point in whatever culture the
        // tests run, such as "1.50", and anything else as a whole number, such as "3".
        string[] values =
        [
            .. slot
                .Rewards.Take(boxes)
                .Select(reward =>
                    reward.Kind == e_RewardType.Exp
                        ? experience.High.ToString("F2", CultureInfo.InvariantCulture)
                        : $"{items.High}"
                ),
        ];
        long gold = client.Read(account => account.Wallet.Gold);

        Assert.NotEqual(0, client.Try("rewardstage", Pond.Index, 0).Code);
        // A value far above the range, a list one box short and a text that is no number are
        // refused in turn, and none of them may use up the boxes, since the honest request below
        // still has to succeed.
        Assert.NotEqual(0, client.Try("stagereward", Pond.Index, 0, values.Select(_ => "99"), 0).Code);
        Assert.NotEqual(0, client.Try("stagereward", Pond.Index, 0, values.Skip(1), 0).Code);
        Assert.NotEqual(0, client.Try("stagereward", Pond.Index, 0, values.Select(_ => "two"), 0).Code);
        // The decimal point tells experience values from the others. A whole value goes just one
        // over the limit, so with a highest value of 3 it sends "4".
        string[] beyondTheRank = [.. values.Select(value => value.Contains('.') ? "9.99" : $"{items.High + 1}")];
        Assert.NotEqual(0, client.Try("stagereward", Pond.Index, 0, beyondTheRank, 0).Code);
        var granted = client.Send("stagereward", Pond.Index, 0, values, 0);
        Assert.NotEqual(0, client.Try("stagereward", Pond.Index, 0, values, 0).Code);

        // Single throws unless exactly one of the opened boxes holds gold, so the test depends on
        // the rewards dealt to this save.
        var goldBox = slot.Rewards.Take(boxes).Single(reward => reward.Kind == e_RewardType.Gold);
        Assert.Equal(values.Length, granted.Count);
        // The drawn value multiplies the box's amount: a value of 3 on a box of 500 gold adds
        // 1500.
        Assert.Equal(gold + items.High * goldBox.Amount, client.Read(account => account.Wallet.Gold));

        var closed = client.Send("rewardstage", Pond.Index, 0);
        Assert.Equal((0, 1, DungeonSlot.Ready), (closed[2][0].Int, closed[3].Int, closed[2][6].Int));
        // Closing the slot is what frees the cats; a Dungeon of 0 means at home.
        Assert.All(Party, id => Assert.Equal(0, client.Read(account => account.Cats[id].Dungeon)));
        Assert.NotEqual(0, client.Try("enterstage", Pond.Index, 1, Party, 100, 0, 0, 0, 0, 0).Code);
    }

    [Fact]
    public void An_accident_pays_only_while_it_is_open_and_only_once()
    {
        Enter();
        var stage = Dungeons.Stage(Slot(0).Stage)!;
        // The stock may already hold some of the dungeon's find, so the reward is checked as an
        // increase.
        int found = client.Read(account => account.Stock[stage.Dungeon.Find.Index]);

        // Unlike most refusals here, an accident that cannot be claimed gives an empty reply and
        // no error code, which is why Send is used for the early, the mistaken and the repeated
        // claim.
        Assert.Empty(client.Send("stageeventreward", Pond.Index, stage.Index, 0, 0));
        // One second past the start, so the accident is surely open.
        client.Wait(TimeSpan.FromSeconds(stage.AccidentStartSeconds + 1));
        // The accident is open now, but the claim names another stage and pays nothing.
        Assert.Empty(client.Send("stageeventreward", Pond.Index, stage.Index + 1, 0, 0));
        var reward = client.Send("stageeventreward", Pond.Index, stage.Index, 0, 0);
        Assert.Empty(client.Send("stageeventreward", Pond.Index, stage.Index, 0, 0));

        Assert.Equal(stage.AccidentReward.Amount, reward[4].Int);
        Assert.Equal(
            found + stage.AccidentReward.Amount,
            client.Read(account => account.Stock[stage.Dungeon.Find.Index])
        );
    }

    /// <summary>
    /// What the gauge, the wallet or the coupons cannot pay is refused and changes nothing: entering without the
    /// stamina, finishing now without the gems, with a coupon that is not held or one that does not serve expeditions,
    /// and buying stamina without the gems.
    /// </summary>
    [Fact]
    public void What_the_stamina_the_gems_or_the_coupons_cannot_pay_is_refused_and_changes_nothing()
    {
        // A coupon that the account will hold but that does not pay for finishing a stage.
        const int GoodsVoucher = 3;
        var stage = Dungeons.Stage(Slot(0).Stage)!;
        // Sets the gauge one point short and starts its count from now, so that time already
        // passed does not count towards the missing point.
        client.Edit(account =>
            (account.Stamina.Points, account.Stamina.CountedFrom) = (stage.Stamina - 1, account.Now)
        );

        Assert.NotEqual(0, client.Try("enterstage", Pond.Index, 0, Party, 100, 0, 0, 0, 0, 0).Code);
        // Ends is null as long as nobody plays the slot, so the refused entry has not started the
        // stage.
        Assert.Null(Slot(0).Ends);
        Assert.Equal(stage.Stamina - 1, client.Read(account => account.Stamina.Points));
        Assert.All(Party, id => Assert.Equal(0, client.Read(account => account.Cats[id].Dungeon)));
        Assert.Equal(0, client.Send("stagelist", Pond.Index)[2].Int);

        // Exactly the stage's cost is enough to enter, which places the limit between this value
        // and the one before.
        client.Edit(account => account.Stamina.Points = stage.Stamina);
        Enter();
        var ends = Slot(0).Ends;
        client.Edit(account =>
        {
            account.Wallet.Gems = 0;
            account.Wallet.Coupons[GoodsVoucher] = 1;
        });
        // With no gems left, 0 fails for want of gems, the adventure coupon because none is held,
        // and the voucher because it is of the wrong kind.
        foreach (int coupon in new[] { 0, AdventureCoupon, GoodsVoucher })
            Assert.NotEqual(0, client.Try("instantdone", Pond.Index, 0, 0, 0, client.NextCheckCode(), coupon).Code);
        Assert.Equal((ends, DungeonSlot.Ready), (Slot(0).Ends, StageEntry(1)[5].Int));
        Assert.Equal(1, client.Read(account => account.Wallet.Coupons[GoodsVoucher]));
        // A refused coupon must not leave an entry behind, not even one with a count of zero.
        Assert.False(client.Read(account => account.Wallet.Coupons.ContainsKey(AdventureCoupon)));

        // Tries the price from both sides: one gem short is refused and takes nothing, the exact
        // price buys.
        int price = DungeonRules.StaminaOffers[0].Gems;
        client.Edit(account => account.Wallet.Gems = price - 1);
        Assert.NotEqual(0, client.Try("buystamina", 0).Code);
        Assert.Equal(price - 1, client.Read(account => account.Wallet.Gems));
        client.Edit(account => account.Wallet.Gems = price);
        Assert.Equal(price, client.Send("buystamina", 0)[0].Int);
    }

    [Fact]
    public void The_daily_chest_opens_after_the_stages_of_the_day_once()
    {
        // The first element is 1 when the chest pays and 2 when it does not, whether too few
        // stages are done or it was already taken; neither case is an error.
        Assert.Equal(2, client.Send("stagerewarddaily", Pond.Index, 10)[0].Int);
        // Writes the day's count straight to the required number instead of playing that many
        // stages.
        client.Edit(account => DungeonRules.Board(account, Pond.Index).DailyChecks = Dungeons.StagesForTheDailyChest);

        var chest = client.Send("stagerewarddaily", Pond.Index, 10);
        Assert.Equal((1, Dungeons.DailyChest(Pond).Amount), (chest[0].Int, chest[1][2].Int));
        Assert.Equal(2, client.Send("stagerewarddaily", Pond.Index, 10)[0].Int);
        Assert.Equal(1, client.Send("stagelist", Pond.Index)[8].Int);

        // Taken until midnight: the next day counts its stages and offers the chest afresh.
        client.Wait(TimeSpan.FromDays(1));
        // Element 7 is the count of the day's stages and element 8 tells whether the chest was
        // taken.
        var board = client.Send("stagelist", Pond.Index);
        Assert.Equal((0, 0), (board[7].Int, board[8].Int));
    }

    [Fact]
    public void The_stamina_store_sells_each_offer_once_a_day()
    {
        // An index of -1 asks for the list of offers, whose prices stand in element 3 in the order
        // of the table.
        var offers = client.Send("buystamina", -1);
        int stamina = client.Read(account => account.Stamina.Points);

        Assert.Equal(DungeonRules.StaminaOffers.Select(offer => offer.Gems), offers[3].Ints);
        Assert.Equal(DungeonRules.StaminaOffers[1].Gems, client.Send("buystamina", 1)[0].Int);
        // The offer is used up for the day; after a day's wait below it sells again at the same
        // price.
        Assert.NotEqual(0, client.Try("buystamina", 1).Code);
        Assert.Equal(stamina + DungeonRules.StaminaOffers[1].Points, client.Read(account => account.Stamina.Points));

        client.Wait(TimeSpan.FromDays(1));
        Assert.Equal(DungeonRules.StaminaOffers[1].Gems, client.Send("buystamina", 1)[0].Int);
    }

    /// <summary>
    /// The day's first refresh of a board is free and each later one costs five gems more, which the reply repeats;
    /// a slot that plays keeps its stage; a refresh without the gems or without a free slot changes nothing, and a new
    /// day makes the refresh free again.
    /// </summary>
    [Fact]
    public void A_boards_refresh_is_free_once_a_day_then_dearer_each_time_and_leaves_playing_slots_alone()
    {
        Enter(0);
        var playing = Slot(0);
        long gems = client.Read(account => account.Wallet.Gems);
        // Returns the price that the reply repeats, so the calls can be compared with the expected
        // series.
        int Refresh() => client.Send("refreshstagelist", Pond.Index, -1)[1].Int;
        long Gems() => client.Read(account => account.Wallet.Gems);

        // The array is filled from left to right, so the three refreshes run in this order and
        // cost 0 + 5 + 10 = 15 gems together.
        Assert.Equal([0, 5, 10], new[] { Refresh(), Refresh(), Refresh() });
        Assert.Equal(gems - 15, Gems());
        Assert.Equal(3, client.Send("stagelist", Pond.Index)[1].Int);
        Assert.Equal((playing.Stage, playing.Ends), (Slot(0).Stage, Slot(0).Ends));

        // The fourth refresh would cost 15, so 14 gems are one too few. The count of refreshes
        // must stay at 3, or the next price would rise for nothing.
        client.Edit(account => account.Wallet.Gems = 14);
        Assert.NotEqual(0, client.Try("refreshstagelist", Pond.Index, -1).Code);
        Assert.Equal((14, 3), (Gems(), client.Send("stagelist", Pond.Index)[1].Int));

        client.Edit(account => account.Wallet.Gems = 100);
        // Gives an end only to slots that have none, so the whole board counts as playing while
        // slot 0 keeps its own time. With 100 gems in hand, only the lack of a free slot can
        // refuse the refresh.
        client.Edit(account =>
            DungeonRules.Board(account, Pond.Index).Slots.ForEach(slot => slot.Ends ??= account.Now.AddHours(1))
        );
        Assert.NotEqual(0, client.Try("refreshstagelist", Pond.Index, -1).Code);
        Assert.Equal(100, Gems());

        // Frees one slot again, so that the next day's refresh has something to deal.
        client.Edit(account => DungeonRules.Board(account, Pond.Index)[1].Ends = null);
        client.Wait(TimeSpan.FromDays(1));
        Assert.Equal(0, Refresh());
        Assert.Equal(100, Gems());
    }
}
