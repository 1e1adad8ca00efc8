/*
 * Finds templates, clips, animator graphs and sounds by kind and name. LocationOf or LocationAmong
 * turns the kind into a location, and FromBundle reads it as a built-in folder if it ends in a
 * slash, or else as a bundle. Built-in templates are shared through dictionaries, while units,
 * event units and bushes go through reuse registries: they are added when in use, freed by the
 * Reset methods, and handed out again by name. The unit loaders consult their registry once its
 * Have flag is set, so a reset has to come before any reuse.
 */
using static Mewbury.Client.App.e_ResourceType;

namespace Mewbury.Client.App;

/// <summary>Turns a kind of resource and a name into a template, texture, clip or sound. A miss gives null.</summary>
public partial class GameResManager : NamedManager<GameResManager>
{
    /// <summary>
    /// Characters that FolderOf cuts from the end of a name, besides subCount. For example,
    /// "tree_001" with subCount 0 and "tree_001_2" with subCount 2 both give "tree/"; a name too
    /// short to cut gives "/".
    /// </summary>
    const int NumberSuffixLength = 4;
    const float ParkedBushDepth = -100;

    readonly Dictionary<string, Template> shareObjectDic = [];
    readonly Dictionary<string, Template> ctntObjDic = [];
    Template? qzMaterialPrefab;
    readonly ReuseRegistry<Template> reusedFunitDic = new();
    readonly ReuseRegistry<Template> reusedEVunitDic = new();
    readonly ReuseRegistry<Node> reusedBushDic = new();
    Node? reuseBushObj;

    /// <summary>
    /// Opens the way to reuse in ReusedUnit. ResetFunitObject sets it with |=, so a later reset of
    /// an empty registry does not turn it off; HaveEVunitList works alike for event units.
    /// </summary>
    public bool HaveFunitList;
    public bool HaveEVunitList;

    /// <summary>The template that the latest template lookup found.</summary>
    public Template? findObject { get; private set; }

    static GameDataManager Places => GameDataManager.Instance;

    /// <summary>A location that ends in a slash is a folder of the program, and needs no bundle.</summary>
    static T? FromBundle<T>(string bundle, string name)
        where T : class =>
        bundle.EndsWith('/') ? BuiltIn<T>(bundle, name) : QzAssetBundleManager.Instance.LoadBundle<T>(bundle, name);

    /// <summary>An asset under its full path, or else under its bare name.</summary>
    static T? BuiltIn<T>(string folder, string name)
        where T : class => Assets.Find<T>(folder + name) ?? Assets.Find<T>(name);

    /// <summary>A numbered name lies in the folder that is named like it without its numbers.</summary>
    static string FolderOf(string name, int subCount) =>
        name[..Math.Max(name.Length - subCount - NumberSuffixLength, 0)] + "/";

    /// <summary>
    /// Whether a kind comes from the program or from a bundle is decided by the string given here,
    /// through its last character: BATTLEPASS ends in a slash and so is built in. The location of
    /// LOADING_IMG is asked of LocalizationManager at each call. A kind without an arm gets the
    /// general folder.
    /// </summary>
    static string LocationOf(e_ResourceType kind) =>
        kind switch
        {
            UNIT => Places.unitPrefabUrl,
            EVENT => Places.eventPrefabUrl,
            EFFECT => Places.fieldObjectEffectUrl,
            BUSH => Places.bushPrefabUrl,
            CHARACTER => Places.characterPrefabUrl,
            ANIMATION => Places.animationPrefabUrl,
            BUILDING_ANI => Places.buildingInAniPrefabUrl,
            BUILDING_IN => Places.buildinginPrefabUrl,
            GUILD_ANI => Places.guildAniPrefabUrl,
            COM_EVENT => Places.completeEventPrefabUrl,
            DG_STAGE => Places.dg_StagePrefabUrl,
            WEAPON => Places.weaponPrefabUrl,
            SOUND => Places.soundUrl,
            ICON_BUILD => Places.iconBuildUrl,
            ICON_BUILD_LOCK => Places.iconBuildLockUrl,
            ICON_CHAR => Places.iconCharUrl,
            ICON_ITEM => Places.iconItmeUrl,
            ICON_MARKET => Places.iconMarketUrl,
            STARTSCENE_UI => Places.startSecenUIUrl,
            STORYANI => Places.storyAniUrl,
            UI_PRODUCTION => Places.uI_ProductionUrl,
            UI_COMMON => Places.uI_Common,
            UI_BG => Places.ui_bgTextureUrl,
            SEASON_EVENT => Places.ui_eventTextureUrl,
            TOUCHPLAY => Places.touchPlayPrefabUrl,
            MINIGAME => Places.miniGameUrl,
            EVENT_GACHA => Places.eventGachaTextureUrl,
            BATTLEPASS => "UI/UIPass/",
            UI_NOTICE => Places.ui_noticeTextureUrl,
            UI_DECOTHEME => Places.ui_decothemeUrl,
            LOADING_IMG => LocalizationManager.Instance.GetLoadingImgBundleName(),
            _ => Places.fieldObjectPrefabUrl,
        };

    /// <summary>The kind's own location if it is one of those given, else the general folder.</summary>
    static string LocationAmong(e_ResourceType kind, params ReadOnlySpan<e_ResourceType> own)
    {
        // The caller's list decides, not LocationOf: a kind with a location of its own still gets
        // the general folder if the caller left it out. LoadObjectAssetBundle_Sub, for example,
        // lists just MINIGAME, so an EFFECT is sought there among the field objects.
        foreach (var candidate in own)
            if (candidate == kind)
                return LocationOf(kind);
        return Places.fieldObjectPrefabUrl;
    }

    public Template? LoadObjectAssetBundle(e_ResourceType kind, string name, int bundle = 0, int subCount = 0)
    {
        // Cleared before the search, so a load that throws does not leave the previous template in
        // findObject.
        findObject = null;
        // Units and event units may come back from their registries instead of being loaded. The
        // kinds listed in the last arm use their own location, and the rest the general one.
        findObject = kind switch
        {
            COMMON => null,
            UNIT => ReusedUnit(name, () => FromBundle<Template>(Places.unitPrefabUrl, name)),
            EVENT => ReusedEventUnit(name),
            TOUCHPLAY => BuiltIn<Template>(Places.touchPlayPrefabUrl + FolderOf(name, subCount), name),
            _ => FromBundle<Template>(
                LocationAmong(
                    kind,
                    EFFECT,
                    BUSH,
                    CHARACTER,
                    ANIMATION,
                    BUILDING_IN,
                    COM_EVENT,
                    DG_STAGE,
                    WEAPON,
                    STORYANI,
                    UI_PRODUCTION,
                    UI_COMMON,
                    MINIGAME
                ),
                name
            ),
        };
        // COMMON has no template here, so asking for it ends in this error as well.
        if (findObject == null)
            Debug.LogError($"Not Find Resource...!---<{name} res_url : {kind}");
        return findObject;
    }

    public Template? LoadObjectAssetBundle_Sub(e_ResourceType kind, string subFolder, string name, int bundle = 1)
    {
        findObject = null;
        // The bundle number counts for UNIT alone: 1 means the usual unit location, any other
        // number the built-in subfolder. Other kinds ignore both it and subFolder.
        findObject =
            kind != UNIT
                ? FromBundle<Template>(LocationAmong(kind, MINIGAME), name)
                : ReusedUnit(
                    name,
                    () =>
                        FromBundle<Template>(
                            bundle == 1 ? Places.unitPrefabUrl : $"{Places.unitPrefabResUrl}{subFolder}/",
                            name
                        )
                );
        if (findObject == null)
            Debug.LogError("Not Find Resource...!---<" + name);
        return findObject;
    }

    Template? ReusedUnit(string name, Func<Template?> load)
    {
        // A freed template is preferred, and load runs only if there is none. The registry knows
        // the name alone, so a reused unit may have come from another location than the one load
        // would read.
        if (HaveFunitList && GetFunitObject(name) is { } free)
            return free;
        var template = load();
        // Registering a newly loaded unit as used is what lets a later ResetFunitObject free it
        // for the next request.
        if (template != null)
            AddUsedFunit(name, template);
        return template;
    }

    Template? ReusedEventUnit(string name)
    {
        // The same path as ReusedUnit, but with the flag and registry of the event units, so the
        // two can be reset separately.
        if (HaveEVunitList && GetEVunitObject(name) is { } free)
            return free;
        var template = FromBundle<Template>(Places.eventPrefabUrl, name);
        AddUsedEVunit(name, template);
        return template;
    }

    /// <summary>
    /// A character lies in a folder named like itself: the name "a" is sought in "a/" under the
    /// character location. Shared reads built-in assets, so no bundle is opened here.
    /// </summary>
    public Template? LoadFieldObjectRes(e_ResourceType kind, string name) =>
        Shared(
            kind == CHARACTER
                ? $"{Places.characterPrefabUrl}{name}/"
                : LocationAmong(
                    kind,
                    UNIT,
                    EVENT,
                    EFFECT,
                    BUSH,
                    BUILDING_IN,
                    DG_STAGE,
                    STORYANI,
                    UI_PRODUCTION,
                    MINIGAME
                ),
            name
        );

    public Template? LoadFieldObjectRes_Sub(e_ResourceType kind, string subFolder, string name) =>
        Shared($"{LocationAmong(kind, CHARACTER, WEAPON, DG_STAGE)}{subFolder}/", name);

    /// <summary>
    /// The folder comes from the name without its numbers. Units use unitPrefabResUrl here, not the
    /// unitPrefabUrl that LocationOf would give.
    /// </summary>
    public Template? LoadFieldObjectRes_Num(e_ResourceType kind, string name, int subCount) =>
        Shared(
            (kind == UNIT ? Places.unitPrefabResUrl : LocationAmong(kind, EVENT, BUSH, BUILDING_IN, EFFECT))
                + FolderOf(name, subCount),
            name
        );

    /// <summary>Built-in templates are remembered by name alone, whatever their kind.</summary>
    Template? Shared(string folder, string name)
    {
        findObject = null;
        // The load runs only if the name is not yet held, and a miss is not stored, so it is tried
        // again at the next call.
        if (!shareObjectDic.TryGetValue(name, out var template) && (template = BuiltIn<Template>(folder, name)) != null)
            shareObjectDic[name] = template;
        return findObject = template;
    }

    /// <summary>
    /// Goes past the caches and registries and leaves findObject alone. BUILDING_IN is read from
    /// the unit location. For BUSH, a parsingType other than 0 appends a folder that ends in a
    /// slash, which makes FromBundle look among the built-in assets.
    /// </summary>
    public Template? LoadFieldObject_AssetBundle(e_ResourceType kind, string name, int subCount, int parsingType) =>
        kind switch
        {
            COMMON => null,
            UNIT or EVENT or CHARACTER => FromBundle<Template>(LocationOf(kind), name),
            BUILDING_IN => FromBundle<Template>(Places.unitPrefabUrl, name),
            BUSH => FromBundle<Template>(
                Places.bushPrefabUrl + (parsingType == 0 ? "" : FolderOf(name, subCount)),
                name
            ),
            _ => BuiltIn<Template>(LocationAmong(kind, EFFECT) + FolderOf(name, subCount), name),
        };

    public Template? LoadCtntObj(string key)
    {
        // Kept apart from shareObjectDic, so ClearShareObjectDic does not drop these. Just the
        // full path is tried, without the bare name as a fallback.
        if (!ctntObjDic.TryGetValue(key, out var template))
            if ((template = Assets.Find<Template>("ContinentAdventure/CtntObj/" + key)) != null)
                ctntObjDic[key] = template;
        return template;
    }

    /// <summary>
    /// Passes through LoadObjectAssetBundle, so it changes findObject, and a miss is logged twice:
    /// there by kind and here as a weapon.
    /// </summary>
    public Template? GetCharWeapon(string weaponName)
    {
        var weapon = LoadObjectAssetBundle(WEAPON, weaponName);
        if (weapon == null)
            Debug.LogError("-----Weapon-----Err---[" + weaponName);
        return weapon;
    }

    public Template? GetQzMaterialPrefab() =>
        qzMaterialPrefab ??= Assets.Load<Template>("Prefabs/F_UI_Prefabs/QzMaterialPrefab");

    /// <summary>
    /// Built-in clips are tried before the bundle, so a built-in clip wins over a bundled one of
    /// the same name. Other kinds give null on both ways.
    /// </summary>
    public Clip? LoadAnimationRes(e_ResourceType kind, string name, string subFolder = "") =>
        (kind is ANIMATION or BUILDING_ANI or GUILD_ANI ? BuiltIn<Clip>(AnimationFolder(kind, subFolder), name) : null)
        ?? LoadAnimationResAssetBundle(kind, name);

    public Clip? LoadAnimationResAssetBundle(e_ResourceType kind, string name) =>
        kind is ANIMATION or BUILDING_ANI or GUILD_ANI ? FromBundle<Clip>(LocationOf(kind), name) : null;

    /// <summary>
    /// Unlike LoadAnimationRes, this does not go on to the bundle after a miss; a caller that wants
    /// the bundled graph calls LoadAniControllerResAssetBundle.
    /// </summary>
    public AnimatorGraph? LoadAniControllerRes(e_ResourceType kind, string name, string subFolder = "") =>
        kind is ANIMATION or BUILDING_ANI or GUILD_ANI or MINIGAME
            ? BuiltIn<AnimatorGraph>(AnimationFolder(kind, subFolder), name)
            : null;

    public AnimatorGraph? LoadAniControllerResAssetBundle(e_ResourceType kind, string name) =>
        kind is ANIMATION or BUILDING_ANI or GUILD_ANI or MINIGAME
            ? FromBundle<AnimatorGraph>(LocationOf(kind), name)
            : null;

    /// <summary>
    /// The subfolder counts for ANIMATION alone. MINIGAME has a built-in folder, miniGameResUrl,
    /// that differs from the location used for its bundle.
    /// </summary>
    static string AnimationFolder(e_ResourceType kind, string subFolder) =>
        kind switch
        {
            ANIMATION => $"{Places.animationPrefabUrl}{subFolder}/",
            MINIGAME => Places.miniGameResUrl,
            _ => LocationOf(kind),
        };

    public Sound? LoadAudioClipResAssetBundle(string name) => FromBundle<Sound>(LocationOf(SOUND), name);

    public Template? GetFunitObject(string name) => reusedFunitDic.Take(name);

    public void AddUsedFunit(string name, Template? template) => reusedFunitDic.Add(name, template);

    public void ResetFunitObject()
    {
        reusedFunitDic.FreeAll();
        // Raised only if the registry holds something, so that ReusedUnit does not search it
        // before the first useful reset.
        HaveFunitList |= !reusedFunitDic.IsEmpty;
    }

    public Template? GetEVunitObject(string name) => reusedEVunitDic.Take(name);

    public void AddUsedEVunit(string name, Template? template) => reusedEVunitDic.Add(name, template);

    public void ResetEVunitObject()
    {
        reusedEVunitDic.FreeAll();
        HaveEVunitList |= !reusedEVunitDic.IsEmpty;
    }

    public Node? GetBushObject(string name)
    {
        var bush = reusedBushDic.Take(name);
        // Park hid the bush, so it is shown again here. Its parent and position are still those of
        // the parking place, and the caller has to set both.
        bush?.SetActive(true);
        return bush;
    }

    public void AddUsedBush(string name, Node bush)
    {
        bush.SetActive(true);
        reusedBushDic.Add(name, bush);
    }

    /// <summary>Parks the bushes, and with them the panels, where a scene change does not destroy them.</summary>
    public void ResetBushObject()
    {
        // Without bushes the panels are not reset either, because the call to UiManager comes
        // after this return.
        if (reusedBushDic.IsEmpty)
            return;
        reusedBushDic.FreeAll(Park);
        UiManager.Instance.ResetUiObject(false);
    }

    /// <summary>Frees all three registries, as a town is left.</summary>
    public void ResetReusedObjects()
    {
        // The early return in ResetBushObject ends just that method, so units and event units are
        // freed even when there are no bushes.
        ResetBushObject();
        ResetFunitObject();
        ResetEVunitObject();
    }

    void Park(Node bush)
    {
        // Hidden first, then moved under the kept group so that it outlives its scene. The
        // position is set last because it is relative to the new parent: 100 below the group.
        bush.SetActive(false);
        bush.SetParent(CreateBushReuseGroup());
        bush.LocalPosition = new(0, ParkedBushDepth, 0);
    }

    /// <summary>
    /// The group is made when the first bush is parked and then used for all later ones.
    /// </summary>
    Node CreateBushReuseGroup() => reuseBushObj ??= new Node("Reuse_BushObj") { KeptAcrossScenes = true };

    public void ClearShareObjectDic() => shareObjectDic.Clear();

    /// <summary>Lays the children out in a centred row, and returns its width.</summary>
    public int TransformChildRePosition(Node parent, int itemSize)
    {
        // Half the distance between the first and last centres, to the left. With itemSize 100,
        // three children stand at -100, 0 and 100 and the width is 300; four stand at -150, -50,
        // 50 and 150. Integer division drops a half, so two children of size 5 stand at -2 and 3.
        // Without children nothing moves and the width is 0.
        int start = -(itemSize * (parent.ChildCount - 1) / 2);
        for (int i = 0; i < parent.ChildCount; i++)
            parent.Child(i).LocalPosition = new(start + i * itemSize, 0, 0);
        return itemSize * parent.ChildCount;
    }
}
