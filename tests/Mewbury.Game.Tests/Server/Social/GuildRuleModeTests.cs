/*
 * Calls the guild rules directly as plain functions, with no server or client, so a failure points
 * at the rule itself. The theories list inputs beside the expected answer, and many of their rows
 * sit on either side of a limit; when a limit is changed on purpose, its neighbouring rows have to
 * change together.
 */
using Mewbury.Content;
using Mewbury.Server;

namespace Mewbury.Tests.Server.Social;

/// <summary>The server's rules of the guild's chat, grades, trade and kitty.</summary>
public class GuildRuleModeTests
{
    [Fact]
    public void A_chat_line_loses_its_control_characters_and_is_cut_to_its_length()
    {
        // Control characters are dropped, not replaced by spaces: the bell and the line break
        // vanish and the typed space stays.
        Assert.Equal("Hello there", ChatRules.Cleaned(ChatKind.Normal, "Hello\u0007 there\n"));
        Assert.Equal(ChatRules.LongestText, ChatRules.Cleaned(ChatKind.Normal, new string('a', 500)).Length);
        // Punctuation passes unchanged; cleaning does not escape text for a database.
        Assert.Equal("'; DROP TABLE accounts;--", ChatRules.Cleaned(ChatKind.Normal, "'; DROP TABLE accounts;--"));
        // A trade line has a shorter limit than normal chat.
        Assert.True(ChatRules.Cleaned(ChatKind.Trade, new string('9', 500)).Length < ChatRules.LongestText);
    }

    /// <summary>
    /// The values are the actor's grade, whether the actor is the target, the target's present
    /// grade and the wanted one. A master may promote, demote, step down or hand the mastership on.
    /// A vice master may promote a member to vice master or step down, but can neither demote the
    /// master nor name a new one. Setting a master to master is refused.
    /// </summary>
    [Theory]
    [InlineData(GuildGrades.Master, false, GuildGrades.Member, GuildGrades.ViceMaster, true)]
    [InlineData(GuildGrades.ViceMaster, false, GuildGrades.Member, GuildGrades.ViceMaster, true)]
    [InlineData(GuildGrades.Member, false, GuildGrades.Member, GuildGrades.ViceMaster, false)]
    [InlineData(GuildGrades.Master, false, GuildGrades.ViceMaster, GuildGrades.Member, true)]
    [InlineData(GuildGrades.ViceMaster, true, GuildGrades.ViceMaster, GuildGrades.Member, true)]
    [InlineData(GuildGrades.ViceMaster, false, GuildGrades.Master, GuildGrades.Member, false)]
    [InlineData(GuildGrades.Master, true, GuildGrades.Master, GuildGrades.Member, true)]
    [InlineData(GuildGrades.Master, false, GuildGrades.Member, GuildGrades.Master, true)]
    [InlineData(GuildGrades.ViceMaster, false, GuildGrades.Member, GuildGrades.Master, false)]
    [InlineData(GuildGrades.Master, true, GuildGrades.Master, GuildGrades.Master, false)]
    public void Who_may_set_which_grade(int actor, bool isSelf, int target, int grade, bool allowed) =>
        Assert.Equal(allowed, GuildGrades.MaySet(actor, isSelf, target, grade));

    /// <summary>
    /// In these cases the target has to stand below the actor, so equals cannot expel each other.
    /// </summary>
    [Theory]
    [InlineData(GuildGrades.Master, GuildGrades.ViceMaster, true)]
    [InlineData(GuildGrades.Master, GuildGrades.Master, false)]
    [InlineData(GuildGrades.ViceMaster, GuildGrades.Member, true)]
    [InlineData(GuildGrades.ViceMaster, GuildGrades.ViceMaster, false)]
    [InlineData(GuildGrades.Member, GuildGrades.Member, false)]
    public void Who_may_expel_whom(int actor, int target, bool allowed) =>
        Assert.Equal(allowed, GuildGrades.MayExpel(actor, target));

    [Fact]
    public void A_crop_may_be_asked_ten_at_a_time_and_a_gift_once()
    {
        Assert.Equal(10, GuildTradeModes.MostAsked(Goods.Wheat));
        Assert.Equal(5, GuildTradeModes.MostAsked(Goods.Bread));
        Assert.Equal(1, GuildTradeModes.MostAsked(Goods.CatTreat));
    }

    /// <summary>
    /// 49 points still leave step 1 unfinished and 50 complete it, which puts the kitty on step 2.
    /// Points beyond the last step stay at `Steps`.
    /// </summary>
    [Theory]
    [InlineData(0, 1)]
    [InlineData(49, 1)]
    [InlineData(50, 2)]
    [InlineData(150, 3)]
    [InlineData(1_000_000, KittyTables.Steps)]
    public void The_kitty_stands_on_the_first_step_it_has_not_completed(int points, int step) =>
        Assert.Equal(step, KittyTables.StepAt(points));

    /// <summary>
    /// Step 5 still belongs to big step 0 and step 6 opens big step 1. On the final step the big
    /// step reaches `BigSteps`, but the group stops one lower, so it stays within zero-based
    /// groups.
    /// </summary>
    [Theory]
    [InlineData(1, 0, 0)]
    [InlineData(5, 0, 0)]
    [InlineData(6, 1, 1)]
    [InlineData(14, 2, 2)]
    [InlineData(KittyTables.Steps, KittyTables.BigSteps, KittyTables.BigSteps - 1)]
    public void A_step_belongs_to_its_big_step_and_the_grown_kitty_to_the_last_group(int step, int big, int group) =>
        Assert.Equal((big, group), (KittyTables.BigStepOf(step), KittyTables.GroupOf(step)));

    [Fact]
    public void Guilds_rank_by_their_members_points_and_keep_the_day_befores_ranks()
    {
        // Guild 5 has 30 points from one member, guild 7 has 10 + 25 = 35 from two, so 7 ranks
        // first although 5 is passed first. Within guild 7, member 3 leads with 25. Ranks start at
        // 1.
        var points = new GuildPoints();
        points.Members[5] = new() { [1] = 30 };
        points.Members[7] = new() { [2] = 10, [3] = 25 };
        Assert.Equal([(7, 1), (5, 2)], points.RankedGuilds([5, 7]));
        Assert.Equal([(3L, 1), (2L, 2)], points.RankedMembers(7, [2, 3]));
    }
}
