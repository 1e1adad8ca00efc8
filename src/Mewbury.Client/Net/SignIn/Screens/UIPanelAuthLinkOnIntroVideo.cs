using static Mewbury.Contract.e_SocialPlatformType;

namespace Mewbury.Client.Net;

/// <summary>The link buttons shown over the paused intro movie.</summary>
public sealed partial class UIPanelAuthLinkOnIntroVideo : Component, QzUIPanelInterface
{
    Routine? linkWait;
    Action? gVideoPlayCallback;
    Action? gVideoEndCallback;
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
        if (gVideoEndCallback is null)
            return;
        gVideoEndCallback();
        StateManager.Instance.InitFieldGameData();
    }

    public void AndroidBackBtnClick()
    {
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
        gGoogleBtn.Interactable = gAppleBtn.Interactable = shownPlatform is None or Guest;
        gGoogleBtn.Label.Text = Lang.Text(shownPlatform == Gmail ? Texts.GoogleLinked : Texts.LinkGoogle);
        gAppleBtn.Label.Text = Lang.Text(shownPlatform == Apple ? Texts.AppleLinkedButton : Texts.LinkAppleButton);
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
        linkWait?.Stop();
        linkWait = Run(WaitForLink());
        Auth.SignIn(platform);
    }

    IEnumerator WaitForLink()
    {
        // An earlier attempt may have left its cancel unread.
        _ = Auth.IsCanceled;
        gIsLinking = true;
        while (!Auth.IsCanceled && Auth.IsGuestPlatformInPreferences())
            yield return null;
        gIsLinking = false;
    }
}
