/*
 * Dresses a cat: items sit in a dictionary with one per slot, while a body costume is a texture
 * shown on the cat's own skin. EquipAccessory discards the slot's old item, records the new one
 * and lets Attach hang it on a bone, widen it for a plump cat or set it walking as a pet.
 * UnequipAccessory undoes this together with its side effects on ears, coat, tool and way of
 * moving. A cat has at most one rain or night tool at a time, built by MakeTool and shown or put
 * away by CatEnvTool's own rules.
 */
namespace Mewbury.Client.Characters;

using static eAccessoryEquipType;

// What a cat wears, and the rain or night tool that some of it brings.
public sealed partial class CharacterCat
{
    public const int NoBodyCostume = -1;

    /// <summary>
    /// The push starts to fade where the fourth power of the distance from the origin passes this,
    /// at a length of about 0.18.
    /// </summary>
    const float WideningCore = 0.001f;

    static readonly Vector3 PortraitPetPosition = new(0, -0.15f, 0);

    /// <summary>
    /// Body costumes are not kept here; gEquipBodyIdx and the two body textures stand for them.
    /// </summary>
    public Dictionary<eAccessoryEquipType, CatAccessory> gAccessoryDic = [];
    public int gEquipBodyIdx = NoBodyCostume;
    public Texture? gOriginalBodyTex;
    public Texture? gCurrentBodyTex;
    public CatAccessory? gPetScript;
    public CatEnvTool? gCatEnvTool;

    public Dictionary<eAccessoryEquipType, CatAccessory> AccessoryDic => gAccessoryDic;
    public int EquipBodyIdx => gEquipBodyIdx;
    public ref CatEnvTool? GCatEnvTool => ref gCatEnvTool;

    CatAccessory? Vehicle => Worn(VEHICLE);

    public CatAccessory? Worn(eAccessoryEquipType slot) => gAccessoryDic.GetValueOrDefault(slot).OrNull();

    public void EquipAccessory(CatAccessory item)
    {
        var slot = item.gAccessoryData.accessoryEquipType;
        if (slot is HEAD or FACE or ACCESSORY or VEHICLE or PET)
        {
            Discard(slot);
            // Recorded before Attach, because SetEars looks the hat up through Worn to learn which
            // ears it hides.
            gAccessoryDic[slot] = item;
            Attach(item);
        }
        else
            Debug.LogError("Wrong Acc Equip Type");
        // The layer of the model's second child tells whether the cat stands in a screen or in the
        // town; the item takes the matching layer and gets ambient light only in the town.
        bool isOnScreen = Node.Child(1).Layer == Layers.UI;
        item.Node.SetTreeLayer(isOnScreen ? Layers.UI : Layers.Unit);
        foreach (var part in item.Node.AllInChildren<MeshVisual>(includeInactive: true))
            part.AmbientFactor = isOnScreen ? 0 : 1;
    }

    public void UnequipAccessory(eAccessoryEquipType slot)
    {
        if (slot is < HEAD or > PET)
            Debug.LogError("Wrong Acc Unequip Type");
        // The item is returned although its node is being destroyed, so its data can still tell
        // below whether it brought a tool.
        var removed = Discard(slot);
        if (slot == HEAD)
            HideEar();
        else if (slot == BODY)
        {
            // Must come before the index is cleared: ShowCoat does nothing once no costume is
            // recorded, and the costume would stay on the skin.
            HideBodyTex();
            gEquipBodyIdx = NoBodyCostume;
        }
        else if (slot == ACCESSORY && removed?.gAccessoryData.envType > 0)
            RemoveAccEnvTool();
        else if (slot == VEHICLE && IsWalking)
            SetMoveType(eCatMoveType.RUN);
    }

    public void UnequipAllAccessory()
    {
        UnequipAccessory(BODY);
        // The keys are copied first, since Discard removes entries from the dictionary being
        // walked.
        foreach (var slot in gAccessoryDic.Keys.ToList())
            Discard(slot);
        RemoveCatEnvTool();
    }

    public void DestroyPet() => Discard(PET);

    public void EquipBodyTex(Texture costume, sAccessoryData data)
    {
        // Set first, because ShowBodyTex does nothing while the index says that no costume is
        // worn. Without an original coat the costume is merged with itself.
        gEquipBodyIdx = data.index;
        gCurrentBodyTex = GameDataManager.Instance.MergeTexture(gOriginalBodyTex ?? costume, costume);
        ShowBodyTex();
    }

    public void HideBodyTex() => ShowCoat(gOriginalBodyTex);

    public void ShowBodyTex() => ShowCoat(gCurrentBodyTex);

    public void HideAccessory(eAccessoryEquipType slot, eAccessorySubType subType) => ShowWorn(slot, subType, false);

    public void ShowAccessory(eAccessoryEquipType slot, eAccessorySubType subType) => ShowWorn(slot, subType, true);

    public void SetAccessoryParent(CatAccessory item)
    {
        // Only SPINE grows with the cat's plumpness through Girth; SPINE2 takes the item's scale
        // factor as it is. A type outside the list leaves the item unhung and its scale untouched.
        var (data, points) = (item.gAccessoryData, gCatAccessoryTrf);
        var (parent, factor) = data.accessoryTrfType switch
        {
            eAccessoryTrfType.HEAD => (points.gHeadTrf, 1f),
            eAccessoryTrfType.RIGHT_HAND => (points.gRightHandTrf, 1),
            eAccessoryTrfType.LEFT_HAND => (points.gLeftHandTrf, 1),
            eAccessoryTrfType.SPINE => (points.gSpine0Trf, Girth(data)),
            eAccessoryTrfType.SPINE1 => (points.gSpine1Trf, 1),
            eAccessoryTrfType.SPINE2 => (points.gSpine2Trf, data.scaleFactor),
            eAccessoryTrfType.CAT_PREFAB => (points.gCatPrefabTrf, 1),
            eAccessoryTrfType.CAT_BIP => (points.gCatBipTrf, 1),
            _ => ((Node?)null, 1f),
        };
        if (parent is not null)
            Hang(item, parent, factor);
        if (data.accessoryTrfType == eAccessoryTrfType.HEAD)
            Widen(item);
    }

    // csharpier-ignore
    public void SetAcceSubTypeAction(CatAccessory item)
    {
        // Attach calls this after SetAccessoryParent, so a case that hangs the item overrides the
        // parent chosen there, while COMMON and AIR_BALLOON keep it.
        var (data, points) = (item.gAccessoryData, gCatAccessoryTrf);
        switch (data.accessorySubType)
        {
            case eAccessorySubType.COMMON or eAccessorySubType.AIR_BALLOON: break;
            case eAccessorySubType.PET_NORMAL: Follow(gBodyTrf); break;
            case eAccessorySubType.PET_SPECIAL: Follow(points.gTail3Trf); break;
            case eAccessorySubType.HEAD_PARTICLE:
                // Sized under the prefab node first, then moved to the head with its world pose
                // kept. The last HangOn sets position and angles but not scale, so the size is not
                // taken from the data again.
                Hang(item, points.gCatPrefabTrf);
                item.Node.SetParent(points.gHeadTrf, keepWorldPose: true);
                item.Node.HangOn(points.gHeadTrf, data.pos, data.euler);
                break;
            case eAccessorySubType.FOOT_PARTICLE:
                Hang(item, points.gCatPrefabTrf);
                item.SetAcceAmbient(0);
                item.SetParticleSimulation(inWorld: false);
                break;
            case eAccessorySubType.SPINE: Hang(item, points.gSpine0Trf, Girth(data)); break;
            case eAccessorySubType.TUBE: Hang(item, points.gSpine1Trf, Girth(data)); break;
            case eAccessorySubType.CAPE: Hang(item, points.gSpine2Trf, Girth(data)); break;
            default: Debug.LogError($"Wrong Sub Type{data.accessorySubType}"); break;
        }

        void Follow(Node anchor) => item.Node.Get<Pet>()?.SetTarget(anchor, (int)data.accessorySubType, false, this);
    }

    /// <summary>
    /// A copy of a head item's mesh, pushed outwards for a plump cat: by the cat's whole plumpness near its origin, and
    /// less and less beyond, so that no point is pushed further than that.
    /// </summary>
    public static Mesh HeadAccessoryMeshExtend(Mesh mesh, float fat) =>
        new(
            Array.ConvertAll(
                mesh.Vertices,
                vertex =>
                {
                    // This is already the squared length, so d * d is its fourth power. With a fat
                    // of 0.1, a point 0.1 from the origin would get 1 and is capped at 0.1, a
                    // factor of 1.1; at 0.5 the factor is only 1.0016. Height stays unchanged.
                    float d = vertex.Position.LengthSquared();
                    float wider = 1 + Math.Min(fat, fat * WideningCore / (d * d));
                    return vertex with { Position = vertex.Position * new Vector3(wider, 1, wider) };
                }
            ),
            mesh.Indices
        );

    public void PetPositionSet(Node? pet)
    {
        // A pet in a screen keeps the place it was given there; only one in the town is brought to
        // its cat.
        if (!pet.Exists() || pet.Layer == Layers.UI)
            return;
        pet.LocalPosition = Node.Position;
        gPetScript.OrNull()?.SetAround();
    }

    public IEnumerator CoPetPositionSet(Node? pet)
    {
        // Waits a frame before placing the pet.
        yield return null;
        PetPositionSet(pet);
    }

    public void SetCatPortraitAmbient(List<eAccessoryEquipType> slots)
    {
        // Slots with nothing worn give null, which OfType drops.
        foreach (var item in slots.Select(Worn).OfType<CatAccessory>())
        {
            item.SetAmbientFactor(0);
            if (
                item.gAccessoryData is
                { accessoryEquipType: ACCESSORY, accessorySubType: eAccessorySubType.PET_SPECIAL }
            )
                item.Node.LocalPosition = PortraitPetPosition;
        }
    }

    public void MakeCatEnvToolAcc(CatAccessory item, bool isOnUI)
    {
        var data = item.gAccessoryData;
        // The tool is placed like the item that brings it, and then takes over that item's slot.
        MakeTool(data.envType, data.envWear, data.envPrefabName, isOnUI, item.Node).equipType = data.accessoryEquipType;
    }

    public void MakeCatEnvTool(int envType, int envWear, string prefabName, bool isOnUI) =>
        MakeTool(envType, envWear, prefabName, isOnUI, Node);

    public void ReMakeCatEnvToolAcc()
    {
        // Covers only the ACCESSORY slot, and only an item whose envType is above 0; the new tool
        // is made for the town.
        if (Worn(ACCESSORY) is { gAccessoryData.envType: > 0 } item)
            MakeCatEnvToolAcc(item, false);
    }

    public void RemoveCatEnvTool()
    {
        if (!gCatEnvTool.Exists())
            return;
        // The node is destroyed and the field cleared before the pool is asked to clean its list.
        gCatEnvTool.Node.DestroyNow();
        gCatEnvTool = null;
        ObjectPoolManager.Instance.CleanEnvToolList();
    }

    public void RemoveAccEnvTool() => RemoveCatEnvTool();

    /// <summary>
    /// Switches the tool directly, without asking about weather, night or what the cat is doing, as
    /// SetEnvTool does.
    /// </summary>
    public void OnOffAccEnvTool(bool on) => gCatEnvTool.OrNull()?.Node.SetActive(on);

    public void DisableEnvTool() => gCatEnvTool.OrNull()?.SetEnvToolOnOff_Com(true);

    public void SetEnvTool() => gCatEnvTool.OrNull()?.SetEnvToolOnOff_Com(false);

    void Attach(CatAccessory item)
    {
        var slot = item.gAccessoryData.accessoryEquipType;
        if (slot is HEAD or FACE)
        {
            Hang(item, gCatAccessoryTrf.gHeadTrf);
            Widen(item);
            SetEars();
        }
        else if (slot == PET)
        {
            // A pet hangs under the shared pet parent rather than on a bone, so it moves on its
            // own and has to be placed beside the cat.
            item.Node.SetParent(GameDataManager.Instance.gFieldPetParentObj);
            PetPositionSet(item.Node);
        }
        else
        {
            SetAccessoryParent(item);
            SetAcceSubTypeAction(item);
            // A cat that is not walking keeps its way of moving when it gets a vehicle.
            if (slot == VEHICLE && IsWalking)
                SetMoveType(item.gCatMoveType);
        }
    }

    /// <summary>
    /// Empties a slot and returns what was in it, or null for an empty slot. The node is switched
    /// off before it is destroyed.
    /// </summary>
    CatAccessory? Discard(eAccessoryEquipType slot)
    {
        gAccessoryDic.Remove(slot, out var item);
        item.OrNull()?.Node.SetActive(false);
        item.OrNull()?.Node.Destroy();
        return item;
    }

    static void Hang(CatAccessory item, Node parent, float factor = 1)
    {
        item.Node.HangOn(parent, item.gAccessoryData.pos, item.gAccessoryData.euler);
        // Sets the scale from the data instead of multiplying the present one, so hanging an item
        // twice, as Attach may do, does not enlarge it twice.
        item.Node.LocalScale = item.gAccessoryData.scale * factor;
    }

    /// <summary>
    /// With a scale factor of 2 and a fat factor of 0.1 the item becomes 1.2 times as large.
    /// </summary>
    float Girth(sAccessoryData data) => 1 + data.scaleFactor * gCatParameter.fatFactor;

    /// <summary>
    /// Replaces each mesh with a widened copy. A second call would widen that copy again, so it
    /// should run once for each item hung. A fat factor of 0 skips the work.
    /// </summary>
    void Widen(CatAccessory item)
    {
        foreach (
            var part in gCatParameter.fatFactor == 0 ? [] : item.Node.AllInChildren<MeshVisual>(includeInactive: true)
        )
            if (part.Mesh is { } mesh)
                part.Mesh = HeadAccessoryMeshExtend(mesh, gCatParameter.fatFactor);
    }

    void ShowCoat(Texture? coat)
    {
        // Without a body costume the skin is left alone, so showing and hiding have an effect only
        // while one is worn.
        if (gEquipBodyIdx != NoBodyCostume)
            gSkinnedRenderer.Coat = coat;
    }

    void ShowWorn(eAccessoryEquipType slot, eAccessorySubType subType, bool shown)
    {
        // In the ACCESSORY slot this works only on pets: both the type asked for and the one worn
        // must be pets. Other slots ignore the type.
        if (
            Worn(slot) is { } item
            && (slot != ACCESSORY || (Pet.IsPet(subType) && Pet.IsPet(item.gAccessoryData.accessorySubType)))
        )
            item.Node.SetActive(shown);
    }

    /// <param name="wear">From 1 the tool is worn like <paramref name="wornLike"/>; below, it only accompanies the cat.</param>
    CatEnvTool MakeTool(int type, int wear, string prefabName, bool isOnUI, Node wornLike)
    {
        // The old tool goes first, since the field holds only one and overwriting it would lose
        // track of the node.
        RemoveCatEnvTool();
        var tool = gCatEnvTool = ObjectPoolManager.Instance.PoolingEnvTool(prefabName, isOnUI);
        (tool.pCharacterCat, tool.envType, tool.isUpdate) = (this, type, !isOnUI && wear < 1);
        if (wear >= 1)
        {
            // Hung beside the thing it imitates, under the same parent, and not on that thing
            // itself.
            tool.Node.HangOn(wornLike.Parent, wornLike.LocalPosition, wornLike.LocalEuler);
            tool.Node.LocalScale = isOnUI ? wornLike.LocalScale : Vector3.One;
        }
        else if (isOnUI)
            tool.Node.HangOn(Node);
        else
            tool.Node.LocalPosition = Node.LocalPosition;
        if (isOnUI)
            tool.Node.SetTreeLayer(Layers.UI);
        // Needs the cat and the type set above, since both decide whether the tool shows.
        SetEnvTool();
        return tool;
    }
}
