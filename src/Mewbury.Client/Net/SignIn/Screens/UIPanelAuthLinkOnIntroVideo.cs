/*
 * Lets a guest link Google or Apple while the intro movie waits, and hands control back to the
 * movie through two callbacks. StartUI stores the callbacks, a button press goes through Link to
 * AuthManager.SignIn, and WaitForLink holds gIsLinking until the wait is over. The result is not
 * delivered to the panel: OnUpdate compares AuthManager's curSocialType with shownPlatform and
 * redraws the buttons when they differ.
 */
using static Mewbury.Contract.e_SocialPlatformType;

namespace Mewbury.Client.Net;

/// <summary>A button that links one provider, and the texts that it shows before and after.</summary>
public sealed record AuthLinkButton(
    Button Button,
    e_SocialPlatformType Provider,
    int gLinkedBtnLanguageIndex,
    int gUnlinkedBtnLanguageIndex
)
{
    public void Show(e_SocialPlatformType current)
    {
        // Once any provider is current, both buttons are disabled. With Gmail current, the Google
        // button shows its linked text and the Apple button its unlinked one.
        Button.Interactable = current is None or Guest;
        Button.Label.Text = Lang.Text(current == Provider ? gLinkedBtnLanguageIndex : gUnlinkedBtnLanguageIndex);
    }
}

/// <summary>The link buttons shown over the paused intro movie.</summary>
public sealed partial class UIPanelAuthLinkOnIntroVideo : Component, QzUIPanelInterface
{
    Routine? linkWait;
    Action? gVideoPlayCallback;
    Action? gVideoEndCallback;
    /// <summary>
    /// Null until the first drawing, so that even None, the initial curSocialType, counts as a
    /// change and the buttons get drawn.
    /// </summary>
    e_SocialPlatformType? shownPlatform;

    public bool gIsLinking;

    static AuthManager Auth => AuthManager.Instance;

    public static UIPanelAuthLinkOnIntroVideo Get() =>
        UiManager.Instance.Open<UIPanelAuthLinkOnIntroVideo>(e_UiPanel.AuthLinkOnIntroVideo);

    /// <summary>The panel if it has been made; asking does not open it.</summary>
    public static UIPanelAuthLinkOnIntroVideo? NAGet() =>
        UiManager
            .Instance.CheckCreateUIPanelGameObject(e_UiPanel.AuthLinkOnIntroVideo)
            ?.Get<UIPanelAuthLinkOnIntroVideo>();

    public void StartUI(Action play, Action end)
    {
        gIsLinking = false;
        // The first pair of callbacks is kept: a later StartUI on the same panel does not replace
        // them.
        gVideoPlayCallback ??= play;
        gVideoEndCallback ??= end;
        UpdateAuthLinkButton();
    }

    public void InvokeVideoPlayCallback()
    {
        UpdateAuthLinkButton();
        gVideoPlayCallback?.Invoke();
    }

    public void InvokeVideoEndCallback()
    {
        UpdateAuthLinkButton();
        // Without a callback the field data is not initialised either; with one, the callback runs
        // first.
        if (gVideoEndCallback is null)
            return;
        gVideoEndCallback();
        StateManager.Instance.InitFieldGameData();
    }

    public void AndroidBackBtnClick()
    {
        // Closing is refused while a link is under way. This covers the popup's close button and
        // SystemCloseCall too, as both come through here.
        if (gIsLinking)
            return;
        Sfx.Click();
        InvokeVideoPlayCallback();
        UiManager.Instance.CloseUiPanelGameObj(Node);
    }

    public void SystemCloseCall() => AndroidBackBtnClick();

    protected override void OnUpdate() => UpdateAuthLinkButton();

    void UpdateAuthLinkButton()
    {
        if (shownPlatform == Auth.curSocialType)
            return;
        shownPlatform = Auth.curSocialType;
        gGoogleBtn.Show(Auth.curSocialType);
        gAppleBtn.Show(Auth.curSocialType);
    }

    void Link(e_SocialPlatformType platform, string analyticsName)
    {
        if (gIsLinking || Auth.curSocialType == platform)
            return;
        Sfx.Click();
        GameUtilManager.Instance.SendAllAnalyticsCustomEvent(
            "Account_Connect",
            0,
            new() { ["Platform"] = analyticsName, ["action_kind"] = "Connect" },
            true
        );
        // StartUI clears gIsLinking without stopping a running wait. An old wait left alive could
        // end during the new link and clear the flag too early.
        linkWait?.Stop();
        linkWait = Run(WaitForLink());
        Auth.SignIn(platform);
    }

    IEnumerator WaitForLink()
    {
        gIsLinking = true;
        yield return Auth.WaitForLink(() => !Auth.IsGuestPlatformInPreferences());
        gIsLinking = false;
    }
}
