namespace Mewbury.Client.Social;

public partial class UIBanner
{
    /// <summary>As wide as the quest cards above it, whose plate and lettering it shares.</summary>
    public const float Width = QuestTracker.CardWidth;
    public const float Height = 124;
    const float Inset = 12;
    const float PictureSize = Height - 2 * Inset;
    const float CaptionLeft = PictureSize + 2 * Inset + 4;
    const float CaptionWidth = Width - CaptionLeft - Inset;

    Picture bannerImage = null!;
    Label gBannerLabel = null!;
    Button trigger = null!;

    /// <summary>The plate that the player sees: it stands in the banner's place or, while the strip turns, in the middle.</summary>
    Widget face = null!;

    /// <summary>A plate with the notice's picture in a well on the left and its caption beside it.</summary>
    public static UIBanner Build()
    {
        var banner = new UIBanner();
        var card = Sprite(Skin.Plate, Width, Height)
            .Holding(
                Sprite(Skin.Well, PictureSize, PictureSize)
                    .Holding(banner.bannerImage = Picture(PictureSize, PictureSize).At(0, 0))
                    .At(Pivot.Left, Inset, 0),
                (
                    banner.gBannerLabel = Heading(size: QuestTracker.SubjectSize)
                        .Sized(CaptionWidth, QuestTracker.SubjectLines * QuestTracker.SubjectLineHeight)
                        .Aligned(Pivot.Left)
                ).At(Pivot.Left, CaptionLeft, 0)
            )
            .Tap(out banner.trigger);
        banner.face = card;
        return Box(Width, Height, card.At(0, 0)).Node.Add(banner);
    }
}
