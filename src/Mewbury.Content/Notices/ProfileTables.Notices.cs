using static Mewbury.Contract.eMissionLink;

namespace Mewbury.Content;

// The notice cards of the town, shown from its banners: a shortcut to the builders and the builder's bundle.
public static partial class ProfileTables
{
    const int AlwaysShown = 0;
    const int ShortcutBanner = 1;
    const int OfferWithItsRewards = 3;
    const int FirstLevel = 1;
    const int LastLevel = 999;
    const int HousesTab = 1;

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
            new(0, 210),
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
            new(0, 210),
            new(0, 130),
            new(0, 80),
            FirstLevel,
            LastLevel,
            Billing: Packages.Builder.Index,
            Discount: 20,
            BannerImage: "banner_notice_builders",
            BannerText: Packages.Builder.Name
        ),
    ];
}
