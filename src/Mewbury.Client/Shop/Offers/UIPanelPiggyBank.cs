namespace Mewbury.Client.Shop;

/// <summary>
/// The month's piggy bank: what it holds of its top, what it takes to break it, and its time left. Breaking it goes
/// through the store's buy interface, and the gems fly to their counter once the purchase is confirmed.
/// </summary>
public sealed partial class UIPanelPiggyBank : AnimatedPanel
{
    const float PenniesPerUnit = 100;

    Routine? clock;

    static UserDataManager User => UserDataManager.Instance;

    static sPiggyBankData Bank => User.gPiggyBankData;

    static sPiggyBankLocalData Look => User.gPiggyBankLocalDataList.Find(look => look.idx == Bank.idx);

    public static UIPanelPiggyBank Get() => UiManager.Instance.Open<UIPanelPiggyBank>(e_UiPanel.PiggyBank);

    public static UIPanelPiggyBank? NAGet() => UiManager.Instance.Shown<UIPanelPiggyBank>(e_UiPanel.PiggyBank);

    public void StartUI()
    {
        PlayOpening();
        ShowSavings();
        clock?.Stop();
        clock = Run(CoTimeLeft());
    }

    /// <summary>What the bank holds, and whether it may be broken yet.</summary>
    public void ShowSavings()
    {
        var bank = Bank;
        explanation.Text = Lang.Text(
            Texts.PiggyBankText,
            Numerals.Grouped(bank.minimum),
            Numerals.Grouped(bank.maximum)
        );
        savedLabel.Text = Lang.Text(
            Texts.PiggyBankSaved,
            Numerals.Grouped(bank.currentPoint),
            Numerals.Grouped(bank.maximum)
        );
        savings.Value = bank.maximum > 0 ? (float)bank.currentPoint / bank.maximum : 0;
        PlaceBreakNotch(bank.maximum > 0 ? Math.Clamp((float)bank.minimum / bank.maximum, 0, 1) : 0);
        bool isFullEnough = IsFullEnough(bank);
        breakButton.Interactable = isFullEnough;
        breakButton.Label.Text = Lang.Text(Texts.PiggyBankBreak, Price);
        needsLabel.Text = isFullEnough ? "" : Lang.Counted(Texts.PiggyBankNeeds, bank.minimum - bank.currentPoint);
    }

    /// <summary>Ignored while a purchase is under way, and until the bank holds its least.</summary>
    public void BreakBtnClick()
    {
        var purchase = StorePurchase.Instance;
        if (purchase.IsPurchasing || !IsFullEnough(Bank))
            return;
        Sfx.Click();
        purchase.Buy(Look.billingIdx, Lang.Text(Texts.PiggyBankTitle));
    }

    /// <summary>The purchase is confirmed: the main screen flies the gems home, and the screen closes.</summary>
    public static void Bought()
    {
        UIMain.Existing?.BuyPiggyBank();
        NAGet()?.ExitPanel();
    }

    public static bool IsPiggyBankBilling(int billing) => billing != 0 && billing == Look.billingIdx;

    public void ExitPanel()
    {
        clock?.Stop();
        PlayClosing();
    }

    public override void AndroidBackBtnClick() => ExitPanel();

    static bool IsFullEnough(sPiggyBankData bank) => bank.minimum > 0 && bank.currentPoint >= bank.minimum;

    static string Price => StorePurchase.Instance.PriceText(Look.pennies / PenniesPerUnit);

    /// <summary>Counts down to the bank's end; then it is gone, with what it held.</summary>
    IEnumerator CoTimeLeft()
    {
        for (TimeSpan left; (left = Bank.endTime - Here.Now) > TimeSpan.Zero; )
        {
            timeLabel.Text = Lang.Text(
                Texts.PiggyBankEnds,
                GameUtilManager.Instance.IntTimeSpanToTimeStringForLab(left)
            );
            yield return Wait.Seconds(1);
        }
        UIMain.Existing?.PiggyBankTimeOut();
        ExitPanel();
    }
}
