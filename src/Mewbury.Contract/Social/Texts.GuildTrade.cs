/*
 * Gives the wording for asking the guild for a material, helping others with theirs and
 * withdrawing a request, with older low numbers apart from the block that starts at 47000.
 */
namespace Mewbury.Contract;

// The material trade between guild members and its popups.
public static partial class Texts
{
    [English("Withdraw your request?")]
    public const int GuildTradeWithdrawQuestion = 980;

    [English("Nothing is lost: your request is simply taken down.")]
    public const int GuildTradeWithdrawFree = 981;

    /// <summary>
    /// {0} needs a time that brings its own units, such as "2h 5m"; the wording adds none.
    /// </summary>
    [English("You may take it down for free in {0}")]
    public const int GuildTradeWithdrawEarly = 982;

    /// <summary>
    /// Starts in lower case because it reads on from something shown before it, and has no
    /// placeholder for a price.
    /// </summary>
    [English("to withdraw now")]
    public const int GuildTradeWithdrawForGems = 1043;

    [English("You have no helps left today. They come back tomorrow.")]
    public const int GuildTradeNoHelps = 1106;

    [English("You do not have that material any more.")]
    public const int GuildTradeNoStock = 399;

    /// <summary>
    /// One text serves both cases, filled and withdrawn, so the player is not told which of them
    /// happened.
    /// </summary>
    [English("That request has already been filled or withdrawn.")]
    public const int GuildTradeGone = 1218;

    [English("Material Trade")]
    public const int GuildTradeTitle = 47000;

    [English("Ask")]
    public const int GuildTradeAsk = 47001;

    [English("Collect")]
    public const int GuildTradeCollect = 47002;

    [English("Next in")]
    public const int GuildTradeNextIn = 47003;

    [English("Give 1")]
    public const int GuildTradeGive = 47004;

    [English("Withdraw free")]
    public const int GuildTradeWithdrawButton = 47005;

    [English("Your guild's requests")]
    public const int GuildTradeSubtitle = 47006;

    [English("Helps left today: {0}")]
    public const int GuildTradeHelpsLeft = 47007;

    [English("Fetching the requests…")]
    public const int GuildTradeLoading = 47010;

    [English("Your friends helped!")]
    public const int GuildHelpedTitle = 47008;

    [English("Ask the guild for a material. Each member who gives one earns gold and experience.")]
    public const int GuildTradeGuide = 47009;
}
