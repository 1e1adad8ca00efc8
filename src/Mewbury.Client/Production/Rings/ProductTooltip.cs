/*
 * Builds two bubbles at the same spot, a plain one and one with an ingredient row, and shows one
 * or the other for a run. Instances have to come from Build, since the constructor alone leaves
 * the labels null. Show fills the name, time and stock in both bubbles, then the ingredient row if
 * the run needs it. The ring that owns the tooltip decides when it is visible and moves it beside
 * an item.
 */
using static Mewbury.Client.Town.Services;

namespace Mewbury.Client.Production;

/// <summary>Says what a product on a ring yields and takes; a product made from another says what it needs too.</summary>
public sealed class ProductTooltip : Element
{
    const float Width = 290;

    Widget productTooltip = null!;
    Label tooltipName = null!;
    Label tooltipProductTime = null!;
    Label tooltipProductInvenCount = null!;

    Widget craftTooltip = null!;
    Label gTooltipNameLabel = null!;
    Label gTooltipProductTimeLabel = null!;
    Label gTooltipProductInvenCountLabel = null!;
    Picture gTooltipTexture = null!;
    Label gTooltipProductSaveCountLabel = null!;
    Label gTooltipProductNeedCountLabel = null!;

    public static ProductTooltip Build()
    {
        var made = new ProductTooltip();
        made.productTooltip = Bubble(
            made.tooltipName = Name(),
            TimeRow(made.tooltipProductTime = Text(size: 28)),
            made.tooltipProductInvenCount = Stock()
        );
        made.craftTooltip = Bubble(
            made.gTooltipNameLabel = Name(),
            TimeRow(made.gTooltipProductTimeLabel = Text(size: 28)),
            Row(
                4,
                made.gTooltipTexture = Picture(64),
                made.gTooltipProductSaveCountLabel = Outlined("0", 34),
                made.gTooltipProductNeedCountLabel = Outlined("/0", 34)
            ),
            made.gTooltipProductInvenCountLabel = Stock()
        );
        var layer = Layer(made.productTooltip.At(0, 0), made.craftTooltip.At(0, 0).Hidden());
        // Lets presses through to whatever lies under the bubbles, so the tooltip cannot interrupt
        // a drag.
        layer.IgnoresPointer = true;
        return layer.Node.Add(made);
    }

    /// <param name="seconds">What the run takes without buffs.</param>
    public void Show(s_Material run, int seconds, bool withIngredient)
    {
        // An ingredient index of 0 means that the run takes none; a caller can also suppress the
        // row by passing false.
        bool needsIngredient = withIngredient && run.craft_material1 != 0;
        productTooltip.SetActive(!needsIngredient);
        craftTooltip.SetActive(needsIngredient);
        string name = $"{run.name} {Numerals.Times(run.product_material, "X")}";
        // The saving goes in negated beside the full time: a saving of 60 is passed as -60.
        string time = Util.IntSecondToTimeLabel2(seconds, -run.product_reduce_time);
        string stock = Lang.Counted(Texts.InStock, Holder.MaterialInvenCountByIndex(run.material_index));
        (tooltipName.Text, tooltipProductTime.Text, tooltipProductInvenCount.Text) = (name, time, stock);
        (gTooltipNameLabel.Text, gTooltipProductTimeLabel.Text, gTooltipProductInvenCountLabel.Text) = (
            name,
            time,
            stock
        );
        // The ingredient row may keep an earlier run's values here, but its bubble is hidden.
        if (!needsIngredient)
            return;
        // The amount is per unit made, so 2 per unit and a yield of 5 need 10.
        int needed = run.craft_material1_amount * run.product_material;
        gTooltipTexture.ShowMaterial(run.craft_material1);
        gTooltipProductSaveCountLabel.ShowOwned(Holder.MaterialInvenCountByIndex(run.craft_material1), needed);
        gTooltipProductNeedCountLabel.Text = $"/{Numerals.Grouped(needed)}";
    }

    static Widget Bubble(params Piece[] rows) => Surface(Skin.Bubble, 6, new(24, 18), rows).Hug();

    static Label Name() => Heading(size: 34).Sized(Width, 44);

    static Widget TimeRow(Label time) => Row(8, Icon(ProductionSprites.Clock, 36), time).Sized(Width, 40);

    static Label Stock() => Note().Sized(Width, 36);
}
