using Mewbury.Client.Progress;
using Mewbury.Content;
using static Mewbury.Widgets.Kit;

namespace Mewbury.Tests.Client.Progress;

public sealed class QuestTrackerTests
{
    /// <summary>The count of what the town has goes on past the goal of a finished quest, which its progress does not.</summary>
    [Theory]
    [InlineData(eMissionKind.BUILDING_HAVE_COUNT, 1, 2, e_QuestState.Quest_Ing, 1, 2)]
    [InlineData(eMissionKind.BUILDING_HAVE_COUNT, 4, 2, e_QuestState.Quest_Complete, 2, 2)]
    [InlineData(eMissionKind.BUILDING_HAVE_COUNT, 618, 14, e_QuestState.Quest_Complete, 14, 14)]
    [InlineData(eMissionKind.BUILDING_HAVE_COUNT, -1, 3, e_QuestState.Quest_Ing, 0, 3)]
    [InlineData(eMissionKind.BUILDING_UPGRADE, 5, 3, e_QuestState.Quest_Complete, 1, 1)]
    [InlineData(eMissionKind.BUILDING_UPGRADE, 2, 3, e_QuestState.Quest_Ing, 0, 1)]
    public void A_quests_progress_reads_at_most_its_goal(
        eMissionKind kind,
        int amount,
        int goal,
        e_QuestState state,
        int shownCount,
        int shownGoal
    )
    {
        var quest = Rows.Blank<s_QuestData>() with
        {
            quest1_kind = (int)kind,
            quest_complete_amount = amount,
            quest1_amount = goal,
            questMarkState = state,
        };
        Assert.Equal((shownCount, shownGoal), quest.ShownProgress);
    }

    [Fact]
    public void Every_quest_reads_at_full_size_in_at_most_two_lines_on_a_card_that_holds_it_above_the_next()
    {
        using var player = Play.As(Saves.YoungTown);
        // The cards show quests to do only once no reward waits; the lists are only looked at, so no restart follows.
        player.Quests.QuestCompleteUseDataList.Clear();
        player.Abandon();
        var open = player.Quests.QuestUseDataList;
        var first = open.Keys.Order().First();
        var (card, next) = (Card(1), Card(2));
        var subject = card
            .Node.AllInChildren<Label>(includeInactive: true)
            .Single(label => label.Node.Name == "Subject");
        var gauge = card.Node.AllInChildren<ProgressBar>(includeInactive: true).Single();
        var subjects = player.Quests.QuestAllData.Values.Select(quest => quest.quest1_subject).Distinct().ToList();
        Assert.Contains(subjects, text => text.Length > 30);
        foreach (var text in subjects)
        {
            open[first] = open[first] with { quest1_subject = text };
            UIMain.Current.questTracker.Refresh();
            player.Wait(0.1f);
            var ink = subject.PrintedArea.Through(subject.Node.ToWorld);
            Assert.Equal(text.Replace('\n', ' '), subject.Text);
            Assert.InRange(subject.LineCount, 1, 2);
            var fullHeight = subject.LineCount * Heading(text, subject.FontSize).Height;
            Assert.True(Math.Abs(subject.PrintedSize.Y - fullHeight) < 0.5f, $"\"{text}\" keeps its full size.");
            Assert.True(card.WorldArea.Intersect(ink) == ink, $"\"{text}\" stands within its card.");
            Assert.False(ink.Overlaps(gauge.Node.Require<Widget>().WorldArea), $"\"{text}\" stays above the gauge.");
            Assert.True(next.WorldArea.Max.Y < card.WorldArea.Min.Y, $"The card of \"{text}\" keeps off the next.");
        }
    }

    /// <summary>
    /// Gold that moves several quests in one step goes out in one report, and the cards show the new counts once the
    /// step is done.
    /// </summary>
    [Fact]
    public void Gold_that_moves_several_quests_at_once_goes_out_in_one_report_and_the_cards_follow()
    {
        using var player = Play.As(Saves.YoungTown);
        // The quests are rewritten to count gold, which the server's do not, so no restart follows.
        player.Quests.QuestCompleteUseDataList.Clear();
        player.Abandon();
        var open = player.Quests.QuestUseDataList;
        var moved = open.Where(entry => entry.Value.level <= UserDataManager.Instance.UserLevel)
            .Select(entry => entry.Key)
            .Order()
            .Take(3)
            .ToList();
        foreach (var key in moved)
            open[key] = open[key] with
            {
                quest1_kind = (int)eMissionKind.ACQUIRE_GOLD,
                quest1_value = 0,
                quest1_amount = 1000,
                quest_complete_amount = 0,
                questMarkState = e_QuestState.Quest_Ing,
            };
        player.Wait(0.1f);
        int reports = player.Network.Modes.Count(mode => mode == "questupdate");

        UserDataManager.Instance.AddGold(100, update: true);
        player.Wait(0.5f);

        Assert.Equal(3, moved.Count);
        Assert.Equal(reports + 1, player.Network.Modes.Count(mode => mode == "questupdate"));
        Assert.All(moved, key => Assert.Equal(100, open[key].quest_complete_amount));
        var gauge = Card(1).Node.AllInChildren<ProgressBar>(includeInactive: true).Single();
        Assert.Equal(0.1f, gauge.Value, 0.001f);
    }

    /// <summary>
    /// Rewards that wait take the cards first, by key, and quests to do fill the rest, by key, leaving out those above
    /// the town's level.
    /// </summary>
    [Fact]
    public void The_cards_show_the_waiting_rewards_and_then_the_quests_of_the_town_s_level_by_key()
    {
        using var player = Play.As(Saves.YoungTown);
        // The lists are only rearranged to be looked at, so no restart follows.
        player.Abandon();
        var (open, done) = (player.Quests.QuestUseDataList, player.Quests.QuestCompleteUseDataList);
        var level = UserDataManager.Instance.UserLevel;
        var keys = open.Where(entry => entry.Value.level <= level).Select(entry => entry.Key).Order().ToList();
        Assert.True(keys.Count >= 4);
        foreach (var key in open.Keys)
            open[key] = open[key] with { quest1_subject = $"{key}" };
        done.Clear();
        foreach (var key in (ReadOnlySpan<(int, int)>)[keys[3], keys[2]])
            done[key] = open[key] with { questMarkState = e_QuestState.Quest_Complete };

        Assert.Equal([$"{keys[2]}", $"{keys[3]}"], Subjects());

        done.Remove(keys[2]);
        open[keys[0]] = open[keys[0]] with { level = level + 1 };
        Assert.Equal([$"{keys[3]}", $"{keys[1]}"], Subjects());

        done.Clear();
        Assert.Equal([$"{keys[1]}", $"{keys[2]}"], Subjects());
    }

    static List<string> Subjects()
    {
        UIMain.Current.questTracker.Refresh();
        return [.. new[] { Card(1), Card(2) }.Where(card => card.Node.IsActive).Select(SubjectOn)];
    }

    static string SubjectOn(Sprite card) =>
        card.Node.AllInChildren<Label>(includeInactive: true).Single(label => label.Node.Name == "Subject").Text;

    static Sprite Card(int position) =>
        Node.Everywhere<Sprite>().Single(sprite => sprite.Node.Name == $"QuestCard{position}");
}
