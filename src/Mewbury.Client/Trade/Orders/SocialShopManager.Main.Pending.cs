/*
 * Starts the shop number at -1 and reports a delivery wait of zero.
 */
namespace Mewbury.Client.Trade;

public partial class SocialShopManager
{
    public void CheckMainUIPostNew() { }

    public int pelicanShopNum = -1;
    public TimeSpan WhaleDeliveryWait => TimeSpan.Zero;
}
