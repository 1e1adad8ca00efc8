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
        Assert.False(AreaOf(notice).IsEmpty, "The town shows the notice of a finished quest.");
        var others = new[] { "Gold", "Ruby" }.Select(name => Controls.Matching(name).First()).Append(notice);
        var covered = others.Where(other => AreaOf(toast).Overlaps(AreaOf(other)));
        Assert.Empty(covered.Select(other => other.Path));
        Assert.Empty(LayoutCheck.Problems());
    }

    /// <summary>All that is drawn of a node and what it holds.</summary>
    static Area AreaOf(Node node) =>
        node.AllInChildren<Sprite>()
            .Where(sprite => sprite.Node.IsActiveInTree && sprite.Size != default)
            .Select(sprite => sprite.WorldArea)
            .Aggregate(Area.Nowhere, (all, each) => all.Union(each));
}
