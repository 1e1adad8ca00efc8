namespace Mewbury.Client.Social;

public sealed partial class UIPanelPopupScreenshot
{
    /// <summary>
    /// The frame's margin round the picture's box, which is just as large as the largest preview, so that the window
    /// and its title fit inside the screen.
    /// </summary>
    const float FrameRim = 16;

    /// <summary>How much lower than other windows the picture stands, so that its title's ears clear the screen's top.</summary>
    const float EarRoom = 16;

    /// <summary>The gems shown beside Enter, as the screen has always shown them (they are nobody's reward).</summary>
    const int ScreenshotGems = 5;

    Button cancelBtn = null!,
        shareBtn = null!,
        saveBtn = null!,
        attendBtn = null!;
    Sprite rewradIconSpr = null!,
        tip = null!;
    Picture screenShot = null!;
    Label titleLabel = null!,
        rewardLabel = null!,
        tipLabel = null!;
    ProgressBar uploadGauge = null!;

    [Template(PanelNames.Folder + "UIPanelPopupScreenshot")]
    Node Layout()
    {
        screenShot = Picture(PreviewWidth, PreviewHeight);
        var preview = Stack(
            Sprite(Skin.Rounded, PreviewWidth + FrameRim, PreviewHeight + FrameRim).Tinted(Theme.Biscuit),
            screenShot,
            (uploadGauge = Gauge(600, Tone.Go)).Node.Require<Widget>().At(Pivot.Bottom, 0, 40).Hidden(),
            tip = Toast(tipLabel = Outlined(size: 34)).At(0, 0).Hidden()
        );
        attendBtn = Button(Texts.ScreenshotAttend, Tone.Go, null, "trophy").Named("Enter");
        var reward = Row(
            6,
            rewradIconSpr = Icon("icon_gem_s", 44),
            rewardLabel = Amount(Numerals.Times(ScreenshotGems), 32)
        );
        var popup = Popup(
                Texts.ScreenshotTitle,
                width: 1400,
                onClose: ExitBtnClick,
                preview,
                Row(
                    28,
                    shareBtn = Button(Texts.ScreenshotShare, Tone.Info, null, "outbox-tray").Named("Share"),
                    saveBtn = Button(Texts.ScreenshotSave, Tone.Warm, null, "floppy-disk").Named("Save"),
                    // The entry's price stands beside its button rather than under it, which would make the row taller.
                    Row(8, attendBtn, reward)
                )
            )
            .Lowered(EarRoom);
        titleLabel = popup.Title;
        cancelBtn = popup.CloseButton;
        return popup.Node;
    }
}
