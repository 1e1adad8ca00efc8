namespace Mewbury.Client.Social;

public sealed partial class UIPanelPopupScreenshot
{
    const float PreviewFrameWidth = 1280;
    const float PreviewFrameHeight = 725;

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
        screenShot = Picture(PreviewFrameWidth, PreviewFrameHeight);
        var preview = Stack(
            Sprite(Skin.Rounded, PreviewFrameWidth + 20, PreviewFrameHeight + 20).Tinted(Theme.Biscuit),
            screenShot,
            (uploadGauge = Gauge(600, Tone.Go)).Node.Require<Widget>().At(Pivot.Bottom, 0, 40).Hidden(),
            tip = Toast(tipLabel = Outlined(size: 34)).At(0, 0).Hidden()
        );
        attendBtn = Button(Texts.ScreenshotAttend, Tone.Go, null, "trophy").Named("Enter");
        var reward = Row(6, rewradIconSpr = Icon("icon_gem_s", 44), rewardLabel = Amount("x5", 32));
        var popup = Popup(
            Texts.ScreenshotTitle,
            width: 1400,
            onClose: ExitBtnClick,
            preview,
            Row(
                28,
                shareBtn = Button(Texts.ScreenshotShare, Tone.Info, null, "outbox-tray").Named("Share"),
                saveBtn = Button(Texts.ScreenshotSave, Tone.Warm, null, "floppy-disk").Named("Save"),
                Column(4, attendBtn, reward)
            )
        );
        titleLabel = popup.Title;
        cancelBtn = popup.CloseButton;
        return popup.Node;
    }
}
