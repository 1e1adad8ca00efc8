namespace Mewbury.Client.App;

/// <summary>A popup that its close button, the back key and a forced close all leave in the same way.</summary>
public abstract class ClosablePanel : Component, QzUIPanelInterface
{
    public virtual void ExitBtnClick()
    {
        Sfx.Click();
        UiManager.Instance.CloseUiPanelGameObj(Node);
    }

    public void AndroidBackBtnClick() => ExitBtnClick();

    public void SystemCloseCall() => ExitBtnClick();
}
