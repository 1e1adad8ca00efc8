namespace Mewbury.Content;

/// <summary>
/// A notice or news post of the town in the post box. <paramref name="Type"/> 3 is news; <paramref name="Picture"/> names
/// a picture of the game when <paramref name="PictureSource"/> is 1.
/// </summary>
public sealed record CommunityPostRow(
    int Index,
    int Type,
    int Cat,
    string Title,
    string Message,
    int PictureSource = 0,
    string Picture = "",
    string Link = ""
);

/// <summary>What the post box holds besides the parcels: the town's own notices and news.</summary>
public static class PostTables
{
    public const int NoticeType = 1;
    public const int NewsType = 3;

    /// <summary>How long a parcel waits to be claimed.</summary>
    public static readonly TimeSpan ParcelKeeps = TimeSpan.FromDays(30);

    /// <summary>The gift that the town posts each day, to be claimed after watching an advert.</summary>
    public static readonly Reward AdvertGift = Reward.Gems(3);

    /// <summary>How likely a neighbour is to leave a player a note on a day.</summary>
    public const double NoticesOnADay = 0.05;

    /// <summary>The notes that neighbours leave in the post box: a title and the words.</summary>
    public static readonly (string Title, string Message)[] NeighbourNotices =
    [
        ("Thank you!", "Your town made my cats smile today. Drop by mine whenever you like."),
        ("A little hello", "I passed your bakery this morning. The whole street smelled of fresh bread!"),
        ("Market day", "I put some fresh goods in my stall. Come and have a look before they are gone."),
    ];

    /// <summary>A post stays up until the end of the week it is read in, and is back the week after.</summary>
    public const int PostDays = 7;

    public static readonly CommunityPostRow[] Posts =
    [
        new(
            1,
            NoticeType,
            Cats.First.Index,
            "Welcome to Mewbury",
            "Gifts from the town arrive here. Open one to see what it holds, and claim it before it runs out.",
            Link: "pages/support"
        ),
        new(
            2,
            NoticeType,
            Cats.All[1].Index,
            "A tidy warehouse",
            "Materials that come by post go to the warehouse, so build one before you claim them."
        ),
        new(
            3,
            NewsType,
            Cats.All[2].Index,
            "Lanterns on the shore",
            "The cats are hanging lanterns along the shore for the festival. Come and see them glow at night.",
            Link: "pages/news"
        ),
    ];
}
