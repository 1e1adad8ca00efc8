namespace Mewbury.Client.Social;

public partial class UIBanner
{
    public const float Width = 420;
    public const float Height = 150;
    const float Inset = 10;
    const float PictureSize = Height - 2 * Inset;
    const float CaptionWidth = Width - PictureSize - 4 * Inset;
    const float CaptionSize = 28;

    /// <summary>The caption stands in the middle of the room right of the picture.</summary>
    const float CaptionShift = (PictureSize + Inset) / 2;

    Picture bannerImage = null!;
    Label gBannerLabel = null!;
    Button trigger = null!;

    /// <summary>A card with the notice's picture on the left and its caption beside it.</summary>
    public static UIBanner Build()
    {
        var banner = new UIBanner();
        var card = Sprite(Skin.Card, Width, Height)
            .Holding(
                Sprite(Skin.Well, PictureSize, PictureSize)
                    .Holding(banner.bannerImage = Picture(PictureSize, PictureSize).At(0, 0))
                    .At(Pivot.Left, Inset, 0),
                (banner.gBannerLabel = Paragraph("", CaptionWidth, lines: 2, CaptionSize)).At(CaptionShift, 0)
            )
            .Tap(out banner.trigger);
        return card.Node.Add(banner);
    }
}
