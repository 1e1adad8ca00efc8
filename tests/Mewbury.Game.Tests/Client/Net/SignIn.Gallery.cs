using Mewbury.Client.Net;
using Mewbury.Client.UI;

namespace Mewbury.Tests.Client.Net;

static class SignInGallery
{
    static UiManager Panels => UiManager.Instance;

    [Exhibit(nameof(Saves.YoungTown))]
    static void SignInChooser(Player player) => AuthManager.Instance.SignIn(e_SocialPlatformType.Gmail);

    [Exhibit(nameof(Saves.YoungTown))]
    static void SignInLoginType(Player player) =>
        Panels.Open<UIPanelPopupLoginType>(e_UiPanel.PopupLoginType).StartPopupLoginTypeForCreateCharacter();

    [Exhibit(nameof(Saves.YoungTown))]
    static void SignInLoginTypeAfterRestart(Player player) =>
        Panels.Open<UIPanelPopupLoginType>(e_UiPanel.PopupLoginType).StartPopupLoginType();

    [Exhibit(nameof(Saves.YoungTown))]
    static void SignInAccountChoice(Player player) =>
        AuthManager.Instance.CrashSocialAccountCallback(
            new(7, 14, "Duchess", new DateTime(2026, 3, 7, 18, 5, 0), 920, 48_250, 312),
            0,
            "K7M2"
        );

    [Exhibit(nameof(Saves.YoungTown))]
    static void SignInOverIntro(Player player) => UIPanelAuthLinkOnIntroVideo.Get().StartUI(() => { }, () => { });

    [Exhibit(nameof(Saves.YoungTown))]
    static void SignInWithdrawal(Player player) =>
        Panels.Open<UIPanelPopupWithdrawal>(e_UiPanel.PopupWithdrawal).StartPopupWithdrawal();

    [Exhibit(nameof(Saves.YoungTown))]
    static void SignInFacebookReward(Player player)
    {
        player.User.FBInterRewardAmount = 30;
        Panels.Open<UIPanelPopupFacebook>(e_UiPanel.FBInterWorking).StartPopupFacebookReward();
    }
}
