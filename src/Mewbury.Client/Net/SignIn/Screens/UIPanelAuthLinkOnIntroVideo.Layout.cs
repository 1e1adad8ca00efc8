namespace Mewbury.Client.Net;

public sealed partial class UIPanelAuthLinkOnIntroVideo
{
    Button gGoogleBtn = null!;
    Button gAppleBtn = null!;

    [Template(PanelNames.Folder + "UIPanelIntroAccountPopup")]
    Node Layout() =>
        Popup(
            Texts.LinkAccountTitle,
            width: 820,
            onClose: AndroidBackBtnClick,
            Paragraph(Texts.WhyLink, lines: 2),
            gGoogleBtn = Button(
                    Texts.LinkGoogle,
                    Tone.Info,
                    () => Link(e_SocialPlatformType.Gmail, "GMail"),
                    "envelope"
                )
                .Wide(600),
            gAppleBtn = Button(
                    Texts.LinkAppleButton,
                    Tone.Info,
                    () => Link(e_SocialPlatformType.Apple, "Apple"),
                    "red-apple"
                )
                .Wide(600)
        );
}
