/*
 * Takes one advert at a time from request to reward. ShowRewardBasedVideo starts a video, or with
 * a pass goes straight to END; the service's events only set flags and the state. OnLateUpdate
 * then acts on END: it reports to the server and either runs the caller's undo or starts the
 * coroutine that calls RewardFor. The service must be connected first, since its handlers are
 * attached when it reports that it is initialized.
 */
using static Mewbury.Client.Town.Services;
using static Mewbury.Client.Trade.Trading;

namespace Mewbury.Client.Shop;

/// <summary>Shows rewarded adverts, and hands the reward to the feature that asked.</summary>
public partial class AdManager
{
    const float ReloadDelay = 3;
    const float RewardDelay = 0.1f;

    /// <summary>
    /// Runs from WAIT to START to END and back to WAIT; a skipped advert leaves out START.
    /// </summary>
    public e_AdState adState;
    public e_AdRewardType adRewardType;
    bool isInit;
    /// <summary>
    /// Set by the service's reward event, or at once by a pass. It is read only when the end is
    /// handled, so a reward event that comes after the video is hidden but before that late update
    /// still counts.
    /// </summary>
    bool isReward;

    /// <summary>A video has been shown, and its end has not yet been acted on.</summary>
    bool isOpenedAd;

    /// <summary>What the screen that asked for the advert undoes when it ends without its reward or cannot show.</summary>
    Action? onUnrewarded;
    string uniqueAdKey = "";
    Well512? well512Random;
    Routine? Co_WaitRewardBasedVideoClose;

    public enum e_AdState
    {
        WAIT = 0,
        START = 1,
        END = 2,
    }

    /// <summary>How far an advert has come, as the server is told.</summary>
    public enum AdStatus
    {
        /// <summary>
        /// These numbers are what the server is told, so they must keep their values.
        /// </summary>
        Started = 0,
        Abandoned = 1,
        Rewarded = 2,
        /// <summary>
        /// Sent before Rewarded, despite the higher number.
        /// </summary>
        Watched = 3,
    }

    public IRewardedAds Service { get; private set; } = new LocalAds();
    public bool IsWaitBuyGachaCallback { get; set; }
    public bool IsWaitAdState => adState == e_AdState.WAIT;
    public bool IsPlayingAd => adState == e_AdState.START;

    static string RewardedAdUnitId => Game.Settings.RewardedAdUnitId;
    static QzSoundManager Speakers => QzSoundManager.Instance;

    public void Init()
    {
        // Connect sets isInit as well, so a service connected earlier is not replaced by the
        // default one.
        if (isInit)
            return;
        well512Random = new((uint)Clock.LocalNow.Ticks);
        Connect(Service);
    }

    /// <summary>Starts a service, and shows its adverts from now on.</summary>
    public void Connect(IRewardedAds service)
    {
        (isInit, Service) = (true, service);
        // Subscribed before the call, so that a service which reports back from within Initialize
        // is heard.
        service.Initialized += InitializeRewardedAds;
        service.Initialize(Game.Settings.AdSdkKey);
    }

    /// <summary>An advert plays, or has ended and its reward is still on its way to the screen that asked.</summary>
    bool IsAdvertUnderWay => adState != e_AdState.WAIT || Co_WaitRewardBasedVideoClose is { IsDone: false };

    /// <remarks>
    /// One advert at a time: one asked for before the last one's reward has arrived is not shown. Its screen has not yet
    /// counted the first, and a second would earn what the first used up, which the server refuses.
    /// </remarks>
    public void ShowRewardBasedVideo(e_AdRewardType purpose, Action? unrewarded = null)
    {
        if (IsAdvertUnderWay)
        {
            // The refused caller's own undo runs here; the one held for the advert under way stays
            // untouched.
            unrewarded?.Invoke();
            return;
        }
        onUnrewarded = unrewarded;
        Speakers.AllMuteEffectSound();
        if (IsSkipAds(purpose))
            (adState, adRewardType, isReward) = (e_AdState.END, purpose, true);
        else if (Service.IsReady(RewardedAdUnitId))
        {
            // Leaves before InitSoundMute, since the video is now playing; the volume comes back
            // when it is dismissed.
            ShowVideo(purpose);
            return;
        }
        else
        {
            // The state is still WAIT here, so the player can ask again as soon as a video has
            // loaded.
            Ui.Open<UIPanelAdLoadFail>(e_UiPanel.ADLoadFail).StartAdLoadFail(Lang.Text(Texts.AdNotReady));
            TakeUnrewarded()?.Invoke();
        }
        Speakers.InitSoundMute();
    }

    public string GetUniqueAdKey() => uniqueAdKey == "" ? SetUniqueAdKey() : uniqueAdKey;

    public string SetUniqueAdKey()
    {
        well512Random ??= new((uint)Clock.LocalNow.Ticks);
        // The remainder is padded to four digits: 120042 gives 42, written as 0042.
        return uniqueAdKey = $"{WireTime.Short.Write(Clock.LocalNow)}{well512Random.Next() % 10_000:D4}";
    }

    /// <summary>The end of an advert is acted on here, never inside the service's own call.</summary>
    protected override void OnLateUpdate()
    {
        if (adState != e_AdState.END)
            return;
        Ui.Shown<UIPanelAdLoadFail>(e_UiPanel.ADLoadFail)?.ExitPanel();
        (adState, isOpenedAd) = (e_AdState.WAIT, false);
        // The state is already WAIT at this point, so an undo that asks for another advert is not
        // refused.
        Requests.DBSend_AdStatus(adRewardType, isReward ? AdStatus.Watched : AdStatus.Abandoned);
        if (!isReward)
        {
            TakeUnrewarded()?.Invoke();
            return;
        }
        // The reward is earned, so the undo is dropped without being run.
        onUnrewarded = null;
        Requests.DBSend_AdStatus(adRewardType, AdStatus.Rewarded);
        // The state no longer blocks a new advert, so this routine's handle does until the reward
        // has been handed over.
        ExtraUtil.s_StartRoutine(this, ref Co_WaitRewardBasedVideoClose, CoWaitRewardBasedVideoClose(adRewardType));
    }

    protected override void OnPause(bool paused)
    {
        // A playing advert has turned the volume to 0, and coming back to the app must not undo
        // that before it ends.
        if (paused || IsPlayingAd)
            return;
        QzSoundManager.Existing?.AllSoundVolume(1);
        if (Clock.TimeScale == 0)
            Clock.TimeScale = 1;
    }

    Action? TakeUnrewarded()
    {
        // Cleared before the caller runs it, so it runs once at most, and an advert requested from
        // inside it keeps its own undo.
        var undo = onUnrewarded;
        onUnrewarded = null;
        return undo;
    }

    static T? Screen<T>(e_UiPanel panel)
        where T : class => Ui.Lookup<T>(panel);

    void ShowVideo(e_AdRewardType purpose)
    {
        (adState, adRewardType, isReward) = (e_AdState.START, purpose, false);
        // Renewed for each video before anything is sent, so GetUniqueAdKey answers with this
        // video's key from here on.
        SetUniqueAdKey();
        Requests.DBSend_AdStatus(purpose, AdStatus.Started);
        isOpenedAd = true;
        Speakers.AllSoundVolume(0);
        // Comes last because the service may raise its events inside the call; setting START
        // afterwards would overwrite their END.
        Service.Show(RewardedAdUnitId);
    }

    void InitializeRewardedAds()
    {
        Service.LoadFailed += OnRewardedAdFailedEvent;
        Service.DisplayFailed += OnRewardedAdFailedToDisplayEvent;
        Service.Hidden += OnRewardedAdDismissedEvent;
        Service.RewardReceived += OnRewardedAdReceivedRewardEvent;
        // Loads only once the handlers are attached, or an early failure would go unheard and not
        // be retried.
        LoadRewardedAd();
    }

    void LoadRewardedAd() => Service.Load(RewardedAdUnitId);

    /// <summary>
    /// A load that keeps failing is tried again three seconds after each failure.
    /// </summary>
    void OnRewardedAdFailedEvent() => After(ReloadDelay, LoadRewardedAd);

    void OnRewardedAdReceivedRewardEvent() => isReward = true;

    void OnRewardedAdFailedToDisplayEvent()
    {
        // A video that could not be shown ends like one closed early: no reward, and the undo
        // runs.
        isReward = false;
        OnRewardedAdDismissedEvent();
    }

    void OnRewardedAdDismissedEvent()
    {
        // The next video starts loading at once, while the end of this one waits for OnLateUpdate.
        LoadRewardedAd();
        adState = e_AdState.END;
        QzSoundManager.Existing?.AllSoundVolume(1);
    }

    IEnumerator CoWaitRewardBasedVideoClose(e_AdRewardType purpose)
    {
        // OnLateUpdate clears the flag before it starts this routine, so the wait normally ends at
        // once.
        while (isOpenedAd)
            yield return null;
        if (!isReward)
            yield break;
        yield return Wait.Seconds(RewardDelay);
        Util.SendAllAnalyticsCustomEvent("af_ad_watch", 0, new() { ["type"] = purpose }, false);
        // A purpose without a case gives null and a screen that is not found is passed over; the
        // quest below counts the advert in both cases.
        RewardFor(purpose)?.Invoke();
        Quests.QuestStateChange(eMissionKind.AD, 0, 1);
    }

    // csharpier-ignore
    Action? RewardFor(e_AdRewardType purpose) => purpose switch
    {
        e_AdRewardType.DragonShop => () => Screen<UINotice>(e_UiPanel.SellNotice)?.ServerViewBtnCallback(),
        e_AdRewardType.Roulette => () => Screen<UIPanelRoulette>(e_UiPanel.Roulette)?.ServerViewMoreCallback(),
        e_AdRewardType.TowerGame => () => Screen<UIPanelTowerGame>(e_UiPanel.TowerGame)?.ServerViewBtnCallback(),
        e_AdRewardType.NpcShop => () => Screen<UINpcShop>(e_UiPanel.NpcShop)?.ServerViewBtnCallback(),
        e_AdRewardType.Post => () => Screen<UIPopupPostReward>(e_UiPanel.PopupPostReward)?.ServerViewBtnCallback(),
        e_AdRewardType.GoldGacha => () => Hotel()?.GoldOneViewBtnCallback(),
        e_AdRewardType.CashGacha => () => Hotel()?.CashOneViewBtnCallback(),
        e_AdRewardType.AnimalDungeon => () => Screen<UIPanelAnimalDungeon>(e_UiPanel.AnimalDungeon)?.AdBtnCallback(),
        e_AdRewardType.MiniGameTicket =>
            () => Screen<UIPanelMiniGameTicket>(e_UiPanel.EventMiniGameTicket)?.MiniGameTicketADCallback(),
        e_AdRewardType.MarketMap => () => Screen<UIPanelMarketMap>(e_UiPanel.MarketMap)?.ServerViewBtnCallback(),
        e_AdRewardType.DailyAd => () => Requests.DBSend_DailyADReward(DailyAdRewardIndex),
        e_AdRewardType.ElephantShop => () => Screen<UIElephantShop>(e_UiPanel.ElephantShop)?.ServerViewBtnCallback(),
        e_AdRewardType.FriendCare => () => Screen<PanelRewardScript>(e_UiPanel.PopupReward)?.ServerViewBtnCallback(1),
        e_AdRewardType.WhaleShop => () => Screen<UIWhaleShop>(e_UiPanel.WhaleShop)?.ServerViewBtnCallback(),
        e_AdRewardType.InnRefreshHero => () => Hotel()?.RefreshHeroAdCallback(),
        e_AdRewardType.DragonShopReorder => () => Screen<UINotice>(e_UiPanel.SellNotice)?.ReorderCallback(),
        e_AdRewardType.RewardBridge => () => Screen<UIPanelRewardBridge>(e_UiPanel.RewardBridge)?.RewardBridgeCallBack(),
        e_AdRewardType.CatGacha => () => Screen<UIPanelGacha>(e_UiPanel.Gacha)?.AdCallback(new() { gachaType = UIPanelGacha.eGachaType.CAT }),
        e_AdRewardType.CosGacha => () => Screen<UIPanelGacha>(e_UiPanel.Gacha)?.AdCallback(new() { gachaType = UIPanelGacha.eGachaType.COSTUME }),
        e_AdRewardType.Frog => () => Node.Everywhere<UIPanelFrogReward>().FirstOrDefault()?.ADCallBack(),
        e_AdRewardType.CashStoreAD => Requests.DBSend_AdstoreReward,
        e_AdRewardType.CatGift => () => Node.Everywhere<UIPanelCatGift>().FirstOrDefault()?.ADCallBack(),
        e_AdRewardType.TimeAttack => () => Node.Everywhere<UIPopupPackageBuy>().FirstOrDefault()?.ADCallBack(),
        _ => null,
    };

    static UIPanelHeroHotelScript? Hotel() => Screen<UIPanelHeroHotelScript>(e_UiPanel.HeroHotel);
}
