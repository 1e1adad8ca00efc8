/*
 * Plays a saved young town and watches its toys through two views that must agree: the manager's
 * own counter and the toy nodes visible in the scene. The first test shortens the pause, fills the
 * town to its limit, touches a toy and waits for a replacement; the second clears the toys.
 */
namespace Mewbury.Tests.Client.Town;

/// <summary>The toys that turn up in the own town over time and pay a small reward when touched.</summary>
public sealed class TouchPlayTests
{
    const int Pause = 5;

    static TouchPlayManager Toys => TouchPlayManager.Instance;

    static int OnTheMap => Toys.cur_TouchPlayWork.create_cnt;

    static FieldTouchObject[] Shown() =>
        [
            .. Node.Everywhere<FieldTouchObject>()
                .Where(toy => toy is { TouchObjetType: e_TouchObjectType.TOUCH_PLAY_OBJ, Node.IsActiveInTree: true }),
        ];

    [Fact]
    public void Toys_stop_at_their_most_and_a_touched_one_pays_once_goes_and_is_replaced_after_the_pause()
    {
        using var player = Play.As(Saves.YoungTown);
        var holder = GameDataManager.Instance;
        holder.touchItem_time_term = Pause;
        player.Until(() => Toys.cur_TouchPlayWork.do_state >= s_TouchPlayWork.Idle, "the first toys", 30);
        // Leaves room for exactly one more toy, and the wait of three pauses gives a surplus one
        // time to appear.
        holder.max_touchItem_amount = OnTheMap + 1;
        player.Wait(3 * Pause);
        int most = holder.max_touchItem_amount;
        Assert.Equal((most, most), (OnTheMap, Shown().Length));

        var toy = Shown().First(shown => shown.cur_touchPlayTypeDB.reward_item.reward_kind == e_RewardType.Gold);
        // Worked out before the touches, so a second payment would show as too much gold, both in
        // play and in the saved account.
        long paid = player.Gold + toy.cur_touchPlayTypeDB.reward_item.reward_amount;
        toy.TouchOnPlay();
        toy.TouchOnPlay();
        player.Wait(2);
        Assert.Equal((paid, paid), (player.Gold, player.Saved(account => account.Wallet.Gold)));
        Assert.Equal((most - 1, most - 1), (OnTheMap, Shown().Length));

        player.Wait(2 * Pause);
        Assert.Equal((most, most), (OnTheMap, Shown().Length));
    }

    [Fact]
    public void A_visit_to_a_friend_takes_every_toy_away()
    {
        using var player = Play.As(Saves.YoungTown);
        player.Until(() => Shown().Length > 0, "the first toys", 30);

        Toys.ResetAllTouchPlay();
        player.Step(1);

        Assert.Empty(Shown());
    }
}
