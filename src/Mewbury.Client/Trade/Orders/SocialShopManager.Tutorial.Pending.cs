/*
 * Holds a number and a time span, both zero until set.
 */
namespace Mewbury.Client.Trade;

public partial class SocialShopManager
{
    public int npcShopDealerNum;

    public TimeSpan dealerEmployNextBuyTimeSpan;
}
