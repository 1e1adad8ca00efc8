namespace Mewbury.Server;

/// <summary>Every guild of this server, the neighbours' and the players', with their members, floors and stores.</summary>
public sealed class GuildHall : IDocument
{
    /// <summary>Player guilds are numbered after the neighbours'.</summary>
    public const int FirstPlayerGuild = 101;

    public int NextIndex { get; set; } = FirstPlayerGuild;
    public Dictionary<int, Guild> Guilds { get; set; } = [];

    /// <summary>Whether the neighbours' guilds have been founded on this server.</summary>
    public bool NeighboursSettled { get; set; }

    public Guild? Of(long userId)
    {
        foreach (var guild in Guilds.Values)
            if (guild.Members.ContainsKey(userId))
                return guild;
        return null;
    }

    public Guild? Find(int index) => Guilds.GetValueOrDefault(index);

    public bool IsNameTaken(string name) =>
        Guilds.Values.Any(guild => string.Equals(guild.Name, name, StringComparison.OrdinalIgnoreCase));

    public Guild Found(string name)
    {
        var guild = new Guild { Index = NextIndex++, Name = name };
        Guilds[guild.Index] = guild;
        return guild;
    }
}

/// <summary>One guild: its settings, members and join requests, floors, warehouse and donation board.</summary>
public sealed class Guild
{
    public int Index { get; set; }
    public string Name { get; set; } = "";
    public int Mark { get; set; } = 1;
    public int JoinType { get; set; } = GuildHallTables.JoinByApproval;
    public int JoinLevel { get; set; } = GuildHallTables.LowestJoinLevel;

    /// <summary>The language's code, as the guild's settings travel.</summary>
    public string Language { get; set; } = "";
    public string Notice { get; set; } = "";
    public string Intro { get; set; } = "";
    public DateTime Founded { get; set; }
    public Dictionary<long, GuildMember> Members { get; set; } = [];

    /// <summary>Who asks to join and when, for a guild that wants to approve its members.</summary>
    public Dictionary<long, DateTime> Requests { get; set; } = [];

    /// <summary>Each floor's level by its content kind; a kind that is absent has no floor yet.</summary>
    public Dictionary<int, int> Floors { get; set; } = [];

    /// <summary>Materials by index.</summary>
    public Dictionary<int, int> Warehouse { get; set; } = [];

    /// <summary>Pieces of cat gear by index, which the warehouse keeps beside the materials.</summary>
    public Dictionary<int, int> Gear { get; set; } = [];
    public DonationBoard Donations { get; set; } = new();

    /// <summary>Gold that members gave to the guild's floors.</summary>
    public long Gold { get; set; }

    public long MasterId => Members.Values.FirstOrDefault(member => member.Grade == GuildGrades.Master)?.UserId ?? 0;

    public int Level => GuildHallTables.GuildLevelOf(Donations.Blessing);

    public int OpenFloors => Floors.Values.Count(level => level > 0);
}

/// <summary>A member of a guild and the member's grade.</summary>
public sealed record GuildMember(long UserId, int Grade, DateTime Joined);

/// <summary>The donation board of one week: what each slot has taken, who gave how much, and the blessing reached.</summary>
public sealed class DonationBoard
{
    /// <summary>The first day of the week that the slots and the givers belong to.</summary>
    public DateTime Week { get; set; }

    /// <summary>How many blessing levels the guild has reached; they stay from week to week.</summary>
    public int Blessing { get; set; }

    /// <summary>Donations counted toward the next blessing level.</summary>
    public int Progress { get; set; }
    public List<int> SlotCounts { get; set; } = [];

    /// <summary>Points of each giver in this week.</summary>
    public Dictionary<long, int> Givers { get; set; } = [];

    /// <summary>Every donation of this week, which the guild ranking counts.</summary>
    public int WeekTotal { get; set; }

    /// <summary>When each giver may give again to a slot, by the slot's position.</summary>
    public Dictionary<long, Dictionary<int, DateTime>> Rests { get; set; } = [];
}

/// <summary>A player's leaves and rejoin wait, and a join that was accepted while the player was away.</summary>
public sealed class GuildStanding : IDocument
{
    public int Leaves { get; set; }
    public DateTime RejoinAt { get; set; }

    /// <summary>Set when a master accepted the player's request; the next guild reply tells it once.</summary>
    public bool JoinAccepted { get; set; }
}
