namespace Mewbury.Client.Social;

/// <summary>
/// The change of the player's name. The first change is free, later ones cost gems; the name keeps only admitted
/// letters while it is typed, and is confirmed once more before it goes to the server, which may find it taken.
/// </summary>
public partial class UIPanelPopupNickName : Component, QzUIPanelInterface
{
    const float ConfirmZ = -1000;
    const float RefusedZ = -1200;
    const int TooShortWait = 0;

    public string gNickName = "";
    Node? _gameObject;

    static UserDataManager User => UserDataManager.Instance;
    static bool IsFree => User.IsNicknameChangeable;
    static int Price => GameDataManager.Instance.gNickSwapCash;
    Button ConfirmButton => IsFree ? okBtn : gCashSpentBtn;

    public void StartChangeNickNamePopup()
    {
        _gameObject ??= Node;
        nickNameInput.Set("", notify: true);
        GameUtilManager.Instance.ReadNickNameWords();
        SetDescLabel("", false);
        okBtn.SetActive(IsFree);
        gCashSpentBtn.SetActive(!IsFree);
        freeNote.SetActive(IsFree);
        okBtn.Interactable = gCashSpentBtn.Interactable = false;
        gCashSpentLabel.Text = Lang.Text(Texts.NicknamePaid, Numerals.Grouped(Price));
    }

    /// <summary>The field keeps only the admitted letters; the confirm button works once something is left.</summary>
    public void NickNameOnChange() => ConfirmButton.Interactable = nickNameInput.Value.Length > 0;

    public void NickNameChangeBtnClick()
    {
        Sfx.Click();
        if (!IsFree && User.GetCash < Price)
        {
            UIPopupLackGoldCash.ShowCash();
            return;
        }
        SetDescLabel("", false);
        gNickName = nickNameInput.Value;
        nickNameInput.Set("", notify: false);
        var popup = UIPanelQzPopupNewScript.Open(ConfirmZ);
        popup.StartQzPopupNewScriptTwoBtnLocal(
            Lang.Text(Texts.Ok),
            Lang.Text(Texts.TrainCancel),
            $"{gNickName}\n\n\n{Lang.Text(Texts.NicknameConfirm)}"
        );
        popup.OkBtnRetutn = NickNameChangeOK;
        popup.CancelBtnRetutn = null;
    }

    public void NickNameChangeOK(string value)
    {
        if (gNickName.Length < TextRules.ShortestName)
        {
            UiManager.Instance.UiTextHudDepthWaitTime(Node, Lang.Text(Texts.SearchTooShort), TooShortWait);
            return;
        }
        if (GameUtilManager.Instance.WordFilteringNickName(gNickName))
        {
            DBSendManager.Instance.DBSend_SwapNickName(gNickName, paid: !IsFree);
            return;
        }
        var refused = UiManager.Instance.Open<UIPanelQzPopupScript>(e_UiPanel.QzPopup, RefusedZ);
        refused.QzPopupSetMainAndBtnText(Lang.Text(Texts.NameUnavailable), Lang.Text(Texts.Ok));
        nickNameInput.Set("", notify: false);
        ConfirmButton.Interactable = false;
    }

    public void SetDescLabel(string text, bool active)
    {
        descLabel.Text = text;
        descObj.SetActive(active);
    }

    /// <summary>Any refusal of the server says that the name cannot be had; success clears the message.</summary>
    public void SetDescLabel(int code) => SetDescLabel(Lang.Text(Texts.NicknameRefused), code != ReturnCodes.Success);

    public void LackGoldCashInvoke() =>
        UiManager.Instance.Open<UICashStore>(e_UiPanel.CashStore).StartUICashStore(true);

    public void ExitBtnClick()
    {
        Sfx.Click();
        ExitPanel();
    }

    public void ExitPanel() => UiManager.Instance.CloseUiPanelGameObj(Node);

    public void AndroidBackBtnClick() => ExitBtnClick();

    public void SystemCloseCall() => ExitPanel();
}
