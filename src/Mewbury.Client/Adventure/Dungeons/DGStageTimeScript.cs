namespace Mewbury.Client.Adventure;

public delegate void AccidentPlayCallBack(int _boardIndex, int _slotIndex, int _accidentIndex);

/// <summary>
/// Counts one playing or delayed slot down against the server clock, runs its accidents and writes the remaining
/// seconds back into the stored slot. It keeps no clock of its own: every tick reads the slot's times again.
/// </summary>
public sealed class DGStageTimeScript
{
    const int LeastSecondsAfterBonus = 4;

    public Qz_IntDelegate? PlayTimeUpdateCall;
    public Qz_IntIntDelegate? PlayTimeEndCall;
    public Qz_IntDelegate? PlayDelayTimeUpdateCal;
    public Qz_IntIntDelegate? PlayDelayTimeEndCall;
    public AccidentPlayCallBack? AccidentPlayStart;
    public Qz_IntIntDelegate? AccidentTimeOver;

    public int boardIndex;
    public int slotIndex;
    public float stageEndTime;
    public float stageDelayEndTime;
    public bool timeUpdate;
    public s_DungeonStageData stageData;
    public s_UserDungeonStageData userStageData = new();
    public bool accidentPlay;
    public int accidentIndex = -1;
    public int accidentStartTime = -1;
    public int accidentEndTime = -1;
    public e_AccidentStep nowAccidentStep;

    /// <summary>Bonus seconds granted to the stage, taken off what the server's end time leaves.</summary>
    public int accidentTime;

    public enum e_AccidentStep
    {
        None = 0,
        StartCheck = 1,
        StartDelay = 2,
        EndDelay = 3,
    }

    static DungeonManager Dungeons => DungeonManager.Instance;

    static int SecondsUntil(DateTime time) => GameTimeManager.Instance.RemainSeccondFromSystemDateTime(time);

    /// <summary>
    /// (Re)starts on a slot; a timer restarted in the middle of an accident keeps it, and keeps the count of the bonus
    /// seconds, which the slot's end already carries.
    /// </summary>
    public void PlayDungeonStart(int _boardIndex, s_UserDungeonStageData _userStageData)
    {
        userStageData = _userStageData;
        (boardIndex, slotIndex) = (_boardIndex, _userStageData.slotIndex);
        (stageEndTime, stageDelayEndTime) = (_userStageData.stageEndTime, _userStageData.stageDelayTime);
        stageData = Dungeons.GetDungeonStageDataByStageIndex(_userStageData.stageIndex);
        if (nowAccidentStep == e_AccidentStep.None)
        {
            ForgetAccident();
            nowAccidentStep = e_AccidentStep.StartCheck;
        }
        timeUpdate = true;
    }

    public void DGStagePlayTimeUpdate()
    {
        if (stageDelayEndTime > 0)
            DelayTick();
        else if (timeUpdate)
            PlayTick();
        else
            return;
        WriteBack();
    }

    /// <summary>One step of the accident schedule; thresholds are remaining seconds, so an accident lies ahead while below.</summary>
    public void AccidentPlayCheck(int _nowTime)
    {
        switch (nowAccidentStep)
        {
            case e_AccidentStep.StartCheck:
                FindNextAccident(_nowTime);
                break;
            case e_AccidentStep.StartDelay when _nowTime < accidentStartTime:
                nowAccidentStep = e_AccidentStep.EndDelay;
                Dungeons.ShortcutCheck();
                accidentPlay = true;
                AccidentPlayStart?.Invoke(boardIndex, slotIndex, accidentIndex);
                break;
            case e_AccidentStep.EndDelay when _nowTime < accidentEndTime:
                AccidentActionEnd(false);
                AccidentTimeOver?.Invoke(boardIndex, slotIndex);
                break;
        }
    }

    /// <param name="_complete">True stops looking for accidents; false looks for the next one.</param>
    public void AccidentActionEnd(bool _complete)
    {
        accidentPlay = false;
        nowAccidentStep = _complete ? e_AccidentStep.None : e_AccidentStep.StartCheck;
        ForgetAccident();
        Dungeons.ShortcutCheck();
    }

    /// <summary>
    /// An answered accident's bonus: the stage ends that much sooner, as the server has moved its end, so the slot keeps
    /// the sooner end through every restart of its timer; the shown time never drops below a few seconds at once.
    /// </summary>
    public void PlayTimePlus(int _time)
    {
        accidentTime += _time;
        stageEndTime = Math.Max(stageEndTime - _time, LeastSecondsAfterBonus);
        userStageData.stageEndTime_DateTime = userStageData.stageEndTime_DateTime.AddSeconds(-_time);
        userStageData.stageEndTime = stageEndTime;
        Dungeons.AddUserDungeonStageData(boardIndex, userStageData, false);
    }

    public void PlayDungeonEnd()
    {
        (stageEndTime, timeUpdate) = (0, false);
        PlayTimeEndCall?.Invoke(boardIndex, slotIndex);
    }

    void DelayTick()
    {
        int left = SecondsUntil(userStageData.stageDelayTime_DateTime);
        stageDelayEndTime = left;
        PlayDelayTimeUpdateCal?.Invoke(left);
        if (left <= 0)
            PlayDelayTimeEndCall?.Invoke(boardIndex, slotIndex);
    }

    void PlayTick()
    {
        int left = SecondsUntil(userStageData.stageEndTime_DateTime);
        stageEndTime = left;
        AccidentPlayCheck(left);
        PlayTimeUpdateCall?.Invoke(left);
        if (left > 0)
            return;
        AccidentActionEnd(true);
        AccidentTimeOver?.Invoke(boardIndex, slotIndex);
        (stageEndTime, timeUpdate) = (0, false);
        PlayTimeEndCall?.Invoke(boardIndex, slotIndex);
    }

    void FindNextAccident(int nowTime)
    {
        var accidents = stageData.stageAccTimeList ?? [];
        for (int position = 0; position < accidents.Count; position++)
        {
            accidentStartTime = stageData.stageTime - accidents[position].startTime;
            accidentEndTime = accidentStartTime - accidents[position].endTime;
            if (accidentStartTime < nowTime)
            {
                (nowAccidentStep, accidentIndex) = (e_AccidentStep.StartDelay, position);
                return;
            }
        }
        AccidentActionEnd(true);
    }

    /// <summary>The stored slot follows the timer once per changed second.</summary>
    void WriteBack()
    {
        if (userStageData.stageEndTime != stageEndTime)
        {
            userStageData.stageEndTime = stageEndTime;
            Dungeons.AddUserDungeonStageData(boardIndex, userStageData, false);
        }
        if (userStageData.stageDelayTime != stageDelayEndTime)
        {
            userStageData.stageDelayTime = stageDelayEndTime;
            Dungeons.AddUserDungeonStageData(boardIndex, userStageData, false);
        }
    }

    void ForgetAccident() => (accidentIndex, accidentStartTime, accidentEndTime) = (-1, -1, -1);
}
