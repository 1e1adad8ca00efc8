/*
 * Keeps one cat model under a parent node and moves its pet, vehicle and pet-like accessory into
 * separate holders. Set clears the former cat through Init and takes in the new one;
 * ApplyTransformByData then poses it, and EquipAccessory dresses it slot by slot. Init also
 * records where the holders stood, and puts them back there when a cat is taken away. The cat, the
 * current pose and the holders are shared by these steps, so a cat must be set before it can be
 * posed or dressed.
 */
using static Mewbury.Client.Data.eAccessoryEquipType;

namespace Mewbury.Client.Social;

/// <summary>
/// One dressed cat below a parent, for screens that show several: its pet, vehicle and pet-like accessory stand in
/// holders of their own, placed by a pose, and everything goes back where it was when the cat is taken away.
/// </summary>
public sealed class CustomizableUICat
{
    /// <summary>
    /// Places among the parent's children, used for holders that were not assigned by hand; the
    /// order of those children must match.
    /// </summary>
    const int CatHolder = 0;
    const int VehicleHolder = 1;
    const int PetHolder = 2;
    const int AccessoryPetHolder = 3;

    public Node parentTrf;
    public float catLocalScale = 1;
    public Node? catParentTrf;
    public float catParentTrfLocalScale = 1;
    public Node? vehicleParentTrf,
        petParentTrf,
        accePetParentTrf;
    /// <summary>
    /// Where a pet-like accessory stands in its holder; unlike the pet's and vehicle's places, it
    /// does not come from the pose.
    /// </summary>
    public sAcceTransformData acceTrfData;
    public float vehicleScale = 0.6f,
        petScale = 0.6f;
    public CharacterCat? cat;
    public string CurAnim = "";
    public bool IsStopAnimation;
    public sPhotoPoseData curPoseData;
    /// <summary>
    /// The holders' first placements, recorded by Init and applied again when a cat is cleared;
    /// null for a holder that does not exist.
    /// </summary>
    public sAcceTransformData? acceParentTrfData,
        vehicleParentTrfData,
        petParentTrfData;

    public CustomizableUICat(Node parent) => parentTrf = parent;

    static AccessoryManager Costumes => AccessoryManager.Instance;

    /// <summary>
    /// A pose without a name counts as not set, and the photo mode's default stands in for it.
    /// </summary>
    sPhotoPoseData Pose => curPoseData.name is null ? UIPanelPhotoMode.DefaultPoseData : curPoseData;

    public Vector3 Position
    {
        get => parentTrf.Position;
        set => parentTrf.Position = value;
    }
    public Vector3 LocalPosition
    {
        get => parentTrf.LocalPosition;
        set => parentTrf.LocalPosition = value;
    }
    public Quaternion Rotation
    {
        get => parentTrf.Rotation;
        set => parentTrf.Rotation = value;
    }
    public Quaternion LocalRotation
    {
        get => parentTrf.LocalRotation;
        set => parentTrf.LocalRotation = value;
    }
    public Vector3 LocalEulerAngles
    {
        get => parentTrf.LocalEuler;
        set => parentTrf.LocalEuler = value;
    }
    public Vector3 LocalScale
    {
        get => parentTrf.LocalScale;
        set => parentTrf.LocalScale = value;
    }
    public Node ParentTransform => parentTrf;
    public CharacterCat? Zir => cat;

    /// <summary>Holders that are not set are the parent's children: the cat's, the vehicle's, the pet's, the carried pet's.</summary>
    public void InitParentTrf()
    {
        // A holder already set is kept, and a parent with too few children leaves it null, which
        // the later steps allow for.
        catParentTrf ??= parentTrf.Children.ElementAtOrDefault(CatHolder);
        vehicleParentTrf ??= parentTrf.Children.ElementAtOrDefault(VehicleHolder);
        petParentTrf ??= parentTrf.Children.ElementAtOrDefault(PetHolder);
        accePetParentTrf ??= parentTrf.Children.ElementAtOrDefault(AccessoryPetHolder);
    }

    /// <summary>
    /// Can be called again: with a cat present it clears it and resets the holders, and without one
    /// it only looks up the holders and their placements.
    /// </summary>
    public void Init()
    {
        InitParentTrf();
        if (cat.Exists())
        {
            // Removes the first child of each holder, which is where Place hangs the item; the cat
            // itself is given back below, not destroyed.
            foreach (var holder in Holders)
                holder?.Children.FirstOrDefault()?.Destroy();
            // A holder that has been moved under the cat must come back before the cat leaves, or
            // it would go with it. The list is copied because changing parents alters the children
            // being walked.
            foreach (var child in cat.Node.Children.Reverse().ToList())
                if (Holders.Contains(child))
                    child.SetParent(parentTrf, keepWorldPose: false);
            Restore(accePetParentTrf, acceParentTrfData);
            Restore(vehicleParentTrf, vehicleParentTrfData);
            Restore(petParentTrf, petParentTrfData);
            RetrieveCat();
        }
        // A recorded accessory placement marks the recording as done, so holders moved since then
        // do not overwrite their first places.
        if (acceParentTrfData.HasValue)
            return;
        acceParentTrfData = accePetParentTrf is { } carried ? new(carried) : null;
        vehicleParentTrfData = vehicleParentTrf is { } vehicle ? new(vehicle) : null;
        petParentTrfData = petParentTrf is { } pet ? new(pet) : null;
    }

    static void Restore(Node? holder, sAcceTransformData? placement)
    {
        if (holder is not null)
            placement?.ApplyTo(holder);
    }

    /// <summary>
    /// The cat's own holder is left out, so clearing these never destroys the cat.
    /// </summary>
    Node?[] Holders => [accePetParentTrf, vehicleParentTrf, petParentTrf];

    public void RetrieveCat()
    {
        // The model goes back to UICat, and the field is emptied so that later calls find no cat.
        UICat.GiveBack(cat);
        cat = null;
    }

    public void Set(CharacterCat model)
    {
        // Must run before the field is assigned, since it gives back the cat that the field still
        // holds.
        Init();
        cat = model;
        SetCatScale();
        (model.Node.LocalPosition, model.Node.LocalEuler) = (Vector3.Zero, Vector3.Zero);
        // Each slot's particles are layered again now that the model hangs under this parent.
        foreach (var slot in new[] { HEAD, FACE, BODY, ACCESSORY, PET, VEHICLE })
            model.LayerParticles(slot);
    }

    public void SetCatScale()
    {
        if (cat is null || catParentTrf is null)
            return;
        // The holder is at scale one while the cat is hung, and both scales are set afterwards.
        // They multiply: a holder at 2 and a cat at 0.5 show the cat at its own size.
        catParentTrf.LocalScale = Vector3.One;
        cat.Node.SetParent(catParentTrf, keepWorldPose: false);
        catParentTrf.LocalScale = new(catParentTrfLocalScale);
        cat.Node.LocalScale = new(catLocalScale);
    }

    public void ApplyTransformByData()
    {
        if (!cat.Exists())
            return;
        // The cat is taken out and hung in its holder anew, then posed; the current pose also
        // settles the pet and vehicle.
        cat.Node.SetParent(null, keepWorldPose: false);
        SetCatScale();
        UpdateCurPoseData(Pose);
        // Only the accessory is left to place, because the pose has no position for it.
        Place(ACCESSORY);
    }

    public void UpdateCurPoseData(sPhotoPoseData pose)
    {
        curPoseData = pose;
        // A pose that names no animation plays the idle one.
        CleanPlayCatAnimation(pose.animation ?? CachingStr.animIdle);
        if (cat.OrNull()?.Worn(PET) is { } pet)
            UIPanelPhotoMode.SetAccessoryTransform(pet.Node, pose.petPos, pose.petAngleY, 0);
        // Only a vehicle that stands apart from the cat takes the pose's place; another is left as
        // the cat wears it.
        if (
            cat.OrNull()?.Worn(VEHICLE) is { } vehicle
            && Costumes.IsSeperatedFromCat(VEHICLE, vehicle.gAccessoryData.index)
        )
            UIPanelPhotoMode.SetAccessoryTransform(vehicle.Node, pose.vehiclePos, pose.vehicleAngleY, 0);
    }

    public void CleanPlayCatAnimation(string animation)
    {
        // Stored even when there is no cat to play it, so CurAnim tells what was last asked for.
        CurAnim = animation;
        if (!cat.Exists())
        {
            Debug.LogError("cat is null");
            return;
        }
        cat.PlayAnimation(animation);
    }

    public void EquipAccessory(int index, eAccessoryEquipType slot)
    {
        if (!cat.Exists())
            return;
        // The index counts only when the slot is empty; an item already worn there is kept and
        // merely placed again.
        if (cat.Worn(slot) is null)
            Costumes.LocalEquipAccessory(cat, index);
        Place(slot);
        cat.LayerParticles(slot);
    }

    /// <summary>Empties the matching holder; the item itself stays on the cat.</summary>
    public void UnEquipAccessory(eAccessoryEquipType slot, bool really)
    {
        // Slots without a holder give null, and nothing happens for them.
        var holder = slot switch
        {
            ACCESSORY => accePetParentTrf,
            VEHICLE => vehicleParentTrf,
            PET => petParentTrf,
            _ => null,
        };
        holder?.Children.FirstOrDefault()?.Destroy();
    }

    /// <summary>
    /// Moves a worn item from the cat to its holder. An empty slot, a missing holder or an item
    /// that belongs on the cat's body leaves it where it is.
    /// </summary>
    void Place(eAccessoryEquipType slot)
    {
        if (cat.OrNull()?.Worn(slot) is not { } item)
            return;
        // Comes before the choice of slot, so animation is also stopped on items that stay on the
        // cat.
        if (IsStopAnimation)
            UIPanelPhotoMode.StopCatAccessoryAnimation(item);
        var row = item.gAccessoryData;
        switch (slot)
        {
            case PET when petParentTrf is { } holder:
                // The pet is given the cat's node as its room before it is hung in the holder.
                item.SetTargetRoom(cat!.Node);
                Hang(item.Node, holder, Pose.petPos, Pose.petAngleY, petScale);
                break;
            case VEHICLE when vehicleParentTrf is { } holder && Costumes.IsSeperatedFromCat(VEHICLE, row.index):
                Hang(item.Node, holder, Pose.vehiclePos, Pose.vehicleAngleY, vehicleScale);
                break;
            // Only accessories that the photo mode says must be moved leave the cat; those that
            // are pets are also told that they are on a screen.
            case ACCESSORY when accePetParentTrf is { } holder && UIPanelPhotoMode.IsMustChangeAccessoryTransform(row):
                item.Node.Get<Pet>()?.gIsOnUI = true;
                Hang(item.Node, holder, acceTrfData.localPos, acceTrfData.LocalAngleY, acceTrfData.localScale);
                break;
        }
    }

    static void Hang(Node item, Node holder, Vector3 position, float turn, float scale)
    {
        // The parent changes first, so the position, turn and scale are applied under the new
        // holder.
        item.SetParent(holder, keepWorldPose: false);
        UIPanelPhotoMode.SetAccessoryTransform(item, position, turn, scale);
    }
}
