/*
 * Runs a season of timed missions through coroutines that read the season and mission data written
 * by the reply handlers. One coroutine walks the main screen's button through offer, running
 * mission, delay and season end; two others wait for the season's start and a quiet main screen
 * before pointing a finger at the button. A goal kind of 0 stands for no mission, and resetting
 * the mission to that state is what leads back to an offer. The handlers start the check after
 * they have stored new times.
 */
using static Mewbury.Client.Progress.QuestContext;

namespace Mewbury.Client.Progress;

// The season of timed missions, and its buttons on the main screen.
public partial class QuestManager
{
    const float FingerPollSeconds = 0.05f;

    public s_TimeAttackSeasonData _timeAttackSeasonData = new();
    public s_TimeAttackMissionData _timeAttackMissionData;
    public s_TimeAttackMissionServer _timeAttackMissionServerData = new();
    public readonly List<s_TimeAttackMissionData> _timeAttackMissionDataList = [];
    Routine? gCoTimeAttackCheck,
        gCoTimeAttackFirstCheck,
        gCoTimeAttackDealyCheck;
    Node? timeAttackFinger;

    public s_TimeAttackData CurrentTimeAttackData => GetTimeAttackData(_timeAttackSeasonData._index);
    public (int Kind, int Value) TimeAttackGoal =>
        (_timeAttackMissionData._missionInfo._kind, _timeAttackMissionData._missionInfo._value);

    bool HasSeasonEnded => SecondsTo(_timeAttackSeasonData._endTime) < 0;
    /// <summary>
    /// Both ends must lie ahead, so the season's end cuts personal time short: with personal time
    /// until 10:30 and a season ending at 10:20, this turns false at 10:20.
    /// </summary>
    bool HasPersonalTime =>
        SecondsTo(_timeAttackSeasonData._personalTime) > 0 && SecondsTo(_timeAttackSeasonData._endTime) > 0;

    /// <summary>
    /// The table is loaded on the first lookup, and again after TimeAttackListClear has emptied it.
    /// </summary>
    public s_TimeAttackData GetTimeAttackData(int _index)
    {
        if (_timeAttackDataList.Count == 0)
            Loader.GetTimeAttackData();
        return _timeAttackDataList.FirstOrBlank(row => row._index == _index);
    }

    public string TimeAttackDescription() => Tables.GetQuestDescByKind(TimeAttackGoal.Kind, TimeAttackGoal.Value);

    public void StartTimeAttackTimeCheck() =>
        ExtraUtil.s_StartRoutine(this, ref gCoTimeAttackCheck, CoTimeAttackTimeCheck());

    public void StartTimeAttackFirstTimeCheck() =>
        ExtraUtil.s_StartRoutine(this, ref gCoTimeAttackFirstCheck, CoCheckTimeAttackStartTime());

    /// <summary>
    /// Keeps to one finger: an existing one stays, and without a main screen none is added.
    /// </summary>
    public void TimeAttackFingerActive()
    {
        if (!timeAttackFinger.Exists() && MainIfMade is { } main)
            timeAttackFinger = MissionViews.AddClickFinger(main.gTimeAttackStartObj);
    }

    /// <summary>Takes the start finger off the main screen; once it has been followed, the season counts as opened.</summary>
    public void RemoveTimeAttackFinger()
    {
        if (timeAttackFinger.OrNull() is not { } finger)
            return;
        finger.Destroy();
        _timeAttackSeasonData._firstOpen = 0;
    }

    /// <summary>
    /// All four conditions must hold: adverts left, the level reached, a cool time that can be
    /// read, and that time passed. Unreadable text therefore means no advert.
    /// </summary>
    public bool CheckAdAvailable() =>
        _timeAttackSeasonData is { adCount: > 0 } season
        && User.UserLevel >= season.adLevel
        && WireTime.Short.TryRead(season.adCoolTime, out var ready)
        && Now >= ready;

    /// <summary>
    /// The default mission has kind 0, which the time check reads as having none. The offers and
    /// the season's times are kept.
    /// </summary>
    public void ResetTimeAttackMission() =>
        (_timeAttackMissionData, _timeAttackSeasonData._currentMissionCount) = (default, 0);

    public void StopTimeAttackCoroutine()
    {
        ExtraUtil.s_StopRoutine(this, ref gCoTimeAttackCheck);
        ExtraUtil.s_StopRoutine(this, ref gCoTimeAttackFirstCheck);
        ExtraUtil.s_StopRoutine(this, ref gCoTimeAttackDealyCheck);
    }

    /// <summary>
    /// The routines are stopped first, because they read the season and mission again at each step
    /// and would otherwise act on blank data.
    /// </summary>
    public void TimeAttackListClear()
    {
        StopTimeAttackCoroutine();
        _timeAttackDataList.Clear();
        _timeAttackMissionDataList.Clear();
        (_timeAttackSeasonData, _timeAttackMissionData, _timeAttackMissionServerData) = (new(), default, new());
    }

    public static int SeasonShopTapSort(s_SeasonShopTapData a, s_SeasonShopTapData b) => a._sort.CompareTo(b._sort);

    public void SeasonShopListClear()
    {
        _SeasonShopDataList.Clear();
        _SeasonShopServerList.Clear();
        _SeasonShopTapDataList.Clear();
    }

    IEnumerator CoTimeAttackTimeCheck()
    {
        while (!HasSeasonEnded)
        {
            // The kind is read only at the top of a pass. A mission picked during the waits below
            // is therefore shown because the pick's reply starts this check anew.
            if (TimeAttackGoal.Kind == 0)
            {
                yield return OfferMission();
                yield return Wait.Until(() => HasSeasonEnded);
                break;
            }
            MainIfMade?.ShowTimeAttackMission(_timeAttackMissionData, _timeAttackSeasonData._currentMissionCount);
            yield return Wait.While(() => HasPersonalTime);
            // A reached mission whose time runs out uncollected ends as an unreached one does, so that the next
            // offer follows after the delay instead of the block standing empty until the season is read again.
            ResetTimeAttackMission();
        }
        // Passing false hides the mission and collect faces too, so nothing of the season stays on
        // the main screen.
        MainIfMade?.ShowTimeAttackStart(false);
    }

    /// <summary>
    /// Shows the start button while there is time to pick, hides it during the delay, then shows it
    /// again. With no personal time left the first wait ends at once and only the delay counts.
    /// </summary>
    IEnumerator OfferMission()
    {
        MainIfMade?.ShowTimeAttackStart(true);
        yield return Wait.While(() => HasPersonalTime);
        // The time to pick has run out, so a window still listing those offers is closed.
        if (Ui.Shown<UIPanelTimeAttack>(e_UiPanel.TimeAttack) is { } screen)
            Ui.CloseUiPanelGameObj(screen.Node);
        MainIfMade?.ShowTimeAttackStart(false);
        // The season's end also breaks this wait, so a long delay cannot outlast it. The button
        // shown next is then hidden again by the caller, whose own wait is already over.
        yield return Wait.While(() => SecondsTo(_timeAttackSeasonData._delayTime) >= 0 && !HasSeasonEnded);
        MainIfMade?.ShowTimeAttackStart(true);
    }

    /// <summary>
    /// Points at the button at once when the season has already begun. Otherwise it sleeps until
    /// the start and leaves the wait for a quiet screen to a second routine, kept in its own field
    /// so that it can be stopped separately.
    /// </summary>
    IEnumerator CoCheckTimeAttackStartTime()
    {
        while (TutorialGate.IsLocking)
            yield return Wait.Seconds(1);
        var untilStart = _timeAttackSeasonData._startTime - Now;
        if (untilStart <= TimeSpan.Zero)
        {
            TimeAttackFingerActive();
            yield break;
        }
        yield return Wait.Seconds((float)untilStart.TotalSeconds);
        ExtraUtil.s_StartRoutine(this, ref gCoTimeAttackDealyCheck, CoDealyTimeAttackStartTime());
    }

    IEnumerator CoDealyTimeAttackStartTime()
    {
        // The finger belongs on the player's own field, with no panel open, no interface work
        // going on and no tutorial lock; any one of these keeps the poll going.
        while (!State.IsNotActiveUIWork() || TutorialGate.IsLocking || Ui.ActivePanelCount() > 0 || !State.IsMyField)
            yield return Wait.Seconds(FingerPollSeconds);
        TimeAttackFingerActive();
    }
}
