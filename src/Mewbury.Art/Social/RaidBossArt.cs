namespace Mewbury.Art;

/// <summary>
/// The bosses of the guild raid: the household's terrors, each played by a large and grumpy character who holds or
/// wears the thing it plays, so that it looks like its name. A dungeon's board shows its boss when it first opens, so
/// each is described and meshed while the game starts.
/// </summary>
static class RaidBossArt
{
    const string Folder = "character/raid_boss_";

    static readonly (string Icon, Look Look)[] Bosses =
    [
        (
            "cucumber",
            Villain(
                Species.Fox,
                new(0x6FAF4F, Markings.Plain, Lime, Outfit.Jacket, DarkLeaf, Lime),
                "cucumber",
                "cucumberslice"
            )
        ),
        (
            "bathtub",
            Villain(
                Species.Rabbit,
                new(0xD7ECF6, Markings.Plain, White, Outfit.Stripes, Sky, Blue),
                "bathbrush",
                "bathfoam"
            )
        ),
        ("broom", Villain(Species.Bear, new(0xB98558, Markings.Plain, Sand, Outfit.Apron, Straw, Red), "broom")),
        (
            "alarm-clock",
            Villain(
                Species.Mouse,
                new(0xC4BCC8, Markings.Plain, Blush, Outfit.Dungarees, Red, Yellow),
                "hammer",
                "alarmclock"
            )
        ),
        (
            "water-pistol",
            Villain(Species.Fox, new(0xF98B3D, Markings.Plain, White, Outfit.Jacket, Teal, Yellow), "waterpistol")
        ),
        (
            "scissors",
            Villain(Species.Dog, new(0xE8E2D8, Markings.Patches, Stone, Outfit.Jacket, Steel, Red), "scissors")
        ),
        (
            "dog",
            Villain(Species.Dog, new(0xFCEBCB, Markings.Patches, Wood, Outfit.Dungarees, Red, Blue), "bone", "cap")
        ),
        (
            "cloud-with-lightning",
            Villain(
                Species.Bear,
                new(0x6A6578, Markings.Plain, Stone, Outfit.Jacket, Navy, Yellow),
                "lightning",
                "stormcloud"
            )
        ),
    ];

    [AssetSource]
    static void Register(AssetCatalog catalog)
    {
        foreach (var (icon, look) in Bosses)
        {
            catalog.AddTemplate(
                Folder + icon,
                () => CharacterRig.Build(look, icon),
                () => CharacterRig.MakeAhead(look)
            );
            catalog.MakeAhead(Folder + icon);
        }
    }

    static Look Villain(Species species, Coat coat, string tool, string? hat = null) =>
        new(coat, "amber", hat, tool, species);
}
