using System.Globalization;

namespace Mewbury.Tests.Client.Players;

/// <summary>
/// The three days of the first-buy bonus each begin at the bonus's hour, counted from the purchase's day. The
/// bonus is set on the client alone, so the town is left without the comparison after a restart.
/// </summary>
public sealed class FirstBuyBonusDayTests
{
    static readonly DateTime Bought = new(2026, 5, 3, 14, 20, 0);
    const int BonusHour = 5;

    static UserDataManager User => UserDataManager.Instance;

    [Theory]
    [InlineData("2026-05-03T14:30", 1)]
    [InlineData("2026-05-04T05:00", 1)]
    [InlineData("2026-05-04T06:00", 2)]
    [InlineData("2026-05-06T12:00", 3)]
    public void A_day_unlocks_once_its_hour_has_passed(string now, int unlocked)
    {
        using var player = Play.As(Saves.Fresh);
        StartBonus(DateTime.Parse(now, CultureInfo.InvariantCulture), [false, false, false]);

        Assert.Equal((unlocked, true), (User.nowUnlockDay, UIMain.Current.IsOnFirstBuy));
        player.Abandon();
    }

    [Fact]
    public void With_every_day_received_the_button_goes()
    {
        using var player = Play.As(Saves.Fresh);
        StartBonus(Bought.AddDays(5), [true, true, true]);

        Assert.Equal((3, false), (User.nowUnlockDay, UIMain.Current.IsOnFirstBuy));
        player.Abandon();
    }

    static void StartBonus(DateTime now, bool[] received)
    {
        GameTimeManager.Instance.g_ServerTime = now;
        (User.firstBuybonusIdx, User.FirstBuyTime, User.bonusSetHour) = (1, Bought, BonusHour);
        User.receiveFirstBuybonus = received;
        User.CheckFirstBuyBonusDay();
    }
}
