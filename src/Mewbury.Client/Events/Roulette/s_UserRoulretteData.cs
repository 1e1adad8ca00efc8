/*
 * Holds the roulette state as plain fields; writing roulretteUseCount directly skips the map icon
 * update that the RoulretteUseCount setter makes.
 */
namespace Mewbury.Client.Events;

/// <summary>The player's spins, prizes and stars at the roulette.</summary>
public partial struct s_UserRoulretteData
{
    public int roulretteUseCount;
    public List<s_RewardItemData> rewardItemList;
    public int roulretteStarCount;
    public int roulretteStarTotalGold;
    public int roulretteCashUseCount;
    public List<int> cashPrice;
    public List<int> starPrice;
    public int roulretteState;
    public int adViewability;
    public DateTime rouletteResetTime;
}
