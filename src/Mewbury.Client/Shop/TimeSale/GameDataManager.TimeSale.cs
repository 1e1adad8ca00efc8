namespace Mewbury.Client.Data;

// The time sale: one package at a discount until its end, and no new sale until the server's "again" time.
public partial class GameDataManager
{
    /// <summary>The package of the running sale.</summary>
    public s_PackageData gTimeSalePackageData = Rows.Blank<s_PackageData>();
    public UITimeSale.eSaleType gSaleType;

    /// <summary>The sale's countdown is running.</summary>
    public bool gIsTImeSale;
    public TimeSpan gTimeSale_TimeSpan;
    public TimeSpan gTimeSale_AgainSpan;

    public void AddTimeSaleData(s_TimeSaleTimeCheck sale) =>
        timeSaleTimeData = timeSaleTimeData with
        {
            _index = sale._index,
            _type = sale._type,
            _state = sale._state,
            timesale_endTime = sale.timesale_endTime,
            timesale_againTime = sale.timesale_againTime,
            timesale_realAgainTime = sale.timesale_realAgainTime,
            _isBuy = sale._isBuy,
        };

    public void StartTimeSaleTimeCheck() => Restart(ref gCoTimeCheck, CoTimeSaleTimeCheck());

    public void StartTimeSaleAgainCheck() => Restart(ref gCoAgainCheck, CoTimeSaleDelayCheck());

    /// <summary>The index-10 entry of a status answer: the state after a report, or the sales of the town load.</summary>
    public void ReadTimeSale(WireValue state, bool isSingle)
    {
        if (state.Count == 0)
        {
            timeSaleTimeData.Init();
            _timeSalePackageList.Clear();
            return;
        }
        if (isSingle)
        {
            // The answer to the report that a purchase sends tells the sale as it stood before the purchase: the
            // purchase's own reply settles it.
            if (saleBeforePurchase is not null)
                return;
            var sale = SaleOf(state, forgetOldPurchase: false);
            AddTimeSaleData(sale);
            if (sale._isBuy == 1)
                _timeSalePackageList.Add(sale);
            UITimeSale.TypeSet(sale._index, sale._type, sale._state);
            return;
        }
        ReadSaleList(state);
    }

    /// <summary>The sale as it stood before a purchase that has not been answered yet.</summary>
    s_TimeSaleTimeCheck? saleBeforePurchase;

    /// <summary>
    /// Buying the sale's package ends the sale at once; the server is told before it is asked to sell. The sale is sold
    /// only in the player's own town, and the state before it is kept until the server has answered.
    /// </summary>
    public void BuyTimeSalePackage(s_PackageData package)
    {
        if (!Here.IsOwnTown)
            return;
        saleBeforePurchase = timeSaleTimeData;
        timeSaleTimeData.timesale_endTime = Now;
        timeSaleTimeData._isBuy = 1;
        ReportTimeSale();
        DBSendManager.Instance.DBSend_BuyTimeSalePackage(package.package_type, package.index);
        StartTimeSaleAgainCheck();
    }

    /// <summary>The server sold the package: the state before the purchase is no longer needed.</summary>
    public void TimeSaleBought() => saleBeforePurchase = null;

    /// <summary>The server answered the purchase with nothing: the sale runs on as it did, and the server is told so.</summary>
    public void RestoreUnsoldTimeSale()
    {
        if (saleBeforePurchase is not { } before)
            return;
        saleBeforePurchase = null;
        timeSaleTimeData = before;
        UITimeSale.TypeSet(before._index, before._type, before._state);
        ReportTimeSale();
        if (before.timesale_endTime > Now)
            StartTimeSaleTimeCheck();
    }

    static void ReportTimeSale() =>
        DBSendManager.Instance.DBSend_UIStatusCheck(e_ServerPHPType.User, (int)ContentStatus.TimeSale, false, 0, true);

    void ReadSaleList(WireValue state)
    {
        Loader.GetTimeSaleData();
        List<s_TimeSaleTimeCheck> sales = [.. state.Select(element => SaleOf(element, forgetOldPurchase: true))];
        List<s_TimeSaleTimeCheck> sorted = [.. sales.OrderBy(sale => sale.timesale_endTime)];
        sorted.Reverse();
        var first = sorted[0];
        if (first.timesale_endTime <= Now)
        {
            gIsTImeSale = false;
            foreach (var sale in sales.Where(sale => sale._index == first._index))
                EndSaleIfOver(sale, first);
        }
        if (first.timesale_againTime - Now >= OneSecond)
        {
            AddTimeSaleData(first);
            UITimeSale.TypeSet(first._index, first._type, first._state);
            if (first.timesale_endTime - Now < OneSecond)
                StartTimeSaleAgainCheck();
            else
                StartTimeSaleTimeCheck();
            UITimeSale.gIsNoneType = false;
        }
        _timeSalePackageList = sorted;
    }

    void EndSaleIfOver(s_TimeSaleTimeCheck sale, s_TimeSaleTimeCheck first)
    {
        bool again = sale.timesale_againTime <= Now;
        bool waits =
            first.timesale_againTime - Now >= OneSecond && first.timesale_realAgainTime <= Now && sale._isBuy == 0;
        if (!again && !waits)
            return;
        AddTimeSaleData(
            new s_TimeSaleTimeCheck
            {
                timesale_endTime = DateTime.MinValue,
                timesale_againTime = DateTime.MinValue,
            } with
            {
                _isBuy = again ? 0 : sale._isBuy,
            }
        );
        UITimeSale.TypeSet(0, 0, 0);
        UITimeSale.gIsNoneType = true;
    }

    s_TimeSaleTimeCheck SaleOf(WireValue element, bool forgetOldPurchase)
    {
        var end = GuardedTime(element[3]);
        var sale = new s_TimeSaleTimeCheck
        {
            _index = element[0].Int,
            _type = element[1].Int,
            _state = element[2].Int,
            timesale_endTime = end,
            timesale_againTime = GuardedTime(element[4]),
            _isBuy = element[5].Int,
            timesale_realAgainTime =
                end == DateTime.MinValue ? end : end.AddSeconds(timeSaleTimeData.timesale_refreshTime),
        };
        if (forgetOldPurchase && sale.timesale_againTime < Now)
            sale._isBuy = 0;
        return sale;
    }

    System.Collections.IEnumerator CoTimeSaleTimeCheck()
    {
        yield return Wait.Seconds(1);
        gIsTImeSale = true;
        UIMain.Existing?.ShowTimeSale(GetTimeSaleIconByPackageIndex(gTimeSalePackageData.index));
        while ((gTimeSale_TimeSpan = timeSaleTimeData.timesale_endTime - Now) > TimeSpan.Zero)
        {
            UIMain.Existing?.ShowTimeSaleLeft(gTimeSale_TimeSpan);
            yield return null;
        }
        gIsTImeSale = false;
        UIMain.Existing?.HideTimeSale();
        EndSaleType();
        StartTimeSaleAgainCheck();
    }

    System.Collections.IEnumerator CoTimeSaleDelayCheck()
    {
        while ((gTimeSale_AgainSpan = timeSaleTimeData.timesale_realAgainTime - Now) > TimeSpan.Zero)
            yield return null;
        UITimeSale.gIsNoneType = true;
        EndSaleType();
    }

    void EndSaleType()
    {
        gSaleType = UITimeSale.eSaleType.NONE;
        timeSaleTimeData._type = 0;
        StorePackagePopup.gSaleType = UITimeSale.eSaleType.NONE;
    }
}
