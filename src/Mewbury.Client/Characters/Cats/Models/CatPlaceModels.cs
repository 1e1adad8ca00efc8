using Mewbury.Art;

namespace Mewbury.Client.Characters;

/// <summary>
/// Sets a place up on a unit's model, whichever look or skin that has. Positions are in cells from the middle of the
/// footprint, with the front at +Z.
/// </summary>
internal static partial class CatPlaceModels
{
    // Cats stand on the rim of a footprint, which paths reach even where buildings touch.
    const double Rim = 0.06;
    const double Front = CatModels.TowardsPlayer;

    // A bench's lamp stands at the far side of its table, a little behind it.
    const double LampBesideTable = .34;
    const double LampBehindTable = .16;

    // A cat's pet rests at one side of it or the other, a little nearer the player.
    const double PetBeside = .45;
    const double PetInFront = .3;

    // In the lantern's own units, from its foot.
    const double LanternMiddle = .1;

    public static CatWorkPlaceBase Furnish(Node model, sCatWorkPlaceData row, int depth) =>
        Template.Assemble(() =>
        {
            var ground = new Node("cat_place", UnitModels.Parts(model).Child(0));
            double edge = depth / 2.0 - Rim;
            CatWorkPlaceBase place = row.placeType switch
            {
                ePlaceType.WORK => Bench(ground, BenchFor((eWorkPlaceType)row.placeIdx), edge),
                ePlaceType.REST => Plaything(ground, (eRestPlaceType)row.placeIdx),
                ePlaceType.HOUSE => Bed(ground, (eHousePlaceType)row.placeIdx),
                _ => new CatWarePlace
                {
                    gCatWorkTrf = Mark(ground, (.5, 0, edge), -110),
                    gCarrierPointTrf = Mark(ground, (.15, 0, edge - .05)),
                },
            };
            place.gCentreTrf = ground;
            if (place is CatStayPlace { gDRideTrf: { } ride })
                place.gCatWorkTrf = Mark(ground, (ground.PointToLocal(ride.Position).X, 0, edge), 180);
            Point cat = place.gCatWorkTrf.LocalPosition;
            place.gGroundPetTrfList =
            [
                Mark(ground, cat.Moved(-PetBeside, 0, PetInFront)),
                Mark(ground, cat.Moved(PetBeside, 0, PetInFront)),
            ];
            if (row.soundIdx != 0)
                model.Add(new SoundSource { Volume = 0.25f });
            return model.Add(place);
        });

    static Node Mark(Node parent, Point at, double yaw = 0) =>
        new Model("mark") { At = at, Angles = (0, yaw, 0) }.Build(parent);

    static ParticleEmitter Effect(Node parent, Point at, ParticleStyle style) =>
        Mark(parent, at).Add(new ParticleEmitter { Style = style, PlaysOnEnable = false });

    /// <summary>Puts a tool out of sight until a cat takes it.</summary>
    static void Stow(CatWorkPlaceBase place, Node ground, Model tool)
    {
        place.gWorkToolParentTrf = new Model("toolbox") { IsHidden = true }.Build(ground);
        place.gWorkToolTrf = tool.Build(place.gWorkToolParentTrf);
    }

    static CatWorkPlace Bench(Node ground, Workbench bench, double edge)
    {
        Point table = (-1.12, 0, edge - .1);
        (bench.Table with { At = table }).Build(ground);
        var place = new CatWorkPlace
        {
            gCatWorkTrf = Mark(ground, (-.7, 0, edge), -85),
            gCarrierPointTrf = Mark(ground, (-.25, 0, edge - .05)),
            gWorkingParticle = Effect(ground, table.Moved(0, .3, 0), bench.Chips),
            gExtraParticle = Effect(ground, table.Moved(0, .3, 0), Puffs.Steam.Once(2).Sized(.6f)),
            gCatSpine1AngleOffset = new(2, 0, 0),
            gMeshMatResetValue = bench == CatProps.Spindle ? 0.35f : 0.14f,
        };
        Stow(place, ground, bench.ToolModel);
        place.gTargetObjTrf = bench.Material.Build(place.gWorkToolParentTrf);
        place.gHandLightTrf = HangLamp(ground, table.Moved(-LampBesideTable, 0, -LampBehindTable));
        return place;
    }

    /// <summary>
    /// Stands a crook with its lantern at a point, the arm reaching towards the cat. The lantern's glints are its lamp's
    /// effects, which the time of day switches.
    /// </summary>
    static Node HangLamp(Node ground, Point at)
    {
        var crook = (CatProps.LampCrook with { At = at }).Build(ground);
        var lantern = CatProps.HangingLantern.Build(crook.Child(0));
        Light(lantern, lantern);
        return crook;
    }

    /// <summary>
    /// Makes a lamp of a lantern's model on a holder: the lantern's glints are the effects that the time of day switches.
    /// </summary>
    public static Lamp Light(Node holder, Node lantern) =>
        holder.Add(new Lamp { gParticleList = [Effect(lantern, (0, LanternMiddle, 0), CatProps.LanternGlints)] });

    static Workbench BenchFor(eWorkPlaceType type) =>
        type switch
        {
            eWorkPlaceType.WHEAT => CatProps.Mill,
            eWorkPlaceType.CARROT => CatProps.ChoppingBlock,
            eWorkPlaceType.MILK => CatProps.Churn,
            eWorkPlaceType.POTATO => CatProps.ClayPit,
            eWorkPlaceType.CORN => CatProps.Spindle,
            eWorkPlaceType.GRAPE => CatProps.Vat,
            eWorkPlaceType.BREAD => CatProps.DoughTable,
            eWorkPlaceType.FISH => CatProps.FishBoard,
            eWorkPlaceType.LEMON => CatProps.Squeezer,
            eWorkPlaceType.CABBAGE => CatProps.CuttingTable,
            eWorkPlaceType.BERRY => CatProps.IcingTable,
            _ => CatProps.ToyBench,
        };

    static CatHousePlace Bed(Node ground, eHousePlaceType type) =>
        new()
        {
            gDRideTrf = type switch
            {
                eHousePlaceType.PAPER_BOX => Mark(ground, (0, .22, 0), Front),
                eHousePlaceType.HOUSE_HAY => Mark(ground, (0, .7, 0), Front),
                _ => Mark((CatProps.Doormat with { At = (0, 0, .76) }).Build(ground), (0, .08, 0), -15),
            },
        };
}
