/*
 * Keeps three lists in step: the server's windows, the offers now shown, and the updates to be
 * told to the server. SetConditionalPackage empties them and asks for the windows;
 * ReadConditionalPackages takes the answer, and the first one after a refresh goes through
 * FirstConditionalPackageServerCallback. There KeepsWindow sorts the known windows,
 * UpdateConditionalPackage opens new ones and reports them, and the timer starts. From then on
 * offers leave by purchase, through BuyConditionalPacakge, or by running out, through
 * CoConditionalPackageTimer.
 */
using static Mewbury.Client.Shop.e_IAPProductType;

namespace Mewbury.Client.Data;

// Conditional packages: offers for a time window that the client opens when their conditions are met, and that the
// server keeps. Kind 15 is for players who never paid, kind 19 for those who did.
public partial class GameDataManager
{
    const int ForNewcomers = (int)NEW_CONDITION;
    const int ForPayers = (int)NOPAMENT_CONDITION;
    const float ShortestOfferSeconds = 60;
    const float OfferTimerSeconds = 30;
    const int BoughtByPayment = 1;

    public List<sConditionServerData> ServerConditionalPackageDataList = [];

    /// <summary>The next index-11 answer is the first after a refresh.</summary>
    public bool gIsFirstCondition;
    public Routine? gCoConditionPackageTimer;

    public List<s_PackageData> CurrentConditionPackageDataList => gCurrentConditionPackageDataList;

    /// <summary>Asks the server for its windows and the first-buy bonus, and rebuilds the offers from them.</summary>
    public void SetConditionalPackage()
    {
        // Raised before the request goes out, so that its answer is handled as the first. The
        // lists are emptied because KeepsWindow adds offers without looking for an earlier one of
        // the same index.
        gIsFirstCondition = true;
        gUpdateConditionPacakgeDataList.Clear();
        gCurrentConditionPackageDataList.Clear();
        ServerConditionalPackageDataList.Clear();
        DBSendManager.Instance.DBSend_UIStatusCheck(
            e_ServerPHPType.User,
            (int)ContentStatus.ConditionalPackages,
            true,
            0,
            true
        );
        DBSendManager.Instance.DBSend_UIStatusCheck(e_ServerPHPType.User, (int)ContentStatus.FirstBuy, true, 0, true);
    }

    /// <summary>The index-11 entry of a status answer.</summary>
    public void ReadConditionalPackages(WireValue state)
    {
        // An empty answer leaves the known windows alone, yet still lets the first callback below
        // open new ones.
        if (state.Count > 0)
            ServerConditionalPackageDataList = [.. state.Select(ServerWindow)];
        if (gIsFirstCondition)
            FirstConditionalPackageServerCallback();
        // Comes after the callback, which fills this list and goes through it. An empty answer
        // keeps the entries, so the next ConditionalPackageServerCall goes over them again.
        if (state.Count > 0)
            gUpdateConditionPacakgeDataList.Clear();
    }

    public void FirstConditionalPackageServerCallback()
    {
        bool paid = HasPaid();
        // Runs backwards so that removing an entry does not skip the next. KeepsWindow also fills
        // the offers as it goes.
        for (int i = ServerConditionalPackageDataList.Count - 1; i >= 0; i--)
            if (!KeepsWindow(ServerConditionalPackageDataList[i], paid))
                ServerConditionalPackageDataList.RemoveAt(i);
        // Lowered before UpdateConditionalPackage, whose own status request would otherwise have
        // its answer treated as a first one again.
        gIsFirstCondition = false;
        UpdateConditionalPackage();
        StartCondtionalPackageTimer();
    }

    /// <summary>Opens the windows of the rows whose conditions hold and that the server has no window for.</summary>
    public void UpdateConditionalPackage()
    {
        foreach (var row in gAllConditionPackageDataList)
            if (
                IsForMyLevel(row)
                && !IsExceptCondition(row)
                && IsExistConditionTabByPackageIdx(row.index)
                && !ServerConditionalPackageDataList.Exists(entry => entry.idx == row.index)
            )
                UpdateDefaultConditionalPackage(row);
        // Windows that KeepsWindow reopened are in this list too, so they are reported even when
        // no row was opened above.
        if (gUpdateConditionPacakgeDataList.Count == 0)
            return;
        ConditionalPackageServerCall(false);
        CheckPopupNotice(false);
    }

    public void UpdateDefaultConditionalPackage(s_PackageData row)
    {
        if (row.buy_time <= ShortestOfferSeconds)
            return;
        bool paid = HasPaid();
        // Rows of neither kind keep the dates of their own table row; the two kinds below get a
        // window of buy_time seconds from now.
        var window = (Start: row.limitStartTimeDate, End: row.limitEndTimeDate);
        if (row.package_type == ForPayers)
        {
            // With the check on, a payment day must be known and last_buy seconds must have passed
            // since: 86400 means a full day after the last payment.
            bool rested =
                row.last_buy_chk == 0
                || User.gLastPaymentDay != DateTime.MinValue && Now >= User.gLastPaymentDay.AddSeconds(row.last_buy);
            if (!paid || !rested)
                return;
            window = (Now, Now.AddSeconds(row.buy_time));
        }
        else if (row.package_type == ForNewcomers)
        {
            bool settled = row.create_account_chk == 0 || Now >= User.CreateCharDate.AddSeconds(row.create_account);
            if (paid || !settled)
                return;
            window = (Now, Now.AddSeconds(row.buy_time));
        }
        var offer = row with { limitStartTimeDate = window.Start, limitEndTimeDate = window.End };
        gUpdateConditionPacakgeDataList.Add(offer);
        // Replaces an offer already shown, so that a package does not appear twice.
        int at = gCurrentConditionPackageDataList.FindIndex(each => each.index == row.index);
        if (at >= 0)
            gCurrentConditionPackageDataList[at] = offer;
        else
            gCurrentConditionPackageDataList.Add(offer);
    }

    /// <summary>Tells the server the windows of the update list.</summary>
    public void ConditionalPackageServerCall(bool isSearch)
    {
        // The local copy is brought up to date before the request. That also stops
        // UpdateConditionalPackage from opening the same window again, since it skips packages
        // that have an entry here. An existing entry keeps its purchaseType; a new one starts at
        // 0.
        foreach (var offer in gUpdateConditionPacakgeDataList)
        {
            int at = ServerConditionalPackageDataList.FindIndex(entry => entry.idx == offer.index);
            var window = (offer.limitStartTimeDate, offer.limitEndTimeDate);
            if (at >= 0)
                ServerConditionalPackageDataList[at] = ServerConditionalPackageDataList[at] with
                {
                    startTime = window.limitStartTimeDate,
                    endTime = window.limitEndTimeDate,
                };
            else
                ServerConditionalPackageDataList.Add(
                    new(offer.index, window.limitStartTimeDate, window.limitEndTimeDate, 0)
                );
        }
        DBSendManager.Instance.DBSend_UIStatusCheck(
            e_ServerPHPType.User,
            (int)ContentStatus.ConditionalPackages,
            isSearch,
            0,
            true
        );
    }

    public void StartCondtionalPackageTimer() => Restart(ref gCoConditionPackageTimer, CoConditionalPackageTimer());

    /// <summary>
    /// A newcomers' package that the player has bought is never offered again, nor any package bought as often as it
    /// may be, which the offer could only show as sold out.
    /// </summary>
    public bool IsExceptCondition(s_PackageData row) =>
        row.package_type == ForNewcomers && User.cashStoreFirstIndexAllData.ContainsKey(row.index)
        || row.buy_count > 0 && IsSoldOut(row);

    public bool IsExistConditionTabByPackageIdx(int packageIndex) =>
        gShopTabConditionMap.Values.Any(tab => tab.valueList?.Contains(packageIndex) == true);

    /// <summary>The purchase of a conditional package: it leaves the offers, and a payer's window is cleared.</summary>
    public void BuyConditionalPacakge(int packageIdx)
    {
        int at = gCurrentConditionPackageDataList.FindIndex(offer => offer.index == packageIdx);
        if (at >= 0)
        {
            var offer = gCurrentConditionPackageDataList[at];
            if (offer.package_type == ForPayers)
            {
                // The cleared window stays as an entry, so the package is not opened again at
                // once. At the next refresh KeepsWindow finds it started before the last payment
                // and has ended, and drops it, which lets the row open anew once its last_buy wait
                // is over.
                gUpdateConditionPacakgeDataList.Add(
                    offer with
                    {
                        limitStartTimeDate = DateTime.MinValue,
                        limitEndTimeDate = DateTime.MinValue,
                    }
                );
                ConditionalPackageServerCall(false);
            }
            gCurrentConditionPackageDataList.RemoveAt(at);
            UIPanelStore.OpenServerCallback(0);
        }
        CheckPopupNotice(false);
        UiManager.Instance.Shown<UIPanelPopupNotice>(e_UiPanel.PopupNotice)?.ExitBtnClick();
    }

    /// <summary>Every half minute the offers whose windows end are taken down.</summary>
    public System.Collections.IEnumerator CoConditionalPackageTimer()
    {
        var pause = Wait.Seconds(OfferTimerSeconds);
        while (true)
        {
            yield return pause;
            // Backwards, as TakeDownOffer removes at i. With a look only every 30 seconds, an
            // offer can stay listed for nearly that long after its end.
            for (int i = gCurrentConditionPackageDataList.Count - 1; i >= 0; i--)
                if (gCurrentConditionPackageDataList[i].limitEndTimeDate - Now <= OneSecond)
                    TakeDownOffer(i);
            CheckPopupNotice(false);
        }
    }

    void TakeDownOffer(int at)
    {
        // Read before the removal, which shifts the later offers down.
        int index = gCurrentConditionPackageDataList[at].index;
        gCurrentConditionPackageDataList.RemoveAt(at);
        if (UIPanelStore.Get() is not { } store)
            return;
        // A store opened on this very package is turned back to its default target before it
        // reloads, since the offer is gone.
        if (store.openType == UIPanelStore.eOpenType.packageIdx && store.gOpenParam == index)
            (store.gOpenParam, store.openType) = (0, UIPanelStore.eOpenType.dataIdx);
        UIPanelStore.OpenServerCallback(0);
    }

    /// <summary>Whether the server's window of a package stands; it may first make that window an offer.</summary>
    bool KeepsWindow(sConditionServerData entry, bool paid)
    {
        // The order of the cases matters, as each relies on those above having returned. Windows
        // of unknown or excepted packages are kept without an offer, while those of packages on no
        // tab are dropped.
        int at = gAllConditionPackageDataList.FindIndex(row => row.index == entry.idx);
        if (at < 0)
            return true;
        var row = gAllConditionPackageDataList[at];
        if (IsExceptCondition(row))
            return true;
        if (!IsExistConditionTabByPackageIdx(row.index))
            return false;
        // Someone who has since paid may still use a newcomers' window that is running, but it is
        // not reopened after its end.
        if (paid && row.package_type == ForNewcomers)
        {
            if (entry.purchaseType != BoughtByPayment && Now < entry.endTime)
                Offer(row, entry.startTime, entry.endTime);
            return true;
        }
        if (!paid && row.package_type == ForPayers)
            return false;
        // A payment made after the window began: a running window stays on offer, an ended one is
        // dropped so that UpdateConditionalPackage can judge the row afresh.
        if (row.package_type == ForPayers && entry.startTime < User.gLastPaymentDay)
        {
            if (Now >= entry.endTime)
                return false;
            Offer(row, entry.startTime, entry.endTime);
            return true;
        }
        // An ended window reopens only after re_output_package more seconds: with 3600 and an end
        // at 12:00, nothing is offered until past 13:00.
        if (Now < entry.endTime)
            Offer(row, entry.startTime, entry.endTime);
        else if (entry.endTime.AddSeconds(row.re_output_package) < Now)
            Reopen(row);
        else
            gCurrentConditionPackageDataList.RemoveAll(offer => offer.Equals(row));
        return true;
    }

    void Offer(s_PackageData row, DateTime start, DateTime end) =>
        gCurrentConditionPackageDataList.Add(row with { limitStartTimeDate = start, limitEndTimeDate = end });

    void Reopen(s_PackageData row)
    {
        // Goes into both lists: the first shows the offer, the second gets the new window to the
        // server.
        var offer = row with { limitStartTimeDate = Now, limitEndTimeDate = Now.AddSeconds(row.buy_time) };
        gCurrentConditionPackageDataList.Add(offer);
        gUpdateConditionPacakgeDataList.Add(offer);
    }

    /// <summary>
    /// An element holds index, start, end and purchase type; a purchase type that is no number
    /// counts as 0.
    /// </summary>
    static sConditionServerData ServerWindow(WireValue element) =>
        new(
            element[0].Int,
            ServerTimeOrNone(element[1]),
            ServerTimeOrNone(element[2]),
            int.TryParse(element.Optional(3).Text, out int purchase) ? purchase : 0
        );

    /// <summary>
    /// A time of "0" or nothing becomes MinValue, which every later comparison with Now takes as
    /// long past.
    /// </summary>
    static DateTime ServerTimeOrNone(WireValue text) => text.Text is "0" or "" ? DateTime.MinValue : text.Time;

    /// <summary>The player has paid when the history holds a package bought for money.</summary>
    static bool HasPaid() => User.cashStoreFirstIndexAllData.Values.Any(bought => bought.itemType is 3 or 23);
}
