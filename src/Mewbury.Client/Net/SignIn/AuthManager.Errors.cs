/*
 * Sorts failures from the auth service, Google and Apple into one set of kinds and acts on the
 * kind. HandleAuthError and HandleAuthErrorByAppleAuth both reach HandleOrReport, which reports a
 * failure itself only when HandleAuthErrorInternal returns false. Retries go through RetryAPI,
 * which counts them per operation in gRetryCount until ClearRetryCount removes the entry. A cancel
 * travels through the gIsCanceled flag, which WaitForLink polls and which reading IsCanceled
 * clears.
 */
namespace Mewbury.Client.Net;

// A failed provider step is dropped, tried again, or reported in a popup that returns to the start scene.
public partial class AuthManager
{
    const int gMaxRetry = 5;
    const int AppleUnknown = 1000;
    const int AppleCanceled = 1001;

    /// <summary>
    /// Matched against the message case-sensitively, so an entry needs the exact spelling that the
    /// message uses.
    /// </summary>
    static readonly string[] NetworkSymptoms = ["timeout", "interrupted connection", "unreachable host"];

    readonly Dictionary<eAuthAPI, int> gRetryCount = [];
    bool gIsCanceled;

    public enum eQuorvelAuthError
    {
        InitAuthError = 0,
        InitGoogleSignInError = 1,
        InitAppleAuthError = 2,
        Network = 3,
        Cancel = 4,
        TokenError = 5,
        LinkConflict = 6,
        KeyChainError = 7,
        RequiresRecentLoginError = 8,
        UserMismatch = 9,
        OtherError = 10,
    }

    /// <summary>True once after a sign-in or an account choice was cancelled or refused.</summary>
    public bool IsCanceled => Interlocked.Exchange(ref gIsCanceled, false);

    public void CancelAccountLoad() => gIsCanceled = true;

    /// <summary>
    /// Lasts from the start of a sign-in until it is cancelled or refused, or until <paramref name="isLinked"/> holds.
    /// Started before the sign-in, it first drops a cancel that an earlier attempt left unread.
    /// </summary>
    public IEnumerator WaitForLink(Func<bool> isLinked)
    {
        _ = IsCanceled;
        while (!IsCanceled && !isLinked())
            yield return null;
    }

    /// <param name="silent">The step was a silent sign-in, whose failure calls for an interactive one.</param>
    public void HandleAuthError(Exception error, eAuthAPI operation, AuthRetryDel? retry, bool silent = false) =>
        HandleOrReport(error, GetErrorCode(error, silent), operation, retry, nameof(HandleAuthError));

    public void HandleAuthErrorByAppleAuth(AppleError error, eAuthAPI operation, AuthRetryDel? retry) =>
        HandleOrReport(
            ParseAppleErrorToException(error),
            GetErrorCodeInternal(error),
            operation,
            retry,
            nameof(HandleAuthErrorByAppleAuth)
        );

    /// <summary>
    /// Known types are matched first; any other exception that wraps one is judged by its inner
    /// exception, to any depth. A silent Google sign-in that was cancelled becomes TokenError
    /// instead of Cancel, so HandleAuthErrorInternal goes on to a forced relogin rather than ending
    /// the attempt.
    /// </summary>
    public static eQuorvelAuthError GetErrorCode(Exception error, bool silent)
    {
        var kind = error switch
        {
            AuthStartException => eQuorvelAuthError.InitAuthError,
            AuthException refusal => GetErrorCodeInternal(refusal.Code),
            AuthLinkException => eQuorvelAuthError.LinkConflict,
            GoogleSignInException google => GetErrorCodeInternal(google.Status) is var status
            && silent
            && status == eQuorvelAuthError.Cancel
                ? eQuorvelAuthError.TokenError
                : status,
            { InnerException: { } inner } => GetErrorCode(inner, silent),
            _ => eQuorvelAuthError.OtherError,
        };
        // The message is searched only when the type gave no answer, so a recognised code is not
        // overruled by its wording.
        if (kind == eQuorvelAuthError.OtherError)
            kind = ForceHandleError(error);
        // Runs last so that a keychain or network failure found in the message keeps its kind even
        // when silent.
        return silent && kind == eQuorvelAuthError.OtherError ? eQuorvelAuthError.TokenError : kind;
    }

    /// <summary>
    /// Looks for the exception's name in the message text, so the error itself need not be of that
    /// type. A message that also names DeveloperError is excluded and goes on to the network check.
    /// </summary>
    public static bool IsKeyChainError(Exception error) =>
        error.Message.Contains(nameof(GoogleSignInException))
        && !error.Message.Contains(nameof(GoogleSignInStatus.DeveloperError));

    public static Exception ParseAppleErrorToException(AppleError error) =>
        new(
            $"ErrorCode : {error.Code}, Message : {error.Description}, FailReason : {error.FailureReason}, Suggestion : {error.RecoveryOptions}, Option : {error.RecoveryOptions}"
        );

    public void RetryAPI(eAuthAPI operation, AuthRetryDel? retry)
    {
        // The count is of retries already made: with gMaxRetry at 5, counts 0 to 4 each allow
        // another, and the sixth failure since the count was cleared shows the popup. The limit
        // leaves the count as it is, so later failures show the popup too. Below the limit a null
        // retry does nothing.
        if (GetRetryCount(operation) >= gMaxRetry)
        {
            GetAuthResultPopup(GetNormalErrorLanguageIdx(operation), returnToStart: true);
        }
        else if (retry is not null)
        {
            // Counted before the call, because a retry that fails at once comes back here and must
            // see the new count.
            AddRetryCount(operation);
            retry();
        }
    }

    public int GetRetryCount(eAuthAPI operation) => gRetryCount.GetValueOrDefault(operation);

    public void GetAuthResultPopup(int label, Action? closed = null, bool returnToStart = false) =>
        GetAuthResultPopup(Lang.Text(label), closed, returnToStart);

    /// <summary>
    /// A given closed action wins over returnToStart; with neither, the popup just closes.
    /// </summary>
    public void GetAuthResultPopup(string text, Action? closed = null, bool returnToStart = false) =>
        MessagePopup.Error(text, Lang.Text(Texts.Ok), closed ?? (returnToStart ? Server.MoveStartScene : null));

    Action<Exception> Failing(eAuthAPI operation, AuthRetryDel? retry) =>
        error => HandleAuthError(error, operation, retry);

    void AddRetryCount(eAuthAPI operation) => gRetryCount[operation] = GetRetryCount(operation) + 1;

    void ClearRetryCount(eAuthAPI operation) => gRetryCount.Remove(operation);

    void HandleOrReport(Exception error, eQuorvelAuthError kind, eAuthAPI operation, AuthRetryDel? retry, string method)
    {
        Debug.LogWarning($"{operation} failed with {kind}: {error.Message}");
        if (HandleAuthErrorInternal(error, kind, operation, retry))
            return;
        Trace($"{operation}", method, $"Not Handled: {error.Message}");
        GetAuthResultPopup(Texts.SignInTrouble, returnToStart: true);
    }

    /// <summary>
    /// Returns true when the failure was dropped or passed to RetryAPI, and false when the caller
    /// must report it.
    /// </summary>
    bool HandleAuthErrorInternal(Exception error, eQuorvelAuthError kind, eAuthAPI operation, AuthRetryDel? retry)
    {
        Trace($"{operation}", nameof(HandleAuthErrorInternal), $"{kind}, {OrNull(error.Message)}");
        switch (kind)
        {
            case eQuorvelAuthError.Cancel or eQuorvelAuthError.LinkConflict:
                CancelAccountLoad();
                // Only a link or a deletion has somewhere to go back to.
                if (operation == eAuthAPI.LOGIN)
                    EndWaitingLogin();
                return true;
            case eQuorvelAuthError.TokenError:
                // The relogin is counted under the operation that failed, so it shares that
                // operation's limit. For example, a LINK with TokenError goes through
                // FORCE_RELOGIN_LOGIN and adds one to the count of LINK.
                var relogin = operation == eAuthAPI.LEAVE ? eAuthAPI.FORCE_RELOGIN_LEAVE : eAuthAPI.FORCE_RELOGIN_LOGIN;
                RetryAPI(operation, () => AuthGoogleAPICall(relogin, retry));
                return true;
            case eQuorvelAuthError.KeyChainError:
                // The stored auth id and the Google sign-in are reset before the retry, which
                // would otherwise start from the same state that just failed.
                AuthUserID = null;
                ReInitGoogleSignIn();
                RetryAPI(operation, retry);
                return true;
            case eQuorvelAuthError.Network
            or eQuorvelAuthError.RequiresRecentLoginError
            or eQuorvelAuthError.UserMismatch:
                RetryAPI(operation, retry);
                return true;
            default:
                return false;
        }
    }

    static int GetNormalErrorLanguageIdx(eAuthAPI operation) =>
        operation switch
        {
            eAuthAPI.LOGIN or eAuthAPI.AUTOLOGIN => Texts.SignInFailed,
            eAuthAPI.LINK => Texts.LinkFailed,
            _ => Texts.SignInTrouble,
        };

    static eQuorvelAuthError ForceHandleError(Exception error) =>
        IsKeyChainError(error) ? eQuorvelAuthError.KeyChainError
        : NetworkSymptoms.Any(error.Message.Contains) ? eQuorvelAuthError.Network
        : eQuorvelAuthError.OtherError;

    static eQuorvelAuthError GetErrorCodeInternal(AuthErrorCode code) =>
        code switch
        {
            AuthErrorCode.RequiresRecentLogin => eQuorvelAuthError.RequiresRecentLoginError,
            AuthErrorCode.TooManyRequests or AuthErrorCode.NetworkRequestFailed => eQuorvelAuthError.Network,
            AuthErrorCode.ProviderAlreadyLinked => eQuorvelAuthError.LinkConflict,
            AuthErrorCode.UserMismatch => eQuorvelAuthError.UserMismatch,
            AuthErrorCode.WebContextAlreadyPresented or AuthErrorCode.WebContextCancelled or AuthErrorCode.Cancelled =>
                eQuorvelAuthError.Cancel,
            _ => eQuorvelAuthError.OtherError,
        };

    /// <summary>
    /// Error is treated like the player backing out, and so it too becomes TokenError when the
    /// sign-in was silent.
    /// </summary>
    static eQuorvelAuthError GetErrorCodeInternal(GoogleSignInStatus status) =>
        status switch
        {
            GoogleSignInStatus.Canceled or GoogleSignInStatus.Error => eQuorvelAuthError.Cancel,
            GoogleSignInStatus.Timeout or GoogleSignInStatus.NetworkError => eQuorvelAuthError.Network,
            _ => eQuorvelAuthError.OtherError,
        };

    /// <summary>
    /// Yields only Cancel or OtherError, so an Apple failure handled through
    /// HandleAuthErrorByAppleAuth is either dropped or reported, and does not reach RetryAPI.
    /// </summary>
    static eQuorvelAuthError GetErrorCodeInternal(AppleError error) =>
        error.Code == AppleUnknown || error.AuthorizationCode == AppleCanceled
            ? eQuorvelAuthError.Cancel
            : eQuorvelAuthError.OtherError;
}
