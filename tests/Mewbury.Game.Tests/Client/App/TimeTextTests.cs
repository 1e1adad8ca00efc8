/*
 * Pins the exact text that the time and number helpers produce for given input. Spans of time go
 * into GameUtilManager, or into the season event panel's own clock, and the result is compared
 * with a literal or with a row of the language table. Tests that depend on the language set the
 * Language preference first and read the texts afterwards. Label tests run on the stage from
 * TableStage: LabelStepUpdate starts the count, and waiting on the stage carries it to its end.
 */
using Mewbury.Client.Events;
using Mewbury.Client.Shop;
using Mewbury.Tests.Client.UI;

namespace Mewbury.Tests.Client.App;

/// <summary>Which rows the worded times take, and the small text helpers beside them.</summary>
public sealed class TimeTextTests : TableStage
{
    /// <summary>
    /// Instance is asked for at each use, so this class keeps no manager from one test to the next.
    /// </summary>
    static GameUtilManager Util => GameUtilManager.Instance;

    /// <summary>
    /// The TimeSpan constructor adds the parts up, so a part may be negative or overflow its unit:
    /// seconds: -5 gives a span below zero, and no arguments give zero.
    /// </summary>
    static TimeSpan Span(int days = 0, int hours = 0, int minutes = 0, int seconds = 0) =>
        new(days, hours, minutes, seconds);

    /// <summary>
    /// Hours run on past 24 because no day part exists: 90184 seconds are 25 hours (90000) and 184
    /// seconds, hence 25:03:04. A time already past is held at zero instead of showing a minus
    /// sign.
    /// </summary>
    [Theory]
    [InlineData(90184, "25:03:04")]
    [InlineData(96000, "26:40:00")]
    [InlineData(59, "00:00:59")]
    [InlineData(-3, "00:00:00")]
    public void A_countdown_shows_total_hours(int seconds, string text) =>
        Assert.Equal(text, GameUtilManager.Countdown(TimeSpan.FromSeconds(seconds)));

    /// <summary>
    /// The boundary is exactly one hour: 3600 still shows 01:00:00, while 3599 loses the hour part
    /// and reads 59:59.
    /// </summary>
    [Theory]
    [InlineData(90184, "25:03:04")]
    [InlineData(3600, "01:00:00")]
    [InlineData(3599, "59:59")]
    public void A_short_clock_drops_the_hours_under_one(int seconds, string text) =>
        Assert.Equal(text, GameUtilManager.ShortClockText(TimeSpan.FromSeconds(seconds)));

    /// <summary>
    /// Once a unit is shown, the smaller ones stay even at zero, so a full day reads 1d 0h 0m.
    /// Seconds appear only when there is no whole minute: 59 minutes 30 seconds reads 59m, 30
    /// seconds reads 30s, and a negative span reads 0s.
    /// </summary>
    [Theory]
    [InlineData(1, 2, 3, 4, "1d 2h 3m left")]
    [InlineData(1, 0, 0, 0, "1d 0h 0m left")]
    [InlineData(0, 23, 59, 59, "23h 59m left")]
    [InlineData(0, 1, 0, 0, "1h 0m left")]
    [InlineData(0, 0, 59, 30, "59m left")]
    [InlineData(0, 0, 0, 30, "30s left")]
    [InlineData(0, 0, 0, -5, "0s left")]
    public void A_notice_cards_countdown_starts_from_its_largest_unit_that_is_not_zero(
        int days,
        int hours,
        int minutes,
        int seconds,
        string text
    ) => Assert.Equal(text, GameUtilManager.TimeLeftText(Span(days, hours, minutes, seconds)));

    /// <summary>
    /// Unlike the notice card, this clock keeps the seconds beside hours and minutes and drops them
    /// only once days are shown: 1 hour 9 seconds reads 1h 0m 9s, but 2 days 3:04:05 ends at 4m.
    /// </summary>
    [Theory]
    [InlineData(2, 3, 4, 5, "2d 3h 4m")]
    [InlineData(1, 0, 0, 0, "1d 0h 0m")]
    [InlineData(0, 1, 0, 9, "1h 0m 9s")]
    [InlineData(0, 0, 12, 5, "12m 5s")]
    [InlineData(0, 0, 0, 5, "5s")]
    [InlineData(0, 0, 0, 0, "0s")]
    public void The_season_events_clock_starts_from_its_largest_unit_that_is_not_zero(
        int days,
        int hours,
        int minutes,
        int seconds,
        string text
    ) => Assert.Equal(text, UIPanelSeasonEvent.TimeText(Span(days, hours, minutes, seconds)));

    /// <summary>
    /// Most expected values are built from the table row itself, so the checks pin which row and
    /// which number are chosen and survive a change of wording.
    /// </summary>
    [Fact]
    public void Each_wording_takes_the_first_unit_that_the_time_has_and_its_rows()
    {
        const string left = " left";
        // Multiple runs all the checks and reports the failures together. Some edges: 90000
        // seconds are 25 hours and give one day and one hour, 86400 counts as 24 hours in the
        // upgrade wording, 7200 drops its empty minutes in the care wording, and the lab wording
        // with shotState leaves out the 5 minutes after an hour.
        Assert.Multiple(
            () => Assert.Equal("", Util.IntSecondToTimeStringForTA(30)),
            () => Assert.Equal(Lang.Text(612, 1), Util.IntSecondToTimeStringForTA(3600)),
            () => Assert.Equal(Lang.Text(611, 1) + " " + Lang.Text(612, 1), Util.IntSecondToTimeStringForTA(90000)),
            () => Assert.Equal("  " + Lang.Text(380, 45), Util.IntSecondToTimeLabel_HMS(45)),
            () => Assert.Equal("", Util.IntSecondToTimeStringForUpgrade(0)),
            () => Assert.Equal(Lang.Text(374, 24), Util.IntSecondToTimeStringForUpgrade(86400)),
            () => Assert.Equal("[d0281b]1h 50m left[-]", Util.IntSecondToTimeStringForCare(6600, 1)),
            () => Assert.Equal("[0a2441]2h[-]", Util.IntSecondToTimeStringForCare(7200, 0)),
            () => Assert.Equal(Lang.Text(372, 0, left), Util.IntTimeSpanToTimeStringForLab(Span(), left)),
            () => Assert.Equal(Lang.Text(369, 1, left), Util.IntTimeSpanToTimeStringForLab(Span(hours: 1), left)),
            () =>
                Assert.Equal(
                    Lang.Text(369, 1, left),
                    Util.IntTimeSpanToTimeStringForLab(Span(hours: 1, minutes: 5), left, shotState: true)
                ),
            () => Assert.Equal(Lang.Text(988, 2), Util.IntTimeSpanToTimeStringForProduct(Span(days: 2, hours: 3))),
            () => Assert.Equal(Lang.Text(994, 59), Util.IntTimeSpanToTimeStringForProduct(Span(seconds: 59))),
            () => Assert.Equal("", Util.IntTimeSpanToTimeStringForProduct(Span())),
            () =>
                Assert.Equal(
                    Lang.Text(3517, 3),
                    Util.IntTimeSpanToTimeStringForInGameShop(Span(days: 3), eInGameShopType.TIMED)
                ),
            () =>
                Assert.Equal(
                    Lang.Text(3516, 40),
                    Util.IntTimeSpanToTimeStringForInGameShop(Span(minutes: 40), eInGameShopType.ALWAYS)
                )
        );
        // If the day and hour rows read alike, a mix-up of the two in the checks above would go
        // unnoticed.
        Assert.NotEqual(Lang.Text(612, 1), Lang.Text(611, 1));
    }

    /// <summary>The extra reward's countdown shows a time every second, on whole hours, minutes and days too.</summary>
    [Theory]
    [InlineData(0, 4, 59, 30, "4h 59m")]
    [InlineData(0, 4, 0, 0, "4h 0m")]
    [InlineData(0, 2, 0, 45, "2h 0m")]
    [InlineData(1, 0, 0, 0, "1d 0h 0m")]
    [InlineData(1, 0, 30, 12, "1d 0h 30m")]
    [InlineData(0, 0, 12, 5, "12m 5s")]
    [InlineData(0, 0, 5, 0, "5m 0s")]
    [InlineData(0, 0, 0, 45, "0m 45s")]
    [InlineData(0, 0, 0, 0, "0m 0s")]
    [InlineData(0, 0, 0, -3, "0m 0s")]
    public void The_bonus_countdown_never_goes_blank(int days, int hours, int minutes, int seconds, string shown) =>
        Assert.Equal(shown, Util.IntTimeSpanToTimeStringForBingoPopup(Span(days, hours, minutes, seconds)));

    /// <summary>The units of the table end in a blank for running on; where a blank stands between them it is not doubled.</summary>
    [Theory]
    [InlineData(180)]
    [InlineData(3661)]
    [InlineData(90061)]
    public void Units_set_apart_by_a_blank_do_not_double_it(int seconds) =>
        Assert.Multiple(
            () => Assert.DoesNotContain("  ", Util.IntSecondToTimeLabel_HMS(seconds)),
            () => Assert.DoesNotContain("  ", Util.IntSecondToTimeLabel_HMS_V2(seconds))
        );

    /// <summary>The pass's time left, and the offers' shorter one, end on their last unit, with one blank between two.</summary>
    [Theory]
    [InlineData(0, 0, 45, "45s", "45s")]
    [InlineData(0, 12, 5, "12m", "12m 5s")]
    [InlineData(5, 3, 0, "5h", "5h 3m")]
    [InlineData(27 * 24 + 11, 0, 0, "27d", "27d 11h")]
    public void A_time_left_in_its_largest_units_ends_on_its_last_unit(
        int hours,
        int minutes,
        int seconds,
        string shortForm,
        string longForm
    )
    {
        // Hours above 23 carry over into days: 27 * 24 + 11 is 659 hours, which the span splits
        // into 27 days and 11 hours. The short form stops at the largest unit, the long form adds
        // the next one.
        var left = new TimeSpan(hours, minutes, seconds);
        Assert.Equal(
            (shortForm, longForm),
            (Util.GetStringTimeSpan_HM(left, false), Util.GetStringTimeSpan_HM(left, true))
        );
    }

    /// <summary>
    /// A text without a comma is a list of one piece, and signs and decimal points are accepted in
    /// the float form.
    /// </summary>
    [Fact]
    public void A_comma_list_keeps_every_piece_and_fails_whole_on_one_that_is_no_number()
    {
        Assert.Equal([1, 2, 3], Util.ParseStringToIntArray("1,2,3"));
        Assert.Equal([5], Util.ParseStringToIntArray("5"));
        Assert.Equal([0.5f, -2f], Util.ParseStringToFloatArray("0.5,-2"));
        // The empty piece between the two commas is not skipped. It throws, so the caller gets no
        // shortened array whose later entries have moved up.
        Assert.Throws<FormatException>(() => Util.ParseStringToIntArray("1,,2"));
    }

    /// <summary>A count never shows more, or less, than lies between where it starts and where it ends.</summary>
    [Theory]
    [InlineData(0, 1000, "201 402 603 804 1,000")]
    [InlineData(1000, 1060, "1,060")]
    [InlineData(100000, 100010, "100,010")]
    [InlineData(1000, 950, "951 950")]
    public void A_counted_label_climbs_in_even_steps_and_stops_on_its_target(long from, long to, string texts)
    {
        var label = new Node("count").Add<Label>();
        var shown = new List<string>();
        // Set before the count starts, so that its first step is caught. A text is added only when
        // it differs from the last one, which folds frames without a change into one entry; on the
        // empty list LastOrDefault gives null, so the first text counts as new.
        stage.Stepped = () =>
        {
            if (shown.LastOrDefault() != label.Text)
                shown.Add(label.Text);
        };
        // From 0 to 1000 the label climbs by 201, and the fifth step, which would reach 1005, is
        // held at 1000. From 1000 down to 950 it falls by 49 to 951 and then stops on 950, not
        // below it.
        Util.LabelStepUpdate(label, from, to);
        // The wait has to outlast the whole count, or the target would be missing from the end of
        // the list.
        stage.Wait(0.5f);
        Assert.Equal(texts.Split(' '), shown);
    }

    /// <summary>A balance counted on a label, a number put into a label's row and one read back from the screen.</summary>
    [Theory]
    [InlineData("English", "12,480")]
    [InlineData("Korean", "12,480")]
    [InlineData("Japanese", "12,480")]
    [InlineData("Spanish", "12.480")]
    [InlineData("ChineseTraditional", "12,480")]
    public void Counts_are_grouped_with_the_mark_of_the_language(string language, string grouped)
    {
        // The row is read once before the language changes, so the grouping checked below must
        // follow the preference even when the table has already been used.
        _ = Lang.Text(Texts.SkinPrice);
        Prefs.Set("Language", language);
        var label = new Node("count").Add<Label>();
        Util.LabelStepUpdate(label, 12000, 12480);
        stage.Wait(0.5f);
        // Reading back has to know the mark of the language too: in Spanish 12.480 must come back
        // as 12480, not as twelve and a fraction. A number without a mark reads the same in each
        // of them.
        Assert.Equal(
            (grouped, grouped, 12480L, 480L),
            (label.Text, Lang.Text(Texts.SkinPrice, 12480), Numerals.Read(grouped), Numerals.Read("480"))
        );
    }

    /// <summary>
    /// A count beside an icon, a share, a fraction, a castle's sale tag and a range of ranking places, in the language's
    /// own form: Japanese and Chinese write the sign of times and join a range with their wave dash, Spanish a decimal
    /// comma and its percent sign set apart.
    /// </summary>
    [Theory]
    [InlineData("English", "x5,000", "X 5,000", "0.5% -5%", "1,250.5", "30% SALE", "11–1,000")]
    [InlineData("Korean", "x5,000", "X 5,000", "0.5% -5%", "1,250.5", "30% 할인", "11~1,000")]
    [InlineData("Japanese", "×5,000", "×5,000", "0.5% -5%", "1,250.5", "30%オフ", "11～1,000")]
    [InlineData("Spanish", "x5.000", "X 5.000", "0,5 % -5 %", "1.250,5", "OFERTA -30 %", "11–1.000")]
    [InlineData("ChineseTraditional", "×5,000", "×5,000", "0.5% -5%", "1,250.5", "現省30%", "11～1,000")]
    public void Tags_shares_and_fractions_take_the_forms_of_the_language(
        string language,
        string tag,
        string spacedTag,
        string shares,
        string fraction,
        string sale,
        string range
    )
    {
        // The language is chosen before the tables are set up, so that the sale tag and the range
        // come from that language.
        Prefs.Set("Language", language);
        stage.WithTables();
        var package = new s_PackageData { saleRate = 30 };
        // Percent is tried with a text and with a negative number; in Spanish the point inside the
        // text "0.5" also turns into a comma. The prefix "X " is honoured in English, Korean and
        // Spanish, while Japanese and Chinese replace it with their own sign and no blank.
        Assert.Equal(
            (tag, spacedTag, shares, fraction, sale, range),
            (
                Numerals.Times(5000),
                Numerals.Times(5000, "X "),
                $"{Numerals.Percent("0.5")} {Numerals.Percent(-5)}",
                Numerals.Decimal(1250.5),
                CastleOffers.SaleText(package),
                Lang.Range(11, 1000)
            )
        );
    }

    /// <summary>Two units of a time stand a blank apart, but run on in Japanese and Chinese, which write 3時間5分.</summary>
    [Theory]
    [InlineData("English", " ")]
    [InlineData("Japanese", "")]
    [InlineData("ChineseTraditional", "")]
    public void Two_units_of_a_time_stand_apart_as_the_language_writes_them(string language, string gap)
    {
        Prefs.Set("Language", language);
        stage.WithTables();
        // 3661 seconds are 1 hour, 1 minute and 1 second, 185 are 3 minutes 5 seconds, and 90061
        // are 1 day, 1 hour, 1 minute and 1 second. Contains and StartsWith leave room for the
        // smaller units that follow the compared ones.
        Assert.Multiple(
            () =>
                Assert.Contains(
                    $"{Unit(Texts.TimeHours, 1)}{gap}{Unit(Texts.LabelMinutes, 1)}",
                    Util.IntSecondToTimeLabel_HMS_V2(3661)
                ),
            () => Assert.Contains($"{Unit(Texts.LabelMinutes, 3)}{gap}", Util.IntSecondToTimeLabel_HMS_V2(185)),
            () =>
                Assert.StartsWith(
                    $"{Lang.Text(Texts.TimeDays, 1)}{gap}{Lang.Text(Texts.TimeHours, 1)}",
                    Util.IntSecondToTimeStringForBp(90061)
                )
        );
    }

    /// <summary>
    /// Cuts off the blank that a unit's row may end in, so that the expected gap alone decides the
    /// distance to the next unit.
    /// </summary>
    static string Unit(int row, int count) => Lang.Text(row, count).TrimEnd();
}
