/*
 * Plays an advert card by itself, without the shop, and follows its countdown until the reward is
 * paid.
 */
using Mewbury.Client.Shop;

namespace Mewbury.Tests.Client.Shop;

public sealed class AdCardTests
{
    /// <summary>The advert counts down its seconds with their unit and pays once they have run out.</summary>
    [Fact]
    public void An_advert_counts_down_its_seconds_to_the_reward()
    {
        using var player = Play.As(Saves.Fresh);
        bool isWatched = false;
        var card = Templates.At(AdCard.Path).Instantiate(UiManager.Instance.GetUiRoot2D()).Require<AdCard>();
        card.Play(watched: () => isWatched = true, closed: () => { });
        string RewardIn(int seconds) => Lang.Text(Texts.AdRewardIn, Lang.Text(Texts.LabelSeconds, seconds));

        player.Wait(0.1f);
        player.WaitFor(RewardIn((int)AdCard.Seconds));
        // With the 0.1 already waited this comes to just over Seconds - 1, when the last second is
        // showing. The 1.5 below then carries the clock past the end.
        player.Wait(AdCard.Seconds - 1);
        player.WaitFor(RewardIn(1));
        // RewardIn builds its text from the same entries as the card, so the wording is checked
        // once against plain words.
        Assert.Equal("Reward in 1s", RewardIn(1));
        player.Wait(1.5f);
        Assert.True(isWatched);
    }
}
