using System.Text.Json.Serialization;

namespace Mewbury.Server;

/// <summary>A reward of a stage's boxes; it is taken once the boxes are collected.</summary>
public sealed class StageReward
{
    public e_RewardType Kind { get; set; }
    public int Value { get; set; }
    public int Amount { get; set; }
    public bool IsTaken { get; set; }
}

/// <summary>One stage slot of a board.</summary>
public sealed class DungeonSlot
{
    public const int Ready = 0;
    public const int Won = 1;
    public const int Lost = 2;

    public int Number { get; set; }
    public int Stage { get; set; }
    public DateTime Resets { get; set; }
    public int PlaySeconds { get; set; }

    /// <summary>When the running play ends; none while the slot is not played.</summary>
    public DateTime? Ends { get; set; }
    public int SuccessPercent { get; set; }

    /// <summary>How the play turns out, drawn when it starts; the client shows it once the play is over.</summary>
    public int Outcome { get; set; }
    public List<int> Party { get; set; } = [];
    public List<StageReward> Rewards { get; set; } = [];
    public DateTime? DelayEnds { get; set; }
    public int Requirement { get; set; }

    /// <summary>The reward rank of the party; -1 before one has entered.</summary>
    public int Rank { get; set; } = -1;
    public int EventBonus { get; set; }

    /// <summary>The accidents of the running play that were answered, by their place in the stage's list.</summary>
    public List<int> AccidentsAnswered { get; set; } = [];

    /// <summary>Seconds that answered accidents took off the play.</summary>
    public int BonusSeconds { get; set; }

    /// <summary>Seconds that the party's skills took off the play as it set off.</summary>
    public int SkillSeconds { get; set; }

    [JsonIgnore]
    public DungeonStage Row => Dungeons.Stage(Stage) ?? throw Refusal.NotFound($"stage {Stage}");

    public bool IsPlayingAt(DateTime now) => Ends > now;

    public bool IsDelayedAt(DateTime now) => DelayEnds > now;

    /// <summary>The slot state of the client: a play's outcome from its start, which the client keeps until the end.</summary>
    public int State => Ends is null ? Ready : Outcome;

    public bool HasUntakenRewards => Outcome == Won && Rewards.Exists(reward => !reward.IsTaken);
}

/// <summary>A player's board: its slots and what it counts today.</summary>
public sealed class DungeonBoard
{
    public int Index { get; set; }
    public int ListResets { get; set; }
    public int EntriesToday { get; set; }
    public int BossPoints { get; set; }
    public int DailyChecks { get; set; }
    public bool DailyTaken { get; set; }
    public int Floor { get; set; }

    /// <summary>The day that the counts of the day belong to.</summary>
    public DateTime Day { get; set; }
    public List<DungeonSlot> Slots { get; set; } = [];

    [JsonIgnore]
    public Dungeon Row => Dungeons.Find(Index) ?? throw Refusal.NotFound($"dungeon {Index}");

    public DungeonSlot this[int number] =>
        Slots.Find(slot => slot.Number == number) ?? throw Refusal.NotFound($"slot {number} of dungeon {Index}");
}

/// <summary>The player's dungeon boards, and the stamina bought today.</summary>
public sealed class DungeonLedger : IDocument
{
    public List<DungeonBoard> Boards { get; set; } = [];
    public int[] StaminaBought { get; set; } = new int[DungeonRules.StaminaOffers.Length];
    public DateTime StaminaDay { get; set; }
}
