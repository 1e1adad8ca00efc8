/*
 * Failures come in three kinds: a refused return code, a reply that can't be handled or has a
 * stale session, and a call that failed in transport. Each is logged or reported first and then
 * shown through Error, with the button's action chosen by how far the client can recover. The last
 * two kinds, stale sessions aside, also raise isNetworkError, which stays up until MoveStartScene
 * resets the client.
 */
using static Mewbury.Client.Net.MessagePopup;
using static Mewbury.Client.Net.NetworkCrashLogManager;

namespace Mewbury.Client.Net;

// The popups that a failure ends in. Their one button returns to the start scene, goes back to the intro to sign in
// again, or closes the game.
public partial class DBSendManager
{
    static LocalizationManager BuiltIn => LocalizationManager.Instance;

    public void ReturnCodeErrorPopup(string mode, long code)
    {
        Debug.LogError($"@@@@@@@@@@@@@@@@@@@@@@@@@@@@@@@@@@ CheckReturnCodeError - mode :{mode} return_code :  {code}");
        ReportServerException(code);
        var state = StateManager.Instance;
        // Only a field in play that isn't loading can restart. In any other state, or with
        // activeLoading set, the button closes the game.
        var closes = state.GetLevel_2_State() != LEVEL2_WORK_STATE.L2_PLAY_FIELD_GAME || state.activeLoading;
        var text = TextOr(
            closes ? Texts.ServerErrorCloses : Texts.ServerErrorRestarts,
            BuiltIn.GetNowLanguageMessage_Error_A07(closes)
        );
        var button = TextOr(
            Texts.Confirm,
            closes ? BuiltIn.GetNowLanguageMessage_Yes() : BuiltIn.GetNowLanguageMessage_Confirm()
        );
        // It comes unasked, so it opens without the panels' sound.
        Error($"{text} [{code}]", button, closes ? CloseApp : MoveStartScene, Foremost, sound: false);
    }

    /// <summary>
    /// Unlike ShowError, it doesn't ask for the Foremost placing.
    /// </summary>
    public void PopupError(string text) => Error(text, Lang.Text(Texts.Confirm), MoveStartScene);

    public void CloseApp() => GameUtilManager.Instance.CloseApp(true);

    public void MoveToIntroGPTrue() => GameUtilManager.Instance.MoveToIntroGPTrue(true);

    public static void ReportServerException(long code) =>
        GameUtilManager.Instance.SendAllAnalyticsCustomEvent(
            "SVR_EXCEPTION",
            0,
            new() { ["Exception_Index"] = code },
            true
        );

    static void ShowError(string text, string button, Action closed) => Error(text, button, closed, Foremost);

    /// <summary>
    /// Goes to the intro, not the start scene, because the session key has to be replaced by a new
    /// sign-in.
    /// </summary>
    void EndStaleSession(int pingId)
    {
        CrashLog.SendCrash(e_CrashType.SessionKeyDiffErr, pingId, ReturnCodes.StaleSession);
        ShowError(
            TextOr(Texts.SignedInElsewhere, BuiltIn.GetNowLanguageMessage_Error_4()),
            TextOr(Texts.Confirm, BuiltIn.GetNowLanguageMessage_Confirm()),
            MoveToIntroGPTrue
        );
    }

    /// <summary>
    /// The ping id is NotKnown when Receive calls this from its catch, where no id is at hand.
    /// </summary>
    void RejectReply(string mode, int pingId)
    {
        Debug.LogError($"------------ parser mode err ------->> {mode}");
        CrashLog.SendCrash(e_CrashType.CallbackParseErr, pingId);
        isNetworkError = true;
        ShowError(BuiltIn.GetNowLanguageMessage_Error_2(), BuiltIn.GetNowLanguageMessage_Yes(), MoveStartScene);
    }

    void FailTransport(HttpCall call)
    {
        // A call that hasn't finished counts as timed out, even if its own TimedOut is false.
        var timedOut = !call.IsDone || call.TimedOut;
        // Left null on a timeout, whose message names no network.
        Reachability? network = timedOut ? null : Device.Current.Network;
        // Reported before the flag is set, which would stop the report too.
        CrashLog.SendCrash(
            timedOut ? e_CrashType.TimeOut_AppSelf : e_CrashType.UnstableNetwork,
            network: network,
            error: LogFailure(call, timedOut)
        );
        isNetworkError = true;
        // Or-ed in, so a failure that is no timeout leaves a flag raised earlier as it was.
        StateManager.Instance.activeGameClose |= timedOut;
        ClearCallCount();
        StateManager.Instance.HideNetLoading();
        ShowError(DescribeFailure(call, timedOut, network), BuiltIn.GetNowLanguageMessage_Yes(), MoveStartScene);
        // Empties the list of sent messages, as the restart behind the popup begins afresh.
        ClearSendMsgList();
    }

    static string LogFailure(HttpCall call, bool timedOut)
    {
        // The order matters: an unfinished call is named first, then status 0 means no HTTP answer
        // came, and any other status is a protocol error.
        var result =
            !call.IsDone ? "InProgress"
            : call.Status == 0 ? "ConnectionError"
            : "ProtocolError";
        var summary = $"Network TimeOut : {timedOut}, HandlerError : {call.Error}, ResponseCode : {call.Status}";
        var report = $"{summary} Network Result : {result} Msg : {call.Error}";
        Debug.LogError(summary);
        Debug.LogError(report);
        return report;
    }

    static string DescribeFailure(HttpCall call, bool timedOut, Reachability? network)
    {
        // The last line carries short codes for support. Status 500 over mobile data ends in "PE
        // RVCDN", status 0 with no network in "CE NR", and a timeout in "TO" alone.
        var codeLine = TextOr(Texts.ErrorCodeLine, BuiltIn.GetErrorSubStr());
        var reach =
            network == Reachability.None ? "NR"
            : network == Reachability.MobileData ? "RVCDN"
            : "RVLAN";
        return timedOut
            ? $"{BuiltIn.GetLanguageMessageByErrCode(_ERROR_ON.A05)}\n{codeLine} TO"
            : $"{BuiltIn.GetNowLanguageMessage_Error_1()}\n{codeLine} {(call.Status == 0 ? "CE" : "PE")} {reach}";
    }
}
