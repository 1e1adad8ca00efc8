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

    /// <summary>
    /// On a machine nine hours ahead of the server, the day's visit earns its points once a server day, starting over
    /// at the midnight at which the day's adverts do, and not at the machine's own midnight.
    /// </summary>
    [Fact]
    public void The_visits_points_start_over_at_the_servers_midnight_as_the_adverts_do_whatever_the_time_zone()
    {
        using var player = Play.As(Saves.YoungTown);
        player.Time.SetLocalTimeZone(
            TimeZoneInfo.CreateCustomTimeZone("Ahead", TimeSpan.FromHours(9), "Ahead", "Ahead")
        );
        var partner = RewardBridgeAES.Instance;
        var link = new RefusingLink();
        partner.Link = link;
        partner.SetRewardData(0, 1, 2, 5, 0, "", "");
        var now = GameTimeManager.Instance.g_ServerTime;
        // Half past eleven at night on the machine, half past two in the afternoon on the server.
        player.Skip(now.Date.AddDays(1).AddHours(14.5) - now);
        int PointsAsked()
        {
            partner.DailyReward();
            player.Wait(0.5f);
            return link.Asked;
        }

        int first = PointsAsked();
        // The machine's midnight passes an hour later, the server's day goes on.
        player.Skip(TimeSpan.FromHours(1));
        int afterLocalMidnight = PointsAsked();
        player.Skip(TimeSpan.FromHours(9));
        Assert.Equal((1, 1, 2), (first, afterLocalMidnight, PointsAsked()));
    }

    /// <summary>A partner that refuses every request with a code of its own.</summary>
    sealed class RefusingLink : IPartnerLink
    {
        public int Asked { get; private set; }

        public string? Post(string address, string json)
        {
            Asked++;
            return "{\"result\":99999,\"data\":\"\"}";
        }

        public void OpenPage(string address) { }

        public bool StartApp(string packageId) => false;
    }
}
