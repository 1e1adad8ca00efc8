/*
 * Builds the window that shows the picture already entered above the question, with a cancel and a
 * replace button. Cancel is wired here, while gOKBtn gets its handler in OnCreated.
 */
namespace Mewbury.Client.Social;

public sealed partial class UIPanelPopupScreenshotAlarm
{
    /// <summary>
    /// The same 640 by 360 that UIPanelPopupScreenshot uses by default for the picture it sends.
    /// </summary>
    const float PictureWidth = 640;
    const float PictureHeight = 360;
    const float WaitingIconSize = 160;
    const float WaitingIconAlpha = 0.5f;

    Button gExitBtn = null!,
        gOKBtn = null!;
    Picture gBeforeScreenshot = null!;
    Label gPopupContent = null!;

    /// <summary>
    /// The template's name ends in 2, unlike the class and its panel entry.
    /// </summary>
    [Template(PanelNames.Folder + "UIPanelPopupScreenshotAlarm2")]
    Node Layout()
    {
        // The backing is 16 larger each way, 656 by 376, which leaves a rim of 8 on every side.
        var popup = Popup(
            Texts.ScreenshotTitle,
            width: 860,
            onClose: CancelBtnClick,
            Stack(
                Sprite(Skin.Rounded, PictureWidth + 16, PictureHeight + 16).Tinted(Theme.Biscuit),
                // Stands in the frame until the entered picture has come, and then lies under it.
                Icon("framed-picture", WaitingIconSize).Tinted(Color.White.WithAlpha(WaitingIconAlpha)),
                gBeforeScreenshot = Picture(PictureWidth, PictureHeight)
            ),
            gPopupContent = Paragraph(width: 700, lines: 2, size: 32),
            Row(
                28,
                Button(Texts.PopupCancel, Tone.Plain, CancelBtnClick),
                gOKBtn = Button(Texts.ScreenshotAttend, Tone.Go).Named("Replace")
            )
        );
        gExitBtn = popup.CloseButton;
        return popup.Node;
    }
}
