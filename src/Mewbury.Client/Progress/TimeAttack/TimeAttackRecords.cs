using static Mewbury.Client.Progress.QuestContext;

namespace Mewbury.Client.Progress;

/// <summary>The running season of the time attack, and the player's times in it.</summary>
public struct s_TimeAttackSeasonData()
{
    /// <summary>0 while there is no season.</summary>
    public int _index;
    public DateTime _startTime;
    public DateTime _endTime;
    public TimeSpan _start_timespan;
    public TimeSpan _end_timespan;
    public int _firstOpen;

    /// <summary>The end of the time to pick a mission, to do it or to collect it.</summary>
    public DateTime _personalTime;

    /// <summary>No new mission is offered before this.</summary>
    public DateTime _delayTime;
    public TimeSpan _personal_timespan;
    public TimeSpan _delay_timespan;
    public int _currentMissionCount;
    public int adCount = 1;
    public string adCoolTime = "250605000000";
    public int adLevel;

    public void SetSeason(int index, DateTime start, DateTime end, int firstOpen) =>
        (_index, _startTime, _endTime, _start_timespan, _end_timespan, _firstOpen) = (
            index,
            start,
            end,
            start - Now,
            end - Now,
            firstOpen
        );

    /// <summary>Takes [personal time, delay time]. One that cannot be read has run out.</summary>
    public void SetTimes(WireValue times)
    {
        (_personalTime, _delayTime) = (TimeOf(times.Optional(0)), TimeOf(times.Optional(1)));
        (_personal_timespan, _delay_timespan) = (_personalTime - Now, _delayTime - Now);
    }

    public static DateTime TimeOf(WireValue text) =>
        WireTime.Short.TryRead(text.Text, out var time) ? time : DateTime.MinValue;
}

/// <summary>An offered or running mission.</summary>
public struct s_TimeAttackMissionData
{
    public int _slotNum;
    public s_TimeAttackMissionInfo _missionInfo;
    public int _missionTime;

    /// <summary>The server's count.</summary>
    public int _missionAmount;
    public int _successMission;
}

/// <summary>What a mission asks for and pays.</summary>
public struct s_TimeAttackMissionInfo
{
    public int _kind;
    public int _value;
    public int _amount;
    public List<s_TimeAttackMissionRewardInfo>? _rewardInfoList;

    public void SetGoal(WireValue goal) =>
        (_kind, _value, _amount) = (goal.Optional(0).Int, goal.Optional(1).Int, goal.Optional(2).Int);
}

/// <summary>One reward of a mission on offer.</summary>
public record struct s_TimeAttackMissionRewardInfo(int _rewardKind, int _rewardValue, int _rewardAmount)
{
    public readonly s_RewardItemData Item => new((e_RewardType)_rewardKind, _rewardValue, _rewardAmount);

    public static s_TimeAttackMissionRewardInfo Read(WireValue triple) =>
        new(triple[0].Int, triple[1].Int, triple[2].Int);
}

/// <summary>The step of progress to send.</summary>
public struct s_TimeAttackMissionServer()
{
    public int _type;
    public int _amount = 1;
}
