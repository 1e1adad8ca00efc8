/*
 * Sends the requests about adverts, whose answers DBCallBackManager handles under the same names.
 * Values given to Echo return in the answer's Pong. Status and information requests are sent with
 * netLock off, while the requests that claim a reward leave it at its default.
 */
namespace Mewbury.Client.Net;

// The requests of rewarded adverts.
public partial class DBSendManager
{
    public void DBSend_AdStatus(e_AdRewardType purpose, AdManager.AdStatus status) =>
        UserRequest("adstatus", purpose, status, AdManager.Instance.GetUniqueAdKey())
            .Send(e_ServerPHPType.User, netLock: false);

    public void DBSend_AdReward(e_ServerPHPType area, e_AdRewardType purpose, int miniGameType) =>
        UserRequest("adreward", purpose, miniGameType).Send(area);

    public void DBSend_DailyADInfo(int renewalType)
    {
        // Outside the player's own town nothing is sent, so no answer will come either.
        if (Here.IsOwnTown)
            UserRequest("dailyadinfo", renewalType).Echo(renewalType).Send(e_ServerPHPType.Daily, netLock: false);
    }

    public void DBSend_DailyADReward(int rewardIndex)
    {
        // Raised before sending; the answer's handler lowers it.
        AdManager.Instance.IsDailyAdRewradState = true;
        UserRequest("dailyadreward", rewardIndex).Send(e_ServerPHPType.Daily);
    }

    public void DBSend_CashStoreADInfo()
    {
        if (Here.IsOwnTown)
            UserRequest("adshop").Send(e_ServerPHPType.Daily, netLock: false);
    }

    public void DBSend_AdstoreReward()
    {
        // Shares its flag with the daily advert, so either answer lowers it.
        AdManager.Instance.IsDailyAdRewradState = true;
        UserRequest("adshopreward").Send(e_ServerPHPType.Daily);
    }

    public void DBSend_GetOfferWallAlert(e_ServerPHPType area, eOfferwallType kind) =>
        UserRequest("offerwallalert", kind).Echo(kind).Send(area, netLock: false);

    /// <param name="purchase">The billing index of a pass that has just been bought, or nothing.</param>
    public void DBSend_NoAdsInfo(string purchase)
    {
        // The package table has to be there before the answer, which may look up a package by the
        // echoed billing index.
        if (AdManager.Instance.NoAdsDataDict.Count == 0)
            LocalJsonCallManager.Instance.GetNoAdsData();
        UserRequest("adinfo").Echo(purchase).Send(e_ServerPHPType.Ad, netLock: false);
    }
}
