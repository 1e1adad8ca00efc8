namespace Mewbury.Server;

/// <summary>An object of the stage that has been cleared, and where it stood.</summary>
public sealed record ClearedObject(int Object, int X, int Y);

/// <summary>The player's way across the continent, and what the material store has sold in its period.</summary>
public sealed class Continent : IDocument
{
    /// <summary>0 until the first stage starts.</summary>
    public int World { get; set; }
    public int Stage { get; set; }
    public int X { get; set; }
    public int Y { get; set; }
    public List<ClearedObject> Cleared { get; set; } = [];

    /// <summary>When the next stage opens, once this one is cleared.</summary>
    public DateTime? NextOpens { get; set; }
    public DateTime StoreEnds { get; set; }
    public Dictionary<int, List<int>> Bought { get; set; } = [];

    /// <summary>The store's record, begun afresh once its period is over.</summary>
    public Dictionary<int, List<int>> StoreAt(DateTime now)
    {
        if (StoreEnds > now)
            return Bought;
        StoreEnds = now + ContinentTables.StorePeriod;
        return Bought = [];
    }
}

/// <summary>The continent adventure: stages started, objects cleared with goods, and goods bought for gems.</summary>
static class ContinentModes
{
    const string Playing = "0";

    [Mode("continentinfo")]
    static object Info(Account account)
    {
        var continent = account.State<Continent>();
        if (continent.World == 0)
            return Array.Empty<object>();
        return (
            continent.World,
            continent.Stage,
            (continent.X, continent.Y),
            continent.Cleared.Select(done => (done.Object, done.X, done.Y)),
            continent.NextOpens is { } opens ? WireTime.Short.Write(opens) : Playing,
            StoreCells(account, continent)
        );
    }

    /// <summary>
    /// Starts a stage on its start tile: the first, or the one after the current one once that has opened. The stage
    /// being played is left as it stands, so that a repeated start clears nothing of it.
    /// </summary>
    [Mode("startstage")]
    static object Start(Account account, int world, int stage, (int X, int Y) at)
    {
        var continent = account.State<Continent>();
        var map = ContinentTables.StageOf(world, stage);
        Refusal.Unless(map is not null, $"There is no stage {stage} of world {world}.");
        Refusal.Unless(at == map!.Start, "A stage starts on its start tile.");
        if ((continent.World, continent.Stage) == (world, stage) && continent.NextOpens is null)
            return (world, stage);
        Refusal.Unless(MayStart(continent, world, stage, account.Now), "That stage is not open yet.");
        (continent.World, continent.Stage, continent.X, continent.Y) = (world, stage, at.X, at.Y);
        continent.Cleared = [];
        continent.NextOpens = null;
        return (world, stage);
    }

    static bool MayStart(Continent continent, int world, int stage, DateTime now) =>
        continent.World == 0 && (world, stage) == (ContinentTables.Worlds[0].Index, 1)
        || continent.NextOpens <= now && IsNext(continent, world, stage);

    static bool IsNext(Continent continent, int world, int stage) =>
        world == continent.World
            ? stage == continent.Stage + 1
            : stage == 1 && ContinentTables.WorldAfter(continent.World)?.Index == world;

    [Mode("continentmtrlbuyinfo")]
    static object StoreInfo(Account account) => StoreCells(account, account.State<Continent>());

    /// <summary>Buys a slot of the store, counted from 1, once a period.</summary>
    [Mode("buymtrlcontinent")]
    static object Buy(Account account, int material, int slot)
    {
        var continent = account.State<Continent>();
        var item = ContinentTables.Store.SingleOrDefault(item => item.Good.Index == material);
        Refusal.Unless(
            item.Good is not null && slot >= 1 && slot <= item.Slots.Length,
            "The store sells no such slot."
        );
        var bought = continent.StoreAt(account.Now);
        var slots = bought.TryGetValue(material, out var list) ? list : bought[material] = [];
        Refusal.Unless(!slots.Contains(slot), "That slot is sold out until the store renews.");
        var (amount, gems) = item.Slots[slot - 1];
        Refusal.Unless(account.Wallet.Gems >= gems, "There are not enough gems.");
        account.Pay(Reward.Gems(gems));
        account.Grant(Reward.Material(material, amount));
        slots.Add(slot);
        return Array.Empty<object>();
    }

    /// <summary>Clears an object of the current stage with the goods it needs, and gives what it hid.</summary>
    [Mode("removeobject")]
    static object Remove(
        Account account,
        int world,
        int stage,
        (int X, int Y) character,
        (int Object, int X, int Y) cleared,
        (int Material, int Amount)[] spent,
        int rewardIndex,
        int stageEnd,
        string checkCode
    )
    {
        account.UseCheckCode(checkCode);
        var continent = account.State<Continent>();
        var thing = ObjectOnStage(continent, world, stage, cleared);
        Refusal.Unless(
            Math.Abs(character.X - cleared.X) + Math.Abs(character.Y - cleared.Y) <= 1,
            "The cat stands on the object's tile or beside it."
        );
        Refusal.Unless(
            spent is [var cost] && (cost.Material, cost.Amount) == (thing.Cost.Good.Index, thing.Cost.Amount),
            "That is not what the object needs."
        );
        Refusal.Unless(
            rewardIndex == thing.Index && stageEnd == (thing.IsGoal ? 1 : 0),
            "That object gives no such reward."
        );
        // The client spends the goods only once it has shown that they are held.
        Refusal.Unless(account.Stock[thing.Cost.Good.Index] >= thing.Cost.Amount, "Those goods are not held.");
        account.Pay(Reward.Material(thing.Cost.Good.Index, thing.Cost.Amount));
        account.Grant(thing.Reward);
        continent.Cleared.Add(new(thing.Index, cleared.X, cleared.Y));
        (continent.X, continent.Y) = character;
        if (thing.IsGoal)
            continent.NextOpens = account.Now + ContinentTables.NextStageWait;
        return (world, stage, character.X, character.Y, thing.Index, new[] { thing.Reward.Flat() });
    }

    static ContinentObject ObjectOnStage(Continent continent, int world, int stage, (int Object, int X, int Y) at)
    {
        Refusal.Unless(
            (continent.World, continent.Stage) == (world, stage) && continent.NextOpens is null,
            "That stage is not being played."
        );
        var map = ContinentTables.StageOf(world, stage)!;
        var thing = map
            .Tiles.Where(tile => (tile.X, tile.Y) == (at.X, at.Y))
            .Select(tile => ContinentTables.ObjectAt(tile.Mark))
            .SingleOrDefault();
        Refusal.Unless(thing?.Index == at.Object, "No such object stands there.");
        Refusal.Unless(
            !continent.Cleared.Exists(done => (done.X, done.Y) == (at.X, at.Y)),
            "That object is cleared already."
        );
        return thing!;
    }

    static object StoreCells(Account account, Continent continent) =>
        (
            continent.StoreAt(account.Now).Select(entry => (entry.Key, entry.Value)),
            WireTime.Short.Write(continent.StoreEnds)
        );
}
