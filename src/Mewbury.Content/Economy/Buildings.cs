using System.Reflection;

namespace Mewbury.Content;

/// <summary>Every unit of the game. Each public field is one; numbers from 701 on are free for later features.</summary>
public static partial class Buildings
{
    const int FirstPlantedCrop = 600;

    public static IReadOnlyList<Building> All => Catalogue.All;

    public static Building? Find(int index) => Catalogue.Indexed.GetValueOrDefault(index);

    /// <summary>The producer of a good, if it has one.</summary>
    public static Building? MakerOf(Good good) => All.FirstOrDefault(building => building.Products.Contains(good));

    /// <summary>The unit whose model a farm plot wears while the crop grows.</summary>
    public static Building Planted(Good crop) =>
        new(
            FirstPlantedCrop + crop.Index,
            crop.Name,
            $"U_crop_{crop.Name.Replace(" ", "").ToLowerInvariant()}_001",
            UnitKind.PlantedCrop,
            FarmPlot.SizeX,
            FarmPlot.SizeZ,
            crop.Description
        )
        {
            CopyLevels = [crop.Level],
            ForSale = false,
        };

    /// <summary>The population of all the houses that a player of this level may own.</summary>
    public static int ResidentsBy(int level) =>
        All.Sum(building => building.Residents * building.CopyLevels.Count(copy => copy <= level));

    // A class of its own, so that it is filled only after the fields of every part of this one.
    static class Catalogue
    {
        public static readonly Building[] All =
        [
            .. typeof(Buildings)
                .GetFields(BindingFlags.Public | BindingFlags.Static)
                .Select(declared => declared.GetValue(null))
                .OfType<Building>()
                .Concat(Goods.Crops.Select(Planted))
                .OrderBy(building => building.Index),
        ];

        public static readonly Dictionary<int, Building> Indexed = All.ToDictionary(building => building.Index);
    }
}
