/*
 * Lists the goals of the level rewards and the prize for each step of them. Reach and Own make
 * goals without a number, and All then numbers them by their place in the list. Steps is worked
 * out from the length of All, so All must be declared first.
 */
namespace Mewbury.Content;

/// <summary>The goals of the level rewards, three to a step.</summary>
public static class LevelGoals
{
    const int ReachLevel = 1;
    const int OwnBuilding = 4;
    const int GoalsOfAStep = 3;

    /// <summary>
    /// The order of the list decides both numbers: the seventh goal (i = 6) gets Index 7 and Step 6
    /// / 3 + 1 = 3. Inserting a goal therefore shifts all later ones.
    /// </summary>
    public static readonly LevelGoalRow[] All =
    [
        .. new[]
        {
            Reach(3),
            Own(Buildings.Bakery),
            Reach(5),
            Own(Buildings.TrophyHall),
            Own(Buildings.FarmLab),
            Reach(8),
            Own(Buildings.CharmForge),
            Own(Buildings.PortraitGallery),
            Own(Buildings.Academy),
            Reach(16),
            Reach(20),
            Own(Buildings.GeneralStore),
        }.Select((goal, i) => goal with { Index = i + 1, Step = i / GoalsOfAStep + 1 }),
    ];

    /// <summary>
    /// The division drops a remainder, so the number of goals must stay a multiple of three for
    /// each goal's step to have a row here. Twelve goals make four steps, and step 2 pays 20 gems,
    /// the gold of level 10 and 10 treats.
    /// </summary>
    public static readonly LevelStepRow[] Steps =
    [
        .. Enumerable
            .Range(1, All.Length / GoalsOfAStep)
            .Select(step => new LevelStepRow(
                step,
                [Reward.Gems(10 * step), Reward.Gold(Balance.Gold(5 * step)), Rewards.Of(Goods.CatTreat, 5 * step)],
                0,
                ""
            )),
    ];

    /// <summary>
    /// The two leading zeros are replaced by All.
    /// </summary>
    static LevelGoalRow Reach(int level)
    {
        // Up to three products that arrive at exactly this level are shown as news; if there are
        // none, the icon and name lists are both empty.
        var news = Goods.All.Where(good => good.IsProduced && good.Level == level).Take(3).ToList();
        return new(
            0,
            0,
            level,
            $"Reach level {level}",
            "glowing-star",
            Reward.Gems(2 + level / 2),
            ReachLevel,
            0,
            [.. news.Select(good => good.Icon)],
            [.. news.Select(good => good.Name)]
        );
    }

    /// <summary>
    /// Level and reward follow the building, so moving it to another level also changes the half
    /// share of gold paid here.
    /// </summary>
    static LevelGoalRow Own(Building building) =>
        new(
            0,
            0,
            building.Level,
            $"Build the {building.Name}",
            building.Model,
            Reward.Gold(Balance.Gold(building.Level, 0.5)),
            OwnBuilding,
            building.Index,
            [building.Model],
            [building.Description]
        );
}
