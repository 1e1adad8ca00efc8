/*
 * Keeps the running time sale where other screens can read it: TypeSet looks the package up by its
 * index and stores it with the sale type on GameDataManager, while gIsNoneType reads and writes
 * one flag held in the current World's state.
 */
namespace Mewbury.Client.Shop;

public partial class UITimeSale : Component
{
    public enum eSaleType
    {
        NONE,
        BUSH,
        CASTLE,
        WAREHOUSE,
        EVENT,
        RECIPE,
        COUNT,
    }

    /// <summary>The sale icon shows no sale.</summary>
    public static bool gIsNoneType
    {
        get => World.Current.State<SaleIcon>().IsNone;
        set => World.Current.State<SaleIcon>().IsNone = value;
    }

    /// <summary>Takes a sale's package and type as the running sale.</summary>
    public static void TypeSet(int index, int type, int state)
    {
        var tables = GameDataManager.Instance;
        tables.gTimeSalePackageData = tables.GetCashShopPackageData(index);
        // A plain cast with no range check: 2 becomes CASTLE.
        tables.gSaleType = (eSaleType)type;
    }

    public void IsSameType(eSaleType type) { }

    public void ShowSaleType(eSaleType type, s_PackageData package, Node start) { }

    public void SystemCloseCall() { }

    sealed class SaleIcon
    {
        public bool IsNone = true;
    }
}
