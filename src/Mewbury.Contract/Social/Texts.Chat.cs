/*
 * Holds the ids and English words of the guild chat: the lines that announce events, the headings
 * of help requests, and the tabs and buttons around them. Some lines carry {0} for a name that is
 * filled in when the line is shown, while the rest stand as they are. The chat's own block of ids
 * runs from 47300 to 47309.
 */
namespace Mewbury.Contract;

// The guild chat, its lines and the guild's notice toast.
public static partial class Texts
{
    /// <summary>
    /// {0} takes the name of the one who joined: with "Mimi" it reads "Mimi has joined the guild".
    /// ChatLeftGuild is filled the same way.
    /// </summary>
    [English("{0} has joined the guild")]
    public const int ChatJoinedGuild = 900;

    [English("{0} has left the guild")]
    public const int ChatLeftGuild = 901;

    [English("Trade request")]
    public const int ChatTradeCategory = 561;

    [English("Order help")]
    public const int ChatOrderCategory = 205;

    [English("Whale delivery")]
    public const int ChatWhaleHelp = 1613;

    [English("Elephant shop")]
    public const int ChatElephantHelp = 1612;

    /// <summary>
    /// The announcements of the three races have the ids 1014, 1020 and 1561, so a race's line is
    /// picked by name and not by adding an index to the first. The races' titles, ContestSwimming
    /// to ContestRowing, are separate texts.
    /// </summary>
    [English("The swimming race has begun!")]
    public const int ChatSwimming = 1014;

    [English("The marathon has begun!")]
    public const int ChatMarathon = 1020;

    [English("The rowing race has begun!")]
    public const int ChatRowing = 1561;

    [English("The contest is over.")]
    public const int ChatContestOver = 1390;

    [English("Look at the results on the guild's contest floor.")]
    public const int ChatContestResults = 1303;

    [English("The guild blessing has begun.")]
    public const int ChatBlessStart = 1609;

    [English("The guild blessing has ended.")]
    public const int ChatBlessEnd = 1610;

    [English("The guild blessing grew stronger!")]
    public const int ChatBlessUpgrade = 1611;

    [English("The guild raid has begun!")]
    public const int ChatRaidStart = 1916;

    [English("The guild raid is over.")]
    public const int ChatRaidEnd = 1917;

    /// <summary>
    /// A label without a placeholder, so the amount held has to be shown beside it.
    /// </summary>
    [English("You have")]
    public const int ChatYouHave = 1159;

    [English("That request is already done.")]
    public const int ChatHelpGone = 1232;

    [English("Season pass")]
    public const int ChatPassTitle = 1984;

    [English("{0} opened the season pass!")]
    public const int ChatPassShared = 1979;

    [English("Claim")]
    public const int ChatPassClaim = 480;

    /// <summary>
    /// Says more than ChatPassShared, which tells only that the pass was opened: this one promises
    /// a gift too. Both take the name in {0}.
    /// </summary>
    [English("{0} opened the season pass: a gift for the guild!")]
    public const int ChatPassGift = 1978;

    [English("Guild notice")]
    public const int ChatSystemSender = 47300;

    [English("Guild Chat")]
    public const int ChatTitle = 47301;

    [English("All")]
    public const int ChatTabAll = 47302;

    [English("Helps")]
    public const int ChatTabSystem = 47303;

    [English("Chat")]
    public const int ChatTabChat = 47304;

    [English("Say something…")]
    public const int ChatInputHint = 47305;

    [English("Send")]
    public const int ChatSend = 47306;

    [English("Give")]
    public const int ChatGive = 47307;

    [English("To the guild")]
    public const int ChatToGuild = 47308;

    [English("A guild member gave to your request!")]
    public const int ChatGuildNotice = 47309;
}
