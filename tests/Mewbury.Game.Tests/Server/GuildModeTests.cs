/*
 * Plays guild life with several clients on one server: joining, leaving, founding, grades,
 * donations, help lines and the warehouse. The master field starts that server, and Newcomer adds
 * further players to it, so what one client does is seen by the others and a Wait on the master
 * moves time for them too. Most checks pair a refused request with one that works, and read guild,
 * gold and stock back to prove that the refusal moved nothing. The clock test builds a server of
 * its own.
 */
using Mewbury.Content;
using Mewbury.Server;

namespace Mewbury.Tests.Server;

/// <summary>The guild's rules as the server keeps them: joining, leaving, grades, and what members give.</summary>
public sealed class GuildModeTests : IDisposable
{
    /// <summary>
    /// Guild numbers as sent in requests; Saves.GuildMemberTown starts as a member of this one.
    /// </summary>
    const int Sunpatch = 1;
    const int Whiskerton = 2;
    /// <summary>
    /// This and the next two are the first value in the data of a "reqjoinguild" that succeeds as a
    /// call, so they are read from Send and not from a reply's Code.
    /// </summary>
    const int Joined = 0;
    const int CannotJoin = 3;
    const int AlreadyAsked = 4;
    /// <summary>
    /// Unlike the join answers, this is the Code of a refused call, so it has to be read through
    /// Try.
    /// </summary>
    const int FoundingRefused = 75;
    const int Accept = 1;
    /// <summary>
    /// Slots are numbered from 1 in requests, while their rows in a reply are indexed from 0.
    /// </summary>
    const int FirstSlot = 1;

    /// <summary>
    /// xUnit builds a new instance of the class for each test, so no guild, clock or gold carries
    /// over from one test to another.
    /// </summary>
    readonly WireClient master = new(Saves.GuildMasterTown);

    public void Dispose() => master.Dispose();

    /// <summary>
    /// The player joins the master's server and is signed in before use. The caller owns the client
    /// and disposes it. Without a save the player belongs to no guild.
    /// </summary>
    WireClient Newcomer(Save? save = null)
    {
        var client = new WireClient(save ?? Saves.GuildHallTown, master.Server);
        client.SignIn();
        return client;
    }

    /// <summary>
    /// The first part of "myguild" is empty for a player without a guild, which this turns into 0.
    /// </summary>
    static int GuildOf(WireClient client) => client.Send("myguild")[0] is { Count: > 0 } guild ? guild[0].Int : 0;

    /// <summary>
    /// Only for a player who is in a guild, as the grade is read without a check for an empty row.
    /// </summary>
    static int GradeOf(WireClient client) => client.Send("myguild")[0][1].Int;

    static string NameOf(WireClient client) => client.Read(account => account.ReadState<Profile>().Nickname);

    int OwnGuild => GuildOf(master);

    /// <summary>The master's guild takes members at once, or only those whom its master lets in.</summary>
    void SetJoining(int joinType) =>
        master.Send("updateguild", OwnGuild, 4, joinType, GuildHallTables.LowestJoinLevel, "en", "", "");

    [Fact]
    public void A_guild_that_takes_members_at_once_enrols_them_and_one_that_asks_waits_for_its_master()
    {
        using var quick = Newcomer();
        Assert.Equal(Joined, quick.Send("reqjoinguild", Sunpatch)[0].Int);
        Assert.Equal((Sunpatch, GuildGrades.Member), (GuildOf(quick), GradeOf(quick)));
        // A player who already has a guild gets 1, an answer apart from CannotJoin and
        // AlreadyAsked.
        Assert.Equal(1, quick.Send("reqjoinguild", Whiskerton)[0].Int);

        SetJoining(GuildHallTables.JoinByApproval);
        using var patient = Newcomer();
        Assert.Equal(Joined, patient.Send("reqjoinguild", OwnGuild)[0].Int);
        // The answer was 0 here too, so only the guild number tells a waiting request from a
        // finished joining.
        Assert.Equal(0, GuildOf(patient));
        Assert.Equal(AlreadyAsked, patient.Send("reqjoinguild", OwnGuild)[0].Int);
        Assert.Contains(master.Send("reqjoinguildli", OwnGuild), row => row[0].Long == patient.UserId);

        // An ordinary member of Sunpatch cannot let anyone into the master's guild.
        Assert.NotEqual(0, quick.Try("confirmjoinguild", patient.UserId, OwnGuild, Accept).Code);
        Assert.Equal(0, master.Send("confirmjoinguild", patient.UserId, OwnGuild, Accept)[0].Int);
        Assert.Equal((OwnGuild, GuildGrades.Member), (GuildOf(patient), GradeOf(patient)));
        // Accepting a request also takes it off the waiting list.
        Assert.DoesNotContain(master.Send("reqjoinguildli", OwnGuild), row => row[0].Long == patient.UserId);
    }

    [Fact]
    public void Each_leave_makes_the_wait_before_joining_again_longer()
    {
        using var member = Newcomer(Saves.GuildMemberTown);
        // Indexed by the number of leaves so far: waits[1] follows the first and waits[2] the
        // second.
        var waits = GuildHallTables.RejoinMinutes;
        member.Send("outguild", Sunpatch);
        Assert.Equal(0, GuildOf(member));
        Assert.Equal(1, member.Send("myguild")[1][0][0].Int);
        Assert.NotEqual("", member.Send("myguild")[1][0][1].Text);
        Assert.Equal(CannotJoin, member.Send("reqjoinguild", Sunpatch)[0].Int);
        // The extra minute steps clearly past the end of the wait, so the test does not hang on
        // the exact boundary.
        master.Wait(TimeSpan.FromMinutes(waits[1] + 1));
        Assert.Equal(Joined, member.Send("reqjoinguild", Sunpatch)[0].Int);

        member.Send("outguild", Sunpatch);
        // The time that was enough after the first leave is too short after the second.
        master.Wait(TimeSpan.FromMinutes(waits[1] + 1));
        Assert.Equal(CannotJoin, member.Send("reqjoinguild", Sunpatch)[0].Int);
        // Adds only the difference, for a total of waits[2] + 1 minutes. With waits of 10 and 60,
        // 11 + 50 = 61.
        master.Wait(TimeSpan.FromMinutes(waits[2] - waits[1]));
        Assert.Equal(Joined, member.Send("reqjoinguild", Sunpatch)[0].Int);
        // The player is in Sunpatch again, so leaving a different guild is refused.
        Assert.NotEqual(0, member.Try("outguild", Whiskerton).Code);
    }

    /// <summary>A player who has just left founds no guild, and keeps the gold, until the wait to join again is over.</summary>
    [Fact]
    public void The_wait_after_a_leave_holds_for_founding_a_guild_too()
    {
        using var member = Newcomer(Saves.GuildMemberTown);
        member.Send("outguild", Sunpatch);
        long gold = member.Read(account => account.Wallet.Gold);
        Assert.Equal(FoundingRefused, member.Try("createguild", "Tabbyton", 1, 1, 10, "en", "").Code);
        Assert.Equal((gold, 0), (member.Read(account => account.Wallet.Gold), GuildOf(member)));
        master.Wait(TimeSpan.FromMinutes(GuildHallTables.RejoinMinutes[1] + 1));
        // The same arguments were refused before the wait, so the name, mark and gold were not the
        // obstacle.
        member.Send("createguild", "Tabbyton", 1, 1, 10, "en", "");
        Assert.NotEqual(0, GuildOf(member));
    }

    [Fact]
    public void The_master_keeps_one_vice_master_names_its_heir_and_a_member_sets_no_grade()
    {
        // The master cannot simply step down here. The same kind of request works at the end of
        // the test, when a vice master stands ready.
        Assert.NotEqual(0, master.Try("setguildmgrade", OwnGuild, master.UserId, GuildGrades.Member).Code);
        // Lets both newcomers become members with one request each, with no approval step in
        // between.
        SetJoining(GuildHallTables.JoinAtOnce);
        using var first = Newcomer();
        using var second = Newcomer();
        first.Send("reqjoinguild", OwnGuild);
        second.Send("reqjoinguild", OwnGuild);

        master.Send("setguildmgrade", OwnGuild, first.UserId, GuildGrades.ViceMaster);
        Assert.Equal(GuildGrades.ViceMaster, GradeOf(first));
        // Naming a second vice master puts the first back to member, since the guild has one such
        // place.
        master.Send("setguildmgrade", OwnGuild, second.UserId, GuildGrades.ViceMaster);
        Assert.Equal((GuildGrades.Member, GuildGrades.ViceMaster), (GradeOf(first), GradeOf(second)));
        // By now the first is a plain member and the second the vice master; neither may change
        // these grades, nor may the vice master make a new master.
        Assert.NotEqual(0, first.Try("setguildmgrade", OwnGuild, second.UserId, GuildGrades.Member).Code);
        Assert.NotEqual(0, second.Try("setguildmgrade", OwnGuild, master.UserId, GuildGrades.Member).Code);

        Assert.NotEqual(0, second.Try("setguildmgrade", OwnGuild, first.UserId, GuildGrades.Master).Code);
        // Handing over the mastership lowers the old master to member. The second player stays
        // vice master, which the next step relies on.
        master.Send("setguildmgrade", OwnGuild, first.UserId, GuildGrades.Master);
        Assert.Equal((GuildGrades.Member, GuildGrades.Master), (GradeOf(master), GradeOf(first)));

        // When the new master steps down, the vice master moves up, so the guild is not left
        // without a master.
        first.Send("setguildmgrade", OwnGuild, first.UserId, GuildGrades.Member);
        Assert.Equal((GuildGrades.Member, GuildGrades.Master), (GradeOf(first), GradeOf(second)));
    }

    /// <summary>The member list counted every member's contest missions and donations as none, whatever they did.</summary>
    [Fact]
    public void The_member_list_counts_a_members_donations_and_trade_helps()
    {
        using var member = Newcomer(Saves.GuildMemberTown);
        // Finds the player's own row by user id, as the list covers the whole guild, and takes its
        // three counts. They are boxed so that the array compares value by value with the expected
        // one.
        object[] Counts() =>
            [
                .. member
                    .Send("guildmlist", Sunpatch)[0]
                    .First(row => row[0].Long == member.UserId)[6]
                    .Select(count => (object)count.Int),
            ];
        Assert.Equal([0, 0, 0], Counts());

        member.Send("donate", Sunpatch, FirstSlot);
        // A donation raises the third count and leaves the other two alone.
        Assert.Equal([0, 0, 1], Counts());
    }

    [Fact]
    public void A_donation_takes_one_good_counts_into_its_slot_and_rests_the_slot_for_its_giver()
    {
        using var member = Newcomer(Saves.GuildMemberTown);
        // The row of the first slot: its good at index 0, the count given at index 2 and the rest
        // at index 3.
        var before = member.Send("donateinfo", Sunpatch)[2][0];
        int good = before[0].Int;
        int stock = member.Read(account => account.Stock[good]);

        var board = member.Send("donate", Sunpatch, FirstSlot);
        Assert.Equal(before[2].Int + 1, board[2][0][2].Int);
        // The rest reads "0" when there is none, so another text means that the slot now rests for
        // this giver.
        Assert.NotEqual("0", board[2][0][3].Text);
        Assert.Equal(stock - 1, member.Read(account => account.Stock[good]));
        Assert.Contains(
            board[3],
            row => row[0].Text == NameOf(member) && row[1].Int == GuildHallTables.PointsPerDonation
        );
        // The first slot is still resting, and the second request names a slot past the last one.
        Assert.NotEqual(0, member.Try("donate", Sunpatch, FirstSlot).Code);
        Assert.NotEqual(0, member.Try("donate", Sunpatch, GuildHallTables.DonationSlots + 1).Code);

        long gems = member.Read(account => account.Wallet.Gems);
        // The claim is worked out from the full rest, since no time has passed since the donation.
        int claim = WaitSkip.Claim(TimeSpan.FromSeconds(GuildHallTables.SlotRestSeconds));
        Assert.NotEqual(0, member.Try("instantdonate", GuildHallTables.DonationSlots + 1, claim).Code);
        // The skip for a slot that does not exist was refused before any gems were taken.
        Assert.Equal(gems, member.Read(account => account.Wallet.Gems));
        member.Send("instantdonate", FirstSlot, claim);
        Assert.Equal(
            gems - InstantPrices.Gems(GuildHallTables.SlotRestSeconds),
            member.Read(account => account.Wallet.Gems)
        );
        // With the rest gone there is nothing left to skip, so the same claim is refused the
        // second time.
        Assert.NotEqual(0, member.Try("instantdonate", FirstSlot, claim).Code);
        // The skip really opened the slot: the second donation brings the count to two above the
        // start.
        Assert.Equal(before[2].Int + 2, member.Send("donate", Sunpatch, FirstSlot)[2][0][2].Int);
    }

    /// <summary>A clock put back into the week before, and on again, empties neither the week's slots nor its givers.</summary>
    [Fact]
    public void A_clock_put_back_a_week_leaves_the_donations_of_this_week_as_they_were()
    {
        // The time has to go backwards here, so the test sets a clock directly in place of using
        // Wait. The server is declared before its clients and so is disposed after them.
        var clock = new SettableClock(Stage.Dawn);
        using var server = new GameServer(new ServerOptions { Time = clock, Seed = 1 });
        using var guildMaster = new WireClient(Saves.GuildMasterTown, server);
        using var member = new WireClient(Saves.GuildMemberTown, server);
        member.SignIn();
        int counted = member.Send("donate", Sunpatch, FirstSlot)[2][0][2].Int;

        clock.Now = Stage.Dawn.AddDays(-7);
        // Something must run on the server while the clock is back, or a reset by week would have
        // no chance to happen.
        member.Send("donateinfo", Sunpatch);
        clock.Now = Stage.Dawn.AddHours(1);

        Assert.Equal(counted, member.Send("donateinfo", Sunpatch)[2][0][2].Int);
        // The count alone would not show it: the refused donation proves that the giver's rest has
        // survived as well.
        Assert.NotEqual(0, member.Try("donate", Sunpatch, FirstSlot).Code);
    }

    [Fact]
    public void Gold_given_to_a_floor_is_paid_within_its_bounds_and_earns_its_giver_points_on_the_board()
    {
        using var member = Newcomer(Saves.GuildMemberTown);
        const int gift = 250;
        long gold = member.Read(account => account.Wallet.Gold);
        // One below the least and one above the most are refused. The master's gift of 250 lies
        // within the bounds, and is refused because the master is not in Sunpatch.
        Assert.NotEqual(0, member.Try("donateguild", Sunpatch, GuildTables.TradeFloor, GuildGoldGifts.Least - 1).Code);
        Assert.NotEqual(0, member.Try("donateguild", Sunpatch, GuildTables.TradeFloor, GuildGoldGifts.Most + 1).Code);
        Assert.NotEqual(0, master.Try("donateguild", Sunpatch, GuildTables.TradeFloor, gift).Code);
        Assert.Equal(gold, member.Read(account => account.Wallet.Gold));

        var reply = member.Send("donateguild", Sunpatch, GuildTables.TradeFloor, gift);
        Assert.Equal(
            (GuildTables.TradeFloor, gift, GuildGoldGifts.Points(gift)),
            (reply[0].Int, reply[1].Int, reply[2].Int)
        );
        Assert.Equal(gold - gift, member.Read(account => account.Wallet.Gold));
        // The points for gold appear in the same list of donors that donated goods add to.
        var donors = member.Send("donateinfo", Sunpatch)[3];
        Assert.Contains(donors, row => row[0].Text == NameOf(member) && row[1].Int == GuildGoldGifts.Points(gift));
    }

    /// <summary>
    /// An answered help line leaves the room when a member of the asker's guild says so; a player of no common guild,
    /// who helps as a friend, is answered without touching the room.
    /// </summary>
    [Fact]
    public void A_help_line_is_taken_off_only_by_a_member_of_the_askers_guild_and_an_outsider_is_not_refused()
    {
        // The kind travels as a number, both in the stored line and in the request that removes
        // it.
        const int whaleHelp = (int)ChatKind.WhaleHelp;
        using var asker = Newcomer(Saves.GuildMemberTown);
        using var member = Newcomer(Saves.GuildMemberTown);
        using var outsider = Newcomer();
        int guild = GuildOf(asker);
        Assert.Equal((guild, 0), (GuildOf(member), GuildOf(outsider)));
        var good = Goods.Egg.Index;
        // The help line is written straight into the server's shared chat rooms, so the test does
        // not depend on the requests that would normally create it.
        master.Server.Edit(call =>
            call.Shared<GuildChatRooms>()
                .Of(guild)
                .Add(
                    new()
                    {
                        UserId = asker.UserId,
                        Kind = whaleHelp,
                        Data = $"{good},3,{whaleHelp}",
                        LineNum = -1,
                    }
                )
        );
        // Looks for any line by the asker, which works as long as the help line is the only one
        // that player has in the room.
        bool IsAsked() =>
            master.Server.Edit(call =>
                call.Shared<GuildChatRooms>().Of(guild).Lines.Exists(line => line.UserId == asker.UserId)
            );

        Assert.Equal(
            ReturnCodes.Success,
            outsider.Post("guildchathelpdel", $"{asker.UserId}", 0, whaleHelp, good).Code
        );
        // The outsider got Success although the line is still there, so the reply alone does not
        // tell whether a line was removed.
        Assert.True(IsAsked());
        // The very same request from a member of the guild does remove the line.
        Assert.Equal(ReturnCodes.Success, member.Post("guildchathelpdel", $"{asker.UserId}", 0, whaleHelp, good).Code);
        Assert.False(IsAsked());
    }

    /// <summary>
    /// The warehouse keeps goods and gear as members put them in and take them out; a take of more than it holds, a
    /// put of gear the player lacks or of a kind it does not keep is refused and moves nothing.
    /// </summary>
    [Fact]
    public void The_warehouse_moves_goods_and_gear_and_a_bad_move_changes_nothing()
    {
        const int Gear = 1;
        // The player starts with exactly one piece of this gear, so putting in two must fail and
        // putting in one empties the bag.
        using var member = Newcomer(Saves.GuildMemberTown.Holding(new Reward(e_RewardType.Accessory, Gear, 1)));
        int wheat = member.Read(account => account.Stock[Goods.Wheat.Index]);
        // The listing gives the kind as a number, while the move requests name it in text. A
        // missing row counts as 0, so an item that was not stored yet can be compared as well.
        long Held(e_RewardType kind, int index) =>
            member
                .Send("guildwarehouse", Sunpatch)
                .FirstOrDefault(row => row[0].Int == (int)kind && row[1].Int == index)
                is { } row
                ? row[2].Long
                : 0;
        long stored = Held(e_RewardType.Mater, Goods.Wheat.Index);

        // The bad moves are one more than is stored, an amount of zero, a kind that the warehouse
        // does not keep, and two pieces of gear where the player has one.
        Assert.NotEqual(0, member.Try("getguildwarehouseitem", Sunpatch, "Mater", Goods.Wheat.Index, stored + 1).Code);
        Assert.NotEqual(0, member.Try("getguildwarehouseitem", Sunpatch, "Mater", Goods.Wheat.Index, 0).Code);
        Assert.NotEqual(0, member.Try("putguildwarehouseitem", Sunpatch, "Cash", 1, 1).Code);
        Assert.NotEqual(0, member.Try("putguildwarehouseitem", Sunpatch, "Accessory", Gear, 2).Code);
        Assert.Equal(
            (stored, wheat, 0L),
            (
                Held(e_RewardType.Mater, Goods.Wheat.Index),
                member.Read(account => account.Stock[Goods.Wheat.Index]),
                Held(e_RewardType.Accessory, Gear)
            )
        );

        member.Send("getguildwarehouseitem", Sunpatch, "Mater", Goods.Wheat.Index, 2);
        member.Send("putguildwarehouseitem", Sunpatch, "Accessory", Gear, 1);
        Assert.Equal(
            (stored - 2, 1L),
            (Held(e_RewardType.Mater, Goods.Wheat.Index), Held(e_RewardType.Accessory, Gear))
        );
        Assert.Equal(wheat + 2, member.Read(account => account.Stock[Goods.Wheat.Index]));
        // The gear has left the player's bag, so it was moved and not copied; the next take brings
        // that one piece back.
        Assert.Empty(member.Read(account => account.ReadState<GearBag>().Gear.ToList()));
        member.Send("getguildwarehouseitem", Sunpatch, "Accessory", Gear, 1);
        Assert.Equal([Gear], member.Read(account => account.ReadState<GearBag>().Gear.ToList()));
    }

    /// <summary>A founding under a bad mark or an unfit name takes no gold and founds nothing.</summary>
    [Fact]
    public void A_founding_that_is_refused_takes_no_gold()
    {
        using var founder = Newcomer();
        long gold = founder.Read(account => account.Wallet.Gold);
        // Each refused founding differs in one argument from the one that succeeds below: the mark
        // 9, the name "Ta" and the name "Sunpatch".
        Assert.NotEqual(0, founder.Try("createguild", "Tabbyton", 9, 1, 10, "en", "").Code);
        Assert.NotEqual(0, founder.Try("createguild", "Ta", 1, 1, 10, "en", "").Code);
        Assert.NotEqual(0, founder.Try("createguild", "Sunpatch", 1, 1, 10, "en", "").Code);
        Assert.Equal((gold, 0), (founder.Read(account => account.Wallet.Gold), GuildOf(founder)));
        founder.Send("createguild", "Tabbyton", 1, 1, 10, "en", "");
        Assert.Equal(gold - GuildHallTables.FoundingGold, founder.Read(account => account.Wallet.Gold));
        using var other = Newcomer();
        // A guild number that does not exist is answered with CannotJoin in the data, not with a
        // failed call.
        Assert.Equal(CannotJoin, other.Send("reqjoinguild", 999)[0].Int);
    }
}
