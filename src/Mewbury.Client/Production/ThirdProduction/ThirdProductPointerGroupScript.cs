/*
 * Fills the bubble that describes a recipe: name and amount, time, ingredients and stock. Build
 * makes four ingredient cells once, and SetPointer reuses them for whichever recipe it is given,
 * clearing a cell before it fills it. Each cell compares its own need with the warehouse and keeps
 * the result in public fields. The product's index is kept as well, so that SetInvenMtrlCount can
 * renew the stock line without the rest of the recipe.
 */
using static Mewbury.Client.Town.Services;

namespace Mewbury.Client.Production;

/// <summary>Beside a pressed recipe: what it makes, how long it takes and what goes into it.</summary>
public sealed class ThirdProductPointerGroupScript : Element
{
    const int MostIngredients = 4;
    const float CellSize = 124;
    const float Across = CellSize + 12;
    const float Down = CellSize + 20;

    public ThirdProductNeedMtrl[] mtrlInfo = [];
    public int materalIndex;

    /// <summary>Where the ingredients stand: one in the middle, two side by side, a third under them, or two rows.</summary>
    public Vector3[] needProductDataPos = [];

    Label itemNameLabel = null!;
    Label itemTimeLabel = null!;
    Label invenMtrlCountLabel = null!;
    Node uiArrow = null!;
    Node ingredientBox = null!;

    public static ThirdProductPointerGroupScript Build()
    {
        var made = new ThirdProductPointerGroupScript
        {
            mtrlInfo = Many(MostIngredients, _ => ThirdProductNeedMtrl.Build()),
        };
        var bubble = Surface(
                Skin.Bubble,
                8,
                new(24, 20),
                made.itemNameLabel = Heading(size: 34).Sized(300, 44),
                Row(8, Icon(ProductionSprites.Clock, 36), made.itemTimeLabel = Text(size: 28)).Sized(300, 40),
                made.ingredientBox = Box(2 * Across, 2 * Down, made.mtrlInfo),
                made.invenMtrlCountLabel = Note().Sized(300, 36)
            )
            .Holding(made.uiArrow = Sprite(Skin.BubbleTail, 44, 30).Turned(-90).Corner(Pivot.Left, -9, 0))
            .Hug();
        var layer = Layer(bubble.At(0, 0));
        // The layer lets the pointer through, so the bubble does not take input from what lies
        // beneath it.
        layer.IgnoresPointer = true;
        return layer.Node.Add(made);
    }

    /// <param name="itemPosition">Below 0, the bubble has no tail.</param>
    public void SetPointer(string name, string timeText, s_Material material, int amount, int itemPosition)
    {
        var ingredients = material.Ingredients();
        foreach (var (i, entry) in mtrlInfo.Index())
        {
            // Clearing comes before the test for use, so a cell left over from a longer recipe
            // does not keep that recipe's material and shortage while it is hidden.
            entry.NeedItemInit();
            entry.SetActive(i < ingredients.Count);
            if (i < ingredients.Count)
                entry.NeedItemSet(ingredients[i].index, ingredients[i].value);
        }
        needProductDataPos = PlacesFor(ingredients.Count);
        // Zip stops at the shorter list, so with two ingredients the third and fourth cells,
        // hidden by now, stay where they were.
        foreach (var (entry, place) in mtrlInfo.Zip(needProductDataPos))
            entry.Node.LocalPosition = place;
        // The box keeps its width of 272 and changes only in height: 144 for up to two
        // ingredients, 288 for more, to match the rows of PlacesFor.
        ingredientBox.Require<Widget>().Size = new(2 * Across, ingredients.Count > 2 ? 2 * Down : Down);
        uiArrow.SetActive(itemPosition >= 0);
        (itemNameLabel.Text, itemTimeLabel.Text, materalIndex) = (
            $"{name} {Numerals.Times(amount)}",
            timeText,
            material.material_index
        );
        // Must follow the assignment of materalIndex, from which the count is looked up.
        SetInvenMtrlCount();
    }

    /// <summary>
    /// Places are measured from the middle of the box. Three ingredients stand at (-68, 72), (68,
    /// 72) and (0, -72); with one or two, top is 0 and the single row is centred.
    /// </summary>
    static Vector3[] PlacesFor(int count)
    {
        var (left, right, middle) = (-Across / 2, Across / 2, 0f);
        float top = count > 2 ? Down / 2 : 0;
        return count switch
        {
            0 => [],
            1 => [new(middle, top, 0)],
            2 => [new(left, top, 0), new(right, top, 0)],
            3 => [new(left, top, 0), new(right, top, 0), new(middle, top - Down, 0)],
            _ => [new(left, top, 0), new(right, top, 0), new(left, top - Down, 0), new(right, top - Down, 0)],
        };
    }

    public void SetInvenMtrlCount() =>
        invenMtrlCountLabel.Text = Lang.Counted(Texts.InStock, Holder.MaterialInvenCountByIndex(materalIndex));
}

/// <summary>One ingredient of a recipe, and whether there is enough of it.</summary>
public sealed class ThirdProductNeedMtrl : Element
{
    public bool itemChack;

    /// <summary>How many are missing.</summary>
    public int needCount;

    /// <summary>0 while the entry is not in use.</summary>
    public int usenMaterialId;

    public static ThirdProductNeedMtrl Build() => ItemCell(124).At(0, 0).Node.Add<ThirdProductNeedMtrl>();

    /// <summary>
    /// With 3 owned and 5 needed, itemChack is false and needCount 2; with 7 owned, itemChack is
    /// true and needCount stays at 0 instead of falling to -2.
    /// </summary>
    public void NeedItemSet(int material, int needed)
    {
        int owned = Holder.MaterialInvenCountByIndex(material);
        (usenMaterialId, itemChack, needCount) = (material, owned >= needed, Math.Max(0, needed - owned));
        Node.Require<ItemCell>().ShowNeed(ItemIcon(Holder.MaterialDataByIndex(material).icon), owned, needed);
    }

    public void NeedItemInit() => (usenMaterialId, itemChack, needCount) = (0, false, 0);
}
