namespace Mewbury.Client.App;

/// <summary>The four consents that a new player is asked for.</summary>
public enum eTermsType
{
    game,
    persnal,
    push,
    nightpush,
}

/// <summary>The terms of use. The way in opens when both required lines are ticked.</summary>
public class UIPanelPopupUse : Component
{
    /// <summary>The preference that is 1 once the player has agreed.</summary>
    public const string AgreedKey = "TermsAgree";

    readonly Dictionary<eTermsType, Toggle> lines = [];
    Toggle gAllAgreeToggle = null!;
    Button gIntoBtn = null!;

    public Qz_VoidDelegate? agreeBtnCallback;

    static UserDataManager User => UserDataManager.Instance;

    [Template(PanelNames.Folder + "UIPanelPopupUse")]
    Node Layout() =>
        Popup(
            Texts.TermsTitle,
            1000,
            null,
            Well(
                    Line(eTermsType.game, Texts.TermsGame, Texts.TermsAddress),
                    Line(eTermsType.persnal, Texts.TermsPersonalData, Texts.PersonalDataAddress),
                    Line(eTermsType.push, Texts.TermsPush, Texts.PushTermsAddress),
                    Line(eTermsType.nightpush, Texts.TermsNightPush, Texts.NightPushTermsAddress)
                )
                .Stretch(),
            gAllAgreeToggle = Checkbox(Texts.TermsAgreeAll, AgreeToAll),
            gIntoBtn = Button(Texts.TermsEnter, Tone.Go, Enter)
        );

    Widget Line(eTermsType type, int text, int address) =>
        Row(
                lines[type] = Checkbox(text, () => Flip(type)),
                Space(),
                SmallButton(Texts.TermsView, Tone.Info, () => GameUtilManager.Instance.OpenURL(Lang.Text(address)))
            )
            .Stretch();

    public void Show()
    {
        GameUtilManager.Instance.Track("af_Agree_Popup_Open", AttributionEventName.Agree_Open);
        User.PassPushTerms = true;
        SetAllConsents(false);
        Refresh();
    }

    public static void SetAllConsents(bool agreed) =>
        User.GameTerms = User.PersnalTerms = User.PushTerms = User.NightPushTerms = agreed;

    void AgreeToAll()
    {
        SetAllConsents(gAllAgreeToggle.Value);
        Refresh();
    }

    void Flip(eTermsType type)
    {
        User.GameTerms = lines[eTermsType.game].Value;
        User.PersnalTerms = lines[eTermsType.persnal].Value;
        User.NightPushTerms = lines[eTermsType.nightpush].Value;
        User.PushTerms = lines[eTermsType.push].Value || (type == eTermsType.nightpush && User.NightPushTerms);
        Refresh();
    }

    void Refresh()
    {
        User.NightPushTerms &= User.PushTerms;
        lines[eTermsType.game].Set(User.GameTerms, notify: false);
        lines[eTermsType.persnal].Set(User.PersnalTerms, notify: false);
        lines[eTermsType.push].Set(User.PushTerms, notify: false);
        lines[eTermsType.nightpush].Set(User.NightPushTerms, notify: false);
        gAllAgreeToggle.Set(lines.Values.All(line => line.Value), notify: false);
        GameUtilManager.Instance.SetPushTypeAgreeAll(User.PushTerms);
        gIntoBtn.Interactable = User.GameTerms && User.PersnalTerms;
    }

    void Enter()
    {
        GameUtilManager.Instance.Track("af_Agree_Popup_Ok", AttributionEventName.Agree_OK);
        if (agreeBtnCallback != null)
        {
            GameUtilManager.Instance.ResetAllLocalNotification(false);
            agreeBtnCallback();
        }
        Prefs.Set(AgreedKey, 1);
        UiManager.Instance.CloseUiPanelGameObj(Node);
        Node.Destroy();
    }
}
