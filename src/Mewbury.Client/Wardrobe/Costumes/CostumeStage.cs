using sDetailProfileTransformData = Mewbury.Client.Characters.sLastCatUITrfData;

namespace Mewbury.Client.Characters;

using static eAccessoryEquipType;

/// <summary>
/// The stage of a screen that tries a costume on a cat: the cat on its ride, and beside it its ground pet and its carried
/// pet, each on a holder of its own, with the particles of each kept over the screen while the screen is on top.
/// </summary>
public sealed class CostumeStage
{
    const int CatPlacement = 0;
    const int VehiclePlacement = 1;
    const int GroundPetPlacement = 2;
    const int CarriedPetPlacement = 3;
    const float CompanionScale = 0.6f;
    const float ShowcaseMargin = 60;

    /// <summary>
    /// Where the cat, its vehicle, its ground pet and its carried pet stand. The vehicle stands where the cat does and
    /// at its size, as it carries the cat about the town: a ride is made for the cat to stand on or in.
    /// </summary>
    public readonly List<sDetailProfileTransformData> gTrfVecList =
    [
        new() { scale = Vector3.One },
        new() { scale = Vector3.One },
        new() { pos = new(-0.34f, 0, 0.05f), scale = new(CompanionScale) },
        new() { pos = new(-0.34f, 0.35f, 0), scale = Vector3.One },
    ];

    public readonly Node gVehicleSetTrf;
    public readonly Node gGroundPetSetTrf;
    public readonly Node gAccePetSetTrf;

    public SpriteVisual? gAccePetRenderer;
    public ParticleEmitter[] gAcceParticleRendererArr = [],
        gHeadParticleRendererArr = [],
        gFaceParticleRendererArr = [],
        gPetParticleRendererArr = [],
        gVehicleParticleRendererArr = [];

    public CostumeStage(Node catParent)
    {
        gVehicleSetTrf = new("Vehicle", catParent);
        gGroundPetSetTrf = new("GroundPet", catParent);
        gAccePetSetTrf = new("CarriedPet", catParent);
    }

    public sDetailProfileTransformData Cat => gTrfVecList[CatPlacement];

    /// <summary>A meadow-green stage for a screen's cat, with the holders of its companions.</summary>
    public static Widget Showcase(UIPanelWithUICat screen, float width, float height, out CostumeStage stage)
    {
        screen.gUICatParentTrf = Stage(width, height, UIPanelWithUICat.CatHeight);
        stage = new(screen.gUICatParentTrf);
        var floor = screen.gUICatParentTrf.Parent!.Require<Widget>();
        return Stack(Sprite(Skin.Tile, width + ShowcaseMargin, height + ShowcaseMargin).Tinted(Theme.Meadow), floor);
    }

    /// <summary>A resting cat on the stage turns to a touch that is not on a button.</summary>
    public static void FollowTouch(CharacterCat? cat, bool isButtonHeld)
    {
        if (!cat.Exists() || !cat.Node.IsActiveInTree)
            return;
        if (Pointer.IsHeld() && !isButtonHeld && cat.gAnimator.StateName == CachingStr.animIdle)
            cat.TouchOn(Pointer.Position);
        else if (Pointer.WentUp())
            cat.TouchOff();
    }

    /// <summary>The try-on motion of a slot; rides and pets make the cat cheer or stand.</summary>
    public static string TryOnMotion(eAccessoryEquipType slot, string forRidesAndPets) =>
        slot switch
        {
            HEAD => CachingStr.animChangeHat,
            FACE => CachingStr.animChangeClo,
            BODY => CachingStr.animChangeFull,
            ACCESSORY => CachingStr.animChangeAcc,
            VEHICLE or PET => forRidesAndPets,
            _ => "",
        };

    public void Clear() =>
        Array.ForEach([gAccePetSetTrf, gVehicleSetTrf, gGroundPetSetTrf], place => place.DestroyChildren());

    /// <summary>
    /// Stands a screen's cat where this stage keeps it: the screen hosts the cat, which is scaled to its place, dressed,
    /// and given its ride and pets beside it. A cat that could not be hosted leaves the stage as it was.
    /// </summary>
    public void Stand(UIPanelWithUICat screen, Action host, Action<CharacterCat>? dress = null)
    {
        var place = Cat;
        (screen.gUICatLocalPos, screen.gUICatLocalRotEuler) = (place.pos, place.euler);
        host();
        if (screen.gUICat.OrNull() is not { } cat)
            return;
        cat.Node.LocalScale = place.scale;
        dress?.Invoke(cat);
        Place(cat);
    }

    /// <summary>Stands the cat on what it rides and what it walks with beside it, and keeps their particles over the screen.</summary>
    public void Place(CharacterCat cat)
    {
        Clear();
        ShowCarriedPet(cat.Worn(ACCESSORY));
        ShowVehicle(cat.Worn(VEHICLE));
        var pet = cat.Worn(PET);
        pet?.SetTargetRoom(gGroundPetSetTrf);
        pet?.Node.PlaceUnder(gGroundPetSetTrf, gTrfVecList[GroundPetPlacement]);
        gPetParticleRendererArr = Particles(pet);
        gHeadParticleRendererArr = Particles(cat.Worn(HEAD));
        gFaceParticleRendererArr = Particles(cat.Worn(FACE));
        Layer(isOnScreen: true);
    }

    /// <summary>Lets the costumes' particles draw over the screen, or takes them back while another screen covers it.</summary>
    public void Layer(bool isOnScreen)
    {
        var layer = isOnScreen ? eUISortingLayer.UI : eUISortingLayer.DEFAULT;
        gAccePetRenderer?.Order = (int)layer;
        ParticleEmitter[][] worn =
        [
            gAcceParticleRendererArr,
            gVehicleParticleRendererArr,
            gPetParticleRendererArr,
            gHeadParticleRendererArr,
            gFaceParticleRendererArr,
        ];
        foreach (var particles in worn)
            AccessoryManager.Instance.ChangeParticleSortingLayer([.. particles], layer);
    }

    void ShowCarriedPet(CatAccessory? carried)
    {
        gAccePetRenderer = null;
        gAcceParticleRendererArr = Particles(carried);
        if (carried == null || !Pet.IsPet(carried.gAccessoryData.accessorySubType))
            return;
        carried.Node.PlaceUnder(gAccePetSetTrf, gTrfVecList[CarriedPetPlacement]);
        carried.Node.Get<Pet>()?.gIsOnUI = true;
        var body = carried.Node.Children.FirstOrDefault();
        if (body?.Children.Count > 0)
            gAccePetRenderer = body.Children[0].Get<SpriteVisual>();
        gAccePetRenderer?.Order = (int)eUISortingLayer.UI;
    }

    void ShowVehicle(CatAccessory? vehicle)
    {
        gVehicleParticleRendererArr = Particles(vehicle);
        if (vehicle == null)
            return;
        if (vehicle.gAccessoryData.accessoryTrfType != eAccessoryTrfType.SPINE2)
            vehicle.Node.PlaceUnder(gVehicleSetTrf, gTrfVecList[VehiclePlacement]);
        vehicle.PlayAccAnimation(eAccAnimationType.IDLE);
    }

    static ParticleEmitter[] Particles(CatAccessory? worn) =>
        worn == null ? [] : [.. worn.Node.AllInChildren<ParticleEmitter>(includeInactive: true)];
}
