/*
 * Asks a question beside a picture and passes returnValue to the callback for the chosen answer.
 * The start methods go through Show, which resets the card, and then fill in a sprite or a texture
 * if they were given one. OK and cancel both click, consult the tutorial gate, run their callback
 * and close the panel.
 */
namespace Mewbury.Client.UI;

/// <summary>A question about someone or something in a picture. Its callbacks stay until they are replaced.</summary>
public sealed partial class UIPanelQzSpritePopupScript : Component, QzUIPanelInterface
{
    private const float OkY = -155;
    /// <summary>
    /// Thirty units below OkY, for callers that pass lowered as true.
    /// </summary>
    private const float LoweredOkY = -185;

    public delegate void VoidDelegateMethod(object? returnValue);

    public VoidDelegateMethod? OkBtnResponse;
    public VoidDelegateMethod? CancelBtnResponse;
    /// <summary>
    /// Read at the moment of the answer, so it can still be set after a start method has run.
    /// </summary>
    public object? returnValue = "";

    // The start methods ignore their title and return value; callers set returnValue themselves.
    public void StartQzSpritePopup(string title, string topText, string bottomText, object? value) =>
        Show(topText, bottomText, asTexture: false, lowered: false);

    /// <summary>
    /// Adds the sprite to the overload above, which shows the sprite node with whatever it last
    /// held.
    /// </summary>
    public void StartQzSpritePopup(string title, string topText, string bottomText, string spriteName, object? value)
    {
        StartQzSpritePopup(title, topText, bottomText, value);
        itemSprite.SpriteName = spriteName;
    }

    public void StartQzSpritePopupByTexture(
        string title,
        string topText,
        string bottomText,
        string textureName,
        object? value
    )
    {
        // The texture node is made visible first and then filled by name; the overload below takes
        // a finished texture instead.
        Show(topText, bottomText, asTexture: true, lowered: false);
        itemTexture.ShowPortrait(textureName);
    }

    public void StartQzSpritePopupByTexture(
        string title,
        string topText,
        string bottomText,
        Texture? texture,
        object? value,
        bool lowered
    )
    {
        Show(topText, bottomText, asTexture: true, lowered);
        itemTexture.Texture = texture;
    }

    public void StartQzSpritePopupByTextureBlock(
        string topText,
        string bottomText,
        string infoText,
        Texture? texture,
        object? value,
        bool lowered
    )
    {
        StartQzSpritePopupByTexture("", topText, bottomText, texture, value, lowered);
        // Has to follow the start call, because Show hides this line.
        ShowVisitDate(infoText);
    }

    /// <summary>
    /// Adds a line to a question that is already set up. The next start method hides it again.
    /// </summary>
    public void ShowVisitDate(string text)
    {
        textVisitInfoLabel.Text = text;
        textVisitInfoLabel.SetActive(true);
    }

    public void OkBtnClick()
    {
        // The click comes before the gate, so it is heard even when the tutorial refuses the
        // answer.
        Sfx.Click();
        if (TutorialGate.Allows(TutorialGate.PopupOk))
            Answer(OkBtnResponse);
    }

    public void CancelBtnClick()
    {
        Sfx.Click();
        TutorialGate.Run(TutorialGate.ExitButton, () => Answer(CancelBtnResponse));
    }

    public void BlockObjTouch() => CancelBtnClick();

    public void AndroidBackBtnClick() => CancelBtnClick();

    /// <summary>
    /// Even a system close passes the tutorial gate and runs CancelBtnResponse; ExitPanel closes
    /// without either.
    /// </summary>
    public void SystemCloseCall() => CancelBtnClick();

    public void ExitPanel() => UiManager.Instance.CloseUiPanelGameObj(Node);

    private void Answer(VoidDelegateMethod? response)
    {
        response?.Invoke(returnValue);
        ExitPanel();
    }

    /// <summary>
    /// Exactly one of the two pictures is active afterwards. The button position is set on each
    /// call, so a lowered button returns to -155 for the next question that does not ask for it.
    /// </summary>
    private void Show(string topText, string bottomText, bool asTexture, bool lowered)
    {
        itemSprite.SetActive(!asTexture);
        itemTexture.SetActive(asTexture);
        (textTopLabel.Text, textBottomLabel.Text) = (topText, bottomText);
        textVisitInfoLabel.SetActive(false);
        okBtn.Node.LocalPosition = new(0, lowered ? LoweredOkY : OkY, 0);
    }
}
