namespace Mewbury.Client.Characters;

public sealed partial class GachaBannerItem
{
    public const float Width = 330;
    public const float Height = 150;
    const float PictureSize = 110;
    const float RedDotPulse = 1.2f;

    /// <summary>A banner cell whose looks keep their parts in the order that <see cref="SetData"/> reads.</summary>
    public static GachaBannerItem Build()
    {
        var node = Box(Width, Height, ChosenLook(), PlainLook()).Named("Banner").Tap(null).Node;
        var banner = node.Add<GachaBannerItem>();
        banner.SetData();
        return banner;
    }

    /// <summary>A glow, then the event tag, the title and the picture.</summary>
    static Node ChosenLook() =>
        Sprite(Skin.CardChosen, Width, Height)
            .Holding(
                Sprite(Skin.Glow, Width, Height).Tinted(Theme.Gold.WithAlpha(0.35f)).At(0, 0),
                EventTag(),
                Title(),
                BannerPicture(),
                RedDot()
            )
            .At(0, 0)
            .Named("On")
            .Node;

    /// <summary>The event tag, the title and the picture.</summary>
    static Node PlainLook() =>
        Sprite(Skin.Card, Width, Height)
            .Holding(EventTag(), Title().Tinted(Theme.Faded), BannerPicture(), RedDot())
            .At(0, 0)
            .Named("Off")
            .Node;

    /// <summary>On the bottom edge of the banner, below a title of two lines, which the red dot above leaves no room to rise.</summary>
    static Sprite EventTag() => Tag(Texts.EventBanner, Tone.Warm).At(Pivot.BottomRight, -14, -4);

    static Label Title() => Heading(size: 32).Sized(180, 96).At(Pivot.Right, -14, 6);

    static Picture BannerPicture() => Picture(PictureSize).At(Pivot.Left, 18, -4);

    static Sprite RedDot() => Badge().Named("RedDot").Pulse(RedDotPulse);
}
