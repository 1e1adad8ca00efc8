/*
 * Accepts the time remaining for the market price and ignores it.
 */
namespace Mewbury.Client.Trade;

public partial class UIPanelCoinExchange
{
    public void UpdateMarketPrice(TimeSpan remaining) { }
}
