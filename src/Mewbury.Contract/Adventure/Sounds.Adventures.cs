/*
 * Numbers the sounds of the continent adventure and its animals, each with the name of its clip.
 * Texts uses some of the same numbers, such as 31001, which is harmless because the two classes
 * are separate.
 */
namespace Mewbury.Contract;

public static partial class Sounds
{
    [Sound("whoosh")]
    public const int ContinentFog = 31001;

    [Sound("page")]
    public const int ContinentMapOpens = 31002;

    [Sound("fanfare")]
    public const int ContinentStageClear = 31003;

    /// <summary>
    /// The one sound here marked to loop; ExpeditionRuns, 98, uses the same clip without looping.
    /// </summary>
    [Sound("step", Loops = true)]
    public const int ContinentWalk = 31004;

    [Sound("chop")]
    public const int ContinentSawing = 31008;

    [Sound("rustle")]
    public const int ContinentRummaging = 31009;

    [Sound("hammer")]
    public const int ContinentHammering = 31010;

    [Sound("sparkle")]
    public const int ContinentObjectCleared = 31011;

    [Sound("quack")]
    public const int DuckVoice = 31005;

    [Sound("snuffle")]
    public const int HedgehogVoice = 31006;

    [Sound("seal_bark")]
    public const int SealVoice = 31007;
}
