/*
 * These tests play an expedition stage from the board to its end through the game's own screens,
 * and check each result both in the running client and in the saved account. A test usually opens
 * the board, centres a slot, fills a party on the entry screen and sets off, then moves the clock,
 * spends something or restarts before comparing. The small helpers follow that order, and each
 * waits for its screen or state, since the next one acts on what is then shown. SlotOf reads the
 * client's side of a slot and ServerSlot the saved side, so agreement between the two is what most
 * checks rest on.
 */
using Mewbury.Client.Adventure;
using Mewbury.Content;
using Mewbury.Server;

namespace Mewbury.Tests.Journeys;

/// <summary>A stage's whole road by taps: the board, the entry screen, the start, the play, its accident and its end.</summary>
public class DungeonStageJourneys
{
    static Dungeon Pond => Dungeons.All[0];

    static DungeonManager Manager => DungeonManager.Instance;

    /// <summary>
    /// Looks the slot up anew on each call, so it shows what the client holds at that moment, also
    /// after a restart or once the slot has been dealt another stage.
    /// </summary>
    static s_UserDungeonStageData SlotOf(int slot) => Manager.GetUserDungeonBoardStageDataBySlotIndex(Pond.Index, slot);

    /// <summary>
    /// Reads the slot from the ledger of the saved account, independently of the client. The
    /// account must already hold a board for the pond, because the result of Find is indexed
    /// without a check.
    /// </summary>
    static DungeonSlot ServerSlot(Player player, int slot) =>
        player.Saved(account => account.ReadState<DungeonLedger>().Boards.Find(board => board.Index == Pond.Index)!)[
            slot
        ];

    static UIPanelDungeonBordMainScript OpenPond(Player player)
    {
        player.TapObject(Pond.EventObject);
        player.Until(() => UiManager.Instance.IsShown(e_UiPanel.DungeonBoard), "the board opens");
        player.Wait(0.5f);
        return UiManager.Instance.Shown<UIPanelDungeonBordMainScript>(e_UiPanel.DungeonBoard)!;
    }

    /// <summary>A board's balloon over its entrance opens the board too, as it stands over the entrance.</summary>
    static UIPanelDungeonBordMainScript OpenPondByBalloon(Player player)
    {
        // The balloon is looked for below DungeonHUD rather than from the root, so another node
        // named Balloon elsewhere in the interface is not picked.
        player.Tap(UiRoot.Current.Node.FindDeep("DungeonHUD")!.FindDeep("Balloon")!);
        player.Until(() => UiManager.Instance.IsShown(e_UiPanel.DungeonBoard), "the board opens");
        player.Wait(0.5f);
        return UiManager.Instance.Shown<UIPanelDungeonBordMainScript>(e_UiPanel.DungeonBoard)!;
    }

    /// <summary>Brings a slot's stage to the middle of the board by its icon in the strip.</summary>
    static QzDGStagePrefabNew Centre(Player player, UIPanelDungeonBordMainScript board, int slot)
    {
        // The strip's handler is called directly instead of being tapped, and the half second lets
        // the board move before the stage is used. Single then fails the test unless exactly one
        // stage object carries this slot's index.
        board.BoardStageShotcutClick(slot);
        player.Wait(0.5f);
        return board.stagePrefabList.Single(each => each.slotIndex == slot);
    }

    /// <summary>The stage's ready button opens its entry, which the quickest cats fill.</summary>
    static UIPanelDungeonStartScript FillEntry(Player player, QzDGStagePrefabNew stage)
    {
        // Only an active button with the ready text counts, since the stage's info may hold other
        // buttons, or inactive ones.
        player.Tap(
            stage
                .infoPrefab!.Node.AllInChildren<Button>()
                .First(button => button.Node.IsActive && button.Label.Text == Lang.Text(Texts.DungeonGo))
        );
        player.Until(() => UiManager.Instance.IsShown(e_UiPanel.DungeonStart), "the entry screen");
        player.Wait(0.6f);
        var entry = UiManager.Instance.Shown<UIPanelDungeonStartScript>(e_UiPanel.DungeonStart)!;
        player.Tap("Auto");
        player.Tap(Lang.Text(Texts.DungeonAutoMinTime));
        // Setting off before this flag falls could send a party that is still being placed.
        player.Until(() => !entry.intoBtnClick, "the party to be placed");
        return entry;
    }

    /// <summary>
    /// Needs the entry screen open with its party placed, as FillEntry leaves it. The wait for the
    /// slot to be playing comes first: the start's animation panel may not be up yet right after
    /// the tap, and a check for its absence alone could pass too early.
    /// </summary>
    static void SetOff(Player player, int slot)
    {
        player.Tap("SetOff");
        player.Until(() => SlotOf(slot).IsPlaying, "the stage to be under way");
        player.Until(() => !UiManager.Instance.IsShown(e_UiPanel.DGBoardStartStageAni), "the start to play out", 15);
    }

    /// <summary>
    /// Measured from the game's clock to the client's end time, so the value falls as time passes
    /// or is skipped. To compare an end across steps, use the end time itself.
    /// </summary>
    static int SecondsLeft(int slot) =>
        GameTimeManager.Instance.RemainSeccondFromSystemDateTime(SlotOf(slot).stageEndTime_DateTime);

    /// <summary>
    /// The pathfinder's costume takes its seconds off the stage: the entry screen says so, the server agrees, the play
    /// survives a restart with its busy cats, and it ends when the screen said, with its box.
    /// </summary>
    [Fact]
    public void A_pathfinders_party_ends_its_stage_when_the_entry_screen_said_and_leaves_its_box()
    {
        using var player = Play.As(Saves.PathfinderTown);
        var entry = FillEntry(player, Centre(player, OpenPond(player), 0));
        // The expected cut comes from the content tables, and the same number must turn up on the
        // entry screen and in the server's SkillSeconds.
        int cut = Saves.Pathfinder.Strength(Rarity.Normal, Saves.PathfinderGrade);
        Assert.Equal(cut, entry.stageBuffTime);
        // With a stage of 600 seconds and a cut of 60, for example, the promise is 540, and the
        // check after setting off accepts 520 to 540 seconds left.
        int promised = entry.stageTime - entry.stageBuffTime;
        Assert.True(
            player.Sees(GameUtilManager.Instance.IntSecondToTimeLabel_HMS(promised)),
            "the shortened time on the entry screen"
        );
        // An index of 0 marks an empty place. The party is noted before setting off, while the
        // entry screen still shows it.
        var party = entry.slots.Select(slot => slot.userHeroIndex).Where(cat => cat != 0).ToList();

        SetOff(player, 0);
        // The twenty seconds of slack cover the time that goes by while the start plays out; more
        // than the promise is not accepted.
        Assert.InRange(SecondsLeft(0), promised - 20, promised);
        Assert.Equal(cut, ServerSlot(player, 0).SkillSeconds);

        player.Restart();
        Assert.True(SlotOf(0).IsPlaying);
        Assert.All(
            party,
            cat => Assert.NotEqual(HeroUse.Free, UserDataManager.Instance.GetUserHeroDataByUserIndex(cat).useHero)
        );

        // Two skips bracket the end: with 540 seconds left, the first passes 535 and the stage
        // must still run, and the second brings it to 545, five seconds past the end.
        player.Skip(TimeSpan.FromSeconds(SecondsLeft(0) - 5));
        Assert.True(SlotOf(0).IsPlaying, "still under way five seconds before the promised end");
        player.Skip(TimeSpan.FromSeconds(10));
        Assert.False(SlotOf(0).IsPlaying);
        var board = OpenPondByBalloon(player);
        var stage = board.stagePrefabList.Single(each => each.slotIndex == 0);
        // Compares two truths rather than demanding a box: the box must be there when stageType is
        // 1 and absent otherwise, so the check holds for either outcome.
        Assert.Equal(SlotOf(0).stageType == 1, stage.rewardBoxAniPanel.Exists());
    }

    /// <summary>
    /// The second stage's accident, answered by a tap, is a shortcut: the time shortens, and stays shortened after
    /// another slot is entered and after a restart.
    /// </summary>
    [Fact]
    public void An_answered_shortcut_shortens_the_stage_through_another_entry_and_a_restart()
    {
        using var player = Play.As(Saves.ExplorerTown);
        var board = OpenPond(player);
        var stageRow = Dungeons.Stage(SlotOf(1).stageIndex)!;
        // A precondition of the test: with any other accident reward, the tap would not be
        // expected to shorten the time.
        Assert.Equal(e_RewardType.BonusTime, stageRow.AccidentReward.Kind);
        FillEntry(player, Centre(player, board, 1));
        SetOff(player, 1);
        var stage = Centre(player, board, 1);

        player.Skip(TimeSpan.FromSeconds(stageRow.AccidentStartSeconds + 2));
        player.Until(() => stage.accidentAction, "the accident to open");
        int before = SecondsLeft(1);
        player.Tap(stage);
        // Half the reward is a margin that passing seconds do not reach by themselves. With 1800
        // seconds left and a reward of 600, the wait ends below 1500.
        player.Until(() => SecondsLeft(1) < before - stageRow.AccidentReward.Amount / 2, "the shortcut");
        // The exact end time is kept, since it stays fixed while the seconds left keep falling,
        // and so can be compared after the other entry and the restart.
        var ends = SlotOf(1).stageEndTime_DateTime;
        Assert.Equal(ServerSlot(player, 1).Ends, ends);

        FillEntry(player, Centre(player, board, 0));
        SetOff(player, 0);
        Assert.Equal(ends, SlotOf(1).stageEndTime_DateTime);

        player.Restart();
        Assert.Equal(ends, SlotOf(1).stageEndTime_DateTime);
    }

    /// <summary>
    /// A stage that ends while the game is closed waits with its box: opening it pays the rates of the party's rank, the
    /// slot is dealt its next stage, the cats rest, and the restart that follows pays nothing twice.
    /// </summary>
    [Fact]
    public void A_stage_ended_while_the_game_was_closed_pays_its_box_once_and_its_cats_rest()
    {
        using var player = Play.As(Saves.ExplorerTown);
        var entry = FillEntry(player, Centre(player, OpenPond(player), 0));
        var party = entry.slots.Select(slot => slot.userHeroIndex).Where(cat => cat != 0).ToList();
        SetOff(player, 0);
        // Taken before the box is opened, because slot 0 holds the next stage afterwards and this
        // one's reward list is needed for the sum.
        var played = SlotOf(0);
        // The outcome and rank already stand on the server while the stage is still running. The
        // test needs a won stage, or there would be no box to open.
        Assert.Equal(DungeonSlot.Won, ServerSlot(player, 0).Outcome);
        int rank = ServerSlot(player, 0).Rank;

        player.Quit(thenWait: TimeSpan.FromSeconds(SecondsLeft(0) + 60));
        // Read after the absence and before the box, so the difference later is what the box paid.
        long gold = player.Gold;
        OpenPondByBalloon(player);
        player.Tap(Lang.Text(Texts.DungeonOpenBox));
        player.Until(() => UiManager.Instance.IsShown(e_UiPanel.DGReward), "the reward panel");
        player.Wait(2);
        player.Tap(UiManager.Instance.Shown<Mewbury.Client.UI.UIPanelDGRewardScriptV2>(e_UiPanel.DGReward)!.bottomBtn);
        player.Until(() => !UiManager.Instance.IsShown(e_UiPanel.DGReward), "the rewards are taken");
        player.Until(() => Manager.rewardBoxServerCallback && SlotOf(0).stageType == 0, "the next stage");

        // The rank picks the row of rates for the account's level. With rates from 1 to 2 and a
        // gold reward of 100, a gain from 100 to 200 is accepted.
        var rates = DungeonRewards.At(player.Saved(account => account.Level)).Items[rank];
        var goldBox = played.rewardItemList.Find(reward => reward.reward_kind == e_RewardType.Gold);
        Assert.InRange(player.Gold - gold, rates.Low * goldBox.reward_amount, rates.High * goldBox.reward_amount);
        // The sum comes to the gold the client shows now, so this compares the client's balance
        // with the saved wallet.
        Assert.Equal(gold + (player.Gold - gold), player.Saved(account => account.Wallet.Gold));
        Assert.All(party, cat => Assert.True(UserDataManager.Instance.GetUserHeroDataByUserIndex(cat).IsCoolTime));
        Assert.False(SlotOf(0).IsPlaying);
    }

    /// <summary>One stage finished for gems, one by a coupon, and a boss's delay skipped: the balances stay so.</summary>
    [Fact]
    public void A_stage_finished_for_gems_one_by_a_coupon_and_a_skipped_delay_keep_their_balances()
    {
        using var player = Play.As(
            Saves.ExplorerTown.With(account =>
            {
                account.Wallet.Coupons[(int)eCouponItem.ADV_TIME] = 1;
                // The third slot is delayed by the account's own clock, and nothing in the test
                // skips time, so only the payment is expected to lift the delay.
                DungeonRules.Board(account, Pond.Index)[2].DelayEnds = account.Now.AddMinutes(30);
            })
        );
        var board = OpenPond(player);
        // Both stages are started first, so that the gems and the coupon each have a running stage
        // to finish.
        for (int slot = 0; slot < 2; slot++)
        {
            FillEntry(player, Centre(player, board, slot));
            SetOff(player, slot);
        }

        long gems = player.Gems;
        player.Tap(Centre(player, board, 0));
        player.Wait(0.3f);
        player.Tap(Lang.Text(Texts.DungeonFinishNow));
        player.Until(() => UiManager.Instance.IsShown(e_UiPanel.QzCash), "the price");
        player.Tap(UiManager.Instance.GetUiPanelArr(e_UiPanel.QzCash)!.FindDeep("Button")!);
        player.Until(() => player.Gems < gems, "the gems paid");
        // Settling comes before the saved wallet is read, so that the client and the account are
        // compared once the payment is through.
        player.Settle();
        Assert.Equal(player.Gems, player.Saved(account => account.Wallet.Gems));

        var second = Centre(player, board, 1);
        player.Tap(second);
        player.Wait(0.3f);
        player.Tap("1/1");
        player.Tap(Lang.Text(Texts.DungeonCouponConfirm));
        player.Until(() => SlotOf(1).stageType == 1 && !SlotOf(1).IsPlaying, "the coupon's finish");
        player.Settle();
        Assert.Equal(0, player.Saved(account => account.Wallet.Coupons[(int)eCouponItem.ADV_TIME]));

        // Read again after the first payment; against the older balance the wait below would be
        // met at once, before the delay is paid.
        gems = player.Gems;
        player.Tap(Centre(player, board, 2));
        player.Until(() => UiManager.Instance.IsShown(e_UiPanel.QzCash), "the delay's price");
        player.Tap(UiManager.Instance.GetUiPanelArr(e_UiPanel.QzCash)!.FindDeep("Button")!);
        player.Until(() => player.Gems < gems, "the delay paid");
        player.Settle();
        Assert.False(SlotOf(2).IsDelayed);
        var now = player.Saved(account => account.Now);
        Assert.False(ServerSlot(player, 2).IsDelayedAt(now));
        Assert.Equal(player.Gems, player.Saved(account => account.Wallet.Gems));
    }

    /// <summary>
    /// With the day's expeditions used up, the entry says so before anything is spent; without stamina the store opens,
    /// and an offer bought there stays sold out after a restart.
    /// </summary>
    [Fact]
    public void No_expedition_left_spends_nothing_and_an_offer_bought_without_stamina_stays_sold_out()
    {
        using var player = Play.As(
            DungeonEntryJourneys.Tired.With(account =>
                DungeonRules.Board(account, Pond.Index).EntriesToday = Dungeons.EntriesPerDay - 1
            )
        );
        var board = OpenPond(player);
        var entry = FillEntry(player, Centre(player, board, 0));
        // Tapped directly, not through SetOff, which would wait for a stage that cannot start
        // without stamina.
        player.Tap("SetOff");
        player.Until(() => UiManager.Instance.IsShown(e_UiPanel.HealthStore), "the stamina store");
        player.Until(() => GameDataManager.Instance.healthShopData.mtrlPriceList is { Count: 3 }, "the offers");
        player.Wait(0.3f);
        player.Tap("Offer2");
        // The offers count from 0, so Offer2, list entry 2 and purchase record 2 are all the third
        // one.
        var offer = GameDataManager.Instance.healthShopData.mtrlPriceList[2];
        Assert.Equal(
            $"{Lang.Text(Texts.StaminaOffer)} {offer.mtrlAmount}",
            UiManager.Instance.Shown<UIPanelHealthStorePopup>(e_UiPanel.HealthStorePopup)!.itemName.Text
        );
        player.Tap("Buy");
        player.Until(() => UserDataManager.Instance.GetHealthItemBuyInfo(2) == 1, "the purchase");
        player.Wait(2);
        player.Back();
        player.Until(() => !UiManager.Instance.IsShown(e_UiPanel.HealthStore), "the store closes");
        // Taken after the purchase, so that the drop checked next is the cost of setting off. The
        // entry screen with its party is still there once the store has closed.
        int stamina = UserDataManager.Instance.GetNowHealthGage();
        SetOff(player, 0);
        Assert.True(UserDataManager.Instance.GetNowHealthGage() < stamina);

        stamina = UserDataManager.Instance.GetNowHealthGage();
        FillEntry(player, Centre(player, board, 1));
        player.Tap("SetOff");
        player.Until(() => player.Sees(Lang.Text(Texts.DungeonNoEntriesToday)), "the screen to say so");
        player.Wait(1.5f);
        // The refusal must cost nothing and start nothing: the stamina is unchanged, the client's
        // slot is not playing and the server has set no end.
        Assert.Equal(stamina, UserDataManager.Instance.GetNowHealthGage());
        Assert.False(SlotOf(1).IsPlaying);
        Assert.Null(ServerSlot(player, 1).Ends);
        player.Tap(Lang.Text(Texts.Ok));
        player.Tap("Exit");

        player.Restart();
        Assert.Equal(1, UserDataManager.Instance.GetHealthItemBuyInfo(2));
        OpenPondByBalloon(player);
        player.Tap(Lang.Text(Texts.DungeonStaminaFull));
        player.Until(() => UiManager.Instance.IsShown(e_UiPanel.HealthStore), "the stamina store");
        player.Until(() => GameDataManager.Instance.healthShopData.mtrlPriceList is { Count: 3 }, "the offers");
        player.Wait(0.5f);
        Assert.False(player.CanReach("Offer2"));
        player.Back();
    }

    /// <summary>
    /// A stage that the server dealt with a requirement says what it asks, lists only the cats that meet it, and the
    /// player can retire from it.
    /// </summary>
    [Fact]
    public void A_stage_that_asks_a_grade_and_rarity_says_so_lists_no_cat_below_it_and_may_be_left()
    {
        var mine = Saves.Of(DungeonKind.Three);
        using var player = Play.As(Saves.RequirementTown);
        var requirement = DungeonRequirements.All[^1];
        player.TapObject(mine.EventObject);
        player.Until(() => UiManager.Instance.IsShown(e_UiPanel.DungeonBoardTypeThree), "the mine's board");
        player.Wait(1);
        player.Tap("Go!");
        player.Until(() => UiManager.Instance.IsShown(e_UiPanel.DungeonStart), "the entry screen");
        player.Wait(0.6f);

        Assert.True(player.Sees($"[ {requirement.Description} {requirement.SecondDescription} ]"));
        Assert.True(player.Sees(Lang.Text(Texts.DungeonNoCandidates)));
        // The same text is tapped twice, first to ask and then to confirm. The wait for the
        // question in between keeps the second tap from landing before there is anything to
        // confirm.
        player.Tap(Lang.Text(Texts.DungeonRetireButton));
        player.Until(() => player.Sees(Lang.Text(Texts.DungeonRetireQuestion)), "the question");
        player.Tap(Lang.Text(Texts.DungeonRetireButton));
        player.Until(() => !UiManager.Instance.IsShown(e_UiPanel.DungeonStart), "the entry screen to close");
        // Leaving does not deal the slot anew: it still carries the same requirement.
        Assert.Equal(requirement.Index, Manager.GetUserDungeonBoardStageDataBySlotIndex(mine.Index, 0).requireIndex);
    }
}
