namespace Mewbury.Client.UI;

/// <summary>What the gem-payment popup is selling, which decides what its OK does.</summary>
public enum e_PopupType
{
    None = 0,
    Buymtrl = 1,
    Cancelsellmtrl = 2,
    Unlockslot = 3,
    Receiveorder = 4,
    Verifybuild = 5,
    Verifydungeon = 6,
    LackGold = 7,
    MarketItemBuy = 8,
    EventBuilding = 9,
    UnlockFogArea = 10,
    BuymtrlbyGold = 11,
    AnimalDungeon = 12,
    MarketMap_NpcShop = 13,
    HeroHotelRefresh = 14,
    FbPhotoLoad = 15,
    CouponSuccess = 16,
    Ticket = 17,
}
