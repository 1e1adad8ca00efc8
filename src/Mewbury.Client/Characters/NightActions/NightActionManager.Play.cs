/*
 * Runs the timed play that follows the search. StartSecondEventPlay empties the field and opens
 * the play panel for the action's type; once its countdown is over, the panel calls
 * SecondNightActionPlay, which starts the coroutine of level 1. A level coroutine runs CountDown,
 * which sends the remaining time to the panel, and then raises LevelTimeOut; the next level starts
 * only when one of the StartNightAction level methods is called again. Both end methods go through
 * EndPlay, which stops the play and hands over its action, and closing the end panel resets the
 * manager.
 */
using System.Globalization;
using static Mewbury.Client.Town.Services;

namespace Mewbury.Client.Characters;

// The timed play: three levels, and the way to the end panels.
public partial class NightActionManager
{
    const int SpawnReach = 5;
    const float EndPanelZ = -1000;

    public Qz_StringStringDelegate? MillisecondTimeLabelUpdate;
    public Qz_IntIntDelegate? TouchScoreUpdate;
    public Qz_IntIntDelegate? DeleteScoreUpdate;
    public Qz_IntDelegate? LevelTimeOut;
    /// <summary>
    /// Seconds left in the whole play at the start of the current level; CountDown lowers it by a
    /// level's length only when that level is over.
    /// </summary>
    float actionTime;
    /// <summary>
    /// Removals by level, with level 1 at index 0. It outlives EndPlay because the end panel still
    /// reads it.
    /// </summary>
    List<int> monstarCountList = [];

    bool IsGoblin => nowNightActionData.night_action_type == NightKind.Goblin;

    public void StartSecondEventPlay()
    {
        // Characters and steps left from the search go first, so that no delayed step can place a
        // search character during the play.
        ClearField();
        Schedule(e_EventCheckTimeType.None);
        NightActionPlayStart();
        GetNightActionBtnGroup().HidenUIActionPlayBtn();
    }

    /// <summary>The panel's countdown has ended.</summary>
    public void SecondNightActionPlay(int actionType)
    {
        // A crowd is counted level by level, while the other kinds have a single slot, so only
        // level 1 is a valid argument for their counts.
        monstarCountList = actionType == NightKind.Crowd ? [0, 0, 0] : [0];
        var start = nowNightActionData.action_start_position;
        if (actionType != NightKind.Kraken)
            MakeRegenPosition(start.x, start.z, SpawnReach);
        if (actionType == NightKind.Crowd)
            StartNightActionLevel(1);
        else
            StartNightActionKrakenLevel(1);
        Quests.QuestStateChange(eMissionKind.NIGHT_ACTION, nowNightActionData.night_action_index, 1);
    }

    public void StartNightActionLevel(int startLevel)
    {
        FreeAllPositions();
        Run(StartNightActionPlayCoroutine(startLevel));
    }

    public void StartNightActionKrakenLevel(int startLevel) => Run(StartNightActionKrakenPlayCoroutine(startLevel));

    public void NightCharTouchCount(int level) => TouchScoreUpdate?.Invoke(level, monstarCountList[level - 1]);

    /// <summary>
    /// The count rises before the panel is told, so the panel receives the new total.
    /// </summary>
    public void NightCharDeleteCount(int level)
    {
        monstarCountList[level - 1]++;
        DeleteScoreUpdate?.Invoke(level, monstarCountList[level - 1]);
    }

    public void NightActionPlayEnd()
    {
        var action = EndPlay(e_UiPanel.NightAction);
        var panel = Ui.Open<UIPanelNightActionEndScript>(e_UiPanel.NightActionEnd, z: EndPanelZ);
        panel.StartNightActionEndPanel(action, monstarCountList);
        panel.PanelCloseCallback = NightActionPlayAllEnd;
    }

    public void NightActionPlayKrakenEnd(int touchCount)
    {
        var action = EndPlay(e_UiPanel.NightActionKrakenPlay);
        var panel = Ui.Open<UIPanelNightActionKrakenEndScript>(e_UiPanel.NightActionKrakenEnd, z: EndPanelZ);
        panel.StartNightActionEndPanel(action, touchCount);
        panel.PanelCloseCallback = NightActionPlayAllEnd;
    }

    void NightActionPlayAllEnd() => ResetNightActionData();

    void NightActionPlayStart()
    {
        State.activeOutBreakState = true;
        // Levels of 20, 20 and 20 seconds give 60, and the clock runs down through all of them
        // without starting again.
        actionTime = nowNightActionData.levelActionTimeList.Sum();
        if (nowNightActionData.night_action_type == NightKind.Crowd)
            Ui.Open<UIPanelNightActionScript>(e_UiPanel.NightAction).StartUIPanelNightActionScript(nowNightActionData);
        else if (nowNightActionData.night_action_type is NightKind.Kraken or NightKind.Goblin)
            Ui.Open<UIPanelNightActionKrakenPlayScript>(e_UiPanel.NightActionKrakenPlay)
                .StartUIPanelNightActionKrakenPlay(nowNightActionData);
        nowFirstCharKillCount = 0;
        int friend = (int)SocialManager.Instance.visitFriendData.friendUserId;
        SocialManager.Instance.FriendBurstUpdate(friend);
        Requests.DBSend_NightActionStart(e_ServerPHPType.Social, friend);
    }

    s_NightActionData EndPlay(e_UiPanel playPanel)
    {
        // Stopping the routines first keeps a running CountDown from raising LevelTimeOut after
        // the play has ended.
        StopRoutines();
        ClearField();
        ForgetEffects();
        // Only a cycle already turned to the moon has a light to turn back on; making one would darken the town.
        GameLightManager.Existing?.SetLight(true);
        State.activeOutBreakState = false;
        // Asking for the shared base class lets one call close either play panel.
        Ui.Shown<NightPlayPanel>(playPanel)?.ExitUIPanelNightAction();
        // The action is kept in a local because the field is blanked before the end panel has read
        // it.
        var played = nowNightActionData;
        nowNightActionData = default;
        return played;
    }

    IEnumerator StartNightActionPlayCoroutine(int level)
    {
        DeleteScoreUpdate?.Invoke(level, 0);
        // Each wave adds to those already standing. With a charPopCount of 4 and a regentime of 5,
        // four come in the first frame and four more about every 5 seconds.
        void Spawn()
        {
            for (int i = 0; i < nowNightActionData.charPopCount; i++)
                MakeFieldChar(level);
        }
        yield return CountDown(level, Spawn, firstIn: 0);
        ClearField();
        // The field is cleared a frame before the panel hears of the time-out.
        yield return null;
        LevelTimeOut?.Invoke(level);
    }

    /// <summary>
    /// The figure is made at level 1 and only moved at later levels, so a play has to begin with
    /// level 1. A goblin also moves at each interval within a level.
    /// </summary>
    IEnumerator StartNightActionKrakenPlayCoroutine(int level)
    {
        if (level == 1 && IsGoblin)
            MakeFieldGoblin();
        else if (level == 1)
            MakeFieldKraken();
        else if (IsGoblin)
            MoveFieldGoblin();
        else
            MoveFieldKraken(level);
        EnableFieldKraken(true);
        EnableFieldKrakenCollider(true);
        yield return CountDown(level, IsGoblin ? MoveFieldGoblin : null, Interval(level));
        LevelTimeOut?.Invoke(level);
    }

    float Interval(int level) => nowNightActionData.charactorData[level - 1].regentime;

    /// <summary>Shows a level's time running out; acts after <paramref name="firstIn"/> s, then at each interval.</summary>
    IEnumerator CountDown(int level, Action? recurring, float firstIn)
    {
        float length = nowNightActionData.levelActionTimeList[level - 1];
        float interval = Interval(level);
        // With firstIn at 0 the first pass already acts; with a full interval the first action
        // waits that long.
        for (float played = 0, untilNext = firstIn; played <= length; played += Clock.Delta)
        {
            ShowTime(actionTime - played);
            if ((untilNext -= Clock.Delta) <= 0)
            {
                untilNext = interval;
                recurring?.Invoke();
            }
            yield return null;
        }
        // Subtracting the level's exact length drops the overshoot of the last frame, so a play of
        // 60 seconds shows 40.00 after a level of 20.
        ShowTime(actionTime -= length);
    }

    void ShowTime(float seconds)
    {
        // The invariant culture guarantees the point that Split needs: 9.37 becomes "9" and "37",
        // where a decimal comma would leave no second part.
        var parts = seconds.ToString("F2", CultureInfo.InvariantCulture).Split('.');
        MillisecondTimeLabelUpdate?.Invoke(parts[0], parts[1]);
    }
}
