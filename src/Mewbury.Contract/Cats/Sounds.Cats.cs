/*
 * Pairs moments in a cat's life with sound names. Names may repeat, as "magic" and "fanfare" also
 * serve building sounds, so changing a recording can be heard in several places.
 */
namespace Mewbury.Contract;

public static partial class Sounds
{
    [Sound("magic")]
    public const int EnchantStarts = 48;

    [Sound("fanfare")]
    public const int Evolution = 49;

    [Sound("sparkle")]
    public const int StarsGained = 82;

    [Sound("page")]
    public const int PageTurns = 97;

    [Sound("mew")]
    public const int CatEvolves = 501;

    [Sound("meow")]
    public const int CatTouched = 507;

    [Sound("rustle")]
    public const int CatStirs = 10001;

    [Sound("tick")]
    public const int CatChops = 10002;

    [Sound("step")]
    public const int CatDigs = 10003;
}
