using Mewbury.Client.Shop;

namespace Mewbury.Tests.Client.Shop;

public sealed class PartnerPopupTests
{
    [Fact]
    public void An_advert_whose_points_the_partner_refuses_is_given_back_on_the_popups_button()
    {
        using var player = Play.As(Saves.YoungTown);
        var partner = RewardBridgeAES.Instance;
        var popup = UiManager.Instance.Open<UIPanelRewardBridge>(e_UiPanel.RewardBridge);
        popup.StartUI();
        partner.Link = new RefusingLink();
        partner.SetRewardData(0, 1, 2, 5, 0, "", "");
        popup.UpdateInfo();
        partner.GetRewardBridgePoint(RewardBridgeAES.AdAward);
        player.Wait(0.5f);
        Assert.True(partner.CanWatchingAD());
        player.WaitFor(Lang.Text(Texts.PartnerAdButton, 2, 0, 5));
    }

    /// <summary>A partner that refuses every request with a code of its own.</summary>
    sealed class RefusingLink : IPartnerLink
    {
        public string? Post(string address, string json) => "{\"result\":99999,\"data\":\"\"}";

        public void OpenPage(string address) { }

        public bool StartApp(string packageId) => false;
    }
}
