using static Mewbury.Content.TowerGameEconomy;
using static Mewbury.Contract.TowerGameRules;

namespace Mewbury.Server;

/// <summary>The brick tower's game: its record, the floors reached, the rewards, the purchases and the rankings.</summary>
static class TowerGameModes
{
    public const int TowerAdvert = 3;
    const int Continue = 1;
    const int Replay = 2;
    const int Unused = 0;

    /// <summary>The built-in friend, who climbs a little every day, so that a new player's ranking is not empty.</summary>
    const int FriendId = 100;
    const string FriendName = "Obel";
    const int FriendFloor = 37;

    [Mode("minigameinfo")]
    static object Info(Account account) => Record(account, TowerGame.Of(account));

    [Mode("minigamesave")]
    static void SaveTodayFloor(Account account, int level, int floor, int playsAtStart)
    {
        var game = TowerGame.Of(account);
        // A run under way at midnight ends on the new day without using its runs; its floor still counts if its level
        // is the one being climbed.
        if (game.IsOfTheDayBefore(playsAtStart))
        {
            if (level != game.FloorLevel)
                return;
        }
        else
        {
            Refusal.Unless(level == game.FloorLevel, "That is not the level being climbed.");
            game.CountRun(playsAtStart, account.Adverts.Watched(TowerAdvert));
        }
        // Every run stands on the level's first floor from its start, and climbs only once a block lands, as the game
        // counts today's best; a run that misses its first block reaches nothing.
        if (floor != game.FirstFloor)
            game.Reach(floor);
    }

    [Mode("minigamecfloor")]
    static void SaveUnitFloor(Account account, int floor)
    {
        var game = TowerGame.Of(account);
        game.Reach(floor);
        game.FieldUnitFloor = Math.Max(game.FieldUnitFloor, floor);
    }

    /// <summary>Grants the floor rewards named, each due and not yet collected, and returns them.</summary>
    [Mode("minigamereward")]
    static object CollectRewards(Account account, int[] numbers)
    {
        var game = TowerGame.Of(account);
        int due = game.DueRewards;
        Refusal.Unless(
            numbers.Length > 0 && numbers.All(number => number > game.RewardIndex && number <= due),
            "Those rewards are not due."
        );
        Refusal.Unless(numbers.Distinct().Count() == due - game.RewardIndex, "Every due reward is collected at once.");
        var granted = numbers.Select(number => FloorRewards[number - 1]).ToList();
        account.Grant(granted);
        game.RewardIndex = due;
        return granted.Select(Cell);
    }

    /// <summary>A paid replay or a continue, at the price of its place in today's list.</summary>
    [Mode("minigamecash")]
    static void Buy(Account account, int kind, int index)
    {
        var game = TowerGame.Of(account);
        Refusal.Unless(kind is Continue or Replay, "There is no such purchase.");
        var (prices, bought) = kind == Replay ? (ReplayPrices, game.ReplayCount) : (ContinuePrices, game.ContinueCount);
        Refusal.Unless(index == bought && index < prices.Length, "That purchase is not on offer.");
        account.Pay(Reward.Gems(prices[index]));
        if (kind == Replay)
            game.ReplayCount++;
        else
            game.Continue();
    }

    [Mode("minigamesrank")]
    static object FriendsRanking(Account account)
    {
        var own = (Name: account.Profile.Nickname, Floor: TowerGame.Of(account).TodayTopFloor, Id: account.Id);
        return Ranked([own, (FriendName, FriendFloor, FriendId)], account.Id);
    }

    [Mode("minigameallrank")]
    static object AllRanking(Account account)
    {
        Neighbourhood.CatchUp(account.Call);
        var climbers = account
            .Call.Accounts.All.Select(other =>
                (
                    Name: Neighbourhood.NameOf(other.Id, other.Profile.Nickname, account),
                    Floor: other.ReadState<TowerGame>().TodayTopFloor,
                    Id: other.Id
                )
            )
            .Where(climber => climber.Floor > 0 || climber.Id == account.Id);
        return Ranked(climbers, account.Id);
    }

    /// <summary>The rows by floor, highest first, then the player's own row again on its own.</summary>
    static object Ranked(IEnumerable<(string Name, int Floor, long Id)> climbers, long own)
    {
        var rows = climbers
            .OrderByDescending(climber => climber.Floor)
            .ThenBy(climber => climber.Id)
            .Select((climber, place) => (Rank: place + 1, climber.Name, climber.Floor, climber.Id))
            .ToList();
        var mine = rows.Single(row => row.Id == own);
        return (rows.Where(row => row.Id != own), mine);
    }

    static object Record(Account account, TowerGame game) =>
        new object[]
        {
            game.PlayCount,
            Unused,
            game.FloorLevel,
            game.RewardIndex,
            game.ReplayCount,
            game.ContinueCount,
            ReplayPrices,
            ContinuePrices,
            BlockSpeed,
            BlockBlink,
            SaveFloorStep,
            game.TodayTopFloor,
            game.FieldUnitFloor,
            FloorRewards.Select(Cell),
            account.Adverts.Watched(TowerAdvert) == 0 ? 1 : 0,
            game.ResetsAt,
        };

    static object Cell(Reward reward) => (reward.Kind, reward.Value, reward.Amount);
}
