/*
 * Declares a MsgAction whose empty body ignores both arguments.
 */
namespace Mewbury.Client.Trade;

public partial class UIElephantShop
{
    public void MsgAction(int message, bool first) { }
}
