/*
 * Builds the widgets of the visitor's profile popup and registers its two state icons. Layout
 * joins a portrait, a profile and a row of buttons in one window, and the building expressions
 * assign the fields as they go. Those fields hold nothing of the visitor yet: ShowProfile and
 * EnableButton fill and switch them later, so the layout has to exist before a visitor is set.
 */
using Mewbury.Art;

namespace Mewbury.Client.Characters;

public sealed partial class UIPanelPopupFieldChar
{
    /// <summary>
    /// Shared by the profile's parts so that they line up: the word beside the thumbnail gets 760 -
    /// 150 = 610, and a fact's value 760 - 240 = 520.
    /// </summary>
    const float ProfileWidth = 760;

    Label title = null!,
        wordLabel = null!,
        storyLabel = null!,
        lockLabel = null!;
    Label ageLabel = null!,
        jobLabel = null!,
        careerLabel = null!,
        personalityLabel = null!;
    Picture thumbTexture = null!;
    Sprite stateIcon = null!;
    ProgressBar gradeBar = null!;
    Button okBtn = null!,
        restBtn = null!,
        buyBtn = null!,
        buyOkBtn = null!,
        upgradeBtn = null!;
    Node modelHolder = null!,
        lockObj = null!;

    [AssetSource]
    static void Register(AssetCatalog catalog)
    {
        // EnableButton picks between these two names for stateIcon, so a rename has to be made
        // there too.
        catalog.AddIcon("char_fieldicon", "round-pushpin");
        catalog.AddIcon("char_fieldgicon", "luggage");
    }

    [Template(PanelNames.Folder + "UIPanelPopupFieldChar")]
    Node Layout()
    {
        // The title starts empty because ShowProfile writes the visitor's name into it.
        var dialog = Window("", ExitBtnClick, Row(36, Portrait(), Profile()), Buttons());
        title = dialog.Title;
        return Animated(dialog);
    }

    Widget Portrait() =>
        Column(
            modelHolder = Stage(400, 460, modelHeight: 1.2f)
                .OnTile(Theme.Sky)
                .Holding(stateIcon = Icon(size: 64).At(Pivot.TopRight, -14, -14)),
            Row(10, Icon("icon_heart", 48), gradeBar = Gauge(350, Tone.Warm))
        );

    Widget Profile() =>
        Column(
            14,
            Row(
                18,
                Disc(128, thumbTexture = Picture(100)),
                wordLabel = Paragraph(width: ProfileWidth - 150, lines: 2, size: 34).Left().Tinted(Theme.Bark)
            ),
            Well(
                    Fact(Texts.VisitorAge, out ageLabel),
                    Fact(Texts.VisitorJob, out jobLabel),
                    Fact(Texts.VisitorCareer, out careerLabel),
                    Fact(Texts.VisitorNature, out personalityLabel)
                )
                .Spaced(6),
            storyLabel = Paragraph(width: ProfileWidth, lines: 4, size: 30).Left()
        );

    static Widget Fact(int caption, out Label value) =>
        Row(16, Note(caption).Sized(170, 40).Left(), value = Text(size: 30).Sized(ProfileWidth - 240, 40).Left());

    /// <summary>
    /// LOCK shows only the lock and BUY only one of the two buying buttons, while UPGRADE shows
    /// upgradeBtn beside restBtn or okBtn; EnableButton decides.
    /// </summary>
    Widget Buttons() =>
        Row(
                28,
                lockObj = Row(12, Icon("locked"), lockLabel = Heading()).Sized(360, 96),
                buyBtn = PriceButton("", Tone.Go, BuyBtnClick, Texts.VisitorInvite).Wide(400).Named("Buy"),
                buyOkBtn = Button(Texts.Confirm, Tone.Warm, BuyOkBtnClick).Wide(400).Hidden(),
                upgradeBtn = Button(Texts.VisitorGradeUp, Tone.Warm, UpgradeBtnClick).Pulse(1.05f).Hidden(),
                restBtn = Button(Texts.VisitorRest, Tone.Plain, RestBtnClick).Hidden(),
                okBtn = Button(Texts.VisitorPlace, Tone.Go, OkBtnClick).Hidden()
            )
            .Live()
            .Sized(1100, 96);
}
