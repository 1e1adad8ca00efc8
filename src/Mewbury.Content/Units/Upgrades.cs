namespace Mewbury.Content;

/// <summary>One cost of an upgrade, and the experience that paying it gives.</summary>
public sealed record UpgradeCost(int Material, int Amount, int Experience)
{
    public bool IsGold => Material == UnitRules.GoldMaterial;

    public Reward Price => IsGold ? Reward.Gold(Amount) : Reward.Material(Material, Amount);
}

/// <summary>One level of a building: what it is there, and what the step to the next level takes.</summary>
public sealed record Upgrade(Building Building, int Level)
{
    const int FirstCapacity = 60;
    const int CapacityPerLevel = 30;
    const int MaterialsPerStep = 2;
    const double ExperienceShare = 0.02;

    public bool IsTop => Level >= Building.TopLevel;

    public int PlayerLevelNeeded => Building.PlayerLevelFor(Math.Min(Level + 1, Building.TopLevel));

    /// <summary>The number of the model and picture of this level.</summary>
    public int Look =>
        Building.Kind switch
        {
            UnitKind.Castle => 1 + Level / 2,
            UnitKind.Storage => 1 + (Level - 1) / 4,
            UnitKind.GemTree => Level,
            _ => 1,
        };

    /// <summary>
    /// For the castle, the room for cats that the town has once it stands one of each public building that the castle
    /// lists up to this level; 0 for any other building.
    /// </summary>
    public int Population =>
        Building.Kind != UnitKind.Castle
            ? 0
            : Balance.BasePopulationLimit
                + Buildings
                    .All.Where(other => other.Kind == UnitKind.Public && other.ListedAtCastle <= Level)
                    .Sum(other => other.PopulationLimit);

    public int Capacity => Building.Kind == UnitKind.Storage ? FirstCapacity + CapacityPerLevel * (Level - 1) : 0;

    /// <summary>The recipe that reaching this level teaches.</summary>
    public Good? Teaches => Building.Products.ElementAtOrDefault(Level - 1);

    /// <summary>The house that must be merged in to leave this level.</summary>
    public Building? Partner =>
        Building.Kind == UnitKind.MergeHouse && !IsTop
            ? Buildings.All.Where(house => house.Kind == UnitKind.House).ElementAt(Level - 1)
            : null;

    /// <summary>Gold first, then materials that the player can make by the level needed.</summary>
    public UpgradeCost[] Costs =>
        IsTop || Building.Kind == UnitKind.GemTree
            ? []
            :
            [
                Cost(UnitRules.GoldMaterial, Balance.Gold(PlayerLevelNeeded, GoldShare)),
                .. Materials.Select(good => Cost(good.Index, 1 + Level)),
            ];

    double GoldShare =>
        Building.Kind switch
        {
            UnitKind.Castle => 2,
            UnitKind.Storage => 0.5,
            _ => 0.6,
        };

    /// <summary>A recipe is learnt with what the building makes already; everything else is built with.</summary>
    IEnumerable<Good> Materials =>
        Teaches is { } known
            ? [known]
            : new[] { Goods.Wheat, Goods.Log, Goods.Plank, Goods.Stone, Goods.Brick, Goods.Hammer, Goods.Glass }
                .Where(good => good.Level <= PlayerLevelNeeded)
                .TakeLast(MaterialsPerStep);

    public static IEnumerable<Upgrade> Of(Building building) =>
        building.TopLevel > 1
            ? Enumerable.Range(1, building.TopLevel).Select(level => new Upgrade(building, level))
            : [];

    // The recipe book takes its costs without giving anything back.
    UpgradeCost Cost(int material, int amount) =>
        new(material, amount, Teaches is null ? Balance.Experience(PlayerLevelNeeded, ExperienceShare) : 0);
}
