/*
 * Takes a page number and returns without changing any state.
 */
namespace Mewbury.Client.Shop;

public partial class UICashStore
{
    public void StartUIGoldStore(int page) { }
}
