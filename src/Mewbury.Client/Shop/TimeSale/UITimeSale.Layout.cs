namespace Mewbury.Client.Shop;

public sealed partial class UITimeSale
{
    /// <summary>Just right of the centred popups that ask for the card, at every window shape.</summary>
    const float CardX = 760;
    const float CardWidth = 300;
    const float CardHeight = 420;

    /// <summary>Between the card and the window's edge.</summary>
    const float ScreenMargin = 16;

    /// <summary>Between a popup's edge and the card beside it.</summary>
    const float GapBesidePopup = 40;

    /// <summary>
    /// The least that the card shrinks to stand beside a popup, where it stays readable; in less room it stands inside.
    /// </summary>
    const float SmallestBesidePopup = 0.7f;

    /// <summary>Between a popup's edge and the card laid inside it, clear of the popup's frame.</summary>
    const float InsetInPopup = 36;

    Sprite card = null!,
        picture = null!;
    Label nameLabel = null!,
        timeLabel = null!;

    [Template(PanelNames.Folder + "UITimeSale")]
    Node Layout()
    {
        card = Plate(
                Tag(Texts.TimeSaleTitle, Tone.Warm),
                Stack(Shine(170), picture = Icon(size: 120).Pulse()),
                nameLabel = Text(size: 28),
                Row(8, Icon("alarm-clock", 36), timeLabel = Amount(size: 30)),
                Button(Texts.ShopBuyNow, Tone.Go, OpenOffer).Named("Sale").Wide(220)
            )
            .Spaced(6)
            .Sized(CardWidth, CardHeight);
        return Screen(card.At(CardX, 0));
    }
}
