namespace Mewbury.Client.Net;

/// <summary>
/// Offers gems for linking Facebook. There is no such provider: its link button takes the guest's way, which only checks
/// the player's own identity with the server, and then closes the popup.
/// </summary>
public sealed partial class UIPanelPopupFacebook : AnimatedPanel
{
    public void StartPopupFacebookReward()
    {
        var user = UserDataManager.Instance;
        PlayOpening();
        GameResManager.Instance.IconTextureSetByRewardDate(rewardTexture, new(e_RewardType.Cash));
        rewardLabel.Text = Numerals.Times(user.FBInterRewardAmount);
        var mayDecline = user.UserLevel >= GameDataManager.Instance.fbInterworkingLevel;
        doNotShowBtn.Node.SetActive(mayDecline);
        linkBtn.Node.LocalPosition = new(mayDecline ? ButtonSpread : 0, 0, 0);
    }

    public override void AndroidBackBtnClick()
    {
        Sfx.Click();
        PlayClosing();
    }

    public override void SystemCloseCall() => PlayClosing();

    void LinkBtnClick()
    {
        AuthManager.Instance.SignIn(e_SocialPlatformType.Facebook);
        AndroidBackBtnClick();
    }
}
