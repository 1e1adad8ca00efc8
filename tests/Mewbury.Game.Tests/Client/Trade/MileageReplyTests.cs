/*
 * Covers the loyalty bonus from the server's answer to the popup's countdown. The first class
 * feeds "nsm" and "nsmreward" answers to the shop manager on a bare stage and reads back the
 * stored period. The second uses a whole player to check the "nsmcheck" report, which marks places
 * claimable without their periods, and the text of the time left. Whether a bonus can be claimed
 * depends on the server time as well as the count, so the tests set or read that clock.
 */
using Mewbury.Client.Trade;
using Mewbury.Tests.Client.Net;

namespace Mewbury.Tests.Client.Trade;

/// <summary>How the loyalty bonus of the trading places is read from the server's answers.</summary>
public sealed class MileageReplyTests : IDisposable
{
    const int Shop = 12;

    /// <summary>The stage's clock, and a week after it, in the long form that the bonus's times take.</summary>
    const string Now = "20260504120000",
        NextWeek = "20260511120000";

    readonly Stage stage = new();

    /// <summary>
    /// The server clock is set to the moment that Now spells out, so a period that starts at Now
    /// has just begun.
    /// </summary>
    public MileageReplyTests() => GameTimeManager.Instance.g_ServerTime = Stage.Dawn.UtcDateTime;

    public void Dispose() => stage.Dispose();

    static SocialShopManager Shops => SocialShopManager.Instance;

    /// <summary>
    /// The step after delivery lets the stage run on before a test reads the result.
    /// </summary>
    void Receive(string mode, object pong, object data)
    {
        ServerReply.Deliver(mode, 0, pong, data);
        stage.Step();
    }

    /// <summary>
    /// The answer is read by position: first the row that describes the period, then the player's
    /// count and an end time. The count needed sits inside the row, the count reached outside it.
    /// </summary>
    void ReceivePeriod(string start, int mileage, int needed = 10) =>
        Receive(
            "nsm",
            new[] { 9 },
            new object[]
            {
                new object[]
                {
                    Shop,
                    3,
                    start,
                    NextWeek,
                    (int)e_RewardType.CatCostume,
                    41,
                    1,
                    2,
                    1,
                    20,
                    needed,
                    5,
                    1500,
                },
                mileage,
                NextWeek,
            }
        );

    /// <summary>
    /// A count equal to the need is enough, and 9 of 10 is not. A count of 1500 is stored as 999. A
    /// start of "0" is stored as the latest possible date, so 12 of 10 is still not claimable. A
    /// need of 0 is never met, though 0 reaches 0.
    /// </summary>
    [Theory]
    [InlineData(Now, 10, 10, true)]
    [InlineData(Now, 9, 10, false)]
    [InlineData(Now, 1500, 10, true)]
    [InlineData("0", 12, 10, false)]
    [InlineData(Now, 0, 0, false)]
    public void A_period_is_claimable_from_its_start_once_its_count_is_reached(
        string start,
        int mileage,
        int needed,
        bool claimable
    )
    {
        ReceivePeriod(start, mileage, needed);

        var period = Shops.gMileageDatas[Shop];
        Assert.Equal(claimable, period.IsAbleReward);
        Assert.Equal(
            (Math.Min(mileage, 999), start == "0"),
            (period.CurMileage, period.startTime == DateTime.MaxValue)
        );
        Assert.Equal(Stage.Dawn.UtcDateTime.AddDays(7), period.endTime);
    }

    [Fact]
    public void A_period_ends_claimable_at_its_end_exactly_and_an_empty_answer_stores_nothing()
    {
        ReceivePeriod(Now, 10);
        // The end is exclusive: 10 of 10 could be claimed at the start, but no longer at the very
        // moment the period ends.
        GameTimeManager.Instance.g_ServerTime = Stage.Dawn.UtcDateTime.AddDays(7);
        Assert.False(Shops.CheckIsAbleMileageReward(Shop));

        Shops.gMileageDatas.Clear();
        // An empty period row must leave no entry behind, which is why the entry from above is
        // cleared first.
        Receive("nsm", new[] { 9 }, new object[] { Array.Empty<object>(), 0, "" });
        Assert.Empty(Shops.gMileageDatas);
    }

    [Fact]
    public void A_claim_keeps_the_server_s_remainder_and_a_refused_one_changes_nothing()
    {
        ReceivePeriod(Now, 14);

        // The leading 0 marks a refusal, so the 1 after it must not be taken as the new count.
        Receive("nsmreward", new[] { 9, Shop }, new[] { 0, 1, 1500, 1 });
        Assert.Equal(14, Shops.gMileageDatas[Shop].CurMileage);
        // The leading 1 marks success and the 4 after it is what the server leaves: 14 less the 10
        // needed.
        Receive("nsmreward", new[] { 9, Shop }, new[] { 1, 4, 1500, 0 });
        Assert.Equal(4, Shops.gMileageDatas[Shop].CurMileage);
    }
}

/// <summary>The town load's word on which trading places have a bonus to claim.</summary>
public sealed class MileageCheckTests
{
    const int Shop = 12;

    [Fact]
    public void Shops_reported_claimable_count_as_claimable_and_not_loaded_whatever_they_held()
    {
        using var player = Play.As(Saves.Fresh);
        var shops = SocialShopManager.Instance;
        // This place holds a loaded period at 7 of 10, not claimable, while the other has no
        // entry; the report must bring both to the same state.
        shops.gMileageDatas[40] = new()
        {
            shopIndex = 40,
            CurMileage = 7,
            count = 10,
            rewardGold = 300,
        };

        ServerReply.Deliver("nsmcheck", 0, new[] { 9 }, new[] { Shop, 40 });
        player.Step(1);

        Assert.All(
            new[] { Shop, 40 },
            shop =>
                Assert.Equal(
                    (0, s_MileageData.NotLoaded, true, false),
                    (
                        shops.gMileageDatas[shop].CurMileage,
                        shops.gMileageDatas[shop].count,
                        shops.CheckIsAbleMileageReward(shop),
                        shops.IsMileageInfoCallbacked(shop)
                    )
                )
        );
        // The old entry is updated, not replaced: its index and gold outlive the reset of its
        // counts.
        Assert.Equal((40, 300), (shops.gMileageDatas[40].shopIndex, shops.gMileageDatas[40].rewardGold));
    }

    /// <summary>
    /// Units that would lead with zero are left out: 59 minutes shows no hours, and 1439 minutes,
    /// or 23h 59m, shows no days. 2941 minutes is two days of 1440 and 61 more, so 2d 1h 1m.
    /// </summary>
    [Theory]
    [InlineData(59, "59m")]
    [InlineData(23 * 60 + 59, "23h 59m")]
    [InlineData(2 * 24 * 60 + 61, "2d 1h 1m")]
    public void The_popup_counts_down_in_minutes_within_the_last_hour_and_from_its_largest_unit_before(
        int minutes,
        string shown
    )
    {
        using var player = Play.As(Saves.Fresh);
        // The extra 30 seconds keep the shown minute from dropping while the popup opens.
        var ends = GameTimeManager.Instance.g_ServerTime.AddMinutes(minutes).AddSeconds(30);

        UIPanelMileagePopup.Get().StartUI(new s_MileageData { endTime = ends }, -2000);
        player.Step(1);

        Assert.True(player.Sees(shown));
        Assert.False(player.Sees("0d " + shown), "no leading zero days");
    }
}
