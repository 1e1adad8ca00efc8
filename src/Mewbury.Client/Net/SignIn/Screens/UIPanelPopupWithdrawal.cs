namespace Mewbury.Client.Net;

/// <summary>Asks the player to type their nickname before the account is deleted.</summary>
public sealed partial class UIPanelPopupWithdrawal : AnimatedPanel
{
    bool inputState;

    public void StartPopupWithdrawal()
    {
        PlayOpening();
        input.Value = "";
        CheckWithdrawalBtnState();
        descLabel.Text = Lang.Text(Texts.WithdrawalWarning, UserDataManager.Instance.NickName);
    }

    public override void AndroidBackBtnClick()
    {
        Sfx.Click();
        PlayClosing();
    }

    public override void SystemCloseCall() => PlayClosing();

    /// <summary>Every change of the typed name weighs the withdraw button again.</summary>
    void InputChange() => CheckWithdrawalBtnState();

    void CheckWithdrawalBtnState() =>
        withdrawalBtn.Interactable = inputState = input.Value == UserDataManager.Instance.NickName;

    void WithdrawalBtnClick()
    {
        Sfx.Click();
        if (!inputState)
            return;
        AuthManager.Instance.AuthLeave();
        PlayClosing();
    }
}
