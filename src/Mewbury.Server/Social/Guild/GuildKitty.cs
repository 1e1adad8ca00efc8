namespace Mewbury.Server;

/// <summary>The kitty of every guild: its points, and each member's points towards each group's reward ranking.</summary>
public sealed class GuildKittyPens : IDocument
{
    public Dictionary<int, KittyPen> Guilds { get; set; } = [];

    public KittyPen Of(int guild) => Guilds.TryGetValue(guild, out var pen) ? pen : Guilds[guild] = new();

    /// <summary>The step of a guild's kitty, which its floor shows as its level.</summary>
    public static int StepOf(Call call, int guild) =>
        KittyTables.StepAt(call.Documents.Read<GuildKittyPens>(0).Guilds.GetValueOrDefault(guild)?.Points ?? 0);
}

/// <summary>One guild's kitty.</summary>
public sealed class KittyPen
{
    public int Points { get; set; }

    /// <summary>By member: the points earned in each of the three groups of steps.</summary>
    public Dictionary<long, int[]> Members { get; set; } = [];

    /// <summary>The day that <see cref="Finished"/> counts.</summary>
    public DateOnly Day { get; set; }

    /// <summary>By mission: the members who finished it on <see cref="Day"/>.</summary>
    public Dictionary<int, List<long>> Finished { get; set; } = [];

    public int Step => KittyTables.StepAt(Points);

    /// <summary>Points of a member go to the kitty and to the group of the step it stands on.</summary>
    public void Feed(long member, int points)
    {
        var groups = Members.TryGetValue(member, out var found)
            ? found
            : Members[member] = new int[KittyTables.BigSteps];
        groups[KittyTables.GroupOf(Step)] += points;
        Points += points;
    }

    public List<long> FinishedOn(DateOnly today, int mission)
    {
        if (Day != today)
            (Day, Finished) = (today, []);
        return Finished.TryGetValue(mission, out var members) ? members : Finished[mission] = [];
    }
}

/// <summary>A member's snacks and missions of the day for the guild's kitty.</summary>
public sealed class KittyPlate : IDocument
{
    public DateOnly Day { get; set; }
    public int Snacks { get; set; }
    public DateTime NextSnack { get; set; }

    /// <summary>By mission index: what the member has done of it today.</summary>
    public Dictionary<int, int> Missions { get; set; } = [];
    public int MyPoint { get; set; }

    /// <summary>A new day brings new snacks and missions.</summary>
    public KittyPlate Today(DateTime now)
    {
        var today = DateOnly.FromDateTime(now);
        if (Day != today)
            (Day, Snacks, Missions) = (today, 0, []);
        return this;
    }
}
