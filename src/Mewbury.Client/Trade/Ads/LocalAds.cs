/*
 * Plays the part of an advert service with a local card, ignoring the key and the advert units.
 * Load looks for the card's template, Show uses up that load, and the card's two callbacks become
 * RewardReceived and Hidden.
 */
namespace Mewbury.Client.Shop;

/// <summary>Shows a card for a few seconds in place of a video.</summary>
public sealed class LocalAds : IRewardedAds
{
    bool isLoaded;

    public event Action? Initialized;
    public event Action? LoadFailed;
    public event Action? DisplayFailed;
    public event Action? Hidden;
    public event Action? RewardReceived;

    public void Initialize(string sdkKey) => Initialized?.Invoke();

    public void Load(string adUnit)
    {
        isLoaded = Assets.Find<Template>(AdCard.Path) is not null;
        if (!isLoaded)
            LoadFailed?.Invoke();
    }

    public bool IsReady(string adUnit) => isLoaded;

    public void Show(string adUnit)
    {
        if (!isLoaded)
        {
            DisplayFailed?.Invoke();
            return;
        }
        // One load pays for one showing: Load must run again before the next Show, or
        // DisplayFailed is raised.
        isLoaded = false;
        var card = Templates.At(AdCard.Path).Instantiate(UiManager.Instance.GetUiRoot2D()).Require<AdCard>();
        card.Play(watched: () => RewardReceived?.Invoke(), closed: () => Hidden?.Invoke());
    }
}
