/*
 * Lists the order board's customers, the looks of the four craft screens and the hired dealer's
 * lines, as rows built by small helpers. Each helper fills in the names and clips that its rows
 * share, so an entry states only what sets it apart. The customers' keys run from 1 to 12, with
 * the sponsor's messenger set apart at 100.
 */
namespace Mewbury.Content;

// The customers of the order board, and the looks of the craft buildings' screens.
public static partial class ProducerScreenTables
{
    // csharpier-ignore
    public static readonly CustomerRow[] Customers =
    [
        Customer(1, "rabbit", "I have forty cousins coming to tea. Can you help?", "Just what I hopped for!"),
        Customer(2, "bear", "I woke up from my nap with a list.", "That will see me through to the next nap."),
        Customer(3, "fox", "A few small things. No questions, if you please.", "A pleasure doing business."),
        Customer(4, "mouse", "I come in peace. Please do not look at me like that.", "Thank you! I shall be going now. Quickly."),
        Customer(5, "panda", "I fancy a change from bamboo.", "Oh, that does look good."),
        Customer(6, "dog", "Hello! Hello! I need some things! Hello!", "This is the best day of my life!"),
        Customer(7, "baker", "My shelves are bare and my oven is cross.", "Perfect. You are the cream of the town."),
        Customer(8, "sailor", "We sail with the tide, and the galley is empty.", "All shipshape! Bring it aboard."),
        Customer(9, "painter", "I need these for a still life. Then I shall eat it.", "Such colour! Such form!"),
        Customer(10, "florist", "Could you spare these for my garden party?", "You have made my whiskers curl."),
        Customer(11, "wizard", "The spell calls for these. Probably.", "Marvellous. Do stand well back."),
        Customer(12, "farmer", "Everything at my place has been sat on.", "Grand stuff, neighbour."),
        Customer(100, "postie", "Spare a moment for our sponsor? There are gems in it.", "Special delivery!"),
    ];

    /// <summary>
    /// One row for each kind of craft building, with its own emblem and its own guide, CRAFT1 to
    /// CRAFT4. A new craft building needs a row here with a guide of its own.
    /// </summary>
    public static readonly CraftScreenRow[] CraftScreens =
    [
        CraftScreen(UnitKind.ToolCraft, "hammer-and-wrench", eUiTutorialGuideType.CRAFT1),
        CraftScreen(UnitKind.CropCraft, "jar", eUiTutorialGuideType.CRAFT2),
        CraftScreen(UnitKind.VarietyCraft, "teapot", eUiTutorialGuideType.CRAFT3),
        CraftScreen(UnitKind.MagicCraft, "crystal-ball", eUiTutorialGuideType.CRAFT4),
    ];

    /// <summary>The number under which the store's screens look up what the hired dealer does.</summary>
    const int DealerScreen = 174;

    // csharpier-ignore
    /// <summary>The dealer greets the player in the picker, looks about while searching, and idles in between.</summary>
    static readonly ScreenCharacterRow[] DealerCharacters =
    [
        Dealer(10, "Type001_None_Hello", "What shall I find for you?", "Name it, and it is as good as here.", "I know a cat who knows a cat."),
        Dealer(11, "Type001_None_Look", "Let me ask around.", "Now where did I see some?", "Leave it with me."),
        Dealer(19, "Type001_None_Idle01", "", "", ""),
    ];

    /// <summary>
    /// The key joins screen and kind: kind 10 becomes 174 * 100 + 10 = 17410. A kind must stay
    /// below 100, or its key would run into those of the next screen.
    /// </summary>
    static ScreenCharacterRow Dealer(int kind, string animation, string line1, string line2, string line3) =>
        new(DealerScreen * 100 + kind, DealerScreen, kind, 0, animation, line1, line2, line3, "0", "0", []);

    /// <summary>
    /// The folk name makes both asset names, so "rabbit" needs "customer_rabbit" and
    /// "portrait_rabbit", while the talk, cheer and idle clips are common to all customers. The
    /// baker, the farmer and the postie use the same portrait names as the storytellers in
    /// Story.Cast, so a changed portrait shows in both places.
    /// </summary>
    static CustomerRow Customer(int key, string folk, string asking, string pleased) =>
        new(
            key,
            $"customer_{folk}",
            $"portrait_{folk}",
            "customer_talk",
            "customer_cheer",
            asking,
            pleased,
            "customer_idle"
        );

    /// <summary>
    /// The slot pictures are the same for all four screens. The free and the busy picture are each
    /// passed twice, because the row takes two of either before the locked one.
    /// </summary>
    static CraftScreenRow CraftScreen(UnitKind kind, string emblem, eUiTutorialGuideType guide) =>
        new(kind, emblem, "craft_slot", "craft_slot", "craft_slot_busy", "craft_slot_busy", "locked", guide);
}
