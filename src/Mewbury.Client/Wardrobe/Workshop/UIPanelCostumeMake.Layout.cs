/*
 * Builds the workshop window: tabs and the recipe list on one side, balances, cat and chosen
 * recipe on the other. Layout calls Recipes and Chosen, which store the widgets in fields, and the
 * other half of the class fills them. The positions of tabs, cells and slots carry meaning there,
 * since tabs are turned into eTabType values and cells into list indices.
 */
namespace Mewbury.Client.Characters;

public sealed partial class UIPanelCostumeMake
{
    /// <summary>
    /// Also limits how many materials Shortage counts and prices, because it takes as many as there
    /// are slots.
    /// </summary>
    const int MaterialSlots = 3;
    const float GridHeight = 690;
    const float CatStageWidth = 240;
    const float CatStageHeight = 190;

    /// <summary>The chosen recipe's picture, materials and buttons, all within the card under the cat.</summary>
    const float DetailsHeight = 410;
    const float TabWidth = 112;

    Label gGoldLabel = null!,
        gCashLabel = null!,
        gItemNameLabel = null!,
        gItemSkillLabel = null!,
        gMakeGoldLabel = null!,
        gEmptyCostumeLabel = null!;

    /// <summary>The empty list's picture and line.</summary>
    Node gEmptyCostumeObj = null!;
    Button gExplainBtn = null!,
        gExitBtn = null!;
    public Button gMakeBtn = null!,
        gDetailBtn = null!;
    Picture gDetailTex = null!;
    Sprite gDetailBackSprite = null!;
    /// <summary>
    /// These two share one place and are switched in opposition: the details while a recipe is
    /// chosen, the hint while none is.
    /// </summary>
    Node gDetailOnObj = null!,
        gDetailOffObj = null!;
    sCostumeMakeMaterial[] gCostumeMakeMaterialList = [];
    public Toggle[] gCostumeMakeTabList = [];
    WrapList gWrapContent = null!;

    /// <summary>A tab for each slot, then the bookmarks.</summary>
    static readonly int[] TabNames = [.. CostumeScreens.SlotNames, Texts.BookmarkTab];

    [Template(PanelNames.Folder + nameof(UIPanelCostumeMake))]
    Node Layout()
    {
        var window = Window(Texts.WorkshopTitle, ExitBtnClick, Row(28, Recipes(), Chosen()));
        gExitBtn = window.CloseButton;
        gExplainBtn = HelpButton(ExplainBtnClick);
        window.Holding(gExplainBtn.Corner(Pivot.TopLeft, 40, -40));
        return window.Node;
    }

    Widget Recipes()
    {
        gCostumeMakeTabList = Many(TabNames.Length, TabFor);
        // Each row gets gItemPerLine cells, the same number that OnInitializeItem multiplies by. A
        // row of another length would skip or repeat recipes.
        gWrapContent = VerticalList(
            GridHeight,
            _ => Row(14, [.. Many(gItemPerLine, _ => (Piece)CostumeMakeItem.Build())])
        );
        gEmptyCostumeLabel = Paragraph(width: 700, lines: 2, size: 32).Tinted(Theme.Faded);
        // Narrow enough for the seven tabs to stand over the list, and joined to it.
        foreach (var tab in gCostumeMakeTabList)
            tab.Wide(TabWidth);
        var empty = EmptyState("ribbon", gEmptyCostumeLabel).At(0, 0).Hidden();
        gEmptyCostumeObj = empty.Node;
        return Tabs(gCostumeMakeTabList, Stack(gWrapContent, empty)).Aligned(Pivot.Top);
    }

    Toggle TabFor(int index)
    {
        var tab = Tab(
            default,
            index < CostumeScreens.SlotIcons.Length ? CostumeScreens.SlotIcons[index] : "bookmark",
            group: 130
        );
        tab.Node.Name = $"Tab{index}";
        // Only the tab being switched on opens a list; the one being switched off changes too and
        // is ignored. TabBtnClick sets the toggles with notify off, so it does not come back
        // through here.
        tab.Changed = () =>
        {
            if (tab.Value)
                TabBtnClick((eTabType)index);
        };
        return tab;
    }

    Widget Chosen()
    {
        var gold = CostRow(Prices.GoldIcon, 30);
        var gems = CostRow(Prices.GemIcon, 30);
        (gGoldLabel, gCashLabel) = (gold.Amount, gems.Amount);
        gCostumeMakeMaterialList = Many(MaterialSlots, _ => new sCostumeMakeMaterial(Theme.Bad, Theme.Ink));
        gMakeBtn = PriceButton(Prices.GoldIcon, Tone.Go, MakeBtnClick, Texts.MakeCostume).Wide(260);
        // The price is written on the button's own label, so the gold shown and the button appear
        // and vanish together.
        gMakeGoldLabel = gMakeBtn.Label;
        gDetailBtn = SmallButton(Texts.TryOnRecipe, Tone.Info, DetailBtnClick, "cat-face");
        var details = Column(
            10,
            Row(
                14,
                Stack(gDetailBackSprite = Sprite(Skin.Circle, 150, 150), gDetailTex = Picture(120)),
                Column(
                    6,
                    gItemNameLabel = Heading(size: 34).Sized(340, 46),
                    gItemSkillLabel = Paragraph(width: 340, lines: 2, size: 26)
                )
            ),
            Row(18, [.. gCostumeMakeMaterialList.Select(slot => (Piece)slot.Holder)]).Live(),
            Row(16, gDetailBtn, gMakeBtn)
        );
        // Keeps the whole block's node, so one switch hides the picture, materials and buttons
        // together.
        gDetailOnObj = details.Node;
        gDetailOffObj = Paragraph(Texts.ChooseRecipe, width: 460, lines: 2, size: 34).Tinted(Theme.Faded).Node;
        var stage = Stage(CatStageWidth, CatStageHeight, CatHeight);
        // The cat is attached to the stage's inner node, while the card below takes that node's
        // parent, the widget that encloses it.
        gUICatParentTrf = stage.Node;
        // The recipe and the cat who tries it on stand on one card, which says what to do while none is chosen.
        return Column(
            14,
            Row(10, Well(gold), Well(gems)),
            Card(
                stage.Node.Parent!.Require<Widget>(),
                Stack(details, gDetailOffObj.Require<Widget>()).Sized(520, DetailsHeight)
            )
        );
    }
}
