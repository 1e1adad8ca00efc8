using static Mewbury.Content.Spans;

namespace Mewbury.Content;

/// <summary>A picture for the profile, from a level on.</summary>
public sealed record ProfileIconRow(int Index, int Level, string Icon, string Description) : IColumnRow;

/// <summary>A pose of the photo mode, with the places of the pet and the vehicle.</summary>
public sealed record PhotoPoseRow(
    int Index,
    string Name,
    string Thumbnail,
    string Clip,
    Vector3 PetPlace = default,
    float PetAngle = 0,
    Vector3 VehiclePlace = default,
    float VehicleAngle = 0
) : IColumnRow;

/// <summary>A backdrop of the photo mode.</summary>
public sealed record PhotoBackdropRow(int Index, string Thumbnail, string Backdrop, string Name) : IColumnRow;

/// <summary>A chat emoticon; kind 1 is on the first page.</summary>
public sealed record EmoticonRow(int Index, string Icon, int Kind) : IColumnRow;

/// <summary>A place in the town for a friend's gift.</summary>
public sealed record GiftPlaceRow(int Index, string Model, Vector3 Position, float Rotation, float Height, int Priority)
    : IColumnRow;

/// <summary>An item that summons a cat, whose rarity is drawn by odds in a hundred (common, rare, legendary).</summary>
public sealed record SummonRow(int Index, string Name, string Icon, string Description, int[] RarityOdds);

/// <summary>A notice. Its dates are "yyMMddHHmmss", or "0" for an open end.</summary>
public sealed record NoticeRow(
    int Index,
    int ShowType,
    int Type,
    int Link,
    int LinkValue,
    int LinkKind,
    int Package,
    string Backdrop,
    string Title,
    string Line1,
    string Line2,
    Vector2 TitleAt,
    Vector2 Line1At,
    Vector2 Line2At,
    int FirstLevel,
    int LastLevel,
    string Start = Cells.None,
    string End = Cells.None,
    int Billing = 0,
    int Discount = 0,
    string BannerImage = "",
    string BannerText = "",
    bool ShowsTimeLeft = false
) : IColumnRow;

/// <summary>A level of the world tree. Its missions are [kind, value, amount]; their texts show the count so far in {0}.</summary>
public sealed record WorldTreeRow(
    int Index,
    int Shape,
    int Reward,
    int RewardSeconds,
    int SpecialRewardSeconds,
    int SecondsToFill,
    int[][] Missions,
    string[] MissionTexts,
    int UpgradeGold
) : IColumnRow;

/// <summary>Writes the pictures of profiles, photos and chat, and the notices.</summary>
public static partial class ProfileTables
{
    public static readonly ProfileIconRow[] Icons =
    [
        .. Cats.All.Select(cat => new ProfileIconRow(cat.Look, cat.Level, cat.Portrait, cat.Name)),
    ];

    public static readonly EmoticonRow[] Emoticons =
    [
        new(1, "grinning-cat", 1),
        new(2, "smiling-cat-with-heart-eyes", 1),
        new(3, "cat-with-tears-of-joy", 1),
        new(4, "weary-cat", 2),
        new(5, "crying-cat", 2),
        new(6, "pouting-cat", 2),
    ];

    public static readonly WorldTreeRow[] WorldTreeLevels = [.. Enumerable.Range(1, 3).Select(TreeLevel)];

    static WorldTreeRow TreeLevel(int level) =>
        new(
            level,
            level,
            Balance.Gold(10 * level, 0.01),
            Hour / 6,
            Hour,
            4 * level * Hour,
            [
                [(int)eMissionKind.DRAGON_TRADE, 0, 10 * level],
            ],
            [$"Deliver {10 * level} orders: {{0}}/{10 * level}"],
            Balance.Gold(10 * level, 2)
        );

    [Table("profile")]
    static object IconRows() => new[] { Icons };

    [Table("photo_pose")]
    static object PoseRows() => Poses;

    [Table("photo_back")]
    static object BackdropRows() => Backdrops;

    [Table("emoticon")]
    static object EmoticonRows() => Emoticons;

    [Table("socialgift_object")]
    static object GiftPlaceRows() => GiftPlaces;

    [Table("summon")]
    static object SummonRows() =>
        Summons.Columns(item => [item.Index, item.Name, item.Icon, 0, 0, 0, item.Description]);

    [Table("noticepopup")]
    static object NoticeRows() => Notices;

    [Table("tree_upgrade")]
    static object WorldTreeRows() => WorldTreeLevels;
}
