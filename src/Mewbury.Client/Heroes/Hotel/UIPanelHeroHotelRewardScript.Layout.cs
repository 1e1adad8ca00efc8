/*
 * Builds the reward list and the showcase that covers it, and fills the fields that the reveal
 * changes later. Layout makes the empty holder for the cells and the three buttons, then calls
 * Showcase for the panel with the cat's stage, name and stars. The tweens are made once here and
 * kept, so the reveal only has to restart them. The glows, the confirm button and the mileage
 * balloon start hidden.
 */
namespace Mewbury.Client.Characters;

public sealed partial class UIPanelHeroHotelRewardScript
{
    const int ShowcaseStars = 6;
    const float ButtonWidth = 280;
    const float ButtonHeight = 110;
    /// <summary>
    /// Room for two buttons centred 160 to either side of the middle: 2 * 160 + 280 = 600, which
    /// leaves a gap of 40 between them.
    /// </summary>
    const float ButtonBandWidth = 2 * ButtonX + ButtonWidth;

    /// <summary>Where the buttons' bottom stands above the window's bottom edge.</summary>
    const float ButtonFoot = 95;

    public Node itemGroup = null!,
        rewardItemGroup = null!,
        charRewardPanel = null!,
        Star_BG = null!,
        StarGroup = null!,
        heroModelFrame = null!,
        sprite_light = null!,
        rareEff = null!,
        legendEff = null!,
        mileageFullBalloon = null!;
    public Node? heroModel;
    public Label moreBtnTitleLabel = null!,
        moreBtnLabel = null!,
        TitleLabel = null!,
        heroJobLabel = null!,
        heroRareLabel = null!;
    public Picture moreBtnTexture = null!;
    public Button okBtn = null!,
        moreBtn = null!,
        moreOKBtn = null!;
    Tween titleAlpha = null!,
        titleScale = null!,
        nameAlpha = null!,
        nameScale = null!,
        starBackAlpha = null!,
        rareAlpha = null!,
        rareScale = null!;

    [Template(PanelNames.Folder + "UIPanelHeroHotelReward")]
    Node Layout()
    {
        rewardItemGroup = Spot("Rewards").Node;
        // Both names stand for one node: the reveal adds cells through rewardItemGroup and clears
        // them through itemGroup.
        itemGroup = rewardItemGroup;
        okBtn = Button(Texts.Ok, Tone.Go, OkBtnClick).Sized(ButtonWidth, ButtonHeight);
        moreBtnTitleLabel = Lettering(size: 28);
        moreBtnLabel = Lettering(size: 40);
        moreBtnTexture = Picture(48);
        moreBtn = Button(Tone.Gem, MoreBtnClick, Column(0, moreBtnTitleLabel, Row(6, moreBtnTexture, moreBtnLabel)))
            .Sized(ButtonWidth, ButtonHeight);
        // Shares its place with moreBtn. The click handlers show one and hide the other, so a
        // second tap confirms the draw.
        moreOKBtn = Button(Texts.ConfirmDraw, Tone.Go, MoreOKBtnClick).Sized(ButtonWidth, ButtonHeight).Hidden();
        mileageFullBalloon = Tag(Texts.MileageFull, Tone.Gem).Hidden().Node;
        // Because it hangs on the confirm button, the balloon can be seen only while that button
        // is shown.
        moreOKBtn.Node.Require<Widget>().Holding(mileageFullBalloon.Require<Widget>().Corner(Pivot.Top, 0, 20));
        return Screen(
            Dusk(),
            Title(Texts.DrawResults, 64).At(0, 400),
            rewardItemGroup.Require<Widget>().At(0, 40),
            // The buttons keep their distance from the bottom in every window shape; the panel moves them along it.
            Box(ButtonBandWidth, ButtonHeight, okBtn.At(ButtonX, 0), moreBtn.At(-ButtonX, 0), moreOKBtn.At(-ButtonX, 0))
                .Edge(Pivot.Bottom, 0, ButtonFoot),
            Showcase()
        ).Node;
    }

    Node Showcase()
    {
        TitleLabel = Title(size: 60);
        heroJobLabel = Title(size: 76);
        heroRareLabel = Outlined(size: 46);
        var stage = Stage(520, 560);
        // The model goes into this inner node, while its parent is what gets placed in the panel.
        heroModelFrame = stage.Node;
        sprite_light = Shine(900).Tinted(Theme.Gold.WithAlpha(0.5f)).Hidden().Node;
        rareEff = Sprite(Skin.Glow, 900, 900).Tinted(Theme.Sky.WithAlpha(0.6f)).At(0, 60).Hidden().Node;
        legendEff = Sprite(Skin.Glow, 1000, 1000).Tinted(Theme.Gold.WithAlpha(0.7f)).At(0, 60).Hidden().Node;
        var stars = Spot("Stars", Many(ShowcaseStars, _ => Icon(Skin.Star, 80)));
        StarGroup = stars.Node;
        // Each star shrinks from twice its size to normal in 0.35 seconds. The tween stays
        // disabled until GradeMarkReposition_Ani has placed the star and restarts it.
        foreach (var star in StarGroup.Children)
        {
            var pop = star.ScaleTo(Vector3.One, 0.35f);
            (pop.From, pop.Ease, pop.Enabled) = (new Vector3(2), Ease.Overshoot, false);
        }
        var back = Sprite(Skin.Pill, 760, 110).Tinted(Theme.Ink.WithAlpha(0.5f));
        Star_BG = back.Node;
        (titleAlpha, titleScale) = (GachaKit.FadeIn(TitleLabel.Node), GachaKit.PopIn(TitleLabel.Node));
        (nameAlpha, nameScale) = (GachaKit.FadeIn(heroJobLabel.Node), GachaKit.PopIn(heroJobLabel.Node));
        (rareAlpha, rareScale) = (GachaKit.FadeIn(heroRareLabel.Node), GachaKit.PopIn(heroRareLabel.Node));
        // The band behind the stars only fades in, without the pop that the texts get.
        starBackAlpha = GachaKit.FadeIn(back.Node);
        var panel = GachaKit.OnTop(
            Box(
                UiRoot.DesignSize.X,
                UiRoot.DesignSize.Y,
                Dusk(),
                rareEff.Require<Widget>(),
                legendEff.Require<Widget>(),
                sprite_light.Require<Widget>().At(0, 60),
                stage.Node.Parent!.Require<Widget>().At(0, 60),
                TitleLabel.At(0, 420),
                back.At(0, 330),
                stars.At(0, 330),
                heroJobLabel.At(0, -270),
                heroRareLabel.At(0, -350)
            )
        );
        charRewardPanel = panel;
        return panel;
    }
}
