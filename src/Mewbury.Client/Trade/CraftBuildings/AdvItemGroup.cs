/*
 * Lays out the recipe cells of a craft building and fills them from its product_info. Build makes
 * the full set of cells once, and StartAdvItemGroup then binds them to the building that the
 * screen shows. A cell's position in productItemObjList is also its recipe's row in product_info,
 * so the two orders must stay the same.
 */
using static Mewbury.Client.Town.Services;
using static Mewbury.Client.Trade.Trading;

namespace Mewbury.Client.Trade;

/// <summary>The recipes of a craft building.</summary>
public sealed class AdvItemGroup : Element
{
    public const int MostRecipes = 8;
    /// <summary>
    /// Recipes fill a column downwards before the next begins: position 4 falls in column 1, row 1,
    /// at (-670, 170).
    /// </summary>
    const int PerColumn = 3;
    const float Pitch = 160;

    public AdvCraftProductItemPrefabScript[] productItemObjList = [];

    /// <summary>Every place is out of reach of the slots, so that a small slip starts nothing.</summary>
    public static Vector2 PlaceOf(int position) =>
        new Vector2(-830, 330) + Pitch * new Vector2(position / PerColumn, -(position % PerColumn));

    public static AdvItemGroup Build()
    {
        var group = new AdvItemGroup();
        group.productItemObjList = Many(
            MostRecipes,
            i => AdvCraftProductItemPrefabScript.Build($"Recipe {i + 1}").At(PlaceOf(i).X, PlaceOf(i).Y)
        );
        return Spot("Recipes", group.productItemObjList).At(0, 0).FollowingEdge(Pivot.Left).Node.Add(group);
    }

    public void StartAdvItemGroup(UIAdvCraftProduction parentUI)
    {
        var recipes = parentUI.fieldUnit._unit_DB.product_info;
        foreach (var (position, cell) in productItemObjList.Index())
        {
            // Cells past the last recipe are only hidden; a ninth recipe would get no cell.
            cell.SetActive(position < recipes.Count);
            if (position < recipes.Count)
                cell.SetLeftItemData(RecipeOf(parentUI.fieldUnit, position), parentUI);
        }
    }

    static s_ThirdProductMakeMaterialData RecipeOf(FieldUnit unit, int position) =>
        s_ThirdProductMakeMaterialData.Of(unit, position, unit._unit_DB.product_info[position]);
}
