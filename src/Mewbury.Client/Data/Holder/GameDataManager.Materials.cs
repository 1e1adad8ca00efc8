namespace Mewbury.Client.Data;

// The material table and the player's stock, which is ordered by time of last change.
public partial class GameDataManager
{
    const int FieldTab = 1;

    public List<s_Material> materialAllData = [];
    public List<s_Material> craftingMaterialAllData = [];
    public List<s_MaterialInven> materialAllInvenData = [];

    /// <summary>A draw ticket has arrived since the stock was last loaded.</summary>
    public bool gIsNewTicket;

    /// <summary>The server has sent the stock.</summary>
    public bool IsLoaded_MtrlInvern;

    public List<s_Material> MaterialAllData => materialAllData;
    public List<s_Material> CraftingMaterialAllData => craftingMaterialAllData;
    public List<s_MaterialInven> MaterialAllInvenData => materialAllInvenData;

    public s_Material MaterialDataByIndex(int index)
    {
        foreach (
            ref readonly s_Material row in System.Runtime.InteropServices.CollectionsMarshal.AsSpan(materialAllData)
        )
            if (row.material_index == index)
                return row;
        return Rows.Blank<s_Material>();
    }

    public s_Material MaterialDataByFarmUnitIndex(int farmUnitIndex) =>
        materialAllData.FirstOrBlank(row => row.unit_index == farmUnitIndex);

    public string MaterialImgNameByIndex(int materialIndex) => MaterialDataByIndex(materialIndex).icon;

    public int MaterialInvenCountByIndex(int index) => MaterialInvenDataByIndex(index).material_Inven_Count;

    public s_MaterialInven MaterialInvenDataByIndex(int index) =>
        PositionOf(materialAllInvenData, index) is >= 0 and var position ? materialAllInvenData[position] : default;

    /// <param name="initState">True while the whole stock is being loaded, when balloons need no refreshing.</param>
    public void InsertMaterialInven(int materialIndex, int count, bool initState = false)
    {
        if (count < 1)
            return;
        materialAllInvenData.Add(new(materialIndex, count + (TakeOut(materialAllInvenData, materialIndex) ?? 0)));
        if (!initState)
            RefreshStockBalloons();
        RefreshAnimalMuseum(materialIndex);
        AnimalManager.Instance.AnimalHouseUpdateCheck(materialIndex);
    }

    public void DeleteMaterialInven(int materialIndex, int count) => DeleteMaterialInvenCount(materialIndex, count);

    /// <summary>Gives what is left, which is negative when more was taken than held.</summary>
    public int DeleteMaterialInvenCount(int materialIndex, int count)
    {
        if (count < 1 || TakeOut(materialAllInvenData, materialIndex) is not { } held)
            return 0;
        if (held > count)
            materialAllInvenData.Add(new(materialIndex, held - count));
        RefreshStockBalloons();
        UiManager.Instance.GetWareInfo().OrNull()?.WareCountSet();
        RefreshAnimalMuseum(materialIndex);
        return held - count;
    }

    public void Clear_materialAllInvenData() => materialAllInvenData.Clear();

    /// <summary>How much of the warehouse is taken.</summary>
    public int MaterialInvenFullCount() =>
        materialAllInvenData.Where(TakesRoom).Sum(entry => entry.material_Inven_Count);

    /// <summary>The entries of a warehouse tab. The unfiltered list is the stock itself, not a copy.</summary>
    public List<s_MaterialInven> MaterialInvenListByCategory(WARE_CATEGORY wareCategory, bool maket = false)
    {
        if (wareCategory == WARE_CATEGORY.WARE_CATEGORY_ALL)
            return maket ? materialAllInvenData.FindAll(TakesRoom) : materialAllInvenData;
        return HeldWhere(row =>
            row.category != MaterialCategory.Animal && IsOnTab(row, wareCategory) && (!maket || row.warehouse != 0)
        );
    }

    public List<s_MaterialInven> MaterialInvenListByCategoryAndLevel(WARE_CATEGORY wareCategory) =>
        HeldWhere(row => row.level <= User.UserLevel && row.market != 0 && IsOnTab(row, wareCategory));

    /// <summary>Every material that the guild trades at the player's level, held or not.</summary>
    public List<s_MaterialInven> AllMaterialInvenListByCategoryAndLevel(WARE_CATEGORY wareCategory) =>
        [
            .. from row in materialAllData
            where
                row.material_index != UnitRules.GoldMaterial
                && row.level <= User.UserLevel
                && row.guildmarket != 0
                && IsOnTab(row, wareCategory)
            select new s_MaterialInven(row.material_index, MaterialInvenCountByIndex(row.material_index)),
        ];

    /// <summary>What the town's fields (type 1) or its other producers make.</summary>
    public List<s_NpcShopMaterial> NpcShopMaterialListByCategory(int attType)
    {
        bool fields = attType == FieldTab;
        var producers = Units._fieldUnitList.FindAll(unit =>
            MakesGoods(unit.unit_type) && (unit.unit_att_type == FieldTab) == fields
        );
        var materials = producers
            .SelectMany(unit => unit._unit_DB.product_info)
            .Select(product => product.product_index)
            .Where(index => index > 0)
            .Distinct()
            .Select(MaterialDataByIndex)
            .Where(row => row.level <= User.UserLevel);
        if (fields && producers.Exists(unit => unit.unit_type == FIELD_UNIT_TYPE.FIELD_FACTORY_V0))
            materials = materials.Concat(
                ProductManager.Instance.farmProductData.Values.Select(crop => crop.productMtrl)
            );
        // A crop that the farm also lists among its products is offered once, not twice.
        return
        [
            .. materials
                .DistinctBy(row => row.material_index)
                .Select(row => new s_NpcShopMaterial
                {
                    mtrlInfo = row,
                    material_Inven_Count = MaterialInvenCountByIndex(row.material_index),
                }),
        ];
    }

    /// <summary>Whether the player has the gold and the first ingredient of some crafting recipe.</summary>
    public bool CraftingMaterialCheck() =>
        craftingMaterialAllData.Exists(recipe =>
            PositionOf(materialAllInvenData, recipe.craft_material1) >= 0
            && MaterialInvenCountByIndex(recipe.craft_material1) >= recipe.craft_material1_amount
            && User.GetGold >= recipe.craft_gold
        );

    public void CraftingCheck() => Units.ShowCraftUnitIcon(CraftingMaterialCheck());

    public void MagicAcademyCheck() => Units.ShowMagicAcademyUnitIcon(MagicAcademyMaterialCheck());

    public bool MagicAcademyMaterialCheck() => false;

    /// <summary>Shows the stock of each product of a building, and unless only updating also their icons.</summary>
    public void SetProductDataByFieldUnit(FieldUnit _fieldUnit, Picture[] _texs, Label[] _labels, bool _update)
    {
        var products = _fieldUnit._unit_DB.product_info;
        if (products.Count != _texs.Length)
        {
            Debug.LogError($"IndexOutOfRange!!! ProductInfo Count {products.Count} != _Item Length {_texs.Length}");
            return;
        }
        foreach (var (slot, product) in products.Index())
        {
            _labels[slot].Text = Numerals.Grouped(MaterialInvenCountByIndex(product.product_index));
            if (!_update)
                _texs[slot].Texture = PictureOf(
                    e_ResourceType.ICON_ITEM,
                    MaterialImgNameByIndex(product.product_index)
                );
        }
    }

    static bool MakesGoods(FIELD_UNIT_TYPE kind) =>
        kind
            is FIELD_UNIT_TYPE.FIELD_FACTORY_V0
                or FIELD_UNIT_TYPE.FIELD_FACTORY_V1
                or FIELD_UNIT_TYPE.FIELD_FACTORY_V2
                or FIELD_UNIT_TYPE.FIELD_FACTORY_V3
                or FIELD_UNIT_TYPE.FIELD_FACTORY_V10;

    static bool IsOnTab(s_Material row, WARE_CATEGORY tab) =>
        tab switch
        {
            WARE_CATEGORY.WARE_CATEGORY_ALL => true,
            WARE_CATEGORY.WARE_CATEGORY_RES => row.category == MaterialCategory.Resource,
            WARE_CATEGORY.WARE_CATEGORY_COM => row.category == MaterialCategory.Product,
            WARE_CATEGORY.WARE_CATEGORY_DG => IsWeightless(row),
            WARE_CATEGORY.WARE_CATEGORY_TOOL => row.category == MaterialCategory.Charm,
            _ => false,
        };

    static bool IsWeightless(s_Material row) =>
        row.category is >= MaterialCategory.DungeonFind and <= MaterialCategory.Animal;

    bool TakesRoom(s_MaterialInven entry) => TakesRoom(entry.material_Inven_Index);

    /// <summary>Whether the good fills the warehouse. Gifts, charms and finds stand on the special tab, which is never full.</summary>
    public bool TakesRoom(int materialIndex) =>
        MaterialDataByIndex(materialIndex) is { warehouse: not 0 } row && !IsWeightless(row);

    List<s_MaterialInven> HeldWhere(Func<s_Material, bool> wanted) =>
        materialAllInvenData.FindAll(entry => wanted(MaterialDataByIndex(entry.material_Inven_Index)));

    void RefreshStockBalloons()
    {
        NoticeItemCheck();
        FieldUnitUpgradeBalloonSetAll();
    }

    void RefreshAnimalMuseum(int materialIndex)
    {
        if (MaterialDataByIndex(materialIndex).category == MaterialCategory.Animal)
            AnimalManager.Instance.CheckAnimalMuseumIconBalloon();
    }
}
