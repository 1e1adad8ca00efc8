using static Mewbury.Client.Town.Services;
using static Mewbury.Client.Trade.Trading;

namespace Mewbury.Client.Shop;

// The daily adverts: a list of rewards, earned one after the other with a wait between them.
public partial class AdManager
{
    public int DailyAdRewardIndex;
    List<s_RewardItemData> dailyAdRewardList = [];
    DateTime dailyAdDelayTime;
    DateTime dailyAdResetTime;
    public int DailyAdUserLevel = 5;

    /// <summary>The next press of the button shows the list first, instead of playing an advert.</summary>
    public bool DailyAdFirstPopupState = true;
    public bool IsInitDailyAdFirstPopupState;

    /// <summary>A reward has been asked for.</summary>
    public bool IsDailyAdRewradState;
    Routine? Co_DailyAdTimeCheck;
    Routine? Co_DailyAdResetTimeCheck;

    // A client clock a little ahead of the server's sees the reset before the server does, and the server answers
    // with the same reset time again; the same reset is asked about again only after this pause.
    const double ResetAskPauseSeconds = 5;
    DateTime askedResetTime;
    double askedResetAt;

    /// <summary>Today's rewards, in the order in which they are earned.</summary>
    public List<s_RewardItemData> DailyAdRewardList
    {
        get => dailyAdRewardList;
        set => dailyAdRewardList = value;
    }

    /// <summary>The next advert may be watched from this time on.</summary>
    public DateTime DailyAdDelayTime
    {
        get => dailyAdDelayTime;
        set => dailyAdDelayTime = value;
    }

    /// <summary>When the list starts again.</summary>
    public DateTime DailyAdResetTime
    {
        get => dailyAdResetTime;
        set => dailyAdResetTime = value;
    }

    public void StartDailyAdTimeCheck(bool onlyAdTimeCheck)
    {
        ExtraUtil.s_StartRoutine(this, ref Co_DailyAdTimeCheck, CoDailyAdTimeCheck());
        if (!onlyAdTimeCheck)
            ExtraUtil.s_StartRoutine(this, ref Co_DailyAdResetTimeCheck, CoDailyAdResetTimeCheck());
    }

    public void ShowDailyAdVideo() => ShowRewardBasedVideo(e_AdRewardType.DailyAd);

    public DateTime GetDailyAdResetTime() => dailyAdResetTime > dailyAdDelayTime ? dailyAdResetTime : dailyAdDelayTime;

    public bool IsExceededLimit() => DailyAdRewardIndex >= dailyAdRewardList.Count;

    public s_RewardItemData GetCurrentDailyAdRewardItemData() =>
        IsExceededLimit() ? new(e_RewardType.None) : dailyAdRewardList[DailyAdRewardIndex];

    IEnumerator CoDailyAdTimeCheck()
    {
        TimeSpan delay;
        do
        {
            delay = dailyAdDelayTime - Here.Now;
            Ui.Lookup<UIMain>(e_UiPanel.Main)?.DailyAdTimeCheck(delay);
            yield return null;
        } while (delay > TimeSpan.Zero);
    }

    IEnumerator CoDailyAdResetTimeCheck()
    {
        yield return null;
        while (!IsDailyAdResetDue())
            yield return null;
        (askedResetTime, askedResetAt) = (GetDailyAdResetTime(), Clock.RealTime);
        Requests.DBSend_DailyADInfo(1);
    }

    bool IsDailyAdResetDue()
    {
        var reset = GetDailyAdResetTime();
        if (Here.Now < reset)
            return false;
        if (reset == askedResetTime && Clock.RealTime < askedResetAt + ResetAskPauseSeconds)
            return false;
        return !Ui.IsShown(e_UiPanel.DailyAd) || IsDailyAdRewradState;
    }
}
