/*
 * Holds progress rows in static arrays; all but the time attacks are empty rather than null, so
 * looping over them simply yields nothing.
 */
namespace Mewbury.Content;

public static partial class QuestTables
{
    public static readonly QuestRow[] Quests = [];
    public static readonly QuestLineRow[] Lines = [];
    public static readonly AchievementRow[] Achievements = [];
    public static readonly BingoRow[] BingoMissions = [];
    public static readonly LevelGoalRow[] LevelGoals = [];
    public static readonly LevelStepRow[] LevelSteps = [];
    public static readonly MasteryRow[] Masteries = [];
    /// <summary>
    /// The one season has no cards, and its level is NotOffered, which Package also gives as start
    /// level to kinds like Wardrobe.
    /// </summary>
    public static readonly TimeAttackRow[] TimeAttacks =
    [
        new(
            1,
            "Against the Clock",
            "ribbon",
            "",
            [],
            "",
            "A new race has begun!",
            0,
            "stopwatch",
            GameConstants.NotOffered
        ),
    ];
}
