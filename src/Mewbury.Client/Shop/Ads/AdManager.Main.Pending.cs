/*
 * Gives fixed answers: the limit reads as exceeded, the no-ads state as off, and starting the time
 * check or the video does nothing.
 */
namespace Mewbury.Client.Shop;

public partial class AdManager
{
    public int DailyAdUserLevel => int.MaxValue;

    public bool IsExceededLimit() => true;

    public s_RewardItemData GetCurrentDailyAdRewardItemData() => default;

    public bool DailyAdFirstPopupState => true;
    public DateTime dailyAdDelayTime;

    public bool IsNoAdsState() => false;

    public void StartDailyAdTimeCheck(bool onlyAdTimeCheck) { }

    public void ShowDailyAdVideo() { }
}
