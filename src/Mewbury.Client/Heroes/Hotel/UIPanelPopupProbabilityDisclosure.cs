/*
 * Shows the odds of the gold and gem draws side by side, in a popup whose height follows the
 * longer text. Layout makes the labels and keeps the dialog's body, which
 * StartPopupProbabilityDisclosure then fills and resizes as the opening plays. Every way of
 * closing ends in PlayClosing, and only ExitBtnClick adds a click sound.
 */
namespace Mewbury.Client.Characters;

/// <summary>The published odds of the hotel's gold and gem draws.</summary>
public sealed class UIPanelPopupProbabilityDisclosure : AnimatedPanel, QzUIPanelInterface
{
    /// <summary>
    /// Height added to the taller of the two texts: printed heights of 200 and 260 give a body of
    /// 670.
    /// </summary>
    const float FrameRoom = 410;

    public Sprite mainBGSprite = null!;
    public Button okBtn = null!;
    public Label okBtnLabel = null!,
        goldlTitleLabel = null!,
        cashTitleLabel = null!,
        goldProbabilityLabel = null!,
        cashProbabilityLabel = null!;

    [Template(PanelNames.Folder + "UIPanelPopupProbabilityDisclosure")]
    Node Layout()
    {
        okBtn = Button(Texts.Ok, Tone.Go, ExitBtnClick);
        okBtnLabel = okBtn.Label!;
        goldlTitleLabel = Heading(size: 38);
        cashTitleLabel = Heading(size: 38);
        goldProbabilityLabel = Paragraph(width: 380, lines: 5, size: 30);
        cashProbabilityLabel = Paragraph(width: 380, lines: 5, size: 30);
        var dialog = Popup(
            Texts.HotelOddsTitle,
            900,
            ExitBtnClick,
            Row(
                40,
                Column(12, goldlTitleLabel, goldProbabilityLabel),
                Column(12, cashTitleLabel, cashProbabilityLabel)
            ),
            okBtn
        );
        mainBGSprite = (Sprite)dialog.Body;
        return Animated(dialog);
    }

    public void StartPopupProbabilityDisclosure()
    {
        PlayOpening();
        okBtnLabel.Text = Lang.Text(Texts.Ok);
        goldlTitleLabel.Text = Lang.Text(Texts.HotelGoldOddsTitle);
        goldProbabilityLabel.Text = Lang.Text(Texts.HotelGoldOdds);
        cashTitleLabel.Text = Lang.Text(Texts.HotelGemOddsTitle);
        cashProbabilityLabel.Text = Lang.Text(Texts.HotelGemOdds);
        // Measured only after both texts are set, since the printed size depends on them.
        mainBGSprite.Height =
            Math.Max(goldProbabilityLabel.PrintedSize.Y, cashProbabilityLabel.PrintedSize.Y) + FrameRoom;
    }

    public void ExitBtnClick()
    {
        Sfx.Click();
        PlayClosing();
    }

    public override void AndroidBackBtnClick() => ExitBtnClick();

    public override void SystemCloseCall() => PlayClosing();
}
