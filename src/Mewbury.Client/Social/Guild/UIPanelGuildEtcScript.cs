/*
 * Shows a short message with a cancel and an OK button. OnCreated sends both buttons through
 * BtnClick, where OK runs the stored callback before closing and cancel just closes. The back key
 * and a forced close act like cancel, so they never run the callback.
 */
namespace Mewbury.Client.Social;

/// <summary>A small message of the guild with a title, a text and an OK that may call back.</summary>
public sealed class UIPanelGuildEtcScript : Component, QzUIPanelInterface
{
    public Button okBtn = null!,
        exitBtn = null!;
    public Label titleLabel = null!,
        textLabel = null!;
    /// <summary>
    /// StartUIPanelGuildEtcScript sets only the two texts, so the caller assigns this and parameter
    /// itself.
    /// </summary>
    public Action<object?>? OkbtnClickCallBack;
    public object? parameter;

    [Template(PanelNames.Folder + "UIPanelGuildEtc")]
    static Node Layout()
    {
        var screen = new UIPanelGuildEtcScript();
        var dialog = Popup(
            "",
            760,
            null,
            screen.textLabel = Paragraph(width: 640, lines: 3),
            Row(32, screen.exitBtn = Button(Texts.PopupCancel, Tone.Plain), screen.okBtn = Button(Texts.Ok, Tone.Go))
        );
        screen.titleLabel = dialog.Title;
        return dialog.Node.Add(screen).Node;
    }

    protected override void OnCreated()
    {
        okBtn.Clicked = () => BtnClick(okBtn);
        exitBtn.Clicked = () => BtnClick(exitBtn);
    }

    public void StartUIPanelGuildEtcScript(string title, string text)
    {
        titleLabel.Text = title;
        textLabel.Text = text;
    }

    void BtnClick(Button pressed)
    {
        if (pressed == okBtn)
            OkBtnClick();
        else
            ExitPanel();
    }

    public void OkBtnClick()
    {
        // The callback runs while the panel is still open, and an exception in it would keep the
        // panel from closing.
        OkbtnClickCallBack?.Invoke(parameter);
        ExitPanel();
    }

    public void ExitPanel() => UiManager.Instance.CloseUiPanelGameObj(Node);

    public void AndroidBackBtnClick() => ExitPanel();

    public void SystemCloseCall() => ExitPanel();
}
