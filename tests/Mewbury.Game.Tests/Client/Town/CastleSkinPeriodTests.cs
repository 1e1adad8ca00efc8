/*
 * Checks the texts and flags by which a castle skin tells its period: GetPeriodDay for the length
 * in one unit, GetEndTime for the time left, IsStart and IsEndTime for where it stands. Time left
 * is counted from the server time, which the tests fix at Now.
 */
namespace Mewbury.Tests.Client.Town;

/// <summary>How long a castle skin may be worn, in its largest whole unit, and how much of that is left.</summary>
public sealed class CastleSkinPeriodTests
{
    static readonly DateTime Now = new(2026, 5, 4, 12, 0, 0);

    [Theory]
    [InlineData(0, 0, 0)]
    [InlineData(59, Texts.TimeSecondsAlone, 59)]
    [InlineData(60, Texts.TimeMinutesAlone, 1)]
    [InlineData(3_599, Texts.TimeMinutesAlone, 59)]
    [InlineData(86_399, Texts.TimeHoursAlone, 23)]
    [InlineData(90_000, Texts.TimeDays, 1)]
    [InlineData(7 * 86_400, Texts.TimeDays, 7)]
    public void A_period_reads_as_its_largest_unit_alone(int seconds, int label, int amount)
    {
        using var stage = new Stage();

        // The field holds seconds despite its name. Anything below the largest unit is cut off and
        // not rounded: 86,399 seconds read as 23 hours and 90,000 as 1 day.
        var skin = new FieldCastleSkinData_DB { use_day = seconds };

        Assert.Equal(label == 0 ? "" : Lang.Text(label, amount), skin.GetPeriodDay());
    }

    [Fact]
    public void A_skin_reads_its_whole_period_until_it_starts_and_then_what_is_left_until_it_is_over()
    {
        using var stage = new Stage();
        // The texts below are compared word for word, so the language tables have to be loaded.
        stage.LoadTables();
        GameTimeManager.Instance.g_ServerTime = Now;
        // DateTime.MinValue marks a skin not yet started, so the text gives the whole period:
        // 176,400 seconds are 2 days and 1 hour.
        var skin = new FieldCastleSkinData_DB { use_day = 2 * 86_400 + 3_600, endTime = DateTime.MinValue };
        Assert.Equal((false, "2d 1h 0m 0s"), (skin.IsStart(), skin.GetEndTime()));

        skin.endTime = Now.AddSeconds(90);
        Assert.Equal((true, "1m 30s"), (skin.IsStart(), skin.GetEndTime()));

        skin.endTime = Now.AddHours(5).AddSeconds(2);
        // Units above the largest one in use are dropped, but a zero between two others stays,
        // hence 0m.
        Assert.Equal("5h 0m 2s", skin.GetEndTime());

        skin.endTime = Now.AddSeconds(9);
        Assert.Equal("9s", skin.GetEndTime());

        // With no time left the skin already reads as over; there is no "0s".
        skin.endTime = Now;
        Assert.Equal(Lang.Text(Texts.SkinPeriodOver), skin.GetEndTime());
    }

    [Fact]
    public void A_skin_without_an_end_counts_as_started_and_is_never_over()
    {
        using var stage = new Stage();
        GameTimeManager.Instance.g_ServerTime = Now;

        // Neither a period nor an end time is set, so this shows what a fresh skin counts as.
        var skin = new FieldCastleSkinData_DB();

        Assert.Equal((true, false), (skin.IsStart(), skin.IsEndTime()));
    }
}
