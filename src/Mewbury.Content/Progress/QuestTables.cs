namespace Mewbury.Content;

/// <summary>A quest. The last four members are its optional page of explanation.</summary>
public sealed record QuestRow(
    int Index,
    string Subject,
    string Icon,
    eMissionKind Kind,
    int Value,
    int Amount,
    Reward Reward,
    int Link,
    bool IsMain = false,
    string PageTitle = "",
    string PageText = "",
    string PageImage1 = "",
    string PageImage2 = ""
);

/// <summary>Up to four quests that open at a level, with a reward for them all.</summary>
public sealed record QuestLineRow(int Index, int Level, int[] Quests, Reward Reward);

/// <summary>A step of an achievement; step 0 is its heading.</summary>
public sealed record AchievementRow(
    int ArchivIndex,
    int ArchivSubIndex,
    int ArchivKind,
    int ArchivTarget,
    int ArchivSubTarget,
    int ArchivValue,
    string ArchivTitle,
    string ArchivSubject,
    string ArchivIcon
) : IKeyRow;

/// <summary>A kind of daily mission.</summary>
public sealed record BingoRow(eMissionKind Kind, int Value, string Image, string Description, int Link) : IColumnRow;

/// <summary>A goal of the level rewards. Its kind is 1 a level, 2 an event object, 3 a visitor or 4 a building.</summary>
public sealed record LevelGoalRow(
    int Index,
    int Step,
    int Level,
    string Text,
    string Image,
    Reward Reward,
    int Kind,
    int Target,
    string[] PopupImages,
    string[] PopupTexts,
    int PopupReward = 0
);

/// <summary>The reward for all the goals of a step.</summary>
public sealed record LevelStepRow(
    int Step,
    Reward[] Rewards,
    int ThumbnailType,
    string Thumbnail,
    string AnalyticsEvent = ""
) : IColumnRow;

/// <summary>A season of the time attack.</summary>
public sealed record TimeAttackRow(
    int Index,
    string Title,
    string Ribbon,
    string Backdrop,
    string[] Cards,
    string AlarmBackdrop,
    string AlarmText,
    int Dialogue,
    string Icon,
    int Level
) : IColumnRow;

/// <summary>A producer's mastery: [type, amount] of each grade, and [product slot, amount] of each line of each step of each grade.</summary>
public sealed record MasteryRow(Building Building, ShopTab Tab, int[][] Gains, int[][][][] Costs, int Sort, int Level)
    : IColumnRow;

/// <summary>Writes quests, achievements, daily missions and the goals of the level rewards.</summary>
public static class QuestTables
{
    const int MasteryPriceSteps = 300;

    /// <summary>The price of a mastery step, which rises with every step bought in the whole town.</summary>
    public static int MasteryGold(int step) => Balance.Gold(Buildings.Academy.Level, 0.2 + 0.03 * step);

    /// <summary>The price of the next step after so many bought in the whole town; the last row past the end.</summary>
    public static int MasteryGoldAfter(int stepsBought) => MasteryGold(Math.Min(stepsBought + 1, MasteryPriceSteps));

    [Table("Quest")]
    static object QuestRows() =>
        QuestLines.Quests.Columns(q =>
            [
                q.Index,
                q.Subject,
                q.Icon,
                q.Kind,
                q.Value,
                q.Amount,
                .. q.Reward.Flat(),
                q.Link,
                q.IsMain,
                q.PageTitle != "",
                new object[] { q.PageTitle, q.PageText, new[] { q.PageImage1, q.PageImage2 } },
                "",
            ]
        );

    [Table("quest_data")]
    static object WideQuestRows() =>
        new[]
        {
            QuestLines.Quests.Columns(q =>
                [
                    q.Index,
                    q.Subject,
                    q.Subject,
                    0,
                    q.Icon,
                    .. q.Reward.Flat(),
                    q.Subject,
                    q.Icon,
                    q.Kind,
                    q.Value,
                    q.Amount,
                    0,
                    0,
                    q.Link,
                    0,
                    0,
                    0,
                    0,
                    "",
                    "",
                    0,
                    0,
                    "",
                    "",
                    "",
                    "",
                    0,
                ]
            ),
        };

    [Table("QuestList")]
    static object LineRows() =>
        QuestLines.All.Columns(line =>
            [
                line.Index,
                line.Level,
                line.Quests.Length,
                .. line.Quests.Padded(QuestLines.QuestsOfALine, 0),
                .. line.Reward.Flat(),
            ]
        );

    [Table("ArchiveQz")]
    static object AchievementRows() => Achievements.All;

    [Table("DailyBingo")]
    static object BingoRows() => DailyMissions.Rows;

    [Table("level_reward")]
    static object GoalRows() =>
        LevelGoals.All.Columns(goal =>
            [
                goal.Index,
                goal.Step,
                goal.Level,
                goal.Text,
                goal.Image,
                .. goal.Reward.Flat(),
                goal.PopupImages,
                goal.PopupTexts,
                goal.PopupReward,
                goal.Kind,
                goal.Target,
                "",
            ]
        );

    [Table("level_reward_step")]
    static object StepRows() => LevelGoals.Steps;

    [Table("timeattack")]
    static object TimeAttackRows() => DailyMissions.Seasons;

    [Table("mastery")]
    static object MasteryRows() => Masteries.All;

    [Table("masteryGold")]
    static object MasteryPrices() => Enumerable.Range(1, MasteryPriceSteps).Columns(step => [step, MasteryGold(step)]);
}
