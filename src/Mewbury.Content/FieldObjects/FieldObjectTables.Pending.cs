/*
 * Gives the class's table methods empty, non-null arrays to return, so those tables carry no rows,
 * while frog and balloon rewards still come from the levels.
 */
namespace Mewbury.Content;

public static partial class FieldObjectTables
{
    public static readonly EventObjectRow[] Objects = [];
    public static readonly EventStepsRow[] Steps = [];
    public static readonly TouchObjectRow[] TouchObjects = [];
    public static readonly GroundDecorationRow[] GroundDecorations = [];
    public static readonly FrogPlaceRow[] FrogPlaces = [];
    public static readonly PlacementRow[] AdUnits = [];
    public static readonly PlacementRow[] EventUnits = [];
}
