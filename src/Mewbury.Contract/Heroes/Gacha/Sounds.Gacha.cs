/*
 * Numbers the sounds of the observatory and its draws; 503 to 506 run from the opening door to the
 * revealed result.
 */
namespace Mewbury.Contract;

public static partial class Sounds
{
    [Sound("magic")]
    public const int PortalHums = 71;

    [Sound("open")]
    public const int ObservatoryDoorOpens = 503;

    [Sound("whoosh")]
    public const int DrawBegins = 504;

    [Sound("sparkle")]
    public const int DrawShines = 505;

    [Sound("pop")]
    public const int DrawRevealed = 506;
}
