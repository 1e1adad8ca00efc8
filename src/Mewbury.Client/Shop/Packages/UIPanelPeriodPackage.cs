namespace Mewbury.Client.Shop;

/// <summary>
/// A period or type package on offer to this player for a while: what it holds, its discount, its make-believe price and
/// its time left. Closing it tells the server that it was seen.
/// </summary>
public sealed partial class UIPanelPeriodPackage : AnimatedPanel
{
    const int PeriodRow = 0;
    const int CellCount = 5;

    List<s_ConditionalPeriodData> rows = [];
    Action? onClosed;
    Routine? clock;
    bool isClosing;

    static GameDataManager Tables => GameDataManager.Instance;

    public static UIPanelPeriodPackage? NAGet() =>
        UiManager.Instance.Shown<UIPanelPeriodPackage>(e_UiPanel.PeriodPackage);

    /// <summary>Opens the offer of these rows; <paramref name="onClosed"/> runs once, when it closes.</summary>
    public static void Show(List<s_ConditionalPeriodData> rows, Action onClosed) =>
        UiManager.Instance.Open<UIPanelPeriodPackage>(e_UiPanel.PeriodPackage).StartUI(rows, onClosed);

    public void StartUI(List<s_ConditionalPeriodData> offered, Action? closed)
    {
        PlayOpening();
        (rows, onClosed, isClosing) = (offered, closed, false);
        var first = rows.FirstOrDefault();
        nameLabel.Text = first.package_name ?? "";
        discountTag.SetActive(!string.IsNullOrEmpty(first.discount_rate));
        discountLabel.Text = first.discount_rate ?? "";
        List<s_RewardItemData> products = [.. rows.SelectMany(row => row.productList ?? []).Select(p => p.reward_data)];
        if (first.freeCash > 0)
            products.Add(Reward.Gems(first.freeCash));
        cells.ShowRewards(products);
        buyButton.ShowMoney(first.cost_google_value);
        buyButton.Node.SetActive(!Tables.CheckConditionalPeriodBuyGoods(rows));
        clock?.Stop();
        clock = Run(CoTimeLeft(first));
    }

    /// <summary>Ignored while a purchase is under way; the store's buy interface books it.</summary>
    public void BuyBtnClick()
    {
        var purchase = StorePurchase.Instance;
        if (purchase.IsPurchasing || rows is not [var first, ..])
            return;
        Sfx.Click();
        purchase.Buy(first.billing_index, first.package_name);
    }

    /// <summary>Tells the server that the offer was seen, and hands on to whoever opened it.</summary>
    public void ExitPanel()
    {
        if (isClosing)
            return;
        isClosing = true;
        clock?.Stop();
        Sfx.Click();
        ReportSeen();
        PlayClosing();
        var closed = onClosed;
        onClosed = null;
        closed?.Invoke();
    }

    public override void AndroidBackBtnClick() => ExitPanel();

    void ReportSeen()
    {
        if (rows is not [var first, ..])
            return;
        bool isPeriod = first.period_type == PeriodRow;
        var status = isPeriod ? ContentStatus.PeriodPopup : ContentStatus.ConditionalPopup;
        DBSendManager.Instance.DBSend_UIStatusCheck(e_ServerPHPType.User, (int)status, false, 0, false);
        if (isPeriod)
            Tables.SetPeriodPackagePopupAlreadyViewed();
        else
            Tables.ConditionalPopupState = 0;
    }

    IEnumerator CoTimeLeft(s_ConditionalPeriodData first)
    {
        var end =
            first.period_type == PeriodRow
                ? Tables.CurrentPeriodPopup.saleEndTime
                : Tables.ConditionalTypeStartTime.AddSeconds(first.buy_time);
        for (TimeSpan left; (left = end - Here.Now) > TimeSpan.Zero; )
        {
            timeLabel.Text = Lang.Text(Texts.ShopEndsIn, GameUtilManager.Instance.GetStringTimeSpan_HM(left, false));
            yield return Wait.Seconds(1);
        }
        ExitPanel();
    }
}
