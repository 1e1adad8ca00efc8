/*
 * Gathers static helpers that screens call: attaching handlers to buttons and text inputs, reusing
 * wait objects, swapping routines, finding a panel and turning durations into text. The binding
 * methods first pass through CanBind, which logs and refuses when the widget or callback is
 * missing. The only state held here is the two wait caches; a running routine lives in a slot that
 * the caller owns and passes by reference.
 */
using System.Collections.Concurrent;

namespace Mewbury.Client.App;

/// <summary>The kinds of time text that can be asked for.</summary>
public enum eTimeStringType
{
    Year,
    Year_Month,
    Year_Month_Day,
    Year_Month_Day_Hour,
    Year_Month_Day_Hour_Minute,
    Day,
    Day_Hour,
    Day_Hour_Minute,
    Hour,
    Hour_Minute,
    Hour_Minute_Second,
    Minute,
    Minute_Second,
    Second,
}

/// <summary>Binding handlers, shared waits and other small helpers of screens.</summary>
public static class ExtraUtil
{
    /// <summary>
    /// Holds 62 characters: 26 lower-case letters, 26 upper-case letters and 10 digits.
    /// </summary>
    const string RandomLetters = "qwertyuiopasdfghjklzxcvbnmQWERTYUIOPASDFGHJKLZXCVBNM0123456789";

    // Waits never change, so all worlds may share them.
    static readonly ConcurrentDictionary<float, Wait> _timeInterval = [];
    /// <summary>
    /// Kept apart from _timeInterval because both use seconds as the key, and a shared cache would
    /// return the wrong kind of wait.
    /// </summary>
    static readonly ConcurrentDictionary<float, Wait> _timeIntervalReal = [];

    /// <summary>
    /// Entries are never removed, so each distinct length stays cached; lengths computed afresh
    /// each time would make the cache grow.
    /// </summary>
    public static Wait WaitDelay(float seconds) => _timeInterval.GetOrAdd(seconds, Wait.Seconds);

    public static Wait WaitDelayRealTime(float seconds) => _timeIntervalReal.GetOrAdd(seconds, Wait.RealSeconds);

    /// <summary>
    /// With _clearState true the callback replaces all earlier handlers; with false it is added
    /// after them, so binding the same callback twice runs it twice per click. A refused binding
    /// leaves the old handlers in place.
    /// </summary>
    public static void SetBtnClickEvent(Button? button, Action? callback, bool _clearState = true)
    {
        if (CanBind(button, callback, nameof(SetBtnClickEvent)))
            button!.Clicked = (_clearState ? null : button.Clicked) + callback;
    }

    public static void SetInputChangeEvent(TextInput? input, Action? callback, bool _clearState = true)
    {
        if (CanBind(input, callback, nameof(SetInputChangeEvent)))
            input!.Changed = (_clearState ? null : input.Changed) + callback;
    }

    public static void SetInputSubmitEvent(TextInput? input, Action? callback, bool _clearState = true)
    {
        if (CanBind(input, callback, nameof(SetInputSubmitEvent)))
            input!.Submitted = (_clearState ? null : input.Submitted) + callback;
    }

    /// <summary>
    /// Assigns the listener's Pressed outright, so it replaces any earlier handler and has no
    /// option to add one.
    /// </summary>
    public static void SetBtnPressEvent(Button? button, Action<bool>? callback)
    {
        if (CanBind(button, callback, nameof(SetBtnPressEvent)))
            button!.Node.Listen().Pressed = (_, pressed) => callback!(pressed);
    }

    /// <summary>
    /// A true result is what entitles the callers to use ! on the widget and callback.
    /// </summary>
    static bool CanBind(Element? widget, Delegate? callback, string operation)
    {
        if (widget.Exists() && callback != null)
            return true;
        Debug.LogError("Failed " + operation);
        return false;
    }

    /// <summary>A point of the world in the main screen's own space.</summary>
    public static Vector3 SeekWorldToUIPos(Vector3 point) => UiManager.Instance.GetUiMain().PointToLocal(point);

    /// <summary>
    /// A negative length is raised to 0 and gives an empty string, since Enumerable.Range throws on
    /// a negative count. Characters may repeat.
    /// </summary>
    public static string GetRandomString(int _numLength) =>
        string.Concat(
            Enumerable.Range(0, Math.Max(_numLength, 0)).Select(_ => RandomLetters[Dice.Range(0, RandomLetters.Length)])
        );

    /// <summary>The ancestor that stands directly under the interface's root.</summary>
    public static Node? GetTopUIPanel(Node widget)
    {
        // Starts at the widget itself, so one directly under the root returns itself. For root > A
        // > B, passing B returns A.
        for (Node? node = widget; node != null; node = node.Parent)
            if (node.Parent?.Tag == UiRoot.NodeTag)
                return node;
        Debug.LogError("상위 패널이 존재하지 않습니다.");
        return null;
    }

    /// <summary>Runs a routine in place of the one that the slot holds.</summary>
    public static void s_StartRoutine(Component owner, ref Routine? slot, IEnumerator routine)
    {
        // The old routine is stopped before the new one starts, so the two never overlap through
        // one slot.
        slot?.Stop();
        slot = owner.Run(routine);
    }

    public static void s_StopRoutine(Component owner, ref Routine? slot)
    {
        slot?.Stop();
        slot = null;
    }

    public static string IntTimeSpanToTimeStringByFormat(
        eTimeStringType _timeType,
        TimeSpan _time,
        int _formatIdx,
        string _addString = ""
    ) => GameUtilManager.LargestUnit(_time, _formatIdx, _formatIdx, _formatIdx);

    public static string IntSecondToTimeStringByFormat(
        eTimeStringType _timeType,
        int seconds,
        int _formatIdx,
        string _addString = ""
    )
    {
        // Days, Hours and Minutes are whole parts, not totals, and leftovers are dropped. For
        // 93784 seconds (1 day, 2 h, 3 min, 4 s), Day_Hour_Minute passes 1, 2, 3 and Day_Hour
        // passes 1, 2. Other kinds go through the TimeSpan method.
        var time = TimeSpan.FromSeconds(seconds);
        return _timeType switch
        {
            eTimeStringType.Day_Hour_Minute => Lang.Text(_formatIdx, time.Days, time.Hours, time.Minutes),
            eTimeStringType.Day_Hour => Lang.Text(_formatIdx, time.Days, time.Hours),
            eTimeStringType.Day => Lang.Text(_formatIdx, time.Days),
            _ => IntTimeSpanToTimeStringByFormat(_timeType, time, _formatIdx),
        };
    }
}
