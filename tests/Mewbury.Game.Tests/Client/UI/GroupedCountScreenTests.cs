using Mewbury.Client.Events;
using Mewbury.Client.Social;
using Mewbury.Tests.Journeys;

namespace Mewbury.Tests.Client.UI;

/// <summary>Screens that showed their balances and points as bare digits group them as the language does.</summary>
public sealed class GroupedCountScreenTests
{
    static sGuildRaidHonorData Season =>
        new()
        {
            round = 1,
            date = "",
            rankList = [1, 2],
            guildIdxList = [101, 102],
            guildNameList = ["Whisker Watch", "Tea Cosies"],
            pointList = [1160, 870],
            markList = [1, 2],
        };

    /// <summary>
    /// The hotel's balances (a rich town holds 1,000,500 gold and 10,030 gems) and the raid's hall of fame, whose first
    /// season's winner has 1,160 points, on a system in Spanish and in Japanese.
    /// </summary>
    [Theory]
    [InlineData("es-ES", "1.000.500", "10.030", "1.160")]
    [InlineData("ja-JP", "1,000,500", "10,030", "1,160")]
    public void The_hotel_s_balances_and_the_hall_of_fame_s_points_are_grouped(
        string system,
        string gold,
        string gems,
        string firstPoints
    )
    {
        Stage.DeviceLanguage = system;
        try
        {
            using var player = Play.As(Saves.Rich);
            var hotel = player.OpenHotel();
            Assert.Equal((gold, gems), (hotel.userGoldLabel.Text, hotel.userCashLabel.Text));
            hotel.Node.SetActive(false);

            var honor = UIPanelGuildRaidHonor.Get();
            honor.CallBackStartUI([Season]);
            player.Wait(1);
            Assert.Contains(firstPoints, honor.Node.AllInChildren<Label>().Select(label => label.Text));
        }
        finally
        {
            Stage.DeviceLanguage = "en";
        }
    }

    /// <summary>The lantern stall of a festival town at 3,000 points, on a system in Spanish and in Japanese.</summary>
    [Theory]
    [InlineData("es-ES", "3.000")]
    [InlineData("ja-JP", "3,000")]
    public void The_festival_stall_s_points_are_grouped(string system, string points)
    {
        Stage.DeviceLanguage = system;
        try
        {
            using var player = Play.As(Saves.FestivalTown);
            var stall = SeasonEventJourneys.OpenStall(player);
            Assert.Contains(points, stall.Node.AllInChildren<Label>().Select(label => label.Text));
        }
        finally
        {
            Stage.DeviceLanguage = "en";
        }
    }
}
