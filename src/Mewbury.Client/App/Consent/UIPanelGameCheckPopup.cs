/*
 * Shows one window for two server notices: a maintenance, which can count down the time left, and
 * an update. A caller uses one of the two Start methods, which picks the icon, fills the words
 * through Show, reads the server's flags and ends in Offer, which shows or hides the link button
 * and the time row. OnUpdate then refreshes the time while a maintenance shows it. Both buttons,
 * the back button and a system close end in Answer, which hands the link to a callback and closes
 * the panel.
 */
using static Mewbury.Client.App.LocalizationManager;

namespace Mewbury.Client.App;

/// <summary>Announces a maintenance or demands an update, in the words of the game-info document.</summary>
public class UIPanelGameCheckPopup : Component, QzUIPanelInterface
{
    const int Maintenance = 1;
    const int Update = 2;
    const int Yes = 1;
    const float RefreshSeconds = 1;
    const string MaintenanceIcon = "hammer-and-wrench";
    const string UpdateIcon = "sparkles";

    /// <summary>
    /// Receives the link of the notice, for the cancel button as well as for the link button; it is
    /// empty when the server gave none.
    /// </summary>
    public delegate void VoidDelegateMethod(string returnValue);

    Button okBtn = null!;
    Sprite kindIcon = null!;
    Label titleLabel = null!;
    Label mentLabel = null!;
    Label timeLabel = null!;
    Node timeObj = null!;
    string returnValue = "";
    /// <summary>
    /// Decides both the click and the closing sound in Answer; Show sets it from the caller's
    /// closeSound.
    /// </summary>
    bool sound_state = true;
    /// <summary>
    /// Seconds since the time left was last written; ShowTimeLeft and Offer set it back to 0.
    /// </summary>
    float cur_second;
    int checkPopupType;
    s_ServerCheckData cur_serverData;

    /// <summary>1 when the time left shows.</summary>
    int cur_CheckType;

    /// <summary>1 when the link button shows.</summary>
    int cur_CheckBtnType;
    int rest_hour;
    int rest_minute;

    public VoidDelegateMethod? OkBtnReturn;
    public VoidDelegateMethod? CancelBtnReturn;

    [Template(PanelNames.Folder + "UIPanelGameCheckPopup")]
    Node Layout()
    {
        var popup = Popup(
                "",
                900,
                null,
                kindIcon = Icon(MaintenanceIcon, 150),
                mentLabel = Paragraph(width: 780, lines: 0),
                timeObj = Row(Icon("hourglass-not-done", 48), timeLabel = Heading(size: 36)),
                Row(
                        32,
                        Button(LocalizationManager.Instance.GetInGameNoticeBtnStr(), Tone.Plain, CancelBtnClick),
                        okBtn = Button("", Tone.Go, OkBtnClick).Wide(340)
                    )
                    .Live()
            )
            .Hugging();
        titleLabel = popup.Title;
        return popup;
    }

    /// <summary>
    /// Polish has no suffix of its own here, so a Polish player reads the English maintenance text,
    /// while the update notice has Polish words.
    /// </summary>
    public void StartGameCheckPopup(s_ServerCheckData info, bool closeSound)
    {
        (checkPopupType, cur_serverData, kindIcon.SpriteName) = (Maintenance, info, MaintenanceIcon);
        string suffix = LanguageSuffix(hasPolish: false);
        Show(
            info.LocalText("chkMentTitle", suffix),
            info.LocalText("chkMent", suffix),
            info.LocalText("chkMentBtn", suffix),
            closeSound
        );
        (cur_CheckType, cur_CheckBtnType) = (AsNumber(cur_serverData.chkType), AsNumber(cur_serverData.chkLinkBtnType));
        // Offer reads the two flags, so they must be set before this call.
        Offer(cur_serverData.linkUrl);
    }

    /// <summary>
    /// The time flag is set to 0 rather than read from the server, which hides the time row and
    /// keeps OnUpdate idle.
    /// </summary>
    public void StartGameUpdatePopup(s_ServerCheckData info, bool closeSound)
    {
        (checkPopupType, cur_serverData, kindIcon.SpriteName) = (Update, info, UpdateIcon);
        string suffix = LanguageSuffix(hasPolish: true);
        Show(
            info.LocalText("updateTitle", suffix),
            info.LocalText("updateMent", suffix),
            info.LocalText("updateBtn", suffix),
            closeSound
        );
        (cur_CheckType, cur_CheckBtnType) = (0, AsNumber(cur_serverData.updateLinkBtnType));
        Offer(cur_serverData.marketUrl);
    }

    public void OkBtnClick() => Answer(OkBtnReturn);

    public void CancelBtnClick() => Answer(CancelBtnReturn);

    public void AndroidBackBtnClick() => CancelBtnClick();

    public void SystemCloseCall() => CancelBtnClick();

    protected override void OnUpdate()
    {
        // The order of the tests matters: the clock advances only once both flags hold.
        if (checkPopupType == Maintenance && cur_CheckType == Yes && (cur_second += Clock.Delta) > RefreshSeconds)
            ShowTimeLeft();
    }

    /// <summary>
    /// Callbacks last until the panel is disabled, so a caller has to set them again for the next
    /// showing.
    /// </summary>
    protected override void OnDisabled() => OkBtnReturn = CancelBtnReturn = null;

    void Show(string title, string text, string linkText, bool closeSound) =>
        (titleLabel.Text, mentLabel.Text, okBtn.Label.Text, sound_state) = (title, text, linkText, closeSound);

    void Offer(string? link)
    {
        (returnValue, cur_second) = (link ?? "", 0);
        okBtn.Node.SetActive(cur_CheckBtnType == Yes);
        timeObj.SetActive(cur_CheckType == Yes);
        if (cur_CheckType == Yes)
            ShowTimeLeft();
    }

    /// <summary>
    /// Null, empty or unreadable text gives 0, which differs from Yes and so leaves the element
    /// hidden.
    /// </summary>
    static int AsNumber(string? value) => int.TryParse(value, out var number) ? number : 0;

    void ShowTimeLeft()
    {
        cur_second = 0;
        // A reference, so that rest_time is written into the StateManager's own record. The end
        // time and both formats come from there, not from cur_serverData.
        ref var info = ref StateManager.Instance.gServerCheckInfo;
        // Whole minutes, never below 1: 125.7 minutes become 125, shown as 2 hours and 5 minutes,
        // and an end that has passed still shows 1 minute.
        info.rest_time = info.end_DateTime - Clock.UtcNow;
        (rest_hour, rest_minute) = Math.DivRem((int)Math.Max(info.rest_time.TotalMinutes, 1), 60);
        // Below one hour the minutes-only format applies: 59 minutes use it, 60 give 1 hour and 0
        // minutes.
        timeLabel.Text =
            rest_hour < 1
                ? string.Format(info.rest_format_m, rest_minute)
                : string.Format(info.rest_format, rest_hour, rest_minute);
    }

    static string LanguageSuffix(bool hasPolish) =>
        LocalizationManager.Instance.GetNowLanguageEnum() switch
        {
            QMLOCALE.KOREAN => "Kor",
            QMLOCALE.JAPANESE => "Jap",
            QMLOCALE.GERMAN => "Ger",
            QMLOCALE.FRENCH => "Fre",
            QMLOCALE.ITALIAN => "Ita",
            QMLOCALE.PORTUGUESE => "Por",
            QMLOCALE.RUSSIAN => "Rus",
            QMLOCALE.SPANISH => "Spa",
            QMLOCALE.THAI => "Tha",
            QMLOCALE.CHINESESIMPLIFIED => "ChiS",
            QMLOCALE.CHINESETRADITIONAL => "ChiT",
            QMLOCALE.POLISH when hasPolish => "Pol",
            _ => "Eng",
        };

    void Answer(VoidDelegateMethod? callback)
    {
        // The callback runs while the panel is still open, before the sound and the closing.
        callback?.Invoke(returnValue);
        if (sound_state)
            Sfx.Click();
        UiManager.Instance.CloseUiPanelGameObj(Node, sound: sound_state);
    }
}
