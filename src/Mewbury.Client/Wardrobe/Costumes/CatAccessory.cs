namespace Mewbury.Client.Characters;

using static eAccessoryEquipType;

/// <summary>A clip of a costume: its name, how long the cross-fade into it takes and how fast it plays.</summary>
public struct sAccAnimationData
{
    public string name;
    public float duration;
    public float speed;
}

/// <summary>A movable part of an air balloon, with its pose while the cat stays and while it travels.</summary>
public struct sCatAcceSubPos
{
    public Node targetTrf;
    public Vector3 placePos;
    public Vector3 placeEuler;
    public Vector3 movePos;
    public Vector3 moveEuler;
}

/// <summary>
/// A costume object worn by a cat. It plays its own clips and particles and takes the light of its scene; a vehicle
/// carries its cat, and a pet of the pet slot walks about its cat's work place on its own.
/// </summary>
public sealed partial class CatAccessory : Component
{
    const int MoveEntry = 1;
    const int IdleEntry = 0;
    const string AmbientFactorName = "_AmbientFactor";

    public sAccessoryData gAccessoryData;
    public List<MeshVisual> gAccMatArr = [];
    public ClipPlayer? gAccAnimation;
    public CharacterCat? gCharacterCat;
    public eCatMoveType gCatMoveType;
    public List<sAccAnimationData> gAccAnimationDataList = [];
    public List<ClipState> gAnimationStateList = [];
    public List<ParticleEmitter> gAcceParticleList = [];
    public List<sCatAcceSubPos> gAcceSubPosList = [];
    public AirVehicle? gAirVehicle;
    public RideVehicle? gRideVehicle;

    public sAccessoryData AccessoryData => gAccessoryData;
    public CharacterCat? CharacterCat => gCharacterCat;
    public eCatMoveType CatMoveType => gCatMoveType;

    float gParticleAmbient = 1;

    public float ParticleAmbient => gParticleAmbient;

    bool IsPetSlot => gAccessoryData.accessoryEquipType == PET;

    protected override void OnCreated()
    {
        gAccMatArr = Node.AllInChildren<MeshVisual>(includeInactive: true);
        gAccAnimation ??= Node.Get<ClipPlayer>();
        gAnimationStateList = [.. gAccAnimation?.States ?? []];
        foreach (var state in gAnimationStateList)
            if (gAccAnimationDataList.FindIndex(entry => entry.name == state.Name) is >= 0 and var entry)
                state.Speed = gAccAnimationDataList[entry].speed;
        gAirVehicle = Node.Get<AirVehicle>();
        gRideVehicle = Node.Get<RideVehicle>();
        gCatMoveType = gAirVehicle is not null ? eCatMoveType.AIR : gRideVehicle?.gCatMoveType ?? eCatMoveType.RUN;
        gAcceParticleList = Node.AllInChildren<ParticleEmitter>(includeInactive: true);
        StopAcceParticle();
    }

    /// <summary>Takes its row and hands itself to the cat, which hangs it on the row's bone.</summary>
    public void Set(CharacterCat cat, sAccessoryData row)
    {
        gAccessoryData = row;
        if (IsPetSlot)
            BecomePetOf(cat);
        gCharacterCat = cat;
        cat.EquipAccessory(this);
        if (row.accessoryEquipType == VEHICLE && gRideVehicle is not null)
            gRideVehicle.SetOriginalParent(Node.Parent);
        DrawLineFor(Node.Layer == Layers.UI);
    }

    public void PlayAccAnimation(eAccAnimationType type)
    {
        if (gAccAnimation is null)
            return;
        bool isPlainAccessory = gAccessoryData.accessoryEquipType == ACCESSORY;
        if (isPlainAccessory && (gAnimationStateList.Count < 2 || gAccAnimationDataList.Count < 2))
        {
            if (gAnimationStateList.Count > 0)
                gAccAnimation.Play(gAnimationStateList[0].Name);
            return;
        }
        if (Entry(type) is { } entry && gAccAnimation[entry.name] is not null)
            gAccAnimation.Play(entry.name);
    }

    public void CrossAccAnimation(eAccAnimationType type)
    {
        if (gAccAnimation is not null && Entry(type) is { } entry && gAccAnimation[entry.name] is not null)
            gAccAnimation.CrossFade(entry.name, entry.duration);
    }

    public void SetAmbientFactor(float value) => gAccMatArr.ForEach(part => part.AmbientFactor = value);

    /// <summary>
    /// How much of the scene's ambient light the costume's particles take. Particles draw unlit here, so they already
    /// take none; the share is kept for the particles that a costume makes later.
    /// </summary>
    public void SetAcceAmbient(float value) => gParticleAmbient = value;

    public void SetParticleSimulation(bool inWorld)
    {
        foreach (var particle in gAcceParticleList)
            particle.Style = particle.Style with { LeavesTrail = inWorld };
    }

    public void PlayAcceParticle() => gAcceParticleList.ForEach(particle => particle.Play());

    public void StopAcceParticle() => gAcceParticleList.ForEach(particle => particle.Stop());

    /// <summary>Poses the parts of an air balloon for the cat's action: at rest at a place, in flight otherwise.</summary>
    public void SetAcceSubPos(eCatActionType action)
    {
        if (gAccessoryData.accessorySubType != eAccessorySubType.AIR_BALLOON)
            return;
        if (gCharacterCat?.gIsTeleportActioning == true)
            action = eCatActionType.WORK;
        bool isAtPlace = action is >= eCatActionType.HOUSE and <= eCatActionType.REST;
        if (!isAtPlace && action == eCatActionType.ON_UI)
            return;
        foreach (var part in gAcceSubPosList.Where(part => part.targetTrf.Exists()))
            (part.targetTrf.LocalPosition, part.targetTrf.LocalEuler) = isAtPlace
                ? (part.placePos, part.placeEuler)
                : (part.movePos, part.moveEuler);
    }

    /// <summary>Photo mode holds every costume still.</summary>
    public void StopAnimationByForceSetAnimSpeed()
    {
        gAccAnimation?.Speed = 0;
        gMyAnim?.StopByForceSetSpeed();
    }

    public void RecoverAnimSpeed()
    {
        gAccAnimation?.Speed = 1;
        gMyAnim?.RecoverAnimSpeed();
    }

    public void AirMoveStart() => gAirVehicle?.AirMoveStart();

    public void AirMoveFinish() => gAirVehicle?.AirMoveFinish();

    public void RideMoveStart() => gRideVehicle?.RideMoveStart();

    public void RideMoveFinish() => gRideVehicle?.RideMoveFinish();

    /// <summary>A touch pushes a ridden vehicle a little.</summary>
    public void RideTouchStart(Vector3 offset)
    {
        if (gRideVehicle is not null)
            gRideVehicle.Node.Position += offset;
    }

    sAccAnimationData? Entry(eAccAnimationType type)
    {
        int entry = type == eAccAnimationType.MOVE ? MoveEntry : IdleEntry;
        return entry < gAccAnimationDataList.Count ? gAccAnimationDataList[entry] : null;
    }
}

/// <summary>A vehicle that flies its cat: its trail shows while it travels.</summary>
public sealed class AirVehicle : Component
{
    public ParticleEmitter? gParticle;
    public CatAccessory? gCatAccessory;

    protected override void OnCreated() => gCatAccessory = Node.Get<CatAccessory>();

    public void AirMoveStart()
    {
        gCatAccessory?.CrossAccAnimation(eAccAnimationType.MOVE);
        gParticle?.Play();
    }

    public void AirMoveFinish()
    {
        gCatAccessory?.CrossAccAnimation(eAccAnimationType.IDLE);
        gParticle?.Stop();
    }
}
