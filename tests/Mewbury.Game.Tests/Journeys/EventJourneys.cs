/*
 * Plays the gem tree, the piggy bank and the mini-game event through taps on the running game,
 * with the game's clock moved on where a day, a month or an event has to pass. A test opens a
 * player on a save, acts, waits with Until for the screen or state that follows, and then compares
 * the client's managers with the content tables, and in places with the server's saved account or
 * the requests sent. Amounts are compared with a reading taken before the act, so that reading
 * must come first. Waits sit between taps because screens move and replies arrive over several
 * frames.
 */
using Mewbury.Client.Events;
using Mewbury.Content;
using Mewbury.Server;

namespace Mewbury.Tests.Journeys;

public class EventJourneys
{
    /// <summary>
    /// Counts the recorded requests of one mode. The record also holds what was sent earlier in the
    /// session, so callers take a count first and compare against it.
    /// </summary>
    static int Sent(Player player, string mode) => player.Network.Modes.Count(sent => sent == mode);

    /// <summary>
    /// Planting counts as the first day and pays at once; a second try on the same day is refused,
    /// and days two and three each add a level and their own gems. After the last growth the farmer
    /// speaks and the button leaves the main screen.
    /// </summary>
    [Fact]
    public void The_gem_tree_is_planted_and_grows_on_each_of_three_days_paying_gems_each_time()
    {
        using var player = Play.As(Saves.YoungTown);
        long gems = player.Gems;
        var tree = player.PlantGemTree();
        Assert.Equal((1, gems + ThreeDayTree.Gems[0]), (tree.level, player.Gems));

        // The client itself refuses the early growth: the message plays, and the unchanged count
        // shows that no request went out.
        int reports = Sent(player, "threeeventreward");
        player.GrowGemTree();
        Assert.True(player.TreeScreen!.moveMsgPlay);
        Assert.Equal((1, reports), (tree.level, Sent(player, "threeeventreward")));
        player.Wait(1.5f);
        player.Back();

        // Starts at 2 because planting was day 1. On day 2 the total paid is Gems[0] + Gems[1],
        // which is what Take(2).Sum() gives.
        for (int day = 2; day <= ThreeDayTree.Growths; day++)
        {
            player.Skip(TimeSpan.FromDays(1));
            player.OpenGemTree();
            player.GrowGemTree();
            Assert.Equal((day, gems + ThreeDayTree.Gems.Take(day).Sum()), (tree.level, player.Gems));
            // The tree's screen stays open after the last growth, since the farmer's words follow
            // from there.
            if (day < ThreeDayTree.Growths)
                player.Back();
        }
        player.Until(() => player.Dialogue is not null, "the farmer's words");
        player.ReadDialogue();
        // The dialogue may already have closed the tree's screen, and a Back without it would act
        // on something else.
        if (player.TreeScreen is not null)
            player.Back();
        player.Settle();
        // The server's own count of paid days must agree with the client's level.
        Assert.Equal(ThreeDayTree.Growths, player.Server.Read(player.User.UserGuid, ServedDays));
        Assert.False(UIMain.Current.threeDayEvent.Node.IsActive);
    }

    /// <summary>The tree planted before a night away is found again, grows on the next day, and keeps its wait.</summary>
    [Fact]
    public void The_gem_tree_grows_after_a_night_away_and_keeps_its_stage_and_wait_over_a_restart()
    {
        using var player = Play.As(Saves.YoungTown);
        long gems = player.Gems;
        player.PlantGemTree();
        player.Back();
        // The day passes while the game is closed, so the tree and its wait have to come back from
        // what was saved.
        player.Quit(TimeSpan.FromDays(1));
        player.OpenGemTree();
        player.GrowGemTree();
        Assert.Equal((2, gems + ThreeDayTree.Gems.Take(2).Sum()), (player.GemTree!.level, player.Gems));
        // Read after the growth and before the restart, so the comparison below shows the same end
        // time restored and not a wait begun anew.
        var wait = FieldEventManager.Instance.threeDayEventData.threeDayTimeComplete;
        player.Back();
        player.Restart();
        Assert.Equal(
            (2, wait),
            (player.GemTree?.level, FieldEventManager.Instance.threeDayEventData.threeDayTimeComplete)
        );
    }

    /// <summary>A tap before the tree's next day brings a "Not yet!" that rests whole in the middle to be read.</summary>
    [Fact]
    public void The_gem_tree_s_not_yet_rests_whole_in_the_middle_of_the_screen()
    {
        using var player = Play.As(Saves.YoungTown);
        player.PlantGemTree();
        player.Tap("Gem tree reward");
        int resting = player.FramesReadable("Not yet!");
        // StepsPerSecond / 2 frames is half a second of game time.
        Assert.True(resting >= World.StepsPerSecond / 2, $"the message rested {resting} frames");
    }

    /// <summary>
    /// Before planting the title is among the button's labels; afterwards the countdown must be the
    /// only visible one, hence Contains first and Equal later.
    /// </summary>
    [Fact]
    public void The_gem_tree_button_says_what_it_is_until_the_tree_is_planted_and_then_how_long_it_waits()
    {
        using var player = Play.As(Saves.YoungTown);
        var button = UIMain.Current.threeDayEvent;
        player.Until(() => button.Node.IsActiveInTree, "the gem tree's button");
        var name = Lang.Text(Texts.GemTreeTitle);
        Assert.Contains(name, Shown(button));

        player.PlantGemTree();
        player.Back();
        player.Settle();
        // No frame runs between this reading and that of the label, so the two texts can match to
        // the second.
        var left = FieldEventManager.Instance.threeDayEventData.threeDayTimeSpan;
        Assert.Equal([GameUtilManager.Instance.IntTimeSpanToTimeStringForLab(left, "")], Shown(button));

        static string[] Shown(Button button) =>
            [
                .. button
                    .Node.AllInChildren<Label>()
                    .Where(label => label.Node.IsActiveInTree)
                    .Select(label => label.Text),
            ];
    }

    /// <summary>
    /// Hiding and showing the main screen must not leave the countdown stopped.
    /// </summary>
    [Fact]
    public void The_gem_tree_button_keeps_counting_down_after_the_main_screen_was_hidden_for_a_while()
    {
        using var player = Play.As(Saves.YoungTown);
        player.PlantGemTree();
        player.Back();
        player.Settle();
        UIMain.Current.Node.SetActive(false);
        player.Wait(1.5f);
        UIMain.Current.Node.SetActive(true);
        // A ref local reads the manager's own field each time, so the value after the skip is the
        // current one, while before keeps the earlier span.
        ref var tree = ref FieldEventManager.Instance.threeDayEventData;
        var before = tree.threeDayTimeSpan;
        player.Skip(TimeSpan.FromMinutes(5));
        player.Wait(1.5f);
        // The skip alone accounts for five minutes; the 1.5 seconds waited after it give the
        // countdown time to catch up.
        Assert.True(
            before - tree.threeDayTimeSpan >= TimeSpan.FromMinutes(5),
            $"{before}, then {tree.threeDayTimeSpan}"
        );
    }

    /// <summary>
    /// Passed to the server's Read to fetch the number of days it has paid for.
    /// </summary>
    static int ServedDays(Account account) => account.ReadState<GemTreeDays>().Paid;

    /// <summary>
    /// Visiting a neighbour swaps the town on show, so the tree must be put back among the field's
    /// units on the way home, at the level it had.
    /// </summary>
    [Fact]
    public void The_gem_tree_is_found_again_on_the_map_after_a_visit_to_a_neighbour()
    {
        using var player = Play.As(Saves.YoungTown.AtLevel(FriendRules.FriendsLevel));
        player.PlantGemTree();
        player.BackOut();

        var list = player.OpenFriends();
        player.Tap(Lang.Text(Texts.TabSuggested));
        player.Wait(0.5f);
        // Passes over the player's own entry, which could not be visited as a neighbour.
        var neighbour = list.nowList.First(user => user.friendUserId != player.User.UserGuid);
        // The first tap and Ok befriend the neighbour from the suggestions; the later tap on the
        // same name, under the friends tab, starts the visit.
        player.Tap(neighbour.friendNickName);
        player.Tap(Lang.Text(Texts.Ok));
        player.Tap(Lang.Text(Texts.TabFriends));
        player.Wait(0.5f);
        player.Tap(neighbour.friendNickName);
        player.Until(() => StateManager.Instance.IsFriendField && Game.IsInTown, "the neighbour's town");
        player.Tap(Lang.Text(Texts.MainHome));
        player.Until(() => StateManager.Instance.IsMyField && Game.IsInTown, "home");
        player.Settle();

        // Looked up anew after the return, so it is the unit now in the field that is checked.
        var tree = player.GemTree;
        Assert.NotNull(tree);
        Assert.Contains(tree, FieldUnitManager.Instance._fieldUnitList);
        Assert.Equal((FIELD_UNIT_TYPE.FIELD_DECO_3DAY, 1), (tree.unit_type, tree.level));
        Assert.True(UIMain.Current.threeDayEvent.Node.IsActive);
    }

    /// <summary>
    /// Below its minimum the bank cannot be broken, and a tap sends no purchase. One delivered
    /// order brings it exactly to the minimum; breaking it then pays that amount in gems and
    /// empties it on both ends.
    /// </summary>
    [Fact]
    public void An_order_fills_the_piggy_bank_which_breaks_for_make_believe_money_and_pays_what_it_held()
    {
        using var player = Play.As(Saves.PiggyBankTown);
        var bank = player.OpenPiggyBank();
        Assert.False(bank.breakButton.Interactable);
        player.Tap("Break");
        Assert.DoesNotContain("storepurchase", player.Network.Modes);
        player.Back();

        player.OpenOrderBoard();
        player.Tap("Order 1");
        player.Tap("Deliver");
        player.Until(() => player.OpenScreens.Length == 0, "the board to close");
        player.Wait(3.5f);
        Assert.Equal(PiggyBanks.Minimum, player.User.gPiggyBankData.currentPoint);
        player.Until(() => UIMain.Current.gPiggyBankBtn.Label.Text == $"{PiggyBanks.Minimum}", "the savings to land");

        // Read after the delivery, so that the rise measured below comes from the bank alone.
        long gems = player.Gems;
        player.OpenPiggyBank();
        player.Tap("Break");
        player.Until(() => player.PiggyBankScreen is null, "the bank to break");
        player.Until(() => player.Gems == gems + PiggyBanks.Minimum, "the saved gems");
        Assert.Equal(0, player.User.gPiggyBankData.currentPoint);
        Assert.Equal(
            0,
            player.Server.Read(player.User.UserGuid, account => account.ReadState<PiggyBankSavings>().Points)
        );
    }

    [Fact]
    public void A_month_s_piggy_bank_that_ends_in_play_gives_way_to_the_next_month_s_empty_bank_which_saves_at_once()
    {
        using var player = Play.As(Saves.PiggyBankTown);
        var month = player.User.gPiggyBankData;
        // The old bank must hold something, or the zero found in the next one would prove nothing.
        Assert.True(month.currentPoint > 0);
        // Lands one minute past the end: with ten days left, the skip is ten days and one minute.
        player.Skip(month.endTime - GameTimeManager.Instance.g_ServerTime + TimeSpan.FromMinutes(1));
        player.Until(() => player.User.gPiggyBankData.idx != month.idx, "the next month's bank");
        var next = PiggyBanks.Of(GameTimeManager.Instance.g_ServerTime);
        Assert.Equal((next.Index, 0), (player.User.gPiggyBankData.idx, player.User.gPiggyBankData.currentPoint));
        Assert.True(UIMain.Current.gPiggyBankBtn.Node.IsActive);

        // The tables were read in the old month: the new bank's pictures must be among them.
        player.BackOut();
        player.OpenOrderBoard();
        player.Tap("Order 1");
        player.Tap("Deliver");
        player.Until(() => player.OpenScreens.Length == 0, "the board to close");
        // A single order into the empty bank saves this much, so the label shows that sum with
        // nothing carried over.
        string saved = $"{PiggyBanks.DragonBank}";
        player.Until(() => UIMain.Current.gPiggyBankBtn.Label.Text == saved, "the savings to land");
        Assert.Equal(
            PiggyBanks.SavingsPicture,
            player.User.gPiggyBankLocalDataList.Single(look => look.idx == next.Index).meatTexName
        );
    }

    [Fact]
    public void A_month_s_piggy_bank_is_gone_at_its_end_and_the_next_month_s_takes_its_place_at_once()
    {
        using var player = Play.As(Saves.PiggyBankTown);
        var month = player.User.gPiggyBankData;
        // Stops three seconds short, so the end is crossed by the running game and not inside the
        // skip.
        player.Skip(month.endTime - GameTimeManager.Instance.g_ServerTime - TimeSpan.FromSeconds(3));
        player.Until(() => GameTimeManager.Instance.g_ServerTime >= month.endTime, "the month's end");

        // Half a second is all the time the change of banks is given.
        player.Wait(0.5f);

        var next = PiggyBanks.Of(GameTimeManager.Instance.g_ServerTime).Index;
        Assert.Equal((next, 0), (player.User.gPiggyBankData.idx, player.User.gPiggyBankData.currentPoint));
        Assert.Equal("0", UIMain.Current.gPiggyBankBtn.Label.Text);
    }

    /// <summary>A server whose clock has not yet passed the month's end still answers with the bank that has ended.</summary>
    [Fact]
    public void The_next_month_s_piggy_bank_is_asked_again_while_the_server_still_holds_the_ended_one()
    {
        using var player = Play.As(Saves.PiggyBankTown);
        var month = player.User.gPiggyBankData;
        // The ended bank in the reply's layout: its details by position, then its points. It is
        // built before the skip, while the client still holds that bank.
        var ended = new object[]
        {
            new object[]
            {
                month.idx,
                month.startTime,
                month.endTime,
                month.showLV,
                month.dragonBank,
                month.elephantBank,
                month.whaleBank,
                month.minimum,
                month.maximum,
            },
            new object[] { month.currentPoint },
        };
        // Only replies to "mybank" count down, as the test of the mode comes first. Two are
        // replaced (2, then 1); at 0 the third goes through as the server sent it.
        var lagging = 2;
        player.Network.Tamper = reply =>
            reply.Mode == "mybank" && lagging-- > 0
                ? ReplyCodec.Encode(
                    WireValue.From(
                        new Dictionary<string, WireValue>(reply.Entries) { [Envelope.Data] = WireValue.From(ended) }
                    )
                )
                : null;
        int asked = Sent(player, "mybank");
        player.Skip(month.endTime - GameTimeManager.Instance.g_ServerTime - TimeSpan.FromSeconds(1));
        player.Until(() => GameTimeManager.Instance.g_ServerTime >= month.endTime.AddSeconds(1), "the month's end");
        // Between the end and the next bank's arrival the button is hidden, so the ended bank
        // cannot be opened.
        Assert.False(UIMain.Current.gPiggyBankBtn.Node.IsActive, "the ended bank");

        player.Until(() => player.User.gPiggyBankData.idx != month.idx, "the next month's bank", 10);

        // Two answers with the ended bank and the one that brings the next make three requests.
        Assert.Equal(asked + 3, Sent(player, "mybank"));
        Assert.True(UIMain.Current.gPiggyBankBtn.Node.IsActive);
    }

    /// <summary>
    /// The season event and the mini-game event exclude each other here: an index of 0 means none,
    /// and when the run begins the season's index falls to 0 as the mini-game's is set.
    /// </summary>
    [Fact]
    public void A_mini_game_event_that_begins_in_play_is_taken_up_by_the_running_game_as_a_start_would()
    {
        using var player = Play.As(Saves.PiggyBankTown);
        var seasons = SeasonEventManager.Instance;
        Assert.Equal(
            (SeasonEvents.EventIndexOf(GameTimeManager.Instance.g_ServerTime), 0),
            (seasons.currentEventIndex, seasons.currentMiniGameIndex)
        );
        var run = MiniGameEvents.RunOf(GameTimeManager.Instance.g_ServerTime);
        // One minute past the run's start, so the game finds the event already under way.
        player.Skip(run.Start - GameTimeManager.Instance.g_ServerTime + TimeSpan.FromMinutes(1));
        player.Until(() => seasons.currentMiniGameIndex != 0, "the mini-game event");
        Assert.Equal(
            (0, MiniGameEvents.EventIndexOf(run.Start)),
            (seasons.currentEventIndex, seasons.currentMiniGameIndex)
        );
    }
}
