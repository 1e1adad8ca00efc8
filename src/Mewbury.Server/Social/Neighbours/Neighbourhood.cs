using System.Reflection;

namespace Mewbury.Server;

/// <summary>
/// The neighbours: accounts that the server keeps for the players of the home meadow, each made from a row of the
/// neighbour table. No sign-in identity is bound to them, and signing in with their social ids is refused, so nobody
/// plays them; everything else treats them as players. They live on a schedule of days, caught up by whoever looks.
/// </summary>
public static class Neighbourhood
{
    /// <summary>The social id of every neighbour begins so; those that players are given have no colon.</summary>
    public const string SocialIdPrefix = "neighbour:";

    /// <summary>How many days one catch-up lives at most; a longer absence skips the days before.</summary>
    public const int MostDaysCaughtUp = 7;

    const int FirstWakingHour = 7;
    const int LastWakingHour = 21;
    const int MinutesInHour = 60;

    public static string SocialIdOf(NeighbourRow row) => SocialIdPrefix + row.Index;

    /// <summary>The neighbour accounts, in the order of the table.</summary>
    public static IEnumerable<Account> All(Call call) => AccountsOf(call, NeighbourTables.Rows);

    /// <summary>The guild folk of the meadows beyond, in the order of their table.</summary>
    public static IEnumerable<Account> GuildFolk(Call call) => AccountsOf(call, NeighbourTables.GuildFolk);

    /// <summary>The neighbours, then the guild folk.</summary>
    public static IEnumerable<Account> Everyone(Call call) => All(call).Concat(GuildFolk(call));

    /// <summary>The neighbours, then the guild folk, each with the row that it was made from.</summary>
    public static IEnumerable<(Account Account, NeighbourRow Row)> EveryoneWithRows(Call call) =>
        Housed(call, NeighbourTables.Rows).Concat(Housed(call, NeighbourTables.GuildFolk));

    static IEnumerable<Account> AccountsOf(Call call, IEnumerable<NeighbourRow> rows) =>
        Housed(call, rows).Select(neighbour => neighbour.Account);

    /// <summary>The rows whose neighbours have moved in, with their accounts.</summary>
    static IEnumerable<(Account Account, NeighbourRow Row)> Housed(Call call, IEnumerable<NeighbourRow> rows) =>
        rows.Select(row => (Account: call.Accounts.WithSocialId(SocialIdOf(row)), Row: row))
            .Where(neighbour => neighbour.Account is not null)
            .Select(neighbour => (neighbour.Account!, neighbour.Row));

    /// <summary>Every account that someone plays.</summary>
    public static IEnumerable<Account> Players(Call call) => call.Accounts.All.Where(account => !Is(account));

    public static bool Is(Account account) => IsNeighbourId(account.ReadState<Profile>().SocialId);

    /// <summary>
    /// What an account says of itself, as the viewer reads it: a neighbour's words, which come from the tables, in the
    /// language that the viewer's game told; a player's as typed.
    /// </summary>
    public static string WordsOf(Account speaker, string words, Account viewer) =>
        Is(speaker) ? ServerTexts.In(viewer.ReadState<Profile>().Language, words) : words;

    /// <summary>
    /// The name that a user goes by, as the viewer reads it: the mayor by the title and name that the story gives him in
    /// the viewer's language, everyone else by the name they chose or were given.
    /// </summary>
    public static string NameOf(long userId, string nickname, Account viewer) =>
        NameOf(userId, nickname, viewer.ReadState<Profile>().Language);

    /// <summary>The same, for a reader who named their language by this code.</summary>
    public static string NameOf(long userId, string nickname, string? languageCode) =>
        userId == NeighbourTables.MascotUserId ? ServerTexts.In(languageCode, nickname) : nickname;

    /// <summary>Whether an account is one of the guild folk, whom players meet only in the guilds.</summary>
    public static bool IsGuildFolk(Account account) =>
        RowOf(account) is { } row && NeighbourTables.GuildFolk.Contains(row);

    public static bool IsNeighbourId(string socialId) => socialId.StartsWith(SocialIdPrefix, StringComparison.Ordinal);

    /// <summary>The row that a neighbour was made from, or null for a player.</summary>
    public static NeighbourRow? RowOf(Account account) =>
        account.ReadState<Profile>().SocialId is var socialId
        && IsNeighbourId(socialId)
        && int.TryParse(socialId.AsSpan(SocialIdPrefix.Length), out var index)
            ? NeighbourTables.Find(index)
            : null;

    /// <summary>Makes the neighbours that the store lacks, with their names, levels and grown towns.</summary>
    public static void Settle(Call call)
    {
        foreach (var row in NeighbourTables.Everyone.Where(row => call.Accounts.WithSocialId(SocialIdOf(row)) is null))
            MoveIn(call, row);
        // Neighbours who moved in before they had cats of their own are dressed too.
        foreach (var (neighbour, row) in EveryoneWithRows(call))
            Dress(neighbour, row);
        // A new meadow begins its life today.
        if (call.Documents.Read<NeighbourCalendar>(0).LastDay == default)
            call.Shared<NeighbourCalendar>().LastDay = DateOnly.FromDateTime(call.Now).AddDays(-1);
    }

    /// <summary>
    /// Lets every neighbour live each day since the last catch-up, today included, and at most a week of them. It is
    /// cheap once today is done.
    /// </summary>
    public static void CatchUp(Call call)
    {
        var today = DateOnly.FromDateTime(call.Now);
        if (call.Documents.Read<NeighbourCalendar>(0).LastDay >= today)
            return;
        var calendar = call.Shared<NeighbourCalendar>();
        var first =
            calendar.LastDay.AddDays(1) is var next && next > today.AddDays(1 - MostDaysCaughtUp)
                ? next
                : today.AddDays(1 - MostDaysCaughtUp);
        calendar.LastDay = today;
        var neighbours = Lives(Housed(call, NeighbourTables.Rows), Features.NeighbourDays)
            .Concat(Lives(Housed(call, NeighbourTables.GuildFolk), Features.GuildDays));
        var lives = neighbours.ToList();
        for (var day = first; day <= today; day = day.AddDays(1))
            foreach (var (account, row, days) in lives)
            foreach (var live in days)
                live.Run(account, row, day, DiceFor(account.Id, day, live));
    }

    static IEnumerable<(Account Account, NeighbourRow Row, MethodInfo[] Days)> Lives(
        IEnumerable<(Account Account, NeighbourRow Row)> neighbours,
        MethodInfo[] days
    ) => neighbours.Select(neighbour => (neighbour.Account, neighbour.Row, days));

    [AtSignIn]
    static void CatchUpAtSignIn(Account account, UserInfo info) => CatchUp(account.Call);

    /// <summary>When a neighbour plays on a day: a minute within the hours given, but never later than now.</summary>
    public static DateTime PlayedAt(Account neighbour, DateOnly day, Random dice, int firstHour, int lastHour)
    {
        var at = day.ToDateTime(
            new TimeOnly(dice.Next(firstHour, lastHour + 1), dice.Next(MinutesInHour)),
            DateTimeKind.Utc
        );
        return at < neighbour.Now ? at : neighbour.Now;
    }

    /// <summary>A neighbour comes to play once a day, at an hour of its own, but never later than now.</summary>
    [NeighbourDay(int.MinValue, InGuild = true)]
    static void Wake(Account neighbour, NeighbourRow row, DateOnly day, Random dice)
    {
        var profile = neighbour.Profile;
        profile.LastSignIn = PlayedAt(neighbour, day, dice, FirstWakingHour, LastWakingHour);
        profile.SignIns++;
    }

    static void MoveIn(Call call, NeighbourRow row)
    {
        var account = call.Accounts.Create(SocialIdOf(row), NeighbourTables.UserIdOf(row));
        var profile = account.Profile;
        profile.Nickname = row.Nickname;
        profile.NicknameChanged = true;
        profile.Picture = row.Icon;
        profile.Introduction = row.Greeting;
        account.Standing.Level = row.Level;
        account.Town.Rebuild(row.Sites);
    }

    /// <summary>Gives a neighbour without a character the cat of its row.</summary>
    static void Dress(Account neighbour, NeighbourRow row)
    {
        var character = neighbour.State<Character>();
        if (character.IsCreated)
            return;
        var (sex, worn) = row.Character;
        character.Sex = sex;
        foreach (int part in worn)
            character.Add(part, worn: true, neighbour.Now);
    }

    /// <summary>Dice of one neighbour, day and way of living, the same on every server.</summary>
    static Random DiceFor(long userId, DateOnly day, MethodInfo live) =>
        SteadyDice.Of($"{live.DeclaringType!.FullName}.{live.Name}:{userId}:{day.DayNumber}");
}
