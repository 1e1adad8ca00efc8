/*
 * Gives the daily ad panel a start call without effect.
 */
namespace Mewbury.Client.Shop;

public partial class UIPanelDailyAd : Component
{
    public void StartDailyAd() { }
}
