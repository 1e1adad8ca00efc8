/*
 * Gives the wording for choosing the profile picture, with its own answers for one still locked
 * and one in use.
 */
namespace Mewbury.Contract;

// The player's profile and its picture.
public static partial class Texts
{
    [English("You can choose this picture from a higher level.")]
    public const int ProfileIconLocked = 1094;

    [English("This is your picture already.")]
    public const int ProfileIconInUse = 1095;

    [English("Your Picture")]
    public const int ProfileIconTitle = 30300;

    [English("Use this one")]
    public const int ProfileIconChange = 30301;

    /// <summary>
    /// There is no space after the dot: 12 gives "Lv.12".
    /// </summary>
    [English("Lv.{0}")]
    public const int ProfileIconLevel = 30302;
}
