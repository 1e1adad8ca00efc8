/*
 * Pins down the guild's rules case by case, without playing through any screen. Rules that are
 * pure functions, such as the chat filter, the sorting and the texts, are called directly with
 * plain data. Rules that read or change the shared QzGuildManager first enter a new World, set the
 * fields they need and then call the manager. Request and Member build the rows, with defaults for
 * what a case does not care about.
 */
using Mewbury.Client.Social;

namespace Mewbury.Tests.Client.Social;

/// <summary>The rules of the guild's trade, chat, members and kitty that the screens lean on.</summary>
public class GuildRuleTests
{
    /// <summary>
    /// Builds a request of the player's own, as useMyOrder is 1. Cases about other members set it
    /// to 0 on a copy.
    /// </summary>
    static s_TradeMemberData Request(
        int material,
        int count,
        int given,
        int getState = 0,
        int state = TradeOrderState.Fresh
    ) =>
        new()
        {
            mtrlIndex = material,
            mtrlCount = count,
            get_mtrlCount = given,
            get_state = getState,
            order_state = state,
            useMyOrder = 1,
        };

    /// <summary>
    /// With material 0 nothing is asked, so the player can ask. With 1 of 3 given the request is
    /// open, with 3 of 3 it is filled, and with get_state 1 it is collected. The state before
    /// counts as well: CanAsk stays CanAsk even though 2 of 3 are held.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0, 0, TradeOrderState.Fresh, TradeOrderState.CanAsk)]
    [InlineData(5, 3, 1, 0, TradeOrderState.Fresh, TradeOrderState.Open)]
    [InlineData(5, 3, 3, 0, TradeOrderState.Fresh, TradeOrderState.Filled)]
    [InlineData(5, 3, 3, 1, TradeOrderState.Fresh, TradeOrderState.Collected)]
    [InlineData(5, 3, 3, 0, TradeOrderState.Open, TradeOrderState.Filled)]
    [InlineData(5, 3, 2, 0, TradeOrderState.CanAsk, TradeOrderState.CanAsk)]
    public void The_own_request_takes_its_state_from_what_it_holds(
        int material,
        int count,
        int given,
        int getState,
        int before,
        int after
    )
    {
        using var world = new World(new());
        // Entering makes this world the one whose managers are used. Using declarations are undone
        // in reverse order, so the world is left before it is disposed.
        using var _ = world.Enter();
        var guild = QzGuildManager.Instance;
        guild.userTradeOwnerData = Request(material, count, given, getState, before);
        guild.UpdateTradeOwnerData();
        Assert.Equal(after, guild.userTradeOwnerData.order_state);
    }

    [Fact]
    public void A_collected_request_whose_rest_is_over_may_ask_again_without_reading_its_time()
    {
        using var world = new World(new());
        using var _ = world.Enter();
        var guild = QzGuildManager.Instance;
        // One second below zero means that the rest is over. The wait is judged by this span
        // alone.
        guild.myOrderTimeSpan = TimeSpan.FromSeconds(-1);
        // The text cannot be read as a time, so the test would show it if the update tried to
        // parse it and failed or took a wrong wait from it.
        guild.userTradeOwnerData = Request(5, 3, 3, 1, TradeOrderState.Collected) with { next_askTime = "not a time" };
        guild.UpdateTradeOwnerData();
        Assert.Equal(
            (TradeOrderState.CanAsk, 0),
            (guild.userTradeOwnerData.order_state, guild.userTradeOwnerData.get_state)
        );
    }

    [Fact]
    public void The_list_keeps_its_first_request_and_orders_the_open_others()
    {
        // The orderTime values are out of order on purpose, and the first request has the latest,
        // so a sort that included it would be noticed.
        List<s_TradeMemberData> list =
        [
            Request(1, 3, 3) with
            {
                orderTime = 9,
            },
            Request(2, 3, 1) with
            {
                orderTime = 7,
                useMyOrder = 0,
            },
            Request(3, 3, 3) with
            {
                orderTime = 1,
                useMyOrder = 0,
            },
            Request(4, 3, 0) with
            {
                orderTime = 2,
                useMyOrder = 0,
            },
        ];
        var shown = GuildTradeScroll.Shown(list);
        // Request 1 stays in front although it is filled and has the time 9. Request 3 is dropped
        // because it has 3 of 3, and the two open ones follow by time: 4 with 2, then 2 with 7.
        Assert.Equal([1, 4, 2], shown.Select(request => request.mtrlIndex));
        // The manager's list stays whole: showing it took the filled requests and the first out of it.
        Assert.Equal([1, 2, 3, 4], list.Select(request => request.mtrlIndex));
    }

    /// <summary>
    /// A collection names when the next request may be asked. The wait left from the request before, here long over,
    /// ended the new one at once; the new wait is taken from the collection.
    /// </summary>
    [Fact]
    public void A_collection_rests_until_the_time_that_it_names()
    {
        using var world = new World(new());
        using var _ = world.Enter();
        var guild = QzGuildManager.Instance;
        var now = GameTimeManager.Instance.g_ServerTime;
        // A wait that ended three hours ago. If the collection left it standing, the update would
        // let the player ask again at once and the state would not stay collected.
        guild.myOrderTimeSpan = TimeSpan.FromHours(-3);
        guild.userTradeOwnerData = Request(5, 3, 3, 0, TradeOrderState.Filled);

        // The collection passes on the time of the next request in wire form, one hour from now,
        // and the manager must turn it into a new wait.
        guild.UpdateCollectTradeOwnerData(WireTime.Short.Write(now.AddHours(1)));
        guild.UpdateTradeOwnerData();

        Assert.Equal(TradeOrderState.Collected, guild.userTradeOwnerData.order_state);
        // The wait is worked out from a written time and a clock, so a minute of leeway is allowed
        // below the hour, but none above it.
        Assert.InRange(guild.myOrderTimeSpan, TimeSpan.FromMinutes(59), TimeSpan.FromHours(1));
    }

    /// <summary>
    /// One part that is not a number empties the whole result: "12,3,5,Mochi" gives nothing, not
    /// 12, 3 and 5. An empty line gives an empty array and not null.
    /// </summary>
    [Theory]
    [InlineData("12,3", new[] { 12, 3 })]
    [InlineData("12,3,5,Mochi", new int[0])]
    [InlineData("", new int[0])]
    [InlineData("7", new[] { 7 })]
    public void A_help_line_is_read_only_when_all_its_parts_are_numbers(string data, int[] numbers) =>
        Assert.Equal(numbers, ChatLines.NumbersOf(data));

    /// <summary>
    /// The system tab takes trade and pass lines and leaves out normal talk, while the chat tab
    /// takes emoticons and leaves out calls for help. The kind is passed as a number, as the filter
    /// expects.
    /// </summary>
    [Theory]
    [InlineData(ChatScroll.eTabState.ALL, eChatType.NORMAL, true)]
    [InlineData(ChatScroll.eTabState.SYSTEM, eChatType.NORMAL, false)]
    [InlineData(ChatScroll.eTabState.SYSTEM, eChatType.TRADE, true)]
    [InlineData(ChatScroll.eTabState.SYSTEM, eChatType.BATTLE_PASS, true)]
    [InlineData(ChatScroll.eTabState.CHAT, eChatType.EMOTICON, true)]
    [InlineData(ChatScroll.eTabState.CHAT, eChatType.WHALE_HELP, false)]
    public void The_chat_tabs_filter_by_kind(ChatScroll.eTabState tab, eChatType kind, bool shown) =>
        Assert.Equal(shown, ChatScroll.IsShown(tab, (int)kind));

    /// <summary>
    /// The number is added without padding after a fixed "guild_mark_00", so the name grows with
    /// it: 7 gives 007, but 12 gives 0012 and not 012. Sprites must be named to match.
    /// </summary>
    [Theory]
    [InlineData(0, "guild_mark_000")]
    [InlineData(7, "guild_mark_007")]
    [InlineData(12, "guild_mark_0012")]
    public void A_guild_mark_follows_its_zeros(int mark, string sprite) =>
        Assert.Equal(sprite, UIChat.MarkSprite(mark));

    /// <summary>
    /// Builds a row of the member list, by default one that has already joined. A join request
    /// needs RequestRow.
    /// </summary>
    static s_GuildMListData Member(int id, int grade, int level, int join = GuildGrade.MemberRow) =>
        new()
        {
            userid = id,
            usergrade = grade,
            userlevel = level,
            joinState = join,
        };

    [Fact]
    public void Join_requests_come_first_then_the_master_the_vice_master_and_the_higher_levels()
    {
        // The levels are set against the grades: the master has only level 2 and a plain member
        // has 40, so sorting by level alone would give another order.
        List<s_GuildMListData> members =
        [
            Member(1, GuildGrade.Member, 30),
            Member(2, GuildGrade.ViceMaster, 5),
            Member(3, GuildGrade.None, 1, GuildGrade.RequestRow),
            Member(4, GuildGrade.Master, 2),
            Member(5, GuildGrade.Member, 40),
        ];
        members.Sort(GuildMemberVScroll.Compare);
        // Request 3 leads despite its level of 1, then come master 4 and vice master 2. Only
        // between the plain members does the level decide, 40 before 30.
        Assert.Equal([3, 4, 2, 5, 1], members.Select(member => member.userid));
    }

    /// <summary>
    /// The viewer must stand above the target: equal grades are refused, even between two masters.
    /// </summary>
    [Theory]
    [InlineData(GuildGrade.Master, GuildGrade.ViceMaster, true)]
    [InlineData(GuildGrade.Master, GuildGrade.Master, false)]
    [InlineData(GuildGrade.ViceMaster, GuildGrade.Member, true)]
    [InlineData(GuildGrade.ViceMaster, GuildGrade.ViceMaster, false)]
    [InlineData(GuildGrade.Member, GuildGrade.Member, false)]
    public void Who_may_expel_whom(int viewer, int target, bool allowed) =>
        Assert.Equal(allowed, GuildMemberActions.MayExpel(viewer, target));

    [Fact]
    public void A_vice_master_who_becomes_member_when_another_is_made_vice_master()
    {
        using var world = new World(new());
        using var _ = world.Enter();
        var guild = QzGuildManager.Instance;
        guild.userGuildData.userGrade = GuildGrade.ViceMaster;
        // The id is not the player's own, so the result is false. Yet the call has an effect: a
        // guild has room for one vice master, and the player steps down to member.
        Assert.False(guild.UpdateMyGuildGradeChange(UserDataManager.Instance.UserGuid + 1, GuildGrade.ViceMaster));
        Assert.Equal(GuildGrade.Member, guild.userGuildData.userGrade);
        // With the player's own id the result is true and the new grade is taken over as given.
        Assert.True(guild.UpdateMyGuildGradeChange(UserDataManager.Instance.UserGuid, GuildGrade.Master));
        Assert.Equal(GuildGrade.Master, guild.userGuildData.userGrade);
    }

    /// <summary>
    /// Ranks 1 and 3 have medals of their own. From rank 4 on there is one medal for all, as 4 and
    /// 40 show.
    /// </summary>
    [Theory]
    [InlineData(1, "1st-place-medal")]
    [InlineData(3, "3rd-place-medal")]
    [InlineData(4, "sports-medal")]
    [InlineData(40, "sports-medal")]
    public void The_first_three_ranks_have_their_medals(int rank, string medal) =>
        Assert.Equal(medal, KittyRewardScrollItem.MedalOf(rank));

    [Fact]
    public void A_log_line_keeps_its_time_as_it_came()
    {
        // The time is a row of two-digit parts: year, month, day, hour, minute and second. It is
        // only regrouped, with no shift to a local time zone.
        var line = new s_GuildMasterUILogListData { logTime = "261230021503", text = "Mochi joined" };
        Assert.Equal("[26/12/30 02:15:03] Mochi joined", UIPanelGuildMasterScript.LogText(line));
    }

    [Fact]
    public void A_kitty_mission_progress_is_sent_as_its_increment_and_a_total_is_only_kept()
    {
        using var world = new World(new());
        using var _ = world.Enter();
        var guild = QzGuildManager.Instance;
        // The count starts at 1, so that replacing it and adding to it give different results.
        guild.KittyDBData.missionArr =
        [
            new()
            {
                missionIndex = 2,
                currentCount = 1,
                Amount = 5,
            },
        ];
        // With isSwap the 4 is taken as the total and replaces the 1; added, it would have made 5.
        // The first argument is not the missionIndex, which is 2 here.
        guild.UpdateKittyMission(0, 4, isSwap: true);
        Assert.Equal(4, guild.KittyDBData.missionArr[0].currentCount);
    }

    /// <summary>
    /// Either side is enough: the player's 3 of 3 completes the mission, and so does the guild's 3
    /// of 3 with nothing from the player. With 0 of 5 and 0 of 3 it stays open. A mission that asks
    /// for nothing is complete from the start.
    /// </summary>
    [Theory]
    [InlineData(5, 0, 0, 3, false)]
    [InlineData(3, 0, 3, 3, true)]
    [InlineData(3, 3, 0, 3, true)]
    [InlineData(0, 0, 0, 0, true)]
    public void A_kitty_mission_is_complete_for_the_player_or_for_the_guild(
        int amount,
        int count,
        int family,
        int limit,
        bool complete
    )
    {
        var mission = new sKittyMissionInfoData
        {
            Amount = amount,
            currentCount = count,
            familyCount = family,
            FamilyLimitCount = limit,
        };
        Assert.Equal(complete, mission.IsComplete);
    }

    /// <summary>A notice weighs one for a unit below 256 and two for any other, and keeps what fits 130.</summary>
    [Theory]
    [InlineData("", 'a', 0, 0, 0)]
    [InlineData("", 'a', 130, 130, 130)]
    [InlineData("", 'a', 131, 131, 130)]
    [InlineData("", '가', 65, 130, 65)]
    [InlineData("", '가', 66, 132, 65)]
    [InlineData("ab", '가', 64, 130, 66)]
    [InlineData("", '\u00ff', 1, 1, 1)]
    [InlineData("", '\u0100', 1, 2, 1)]
    public void A_notice_keeps_the_characters_whose_weight_fits_its_limit(
        string start,
        char unit,
        int units,
        int weight,
        int kept
    ) =>
        Assert.Equal(
            new UIPanelGuildMainScript.InputStrValue(weight, kept),
            UIPanelGuildMainScript.GetStrlen(start + new string(unit, units), UIPanelGuildMainScript.NoticeLimit)
        );

    /// <summary>
    /// The largest unit picks the text, and what is smaller than its second number is dropped. 7385
    /// seconds read as 2 hours and 3 minutes without the last 5 seconds, 125 as 2 minutes and 5
    /// seconds, and 42 as seconds alone.
    /// </summary>
    [Fact]
    public void The_rejoin_wait_reads_in_hours_and_minutes_minutes_and_seconds_or_seconds()
    {
        using var world = new World(new());
        using var _ = world.Enter();
        Assert.Equal(
            (
                Lang.Text(Texts.GuildRejoinHours, 2, 3),
                Lang.Text(Texts.GuildRejoinMinutes, 2, 5),
                Lang.Text(Texts.GuildRejoinSeconds, 42)
            ),
            (
                QzGuildManager.RejoinWaitText(TimeSpan.FromSeconds(7385)),
                QzGuildManager.RejoinWaitText(TimeSpan.FromSeconds(125)),
                QzGuildManager.RejoinWaitText(TimeSpan.FromSeconds(42))
            )
        );
    }

    /// <summary>The demote button of the master's tooltip, by who looks and whom: the table of the member screen.</summary>
    [Theory]
    [InlineData(GuildGrade.Master, GuildGrade.Master, true, 2, true)]
    [InlineData(GuildGrade.Master, GuildGrade.Master, true, 1, false)]
    [InlineData(GuildGrade.Master, GuildGrade.ViceMaster, false, 2, true)]
    [InlineData(GuildGrade.ViceMaster, GuildGrade.Master, false, 2, false)]
    [InlineData(GuildGrade.ViceMaster, GuildGrade.ViceMaster, true, 2, true)]
    public void Who_may_set_a_grade_down(int viewer, int target, bool isSelf, int members, bool allowed)
    {
        using var world = new World(new());
        using var _ = world.Enter();
        // The member count is read from the manager and not passed in. It decides for a master
        // looking at the own row: with 2 members the button is allowed, with 1 there is nobody
        // else and it is not.
        QzGuildManager.Instance.userGuildData.guildMember = members;
        // Only the target's grade matters in the row, so the other fields keep their defaults. A
        // vice master may step down but may not demote the master.
        Assert.Equal(
            allowed,
            GuildMemberVScroll.MayDemote(viewer, new s_GuildMListData { usergrade = target }, isSelf)
        );
    }
}
