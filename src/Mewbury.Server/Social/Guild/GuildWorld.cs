namespace Mewbury.Server;

/// <summary>Opens the guild hall with the neighbours' lives caught up, and keeps its members in order.</summary>
public static class GuildWorld
{
    /// <summary>The hall to change, after the neighbours have lived the days since they were last looked at.</summary>
    public static GuildHall Open(Call call)
    {
        Neighbourhood.CatchUp(call);
        return Read(call);
    }

    /// <summary>The hall as it stands, with the neighbours' guilds founded and their members seated.</summary>
    public static GuildHall Read(Call call)
    {
        var hall = call.Shared<GuildHall>();
        NeighbourGuilds.Settle(call, hall);
        return hall;
    }

    /// <summary>The guild that a request names, refused unless the player is one of its members.</summary>
    public static Guild MembersGuild(GuildHall hall, Account account, int guildIndex)
    {
        var guild = hall.Of(account.Id);
        Refusal.Unless(guild is not null && guild.Index == guildIndex, "The player is not of that guild.");
        return guild;
    }

    public static Guild MembersGuild(Account account, int guildIndex) =>
        MembersGuild(Open(account.Call), account, guildIndex);

    public static void Enrol(GuildHall hall, Guild guild, Account account, int grade)
    {
        foreach (var other in hall.Guilds.Values)
            other.Requests.Remove(account.Id);
        guild.Members[account.Id] = new GuildMember(account.Id, grade, account.Now);
    }

    /// <summary>A member goes; a master hands the guild on, and a player guild that nobody is left in closes.</summary>
    public static void Remove(GuildHall hall, Guild guild, long userId)
    {
        bool wasMaster = guild.MasterId == userId;
        guild.Members.Remove(userId);
        if (guild.Members.Count == 0 && guild.Index >= GuildHall.FirstPlayerGuild)
        {
            hall.Guilds.Remove(guild.Index);
            return;
        }
        if (wasMaster && Successor(guild) is { } heir)
            guild.Members[heir.UserId] = heir with { Grade = GuildGrades.Master };
    }

    /// <summary>The vice master, else the member who has been there longest.</summary>
    static GuildMember? Successor(Guild guild) =>
        guild.Members.Values.FirstOrDefault(member => member.Grade == GuildGrades.ViceMaster)
        ?? guild.Members.Values.OrderBy(member => member.Joined).ThenBy(member => member.UserId).FirstOrDefault();
}

/// <summary>What a guild's name may be: 3 to 10 of the letters that names may hold, and none of the words they may not.</summary>
public static class GuildNames
{
    public static bool IsFit(string name) =>
        name.Length is >= GuildHallTables.NameShortest and <= GuildHallTables.NameLongest && WordLists.IsFitName(name);
}
