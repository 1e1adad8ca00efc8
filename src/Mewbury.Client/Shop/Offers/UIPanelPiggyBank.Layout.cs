/*
 * Builds the piggy bank's dialog and keeps hold of the labels, gauge, notch and break button that
 * the panel's other half fills in. The template method Layout assigns them all, so they are null
 * until it has run.
 */
namespace Mewbury.Client.Shop;

public sealed partial class UIPanelPiggyBank
{
    const float PigSize = 220;
    /// <summary>
    /// Both the gauge and PlaceBreakNotch use this width, which keeps the notch true to the gauge:
    /// a share of 0.25 puts it at (0.25 - 0.5) * 520 = -130 from the middle.
    /// </summary>
    const float GaugeWidth = 520;
    const float GaugeHeight = 44;

    /// <summary>The notch that marks on the gauge how many gems the bank must hold before it can be broken.</summary>
    const float NotchWidth = 8;
    /// <summary>
    /// Makes the notch 44 + 16 = 60 high, so that it stands out beyond the gauge.
    /// </summary>
    const float NotchOverhang = 16;

    Label explanation = null!,
        savedLabel = null!,
        needsLabel = null!,
        timeLabel = null!;
    ProgressBar savings = null!;
    Sprite breakNotch = null!;
    public Button breakButton = null!;

    [Template(PanelNames.Folder + "UIPanelPiggyBank")]
    Node Layout()
    {
        // Made ahead of the dialog because its widget is sized by hand before the button is placed
        // in the tree.
        breakButton = Button(default, Tone.Go, BreakBtnClick).Named("Break");
        breakButton.Node.Require<Widget>().Sized(420, 96);
        var dialog = Popup(
            Texts.PiggyBankTitle,
            900,
            ExitPanel,
            Row(
                30,
                Box(PigSize, PigSize, Shine(PigSize * 1.4f), Icon("pig-face", PigSize)),
                Column(
                    16,
                    explanation = Paragraph(width: GaugeWidth, lines: 3),
                    Row(10, Icon(Prices.GemIcon, 52), savedLabel = Amount(size: 44)),
                    Stack(
                        savings = Gauge(GaugeWidth, Tone.Warm, GaugeHeight),
                        breakNotch = Sprite(Skin.Pill, NotchWidth, GaugeHeight + NotchOverhang).Tinted(Theme.Cream)
                    )
                )
            ),
            breakButton,
            needsLabel = Note(),
            Note(Texts.ShopPretendPurchase),
            timeLabel = Note()
        );
        return Animated(dialog);
    }

    /// <summary>Stands the notch at its share of the gauge, from the gauge's left end.</summary>
    void PlaceBreakNotch(float share) => breakNotch.Node.LocalPosition = new((share - 0.5f) * GaugeWidth, 0, 0);
}
