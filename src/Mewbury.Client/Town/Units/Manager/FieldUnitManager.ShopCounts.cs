/*
 * Keeps the shop rows' running numbers, meaning copies built, copies allowed and the new mark, and
 * also the stacks of the product inventory. A recount begins with ClearBuildShopCountSet, calls
 * BuildShopCountSet once for each unit on the map, and ends with BuildShopDecoAddCountSet, which
 * adds what lies in storage. The level-up methods then renew limits and marks, and
 * BuildShopNewMarkCheck passes the result to the main screen. Limits matter to the counts too,
 * because SetBuildCount takes a mark away when a row is full.
 */
using System.Runtime.InteropServices;
using static Mewbury.Contract.eFieldUnitAttType;

namespace Mewbury.Client.Town;

public sealed partial class FieldUnitManager
{
    const int RewardShop = 3;
    const int ProductStackSize = 10;

    IEnumerable<FieldUnitShopData_DB> ShopRows => _fieldUnitShop_DB.Values;

    /// <summary>
    /// Clears the rows and the map count together; if one kept its old number, the next recount
    /// would add to it.
    /// </summary>
    public void ClearBuildShopCountSet()
    {
        foreach (var row in ShopRows)
            row.buildCount = row.new_state = 0;
        GameDataManager.Instance.Clear_BuildingInMapCount();
    }

    /// <summary>
    /// Counts one unit twice over: in the map count, which holds only placed units, and in the row,
    /// which later includes stored ones. A friend's units are left out of the player's numbers.
    /// </summary>
    public void BuildShopCountSet(int uIndex)
    {
        if (Here.IsFriendTown || GetFieldUnitShopData_DB(uIndex) is not { } row)
            return;
        GameDataManager.Instance.Add_buildingInMapCount(uIndex);
        SetBuildCount(row, row.buildCount + 1);
    }

    /// <summary>Adds the stored copies to the counts.</summary>
    public void BuildShopDecoAddCountSet()
    {
        if (!create_Unit_OK)
            return;
        foreach (var entry in Storage)
        {
            // Sets the sum instead of adding to the row: 3 stored and 2 on the map give 5, and a
            // second call gives 5 again.
            if (GetFieldUnitShopData_DB(entry.unitIndex) is { } row)
                SetBuildCount(
                    row,
                    entry.guidList.Count + GameDataManager.Instance.GetCount_BuildingInMapCount(entry.unitIndex)
                );
        }
    }

    /// <summary>
    /// Resets only the row's count. The map count stays, so BuildShopDecoAddCountSet can still
    /// rebuild the number from it.
    /// </summary>
    public void BuildShopCountInit(int uIndex)
    {
        if (create_Unit_OK)
            GetFieldUnitShopData_DB(uIndex)?.buildCount = 0;
    }

    /// <summary>
    /// Lowers the row's count alone; the map count and the new mark stay as they are.
    /// </summary>
    public void BuildShopCountMinus(int uIndex)
    {
        if (!Here.IsFriendTown)
            GetFieldUnitShopData_DB(uIndex)?.buildCount -= 1;
    }

    public void SetShopUnitActive(int unit_index, bool value)
    {
        if (GetFieldUnitShopData_DB(unit_index) is { } row)
            row.silhouette = row.new_state = value ? 1 : 0;
    }

    public void BuildShopNewMarkCheck()
    {
        var main = UIMain.Current;
        main.BuildShopIconSet();
        // One marked row is enough to light the build tag, while the two tags below are turned off
        // whatever the rows say.
        main.ShowBuildTag(ShopRows.Any(row => row.new_state == 1));
        main.ShowBuildUpgradeTag(false);
        main.ShowFieldCharTag(false);
    }

    public bool BuildingRewardCheck() => ShopRows.Any(row => row.shop == RewardShop);

    /// <summary>Brings limits and new marks up to the player's level, and names the buildings of one level.</summary>
    /// <param name="fromLevel">The level that a level-up left, whose buildings are not new; 0 for the level before.</param>
    public List<string> LevelUpBuildingNameList(int t_level, bool firstState, int fromLevel = 0)
    {
        // Limits and marks follow the player's actual level; t_level only selects the names that
        // are returned.
        int level = UserDataManager.Instance.UserLevel;
        // A level-up from 7 to 10 passes 7 as fromLevel, so buildings of the levels skipped on the
        // way count as passed too.
        var passed =
            firstState ? default
            : fromLevel > 0 ? new LevelsPassed(fromLevel, level)
            : LevelsPassed.Reaching(level);
        foreach (var row in ShopRows)
        {
            // The array holds the level at which each further copy is allowed: with 1, 5 and 9, a
            // player of level 6 may build 2.
            row.buildMaxCount = row.build_level_arr.Count(from => from <= level);
            // Rows of newtype 1 are new as long as there is room for another copy, so the limit
            // has to be set just before. Other rows are new only when their level lies among those
            // passed.
            bool isNew =
                row.newtype == 1
                    ? level >= row.user_lv && row.buildCount < row.buildMaxCount
                    : passed.Passes(row.user_lv);
            // Marks are only set here; a row that is not new keeps the mark it had.
            if (isNew && row.unitAttType.GetsNewMarkAtLevelUp())
                row.new_state = 1;
        }
        return [.. ShopRows.Where(row => row.user_lv == t_level).Select(row => row.model_name)];
    }

    /// <summary>The materials and buildings that a new player level brings.</summary>
    public List<s_StructNameInfo> LevelUpBuildingNameInfoList(int t_level)
    {
        var unlocked = ProductManager.Instance.GetMaterialDataLevelList(t_level);
        MarkPackagesNew(t_level);
        foreach (var row in ShopRows)
        {
            // FindAll keeps the order, so with ascending levels the last entry is the newest step.
            // With 1, 5 and 9, level 5 ends on 5 and opens a copy now; level 6 also ends on 5, so
            // the mark is cleared.
            var reached = Array.FindAll(row.build_level_arr, from => from <= t_level);
            bool opensNow = reached.Length > 0 && reached[^1] == t_level;
            row.buildMaxCount = reached.Length;
            if (reached.Length > 0)
                row.new_state = opensNow ? 1 : 0;
            // A row with no step reached keeps its earlier mark and can still be listed, but then
            // with str_new false.
            if (row.new_state == 1)
                unlocked.Add(
                    new()
                    {
                        str_tex_name = row.model_name,
                        str_new = opensNow,
                        str_name = row.name,
                        str_desc = row.desc,
                    }
                );
        }
        return unlocked;
    }

    /// <summary>How many public buildings and labs could be built now.</summary>
    public int CastleLevelUpBuildingList(int t_level) =>
        ShopRows.Count(row =>
            row is { new_state: 0, unitAttType: PUBLIC_BUILDING or LAB }
            && row.buildCount < row.buildMaxCount
            && (row.user_lv <= UserDataManager.Instance.UserLevel || row.castle_lv <= t_level)
        );

    public void AddProductInvenList(FieldProductData_DB? productData)
    {
        if (productData is null)
            return;
        // Skips full stacks, so the product that follows the tenth starts a new stack instead of
        // overfilling the old one.
        var stack = _productInvenList.Find(entry =>
            entry.productData?.id == productData.id && entry.count < ProductStackSize
        );
        // A new stack joins the list without a product counted; the add below does that for new
        // and old stacks alike.
        if (stack is null)
            _productInvenList.Add(stack = new() { productData = productData });
        stack.add();
    }

    public void MinusProductInvenList(int productDataId, int acount)
    {
        if (ProductInvenById(productDataId) is not { } stack)
            return;
        stack.minusCount(acount);
        // Empty stacks leave the list, so ProductInvenById returns null once a product's last
        // stack is used up.
        if (stack.count <= 0)
            _productInvenList.Remove(stack);
    }

    public FieldProductInvenData_DB? ProductInvenById(int id) =>
        _productInvenList.Find(entry => entry.productData?.id == id);

    /// <summary>Products of the earlier design are not for sale, so there is no list.</summary>
    public List<FieldProductData_DB>? SellProductList() => null;

    /// <summary>
    /// Stores the count and takes the new mark off a full row: with a limit of 2, the second copy
    /// clears it. This holds for newtype 1 and public buildings; other rows keep their mark. A mark
    /// is never set here.
    /// </summary>
    static void SetBuildCount(FieldUnitShopData_DB row, int count)
    {
        row.buildCount = count;
        if ((row.newtype == 1 || row.unitAttType == PUBLIC_BUILDING) && count >= row.buildMaxCount)
            row.new_state = 0;
    }

    static void MarkPackagesNew(int level)
    {
        // The loop goes by ref over the list's own storage, so the state is changed in the list
        // and not in a copy.
        foreach (ref var package in CollectionsMarshal.AsSpan(GameDataManager.Instance.cashShopPackageList))
        {
            if (package.start_lv == level)
                package.newState = 1;
        }
    }
}
