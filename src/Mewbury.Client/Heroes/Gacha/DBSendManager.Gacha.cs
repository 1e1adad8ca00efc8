/*
 * Builds and sends the requests for draws, cats for sale and the bell shop, whose replies
 * DBCallBackManager handles. What a handler needs to know about its request, such as the ui flag
 * or the event index, goes along through Echo and comes back in Pong, so the order of the echoed
 * values must match the indexes there. Opening requests first make sure that the local event table
 * is loaded. The observatory draws also report first draws to analytics, judged by the counters
 * that earlier replies stored.
 */
namespace Mewbury.Client.Net;

// The draws of the observatory and the hotel, the hotel's cats for sale and the bell shop.
public partial class DBSendManager
{
    /// <summary>The ui flag that asks the reply to open the screen.</summary>
    const int OpensScreen = 0;
    /// <summary>
    /// The buy type of a draw paid for by watching an ad.
    /// </summary>
    const int AdDraw = 1;
    const int FiveDraws = 5;
    /// <summary>
    /// The map event object that holds back the sale, and the state in which it lets the sale
    /// through.
    /// </summary>
    const int SaleGateEventObject = 49;
    const int SaleGateOpen = 2;

    static int TutorialFlag => TutorialManager.Instance.TutorialState ? 1 : 0;

    public void DBSend_GetObservatoryData(e_ServerPHPType area, int ui, int gachaType, int eventGachaIndex)
    {
        LoadEventGachas();
        ShowLoadingFor(ui);
        UserRequest("observatory").Echo(ui, gachaType, eventGachaIndex).Send(area);
    }

    /// <param name="job">Three job indexes of cats.</param>
    public void DBSend_GetGachaData(e_ServerPHPType area, int[] job, int ui)
    {
        LoadEventGachas();
        ShowLoadingFor(ui);
        UserRequest("inninfo", job.ToList()).Echo(ui).Send(area);
    }

    public void DBSend_BuyRareHero(e_ServerPHPType area, int rareItemKey, int[] job) =>
        UserRequest("buyrarehero", rareItemKey, job.ToList()).Send(area);

    /// <summary>
    /// The reply names neither the buy type nor the free type, so both are echoed for the count of
    /// free draws.
    /// </summary>
    public void DBSend_BuyGacha(e_ServerPHPType area, int buyType, int count, int freeType) =>
        UserRequest("buygacha", buyType, count, freeType, TutorialFlag).Echo(buyType, freeType).Send(area);

    public void DBSend_ObservatoryCatGacha(e_ServerPHPType area, int buyType, int count, int freeType)
    {
        // Read before sending: the reply overwrites these counts, after which the draw no longer
        // looks like the first.
        var draws = QzGachaManager.Instance.gUserOservatoryData;
        ReportFirstDraw(
            buyType,
            count,
            ("af_summon_catAd", draws.adCatFirst == 1),
            ("af_summon_cat", draws.catOneConsumCount == 0),
            ("af_summon_cat5", draws.catFiveConsumCount == 0)
        );
        UserRequest("gachacat", buyType, count, TutorialFlag).Echo(buyType).Send(area);
    }

    public void DBSend_ObservatoryCostumeGacha(e_ServerPHPType area, int buyType, int count, int freeType)
    {
        var draws = QzGachaManager.Instance.gUserOservatoryData;
        ReportFirstDraw(
            buyType,
            count,
            ("af_summon_costumeAd", draws.adCostumeFirst == 1),
            ("af_summon_costume", draws.costumeOneConsumCount == 0),
            ("af_summon_costume5", draws.costumeFiveConsumCount == 0)
        );
        UserRequest("gachacos", buyType, count, TutorialFlag).Echo(buyType).Send(area);
    }

    /// <param name="_remainigCount">Only echoed; the kind of the event is not sent.</param>
    public void DBSend_ObservatoryEventGacha(
        int _eventGachaIndex,
        int _gachaCount,
        int _remainigCount,
        e_EventGachaType _type
    ) =>
        UserRequest("gachaevent", _eventGachaIndex, _gachaCount)
            .Echo(_eventGachaIndex, Math.Max(0, _remainigCount))
            .Send(e_ServerPHPType.Inn);

    /// <summary>
    /// The remaining count is echoed for the reply to store, with anything below 0 raised to 0.
    /// </summary>
    public void DBSend_EventGacha(int _eventGachaIndex, int _gachaCount, int _remainigCount, e_EventGachaType _type) =>
        UserRequest("buygachaevent", _eventGachaIndex, _gachaCount, "0")
            .Echo(_eventGachaIndex, Math.Max(0, _remainigCount))
            .Send(e_ServerPHPType.Inn);

    /// <param name="_resetType">0 when the time has come, 1 for gems, 2 after an ad.</param>
    public void DBSend_ResetInnHeroBuyList(e_ServerPHPType area, int _resetType, bool _isEventObjCall)
    {
        // A player below the level sends nothing, and the reset timer stays as it is.
        if (UserDataManager.Instance.UserLevel < GameDataManager.Instance.dgShotcoutBtnLevel)
            return;
        var gate = QzEventObjectsManager.Instance.MapEventObjDataByEventObjID(SaleGateEventObject);
        // A call from the event object itself skips the gate.
        if (!_isEventObjCall && !SaleIsOpen(gate))
            return;
        UserRequest("herobuylist", _resetType).Send(area);
        // Stopped only once a request is out, so a refused call doesn't end the countdown. The
        // reply sets it going again if there is no hotel panel.
        QzGachaManager.Instance.StopResetInnHeroTimer();
    }

    public void DBSend_BuyInnHero(e_ServerPHPType area, int _slotIndex) =>
        UserRequest("herobuyone", _slotIndex).Send(area);

    /// <summary>
    /// The node and method name are registered as a callback, which gets the two numbers of the
    /// reply.
    /// </summary>
    public void DBSend_BuyBellShopItem(int _itemIdx, int _itemNum, Node? _rt_object, string _rt_func_name) =>
        UserRequest("bellstore", _itemIdx, _itemNum).CallBack(_rt_object, _rt_func_name).Send(e_ServerPHPType.npcstore);

    /// <summary>The sale waits for its event object to be worked off; a town that has no such object sells at once.</summary>
    static bool SaleIsOpen(s_MapEventObj gate) => gate.event_index == 0 || gate.event_play == SaleGateOpen;

    /// <summary>
    /// Reads the local table only while it is empty, so later requests cost nothing.
    /// </summary>
    static void LoadEventGachas()
    {
        if (QzGachaManager.Instance.EventGachaDataTable.Count == 0)
            LocalJsonCallManager.Instance.GetEventGachaData();
    }

    /// <summary>
    /// A mere refresh opens no screen, so it shows no loading display either.
    /// </summary>
    static void ShowLoadingFor(int ui)
    {
        if (ui == OpensScreen)
            UiManager.Instance.EnableLoadingActiveUI();
    }

    static void ReportFirstDraw(
        int buyType,
        int count,
        (string Name, bool Due) ad,
        (string Name, bool Due) one,
        (string Name, bool Due) five
    )
    {
        // The ad is tested first: an ad draw with a count of 5 reports the ad event, not the one
        // for five. Any other count than 5 falls to the single draw, and nothing is sent unless
        // the chosen event is due.
        var (name, due) =
            buyType == AdDraw ? ad
            : count == FiveDraws ? five
            : one;
        if (due)
            GameUtilManager.Instance.SendAllAnalyticsCustomEvent(name);
    }
}
