using System.Text.Json.Serialization;

namespace Mewbury.Server;

/// <summary>Where a unit is.</summary>
public enum Whereabouts
{
    OnMap,
    Stored,
    Merged,
}

/// <summary>A building, road or decoration that a player owns.</summary>
public sealed class Unit
{
    public int Id { get; set; }
    public int Index { get; set; }
    public int Level { get; set; } = 1;
    public Whereabouts Whereabouts { get; set; }
    public int X { get; set; }
    public int Z { get; set; }

    /// <summary>Quarter turns; for a road or a wall, its shape.</summary>
    public int Turn { get; set; }

    /// <summary>The end of the construction. It stays set until the player has opened the building.</summary>
    public DateTime BuiltAt { get; set; }
    public int BuildSecondsSaved { get; set; }
    public int OpenSlots { get; set; }
    public List<Run> Runs { get; set; } = [];

    /// <summary>The user index of the cat that works here; 0 for none.</summary>
    public int Cat { get; set; }

    /// <summary>For a lab, the end of its work if it has a cat, and else the end of its rest.</summary>
    public DateTime LabTime { get; set; }

    [JsonIgnore]
    public Building Building => Buildings.Find(Index) ?? throw Refusal.NotFound($"building {Index}");
}

/// <summary>All the units of a player.</summary>
public sealed class Town : IDocument
{
    public int LastId { get; set; }
    public List<Unit> Units { get; set; } = [];

    /// <summary>The mastery steps bought, by building. They hold for all its copies.</summary>
    public Dictionary<int, int> MasterySteps { get; set; } = [];

    /// <summary>Buildings that an event has made available in the shop.</summary>
    public SortedSet<int> Unlocked { get; set; } = [];

    /// <summary>Buildings whose first click has been made.</summary>
    public SortedSet<int> Visited { get; set; } = [];

    public Unit this[int id] => Find(id) ?? throw Refusal.NotFound($"unit {id}");

    public static Town From(IEnumerable<Site> plan)
    {
        var town = new Town();
        town.Rebuild(plan);
        return town;
    }

    public Unit? Find(int id) => Units.Find(unit => unit.Id == id);

    /// <summary>The first copy of a building that stands on the map.</summary>
    public Unit? Placed(Building building) =>
        In(Whereabouts.OnMap).FirstOrDefault(unit => unit.Index == building.Index);

    public IEnumerable<Unit> In(Whereabouts whereabouts) => Units.Where(unit => unit.Whereabouts == whereabouts);

    public int Copies(Building building) => Units.Count(unit => unit.Index == building.Index);

    /// <summary>Adds a finished unit.</summary>
    public Unit Add(Site site)
    {
        bool hasShape = site.Building.Type.IsRoadOrWall();
        var unit = new Unit
        {
            Id = ++LastId,
            Index = site.Building.Index,
            Level = hasShape ? 1 : site.Level,
            X = site.X,
            Z = site.Z,
            Turn = hasShape ? site.Level : 0,
            OpenSlots = site.Building.FreeSlots,
        };
        Units.Add(unit);
        return unit;
    }

    public Unit AddToStorage(Building building)
    {
        var unit = Add(new Site(building, UnitRules.StoragePosition, UnitRules.StoragePosition));
        unit.Whereabouts = Whereabouts.Stored;
        return unit;
    }

    /// <summary>Replaces every unit with those of a plan.</summary>
    public void Rebuild(IEnumerable<Site> plan)
    {
        Units.Clear();
        foreach (var site in plan)
            Add(site);
    }

    [NewAccount]
    static void Found(Account account) => account.Town.Rebuild(TownPlans.Starting);

    [Grants(e_RewardType.Building)]
    static int Deliver(Account account, Reward reward)
    {
        var building = Buildings.Find(reward.Value) ?? throw Refusal.NotFound($"building {reward.Value}");
        for (int copy = 0; copy < reward.Amount; copy++)
            account.Town.AddToStorage(building);
        return account.Town.LastId;
    }
}

public sealed partial class Account
{
    public Town Town => State<Town>();
}
