/*
 * Words what a player meets before the town opens: sign-in and its failures, the opening story,
 * the consents, the loading lines and the notice of a restricted account. Page addresses are kept
 * here as texts too, so they are looked up by number like any wording. They are paths without a
 * host, which whoever opens them must complete. The restriction notices come in one plain form and
 * six that need an end time.
 */
namespace Mewbury.Contract;

// The title, the terms, the intro and what a restricted player is told.
public static partial class Texts
{
    [English("Mewbury")]
    public const int GameTitle = 1636;

    [English("Tap to start")]
    public const int TouchToStart = 332;

    [English("Something went wrong while signing in.")]
    public const int LoginProblem = 143;

    [English("Your new account could not be saved on this device.\nPlease free some space and try again.")]
    public const int LoginCannotSave = 835;

    [English("The server cannot be reached right now.")]
    public const int LoginServerOffline = 836;

    /// <summary>
    /// Answered by the two captions below: IntroKeepWatching declines and IntroSkip agrees.
    /// </summary>
    [English("Skip the opening story?")]
    public const int IntroSkipQuestion = 805;

    [English("Keep watching")]
    public const int IntroKeepWatching = 806;

    [English("Skip")]
    public const int IntroSkip = 807;

    [English("Terms of use")]
    public const int TermsOfUse = 928;

    [English("Before you play")]
    public const int AgreementTitle = 1309;

    [English("By accepting, you agree to the terms of use and the privacy policy.")]
    public const int AgreementText = 1310;

    [English("Accept")]
    public const int AgreementAccept = 1311;

    [English("Welcome to Mewbury")]
    public const int TermsTitle = 3071;

    [English("Agree to all")]
    public const int TermsAgreeAll = 3072;

    /// <summary>
    /// "Required" and "optional" are words here and enforce nothing; the check on the player's
    /// choices has to agree with them.
    /// </summary>
    [English("Terms of use (required)")]
    public const int TermsGame = 3073;

    [English("Privacy policy (required)")]
    public const int TermsPersonalData = 3074;

    [English("Notifications (optional)")]
    public const int TermsPush = 3075;

    [English("Notifications at night (optional)")]
    public const int TermsNightPush = 3078;

    /// <summary>
    /// {0} takes what was to be opened. PageNotOpened is for a missing browser and takes no value.
    /// </summary>
    [English("Nothing on this computer can open {0}")]
    public const int LinkNotOpened = 54800;

    [English("This computer has no browser to show this page")]
    public const int PageNotOpened = 54802;

    [English("pages/community")]
    public const int CommunityAddress = 1930;

    [English("pages/terms")]
    public const int TermsAddress = 1931;

    [English("pages/privacy")]
    public const int PrivacyAddress = 1932;

    [English("pages/support")]
    public const int HelpAddress = 1933;

    [English("pages/news")]
    public const int NoticeAddress = 1934;

    /// <summary>
    /// A mail address among page paths: no base address may be put in front of it.
    /// </summary>
    [English("support@mewbury.example")]
    public const int SupportMailAddress = 1935;

    /// <summary>
    /// The same path as PrivacyAddress under a second number, so a move of the page has to be made
    /// in both. PushTermsAddress and NightPushTermsAddress share a path in the same way.
    /// </summary>
    [English("pages/privacy")]
    public const int PersonalDataAddress = 3344;

    [English("pages/notifications")]
    public const int PushTermsAddress = 3345;

    [English("pages/notifications")]
    public const int NightPushTermsAddress = 3346;

    [English("Other")]
    public const int PushGroupOther = 1025;

    /// <summary>
    /// Needs no values, so it can be shown when no end time is at hand; the six notices below
    /// cannot.
    /// </summary>
    [English("Your access has been restricted.\nPlease contact support for details.")]
    public const int SanctionDefault = 1289;

    /// <summary>
    /// Takes the end time in five pieces, from the year to the minute. Nothing here pads them, so
    /// the caller passes "05" for five past: the number 5 would give "18:5". The other five dated
    /// notices take the same pieces in the same order, so one set of values serves them all.
    /// </summary>
    [English("Your account is restricted until {0}-{1}-{2} {3}:{4}\nfor breaking the rules of play.")]
    public const int SanctionPolicy = 3324;

    [English("Your account is restricted until {0}-{1}-{2} {3}:{4}\nfor using an unauthorised program.")]
    public const int SanctionProgram = 3325;

    [English("Your account is restricted until {0}-{1}-{2} {3}:{4}\nfor tampering with game data.")]
    public const int SanctionData = 3326;

    [English("Your account is restricted until {0}-{1}-{2} {3}:{4}\nfor unusual payments.")]
    public const int SanctionPayment = 3327;

    [English("Your account is restricted until {0}-{1}-{2} {3}:{4}\nfor exploiting an error.")]
    public const int SanctionExploit = 3328;

    [English("Your account is restricted until {0}-{1}-{2} {3}:{4}\nfor cheating.")]
    public const int SanctionCheating = 3329;

    [English("Enter the town")]
    public const int TermsEnter = 11000;

    [English("View")]
    public const int TermsView = 11001;

    [English("I have a town")]
    public const int IntroLinkAccount = 11002;

    /// <summary>
    /// Has no place for a name, so it reads the same whichever town is loading.
    /// </summary>
    [English("Waking up the cats...")]
    public const int LoadingTownOf = 11003;

    [English("On the way...")]
    public const int LoadingTravel = 11004;
}
