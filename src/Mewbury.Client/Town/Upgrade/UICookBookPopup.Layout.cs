/*
 * Builds the recipe book's popup and keeps the widgets that ShowRecipe and ShowCosts later fill.
 * The cost cells are made first, since CostColumn wraps each one with a name label while the popup
 * is being put together. Columns are built once and only switched on or off afterwards.
 */
namespace Mewbury.Client.Town;

public sealed partial class UICookBookPopup
{
    /// <summary>
    /// ShowCosts walks this many cells, so a cost beyond the fourth has no place on the screen.
    /// </summary>
    const int MostCosts = 4;
    const float CostSize = 146;

    Picture recipeTexture = null!;
    Label recipeNameLabel = null!,
        timeInfoLabel = null!;
    ItemCell[] upgradeItemList = null!;

    /// <summary>Each cost's cell and its name under it, which come and go together.</summary>
    Widget[] costColumns = null!;
    Label[] costNames = null!;
    UpgradeOffers offers = null!;

    /// <summary>The dark area around the popup, and the popup's own back: touching either puts the item tooltip away.</summary>
    Button blockObj = null!;
    Widget mainBlockObj = null!;

    [Template(PanelNames.Folder + "UIPanelCookBookPopup")]
    Node Layout()
    {
        // Each cell needs its QzItemInfoScript, because ShowCosts requires one to set the
        // tooltip's item.
        upgradeItemList = Many(MostCosts, _ => ItemCell(CostSize).With(out HitArea _).With(out QzItemInfoScript _));
        costNames = new Label[MostCosts];
        var dialog = Popup(
            Texts.RecipeBook,
            860,
            ExitBtnClick,
            Row(
                32,
                recipeTexture = Picture(200).OnTile(Theme.Peach),
                Column(recipeNameLabel = Heading(size: 44), Row(8, Icon("stopwatch", 44), timeInfoLabel = Text()))
                    .Wide(420)
            ),
            Well(Row(20, costColumns = Many(MostCosts, CostColumn)).Live()),
            Button(Texts.LearnRecipe, Tone.Go, UpgardeItemInsertCheck, "open-book").Named("UpgradeButton"),
            offers = UpgradeOffers.Build(
                UITimeSale.eSaleType.RECIPE,
                PackageBtnClick,
                PackageLinkRule.FirstLinkedAfterFirstCost
            )
        );
        (blockObj, mainBlockObj) = (dialog.Backdrop, dialog.Body);
        // Touching the backdrop or the body only hides the tooltip; neither closes the book.
        blockObj.Clicked = () => BlockObjClick(blockObj);
        mainBlockObj.Node.Listen().Clicked = MainBlockClick;
        return dialog;
    }

    /// <summary>
    /// Called by Many once for each position; it fills costNames as it goes, so the array and the
    /// cells must already exist.
    /// </summary>
    Widget CostColumn(int position) => UpgradeDragDropItem.Named(upgradeItemList[position], out costNames[position]);
}
