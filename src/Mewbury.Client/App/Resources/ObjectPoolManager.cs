namespace Mewbury.Client.App;

/// <summary>The pools, and after their count the cache of the cats' weather tools.</summary>
public enum eObjectPoolList
{
    CAT,
    LAMP,
    EFFECT,
    FOOTSTEP,
    GRASS_ENV_DECO,
    SAND_ENV_DECO,
    TOUCH_PLAY_OBJ,
    MINIGAME_FRUIT_OBJ,
    COUNT,
    ENV_TOOL_OBJ,
}

/// <summary>The sub-pools of the effect pool.</summary>
public enum eObjectPoolEffectList
{
    PT_UPGRADE,
    PT_MATERIAL,
    EFF_COMP2X2,
    PT_GROWTH_STAR,
    EFF_ENCHANT_START,
    COUNT,
}

/// <summary>Keeps ready-made copies of what the town shows most. A copy is idle while it sits under its holder.</summary>
public partial class ObjectPoolManager : QzSingleton<ObjectPoolManager>
{
    const int gMakeNum = 10;
    static readonly string[] EffectTemplates =
    [
        "pt_upgrade",
        "pt_material",
        "Eff_Comp2X2",
        "pt_growth_star",
        "Eff_enchant_start_01",
    ];

    /// <summary>What a pool holds: one name and one template for each of its sub-pools.</summary>
    public sealed record sObjectPoolSubData(eObjectPoolList poolList)
    {
        public List<string> objNameList { get; } = [];
        public List<Template?> instantObjList { get; } = [];

        public void Add(string name, Template? template)
        {
            objNameList.Add(name);
            instantObjList.Add(template);
        }

        /// <summary>A copy of the sub-pool's template, named after it; a sub-pool without one gives an empty node.</summary>
        public Node MakeCopy(int subPool, Node holder)
        {
            string name = objNameList[subPool];
            var copy = instantObjList[subPool]?.Instantiate(holder) ?? new Node(name, holder);
            copy.Name = name;
            return copy;
        }
    }

    readonly sObjectPoolSubData?[] gObjectPoolSubDataList = new sObjectPoolSubData?[(int)eObjectPoolList.COUNT];
    readonly Node?[] gInstantParentObjList = new Node?[(int)eObjectPoolList.COUNT];
    readonly sObjectPoolSubData gObjectEnvToolSubData = new(eObjectPoolList.ENV_TOOL_OBJ);
    readonly List<CatEnvTool> gInstantCatEnvToolList = [];

    Node gEnvToolParentTrf => field ??= new Node("OBJ_ENV_TOOL Parent", Node);

    /// <summary>
    /// The pools that the town takes from as soon as it is played: effects, the footsteps of its cats and the
    /// decorations of the ground around the view.
    /// </summary>
    static readonly eObjectPoolList[] PoolsOfPlay =
    [
        eObjectPoolList.EFFECT,
        eObjectPoolList.FOOTSTEP,
        eObjectPoolList.GRASS_ENV_DECO,
        eObjectPoolList.SAND_ENV_DECO,
    ];

    /// <summary>
    /// Fills the pools that the town takes from as soon as it is played, so that the first effect, footstep or tuft of
    /// grass costs no load or copy. The town's load calls it while its loading screen still covers the town.
    /// </summary>
    public void FillPoolsOfPlay()
    {
        foreach (var pool in PoolsOfPlay)
            Pool(pool);
    }

    /// <summary>
    /// A pool, filled on its first use, so that a town pays only for what it shows, unless the town's load filled it.
    /// </summary>
    sObjectPoolSubData Pool(eObjectPoolList pool)
    {
        if (gObjectPoolSubDataList[(int)pool] is { } known)
            return known;
        var data = new sObjectPoolSubData(pool);
        foreach (var (name, template) in ContentsOf(pool))
            data.Add(name, template);
        var parent = new Node($"{pool} Parent", Node);
        parent.SetActive(false);
        for (int subPool = 0; subPool < data.objNameList.Count; subPool++)
        {
            var holder = new Node($"{data.objNameList[subPool]} Parent", parent);
            for (int i = 0; i < gMakeNum && data.instantObjList[subPool] != null; i++)
                data.MakeCopy(subPool, holder);
        }
        gInstantParentObjList[(int)pool] = parent;
        return gObjectPoolSubDataList[(int)pool] = data;
    }

    /// <summary>The node under which the idle copies of a sub-pool wait.</summary>
    Node HolderOf(eObjectPoolList pool, int subPool)
    {
        Pool(pool);
        return gInstantParentObjList[(int)pool]!.Child(subPool);
    }

    static IEnumerable<(string Name, Template? Template)> ContentsOf(eObjectPoolList pool) =>
        pool switch
        {
            eObjectPoolList.CAT => [("cat1", Assets.Load<Template>("Zir/cat1"))],
            eObjectPoolList.LAMP => Load(e_ResourceType.UNIT, LampNames()),
            eObjectPoolList.EFFECT => Load(e_ResourceType.EFFECT, EffectTemplates)
                .Select((kind, i) => ($"{(eObjectPoolEffectList)i}", kind.Template)),
            eObjectPoolList.FOOTSTEP => Load(e_ResourceType.EFFECT, ["ef_footStep_normal", "ef_footStep_beach"]),
            eObjectPoolList.GRASS_ENV_DECO => Load(e_ResourceType.UNIT, DecorationNames(eMapAreaType.GRASS)),
            eObjectPoolList.SAND_ENV_DECO => Load(e_ResourceType.UNIT, DecorationNames(eMapAreaType.SAND)),
            eObjectPoolList.TOUCH_PLAY_OBJ => Load(e_ResourceType.UNIT, TouchModelNames()),
            eObjectPoolList.MINIGAME_FRUIT_OBJ =>
            [
                ("MiniGameFruitObj", Assets.Load<Template>("MiniGame/WaterMelon/MiniGameFruitObj")),
            ],
            _ => [],
        };

    static IEnumerable<(string Name, Template? Template)> Load(e_ResourceType kind, IEnumerable<string> names) =>
        names.Select(name => (name, GameResManager.Instance.LoadObjectAssetBundle(kind, name)));

    static IEnumerable<string> LampNames()
    {
        if (AccessoryManager.Instance.gAllLampDataDic.Count == 0)
            LocalJsonCallManager.Instance.GetCatLampData();
        return AccessoryManager.Instance.gAllLampDataDic.Values.Select(lamp => lamp.prefabName);
    }

    static IEnumerable<string> DecorationNames(eMapAreaType area) =>
        (EnviromentManager.Instance.EnvDecoDataDic.GetValueOrDefault(area) ?? []).Select(decoration => decoration.path);

    static IEnumerable<string> TouchModelNames()
    {
        if (!TouchPlayManager.Instance.load_TouchPlayTypeData)
            LocalJsonCallManager.Instance.GetTouchObjectData();
        return TouchPlayManager.Instance.TouchModelList;
    }

    public int GetChildCountPoolType(eObjectPoolList pool) => Pool(pool).objNameList.Count;

    /// <summary>Takes a copy; the caller places it. A sub-pool without a template gives an empty node.</summary>
    public Node Pooling(eObjectPoolList pool, int subPool, Node? parent)
    {
        var holder = HolderOf(pool, subPool);
        var copy = holder.ChildCount > 0 ? holder.Child(0) : Pool(pool).MakeCopy(subPool, holder);
        copy.SetActive(true);
        copy.SetParent(parent, keepWorldPose: true);
        return copy;
    }

    /// <summary>Gives a copy back. Its holder is hidden, which ends its routines.</summary>
    public void Retrieve(Node copy, eObjectPoolList pool, int subPool = 0)
    {
        copy.SetParent(HolderOf(pool, subPool));
        copy.ResetLocalPose();
        if (pool != eObjectPoolList.CAT)
            return;
        if (copy.Layer != Layers.Unit)
            copy.SetTreeLayer(Layers.Unit);
        copy.Get<CharacterCat>()?.CatActionTypeToNone();
    }

    /// <summary>Makes a tool for a cat to hold; its owner destroys it.</summary>
    public CatEnvTool PoolingEnvTool(string toolName, bool isOnUI)
    {
        var copy = EnvToolCopy(toolName);
        (copy.LocalPosition, copy.LocalRotation) = (Vector3.Zero, Quaternion.Identity);
        var tool = copy.Add(new CatEnvTool { isOnUI = isOnUI });
        if (!isOnUI)
            gInstantCatEnvToolList.Add(tool);
        return tool;
    }

    /// <summary>A copy of a cached tool; a tool not cached yet, or cached without a template, is loaded.</summary>
    Node EnvToolCopy(string toolName)
    {
        var cache = gObjectEnvToolSubData;
        int known = cache.objNameList.IndexOf(toolName);
        if (known >= 0 && cache.instantObjList[known] != null)
            return cache.MakeCopy(known, gEnvToolParentTrf);
        cache.Add(toolName, GameResManager.Instance.LoadObjectAssetBundle(e_ResourceType.CHARACTER, toolName));
        return cache.MakeCopy(cache.objNameList.Count - 1, gEnvToolParentTrf);
    }

    /// <summary>Tells every tool in the town to switch itself off.</summary>
    public void SetEnvToolOnOff()
    {
        CleanEnvToolList();
        foreach (var tool in gInstantCatEnvToolList.ToArray())
            tool.SetEnvToolOnOff_Com(false);
    }

    public void CleanEnvToolList() => gInstantCatEnvToolList.RemoveAll(tool => !tool.Exists());
}
