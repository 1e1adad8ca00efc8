/*
 * Accepts the event data for the ticket panel and ignores it.
 */
namespace Mewbury.Client.MiniGames;

public partial class UIPanelMiniGameTicket : Component
{
    public void StartMiniGameTicket(s_MiniGameEventData data) { }
}
