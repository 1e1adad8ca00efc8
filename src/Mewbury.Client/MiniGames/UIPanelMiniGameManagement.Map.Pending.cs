/*
 * Accepts the call that starts mini game management and does nothing.
 */
namespace Mewbury.Client.MiniGames;

public partial class UIPanelMiniGameManagement : Component
{
    public void StartMiniGameManagement() { }
}
