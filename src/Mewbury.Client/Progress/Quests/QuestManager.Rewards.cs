using static Mewbury.Client.Data.e_QuestState;
using static Mewbury.Client.Progress.QuestContext;

namespace Mewbury.Client.Progress;

public partial class QuestManager
{
    /// <summary>
    /// Hands out a finished quest's reward on the spot, as the Collect tag of its card on the main screen says: the
    /// reward flies from there and the server is asked for it after. A second tap before the cards move on finds it
    /// taken.
    /// </summary>
    public void TakeQuestReward(s_QuestData quest, Vector3 from)
    {
        if (!questCompleteUseDataList.ContainsKey(quest.Key))
            return;
        Sfx.Play(Sounds.Reward);
        QuestAndQuestLineStateChange(quest.Key, Quest_RewardComplete, KeepAmount);
        // The answer comes here rather than to the card, which may be hidden by then under a screen that opened.
        Requests.DBSend_GetQuestReward(
            e_ServerPHPType.Quest,
            Node,
            nameof(Callback_QuestReward),
            quest.questLine_Index,
            quest.quest_index
        );
        quest.Reward.UnlessOwned().FlyAndCredit(from);
    }

    /// <summary>The kinds that the client cannot add by itself come with the server's answer.</summary>
    public void Callback_QuestReward(s_QuestReward reward)
    {
        MainIfMade?.SetMoreState();
        if (!reward.Item.IsBalance())
            Ui.UpdateRewardItemLocalData(reward.Item);
    }
}
