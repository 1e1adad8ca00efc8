/*
 * Brings towns up to new levels and checks what follows: buttons, rewards, unlocks, quests and
 * requests to the server. Experience counts within a level, so the way over several levels is the
 * sum of their needs less what the player already holds. A level-up shows a screen, and closing it
 * sets off the rewards, the messages and the town's refresh; marks within a level have a screen of
 * their own that waits behind it. Requests are counted by mode name, often against a count taken
 * beforehand, to show that something was sent once or not at all. Many journeys end with a
 * restart, which shows that the save agrees with the session.
 */
using Mewbury.Client.Progress;
using Mewbury.Client.Shop;
using Mewbury.Content;
using Mewbury.Server;

namespace Mewbury.Tests.Journeys;

/// <summary>What a level reached in play opens, held by the running game as a restart loads it.</summary>
public class LevelJourneys
{
    [Fact]
    public void The_level_of_the_pond_and_the_piggy_bank_reached_in_play_leaves_the_town_that_a_restart_loads()
    {
        const int Pond = 8;
        // Both unlocks must sit at level 8 for one harvest to reach them together, so the journey
        // stops here if either level is moved.
        Assert.Equal(Pond, Dungeons.Find(3)!.Level);
        Assert.Equal(Pond, PiggyBanks.ShowLevel);
        // Starts at level 7 with one point missing, so the harvest needs to pay just one point to
        // reach 8.
        using var player = OneHarvestBelow(Pond);
        LevelUpByHarvest(player, Pond);
        // The button may come some time after the level-up closes, so this waits for it instead of
        // looking once.
        player.Until(() => UIMain.Current.gPiggyBankBtn.Node.IsActive, "the piggy bank's button");
        player.Restart();
        Assert.True(UIMain.Current.gPiggyBankBtn.Node.IsActive);
    }

    [Fact]
    public void The_costumes_button_comes_with_its_level_reached_in_play()
    {
        // Read from the menu's own entry, so the journey follows the level if it changes. Single
        // fails if there is no costume entry or more than one.
        int costumes = MainMenu.Entries.Single(entry => entry.Type == eMainMenuDataType.COSTUME).Level;
        using var player = OneHarvestBelow(costumes);
        ShownFromItsLevel(player, costumes, () => UIMain.Current.gCostumeManageBtn.Node.IsActive, "costumes");
    }

    [Fact]
    public void The_gem_tree_button_comes_with_its_level_reached_in_play()
    {
        const int GemTree = 4;
        using var player = OneHarvestBelow(GemTree);
        // Ties the constant to the running game's setting, which can be read once the player
        // exists.
        Assert.Equal(GemTree, GameDataManager.Instance.ThreeDayActiveLevel);
        ShownFromItsLevel(player, GemTree, () => UIMain.Current.threeDayEvent.Node.IsActive, "gem tree");
    }

    [Fact]
    public void The_daily_treats_button_comes_with_its_level_reached_in_play()
    {
        // The button depends on replies that the level-up asks for, hence the settle below.
        const int DailyTreats = 5;
        using var player = OneHarvestBelow(DailyTreats);
        Assert.Equal(DailyTreats, AdManager.Instance.DailyAdUserLevel);
        ShownFromItsLevel(
            player,
            DailyTreats,
            () => UIMain.Current.dailyAdBtn.Node.IsActive,
            "daily treats",
            settle: true
        );
    }

    /// <summary>
    /// Two runs of level-ups end while the daily missions that the town's refresh waits for are still on their way:
    /// the second joins the first's wait, and one refresh finishes for the levels of both once the missions come.
    /// </summary>
    [Fact]
    public void A_level_up_that_ends_while_the_towns_refresh_waits_joins_that_refresh_and_it_finishes_once()
    {
        const int From = 9;
        // With no experience held, earning exactly what a level needs lifts the player by one
        // level.
        using var player = Play.As(Saves.RipeTown.AtLevel(From).With(account => account.Standing.Experience = 0));
        var levels = LevelUpManager.Instance;
        var missions = player.Quests.todayMissionData;
        // The daily missions must already belong to the town at this level for the refresh to wait
        // for them.
        Assert.True(From >= GameDataManager.Instance.dailyBingoLevel);
        // Set to level 11, which the second level-up reaches and the first does not. The request
        // for daily treats then shows that the joined refresh covered the later level.
        AdManager.Instance.DailyAdUserLevel = From + 2;
        player.Network.Modes.Clear();
        // Wipes the missions again at each step, so that they stay missing even if a reply brings
        // them.
        player.Stepped = () => player.Quests.todayMissionData = default;

        GainLevel(player, From);
        player.Until(() => levels.RefreshWaiting is not null, "the refresh's wait");
        // The wait holds the span of levels passed, here from 9 to 10. The next level-up stretches
        // its end to 11 and leaves its start at 9.
        Assert.Equal(new LevelsPassed(From, From + 1), levels.RefreshWaiting);
        GainLevel(player, From + 1);
        player.Until(() => levels.RefreshWaiting?.To == From + 2, "the second refresh joining the first");
        Assert.Equal(new LevelsPassed(From, From + 2), levels.RefreshWaiting);
        Assert.DoesNotContain("dailyadinfo", player.Network.Modes);

        // The wiping must stop before the missions are put back, or the next step would clear them
        // again.
        player.Stepped = null;
        player.Quests.todayMissionData = missions;
        player.Until(() => levels.RefreshWaiting is null, "the refresh's end");
        player.Settle();
        // Fails on none as well as on two, so the refresh ran for level 11 and did not run twice.
        Assert.Single(player.Network.Modes, "dailyadinfo");
        Assert.Equal(From + 2, player.Level);
    }

    /// <summary>
    /// Expects a player at the given level with no experience in hand. It returns as soon as the
    /// screen is closed, without waiting for what follows, so that callers can catch the refresh
    /// while it waits.
    /// </summary>
    static void GainLevel(Player player, int level)
    {
        player.WatchesLevelUps = true;
        player.Earn(Levels.At(level).Experience);
        player.ScreenOf<UILevelUpScript>(e_UiPanel.LevelUp);
        player.Tap("CloseBtn");
    }

    /// <summary>
    /// The button is hidden one harvest below its level, shown once the harvest reaches it, and still shown after a
    /// restart.
    /// </summary>
    /// <param name="settle">Waits for the replies that the level-up sends before looking.</param>
    static void ShownFromItsLevel(Player player, int level, Func<bool> shown, string button, bool settle = false)
    {
        // The callers' checks go through UIMain.Current at each call, so the look after the
        // restart is at the new screen's button and not at one kept from before.
        Assert.False(shown(), $"no {button} button below its level");
        LevelUpByHarvest(player, level);
        if (settle)
            player.Settle();
        Assert.True(shown(), $"the {button} button at its level");
        player.Restart();
        Assert.True(shown());
    }

    /// <summary>A ripe town one point of experience short of a level.</summary>
    internal static Player OneHarvestBelow(int level) =>
        Play.As(
            Saves
                .RipeTown.AtLevel(level - 1)
                .With(account => account.Standing.Experience = Levels.At(level - 1).Experience - 1)
        );

    /// <summary>Harvests the plots, and closes the level-up that the harvest brings.</summary>
    internal static void LevelUpByHarvest(Player player, int level)
    {
        player.WatchesLevelUps = true;
        player.Harvest([.. player.Plots]);
        player.ScreenOf<UILevelUpScript>(e_UiPanel.LevelUp);
        player.Tap("CloseBtn");
        player.Wait(2);
        // Exact on purpose: a harvest that carried the player over a second level would fail here.
        Assert.Equal(level, player.Level);
    }

    /// <summary>A ripe town at the experience given, whose eggs each pay the experience given, watched for level-ups.</summary>
    static Player RipeTownWithEggs(long experience, int eggExperience)
    {
        var player = Play.As(
            Saves.RipeTown.With(account =>
            {
                // The level stays the ripe town's own, so the experience must lie below what that
                // level needs. The egg pay is set on each run of each hen house.
                account.Standing.Experience = experience;
                foreach (var unit in account.Town.Units.Where(unit => unit.Building == Buildings.HenHouse))
                    unit.Runs.ForEach(run => run.Experience = eggExperience);
            })
        );
        player.WatchesLevelUps = true;
        return player;
    }

    [Fact]
    public void Collecting_pays_at_the_mark_and_at_the_level_and_the_new_quests_turn_over_once()
    {
        // The harvests are split so that the plots pass the mark and the eggs pass the level. With
        // a mark at 100 and a level at 250, play starts at 99, the plots must end between 100 and
        // 249, and a run of eggs adds 150, which makes at least 250.
        var (level, mark) = (Levels.At(6), Levels.At(6).MidRewards[0]);
        // The eggs were a long order: collecting them carries the player past the level.
        using var player = RipeTownWithEggs(mark.Experience - 1, level.Experience - mark.Experience);
        long gold = player.Gold;
        player.Harvest([.. player.Plots]);
        // Guards the setup: plots that paid too much would bring the level-up before the mark's
        // own screen.
        Assert.InRange(player.User.UserExp, mark.Experience, level.Experience - 1);
        player.ScreenOf<UILevelMidScript>(e_UiPanel.LevelMid);
        player.Tap("CloseBtn");
        player.Until(() => player.Gold == gold + mark.Reward.Amount, "the reward of the mark");
        player.Harvest(player.Unit(Buildings.HenHouse));
        AssertShowsWhatOpensAt(7, player.ScreenOf<UILevelUpScript>(e_UiPanel.LevelUp));
        player.Tap("CloseBtn");
        player.Wait(2);
        // Both rewards count, that of the mark in level 6 and the first one of level 7, on top of
        // the gold held at the start.
        var paid = (7, gold + mark.Reward.Amount + Levels.At(7).Rewards[0].Amount);
        Assert.Equal(paid, (player.Level, player.Gold));
        // The first opening of the quests turns them over and uses the reveal up; after the
        // restart below it must not come again.
        Assert.True(OpensWithReveal());
        player.Restart();
        player.Wait(3);
        // The save must know that both were paid, or the loaded town would show one of the screens
        // again.
        Assert.False(UiManager.Instance.IsShown(e_UiPanel.LevelMid) || UiManager.Instance.IsShown(e_UiPanel.LevelUp));
        Assert.Equal(paid, (player.Level, player.Gold));
        Assert.False(OpensWithReveal());

        void AssertShowsWhatOpensAt(int newLevel, UILevelUpScript screen)
        {
            // The names that may appear: goods that open at the level, and buildings that allow
            // another copy at it.
            var opening = Goods
                .All.Where(good => good.Level == newLevel)
                .Select(good => good.Name)
                .Concat(
                    Buildings
                        .All.Where(building => building.CopyLevels.Contains(newLevel))
                        .Select(building => building.Name)
                )
                .ToHashSet();
            // Slots that are not active hold nothing for this level, so they are left out.
            var shown = screen.Struct_Group.Children.Where(slot => slot.IsActive).ToList();
            Assert.NotEmpty(shown);
            player.WaitFor(Lang.Text(Texts.LevelUnlocks));
            foreach (var slot in shown)
            {
                // The name shows while the slot is held down, so it is read before the release.
                player.Press(slot);
                Assert.Contains(opening, name => player.Sees(name));
                player.Release();
            }
        }

        bool OpensWithReveal()
        {
            player.Tap("QuestBtn");
            player.Until(() => UiManager.Instance.IsShown(e_UiPanel.Quest), "the quests");
            // Read as soon as the quests are up, before the wait gives the reveal time to play.
            bool reveals = UiManager.Instance.Shown<UIPanelQuest>(e_UiPanel.Quest)!.gQuestWrapContent.gIsProduction;
            player.Wait(1.5f);
            player.Back();
            return reveals;
        }
    }

    [Fact]
    public void Three_levels_at_once_show_one_level_up_of_the_last_and_tell_the_server_once()
    {
        using var player = Play.As(Saves.YoungTown);
        int level = player.Level;
        // At level 3 this would be the needs of levels 3, 4 and 5 less the experience already
        // held, which lands exactly on level 6.
        int toGo = Enumerable.Range(level, 3).Sum(each => Levels.At(each).Experience) - (int)player.User.UserExp;
        int told = player.Network.Modes.Count(mode => mode == "userlevelup");

        player.Earn(toGo);
        var screen = player.ScreenOf<UILevelUpScript>(e_UiPanel.LevelUp);

        Assert.Equal($"{level + 3}", screen.ui_UserLv.Text);
        // The rewards shown are those of the last level alone, like the number above them.
        Assert.Equal(Levels.At(level + 3).Rewards.Length, screen.Reward_Group.ChildCount);
        player.PassLevelUps();
        player.Settle();
        // One message covers all three levels, where levels gained one after another send one
        // each.
        Assert.Equal(told + 1, player.Network.Modes.Count(mode => mode == "userlevelup"));
        Assert.Equal(level + 3, player.Level);
    }

    /// <summary>Each reward's picture, amount and name stand clear of the frame of the plate that holds them.</summary>
    [Fact]
    public void The_rewards_of_a_level_up_stand_inside_their_plate()
    {
        const float Frame = 10;
        using var player = Play.As(Saves.YoungTown);
        player.Earn(Levels.At(player.Level).Experience - (int)player.User.UserExp);
        var screen = player.ScreenOf<UILevelUpScript>(e_UiPanel.LevelUp);
        player.Wait(1.5f);
        var plate = screen.Node.FindDeep("RewardsPlate")!.Require<Widget>();
        // The frame is given in the plate's own units and scaled to the world's: a plate 500 wide
        // that covers 250 in the world turns 10 into 5. Growing by a negative amount shrinks the
        // area.
        var inside = plate.WorldArea.Grown(-Frame * plate.WorldArea.Width / plate.Size.X);
        var parts = screen.Reward_Group.AllInChildren<Widget>().Select(part => part.WorldArea).ToList();
        // Needed because the check over all parts would pass on an empty list.
        Assert.NotEmpty(parts);
        // An area that equals its own overlap with the inside lies wholly within it.
        Assert.All(parts, area => Assert.True(inside.Intersect(area) == area, $"{area} lies in {inside}"));
    }

    /// <summary>
    /// A level that opens more than a page of things shows them a page at a time, the pages taking turns, and holds its
    /// close button back two frames longer for each page.
    /// </summary>
    [Fact]
    public void A_level_that_opens_more_than_a_page_turns_its_pages_and_holds_its_close_button_back_for_them()
    {
        const int PerPage = LevelUpManager.UnlocksPerPage;
        using var player = Play.As(Saves.YoungTown);
        player.Earn(Levels.At(player.Level).Experience - (int)player.User.UserExp);
        var levels = LevelUpManager.Instance;
        // Waits for the step at which the screen begins to show, because the frames are counted
        // from there.
        player.Until(() => levels.selectLevel.work_state == LevelStep.Showing, "the level-up");
        var screen = UiManager.Instance.Shown<UILevelUpScript>(e_UiPanel.LevelUp)!;
        string[] unlocks = [.. levels.selectLevel.struct_name_list.Select(unlock => unlock.str_name)];
        // The count of frames and the slices below assume exactly two pages.
        Assert.InRange(unlocks.Length, PerPage + 1, 2 * PerPage);
        string[] Shown() =>
            [
                .. screen
                    .Struct_Group.Children.Where(slot => slot.IsActiveInTree)
                    .Select(slot => slot.AllInChildren<Label>().Last().Text),
            ];

        // Four frames, and two more for each of the two pages, make eight. The button is hidden on
        // frames 1 to 8 and there on the ninth.
        const int FramesHeld = 4 + 2 * 2;
        for (var frame = 1; frame <= FramesHeld; frame++)
        {
            player.Step();
            Assert.False(screen.CloseBtn.Node.IsActiveInTree, $"the close button waits at frame {frame}");
        }
        player.Step();
        Assert.True(screen.CloseBtn.Node.IsActiveInTree, "the close button comes once both pages are counted");
        Assert.Equal(unlocks[..PerPage], Shown());
        player.Wait(UILevelUpScript.itemChangeSpeed);
        Assert.Equal(unlocks[PerPage..], Shown());
        // After the second page the turn comes back to the first.
        player.Wait(UILevelUpScript.itemChangeSpeed);
        Assert.Equal(unlocks[..PerPage], Shown());
    }

    [Fact]
    public void A_level_gained_while_a_level_up_shows_comes_after_it_and_each_tells_the_server()
    {
        using var player = Play.As(Saves.YoungTown);
        int level = player.Level;
        int told = player.Network.Modes.Count(mode => mode == "userlevelup");
        player.Earn(Levels.At(level).Experience - (int)player.User.UserExp);
        var first = player.ScreenOf<UILevelUpScript>(e_UiPanel.LevelUp);
        Assert.Equal($"{level + 1}", first.ui_UserLv.Text);

        // A whole level's need, earned while the first screen is up, since the player stands at
        // the very start of the new level.
        player.Earn(Levels.At(level + 1).Experience);
        player.Wait(2);
        // The open screen must not take over the later level's number.
        Assert.Equal($"{level + 1}", first.ui_UserLv.Text);
        first.OnCloseBtnClick();
        // Both level-ups use the same panel, so the number on it tells them apart. The null check
        // covers the moment with no screen between the two.
        player.Until(
            () => UiManager.Instance.Shown<UILevelUpScript>(e_UiPanel.LevelUp)?.ui_UserLv.Text == $"{level + 2}",
            "the second level-up"
        );
        player.PassLevelUps();
        player.Settle();
        Assert.Equal(told + 2, player.Network.Modes.Count(mode => mode == "userlevelup"));
        Assert.Equal(level + 2, player.Level);
    }

    /// <summary>
    /// What a level-up sets going once the daily missions are known still goes when the next level-up arrives while
    /// they are awaited: here the buff visitor that the first level brings.
    /// </summary>
    [Fact]
    public void A_level_gained_while_the_last_level_up_awaits_the_daily_missions_leaves_its_last_steps_to_run()
    {
        int buffVisitor = Townsfolk.BuffCharacterLevel;
        using var player = Play.As(Saves.YoungTown.AtLevel(buffVisitor - 1));
        // The daily missions must already be open below the visitor's level, so that the level-up
        // has something to wait for.
        Assert.InRange(GameDataManager.Instance.dailyBingoLevel, 1, buffVisitor - 1);
        int asked = player.Network.Modes.Count(mode => mode == "mybp");
        player.Earn(Levels.At(buffVisitor - 1).Experience - (int)player.User.UserExp);
        var first = player.ScreenOf<UILevelUpScript>(e_UiPanel.LevelUp);
        // The board is dealt again, and its reply is slow to come.
        QuestManager.Instance.todayMissionData = default;
        // The slow reply keeps the wait open long enough for the second level-up to arrive within
        // it.
        player.Network.Spoil("daymission", Mishap.Slow);
        int dealt = player.Network.Modes.Count(mode => mode == "daymission");
        first.OnCloseBtnClick();
        // The request has gone out and the missions are still missing, so the first level-up's
        // last steps are pending from here on.
        player.Until(() => player.Network.Modes.Count(mode => mode == "daymission") > dealt, "the board asked for");
        Assert.Null(QuestManager.Instance.todayMissionData.mission_list);

        player.Earn(Levels.At(buffVisitor).Experience);
        // Closes the second level-up while the first still waits, which is the moment when the
        // pending steps could be dropped.
        player.ScreenOf<UILevelUpScript>(e_UiPanel.LevelUp).OnCloseBtnClick();
        player.PassLevelUps();
        player.Settle();

        Assert.Equal(buffVisitor + 1, player.Level);
        // The visitor's request goes out once: none would mean that the steps were lost, two that
        // they ran again.
        Assert.Equal(asked + 1, player.Network.Modes.Count(mode => mode == "mybp"));
    }

    [Fact]
    public void A_mark_passed_on_the_way_to_a_new_level_waits_for_the_level_up_and_pays_after_it()
    {
        using var player = Play.As(Saves.YoungTown.AtLevel(5));
        var mark = Levels.At(6).MidRewards[0];
        long gold = player.Gold;
        // Pays the rest of level 5 and then exactly what the mark in level 6 asks, so one payment
        // passes both.
        player.Earn(Levels.At(5).Experience - (int)player.User.UserExp + mark.Experience);
        var levelUp = player.ScreenOf<UILevelUpScript>(e_UiPanel.LevelUp);
        player.Wait(2);
        // Two seconds on, the mark still waits behind the open level-up.
        Assert.False(UiManager.Instance.IsShown(e_UiPanel.LevelMid));

        levelUp.OnCloseBtnClick();
        player.ScreenOf<UILevelMidScript>(e_UiPanel.LevelMid);
        player.PassLevelUps();
        player.Settle();
        // The level's reward and the mark's are both paid, neither in place of the other.
        Assert.Equal(gold + Levels.At(6).Rewards[0].Amount + mark.Reward.Amount, player.Gold);
    }

    /// <summary>
    /// A mark reached while a full screen is open waits for it to close; a level reached meanwhile shows first, and the
    /// mark of the level left behind is shown and paid after it, as the level it was reached in.
    /// </summary>
    [Fact]
    public void A_mark_reached_under_a_screen_and_passed_by_a_level_before_it_closes_is_paid_after_the_level_up()
    {
        using var player = Play.As(Saves.YoungTown.AtLevel(6));
        var (level, mark) = (Levels.At(6), Levels.At(6).MidRewards[0]);
        long gold = player.Gold;
        // The quests fill the screen and hold back both the mark and the level-up until they
        // close.
        player.Tap("QuestBtn");
        player.ScreenOf<UIPanelQuest>(e_UiPanel.Quest);
        player.Earn(mark.Experience - (int)player.User.UserExp);
        player.Wait(2);
        // Exactly the rest of level 6, so the player stands at the start of level 7 and the mark
        // belongs to a level already left.
        player.Earn(level.Experience - mark.Experience);
        player.Wait(2);
        Assert.False(UiManager.Instance.IsShown(e_UiPanel.LevelMid) || UiManager.Instance.IsShown(e_UiPanel.LevelUp));
        player.Back();

        player.ScreenOf<UILevelUpScript>(e_UiPanel.LevelUp).OnCloseBtnClick();
        var screen = player.ScreenOf<UILevelMidScript>(e_UiPanel.LevelMid);
        // The mark's screen names the level it was reached in, although the player is at 7 by now.
        Assert.Equal("6", screen.ui_UserLv.Text);
        Assert.Equal(mark.Reward.Amount, LevelUpManager.Instance.Cur_MidRewardItemData.reward_amount);
        player.PassLevelUps();
        player.Settle();
        var paid = (7, gold + Levels.At(7).Rewards[0].Amount + mark.Reward.Amount);
        Assert.Equal(paid, (player.Level, player.Gold));
        // No mark of level 7 counts as taken, so paying the late one must not leave its trace on
        // the new level.
        Assert.Equal(0, player.User.UserLevelupMid);
        player.Restart();
        Assert.Equal(paid, (player.Level, player.Gold));
    }

    [Fact]
    public void Levels_gained_at_once_open_what_a_level_passed_on_the_way_opens()
    {
        // Starts one level short of the presents and gains two, so the level that opens them is
        // passed and not stopped at.
        using var player = Play.As(Saves.CatTown.AtLevel(CatPresents.MinLevel - 1));
        var data = GameDataManager.Instance;
        player.Wait(1);
        // The least date stands for no present under way.
        Assert.Equal(DateTime.MinValue, data.gCatGiftEndTime);

        int level = player.Level;
        player.Earn(Levels.At(level).Experience + Levels.At(level + 1).Experience - (int)player.User.UserExp);
        player.ScreenOf<UILevelUpScript>(e_UiPanel.LevelUp).OnCloseBtnClick();
        player.PassLevelUps();

        Assert.Equal(CatPresents.MinLevel + 1, player.Level);
        Assert.NotEqual(DateTime.MinValue, data.gCatGiftEndTime);
    }

    /// <summary>The cash store's advert offer is fetched once its level is reached, also when it is passed among
    /// several levels gained at once, and not again by a later level-up.</summary>
    [Theory]
    [InlineData(3, 3, 1)]
    [InlineData(4, 1, 1)]
    [InlineData(5, 1, 0)]
    public void Levels_gained_at_once_fetch_the_advert_offer_of_a_level_passed(int start, int gained, int fetches)
    {
        // The rows place the offer at level 5: going from 4 to 5 fetches it, from 3 to 6 passes it
        // and fetches it once, and from 5 to 6 does not fetch it.
        using var player = Play.As(Saves.YoungTown.AtLevel(start));
        player.Wait(1);
        // Counted after a second of play, so that requests made while the town loads stay out of
        // the difference.
        int fetched = player.Network.Modes.Count(mode => mode == "adshop");

        int toGo = Enumerable.Range(start, gained).Sum(each => Levels.At(each).Experience) - (int)player.User.UserExp;
        player.Earn(toGo);
        player.PassLevelUps();
        player.Settle();

        Assert.Equal(start + gained, player.Level);
        Assert.Equal(fetches, player.Network.Modes.Count(mode => mode == "adshop") - fetched);
    }

    [Fact]
    public void Reaching_the_top_level_is_congratulated_once_its_level_up_closes()
    {
        using var player = Play.As(Saves.GrownTown.AtLevel(Balance.MaxLevel - 1));
        // Exactly the need of the last level below the top, so the player reaches the top with
        // nothing left over.
        player.Earn(Levels.At(Balance.MaxLevel - 1).Experience - (int)player.User.UserExp);
        player.ScreenOf<UILevelUpScript>(e_UiPanel.LevelUp).OnCloseBtnClick();
        player.WaitFor("You have reached the highest level.");
        Assert.Equal(Balance.MaxLevel, player.Level);
        player.Tap("Confirm");
        player.PassLevelUps();
        player.Settle();
    }

    [Fact]
    public void A_level_up_whose_reply_was_lost_leaves_the_next_mark_to_pay_in_the_town_that_loads_again()
    {
        // The town starts one point short of level 7, and each run of eggs pays all that the first
        // mark of level 7 asks, whatever the plots leave over.
        var (level, mark) = (Levels.At(6), Levels.At(7).MidRewards[0]);
        using var player = RipeTownWithEggs(level.Experience - 1, mark.Experience);
        player.Harvest([.. player.Plots]);
        player.ScreenOf<UILevelUpScript>(e_UiPanel.LevelUp);
        // Set just before the tap, so the reply that is lost is the one to the message sent by
        // closing the level-up.
        player.LoseNextReply();
        player.Tap("CloseBtn");
        player.WaitFor(" CE ");
        player.Tap("OK");
        player.GoToTown();
        // The server had taken the level although its reply was lost, so the town that loads again
        // stands at 7.
        Assert.Equal(7, player.Level);

        // Taken after the reload, so the level's own reward is not part of the difference.
        long gold = player.Gold;
        player.Harvest(player.Unit(Buildings.HenHouse));
        player.ScreenOf<UILevelMidScript>(e_UiPanel.LevelMid);
        player.Tap("CloseBtn");
        player.Until(() => player.Gold == gold + mark.Reward.Amount, "the reward of the mark");
    }

    [Fact]
    public void The_goals_of_a_step_and_then_the_step_are_claimed()
    {
        using var player = Play.As(Saves.YoungTown);
        var marker = UIMain.Current.levelUpContentRewardMark;
        Assert.True(marker.IsActive);
        player.Tap("LevelReward");
        var screen = player.ScreenOf<UIPanelLevelReward>(e_UiPanel.LevelReward);
        // The step's button comes last, after its three goals are claimed. Each claim opens a
        // reward screen, which is closed before the next tap.
        foreach (
            var button in screen.gItemList[..3].Select(card => card.rewardBtn).Append(screen.gStepList[0].toggle.Button)
        )
        {
            player.Tap(button);
            player.ScreenOf<UIPanelDGRewardScriptV2>(e_UiPanel.DGReward);
            player.Wait(2);
            player.Back();
        }
        Assert.True(screen.gToggleArr[0].Value);
        player.Back();
        Assert.False(marker.IsActive);
        player.Wait(1);
        player.Tap("LevelReward");
        // Fetched again, because the screen was closed and the step it opens on is chosen anew.
        screen = player.ScreenOf<UIPanelLevelReward>(e_UiPanel.LevelReward);
        player.Wait(1);
        Assert.True(screen.gToggleArr[1].Value, "reopened on step 2");
        player.Back();
        player.Restart();
        // Read through UIMain.Current and not the variable above, which holds the marker from
        // before the restart.
        Assert.False(UIMain.Current.levelUpContentRewardMark.IsActive);
        Assert.Equal([1], player.User.RewardedLevelUpContentStepRewardHash);
        Assert.Equal(5, player.Stock(Goods.CatTreat));
    }
}
