using static Mewbury.Client.Data.e_QuestState;
using static Mewbury.Client.Progress.QuestContext;

namespace Mewbury.Client.Progress;

/// <summary>A quest's state as the server keeps it.</summary>
public record struct s_QuestDataServer(
    int quest_line_index,
    int quest_index,
    e_QuestState questState,
    int quest_complete_amount,
    int quest_cash = 0
);

/// <summary>The new count of a daily mission, by its place on the board.</summary>
public record struct s_TodayMissionDataServer(int mission_index, int mission_amount_complete);

/// <summary>What the server has paid for a quest, a line or a daily mission.</summary>
public record struct s_QuestReward(int reward_kind, int reward_value, int reward_amount)
{
    public bool isRewardCat;
    public int cat_reward_type;
    public int cat_index;
    public int cat_grade;
    public int cat_rare;

    public readonly s_RewardItemData Item => new((e_RewardType)reward_kind, reward_value, reward_amount);

    public static s_QuestReward Read(WireValue triple) => new(triple[0].Int, triple[1].Int, triple[2].Int);
}

/// <summary>What follows from the fields of quests and lines.</summary>
public static class QuestFacts
{
    extension(s_QuestData quest)
    {
        public (int Line, int Quest) Key => (quest.questLine_Index, quest.quest_index);
        public bool IsQuestFinished =>
            quest.quest1_amount == 0
            || quest.quest_complete_amount >= quest.quest1_amount
            || quest.questMarkState >= Quest_Complete;
        public s_RewardItemData Reward => new((e_RewardType)quest.reward_kind, quest.reward_value, quest.reward_amount);
        public string OneLineSubject => quest.quest1_subject.Replace('\n', ' ');

        /// <summary>
        /// How far the quest has come towards its goal, which it does not pass: the count of what the town has goes on
        /// past the goal that a finished quest reached. The amount of an upgrade is a building level, so it shows as done
        /// or not.
        /// </summary>
        public (int Count, int Goal) ShownProgress =>
            quest.quest1_kind == (int)eMissionKind.BUILDING_UPGRADE
                ? (quest.questMarkState >= Quest_Complete ? 1 : 0, 1)
                : (Math.Max(0, Math.Min(quest.quest_complete_amount, quest.quest1_amount)), quest.quest1_amount);

        public s_QuestData Finished(e_QuestState state) =>
            quest with
            {
                quest_complete_amount = quest.quest1_amount,
                questMarkState = state,
            };

        public s_QuestData WithStateOfCount() =>
            quest with
            {
                questMarkState = quest.quest_complete_amount < quest.quest1_amount ? Quest_Ing : Quest_Complete,
            };

        public void FollowLink() =>
            Quests.MissionLink((eMissionLink)quest.quest1_link, (eMissionKind)quest.quest1_kind, quest.quest1_value);
    }

    extension(s_QuestLineData line)
    {
        public bool IsQuestLineFinished => line.questLineState >= Quest_Complete;
        public s_RewardItemData LineReward =>
            new((e_RewardType)line.line_reward_kind, line.line_reward_value, line.line_reward_amount);
        public IEnumerable<(int Line, int Quest)> QuestKeys =>
            line.quest_indexes.Where(quest => quest != 0).Select(quest => (line.line_index, quest));

        public bool ContainsQuestIndex(int index) => line.quest_indexes.Contains(index);
    }
}
