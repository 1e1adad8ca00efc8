/*
 * Gives each message a number and keeps its English wording beside it in an attribute, so that
 * code can name a message without holding its text. The class is partial, so a constant's name
 * must be unique across all its parts, while the compiler accepts a repeated number without a
 * word. The numbers are constants and are copied into the assemblies that use them, which must be
 * rebuilt when one changes. Entries here run in ascending order of number.
 */
namespace Mewbury.Contract;

// Signing in, linking accounts, and failures of the connection.
public static partial class Texts
{
    [English("Confirm")]
    public const int Confirm = 198;

    [English("Retry")]
    public const int Retry = 214;

    [English("Something went wrong with the connection.")]
    public const int NetworkError = 215;

    [English("Quit")]
    public const int Quit = 356;

    /// <summary>
    /// Promises a reload, so it suits only a failure after which the town really is loaded again.
    /// </summary>
    [English("That didn't work. The town will load again.")]
    public const int RequestFailed = 384;

    /// <summary>
    /// Reads the same as Cancel, 953, but has its own number, so rewording one leaves the other as
    /// it was.
    /// </summary>
    [English("Cancel")]
    public const int Decline = 621;

    [English("Link Account")]
    public const int LinkAccountTitle = 676;

    /// <summary>
    /// The question names both answers: one tries again, the other closes the game. Buttons shown
    /// with it must match that.
    /// </summary>
    [English("Your account could not be loaded. Try again, or cancel to close the game?")]
    public const int AccountNotLoaded = 832;

    [English("Link Facebook")]
    public const int LinkFacebook = 913;

    [English("Facebook linked")]
    public const int FacebookLinked = 916;

    [English("Cancel")]
    public const int Cancel = 953;

    [English("No, thanks")]
    public const int PushConsentNo = 957;

    [English("Yes, please")]
    public const int PushConsentYes = 958;

    [English("Would you like to keep getting notifications from your town?")]
    public const int PushConsentQuestion = 959;

    [English("This account was opened somewhere else, so the game will close here.")]
    public const int SignedInElsewhere = 1156;

    [English("The server is closed for maintenance. Please come back soon!")]
    public const int ClosedForMaintenance = 1288;

    [English("Facebook Gift")]
    public const int FacebookRewardTitle = 1399;

    [English("Don't show again")]
    public const int DoNotShowAgain = 1400;

    /// <summary>
    /// States the rule that a player's only link can't be removed until another one exists.
    /// </summary>
    [English("This is your only linked account. Link another one before you unlink it.")]
    public const int LastLinkedAccount = 1418;

    [English("Delete Account")]
    public const int WithdrawalTitle = 1491;

    /// <summary>
    /// {0} takes the nickname that the player has to type. The marks [DB3B34] and [-] come in pairs
    /// around a stretch of text and must stay paired; formatting leaves them alone, because only
    /// braces are placeholders.
    /// </summary>
    [English(
        "Your town, your cats and all they own will be [DB3B34]gone for good[-].\nTo delete your account, type your nickname:\n[DB3B34]{0}[-]"
    )]
    public const int WithdrawalWarning = 1493;

    [English("Keep playing")]
    public const int KeepPlayingLabel = 1494;

    [English("Delete")]
    public const int Withdraw = 1495;

    [English("Your account has been deleted. Thank you for playing!\nThe game will now close.")]
    public const int AccountDeleted = 1496;

    [English("Your account could not be deleted. Please try again later.")]
    public const int AccountDeletionFailed = 1502;

    /// <summary>
    /// Unlike AccountDeleted, which confirms a deletion just made, this meets a player whose
    /// account is already gone.
    /// </summary>
    [English("This account no longer exists.\nThe game will close; start it again to begin a new town.")]
    public const int AccountIsGone = 1503;

    [English("Link Google")]
    public const int LinkGoogle = 1721;

    [English("Google linked")]
    public const int GoogleLinked = 1722;

    /// <summary>
    /// Differs from ServerErrorCloses only in what follows: here the town loads again, there the
    /// game closes.
    /// </summary>
    [English("The server could not do that. The town will load again.")]
    public const int ServerErrorRestarts = 1913;

    [English("The server could not do that. The game will close.")]
    public const int ServerErrorCloses = 1915;

    [English("Signing in didn't work. Please try again.")]
    public const int SignInFailed = 3083;

    [English("The account could not be linked. Please try again.")]
    public const int LinkFailed = 3088;

    [English("Your account is linked. Your town is safe!")]
    public const int AccountLinked = 3089;

    /// <summary>
    /// The warning matters for a town without a link, since nothing would lead the player back to
    /// it.
    /// </summary>
    [English("Load the other town? Unless this one is linked to an account, you can't return to it.")]
    public const int LoadOtherAccountQuestion = 3097;

    [English("Yes")]
    public const int Yes = 3098;

    [English("No")]
    public const int No = 3099;

    /// <summary>
    /// Has no placeholder, so the code itself has to be added after the dash.
    /// </summary>
    [English("Error code -")]
    public const int ErrorCodeLine = 3347;

    [English("Something went wrong while signing in. The game will start again.")]
    public const int SignInTrouble = 3351;

    /// <summary>
    /// Google and Apple have a full sentence each instead of one with a placeholder, so a change to
    /// one belongs in both.
    /// </summary>
    [English("You keep this town. It has not been linked to Google.")]
    public const int KeptAccountWithoutGoogle = 3353;

    [English("You keep this town. It has not been linked to Apple.")]
    public const int KeptAccountWithoutApple = 3354;

    [English("Log out? Unless this town is linked to an account, you can't return to it.")]
    public const int LogoutQuestion = 3355;

    [English("Google")]
    public const int GoogleAccounts = 12000;

    [English("Apple")]
    public const int AppleAccounts = 12001;

    [English("Choose the account to continue with.")]
    public const int ChooseIdentity = 12002;

    [English("These accounts live on this computer only.")]
    public const int IdentitiesAreLocal = 12003;

    [English("Link an account to find your town again after logging out.")]
    public const int WhyLink = 12004;

    [English("Link Apple")]
    public const int LinkAppleButton = 12005;

    [English("Apple linked")]
    public const int AppleLinkedButton = 12006;

    [English("Play as a guest")]
    public const int PlayAsGuest = 12009;

    [English("Choose a Town")]
    public const int ChooseTownTitle = 12010;

    /// <summary>
    /// Asks which of two towns to play; TownOnThisDevice and TownOfIdentity label them,
    /// KeepThisTown and LoadThatTown are the answers.
    /// </summary>
    [English("That account already has a town. Which one would you like to play?")]
    public const int IdentityHasAnotherTown = 12011;

    /// <summary>
    /// Tells the player that the choice of town does not undo the link.
    /// </summary>
    [English("That account already has a town. It stays linked whichever one you choose.")]
    public const int ProviderStaysLinked = 12012;

    [English("This town")]
    public const int TownOnThisDevice = 12013;

    [English("The account's town")]
    public const int TownOfIdentity = 12014;

    [English("Keep this town")]
    public const int KeepThisTown = 12015;

    [English("Load that town")]
    public const int LoadThatTown = 12016;

    [English("Last played")]
    public const int LastPlayed = 12017;
}
