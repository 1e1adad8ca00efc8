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

    [Template(PanelNames.Folder + "UIPanelReward")]
    private Node Layout() =>
        Screen(
            Backdrop(),
            Shine(900).Tinted(Theme.Gold.WithAlpha(0.4f)),
            Sprite(Skin.Window, 640, 520).At(0, 10),
            Ribbon(convRewardTitleLabel = Lettering(size: 46), 600).At(0, 265),
            itemTexture = Picture(220).At(0, 50),
            build = Icon(size: 260).At(0, 50),
            mysteryMap = Icon("icon_mystery_map", 220).At(0, 50),
            heroStarGroup = Spot("Stars", Many(5, _ => Icon(Skin.Star, 34))).At(0, -80),
            convRewardLabel = Heading(size: 44).Sized(540, 80).At(0, -150),
            okButton = Button(Texts.Ok, Tone.Go, OkClick).Wide(360).At(0, ButtonY),
            adButton = Button(Texts.WatchAdForDouble, Tone.Warm, AdView).Wide(360).At(0, ButtonY)
        );
}
