/*
 * Dresses cats through the AccessoryManager singleton and checks the result from both ends: the
 * costume records it holds and the nodes that appear on the cats in the field. The dressing and
 * lamp tests first load a town with Play.As, which fills the shared managers, then change
 * something and read back what the scene shows. The star and mesh tests need only a bare Stage,
 * and the evolution rule is a plain static call. As the managers are singletons, each scene must
 * be set up before Instance is used and is disposed when its test ends.
 */
using Mewbury.Client.Characters;
using static Mewbury.Client.Data.eAccessoryEquipType;

namespace Mewbury.Tests.Client.Wardrobe;

public class CostumeDressingTests
{
    const int Marmalade = 1;
    const int Pebble = 3;
    /// <summary>
    /// These numbers serve both as keys of owned costumes in gAcceDBDataDic and as the table index
    /// read from gAccessoryData, so the tests rely on the two agreeing for the costumes of this
    /// save.
    /// </summary>
    const int Cap = 1;
    const int Sunhat = 2;
    const int Spectacles = 6;
    const int Scooter = 15;
    const int Duckling = 17;

    [Fact]
    public void Town_cats_wear_what_they_own_and_a_second_hat_takes_the_first_off()
    {
        using var player = Play.As(Saves.CostumeTown);
        var costumes = AccessoryManager.Instance;
        var marmalade = player.FieldCat(Marmalade);
        Assert.Equal(Saves.CostumeTownKinds, player.OwnedCostumes.Count);
        Assert.Equal(Cap, marmalade.Worn(HEAD)!.gAccessoryData.index);

        costumes.EquipCatAccessory(eEquipCatCostumeType.EQUIP, Sunhat, Marmalade, 0, eEquipCatCostumeCallType.NONE);
        costumes.EquipCatAccessory(eEquipCatCostumeType.EQUIP, Spectacles, Marmalade, 0, eEquipCatCostumeCallType.NONE);
        player.Settle();
        Assert.Equal(
            (Sunhat, Spectacles),
            (marmalade.Worn(HEAD)!.gAccessoryData.index, marmalade.Worn(FACE)!.gAccessoryData.index)
        );
        // Taking the hat off must also clear the wearer in its own record: 0 means that no cat
        // wears it.
        Assert.Equal(0, costumes.gAcceDBDataDic[Cap].equipCatGUID);
        // The cat's own list goes by slot, the hat at 0 and the glasses at 1, so the sunhat has
        // replaced the cap there and not joined it.
        Assert.Equal([Sunhat, Spectacles], player.Cat(Marmalade).own_AccessoryList[..2]);

        // A change names the new wearer first and the cat that gives the costume up second, where
        // a plain equip passes 0. One call therefore has to update both cats and the costume's
        // record.
        costumes.EquipCatAccessory(
            eEquipCatCostumeType.CHANGE,
            Sunhat,
            Pebble,
            Marmalade,
            eEquipCatCostumeCallType.NONE
        );
        player.Settle();
        Assert.Null(marmalade.Worn(HEAD));
        Assert.Equal(Sunhat, player.FieldCat(Pebble).Worn(HEAD)!.gAccessoryData.index);
        Assert.Equal(
            (Pebble, 0),
            (costumes.gAcceDBDataDic[Sunhat].equipCatGUID, player.Cat(Marmalade).own_AccessoryList[0])
        );
    }

    [Fact]
    public void A_ride_goes_under_its_cat_and_a_pet_walks_beside_it()
    {
        using var player = Play.As(Saves.CostumeTown);
        var costumes = AccessoryManager.Instance;
        costumes.EquipCatAccessory(eEquipCatCostumeType.EQUIP, Scooter, Pebble, 0, eEquipCatCostumeCallType.NONE);
        costumes.EquipCatAccessory(eEquipCatCostumeType.EQUIP, Duckling, Pebble, 0, eEquipCatCostumeCallType.NONE);
        var pebble = player.FieldCat(Pebble);
        var (ride, pet) = (pebble.Worn(VEHICLE)!, pebble.Worn(PET)!);
        Assert.NotNull(ride.gRideVehicle);
        Assert.Same(pet, pebble.gPetScript);
        player.Wait(20);
        // The pet moves by itself, so after the wait its place is only bounded: anything up to 4
        // units from the cat passes.
        Assert.InRange(Vector3.Distance(pet.Node.Position, pebble.Node.Position), 0, 4);
    }

    [Fact]
    public void A_lamp_of_the_table_hangs_at_a_cat_place_in_place_of_its_lantern_and_lights_with_it()
    {
        const int PaperLantern = 1;
        using var player = Play.As(Saves.CostumeTown);
        var place = UserDataManager.Instance.gCatPlaceBaseDBDic.Values.First(place => place.HandLightTrf.Exists());
        var crook = place.HandLightTrf!;
        AccessoryManager.Instance.SetLampPlace(PaperLantern, place);
        player.Settle();
        var lamp = crook.AllInChildren<Lamp>().Single();
        Assert.Equal("lamp_paper_001", AccessoryManager.Instance.AllLampDataDic[PaperLantern].prefabName);
        Assert.NotNull(lamp.Node.FindDeep("lamp"));
        // The lamp hangs one level down, under the crook's first child, so code that looks only at
        // the crook's direct children will not find it.
        Assert.Same(crook.Child(0), lamp.Node.Parent);

        place.LampOnOff(true);
        Assert.All(lamp.gParticleList, glint => Assert.True(glint.IsEmitting));
        // Asking for lamp 99 must leave the place as it was. Same compares references, so even an
        // equal lamp built afresh would fail, and Single fails if a second lamp is hung beside the
        // first.
        AccessoryManager.Instance.SetLampPlace(99, place);
        player.Settle();
        Assert.Same(lamp, crook.AllInChildren<Lamp>().Single());
    }

    /// <summary>
    /// Star i stands at (i - (grade - 1) / 2) * offset from the centre: with 4 stars and an offset
    /// of 20, the first is at -1.5 * 20 = -30 and the last at 30. The centre's own x of 5 is added
    /// in the check.
    /// </summary>
    [Theory]
    [InlineData(3, 20, new[] { -20f, 0, 20 })]
    [InlineData(4, 20, new[] { -30f, -10, 10, 30 })]
    [InlineData(1, 20, new[] { 0f })]
    public void Grade_stars_stand_centred_on_their_row(int grade, float offset, float[] xs)
    {
        using var stage = new Stage();
        var stars = Enumerable.Range(0, 6).Select(_ => new Node()).ToList();
        AccessoryManager.Instance.SetGradeStarPos(stars, grade, offset, new(5, 1, 0));
        Assert.Equal(xs.Select(x => x + 5), stars.Take(grade).Select(star => star.LocalPosition.X));
        // Six nodes go in whatever the grade, so the ones past the grade have to be switched off.
        Assert.Equal(grade, stars.Count(star => star.IsActive));
    }

    /// <summary>
    /// The rows give rarity before grade, but CanEvolve takes grade before rarity. Both are ints,
    /// so swapping them would still compile.
    /// </summary>
    [Theory]
    [InlineData(2, 6, true)]
    [InlineData(3, 6, false)]
    [InlineData(1, 5, false)]
    public void Only_a_fully_grown_costume_below_legend_can_evolve(int rarity, int grade, bool canEvolve) =>
        Assert.Equal(canEvolve, sAccessoryDBData.CanEvolve(grade, rarity));

    [Theory]
    [InlineData("costume_couriers_cap")]
    [InlineData("costume_straw")]
    [InlineData("costume_spectacles")]
    public void A_plump_cat_widens_a_hat_by_its_plumpness_at_most(string model)
    {
        const float Plump = 0.2f;
        using var stage = new Stage();
        foreach (var part in Assets.Instantiate("character/" + model).AllInChildren<MeshVisual>())
        {
            var (before, after) = (part.Mesh!, CharacterCat.HeadAccessoryMeshExtend(part.Mesh!, Plump));
            Assert.All(
                before.Vertices.Zip(after.Vertices),
                pair =>
                    Assert.InRange(pair.Second.Position.Length(), 0, pair.First.Position.Length() * (1 + Plump) + 1e-6f)
            );
        }
    }
}
