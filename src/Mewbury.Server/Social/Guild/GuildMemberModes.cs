/*
 * Shows a guild's members, applicants and log, and carries out expulsions, grade changes and join
 * decisions. A change first finds the actor's guild, then asks GuildGrades whether the actor's
 * grade permits it, then alters GuildRoster and last writes a line to GuildLogBook, so a refused
 * call leaves roster and log as they were. Grades are read from the roster on each call, and
 * someone outside the guild has grade -1, which no rule accepts. Grade changes keep the seats of
 * master and vice master single by setting the former holder back to plain member.
 */
namespace Mewbury.Server;

/// <summary>The guild's member list, its join requests, and what the master and the vice master do with them.</summary>
static class GuildMemberModes
{
    /// <summary>A member who joined within this many days is new.</summary>
    const int NewForDays = 3;

    const int New = 1;
    /// <summary>
    /// Accept and Refuse are the decision codes that a manager's call carries; Decide refuses other
    /// numbers.
    /// </summary>
    const int Accept = 1;
    const int Refuse = 2;

    /// <summary>
    /// Members and applicants come in one reply, read after CatchUp has run. An applicant whose
    /// account is not found is left out, whereas such a member still gets a row.
    /// </summary>
    [Mode("guildmlist")]
    static object List(Account account, int guild)
    {
        var call = account.Call;
        GuildTradeModes.GuildOf(account, guild);
        Neighbourhood.CatchUp(call);
        var deeds = DeedsIn(call, guild);
        var forms = LanguageForms.Of(account.ReadState<Profile>().Language);
        var members = GuildRoster.Members(call, guild).Select(member => MemberRow(call, member, deeds, forms));
        var applicants = GuildRoster
            .Applicants(call, guild)
            .Select(call.Accounts.Find)
            .OfType<Account>()
            .Select(applicant =>
                (applicant.Id, applicant.ReadState<Standing>().Level, applicant.ReadState<Profile>().Nickname)
            );
        return (members, applicants);
    }

    /// <summary>
    /// What each member has done for the guild, as the member list counts it: the contest missions cleared in the
    /// running contest (else the last one tallied), the trade helps given, and the donations of the week.
    /// </summary>
    static Func<long, int[]> DeedsIn(Call call, int guild)
    {
        // The contest run and the givers are looked up once here, and the returned function reuses
        // them for each member instead of searching again per row.
        var ledger = Contests.Ledger(call);
        // A guild without a contest entry has no run, and its members then show 0 cleared
        // missions.
        var run = ContestGuilds.Find(call, guild) is { } contest
            ? Contests.Running(ledger, contest, call.Now) ?? ledger.RunOf(guild, ContestCalendar.LastEnded(call.Now))
            : null;
        var givers = GuildWorld.Read(call).Find(guild)?.Donations.Givers ?? [];
        // Givers hold points, so whole division turns them into donations: at 10 points a
        // donation, 35 points count as 3. A member missing from any of the sources counts 0 there.
        return member =>
            [
                run?.Members.GetValueOrDefault(member)?.Cleared ?? 0,
                call.Accounts.Find(member)?.ReadState<GuildTradeDesk>().HelpsGiven ?? 0,
                givers.GetValueOrDefault(member) / GuildHallTables.PointsPerDonation,
            ];
    }

    /// <summary>
    /// Without an account the row falls back to level 0, an empty nickname and an empty last visit.
    /// The new mark needs strictly less than NewForDays: with 3 days, a member of 71 hours is new
    /// and one of 72 is not.
    /// </summary>
    static object MemberRow(Call call, RosterMember member, Func<long, int[]> deeds, LanguageForms forms)
    {
        var account = call.Accounts.Find(member.Id);
        var profile = account?.ReadState<Profile>();
        return (
            member.Id,
            account?.ReadState<Standing>().Level ?? 0,
            Neighbourhood.NameOf(member.Id, profile?.Nickname ?? "", forms.Code),
            LastSeen(profile?.LastSignIn ?? default, forms),
            member.Grade,
            call.Now - member.Joined < TimeSpan.FromDays(NewForDays) ? New : 0,
            deeds(member.Id)
        );
    }

    /// <summary>The day of a last visit, as the member list shows it in the viewer's language.</summary>
    public static string LastSeen(DateTime time, LanguageForms forms) =>
        time == default ? "" : forms.WriteShortDay(time);

    /// <summary>
    /// The guild is the actor's own, not one named by the call. A target from elsewhere has grade
    /// -1 there, so MayExpel turns it down.
    /// </summary>
    [Mode("kickoutguildm")]
    static object Expel(Account account, long member)
    {
        int guild = GuildRoster.GuildOf(account);
        Refusal.Unless(guild > 0, "The player is in no guild.");
        var call = account.Call;
        bool allowed = GuildGrades.MayExpel(
            GuildGrades.GradeOf(call, guild, account.Id),
            GuildGrades.GradeOf(call, guild, member)
        );
        Refusal.Unless(allowed && member != account.Id, $"The player may not expel {member}.");
        GuildRoster.Expel(call, guild, member);
        // The expelled member's open trade requests would otherwise stay on the board of a guild
        // it has left.
        call.Shared<GuildTradeBoard>().Of(guild).RemoveAll(request => request.Owner == member);
        GuildLogBook.Write(call, guild, GuildLogKind.Expelled, GuildTradeModes.Nickname(call, member));
        return new[] { member };
    }

    /// <summary>
    /// MaySet judges by both grades and by whether the player changes itself; what passes is either
    /// a step down by the master or a change to someone who is not the master.
    /// </summary>
    [Mode("setguildmgrade")]
    static object SetGrade(Account account, int guild, long member, int grade)
    {
        var call = account.Call;
        GuildTradeModes.GuildOf(account, guild);
        int actor = GuildGrades.GradeOf(call, guild, account.Id);
        int target = GuildGrades.GradeOf(call, guild, member);
        Refusal.Unless(
            GuildGrades.MaySet(actor, member == account.Id, target, grade),
            $"That grade change is not allowed."
        );
        // MaySet lets a master's grade change only when the master sets itself to plain member, so
        // this branch is always a step down and needs an heir.
        if (target == GuildGrades.Master)
            HandOver(call, guild, member);
        else
        {
            // A guild keeps one vice master, so naming a new one first sets the present one back
            // to member.
            if (grade == GuildGrades.ViceMaster && ViceMasterOf(call, guild) is { } vice)
                GuildRoster.SetGrade(call, guild, vice, GuildGrades.Member);
            // The acting master gives up the grade before the other member receives it, so the
            // guild does not end up with two masters.
            if (grade == GuildGrades.Master)
                GuildRoster.SetGrade(call, guild, account.Id, GuildGrades.Member);
            GuildRoster.SetGrade(call, guild, member, grade);
        }
        string name = GuildTradeModes.Nickname(call, member);
        // The log and the reply name only the member whose change was asked for, not an heir or a
        // displaced vice master.
        GuildLogBook.Write(call, guild, GuildLogKind.Grade, name);
        return (member, name, grade);
    }

    /// <summary>
    /// Null means that the seat is empty, which callers use to skip the demotion or to look for
    /// another heir.
    /// </summary>
    static long? ViceMasterOf(Call call, int guild) =>
        GuildRoster.Members(call, guild).FirstOrDefault(each => each.Grade == GuildGrades.ViceMaster)?.Id;

    /// <summary>The master steps down: the vice master takes over, or else the member of the highest level.</summary>
    static void HandOver(Call call, int guild, long master)
    {
        // The sort is stable, so members of equal level keep roster order and the first is chosen.
        // The cast to a nullable id makes an empty search give null rather than 0, which the check
        // below relies on.
        var heir =
            ViceMasterOf(call, guild)
            ?? GuildRoster
                .Members(call, guild)
                .Where(each => each.Id != master)
                .OrderByDescending(each => call.Accounts.Find(each.Id)?.ReadState<Standing>().Level ?? 0)
                .Select(each => (long?)each.Id)
                .FirstOrDefault();
        // This stands before both grade changes, so a refused step down leaves the master in
        // place.
        Refusal.Unless(heir is not null, "A master alone cannot step down.");
        GuildRoster.SetGrade(call, guild, heir.Value, GuildGrades.Master);
        GuildRoster.SetGrade(call, guild, master, GuildGrades.Member);
    }

    /// <summary>
    /// Gold is held as a larger number than the reply carries, so it is capped before the cast:
    /// 3,000,000,000 is sent as 2,147,483,647 instead of wrapping round.
    /// </summary>
    [Mode("reqjoinguildli")]
    static object Applicants(Account account, int guild)
    {
        GuildTradeModes.GuildOf(account, guild);
        return GuildRoster
            .Applicants(account.Call, guild)
            .Select(account.Call.Accounts.Find)
            .OfType<Account>()
            .Select(applicant =>
                (
                    applicant.Id,
                    applicant.ReadState<Profile>().SocialId,
                    applicant.ReadState<Profile>().Nickname,
                    applicant.ReadState<Standing>().Level,
                    (int)Math.Min(int.MaxValue, applicant.ReadState<Wallet>().Gold)
                )
            );
    }

    /// <summary>
    /// Both the actor's grade and the decision code are checked before the roster is touched. The
    /// roster's result goes back to the player as it is.
    /// </summary>
    [Mode("confirmjoinguild")]
    static object Decide(Account account, long applicant, int guild, int decision)
    {
        var call = account.Call;
        GuildTradeModes.GuildOf(account, guild);
        Refusal.Unless(
            GuildGrades.Manages(GuildGrades.GradeOf(call, guild, account.Id)),
            "Only a manager decides on joins."
        );
        Refusal.Unless(decision is Accept or Refuse, $"{decision} is no decision.");
        int result = GuildRoster.Decide(call, guild, applicant, decision == Accept);
        // Only a result of 0 is logged; with any other result the log gets no line for a join or
        // refusal.
        if (result == 0)
            GuildLogBook.Write(
                call,
                guild,
                decision == Accept ? GuildLogKind.Joined : GuildLogKind.Refused,
                GuildTradeModes.Nickname(call, applicant)
            );
        return new[] { result };
    }

    /// <summary>Names the master of a guild, so that a member who has become it is told.</summary>
    [Mode("checkguildmaster")]
    static object Master(Account account, int guild) =>
        new[]
        {
            GuildRoster.Members(account.Call, guild).FirstOrDefault(each => each.Grade == GuildGrades.Master)?.Id ?? 0,
        };

    /// <summary>
    /// Lines come oldest first, as the book stores them, and no more than it keeps. A guild with no
    /// entry yields an empty list, and reading does not create one.
    /// </summary>
    [Mode("guildlog")]
    static object Log(Account account, int guild)
    {
        GuildTradeModes.GuildOf(account, guild);
        var lines = account.Call.Documents.Read<GuildLogBook>(0).Guilds.GetValueOrDefault(guild) ?? [];
        return lines.Select(line => (line.Kind, line.Text, WireTime.Short.Write(line.At)));
    }
}
