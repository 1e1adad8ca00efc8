using static Mewbury.Client.Town.Services;

namespace Mewbury.Client.Adventure;

/// <summary>
/// Plays one stage of the continent adventure: its tiles, the objects on them and their fog, the cat that walks the
/// paths, and the taps that send the cat off or show what an object needs.
/// </summary>
public sealed partial class ContinentAdventure : Element
{
    /// <summary>The distance between tiles on the screen, and in the tables' units.</summary>
    public const float TileSpacing = 150;
    public const float WorldSpacing = 1.26f;
    const float TileSize = 140;
    const float ObjectSize = 130;
    const float CatSize = 170;
    const int PlayerCat = 1003;
    const string WalkEffect = "Eff_Char_Ctnt_Walk";
    static readonly Vector3 WalkDust = new(0, -0.13f, 0);
    static readonly Vector3 CatStand = new(0, -60, 0);

    /// <summary>The cat leans back a little and turns towards the player, as a model on a screen stands.</summary>
    public static readonly Quaternion CatTurn =
        Quaternion.CreateFromAxisAngle(Vector3.UnitX, -0.2f) * Quaternion.CreateFromAxisAngle(Vector3.UnitY, 3.45f);
    const float WalkAfterDrop = 1;
    const float QuakeSeconds = 1.5f;
    const int GoalObject = 2;
    const float AgentFollowRate = 3.5f;

    public CtntAdvTile[,] ctntMapData = new CtntAdvTile[0, 0];
    public List<Node> continentMapTileList = [];
    public Template? ctntAdvTile;
    public Dictionary<int, Dictionary<string, Color>> themeDic = [];
    public Dictionary<string, Color> tileSpriteDic = [];
    public Dictionary<string, Template?> ctntCloudObjDic = [];
    public Node ctntMapTrans = null!;
    public float offSet = WorldSpacing;
    public CtntAgent ctntAgent = null!;
    public UIPanelContinentAdventure advUI = null!;
    public Node? npcObj;
    public CharAniController? cController;
    public CharacterScript? characterScript;
    public CtntAdvTile? selectTile;
    public bool dragActionState;

    /// <summary>The ground and the country round the stage's tiles.</summary>
    Node? scenery;

    static GameDataManager Holder => GameDataManager.Instance;
    static ref s_CtntTotalData Continent => ref GameDataManager.Instance.ctntTotalData;

    public int Width => ctntMapData.GetLength(0);
    public int Height => ctntMapData.GetLength(1);

    public void StartContinentAdventure(UIPanelContinentAdventure caUI, s_ContStageData contPlayStageData)
    {
        StateManager.Instance.ctntAdvUiTouchState = StateManager.Instance.ctntFullUI = false;
        dragActionState = false;
        advUI = caUI;
        CameraSetting(contPlayStageData.stageSize);
        ContinentMapSetting(contPlayStageData);
    }

    public void ContinentMapSetting(s_ContStageData stage)
    {
        for (int i = continentMapTileList.Count - 1; i >= 0; i--)
            continentMapTileList[i].Destroy();
        continentMapTileList.Clear();
        LoadThemes(stage.stageTheme ?? []);
        int width = (int)stage.stageSize.Y;
        int height = (int)stage.stageSize.X;
        (ctntAgent._width, ctntAgent._height) = (width, height);
        ctntMapData = new CtntAdvTile[width, height];
        ctntAdvTile ??= Assets.Load<Template>(ContinentTileView.TilePath);
        var cleared = ClearedFog();
        var rows = Holder.ContLocDataList;
        for (int i = 0; i < rows.Count; i++)
        {
            if (cleared.Contains(s_CtntTotalData.TileKey((int)rows[i].tileLoc.X, (int)rows[i].tileLoc.Y)))
                rows[i] = rows[i] with { acCloud = "" };
            if (!string.IsNullOrEmpty(rows[i].acCloud) && !ctntCloudObjDic.ContainsKey(rows[i].acCloud))
                ctntCloudObjDic[rows[i].acCloud] = Assets.Load<Template>(
                    ContinentTileView.CloudFolder + rows[i].acCloud
                );
            var tile = GenerateTile(rows[i].tileLoc.X, rows[i].tileLoc.Y, i, rows[i]);
            ctntMapData[tile.index.x, tile.index.y] = tile;
            continentMapTileList.Add(tile.Node);
        }
        scenery?.Destroy();
        scenery = ContinentTileView.Scenery(ctntMapTrans, width, height, stage.stageIndex);
        ctntAgent.ctntAdv = this;
        PlaceCharacter(stage);
    }

    /// <summary>The ground sprites of the stage's themes, each theme loaded once and kept for later stages.</summary>
    void LoadThemes(int[] themes)
    {
        foreach (int theme in themes.Where(theme => theme != 0 && !themeDic.ContainsKey(theme)))
        {
            themeDic[theme] = ContinentTileView.LoadTheme(theme);
            foreach (var (name, look) in themeDic[theme])
                tileSpriteDic[name] = look;
        }
    }

    /// <summary>The tiles whose fog objects already cleared on this stage have lifted.</summary>
    static HashSet<string> ClearedFog() =>
        [
            .. Holder
                .ContLocDataList.Where(row =>
                    Continent.changeObjIndexDic.ContainsKey(
                        s_CtntTotalData.TileKey((int)row.tileLoc.X, (int)row.tileLoc.Y)
                    )
                )
                .SelectMany(row => row.deleteFogList ?? [])
                .Select(at => s_CtntTotalData.TileKey((int)at.X, (int)at.Y)),
        ];

    public CtntAdvTile GenerateTile(float x, float y, int i, s_ContLocData locData)
    {
        var node = ctntAdvTile!.Instantiate(ctntMapTrans);
        node.Name = $"Tile {(int)x},{(int)y}";
        var tile = node.Get<CtntAdvTile>()!;
        tile.objData = default;
        if (!string.IsNullOrEmpty(locData.acCloud) && ctntCloudObjDic.GetValueOrDefault(locData.acCloud) is { } cloud)
            tile.cloudObj = cloud.Instantiate(node);
        ContinentTileView.Paint(tile, locData.tileName, tileSpriteDic);
        tile.ctntLocData = locData;
        tile.Node.LocalPosition = new Vector3(TileSpacing * x, -TileSpacing * y, 0);
        tile.index = new CtntAdvPoint((int)x - 1, (int)y - 1);
        tile.textLoc.Text = $"{(int)x}.{(int)y}";
        if (locData.objectIndex > 0)
            PlaceObject(tile, locData);
        if (!tile.HasObject && locData.roadState == 1)
            tile.tileRoadState = 1;
        return tile;
    }

    void PlaceObject(CtntAdvTile tile, s_ContLocData locData)
    {
        if (!Holder.ContObjectDataList.TryGetValue(locData.objectIndex, out var thing))
        {
            Debug.LogError($"No object {locData.objectIndex} is known, at the tile {tile.textLoc.Text}.");
            return;
        }
        tile.objData = thing;
        if (!Continent.changeObjIndexDic.ContainsKey(tile.Key))
        {
            ShowModel(tile, thing);
            PlayEffect(locData.objectStartEff, tile.ctntObj!, Vector3.Zero);
            return;
        }
        if (thing.objectChangeType > 0 && Holder.ContObjectDataList.TryGetValue(thing.objectChangeType, out var after))
        {
            ShowModel(tile, after);
            PlayEffect(locData.objectEndEff, tile.ctntObj!, Vector3.Zero);
        }
        if (locData.roadState == 1)
            tile.tileRoadState = 1;
        ContinentTileView.Paint(tile, locData.chanegeTileName, tileSpriteDic);
        tile.objData = default;
    }

    /// <summary>The object's picture on its tile.</summary>
    public static void ShowModel(CtntAdvTile tile, s_ContObjectData thing)
    {
        var picture = Picture(ObjectSize);
        picture.Texture = BuildIcon(thing.objectPrefeb);
        picture.Node.SetParent(tile.Node);
        picture.Node.LocalPosition = new Vector3(0, 12, 0);
        tile.ctntObj = picture.Node;
    }

    void PlaceCharacter(s_ContStageData stage)
    {
        foreach (var child in ctntAgent.Node.Children.ToList())
            child.Destroy();
        int cat = stage.stagePlayCharIndex;
        var hero = Holder.GetCharAllDataByCharIndex(cat);
        (ctntAgent.ctntWeaponType, ctntAgent.ctntCharIndex) = (hero.weaponType, cat);
        var stand = new Node("CatStand", ctntAgent.Node)
        {
            Layer = Layers.UI,
            LocalPosition = CatStand,
            LocalScale = new Vector3(CatSize),
            LocalRotation = CatTurn,
        };
        npcObj = stand.ShowOnStage(CatModel(cat, hero.model))?.InOwnCoat(cat);
        if (npcObj is { } model)
        {
            model.SetTreeLayer(Layers.UI);
            cController = model.GetOrAdd<CharAniController>();
            characterScript = model.Get<CharacterScript>();
        }
        PlayEffect(WalkEffect, stand, WalkDust);
        var start = TileAt(Continent.charPosX, Continent.charPosY) ?? ctntMapData[0, 0];
        ctntAgent.Node.SetParent(ctntMapTrans);
        ctntAgent.Node.LocalPosition = start.Node.LocalPosition;
        (ctntAgent.startPoint, ctntAgent._index) = (start, start.index);
        ctntAgent.Node.SiblingIndex = ctntMapTrans.ChildCount - 1;
        ctntLookObject.LocalPosition = AgentLook();
        target_pos = ctntLookObject.LocalPosition;
        ctntAgent.CtntAgentInit();
    }

    /// <summary>
    /// An effect of the stage, in the stage's own units: under a node of the board it is scaled up as the cat is, so
    /// that it stands as large beside a tile as it would beside the cat in the town.
    /// </summary>
    public static Node? PlayEffect(string name, Node parent, Vector3 at)
    {
        if (string.IsNullOrEmpty(name))
            return null;
        if (
            GameResManager.Instance.LoadObjectAssetBundle(e_ResourceType.EFFECT, name)?.Instantiate(parent)
            is not { } made
        )
            return null;
        (made.LocalPosition, made.LocalScale) = (at, new Vector3(IsInCatStand(parent) ? 1 : CatSize));
        made.SetTreeLayer(Layers.UI);
        return made;
    }

    /// <summary>Whether a node lies in the cat's stand, which already scales what it holds up to the board.</summary>
    static bool IsInCatStand(Node node)
    {
        for (Node? at = node; at is not null; at = at.Parent)
            if (at.LocalScale.X >= CatSize)
                return true;
        return false;
    }

    /// <summary>The player's own cat has its own template; any other its hero row's model.</summary>
    static Template? CatModel(int cat, string model) =>
        cat == PlayerCat
            ? Holder.GetCharacterPrefabByCharIndex(cat)
            : GameResManager.Instance.LoadObjectAssetBundle(e_ResourceType.CHARACTER, model);

    /// <summary>The tile at a place counted from 1, if the stage has one there.</summary>
    public CtntAdvTile? TileAt(int x, int y) =>
        x >= 1 && y >= 1 && x <= Width && y <= Height ? ctntMapData[x - 1, y - 1] : null;

    /// <summary>
    /// Where the look point stands to keep the cat in view: a little behind it, but no further from the stage's middle
    /// than a drag may take it, so that a stage smaller than the screen stays in the middle of it.
    /// </summary>
    public Vector3 AgentLook()
    {
        var look =
            OnStage(ctntAgent.Node.LocalPosition) with
            {
                Y = ctntLookObject.LocalPosition.Y,
            } + new Vector3(0, 0, LookBehind);
        Clamp(ref look);
        return look;
    }

    /// <summary>The walking cat is drawn above the tiles, and the look point follows it.</summary>
    public void FollowAgent()
    {
        ctntAgent.Node.SiblingIndex = ctntMapTrans.ChildCount - 1;
        ctntLookObject.LocalPosition = Vector3.Lerp(
            ctntLookObject.LocalPosition,
            AgentLook(),
            Math.Clamp(AgentFollowRate * Clock.Delta, 0, 1)
        );
    }

    /// <summary>The cleared object's tile takes its changed ground and object, and the object is gone.</summary>
    public void ChangeTile(CtntAdvTile tile)
    {
        if (!string.IsNullOrEmpty(tile.ctntLocData.chanegeTileName))
            ContinentTileView.Paint(tile, tile.ctntLocData.chanegeTileName, tileSpriteDic);
        tile.ctntObj?.Destroy();
        tile.ctntObj = null;
        if (
            tile.objData.objectChangeType > 0
            && Holder.ContObjectDataList.TryGetValue(tile.objData.objectChangeType, out var after)
        )
            ShowModel(tile, after);
    }

    public void ObjectChangeEnd(int value)
    {
        FinishClearing(value);
        dragActionState = false;
    }

    public void ObjectChangeEnd2(int value) => FinishClearing(value);

    void FinishClearing(int value)
    {
        if (ctntAgent.endPoint is { ctntLocData.zoomIn: > 0 } && cam_dist_target != backZoomValue)
            ZoomDistance(backZoomValue);
        UiManager.Instance.UiHudOnlyDrops();
        if (value == GoalObject)
            advUI.StageClear();
    }
}
