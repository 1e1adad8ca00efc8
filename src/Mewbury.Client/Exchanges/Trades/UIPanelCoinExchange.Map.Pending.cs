/*
 * Lets callers open the coin exchange panel, to no effect.
 */
namespace Mewbury.Client.Trade;

public partial class UIPanelCoinExchange : Component
{
    public void Open() { }
}
