namespace Mewbury.Client.Social;

// The alarm that something of the player's has sold: the main screen's button slides in, a toast drops down and the
// market building shows a balloon. While anything is on sale, the stall is asked after every few minutes.
public partial class SocialMarketManager
{
    const float ToastLookSeconds = 0.3f;

    /// <summary>The first alarm of a sale that is on sale or sold, else all zero.</summary>
    public s_UserMarketMapSellAlramData SellAlramData => FirstAlarm(alarm => alarm.wareType > 0);

    public s_UserMarketMapSellAlramData GetSellAlramDataByWareType(int _type) =>
        FirstAlarm(alarm => alarm.wareType == _type);

    /// <summary>Asked every frame while the town runs, so it walks the lists as they are.</summary>
    static s_UserMarketMapSellAlramData FirstAlarm(Func<s_UserMarketMapSellAlramData, bool> holds)
    {
        foreach (var map in User.UserMarketMapAlramAllData)
            if (map.sellAlramData is { } alarms)
                foreach (var alarm in alarms)
                    if (holds(alarm))
                        return alarm;
        return default;
    }

    /// <param name="disable">Puts the alarm away whatever the stall says, as when leaving for another town.</param>
    public void MainAlramCheck(bool disable)
    {
        var sold = GetSellAlramDataByWareType(WareStates.Sold);
        var market = FieldUnitManager.Instance.GetUnitOfType(FIELD_UNIT_TYPE.FIELD_MARKET);
        var building = market?.cur_Prefab?.Get<FieldUnitObject>();
        if (sold.wareType == 0 || disable)
        {
            if (market is null)
            {
                ResetButton();
                return;
            }
            (mainAlramType, ToastState) = (0, true);
            StopToast(disable);
            building?.DeleteBalloonVisible();
        }
        else
            RaiseAlarm(sold, building);
        if (mainAlramType == 0)
            ResetButton();
        else if (nowAlramType != e_MainAlramType.CloseDelay)
            nowAlramType = e_MainAlramType.ShowDelay;
    }

    void RaiseAlarm(s_UserMarketMapSellAlramData sold, FieldUnitObject? building)
    {
        mainAlramType = 1;
        MainButton?.SocialMarketAlram(sold);
        if (ToastState)
        {
            ToastState = false;
            CoWaitToast?.Stop();
            var main = UIMain.Existing;
            CoWaitToast = Run(CoWaitToastSocialMarketAlarm(main?.Node, main));
        }
        building?.ShowMarketSellIcon();
    }

    void StopToast(bool hide)
    {
        if (CoWaitToast is null)
            return;
        CoWaitToast.Stop();
        CoWaitToast = null;
        var toast = UIMain.Existing?.notiSocialMarket;
        toast?.Get<ToastSocialMarket>()?.StopToastSocialMarket();
        if (hide)
            toast?.SetActive(false);
    }

    void ResetButton()
    {
        (mainAlramType, nowAlramType) = (0, e_MainAlramType.None);
        (alramShowDelayTime, alramCloseDelayTime) = (ShowDelaySeconds, CloseDelaySeconds);
        CloseMainMenuAlram();
    }

    public void ShowMainMenuAlram() => MainButton?.ShowSocialMarketBtn(true);

    public void CloseMainMenuAlram() => MainButton?.ShowSocialMarketBtn(false);

    static MainUiSocialMarket? MainButton => UIMain.Existing?.socialMarket;

    /// <summary>Waits until the main screen shows, and drops the toast there while the town is played.</summary>
    public IEnumerator CoWaitToastSocialMarketAlarm(Node? _mainObj, UIMain? _mainScript)
    {
        if (!_mainObj.Exists() || !_mainScript.Exists())
            yield break;
        while (_mainObj.Exists())
        {
            if (_mainObj!.IsActive)
            {
                if (IsTownPlayed)
                    _mainScript!.notiSocialMarket?.Get<ToastSocialMarket>()?.StartToastSocialMarket();
                yield return null;
                yield break;
            }
            yield return Wait.Seconds(ToastLookSeconds);
        }
    }

    static bool IsTownPlayed =>
        State.GetLevel_2_State() == LEVEL2_WORK_STATE.L2_PLAY_FIELD_GAME && !State.activeLoading;

    void StepButton(float delta)
    {
        if (nowAlramType == e_MainAlramType.ShowDelay && (alramShowDelayTime -= delta) <= 0)
        {
            nowAlramType = e_MainAlramType.CloseDelay;
            ShowMainMenuAlram();
            alramShowDelayTime = ShowDelaySeconds;
        }
        else if (nowAlramType == e_MainAlramType.CloseDelay && (alramCloseDelayTime -= delta) <= 0)
        {
            CloseMainMenuAlram();
            alramCloseDelayTime = CloseDelaySeconds;
            nowAlramType = e_MainAlramType.None;
        }
    }

    void StepSellCheck(float delta)
    {
        if (SellAlramData.wareType == 0 || (sellCheckTime -= delta) >= 0)
            return;
        DBSendManager.Instance.DBSend_GetUserMarketMap(e_ServerPHPType.Order, false);
        sellCheckTime = SellCheckSeconds;
    }
}
