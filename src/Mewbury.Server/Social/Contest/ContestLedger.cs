namespace Mewbury.Server;

/// <summary>
/// The guild contest of every guild on the server: the leagues, this week's boards and scores, the standings of the
/// contests already tallied, and the reward boxes that members have still to open.
/// </summary>
public sealed class ContestLedger : IDocument
{
    public const int FirstLeague = 1;

    /// <summary>The league of each guild that has ever taken part.</summary>
    public Dictionary<int, int> Leagues { get; set; } = [];

    /// <summary>Each guild's contest of the window that it last played.</summary>
    public Dictionary<int, GuildRun> Runs { get; set; } = [];

    /// <summary>Each guild's place in the last contest tallied.</summary>
    public Dictionary<int, GuildResult> Results { get; set; } = [];

    /// <summary>Each member's boxes from the last contest tallied.</summary>
    public Dictionary<long, RewardChest> Chests { get; set; } = [];

    /// <summary>The Monday of the last window tallied.</summary>
    public DateTime Tallied { get; set; }

    public int LeagueOf(int guild) => Leagues.GetValueOrDefault(guild, FirstLeague);

    /// <summary>The guild's contest of this window, if it has one.</summary>
    public GuildRun? RunOf(int guild, DateTime window) =>
        Runs.GetValueOrDefault(guild) is { } run && run.Window == window ? run : null;
}

/// <summary>One guild's contest: its board, the points of its cleared missions and what each member has done.</summary>
public sealed class GuildRun
{
    public DateTime Window { get; set; }
    public int League { get; set; }
    public List<BoardMission> Board { get; set; } = [];
    public DateTime RenewAt { get; set; }
    public int Renewals { get; set; }
    public Dictionary<long, MemberRun> Members { get; set; } = [];

    public int Points =>
        Board.Concat(Retired).Where(mission => mission.Status == BoardMission.Succeeded).Sum(mission => mission.Points);

    /// <summary>Missions cleared or failed that a renewal took off the board; they still count.</summary>
    public List<BoardMission> Retired { get; set; } = [];

    public int Cleared => Board.Concat(Retired).Count(mission => mission.Status == BoardMission.Succeeded);

    public BoardMission? Mission(int index) => Board.Find(mission => mission.Index == index);

    public BoardMission? HeldBy(long member) =>
        Board.Find(mission => mission.Holder == member && mission.Status == BoardMission.InProgress);
}

/// <summary>A mission on a guild's board; a holder of 0 means it is free.</summary>
public sealed class BoardMission
{
    public const int Free = 0;
    public const int InProgress = 1;
    public const int Succeeded = 2;
    public const int Failed = 3;

    public int Index { get; set; }
    public long Holder { get; set; }
    public string HolderName { get; set; } = "";
    public int HolderPicture { get; set; }
    public DateTime EndsAt { get; set; }
    public int Total { get; set; }
    public int Done { get; set; }
    public int Status { get; set; }
    public int Points { get; set; }

    /// <summary>When a neighbour who took the mission on will have cleared it; unset for a player.</summary>
    public DateTime DoneAt { get; set; }
}

/// <summary>What one member has done in a guild's contest.</summary>
public sealed class MemberRun
{
    public int Picks { get; set; }
    public int Cleared { get; set; }
    public int GaveUp { get; set; }
    public int Score { get; set; }

    /// <summary>The mission last taken on, until the member has seen how it ended; 0 for none.</summary>
    public int Own { get; set; }
}

/// <summary>Where a guild finished a tallied contest.</summary>
public sealed record GuildResult(DateTime Window, int Rank, int League, bool Ranked);

/// <summary>A member's reward boxes: keys to open some of them, and what each holds.</summary>
public sealed class RewardChest
{
    public DateTime Window { get; set; }
    public int League { get; set; }
    public int Keys { get; set; }
    public List<RewardBox> Boxes { get; set; } = [];

    public int Opened => Boxes.Count(box => box.Opened);

    public int Left => Math.Max(0, Keys - Opened);
}

/// <summary>One reward box.</summary>
public sealed class RewardBox
{
    public int Index { get; set; }
    public Reward Reward { get; set; } = Reward.Gold(0);
    public bool Opened { get; set; }
}
