/*
 * Lays out the provider window whose buttons Start shows, hides and relabels at each opening.
 * Apple, Google and Facebook are entries of the window's column, while cancel, guest, the platform
 * button and the spinner share one stack as its last entry. Cancel and guest lie on the same spot,
 * which works because Start activates just one of them.
 */
namespace Mewbury.Client.Net;

public sealed partial class UIPanelPopupLoginType
{
    const float ButtonWidth = 600;
    /// <summary>
    /// The 600-wide middle button ends 300 from the centre, so the round button and the spinner are
    /// centred 60 beyond its edges.
    /// </summary>
    const float SideColumn = 360;

    Button cancelBtn = null!;
    Button googleBtn = null!;
    Button appleBtn = null!;
    Button facebookBtn = null!;
    Button platformBtn = null!;
    Button guestBtn = null!;
    Node loadingObj = null!;
    /// <summary>
    /// SetBtnPosition measures from this label: its parent is taken as the column, and its place
    /// and height give Apple's row.
    /// </summary>
    Label whyLink = null!;

    [Template(PanelNames.Folder + "UIPanelPopupLoginType")]
    Node Layout()
    {
        // Without a close handler here, the ways on are the buttons and the back button, which
        // after a restart signs in as guest at first instead of closing.
        var dialog = Popup(
            Texts.LinkAccountTitle,
            width: 900,
            onClose: null,
            whyLink = Paragraph(Texts.WhyLink, lines: 2),
            appleBtn = Button(Texts.LinkAppleButton, Tone.Info, AppleLoginClick, "red-apple").Wide(ButtonWidth),
            googleBtn = Button(Texts.LinkGoogle, Tone.Info, GMailLoginBtnClick, "envelope").Wide(ButtonWidth),
            facebookBtn = Button(Texts.LinkFacebook, Tone.Info, FBLoginBtnClick, "thumbs-up").Wide(ButtonWidth),
            Stack(
                cancelBtn = Button(Texts.Cancel, Tone.Plain, ExitPanel).Wide(ButtonWidth),
                guestBtn = Button(Texts.PlayAsGuest, Tone.Plain, GuestLoginBtnClick).Wide(ButtonWidth),
                platformBtn = RoundButton("video-game", Tone.Info, PlatformLoginBtnClick).At(-SideColumn, 0),
                loadingObj = Icon("yarn", 64).Spin().At(SideColumn, 0)
            )
        );
        // Apple's, Google's and the guest's buttons stand in that order, and the window closes up over the hidden ones.
        var body = dialog.Body.Node.Require<Flow>();
        (body.Enabled, body.Hugs) = (true, true);
        return Animated(dialog);
    }
}
