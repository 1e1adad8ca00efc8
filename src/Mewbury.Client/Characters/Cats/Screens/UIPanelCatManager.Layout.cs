namespace Mewbury.Client.Characters;

public sealed partial class UIPanelCatManager
{
    public CatManagerWrapContent wrapContent = null!;
    public Button gExitButton = null!;
    public Button gExpandSlotBtn = null!;
    public Button gPopupButton = null!;
    public Button gFilterBtn = null!;
    public Button gGuidBtn = null!;
    public List<Label> gDropDownLabelList = [];
    public sManagerExpandUIData gManagerExpandUIData = null!;

    Node gDropDownBoxObj = null!,
        gFilterObj = null!,
        gNoticeObj = null!,
        gFilterDefaultObj = null!,
        gFilterIconParentObj = null!;
    ScaleTween gTwDropDownScale = null!,
        gFilterTweenScale = null!;
    PositionTween gTwDropDownPosition = null!,
        gFilterTweenPos = null!;
    ScrollView scrollView = null!;
    Sprite gDecoTex = null!;
    Label gNoticeText = null!;
    SlotRoom gSlots = null!;
    Button[] gFilterSkillBtnArr = [],
        gFilterWorkBtnArr = [];
    Node[] gFilterSkillBtnSelectArr = [],
        gFilterWorkBtnSelectArr = [];
    Sprite[] gFilterIconArr = [];

    /// <summary>The entries of the sort box; the chosen order's is warm, the others plain.</summary>
    Button[] sortEntries = [];

    // The boxes open from a flattened start, dropping into place.
    static readonly Vector3 TweenStart = new(1, 0.6f, 1);
    const float BoxDrop = 40;
    const float BoxSeconds = 0.12f;
    const float FilterHeadingWidth = 120;

    [Template(PanelNames.Folder + nameof(UIPanelCatManager))]
    Node Layout()
    {
        gManagerExpandUIData = new(OnClickExpandPopup);
        gSlots = new(eExpandSlotType.CAT, eExtraStorageType.CAT_PERCENT);
        wrapContent = HorizontalList<CatManagerWrapContent>(1620, _ => Assets.Instantiate(CatManagerWrapPrefab.Path));
        scrollView = wrapContent.View.HintsMore();
        var window = Window(
            Texts.MyCats,
            OnClickExit,
            Toolbar(),
            wrapContent,
            gGuidBtn = CatScreens.Help(GuidBtnClick),
            gNoticeObj = Layer(Toast(gNoticeText = Outlined())).At(0, 0).Hidden(),
            gSlots.gBuffTooltip,
            gDropDownBoxObj = Layer(SortBox().WithTween(out gTwDropDownPosition, BoxSeconds))
                .WithTween(out gTwDropDownScale, BoxSeconds)
                .At(Pivot.TopRight, -36, -170)
                .Hidden(),
            gFilterObj = Layer(FilterBox().WithTween(out gFilterTweenPos, BoxSeconds))
                .WithTween(out gFilterTweenScale, BoxSeconds)
                .At(Pivot.TopRight, -290, -170)
                .Hidden()
        );
        window.Body.Node.Listen().Pressed = (_, _) => BackPress();
        gExitButton = window.CloseButton;
        InitFilterBtn();
        InitTweenPosition();
        // The slot popup is a screen of its own, so it stands on the window's screen, not on the body below its
        // ribbon, whose dark area would then leave a band of the town bright at the top.
        gManagerExpandUIData.mObj.SetParent(window.Node);
        return window;
    }

    Widget Toolbar()
    {
        gFilterIconArr = Many(2, _ => Icon(size: 50));
        gFilterIconParentObj = Row(6, gFilterIconArr);
        gFilterDefaultObj = Icon("paw-prints", 50);
        return Row(
            14,
            gDecoTex = Icon("cat-face", 60),
            gSlots.Holder,
            gExpandSlotBtn = RoundButton(Skin.Plus, Tone.Go, OnClickExpandSlot, 68).Named("MoreSlots"),
            Space(),
            // The chosen filters' icons stand in the place of the paw that says there is none, beside the button.
            Stack(gFilterDefaultObj, gFilterIconParentObj),
            gFilterBtn = SmallButton(Texts.CatFilter, Tone.Info).Wide(220),
            gPopupButton = SmallButton(Texts.SortByRarity, Tone.Info, OnClickPopupButton, Skin.Down)
                .Wide(250)
                .Named("Sort")
        );
    }

    Widget SortBox()
    {
        var entries = SortChoices.Entries(230, ChooseSort, SortChoices.Arrows.Swapped);
        gDropDownLabelList = [.. entries.Select(entry => entry.Label)];
        sortEntries = entries;
        return Plate(entries);

        // An entry closes the box as the sort button does, and sorts.
        void ChooseSort(int sort)
        {
            OnClickPopupButton();
            OnClickPopupListButton(sort);
        }
    }

    Widget FilterBox()
    {
        gFilterSkillBtnArr = Choices((Texts.CatFilterProduce, "bread"), (Texts.CatFilterExplore, "compass"));
        gFilterWorkBtnArr = Choices((Texts.CatFilterWorking, "hammer"), (Texts.CatFilterResting, "zzz"));
        gFilterSkillBtnSelectArr = Marks(gFilterSkillBtnArr);
        gFilterWorkBtnSelectArr = Marks(gFilterWorkBtnArr);
        return Plate(
                FilterRow(Texts.CatFilterSkillRow, gFilterSkillBtnArr),
                FilterRow(Texts.CatFilterWorkRow, gFilterWorkBtnArr)
            )
            .Spaced(14);

        // Each group of choices says what it sorts the cats by, as both end in "All".
        static Widget FilterRow(int heading, Button[] choices) =>
            Row(10, Note(heading, 28).Sized(FilterHeadingWidth, 44).Left(), Row(10, choices));

        static Button[] Choices(params (int Text, string Icon)[] choices) =>
            [
                .. choices
                    .Append((Text: Texts.CatFilterAll, Icon: "paw-prints"))
                    .Select(choice => SmallButton(choice.Text, Tone.Plain, null, choice.Icon).Wide(270)),
            ];

        static Node[] Marks(Button[] buttons) =>
            [.. buttons.Select(button => button.Holding(Selection().Hidden()).Node.Children[^1])];
    }

    /// <summary>Binds the filter button and each choice of the filter box afresh.</summary>
    void InitFilterBtn()
    {
        gFilterBtn.Clicked = OnClickFilterBtn;
        foreach (var (index, button) in gFilterSkillBtnArr.Index())
            button.Clicked = () => OnClickSetCatFilterBtn((eFilterCatSkill)index);
        foreach (var (index, button) in gFilterWorkBtnArr.Index())
            button.Clicked = () => OnClickSetCatFilterBtn((eFilterWork)index);
    }

    /// <summary>The boxes drop into place: their slides keep where each box stands across, and move it only down.</summary>
    void InitTweenPosition()
    {
        foreach (var slide in new[] { gTwDropDownPosition, gFilterTweenPos })
        {
            var standing = slide.Node.LocalPosition;
            (slide.From, slide.To) = (standing with { Y = standing.Y + BoxDrop }, standing);
        }
    }
}
