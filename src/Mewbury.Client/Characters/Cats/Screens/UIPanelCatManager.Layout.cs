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
        gBuffSlotParentObj = null!,
        gBuffTooltip = null!,
        gFilterDefaultObj = null!,
        gFilterIconParentObj = null!;
    ScaleTween gTwDropDownScale = null!,
        gFilterTweenScale = null!;
    Label gExpandSlotLabel = null!,
        gNoticeText = null!,
        gBuffSlotLabel = null!,
        gBuffTooltipTitleLabel = null!,
        gBuffTooltipDescLabel = null!;
    Button[] gFilterSkillBtnArr = [],
        gFilterWorkBtnArr = [];
    Sprite[] gFilterIconArr = [];

    // The boxes open from a flattened start.
    static readonly Vector3 TweenStart = new(1, 0.6f, 1);

    [Template(PanelNames.Folder + nameof(UIPanelCatManager))]
    Node Layout()
    {
        gManagerExpandUIData = new(OnClickExpandPopup);
        wrapContent = HorizontalList<CatManagerWrapContent>(
            1620,
            _ => Column(10, Many(CatManagerWrapContent.gChildCount, _ => Assets.Instantiate(CatManagerItem.Path)))
        );
        var window = Window(
            Texts.MyCats,
            OnClickExit,
            Toolbar(),
            wrapContent,
            gGuidBtn = CatScreens.Help(GuidBtnClick),
            gNoticeObj = Layer(Toast(gNoticeText = Outlined())).At(0, 0).Hidden(),
            gBuffTooltip = Layer(Plate(gBuffTooltipTitleLabel = Text(), gBuffTooltipDescLabel = Text()))
                .At(Pivot.TopLeft, 200, -180)
                .Hidden(),
            gDropDownBoxObj = Layer(SortBox())
                .WithTween(out gTwDropDownScale, 0.12f)
                .At(Pivot.TopRight, -36, -170)
                .Hidden(),
            gFilterObj = Layer(FilterBox())
                .WithTween(out gFilterTweenScale, 0.12f)
                .At(Pivot.TopRight, -290, -170)
                .Hidden()
        );
        window.Body.Node.Listen().Pressed = (_, _) => BackPress();
        gExitButton = window.CloseButton;
        return window.Holding(gManagerExpandUIData.mObj);
    }

    Widget Toolbar()
    {
        gBuffSlotParentObj = Tag(out gBuffSlotLabel, Tone.Gem);
        gBuffSlotParentObj.Listen().Pressed = BuffTooltip;
        gFilterIconArr = Many(2, _ => Icon(size: 50));
        gFilterIconParentObj = Row(6, gFilterIconArr);
        gFilterDefaultObj = Icon("paw-prints", 50);
        return Row(
            14,
            Icon("cat-face", 60),
            gExpandSlotLabel = Amount(size: 40),
            gExpandSlotBtn = RoundButton(Skin.Plus, Tone.Go, OnClickExpandSlot, 68).Named("MoreSlots"),
            gBuffSlotParentObj,
            Space(),
            gFilterDefaultObj,
            gFilterIconParentObj,
            gFilterBtn = SmallButton(Texts.CatFilter, Tone.Info, OnClickFilterBtn).Wide(220),
            gPopupButton = SmallButton(Texts.SortByRarity, Tone.Info, OnClickPopupButton, Skin.Down)
                .Wide(250)
                .Named("Sort")
        );
    }

    Widget SortBox()
    {
        var entries = Many(
            Sorts,
            sort =>
                SmallButton(SortName(sort), Tone.Plain, () => ChooseSort(sort), SortArrow(sort))
                    .Wide(230)
                    .Named($"Sort{sort}")
        );
        gDropDownLabelList = [.. entries.Select(entry => entry.Label)];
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
        gFilterSkillBtnArr = Choices(
            i => OnClickSetCatFilterBtn((eFilterCatSkill)i),
            (Texts.CatFilterProduce, "bread"),
            (Texts.CatFilterExplore, "compass")
        );
        gFilterWorkBtnArr = Choices(
            i => OnClickSetCatFilterBtn((eFilterWork)i),
            (Texts.CatFilterWorking, "hammer"),
            (Texts.CatFilterResting, "zzz")
        );
        return Plate(Row(10, gFilterSkillBtnArr), Row(10, gFilterWorkBtnArr));

        static Button[] Choices(Action<int> choose, params (int Text, string Icon)[] choices) =>
            [
                .. choices
                    .Append((Text: Texts.CatFilterAll, Icon: "paw-prints"))
                    .Select(
                        (choice, i) => SmallButton(choice.Text, Tone.Plain, () => choose(i), choice.Icon).Wide(270)
                    ),
            ];
    }
}
