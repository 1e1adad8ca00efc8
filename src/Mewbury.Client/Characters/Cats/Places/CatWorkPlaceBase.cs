namespace Mewbury.Client.Characters;

/// <summary>A spot on a building's model that cats visit: where they stand, what they hold, and what moves meanwhile.</summary>
public abstract class CatWorkPlaceBase : Component
{
    const float HearingRange = 50;

    /// <summary>How long a place waits before it puts a cat that has fallen out of its clip back into it.</summary>
    protected const float WatchdogSeconds = 1.5f;

    /// <summary>How much larger a lamp hangs at a place than the lamp model itself.</summary>
    const float LampScale = 1.5f;

    public sCatWorkPlaceData gCatWorkPlaceData;
    public CharacterCat? gWorkCat;
    public Node gCatWorkTrf = null!;

    /// <summary>The middle of the building, whose own node stands at a corner.</summary>
    public Node gCentreTrf = null!;
    public Node? gWorkToolTrf;
    public Node? gWorkToolParentTrf;
    public ClipPlayer? gWorkPlaceAnimation;
    public List<ParticleEmitter> gWorkParticleList = [];
    public SoundSource? gAudioSource;

    /// <summary>The moving part, which carries a clip player.</summary>
    public Node? gSpotObjTrf;
    public List<sSpotAnimationData> gSpotAnimationDataList = [];
    public bool gIsSetFirstAni;
    public bool gIsAlwaysAni;
    public bool gIsRestIdleAni;
    public bool gIsRestEndAni;
    public float gRestAniCrossFadeTime = 0.4f;
    public float gWorkAniCrossFadeTime = 0.2f;
    public Node? gHandLightTrf;
    public Lamp? gLamp;

    /// <summary>Reserved or occupied.</summary>
    public bool gIsCatUsing;
    public List<Node> gGroundPetTrfList = [];
    public Node? gVehicleSetTrf;

    CatWorkTool? gCatWorkTool;
    Vector3 gWorkToolOriginalPos;
    Vector3 gWorkToolOriginalEuler;

    // The copy of a building that follows the pointer in edit mode shares its cats, and must leave them alone.
    [NotCopied]
    bool isSetUp;

    public sCatWorkPlaceData CatWorkPlaceData => gCatWorkPlaceData;
    public Node CatWorkTrf => gCatWorkTrf;
    public Node? HandLightTrf => gHandLightTrf;
    public bool IsCatUsing => gIsCatUsing;
    public List<Node> GroundPetTrfList => gGroundPetTrfList;
    public Node? VehicleSetTrf => gVehicleSetTrf;

    protected static Node FieldCats => GameDataManager.Instance.gFieldCatParentObj;
    protected virtual IEnumerable<CharacterCat> Cats => gWorkCat.Exists() ? [gWorkCat] : [];

    ClipPlayer? Spot => gSpotObjTrf.OrNull()?.Get<ClipPlayer>();

    public bool Holds(CharacterCat cat) => Cats.Contains(cat);

    public bool HoldsAnother(CharacterCat cat) => gWorkCat.Exists() && gWorkCat != cat;

    /// <summary>Where walks begin and end: the row's distance further out than a point.</summary>
    public Vector3 Outwards(Vector3 point) =>
        point + (point - gCentreTrf.Position).WithY(0).Normalized() * gCatWorkPlaceData.moveDistance;

    /// <summary>A visit lasts one loop more than this.</summary>
    public int DrawLoopCount() => gCatWorkPlaceData.randomWorkList is [_, ..] counts ? Dice.Pick(counts) : 0;

    public virtual void SetData(sCatWorkPlaceData data)
    {
        gCatWorkPlaceData = data with { randomWorkList = [.. data.randomWorkList ?? []] };
        isSetUp = true;
        gAudioSource?.Sound = data.soundIdx == 0 ? null : QzSoundManager.Instance.GetAudioClipByIndex(data.soundIdx);
        gAudioSource?.Range = HearingRange;
        ChangeRendererMat();
    }

    public virtual void ChangeRendererMat() { }

    public virtual void CatArrived(CharacterCat cat)
    {
        (gWorkCat, gIsCatUsing) = (cat, true);
        cat.Node.StandOn(gCatWorkTrf);
    }

    public virtual void StartCatAction(CharacterCat cat)
    {
        gWorkCat?.StartCatWork(this);
        gWorkCat?.SetWorkTool(gWorkToolTrf);
        gCatWorkTool?.ParticleOnOff(true);
    }

    public virtual void StartCatAnimation() { }

    public virtual void EndCatAction(CharacterCat cat, bool _isEndAni)
    {
        if (!gIsAlwaysAni)
            gWorkPlaceAnimation?.Stop();
        gWorkParticleList.ForEach(effect => effect.Switch(false));
        SpotAnimationStop(_isEndAni);
        if (gWorkCat.Exists())
            Release(gWorkCat);
        else
            ReturnWorkTool();
    }

    public virtual void ReturnWorkTool()
    {
        ResetReturnWorkTool();
        gCatWorkTool.OrNull()?.ParticleOnOff(false);
    }

    public virtual void CatDeparted(CharacterCat cat)
    {
        if (!gWorkCat.Exists())
            return;
        gWorkCat.Node.LocalScale = new(CatMotion.FieldScale);
        (gWorkCat, gIsCatUsing) = (null, false);
    }

    /// <summary>Ends a visit from outside and frees the place. A cat that has left already changes nothing.</summary>
    public void Evict(CharacterCat cat)
    {
        if (!Holds(cat))
            return;
        EndCatAction(cat, true);
        OnEvicted();
        CatDeparted(cat);
        cat.ResetTriggerFinish();
    }

    public void PlayAudio()
    {
        if (!QzSoundManager.Instance.IsEffectMute)
            gAudioSource?.Play();
    }

    public void StopAudio() => gAudioSource?.Stop();

    public virtual void ResetData()
    {
        ResetReturnWorkTool();
        gWorkCat = null;
    }

    public void WorkToolTrans(Node? parent, Vector3 position, Vector3 euler) =>
        gWorkToolTrf.OrNull()?.HangOn(parent, position, euler);

    public void ResetReturnWorkTool() =>
        WorkToolTrans(gWorkToolParentTrf, gWorkToolOriginalPos, gWorkToolOriginalEuler);

    /// <summary>Glides a tool to a local pose.</summary>
    public static IEnumerator CoWorkToolTrans(Node tool, Vector3 position, Vector3 euler, float speed)
    {
        const float DegreesPerSecond = 3;
        while (tool.LocalPosition != position)
        {
            tool.LocalPosition = Maths.MoveTowards(tool.LocalPosition, position, speed * Clock.Delta);
            tool.LocalEuler = Maths.MoveTowards(tool.LocalEuler, euler, DegreesPerSecond * Clock.Delta);
            yield return null;
        }
        tool.LocalEuler = euler;
    }

    public void SpotAnimationPlay(int index) => Spot?.Play(PrepareSpot(index)?.name ?? "");

    public void SpotAnimationCrossFade(int index)
    {
        if (PrepareSpot(index) is { } entry)
            Spot?.CrossFade(entry.name, entry.duration);
    }

    public void LoopAnimationPlay(int index)
    {
        if (PrepareSpot(index) is not { } entry || Spot?[entry.name] is not { } clip)
            return;
        (clip.Loops, clip.Time) = (true, 0);
        Spot.Play(entry.name);
    }

    public void SpotAnimationStop(bool _isEndAni)
    {
        int clips = gIsRestIdleAni ? gSpotAnimationDataList.Count : 0;
        if (gIsAlwaysAni || Spot is not { } spot || clips == 2 || (clips > 2 && !_isEndAni))
            return;
        spot.Stop();
        if (clips == 0)
            return;
        spot.Play(gSpotAnimationDataList[^1].name);
        spot.Sample();
        if (clips == 1)
            spot.Stop();
    }

    /// <summary>Hangs a lamp in place of the one there; none only removes it.</summary>
    public void SetLamp(Lamp? _lamp)
    {
        if (!gHandLightTrf.Exists())
            return;
        // The lamp that hangs there, the place's own lantern too, comes down first.
        (gLamp.OrNull() ?? gHandLightTrf.GetInChildren<Lamp>())?.Node.Destroy();
        gLamp = _lamp;
        if (_lamp is null)
            return;
        _lamp.ParticleOnOff(false);
        _lamp.Node.HangOn(gHandLightTrf.Child(0));
        _lamp.Node.LocalScale *= LampScale;
    }

    public void LampOnOff(bool isOn) =>
        (gLamp = gLamp.OrNull() ?? gHandLightTrf.OrNull()?.GetInChildren<Lamp>())?.ParticleOnOff(isOn);

    public void CatAcceHide(eAccessoryEquipType slot, eAccessorySubType subType) =>
        gWorkCat?.HideAccessory(slot, subType);

    public void CatAcceShow(eAccessoryEquipType slot, eAccessorySubType subType) =>
        gWorkCat?.ShowAccessory(slot, subType);

    public void CatBodyHide() => gWorkCat?.HideBodyTex();

    public void CatBodyShow() => gWorkCat?.ShowBodyTex();

    public void SetPlaceCatUsing(bool isUsing) => gIsCatUsing = isUsing;

    /// <summary>Brings the cats along after the building was moved. Those seated on it have moved with it.</summary>
    public void CatReposition()
    {
        foreach (var cat in Cats.Where(cat => cat.Node.Parent == FieldCats))
            cat.Node.StandOn(gCatWorkTrf);
    }

    protected override void OnCreated()
    {
        gAudioSource = Node.Get<SoundSource>();
        if (gWorkToolTrf is { } tool)
            (gWorkToolOriginalPos, gWorkToolOriginalEuler, gCatWorkTool) = (
                tool.LocalPosition,
                tool.LocalEuler,
                tool.Get<CatWorkTool>()
            );
        if (gIsSetFirstAni)
            SpotAnimationPlay(0);
    }

    // A model also goes when its building is upgraded, reskinned or merged; its cats and their baskets must not go with it.
    protected override void OnDestroyed()
    {
        if (!isSetUp || UserDataManager.Existing is not { } user)
            return;
        foreach (var (guid, _) in user.gCatPlaceBaseDBDic.Where(entry => entry.Value == this).ToList())
            user.RemoveCatPlaceBaseDBDic(guid);
        foreach (
            var cat in Cats.Where(cat =>
                    user.gUserCatGUIDDic.ContainsKey(cat) && cat.Exists() && GameDataManager.Existing.Exists()
                )
                .ToList()
        )
        {
            Evict(cat);
            cat.LosePlace();
        }
    }

    protected virtual void OnEvicted() { }

    protected static void Release(CharacterCat cat)
    {
        cat.Node.SetParent(FieldCats, keepWorldPose: true);
        cat.EndCatWork();
    }

    protected static void Localize(ParticleEmitter? effect) =>
        effect
            ?.Node.AllInChildren<ParticleEmitter>(includeInactive: true)
            .ForEach(LocalizationManager.Instance.ChangeLocalizationParticleMat);

    /// <summary>Sets the speeds of the spot's clips. An index beyond them stops the spot.</summary>
    sSpotAnimationData? PrepareSpot(int index)
    {
        foreach (var entry in gSpotAnimationDataList)
            Spot?[entry.name]?.Speed = entry.speed;
        if (index < gSpotAnimationDataList.Count)
            return gSpotAnimationDataList[index];
        Spot?.Stop();
        return null;
    }
}
