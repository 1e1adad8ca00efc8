/*
 * Collects consents with three ticks and lets the player start once both mandatory ones are given.
 * The consents live in UserDataManager, not in the toggles: a tick writes there, and Refresh then
 * reads them back into the toggles and the start button. StartTermsPopup clears them all first.
 * Accepting stores the agreement in the preferences, while refusing, by button, back or system
 * close, opens a message that leads back to the intro scene.
 */
namespace Mewbury.Client.App;

/// <summary>An older form of the terms, in built-in Korean or English.</summary>
public class UIPanelPopupTerms : Component, QzUIPanelInterface
{
    /// <summary>
    /// Serves both as the preference's key and as the name of the analytics event.
    /// </summary>
    const string FirstAcceptance = "Accept_terms_Popup";
    const float LineWidth = 1420;
    const float TextWidth = 780;
    const float ViewButtonWidth = 250;

    /// <summary>The consents' words, their notes and their icons read at the size of the other windows' rows.</summary>
    const float LineTextSize = 34;
    const float LineNoteSize = 28;
    const float LineIconSize = 80;

    Toggle gameTerms = null!;
    Toggle personalData = null!;
    Toggle advertising = null!;
    Button okBtn = null!;

    public Qz_VoidDelegate? OkBtnCallback;
    public Qz_VoidDelegate? CancelBtnCallback;

    static UserDataManager User => UserDataManager.Instance;

    /// <summary>
    /// Korean for a Korean player, English for every other language. UIPanelPopupAgree uses it too
    /// for its built-in words.
    /// </summary>
    internal static string Say(string english, string korean) =>
        LocalizationManager.Instance.GetNowLanguageEnum() == LocalizationManager.QMLOCALE.KOREAN ? korean : english;

    // Each consent is a band of its own: what it is for, a way to read it, and the tick.
    [Template(PanelNames.Folder + "UIPanelPopupTerms")]
    Node Layout() =>
        Popup(
            Say("Terms and Conditions of Competition", "게임 이용 약관"),
            LineWidth + 100,
            CancelBtnClick,
            Line(
                "scroll",
                Say("Agreement on Terms and Conditions of Competition (Mandatory)", "게임 이용 약관 동의 (필수)"),
                Say(
                    "It also includes reception consent of advertising information.",
                    "광고성 정보 수신 동의도 포함되어 있습니다."
                ),
                Game.Settings.TermsAddress,
                gameTerms = Consent(() => User.GameTerms = User.PushTerms = gameTerms.Value)
            ),
            Line(
                "shield",
                Say(
                    "Consent for personal information collection / utilization (Mandatory)",
                    "개인정보 수집/이용 동의 (필수)"
                ),
                null,
                Game.Settings.PrivacyAddress,
                personalData = Consent(() => User.PersnalTerms = personalData.Value)
            ),
            Line(
                "crescent-moon",
                Say(
                    "Night-time (9 p.m. to 8 a.m.)\nadvertising notifications (Optional)",
                    "야간(오후 9시 ~ 오전 8시)\n광고성 Push 수신 동의 (선택)"
                ),
                null,
                null,
                advertising = Consent(() => User.NightPushTerms = advertising.Value)
            ),
            Row(
                32,
                Button(Say("Assent all", "모두 동의"), Tone.Info, () => SetAll(true)),
                okBtn = Button(Say("Start", "시작하기"), Tone.Go, OkBtnClick)
            )
        );

    /// <summary>
    /// The combined delegate runs in order: the consent is stored first, so that Refresh reads the
    /// new value.
    /// </summary>
    Toggle Consent(Action store) => Checkbox(Say("Consent", "동의하기"), store + Refresh);

    /// <summary>
    /// Builds one band. A null detail leaves out the note; a null address puts an empty box as wide
    /// as the button in its place, so that the ticks stay in one column.
    /// </summary>
    static Sprite Line(string icon, string text, string? detail, string? address, Toggle consent) =>
        Well(
                Row(
                        20,
                        Icon(icon, LineIconSize),
                        Column(
                                4,
                                Paragraph(text, TextWidth, lines: 2, size: LineTextSize).Left(),
                                detail == null ? null : Note(detail, LineNoteSize).Left()
                            )
                            .Left()
                            .Grow(),
                        address == null
                            ? Box(ViewButtonWidth, 1).Node
                            : SmallButton(
                                    Say("View contents", "내용보기"),
                                    Tone.Plain,
                                    () => GameUtilManager.Instance.OpenURL(address)
                                )
                                .Wide(ViewButtonWidth)
                                .Node,
                        consent
                    )
                    .Wide(LineWidth - 48)
            )
            .Padded(28, 20);

    public void StartTermsPopup() => SetAll(false);

    /// <summary>
    /// Writes all four consents, including the two for push messages, although the window has three
    /// ticks: the first tick stands for the game terms and push together.
    /// </summary>
    void SetAll(bool agreed)
    {
        UIPanelPopupUse.SetAllConsents(agreed);
        Refresh();
    }

    /// <summary>
    /// Brings the window in line with the stored consents. Setting the toggles without notifying
    /// keeps them from running their store actions, which would call Refresh again.
    /// </summary>
    void Refresh()
    {
        gameTerms.Set(User.GameTerms, notify: false);
        personalData.Set(User.PersnalTerms, notify: false);
        advertising.Set(User.NightPushTerms, notify: false);
        // The night-time consent is optional and has no say here: game terms and personal data
        // alone unlock the button.
        okBtn.Interactable = User.GameTerms && User.PersnalTerms;
    }

    public void OkBtnClick()
    {
        // The event is sent for the first acceptance only; the preference written below stops it
        // on later ones.
        if (Prefs.GetInt(FirstAcceptance) == 0)
            GameUtilManager.Instance.SendAllAnalyticsCustomEvent(FirstAcceptance);
        Prefs.Set(FirstAcceptance, 1);
        // The same key that UIPanelPopupUse writes, so an agreement in either window leaves the
        // same mark.
        Prefs.Set(UIPanelPopupUse.AgreedKey, 1);
        Close(OkBtnCallback);
    }

    /// <summary>
    /// Opens the refusal message before closing this panel. The stored consents stay as they are.
    /// </summary>
    public void CancelBtnClick()
    {
        var refusal = UiManager.Instance.Open<UIPanelQzPopupScript>(e_UiPanel.QzPopup);
        refusal.QzPopupSettingNoLocalize(
            Say(
                "You must agree to the terms and\nconditions before you play the game.",
                "약관에 동의를 해야\n게임을 진행할 수 있습니다"
            ),
            false
        );
        // Both ways out of the message lead to the same place, so the player cannot dismiss it and
        // play on.
        refusal.OkBtnCallback = refusal.CancelBtnCallback = () => DBSendManager.Instance.MoveInitIntroSceneNoPlay();
        Close(CancelBtnCallback);
    }

    public void AndroidBackBtnClick() => CancelBtnClick();

    public void SystemCloseCall() => CancelBtnClick();

    void Close(Qz_VoidDelegate? callback)
    {
        // The callback is invoked before the fields are cleared; clearing them keeps a later close
        // from calling it again.
        callback?.Invoke();
        OkBtnCallback = CancelBtnCallback = null;
        UiManager.Instance.CloseUiPanelGameObj(Node);
    }
}
