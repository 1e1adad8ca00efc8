namespace Mewbury.Client.Trade;

/// <summary>One slot of the store. Slot 9 offers gems for an advert.</summary>
public struct s_NpcShopSlotMtrlInfo
{
    public int slotNum;
    public int mtrlNum;
    public int mtrlCount;
    public int priceType;
    public int price;
    public int discountType;
    public int sellState;
    public string mtrlImg;
    public int discountValue;
    public DateTime dcMtrlRefleshTime;
    public TimeSpan dcMtrlRefleshTimeSpan;
    public bool isOpen;

    public readonly bool IsAd => mtrlNum == Trading.AdSlotMaterial;
    public readonly bool IsSold => sellState == 1;
    public readonly bool IsBargain => sellState == 0 && discountValue > 0;

    public void MtrlInfoInit(
        int slot,
        int material,
        int count,
        int currency,
        int cost,
        int sale,
        int state,
        string image,
        int discount,
        bool open
    )
    {
        (slotNum, mtrlNum, mtrlCount, priceType, price) = (slot, material, count, currency, cost);
        (discountType, sellState, mtrlImg, discountValue, isOpen) = (sale, state, image, discount, open);
    }
}

/// <summary>A dealer who can be hired for some days.</summary>
public struct s_NpcShopEmployDealerInfo
{
    public int dealerNum;
    public int employCashPrice;
    public int employDayTime;

    public void EmployDealerInfoInit(int dealer, int cashPrice, int days) =>
        (dealerNum, employCashPrice, employDayTime) = (dealer, cashPrice, days);
}

/// <summary>One offer that a dealer has found. The price is for the whole amount.</summary>
public struct s_NpcShopMtrlSearchInfo
{
    public int mtrlNum;
    public int mtrlCount;
    public int mtrlPrice;

    public void NpcShopMtrlSearchInfoInit(int material, int count, int price) =>
        (mtrlNum, mtrlCount, mtrlPrice) = (material, count, price);
}

/// <summary>A material in a seller's list.</summary>
public struct s_SocialShopMtrlSellInfo
{
    public int mtrlNum;
    public string mtrlIcon;
    public int mtrlPrice;
    public int mtrlCount;
    public bool mtrlSellState;

    public void SellInfoInit(int material, string icon, int price, int count, bool sold) =>
        (mtrlNum, mtrlIcon, mtrlPrice, mtrlCount, mtrlSellState) = (material, icon, price, count, sold);
}

/// <summary>A seller and what they offer.</summary>
public record struct s_SocialShopMtrlSellUserInfo(
    string nickName,
    string photoName,
    List<s_SocialShopMtrlSellInfo> socialShopMtrlInfoList
);
