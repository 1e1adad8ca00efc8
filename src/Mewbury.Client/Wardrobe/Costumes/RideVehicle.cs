namespace Mewbury.Client.Characters;

/// <summary>A vehicle that a cat rides: it carries the cat while it travels and is parked at its work place while it stays.</summary>
public sealed class RideVehicle : Component
{
    const float ParkingDistance = 0.8f;
    const float SamePlace = 0.00001f;

    public ParticleEmitter? gParticle;
    public CatAccessory? gCatAccessory;
    public eCatMoveType gCatMoveType = eCatMoveType.RIDE;
    public Node? gOriginalParentTrf;

    Routine? parking;

    public eCatMoveType CatMoveType => gCatMoveType;

    CharacterCat? Cat => gCatAccessory?.gCharacterCat.OrNull();

    protected override void OnCreated() => gCatAccessory = Node.Get<CatAccessory>();

    /// <summary>Remembers where the cat hung it; a cat that already stays somewhere has it parked there.</summary>
    public void SetOriginalParent(Node? parent)
    {
        gOriginalParentTrf = parent;
        if (Cat is { } cat && IsAtPlace(cat) && cat.CurrentWorkPlace is { } place)
            Park(place);
        else
            Carry();
        Settle(
            gCatAccessory?.gAccessoryData.accessorySubType == eAccessorySubType.AIR_BALLOON
                ? eCatActionType.WORK
                : Cat?.CatActionType ?? eCatActionType.NONE
        );
    }

    public void RideMoveStart()
    {
        parking?.Stop();
        Carry();
        gCatAccessory?.CrossAccAnimation(eAccAnimationType.MOVE);
        gParticle?.Play();
        gCatAccessory?.SetAcceSubPos(eCatActionType.MOVE);
    }

    public void RideMoveFinish()
    {
        if (Cat is { } cat && IsAtPlace(cat))
            ParkAtCurrentPlace();
        else
            this.Restart(ref parking, CoParkWhenSettled());
        Settle(Cat?.CatActionType ?? eCatActionType.NONE);
    }

    /// <summary>Parks at a work place: on its vehicle anchor, or beside it, turned across the cat's way.</summary>
    public void TeleportCatToWorkPlace(CatWorkPlaceBase place) => Park(place);

    public void SetTargetRoom(Node body) { }

    void Carry()
    {
        if (gOriginalParentTrf is null || gCatAccessory is null)
            return;
        var row = gCatAccessory.gAccessoryData;
        Node.HangOn(gOriginalParentTrf, row.pos, row.euler);
    }

    void Park(CatWorkPlaceBase place)
    {
        if (place.gVehicleSetTrf is { } anchor)
            (Node.Position, Node.Rotation) = (anchor.Position, anchor.Rotation);
        else
        {
            var away = Cat is { } cat ? (cat.gBodyTrf.Position - place.Node.Position) with { Y = 0 } : Vector3.Zero;
            var direction = away.Length() < SamePlace ? Vector3.Zero : Vector3.Normalize(away);
            Node.Position = place.Node.Position + direction * ParkingDistance;
            var across = Vector3.Cross(direction, Vector3.UnitY);
            if (across != Vector3.Zero)
                Node.Rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.Atan2(across.X, across.Z));
        }
        Node.SetParent(place.Node, keepWorldPose: true);
    }

    void ParkAtCurrentPlace()
    {
        if (Cat?.CurrentWorkPlace is { } place)
            Park(place);
    }

    void Settle(eCatActionType action)
    {
        gCatAccessory?.CrossAccAnimation(eAccAnimationType.IDLE);
        gParticle?.Stop();
        gCatAccessory?.SetAcceSubPos(action);
    }

    /// <summary>Waits for the cat to enter a place action, and parks on the frame after.</summary>
    IEnumerator CoParkWhenSettled()
    {
        while (Cat is { } cat && !IsAtPlace(cat))
            yield return null;
        yield return null;
        ParkAtCurrentPlace();
        gCatAccessory?.SetAcceSubPos(Cat?.CatActionType ?? eCatActionType.NONE);
    }

    static bool IsAtPlace(CharacterCat cat) => cat.CatActionType is >= eCatActionType.HOUSE and <= eCatActionType.REST;
}
