/*
 * Names the purpose that DBSendManager puts into its adstatus and adreward requests. The numbers
 * are written out, so moving or inserting members does not change the existing ones.
 */
namespace Mewbury.Client.Shop;

/// <summary>What an ad is watched for.</summary>
public enum e_AdRewardType
{
    None = 0,
    DragonShop = 1,
    Roulette = 2,
    TowerGame = 3,
    NpcShop = 4,
    Post = 5,
    GoldGacha = 6,
    CashGacha = 7,
    Dungeon = 8,
    AnimalDungeon = 9,
    MiniGameTicket = 10,
    MarketMap = 11,
    DailyAd = 12,
    ElephantShop = 13,
    FriendCare = 14,
    WhaleShop = 15,
    InnRefreshHero = 16,
    NpcShopDealer = 17,
    NpcShopRefresh = 18,
    DragonShopReorder = 19,
    RewardBridge = 20,
    CatGacha = 21,
    CosGacha = 22,
    Frog = 23,
    CashStoreAD = 24,
    CatGift = 25,
    TimeAttack = 26,
}
