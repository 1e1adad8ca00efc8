using static Mewbury.Contract.e_SocialPlatformType;

namespace Mewbury.Client.App;

// The account tab: linking, the reward for it, signing out and deletion.
public partial class UIPanelOption
{
    Button gMailBtn = null!;
    Button appleBtn = null!;

    /// <summary>Links the device's game platform; shown only where the device has one.</summary>
    Button platformBtn = null!;
    Button logoutBtn = null!;
    Button accountDeleteBtn = null!;
    Button gLinkRewardBtn = null!;
    Button gPinIDCopyBtn = null!;
    Label gGMailBtnLabel = null!;
    Label gAppleBtnLabel = null!;

    /// <summary>The captions of the link buttons, which show their label again when switched on.</summary>
    QzUiLocalization gMailBtnLocalText = null!;
    QzUiLocalization appleBtnLocalText = null!;

    /// <summary>The link buttons' captions, once linked and while not; a linked button is greyed, so its caption stays white.</summary>
    Color gLabelColorConnect = Color.White;
    Color gLabelColorDisconnect = Color.White;
    Label userIdLabel = null!;
    Label NIDLabel = null!;
    Label guestLabel = null!;
    Sprite guestLabelObj = null!;

    /// <summary>The background of the window, and its height while the advice to guests does not show.</summary>
    Sprite backgroudSprite = null!;
    int DEFAULT_HEIGHT;
    float backgroundY;

    /// <summary>Marks on the link buttons.</summary>
    Sprite gMailConnect = null!;
    Sprite appleConnect = null!;

    /// <summary>The link buttons swell and shrink while the advice to guests shows.</summary>
    ScaleTween gMailBtnTweenScale = null!;
    ScaleTween appleBtnTweenScale = null!;

    /// <summary>Where the deletion button stands alone, and where it and the logout button stand side by side.</summary>
    public Vector3 gButtonSinglePos = new(0, 0, 0);
    public Vector3 gLogoutBtnPos = new(175, 0, 0);
    public Vector3 gAccountDeleteBtnPos = new(-175, 0, 0);

    /// <summary>Where the link-reward slots stand: each at its own place, or one alone in the middle.</summary>
    public Vector3 gLinkRewardItemMiddleLocalPos = Vector3.Zero;
    public Vector3[] gLinkRewardItemLocalPos = [new(-LinkRewardSlotStep, 0, 0), new(LinkRewardSlotStep, 0, 0)];
    Node gLinkRewardInfo = null!;

    /// <summary>Says on the account tab that a reward for linking waits; it swells afresh each time it appears.</summary>
    RedDot gLinkRewardReddot = null!;
    ItemCell[] gLinkRewardItems = null!;
    s_RewardItemData[]? shownRewards;

    /// <summary>Whether the advice to guests shows under the tabs.</summary>
    public bool guestLabelState;

    const float LinkRewardSlot = 104;
    const float LinkRewardSlotStep = 60;
    const float PulseSeconds = 0.55f;

    /// <summary>What the background grows by beyond the advice to guests.</summary>
    const float GuestNoticeMargin = 10;

    /// <summary>The advice's height above the foot of the background, which leaves it 30 under the version line.</summary>
    const float GuestNoticeFoot = 28;

    /// <summary>How far the top of the background may rise to make room for the advice.</summary>
    const float GuestNoticeMostRise = 30;
    static readonly Color ClaimOutlineOn = Color.Bytes(81, 153, 92);
    static readonly Color ClaimOutlineOff = Color.Bytes(113, 113, 113);

    Label gLinkRewardBtnLabel = null!;

    static AuthManager Auth => AuthManager.Instance;

    public void UpdateButtonState()
    {
        bool isGuest = Auth.curSocialType is Guest or None;
        gMailBtnLocalText.Node.SetActive(false);
        appleBtnLocalText.Node.SetActive(false);
        gMailBtn.Interactable = appleBtn.Interactable = isGuest;
        if (isGuest || Auth.curSocialType is Gmail or Apple)
        {
            gMailBtnLocalText.textIndex =
                Auth.curSocialType == Gmail ? Texts.OptionGoogleLinked : Texts.OptionLinkGoogle;
            appleBtnLocalText.textIndex = Auth.curSocialType == Apple ? Texts.OptionAppleLinked : Texts.OptionLinkApple;
        }
        gGMailBtnLabel.Color = gAppleBtnLabel.Color = isGuest ? gLabelColorDisconnect : gLabelColorConnect;
        gMailBtnLocalText.Node.SetActive(true);
        appleBtnLocalText.Node.SetActive(true);
        logoutBtn.Node.SetActive(!isGuest);
        accountDeleteBtn.Node.LocalPosition = isGuest ? gButtonSinglePos : gAccountDeleteBtnPos;
        logoutBtn.Node.LocalPosition = gLogoutBtnPos;
        UpdateLinkRewardInfo();
        googleAchieveGroup.SetActive(Auth.IsGamePlatformLogin);
        userIdLabel.Text = Lang.Labelled(Lang.Text(Texts.PlayerId), PlayerId);
        NIDLabel.Text = SignInIdOf(isGuest);
        ShowGuestNotice();
    }

    /// <summary>
    /// The id of the account that the player signed in with. A guest's sign-in is the device's own, an id that no
    /// person can use anywhere, so a guest is known by the player id alone.
    /// </summary>
    static string SignInIdOf(bool isGuest) => isGuest ? "" : Auth.AuthUserID ?? "";

    void ShowGuestNotice()
    {
        guestLabelObj.Node.SetActive(guestLabelState);
        float height = DEFAULT_HEIGHT + (guestLabelState ? guestLabelObj.Size.Y + GuestNoticeMargin : 0);
        backgroudSprite.Size = backgroudSprite.Size with { Y = height };
        // The window is nearly as high as the screen, so it grows both ways, but its top rises only so far that the
        // ribbon's ears stay on a wide screen.
        float drop = Math.Max(0, (height - DEFAULT_HEIGHT) / 2 - GuestNoticeMostRise);
        backgroudSprite.Node.LocalPosition = backgroudSprite.Node.LocalPosition with { Y = backgroundY - drop };
        backgroudSprite.Node.Require<Flow>().Refresh();
        guestLabelObj.Node.LocalPosition = new(0, backgroudSprite.Area.Min.Y + GuestNoticeFoot, 0);
        foreach (var pulse in (ScaleTween[])[gMailBtnTweenScale, appleBtnTweenScale])
            if (guestLabelState && !pulse.Enabled)
                pulse.Restart();
            else if (!guestLabelState)
            {
                pulse.Enabled = false;
                pulse.Node.LocalScale = Vector3.One;
            }
        UIMain.Current.CheckOptionNewTag();
    }

    public void UpdateLinkRewardInfo()
    {
        var rewards = Auth.gLinkRewards;
        if (rewards == null || !gLinkRewardReddot.IsShown)
            gLinkRewardReddot.ShowAfresh(rewards != null);
        gLinkRewardInfo.SetActive(rewards != null);
        SetClaimable(Auth.IsCanGetLinkRewards);
        if (rewards == null || rewards == shownRewards)
            return;
        shownRewards = rewards;
        bool isFull = rewards.Length >= gLinkRewardItems.Length;
        for (int i = 0; i < gLinkRewardItems.Length; i++)
        {
            var slot = gLinkRewardItems[i];
            slot.Node.SetActive(i < rewards.Length);
            if (i >= rewards.Length)
                continue;
            slot.Node.LocalPosition = isFull ? gLinkRewardItemLocalPos[i] : gLinkRewardItemMiddleLocalPos;
            slot.Show(GameResManager.Instance.RewardIcon(rewards[i]), rewards[i].reward_amount);
        }
    }

    void SetClaimable(bool isClaimable)
    {
        if (gLinkRewardBtn.Interactable == isClaimable && gLinkRewardBtnLabel.Outline != null)
            return;
        gLinkRewardBtn.Interactable = isClaimable;
        gLinkRewardBtnLabel.Outline = isClaimable ? ClaimOutlineOn : ClaimOutlineOff;
    }

    public void LinkRewardBtnClick()
    {
        if (!Auth.IsCanGetLinkRewards)
            return;
        Sfx.Click();
        DBSendManager.Instance.DBSend_GetLinkReward();
    }

    /// <summary>The rewards fly to the post box, where they wait.</summary>
    public void PlayEffectGetLinkReward()
    {
        var postBox = UIMain.Current.mailboxGObj.OrNull()?.Position ?? Vector3.Zero;
        foreach (var reward in Auth.gLinkRewards ?? [])
            FieldDropItemPrefab
                .Create()
                .StartDropItemPrefabEndPosition(gLinkRewardBtn.Node, reward, true, postBox, true, true);
    }

    public void GMailBtnClick() => ToggleLink(Gmail, Auth.IsGmailLogined);

    public void AppleBtnClick() => ToggleLink(Apple, Auth.IsAppleLogined);

    public void GamePlatformBtnClick() => ToggleLink(GooglePlay, Auth.IsGamePlatformLogin);

    public void FacebookAccountBtnClick() => ToggleLink(Facebook, Auth.IsFacebookLogined);

    /// <summary>The sign-in manager refreshes this screen when the link has changed.</summary>
    static void ToggleLink(e_SocialPlatformType platform, bool isLinked)
    {
        Sfx.Click();
        SendConnectAnalytics($"{platform}", !isLinked);
        if (isLinked)
            Auth.SignOut(platform);
        else
            Auth.SignIn(platform);
    }

    public static void SendConnectAnalytics(string _platform, bool _connect) =>
        GameUtilManager.Instance.SendAllAnalyticsCustomEvent(
            "Account_Connect",
            0,
            new() { ["Platform"] = _platform, ["action_kind"] = _connect ? "Connect" : "Disconnect" }
        );

    public void LogoutBtnClick()
    {
        Sfx.Click();
        Auth.Logout();
    }

    public void GoogleAchieveBtnClick()
    {
        Sfx.Click();
        if (Auth.IsGamePlatformLogin)
            Auth.ShowGoogleAchieve();
    }
}

/// <summary>Keeps the account tab in step with the sign-in while it shows.</summary>
public class UIPanelOptionAccountTap : Component
{
    UIPanelOption? mainScript;

    protected override void OnLateUpdate() => (mainScript ??= Node.GetInParents<UIPanelOption>())?.UpdateButtonState();
}
