namespace Mewbury.Client.App;

/// <summary>Tells of a failure in the login chain, which goes on when the player has read it.</summary>
public class UIPopupAlert : Component
{
    public const string Path = "Prefabs/F_UI_Prefabs/UIPopupAlert";

    Label ContLabel = null!;

    /// <summary>The game's name over the alert; the start scene makes the alert before the tables are read.</summary>
    Label TitleLabel = null!;

    [Template(Path)]
    Node Layout()
    {
        var dialog = Popup(
            "Mewbury",
            860,
            PopupExit,
            ContLabel = Paragraph(),
            Button(LocalizationManager.Instance.GetNowLanguageMessage_Confirm(), Tone.Go, PopupConfirm)
        );
        TitleLabel = dialog.Title;
        return dialog;
    }

    public void LoginPopupAlert()
    {
        TitleLabel.Text = Lang.Text(Texts.GameTitle);
        ContLabel.Text = Lang.Text(
            StateManager.Instance.GetLogin_Alert_Type() switch
            {
                POPUP_ALERT.POPUP_ALERT_OFFLINE_SERVER => Texts.LoginServerOffline,
                POPUP_ALERT.POPUP_ALERT_CAN_NOT_SAVE_NEWID => Texts.LoginCannotSave,
                _ => Texts.LoginProblem,
            }
        );
        Node.SetActive(true);
    }

    public void PopupConfirm()
    {
        StateManager.Instance.ChangeNextLoginState();
        Node.SetActive(false);
    }

    /// <summary>Closing counts as confirming; the login would otherwise wait for ever.</summary>
    public void PopupExit() => PopupConfirm();
}
