using static Mewbury.Client.Town.Services;

namespace Mewbury.Client.Adventure;

public sealed partial class UIPanelAnimalMuseum
{
    const int Tabs = 3;
    const int Ranks = 5;

    public Button[] toggleObj = [];
    public Node[] toggleObjNewMark = [];
    public Grid listGrid = null!;
    public ScrollView listView = null!;
    public Node listObj = null!,
        gGroupRightTrf = null!,
        buildLock = null!,
        upgradeMark = null!;
    public Node[] gGradeStar = [];
    public Label animalNameLabel = null!,
        gradeLabel = null!,
        sliderLeftLabel = null!,
        sliderRightLabel = null!,
        feedGoldLabel = null!,
        feedExpLabel = null!,
        lockMentLabel = null!,
        emptyLabel = null!;
    public ProgressBar mainSlider = null!;
    public Picture gageCharTexture = null!,
        animalPicture = null!;
    public Button applyBtn = null!,
        shotcutBtn = null!;
    public List<AnimalMuseumItem> items = [];
    BalanceBar balances = null!;

    [Template(PanelNames.Folder + "UIPanelAnimalMuseum")]
    Node Layout()
    {
        var dialog = Window(Texts.AnimalMuseumTitle, ExitBtnClick, Column(18, TabRow(), Row(24, List(), Detail())));
        dialog.Holding(
            (balances = BalanceBar.Build()).At(Pivot.TopLeft, 48, -26),
            HelpButton(GuideBtnClick).At(Pivot.TopRight, -150, -44)
        );
        return dialog;
    }

    Widget TabRow()
    {
        int[] names = [Texts.AnimalGrade1, Texts.AnimalGrade2, Texts.AnimalGrade3];
        toggleObj = Many(Tabs, tab => Button(names[tab], Tone.Info, () => ToggleBtnClick(tab)).Wide(260));
        toggleObjNewMark = [.. toggleObj.Select(tab => Badge().At(Pivot.TopRight, -4, -4).Hidden().Node)];
        for (int i = 0; i < Tabs; i++)
            toggleObjNewMark[i].SetParent(toggleObj[i].Node);
        return Row(16, toggleObj);
    }

    Widget List()
    {
        listGrid = ScrollGrid(700, 560, new(210, 250));
        listGrid.Node.Name = "Animals";
        listView = listGrid.Node.Parent!.Require<ScrollView>();
        var empty = Note(Texts.AnimalNoneYet, 30).Hidden();
        emptyLabel = empty;
        var locked = Column(14, Icon("locked", 120), lockMentLabel = Paragraph(width: 560, lines: 2, size: 34))
            .Hidden();
        buildLock = locked.Node;
        var list = Stack(listGrid, empty);
        listObj = list.Node;
        return Stack(list, locked);
    }

    Widget Detail()
    {
        var stars = Many(Ranks, _ => Icon(Skin.Star, 44).Tinted(Theme.Gold));
        gGradeStar = [.. stars.Select(star => star.Node)];
        var ready = Tag(Texts.AnimalRankReady, Tone.Go).Hidden();
        upgradeMark = ready.Node;
        var card = Card(
            animalNameLabel = Heading(size: 44).Wide(460),
            gradeLabel = Note(size: 28),
            Disc(160, animalPicture = Picture(130)),
            Row(4, stars),
            Row(10, Disc(70, gageCharTexture = Picture(56)), mainSlider = Gauge(300, Tone.Go, 34)),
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
