/*
 * Builds the popup for giving gold to a guild floor. Layout creates the script with its gift
 * limits, and Content then makes the controls and keeps them in the fields. That order matters,
 * because Content reads goldMin and goldInterval for the slider's end marks. Moving the slider
 * calls SliderDragged, and the two lower buttons share OnClickBtn, which gets the pressed button
 * as its argument.
 */
namespace Mewbury.Client.Social;

public sealed partial class GuildDonationPrefabScript
{
    /// <summary>
    /// Has to stay a constant, because the Template attribute below takes it as an argument.
    /// </summary>
    public const string Path = PanelNames.SharedFolder + "UI_Guild/GuildDonationPrefab";
    const float Width = 820;
    const float SliderWidth = 600;
    const float ButtonWidth = 300;
    const string GoldIcon = "icon_gold_s";
    const string PointIcon = "paw-prints";

    public Button exitBtn = null!,
        upBtnSprite = null!,
        donationBtnSprite = null!;
    public Label guildNameLabel = null!,
        totalGoldLabel = null!,
        donationGoldLabel = null!,
        silverLabel = null!,
        costLabel = null!,
        timeLabel = null!;

    /// <summary>The slider's end marks: the least gift, and the most as its digits.</summary>
    public Label[] sliderLabel = [];
    public Slider slider = null!;

    /// <summary>A glow on the slider's thumb while it is being dragged.</summary>
    public Node pressSliderMark = null!;

    [Template(Path)]
    static Node Layout()
    {
        // The interval is a span and not the upper limit: a least of 100 and a most of 1000 would
        // give 900, and the end mark adds them up to 1000 again.
        var popup = new GuildDonationPrefabScript
        {
            goldMin = GuildGoldGifts.Least,
            goldInterval = GuildGoldGifts.Most - GuildGoldGifts.Least,
            sliverCost = GuildGoldGifts.GoldPerPoint,
        };
        // Content runs while the arguments are worked out, so its controls exist before the
        // dialog; the close button can only be stored afterwards.
        var dialog = Popup(Texts.GuildGoldGiftTitle, Width, popup.ExitBtnClick, popup.Content());
        popup.exitBtn = dialog.CloseButton;
        dialog.Node.Name = nameof(GuildDonationPrefabScript);
        return dialog.Node.Add(popup).Node;
    }

    Piece[] Content()
    {
        slider = Slider(SliderWidth, SliderDragged);
        var glow = Sprite(Skin.Glow, 120, 120).Tinted(Theme.Gold).Hidden();
        // As a child of the thumb, the glow moves along with it.
        glow.Node.SetParent(slider.Thumb!);
        pressSliderMark = glow.Node;
        slider.DragFinished = () => pressSliderMark.SetActive(false);
        sliderLabel = [Note($"{goldMin}").Named("Least"), Note($"{goldMin + goldInterval}").Named("Most")];
        // The buttons' lambdas read their fields only when pressed, so they can name fields that
        // this same expression is still assigning.
        return
        [
            guildNameLabel = Heading(size: 38),
            Row(10, Note(Texts.GuildGoldYouHave), Icon(GoldIcon, 44), totalGoldLabel = Amount("", 34)),
            Column(4, slider, Row(0, sliderLabel[0], Space(), sliderLabel[1]).Sized(SliderWidth + 40, 36))
                .Named("Gift"),
            Row(
                40,
                Amounted(Texts.GuildGoldGift, GoldIcon, out donationGoldLabel),
                Amounted(Texts.GuildGoldPoints, PointIcon, out silverLabel)
            ),
            costLabel = Paragraph(width: Width - 120, lines: 1, size: 27).Tinted(Theme.Faded),
            timeLabel = Note(),
            Row(
                24,
                upBtnSprite = Button(Texts.GuildOpenFloor, Tone.Info, () => OnClickBtn(upBtnSprite), "key")
                    .Wide(ButtonWidth),
                donationBtnSprite = Button(Texts.GuildGiveGold, Tone.Go, () => OnClickBtn(donationBtnSprite), GoldIcon)
                    .Wide(ButtonWidth)
            ),
        ];
    }

    /// <summary>
    /// Hands the amount label out beside the card, so that Content can store it in a field while
    /// building the row.
    /// </summary>
    static Sprite Amounted(int caption, string icon, out Label amount) =>
        Card(Note(caption), Row(8, Icon(icon, 48), amount = Amount("", 40)));
}
