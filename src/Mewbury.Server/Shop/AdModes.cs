namespace Mewbury.Server;

/// <summary>Pays for adverts that have been watched.</summary>
static class AdModes
{
    const int StoreAdsADay = 5;
    const int StoreAdGems = 2;
    static readonly TimeSpan DailyPause = TimeSpan.FromMinutes(10);

    const int Rewarded = 2;

    /// <summary>
    /// There is no advertiser to report to; an advert that has paid out is noted, for the features that hand out its
    /// reward by a request of their own.
    /// </summary>
    [Mode("adstatus")]
    static void Progress(Account account, int purpose, int status, string key)
    {
        if (status == Rewarded)
            account.State<Adverts>().Unclaimed.Add(purpose);
    }

    /// <summary>Only the order board pays here; other features read the count when they hand out their rewards.</summary>
    [Mode("adreward")]
    static void Watched(Account account, int purpose, int miniGame)
    {
        if (purpose == Adverts.OrderBoard)
        {
            Refusal.Unless(OrderBoard.Advert(account).Left > 0, "The board has no more adverts today.");
            account.Grant(Reward.Gems(OrderBoard.AdGems));
        }
        else if (purpose == RouletteSpins.AdvertPurpose)
            RouletteSpins.AdvertWatched(account);
        account.Adverts.Count(purpose);
    }

    [Mode("dailyadinfo")]
    static object DailyList(Account account, int renewal) =>
        (
            account.Adverts.Watched(Adverts.Daily),
            DailyRewards(),
            NextDaily(account),
            account.NextMidnight,
            Adverts.FirstLevel
        );

    [Mode("dailyadreward")]
    static object ClaimDaily(Account account, int index)
    {
        var (adverts, rewards) = (account.Adverts, DailyRewards());
        // The count is 0 again when midnight has passed during the advert.
        bool isNext = index == adverts.Watched(Adverts.Daily) || adverts.Watched(Adverts.Daily) == 0;
        Refusal.Unless(
            isNext && index >= 0 && index < rewards.Length && adverts.NextDailyAt <= account.Now,
            "That reward is not due."
        );
        account.Grant(rewards[index]);
        adverts.Count(Adverts.Daily);
        adverts.NextDailyAt = account.Now + DailyPause;
        return (adverts.Watched(Adverts.Daily), rewards[index], adverts.NextDailyAt);
    }

    [Mode("adshop")]
    static object StoreCounters(Account account) =>
        (account.Adverts.Watched(Adverts.CashStore), StoreAdsADay, StoreAdGems, account.NextMidnight);

    [Mode("adshopreward")]
    static object ClaimInStore(Account account)
    {
        if (account.Adverts.Watched(Adverts.CashStore) >= StoreAdsADay)
            return new[] { 0 };
        account.Adverts.Count(Adverts.CashStore);
        account.Grant(Reward.Gems(StoreAdGems));
        return (1, StoreCounters(account));
    }

    /// <summary>An advert house never closes, so it has no time to reopen.</summary>
    [Mode("offerwallalert")]
    static object AdHouse(Account account, int kind) => new[] { "" };

    [Mode("adinfo")]
    static object Passes(Account account) => account.Adverts.Passes.Select(pass => ($"{pass.Key}", pass.Value));

    static Reward[] DailyRewards() =>
        [Reward.Gold(100), Reward.Gems(1), Reward.Gold(250), Reward.Gems(2), Reward.Gems(5)];

    /// <summary>
    /// When the next daily advert may be watched: the stored time, or today's midnight when none came today, so that
    /// each load of the day answers the same time, whether it is past or still to come.
    /// </summary>
    static DateTime NextDaily(Account account) =>
        account.Adverts.NextDailyAt > account.Day ? account.Adverts.NextDailyAt : account.Day;
}
