using System.Text.Json;

namespace Mewbury.Client.Shop;

/// <summary>
/// Talks to the partner's reward-point service: finds the player's partner account, reports the day's first visit,
/// and asks for points for adverts, daily visits and deliveries. Each point reply hands out the key of the next request.
/// </summary>
public sealed class RewardBridgeAES : QzSingleton<RewardBridgeAES>
{
    const byte _gameAccountType = 2;
    const int _gameMarketType = 1;
    const int Success = 1;
    const int NoPartnerAccount = 10300;
    const int UserLimitRefused = 10201;
    const int GameLimitRefused = 10202;
    const string FirstLoginKey = "FirstLogin";
    const string DailyRewardKey = "RB_DailyRewrad";

    // Link states.
    public const int Unlinked = 0;
    public const int LookingUp = 1;
    public const int NoAccount = 10;
    public const int LookupFailed = 11;
    public const int PageOpened = 20;
    public const int Linked = 100;

    // Kinds of award, as "rewardadlog" records them.
    public const int DeliveryAward = 1;
    public const int AdAward = 2;
    public const int DailyAward = 3;

    string _gameAccountTypeID = "";
    long _dAccountSN;
    string _authKey = "";
    string _app_link = "";
    string _app_package_name = "";
    int _day_rb_point,
        _user_rb_point,
        _day_rb_ad_cnt,
        _day_rb_max_cnt,
        _day_max_point;
    int _dragon_reward = 1,
        _ad_reward = 2,
        _daily_reward = 2;
    Routine? Co_RewardBridgeProc;

    /// <summary>The server's day of the advert count, as its settings gave it; unset before them.</summary>
    DateTime adsDay;

    public IPartnerLink Link { get; set; } = null!;

    /// <summary>The service runs only while the game server leaves this at 0.</summary>
    public int active_RB_state { get; private set; }
    public int conncet_state { get; private set; }

    /// <summary>Above 0 once the partner has said no more; no point is asked for after that.</summary>
    public int over_reward_state { get; private set; }

    /// <summary>The server has switched the service on, and the partner has been asked for the player's account.</summary>
    public bool IsOffered => active_RB_state == 0 && conncet_state != Unlinked;

    public int DayPoints => _day_rb_point;
    public int AllPoints => _user_rb_point;

    static PartnerSettings Settings => Game.Settings.Partner;

    public void InitRB()
    {
        (over_reward_state, conncet_state) = (0, Unlinked);
        (_day_rb_point, _user_rb_point, _day_rb_ad_cnt, _day_rb_max_cnt, _day_max_point) = (0, 0, 0, 0, 0);
        _gameAccountTypeID = UserDataManager.Instance.SocialId ?? "";
        active_RB_state = 1;
    }

    public void SetRewardData(int state, int dragon, int ad, int dailyMax, int adsToday, string link, string package)
    {
        (active_RB_state, _dragon_reward, _ad_reward) = (state, dragon, ad);
        (_day_rb_max_cnt, _day_rb_ad_cnt, _app_link, _app_package_name) = (dailyMax, adsToday, link, package);
        adsDay = Now.Date;
    }

    static DateTime Now => GameTimeManager.Instance.g_ServerTime;

    protected override void OnUpdate() => StartTheDayAfterMidnight();

    /// <summary>
    /// Midnight gives the day's adverts back, as the server counts them afresh, so the popup's button does not go on
    /// counting the day before's. A popup that is not shown reads the count when it opens.
    /// </summary>
    void StartTheDayAfterMidnight()
    {
        if (adsDay == default || Now.Date <= adsDay)
            return;
        (adsDay, _day_rb_ad_cnt) = (Now.Date, 0);
        UiManager.Instance.Shown<UIPanelRewardBridge>(e_UiPanel.RewardBridge)?.UpdateInfo();
    }

    public void RBStart()
    {
        if (active_RB_state != 0)
            return;
        conncet_state = LookingUp;
        Co_RewardBridgeProc?.Stop();
        Co_RewardBridgeProc = Run(IRBStart());
    }

    /// <summary>The popup's link button: opens the partner's account page once.</summary>
    public void RBMakeAccout()
    {
        if (conncet_state != NoAccount)
            return;
        conncet_state = PageOpened;
        GoRewardBridge();
    }

    public void GetRewardBridgePoint(int kind)
    {
        if (over_reward_state > 0)
            return;
        switch (kind)
        {
            case DailyAward:
                Run(UpdatePoints(kind, _daily_reward));
                break;
            case AdAward when CanWatchingAD():
                _day_rb_ad_cnt++;
                Run(UpdatePoints(kind, _ad_reward));
                RefreshPopup();
                break;
            case DeliveryAward:
                Run(UpdatePoints(kind, _dragon_reward));
                break;
        }
    }

    /// <summary>Points for the day's visit, once a day.</summary>
    public void DailyReward()
    {
        if (OncePerDay(DailyRewardKey))
            GetRewardBridgePoint(DailyAward);
    }

    public bool CanWatchingAD() => _day_rb_ad_cnt < _day_rb_max_cnt;

    public string GetADBtnText() =>
        Lang.Text(Texts.PartnerAdButton, Numerals.Grouped(_ad_reward), _day_rb_ad_cnt, _day_rb_max_cnt);

    public string GetDragonText() => Lang.Counted(Texts.PartnerDelivery, _dragon_reward);

    public long GetRB_SN() => _dAccountSN;

    /// <summary>The popup's app button: the partner's app, or its page in the store when it is not installed.</summary>
    public void excuteApp()
    {
        if (!Link.StartApp(_app_package_name))
            RMAppLink();
    }

    /// <summary>The store's page of the partner's app; the link comes from the server, so only a secure page opens.</summary>
    public void RMAppLink()
    {
        if (IsSecurePage(_app_link))
            Link.OpenPage(_app_link);
        else
            Log.Warning($"RMAppLink refused a link that is not https: {_app_link}");
    }

    public static bool IsSecurePage(string link) =>
        Uri.TryCreate(link, UriKind.Absolute, out var page) && page.Scheme == Uri.UriSchemeHttps;

    public void GoRewardBridge() =>
        Link.OpenPage(
            $"{Settings.FrontendServer}DFLGame/?CSN={Settings.CSN}&GSN={Settings.GSN}&GameAccountType={_gameAccountType}"
                + $"&GameAccountTypeID={Uri.EscapeDataString(_gameAccountTypeID)}&GameMarketType={_gameMarketType}"
        );

    protected override void OnCreated()
    {
        base.OnCreated();
        (_authKey, _app_link, _app_package_name) = (Settings.InitialKey, Settings.StoreLink, Settings.PackageId);
        Link = new LocalPartner(Settings);
    }

    IEnumerator IRBStart()
    {
        yield return GetMemberSNumber();
        firstLogin();
        if (conncet_state == Linked)
            DailyReward();
    }

    /// <summary>A delivered order earns its points once the town is linked to a partner account.</summary>
    public void DeliveryDone()
    {
        if (conncet_state == Linked)
            GetRewardBridgePoint(DeliveryAward);
    }

    /// <summary>Looks the player's partner account up; a failed call leaves the state at looking up.</summary>
    IEnumerator GetMemberSNumber()
    {
        var asked = new GameGetDAccountReq(Settings.CSN, Settings.GSN, _gameAccountType, _gameAccountTypeID);
        var packet = new PacketReq(Settings.GSN, AES.AESEncrypt256(JsonSerializer.Serialize(asked), Settings.AesKey));
        var reply = Link.Post(Settings.BackendServer + "GameGetDAccountDfcry/", JsonSerializer.Serialize(packet));
        yield return null;
        if (Read<AESResponse>(reply) is not { } answer)
            yield break;
        if (answer.result != Success)
        {
            conncet_state = answer.result == NoPartnerAccount ? NoAccount : LookupFailed;
            yield break;
        }
        if (Read<GameGetDAccountResDecrypt>(Decipher(answer.data, Settings.AesKey)) is { } found)
            (_dAccountSN, _authKey, conncet_state) = (found.dAccountSN, found.auk, Linked);
    }

    /// <summary>Reports the day's first visit, in clear; the reply is not read.</summary>
    void firstLogin()
    {
        if (!OncePerDay(FirstLoginKey))
            return;
        var visit = new FirstLoginReq(Settings.CSN, Settings.GSN, _gameAccountTypeID, _gameAccountType);
        Link.Post(Settings.LogServer + "DailyLogin", JsonSerializer.Serialize(visit));
    }

    IEnumerator UpdatePoints(int kind, int points)
    {
        var asked = new GameRBUPDReq(
            Settings.CSN,
            Settings.GSN,
            points,
            _gameAccountTypeID,
            _gameAccountType,
            _dAccountSN
        );
        var packet = new PacketReq(_dAccountSN, AES.AESEncrypt256(JsonSerializer.Serialize(asked), _authKey));
        var reply = Link.Post(Settings.BackendServer + "GameRBUPDDfcry/", JsonSerializer.Serialize(packet));
        yield return null;
        if (Read<AESResponse>(reply) is not { } answer)
            yield break;
        if (answer.result == Success)
        {
            if (Read<GameRBUPDResDecrypt>(Decipher(answer.data, _authKey)) is { } granted)
                Grant(kind, granted);
            yield break;
        }
        if (answer.result is UserLimitRefused or GameLimitRefused)
            over_reward_state = answer.result == UserLimitRefused ? 20 : 30;
        if (kind != AdAward)
            yield break;
        // The advert refused is the player's again, and the popup's button says so.
        _day_rb_ad_cnt--;
        RefreshPopup();
    }

    static void RefreshPopup() => UiManager.Instance.Lookup<UIPanelRewardBridge>(e_UiPanel.RewardBridge)?.UpdateInfo();

    void Grant(int kind, GameRBUPDResDecrypt granted)
    {
        _authKey = granted.auk;
        if (granted.overUserRB >= 1 || granted.overGameRB >= 1)
            over_reward_state = 10;
        (_day_rb_point, _user_rb_point) = (_day_rb_point + granted.rb, _user_rb_point + granted.rb);
        UiManager.Instance.Open<TopDownAlert>(e_UiPanel.TopDownAlert).ShowRBPoint(granted.rb);
        DBSendManager.Instance.DBSend_RB_rewardadlog(_dAccountSN, kind, granted.rb);
    }

    /// <summary>
    /// True the first time on a day: the whole date is kept, so a later month's same day counts. The day is the
    /// server's, as for the day's adverts, so that the visit's points and the adverts start over at the same midnight
    /// whatever the machine's time zone.
    /// </summary>
    static bool OncePerDay(string key)
    {
        string today = Now.ToString("yyyyMMdd", System.Globalization.CultureInfo.InvariantCulture);
        if (Prefs.GetText(key) == today)
            return false;
        Prefs.Set(key, today);
        return true;
    }

    static string? Decipher(string data, string key)
    {
        try
        {
            return AES.AESDecrypt256(data, key);
        }
        catch (FormatException)
        {
            return null;
        }
        catch (System.Security.Cryptography.CryptographicException)
        {
            return null;
        }
    }

    static T? Read<T>(string? json)
        where T : class
    {
        if (string.IsNullOrEmpty(json))
            return null;
        try
        {
            return JsonSerializer.Deserialize<T>(json);
        }
        catch (JsonException)
        {
            return null;
        }
    }
}
