/*
 * Covers how failed sign-ins are sorted, repeated and finally reported. The first test asks the
 * classifier directly. The others play a fresh save: one swaps in a Google service that fails on
 * every attempt and counts them, the other stores an account id that no sign-in will find. Both
 * end by walking back to the town, which shows that the game can still be played after the
 * failure.
 */
using static Mewbury.Client.Net.AuthManager.eQuorvelAuthError;

namespace Mewbury.Tests.Client.Net;

public sealed class SignInErrorTests
{
    /// <summary>
    /// The same error can differ by the silent flag: a cancelled Google sign-in is Cancel when the
    /// player was asked and TokenError when not. An AggregateException is judged by the error
    /// inside it, and an IOException by its message, where "unreachable host" means Network and
    /// "odd" does not.
    /// </summary>
    [Fact]
    public void Failures_are_classified_by_what_can_be_done_about_them()
    {
        (Exception Error, bool Silent, AuthManager.eQuorvelAuthError Kind)[] cases =
        [
            (new AuthStartException(""), true, InitAuthError),
            (new AuthException(AuthErrorCode.TooManyRequests), false, Network),
            (new AuthException(AuthErrorCode.WebContextCancelled), true, Cancel),
            (new AggregateException(new AuthLinkException("")), false, LinkConflict),
            (new GoogleSignInException(GoogleSignInStatus.Canceled), false, Cancel),
            (new GoogleSignInException(GoogleSignInStatus.Canceled), true, TokenError),
            (new GoogleSignInException(GoogleSignInStatus.InvalidAccount), false, KeyChainError),
            (new GoogleSignInException(GoogleSignInStatus.DeveloperError), false, OtherError),
            (new IOException("unreachable host"), true, Network),
            (new IOException("odd"), true, TokenError),
        ];
        Assert.All(
            cases,
            failure => Assert.Equal(failure.Kind, AuthManager.GetErrorCode(failure.Error, failure.Silent))
        );
    }

    [Theory]
    [InlineData(AuthManager.eAuthAPI.LINK, Texts.LinkFailed)]
    [InlineData(AuthManager.eAuthAPI.LEAVE, Texts.SignInTrouble)]
    public void A_provider_step_that_keeps_failing_is_tried_six_times_and_then_reported(
        AuthManager.eAuthAPI operation,
        int shown
    )
    {
        using var player = Play.As(Saves.Fresh);
        var google = new UnreachableGoogle();
        // The failing service must be in place before the operation starts, or the attempts would
        // go to the one set before.
        SignInServices.Current.Google = google;

        if (operation == AuthManager.eAuthAPI.LINK)
        {
            AuthManager.Instance.SignIn(e_SocialPlatformType.Gmail);
        }
        else
        {
            // Leaving acts on the current social type, which a fresh save has not chosen, so it is
            // set by hand.
            AuthManager.Instance.curSocialType = e_SocialPlatformType.Gmail;
            AuthManager.Instance.AuthLeave();
        }

        player.WaitForLabel(shown);
        // Counts the calls in all, the first one included: one attempt and five repeats.
        Assert.Equal(6, google.Attempts);
        player.Back();
        player.GoToTown();
    }

    [Fact]
    public void A_sign_in_that_never_finds_the_chosen_account_gives_up_and_starts_again()
    {
        using var player = Play.As(Saves.Fresh);
        // The id is stored before the game is closed, so that the next launch looks for an account
        // it cannot find.
        AuthManager.Instance.SetLoadedAccountAuthID("somebody else");
        player.Close();

        player.Launch();

        player.WaitForLabel(Texts.SignInFailed);
        player.Tap("OK");
        player.GoToTown();
    }

    /// <summary>
    /// Answers every sign-in at once with a network error and never calls done, so the number of
    /// attempts depends on the caller alone.
    /// </summary>
    sealed class UnreachableGoogle : IGoogleSignIn
    {
        public int Attempts { get; private set; }

        public void SignIn(Action<string> done, Action<Exception> failed)
        {
            Attempts++;
            failed(new GoogleSignInException(GoogleSignInStatus.NetworkError));
        }

        /// <summary>
        /// Goes through SignIn, so silent attempts count too.
        /// </summary>
        public void SignInSilently(Action<string> done, Action<Exception> failed) => SignIn(done, failed);

        public void Configure(GoogleSignInSettings settings) { }

        public void SignOut() { }

        public void Disconnect() { }
    }
}
