/*
 * Supplies the lamp table as an empty array, never null.
 */
namespace Mewbury.Content;

public static partial class CatGearTables
{
    public static readonly LampRow[] Lamps = [];
}
