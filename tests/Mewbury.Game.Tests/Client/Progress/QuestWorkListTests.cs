using Mewbury.Client.Progress;

namespace Mewbury.Tests.Client.Progress;

public sealed class QuestWorkListTests
{
    /// <summary>
    /// The quest notice advertises the overdue main quests three times in each round: before the main quests of the
    /// level, before the other overdue quests and before the other quests of the level; then the round starts again.
    /// </summary>
    [Fact]
    public void The_notice_s_work_comes_in_rounds_that_bring_the_overdue_main_quests_back_between_the_others()
    {
        using var player = Play.As(Saves.YoungTown);
        // The lists are only rearranged to be looked at, so no restart follows.
        player.Abandon();
        var (quests, open) = (player.Quests, player.Quests.QuestUseDataList);
        var level = UserDataManager.Instance.UserLevel;
        quests.gQuestWorkList.Clear();
        var workable = Round(quests).Select(quest => quest.Key).Distinct().Order().ToList();
        Assert.True(workable.Count >= 4);
        foreach (var key in open.Keys.Except(workable.Take(4)).ToList())
            open.Remove(key);
        var (overdueMain, levelMain, overdueOther, levelOther) = (workable[3], workable[2], workable[1], workable[0]);
        foreach (
            var (key, isMain, isOverdue) in (ReadOnlySpan<((int, int), bool, bool)>)
                [
                    (overdueMain, true, true),
                    (levelMain, true, false),
                    (overdueOther, false, true),
                    (levelOther, false, false),
                ]
        )
            open[key] = open[key] with { main_ok = isMain ? 1 : 0, level = isOverdue ? level - 1 : level };
        quests.gQuestWorkList.Clear();

        Assert.Equal(
            [overdueMain, levelMain, overdueMain, overdueOther, overdueMain, levelOther, overdueMain],
            [.. Round(quests).Select(quest => quest.Key), quests.GetQuestWorkData().Key]
        );

        open.Clear();
        quests.gQuestWorkList.Clear();
        Assert.Equal(-1, quests.GetQuestWorkData().quest_index);
    }

    /// <summary>The work that one filling of the list holds.</summary>
    static List<s_QuestData> Round(QuestManager quests)
    {
        var round = new List<s_QuestData> { quests.GetQuestWorkData() };
        while (quests.gQuestWorkList.Count > 0)
            round.Add(quests.GetQuestWorkData());
        return round;
    }
}
