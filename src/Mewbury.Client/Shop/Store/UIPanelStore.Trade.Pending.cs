/*
 * Gives the advert callback an empty body and the icon position a default value.
 */
namespace Mewbury.Client.Shop;

public partial class UIPanelStore
{
    public void CashStoreAD_Callback() { }

    public Vector3 CashIconPosition => default;
}
