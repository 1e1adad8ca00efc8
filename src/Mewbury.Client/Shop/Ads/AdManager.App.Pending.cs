/*
 * Reports no playing ad and a constant wait state; its methods do nothing.
 */
namespace Mewbury.Client.Shop;

public partial class AdManager
{
    public bool IsPlayingAd => false;
    public bool IsWaitAdState => true;

    public void Init() { }

    public void ClearNoAdsDataForRestart() { }
}
