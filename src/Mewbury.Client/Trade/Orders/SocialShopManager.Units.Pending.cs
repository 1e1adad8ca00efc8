/*
 * Holds shop timing and advert data, and answers 0 as the animation key.
 */
namespace Mewbury.Client.Trade;

public partial class SocialShopManager
{
    public TimeSpan slotRefreshTimeSpan;
    public s_DragonShopAdData dragonShopAdData;

    public int DragonAniKeySet() => 0;
}
