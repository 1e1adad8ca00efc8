/*
 * Checks the gifts that come with the days: the run of three days, the newbie calendar, the gift
 * of the month and the free spins of the prize wheel. The first three arrive as parcels in the
 * mailbox, so the tests visit through the wire, move the clock and then compare the parcels'
 * rewards or letters. Time moves with Wait, except in the test that needs to turn it back and so
 * gives the server a clock of its own.
 */
using Mewbury.Content;
using Mewbury.Server;

namespace Mewbury.Tests.Server.Events;

public class AttendanceModeTests
{
    /// <summary>
    /// The three arguments of a request: the language, the titles, and the sender with the text of
    /// the letter.
    /// </summary>
    static readonly object[] MailTexts = ["en", new[] { "title", "title" }, new[] { "from", "text" }];
    /// <summary>
    /// Sent as one nested argument behind the index and the day, unlike the other two sets of
    /// words, and without a sender.
    /// </summary>
    static readonly object[] MonthTexts = ["en", "Today's gift", "We found it."];
    static readonly object[] NewbieTexts = ["en", new[] { "Welcome gift, day 1", "" }, new[] { "from", "text" }];

    /// <summary>
    /// A parcel that came without words has a null letter, which is kept in the list so that
    /// positions match those of the mail.
    /// </summary>
    static List<Letter?> Letters(WireClient client) =>
        client.Read(account => account.State<Mailbox>().Parcels.Select(parcel => parcel.Letter).ToList());

    static List<Reward> Mail(WireClient client) =>
        client.Read(account => account.State<Mailbox>().Parcels.Select(parcel => parcel.Reward).ToList());

    [Fact]
    public void The_run_of_three_days_pays_once_a_day_adds_its_bonus_and_starts_again_after_a_missed_day()
    {
        using var client = new WireClient(Saves.YoungTown);
        var first = client.Send("dailybonusinfo", MailTexts);
        // Element 0 is the day of the run counted from 0, and element 3 lists what this visit
        // gave.
        Assert.Equal((0, 1), (first[0].Int, first[3].Count));
        Assert.Equal(4, first[2].Count);
        // A second visit on the same day gives nothing more.
        Assert.Empty(client.Send("dailybonusinfo", MailTexts)[3]);
        client.Wait(TimeSpan.FromDays(1));
        client.Send("dailybonusinfo", MailTexts);
        client.Wait(TimeSpan.FromDays(1));
        var third = client.Send("dailybonusinfo", MailTexts);
        // The third day is number 2, and element 4 tells that the bonus came with it.
        Assert.Equal((2, 1), (third[0].Int, third[4].Int));
        Assert.Equal([.. Attendance.ThreeDays, .. Attendance.ThirdDayBonus], Mail(client));
        // Two days on, one whole day has been missed, so the run starts again at 0.
        client.Wait(TimeSpan.FromDays(2));
        Assert.Equal(0, client.Send("dailybonusinfo", MailTexts)[0].Int);
    }

    [Fact]
    public void The_newbie_calendar_gives_a_day_at_a_time_and_ends_after_its_last()
    {
        using var client = new WireClient(Saves.YoungTown);
        var day = client.Send("dailynewinfo", [.. NewbieTexts]);
        Assert.Equal((Attendance.NewbieDays, 1, 1), (day[0].Count, day[1].Int, day[2].Count));
        // Two more visits on the same day: element 1, the day given, is 0 and the list of gifts is
        // empty.
        Assert.Equal(
            (0, 0),
            (
                client.Send("dailynewinfo", [.. NewbieTexts])[1].Int,
                client.Send("dailynewinfo", [.. NewbieTexts])[2].Count
            )
        );
        // Moves the count to just before the last day, so one more day's wait reaches the end of
        // the calendar.
        client.Edit(account => account.State<Visits>().NewbieCount = Attendance.NewbieDays - 1);
        client.Wait(TimeSpan.FromDays(1));
        Assert.Equal(Attendance.NewbieDays, client.Send("dailynewinfo", [.. NewbieTexts])[1].Int);
        client.Wait(TimeSpan.FromDays(1));
        Assert.Empty(client.Send("dailynewinfo", [.. NewbieTexts])[2]);
        // Only the first and the last gift were mailed, since the days between were skipped by the
        // edit.
        Assert.Equal([Attendance.Newbie[0], Attendance.Newbie[^1]], Mail(client));
    }

    [Fact]
    public void A_day_s_mail_carries_the_words_the_client_wrote_with_the_day_in_place_of_its_marker()
    {
        using var client = new WireClient(Saves.YoungTown);
        client.Send("dailynewinfo", [.. NewbieTexts]);
        // The marker in the title is replaced by the number of the day, counted from 1 in the
        // letter although the reply counts from 0.
        object[] threeDayTexts = ["en", new[] { "In a row, day ㆅ", "" }, new[] { "Town Hall", "Enjoy" }];
        client.Send("dailybonusinfo", threeDayTexts);
        Assert.Equal(
            [new Letter("Welcome gift, day 1", "from", "text"), new Letter("In a row, day 1", "Town Hall", "Enjoy")],
            Letters(client)
        );
        client.Wait(TimeSpan.FromDays(1));
        // Empty lists of words still bring the second day's gift, but its parcel has no letter.
        client.Send("dailynewinfo", "en", Array.Empty<string>(), Array.Empty<string>());
        Assert.Null(Letters(client)[^1]);
    }

    [Fact]
    public void The_month_gives_the_gift_of_the_next_day_that_the_player_comes_under_the_words_of_its_mail()
    {
        using var client = new WireClient(Saves.GrownTown);
        var month = client.Send("seasonalinfo");
        Assert.Equal(["0", "0"], new[] { month[0].Text, month[2].Text });
        int index = int.Parse(month[1].Text);
        // Days are counted from 0, so asking for day 1 before day 0 is refused.
        Assert.NotEqual(0, client.Try("seasonalreward", index, 1, MonthTexts).Code);
        client.Send("seasonalreward", index, 0, MonthTexts);
        Assert.Equal(["1", "0"], new[] { client.Send("seasonalinfo")[0].Text, client.Send("seasonalinfo")[2].Text });
        Assert.NotEqual(0, client.Try("seasonalreward", index, 0, MonthTexts).Code);
        Assert.Single(Mail(client));
        // The client sent no sender, so the name in the letter comes from the server.
        Assert.Equal([new Letter("Today's gift", "Mewbury Town Hall", "We found it.")], Letters(client));
        using var young = new WireClient(Saves.Fresh);
        // A town at its very start gets an empty reply, as the month is not open to it yet.
        Assert.Empty(young.Send("seasonalinfo"));
    }

    /// <summary>
    /// The machine's clock put back a day and on again, as a player may do between two starts: no day's mail, gift
    /// of the month or spin of the wheel comes twice, and the next day still gives its own.
    /// </summary>
    [Fact]
    public void A_clock_put_back_and_on_again_gives_no_day_twice()
    {
        // Starts at noon and well inside the month, so that going back 30 hours reaches the day
        // before without leaving the month whose index is kept below.
        var clock = new SettableClock(new(2026, 5, 4, 12, 0, 0, TimeSpan.Zero));
        using var client = new WireClient(
            Saves.GrownTown,
            new GameServer(new ServerOptions { Time = clock, Seed = 1 })
        );
        int month = int.Parse(client.Send("seasonalinfo")[1].Text);
        void Visit()
        {
            client.Send("dailybonusinfo", MailTexts);
            client.Send("dailynewinfo", [.. NewbieTexts]);
            // Uses Try because the claim is expected to be refused on a day that was already paid;
            // the count of gifts taken is also the number of the next one.
            client.Try("seasonalreward", month, client.Read(account => account.State<Visits>().MonthCount), MonthTexts);
        }
        int SpinsLeft() => client.Send("rouletteinfo")[1].Int;

        Visit();
        int spins = SpinsLeft();
        client.Send("roulettereward", 0);
        var (mail, left) = (Mail(client).Count, SpinsLeft());
        // Makes sure that the spin took place: either fewer spins are left or it won stars.
        Assert.True(left < spins || client.Read(account => account.State<RouletteSpins>().Stars) > 0);
        // The offsets count from the starting noon and do not add up, so each 0 brings the clock
        // back to the first day.
        foreach (var hours in new[] { -24, 0, -30, 0 })
        {
            clock.Now = new DateTimeOffset(2026, 5, 4, 12, 0, 0, TimeSpan.Zero).AddHours(hours);
            Visit();
            Assert.Equal((mail, left), (Mail(client).Count, SpinsLeft()));
        }

        clock.Now = clock.Now.AddDays(1);
        Visit();
        // The last offset was 0, so this is truly the next day: one parcel from each of the three
        // calendars and the full number of spins again.
        Assert.Equal((mail + 3, spins), (Mail(client).Count, SpinsLeft()));
    }

    /// <summary>A spin bought without the hearts for it is refused; the hearts and the spins stay as they were.</summary>
    [Fact]
    public void A_spin_bought_without_the_hearts_for_it_changes_nothing()
    {
        using var client = new WireClient(Saves.WheelTown);
        client.Send("rouletteinfo");
        // One heart less than the first extra spin costs.
        client.Edit(account => account.Wallet.SocialPoints = PrizeWheel.ExtraSpinPrices[0] - 1);

        Assert.NotEqual(0, client.Try("roulettecash", 0).Code);
        Assert.Equal(PrizeWheel.ExtraSpinPrices[0] - 1, client.Read(account => account.Wallet.SocialPoints));
        Assert.Equal(
            (PrizeWheel.FreeSpins, 0),
            client.Read(account => (account.State<RouletteSpins>().Left, account.State<RouletteSpins>().Bought))
        );
    }
}
