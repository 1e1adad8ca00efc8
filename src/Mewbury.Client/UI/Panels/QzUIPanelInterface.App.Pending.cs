/*
 * Carries two argument-free requests to leave, which UiManager sends to screens.
 */
namespace Mewbury.Client.UI;

public interface QzUIPanelInterface
{
    void AndroidBackBtnClick();
    void SystemCloseCall();
}
