namespace Mewbury.Client.Shop;

public partial class AdManager : QzSingleton<AdManager>
{
    public bool IsPlayingAd => false;
}
