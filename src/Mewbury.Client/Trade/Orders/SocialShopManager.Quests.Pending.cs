/*
 * Returns at once from the timer start, with no state changed.
 */
namespace Mewbury.Client.Trade;

public partial class SocialShopManager
{
    public void SocialShopTimerStart() { }
}
