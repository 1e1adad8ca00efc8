/*
 * Takes the advert's callback and returns without changing any state.
 */
namespace Mewbury.Client.Shop;

public partial class UICashStore
{
    public void CashStoreAD_Callback() { }
}
