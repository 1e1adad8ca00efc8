namespace Mewbury.Client.Social;

public partial class UIBanner
{
    public const float Width = 420;
    public const float Height = 150;

    Picture bannerImage = null!;
    Label gBannerLabel = null!;
    Button trigger = null!;

    public static UIBanner Build()
    {
        var banner = new UIBanner();
        var card = Sprite(Skin.Card, Width, Height)
            .Holding(
                banner.bannerImage = Picture(Width - 12, Height - 12).At(0, 0),
                Plate(banner.gBannerLabel = Outlined("", 26).Sized(Width - 60, 36)).At(Pivot.Bottom, 0, 6)
            )
            .Tap(out banner.trigger);
        return card.Node.Add(banner);
    }
}
