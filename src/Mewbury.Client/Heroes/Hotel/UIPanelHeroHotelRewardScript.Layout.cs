namespace Mewbury.Client.Characters;

public sealed partial class UIPanelHeroHotelRewardScript
{
    const int ShowcaseStars = 6;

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
        itemGroup = rewardItemGroup;
        okBtn = Button(Texts.Ok, Tone.Go, OkBtnClick).Sized(280, 110);
        moreBtnTitleLabel = Lettering(size: 28);
        moreBtnLabel = Lettering(size: 40);
        moreBtnTexture = Picture(48);
        moreBtn = Button(Tone.Gem, MoreBtnClick, Column(0, moreBtnTitleLabel, Row(6, moreBtnTexture, moreBtnLabel)))
            .Sized(280, 110);
        moreOKBtn = Button(Texts.ConfirmDraw, Tone.Go, MoreOKBtnClick).Sized(280, 110).Hidden();
        mileageFullBalloon = Tag(Texts.MileageFull, Tone.Gem).Hidden().Node;
        moreOKBtn.Node.Require<Widget>().Holding(mileageFullBalloon.Require<Widget>().Corner(Pivot.Top, 0, 20));
        return Screen(
            Dusk(),
            Title(Texts.DrawResults, 64).At(0, 400),
            rewardItemGroup.Require<Widget>().At(0, 40),
            okBtn.At(ButtonX, ButtonY),
            moreBtn.At(-ButtonX, ButtonY),
            moreOKBtn.At(-ButtonX, ButtonY),
            Showcase()
        ).Node;
    }

    Node Showcase()
    {
        TitleLabel = Title(size: 60);
        heroJobLabel = Title(size: 76);
        heroRareLabel = Outlined(size: 46);
        var stage = Stage(520, 560);
        heroModelFrame = stage.Node;
        sprite_light = Shine(900).Tinted(Theme.Gold.WithAlpha(0.5f)).Hidden().Node;
        rareEff = Sprite(Skin.Glow, 900, 900).Tinted(Theme.Sky.WithAlpha(0.6f)).At(0, 60).Hidden().Node;
        legendEff = Sprite(Skin.Glow, 1000, 1000).Tinted(Theme.Gold.WithAlpha(0.7f)).At(0, 60).Hidden().Node;
        var stars = Spot("Stars", Many(ShowcaseStars, _ => Icon(Skin.Star, 80)));
        StarGroup = stars.Node;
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
