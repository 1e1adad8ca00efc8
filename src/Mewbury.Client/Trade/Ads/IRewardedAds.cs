namespace Mewbury.Client.Shop;

/// <summary>A service that shows videos which the player is rewarded for watching.</summary>
public interface IRewardedAds
{
    event Action? Initialized;
    event Action? LoadFailed;
    event Action? DisplayFailed;
    event Action? Hidden;
    event Action? RewardReceived;

    void Initialize(string sdkKey);

    void Load(string adUnit);

    bool IsReady(string adUnit);

    void Show(string adUnit);
}
