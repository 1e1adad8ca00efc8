namespace Mewbury.Content;

/// <summary>What a run of one product costs and gives in its producer.</summary>
public sealed record Recipe(Good Good, int Gold, Portion[] Inputs);

/// <summary>What follows from a building's kind for its production slots and the labs that help it.</summary>
public static class UnitFacts
{
    const int FarmLabGroup = 100;
    const int KitchenLabGroup = 200;
    const int HelpedPerLabLevel = 3;
    const int MostSlots = 5;
    const int GemsPerSlotBought = 10;

    extension(Building building)
    {
        public FIELD_UNIT_TYPE Type => (FIELD_UNIT_TYPE)building.Kind;

        public int Slots =>
            building.Kind == UnitKind.Workshop || building.Type.HasQueue() ? MostSlots
            : building.Type.HasSlots() ? 1
            : 0;

        /// <summary>The slots that need not be bought.</summary>
        public int FreeSlots => Math.Min(building.Slots, building.Kind == UnitKind.Workshop ? 3 : 2);

        /// <summary>The base of the groups that a lab helps; 0 for anything else.</summary>
        public int LabGroup =>
            building == Buildings.FarmLab ? FarmLabGroup
            : building == Buildings.KitchenLab ? KitchenLabGroup
            : 0;

        /// <summary>The group of the lab that helps it, plus the level at which the lab starts to; else 0.</summary>
        public int Group =>
            building.Kind switch
            {
                UnitKind.PlantedCrop => GroupIn(Buildings.FarmLab, building, UnitKind.PlantedCrop),
                UnitKind.Workshop or UnitKind.Shop => GroupIn(
                    Buildings.KitchenLab,
                    building,
                    UnitKind.Workshop,
                    UnitKind.Shop
                ),
                _ => 0,
            };

        /// <summary>The castle level whose screen lists a public building or a lab; 0 for one that waits for no castle.</summary>
        public int ListedAtCastle =>
            building.WaitsForCastle && building.Tab is ShopTab.Public or ShopTab.Labs
                ? Enumerable
                    .Range(1, Buildings.Castle.TopLevel)
                    .Last(level => Buildings.Castle.PlayerLevelFor(level) <= building.Level)
                : 0;

        /// <summary>The gems that open a slot, counted from 1.</summary>
        public int SlotGems(int slot) =>
            slot > building.FreeSlots && slot <= building.Slots ? GemsPerSlotBought * (slot - building.FreeSlots) : 0;

        public Recipe RecipeFor(Good good) =>
            building.Kind switch
            {
                UnitKind.FarmPlot or UnitKind.Orchard => new(good, 0, []),
                UnitKind.Gatherer => new(good, good.Fee, []),
                UnitKind.Workshop => new(
                    good,
                    0,
                    [.. good.Ingredients.Select(part => part with { Amount = part.Amount * good.Yield })]
                ),
                _ => new(good, 0, good.Ingredients),
            };
    }

    static int GroupIn(Building lab, Building helped, params UnitKind[] kinds)
    {
        var inOrder = Buildings.All.Where(other => kinds.Contains(other.Kind)).OrderBy(other => other.Level).ToList();
        int level = 1 + inOrder.IndexOf(helped) / HelpedPerLabLevel;
        return level <= lab.TopLevel ? lab.LabGroup + level : 0;
    }
}
