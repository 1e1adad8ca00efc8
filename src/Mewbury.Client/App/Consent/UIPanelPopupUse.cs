/*
 * Asks for four consents, two of them required, and keeps them in UserDataManager; the marks only
 * mirror them. Layout builds the lines, OnCreated wires the fixed buttons, and Show must follow to
 * clear the consents and make the lines respond. A tap changes the stored values and then calls
 * Refresh, which applies the rule between the push consents, redraws the marks and unlocks the way
 * in. Enter reports the agreement, stores it and destroys the panel.
 */
namespace Mewbury.Client.App;

/// <summary>The four consents that a new player is asked for.</summary>
public enum eTermsType
{
    game,
    persnal,
    push,
    nightpush,
}

/// <summary>A mark that shows one of two looks: ticked, or not.</summary>
public sealed record sToggleUI(Node onObj, Node offObj)
{
    /// <summary>
    /// Write-only: the state is kept by the caller, and the two nodes just show it.
    /// </summary>
    public bool Active
    {
        set
        {
            if (value)
                On();
            else
                Off();
        }
    }

    public void On()
    {
        onObj.SetActive(true);
        offObj.SetActive(false);
    }

    public void Off()
    {
        onObj.SetActive(false);
        offObj.SetActive(true);
    }
}

/// <summary>One line of the terms: its consent's mark and caption, and a button that shows the text behind it.</summary>
public sealed class sTermsLineItem
{
    /// <summary>
    /// Links the line to its stored consent and to the address of its text.
    /// </summary>
    public eTermsType termsType;
    public Button toggleBtn = null!;
    public sToggleUI toggleUI = null!;
    public Button viewBtn = null!;
    public Label languageLabel = null!;
}

/// <summary>The terms of use. The way in opens when both required lines are ticked.</summary>
public class UIPanelPopupUse : Component
{
    /// <summary>The preference that is 1 once the player has agreed.</summary>
    public const string AgreedKey = "TermsAgree";

    const float MarkSize = 42;
    const float MarkFrame = 60;
    const float MarkGap = 14;

    Label gTitleLabel = null!;
    Button gAllAgreeBtn = null!;
    Label gAllAgreeLabel = null!;
    sToggleUI gAllAgreeToggle = null!;
    Button gIntoBtn = null!;
    sTermsLineItem gGameTerms = null!;
    sTermsLineItem gPersnalTerms = null!;
    sTermsLineItem gPushTerms = null!;
    sTermsLineItem gNightPushTerms = null!;

    public Qz_VoidDelegate? agreeBtnCallback;

    static UserDataManager User => UserDataManager.Instance;

    /// <summary>
    /// Built anew from the fields at each read, so it is usable only after Layout has filled them.
    /// </summary>
    sTermsLineItem[] Lines => [gGameTerms, gPersnalTerms, gPushTerms, gNightPushTerms];

    [Template(PanelNames.Folder + "UIPanelPopupUse")]
    Node Layout()
    {
        var popup = Popup(
            Texts.TermsTitle,
            1000,
            null,
            Well(
                    Line(eTermsType.game, Texts.TermsGame, out gGameTerms),
                    Line(eTermsType.persnal, Texts.TermsPersonalData, out gPersnalTerms),
                    Line(eTermsType.push, Texts.TermsPush, out gPushTerms),
                    Line(eTermsType.nightpush, Texts.TermsNightPush, out gNightPushTerms)
                )
                .Stretch(),
            Mark(Texts.TermsAgreeAll, out gAllAgreeBtn, out gAllAgreeLabel, out gAllAgreeToggle),
            gIntoBtn = Button(Texts.TermsEnter, Tone.Go, Enter)
        );
        gTitleLabel = popup.Title;
        return popup;
    }

    /// <summary>A caption with the mark of its consent in front, the two of them one button.</summary>
    static Widget Mark(int text, out Button button, out Label label, out sToggleUI toggle)
    {
        var on = Icon(Skin.Check, MarkSize).Tinted(Theme.Good);
        // An empty box until it is ticked, as every other box is.
        var off = Spot("Unticked");
        // Both looks sit in the same box, so switching between them does not move the caption.
        toggle = new sToggleUI(on.Node, off.Node);
        label = Text(text);
        var box = Sprite(Skin.Field, MarkFrame, MarkFrame).Holding(on, off);
        var mark = Row(MarkGap, box, label).Named("Checkbox").Tap(out button);
        button.Swelling = box;
        return mark;
    }

    static Widget Line(eTermsType type, int text, out sTermsLineItem line)
    {
        // The line must exist before the widgets are built, since the out arguments below write
        // into its fields.
        line = new sTermsLineItem { termsType = type };
        return Row(
                Mark(text, out line.toggleBtn, out line.languageLabel, out line.toggleUI),
                Space(),
                SmallButton(Texts.TermsView, Tone.Info).Tap(out line.viewBtn)
            )
            .Stretch();
    }

    protected override void OnCreated()
    {
        // The lines stay dead until Show gives them their handlers.
        foreach (var line in Lines)
            line.toggleBtn.Clicked = line.viewBtn.Clicked = null;
        gIntoBtn.Clicked = Enter;
        gAllAgreeBtn.Clicked = AgreeToAll;
        gAllAgreeToggle.Off();
    }

    public void Show()
    {
        GameUtilManager.Instance.Track("af_Agree_Popup_Open", AttributionEventName.Agree_Open);
        // Starts from nothing agreed, even if consents were stored before.
        SetAllConsents(false);
        User.PassPushTerms = true;
        foreach (var line in Lines)
        {
            var each = line;
            line.toggleBtn.Clicked = () => Flip(each);
            line.viewBtn.Clicked = () => View(each);
        }
        Refresh();
    }

    /// <summary>
    /// Sets the stored values only; the caller has to refresh its own window afterwards.
    /// UIPanelPopupTerms shares it.
    /// </summary>
    public static void SetAllConsents(bool agreed) =>
        User.GameTerms = User.PersnalTerms = User.PushTerms = User.NightPushTerms = agreed;

    /// <summary>
    /// The last arm stands for nightpush, so a new kind of terms would fall into it here, in
    /// SetConsent and in View unless it gets its own case.
    /// </summary>
    static bool ConsentOf(eTermsType type) =>
        type switch
        {
            eTermsType.game => User.GameTerms,
            eTermsType.persnal => User.PersnalTerms,
            eTermsType.push => User.PushTerms,
            _ => User.NightPushTerms,
        };

    static void SetConsent(eTermsType type, bool agreed)
    {
        switch (type)
        {
            case eTermsType.game:
                User.GameTerms = agreed;
                break;
            case eTermsType.persnal:
                User.PersnalTerms = agreed;
                break;
            case eTermsType.push:
                User.PushTerms = agreed;
                break;
            default:
                User.NightPushTerms = agreed;
                break;
        }
    }

    /// <summary>
    /// Asks the stored consents, not the marks, so it is right even before the marks are redrawn.
    /// </summary>
    bool AllAgreed => Lines.All(line => ConsentOf(line.termsType));

    void AgreeToAll()
    {
        // Works as a switch: with three of four ticked it ticks them all, and with all four ticked
        // it clears them all.
        SetAllConsents(!AllAgreed);
        Refresh();
    }

    void Flip(sTermsLineItem line)
    {
        SetConsent(line.termsType, !ConsentOf(line.termsType));
        // Night messages need the push consent, so ticking them ticks push as well. Without this,
        // Refresh would clear the night tick at once.
        if (line.termsType == eTermsType.nightpush && User.NightPushTerms)
            User.PushTerms = true;
        Refresh();
    }

    static void View(sTermsLineItem line) =>
        GameUtilManager.Instance.OpenURL(
            Lang.Text(
                line.termsType switch
                {
                    eTermsType.game => Texts.TermsAddress,
                    eTermsType.persnal => Texts.PersonalDataAddress,
                    eTermsType.push => Texts.PushTermsAddress,
                    _ => Texts.NightPushTermsAddress,
                }
            )
        );

    void Refresh()
    {
        // The other half of that rule: with both push lines ticked, unticking push makes this
        // false & true, and the night line goes off too. It has to come before the marks are
        // drawn.
        User.NightPushTerms &= User.PushTerms;
        foreach (var line in Lines)
            line.toggleUI.Active = ConsentOf(line.termsType);
        gAllAgreeToggle.Active = AllAgreed;
        GameUtilManager.Instance.SetPushTypeAgreeAll(User.PushTerms);
        // Only the two required consents count; the push lines may stay unticked.
        gIntoBtn.Interactable = User.GameTerms && User.PersnalTerms;
    }

    void Enter()
    {
        GameUtilManager.Instance.Track("af_Agree_Popup_Ok", AttributionEventName.Agree_OK);
        // The local notifications are reset only when someone waits for the answer, and before
        // that callback runs.
        if (agreeBtnCallback != null)
        {
            GameUtilManager.Instance.ResetAllLocalNotification(false);
            agreeBtnCallback();
        }
        // Written after the callback, which therefore still finds the old value.
        Prefs.Set(AgreedKey, 1);
        UiManager.Instance.CloseUiPanelGameObj(Node);
        Node.Destroy();
    }
}
