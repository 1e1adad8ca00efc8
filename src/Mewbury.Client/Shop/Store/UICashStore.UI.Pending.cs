/*
 * Takes a tab number and returns without changing any state.
 */
namespace Mewbury.Client.Shop;

public partial class UICashStore : Component
{
    public void StartUICashStore(int tab) { }
}
