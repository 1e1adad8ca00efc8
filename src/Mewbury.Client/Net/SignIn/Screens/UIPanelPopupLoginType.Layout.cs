namespace Mewbury.Client.Net;

public sealed partial class UIPanelPopupLoginType
{
    const float ButtonWidth = 600;

    Button cancelBtn = null!;
    Button googleBtn = null!;
    Button appleBtn = null!;
    Button facebookBtn = null!;
    Button platformBtn = null!;
    Node restartButtons = null!;
    Node loadingObj = null!;

    [Template(PanelNames.Folder + "UIPanelPopupLoginType")]
    Node Layout()
    {
        var dialog = Popup(
            Texts.LinkAccountTitle,
            width: 820,
            onClose: ExitPanel,
            Paragraph(Texts.WhyLink, lines: 2),
            googleBtn = Button(Texts.LinkGoogle, Tone.Info, GMailLoginBtnClick, "globe-with-meridians")
                .Wide(ButtonWidth),
            Stack(
                facebookBtn = Button(Texts.LinkFacebook, Tone.Info, FBLoginBtnClick, "thumbs-up").Wide(ButtonWidth),
                restartButtons = Column(
                    appleBtn = Button(Texts.LinkAppleButton, Tone.Info, AppleLoginClick, "red-apple").Wide(ButtonWidth),
                    Button(Texts.PlayAsGuest, Tone.Plain, GuestLoginBtnClick).Wide(ButtonWidth)
                )
            ),
            Row(
                platformBtn = SmallButton(Texts.LinkGamePlatform, Tone.Info, PlatformLoginBtnClick),
                loadingObj = Icon("yarn", 64).Spin()
            )
        );
        cancelBtn = dialog.CloseButton!;
        return Animated(dialog);
    }
}
