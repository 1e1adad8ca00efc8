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

    sealed record SubPool(string Name, Template? Template, Node Holder)
    {
        public Node MakeCopy()
        {
            var copy = Template?.Instantiate(Holder) ?? new Node(Name, Holder);
            copy.Name = Name;
            return copy;
        }
    }

    readonly Dictionary<eObjectPoolList, List<SubPool>> pools = [];
    readonly Dictionary<string, Template?> envToolTemplates = [];
    readonly List<CatEnvTool> gInstantCatEnvToolList = [];

    Node gEnvToolParentTrf => field ??= new Node("OBJ_ENV_TOOL Parent", Node);

    /// <summary>A pool is filled on its first use, so that a town pays only for what it shows.</summary>
    List<SubPool> Pool(eObjectPoolList pool)
    {
        if (pools.TryGetValue(pool, out var subPools))
            return subPools;
        var parent = new Node($"{pool} Parent", Node);
        parent.SetActive(false);
        subPools = pools[pool] = [
            .. ContentsOf(pool)
                .Select(kind => new SubPool(kind.Name, kind.Template, new Node($"{kind.Name} Parent", parent))),
        ];
        foreach (var subPool in subPools.Where(subPool => subPool.Template != null))
            for (int i = 0; i < gMakeNum; i++)
                subPool.MakeCopy();
        return subPools;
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

    public int GetChildCountPoolType(eObjectPoolList pool) => Pool(pool).Count;

    /// <summary>Takes a copy; the caller places it. A sub-pool without a template gives an empty node.</summary>
    public Node Pooling(eObjectPoolList pool, int subPool, Node? parent)
    {
        var source = Pool(pool)[subPool];
        var copy = source.Holder.ChildCount > 0 ? source.Holder.Child(0) : source.MakeCopy();
        copy.SetActive(true);
        copy.SetParent(parent, keepWorldPose: true);
        return copy;
    }

    /// <summary>Gives a copy back. Its holder is hidden, which ends its routines.</summary>
    public void Retrieve(Node copy, eObjectPoolList pool, int subPool = 0)
    {
        copy.SetParent(Pool(pool)[subPool].Holder);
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
        var template = envToolTemplates[toolName] =
            envToolTemplates.GetValueOrDefault(toolName)
            ?? GameResManager.Instance.LoadObjectAssetBundle(e_ResourceType.CHARACTER, toolName);
        var copy = template?.Instantiate(gEnvToolParentTrf) ?? new Node(toolName, gEnvToolParentTrf);
        (copy.LocalPosition, copy.LocalRotation) = (Vector3.Zero, Quaternion.Identity);
        var tool = copy.Add(new CatEnvTool { isOnUI = isOnUI });
        if (!isOnUI)
            gInstantCatEnvToolList.Add(tool);
        return tool;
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
