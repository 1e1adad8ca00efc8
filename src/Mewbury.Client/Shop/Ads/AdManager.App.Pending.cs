namespace Mewbury.Client.Shop;

public partial class AdManager
{
    public bool IsPlayingAd => false;
}
