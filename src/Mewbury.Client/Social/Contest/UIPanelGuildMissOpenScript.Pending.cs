/*
 * Gives the popup's opening call and its back and close calls empty bodies.
 */
namespace Mewbury.Client.Social;

public partial class UIPanelGuildMissOpenScript : Component, QzUIPanelInterface
{
    public void PopupGuildMissionOpen() { }

    public void AndroidBackBtnClick() { }

    public void SystemCloseCall() { }
}
