namespace Mewbury.Client.Shop;

public sealed partial class UIPanelPiggyBank
{
    const float PigSize = 220;
    const float GaugeWidth = 520;

    Label explanation = null!,
        savedLabel = null!,
        needsLabel = null!,
        timeLabel = null!;
    ProgressBar savings = null!;
    public Button breakButton = null!;

    [Template(PanelNames.Folder + "UIPanelPiggyBank")]
    Node Layout()
    {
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
                    savings = Gauge(GaugeWidth, Tone.Warm, 44)
                )
            ),
            breakButton,
            needsLabel = Note(),
            Note(Texts.ShopPretendPurchase),
            timeLabel = Note()
        );
        return Animated(dialog);
    }
}
