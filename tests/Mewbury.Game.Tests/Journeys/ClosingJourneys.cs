using Mewbury.Content;
using Mewbury.Server;

namespace Mewbury.Tests.Journeys;

/// <summary>
/// The window is closed on the frame after a gesture that the server must book, before its reply can be in: the next
/// start holds what the gesture did, in the store and in the town. A harvest closed on is in the farm's journeys.
/// </summary>
public sealed class ClosingJourneys
{
    /// <summary>A gesture, the save that it needs, and the part of the store that it changes.</summary>
    sealed record Closing(Save Save, Action<Player> Make, Func<Account, string> Booked);

    static readonly Dictionary<string, Closing> Gestures = new()
    {
        ["sale"] = new(
            Saves.YoungTown.Holding(Rewards.Of(Goods.Wheat, 8)),
            SellWheat,
            account => $"{account.Stock[Goods.Wheat.Index]} {account.Wallet.Gold}"
        ),
        ["market sale"] = new(
            Saves.HarbourMarketTown.Holding(Rewards.Of(Goods.Wheat, 8)),
            player => MarketJourneys.PutWheatOnSale(player),
            account => $"{account.Stock[Goods.Wheat.Index]}"
        ),
        ["build"] = new(Saves.YoungTown, BuildAHouse, account => $"{account.Town.Units.Count}"),
        ["cat's gift"] = new(
            Saves.CatTown,
            OpenACatGift,
            account => string.Join(' ', account.State<CatGift>().Unopened)
        ),
    };

    public static TheoryData<string> GestureNames => [.. Gestures.Keys];

    [Theory]
    [MemberData(nameof(GestureNames))]
    public void What_is_done_as_the_window_closes_is_there_when_the_game_starts_again(string name)
    {
        var gesture = Gestures[name];
        using var player = Play.As(gesture.Save);
        var before = player.Saved(gesture.Booked);

        gesture.Make(player);
        player.Step();
        player.Close();
        player.Start();

        Assert.NotEqual(before, player.Saved(gesture.Booked));
        Assert.Empty(player.DifferencesFromTheStore());
    }

    static void SellWheat(Player player)
    {
        player.Visit(player.Unit(Buildings.Warehouse));
        player.Tap(Player.Item(Goods.Wheat));
        player.Tap("Sell");
    }

    static void BuildAHouse(Player player)
    {
        player.Choose(Buildings.ThatchedHouse);
        player.Carry(40, 6);
        player.Tap("OK");
    }

    internal static void OpenACatGift(Player player)
    {
        player.ReceiveCatGift();
        player.Tap("Present1");
    }
}
