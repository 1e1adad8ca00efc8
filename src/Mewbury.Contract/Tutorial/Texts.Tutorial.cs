/*
 * Numbers the labels that teach the game: notices of newly opened menus, one-line instructions for
 * the films, hints on buildings and the buttons of guides and dialogue. None of them has a slot,
 * so each can be shown as it stands. An instruction describes a gesture the player must make, so
 * its wording has to change along with that gesture.
 */
namespace Mewbury.Contract;

// The dialogue screen, the films and the guides.
public static partial class Texts
{
    [English("A special quest!")]
    public const int SpecialQuestReceived = 310;

    /// <summary>
    /// The menu notices run from 311 to 316, directly after SpecialQuestReceived. They announce
    /// different menus and are not steps of one sequence.
    /// </summary>
    [English("You can build now!")]
    public const int NewMenuBuild = 311;

    [English("Orders are open!")]
    public const int NewMenuOrders = 312;

    [English("You can make friends now!")]
    public const int NewMenuFriends = 313;

    [English("Meet your cats!")]
    public const int NewMenuCats = 314;

    [English("The market is open!")]
    public const int NewMenuMarket = 315;

    [English("Guilds are open!")]
    public const int NewMenuGuild = 316;

    [English("Not running")]
    public const int TutorialIdle = 357;

    [English("Hold a building, then drag it to move it.")]
    public const int FilmMoving = 743;

    /// <summary>
    /// The film numbers are not a run: reaping is 745 and sowing 746, but gathering is 816. Use the
    /// names and do not count from one to the next.
    /// </summary>
    [English("Drag the sickle across ripe crops.")]
    public const int FilmReaping = 745;

    [English("Drag a seed across your empty plots.")]
    public const int FilmSowing = 746;

    [English("Drag a product onto its building.")]
    public const int FilmGathering = 816;

    [English("Drag the feed across your animals to set them to work.")]
    public const int FilmFeeding = 820;

    [English("Drag the basket across your animals to collect.")]
    public const int FilmMilking = 822;

    [English("Drag a recipe into an empty slot to make it.")]
    public const int FilmBaking = 831;

    [English("Season Event")]
    public const int SeasonEventGuideTitle = 1192;

    [English("Crops keep growing, even while you are away.")]
    public const int FilmGrowing = 3139;

    /// <summary>
    /// Holds only while the work goes on; once the building waits for its tap, BuiltSiteHint takes
    /// over.
    /// </summary>
    [English("This one is still being built.")]
    public const int UnderConstructionHint = 3194;

    /// <summary>What a link to a building site says once the work is over and the building waits for its tap.</summary>
    [English("This one is built. Tap it to open it!")]
    public const int BuiltSiteHint = 23134;

    [English("How It Works")]
    public const int HowItWorks = 24001;

    [English("Got it!")]
    public const int GotIt = 24002;

    [English("Show me")]
    public const int ShowMe = 24003;

    [English("Skip")]
    public const int SkipDialogue = 24004;

    /// <summary>
    /// Tells the player to come back later, whereas ObjectStillInFog asks for the forest to be
    /// cleared first.
    /// </summary>
    [English("The forest is too thick here. Come back later!")]
    public const int ForestTooThick = 24005;
}
