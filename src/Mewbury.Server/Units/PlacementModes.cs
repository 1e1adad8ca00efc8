namespace Mewbury.Server;

/// <summary>Lists a town, and books what is bought, moved, stored and sold in it.</summary>
static class PlacementModes
{
    const int Success = 1;

    /// <summary>How far ahead of ours the game's clock may run when it says that a construction has ended.</summary>
    static readonly TimeSpan ClockSkew = TimeSpan.FromSeconds(5);

    sealed record Purchase(
        int Index,
        int X,
        int Y,
        int Z,
        int Turn,
        int Unused,
        int BuyType,
        int SecondsSaved,
        int EventObject,
        int Copy,
        bool IsReward
    );

    sealed record Move(int Id, int X, int Y, int Z, int Turn);

    /// <summary>
    /// Anyone may look at any town. A neighbour who has no account lives in a town of the plans. Asked for the player's
    /// own town, it begins a load of that town.
    /// </summary>
    [Mode("map")]
    static object Map(Call call, long owner)
    {
        if (owner == call.Account.Id)
            TownLoad.Begin(call.Account);
        var town = call.Accounts.Find(owner)?.ReadState<Town>() ?? Town.From(TownPlans.Grown);
        return town.Units.Where(unit => unit.Whereabouts != Whereabouts.Stored).Select(unit => MapRow(unit, town));
    }

    [Mode("inven")]
    static object Storage(Account account) =>
        account.ReadState<Town>().In(Whereabouts.Stored).Select(unit => ($"{unit.Id}", unit.Index));

    /// <summary>Answers with one row, for the unit that was put down, and with the first unit that was stored.</summary>
    [Mode("place")]
    static object Place(Account account, int map, WireValue changes)
    {
        var town = account.Town;
        List<Unit> putDown =
        [
            .. Listed<Purchase>("buy").Select(purchase => Buy(account, purchase)),
            .. Listed<Move>("in").Select(move => MoveUnit(town[move.Id], move)),
            .. Listed<Move>("move").Where(move => IsOnMap(town, move.Id)).Select(move => MoveUnit(town[move.Id], move)),
        ];
        var stored = Landscaping("out");
        stored.ForEach(unit => unit.Whereabouts = Whereabouts.Stored);
        var sold = Landscaping("sell");
        town.Units.RemoveAll(sold.Contains);

        // When a piece is taken away, the moves are only those of its neighbours changing shape.
        var rows = putDown.Take(stored.Count + sold.Count == 0 ? 1 : 0).Select(PlaceRow);
        return (rows, Array.Empty<int>(), stored.Take(1).Select(unit => $"{unit.Id}"));

        T[] Listed<T>(string key) =>
            [
                .. changes
                    .Entries.Where(entry => entry.Key == key)
                    .SelectMany(entry => account.Call.Read<T[]>(entry.Value)),
            ];

        List<Unit> Landscaping(string key) =>
            [
                .. Listed<int>(key)
                    .Where(id => IsOnMap(town, id))
                    .Select(id => town[id])
                    .Where(unit => unit.Building.Type.IsLandscaping()),
            ];
    }

    /// <summary>
    /// Hurrying only ends the time; the building counts once the player has opened it, and it opens only once its time,
    /// less what the town's jobs saved when it was put down, is waited out or hurried.
    /// </summary>
    /// <param name="claim">The time left as the client counted it when it hurried (<see cref="WaitSkip.Claim"/>).</param>
    [Mode("verifybuild")]
    static object EndConstruction(Account account, int id, int index, int completion, int coupon = 0, int claim = 0)
    {
        // A road can be taken up again before its report arrives.
        var unit = account.Town.Find(id);
        int gems = 0;
        if (completion != BuildCompletion.Hurried)
        {
            Refusal.Unless(unit is null || unit.BuiltAt <= account.Now + ClockSkew, "The building is not built yet.");
            unit?.BuiltAt = default;
        }
        else if (unit is not null && unit.BuiltAt != default)
        {
            gems = Hurry.Charge(
                account,
                Hurry.SecondsUntil(account, unit.BuiltAt, claim),
                coupon,
                account.IsInTutorial
            );
            unit.BuiltAt = account.Now;
        }
        return ($"{id}", gems, completion);
    }

    [Mode("selllandscape")]
    static object SellStored(Account account, int id)
    {
        var unit = account.Town[id];
        Refusal.Unless(unit.Whereabouts == Whereabouts.Stored, "Only a stored unit can be sold.");
        account.Town.Units.Remove(unit);
        account.Grant(Reward.Gold(unit.Building.SellPrice));
        return (unit.Index, $"{id}", unit.Building.SellPrice);
    }

    [Mode("outlandscaping")]
    static object ClearAll(Account account, FIELD_UNIT_TYPE kind)
    {
        Refusal.Unless(kind.IsLandscaping(), "Only roads, walls and decorations can be cleared.");
        var cleared = account.Town.In(Whereabouts.OnMap).Where(unit => unit.Building.Type == kind).ToList();
        if (kind == FIELD_UNIT_TYPE.FIELD_ROAD)
            account.Town.Units.RemoveAll(cleared.Contains);
        else
            cleared.ForEach(unit => unit.Whereabouts = Whereabouts.Stored);
        return new[] { Success };
    }

    [Mode("funitunlock")]
    static void Unlock(Account account, int index) => account.Town.Unlocked.Add(index);

    [Mode("funitmyunlocklist")]
    static object Unlocked(Account account) => account.ReadState<Town>().Unlocked;

    [Mode("qmstate")]
    static void NoteFirstClick(Account account, string id, int index) => account.Town.Visited.Add(index);

    static bool IsOnMap(Town town, int id) => town.Find(id)?.Whereabouts == Whereabouts.OnMap;

    static Unit Buy(Account account, Purchase purchase)
    {
        var building = Buildings.Find(purchase.Index) ?? throw Refusal.NotFound($"building {purchase.Index}");
        int copies = account.Town.Copies(building);
        bool wasFound = purchase.EventObject > 0;
        if (!wasFound && !purchase.IsReward)
        {
            account.Pay(Reward.Gold(UnitRules.ForCopy(building.Prices, copies)));
            AnimalModes.PayForHome(account, building);
        }
        if (purchase is { X: UnitRules.StoragePosition, Z: UnitRules.StoragePosition })
            return account.Town.AddToStorage(building);

        var unit = account.Town.Add(new Site(building, purchase.X, purchase.Z));
        unit.Turn = purchase.Turn;
        // What finishes by itself counts at once, also when the game is closed before it has said so.
        if (wasFound || building.Type.IsInstantBuild())
            return unit;
        int seconds = UnitRules.ForCopy(building.BuildSeconds, copies);
        Refusal.Unless(
            purchase.SecondsSaved >= 0 && purchase.SecondsSaved <= SecondsSavedAtMost(account, seconds),
            "The town's jobs save less of that building's time."
        );
        unit.BuildSecondsSaved = purchase.SecondsSaved;
        unit.BuiltAt = account.Now.AddSeconds(seconds - unit.BuildSecondsSaved);
        return unit;
    }

    /// <summary>
    /// What the castle's jobs that shorten constructions take off one of that many seconds while their cats work. A
    /// work that has ended a moment ago by our clock may still be under way by the game's.
    /// </summary>
    static int SecondsSavedAtMost(Account account, int seconds) =>
        UnitRules.BuildSecondsSaved(seconds, TownCareModes.Percent(account, TownCareEffect.Building, ClockSkew));

    static Unit MoveUnit(Unit unit, Move move)
    {
        Refusal.Unless(unit.Whereabouts != Whereabouts.Merged, "A merged house cannot come back.");
        (unit.Whereabouts, unit.X, unit.Z, unit.Turn) = (Whereabouts.OnMap, move.X, move.Z, move.Turn);
        return unit;
    }

    static object?[] SharedCells(Unit unit) =>
        [
            unit.Id,
            unit.Index,
            unit.Level,
            0,
            unit.X,
            unit.Whereabouts == Whereabouts.Stored ? UnitRules.StoragePosition : 0,
            unit.Z,
            unit.Turn,
            unit.BuiltAt,
            unit.BuildSecondsSaved,
            unit.OpenSlots,
        ];

    static object?[] PlaceRow(Unit unit) => [.. SharedCells(unit), unit.Cat];

    static object?[] MapRow(Unit unit, Town town) =>
        [
            .. SharedCells(unit),
            unit.Runs.Select(run => (object?[])[.. run.Cells(), run.BonusKind]),
            unit.Cat,
            unit.LabTime,
            town.MasterySteps.GetValueOrDefault(unit.Index),
            unit.Whereabouts == Whereabouts.Merged,
        ];
}
