/*
 * Plays the level pass and the season pass from the town: gifts, missions, tickets, refreshes and
 * the times at which days and seasons end. Each test starts its own player from a save, taps
 * through the screens and then checks the client's managers, the saved account or both, often
 * again after a restart to show what was kept. Conditions that play alone would reach slowly or
 * not at all are set up by editing the server's account, skipping the clock or replacing a field
 * in a network reply. Edits on the server stay unknown to the client until it asks again, so their
 * order relative to opening a screen matters.
 */
using Mewbury.Client.Events;
using Mewbury.Client.Progress;
using Mewbury.Client.Social;
using Mewbury.Content;
using Mewbury.Server;

namespace Mewbury.Tests.Journeys;

/// <summary>
/// No player is kept on the class, since the tests need different saves: a grown town, one made for
/// the pass, and one with all but the last of its cards done.
/// </summary>
public class PassJourneys
{
    [Fact]
    public void A_level_of_the_level_pass_pays_its_gift_once_and_the_taken_mark_survives_a_restart()
    {
        using var player = Play.As(Saves.GrownTown);
        long gold = player.Gold;
        player.OpenLevelPass();
        player.Tap(Lang.Text(Texts.LevelPassTake));
        // The wait compares gold, so the first row's normal gift has to be a gold reward.
        player.Until(() => player.Gold == gold + LevelPassRows.All[0].Normal.Amount, "the level's gift");
        Assert.True(GameDataManager.Instance.LevelPassRewardDatas[0].isGetNormalReward);
        player.Back();
        player.Restart();
        Assert.True(GameDataManager.Instance.LevelPassRewardDatas[0].isGetNormalReward);
        // The same total as before the restart shows that loading the pass does not pay the gift a
        // second time.
        Assert.Equal(gold + LevelPassRows.All[0].Normal.Amount, player.Gold);
    }

    [Fact]
    public void The_level_pass_is_bought_for_gems_and_opens_its_second_gifts()
    {
        using var player = Play.As(Saves.GrownTown);
        long gems = player.Gems;
        player.OpenLevelPass();
        player.Tap(Lang.Text(Texts.LevelPassBuy));
        // The first tap only opens the offer; it has to settle before its own Buy button can be
        // tapped.
        player.Settle();
        player.Tap("Buy");
        player.Until(() => GameDataManager.Instance.IsBuyLevelPass(Packages.LevelPass.Index), "the level pass");
        Assert.Equal(gems - Packages.LevelPass.Gems, player.Gems);
        player.BackOut();
        player.Restart();
        Assert.True(GameDataManager.Instance.IsBuyLevelPass(Packages.LevelPass.Index));
    }

    /// <summary>
    /// From the profile's level-pass button: every gift of the levels reached is taken, and back on the profile its gift
    /// mark has gone, as it stays after a restart.
    /// </summary>
    [Fact]
    public void The_profile_s_gift_mark_goes_once_the_level_pass_has_nothing_left_to_take()
    {
        using var player = Play.As(Saves.GrownTown);
        player.Tap("MyInfoIcon");
        player.Until(() => UiManager.Instance.IsShown(e_UiPanel.UserInfo), "the profile");
        // The mark has to be there at the start, or its absence at the end would say nothing.
        Assert.True(LevelPassGift().IsActiveInTree);
        player.Tap(Lang.Text(Texts.ProfileLevelPass));
        player.Until(() => UiManager.Instance.IsShown(e_UiPanel.LevelPass), "the level pass");
        player.Wait(1);
        // Counts the rows at or below the player's level. This equals the number of gifts to take
        // only because the save has taken none yet.
        int reached = LevelPassRows.All.Count(row => row.Level <= player.User.UserLevel);
        for (int taken = 0; taken < reached; taken++)
        {
            player.Tap(Lang.Text(Texts.LevelPassTake));
            // Waits for one more taken gift each round: with three levels reached, for a count
            // above 0, then 1, then 2. Tapping sooner could hit the same gift twice.
            player.Until(
                () => GameDataManager.Instance.LevelPassRewardDatas.Count(row => row.isGetNormalReward) > taken,
                "the level's gift"
            );
            player.Wait(0.5f);
        }
        Assert.False(GameDataManager.Instance.IsEnableLevelPassReward);
        player.Back();
        player.Until(() => !UiManager.Instance.IsShown(e_UiPanel.LevelPass), "the profile again");
        Assert.False(LevelPassGift().IsActiveInTree);
        player.BackOut();
        player.Restart();
        Assert.False(GameDataManager.Instance.IsEnableLevelPassReward);

        // Looks the mark up afresh at each call and works only while the profile is shown;
        // otherwise it throws instead of returning null.
        static Node LevelPassGift() =>
            UiManager.Instance.Shown<UIPanelUserInfo>(e_UiPanel.UserInfo)!.Node.FindDeep("Level pass gift")!;
    }

    /// <summary>Taken on another device meanwhile: the server says so, and the next look at the pass knows it.</summary>
    [Fact]
    public void A_level_pass_gift_that_the_server_turns_down_books_nothing()
    {
        using var player = Play.As(Saves.GrownTown);
        // The refusal is reported as this error, so it is announced before the tap that causes it.
        player.Expect("CheckReturnCodeError");
        long gold = player.Gold;
        player.OpenLevelPass();
        int level = LevelPassRows.All[0].Level;
        // Marks the first level as taken in the server's account only. The client still offers the
        // gift, which is what lets the tap below reach the server and be turned down.
        player.Server.Edit(
            player.User.UserGuid,
            account => account.State<Mewbury.Server.LevelPass>().NormalTaken.Add(level)
        );
        player.Tap(Lang.Text(Texts.LevelPassTake));
        player.Wait(1);
        Assert.Equal(gold, player.Gold);
        Assert.False(GameDataManager.Instance.LevelPassRewardDatas[0].isGetNormalReward);
        player.Back();
        // Asks the server for the level pass again; its answer, not the refused tap, is what sets
        // the mark in the client.
        DBSendManager.Instance.DBSend_MyLevelPass();
        player.Until(() => GameDataManager.Instance.LevelPassRewardDatas[0].isGetNormalReward, "the pass told again");
    }

    /// <summary>Opens the season pass on its missions' tab.</summary>
    internal static void OpenMissions(Player player)
    {
        player.OpenSeasonPass();
        player.Tap("Toggle_Mission");
        player.Wait(0.5f);
    }

    /// <summary>
    /// Completes the mission in the server's account by raising its progress to the amount asked.
    /// The tests here call it before they open the pass, so that the screen loads the mission as
    /// ready to take.
    /// </summary>
    internal static void FinishFirstNormalMission(Player player) =>
        player.Server.Edit(
            player.User.UserGuid,
            account =>
            {
                var mission = account.State<BattlePass>().Normal[0];
                mission.Done = mission.Amount;
            }
        );

    /// <summary>The day's mission to build is played in the town, and the points that it pays survive a restart.</summary>
    [Fact]
    public void A_mission_played_in_town_pays_its_points_and_they_survive_a_restart()
    {
        using var player = Play.As(Saves.GrownTown);
        var screen = player.OpenSeasonPass();
        player.Tap("Toggle_Mission");
        player.Wait(0.5f);
        // The index found here later picks the row on the screen, so the list and the rows must
        // share one order. FindIndex gives -1 when no mission fits, which the next check turns
        // into a readable failure.
        int slot = Pass.normal_mission_list!.FindIndex(mission =>
            mission.mission_kind == (int)eMissionKind.BUILDING_BUILD_COUNT
        );
        Assert.True(slot >= 0, "the day deals a mission to build");
        var mission = Pass.normal_mission_list[slot];
        player.BackOut();
        // One pot is built for each unit the mission asks, so an amount of 3 means three
        // buildings.
        for (int built = 0; built < mission.mission_amount; built++)
            player.BuildAnywhere(Buildings.TulipPot);

        OpenMissions(player);
        // The target is worked out before the tap, while the current points do not yet hold the
        // reward.
        int points = Pass.battle_pass_point + mission.battlepass_point;
        player.Tap(screen.NormalMissionRow(slot)!.Node.FindDeep("Take")!);
        player.Until(() => Pass.battle_pass_point == points, "the mission's points");
        player.Back();
        player.Restart();
        Assert.Equal(points, Pass.battle_pass_point);
        Assert.Empty(player.DifferencesFromTheStore());
    }

    [Fact]
    public void A_mission_taken_before_the_day_s_renewal_comes_back_in_the_renewed_list_without_an_error()
    {
        using var player = Play.As(Saves.GrownTown);
        // Hides the class's property of the same name within this test, and reads the manager's
        // data anew at each call, so it follows the renewal and the restart.
        static s_BattlePassData Pass() => QuestManager.Instance.battlePassData;
        var renewal = Pass().normal_mission_timedate;
        // Stops an hour before the renewal, so that a mission taken now is due back only after the
        // day's list has been replaced.
        player.Skip(renewal - GameTimeManager.Instance.g_ServerTime - TimeSpan.FromHours(1));
        player.BackOut();
        FinishFirstNormalMission(player);
        OpenMissions(player);
        player.Tap(Lang.Text(Texts.PassTakePoints));
        player.Until(() => !Pass().normal_mission_list![0].IsRunning, "the mission waits to come back");
        var comesBack = Pass().normal_mission_list![0].mission_item_timedate;
        // Checks the order the test relies on: renewal, then the mission's return, then the
        // season's end. Otherwise the skip below would not cross the renewal, or would leave the
        // season.
        Assert.True(renewal < comesBack && comesBack < Pass().season_mission_end_timedate, "the day ends first");
        player.Back();

        // Goes one second past the return time, crossing the day's renewal on the way.
        player.Skip(comesBack - GameTimeManager.Instance.g_ServerTime + TimeSpan.FromSeconds(1));
        player.Until(() => Pass().normal_mission_list![0].IsRunning, "the mission is back");

        Assert.Empty(player.OpenScreens);
        player.Restart();
        Assert.True(Pass().normal_mission_list![0].IsRunning);
    }

    /// <summary>The day's missions renew on the open screen, which stays on its tab, and count down to the next day.</summary>
    [Fact]
    public void The_day_s_missions_renew_on_the_open_pass_screen_when_their_time_comes()
    {
        using var player = Play.As(Saves.GrownTown);
        static s_BattlePassData Pass() => QuestManager.Instance.battlePassData;
        var renewal = Pass().normal_mission_timedate;
        // Leaves five seconds to open the screen; the wait of eight below then carries the clock
        // past the renewal while the screen is up.
        player.Skip(renewal - GameTimeManager.Instance.g_ServerTime - TimeSpan.FromSeconds(5));
        player.BackOut();
        OpenMissions(player);

        player.Wait(8);

        Assert.True(Pass().normal_mission_timedate > renewal, "the next day's missions");
        // Just after a renewal the next is a few seconds less than a day off, so the whole hours
        // left read 23, not 24.
        Assert.True(player.Sees(Lang.Text(Texts.PassMissionsRenewIn, "23h")), "their time");
        Assert.True(player.Sees(Lang.Text(Texts.PassSeasonMissions)), "the mission tab");
    }

    /// <summary>The last day's missions end with the season, whose end closes the open screen and asks for no more.</summary>
    [Fact]
    public void The_open_pass_screen_closes_at_the_season_s_end_without_renewing_the_day_s_missions()
    {
        using var player = Play.As(Saves.GrownTown);
        // A ref local stays tied to the manager's field, so the last check reads the season's end
        // as it is then, not as it was here.
        ref var pass = ref QuestManager.Instance.battlePassData;
        var ended = pass.season_mission_end_timedate;
        player.Skip(ended - GameTimeManager.Instance.g_ServerTime - TimeSpan.FromSeconds(5));
        player.BackOut();
        player.OpenSeasonPass();
        // Counted after the pass is open, since opening may ask for it too; from here on the
        // number must not grow.
        int asked = player.Network.Modes.Count(mode => mode == "mybattle");

        player.Until(() => !UiManager.Instance.IsShown(e_UiPanel.BattlePass), "the screen closes", 10);

        Assert.Equal(asked, player.Network.Modes.Count(mode => mode == "mybattle"));
        Assert.False(UIMain.Current.IsActiveBattlePass);
        // An unchanged end time shows that no new season was loaded in place of the ended one.
        Assert.Equal(ended, pass.season_mission_end_timedate);
    }

    /// <summary>The locked slot keeps its place until the pass is loaded again, which the restart does.</summary>
    [Fact]
    public void Season_missions_that_open_while_the_game_is_open_come_with_the_next_load()
    {
        using var player = Play.As(Saves.GrownTown);
        static List<s_BattlePassMission> Season() => QuestManager.Instance.battlePassData.season_mission_list!;
        static bool IsLocked(s_BattlePassMission mission) =>
            mission.mission_slot == QuestManager.Instance.gBattlePassLockMissionSlot;
        // Single also checks the save: it throws unless exactly one mission sits in the locked
        // slot.
        var opens = Season().Single(IsLocked).mission_item_refreshTimedate;
        int before = Season().Count(mission => !IsLocked(mission));

        player.Skip(opens - GameTimeManager.Instance.g_ServerTime + TimeSpan.FromMinutes(1));
        player.BackOut();
        // The opening time has passed by a minute, yet the locked entry is still there, as nothing
        // has loaded the pass again.
        Assert.Contains(Season(), IsLocked);
        player.Restart();

        Assert.DoesNotContain(Season(), IsLocked);
        // The count before left out the locked entry and none is left now, so only real missions
        // are compared.
        Assert.True(Season().Count > before, "the second half's missions");
    }

    [Fact]
    public void The_season_ticket_is_bought_for_gems_opens_the_paid_track_and_is_still_held_after_a_restart()
    {
        using var player = Play.As(Saves.GrownTown);
        var ticket = Array.Find(Packages.All, package => package.Kind == PackageKind.BattlePass)!;
        long gems = player.Gems;
        player.OpenSeasonPass();
        player.Tap(Lang.Text(Texts.PassBuyTicket));
        player.Settle();
        Assert.Contains(e_UiPanel.StorePackagePopup, player.OpenScreens);
        player.Tap("Buy");
        player.Until(() => QuestManager.Instance.battlePassData.bettle_pass_buy_state == 1, "the ticket");
        Assert.Equal(gems - ticket.Gems, player.Gems);
        // Expects a count of exactly 1, so the save must not have bought this package before.
        Assert.Equal(1, UserDataManager.Instance.cashStoreFirstIndexAllData[ticket.Index].itemBuyCount);
        Assert.False(player.Sees(Lang.Text(Texts.PassBuyTicket)));
        Assert.True(player.Saved(account => account.ReadState<BattlePass>().HasTicket));
        player.Back();
        player.Restart();
        Assert.Equal(1, QuestManager.Instance.battlePassData.bettle_pass_buy_state);
        Assert.Equal(gems - ticket.Gems, player.Gems);
    }

    [Fact]
    public void A_refused_mission_clear_ends_in_the_error_popup_and_the_town_loads_again()
    {
        using var player = Play.As(Saves.GrownTown);
        Array.ForEach(["CheckReturnCodeError"], player.Expect);
        FinishFirstNormalMission(player);
        OpenMissions(player);
        // Only the return code in the reply is changed; the request still reaches the server,
        // which books the clear while the client is told that it failed.
        player.Network.Replace("missionclear", "retcd", 77);
        player.Tap(Lang.Text(Texts.PassTakePoints));
        player.WaitFor("[77]");
        // Stops the replacing of replies before the town loads again, so that the reload gets the
        // server's own answers.
        player.Network.Tamper = null;
        player.Tap(Lang.Text(Texts.Confirm));
        player.GoToTown();
        // Points above zero can only come from the clear that the server booked, so the reload has
        // brought the client back in line.
        player.Until(() => QuestManager.Instance.battlePassData.battle_pass_point > 0, "the points the server kept");
    }

    /// <summary>
    /// A season that ends while the game is open takes the pass button away; the new season is asked for when the main
    /// screen is set up for the own town again, as when the player comes home from a neighbour's.
    /// </summary>
    [Fact]
    public void A_season_that_ends_while_the_game_is_open_gives_way_to_the_next_when_the_player_comes_home()
    {
        using var player = Play.As(Saves.GrownTown);
        var times = GameTimeManager.Instance;
        ref var pass = ref QuestManager.Instance.battlePassData;
        var ended = pass.season_mission_end_timedate;
        Assert.True(UIMain.Current.IsActiveBattlePass);

        // One minute past the end is enough for the season to be over while the game keeps
        // running.
        player.Skip(ended - times.g_ServerTime + TimeSpan.FromMinutes(1));
        player.BackOut();
        Assert.False(UIMain.Current.IsActiveBattlePass);

        // The friend list first opened after the day's gift reset closes again at once, until the friends reply has
        // moved the reset on.
        player.Tap("handshake");
        player.Until(() => SocialManager.Instance.isGetFriendList, "the friends");
        player.BackOut();
        // The trip to the mayor and back is what sets the main screen up for the own town again,
        // and with it the request for the new season.
        player.VisitTheMayor();
        player.GoHome();
        player.Until(() => UIMain.Current.IsActiveBattlePass, "the pass button of the new season");
        // Read through the ref local, the new season's start equals the old one's end, so the
        // seasons join without a gap.
        Assert.Equal(ended, pass.season_mission_start_timedate);
        Assert.True(pass.season_mission_end_timedate > times.g_ServerTime);
        Assert.Empty(player.DifferencesFromTheStore());
    }

    /// <summary>
    /// The mission to build, reached from the pass by its link, is done in the town; its points reach the first step,
    /// whose free card is taken, and after the ticket is bought its paid card too.
    /// </summary>
    [Fact]
    public void A_mission_reached_by_its_link_is_done_in_town_and_its_points_take_both_cards_of_a_step()
    {
        using var player = Play.As(Saves.PassTown);
        var screen = player.OpenSeasonPass();
        player.Tap("Toggle_Mission");
        player.Wait(0.5f);
        int slot = Pass.normal_mission_list!.FindIndex(mission =>
            mission.mission_kind == (int)eMissionKind.BUILDING_BUILD_COUNT
        );
        var row = screen.NormalMissionRow(slot)!;
        player.Tap(row.Node.FindDeep("Mission icon")!);
        player.Tap("Mission link");
        player.Until(() => player.OpenScreens.Contains(e_UiPanel.Building), "the building shop");
        // Following the link must close the pass as well as open the shop, or the town could not
        // be reached to build.
        Assert.DoesNotContain(e_UiPanel.BattlePass, player.OpenScreens);
        player.BackOut();
        var mission = Pass.normal_mission_list[slot];
        for (int built = 0; built < mission.mission_amount; built++)
            player.BuildAnywhere(Buildings.TulipPot);

        player.OpenSeasonPass();
        player.Tap("Toggle_Mission");
        player.Wait(0.5f);
        int points = Pass.battle_pass_point + mission.battlepass_point;
        player.Tap(screen.NormalMissionRow(slot)!.Node.FindDeep("Take")!);
        player.Until(() => Pass.battle_pass_point == points, "the mission's points");
        // Done while the mission tab is still up, as the row's refresh button has to be in view;
        // the reward tab comes only afterwards.
        RefreshForGems(player, screen.NormalMissionRow(slot)!);
        player.Tap("Toggle_Reward");
        player.Wait(0.5f);
        player.Tap("Free card");
        player.Until(() => Pass.bp_reward_list![0].free_reward_data.reward_state == 1, "the free card taken");
        player.Tap(Lang.Text(Texts.PassBuyTicket));
        player.Settle();
        player.Tap("Buy");
        player.Until(() => Pass.bettle_pass_buy_state == 1, "the ticket");
        player.Wait(0.5f);
        player.Tap("Paid card");
        player.Until(() => Pass.bp_reward_list![0].pay_reward_data.reward_state == 1, "the paid card taken");
        player.Wait(1);
        // One free and one paid card make 2. The count comes from the saved account, so the save
        // must start with no card taken.
        Assert.Equal(
            2,
            player.Saved(account =>
                account.ReadState<BattlePass>().FreeTaken.Count + account.ReadState<BattlePass>().PaidTaken.Count
            )
        );
        player.BackOut();
    }

    /// <summary>
    /// The repeat card stays locked while a card of the ticket is left, and tells what it gives while held; the last
    /// card taken opens it in view, its text now on its face, and its full gauge pays into the post box.
    /// </summary>
    [Fact]
    public void The_repeat_card_opens_once_the_ticket_s_last_card_is_taken_and_pays_its_full_gauge()
    {
        using var player = Play.As(Saves.PassAllButDoneTown);
        var screen = player.OpenSeasonPass();
        var repeat = screen.Node.AllInChildren<BattlePassRewardItem>().Single(step => step.IsRepeatCard).Node;
        var tooltip = repeat.FindDeep("Repeat tooltip")!;
        string gives = UIBattlePass.CurrentSeason().bp_retry_reward_str!;
        Assert.False(tooltip.IsActiveInTree);
        // The text shows only while the card is held, so the press is kept down across the check
        // and released before the next tap.
        player.Press(repeat.FindDeep("Repeat")!);
        player.Wait(0.3f);
        Assert.True(player.Sees(gives));
        player.Release();

        // The repeat card is among the same items, so it is left out when looking for the last
        // step with a paid card.
        var lastPaid = screen.Node.AllInChildren<BattlePassRewardItem>().Last(step => !step.IsRepeatCard);
        player.Tap(lastPaid.Node.FindDeep("Paid card")!);
        player.Until(() => Pass.bp_reward_list![^1].pay_reward_data.reward_state == 1, "the last paid card taken");
        player.Until(() => tooltip.IsActiveInTree, "the repeat card to open");
        Assert.True(repeat.FindDeep("Repeat ready")!.IsActiveInTree);

        player.Tap(repeat.FindDeep("Repeat")!);
        // The full gauge is paid out whole, leaving 0 in the client and, as checked next, in the
        // saved account.
        player.Until(() => Pass.battle_pass_retry_point == 0, "the repeat gauge paid");
        Assert.Equal(0, player.Saved(account => account.ReadState<BattlePass>().RepeatPoints));
        player.BackOut();
    }

    /// <summary>
    /// The cleared mission's paid refresh: the first tap only asks, turning the button blue; the second pays the price
    /// it shows, and the mission runs again.
    /// </summary>
    static void RefreshForGems(Player player, BattlePassMissionItem row)
    {
        var refresh = row.Node.FindDeep("Refresh")!;
        player.Until(() => refresh.IsActiveInTree, "the refresh for gems");
        long gems = player.Gems;
        // Price and gems are read before the first tap, so both the question and the payment are
        // measured against the same start.
        int price = row.instant_price;
        player.Tap(refresh);
        Assert.True(row.IsConfirmingRefresh);
        Assert.Equal(gems, player.Gems);
        player.Tap(refresh);
        player.Until(() => player.Gems < gems, "the refresh paid");
        // The charge may be one gem below the price read earlier: a price of 10 accepts 9 or 10
        // spent, but never more than was shown.
        Assert.InRange(gems - player.Gems, price - 1, price);
        Assert.False(row.IsConfirmingRefresh);
        // The mission is looked up by its slot number rather than by its place in the list, so a
        // reordered list does no harm.
        int slot = row.missionData.mission_slot;
        player.Until(
            () => Pass.normal_mission_list!.Find(mission => mission.mission_slot == slot).IsRunning,
            "the mission again"
        );
    }

    [Fact]
    public void A_pass_screen_whose_season_does_not_come_closes_rather_than_wait_for_good()
    {
        using var player = Play.As(Saves.GrownTown);
        // Each reply to this request now carries an empty list as its data, so the screen opens
        // without a season to show.
        player.Network.Replace("mybattle", Envelope.Data, Array.Empty<object>());
        int asked = player.Network.Modes.Count(mode => mode == "mybattle");
        player.Tap("BattlePass");
        // Waits for a new request first: before the screen has opened, the check that it is closed
        // would pass at once.
        player.Until(() => player.Network.Modes.Count(mode => mode == "mybattle") > asked, "the pass to be asked for");
        player.Until(() => !player.OpenScreens.Contains(e_UiPanel.BattlePass), "the pass to close");
        player.Network.Tamper = null;
    }

    /// <summary>
    /// Returns the manager's field by reference, so each use sees the current data, also after a
    /// restart or a new season.
    /// </summary>
    static ref s_BattlePassData Pass => ref QuestManager.Instance.battlePassData;
}
