/*
 * Takes a card's node and returns without choosing it.
 */
namespace Mewbury.Client.Trade;

public partial class UINotice : Component
{
    public void ClickNoticeFlow(Node cell) { }
}
