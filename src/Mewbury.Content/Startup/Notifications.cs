using static Mewbury.Content.Spans;

namespace Mewbury.Content;

/// <summary>The reminders that the game can leave, in the groups that the options switch on and off.</summary>
public static class Notifications
{
    static readonly string[] Groups =
    [
        "Goods are ready",
        "Buildings are finished",
        "Shops and orders",
        "Expeditions",
        "Labs and animals",
        "Daily reminders",
    ];

    /// <summary>How long after the wishing tree is full its gifts are brought to mind again.</summary>
    const int FullTreeReminderDelay = 6 * Hour;

    // In the order of their kinds.
    static readonly (int Group, string Message, int Delay)[] All =
    [
        (1, "The harvest is ready, and only slightly sat upon.", 0),
        (1, "A workshop has finished its job.", 0),
        // Shops and craft buildings share this kind.
        (1, "Something smells wonderful. A shop or a craft building has finished!", 0),
        (4, "The cats are back from the mine.", 0),
        (4, "The cats are back from the old churchyard.", 0),
        (4, "The cats are back from the forest.", 0),
        // Also the reminder of every expedition that has no kind of its own.
        (4, "The cats are back from their expedition.", 0),
        (3, "The whale has come in to dock.", 0),
        (2, "A new building is waiting for its ribbon to be cut.", 0),
        (3, "The general store has new stock.", 0),
        (3, "A trader has come to town.", 0),
        (3, "New guests have arrived at the inn.", 0),
        (1, "A craft building has finished its work.", 0),
        (5, "The animals are asking about lunch.", 0),
        (3, "There are new stalls at the market.", 0),
        (3, "Your market stall's decorations have come down.", 0),
        (5, "The lab has finished its research.", 0),
        (5, "The lab is rested and ready again.", 0),
        (6, "The cats have kept your seat warm.", Day),
        (6, "Somebody has been watching the door for you.", 2 * Day),
        (6, "Mewbury misses you. Not that any cat would say so.", 3 * Day),
        (6, "Today's gift is waiting.", 0),
        // The expeditions of boards 1, 2, 3 and 4, which the client files under these four kinds.
        (4, "The cats are back from Glimmer Mine.", 0),
        (4, "The cats are back from the Old Ruins.", 0),
        (4, "The cats are back from Lily Pond.", 0),
        (4, "The cats are back from the Treat Works.", 0),
        (6, "The wishing tree has something for you.", 0),
        (6, "The wishing tree is heavy with gifts.", FullTreeReminderDelay),
    ];

    /// <summary>
    /// Each kind waits in a delay group of its own, numbered as the kind. The group also numbers the notification, and
    /// kinds that shared one would replace each other's: the first two come-back reminders would give way to the third.
    /// Numbered as the kind, it gives the notification the number that a kind without a row would have.
    /// </summary>
    static int DelayGroupOf(int kind) => kind;

    [Table("localpush")]
    static object Write() =>
        new
        {
            localpush = All.Select(
                (row, kind) =>
                    new
                    {
                        type = kind,
                        type2 = row.Group,
                        push_conv = row.Message,
                        value = row.Delay,
                        group = DelayGroupOf(kind),
                        option_text = Groups[row.Group - 1],
                    }
            ),
        };
}
