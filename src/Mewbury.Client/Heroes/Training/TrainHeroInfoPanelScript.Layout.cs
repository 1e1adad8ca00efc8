namespace Mewbury.Client.Characters;

public sealed partial class TrainHeroInfoPanelScript
{
    public const float Width = 740;
    const float ModelHeight = 180;

    // The buttons under the card share its width by the length of their words, so that none has to shrink.
    const float PractiseWidth = 170;
    const float MergeWidth = 150;
    const float StarWidth = 210;
    const float SellWidth = 130;
    const float CornerButton = 60;
    const float ModelWidth = 270;
    const float GaugeWidth = 300;

    /// <summary>The card; the training screen takes its buttons for its own.</summary>
    public static TrainHeroInfoPanelScript Build(UIPanelTrainingMainScript screen)
    {
        TrainHeroInfoPanelScript card = new();
        card.stars = GradeMarks.Make(CatRules.TopGrade + 1, 40);
        card.heroRareGroup =
        [
            Tag(Texts.StoneGrade1, Tone.Plain).Node,
            Tag(Texts.HotelRare, Tone.Info).Node,
            Tag(Texts.HotelLegend, Tone.Warm).Node,
        ];
        var stage = Stage(ModelWidth, ModelHeight, CatHeight);
        card.gUICatParentTrf = stage;
        var stageBox = stage.Node.Parent!;
        card.heroModelFrame = stageBox;
        card.heroEffectFrame = new Node("HeroEffects", stageBox) { Layer = Layers.UI };
        card.itemEffectFrame = new Node("StoneEffects", stageBox) { Layer = Layers.UI };
        card.itemEffectMoveFrame = new Node("FlyingEffects", stageBox) { Layer = Layers.UI };
        card.dragObj = stageBox;
        var listen = card.dragObj.Listen();
        listen.Dragged = (_, delta) => card.CharDrag(delta);
        listen.Clicked = _ => card.CharClick();
        var name = Column(
            2,
            card.heroNameLabel = Heading(size: 42).Sized(320, 52),
            Row(10, card.heroJobLabel = Note(), Stack(card.heroRareGroup))
        );
        var starRow = GradeMarks.Holder(card.stars, StarSpacing, 40);
        card.gradeMarkGroup = starRow.Node;
        card.gradeMarkBG = Sprite(Skin.Pill, 320, 50).Tinted(Theme.Sand).Holding(starRow).Node;
        var gauge = Stack(
            card.heroAtkGauge = Gauge(GaugeWidth, Tone.Warm, 30),
            card.heroAtkGaugeAdd = Gauge(GaugeWidth, Tone.Go, 30)
        );
        var attack = Column(
            4,
            Row(
                8,
                card.heroElement = Icon(size: 40),
                card.heroAtkLabelNew = Amount(size: 34),
                card.heroAtkLabel = Note(size: 26)
            ),
            gauge
        );
        card.heroAtkGroup = card.heroAtkInfo = attack.Node;
        card.heroSkillGroup = Many(CatRules.MostSkills, _ => HeroSkillItem.Build(Width - 80));
        var skills = Column(6, card.heroSkillGroup);
        card.heroSkillContent = skills.Node;
        card.workplaces = Many(WorkplaceIcons, _ => (Picture(56), Note(size: 22)));
        var places = Cells(
            3,
            10,
            Many(WorkplaceIcons, i => Column(2, card.workplaces[i].Icon, card.workplaces[i].Name.Sized(200, 28)).Node)
        );
        card.heroProduceContent = places.Node;
        card.heroInfoSkillToggle = Tab(Texts.TrainSkills, onChange: card.ShowHeroSkillContent, group: 31);
        card.heroInfoProduceToggle = Tab(Texts.TrainWorkplaces, onChange: card.ShowHeroProduceContent, group: 31);
        var tabs = Row(10, card.heroInfoSkillToggle, card.heroInfoProduceToggle);
        card.heroInfoToggleGroup = tabs.Node;
        card.heroSkillTitle = Surface(Skin.Well, 10, new Vector2(16), tabs, Stack(skills, places)).Wide(Width - 40);
        card.heroPowerUpButton = TrainButton(
            Texts.TrainReinforce,
            Tone.Go,
            screen.ClickPowerUpButton,
            "Practise",
            PractiseWidth
        );
        card.heroMixUpButton = TrainButton(Texts.TrainMix, Tone.Info, screen.ClickMixUpButton, "MergeCats", MergeWidth);
        card.HeroSellButton = SmallButton(Texts.TrainSell, Tone.Plain, card.SellFocusHero)
            .Wide(SellWidth)
            .Named("SellCat");
        card.heroLockButton = RoundButton("locked", Tone.Warm, card.ClickLockHeroButton, CornerButton).Named("Unlock");
        card.heroUnLockButton = RoundButton("unlocked", Tone.Plain, card.ClickUnLockHeroButton, CornerButton)
            .Named("Lock");
        var gear = RoundButton("train_gear", Tone.Info, screen.StartWeaponPannel, CornerButton).Named("Gear");
        var stars = TrainButton(Texts.TrainGradeUp, Tone.Warm, screen.ClickGradeUpButton, "GradeUp", StarWidth);
        card.heroNoButtonWork = Note(Texts.TrainNoWork).Hidden().Node;
        var training = Row(
            10,
            card.heroPowerUpButton,
            card.heroMixUpButton,
            stars,
            card.heroNoButtonWork,
            card.HeroSellButton
        );
        // The lock and the gear are the cat's own, so they stand on the corners of its picture.
        var lockSwitch = Stack(card.heroLockButton, card.heroUnLockButton).At(Pivot.TopLeft, 8, -8);
        var gearCorner = gear.At(Pivot.TopRight, -8, -8);
        var facts = Column(6, name, card.gradeMarkBG, attack);
        card.buttonRows = [training.Node, lockSwitch.Node, gearCorner.Node];
        var well = Well(stageBox).Holding(lockSwitch, gearCorner);
        card.heroModelFrame = well.Node;
        return Card(Row(12, well, facts), card.heroSkillTitle, training).Spaced(10).Wide(Width).Node.Add(card);
    }

    static Button TrainButton(int text, Tone tone, Action onClick, string name, float width)
    {
        var button = SmallButton(text, tone, onClick).Wide(width).Named(name);
        button.Holding(Icon("locked", 30).At(Pivot.TopRight, -6, -6).Named("LevelLock").Hidden());
        return button;
    }
}
