namespace Mewbury.Client.UI;

/// <summary>A question of the town's edit bar, asked by the player's cat.</summary>
public sealed partial class UIPopupConfirmWithCat : UIPanelWithUICat, QzUIPanelInterface
{
    public Qz_IntDelegate? OKBtnCallBack;
    public Qz_IntDelegate? CancelBtnCallBack;

    private int returnValue;

    public void StartUIPopupConfirmWithCat(string title, int value)
    {
        (titleLabel.Text, returnValue) = (title, value);
        this.ShowLastCat(new() { scale = new(PopupCats.CatScale) });
    }

    public void OkBtnClick() => Answer(OKBtnCallBack);

    public void CancelBtnClick() => Answer(CancelBtnCallBack);

    public void AndroidBackBtnClick() => CancelBtnClick();

    public void SystemCloseCall() => CancelBtnClick();

    public void ClosePanel()
    {
        OKBtnCallBack = CancelBtnCallBack = null;
        UiManager.Instance.CloseUiPanelGameObj(Node, cleanSelection: false);
        // Closing the last screen ends the edit mode, which has to go on.
        StateManager.Instance.activeFieldEditState = true;
    }

    private void Answer(Qz_IntDelegate? callback)
    {
        callback?.Invoke(returnValue);
        ClosePanel();
    }
}
