namespace Mewbury.Client.UI;

/// <summary>A question with two answers and a way out, or a message with one button.</summary>
public sealed partial class UIPanelPopupThree : AnimatedPanel
{
    private const float ButtonY = -185;
    private const float ButtonSpread = 200;

    /// <summary>Longer descriptions shrink instead.</summary>
    private const int TextLines = 5;

    public Qz_VoidDelegate? leftBtnCallback;
    public Qz_VoidDelegate? rightBtnCallback;
    public Qz_VoidDelegate? exitBtnCallback;

    public void StartPopupBtnThree(string title, string description, string leftText, string rightText) =>
        Show(title, description, leftText, rightText, twoAnswers: true);

    public void StartPopupBtnOK(string description, string leftText) =>
        Show("", description, leftText, "", twoAnswers: false);

    public void LeftBtnClick() => Answer(leftBtnCallback);

    public void RightBtnClick() => Answer(rightBtnCallback);

    public void ExitBtnClick() => Answer(exitBtnCallback);

    public override void AndroidBackBtnClick() => ExitBtnClick();

    public override void SystemCloseCall() => ExitPopup();

    public void ExitPopup() => PlayClosing();

    protected override void OnDisabled() => ForgetCallbacks();

    private void ForgetCallbacks() => leftBtnCallback = rightBtnCallback = exitBtnCallback = null;

    private void Answer(Qz_VoidDelegate? callback)
    {
        Sfx.Click();
        // The buttons still take clicks while the window shrinks; only the first may answer.
        ForgetCallbacks();
        callback?.Invoke();
        ExitPopup();
    }

    private void Show(string title, string description, string leftText, string rightText, bool twoAnswers)
    {
        PlayOpening();
        (titleLabel.Text, descLabel.Text) = (title, description);
        (leftBtnLabel.Text, rightBtnLabel.Text) = (leftText, rightText);
        // Without its title the ribbon shows the cat's face, as the other untitled popups do.
        titleLabel.SetActive(twoAnswers);
        rightBtn.SetActive(twoAnswers);
        leftBtn.Node.LocalPosition = new(twoAnswers ? -ButtonSpread : 0, ButtonY, 0);
        dialog.Fit(descLabel, PopupKit.UsualLift);
    }
}
