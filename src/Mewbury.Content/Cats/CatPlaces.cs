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
        Work(Windmill, number: 2, Family.Default, Sounds.CatStirs),
        Work(Sawmill, 0, Family.Cut, Sounds.CatChops),
        Work(Dairy, 20, Family.Honey, Sounds.CatStirs),
        Work(Kiln, 26, Family.Farm, Sounds.CatDigs),
        Work(Spinnery, 3, Family.Rolling, Sounds.CatStirs),
        Work(FruitPress, 13, Family.Grape, Sounds.CatStirs),
        Work(Bakery, 19, Family.Cook, Sounds.CatStirs),
        Work(FishDiner, 32, Family.Slice, Sounds.CatChops),
        Work(CornerCafe, 9, Family.Extract, Sounds.CatStirs),
        Work(Tailor, 1, Family.Cut, Sounds.CatChops),
        Work(SweetShop, 29, Family.Strawberry, Sounds.CatStirs),
        Work(ToyShop, 31, Family.Default, Sounds.CatChops),

        Stay(Kind.Ware, Warehouse, 0, "unload", loops: [2, 3, 4]),

        Stay(Kind.Rest, RoundTree, 0, "stay_sit", [2, 3]),
        Stay(Kind.Rest, GardenBench, 3, "stay_sit", [2, 3, 4]),
        Stay(Kind.Rest, Hammock, 5, "stay_lie", [3, 4]),
        Stay(Kind.Rest, PaintersEasel, 8, "stay_paint", [5, 7]),
        Stay(Kind.Rest, Swing, 12, "stay_swing", [3, 5]),
        Stay(Kind.Rest, Sunbed, 15, "stay_lie", [3, 4]),
        Stay(Kind.Rest, RunningWheel, 16, "stay_run", [18, 26]),
        Stay(Kind.Rest, Campfire, 34, "stay_sit", [3, 4]),
        Stay(Kind.Rest, GiantYarnBall, 42, "stay_knead", [8, 12]),
        // Here the decoration's own clip plays a scene, and ends it.
        Stay(Kind.Rest, SpringRider, 7, Standing, [0]),
        Stay(Kind.Rest, PicnicBlanket, 13, Standing, [0]),
        Stay(Kind.Rest, CatTower, 26, Standing, [0]),

        Stay(Kind.House, CardboardBox, 1, "stay_sit", [3, 4]),
        Stay(Kind.House, BoxCottage, 17, "stay_sleep", [2, 3]),
        Stay(Kind.House, HayBale, 18, "stay_sleep", [2, 3]),
    ];

    enum Kind
    {
        Work,
        Rest,
        Ware,
        House,
    }

    enum Family
    {
        Default = 1,
        Cut,
        Extract,
        Slice,
        Rolling,
        Honey,
        Grape,
        Farm,
        Cook,
        Strawberry,
    }

    public static bool Has(Building building) => All.Any(place => place.Index == building.Index);

    static CatPlaceRow Work(Building building, int number, Family family, int sound)
    {
        string clips = family.ToString().ToLowerInvariant();
        return Stay(Kind.Work, building, number, clips + "_work", [3, 4, 6]) with
        {
            ReloadClip = clips + "_reload",
            Sound = sound,
            EventType = (int)family,
        };
    }

    static CatPlaceRow Stay(Kind kind, Building building, int number, string clip, int[] loops) =>
        new(building.Index, building.Model, (int)kind, number, default, default, clip, clip, Doorstep, 0, loops);
}
