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
public record struct s_NpcShopEmployDealerInfo(int dealerNum, int employCashPrice, int employDayTime);

/// <summary>One offer that a dealer has found. The price is for the whole amount.</summary>
public record struct s_NpcShopMtrlSearchInfo(int mtrlNum, int mtrlCount, int mtrlPrice);

/// <summary>A material in a seller's list.</summary>
public record struct s_SocialShopMtrlSellInfo(
    int mtrlNum,
    string mtrlIcon,
    int mtrlPrice,
    int mtrlCount,
    bool mtrlSellState
);

/// <summary>A seller and what they offer.</summary>
public record struct s_SocialShopMtrlSellUserInfo(
    string nickName,
    string photoName,
    List<s_SocialShopMtrlSellInfo> socialShopMtrlInfoList
);
