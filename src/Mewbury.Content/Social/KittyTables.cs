namespace Mewbury.Content;

/// <summary>
/// Writes the guild's kitty: its look, its growth in three big steps of five, the missions that feed it and what its
/// butterfly brings to the members' towns.
/// </summary>
public static class KittyTables
{
    /// <summary>The kitty's setting row.</summary>
    public const int Kitty = 1;

    public const int StepsInABigStep = 5;
    public const int BigSteps = 3;
    public const int Steps = StepsInABigStep * BigSteps;

    public const int SnacksADay = 3;
    public const int SnackPoints = 10;
    public static readonly TimeSpan SnackRest = TimeSpan.FromMinutes(30);

    public const int MissionPoints = 20;

    /// <summary>How many members may finish a mission each day before it is the guild's.</summary>
    public const int MissionFamilyLimit = 3;

    const int PointsPerStep = 50;
    const int GuideButtons = 2;
    const string Background = "kitty_room_bg";

    /// <summary>The kitty's points at which a step is complete: each step asks a little more than the one before.</summary>
    public static int CompletePoint(int step) => PointsPerStep * step * (step + 1) / 2;

    /// <summary>
    /// The step at which a guide button of the kitty's room opens: the first at once, each later one at the last step of
    /// its group, which its lock names.
    /// </summary>
    static int GuideOpensAt(int button) => button == 0 ? 1 : StepsOfGroup(button).Last;

    /// <summary>The big step of a step: the first three groups of five; the last step is the grown-up kitty.</summary>
    public static int BigStepOf(int step) => step >= Steps ? BigSteps : (step - 1) / StepsInABigStep;

    /// <summary>The step that a kitty with these points stands on.</summary>
    public static int StepAt(int points)
    {
        int step = 1;
        while (step < Steps && points >= CompletePoint(step))
            step++;
        return step;
    }

    /// <summary>The group of steps whose reward ranking a point earned at a step counts towards.</summary>
    public static int GroupOf(int step) => Math.Min(BigStepOf(step), BigSteps - 1);

    public static (int First, int Last) StepsOfGroup(int group) =>
        (group * StepsInABigStep + 1, (group + 1) * StepsInABigStep);

    /// <summary>A mission for each contest mission, asking a fifth of it, and named by what it asks.</summary>
    public static IEnumerable<(int Index, string Name, eMissionKind Kind, int Value, int Amount)> Missions =>
        ContestTables.Missions.Select(mission =>
        {
            int amount = Math.Max(1, mission.Count / 5);
            string name =
                Goods.Find(mission.Value) is { } good && mission.Kind == eMissionKind.HARVESTING_SPECIAL_COUNT
                    ? ContestTables.HarvestTitle(amount, good)
                    : mission.Title;
            return (mission.Index, name, mission.Kind, mission.Value, amount);
        });

    /// <summary>What a butterfly brings at each big step of the kitty.</summary>
    public static IEnumerable<Reward> ButterflyGifts =>
        Enumerable.Range(1, BigSteps).Select(step => Reward.Gold(100 * step));

    /// <summary>The pictures of the kitty's two guide buttons: what it eats, and what it grows by.</summary>
    static readonly Good[] GuidePictures = [Goods.Fish, Goods.CatTreat];

    [Table("guild_kitty_set")]
    static object Setting() =>
        new object[][]
        {
            [
                Kitty,
                Cats.First.Look,
                Background,
                Enumerable.Range(0, GuideButtons).Select(GuideOpensAt),
                Enumerable.Range(1, BigSteps).Select(big => $"{Background}_{big}"),
                Enumerable
                    .Range(0, GuideButtons)
                    .Select(button => new object[] { GuidePictures[button].Icon, ScreenGuides.KittyButtons[button] }),
            ],
        };

    [Table("guild_kitty_step")]
    static object Growth() =>
        Enumerable
            .Range(1, Steps)
            .Columns(step =>
                [
                    step,
                    step == Steps,
                    CompletePoint(step),
                    Rewards.Of(Goods.CatTreat, 1 + step / StepsInABigStep),
                    BigStepOf(step),
                    step % StepsInABigStep == 0,
                    StepNote(step),
                ]
            );

    static string StepNote(int step) =>
        BigStepOf(step) switch
        {
            0 => "A tiny kitten, all ears.",
            1 => "A playful young cat.",
            2 => "A proud cat of the guild.",
            _ => "Look how big!",
        };

    [Table("guild_kitty_mission")]
    static object Feeding() =>
        Missions.Columns(mission =>
            [
                mission.Index,
                mission.Name,
                new object[] { mission.Kind, mission.Value, mission.Amount },
                MissionPoints,
                MissionFamilyLimit,
            ]
        );

    [Table("butterfly_reward")]
    static object Butterflies() =>
        ButterflyGifts.Index().Columns(gift => [gift.Index + 1, gift.Index + 1, .. gift.Item.Flat()]);
}
