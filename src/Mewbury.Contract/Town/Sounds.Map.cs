/*
 * Gives a number to each sound of the town map, from falling forest to the touch of a building or
 * an animal, and ties it to a clip through the attribute. The class is shared with the trade,
 * tutorial and popup sounds, so a new number must be free in those as well: the compiler rejects a
 * repeated name but not a repeated number. No entry here sets a kind or Loops, so each is an
 * Effect that does not loop.
 */
namespace Mewbury.Contract;

public static partial class Sounds
{
    [Sound("refuse")]
    public const int AreaRefused = 6;

    [Sound("chop")]
    public const int ForestFalls = 7;

    [Sound("rustle")]
    public const int TouchPlants = 16;

    [Sound("splash")]
    public const int TouchPond = 17;

    [Sound("cluck")]
    public const int TouchHens = 18;

    [Sound("moo")]
    public const int TouchCows = 19;

    [Sound("baa")]
    public const int TouchSheep = 20;

    [Sound("hammer")]
    public const int TouchMill = 21;

    /// <summary>
    /// Shares its clip with TouchPond but keeps its own number, so either can be given another clip
    /// alone.
    /// </summary>
    [Sound("splash")]
    public const int TouchFishery = 22;

    [Sound("dig")]
    public const int TouchQuarry = 23;

    [Sound("knock")]
    public const int TouchUnit = 24;

    [Sound("sparkle")]
    public const int TouchLab = 26;

    [Sound("bell")]
    public const int TouchShop = 27;

    [Sound("chop")]
    public const int TouchTimber = 36;

    [Sound("purr")]
    public const int TouchHive = 37;

    [Sound("sizzle")]
    public const int TouchKitchen = 38;

    [Sound("magic")]
    public const int TouchLandmark = 39;

    [Sound("coin")]
    public const int TouchStall = 40;

    [Sound("chirp")]
    public const int TouchBirds = 41;

    [Sound("bell")]
    public const int TouchTower = 42;

    [Sound("munch")]
    public const int TouchPen = 43;

    [Sound("boing")]
    public const int TouchToy = 47;

    [Sound("firework")]
    public const int Firework = 83;

    [Sound("sparkle")]
    public const int TouchHall = 87;

    [Sound("sizzle")]
    public const int TouchOven = 89;

    [Sound("hammer")]
    public const int TouchForge = 90;

    [Sound("dig")]
    public const int TouchBurrow = 91;

    [Sound("croak")]
    public const int TouchMarsh = 92;

    [Sound("chirp")]
    public const int TouchNest = 93;

    /// <summary>
    /// The three caravans take 100 to 102 in order, with one clip between them.
    /// </summary>
    [Sound("boing")]
    public const int TouchFirstCaravan = 100;

    [Sound("boing")]
    public const int TouchSecondCaravan = 101;

    [Sound("boing")]
    public const int TouchThirdCaravan = 102;

    [Sound("pop")]
    public const int WorkGuide = 447;
}
