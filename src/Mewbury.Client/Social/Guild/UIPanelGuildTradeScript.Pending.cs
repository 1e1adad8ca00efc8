/*
 * Accepts the touched floor's node and does nothing with it.
 */
namespace Mewbury.Client.Social;

public partial class UIPanelGuildTradeScript : Component
{
    public void StartGuildTradePanel(Node? floor) { }
}
