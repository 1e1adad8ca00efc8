/*
 * Declares opening the store by data index, with an empty body.
 */
namespace Mewbury.Client.Shop;

public partial class UIPanelStore
{
    public void OpenAtDataIndex(int dataIndex) { }
}
