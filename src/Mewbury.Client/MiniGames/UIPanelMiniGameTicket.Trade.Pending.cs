/*
 * Accepts the ticket panel's ad callback and changes nothing.
 */
namespace Mewbury.Client.MiniGames;

public partial class UIPanelMiniGameTicket
{
    public void MiniGameTicketADCallback() { }
}
