/*
 * Builds the popup with one link button each for Google and Apple. The button fields are filled
 * while the tree is being built, so UpdateAuthLinkButton may run only after Layout.
 */
namespace Mewbury.Client.Net;

public sealed partial class UIPanelAuthLinkOnIntroVideo
{
    AuthLinkButton gGoogleBtn = null!;
    AuthLinkButton gAppleBtn = null!;

    [Template(PanelNames.Folder + "UIPanelIntroAccountPopup")]
    Node Layout() =>
        Popup(
            Texts.LinkAccountTitle,
            width: 820,
            onClose: AndroidBackBtnClick,
            Paragraph(Texts.WhyLink, lines: 2),
            LinkButton(
                e_SocialPlatformType.Gmail,
                "GMail",
                "envelope",
                Texts.GoogleLinked,
                Texts.LinkGoogle,
                out gGoogleBtn
            ),
            LinkButton(
                e_SocialPlatformType.Apple,
                "Apple",
                "red-apple",
                Texts.AppleLinkedButton,
                Texts.LinkAppleButton,
                out gAppleBtn
            )
        );

    Node LinkButton(
        e_SocialPlatformType provider,
        string analyticsName,
        string icon,
        int linked,
        int unlinked,
        out AuthLinkButton made
    )
    {
        // Starts with the unlinked text; AuthLinkButton.Show later sets the text and whether it
        // can be pressed. The click passes the provider on to Link, which does the checking.
        var button = Button(unlinked, Tone.Info, () => Link(provider, analyticsName), icon).Wide(600);
        made = new(button, provider, linked, unlinked);
        return button;
    }
}
