namespace Mewbury.Contract;

/// <summary>The groups of channels, by which a sound row plays. The sound table writes these.</summary>
public enum eSoundType
{
    BGM = 1,
    Effect,
    Narration,
    Narr_Effect,
    Narr_Effect2,
}

/// <summary>The clip that a sound number plays. Music always loops, and all of it together is the playlist.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class SoundAttribute(string clip, eSoundType kind = eSoundType.Effect) : Attribute
{
    public string Clip { get; } = clip;
    public eSoundType Kind { get; } = kind;
    public bool Loops { get; init; }
}

/// <summary>The sound numbers. The sound table is written from these declarations.</summary>
public static partial class Sounds
{
    [Sound("bgm_town", eSoundType.BGM)]
    public const int TownMusic = 1;

    [Sound("bgm_market", eSoundType.BGM)]
    public const int MarketMusic = 9001;

    [Sound("bgm_evening", eSoundType.BGM)]
    public const int EveningMusic = 9002;

    [Sound("click")]
    public const int Click = 2;
}
