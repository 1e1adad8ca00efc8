namespace Mewbury.Content;

/// <summary>
/// The month's piggy bank: orders, elephant loads and full whale shipments save gems in it, up to its top, and once it
/// holds enough it can be broken for make-believe money and pays out all it holds. A new bank opens each month.
/// </summary>
public static class PiggyBanks
{
    public const int ShowLevel = 8;

    /// <summary>The gems saved by an order of the board, a loaded elephant and a full whale shipment.</summary>
    public const int DragonBank = 3;
    public const int ElephantBank = 6;
    public const int WhaleBank = 15;

    /// <summary>Below this the bank cannot be broken yet.</summary>
    public const int Minimum = 60;
    public const int Maximum = 400;

    /// <summary>The store product that breaks the bank, and its make-believe price in pennies.</summary>
    public const int Billing = 91;
    public const int Pennies = 299;

    /// <summary>The main screen's sprite of an emptied bank, and the item icon of the savings that fly into it.</summary>
    public const string EmptyPicture = "pig";
    public const string SavingsPicture = "icon_piggy_coin";

    /// <summary>The bank of the month that the day falls in, numbered by year and month.</summary>
    public static (int Index, DateTime Start, DateTime End) Of(DateTime now)
    {
        var start = new DateTime(now.Year, now.Month, 1, 0, 0, 0, now.Kind);
        return (now.Year * 100 + now.Month, start, start.AddMonths(1));
    }

    /// <summary>
    /// The pictures of this month's bank and the next's, the same for each month: a game that was started before the
    /// month's end reads no tables again when the next bank opens.
    /// </summary>
    [Table("piggybank")]
    static object Looks(DateTime today) =>
        new[] { today, today.AddMonths(1) }
            .Select(month => new object[] { Of(month).Index, EmptyPicture, SavingsPicture, Billing, Pennies })
            .ToArray();
}
