/*
 * Plays the auth service with a single stored text, the current user's id, from which CurrentUser
 * rebuilds the user on each read. Answers go through Later, which runs them a frame on as a
 * routine of AuthManager, so that instance must exist. SignIn and Reauthenticate share Identify,
 * which turns a proof into a user, and Require picks between the success and failure callbacks.
 */
namespace Mewbury.Client.Net;

/// <summary>An auth service on this machine. A provider's token is simply the name of one of its local identities.</summary>
public sealed class LocalAuthService : IAuthService
{
    const string UserKey = "LocalAuth.User";
    const char Separator = ':';

    public AuthUser? CurrentUser
    {
        // The id holds its provider before the first colon, so google:Biscuit gives the provider
        // google. A missing or empty text means that nobody is signed in.
        get => Prefs.GetText(UserKey) is { Length: > 0 } id ? new(id, id.Split(Separator)[0]) : null;
        private set => Prefs.Set(UserKey, value?.UserId ?? "");
    }

    public void CheckDependencies(Action<string?> done) => Later(() => done(null));

    /// <summary>
    /// The current user is looked up on the later frame. Nobody, or a provider's user, is replaced
    /// by a new anonymous id with 32 hex digits after the colon.
    /// </summary>
    public void SignInAnonymously(Action<AuthUser> done, Action<Exception> failed) =>
        Later(() =>
            done(
                CurrentUser = CurrentUser is { IsAnonymous: true } guest
                    ? guest
                    : UserOf(AuthProviders.Anonymous, $"{Guid.NewGuid():N}")
            )
        );

    public void SignIn(AuthProof proof, Action<AuthUser> done, Action<Exception> failed) =>
        Identify(proof, user => done(CurrentUser = user), failed);

    /// <summary>
    /// Records compare by value, so a newly built user equals the stored one when provider and
    /// identity match. Choosing Bramley while Pippin is signed in fails with UserMismatch and
    /// leaves the stored user alone.
    /// </summary>
    public void Reauthenticate(AuthProof proof, Action done, Action<Exception> failed) =>
        Identify(proof, user => Require(user == CurrentUser, AuthErrorCode.UserMismatch, done, failed), failed);

    /// <summary>
    /// SignOut is joined in front of done, so the caller's callback already finds no current user.
    /// </summary>
    public void DeleteCurrentUser(Action done, Action<Exception> failed) =>
        Later(() => Require(CurrentUser is not null, AuthErrorCode.UserNotFound, SignOut + done, failed));

    public void SignOut() => CurrentUser = null;

    internal static void Later(Action answer) => AuthManager.Instance.Run(NextFrame(answer));

    static IEnumerator NextFrame(Action answer)
    {
        yield return null;
        answer();
    }

    /// <summary>
    /// A credential's IdToken serves as the identity at once, while any other proof opens the
    /// chooser, whose null becomes WebContextCancelled.
    /// </summary>
    static void Identify(AuthProof proof, Action<AuthUser> done, Action<Exception> failed)
    {
        if (proof is AuthCredential credential)
            Answer(credential.IdToken);
        else
            SignInServices.Current.ChooseIdentity(proof.ProviderId, Answer);

        void Answer(string? identity) =>
            Later(() =>
                Require(
                    identity is not null,
                    AuthErrorCode.WebContextCancelled,
                    () => done(UserOf(proof.ProviderId, identity!)),
                    failed
                )
            );
    }

    static void Require(bool condition, AuthErrorCode otherwise, Action done, Action<Exception> failed)
    {
        if (condition)
            done();
        else
            failed(new AuthException(otherwise));
    }

    static AuthUser UserOf(string provider, string identity) => new($"{provider}{Separator}{identity}", provider);
}
