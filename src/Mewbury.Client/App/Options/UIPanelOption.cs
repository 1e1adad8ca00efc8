/*
 * Runs the options screen from its opening, through tabs, settings and links, to its closing.
 * StartOption fills in the labels and buttons, then calls ShowSettings and ShowTab;
 * StartOptionWithTap does the same and moves on to another tab. Settings are changed through
 * Change and drawn again from their managers, so the screen keeps no copy of them. CancelBtnClick
 * leaves with a fade and OptionSystemClose at once; both refuse while cancelInputObject shows. The
 * flag UpdateUIOptionState is true from the opening until the screen is left or disabled.
 */
namespace Mewbury.Client.App;

/// <summary>The options screen: settings, the account, and the ways to reach us.</summary>
public partial class UIPanelOption : AnimatedPanel
{
    /// <summary>
    /// GetRenderQuality is compared with these numbers, while SetRenderQuality takes a bool that is
    /// true for high.
    /// </summary>
    const int HighQuality = 0;
    const int LowQuality = 1;
    const string MailRule = "______________________________";

    /// <summary>
    /// Each value is also an index into tabs and pages, and StartOptionWithTap casts a plain number
    /// to it, so a new order here must be matched in both arrays and by the callers.
    /// </summary>
    public enum e_OptionTapType
    {
        OPTION,
        ACCOUNT,
        COMMUNITY,
        MORE,
    }

    /// <summary>The tabs and their pages, in the order of <see cref="e_OptionTapType"/>.</summary>
    Toggle[] tabs = null!;
    Node[] pages = null!;
    Toggle optionToggle = null!;
    Toggle accountToggle = null!;
    Toggle communityToggle = null!;
    Toggle moreToggle = null!;
    Node optionTap = null!;
    Node accountTap = null!;
    Node communityTap = null!;
    Node moreTap = null!;
    Toggle bgmBtn = null!;
    Toggle effectBtn = null!;
    Toggle gAutoHideUIMainBtn = null!;
    Button gHighRenderQualityBtn = null!;
    Button gLowRenderQualityBtn = null!;
    Button languageBtn = null!;
    Button alertBtn = null!;
    Button naverLinkBtn = null!;
    Button facebookLinkBtn = null!;
    Button gInviteBtn = null!;
    Button helpBtn = null!;
    Button NoticeBtn = null!;
    Button gameTermsBtn = null!;
    Button persnalTermsBtn = null!;
    Button supportBtn = null!;
    Button creditBtn = null!;
    Button googleAchieveBtnClick = null!;

    /// <summary>Shown while the setting is off.</summary>
    Sprite bgmOffObj = null!;
    Sprite effectOffObj = null!;
    Sprite gAutoHideUIMainOffObj = null!;

    /// <summary>Shown on the chosen quality.</summary>
    Sprite gHighRenderQualityObj = null!;
    Sprite gLowRenderQualityObj = null!;
    Label verLabel = null!;
    Label languageBtnLabel = null!;
    Node googleAchieveGroup = null!;

    /// <summary>Lies over the community tab while it shows, and takes the taps meant for its buttons.</summary>
    Node gCommunityDisableObj = null!;

    /// <summary>The community tab's first child: its page links, which every opening hides.</summary>
    Widget communityLinks = null!;
    UIPanelOptionSys optionSys = null!;
    Routine? gCoShare;

    /// <summary>
    /// ShowTab writes this after the choice is made; assigning it alone moves no tab and shows no
    /// page.
    /// </summary>
    public e_OptionTapType curTapType;

    /// <summary>While it shows, the screen cannot be left.</summary>
    public Node cancelInputObject = null!;

    /// <summary>Called once, before the screen closes.</summary>
    public Qz_VoidDelegate? CancelBtnCallback;

    static QzSoundManager Sound => QzSoundManager.Instance;
    /// <summary>
    /// A player without a social id gets an empty string, so the support mail and the copy button
    /// never handle null.
    /// </summary>
    static string PlayerId => UserDataManager.Instance.qm_LUD.social_id ?? "";

    public void StartOption()
    {
        // Clears the press count and hides the system line, so each opening needs the full number
        // of presses again.
        optionSys.Reset();
        GameTimeManager.Instance.UpdateUIOptionState = true;
        PlayOpening();
        // If this stayed active from an earlier use, both ways of leaving would return early and
        // the screen could not be closed.
        cancelInputObject.SetActive(false);
        var client = AppClientManager.Instance;
        verLabel.Text = Lang.Labelled(
            Lang.Text(Texts.Version),
            $"{client.GetVersionString()}_{client.buildType}_{QzAssetBundleManager.Instance.assetBundleVer}"
        );
        languageBtnLabel.Text = LocalizationManager.Instance.GetNowLanguageName();
        communityLinks.Node.SetActive(false);
        creditBtn.Node.SetActive(false);
        gMailBtn.Node.SetActive(true);
        appleBtn.Node.SetActive(true);
        // Unlike the two sign-in buttons above, this one depends on the device: it shows only
        // where Play services are available.
        platformBtn.Node.SetActive(AuthManager.Instance.IsPlayServicesAvailable());
        gMailConnect.Node.SetActive(true);
        appleConnect.Node.SetActive(true);
        guestLabel.Text = Lang.Text(Texts.GuestNotice, Lang.Text(Texts.OptionsAccountTab));
        // Comes before ShowSettings, which reads the mute flags from the same sound manager.
        Sound.InitSoundMute();
        ShowSettings();
        ShowTab(e_OptionTapType.OPTION);
    }

    /// <summary>Opens on another tab, with the one click of the opening.</summary>
    public void StartOptionWithTap(int _tap)
    {
        StartOption();
        // StartOption has already shown the first tab and clicked, so this second call is silent.
        // A _tap of 2 becomes COMMUNITY; a number outside 0 to 3 matches no index and would hide
        // every page.
        ShowTab((e_OptionTapType)_tap, clicks: false);
    }

    /// <summary>
    /// A toggle that is now off is ignored, so only turning a tab on changes the page. Its position
    /// in tabs gives the enum value: the toggle at index 1 opens ACCOUNT.
    /// </summary>
    public void ClickItem(Toggle tab)
    {
        if (tab.Value)
            ShowTab((e_OptionTapType)Array.IndexOf(tabs, tab));
    }

    void ShowTab(e_OptionTapType shown, bool clicks = true)
    {
        if (clicks)
            Sfx.Click();
        curTapType = shown;
        gCommunityDisableObj.SetActive(shown == e_OptionTapType.COMMUNITY);
        for (int i = 0; i < tabs.Length; i++)
        {
            // Setting the toggles without notifying keeps this loop from being taken for taps,
            // which would lead back here through ClickItem.
            tabs[i].Set(i == (int)shown, notify: false);
            pages[i].SetActive(i == (int)shown);
        }
        UpdateButtonState();
    }

    /// <summary>
    /// Draws the switches and marks from the managers' current values. The sound switches are
    /// inverted, since the managers store mute: IsBGMMute true gives a switch that is off and an
    /// off sprite that shows. Auto-hide is stored as on, so there the sprite takes the inverted
    /// value instead.
    /// </summary>
    void ShowSettings()
    {
        bgmBtn.Set(!Sound.IsBGMMute, notify: false);
        effectBtn.Set(!Sound.IsEffectMute, notify: false);
        gAutoHideUIMainBtn.Set(GameDataManager.Instance.IsAutoHideUIMain, notify: false);
        bgmOffObj.Node.SetActive(Sound.IsBGMMute);
        effectOffObj.Node.SetActive(Sound.IsEffectMute);
        gAutoHideUIMainOffObj.Node.SetActive(!GameDataManager.Instance.IsAutoHideUIMain);
        // Exactly one mark shows: 0 lights the high one, and any other value lights the low one.
        bool isHigh = ResolutionManager.Instance.GetRenderQuality() == HighQuality;
        gHighRenderQualityObj.Node.SetActive(isHigh);
        gLowRenderQualityObj.Node.SetActive(!isHigh);
    }

    /// <summary>Binds each button of the screen, once, as it is made.</summary>
    void BindButtons()
    {
        SetButton(languageBtn, LanguageBtnClick);
        SetButton(alertBtn, PushAlertBtnClick);
        SetButton(gMailBtn, GMailBtnClick);
        SetButton(appleBtn, AppleBtnClick);
        SetButton(platformBtn, GamePlatformBtnClick);
        SetButton(gLinkRewardBtn, LinkRewardBtnClick);
        SetButton(naverLinkBtn, NaverLinkBtnClick);
        SetButton(facebookLinkBtn, FacebookLinkBtnClick);
        SetButton(gInviteBtn, InviteBtnClick);
        SetButton(gameTermsBtn, GameTermsBtnClick);
        SetButton(persnalTermsBtn, PersnalTermsBtnClick);
        SetButton(helpBtn, HelpBtnClick);
        SetButton(NoticeBtn, NoticeBtnClick);
        SetButton(creditBtn, CreditBtnClick);
        SetButton(googleAchieveBtnClick, GoogleAchieveBtnClick);
        SetButton(supportBtn, SupportBtnClick);
        SetButton(gPinIDCopyBtn, PinIDCopyBtnClick);
        SetButton(gHighRenderQualityBtn, HighRenderQualityBtnClick);
        SetButton(gLowRenderQualityBtn, LowRenderQualityBtnClick);
    }

    /// <summary>Replaces whatever the button did with the one handler.</summary>
    public static void SetButton(Button _btn, Action _func) => ExtraUtil.SetBtnClickEvent(_btn, _func);

    /// <summary>
    /// The setting must run before ShowSettings, which reads the new value back. The screen
    /// therefore shows what the manager holds, even if the setting changed nothing.
    /// </summary>
    void Change(Action setting)
    {
        Sfx.Click();
        setting();
        ShowSettings();
    }

    public void ToggleBGMSound() => Change(Sound.ToggleBGMSound);

    public void ToggleEffectSound() => Change(Sound.ToggleEffectSound);

    public void AutoHideUIMainBtnClick() => Change(() => GameDataManager.Instance.IsAutoHideUIMain ^= true);

    public void HighRenderQualityBtnClick() => Change(() => SetQuality(HighQuality));

    public void LowRenderQualityBtnClick() => Change(() => SetQuality(LowQuality));

    /// <summary>
    /// Does nothing when the quality is already the chosen one, so tapping it again does not set
    /// the resolution anew. The number becomes a bool on the way: 0 passes true, 1 passes false.
    /// </summary>
    static void SetQuality(int quality)
    {
        if (ResolutionManager.Instance.GetRenderQuality() != quality)
            ResolutionManager.Instance.SetRenderQuality(quality == HighQuality);
    }

    /// <summary>
    /// Only opens the panel; the caller still has to call that panel's own start method on the
    /// result, as the handlers below do. T must be the component that belongs to the given panel
    /// value.
    /// </summary>
    static T Open<T>(e_UiPanel panel)
        where T : Component, new()
    {
        Sfx.Click();
        return UiManager.Instance.Open<T>(panel);
    }

    public void LanguageBtnClick() => Open<UIpanelPopupLangScroll>(e_UiPanel.LanguageSelectPopup).LanguageScrollStart();

    public void PushAlertBtnClick() => Open<UIPanelPopupPush>(e_UiPanel.PushSettingPopup).StartPopupPush();

    public void CreditBtnClick() => Open<UIPanelCredit>(e_UiPanel.Credit).StartPanelCredit();

    public void StartWithdrawalPopup() =>
        Open<UIPanelPopupWithdrawal>(e_UiPanel.PopupWithdrawal).StartPopupWithdrawal();

    public void PersnalTermsBtnClick()
    {
        var popup = Open<UIPanelPopupThree>(e_UiPanel.PopupThree);
        popup.StartPopupBtnThree(
            Lang.Text(Texts.PrivacyTitle),
            Lang.Text(Texts.PrivacyText),
            Lang.Text(Texts.PrivacyPolicy),
            Lang.Text(Texts.WithdrawalTitle)
        );
        // The left button goes to the privacy address and the right one opens the withdrawal
        // popup.
        popup.leftBtnCallback = StartPersonalInformationPopup;
        popup.rightBtnCallback = StartWithdrawalPopup;
    }

    /// <summary>
    /// Most addresses come from Lang.Text, so they can differ by language; the social page is the
    /// exception and comes from the game settings.
    /// </summary>
    static void Visit(string address)
    {
        Sfx.Click();
        GameUtilManager.Instance.OpenURL(address);
    }

    /// <summary>
    /// Calls OpenURL directly rather than through Visit, so it adds no click of its own.
    /// </summary>
    public void StartPersonalInformationPopup() => GameUtilManager.Instance.OpenURL(Lang.Text(Texts.PrivacyAddress));

    public void NaverLinkBtnClick() => Visit(Lang.Text(Texts.CommunityAddress));

    public void FacebookLinkBtnClick() => Visit(Game.Settings.SocialPageAddress);

    public void GameTermsBtnClick() => Visit(Lang.Text(Texts.TermsAddress));

    public void HelpBtnClick() => Visit(Lang.Text(Texts.HelpAddress));

    public void NoticeBtnClick() => Visit(Lang.Text(Texts.NoticeAddress));

    public void SupportBtnClick()
    {
        Sfx.Click();
        SendMailtSupport();
    }

    /// <summary>
    /// Builds a mailto address with the device and player details already in the body. Subject and
    /// body are escaped separately, because a raw line break, space or &amp; in them would break
    /// the address or end the field early.
    /// </summary>
    public void SendMailtSupport()
    {
        var device = Device.Current;
        string body =
            $"{Lang.Text(Texts.SupportMailBody)}{MailRule}\n\nDevice Model : {device.Model}\n\nDevice OS : {device.OperatingSystem}\n\nPin ID : {PlayerId}\n\n{MailRule}";
        GameUtilManager.Instance.OpenURL(
            $"mailto:{Lang.Text(Texts.SupportMailAddress)}?subject={EscapeURL(Lang.Text(Texts.SupportMailSubject))}&body={EscapeURL(body)}"
        );
    }

    /// <summary>
    /// Writes a space as %20 rather than +, which a mailto address would show as a plus sign. A
    /// line break becomes %0A.
    /// </summary>
    public static string EscapeURL(string url) => Uri.EscapeDataString(url);

    public void InviteBtnClick()
    {
        Sfx.Click();
        ExtraUtil.s_StartRoutine(this, ref gCoShare, UIPanelPopupFriend.ShareInvitation());
    }

    public void PinIDCopyBtnClick()
    {
        Sfx.Click();
        Clipboard.Text = PlayerId;
        GameAlertManager.Toast(Lang.Text(Texts.PlayerIdCopied));
    }

    /// <summary>
    /// Sends the request and then leaves without waiting for an answer here. While
    /// cancelInputObject shows, the request still goes out but the screen stays open.
    /// </summary>
    public void DailyBonusBtnClick()
    {
        DBSendManager.Instance.DBSend_GetDailyReward(e_ServerPHPType.User, 1);
        CancelBtnClick();
    }

    public override void AndroidBackBtnClick() => CancelBtnClick();

    public override void SystemCloseCall() => OptionSystemClose();

    /// <summary>
    /// The callback runs before ExitPopup, which clears it. Calling ExitPopup directly skips both
    /// the check and the callback.
    /// </summary>
    public void CancelBtnClick()
    {
        if (cancelInputObject.IsActive)
            return;
        CancelBtnCallback?.Invoke();
        ExitPopup();
    }

    public void ExitPopup()
    {
        Sfx.Click();
        // Cleared so that a second cancel during the fade, or the next opening, does not run this
        // callback again.
        CancelBtnCallback = null;
        // The screen no longer counts as open while it fades away.
        GameTimeManager.Instance.UpdateUIOptionState = false;
        PlayClosing();
    }

    /// <summary>
    /// Closes without a click or a fade. It does not touch UpdateUIOptionState itself; OnDisabled
    /// resets that.
    /// </summary>
    public void OptionSystemClose()
    {
        if (cancelInputObject.IsActive)
            return;
        CancelBtnCallback?.Invoke();
        CancelBtnCallback = null;
        UiManager.Instance.CloseUiPanelGameObj(Node);
    }

    /// <summary>
    /// Covers closings that bypass ExitPopup, and after ExitPopup merely sets false again. Going
    /// through Existing with a null check skips the reset when there is no manager, as can happen
    /// while the game shuts down.
    /// </summary>
    protected override void OnDisabled() => GameTimeManager.Existing?.UpdateUIOptionState = false;
}
