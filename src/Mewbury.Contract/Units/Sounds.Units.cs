/*
 * Numbers the sounds for placing, building, harvesting and opening, pairing each number with the
 * sound name in its attribute.
 */
namespace Mewbury.Contract;

public static partial class Sounds
{
    [Sound("place")]
    public const int UnitPlaced = 9;

    [Sound("hammer")]
    public const int Hammering = 10;

    [Sound("harvest")]
    public const int Harvest = 88;

    [Sound("plant")]
    public const int ProductDropped = 124;

    [Sound("fanfare")]
    public const int AnimalHouseOpened = 238;
}
