namespace Mewbury.Client.Net;

public partial class DBSendManager
{
    static int TimeAttackSeason => QuestManager.Instance._timeAttackSeasonData._index;

    public void DBSend_TimeAttackInfo(bool _firstCall) =>
        UserRequest("myta").Echo(_firstCall).Send(e_ServerPHPType.TimeAttack);

    public void DBSend_TimeAttackMissionInfo() =>
        UserRequest("tamission", TimeAttackSeason).Send(e_ServerPHPType.TimeAttack);

    public void DBSend_TimeAttackMissionPick() =>
        UserRequest("tamissionpick", TimeAttackSeason, QuestManager.Instance._timeAttackMissionData._slotNum)
            .Send(e_ServerPHPType.TimeAttack);

    public void DBSend_TimeAttackMissionTask()
    {
        var step = QuestManager.Instance._timeAttackMissionServerData;
        QuestManager.Instance._timeAttackSeasonData._currentMissionCount += step._amount;
        UserRequest("tamissiontask", TimeAttackSeason, step._type, step._amount).Send(e_ServerPHPType.TimeAttack);
    }

    /// <param name="_adValue">1 asks for the same rewards again, after an advert.</param>
    public void DBSend_TimeAttackReward(int _adValue) =>
        UserRequest("tareward", TimeAttackSeason, _adValue).Send(e_ServerPHPType.TimeAttack);
}

public partial class DBCallBackManager
{
    // The first cell of a time attack reply: success, or one of the refusals that are logged.
    const int TimeAttackSucceeded = 1;
    const int FirstTimeAttackRefusal = 2;
    const int LastTimeAttackRefusal = 5;

    static ref s_TimeAttackSeasonData AttackSeason => ref QuestManager.Instance._timeAttackSeasonData;
    static ref s_TimeAttackMissionData AttackMission => ref QuestManager.Instance._timeAttackMissionData;

    // A time attack reply that fails is only logged: the town plays on, and the season and mission stay as they were,
    // until a turned-down pick, step or collection has the season read again.
    [Reply("myta", AnyCode = true)]
    void DBCallBack_TimeAttackInfo(Reply reply)
    {
        var data = reply.Data;
        if (!IsAnsweredWithData(reply, nameof(DBCallBack_TimeAttackInfo)))
            return;
        ReadAttackSeason(data[0], data.Optional(1).Int);
        if (reply.Pong[1].Flag && AttackSeason._firstOpen == 1)
            QuestManager.Instance.StartTimeAttackFirstTimeCheck();
        AttackSeason.SetTimes(data.Optional(2));
        ReadAttackMission(AttackSeason._personal_timespan > TimeSpan.Zero ? data.Optional(3) : WireValue.Nothing);
        if (QuestContext.Now > AttackSeason._startTime && QuestContext.Now < AttackSeason._endTime)
            QuestManager.Instance.StartTimeAttackTimeCheck();
        if (data.Optional(4) is [var count, var coolTime, var level, ..])
            (AttackSeason.adCount, AttackSeason.adCoolTime, AttackSeason.adLevel) = (
                count.Int,
                coolTime.Text,
                level.Int
            );
    }

    [Reply("tamission", AnyCode = true)]
    void DBCallBack_TimeAttackMissionInfo(Reply reply)
    {
        if (!IsAnsweredWithData(reply, nameof(DBCallBack_TimeAttackMissionInfo)))
            return;
        var quests = QuestManager.Instance;
        AttackSeason.SetTimes(reply.Data[0]);
        quests._timeAttackMissionDataList.Clear();
        foreach (var entry in reply.Data[1])
        {
            var offer = new s_TimeAttackMissionData { _slotNum = entry[0].Int, _missionTime = entry[1][1].Int };
            offer._missionInfo.SetGoal(entry[1][0]);
            offer._missionInfo._rewardInfoList = [.. entry[1][2].Select(s_TimeAttackMissionRewardInfo.Read)];
            quests._timeAttackMissionDataList.Add(offer);
        }
        UiManager.Instance.Open<UIPanelTimeAttack>(e_UiPanel.TimeAttack).StartTimeAttack();
        quests.StartTimeAttackTimeCheck();
    }

    [Reply("tamissionpick", AnyCode = true)]
    void DBCallBack_TimeAttackMissionPick(Reply reply)
    {
        if (!HasTimeAttackSucceeded(reply))
            return;
        ReadTimesAndMission(reply);
        QuestManager.Instance.StartTimeAttackTimeCheck();
    }

    [Reply("tamissiontask", AnyCode = true)]
    void DBCallBack_TimeAttackMissionTask(Reply reply)
    {
        if (!HasTimeAttackSucceeded(reply))
            return;
        ReadTimesAndMission(reply);
        (AttackMission._missionAmount, AttackMission._successMission) = (reply.Data[3].Int, reply.Data[4].Int);
        QuestContext.MainIfMade?.ShowTimeAttackCount(AttackMission._missionAmount, AttackMission._missionInfo._amount);
        if (AttackMission._successMission == 1 && StateManager.Instance.IsMyField)
            Server.DBSend_TimeAttackInfo(false);
    }

    [Reply("tareward", AnyCode = true)]
    void DBCallBack_TimeAttackReward(Reply reply)
    {
        if (!HasTimeAttackSucceeded(reply) || reply.Data[1].Count == 0)
            return;
        AttackSeason.SetTimes(reply.Data[1]);
        UiManager.Instance.OpenThen<UIPopupPackageBuy>(
            e_UiPanel.PopupPackageBuy,
            popup => popup.StartTimeAttackMissionReward(reply.Data[2].RewardItems, 0)
        );
        QuestManager.Instance.ResetTimeAttackMission();
        QuestManager.Instance.StartTimeAttackTimeCheck();
    }

    /// <summary>A picked or updated mission comes back with the season's times and then its goal.</summary>
    static void ReadTimesAndMission(Reply reply)
    {
        AttackSeason.SetTimes(reply.Data[1]);
        AttackMission._missionInfo.SetGoal(reply.Data[2]);
    }

    static void ReadAttackSeason(WireValue season, int firstOpen)
    {
        var (start, end) = (
            s_TimeAttackSeasonData.TimeOf(season.Optional(1)),
            s_TimeAttackSeasonData.TimeOf(season.Optional(2))
        );
        if (start == DateTime.MinValue || end == DateTime.MinValue)
            AttackSeason.SetSeason(0, DateTime.MinValue, DateTime.MinValue, 0);
        else
            AttackSeason.SetSeason(season[0].Int, start, end, firstOpen);
    }

    static void ReadAttackMission(WireValue mission)
    {
        AttackMission._missionInfo.SetGoal(mission.Optional(0));
        (AttackSeason._currentMissionCount, AttackMission._missionTime) = (
            mission.Optional(1).Int,
            mission.Optional(2).Int
        );
        // Without a mission there is no success of one either, as a fresh start reads it.
        if (AttackMission._missionInfo._kind == 0)
            AttackMission._successMission = 0;
        else if (AttackSeason._currentMissionCount >= AttackMission._missionInfo._amount)
            AttackMission._successMission = 1;
    }

    static bool HasTimeAttackSucceeded(
        Reply reply,
        [System.Runtime.CompilerServices.CallerMemberName] string handler = ""
    )
    {
        int result = IsAnsweredWithData(reply, handler) ? reply.Data[0].Int : 0;
        bool isRefused = result is >= FirstTimeAttackRefusal and <= LastTimeAttackRefusal;
        if (isRefused)
            Debug.LogError($"{handler} CallBack RetCode Error : {result}");
        // The server holds the mission otherwise, as when a second copy of the game has picked, played or collected
        // it, or when it turned the request down with a code of its own: the block follows the season as the server
        // reads it, rather than showing a mission picked that the server never started or offering what it refuses.
        if ((isRefused || reply.Code != 0) && StateManager.Instance.IsMyField)
            Server.DBSend_TimeAttackInfo(false);
        return result == TimeAttackSucceeded;
    }
}
