/*
 * Shows a gem price and reports which answer the player gave. StartUIPanelQzCashPopupTwo fills the
 * texts and stores the price; OK and cancel then pass it to their callback and close the panel.
 * The close button closes without running either callback.
 */
namespace Mewbury.Client.UI;

/// <summary>A gem price with two answers. It checks no balance, and the back key does not reach it.</summary>
public sealed partial class UIPanelQzCashPopupTwo : Component
{
    public delegate void ObjectDelegate(object? returnValue);

    public ObjectDelegate? OkBtnClickCallback;
    public ObjectDelegate? CancelBtnClickCallback;

    /// <summary>
    /// The gem count from the last start, handed to whichever callback runs.
    /// </summary>
    private object? returnValue;

    public void StartUIPanelQzCashPopupTwo(
        string title,
        string text,
        int gems,
        string okText,
        string cancelText,
        bool showExit
    )
    {
        (titleLabel.Text, textLabel.Text, cashLabel.Text) = (title, text, Numerals.Grouped(gems));
        (okBtnLabel.Text, cancelBtnLabel.Text) = (okText, cancelText);
        returnValue = gems;
        exitBtn.SetActive(showExit);
        childReposition.SetChildCenterPosition(true);
    }

    public void OkBtnClick() => Answer(OkBtnClickCallback);

    public void CancelBtnClick() => Answer(CancelBtnClickCallback);

    public void ExitBtnClick() => UiManager.Instance.CloseUiPanelGameObj(Node);

    private void Answer(ObjectDelegate? callback)
    {
        // Runs before the close, and a null callback leaves just the close.
        callback?.Invoke(returnValue);
        ExitBtnClick();
    }
}
