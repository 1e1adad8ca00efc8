/*
 * Holds an empty StartUI; StartUIPanelMiniGameCenter is what fills the panel.
 */
namespace Mewbury.Client.MiniGames;

public partial class UIPanelMiniGameCenter : Component
{
    public void StartUI() { }
}
