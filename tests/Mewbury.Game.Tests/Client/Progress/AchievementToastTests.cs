/*
 * Covers two signs of a finished achievement step in the town: the toast, which must not cover the
 * counters or the quest notice at three window sizes, and the mark on the achievement hall. The
 * first test reports gold income and compares drawn areas. The second writes the achievement list
 * directly and reads the hall's balloon.
 */
using Mewbury.Client.Progress;

namespace Mewbury.Tests.Client.Progress;

public class AchievementToastTests
{
    [Theory]
    [InlineData(1920, 1080)]
    [InlineData(1024, 768)]
    [InlineData(2520, 1080)]
    public void The_toast_leaves_the_counters_and_a_quest_notice_free(int width, int height)
    {
        using var player = Play.InWindow(Saves.LearnedTown, width, height);
        // The notice steps aside for a balloon of the town; here it is the toast that must keep clear of it.
        UiManager.Instance.SetActiveFieldHud(e_FieldBalloonGroup.SpeechBubbleHUD, false);
        player.Quests.ArchiveStateChange(e_ArchiveKind.ARCHIVE_GoldGet, 0, 0, 4000);
        player.Wait(2.5f);
        var toast = UIMain.Current.notiAchieve.Node;
        Assert.True(toast.IsActiveInTree);
        var notice = Node.Everywhere<QuestWorkPopup>().Single().Node;
        // Without a drawn notice there would be nothing for the toast to cover, and the comparison
        // below would prove nothing about it.
        Assert.False(Controls.DrawnArea(notice).IsEmpty, "The town shows the notice of a finished quest.");
        var others = new[] { "Gold", "Ruby" }.Select(name => Controls.Matching(name).First()).Append(notice);
        var covered = others.Where(other => Controls.DrawnArea(toast).Overlaps(Controls.DrawnArea(other)));
        Assert.Empty(covered.Select(other => other.Path));
        Assert.Empty(LayoutCheck.Problems());
    }

    [Fact]
    public void Only_a_step_that_can_be_claimed_marks_the_achievement_hall()
    {
        using var player = Play.As(Saves.LearnedTown);
        var hall = player.Units.Single(unit => unit.unit_type == FIELD_UNIT_TYPE.FIELD_ACHIEVE);
        // A platform counter that the table does not know has a goal of 0, but it is never claimed.
        s_UserAchieveData counter = new() { achieveIndex = 77, progress = 5 };
        // The copy keeps index 77 and progress 5 and adds a table row with a goal of 5, so this
        // step stands at 5 of 5.
        s_UserAchieveData step = counter with
        {
            achieveSubIndex = 1,
            achieveDBData = new() { archiv_sub_index = 1, archiv_value = 5 },
        };
        player.Quests.UserArchiveData = [counter];
        Assert.False(hall.ItemBalloonBack_Prefab.Exists(), "A counter alone leaves the hall unmarked.");
        // No step runs between the assignment and the check, so the mark has to follow the list at
        // once.
        player.Quests.UserArchiveData = [counter, step];
        Assert.True(hall.ItemBalloonBack_Prefab.Exists(), "A finished step marks the hall.");
        player.Abandon();
    }
}
