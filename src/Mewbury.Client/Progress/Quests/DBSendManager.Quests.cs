namespace Mewbury.Client.Net;

public partial class DBSendManager
{
    readonly List<s_QuestDataServer> _questdata_buff = [];
    readonly List<s_TodayMissionDataServer> _todayMissionData_buff = [];

    public void Add_QuestSend_List(
        int _line_index,
        int _quest_index,
        e_QuestState _quest_state,
        int _quest_complete_amount,
        int _quest_cash
    ) => _questdata_buff.Add(new(_line_index, _quest_index, _quest_state, _quest_complete_amount, _quest_cash));

    public int Get_QuestSend_Count() => _questdata_buff.Count;

    public void Clear_QuestSend_list() => _questdata_buff.Clear();

    public void Add_MissionSend_List(int _mission_index, int _mission_complete_amount) =>
        _todayMissionData_buff.Add(new(_mission_index, _mission_complete_amount));

    public int Get_MissionSend_Count() => _todayMissionData_buff.Count;

    public void Clear_MissionSend_list() => _todayMissionData_buff.Clear();

    /// <summary>Forgets the progress that waits to go out with the next reply, when that reply will never be handled.</summary>
    public void DropHeldProgress()
    {
        Clear_QuestSend_list();
        Clear_MissionSend_list();
    }

    /// <summary>Sends whatever progress of quests, daily missions and the pass is waiting.</summary>
    [SendsBeforeQuit]
    public void SendMissionBatches()
    {
        DBSend_SetQuestUpdate(e_ServerPHPType.Quest);
        DBSend_DayMissionOneReward(e_ServerPHPType.Daymission, 0, 0);
        DBSend_MissionTask();
    }

    /// <summary>The quests' waiting progress as the update sends it.</summary>
    static IEnumerable<(int, int, e_QuestState, int)> QuestProgressOf(List<s_QuestDataServer> waiting) =>
        waiting.Select(entry =>
            (entry.quest_line_index, entry.quest_index, entry.questState, entry.quest_complete_amount)
        );

    /// <summary>The daily missions' waiting progress as the request sends it.</summary>
    static IEnumerable<(int, int)> DailyProgressOf(List<s_TodayMissionDataServer> waiting) =>
        waiting.Select(entry => (entry.mission_index, entry.mission_amount_complete));

    /// <summary>
    /// Gathers and writes out, on lists of its own, one progress of a quest, of a daily mission and of a pass mission,
    /// as the first progress in play does. The lists hold the game's own structures, whose code the runtime compiles at
    /// its first use on the thread that uses it: this way a worker compiles it while the town loads, and the first
    /// progress, which may fall in a screen's opening, compiles none of it. Nothing is sent.
    /// </summary>
    public static void RehearseProgress()
    {
        List<s_QuestDataServer> quests = [];
        quests.Add(default);
        List<s_TodayMissionDataServer> daily = [];
        daily.Add(default);
        List<s_BattlePassMissionServer> pass = [];
        // The first progress of a mission starts its entry and the second adds to it.
        AddPassProgress(pass, 0, 0, 0);
        AddPassProgress(pass, 0, 0, 0);
        _ = WireValue.From(new object[] { QuestProgressOf(quests), DailyProgressOf(daily), PassProgressOf(pass) });
        // A sent progress is cleared from its list.
        quests.Clear();
        daily.Clear();
        pass.Clear();
    }

    public void DBSend_GetMyQuest(e_ServerPHPType phpType, bool _netLock) =>
        UserRequest("myquest").Send(phpType, _netLock);

    public void DBSend_SetQuestUpdate(e_ServerPHPType phpType)
    {
        if (_questdata_buff is not [.., var last])
            return;
        UserRequest("questupdate", QuestProgressOf(_questdata_buff))
            .Echo(last.quest_line_index, last.quest_index)
            .Send(phpType, netLock: false);
        Clear_QuestSend_list();
    }

    /// <param name="_quest_index">0 for the reward of the line.</param>
    public void DBSend_GetQuestReward(
        e_ServerPHPType phpType,
        Node rt_object,
        string rt_func_name,
        int _quest_line_index,
        int _quest_index
    )
    {
        // The level check waits, or the server would answer it without this reward's experience.
        post_reward_call_count++;
        UserRequest("questreward", _quest_line_index, _quest_index, User.GetData())
            .CallBack(rt_object, rt_func_name)
            .Send(phpType);
    }
}
