/*
 * Builds the screen for choosing a costume's wearer: a stage with the cat's name and the action
 * buttons on one side, the filter, sorting and cat list on the other. Layout calls Showcase and
 * Toolbar while it puts the window together, and these fill the fields that SelectCat and
 * WrapContent use later. The buttons' presses are also passed to BtnPress, whose flag is read on
 * each update for the stage's touch control.
 */
namespace Mewbury.Client.Characters;

public sealed partial class UIPanelEquipCostumeManage
{
    const float StageWidth = 560;
    const float StageHeight = 560;
    const float ListHeight = 600;
    /// <summary>
    /// WrapContent enables the list's view from this many rows, which at two cats a row means from
    /// 6 cats.
    /// </summary>
    const int RowsInView = 4;

    public Button gExitBtn = null!,
        gCheckBtn = null!,
        gCatSelectBtn = null!,
        gCatExchangeBtn = null!,
        gUnequipBtn = null!;
    public WrapList gWrapContent = null!;

    CostumeStage gStage = null!;
    CostumeSortBox gSort = null!;
    Node gCheckObj = null!,
        gCatNonSelectLabelObj = null!;
    Label gCatNameLabel = null!;

    [Template(PanelNames.Folder + "UIPanelEquipCostumeManage")]
    Node Layout()
    {
        gSort = new(CurrentSortBtnClick, SortBoxBtnClick);
        // FillRow counts on exactly gItemPerLine cells in each row.
        gWrapContent = VerticalList(ListHeight, _ => Row(14, Many(gItemPerLine, _ => Assets.Instantiate(gItemPath))));
        var window = Window(
            Texts.ManageCats,
            ExitBtnClick,
            Row(36, Showcase(), Column(16, Toolbar(), gWrapContent.View)),
            Layer(gSort.gSortBoxObj).At(Pivot.TopRight, -36, -170)
        );
        window.Body.Node.Listen().Pressed = (_, _) => BackClick();
        gExitBtn = window.CloseButton;
        // This must follow the window's building, because Showcase and Toolbar create these
        // buttons only then.
        foreach (var button in new[] { gCheckBtn, gCatSelectBtn, gCatExchangeBtn, gUnequipBtn })
            button.Node.Listen().Pressed = BtnPress;
        return window;
    }

    Widget Showcase()
    {
        gCatNameLabel = Heading(size: 44);
        // A cat's name is shown letter for letter, so signs in it are not read as markup.
        gCatNameLabel.ReadsMarkup = false;
        // The three buttons share one handler and one place. SelectCat shows the fitting one, and
        // CatSelectBtnClick works out the action from the wearer, not from the button tapped.
        gCatSelectBtn = Button(Texts.CostumeWear, Tone.Go, CatSelectBtnClick, "t-shirt").Wide(380).Named("Wear");
        gCatExchangeBtn = Button(Texts.CostumeSwap, Tone.Warm, CatSelectBtnClick, "repeat-button")
            .Wide(380)
            .Named("Swap");
        gUnequipBtn = Button(Texts.CostumeTakeOff, Tone.Danger, CatSelectBtnClick).Wide(380).Named("TakeOff");
        return Column(
            12,
            CostumeStage
                .Showcase(this, StageWidth, StageHeight, out gStage)
                .Holding(gCatNonSelectLabelObj = Paragraph(Texts.CostumeNoCatChosen, 420, 2).At(0, 0).Node),
            gCatNameLabel,
            Stack(gCatSelectBtn, gCatExchangeBtn, gUnequipBtn)
        );
    }

    Widget Toolbar()
    {
        // Made before the button that holds it, and hidden to match the filter, which is off when
        // StartUI runs.
        gCheckObj = Icon(Skin.Check, 44).Tinted(Theme.Good).Corner(Pivot.TopLeft, -8, 8).Hidden().Node;
        gCheckBtn = SmallButton(Texts.CostumeWorkingCats, Tone.Plain, CheckBtnClick, "hammer")
            .Wide(300)
            .Named("WorkingCats")
            .Holding(gCheckObj);
        return Row(16, gCheckBtn, Space(), gSort.gCurrentSortBtn);
    }
}
