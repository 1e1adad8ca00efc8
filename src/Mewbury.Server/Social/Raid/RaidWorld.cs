namespace Mewbury.Server;

/// <summary>
/// The raid of every guild: where each guild stands this season, the bosses of every raid group, the attacks made on
/// them and the standings of past seasons.
/// </summary>
public sealed class RaidWorld : IDocument
{
    /// <summary>The season that the standings, bosses and attacks belong to; -1 before the first.</summary>
    public int Season { get; set; } = -1;
    public List<RaidEntrant> Guilds { get; set; } = [];
    public List<RaidBoss> Bosses { get; set; } = [];
    public List<RaidAttack> Attacks { get; set; } = [];
    public List<RaidOwedClear> OwedClears { get; set; } = [];
    public List<RaidPastGroup> Past { get; set; } = [];
}

/// <summary>A guild in the raid: its league (from 0), its group in the league (from 1) and its points this season.</summary>
public sealed class RaidEntrant
{
    public int Guild { get; set; }
    public int League { get; set; }
    public int Group { get; set; }
    public int Points { get; set; }
}

/// <summary>The boss of one stage in one raid group. A beaten boss comes back whole at <see cref="ReturnsAt"/>.</summary>
public sealed class RaidBoss
{
    public int League { get; set; }
    public int Group { get; set; }
    public int Stage { get; set; }
    public int Round { get; set; } = 1;
    public int HitPoints { get; set; }
    public int MaxHitPoints { get; set; }
    public int BeatenBy { get; set; }
    public DateTime? ReturnsAt { get; set; }

    /// <summary>The damage that each guild has done to this round of the boss.</summary>
    public Dictionary<int, int> Damage { get; set; } = [];

    public bool IsBeaten => BeatenBy != 0;
}

/// <summary>One party sent against a boss.</summary>
public sealed class RaidAttack
{
    public long Player { get; set; }
    public int Guild { get; set; }
    public int League { get; set; }
    public int Group { get; set; }
    public int Stage { get; set; }
    public int Round { get; set; }

    /// <summary>The roster ids of the cats and their rows in the character table.</summary>
    public int[] Cats { get; set; } = [];
    public int[] Looks { get; set; } = [];
    public DateTime Struck { get; set; }
    public DateTime Ends { get; set; }
    public int Damage { get; set; }
    public int Points { get; set; }
}

/// <summary>A member who took part in beating a boss, and has yet to be told and given the stage's rewards.</summary>
public sealed class RaidOwedClear
{
    public long Player { get; set; }
    public int Stage { get; set; }
    public int Guild { get; set; }

    /// <summary>The round of the boss that was beaten; once the boss is back for another, the clear is not told.</summary>
    public int Round { get; set; }
}

/// <summary>How one raid group ended a season: its guilds by rank, with their points.</summary>
public sealed class RaidPastGroup
{
    public int Season { get; set; }
    public int League { get; set; }
    public int Group { get; set; }
    public List<RaidPastGuild> Standings { get; set; } = [];
}

public sealed class RaidPastGuild
{
    public int Guild { get; set; }
    public string Name { get; set; } = "";
    public int Mark { get; set; }
    public int Points { get; set; }
    public int Rank { get; set; }
}
