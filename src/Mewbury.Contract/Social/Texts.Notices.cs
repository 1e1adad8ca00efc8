namespace Mewbury.Contract;

// The notice cards and the banners of the main screen.
public static partial class Texts
{
    [English("Sold out")]
    public const int NoticeSoldOut = 30200;

    [English("Take me there")]
    public const int NoticeGo = 30201;

    [English("Not again today")]
    public const int NoticeNotToday = 30202;

    [English("{0}%")]
    public const int NoticeDiscount = 30203;
}
