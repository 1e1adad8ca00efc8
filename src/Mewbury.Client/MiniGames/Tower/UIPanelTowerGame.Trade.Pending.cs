/*
 * Gives the panel a ServerViewBtnCallback whose empty body does nothing.
 */
namespace Mewbury.Client.MiniGames;

public partial class UIPanelTowerGame : Component
{
    public void ServerViewBtnCallback() { }
}
