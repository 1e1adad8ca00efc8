namespace Mewbury.Server;

/// <summary>The neighbours' guilds: founded once from their table, filled with the neighbours who belong, and lived in.</summary>
static class NeighbourGuilds
{
    /// <summary>How long a neighbour master takes to look at a request to join.</summary>
    static readonly TimeSpan ApprovalDelay = TimeSpan.FromHours(1);

    const int NeighbourGuildOrder = 50;
    const int MostDailyDonations = 3;

    /// <summary>Founds the neighbours' guilds that are missing, seats the neighbours and answers requests to join.</summary>
    public static void Settle(Call call, GuildHall hall)
    {
        foreach (var row in GuildHallTables.NeighbourGuilds)
            if (!hall.Guilds.ContainsKey(row.Index))
                hall.Guilds[row.Index] = Founded(row, call.Now);
        hall.NeighboursSettled = true;
        foreach (var (neighbour, row) in Neighbourhood.EveryoneWithRows(call))
            Seat(hall, neighbour, row);
        foreach (var row in GuildHallTables.NeighbourGuilds)
            Approve(call, hall, hall.Guilds[row.Index]);
    }

    static Guild Founded(NeighbourGuild row, DateTime now)
    {
        var guild = new Guild
        {
            Index = row.Index,
            Name = row.Name,
            Mark = row.Mark,
            JoinType = row.JoinType,
            JoinLevel = row.JoinLevel,
            Language = "en",
            Notice = row.Notice,
            Intro = row.Intro,
            Founded = now,
        };
        foreach (var floor in GuildTables.Floors)
            guild.Floors[floor.Kind] = 1;
        return guild;
    }

    /// <summary>
    /// A guild's intro or notice as a viewer reads it: a neighbours' guild's own words from its table in the language
    /// that the viewer's game told, anything that a player wrote as written.
    /// </summary>
    public static string WordsOf(int guildIndex, string words, Account viewer) =>
        GuildHallTables.NeighbourGuilds.Any(row =>
            row.Index == guildIndex && (row.Intro == words || row.Notice == words)
        )
            ? ServerTexts.In(viewer.ReadState<Profile>().Language, words)
            : words;

    /// <summary>A neighbour whose row names a guild sits in it: the first named is its master, the second its vice master.</summary>
    static void Seat(GuildHall hall, Account neighbour, NeighbourRow row)
    {
        if (hall.Of(neighbour.Id) is not null)
            return;
        var home = GuildHallTables.NeighbourGuilds.FirstOrDefault(guild => guild.Members.Contains(row.Index));
        if (home is null)
            return;
        int place = Array.IndexOf(home.Members, row.Index);
        int grade = place switch
        {
            0 => GuildGrades.Master,
            1 => GuildGrades.ViceMaster,
            _ => GuildGrades.Member,
        };
        var guild = hall.Guilds[home.Index];
        guild.Members[neighbour.Id] = new GuildMember(neighbour.Id, grade, guild.Founded);
    }

    /// <summary>A neighbour master accepts a request once it has had time to look, if the guild still has room.</summary>
    static void Approve(Call call, GuildHall hall, Guild guild)
    {
        foreach (var (userId, asked) in guild.Requests.ToList())
        {
            if (call.Now - asked < ApprovalDelay || guild.Members.Count >= GuildHallTables.MemberLimit)
                continue;
            guild.Requests.Remove(userId);
            if (hall.Of(userId) is not null || call.Accounts.Find(userId) is not { } player)
                continue;
            guild.Members[userId] = new GuildMember(userId, GuildGrades.Member, asked + ApprovalDelay);
            player.State<GuildStanding>().JoinAccepted = true;
        }
    }

    /// <summary>A neighbour gives a few goods to the donation board of its guild each day of the week's window.</summary>
    [NeighbourDay(NeighbourGuildOrder, InGuild = true)]
    static void Donate(Account neighbour, NeighbourRow row, DateOnly day, Random dice)
    {
        var hall = neighbour.Call.Shared<GuildHall>();
        if (hall.Of(neighbour.Id) is not { } guild)
            return;
        var noon = day.ToDateTime(new TimeOnly(12, 0));
        if (!GuildCalendar.Of(GuildTables.DonationFloor, noon).Now.Runs(noon))
            return;
        int gifts = dice.Next(MostDailyDonations + 1);
        for (int i = 0; i < gifts; i++)
            DonationModes.Give(guild, neighbour.Id, dice.Next(GuildHallTables.DonationSlots), noon);
    }
}
