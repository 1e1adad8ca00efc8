using static Mewbury.Contract.e_SocialPlatformType;

namespace Mewbury.Client.Net;

/// <summary>Lets the player choose a provider, during character creation or after a restart.</summary>
public sealed partial class UIPanelPopupLoginType : AnimatedPanel
{
    const float FrontZ = -1000;

    bool guestLoginStartState;
    bool isRestart;
    Routine? linkWait;

    public void StartPopupLoginTypeForCreateCharacter() => Start(restart: false);

    public void StartPopupLoginType()
    {
        UserDataManager.Instance.qm_LUD.social_id = "";
        NetworkCrashLogManager.Instance.SendExecuteLog("SetSocialID", nameof(StartPopupLoginType));
        Start(restart: true);
    }

    public override void AndroidBackBtnClick()
    {
        if (isRestart && !guestLoginStartState)
            GuestLoginBtnClick();
        else
            ExitPanel();
    }

    public override void SystemCloseCall() => ExitPanel();

    public void LoadingEnable(bool on) => loadingObj.SetActive(on);

    public void ExitPanel()
    {
        Leave();
        PlayClosing();
    }

    protected override void OnDestroyed() => Leave();

    void GuestLoginBtnClick()
    {
        guestLoginStartState = true;
        Connect(Guest, waits: true);
    }

    void GMailLoginBtnClick() => Connect(Gmail, waits: true);

    void AppleLoginClick() => Connect(Apple, waits: true);

    void FBLoginBtnClick() => Connect(Facebook, waits: false);

    void PlatformLoginBtnClick() => Connect(GooglePlay, waits: false);

    void Start(bool restart)
    {
        var auth = AuthManager.Instance;
        (isRestart, guestLoginStartState) = (restart, false);
        Node.LocalPosition = new(0, 0, FrontZ);
        PlayOpening();
        LoadingEnable(false);
        cancelBtn.Node.SetActive(!restart);
        guestBtn.Node.SetActive(restart);
        appleBtn.Node.SetActive(restart);
        facebookBtn.Node.SetActive(!restart);
        platformBtn.Node.SetActive(auth.IsPlayServicesAvailable());
        ShowLink(googleBtn, auth.IsGmailLogined, Texts.LinkGoogle, Texts.GoogleLinked);
        ShowLink(appleBtn, auth.IsAppleLogined, Texts.LinkAppleButton, Texts.AppleLinkedButton);
        ShowLink(facebookBtn, auth.IsFacebookLogined, Texts.LinkFacebook, Texts.FacebookLinked);
        platformBtn.Interactable = !auth.IsGamePlatformLogin;
    }

    void Connect(e_SocialPlatformType platform, bool waits)
    {
        var name = isRestart ? "Account_Connect_Restart" : "Account_Connect_Character";
        GameUtilManager.Instance.SendAllAnalyticsCustomEvent(
            name,
            0,
            new() { ["Platform"] = $"{platform}", ["action_kind"] = "Connect" },
            true
        );
        if (waits)
            LoadingEnable(true);
        // After a restart a sign-in ends in the next start, which closes the popup.
        if (!isRestart && platform is Gmail or Apple)
            AwaitLink(platform);
        AuthManager.Instance.SignIn(platform);
    }

    /// <summary>A link closes the popup; a cancelled or refused one stops the spinner and leaves the choice open.</summary>
    void AwaitLink(e_SocialPlatformType platform)
    {
        linkWait?.Stop();
        linkWait = Run(WaitForLink(platform));
    }

    IEnumerator WaitForLink(e_SocialPlatformType platform)
    {
        var auth = AuthManager.Instance;
        bool IsLinked() => platform == Gmail ? auth.IsGmailLogined : auth.IsAppleLogined;
        yield return auth.WaitForLink(IsLinked);
        if (IsLinked())
            ExitPanel();
        else
            LoadingEnable(false);
    }

    void Leave()
    {
        LoadingEnable(false);
        if (!isRestart)
            return;
        Prefs.Set(AuthManager.RemainAuthKey, 0);
        Prefs.Set("AchieveRestartLoginState", 0);
    }

    /// <summary>
    /// Stacks the buttons from Apple's down, a row apart as the window's column sets them: Google's under it, or in its
    /// place when it is hidden, and the guest's under Google's, or under Apple's when Google's is hidden. Apple's place
    /// is the row under the window's words, so the buttons stand where the column draws them.
    /// </summary>
    public void SetBtnPosition()
    {
        var applePlace = ApplePlace();
        var googleY = appleBtn.Node.IsActive ? applePlace - RowPitch : applePlace;
        PlaceAt(googleBtn.Node, googleY);
        PlaceAt(guestBtn.Node, (googleBtn.Node.IsActive ? googleY : applePlace) - RowPitch);
    }

    Node Column => whyLink.Node.Parent!;
    float RowGap => Column.Require<Flow>().Gap;
    float ButtonHeight => appleBtn.Node.Require<Widget>().Size.Y;
    float RowPitch => ButtonHeight + RowGap;

    float ApplePlace() => whyLink.Node.LocalPosition.Y - (whyLink.Size.Y + ButtonHeight) / 2 - RowGap;

    /// <summary>Puts a button at a height of the window's column, whichever group it stands in.</summary>
    void PlaceAt(Node button, float height)
    {
        var point = Column.PointToWorld(new Vector3(0, height, 0));
        button.LocalPosition = button.LocalPosition with { Y = button.Parent!.PointToLocal(point).Y };
    }

    static void ShowLink(Button button, bool isLinked, int offer, int linked)
    {
        button.Label.Text = Lang.Text(isLinked ? linked : offer);
        button.Interactable = !isLinked;
    }
}
