using static Mewbury.Client.Town.Services;

namespace Mewbury.Client.Production;

/// <summary>The recipes of a shop, and that of the season event when it is made there.</summary>
public sealed class V3LeftItemScroll : Element
{
    public const int MostRecipes = s_ThirdProductMakeMaterialData.SeasonRecipe;

    const int PerRow = 2;
    const int FirstPage = 4;
    const float Gap = 10;
    const float FreeMarkSize = 60;
    const string ItemPath = PanelNames.SharedFolder + "ThirdProductionItem";

    /// <summary>The shop's own recipes, by their index, once the list has been built.</summary>
    public ThirdProductLeftItemPrefabScript[] Items = [];

    /// <summary>How many recipes count for the list's length: those up to the first that the level locks.</summary>
    public int mtrlActiveCount;

    ThirdProductLeftItemPrefabScript seasonEventPrefabScript = null!;
    Widget[] holders = [];

    /// <summary>A paw in each place that the shop has no recipe for, so that the place does not look blank.</summary>
    Sprite[] freeMarks = [];

    /// <summary>The holders beyond the first four, shown when that many recipes count.</summary>
    Node rightMtrlBack = null!;
    Node rightMtrlArrow = null!;
    Node leftMtrlArrow = null!;
    Template? v3ItemPrefab;

    public static V3LeftItemScroll Build()
    {
        var list = new V3LeftItemScroll { seasonEventPrefabScript = ThirdProductLeftItemPrefabScript.Build() };
        list.holders = Many(MostRecipes, _ => Slot(ThirdProductLeftItemPrefabScript.Size));
        list.freeMarks = Many(MostRecipes, _ => Icon(Skin.Paw, FreeMarkSize).Tinted(Theme.Biscuit).Hidden());
        var places = Many(MostRecipes, i => Stack(list.holders[i], list.freeMarks[i]));
        return Stack(
                Column(
                        Gap,
                        list.leftMtrlArrow = Icon(Skin.Up, 40).Tinted(Theme.Wood).Hidden(),
                        Cells(PerRow, Gap, places[..FirstPage]),
                        list.rightMtrlBack = Cells(PerRow, Gap, places[FirstPage..]),
                        list.rightMtrlArrow = Icon(Skin.Down, 40).Tinted(Theme.Wood).Hidden()
                    )
                    .Hug(),
                Disc(ThirdProductLeftItemPrefabScript.Size, list.seasonEventPrefabScript).At(270, 240)
            )
            .Hug()
            .Node.Add(list);
    }

    /// <summary>The right arrow shows only when the list is longer than a page.</summary>
    public void ArrowActiveSet(bool active)
    {
        rightMtrlArrow.SetActive(active && mtrlActiveCount > FirstPage);
        leftMtrlArrow.SetActive(active);
    }

    public static s_ProductInfo ProductOf(FieldUnit shop, int index)
    {
        if (index != s_ThirdProductMakeMaterialData.SeasonRecipe)
            return shop._unit_DB.product_info[index];
        var row = Holder.MaterialDataByIndex(SeasonEventManager.Instance.GetCurrentSeasonEventProductInfo().mtrl_index);
        return new()
        {
            product_index = row.material_index,
            product_gold = row.product_gold,
            product_xp = row.material_xp,
            product_material = Math.Max(1, row.farmHarvestAmount),
            product_time = row.farmProductTime,
            product_unlock = row.product_unlock,
        };
    }

    public void StartV3LeftItemScroll(UIPanelThirdProductionScript parentUI)
    {
        var shop = parentUI.fieldUnit;
        var products = shop._unit_DB.product_info;
        if (Items.Length == 0)
            MakeItems();
        // Of the recipes above the player's level, only the first is shown.
        int firstLocked = products.FindIndex(product =>
            User.UserLevel < Holder.MaterialDataByIndex(product.product_index).level
        );
        mtrlActiveCount = firstLocked > 0 ? firstLocked + 1 : products.Count;
        rightMtrlBack.SetActive(mtrlActiveCount > FirstPage);
        ArrowActiveSet(false);
        foreach (var (i, item) in Items.Index())
        {
            item.SetActive(i < products.Count);
            freeMarks[i].SetActive(i >= products.Count);
            if (i < products.Count)
                item.SetLeftItemData(RecipeOf(shop, i), parentUI, firstLocked);
        }

        bool isInSeason =
            SeasonEventManager.Instance.GetCurrentSeasonEventProductInfo().bulding_index == shop.unit_index;
        seasonEventPrefabScript.Node.Parent!.SetActive(isInSeason);
        if (isInSeason)
            seasonEventPrefabScript.SetLeftItemData(
                RecipeOf(shop, s_ThirdProductMakeMaterialData.SeasonRecipe),
                parentUI,
                firstLocked
            );
    }

    /// <summary>The list's recipes are made once, from their template, one in each holder.</summary>
    void MakeItems()
    {
        v3ItemPrefab ??= Templates.At(ItemPath);
        Items =
        [
            .. holders.Select(holder =>
            {
                holder.Node.DestroyChildren();
                return v3ItemPrefab.Instantiate(holder.Node).Require<ThirdProductLeftItemPrefabScript>();
            }),
        ];
    }

    [Template(ItemPath)]
    static Node ItemLayout() => ThirdProductLeftItemPrefabScript.Build().Node;

    static s_ThirdProductMakeMaterialData RecipeOf(FieldUnit shop, int index) =>
        s_ThirdProductMakeMaterialData.Of(
            shop,
            index,
            ProductOf(shop, index),
            isSeasonal: index == s_ThirdProductMakeMaterialData.SeasonRecipe
        );
}
