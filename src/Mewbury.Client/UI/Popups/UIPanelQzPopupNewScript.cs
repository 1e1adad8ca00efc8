/*
 * Shows a worded question or notice and hands the caller's string back through the callback that
 * matches the answer. A caller opens the panel, sets the callbacks and calls one of the start
 * methods, which fills the plain or the friend group. The buttons, the back key and a system close
 * all end in Answer, which runs the callback and then closes the panel. The callbacks are dropped
 * when the panel is disabled, so they have to be set again before it is used once more.
 */
namespace Mewbury.Client.UI;

/// <summary>A message with one or two buttons, all worded by the caller. It also serves as the error popup.</summary>
public sealed partial class UIPanelQzPopupNewScript : Component, QzUIPanelInterface
{
    private const float ButtonY = -186;
    /// <summary>
    /// Cancel stands at -160 and OK at 160, so two buttons 296 wide leave a gap of 24 between them.
    /// </summary>
    private const float ButtonSpread = 160;

    /// <summary>Longer messages shrink instead.</summary>
    private const int TextLines = 6;

    /// <summary>How high the friend layout reaches over the bottom edge, its nickname included.</summary>
    private const float FriendReach = 472;

    private static readonly Color TextColor = Color.Bytes(62, 19, 6);

    public delegate void VoidDelegateMethod(string returnValue);

    public VoidDelegateMethod? OkBtnRetutn;

    /// <summary>Also called for the back key and a forced close.</summary>
    public VoidDelegateMethod? CancelBtnRetutn;

    public string returnValue = "";
    /// <summary>
    /// Read only in PopupExit, where it decides about the click sound. StartQzPopupNewScriptOneBtn
    /// leaves it as it is, while the other start methods set it.
    /// </summary>
    public bool sound_state = true;

    public static UIPanelQzPopupNewScript Open(float? z = null) =>
        UiManager.Instance.Open<UIPanelQzPopupNewScript>(e_UiPanel.QzPopupNew, z);

    public void StartQzPopupNewScriptOneBtn(string okText, string text, string value = "") =>
        ShowMessage(okText, null, text, value);

    public void StartQzPopupNewScriptOneBtnLocal(string okText, string text, string value = "")
    {
        ShowMessage(okText, null, text, value);
        sound_state = false;
    }

    public void StartQzPopupNewScriptTwoBtn(
        string okText,
        string cancelText,
        string text,
        string value = "",
        bool sound = true
    )
    {
        ShowMessage(okText, cancelText, text, value);
        sound_state = sound;
    }

    public void StartQzPopupNewScriptTwoBtnLocal(
        string okText,
        string cancelText,
        string text,
        string value = "",
        bool sound = true
    ) => StartQzPopupNewScriptTwoBtn(okText, cancelText, text, value, sound);

    public void StartPopupSDKTwoBtnLocal(
        string okText,
        string cancelText,
        string text,
        string value = "",
        bool sound = true
    )
    {
        StartQzPopupNewScriptTwoBtn(okText, cancelText, text, value, sound);
        // Has to follow the start call, because ShowMessage puts the usual colour back and clears
        // the outline.
        textLabel.Color = Color.White;
        // White letters need a dark edge on the light card; a text that colours its own runs is shown in its colours,
        // where the edge would swallow the dark ones.
        textLabel.Outline = Markup.Strip(text) == text ? TextColor : null;
    }

    public void StartQzPopupNewScriptFacebook(
        string okText,
        string cancelText,
        string text,
        string nickname,
        int level,
        string value = ""
    )
    {
        // The friend layout does not go through ShowMessage, so everything that method would set,
        // such as the visible group, the return value and the height, is set here. Both buttons
        // stay visible, as there is no one-button form.
        defaultGroup.SetActive(false);
        FBGroup.SetActive(true);
        (FBOkBtnLabel.Text, FBCancelBtnLabel.Text) = (okText, cancelText);
        (FBTextLabel.Text, FBTextLabel.Color) = (text, TextColor);
        FBNickName.Text = $"{Lang.Text(Texts.LevelShort, level)} {nickname}";
        (returnValue, sound_state) = (value, false);
        // The friend texts stand at fixed places, so the card takes a fixed reach instead of being
        // fitted to textLabel.
        dialog.Reach(FriendReach);
    }

    public void OkBtnClick() => Answer(OkBtnRetutn);

    public void CancelBtnClick() => Answer(CancelBtnRetutn);

    public void AndroidBackBtnClick() => CancelBtnClick();

    public void SystemCloseCall() => CancelBtnClick();

    public void PopupExit()
    {
        if (sound_state)
            Sfx.Click();
        UiManager.Instance.CloseUiPanelGameObj(Node, cleanSelection: false);
    }

    /// <summary>
    /// Keeps a later use of the same panel from answering a former caller.
    /// </summary>
    protected override void OnDisabled() => OkBtnRetutn = CancelBtnRetutn = null;

    /// <summary>
    /// The callback runs while the panel is still open, and PopupExit reads sound_state only
    /// afterwards. Without a callback the button simply closes the panel.
    /// </summary>
    private void Answer(VoidDelegateMethod? callback)
    {
        callback?.Invoke(returnValue);
        PopupExit();
    }

    /// <summary>
    /// A null cancelText means a single button: cancel is hidden and OK moves to x = 0. With a
    /// text, cancel is shown and OK goes back to 160. Both are set on each call, so the same panel
    /// can change from one form to the other.
    /// </summary>
    private void ShowMessage(string okText, string? cancelText, string text, string value)
    {
        returnValue = value;
        defaultGroup.SetActive(true);
        FBGroup.SetActive(false);
        (textLabel.Text, textLabel.Color, textLabel.Outline) = (text, TextColor, null);
        (okBtn.Label.Text, cancelBtn.Label.Text) = (okText, cancelText ?? "");
        cancelBtn.SetActive(cancelText is not null);
        okBtn.Node.LocalPosition = new(cancelText is null ? 0 : ButtonSpread, ButtonY, 0);
        // Comes last, because the height depends on the text that was just set.
        dialog.Fit(textLabel, PopupKit.UsualLift);
    }
}
