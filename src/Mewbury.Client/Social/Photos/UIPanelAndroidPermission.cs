/*
 * Get opens the panel and StartUI then sets its depth. Each way out ends in ExitUI, and the
 * settings button goes on to open the system's settings. No answer is reported back, so a caller
 * must check the permission again itself.
 */
namespace Mewbury.Client.Social;

/// <summary>Says that the pictures are not allowed, and offers the system's settings of the game.</summary>
public sealed partial class UIPanelAndroidPermission : Component, QzUIPanelInterface
{
    const float FrontZ = -3000;

    public static UIPanelAndroidPermission Get() =>
        UiManager.Instance.Open<UIPanelAndroidPermission>(e_UiPanel.AndroidPermission);

    public void StartUI() => Node.SetLocalZ(FrontZ);

    public void ConfigBtnClick()
    {
        Sfx.Click();
        ExitUI();
        Device.Current.OpenApplicationSettings();
    }

    public void CancelBtnClick()
    {
        Sfx.Click();
        ExitUI();
    }

    public void ExitUI() => UiManager.Instance.CloseUiPanelGameObj(Node);

    public void AndroidBackBtnClick() => CancelBtnClick();

    /// <summary>
    /// Skips the click sound that the back button makes through the cancel handler.
    /// </summary>
    public void SystemCloseCall() => ExitUI();
}
