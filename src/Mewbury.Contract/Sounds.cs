namespace Mewbury.Contract;

public enum SoundKind
{
    Music = 1,
    Effect = 2,
    Narration = 3,
}

/// <summary>The clip that a sound number plays. Music always loops, and all of it together is the playlist.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class SoundAttribute(string clip, SoundKind kind = SoundKind.Effect) : Attribute
{
    public string Clip { get; } = clip;
    public SoundKind Kind { get; } = kind;
    public bool Loops { get; init; }
}

/// <summary>The sound numbers. The sound table is written from these declarations.</summary>
public static partial class Sounds
{
    [Sound("bgm_town", SoundKind.Music)]
    public const int TownMusic = 1;

    [Sound("bgm_market", SoundKind.Music)]
    public const int MarketMusic = 9001;

    [Sound("bgm_evening", SoundKind.Music)]
    public const int EveningMusic = 9002;

    [Sound("click")]
    public const int Click = 2;
}
