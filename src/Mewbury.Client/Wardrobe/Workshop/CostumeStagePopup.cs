namespace Mewbury.Client.Characters;

/// <summary>A popup that shows a costume on a cat standing on its stage, and puts the stage away as it closes.</summary>
public abstract class CostumeStagePopup : UIPanelWithUICat, QzUIPanelInterface
{
    protected CostumeStage gStage = null!;

    public void ExitBtnClick()
    {
        Sfx.Click();
        ExitUI();
    }

    public void ExitUI()
    {
        gStage.Layer(isOnScreen: false);
        UiManager.Instance.CloseUiPanelGameObj(Node);
    }

    public void AndroidBackBtnClick() => ExitBtnClick();

    public void SystemCloseCall() => ExitUI();
}
