/*
 * Declares the panel's start and closing calls with empty bodies that return without any effect.
 */
namespace Mewbury.Client.Adventure;

public partial class UIPanelDGItemInfo : Component, QzUIPanelInterface
{
    public void StartUIPanelDGDailyInfo(int boardIndex, string titleStr) { }

    public void ExitPanel() { }

    public void AndroidBackBtnClick() { }

    public void SystemCloseCall() { }
}
