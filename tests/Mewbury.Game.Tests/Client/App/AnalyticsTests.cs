/*
 * Checks which events GameUtilManager sends and with what parameters, by reading the AnalyticsLog
 * kept in the stage's world. xUnit builds the class anew for each case, so each starts with its
 * own stage and Dispose ends it. The last test needs no log and only looks up attribution tokens.
 */
namespace Mewbury.Tests.Client.App;

/// <summary>What the game tells the event tracker.</summary>
public sealed class AnalyticsTests : IDisposable
{
    readonly Stage stage = new();

    public AnalyticsTests() => stage.Attend();

    public void Dispose() => stage.Dispose();

    static GameUtilManager Util => GameUtilManager.Instance;

    List<AnalyticsEvent> Events => stage.World.State<AnalyticsLog>().Events;

    [Fact]
    public void Level_ups_are_reported_each_level_to_twenty_then_each_tenth_to_a_hundred()
    {
        // Level 1 sends nothing, 21 and 25 fall between the tens, and 110 is a ten but lies past a
        // hundred, so four of the eight levels are reported.
        foreach (int level in new[] { 1, 2, 20, 21, 25, 30, 100, 110 })
        {
            UserDataManager.Instance.UserLevel = level;
            Util.SendAnalyticsLevelUp();
        }
        Assert.Equal(["af_level_2", "af_level_20", "af_level_30", "af_level_100"], Events.Select(e => e.Name));
    }

    [Fact]
    public void A_custom_event_carries_the_seven_common_values_in_place_of_its_own_of_the_same_names()
    {
        UserDataManager.Instance.UserLevel = 7;
        Util.SendAllAnalyticsCustomEvent("CONV_SKIP_COUNT", 0, new() { ["Conv_index"] = 12, ["User_Level"] = 99 });

        var sent = Assert.Single(Events).Parameters;
        // Seven common values and Conv_index make eight; the caller's User_Level of 99 gives way
        // to the real 7 and adds no ninth.
        Assert.Equal(8, sent.Count);
        Assert.Equal(("12", "7"), (sent["Conv_index"], sent["User_Level"]));
        Assert.Matches(@"^\d{4}/\d\d/\d\d [A-Z][a-z]+day \d\d:\d\d:\d\d$", sent["Event_Time"]);
    }

    [Theory]
    [InlineData("4.99", "4.99")]
    [InlineData("1200", "1200")]
    [InlineData("0.123456", "0.12346")]
    [InlineData("0", null)]
    [InlineData("", null)]
    public void A_purchase_is_reported_at_its_price_and_a_free_one_not_at_all(string price, string? revenue)
    {
        Util.SendAllAnalyticsRevenue((price, "EUR"), "order-1", e_RewardType.Cash, 1, 2, 3);

        // A free or empty price sends no event, so the lookup yields null; 0.123456 is rounded to
        // five decimals.
        Assert.Equal(revenue, Events.SingleOrDefault(e => e.Name == "af_purchase")?.Parameters["af_revenue"]);
    }

    [Fact]
    public void A_level_token_is_read_by_its_field_name_and_a_level_without_one_has_none()
    {
        Assert.Equal(AttributionEventName.lv_007, AttributionEventName.GetLevelToken(7));
        Assert.Equal("", AttributionEventName.GetLevelToken(200));
    }
}
