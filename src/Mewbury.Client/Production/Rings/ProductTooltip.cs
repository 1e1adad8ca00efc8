using static Mewbury.Client.Town.Services;

namespace Mewbury.Client.Production;

/// <summary>Says what a product on a ring yields, takes and needs.</summary>
public sealed class ProductTooltip : Element
{
    Label tooltipName = null!;
    Label tooltipProductTime = null!;
    Label tooltipProductInvenCount = null!;
    Node craftTooltip = null!;
    Picture gTooltipTexture = null!;
    Label gTooltipProductSaveCountLabel = null!;
    Label gTooltipProductNeedCountLabel = null!;

    public static ProductTooltip Build()
    {
        var made = new ProductTooltip();
        var bubble = Surface(
                Skin.Bubble,
                6,
                new(24, 18),
                made.tooltipName = Heading(size: 34).Sized(290, 44),
                Row(8, Icon(ProductionSprites.Clock, 36), made.tooltipProductTime = Text(size: 28)).Sized(290, 40),
                made.craftTooltip = Row(
                    4,
                    made.gTooltipTexture = Picture(64),
                    made.gTooltipProductSaveCountLabel = Outlined("0", 34),
                    made.gTooltipProductNeedCountLabel = Outlined("/0", 34)
                ),
                made.tooltipProductInvenCount = Note().Sized(290, 36)
            )
            .Hug();
        var layer = Layer(bubble.At(0, 0));
        layer.IgnoresPointer = true;
        return layer.Node.Add(made);
    }

    /// <param name="seconds">What the run takes without buffs.</param>
    public void Show(s_Material run, int seconds, bool withIngredient)
    {
        tooltipName.Text = $"{run.name} X{run.product_material}";
        tooltipProductTime.Text = Util.IntSecondToTimeLabel2(seconds, -run.product_reduce_time);
        tooltipProductInvenCount.Text =
            Lang.Text(Texts.StockPrefix) + Holder.MaterialInvenCountByIndex(run.material_index);
        craftTooltip.SetActive(withIngredient && run.craft_material1 != 0);
        if (!craftTooltip.IsActive)
            return;
        int needed = run.craft_material1_amount * run.product_material;
        gTooltipTexture.ShowMaterial(run.craft_material1);
        gTooltipProductSaveCountLabel.ShowOwned(Holder.MaterialInvenCountByIndex(run.craft_material1), needed);
        gTooltipProductNeedCountLabel.Text = $"/{needed}";
    }
}
