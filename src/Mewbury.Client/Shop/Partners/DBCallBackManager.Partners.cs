namespace Mewbury.Client.Net;

// The game server's word on the partner's reward points.
public partial class DBCallBackManager
{
    const string OtherStore = "5";
    const string ThirdStore = "4";

    /// <summary>Switches the service on and hands it its settings, with the link of the build's store.</summary>
    [Reply("rewardad")]
    void DBCallBack_RB_rewardad(Reply reply)
    {
        var data = reply.Data;
        var settings = Game.Settings.Partner;
        var (link, package) = AppClientManager.Instance.marketPlatform switch
        {
            OtherStore => (data[4].Text, settings.OtherPackageId),
            ThirdStore => (data[5].Text, settings.PackageId),
            _ => (data[3].Text, settings.PackageId),
        };
        var partner = RewardBridgeAES.Instance;
        partner.SetRewardData(data[7].Int, data[0].Int, data[1].Int, data[2].Int, data[6].Int, link, package);
        partner.RBStart();
    }

    [Reply("rewardadlog")]
    void DBCallBack_RB_rewardadlog(Reply reply) => _ = reply.Data.Optional(0).Int;
}
