/*
 * Declares a RefreshAllMtrlAmountSet whose empty body changes no state.
 */
namespace Mewbury.Client.Trade;

public partial class UIElephantShop
{
    public void RefreshAllMtrlAmountSet() { }
}
