/*
 * Answers a player's requests about their own guild: showing it, founding one, changing its
 * settings, asking to join and leaving. The modes that change a guild open the hall from the call,
 * find the guild there, run their checks and only then write. Membership changes go through
 * GuildWorld.Enrol and GuildWorld.Remove, while the number of leaves and the wait before the next
 * guild sit in the player's own GuildStanding. Leaving sets that wait, and both founding and
 * asking to join test it.
 */
namespace Mewbury.Server;

/// <summary>The player's guild: what it holds, founding one, its settings, asking to join and leaving.</summary>
static class GuildModes
{
    public const int NameFree = 0,
        NameUnavailable = 1;
    /// <summary>
    /// Founding sends these as the code of a Refusal, whereas a name check gives its answer in an
    /// ordinary reply.
    /// </summary>
    public const int NameTaken = 35,
        NameRefused = 76,
        FoundingRefused = 75;

    /// <summary>The answers to a join request.</summary>
    public const int Joined = 0,
        AlreadyMember = 1,
        GuildFull = 2,
        CannotJoin = 3,
        AlreadyAsked = 4;

    const int LongestLanguageCode = 8;
    const int LongestNotice = 200;

    /// <summary>
    /// A member gets the guild's fields and an empty contest part; a player without a guild gets an
    /// empty guild part and the contest's window. This is not a pure read, since Membership clears
    /// the standing's JoinAccepted once it has copied it.
    /// </summary>
    [Mode("myguild")]
    static object MyGuild(Account account)
    {
        var hall = GuildWorld.Open(account.Call);
        var guild = hall.Of(account.Id);
        var standing = account.State<GuildStanding>();
        object guildArray = guild is null ? Array.Empty<object>() : GuildReply.Membership(account, guild, standing);
        return (
            guildArray,
            GuildReply.LeaveData(standing, account.Now),
            GuildReply.ContestSeenFromOutside(guild, account.Now)
        );
    }

    [Mode("myguildid")]
    static object MyGuildId(Account account) => GuildWorld.Read(account.Call).Of(account.Id)?.Index ?? 0;

    /// <summary>
    /// An unfit name and a taken one both give 1 here; only founding tells them apart, by codes 76
    /// and 35.
    /// </summary>
    [Mode("checkguildnm")]
    static object CheckName(Call call, string name) =>
        new[] { GuildNames.IsFit(name) && !GuildWorld.Read(call).IsNameTaken(name) ? NameFree : NameUnavailable };

    [Mode("createguild")]
    static object Create(
        Account account,
        string name,
        int mark,
        int joinType,
        int joinLevel,
        string language,
        string intro
    )
    {
        var hall = GuildWorld.Open(account.Call);
        if (hall.Of(account.Id) is not null)
            throw new Refusal(FoundingRefused, "The player is in a guild already.");
        // A founder becomes its guild's first member, so the wait after a leave holds for founding as for joining.
        if (account.State<GuildStanding>().RejoinAt > account.Now)
            throw new Refusal(FoundingRefused, "The player may not enter a guild again yet.");
        if (!GuildNames.IsFit(name))
            throw new Refusal(NameRefused, "That name cannot be used.");
        if (hall.IsNameTaken(name))
            throw new Refusal(NameTaken, "That name is taken.");
        // The last check before the gold is paid, so a founding refused for its name or settings
        // costs nothing.
        CheckSettings(mark, joinType, joinLevel, language);
        account.Pay(Reward.Gold(GuildHallTables.FoundingGold));
        var guild = hall.Found(name);
        (guild.Mark, guild.JoinType, guild.JoinLevel, guild.Language) = (mark, joinType, joinLevel, language);
        guild.Intro = Clipped(intro);
        guild.Founded = account.Now;
        // Each kind in the floor table gets an entry, 1 for a first floor and 0 for the rest.
        // GuildReply.Floors leaves out kinds without an entry and shows those at 0 as closed, so a
        // skipped kind would vanish from the reply.
        foreach (int kind in GuildTables.Floors.Select(floor => floor.Kind))
            guild.Floors[kind] = GuildHallTables.FirstFloors.Contains(kind) ? 1 : 0;
        GuildWorld.Enrol(hall, guild, account, GuildGrades.Master);
        return (guild.Index, guild.Name, guild.Mark);
    }

    /// <summary>Changes the guild's settings; only its master and vice master may.</summary>
    [Mode("updateguild")]
    static object Update(
        Account account,
        int guildIndex,
        int mark,
        int joinType,
        int joinLevel,
        string language,
        string notice,
        string intro
    )
    {
        var hall = GuildWorld.Open(account.Call);
        var guild = GuildWorld.MembersGuild(hall, account, guildIndex);
        // The lookup by account id needs the player to be among the members of the guild that
        // MembersGuild returned.
        Refusal.Unless(
            GuildGrades.Manages(guild.Members[account.Id].Grade),
            "Only the master and vice master set a guild."
        );
        CheckSettings(mark, joinType, joinLevel, language);
        (guild.Mark, guild.JoinType, guild.JoinLevel, guild.Language) = (mark, joinType, joinLevel, language);
        (guild.Notice, guild.Intro) = (Clipped(notice), Clipped(intro));
        return (
            account.Id,
            guild.Index,
            guild.Mark,
            guild.JoinType,
            guild.JoinLevel,
            guild.Language,
            guild.Notice,
            guild.Intro
        );
    }

    [Mode("reqjoinguild")]
    static object AskToJoin(Account account, int guildIndex)
    {
        var hall = GuildWorld.Open(account.Call);
        var guild = hall.Find(guildIndex);
        var standing = account.State<GuildStanding>();
        // The first case that fits wins. The null test must come before the cases that read the
        // guild's members and requests. A player of level 9 asking a guild with join level 10 gets
        // 3, even if that guild is also full; one whose request is pending gets 2 once the guild
        // has filled up.
        int result =
            hall.Of(account.Id) is not null ? AlreadyMember
            : guild is null || account.Level < guild.JoinLevel || standing.RejoinAt > account.Now ? CannotJoin
            : guild.Members.Count >= GuildHallTables.MemberLimit ? GuildFull
            : guild.Requests.ContainsKey(account.Id) ? AlreadyAsked
            : Joined;
        if (result != Joined)
            return new[] { result };
        // The guild cannot be null here, as a missing one has already been answered with
        // CannotJoin.
        if (guild!.JoinType == GuildHallTables.JoinAtOnce)
            GuildWorld.Enrol(hall, guild, account, GuildGrades.Member);
        else
            guild.Requests[account.Id] = account.Now;
        return new[] { Joined };
    }

    [Mode("outguild")]
    static object Leave(Account account, int guildIndex)
    {
        var hall = GuildWorld.Open(account.Call);
        var guild = GuildWorld.MembersGuild(hall, account, guildIndex);
        GuildWorld.Remove(hall, guild, account.Id);
        var standing = account.State<GuildStanding>();
        standing.Leaves++;
        // The leave is counted first, so a first leave waits RejoinWait(1) minutes.
        // GuildReply.LeaveData announces the next wait as RejoinWait(Leaves + 1), which agrees
        // only while this order stands.
        standing.RejoinAt = account.Now.AddMinutes(GuildHallTables.RejoinWait(standing.Leaves));
        return new[] { guildIndex };
    }

    /// <summary>
    /// Shared by founding and updating, and run before either writes a setting. Both ends of the
    /// mark and level ranges are allowed, and an empty language passes. Notice and intro are not
    /// checked here but cut to length by Clipped.
    /// </summary>
    static void CheckSettings(int mark, int joinType, int joinLevel, string language)
    {
        Refusal.Unless(mark is >= 1 and <= GuildHallTables.Marks, "There is no such mark.");
        Refusal.Unless(
            joinType is GuildHallTables.JoinByApproval or GuildHallTables.JoinAtOnce,
            "There is no such way to join."
        );
        Refusal.Unless(
            joinLevel is >= GuildHallTables.LowestJoinLevel and <= GuildHallTables.HighestJoinLevel,
            "That join level is out of range."
        );
        Refusal.Unless(
            language.Length <= LongestLanguageCode && language.All(char.IsAsciiLetter),
            "That is not a language code."
        );
    }

    static string Clipped(string text) => text.Length <= LongestNotice ? text : text[..LongestNotice];
}
