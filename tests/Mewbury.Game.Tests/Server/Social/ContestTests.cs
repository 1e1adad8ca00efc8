/*
 * Tests the guild contest first through its parts and then through a player's requests. Most tests
 * build a fresh ContestLedger and pass the time in by hand: Contests.Running returns the guild's
 * run for that moment and also brings it up to date, so a later call is how midnight or an expired
 * mission takes effect. Missions are then moved on with Take, Advance and GiveBack. The last test
 * goes through WireClient, from an open board to a box opened after the contest.
 */
using Mewbury.Content;
using Mewbury.Server;

namespace Mewbury.Tests.Server.Social;

/// <summary>The contest's clock, its boards, the race's order and what each place earns.</summary>
public class ContestTests
{
    /// <summary>
    /// A Monday at midnight, when a contest opens. The weeks counted from it cross into a new year,
    /// so the rotation of race kinds is tested over that boundary too.
    /// </summary>
    static readonly DateTime Monday = new(2026, 12, 28, 0, 0, 0, DateTimeKind.Utc);

    /// <summary>
    /// Joined three days before the contest opens and so may take part, while Late joins a day
    /// after it has opened.
    /// </summary>
    static readonly ContestMember Early = new(11, "Mittens", 30, 1, 2, Monday.AddDays(-3));
    static readonly ContestMember Late = new(12, "Pudding", 30, 0, 3, Monday.AddDays(1));

    static ContestGuild Guild(int id, params ContestMember[] members) => new(id, $"Guild {id}", id, members);

    /// <summary>
    /// Hours count from Monday midnight. Hour -1 is Sunday 23:00 and closed; 4 * 24 + 23 = 119 is
    /// Friday 23:00 and still open; 120 is Saturday midnight, closed but still in the same window;
    /// 168 is the next Monday, which opens a window 7 days later.
    /// </summary>
    [Theory]
    [InlineData(-1, false, 0)]
    [InlineData(0, true, 0)]
    [InlineData(4 * 24 + 23, true, 0)]
    [InlineData(5 * 24, false, 0)]
    [InlineData(7 * 24, true, 7)]
    public void A_contest_runs_from_monday_to_saturday_morning(int hours, bool open, int windowDays)
    {
        var now = Monday.AddHours(hours);
        Assert.Equal(open, ContestCalendar.IsOpen(now));
        // The window is not checked for the hour before Monday, so the 0 in that row stands for
        // nothing.
        if (hours >= 0)
            Assert.Equal(Monday.AddDays(windowDays), ContestCalendar.WindowOf(now));
    }

    [Fact]
    public void The_race_kinds_take_turns_week_by_week()
    {
        var kinds = Enumerable
            .Range(0, 6)
            .Select(week => ContestCalendar.RaceKindOf(Monday.AddDays(7 * week)))
            .ToList();
        Assert.All(kinds, kind => Assert.InRange(kind, 1, ContestTables.RaceKinds));
        // Six weeks must read as the same three kinds twice over, and the next line makes sure
        // that the three differ.
        Assert.Equal(kinds.Take(3), kinds.Skip(3));
        Assert.Equal(3, kinds.Take(3).Distinct().Count());
    }

    [Fact]
    public void A_guild_whose_members_all_joined_during_the_contest_sits_it_out()
    {
        var ledger = new ContestLedger();
        // Null means that the guild has no run. One early member is enough to give the second
        // guild a run, but Late is still left out of its members.
        Assert.Null(Contests.Running(ledger, Guild(1, Late), Monday.AddDays(2)));
        var run = Contests.Running(ledger, Guild(2, Early, Late), Monday.AddDays(2))!;
        Assert.Equal([Early.Id], run.Members.Keys);
        Assert.Equal(ContestTables.BoardSize, run.Board.Select(mission => mission.Index).Distinct().Count());
    }

    [Fact]
    public void At_midnight_every_mission_but_those_under_way_is_dealt_again_and_the_cleared_still_count()
    {
        var ledger = new ContestLedger();
        var guild = Guild(3, Early, Early with { Id = 13 });
        var now = Monday.AddHours(9);
        var run = Contests.Running(ledger, guild, now)!;
        // The longest mission is chosen because it must still be under way at 00:01 the next day,
        // 15 hours and a minute after it is taken at 09:00.
        var held = run.Board.MaxBy(mission => ContestTables.Mission(mission.Index)!.Minutes)!;
        var cleared = run.Board.First(mission => mission != held);
        Contests.Take(run, held, guild.Members[0], now);
        Contests.Take(run, cleared, guild.Members[1], now);
        // Advancing by the full total clears the mission in one step.
        Contests.Advance(run, cleared, cleared.Total);
        int points = run.Points;

        // This call deals the new board. The cleared mission leaves it and the held one stays,
        // while the points and the count of one cleared mission live on in the run.
        run = Contests.Running(ledger, guild, Monday.AddDays(1).AddMinutes(1))!;
        Assert.Contains(held, run.Board);
        Assert.DoesNotContain(cleared, run.Board);
        Assert.Equal(ContestTables.BoardSize, run.Board.Count);
        Assert.Equal((points, 1), (run.Points, run.Cleared));
    }

    [Fact]
    public void A_mission_fails_when_its_time_is_up_unless_a_neighbour_cleared_it_before()
    {
        var ledger = new ContestLedger();
        var guild = Guild(4, Early, Early with { Id = 14 });
        var now = Monday.AddHours(1);
        var run = Contests.Running(ledger, guild, now)!;
        var (late, quick) = (run.Board[0], run.Board[1]);
        Contests.Take(run, late, guild.Members[0], now);
        Contests.Take(run, quick, guild.Members[1], now);
        // Marks the mission as done one minute after it was taken, without settling it. The call
        // below does that, and must honour this time even though it comes much later.
        quick.DoneAt = now.AddMinutes(1);

        // The exact end time already counts as too late for the mission that was not done.
        Contests.Running(ledger, guild, late.EndsAt);
        Assert.Equal(BoardMission.Failed, late.Status);
        Assert.Equal(BoardMission.Succeeded, quick.Status);
        Assert.Equal(quick.Points, run.Members[14].Score);
    }

    [Fact]
    public void A_mission_given_back_is_free_again_and_its_pick_stays_spent()
    {
        var ledger = new ContestLedger();
        var guild = Guild(5, Early);
        var run = Contests.Running(ledger, guild, Monday.AddHours(2))!;
        var mission = run.Board[0];
        Contests.Take(run, mission, Early, Monday.AddHours(2));
        Contests.GiveBack(run, mission);
        Assert.Equal((BoardMission.Free, 0L), (mission.Status, mission.Holder));
        // Giving back frees the mission but not the pick: one pick used, one given up and none
        // held.
        Assert.Equal((1, 1, 0), (run.Members[Early.Id].Picks, run.Members[Early.Id].GaveUp, run.Members[Early.Id].Own));
    }

    [Fact]
    public void Guilds_are_placed_by_points_and_those_that_cleared_too_few_missions_come_last()
    {
        // Builds a run with one succeeded mission for each number, so the count of arguments is
        // also the count of cleared missions.
        GuildRun RunWith(params int[] points) =>
            new()
            {
                League = 1,
                Board = [.. points.Select(each => new BoardMission { Points = each, Status = BoardMission.Succeeded })],
            };
        var standings = ContestTally.Standings([
            (1, RunWith(50, 50, 50)),
            (2, RunWith(500)),
            (3, RunWith(90, 90, 90)),
            (4, RunWith(50, 50, 50)),
        ]);
        // The totals are 150, 500, 270 and 150. Guild 3 leads with 270, guilds 1 and 4 tie and
        // come out in that order, and guild 2 is last and unranked despite its 500, because it
        // cleared only one mission. It still gets a place number.
        Assert.Equal([3, 1, 4, 2], standings.Select(place => place.Guild));
        Assert.Equal([1, 2, 3, 4], standings.Select(place => place.Place));
        Assert.False(standings[3].Ranked);
    }

    /// <summary>
    /// The last two numbers are the keys earned and the change of league. Rank 8 of 10 in league 2
    /// gives 3 keys and a move of -1, whereas rank 12 of 15 in league 1 gives no keys and no move.
    /// </summary>
    [Theory]
    [InlineData(1, 1, 10, 6, 1)]
    [InlineData(4, 1, 10, 3, 0)]
    [InlineData(8, 2, 10, 3, -1)]
    [InlineData(12, 1, 15, 0, 0)]
    [InlineData(2, 3, 10, 6, 0)]
    public void A_place_earns_the_keys_of_its_band_and_its_league_and_may_move_the_guild(
        int rank,
        int league,
        int guilds,
        int keys,
        int move
    ) => Assert.Equal(new ContestPrize(rank, keys, move), ContestTables.Prize(rank, league, guilds));

    /// <summary>
    /// A member of a neighbours' guild waits for the next contest, clears a mission by harvesting, sees the guild
    /// race its league while the neighbours play their days, and opens a box once the contest has been tallied.
    /// </summary>
    [Fact]
    public void A_member_clears_a_mission_and_after_the_tally_opens_a_box_with_a_key()
    {
        using var client = new WireClient(Saves.GuildMemberTown);
        const int Guild = 1;
        var now = client.Read(account => account.Now);
        // Waits until 09:00 on the first day of the next contest, so that the member has joined
        // before it opens.
        client.Wait(ContestCalendar.NextAfter(ContestCalendar.WindowOf(now)).AddHours(9) - now);
        var board = client.Post("guildmission", Guild, client.UserId, 0);
        Assert.Equal((0, 0), (board.Code, board.Data[6].Int));
        // Keeps the entries whose second field is empty and takes the first whose mission asks for
        // level 20 or less; First throws if the board has none.
        var row = board
            .Data[5]
            .Where(entry => entry[1].Count == 0)
            .Select(entry => ContestTables.Mission(entry[0].Int)!)
            .First(mission => mission.Level <= 20);

        var pick = client.Post("guildmissionpick", Guild, client.UserId, row.Index, 0).Data;
        Assert.Equal(0, pick[0].Int);
        // Credits the whole count at once with the mission's own kind and value, so that no real
        // harvest has to be played.
        client.Edit(account => Contests.Count(account, row.Kind, row.Value, row.Count));
        var own = client.Post("mymission", Guild, client.UserId).Data;
        Assert.Equal((row.Count, BoardMission.Succeeded), (own[3].Int, own[4].Int));

        // Three days on it is Thursday 09:00, with the contest still open. The guild's score is
        // checked as at least the mission's points, since others in the guild may have added to
        // it.
        client.Wait(TimeSpan.FromDays(3));
        var race = client.Post("guildmissionrank", Guild, 0).Data[0];
        Assert.True(race.Count > 1);
        Assert.Contains(race, guild => guild[0].Int == Guild && guild[4].Int >= row.Points);

        // Two more days make it Saturday 09:00, nine hours after the close, when the boxes can be
        // asked for.
        client.Wait(TimeSpan.FromDays(2));
        var boxes = client.Send("guildmissionreward", 0);
        Assert.Equal(ContestTables.BoxCount, boxes[1].Count);
        Assert.Equal((1, true), (boxes[0].Int, boxes[2].Int > 0));
        int box = boxes[1][0][0].Int;
        var opened = client.Send("guildmissionrewardcollect", 0, box);
        Assert.Equal(box, opened[0].Int);
        // The same box cannot be opened twice. Try is used because this request is meant to fail
        // and its code is what matters.
        Assert.NotEqual(0, client.Try("guildmissionrewardcollect", 0, box).Code);
    }
}
