/*
 * Checks how QuestManager turns counter progress into achievements on the game platform. One test
 * reports a single counter through a recording platform, then compares both the reports sent and
 * the table of completed achievements. The other fills the saved counters, has the manager build
 * its state from them and asks about individual achievements. Both work on QuestManager.Instance
 * inside an entered World, so the world has to be entered before the manager is fetched.
 */
using Mewbury.Client.Progress;

namespace Mewbury.Tests.Client.Progress;

public class PlatformAchievementTests
{
    sealed class Platform(string? userId) : IGamePlatform
    {
        public readonly List<(string Id, double Percent)> Reports = [];
        public bool IsAvailable => true;
        public string? UserId => userId;

        public void LoadAchievements(Action<string, bool> each) { }

        public void ShowAchievements() { }

        /// <summary>
        /// Kept in call order, which the first test compares along with the ids and percentages.
        /// </summary>
        public void ReportProgress(string achievement, double percent) => Reports.Add((achievement, percent));
    }

    /// <summary>
    /// The pair 299,999 and 300,000 shows that a threshold counts as reached at exactly its value.
    /// One report may complete several achievements, as 600 does for index 11. A null user id
    /// yields none, even with progress far past both thresholds.
    /// </summary>
    [Theory]
    [InlineData(9, 0, 299_999, "player", new[] { LeaderBoardID.achievement_pocket_full_of_change })]
    [InlineData(
        9,
        0,
        300_000,
        "player",
        new[] { LeaderBoardID.achievement_pocket_full_of_change, LeaderBoardID.achievement_meager_savings }
    )]
    [InlineData(
        11,
        0,
        600,
        "player",
        new[]
        {
            LeaderBoardID.achievement_smalltime_adventurer,
            LeaderBoardID.achievement_skilled_adventurer,
            LeaderBoardID.achievement_grand_adventurer,
            LeaderBoardID.achievement_legendary_adventurer,
        }
    )]
    [InlineData(1, 0, 4, "player", new string[0])]
    [InlineData(12, 0, 1_000_000, "player", new string[0])]
    [InlineData(15, 0, 1_000_000, "player", new string[0])]
    [InlineData(9, 1, 3_000_000, "player", new string[0])]
    [InlineData(9, 0, 3_000_000, null, new string[0])]
    public void A_counter_completes_every_platform_achievement_that_it_has_reached(
        int index,
        int subIndex,
        int progress,
        string? signedIn,
        string[] completed
    )
    {
        using var world = new World();
        using var _ = world.Enter();
        var platform = new Platform(signedIn);
        SignInServices.Current.GamePlatform = platform;
        var quests = QuestManager.Instance;

        quests.ReportGoogleAchieveProgress(
            new()
            {
                achieveIndex = index,
                achieveSubIndex = subIndex,
                progress = progress,
            }
        );

        Assert.Equal(completed.Select(id => (id, 100.0)), platform.Reports);
        Assert.All(completed, id => Assert.True(quests.googleAchieveStateTable[id]));
        // The equal count rules out extra entries, so the cases that expect nothing need an empty
        // table.
        Assert.Equal(completed.Length, quests.googleAchieveStateTable.Count);
    }

    [Fact]
    public void The_loaded_counters_mark_what_they_have_reached_and_an_unknown_achievement_counts_as_complete()
    {
        using var world = new World();
        using var _ = world.Enter();
        var quests = QuestManager.Instance;
        // Sub-index 0 stands at 10 and sub-index 1 at 99. The great kingdom must stay unreached,
        // so the 99 may not count towards it.
        quests.userArchiveData.AddRange([
            new()
            {
                achieveIndex = 5,
                achieveSubIndex = 0,
                progress = 10,
            },
            new()
            {
                achieveIndex = 5,
                achieveSubIndex = 1,
                progress = 99,
            },
        ]);

        quests.SetAchieveKeyList();

        Assert.True(quests.GetGoogleAchieveState(LeaderBoardID.achievement_small_town));
        Assert.True(quests.GetGoogleAchieveState(LeaderBoardID.achievement_small_kingdom));
        Assert.False(quests.GetGoogleAchieveState(LeaderBoardID.achievement_great_kingdom));
        // An id with no entry answers true, not false.
        Assert.True(quests.GetGoogleAchieveState("unknown"));
        Assert.Empty(quests.GetGoogleAchieveKeyListByAchieveIndex(12));
    }
}
