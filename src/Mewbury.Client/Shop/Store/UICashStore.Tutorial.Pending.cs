/*
 * Takes calls for the starter and fixed charge stores, changing nothing.
 */
namespace Mewbury.Client.Shop;

public partial class UICashStore
{
    public void StartStarterPackageStore() { }

    public void StartFixedChargeStore() { }
}
