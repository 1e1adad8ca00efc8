/*
 * Declares RefreshAllMtrlAmountSet with an empty body that changes nothing.
 */
namespace Mewbury.Client.Trade;

public partial class UIWhaleShop
{
    public void RefreshAllMtrlAmountSet() { }
}
