/*
 * Keeps the popup's sale type in the current world's state rather than in a static field, so
 * popups in one world share it and another world has its own.
 */
namespace Mewbury.Client.Shop;

public partial class StorePackagePopup : Component
{
    /// <summary>The sale that the popup offers its package at.</summary>
    public static UITimeSale.eSaleType gSaleType
    {
        get => World.Current.State<SaleOfPopup>().Type;
        set => World.Current.State<SaleOfPopup>().Type = value;
    }

    public void Open(s_PackageData package) { }

    public void OpenTimeSale(s_PackageData package, UITimeSale.eSaleType saleType) { }

    sealed class SaleOfPopup
    {
        public UITimeSale.eSaleType Type;
    }
}
