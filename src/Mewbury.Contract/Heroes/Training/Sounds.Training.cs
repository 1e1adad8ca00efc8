/*
 * Numbers two training sounds, whose clips PortalHums and DrawRevealed also use.
 */
namespace Mewbury.Contract;

public static partial class Sounds
{
    [Sound("pop")]
    public const int GearOn = 30;

    [Sound("magic")]
    public const int MergeStarts = 122;
}
