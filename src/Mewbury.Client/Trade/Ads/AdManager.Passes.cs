/*
 * Keeps the passes' end times and answers whether an advert may be skipped. UpdateNoAdsData
 * records an end time and the set of running passes, which IsSkipAds reads. The countdown in
 * gNoAdsTimeSpan is separate: it moves only after CalculateNoAdsEndTime or CheckNoAdsTime is
 * called.
 */
using static Mewbury.Client.Town.Services;
using static Mewbury.Client.Trade.Trading;

namespace Mewbury.Client.Shop;

// Passes that give the rewards of adverts without the videos.
public partial class AdManager
{
    public HashSet<int> subscriptionNoAdsIndex = [];

    /// <summary>The longest time that any pass has left.</summary>
    public TimeSpan gNoAdsTimeSpan;
    Routine? gNoAdsCoroutine;

    public bool IsSkipAds(e_AdRewardType purpose)
    {
        // Passes that ran out since the last update are still in the set, so they are dropped
        // before the flags are read. Each purpose owns one bit: a purpose of value 3 tests 1 << 3,
        // which is 8.
        subscriptionNoAdsIndex.RemoveWhere(index => GetNoAdsData(index).endTime <= Here.Now);
        return subscriptionNoAdsIndex.Any(index => (GetNoAdsData(index).adsFlags & (1 << (int)purpose)) != 0);
    }

    public s_NoAdsData GetNoAdsData(int index) => NoAdsDataDict.GetValueOrDefault(index, Rows.Blank<s_NoAdsData>());

    public s_NoAdsPackageData GetNoAdsPackageData(int index) =>
        NoAdsPackageDataDict.GetValueOrDefault(index, Rows.Blank<s_NoAdsPackageData>());

    public s_NoAdsPackageData GetNoAdsPackageDataByBillingIndex(int billingIndex) =>
        NoAdsPackageDataDict.Values.FirstOrDefault(
            package => package.billing_index == billingIndex,
            Rows.Blank<s_NoAdsPackageData>()
        );

    public List<s_NoAdsPackageData> GetNoAdsPackageDataListForCashStore() =>
        [
            .. NoAdsPackageDataDict
                .Values.Where(package =>
                    GetNoAdsData(package.noAdsIndex) is { index: not 0, type: not e_NoAdsType.BATTLEPASS }
                )
                .OrderBy(package => package.sort),
        ];

    public DateTime GetEndTimeByNoAdsPackageDataIndex(int index) =>
        GetNoAdsData(GetNoAdsPackageData(index).noAdsIndex).endTime;

    public void UpdateNoAdsData(int index, DateTime endTime)
    {
        // An index that is not in the table is ignored, so the table must be filled before end
        // times arrive.
        if (!NoAdsDataDict.TryGetValue(index, out var pass))
            return;
        NoAdsDataDict[index] = pass with { endTime = endTime };
        if (endTime > Here.Now)
            subscriptionNoAdsIndex.Add(index);
        else
            subscriptionNoAdsIndex.Remove(index);
    }

    public void CalculateNoAdsEndTime(TimeSpan remaining)
    {
        // A shorter pass does not replace a longer one: with three days left, one of a day is
        // passed over.
        if (gNoAdsTimeSpan <= remaining)
            CheckNoAdsTime(Here.Now + remaining);
    }

    public void CheckNoAdsTime(DateTime endTime) =>
        ExtraUtil.s_StartRoutine(this, ref gNoAdsCoroutine, CoCheckNoAdsTime(endTime));

    public bool IsNoAdsState() => gNoAdsTimeSpan > TimeSpan.Zero;

    public string GetNoAdsRemainDay() => Util.IntTimeSpanToTimeStringForBuff(gNoAdsTimeSpan);

    public void ClearNoAdsDataForRestart()
    {
        NoAdsDataDict.Clear();
        subscriptionNoAdsIndex.Clear();
        gNoAdsCoroutine?.Stop();
        gNoAdsTimeSpan = TimeSpan.Zero;
        Co_DailyAdResetTimeCheck?.Stop();
    }

    IEnumerator CoCheckNoAdsTime(DateTime endTime)
    {
        const float Hour = 3600,
            Minute = 60;
        float pause = 1;
        // The last assignment leaves zero or less, which turns IsNoAdsState false.
        while ((gNoAdsTimeSpan = endTime - Here.Now) > TimeSpan.Zero)
        {
            bool hasDays = gNoAdsTimeSpan.Days >= 1;
            yield return Wait.Seconds(pause);
            // The first wait is one second, later ones an hour or a minute. hasDays was read
            // before the wait, so one more hour passes after the time falls below a day.
            pause = hasDays ? Hour : Minute;
        }
    }
}
