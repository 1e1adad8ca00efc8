/*
 * Takes a package index and returns without changing any state.
 */
namespace Mewbury.Client.Shop;

public partial class UICashStore
{
    public void StartUIPackageStore(int packageIndex) { }
}
