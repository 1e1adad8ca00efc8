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
        var stageBox = card.CatStage();
        var name = card.NameAndRarity();
        var grade = card.GradeRow();
        var attack = card.Attack();
        card.heroSkillTitle = card.SkillsAndWorkplaces();
        var (training, lockSwitch, gearCorner) = card.Buttons(screen);
        var facts = Column(6, name, grade, attack);
        card.buttonRows = [training.Node, lockSwitch.Node, gearCorner.Node];
        var well = Well(stageBox).Holding(lockSwitch, gearCorner);
        card.heroModelFrame = well.Node;
        // The practice pages show the cat in their own way; its name then stands alone over them, in the middle.
        return Card(Row(12, well, facts).Live(), card.heroSkillTitle, training).Spaced(10).Wide(Width).Node.Add(card);
    }

    /// <summary>The cat's model, turned by a drag and answering a tap, with the frames that its effects play in.</summary>
    Node CatStage()
    {
        stars = GradeMarks.Make(CatRules.TopGrade + 1, 40);
        heroRareGroup =
        [
            Tag(Texts.StoneGrade1, Tone.Plain).Node,
            Tag(Texts.HotelRare, Tone.Info).Node,
            Tag(Texts.HotelLegend, Tone.Warm).Node,
        ];
        var stage = Stage(ModelWidth, ModelHeight, CatHeight);
        gUICatParentTrf = stage;
        var stageBox = stage.Node.Parent!;
        heroModelFrame = stageBox;
        heroEffectFrame = new Node("HeroEffects", stageBox) { Layer = Layers.UI };
        itemEffectFrame = new Node("StoneEffects", stageBox) { Layer = Layers.UI };
        itemEffectMoveFrame = new Node("FlyingEffects", stageBox) { Layer = Layers.UI };
        dragObj = stageBox;
        var listen = dragObj.Listen();
        listen.Dragged = (_, delta) => CharDrag(delta);
        listen.Clicked = _ => CharClick();
        return stageBox;
    }

    Widget NameAndRarity() =>
        Column(
            2,
            heroNameLabel = Heading(size: 42).Sized(320, 52),
            Row(10, heroJobLabel = Note(), Stack(heroRareGroup))
        );

    /// <summary>The stars of the cat's grade on a pill.</summary>
    Node GradeRow()
    {
        var starRow = GradeMarks.Holder(stars, StarSpacing, 40);
        gradeMarkGroup = starRow.Node;
        return gradeMarkBG = Sprite(Skin.Pill, 320, 50).Tinted(Theme.Sand).Holding(starRow).Node;
    }

    /// <summary>The attack with its element, over a gauge that shows how far training would raise it.</summary>
    Widget Attack()
    {
        var gauge = Stack(
            heroAtkGauge = Gauge(GaugeWidth, Tone.Warm, 30),
            heroAtkGaugeAdd = OverGauge(GaugeWidth, Tone.Go, 30)
        );
        var attack = Column(
            4,
            Row(8, heroElement = Icon(size: 40), heroAtkLabelNew = Amount(size: 34), heroAtkLabel = Note(size: 26)),
            gauge
        );
        heroAtkGroup = heroAtkInfo = attack.Node;
        return attack;
    }

    /// <summary>Two tabs over one well: the cat's skills, and the workplaces it is good at.</summary>
    Sprite SkillsAndWorkplaces()
    {
        heroSkillGroup = Many(CatRules.MostSkills, _ => HeroSkillItem.Build(Width - 80));
        var skills = Column(6, heroSkillGroup);
        heroSkillContent = skills.Node;
        workplaces = Many(WorkplaceIcons, _ => (Picture(56), Note(size: 22)));
        var places = Cells(
            3,
            10,
            Many(WorkplaceIcons, i => Column(2, workplaces[i].Icon, workplaces[i].Name.Sized(200, 28)).Node)
        );
        heroProduceContent = places.Node;
        heroInfoSkillToggle = Tab(Texts.TrainSkills, onChange: ShowHeroSkillContent, group: 31);
        heroInfoProduceToggle = Tab(Texts.TrainWorkplaces, onChange: ShowHeroProduceContent, group: 31);
        var tabs = Row(10, heroInfoSkillToggle, heroInfoProduceToggle);
        heroInfoToggleGroup = tabs.Node;
        return Surface(Skin.Well, 10, new Vector2(16), tabs, Stack(skills, places)).Wide(Width - 40);
    }

    /// <summary>
    /// The row of training buttons under the card, and the lock and the gear, which are the cat's own and so stand on
    /// the corners of its picture.
    /// </summary>
    (Widget Training, Widget LockSwitch, Button GearCorner) Buttons(UIPanelTrainingMainScript screen)
    {
        heroPowerUpButton = TrainButton(
            Texts.TrainReinforce,
            Tone.Go,
            screen.ClickPowerUpButton,
            "Practise",
            PractiseWidth
        );
        heroMixUpButton = TrainButton(Texts.TrainMix, Tone.Info, screen.ClickMixUpButton, "MergeCats", MergeWidth);
        HeroSellButton = SmallButton(Texts.TrainSell, Tone.Plain, SellFocusHero).Wide(SellWidth).Named("SellCat");
        heroLockButton = RoundButton("locked", Tone.Warm, ClickLockHeroButton, CornerButton).Named("Unlock");
        heroUnLockButton = RoundButton("unlocked", Tone.Plain, ClickUnLockHeroButton, CornerButton).Named("Lock");
        var gear = RoundButton("train_gear", Tone.Info, screen.StartWeaponPannel, CornerButton).Named("Gear");
        var grade = TrainButton(Texts.TrainGradeUp, Tone.Warm, screen.ClickGradeUpButton, "GradeUp", StarWidth);
        heroNoButtonWork = Note(Texts.TrainNoWork).Hidden().Node;
        var training = Row(10, heroPowerUpButton, heroMixUpButton, grade, heroNoButtonWork, HeroSellButton);
        var lockSwitch = Stack(heroLockButton, heroUnLockButton).At(Pivot.TopLeft, 8, -8);
        return (training, lockSwitch, gear.At(Pivot.TopRight, -8, -8));
    }

    static Button TrainButton(int text, Tone tone, Action onClick, string name, float width)
    {
        var button = SmallButton(text, tone, onClick).Wide(width).Named(name);
        button.Holding(Icon("locked", 30).At(Pivot.TopRight, -6, -6).Named("LevelLock").Hidden());
        return button;
    }
}
