namespace Mewbury.Client.Data;

// Moves cats between the town and their waiting place below it.
public partial class GameDataManager
{
    const float DanceSeconds = 3;
    const byte HalfOpaque = 128;

    static readonly Vector3 BelowGround = new(0, -10, 0);

    /// <summary>The waiting work start of each cat. A new teleport replaces it, so a cat never starts work twice.</summary>
    readonly Dictionary<int, Routine> workStarts = [];

    /// <summary>Whether a building keeps its cat at work: it is making something, or has goods waiting.</summary>
    public static bool IsProducing(FieldUnit? unit) =>
        unit is { unit_type: FIELD_UNIT_TYPE.FIELD_FACTORY_V2 or FIELD_UNIT_TYPE.FIELD_FACTORY_V3 }
        && (unit.pro_state == PRODUCT_STATE.PRODUCT_STATE_START || unit.ProductItemBalloon.Exists());

    public void SpawnCharacterCatToFieldUnit(int catGuid, FieldUnit unit)
    {
        if (FieldCat(catGuid) is not { } cat)
            return;
        LeavePlace(cat);
        cat.gIsBatchToField = true;
        cat.SpawnCatToField();
        TeleportCatToWorkPlace(cat, unit);
        SpawnCharacterPetToFieldUnit(catGuid);
    }

    /// <summary>Sets a cat down at a building, by default its own, where it dances before it starts work.</summary>
    public void TeleportCatToWorkPlace(CharacterCat? _cat, FieldUnit? _fieldUnit = null)
    {
        if (!_cat.Exists() || !User.gUserCatGUIDDic.TryGetValue(_cat, out int guid))
            return;
        _cat.gIsTeleportActioning = false;
        var unit = _fieldUnit ?? Units.FieldUnitByGuid($"{User.GetUserHeroDataByUserIndex(guid).useWorkPlaceIndex}");
        if (unit?.cur_Prefab.OrNull()?.Get<CatWorkPlaceBase>() is not { } place)
        {
            Debug.LogError($"_placeBase is NULL! FieldUnit : {unit}, Prefab : {unit?.cur_Prefab}");
            return;
        }
        if (_cat.gCatActionType == eCatActionType.WORK || _cat.Node.IsNear(place.gCatWorkTrf.Position, 1e-5f))
            return;
        LeavePlace(_cat);
        _cat.gIsTeleportActioning = true;
        _cat.Node.SetParent(gFieldCatParentObj);
        _cat.Node.StandOn(place.gCatWorkTrf);
        _cat.ResetCarrier();
        _cat.PlayAnimation(CachingStr.animHuladance);
        _cat.Worn(eAccessoryEquipType.VEHICLE)?.Node.Get<RideVehicle>()?.TeleportCatToWorkPlace(place);
        workStarts.GetValueOrDefault(guid)?.Stop();
        workStarts[guid] = Run(CoChangeProductionCat(_cat, place, guid, unit));
    }

    public void SpawnCharacterPetToFieldUnit(int catGuid)
    {
        if (FieldCat(catGuid)?.Worn(eAccessoryEquipType.PET) is not { } pet)
            return;
        pet.PetSpawnOnField();
        pet.SetDestination(pet.GetWorkAroundPos());
    }

    public void RetrieveFieldCat(int catGuid)
    {
        if (FieldCat(catGuid) is not { } cat)
            return;
        cat.gIsBatchToField = false;
        cat.StopMoveAndRetrieve();
        LeavePlace(cat);
        cat.PlayAnimation(CachingStr.animIdle);
        cat.DisableEnvTool();
        cat.Node.HangOn(gUserCatParentObj);
        RetrieveFieldPet(catGuid);
        RetrieveFieldRide(catGuid);
        if (catGuid == GiftCatGuid)
            LoseCatGift();
    }

    public void RetrieveFieldPet(int catGuid)
    {
        var pet = FieldCat(catGuid)?.Worn(eAccessoryEquipType.PET);
        pet?.Node.HangOn(gFieldPetParentObj, BelowGround);
        pet?.StopAround();
    }

    public void RetrieveFieldRide(int catGuid) =>
        FieldCat(catGuid)?.Worn(eAccessoryEquipType.VEHICLE)?.Node.LocalPosition = BelowGround;

    /// <summary>Sends a building's cat to the warehouse and sets another down in its stead; 0 names no cat.</summary>
    public void ReturnFieldCat(FieldUnit unit, int outgoingGuid, int incomingGuid)
    {
        var incoming = FieldCat(incomingGuid);
        if (incoming is { IsWalking: false })
            incoming.CurrentWorkPlace?.Evict(incoming);
        if (
            FieldCat(outgoingGuid) is { } outgoing
            && (outgoing.IsWalking ? outgoing.HeadingWorkPlace is not null : outgoing.CurrentWorkPlace is CatWorkPlace)
        )
            outgoing.MoveToNextPlace(true, eCatActionType.WARE);
        TeleportCatToWorkPlace(incoming, unit);
    }

    public void CheckCatOutWorkPlace(int catGuid, FieldUnit unit)
    {
        if (
            !IsProducing(unit)
            && FieldCat(catGuid) is { gIsBatchToField: true, gIsTeleportActioning: false, IsWalking: false } cat
        )
            cat.MoveToNextPlace();
    }

    public void SetCatFootStep(Node place, CharacterCat cat) =>
        cat.FootStep(
            (eMapAreaType)FieldMapManager.Instance.Get_Map_ATT_FootStep((int)place.Position.X, -(int)place.Position.Z)
        );

    public void CatCopyWithAccessory(
        CharacterCat target,
        CharacterCat source,
        List<eAccessoryEquipType>? types,
        bool copyLook
    )
    {
        if (copyLook)
            target.SetSampleCopyCat(source);
        AccessoryManager.Instance.CopyCatAccessroy(target, source, types ?? []);
    }

    public sCatParameter GetCatParameterByHeroIndex(int heroIndex) =>
        User.AllCatDataDic.GetValueOrDefault(GetCharAllDataByCharIndex(heroIndex).catType);

    public sCatParameter GetCatParameterByHeroGUID(int catGuid) =>
        GetCatParameterByHeroIndex(User.GetUserHeroDataByUserIndex(catGuid).heroIndex);

    public void CatTestSpawn(int catGuid, Vector3 position)
    {
        var cat = ObjectPoolManager
            .Instance.Pooling(eObjectPoolList.CAT, 0, gFieldCatParentObj)
            .Require<CharacterCat>();
        if (User.gUserCatDic.TryAdd(catGuid, cat))
            cat.Spawn(GetCatParameterByHeroGUID(catGuid), false);
        cat.Node.LocalPosition = position;
    }

    /// <summary>A picture with another's more than half opaque pixels on top, as far as that one has pixels.</summary>
    public Texture MergeTexture(Texture main, Texture overlay) =>
        new(
            main.Width,
            main.Height,
            () =>
            {
                const int Step = Texture.BytesPerPixel;
                byte[] merged = [.. main.Pixels];
                for (int i = 0; i < Math.Min(merged.Length, overlay.Pixels.Length); i += Step)
                    if (overlay.Pixels[i + Step - 1] >= HalfOpaque)
                        overlay.Pixels.AsSpan(i, Step).CopyTo(merged.AsSpan(i));
                return merged;
            }
        );

    static CharacterCat? FieldCat(int guid) => User.gUserCatDic.GetValueOrDefault(guid).OrNull();

    static void LeavePlace(CharacterCat cat)
    {
        cat.StopMoveHold();
        cat.CurrentWorkPlace?.Evict(cat);
    }

    IEnumerator CoChangeProductionCat(CharacterCat cat, CatWorkPlaceBase place, int guid, FieldUnit unit)
    {
        var state = StateManager.Instance;
        if (
            state.Get_Game_scene_num() != GAME_SCENE_NUMBER.FIELD_GAME_SCENE
            || state.GetLevel_2_State() == LEVEL2_WORK_STATE.L2_EXIT_FIELD_GAME_MOVE_TITLE
        )
            yield break;
        yield return null;
        yield return Wait.Seconds(DanceSeconds);
        if (!place.Exists() || !cat.gIsBatchToField || User.GetUserHeroDataByUserIndex(guid).useWorkPlaceIndex == 0)
            yield break;
        cat.gIsTeleportActioning = false;
        cat.StopMoveHold();
        place.CatArrived(cat);
        place.StartCatAction(cat);
        if (IsProducing(unit))
        {
            place.StartCatAnimation();
            cat.RideMoveFinish();
            cat.AirMoveFinish();
        }
        else
        {
            cat.StopCrossFadeAnimation();
            cat.MoveToNextPlace();
        }
        SetCatFootStep(place.Node, cat);
    }
}
