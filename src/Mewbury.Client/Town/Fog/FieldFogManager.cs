namespace Mewbury.Client.Town;

/// <summary>A box of the fog-box pool, and whether it is placed.</summary>
public record struct s_FogBox(Node _fogbox, bool _used);

/// <summary>The visible side of the fog areas: the highlight of a touched one, flags, and cats clearing the forest.</summary>
[ManagerName("FieldFogManager")]
public class FieldFogManager : NamedManager<FieldFogManager>
{
    public const string FlagModel = "B_bush/B_flag_001";
    public const int fogbox_max = 60;
    const float HighlightSeconds = 4;
    const float ClearingSeconds = 4;
    const float WoodcutterScale = 1.5f;
    const int WordPart = 2;

    /// <summary>An area is highlighted.</summary>
    public bool fogSel;
    public float fogLiveTime;
    public Node? fogFlagGroup;
    public readonly s_FogBox[] fogBoxArray = new s_FogBox[fogbox_max];
    public int sel_Index;

    /// <summary>The texture and the renderer of the box laid last.</summary>
    public string format = "";
    public MeshVisual? curRanderer;

    /// <summary>The cats and particles of all running clearings.</summary>
    public readonly List<Node> fogUnlockEffList = [];

    static GameResManager Resources => GameResManager.Instance;

    Node? FlagGroup => fogFlagGroup = fogFlagGroup.OrNull() ?? Node.Tagged(TownScene.FlagsTag);
    List<FlagFogScript> Flags => FlagGroup?.AllInChildren<FlagFogScript>(includeInactive: true) ?? [];

    public void Init() => InitFogBox();

    public void InitFogBox() => fogSel = false;

    public void FogTimerStart() => (fogLiveTime, fogSel) = (0, true);

    public void ClearFogBox()
    {
        if (!fogSel)
            return;
        (fogSel, fogLiveTime) = (false, 0);
        FieldMapManager.Instance.Clear_Bush_Fog();
    }

    protected override void OnUpdate()
    {
        if (fogLiveTime > HighlightSeconds)
            ClearFogBox();
        else if (fogSel)
            fogLiveTime += Clock.Delta;
    }

    public void MakeFlagFog(int t_fogindex, float x, float y, float z, bool t_active)
    {
        // A flag that was taken down is put up again before a new one is made, so that hidden flags do not pile up
        // under the group with every count of the areas on offer.
        if (
            (GetFreeFlagObject() ?? Resources.LoadObjectAssetBundle(e_ResourceType.BUSH, FlagModel)?.Instantiate())
            is not { } node
        )
            return;
        node.SetParent(FlagGroup);
        var flag = node.Require<FlagFogScript>();
        (flag.fog_index, flag.fog_visible) = (t_fogindex, t_active);
        node.LocalPosition = flag.tagFogpos = new(x, y, z);
        node.SetActive(t_active);
    }

    public void ClearAllFlag()
    {
        foreach (var flag in Flags)
        {
            flag.Clear();
            flag.Node.SetActive(false);
        }
    }

    public Node? GetFreeFlagObject() => Flags.Find(flag => flag.fog_index == 0)?.Node;

    public void ToggleTagFog(bool visible) =>
        Flags.FindAll(flag => flag.fog_visible).ForEach(flag => flag.Node.SetActive(visible));

    public void PlayFogClearEffect(int t_fogindex)
    {
        foreach (var flag in Flags.Where(flag => flag.fog_index == t_fogindex))
            Resources
                .LoadObjectAssetBundle(e_ResourceType.EFFECT, "Eff_Scan")
                ?.Instantiate()
                ?.Position = flag.Node.Position;
    }

    /// <summary>Starts the clearing of an area, which opens when it is over.</summary>
    public void PlayFogClearEffectDirect(int t_fogindex, int fog_value, FieldFogArea_DB row)
    {
        var dust = Resources.LoadObjectAssetBundle(e_ResourceType.EFFECT, "Pt_bushclear")?.Instantiate();
        dust?.Position = row.TagPosition();
        Sfx.Play(Sounds.ForestFalls);
        var bush = FieldMapManager.Instance.FieldBushObjectByAraeIndex(t_fogindex);
        // Without a bush or a clearing row no cats come, but the area still opens after the wait: the server has
        // opened it already, and the player should not have to reload the town to walk in.
        PlayFogClearEffectEnd(bush is null ? null : ClearingOf(bush), t_fogindex, fog_value, dust, bush);
    }

    static sBushClearAniData? ClearingOf(Node bush)
    {
        var model = FieldMapManager.Instance.GetBushIndex((int)bush.Position.X, -(int)bush.Position.Z);
        if (GameDataManager.Instance.gBushClearAniDic.Count == 0)
            LocalJsonCallManager.Instance.GetBushClearAniData();
        if (GameDataManager.Instance.gBushClearAniDic.TryGetValue(model, out var clearing))
            return clearing;
        Debug.LogError("Not Contains Key : " + model);
        return null;
    }

    public void PlayFogClearEffectEnd(sBushClearAniData? clearing, int area, int fog_value, Node? dust, Node? bush)
    {
        List<Node> cast =
            clearing is { } row && bush != null
                ? [.. Woodcutters(row, bush).Append(Chips(row, bush)).OfType<Node>()]
                : [];
        fogUnlockEffList.AddRange(cast);
        var fog = FieldMapManager.Instance.fieldFogData;
        var town = FlagGroup;
        After(
            ClearingSeconds,
            () =>
            {
                // A town that was left meanwhile is built open by its next load.
                if (town.Exists())
                    fog.OpenCurFogBush(area, fog_value);
                fogUnlockEffList.RemoveAll(cast.Contains);
                foreach (var node in cast.Append(dust))
                    node.OrNull()?.Destroy();
            }
        );
    }

    static IEnumerable<Node?> Woodcutters(sBushClearAniData row, Node bush) =>
        row.catPrefabNameList.Select(
            (model, index) =>
            {
                if (Resources.LoadObjectAssetBundle(e_ResourceType.CHARACTER, model)?.Instantiate() is not { } cat)
                    return null;
                cat.SetParent(bush);
                (cat.LocalPosition, cat.LocalEuler, cat.LocalScale) = (
                    row.catPosList[index],
                    row.catEulerList[index],
                    new(WoodcutterScale)
                );
                if (cat.GetInChildren<StateAnimator>() is { } animator)
                {
                    animator.Override(
                        Art.Woodcutters.Chopping,
                        Resources.LoadAnimationResAssetBundle(e_ResourceType.ANIMATION, row.catAniList[index])
                            is { } clip
                            ? clip with
                            {
                                Loops = true,
                            }
                            : null
                    );
                    animator.Speed = row.catAniSpeedList[index];
                    animator.Play(Art.Woodcutters.Chopping);
                }
                return cat;
            }
        );

    static Node? Chips(sBushClearAniData row, Node bush)
    {
        var chips = Resources.LoadObjectAssetBundle(e_ResourceType.EFFECT, row.particleName)?.Instantiate();
        // The third part of a clearing's particles may spell a word, which is drawn in the player's language.
        if (chips?.Children.ElementAtOrDefault(WordPart)?.Get<ParticleEmitter>() is { } word)
            LocalizationManager.Instance.ChangeLocalizationParticleMat(word);
        chips?.SetParent(bush);
        chips?.LocalPosition = new(2, 0, -2);
        chips?.AllInChildren<ParticleEmitter>().ForEach(emitter => emitter.Play());
        return chips;
    }

    public void ClearFogEffect()
    {
        fogUnlockEffList.ForEach(node => node.OrNull()?.SetActive(false));
        fogUnlockEffList.Clear();
    }

    public int GetFreeFogBox() => Array.FindIndex(fogBoxArray, box => box._fogbox.Exists() && !box._used);

    /// <summary>Lays a box of the pool with one of the fog's border shapes.</summary>
    public void MakeFogGrid(float x, float y, float z, int rotate, int tex)
    {
        sel_Index = GetFreeFogBox();
        if (sel_Index < 0)
            return;
        var box = fogBoxArray[sel_Index]._fogbox;
        box.Position = new(x, y, z);
        box.Child(0).Euler = new(90, rotate, 0);
        format = $"gridtile_fog_{tex:00}";
        curRanderer = box.Child(0).Require<MeshVisual>();
        curRanderer.Texture = Assets.Load<Texture>(GameDataManager.Instance.imagesUrl + format);
        box.SetActive(true);
        fogBoxArray[sel_Index]._used = true;
    }
}
