/*
 * Asks for all terms at once and records the answer. Layout builds the window without words;
 * StartPopupAgree then tracks the opening, animates it and fills the texts. The link button leaves
 * the window open, while Agree saves the acceptance and destroys the node.
 */
using static Mewbury.Client.App.UIPanelPopupTerms;

namespace Mewbury.Client.App;

/// <summary>Accepts all terms with a single button.</summary>
public class UIPanelPopupAgree : Component
{
    Dialog dialog = null!;
    Label descLabel = null!;
    Button urlLinkBtn = null!;
    Button agreeBtn = null!;
    Label urlLinkBtnLabel = null!;
    Label agreeBtnLabel = null!;
    /// <summary>
    /// Remembers the source of the texts, so that OpenLink takes its address from the same one.
    /// </summary>
    bool useJon;

    public Qz_VoidDelegate? urlLinkBtnCallback;
    public Qz_VoidDelegate? agreeBtnCallback;

    [Template(PanelNames.Folder + "UIPanelPopupAgree")]
    Node Layout()
    {
        dialog = Popup(
            "",
            900,
            null,
            descLabel = Paragraph(),
            Row(
                32,
                urlLinkBtn = Button("", Tone.Info, OpenLink).Wide(340),
                agreeBtn = Button("", Tone.Go, Agree).Wide(340)
            )
        );
        (urlLinkBtnLabel, agreeBtnLabel) = (urlLinkBtn.Label, agreeBtn.Label);
        return dialog;
    }

    /// <summary>Takes its texts from the table, or else the built-in ones.</summary>
    public void StartPopupAgree(bool fromTable)
    {
        // Picks the row of the text table, or else Korean for a Korean player and English for
        // others, through Say of UIPanelPopupTerms.
        string Words(int row, string english, string korean) => fromTable ? Lang.Text(row) : Say(english, korean);

        useJon = fromTable;
        GameUtilManager.Instance.Track("af_Agree_Popup_Open", AttributionEventName.Agree_Open);
        UiManager.Instance.UIBackAni(dialog.BackdropFade, false);
        UiManager.Instance.UIMainAni(dialog.BodyFade, dialog.BodyScale, null, false);
        dialog.Title.Text = Words(Texts.AgreementTitle, "Important information!", "중요한 정보!");
        descLabel.Text = Words(
            Texts.AgreementText,
            "If you choose to accept, you agree to the Terms of Use and Privacy Policy.",
            "동의를 선택하면 이용 약관 및 개인정보 취급방침에 동의하게 됩니다."
        );
        urlLinkBtnLabel.Text = Words(Texts.TermsOfUse, "Terms of Use", "이용 약관");
        agreeBtnLabel.Text = Words(Texts.AgreementAccept, "Agree", "동의");
    }

    void OpenLink()
    {
        urlLinkBtnCallback?.Invoke();
        GameUtilManager.Instance.OpenURL(useJon ? Lang.Text(Texts.PrivacyAddress) : Game.Settings.PrivacyAddress);
    }

    void Agree()
    {
        GameUtilManager.Instance.Track("af_Agree_Popup_Ok", AttributionEventName.Agree_OK);
        // Runs before the acceptance is saved, so a callback cannot yet rely on that record.
        agreeBtnCallback?.Invoke();
        UserDataManager.Instance.SavePassGameTerms();
        UiManager.Instance.CloseUiPanelGameObj(Node);
        // Closing alone is not the end here: the node goes too, so another showing needs a new
        // panel.
        Node.Destroy();
    }
}
