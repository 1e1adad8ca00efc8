/*
 * Numbers the sounds of dungeons, towers and expeditions. Alert, open and whoosh each serve two
 * constants, so a number, not a clip, tells the events apart.
 */
namespace Mewbury.Contract;

public static partial class Sounds
{
    [Sound("alert", Loops = true)]
    public const int DungeonAccident = 75;

    [Sound("alert", Loops = true)]
    public const int DungeonBossAccident = 76;

    [Sound("open")]
    public const int DungeonBoardOpens = 78;

    [Sound("whoosh")]
    public const int ExpeditionSetsOff = 12;

    [Sound("whoosh")]
    public const int TowerFloorMoves = 105;

    [Sound("open")]
    public const int ThreeBoardOpens = 446;

    [Sound("step")]
    public const int ExpeditionRuns = 98;
}
