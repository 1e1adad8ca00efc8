/*
 * Tells the client the frog, butterfly and balloon settings, and pays for the ones it reports. The
 * client names the reward itself, so both paying modes first look for it among those that the
 * player's levels or the butterfly table allow, and refuse it before anything is granted.
 */
using static Mewbury.Content.FieldObjectTables;

namespace Mewbury.Server;

/// <summary>The chances of frogs and butterflies, the air balloon's times, and what they all pay.</summary>
static class SituationModes
{
    const int AfterAd = 1;
    const int FromButterfly = 2;

    [Mode("situationinfo")]
    static object Situation(Account account) =>
        (
            Frogs(account),
            Balloons(account),
            (CatPresents.FirstDelay, CatPresents.Delay, CatPresents.MinLevel),
            ButterflyPercent
        );

    [Mode("froginfo")]
    static object Frogs(Account account) => (FrogPercent, FrogAdMultiplier);

    [Mode("airballooninfo")]
    static object Balloons(Account account) => (FirstBalloonSeconds, LaterBalloonSeconds, BalloonTouches);

    [Mode("airballoonreward")]
    static object ShakeBalloon(Account account, int load, int touches)
    {
        Refusal.Unless(
            touches is > 0 and <= BalloonTouches && LevelsReached(account).Any(level => BalloonGold(level) == load),
            "No balloon holds that."
        );
        // Dividing first drops the remainder: were there 10 touches to a balloon, a load of 105
        // would pay 30 for 3 touches and 100 for all.
        int gold = load / BalloonTouches * touches;
        account.Grant(Reward.Gold(gold));
        return (touches, gold);
    }

    [Mode("frogreward")]
    static void TakeGift(Account account, int channel, (e_RewardType Kind, int Value, int Amount) chosen)
    {
        var gift = new Reward(chosen.Kind, chosen.Value, chosen.Amount);
        // Every channel but the butterfly's is checked against the frog rewards, from level 1 to
        // the present one.
        var known = channel == FromButterfly ? KittyTables.ButterflyGifts : LevelsReached(account).Select(FrogReward);
        Refusal.Unless(known.Contains(gift), "No creature brings that.");
        // The multiplier comes after the check, so the client must send the plain amount even when
        // an ad was watched.
        account.Grant(channel == AfterAd ? gift with { Amount = gift.Amount * FrogAdMultiplier } : gift);
    }

    /// <summary>A creature keeps the reward of the level at which it appeared.</summary>
    static IEnumerable<int> LevelsReached(Account account) => Enumerable.Range(1, account.Level);
}
