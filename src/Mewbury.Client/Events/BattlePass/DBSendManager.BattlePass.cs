namespace Mewbury.Client.Net;

/// <summary>Progress of one pass mission that waits to be reported.</summary>
public struct s_BattlePassMissionServer
{
    /// <summary>0 for a normal mission, 1 for a season mission.</summary>
    public int mission_type;
    public int mission_slot;

    /// <summary>The progress gained since the last report.</summary>
    public int mission_amount_complete;
}

// The requests of the season pass.
public partial class DBSendManager
{
    /// <summary>Stands in every progress report; what it means is the server's.</summary>
    const int PassProgressForm = 2;

    public readonly List<s_BattlePassMissionServer> _battlePassMissionServer = [];

    static int PassSeason => QuestManager.Instance.battlePassData.season_mission_index;

    public void DBSend_MyBattle(Node? target = null, string? method = null) =>
        UserRequest("mybattle").CallBack(target, method).Send(e_ServerPHPType.Battle, netLock: false);

    /// <summary>Reports the progress gathered since the last report; what comes after it goes with the next.</summary>
    public void DBSend_MissionTask()
    {
        if (_battlePassMissionServer.Count == 0)
            return;
        var quests = QuestManager.Instance;
        quests.bpMissionCallCount++;
        quests.missionTaskState = true;
        UserRequest("missiontask", PassProgressOf(_battlePassMissionServer))
            .Send(e_ServerPHPType.Battle, netLock: false);
        Clear_BpMissionSend_list();
    }

    public void DBSend_MissionClear(int missionType, int slot, Node? target, string method) =>
        UserRequest("missionclear", missionType, slot)
            .CallBack(target, method)
            .Echo(missionType)
            .Send(e_ServerPHPType.Battle);

    /// <param name="track">0 for the free reward, 1 for the ticket's.</param>
    public void DBSend_RewardPick(int step, int track, Node? target, string method) =>
        UserRequest("rewardpick", PassSeason, step, track).CallBack(target, method).Send(e_ServerPHPType.Battle);

    public void DBSend_RewardPickRe(Node? target, string method) =>
        UserRequest("rewardpickre", PassSeason).CallBack(target, method).Send(e_ServerPHPType.Battle);

    /// <param name="payState">1 to pay gems for the mission now, 0 when its time has come.</param>
    public void DBSend_MissionRefresh(int missionType, int slot, int payState, Node? target, string method) =>
        UserRequest("missionrefresh", missionType, slot, payState)
            .CallBack(target, method)
            .Echo(missionType)
            .Send(e_ServerPHPType.Battle);

    public void DBSend_MissionNewmark(Node? target = null, string? method = null) =>
        UserRequest("missionnewmark").CallBack(target, method).Send(e_ServerPHPType.Battle);

    public void Add_BpMissionSend_List(int slot, int amount, int type) =>
        AddPassProgress(_battlePassMissionServer, slot, amount, type);

    /// <summary>Adds to what waits of a mission's progress, or starts it.</summary>
    static void AddPassProgress(List<s_BattlePassMissionServer> waiting, int slot, int amount, int type)
    {
        int at = waiting.FindIndex(entry => (entry.mission_type, entry.mission_slot) == (type, slot));
        if (at < 0)
            waiting.Add(
                new()
                {
                    mission_type = type,
                    mission_slot = slot,
                    mission_amount_complete = amount,
                }
            );
        else
            waiting[at] = waiting[at] with { mission_amount_complete = waiting[at].mission_amount_complete + amount };
    }

    /// <summary>The pass missions' waiting progress as the report sends it.</summary>
    static IEnumerable<(int, int, int, int)> PassProgressOf(List<s_BattlePassMissionServer> waiting) =>
        waiting.Select(entry =>
            (entry.mission_type, entry.mission_slot, PassProgressForm, entry.mission_amount_complete)
        );

    public int Get_BpMissionSend_Count() => _battlePassMissionServer.Count;

    public void Clear_BpMissionSend_list() => _battlePassMissionServer.Clear();
}
