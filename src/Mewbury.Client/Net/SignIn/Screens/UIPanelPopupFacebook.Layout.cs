/*
 * Builds the popup's picture, amount line and two buttons as one tree, and keeps in fields the
 * pieces that StartPopupFacebookReward fills on each opening. The window's close control and the
 * decline button both run AndroidBackBtnClick, so either one only clicks and closes.
 */
namespace Mewbury.Client.Net;

public sealed partial class UIPanelPopupFacebook
{
    /// <summary>
    /// Distance of each button's centre from the middle: 350-wide buttons at -190 and 190 leave a
    /// gap of 30 and fit the 760-wide box.
    /// </summary>
    const float ButtonSpread = 190;
    const float ButtonWidth = 350;

    Picture rewardTexture = null!;
    Label rewardLabel = null!;
    Button doNotShowBtn = null!;
    Button linkBtn = null!;

    [Template(PanelNames.Folder + "UIPanelPopupFacebook")]
    Node Layout() =>
        Animated(
            Popup(
                Texts.FacebookRewardTitle,
                width: 900,
                onClose: AndroidBackBtnClick,
                Stack(Shine(280), rewardTexture = Picture(170)).Sized(280, 230),
                rewardLabel = Heading(size: 52),
                Box(
                    760,
                    100,
                    doNotShowBtn = Button(Texts.DoNotShowAgain, Tone.Plain, AndroidBackBtnClick)
                        .Wide(ButtonWidth)
                        .At(-ButtonSpread, 0),
                    linkBtn = Button(Texts.Claim, Tone.Go, LinkBtnClick).Wide(ButtonWidth).At(ButtonSpread, 0)
                )
            )
        );
}
