/*
 * Hands out the chosen identity's name as the id token. Both sign-ins end in Answer, which
 * responds a frame later and stores the identity on success, so SignInSilently can reuse it
 * without the chooser until SignOut deletes it.
 */
namespace Mewbury.Client.Net;

/// <summary>Google sign-in on this machine: a chooser of local identities that remembers the last choice.</summary>
public sealed class LocalGoogleSignIn : IGoogleSignIn
{
    const string IdentityKey = "LocalAuth.Google";

    GoogleSignInSettings? settings;

    public void Configure(GoogleSignInSettings settings) => this.settings = settings;

    public void SignIn(Action<string> done, Action<Exception> failed) =>
        SignInServices.Current.ChooseIdentity(AuthProviders.Google, identity => Answer(identity, done, failed));

    /// <summary>
    /// With no identity remembered this fails with Canceled, just as a dismissed chooser does.
    /// </summary>
    public void SignInSilently(Action<string> done, Action<Exception> failed) =>
        Answer(Prefs.GetText(IdentityKey), done, failed);

    public void SignOut() => Prefs.Delete(IdentityKey);

    public void Disconnect()
    {
        SignOut();
        settings = null;
    }

    void Answer(string? identity, Action<string> done, Action<Exception> failed) =>
        LocalAuthService.Later(() =>
        {
            // The settings are checked when the answer is due, after the chooser. A missing
            // Configure, a Disconnect in the meantime or RequestIdToken set to false gives
            // DeveloperError, even if the player cancelled.
            if (settings is not { RequestIdToken: true })
            {
                failed(new GoogleSignInException(GoogleSignInStatus.DeveloperError));
            }
            else if (string.IsNullOrEmpty(identity))
            {
                failed(new GoogleSignInException(GoogleSignInStatus.Canceled));
            }
            else
            {
                Prefs.Set(IdentityKey, identity);
                done(identity);
            }
        });
}
