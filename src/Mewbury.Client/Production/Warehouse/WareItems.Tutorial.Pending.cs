/*
 * The coroutine's enumerator is empty, so it ends without a wait.
 */
namespace Mewbury.Client.Production;

public partial class WareItems
{
    public void WareRefreshScroll() { }

    public IEnumerator WareAutoScrollCor(int material) => Array.Empty<object>().GetEnumerator();
}
