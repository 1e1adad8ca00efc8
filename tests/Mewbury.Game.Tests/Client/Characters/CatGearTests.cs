/*
 * Checks how costumes, hats, pets and coat textures fit a cat. The base class spawns the cat from
 * the data given in the constructor and offers it with its stage. Wear turns a node into an
 * accessory and equips it, after which the tests read the scales and positions that result. The
 * balloon test binds its pet directly instead, and the texture test needs only GameDataManager.
 */
using Mewbury.Client.Characters;

namespace Mewbury.Tests.Client.Characters;

public sealed class CatGearTests : SpawnedCatTests
{
    /// <summary>
    /// The tests lean on these values: the fat factor of 0.2 widens the belt, the ear sizes of 1
    /// are what a visible ear shows, and the cat's own hidden left ear must stay hidden whatever it
    /// wears.
    /// </summary>
    public CatGearTests()
        : base(
            new()
            {
                mainBodyName = "ginger",
                fatFactor = 0.2f,
                earSizeX = 1,
                earSizeY = 1,
                earSizeZ = 1,
                cheekSize = 1,
                tail = 1,
                hideEarType = eHideEarType.LEFT_HIDE,
                eyeNameList = ["green"],
            },
            onScreen: false
        ) { }

    [Fact]
    public void Costumes_fit_a_plump_cat_and_a_hat_hides_ears_only_while_it_is_worn()
    {
        var belt = Wear(
            new Node(),
            new()
            {
                accessoryEquipType = eAccessoryEquipType.ACCESSORY,
                accessoryTrfType = eAccessoryTrfType.SPINE,
                scaleFactor = 0.5f,
            }
        );
        // The belt takes half of the cat's extra girth: 1 + 0.2 * 0.5 = 1.1.
        Assert.Equal(1.1f, belt.LocalScale.X, 3);
        Wear(
            new Node(),
            new() { accessoryEquipType = eAccessoryEquipType.HEAD, hideEarType = eHideEarType.RIGHT_HIDE }
        );
        // The ears are read after a step once the hat is on; after taking it off they are read at
        // once.
        stage.Step();
        // One ear is hidden by the cat's own data and the other by the hat. Removing the hat may
        // bring back only the second.
        Assert.Equal((0, 0), Ears());
        cat.UnequipAccessory(eAccessoryEquipType.HEAD);
        Assert.Equal((0, 1), Ears());

        (float, float) Ears() => (cat.gHeadBoneTrf.Child(1).LocalScale.X, cat.gHeadBoneTrf.Child(2).LocalScale.X);
    }

    [Theory]
    [InlineData("character/pet_bee", eAccessorySubType.PET_NORMAL)]
    [InlineData("character/pet_balloon", eAccessorySubType.PET_SPECIAL)]
    public void A_pet_wanders_but_stays_near_its_cat(string model, eAccessorySubType kind)
    {
        var pet = Wear(
            Assets.Instantiate(model),
            new()
            {
                accessoryEquipType = eAccessoryEquipType.ACCESSORY,
                accessoryTrfType = eAccessoryTrfType.CAT_PREFAB,
                accessorySubType = kind,
            }
        );
        // A set drops repeated positions, so more than three entries after 30 seconds show that
        // the pet really moves about.
        HashSet<Vector3> visited = [];
        for (int second = 0; second < 30; second++)
        {
            stage.Wait(1);
            visited.Add(pet.Position);
        }
        Assert.True(visited.Count > 3);
        // Length measures from the origin, so the range speaks of the cat only while the cat
        // stands there. The lower bound keeps the pet from sitting inside it.
        Assert.All(visited, point => Assert.InRange(point.Length(), 0.1f, 1.3f));
    }

    [Theory]
    [InlineData(false, 300, 300)]
    [InlineData(true, 10, 10)]
    [InlineData(true, 40, 15)]
    [InlineData(true, 350, -10)]
    [InlineData(true, 300, -15)]
    public void A_balloon_rolls_at_most_its_limit_either_way_only_where_the_place_asks(
        bool penetrable,
        float roll,
        float expected
    )
    {
        var balloon = Assets.Instantiate("character/pet_balloon").Require<Pet>();
        balloon.SetTarget(cat.gBodyTrf, (int)eAccessorySubType.PET_SPECIAL, false, cat);
        var place = new Node().Add<CatWorkPlace>();
        place.gCatWorkPlaceData = new() { isPenetrable = penetrable };
        cat.gCurrentWorkPlace = place;
        // Angles above 180 count as negative turns before the limit of 15 applies: 350 is -10 and
        // passes, 300 is -60 and is held at -15, 40 is held at 15. Where the place is not
        // penetrable, 300 comes back unchanged.
        Assert.Equal(expected, balloon.CleanBalloonEulerZ(roll), 3);
    }

    [Fact]
    public void A_costume_covers_the_coat_only_where_it_is_more_than_half_opaque()
    {
        // Each pixel is four bytes with opacity last. 127 lies below half of 255, so the coat's
        // pixel stays; 130 lies above, so the costume's pixel is taken whole, with its own opacity
        // and no blending.
        var merged = GameDataManager.Instance.MergeTexture(
            new(2, 1, () => [1, 1, 1, 255, 2, 2, 2, 255]),
            new(2, 1, () => [9, 9, 9, 127, 9, 9, 9, 130])
        );
        Assert.Equal([1, 1, 1, 255, 9, 9, 9, 130], merged.Pixels);
    }

    /// <summary>
    /// The scale of one is set on a copy of the data, so callers need not give it. The node is
    /// returned so that a test can read what equipping did to it.
    /// </summary>
    Node Wear(Node item, sAccessoryData data)
    {
        cat.EquipAccessory(item.Add(new CatAccessory { gAccessoryData = data with { scale = Vector3.One } }));
        return item;
    }
}
