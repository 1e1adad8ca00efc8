/*
 * Plays a party's way into an expedition, from the map entrance or the explore list to the board,
 * the entry screen and setting off, along with the stamina it costs and the store that sells more.
 * Each journey starts its own game from a save, acts through taps or direct calls on the screens,
 * and waits for a condition before it reads results. Where stamina, gems or the party change,
 * client managers and the server's saved account are compared, since each side keeps its own
 * count. The last journeys cover the main screen's explore and season lists: their contents,
 * motion and marks.
 */
using Mewbury.Client.Adventure;
using Mewbury.Content;
using Mewbury.Server;

namespace Mewbury.Tests.Journeys;

public class DungeonEntryJourneys
{
    /// <summary>
    /// The board's index, by which both the client's DungeonManager and the server's ledger find
    /// it.
    /// </summary>
    const int LilyPond = 3;

    /// <summary>
    /// The client's side of the figures; the server's side is read through player.Saved.
    /// </summary>
    static UserDataManager User => UserDataManager.Instance;

    /// <summary>
    /// Zero points counted from this very moment, so the next free point is a full interval away
    /// and cannot slip into a journey that compares exact amounts.
    /// </summary>
    internal static Save Tired =>
        Saves.ExplorerTown.With(account => (account.Stamina.Points, account.Stamina.CountedFrom) = (0, account.Now));

    /// <summary>Opens the lily pond's board from its entrance and its first slot's entry screen.</summary>
    internal static UIPanelDungeonStartScript OpenEntry(Player player) =>
        player.OpenStageEntry(Dungeons.All.Single(board => board.Index == LilyPond));

    /// <summary>
    /// Looked up again at each use, so a wait on it sees the slot change.
    /// </summary>
    static s_UserDungeonStageData FirstSlot =>
        DungeonManager.Instance.GetUserDungeonBoardStageDataBySlotIndex(LilyPond, 0);

    /// <summary>
    /// The party that the server keeps for the first slot. A ledger without this board gives an
    /// empty list, so a wait may poll it before the board is there.
    /// </summary>
    static List<int> ServerParty(Player player) =>
        player.Saved(account =>
            account.ReadState<DungeonLedger>().Boards.Find(board => board.Index == LilyPond)?.Slots[0].Party.ToList()
            ?? []
        );

    /// <summary>
    /// Two minutes before a point is due the machine sleeps, or the player looks away: either way the gauge gains the one
    /// point that the server's gauge gains, and no more.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_stamina_gains_the_servers_point_while_the_machine_sleeps_or_the_player_looks_away(bool looksAway)
    {
        // A point takes 30 minutes and 28 have passed. The four minutes away make 32: one point
        // falls due, and the next is still 28 minutes off.
        using var player = Play.As(
            Saves.ExplorerTown.With(account =>
                (account.Stamina.Points, account.Stamina.CountedFrom) = (0, account.Now.AddMinutes(-28))
            )
        );
        Assert.Equal(0, User.GetNowHealthGage());
        var away = TimeSpan.FromMinutes(4);
        if (looksAway)
            player.LookAway(away);
        else
            player.Skip(away);
        Assert.Equal(1, User.GetNowHealthGage());
        // The saved points are as of CountedFrom, so CatchUp brings them to the present before
        // they are compared with the gauge.
        Assert.Equal(1, player.Saved(account => account.Stamina.CatchUp(account.Now, account.Level).Points));
    }

    [Fact]
    public void A_party_that_the_entry_screen_picks_sets_off_and_pays_its_stamina()
    {
        using var player = Play.As(Saves.ExplorerTown);
        var entry = OpenEntry(player);
        var stamina = User.GetNowHealthGage();
        player.Tap("Auto");
        player.Tap(Lang.Text(Texts.DungeonAutoRecommend));
        // intoBtnClick stays set while the cats are being placed; reading the slots earlier could
        // miss some of them.
        player.Until(() => !entry.intoBtnClick, "the party to be placed");
        // A userHeroIndex of 0 marks an empty place, so only real cats are compared with the
        // server's party.
        var party = entry.slots.Where(slot => slot.userHeroIndex != 0).Select(slot => slot.userHeroIndex).ToList();
        Assert.NotEmpty(party);

        player.Tap("SetOff");
        player.Until(() => !UiManager.Instance.IsShown(e_UiPanel.DungeonStart), "the party to set off");
        // The screen's closing does not prove that the server has the party, so this waits for the
        // server's own count before comparing.
        player.Until(() => ServerParty(player).Count == party.Count, "the server to keep the party");

        var cost = entry.stageData.stageStamina;
        // Both sides are sorted: the same cats must go, whatever order each side lists them in.
        Assert.Equal(party.Order(), ServerParty(player).Order());
        Assert.Equal(stamina - cost, User.GetNowHealthGage());
        Assert.Equal(
            stamina - cost,
            player.Saved(account => account.Stamina.CatchUp(account.Now, account.Level).Points)
        );
        // A cat on its way must no longer count as free, or it could be picked for a second party.
        Assert.All(party, cat => Assert.NotEqual(HeroUse.Free, User.GetUserHeroDataByUserIndex(cat).useHero));
    }

    [Fact]
    public void Without_the_stamina_the_store_opens_and_sells_an_offer_once_a_day()
    {
        using var player = Play.As(Tired);
        var entry = OpenEntry(player);
        player.Tap("Auto");
        player.Tap(Lang.Text(Texts.DungeonAutoMinTime));
        player.Wait(1.5f);
        // Makes sure that the party really costs more than the gauge holds; otherwise setting off
        // would succeed and no store would open.
        Assert.True(
            User.GetNowHealthGage()
                < DungeonManager.Instance.GetDungeonStageDataByStageIndex(entry.stageDataIndex).stageStamina
        );
        player.Tap("SetOff");
        player.Until(() => UiManager.Instance.IsShown(e_UiPanel.HealthStore), "the stamina store");
        // The offers may arrive after the panel shows, so the wait is for all three before the
        // middle one, index 1, is read.
        player.Until(() => GameDataManager.Instance.healthShopData.mtrlPriceList is { Count: 3 }, "the offers");
        player.Wait(0.3f);
        var offer = GameDataManager.Instance.healthShopData.mtrlPriceList[1];
        // Taken before the purchase, as the checks below expect exactly one price less and one
        // amount more.
        var (gems, stamina) = (User.GetCash, User.GetNowHealthGage());

        player.Tap("Offer1");
        player.Tap("Buy");
        player.Until(() => User.GetHealthItemBuyInfo(1) == 1, "the purchase");
        player.Wait(2);

        Assert.Equal(gems - offer.mtrlPrice, User.GetCash);
        Assert.Equal(stamina + offer.mtrlAmount, User.GetNowHealthGage());
        Assert.Equal(gems - offer.mtrlPrice, player.Saved(account => account.Wallet.Gems));
        // One purchase uses up the day's offer: the sold-out text shows, its button is out of
        // reach, and the server has counted one purchase under the same index.
        Assert.True(player.Sees(Lang.Text(Texts.StaminaSoldOut)));
        Assert.False(player.CanReach("Offer1"));
        Assert.Equal(1, player.Saved(account => account.ReadState<DungeonLedger>().StaminaBought[1]));
    }

    [Fact]
    public void A_cat_taken_out_of_its_place_leaves_the_others_where_they_stand_and_a_minute_is_the_shortest_play()
    {
        using var player = Play.As(Saves.ExplorerTown);
        var entry = OpenEntry(player);
        player.Tap("Auto");
        player.Tap(Lang.Text(Texts.DungeonAutoMinTime));
        player.Until(() => !entry.intoBtnClick, "the party to be placed");
        var before = entry.slots.Select(slot => slot.userHeroIndex).ToArray();
        // At least two cats are needed, so that one still stands after another is taken out.
        Assert.True(before.Count(cat => cat != 0) >= 2);

        entry.slots[1].PrefabClick();
        // The place is emptied and not closed up: places 5, 7, 9 become 5, 0, 9, not 5, 9, 0.
        Assert.Equal([before[0], 0, .. before[2..]], entry.slots.Select(slot => slot.userHeroIndex));
        Assert.Equal(0, User.GetUserHeroDataByUserIndex(before[1]).select_hero);

        // Only a stage longer than a minute leaves any time for a skill to cut.
        Assert.True(entry.stageTime > 60);
        // A skill worth the whole stage time would bring the play to zero. The cut must stop a
        // minute short: of 600 seconds it takes 540 and leaves 60.
        entry.slots[0].skillValue = entry.stageTime;
        entry.IntoBtnCheck();
        Assert.Equal(entry.stageTime - 60, entry.stageBuffTime);
        player.Tap("Exit");
        // Leaving without setting off must release every picked cat, or it would stay marked as
        // selected.
        Assert.All(before, cat => Assert.Equal(0, User.GetUserHeroDataByUserIndex(cat).select_hero));
    }

    [Fact]
    public void The_explore_button_leads_to_a_board_whose_ready_stage_opens_the_entry_screen()
    {
        using var player = Play.As(Saves.ExplorerTown);
        player.Tap("Explore");
        player.Wait(0.5f);
        player.Tap(Dungeons.Find(LilyPond)!.Name);
        player.Until(() => UiManager.Instance.IsShown(e_UiPanel.DungeonBoard), "the board to open");
        // The list of places must be put away once the board that it led to is open.
        Assert.False(UiManager.Instance.GetUIPanelGameObject(e_UiPanel.Main)!.FindDeep("DgShotcutList")!.IsActive);
        player.Wait(0.5f);
        player.Tap("Go!");
        player.Until(() => UiManager.Instance.IsShown(e_UiPanel.DungeonStart), "the entry screen");
        player.Wait(0.6f);
        player.Tap("Exit");
        player.Until(() => !UiManager.Instance.IsShown(e_UiPanel.DungeonStart), "the entry screen to close");
    }

    [Fact]
    public void A_party_set_off_from_the_board_leaves_one_expedition_fewer_on_the_board_that_stays_open()
    {
        using var player = Play.As(Saves.ExplorerTown);
        player.Tap("Explore");
        player.Wait(0.5f);
        player.Tap(Dungeons.Find(LilyPond)!.Name);
        player.Until(() => UiManager.Instance.IsShown(e_UiPanel.DungeonBoard), "the board to open");
        // Read before setting off, as the base for the one expedition fewer.
        int left = DungeonManager.Instance.GetDungeonIntoCount(LilyPond);
        player.Wait(0.5f);
        player.Tap("Go!");
        player.Until(() => UiManager.Instance.IsShown(e_UiPanel.DungeonStart), "the entry screen");
        player.Wait(0.6f);
        player.Tap("Auto");
        player.Tap(Lang.Text(Texts.DungeonAutoRecommend));
        player.Tap("SetOff");
        player.Until(() => FirstSlot.stageEndTime > 0, "the stage to be under way");

        Assert.Equal(left - 1, DungeonManager.Instance.GetDungeonIntoCount(LilyPond));
        string fewer = Lang.Text(Texts.DungeonEntriesLeft, left - 1);
        // The count is already right here; the open board's label may follow later, so it is
        // polled instead of checked once.
        player.Until(() => player.Sees(fewer), "the board to say one expedition fewer", 5);
    }

    /// <summary>
    /// The list's background holds every icon that it shows, in one row or two; until the first place opens, it says why
    /// it is empty instead of showing a blank bubble.
    /// </summary>
    [Theory]
    [InlineData(nameof(Saves.Fresh), 0)]
    [InlineData(nameof(Saves.ExplorerTown), 1)]
    [InlineData(nameof(Saves.AdventureTown), 4)]
    public void The_explore_list_holds_its_places_or_says_that_none_is_open_yet(string save, int places)
    {
        // The save comes by name because attribute arguments must be constants, which a Save
        // cannot be.
        using var player = Play.As(Saves.Named(save));
        player.Tap("Explore");
        player.Wait(0.5f);
        var list = UIMain.Current.mainDgShortcutScript;
        var back = list.shortcutBG.WorldArea;
        var icons = list.shortcutList.Where(icon => icon.Node.IsActiveInTree).ToList();
        Assert.Equal(places, icons.Count);
        Assert.Equal(places == 0, player.Sees(Lang.Text(Texts.NothingToExplore)));
        var shown = icons.Select(icon => icon.Node.Require<Widget>().WorldArea).ToList();
        // With no icons the check below would pass over an empty list, so the note takes their
        // place and must itself fit the background.
        if (places == 0)
            shown.Add(list.emptyNote.WorldArea);
        // An area lies inside the background just when cutting it to the background leaves it
        // unchanged; the small growth absorbs rounding at the edges.
        Assert.All(shown, area => Assert.True(back.Grown(0.001f).Intersect(area) == area, $"{area} lies in {back}"));
    }

    /// <summary>
    /// Until the first place opens, the list only says so: it closes by itself once read, and the next tap opens it
    /// again instead of being taken for a tap that closes it.
    /// </summary>
    [Fact]
    public void The_list_that_says_no_place_is_open_yet_closes_by_itself_and_opens_again_at_the_next_tap()
    {
        using var player = Play.As(Saves.Fresh);
        var list = UIMain.Current.mainDgShortcutScript;
        player.Tap("Explore");
        player.Wait(0.5f);
        Assert.True(player.Sees(Lang.Text(Texts.NothingToExplore)));

        player.Wait(MainDgShotcutScript.EmptyNoteSeconds + 0.5f);
        Assert.False(list.shotcutGroup.IsActive);
        // The state matters as well as the hidden group: left at Shown, the next touch would count
        // as a closing one.
        Assert.Equal(MainDgShotcutScript.Hidden, list.showShotcutType);

        player.Tap("Explore");
        player.Wait(0.5f);
        Assert.True(player.Sees(Lang.Text(Texts.NothingToExplore)));
    }

    /// <summary>
    /// Either list of the main screen, the explore list and the season event's, opens in its motion at a touch on its
    /// button, takes no touch while it moves, and closes at the next; the town's edit mode leaves the button untouched.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_shortcut_list_opens_and_closes_at_its_buttons_touch_and_ignores_one_while_it_moves(bool season)
    {
        using var player = Play.As(Saves.FestivalTown);
        var main = UIMain.Current;
        var (dungeons, festival) = (main.mainDgShortcutScript, main.mainSeasonEventShortcutScript);
        festival.Node.SetActive(season);
        Action touch = season ? festival.AvBtnClick : dungeons.AvBtnClick;
        // A function rather than a value, as the state is read again after each touch.
        Func<int> state = season ? () => festival.showShotcutType : () => dungeons.showShotcutType;
        var group = season ? festival.shotcutGroup : dungeons.shotcutGroup;

        StateManager.Instance.activeFieldEditState = true;
        touch();
        player.Wait(0.5f);
        Assert.Equal(MainDgShotcutScript.Hidden, state());
        // Must be cleared before going on, or the touches below would be ignored too.
        StateManager.Instance.activeFieldEditState = false;

        touch();
        Assert.Equal(MainDgShotcutScript.Moving, state());
        // Falls in the middle of the motion. Were it taken, the list would turn back and not end
        // up Shown.
        touch();
        player.Wait(0.5f);
        Assert.Equal(MainDgShotcutScript.Shown, state());
        Assert.True(group.IsActive);

        touch();
        player.Wait(0.5f);
        Assert.Equal(MainDgShotcutScript.Hidden, state());
        Assert.False(group.IsActive);
    }

    /// <summary>
    /// The season button's marks follow the event board's entry also while the event's shortcut is off (a board on the
    /// map shows the event): a box to open shows the gift, a stage to start the red dot, a playing floor neither.
    /// </summary>
    [Fact]
    public void The_season_buttons_marks_follow_the_event_board_while_its_shortcut_is_off()
    {
        using var player = Play.As(Saves.FestivalTown);
        var festival = UIMain.Current.mainSeasonEventShortcutScript;
        var dungeons = DungeonManager.Instance;
        var season = Mewbury.Client.Events.SeasonEventManager.Instance;
        const int EventBoard = 9001;
        // A shortcut entry names its board only by index; this table is where that index gets its
        // season event type.
        dungeons.DungeonBoardAllDataTable[EventBoard] = new()
        {
            dungeonIndex = EventBoard,
            Type = DungeonBoardTypes.SeasonEvent,
        };
        season.EventInfoUnit = new FieldUnit { unit_type = FIELD_UNIT_TYPE.FIELD_EVENT_INFO };
        Assert.False(season.UIShortCutState);

        // Each pair of marks is the red dot, then the gift. An open accident asks for the player
        // as a stage to start does, so it shows the dot too.
        foreach (
            var (iconType, marks) in new[]
            {
                (s_DgShortcutData.RewardWaiting, (false, true)),
                (s_DgShortcutData.StageToStart, (true, false)),
                (s_DgShortcutData.AccidentOpen, (true, false)),
                (s_DgShortcutData.FourBoardPlaying, (false, false)),
            }
        )
        {
            // Leaves the case's entry alone in the list, so no earlier case can light a mark.
            dungeons.shortcutData.Clear();
            dungeons.shortcutData.Add(new() { boardIndex = EventBoard, iconType = iconType });
            // Both flags are false, so a gift that shows can only come from the entry.
            festival.ShortcutListCheck(isReward: false, isPoint: false);
            // The icon type stands on both sides so that a failure names its case.
            Assert.Equal(
                (iconType, marks),
                (iconType, (festival.mainIconRedDotObj.IsActive, festival.mainIconRewardObj.IsActive))
            );
        }
    }
}
