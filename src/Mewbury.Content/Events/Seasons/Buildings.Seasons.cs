namespace Mewbury.Content;

// The units that a season event puts up in the town while it runs. Nobody buys them.
public static partial class Buildings
{
    public static readonly Building LanternStall = new(
        771,
        "Lantern Stall",
        "U_lanternstall_001",
        UnitKind.EventPoint,
        1,
        1,
        "Paper, paste and a great deal of patience. Bring goods, take home festival points."
    )
    {
        ForSale = false,
    };

    public static readonly Building FestivalBoard = new(
        772,
        "Festival Board",
        "U_festivalboard_001",
        UnitKind.EventNotice,
        1,
        1,
        "Every festival of the year, pinned up with the help of several paws."
    )
    {
        ForSale = false,
    };
}
