/*
 * Holds one public flag, false until a caller sets it.
 */
namespace Mewbury.Client.Trade;

public partial class SocialShopManager
{
    public bool whaleActive;
}
