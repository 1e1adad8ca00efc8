/*
 * Plays towns from saves and checks how their citizens pay, talk, pose and come to be made, with
 * some checks of town care and the castle panel. A test starts its player before it reaches for a
 * manager, since the managers are shared through their Instance properties. It then acts either
 * directly on a manager or citizen, or through the player's taps, and compares the gold, the
 * speech bubble, the requests sent or the saved account. Messages that a step is bound to log are
 * announced with Expect before that step.
 */
using Mewbury.Client.Characters;
using Mewbury.Content;
using Mewbury.Server;

namespace Mewbury.Tests.Journeys;

/// <summary>The town's citizens: their gold, touches, poses and lines, and the rows that make them.</summary>
public partial class CitizenJourneys
{
    static readonly VisitorRow Clover = CitizenTables.Visitors[0];
    const float StepOfAFrame = 0.5f;

    /// <summary>
    /// Looked up anew on every read, so a test sees the visitor's present record and not one kept
    /// from before a reload.
    /// </summary>
    static s_VipData Record => CitizenManager.Instance.GetVipDataByIndex(Clover.Index);

    [Fact]
    public void A_roster_of_visitors_that_comes_back_empty_lets_the_town_load_without_them()
    {
        using var player = Play.As(Saves.GrownTown);
        // The game is closed first, so that the empty list is in place when the next launch asks
        // for the visitors.
        player.Close();
        player.Network.Replace("mypeople", Envelope.Data, Array.Empty<object>());

        player.Launch();

        // Reaching the town is the check itself: a load that stumbled over the empty list would
        // not get here.
        player.GoToTown();
        player.Network.Tamper = null;
    }

    /// <summary>Whether a coupon button of the visitor's request waits for its second tap.</summary>
    static bool IsArmed(Player player, int button) =>
        UiManager
            .Instance.Shown<UIPanelCharHelpScript>(e_UiPanel.VipCharHelp)!
            .Node.FindDeep($"Coupon{button}")!
            .Get<TwoTapButton>()!
            .IsArmed;

    [Fact]
    public void A_citizen_gives_gold_once_and_then_says_its_lines_in_turn()
    {
        using var player = Play.As(Saves.YoungTown);
        var row = CitizenTables.Citizens[0];
        var citizen = CitizenManager.Instance.MakeCitizen(e_CitizenType.CitizenType1, CitizenManager.AnyHero, -1)!;
        // The same request again returns null, because the row that it would use is already
        // walking in the town.
        Assert.Null(CitizenManager.Instance.MakeCitizen(e_CitizenType.CitizenType1, CitizenManager.AnyHero, -1));
        long gold = player.Gold;
        // Five touches: the three lines in order, then the done line twice, which shows that the
        // talk stays on its last line and does not begin again.
        foreach (string line in new[] { row.Line1, row.Line2, row.Line3, row.DoneLine, row.DoneLine })
        {
            citizen.TouchOnCitizen();
            Assert.Equal(line, citizen.speechBubble!.label.Text);
        }
        // One reward after five touches, so the four later touches paid nothing.
        Assert.Equal(gold + GameDataManager.Instance.GetFieldNpcRewardGold(), player.Gold);

        // Keeps each walker's first position beside its node; the wait below ends once all three
        // differ from theirs, within 90 seconds.
        var walkers = new[] { e_CitizenType.CitizenType2, e_CitizenType.CitizenType3, e_CitizenType.CitizenType6 }
            .Select(kind => CitizenManager.Instance.MakeCitizen(kind, CitizenManager.AnyHero, -1)!.Node)
            .ToDictionary(walker => walker, walker => walker.Position);
        player.Until(() => walkers.All(walker => walker.Key.Position != walker.Value), "everybody to move", 90);
    }

    /// <summary>
    /// Below level 5 the town's citizens ignore touches, giving no gold and saying nothing; the monthly package's
    /// citizen answers at every level (the store journeys).
    /// </summary>
    [Fact]
    public void A_town_below_level_five_has_citizens_that_ignore_touches()
    {
        using var player = Play.As(Saves.SproutingTown);
        var citizen = CitizenManager.Instance.MakeCitizen(e_CitizenType.CitizenType1, CitizenManager.AnyHero, -1)!;
        long gold = player.Gold;
        citizen.TouchOnCitizen();
        // Gives a payment by the server time to arrive, so that the gold is not compared too
        // early.
        player.Settle();
        Assert.Equal((gold, null), (player.Gold, citizen.speechBubble));
    }

    /// <summary>
    /// Every citizen that pays for its first touch pays once while it walks, and a town holds one of each such row, so
    /// the server pays as many in one load; the next load brings them again, untouched.
    /// </summary>
    [Fact]
    public void Each_citizen_pays_its_first_touch_once_in_every_load_of_the_town()
    {
        e_CitizenType[] paying =
        [
            e_CitizenType.CitizenType1,
            e_CitizenType.CitizenType2,
            e_CitizenType.CitizenType3,
            e_CitizenType.CitizenType4,
        ];
        // Ties the list above to the table: a paying citizen added to or taken from the table
        // fails here, before the sums below mislead.
        Assert.Equal(CitizenTables.GoldCitizens, paying.Length);
        using var player = Play.As(Saves.YoungTown);
        int gift = GameDataManager.Instance.GetFieldNpcRewardGold();
        void TouchEveryone()
        {
            foreach (var kind in paying)
            {
                var citizen = CitizenManager.Instance.MakeCitizen(kind, CitizenManager.AnyHero, -1)!;
                // Null for a second of the same kind shows that the town holds just one, so no
                // other citizen could add to the sum.
                Assert.Null(CitizenManager.Instance.MakeCitizen(kind, CitizenManager.AnyHero, -1));
                citizen.TouchOnCitizen();
                // The second touch must pay nothing; otherwise the total would be eight gifts
                // after the first round and not four.
                citizen.TouchOnCitizen();
            }
            player.Settle();
        }
        long gold = player.Gold;

        TouchEveryone();
        Assert.Equal(gold + paying.Length * gift, player.Gold);
        player.Restart();
        TouchEveryone();
        // Eight gifts in all, four for each load: the restart made the citizens anew, and their
        // first touch pays again.
        Assert.Equal(gold + 2 * paying.Length * gift, player.Gold);
    }

    /// <summary>A standing citizen holds its pose for ten seconds at least, and acts for three and a half at most.</summary>
    [Fact]
    public void A_standing_citizen_changes_its_pose_at_most_every_ten_seconds_and_acts_for_three()
    {
        using var player = Play.As(Saves.YoungTown);
        var citizen = CitizenManager.Instance.MakeCitizen(e_CitizenType.CitizenType1, CitizenManager.AnyHero, -1)!;
        // One entry for each unbroken stretch of a state, with its seconds so far; the last entry
        // is the one still growing.
        List<(e_AiStateType State, float Seconds)> spells = [(citizen.nowAiState, 0)];
        for (int frame = 0; frame < 120 * World.StepsPerSecond; frame++)
        {
            player.Step();
            if (citizen.nowAiState != spells[^1].State)
                spells.Add((citizen.nowAiState, 0));
            // Runs after the change of state is noted, so the frame of a change counts towards the
            // new state.
            spells[^1] = (spells[^1].State, spells[^1].Seconds + Clock.FrameTime);
        }
        // The first and last spells are cut short by the start and end of the watch, so their
        // lengths prove nothing and are left out.
        var whole = spells[1..^1];

        Assert.Contains(whole, spell => spell.State == e_AiStateType.Action);
        foreach (var (state, seconds) in whole)
        {
            // The upper bound of 120 seconds for other states is only the length of the watch;
            // their real limit is the ten seconds below.
            var (least, most) = state == e_AiStateType.Action ? (3f, 3.5f) : (10f, 120f);
            Assert.InRange(seconds, least, most);
        }
    }

    [Fact]
    public void A_citizen_made_for_a_hero_comes_once_for_the_row_it_leads_and_a_goal_blocks_only_closer_than_two_cells()
    {
        using var player = Play.As(Saves.YoungTown);
        var citizens = CitizenManager.Instance;
        // Inactive citizens count too, so one that was made but is hidden would still be noticed.
        int Count() => citizens.GetCitizenGroup().AllInChildren<CitizenController>(includeInactive: true).Count;
        int before = Count();

        citizens.MakeDirectCitizen(e_CitizenType.CitizenType6, Townsfolk.Sailor.Index, -1, true, 0);
        citizens.MakeDirectCitizen(e_CitizenType.CitizenType6, Townsfolk.Sailor.Index, -1, true, 0);
        citizens.MakeDirectCitizen(e_CitizenType.CitizenType6, Townsfolk.Baker.Index, -1, true, 0);
        citizens.MakeDirectCitizen(e_CitizenType.CitizenType6, 0, -1, true, 0);
        // Four calls add one citizen: the sailor's first call makes it, while its repeat, the
        // baker and hero 0 add none.
        Assert.Equal(before + 1, Count());

        List<s_VipPos> goals = [new(1, new Vector3(10, 0, -10))];
        // The goal lies at x = 10, so this point is 1.99 away and blocked; the next is exactly 2
        // away and free, as the limit itself does not block.
        Assert.True(goals.HaveAGoal(new Vector3(11.99f, 0, -10)));
        Assert.False(goals.HaveAGoal(new Vector3(12, 0, -10)));
    }

    [Fact]
    public void Missing_rows_start_nothing_and_town_care_replies_do_no_harm()
    {
        using var player = Play.As(Saves.YoungTown);
        player.MeetNightAction(99);
        Assert.False(NightActionManager.Instance.playNightAction);

        player.Expect("has no row or no model");
        CatCitizenManager.Instance.MakeFieldBuffNpc(99, 0);
        Assert.Null(player.BuffCharacter);
        var rows = GameDataManager.Instance.BuffCharDataList;
        // A copy of a real row under a new index gets past the search for the row, so that the
        // missing model is what fails.
        rows.Add(rows[0] with { index = 98, prefab = "no_such_model" });
        player.Expect("Not Find Resource");
        CatCitizenManager.Instance.MakeFieldBuffNpc(98, 0);
        Assert.Null(player.BuffCharacter);

        CitizenManager.Instance.buy_vipIndex = 99;
        CitizenManager.Instance.BuyPeopleCallBack(5, default, default);
        // The callback puts the index back to -1 even though no row has the index 99.
        Assert.Equal(-1, CitizenManager.Instance.buy_vipIndex);

        DBSendManager.Instance.Add_TownWorkSend_List(1, 0);
        DBSendManager.Instance.DBSend_SetTownCare(DBSendManager.e_ServerPHPType.TownCare);
        player.Wait(1);
        Assert.DoesNotContain("peopleupdate", player.Network.Modes);
        // The town job was opened on the server, although the request named no visitor's update.
        Assert.True(player.Saved(account => account.State<TownJobs>().All[1].IsOpen));
        Assert.Empty(player.OpenScreens.Except([e_UiPanel.Main]));
    }

    [Fact]
    public void The_castle_panel_still_closes_once_its_message_is_read()
    {
        using var player = Play.As(Saves.CatTown);
        player.Visit(player.Unit(Buildings.Castle));
        player.Tap(Lang.Text(Texts.TownWorkTitle));
        var town = player.ScreenOf<UICastle>(e_UiPanel.Castle).Node.GetInChildren<UIPanelTownMainScript>()!;
        town.ShowPopup(1, null);
        player.Tap("OK");
        // Reading the message must return the state to the open town menu before Back is pressed,
        // since Back is then expected to close the panel.
        Assert.Equal(LEVEL3_WORK_STATE.L3_OPEN_MENU_TOWN, StateManager.Instance.GetLevel_3_State());
        player.Back();
        player.Until(() => !town.Exists(), "the panel to close");
    }
}
