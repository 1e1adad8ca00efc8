/*
 * Lays out the reward window: a ribbon with the title, a slot for the reward, its name and two
 * buttons. The item picture, building, map and stars share the place around the slot, and
 * ShowReward turns on those that suit the kind of reward. Both buttons start at the same spot, so
 * ShowRewardPop has to spread them when an ad is offered.
 */
namespace Mewbury.Client.UI;

public sealed partial class PanelRewardScript
{
    private Label convRewardTitleLabel = null!;
    private Label convRewardLabel = null!;
    private Picture itemTexture = null!;
    private Sprite build = null!;
    private Sprite mysteryMap = null!;
    private Node heroStarGroup = null!;
    private Node adButton = null!;
    private Node okButton = null!;

    private const float WindowWidth = 880;
    private const float WindowHeight = 720;
    /// <summary>
    /// With a height of 720 around -90 the window spans from 270 down to -450, which takes in the
    /// ribbon's centre at 265 and the buttons at -352. Moving either means checking these limits
    /// again.
    /// </summary>
    private const float WindowY = -90;

    // The reward, its name and the buttons stand evenly spaced under the ribbon.
    private const float RewardY = 28;
    private const float NameY = -212;
    private const float RewardSlotSize = 290;

    [Template(PanelNames.Folder + "UIPanelReward")]
    private Node Layout() =>
        Screen(
            Backdrop(),
            Shine(900).Tinted(Theme.Gold.WithAlpha(0.4f)),
            // The window reaches down around the buttons, which stand where they are placed below the reward.
            Sprite(Skin.Window, WindowWidth, WindowHeight).At(0, WindowY),
            Ribbon(convRewardTitleLabel = Lettering(size: 46), 600).At(0, 265),
            Slot(RewardSlotSize).At(0, RewardY),
            itemTexture = Picture(220).At(0, RewardY),
            build = Icon(size: 260).At(0, RewardY),
            mysteryMap = Icon("icon_mystery_map", 220).At(0, RewardY),
            heroStarGroup = Spot("Stars", Many(5, _ => Icon(Skin.Star, 34))).At(0, RewardY - 130),
            convRewardLabel = Heading(size: 44).Sized(640, 80).At(0, NameY),
            okButton = Button(Texts.Ok, Tone.Go, OkClick).Wide(360).At(0, ButtonY),
            adButton = Button(Texts.WatchAdForDouble, Tone.Warm, AdView).Wide(360).At(0, ButtonY)
        );
}
