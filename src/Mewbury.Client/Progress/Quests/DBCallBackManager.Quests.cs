/*
 * Takes in the server's replies to the quest requests that DBSendManager sends, each handler tied
 * to its request by the name in its attribute. The first fills QuestManager with the user's
 * progress, the second starts the completion popup on the main screen, and the third turns a
 * reward reply into one s_QuestReward for the screen that asked.
 */
namespace Mewbury.Client.Net;

public partial class DBCallBackManager
{
    [Reply("myquest")]
    void DBCallBack_GetMyQuest(Reply reply)
    {
        var quests = QuestManager.Instance;
        quests.QuestDataServerList =
        [
            .. from line in reply.Data.Optional(0)
            from quest in line[1]
            select new s_QuestDataServer(line[0].Int, quest[0].Int, (e_QuestState)quest[1].Int, quest[2].Int),
        ];
        // Item 1 lists the lines whose reward is taken. Unknown lines are dropped first, because
        // looking them up would throw, and the copy leaves the entry in QuestLineAllData
        // unchanged.
        if (reply.Data.Count > 0)
            quests.QuestLineUserAllData = reply
                .Data[1]
                .Ints.Where(quests.QuestLineAllData.ContainsKey)
                .ToDictionary(
                    line => line,
                    line => quests.QuestLineAllData[line] with { questLineState = e_QuestState.Quest_RewardComplete }
                );
        quests.ShowCurrentQuest();
        quests.IsLoadMyQuest = true;
    }

    // A refused update is logged here and then handled as every refusal is.
    [Reply("questupdate", AnyCode = true)]
    void DBCallBack_SetQuestUpdate(Reply reply)
    {
        if (reply.Code != 0)
        {
            Debug.LogError("-------DBCallBack_SetQuestUpdate----return_code[" + reply.Code);
            Server.CheckReturnCodeError(reply, _ => { });
            return;
        }
        // DBSend_SetQuestUpdate echoes the last quest of its batch, so that is the one quest this
        // reply can announce.
        var (quests, key) = (QuestManager.Instance, (reply.Pong[1].Int, reply.Pong[2].Int));
        // The removal comes last, so a quest stays in the waiting list when the main screen is not
        // shown.
        if (
            UiManager.Instance.Shown<UIMain>(e_UiPanel.Main) is { } main
            && quests.QuestCompleteUseDataList.TryGetValue(key, out var completed)
            && quests.gQuestWorkCompleteList.RemoveFirst(quest => quest.Key == key)
        )
            main.gQuestWorkPopup.StartCompleteWorkFlow(completed);
    }

    [Reply("questreward")]
    void DBCallBack_GetQuestReward(Reply reply)
    {
        Server.CountReplyIn(ref Server.post_reward_call_count);
        var cat = reply.Data[1];
        // The empty list must be ruled out before cat[4] is read. A nonzero cat[4] means that the
        // reward is in cat[5] instead of being the cat itself.
        var reward =
            cat.Count == 0 ? s_QuestReward.Read(reply.Data[0])
            : cat[4].Int != 0 ? s_QuestReward.Read(cat[5])
            : new((int)e_RewardType.Character, 0, 0)
            {
                cat_reward_type = cat[0].Int,
                cat_index = cat[1].Int,
                cat_grade = cat[2].Int,
                cat_rare = cat[3].Int,
            };
        CallBackScreen(reply, 1, reward with { isRewardCat = cat.Count > 0 });
    }
}
