using static Mewbury.Content.Buildings;

namespace Mewbury.Content;

/// <summary>The buildings that cats visit. A place's row has the index of its building.</summary>
public static class CatPlaces
{
    // Walks end just outside a footprint, where there is always open ground.
    const float Doorstep = 0.15f;
    const string Standing = "idle0";

    // A number names what is made, played on or slept in, and so picks the props that the client sets up.
    // csharpier-ignore
    public static readonly CatPlaceRow[] All =
    [
        Work(Windmill, number: 2, eWorkPlaceEventType.DEFAULT, Sounds.CatStirs),
        Work(Sawmill, 0, eWorkPlaceEventType.CUT, Sounds.CatChops),
        Work(Dairy, 20, eWorkPlaceEventType.HONEY, Sounds.CatStirs),
        Work(Kiln, 26, eWorkPlaceEventType.FARM, Sounds.CatDigs),
        Work(Spinnery, 3, eWorkPlaceEventType.ROLLING, Sounds.CatStirs),
        Work(FruitPress, 13, eWorkPlaceEventType.GRAPE, Sounds.CatStirs),
        Work(Bakery, 19, eWorkPlaceEventType.COOK, Sounds.CatStirs),
        Work(FishDiner, 32, eWorkPlaceEventType.SLICE, Sounds.CatChops),
        Work(CornerCafe, 9, eWorkPlaceEventType.EXTRACT, Sounds.CatStirs),
        Work(Tailor, 1, eWorkPlaceEventType.CUT, Sounds.CatChops),
        Work(SweetShop, 29, eWorkPlaceEventType.STRAWBERRY, Sounds.CatStirs),
        Work(ToyShop, 31, eWorkPlaceEventType.DEFAULT, Sounds.CatChops),

        Stay(ePlaceType.WARE, Warehouse, 0, "unload", loops: [2, 3, 4]),

        Stay(ePlaceType.REST, RoundTree, 0, "stay_sit", [2, 3]),
        Stay(ePlaceType.REST, GardenBench, 3, "stay_sit", [2, 3, 4]),
        Stay(ePlaceType.REST, Hammock, 5, "stay_lie", [3, 4]),
        Stay(ePlaceType.REST, PaintersEasel, 8, "stay_paint", [5, 7]),
        Stay(ePlaceType.REST, Swing, 12, "stay_swing", [3, 5]),
        Stay(ePlaceType.REST, Sunbed, 15, "stay_lie", [3, 4]),
        Stay(ePlaceType.REST, RunningWheel, 16, "stay_run", [18, 26]),
        Stay(ePlaceType.REST, Campfire, 34, "stay_sit", [3, 4]),
        Stay(ePlaceType.REST, GiantYarnBall, 42, "stay_knead", [8, 12]),
        // Here the decoration's own clip plays a scene, and ends it.
        Stay(ePlaceType.REST, SpringRider, 7, Standing, [0]),
        Stay(ePlaceType.REST, PicnicBlanket, 13, Standing, [0]),
        Stay(ePlaceType.REST, CatTower, 26, Standing, [0]),

        Stay(ePlaceType.HOUSE, CardboardBox, 1, "stay_sit", [3, 4]),
        Stay(ePlaceType.HOUSE, BoxCottage, 17, "stay_sleep", [2, 3]),
        Stay(ePlaceType.HOUSE, HayBale, 18, "stay_sleep", [2, 3]),
    ];

    public static bool Has(Building building) => All.Any(place => place.Index == building.Index);

    static CatPlaceRow Work(Building building, int number, eWorkPlaceEventType family, int sound)
    {
        string clips = family.ToString().ToLowerInvariant();
        return Stay(ePlaceType.WORK, building, number, clips + "_work", [3, 4, 6]) with
        {
            ReloadClip = clips + "_reload",
            Sound = sound,
            EventType = (int)family,
        };
    }

    static CatPlaceRow Stay(ePlaceType kind, Building building, int number, string clip, int[] loops) =>
        new(building.Index, building.Model, (int)kind, number, default, default, clip, clip, Doorstep, 0, loops);
}
