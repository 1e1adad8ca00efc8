/*
 * Expands nine short definitions into the rows of the achievement table. Steps puts a starting row
 * before an achievement's goals, so three goals give four rows, numbered from step 0 to step 3.
 * RewardsOf is separate from the rows and works out a step's reward from its number alone, so
 * equal steps of different achievements pay the same.
 */
namespace Mewbury.Content;

/// <summary>The achievements. Each has three steps and a counter for the game platform, whose numbers they share.</summary>
public static class Achievements
{
    const int Built = 1;
    const int GoldEarned = 10;
    const int Produced = 11;
    const int Cleared = 12;
    const int Crafted = 13;
    /// <summary>
    /// The groups narrow a kind: Built and Produced are split by them, while the kinds that count
    /// everything together pass 0.
    /// </summary>
    const int Producers = 1;
    const int Shops = 2;
    const int Houses = 3;
    const int Decorations = 5;

    /// <summary>
    /// Index numbers have gaps and need not follow the order of the list, but each must be used
    /// once, since index and step together tell rows apart.
    /// </summary>
    public static readonly AchievementRow[] All =
    [
        .. Steps(1, Built, Producers, "Busy Paws", "Build {0} fields and workshops.", "hammer", 5, 20, 40),
        .. Steps(2, Built, Shops, "High Street", "Open {0} shops.", "convenience-store", 2, 4, 6),
        .. Steps(3, Built, Houses, "Home Sweet Home", "Build {0} houses.", "house-with-garden", 5, 12, 18),
        .. Steps(4, Built, Decorations, "Green Paws", "Place {0} decorations.", "tulip", 10, 50, 120),
        .. Steps(8, Cleared, 0, "Spring Cleaning", "Clear away {0} wild things.", "broom", 2, 4, 8),
        .. Steps(9, GoldEarned, 0, "Fat Cat", "Earn {0:N0} gold.", "money-bag", 3000, 30_000, 300_000),
        .. Steps(10, Crafted, 0, "Charmed", "Make {0} charms.", "sparkles", 5, 25, 100),
        .. Steps(19, Produced, Producers, "Bumper Crop", "Bring in {0:N0} harvests.", "basket", 100, 800, 3200),
        .. Steps(20, Produced, Shops, "Open All Hours", "Make {0} things in your shops.", "bread", 20, 150, 600),
    ];

    /// <summary>
    /// Step 0 is the starting row and pays nothing. Step 2 pays 10 gems and the gold that Balance
    /// gives for level 16 at a factor of 0.5.
    /// </summary>
    public static Reward[] RewardsOf(int step) =>
        step == 0 ? [] : [Reward.Gems(5 * step), Reward.Gold(Balance.Gold(8 * step, 0.5))];

    /// <summary>
    /// The prepended 0 makes the position in the sequence equal the step number: goals 5, 20, 40
    /// become steps 1, 2, 3 behind a step 0 with goal 0. The goal is also written into the subject,
    /// where the invariant culture makes {0:N0} print 30,000 on any machine.
    /// </summary>
    static IEnumerable<AchievementRow> Steps(
        int index,
        int kind,
        int group,
        string title,
        string subject,
        string icon,
        params int[] goals
    ) =>
        goals
            .Prepend(0)
            .Select(
                (goal, step) =>
                    new AchievementRow(
                        index,
                        step,
                        kind,
                        0,
                        group,
                        goal,
                        title,
                        string.Format(System.Globalization.CultureInfo.InvariantCulture, subject, goal),
                        icon
                    )
            );
}
