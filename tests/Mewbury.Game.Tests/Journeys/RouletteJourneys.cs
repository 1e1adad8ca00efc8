using Mewbury.Client.Events;
using Mewbury.Client.Shop;
using Mewbury.Content;

namespace Mewbury.Tests.Journeys;

public class RouletteJourneys
{
    static s_UserRoulretteData Wheel => UserDataManager.Instance.userRoulretteData;

    internal static UIPanelRoulette OpenWheel(Player player)
    {
        var wheel = player.Visit<UIPanelRoulette>(Buildings.PrizeWheel, e_UiPanel.Roulette);
        UntilFree(player, wheel);
        return wheel;
    }

    static void UntilFree(Player player, UIPanelRoulette wheel) =>
        player.Until(() => wheel.gIsStartCallReceieve && !wheel.waitRoulette, "the wheel to be free");

    static void Spin(Player player, UIPanelRoulette wheel)
    {
        player.FlickWheel(wheel);
        Assert.True(wheel.roulettePlay);
        player.Until(() => UiManager.Instance.IsShown(e_UiPanel.RouletteReward), "the prize", 20);
        player.Wait(1.2f);
        player.Tap("Prize OK");
        player.Until(() => !wheel.roulettePlay, "the wheel to stop");
    }

    /// <summary>
    /// The slots' words read upright in every frame of a spin, those on the lower half of the wheel turned round where
    /// they stand, while their pictures turn with the wheel.
    /// </summary>
    [Fact]
    public void The_wheel_s_words_read_upright_all_the_way_round_a_spin()
    {
        using var player = Play.As(Saves.WheelTown);
        var wheel = OpenWheel(player);
        var slots = wheel.Node.AllInChildren<RouletteItem>().ToList();
        Assert.Equal(wheel.itemCount, slots.Count);
        var words = slots.Select(slot => slot.Node.GetInChildren<Label>()!).ToList();
        player.FlickWheel(wheel);
        int frames = 0,
            turnedRound = 0;
        while (!UiManager.Instance.IsShown(e_UiPanel.RouletteReward) && frames++ < SpinFrames)
        {
            player.Step();
            foreach (var (slot, label) in slots.Zip(words))
            {
                Assert.True(label.Node.Up.Y >= -Upright, $"{label.Text} reads upside down in frame {frames}");
                if (RouletteItem.ReadsUpsideDown(slot.Node))
                    turnedRound++;
            }
        }
        Assert.True(frames < SpinFrames, "the spin ends");
        Assert.True(turnedRound > 0, "slots pass the lower half");
    }

    /// <summary>How far from level a word may lean and still read upright; the longest a spin is waited for.</summary>
    const float Upright = 0.001f;
    const int SpinFrames = 2000;

    /// <summary>How much the player holds of what a prize pays; a star pays nothing until its run ends.</summary>
    static long Holding(Player player, s_RewardItemData prize) =>
        prize.reward_kind switch
        {
            e_RewardType.Gold => player.Gold,
            e_RewardType.Cash => player.Gems,
            e_RewardType.Mater => GameDataManager.Instance.MaterialInvenCountByIndex(prize.reward_value),
            _ => 0,
        };

    [Fact]
    public void A_flick_spins_the_wheel_onto_the_server_s_prize_and_pays_it()
    {
        using var player = Play.As(Saves.WheelTown);
        var wheel = OpenWheel(player);
        int spins = Wheel.roulretteUseCount;
        var held = Wheel.rewardItemList.Select(prize => Holding(player, prize)).ToList();
        Spin(player, wheel);

        float slotAngle = wheel.angleList[wheel.rouletteSelectIndex];
        Assert.InRange(Math.Abs(wheel.WheelAngle - slotAngle), 0, 1);
        var prize = Wheel.rewardItemList[wheel.rouletteSelectIndex];
        bool isStar = prize.reward_kind == e_RewardType.RouletteStar;
        Assert.Equal(isStar ? spins : spins - 1, Wheel.roulretteUseCount);
        Assert.Equal(held[wheel.rouletteSelectIndex] + (isStar ? 0 : prize.reward_amount), Holding(player, prize));
    }

    /// <summary>The counters wait for the prizes that fly to them, and follow the balances again once they have landed.</summary>
    [Fact]
    public void The_prize_s_close_holds_the_counters_until_the_prizes_have_landed()
    {
        using var player = Play.As(Saves.WheelTown);
        var wheel = OpenWheel(player);
        player.FlickWheel(wheel);
        player.Until(() => UiManager.Instance.IsShown(e_UiPanel.RouletteReward), "the prize", 20);
        player.Wait(1.2f);
        player.Tap("Prize OK");
        Assert.Null(UserDataManager.Instance.GoldLabelCallBack);
        player.Until(() => UserDataManager.Instance.GoldLabelCallBack is not null, "the counters to follow again", 5);
    }

    [Fact]
    public void A_slow_release_only_lets_the_wheel_coast()
    {
        using var player = Play.As(Saves.WheelTown);
        var wheel = OpenWheel(player);
        float angle = wheel.WheelAngle;
        player.Drag(player.OnWheel(wheel, 0), player.OnWheel(wheel, 2));
        Assert.NotEqual(angle, wheel.WheelAngle);
        Assert.False(wheel.roulettePlay);
        Assert.DoesNotContain("roulettereward", player.Network.Modes);
    }

    /// <summary>
    /// A day at the wheel: the free spins, a star among them that gives its spin back, then the adverts' spins and last
    /// one bought with hearts; the spins, stars and hearts are the same after a restart.
    /// </summary>
    [Fact]
    public void A_day_s_spins_are_free_then_for_adverts_then_for_hearts_and_a_star_gives_its_spin_back()
    {
        using var player = Play.As(Saves.WheelTown, seed: StarryDay);
        var wheel = OpenWheel(player);
        var (stars, adverts) = (0, 0);
        while (Wheel.roulretteUseCount > 0 || Wheel.adViewability > 0)
        {
            if (Wheel.roulretteUseCount == 0)
            {
                player.Tap("Advert spin");
                player.Until(() => Wheel.roulretteUseCount > 0, "the advert's spin");
                UntilFree(player, wheel);
                adverts++;
            }
            stars += SpinCountingStars(player, wheel);
        }
        Assert.True(stars > 0, "no star in a day's spins");
        Assert.Equal(PrizeWheel.AdvertSpins, adverts);

        long hearts = UserDataManager.Instance.GetSocialPoint;
        int price = Wheel.cashPrice[0];
        player.Tap("One more spin");
        player.Tap("Confirm spin");
        player.Until(() => Wheel.roulretteUseCount == 1, "the bought spin");
        Assert.Equal(hearts - price, UserDataManager.Instance.GetSocialPoint);
        UntilFree(player, wheel);
        SpinCountingStars(player, wheel);
        Assert.Equal(1, Wheel.roulretteCashUseCount);
    }

    /// <summary>A seed of the server's dice whose day at the wheel draws a star among its free and advert spins.</summary>
    const int StarryDay = 3;

    /// <summary>Spins once; a star leaves the spins as they were, any other prize takes one.</summary>
    static int SpinCountingStars(Player player, UIPanelRoulette wheel)
    {
        int spins = Wheel.roulretteUseCount;
        Spin(player, wheel);
        bool isStar = Wheel.rewardItemList[wheel.rouletteSelectIndex].reward_kind == e_RewardType.RouletteStar;
        Assert.Equal(isStar ? spins : spins - 1, Wheel.roulretteUseCount);
        // A star of a run that goes on flies from the prize to its mark, which lights as it lands.
        var mark = wheel.Node.FindDeep($"Star {Wheel.roulretteStarCount}");
        bool flies = isStar && Wheel.roulretteStarCount > 0;
        if (flies)
            Assert.False(mark!.IsActive, "the star lit before it flew to its mark");
        UntilFree(player, wheel);
        if (flies)
            Assert.True(mark!.IsActive, "the star's mark is not lit");
        return isStar ? 1 : 0;
    }

    /// <summary>
    /// The wheel's last advert of the day, and a tap on its button again just as it closes: no second advert plays, whose
    /// spin the server would refuse, and the one spin that the advert earned is there.
    /// </summary>
    [Fact]
    public void The_last_advert_spin_tapped_again_as_its_advert_closes_plays_no_second_advert()
    {
        using var player = Play.As(Saves.WheelTown);
        var wheel = OpenWheel(player);
        while (Wheel.roulretteUseCount > 0 || Wheel.adViewability > 1)
        {
            if (Wheel.roulretteUseCount == 0)
            {
                player.Tap("Advert spin");
                player.Until(() => Wheel.roulretteUseCount > 0, "the advert's spin");
                UntilFree(player, wheel);
            }
            Spin(player, wheel);
        }

        player.Tap("Advert spin");
        player.Until(() => !AdManager.Instance.IsPlayingAd, "the advert to end", AdCard.Seconds + 1);
        player.QuickTap("Advert spin");
        Assert.False(AdManager.Instance.IsPlayingAd, "a second advert plays");
        player.Until(() => Wheel.roulretteUseCount == 1, "the advert's spin");
        player.Wait(AdCard.Seconds + 1);

        Assert.Equal((1, 0), (Wheel.roulretteUseCount, Wheel.adViewability));
    }

    [Theory]
    [InlineData(170, -170, -20)]
    [InlineData(-170, 170, 20)]
    [InlineData(10, 30, -20)]
    [InlineData(-10, 10, -20)]
    public void A_drag_across_the_back_of_the_wheel_turns_it_the_short_way(float from, float to, float step) =>
        Assert.Equal(step, UIPanelRoulette.DragStep(from, to), 3);
}
