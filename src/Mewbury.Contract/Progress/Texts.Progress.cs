/*
 * Holds the wording of the player's progress: achievements, quests, levels, the daily bingo, the
 * timed mission, the survey and the academy. The declarations do not run strictly by number: 23132
 * stands between 23106 and 23107, and 23133 is the highest. Look through the whole class before
 * giving a number to a new text.
 */
namespace Mewbury.Contract;

public static partial class Texts
{
    /// <summary>
    /// {0} takes the count of earned achievements: 12 reads "Earned: 12".
    /// </summary>
    [English("Earned: {0}")]
    public const int AchievementsEarned = 36;

    [English("Gems")]
    public const int GemsReward = 242;

    [English("Done")]
    public const int Done = 244;

    /// <summary>
    /// {0} takes what was finished, so "Plant wheat" reads "Plant wheat - done!"
    /// </summary>
    [English("{0} - done!")]
    public const int QuestDone = 289;

    [English("Collect")]
    public const int CollectQuest = 467;

    [English("Go")]
    public const int Go = 468;

    /// <summary>
    /// The plus sign is in the wording, so the value comes without one.
    /// </summary>
    [English("Each run gives +{0}")]
    public const int MasteryGain = 786;

    /// <summary>
    /// In lower case, like MasteryGoods, so that it can follow a number or stand within a sentence.
    /// </summary>
    [English("experience")]
    public const int MasteryExperience = 787;

    [English("extra goods")]
    public const int MasteryGoods = 878;

    [English("You have reached the highest level. Mewbury could not wish for a better mayor!")]
    public const int TopLevelReached = 1173;

    /// <summary>
    /// The short form of LevelNumber: 7 reads "Lv. 7" here and "Level 7" there.
    /// </summary>
    [English("Lv. {0}")]
    public const int LevelShort = 1210;

    [English("Step {0}")]
    public const int StepNumber = 1314;

    /// <summary>
    /// Says much the same as UnlocksAtLevel under a number of its own, so rewording one leaves the
    /// other as it was.
    /// </summary>
    [English("Opens at level {0}")]
    public const int ProgressOpensAtLevel = 1361;

    [English("Mission complete!")]
    public const int MissionRewardTitle = 1394;

    [English("Level {0}")]
    public const int LevelNumber = 1771;

    [English("Quests")]
    public const int QuestsTitle = 3014;

    [English("Finish all the quests of a level to earn its prize.")]
    public const int QuestsSubtitle = 3094;

    [English("Quest complete!")]
    public const int QuestComplete = 3134;

    /// <summary>
    /// {0} takes the extra reward in words, as in BingoExtraHurry, and ends the sentence here, so
    /// it should bring no full stop.
    /// </summary>
    [English("Every mission you collect also brings {0}.")]
    public const int BingoExtraWhat = 3499;

    [English("Gather {0} while the offer lasts!")]
    public const int BingoExtraHurry = 3500;

    [English("Level up!")]
    public const int LevelUpTitle = 23100;

    [English("Now available")]
    public const int LevelUnlocks = 23101;

    [English("Well on your way!")]
    public const int MidLevelTitle = 23102;

    [English("Level Rewards")]
    public const int LevelRewardsTitle = 23103;

    /// <summary>
    /// Names the order that the player has to keep: the goals of a step first, then the prize of
    /// the step itself.
    /// </summary>
    [English("Collect every goal of a step, then tap the step for its prize.")]
    public const int LevelRewardsHint = 23104;

    [English("Preview")]
    public const int GoalPreview = 23105;

    [English("Prize")]
    public const int QuestLinePrize = 23106;

    /// <summary>
    /// Fits a level whose line of quests has nothing to list yet.
    /// </summary>
    [English("More quests come at this level.")]
    public const int QuestLineBare = 23132;

    /// <summary>
    /// Pairs with SideQuestTag, which says only "Quest", so the main quests are the ones that stand
    /// out.
    /// </summary>
    [English("Main quest")]
    public const int MainQuestTag = 23107;

    [English("Quest")]
    public const int SideQuestTag = 23108;

    [English("Achievements")]
    public const int AchievementsTitle = 23109;

    /// <summary>
    /// Pairs with AchievementsEarnedTab: one tab for the achievements still open, one for those
    /// reached.
    /// </summary>
    [English("In progress")]
    public const int AchievementsOpenTab = 23110;

    [English("Earned")]
    public const int AchievementsEarnedTab = 23111;

    [English("Achievement reached!")]
    public const int AchievementReached = 23112;

    [English("Daily Bingo")]
    public const int BingoTitle = 23113;

    /// <summary>
    /// Has no placeholder, unlike ShopEndsIn, so the time left has to be shown beside it.
    /// </summary>
    [English("New board in")]
    public const int BingoRenewal = 23114;

    /// <summary>
    /// The first of the board's three goals, before BingoThreeLines and BingoFullBoard. The counts
    /// are written into the wording and must follow if the goals change.
    /// </summary>
    [English("1 line")]
    public const int BingoOneLine = 23115;

    [English("3 lines")]
    public const int BingoThreeLines = 23116;

    [English("Full board")]
    public const int BingoFullBoard = 23117;

    [English("Bonus")]
    public const int BingoExtra = 23118;

    [English("Pick one mission and finish it before the time runs out.")]
    public const int TimeAttackHint = 23119;

    [English("Start")]
    public const int TimeAttackStart = 23120;

    /// <summary>
    /// The label does not mention the advert that the constant's name speaks of, so the screen has
    /// to make that plain.
    /// </summary>
    [English("Double it")]
    public const int DoubleWithAd = 23121;

    [English("A quick question")]
    public const int SurveyTitle = 23122;

    [English("Quit the game")]
    public const int SurveyQuit = 23123;

    [English("Academy")]
    public const int MasteryTitle = 23124;

    /// <summary>
    /// The first of the academy's four tabs, with MasteryWorkshopsTab, MasteryResourcesTab and
    /// MasteryShopsTab. MasteryEmptyTab is the message for a tab whose kind of building the player
    /// lacks.
    /// </summary>
    [English("Fields")]
    public const int MasteryFieldsTab = 23125;

    [English("Workshops")]
    public const int MasteryWorkshopsTab = 23126;

    [English("Resources")]
    public const int MasteryResourcesTab = 23127;

    [English("Shops")]
    public const int MasteryShopsTab = 23128;

    [English("Mastered")]
    public const int Mastered = 23129;

    [English("Finish now")]
    public const int QuestFinishNow = 23130;

    [English("You have no building of this kind yet.")]
    public const int MasteryEmptyTab = 23131;

    /// <summary>The button of the notice of a finished quest, which opens the quest screen, where the reward is collected.</summary>
    [English("View")]
    public const int QuestNoticeView = 23133;
}
