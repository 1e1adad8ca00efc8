using static Mewbury.Client.Data.eAccessoryEquipType;

namespace Mewbury.Client.Social;

// The studio's cat and what it wears: the pet, the vehicle and a pet-like accessory stand apart in holders of the
// screen, placed by the pose and held still, and each kind can be hidden and shown again.
public sealed partial class UIPanelPhotoMode
{
    /// <summary>The slots that the studio records, in the order in which it looks at them.</summary>
    static readonly eAccessoryEquipType[] Slots = [HEAD, FACE, BODY, ACCESSORY, VEHICLE, PET];

    /// <summary>The kinds that can be hidden, in the order in which a new cat's choices are applied.</summary>
    static readonly eAccessoryEquipType[] Apart = [ACCESSORY, VEHICLE, PET];

    public Vector3 gAcceTrfDataLocalPos = new(-0.34f, 0.35f, 0);
    public float gAcceTrfDataLocalAngleY = 20;
    public float gAcceTrfDataLocalScale = 1;
    public float gVehicleScale = 0.6f;
    public float gPetScale = 0.6f;
    public sAcceTransformData? gAcceParentTrfData,
        gVehicleParentTrfData,
        gPetParentTrfData;
    public Dictionary<eAccessoryEquipType, int> gEquipAcceDict = [];
    public bool gIsAllowAccessory = true,
        gIsAllowVehicle = true,
        gIsAllowPet = true;
    public sAcceTransformData gAcceTrfData;
    public sPhotoPoseData gCurPoseData;

    static AccessoryManager Costumes => AccessoryManager.Instance;

    public static sPhotoPoseData DefaultPoseData => GameDataManager.Instance.PhotoPoseDataList.FirstOrDefault();

    /// <summary>The pose in use: the one chosen, or the table's first while none is.</summary>
    public sPhotoPoseData CurPoseData
    {
        get => gCurPoseData.name is null ? DefaultPoseData : gCurPoseData;
        set => gCurPoseData = value;
    }

    public void SetUICat(string idleAnimation, int catGuid)
    {
        gUICatScale = gDefaultUICatLocalScale;
        SetFullUICatByCatGUID(idleAnimation, catGuid, isTouchOff: true, isHeadMove: false);
        ScanUICat();
        CleanPlayUICatAnimation(idleAnimation);
    }

    public override void SetFullUICatByCatGUID(string anim, int catGUID, bool isTouchOff, bool isHeadMove)
    {
        if (gUICat.Exists())
            RetrieveUICat();
        base.SetFullUICatByCatGUID(anim, catGUID, isTouchOff, isHeadMove);
    }

    void ScanUICat()
    {
        foreach (var slot in Slots)
            AddEquipAcceDictFromUICat(slot);
        foreach (var slot in Apart)
            EquipByIsAllow(IsAllowed(slot), slot);
        foreach (var holder in new[] { gAccePetParentTrf, gPetParentTrf, gVehicleParentTrf })
            holder.SetParent(gUICat!.Node, keepWorldPose: false);
    }

    bool IsAllowed(eAccessoryEquipType slot) =>
        slot switch
        {
            ACCESSORY => gIsAllowAccessory,
            VEHICLE => gIsAllowVehicle,
            _ => gIsAllowPet,
        };

    public void AddEquipAcceDict(int index, eAccessoryEquipType slot)
    {
        if (index == -1)
            return;
        var key =
            slot == eAccessoryEquipType.COUNT
                ? Costumes.AllAcceDataDic.GetValueOrDefault(index).accessoryEquipType
                : slot;
        gEquipAcceDict[key] = index;
    }

    public void AddEquipAcceDictFromUICat(eAccessoryEquipType slot) =>
        AddEquipAcceDict(GetAcceIndexFromUICat(slot), slot);

    public void RemoveEquipAcceDict(eAccessoryEquipType slot) => gEquipAcceDict.Remove(slot);

    /// <summary>The costume that the studio cat wears in a slot, or -1; the body's is its texture's costume.</summary>
    public int GetAcceIndexFromUICat(eAccessoryEquipType slot)
    {
        if (!gUICat.Exists())
            return -1;
        if (slot == BODY)
            return gUICat.EquipBodyIdx;
        return gUICat.Worn(slot)?.gAccessoryData.index ?? -1;
    }

    /// <summary>A player's animation: with no cat, the error says whose screen it was.</summary>
    public override void CleanPlayUICatAnimation(string anim)
    {
        if (!gUICat.Exists())
        {
            Debug.LogError($"[{Node.Name}] gUICat is null");
            return;
        }
        gUICat.PlayAnimation(anim);
    }

    public sAcceTransformData GetAcceTransformData(eAccessoryEquipType slot) =>
        slot switch
        {
            PET => new(CurPoseData.petPos, CurPoseData.petAngleY, gPetScale),
            VEHICLE => new(CurPoseData.vehiclePos, CurPoseData.vehicleAngleY, gVehicleScale),
            ACCESSORY => gAcceTrfData,
            _ => default,
        };

    /// <summary>Shows a kind again with the costume it had, or hides it; what the cat wears on its body stays.</summary>
    public void EquipByIsAllow(bool allowed, eAccessoryEquipType slot)
    {
        if (!gEquipAcceDict.TryGetValue(slot, out var index))
            return;
        if (allowed)
            EquipAccessoryUICat(index, slot);
        else if (Costumes.IsSeperatedFromCat(slot, index))
            UnEquipAccessoryUICat(slot, really: true);
    }

    public void EquipAccessoryUICat(int index, eAccessoryEquipType slot)
    {
        if (!gUICat.Exists())
            return;
        if (gUICat.Worn(slot) is null)
            Costumes.LocalEquipAccessory(gUICat, index);
        SetAcceTrf(slot);
        SetAccessoryParticleSortingLayer(slot);
        AddEquipAcceDict(index, eAccessoryEquipType.COUNT);
    }

    public void UnEquipAccessoryUICat(eAccessoryEquipType slot, bool really)
    {
        if (really)
            gUICat.OrNull()?.UnequipAccessory(slot);
    }

    public void SetAcceTrf(eAccessoryEquipType slot)
    {
        if (gUICat.OrNull()?.Worn(slot) is not { } item)
            return;
        var placement = GetAcceTransformData(slot);
        switch (slot)
        {
            case PET:
                SetPet(item, placement);
                break;
            case VEHICLE:
                SetVehicle(item, placement);
                break;
            case ACCESSORY:
                SetAccessory(item, placement);
                break;
        }
    }

    void SetPet(CatAccessory pet, sAcceTransformData placement)
    {
        StopCatAccessoryAnimation(pet);
        pet.SetTargetRoom(Node);
        pet.Node.SetParent(gPetParentTrf, keepWorldPose: false);
        SetAccessoryTransform(pet.Node, placement.localPos, placement.LocalAngleY, placement.localScale);
    }

    void SetVehicle(CatAccessory vehicle, sAcceTransformData placement)
    {
        StopCatAccessoryAnimation(vehicle);
        var row = vehicle.gAccessoryData;
        if (!Costumes.IsSeperatedFromCat(VEHICLE, row.index))
            return;
        vehicle.Node.SetParent(gVehicleParentTrf, keepWorldPose: false);
        SetAccessoryTransform(vehicle.Node, placement.localPos, placement.LocalAngleY, placement.localScale);
        if (
            row.accessorySubType == eAccessorySubType.AIR_BALLOON
            && vehicle.Node.Children.FirstOrDefault() is { } basket
        )
            (basket.LocalPosition, basket.LocalEuler) = (Vector3.Zero, Vector3.Zero);
    }

    void SetAccessory(CatAccessory accessory, sAcceTransformData placement)
    {
        StopCatAccessoryAnimation(accessory);
        if (!IsMustChangeAccessoryTransform(accessory.gAccessoryData))
            return;
        accessory.Node.Get<Pet>()?.gIsOnUI = true;
        accessory.Node.SetParent(gAccePetParentTrf, keepWorldPose: false);
        SetAccessoryTransform(accessory.Node, placement.localPos, placement.LocalAngleY, placement.localScale);
    }

    /// <summary>A pet-like item of the accessory slot is placed apart; other accessories keep their place.</summary>
    public static bool IsMustChangeAccessoryTransform(sAccessoryData row) =>
        row.accessoryEquipType == ACCESSORY
        && row.accessorySubType is eAccessorySubType.PET_NORMAL or eAccessorySubType.PET_SPECIAL;

    /// <summary>Holds a costume still, so that a picture catches one moment.</summary>
    public static void StopCatAccessoryAnimation(CatAccessory item)
    {
        item.StopAnimationByForceSetAnimSpeed();
        foreach (var player in item.Node.AllInChildren<ClipPlayer>(includeInactive: true))
        foreach (var state in player.States)
            state.Speed = 0;
    }

    /// <summary>Places a node; a scale of 0 leaves its scale as it is.</summary>
    public static void SetAccessoryTransform(Node item, Vector3 position, float turn, float scale)
    {
        item.LocalPosition = position;
        item.LocalEuler = new(0, turn, 0);
        if (scale != 0)
            item.LocalScale = new(scale);
    }

    /// <summary>Another pose: the cat plays it, and pet and vehicle move to its places at the size they have.</summary>
    public void CallbackClickAnimationButton(sPhotoPoseData pose)
    {
        gCurPoseData = pose;
        CleanPlayUICatAnimation(pose.animation);
        if (gUICat.OrNull()?.Worn(PET) is { } pet)
            SetAccessoryTransform(pet.Node, pose.petPos, pose.petAngleY, 0);
        if (
            gUICat.OrNull()?.Worn(VEHICLE) is { } vehicle
            && Costumes.IsSeperatedFromCat(VEHICLE, vehicle.gAccessoryData.index)
        )
            SetAccessoryTransform(vehicle.Node, pose.vehiclePos, pose.vehicleAngleY, 0);
        gPoseScroll.UpdateScrollItemSelectObj();
    }

    /// <summary>Takes everything off the cat, empties the holders, puts them back where they were and returns the cat.</summary>
    public new void RetrieveUICat()
    {
        if (gUICat.Exists())
            foreach (var slot in Slots)
            {
                gUICat.UnequipAccessory(slot);
                RemoveEquipAcceDict(slot);
                HolderOf(slot)?.Children.FirstOrDefault()?.Destroy();
            }
        ReturnHolders();
        base.RetrieveUICat();
    }

    Node? HolderOf(eAccessoryEquipType slot) =>
        slot switch
        {
            ACCESSORY => gAccePetParentTrf,
            VEHICLE => gVehicleParentTrf,
            PET => gPetParentTrf,
            _ => null,
        };

    void ReturnHolders()
    {
        var home = gUICatParentTrf.Parent ?? Node;
        Node[] holders = [gAccePetParentTrf, gPetParentTrf, gVehicleParentTrf];
        foreach (var child in gUICat.OrNull()?.Node.Children.Reverse().ToList() ?? [])
            if (holders.Contains(child))
                child.SetParent(home, keepWorldPose: false);
        gAcceParentTrfData?.ApplyTo(gAccePetParentTrf);
        gPetParentTrfData?.ApplyTo(gPetParentTrf);
        gVehicleParentTrfData?.ApplyTo(gVehicleParentTrf);
    }

    /// <summary>Notes where the holders stand, once, so that every cat gives them back there.</summary>
    public void SetParentTrfDatas()
    {
        if (gAcceParentTrfData.HasValue)
            return;
        gAcceParentTrfData = new(gAccePetParentTrf);
        gVehicleParentTrfData = new(gVehicleParentTrf);
        gPetParentTrfData = new(gPetParentTrf);
    }
}
