/*
 * Builds the table of town notice cards as fixed rows, with nothing computed at run time. A row
 * pairs a display condition and a card kind with a link, its texts and pictures, and a range of
 * player levels. The shortcut card links to a tab of the building shop, while the two offer cards
 * copy name, description and index from their package, so a change to the package reaches the card
 * as well.
 */
using static Mewbury.Contract.eMissionLink;

namespace Mewbury.Content;

// The notice cards of the town, shown from its banners: a shortcut to the builders, the builder's bundle, and the
// newcomers' offer of a growing town while the player's own window of it runs.
public static partial class ProfileTables
{
    const int AlwaysShown = 0;
    /// <summary>
    /// Only the third card uses this condition; it is also the card that shows its time left and
    /// takes its level range from its package.
    /// </summary>
    const int WithConditionalOffer = 2;
    const int ShortcutBanner = 1;
    const int OfferWithItsRewards = 3;
    const int FirstLevel = 1;
    /// <summary>
    /// Together with FirstLevel this gives the wide range, 1 to 999, of the cards that are not tied
    /// to a package's levels.
    /// </summary>
    const int LastLevel = 999;
    /// <summary>
    /// Goes with the BUILDING_SHOP_CATEGORY link as its argument, so it has a meaning only beside
    /// that link.
    /// </summary>
    const int HousesTab = 1;

    /// <summary>
    /// The arguments are mostly positional and many are plain zeros, so a value moved by one place
    /// still compiles. An offer card gives its package's index twice, once among the positional
    /// numbers and once as Billing, and both must name the same package.
    /// </summary>
    public static readonly NoticeRow[] Notices =
    [
        new(
            1,
            AlwaysShown,
            ShortcutBanner,
            (int)BUILDING_SHOP_CATEGORY,
            HousesTab,
            0,
            0,
            "notice_clocktower",
            "New in the building shop",
            "Houses, workshops and decorations wait to be built.",
            "",
            new(0, 310),
            new(0, 130),
            new(0, 80),
            FirstLevel,
            LastLevel,
            BannerImage: "banner_notice_clocktower",
            BannerText: "New buildings to build"
        ),
        new(
            2,
            AlwaysShown,
            OfferWithItsRewards,
            0,
            0,
            0,
            Packages.Builder.Index,
            "notice_builders",
            Packages.Builder.Name,
            Packages.Builder.Description,
            "",
            new(0, 310),
            new(0, 130),
            new(0, 80),
            FirstLevel,
            LastLevel,
            Billing: Packages.Builder.Index,
            Discount: 20,
            BannerImage: "banner_notice_builders",
            BannerText: Packages.Builder.Name
        ),
        new(
            3,
            WithConditionalOffer,
            OfferWithItsRewards,
            (int)CASH_STORE_INDEX_MATCHING,
            Packages.MovingUp.Index,
            0,
            Packages.MovingUp.Index,
            "notice_movingup",
            Packages.MovingUp.Name,
            Packages.MovingUp.Description,
            "Yours alone, for one day only.",
            new(0, 310),
            new(0, 130),
            new(0, 80),
            Packages.MovingUp.Level,
            Packages.MovingUp.LastLevel,
            Billing: Packages.MovingUp.Index,
            BannerImage: "banner_notice_movingup",
            BannerText: Packages.MovingUp.Name,
            ShowsTimeLeft: true
        ),
    ];
}
