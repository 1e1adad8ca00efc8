/*
 * Fills a one-button window with the caller's words and plays the opening and closing that it
 * inherits. Layout hands the popup's backdrop and body tweens to the base class's fields, so it
 * has to run before StartPopupBtn.
 */
namespace Mewbury.Client.App;

/// <summary>Explains tracking before the system asks about it. Only its button closes it.</summary>
public class UIPanelPopupATT : AnimatedPanel
{
    Label titleLabel = null!;
    Label descLabel = null!;
    Button okBtn = null!;

    public Qz_VoidDelegate? okBtnCallback;

    [Template(PanelNames.Folder + "UIPanelPopupATT")]
    Node Layout()
    {
        var popup = Popup(
            "",
            900,
            null,
            descLabel = Paragraph(lines: 4),
            okBtn = Button("", Tone.Go, OkBtnClick).Wide(320)
        );
        (titleLabel, backTweenAlpha, mainTweenAlpha, mainTweenScale) = (
            popup.Title,
            popup.BackdropFade,
            popup.BodyFade,
            popup.BodyScale
        );
        return popup;
    }

    public void StartPopupBtn(string title, string description, string buttonText)
    {
        PlayOpening();
        (titleLabel.Text, descLabel.Text, okBtn.Label.Text) = (title, description, buttonText);
    }

    public void OkBtnClick()
    {
        Sfx.Click();
        // The callback runs before the closing animation starts.
        okBtnCallback?.Invoke();
        PlayClosing();
    }

    /// <summary>
    /// Deliberately empty, so the back button cannot pass by okBtnCallback.
    /// </summary>
    public override void AndroidBackBtnClick() { }
}
