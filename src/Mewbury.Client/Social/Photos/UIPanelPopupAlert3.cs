/*
 * Shows one shared notice and reports how it ended through delegates. StartUI fills the texts and
 * empties the delegates, so handlers must be attached after it. The button leads to gBoolDel and
 * gVoidDel, while the back button and a system close lead to gClosedDel; ExitUI alone closes
 * without telling anyone.
 */
namespace Mewbury.Client.Social;

/// <summary>A one-button notice that says why the game asks for something before the system asks.</summary>
public sealed partial class UIPanelPopupAlert3 : Component, QzUIPanelInterface
{
    const float FrontZ = -5000;

    public bool gBoolValue;
    public Qz_BoolDelegate? gBoolDel;
    public Qz_VoidDelegate? gVoidDel;

    /// <summary>Heard when the notice closes without its button, so that a question is always answered.</summary>
    public Qz_VoidDelegate? gClosedDel;

    public static UIPanelPopupAlert3 Get() => UiManager.Instance.Open<UIPanelPopupAlert3>(e_UiPanel.PopupAlert3);

    public static UIPanelPopupAlert3? NAGet() => UiManager.Instance.Lookup<UIPanelPopupAlert3>(e_UiPanel.PopupAlert3);

    /// <summary>The notice of the pictures' permission.</summary>
    public static UIPanelPopupAlert3 Ask(bool value)
    {
        var notice = Get();
        notice.StartUI(
            Texts.PhotoPermissionTitle,
            Texts.PhotoPermissionText,
            Texts.Confirm,
            Texts.PhotoPermissionNote,
            value
        );
        // Comes back with its delegates empty; the caller attaches its handlers to this instance.
        return notice;
    }

    public void StartUI(int title, int main, int button, int description, bool value)
    {
        Node.SetLocalZ(FrontZ);
        (gBoolDel, gVoidDel, gClosedDel) = (null, null, null);
        gTitleLabel.Text = Lang.Text(title);
        gMainLabel.Text = Lang.Text(main);
        gButtonLabel.Text = Lang.Text(button);
        gDescLabel.Text = Lang.Text(description);
        gBoolValue = value;
    }

    public void OKBtnClick()
    {
        Sfx.Click();
        // The handlers are copied and the fields emptied before closing, so a handler may open
        // this notice again and attach new delegates without losing them. If both are set, both
        // run, the one with the value first.
        var (withValue, plain) = (gBoolDel, gVoidDel);
        (gBoolDel, gVoidDel, gClosedDel) = (null, null, null);
        ExitUI();
        withValue?.Invoke(gBoolValue);
        plain?.Invoke();
    }

    public void ExitUI() => UiManager.Instance.CloseUiPanelGameObj(Node);

    void Dismiss()
    {
        var closed = gClosedDel;
        (gBoolDel, gVoidDel, gClosedDel) = (null, null, null);
        ExitUI();
        closed?.Invoke();
    }

    public void AndroidBackBtnClick() => Dismiss();

    public void SystemCloseCall() => Dismiss();
}
