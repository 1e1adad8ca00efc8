/*
 * Builds the museum screen's widgets and hands them to the panel through its fields. Layout
 * assembles the window from TabRow, Habitat, List and Detail, and each of these stores the nodes,
 * labels and buttons that the panel later fills, shows or hides. Those fields are null or empty
 * until Layout has run, so it must come before any data is shown. Several of the panel's methods
 * reach a widget through its node's parent, so the nesting here matters as much as the fields.
 */
using static Mewbury.Client.Town.Services;

namespace Mewbury.Client.Adventure;

public sealed partial class UIPanelAnimalMuseum
{
    /// <summary>
    /// Tab numbers index GradeNames, which has three names, and the tabs after the first take their
    /// level from gTabLockLevelList at tab - 1.
    /// </summary>
    const int Tabs = 3;
    const int Ranks = 5;
    const float ListWidth = 1000;
    const float HabitatWidth = 1000;
    const float HabitatHeight = 380;
    const float HomeHeight = 1.4f;
    const float ArrowOutside = 34;
    const float GradeWidth = 200;
    const int PlacesOfAnEmptyKind = 3;

    public Button[] toggleObj = [];
    /// <summary>
    /// Runs parallel to toggleObj; StartPanelCoroutin sets each mark from the notice flag of the
    /// same index.
    /// </summary>
    public Node[] toggleObjNewMark = [];
    public WrapList wrapContent = null!;
    public ScrollView listView = null!;
    public Button[] arrowBtn = [];
    public Node listObj = null!,
        gGroupRightTrf = null!,
        buildLock = null!,
        upgradeMark = null!,
        habitatObj = null!,
        habitatHolder = null!,
        habitatStage = null!,
        emptyPlaces = null!,
        lockCharFrame = null!;
    public Node[] gGradeStar = [];
    public Label animalNameLabel = null!,
        gradeLabel = null!,
        sliderLeftLabel = null!,
        sliderRightLabel = null!,
        feedGoldLabel = null!,
        feedExpLabel = null!,
        lockMentLabel = null!,
        emptyLabel = null!;
    Node emptyState = null!;
    Sprite lockIcon = null!;
    public Sprite gradeSprite = null!;
    public ProgressBar mainSlider = null!;
    public Picture gageCharTexture = null!,
        animalPicture = null!,
        gDGTex = null!;
    public ScaleTween gageCharScale = null!;
    public Button applyBtn = null!,
        shotcutBtn = null!,
        upgradeShortcutBtn = null!;
    public AlphaTween[] lockFades = [];
    /// <summary>
    /// Entries in the order the list made them. SetAnimalMuseumItemList chooses items[0] as a tab's
    /// first animal, so the order matters.
    /// </summary>
    public List<AnimalMuseumItem> items = [];
    BalanceBar balances = null!;

    [Template(PanelNames.Folder + "UIPanelAnimalMuseum")]
    Node Layout()
    {
        var dialog = Window(
            Texts.AnimalMuseumTitle,
            ExitBtnClick,
            Column(14, TabRow(), Row(24, Column(12, Habitat(), List()), Detail()).Live())
        );
        // The bar is anchored in the dialog's corner, so the dialog has to exist first;
        // StartPanelCoroutin starts its Watch later.
        balances = BalanceBar.Build(CashStoreClick).InCorner(dialog);
        dialog.Holding(HelpButton(GuideBtnClick).At(Pivot.TopRight, -150, -44));
        return dialog;
    }

    Widget TabRow()
    {
        toggleObj = Many(Tabs, tab => Button(GradeNames[tab], Tone.Plain, () => ToggleBtnClick(tab)).Wide(260));
        // The tab shown cannot be chosen again; it stands out rather than greying as if it were out of reach.
        foreach (var tab in toggleObj)
            tab.DisabledSprite = Skin.Button(Tone.Warm);
        toggleObjNewMark = [.. toggleObj.Select(tab => Badge().At(Pivot.TopRight, -4, -4).Hidden().Node)];
        for (int i = 0; i < Tabs; i++)
        {
            toggleObjNewMark[i].SetParent(toggleObj[i].Node);
            // Each handler needs its own copy, because closures share a for loop's variable: after
            // the loop all would read 3 and pass 2, which LvCheckBtnClick rejects as out of range.
            int tab = i;
            toggleObj[i].Node.Listen().Pressed = (_, pressed) =>
            {
                // Only the press counts, not the release. Tab 2 passes 1, the second lock level,
                // while tab 0 passes -1, which returns at once.
                if (pressed)
                    LvCheckBtnClick(tab - 1);
            };
        }
        return Row(16, toggleObj);
    }

    /// <summary>The chosen animal's home as it stands in the town, with the animal in front of it.</summary>
    Widget Habitat()
    {
        var spot = Stage(HabitatWidth, HabitatHeight, HomeHeight);
        habitatHolder = spot.Node;
        // The princess who keeps a locked tab stands where the animal's home would.
        var lockSpot = Stage(HabitatWidth, HabitatHeight, QzCharCustomizeManager.FigureHeight).Named("LockCharacter");
        lockCharFrame = lockSpot.Node;
        var lockFrame = lockSpot.Node.Parent!.Require<Widget>();
        // ShowChosenAnimal hides the disc as the picture's parent, so the picture must stay
        // directly inside it.
        var animal = Disc(150, animalPicture = Picture(120)).At(Pivot.BottomRight, -40, 20);
        // The home is put in the holder, but its parent is what gets switched, so hiding the stage
        // leaves the holder's own state alone.
        habitatStage = spot.Node.Parent!;
        // A kind of which no animal has been seen says so where its home would stand, the first place the eye goes.
        var empty = EmptyState("paw-prints", emptyLabel = Note(Texts.AnimalNoneYet, 34)).At(0, 0).Hidden();
        emptyState = empty.Node;
        var stage = Box(HabitatWidth, HabitatHeight, habitatStage.Require<Widget>(), lockFrame, animal, empty);
        habitatObj = stage.Node;
        return Well(stage).Padded(6, 6);
    }

    Widget List()
    {
        // At most createMaxCount entries are made; RankListEdit refills them with the rows of the
        // current tab.
        wrapContent = HorizontalList(ListWidth, _ => MuseumItem(), createMaxCount, AnimalMuseumItem.Gap);
        wrapContent.ItemSize = AnimalMuseumItem.Spacing;
        listView = wrapContent.View;
        arrowBtn =
        [
            RoundButton(Skin.Left, Tone.Info, AnimalMuseumScrollMoveL, 70),
            RoundButton(Skin.Right, Tone.Info, AnimalMuseumScrollMoveR, 70),
        ];
        var places = AnimalMuseumItem.EmptyPlaces(PlacesOfAnEmptyKind).Hidden();
        emptyPlaces = places.Node;
        var list = Stack(
            listView,
            places,
            arrowBtn[0].At(Pivot.Left, -ArrowOutside, 0),
            arrowBtn[1].At(Pivot.Right, ArrowOutside, 0)
        );
        // One switch on this node hides the list, the outlines and both arrows when the tab is
        // locked, and buildLock then takes their place.
        listObj = list.Node;
        var locked = Column(
                14,
                lockIcon = Icon("locked", 120),
                lockMentLabel = Paragraph(width: 560, lines: 2, size: 34)
            )
            .Hidden();
        locked.WithTween(out AlphaTween fade, 0.5f);
        lockFades = [fade];
        buildLock = locked.Node;
        return Stack(list, locked);
    }

    Piece MuseumItem()
    {
        var item = AnimalMuseumItem.Build(ItemPrefabBtnClick);
        // Registered here so that ItemPrefabClick can update the selection on every active entry.
        items.Add(item);
        return item.Node.Require<Widget>();
    }

    Widget Detail()
    {
        // ShowStars lights the first stars up to the rank and centres them itself: rank 3 puts
        // them at -74, 0 and 74.
        var stars = Many(Ranks, _ => Icon(Skin.Star, 44).Tinted(Theme.Gold));
        gGradeStar = [.. stars.Select(star => star.Node)];
        var ready = Row(
            8,
            Tag(Texts.AnimalRankReady, Tone.Go),
            upgradeShortcutBtn = SmallButton(Texts.AnimalRankUp, Tone.Go, UpgradeShortcutClick).Wide(200)
        );
        ready.Node.SetActive(false);
        upgradeMark = ready.Node;
        // CoSetAnimalItem resets the scale on the picture's parent, this disc, before ShowNeeds
        // may start the pulse again.
        var material = Disc(70, gageCharTexture = Picture(56));
        material.WithTween(out gageCharScale, 0.4f);
        (gageCharScale.From, gageCharScale.To, gageCharScale.Style) = (Vector3.One, new(1.15f), TweenStyle.PingPong);
        // ShowFeed hides a feed label's parent row, so each amount shares a row with its icon and
        // both vanish at zero. The last two buttons never show together: building needs a level
        // below 1, visiting a level of at least 1.
        var card = Card(
            animalNameLabel = Heading(size: 44).Wide(420),
            // The grade's own colour lies under its name.
            Row(
                10,
                Stack(gradeSprite = Sprite("character_normal_1", GradeWidth, 48), gradeLabel = Note(size: 28)),
                Disc(60, gDGTex = Picture(48))
            ),
            Row(4, stars),
            Row(10, material, mainSlider = Gauge(300, Tone.Go, 34)),
            Row(4, sliderLeftLabel = Amount("0"), Amount("/"), sliderRightLabel = Amount("0")),
            Row(
                18,
                Row(6, Icon(Prices.GoldIcon, 40), feedGoldLabel = Amount("0").Wide(110)),
                Row(6, Icon("category_exp", 40), feedExpLabel = Amount("0").Wide(110))
            ),
            ready,
            applyBtn = Button(Texts.AnimalBuildHome, Tone.Go, ApplyBtnClick).Wide(320),
            shotcutBtn = Button(Texts.AnimalVisitHome, Tone.Info, ShotcutBtnClick).Wide(320)
        );
        gGroupRightTrf = card.Node;
        return card;
    }
}
