using static Mewbury.Client.Town.Services;

namespace Mewbury.Client.Shop;

/// <summary>
/// A package or a store good up close, with what it holds and its price. Gold and gems pay here at once; money goes
/// through the store's buy interface, which is make-believe.
/// </summary>
public sealed partial class StorePackagePopup : AnimatedPanel
{
    const int CellCount = 5;

    s_PackageData package;
    s_CashStore goods;
    bool isGoods;

    /// <summary>The sale that the popup offers its package at.</summary>
    public static UITimeSale.eSaleType gSaleType
    {
        get => World.Current.State<SaleOfPopup>().Type;
        set => World.Current.State<SaleOfPopup>().Type = value;
    }

    static GameDataManager Tables => GameDataManager.Instance;

    public void Open(s_PackageData offered)
    {
        PlayOpening();
        (package, isGoods) = (offered, false);
        Show(offered.package_img, offered.package_name, offered.package_desc);
        cells.ShowRewards(offered.packageProduct ?? []);
        contents.SetActive(offered.packageProduct is { Count: > 0 });
        ShowTimeLeft(offered);
        priceButton.ShowCost(offered.cost_type, offered.cost_value);
        buyButton.SetActive(offered.buy_count == 0 || GameDataManager.TimesBought(offered.index) < offered.buy_count);
    }

    /// <summary>The level pass's own purchase popup: the pass, its price, and no buy button once it is bought.</summary>
    public void OpenLevelPass(s_PackageData pass)
    {
        Open(pass);
        buyButton.SetActive(!Tables.IsBuyLevelPass(pass.index));
    }

    public void OpenTimeSale(s_PackageData offered, UITimeSale.eSaleType saleType)
    {
        gSaleType = saleType;
        Open(offered);
    }

    public void OpenGoods(s_CashStore offered, string amount)
    {
        PlayOpening();
        (goods, isGoods) = (offered, true);
        Show(offered.image, offered.name, amount);
        contents.SetActive(false);
        timeLeft.SetActive(false);
        if (IsMoney)
            priceButton.ShowMoney(offered.cost_and_value);
        else
            priceButton.ShowCost(offered.cost_kind, offered.cost_value);
        pretend.SetActive(IsMoney);
        buyButton.SetActive(true);
    }

    /// <summary>Ignored while a purchase is under way; a short balance leads to the shortage popup instead.</summary>
    public void PurchaseBtnClick()
    {
        var purchase = StorePurchase.Instance;
        if (purchase.IsPurchasing)
            return;
        if (isGoods)
        {
            BuyGoods();
            return;
        }
        bool onSale =
            package.package_type == (int)ePackageSubType.pacakgelink && gSaleType != UITimeSale.eSaleType.NONE;
        AndroidBackBtnClick();
        purchase.BuyPackage(package, onSale ? Tables.BuyTimeSalePackage : null);
    }

    public override void AndroidBackBtnClick()
    {
        gSaleType = UITimeSale.eSaleType.NONE;
        PlayClosing();
    }

    bool IsMoney => goods.cost_kind == 0;

    void BuyGoods()
    {
        if (IsMoney)
            StorePurchase.Instance.Buy(goods.billing_index, goods.name);
        else if (!IsShort(goods.cost_kind, goods.cost_value))
            Requests.DBSend_BuyGoods(e_ServerPHPType.Payment, goods.index);
        AndroidBackBtnClick();
    }

    /// <summary>Closes and shows the shortage popup when the player cannot pay.</summary>
    bool IsShort(int costType, int cost)
    {
        bool inGold = costType == (int)e_RewardType.Gold;
        long held = inGold ? User.GetGold : User.GetCash;
        if (held >= cost)
            return false;
        AndroidBackBtnClick();
        if (inGold)
            UIPopupLackGoldCash.ShowGold();
        else
            UIPopupLackGoldCash.ShowCash();
        return true;
    }

    void Show(string icon, string name, string description)
    {
        picture.SpriteName = icon;
        (nameLabel.Text, descLabel.Text) = (name, description);
        pretend.SetActive(false);
    }

    /// <summary>A conditional offer says how long it runs.</summary>
    void ShowTimeLeft(s_PackageData offered)
    {
        var left = offered.limitEndTimeDate - Here.Now;
        bool shown = left > TimeSpan.Zero && offered.limitEndTimeDate != DateTime.MaxValue;
        timeLeft.SetActive(shown);
        if (shown)
            timeLabel.Text = Lang.Text(Texts.ShopEndsIn, GameUtilManager.Instance.GetStringTimeSpan_HM(left, false));
    }

    sealed class SaleOfPopup
    {
        public UITimeSale.eSaleType Type;
    }
}
