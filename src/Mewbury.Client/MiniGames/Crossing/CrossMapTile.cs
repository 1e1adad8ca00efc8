/*
 * Builds a lane once and refills it each time the strip uses it again. Create makes the nodes and
 * sensors, and Prepare loads the models and fills the pools; both have to run before
 * SetActiveBlockList. That call rebuilds the blocks for the current game step, draws a model, and
 * lets SetObj reset the counters, look up the difficulty and hand over to the filler for the
 * lane's kind. The lane behind is passed in, because obstacles and directions are chosen to fit
 * it.
 */
namespace Mewbury.Client.MiniGames;

/// <summary>
/// One lane of the strip: its blocks, and what fills it by its kind. A ground lane gets obstacles that always leave a
/// way through the lane behind, decorations outside the corridor and sometimes a clover; a road gets walkers and a
/// water lane chunks of floating boards, crossing one way at one speed.
/// </summary>
public sealed partial class CrossMapTile : Component
{
    /// <summary>
    /// The numbers index crossMapTileDataList and the controller's pool holders, so order and
    /// values have to match both.
    /// </summary>
    public enum eCrossMapType
    {
        GROUND_BLOCK = 0,
        GROUND_NPC = 1,
        WATER_FOOT = 2,
    }

    /// <summary>
    /// LEFT runs from column 0 to the last column and RIGHT the other way. NONE is for things that
    /// stand still.
    /// </summary>
    public enum eObjDir
    {
        NONE = 0,
        LEFT = 1,
        RIGHT = 2,
    }

    const int FreeCheck = 0;
    /// <summary>
    /// Has to differ from 0, because a new int array stands for a lane with all columns free.
    /// </summary>
    const int Occupied = 1;
    /// <summary>
    /// The upper bound of a draw is exclusive, so this gives 0 to 100.
    /// </summary>
    const int PercentDraw = 101;
    const float FirstSpawnMostDelay = 2;
    const string PoolSuffix = " Parent";

    public eCrossMapType gMapType;
    public Template? gPoolMapTileBlockObj;
    public readonly List<CrossMapTileBlock> gMapTileBlockList = [];
    /// <summary>
    /// Owned by the lane, which destroys and remakes them together with its blocks.
    /// </summary>
    readonly List<Node> verges = [];
    /// <summary>
    /// Runs parallel to the model names of the lane's data: entry m is the template of model m, or
    /// null if none was loaded.
    /// </summary>
    public readonly List<Template?> gInstantObjList = [];
    public Node gLeftStartTrf = null!,
        gRightStartTrf = null!,
        gPoolObjParentTrf = null!,
        gSidePoolObjParentTrf = null!;
    public int gMinMakeCount = 1,
        gMaxMakeCount = 5;
    public CrossMoveObjMakeCol gMoveObjMakeCol = null!;
    public CrossMoveObjCheckCol gMoveObjCheckCol = null!;
    public int gMoveMakeOffset = 2,
        gMoveCheckOffset = 1,
        gMoveMiddleOffset = 1;
    /// <summary>
    /// Set when the lane is filled and by SetCanMakeMoveObj, and cleared by each walker spawned.
    /// </summary>
    public bool gIsCanMakeMoveObj;
    public int gMaxContiChunkCount = 2;
    public int gMinChunkObjCount = 2,
        gMaxChunkObjCount = 3;
    public int gEachChunkObjCount;
    /// <summary>
    /// Boards of the latest chunk still counted; MakeChunk adds one per board and starts no new
    /// chunk until it is 0.
    /// </summary>
    public int gChunkObjCheckNum;
    public float gMinSpeed = 0.5f,
        gMaxSpeed = 3;
    public float gMoveObjSpeed;
    public CrossMapTileController? gMapTileController;
    public bool gIsContinuityMake;
    public eObjDir gMoveObjDir;
    public int gCurrentMakedObjCount;
    public int gMaxMakeObjCount;
    /// <summary>
    /// The model that PoolCheck and RetrieveObj work on. A moving lane keeps it for the whole
    /// filling, while a ground lane redraws it for each obstacle.
    /// </summary>
    public int gPoolActiveIdx;
    /// <summary>
    /// Both are keyed by model index. An object is in the free list or the active list of its
    /// model, never in both.
    /// </summary>
    public readonly Dictionary<int, List<Node>> gPoolDic = [],
        gPoolActiveDic = [];
    public int gSidePoolActiveIdx;
    public readonly List<Template?> gSideInstantObjList = [];
    public readonly Dictionary<int, List<Node>> gSidePoolDic = [],
        gSidePoolActiveDic = [];
    public int gPoolMapTileNum;
    public List<string> gCurrentMapTileNameList = [];
    public int gCurrentGameStep;
    /// <summary>
    /// Objects made ahead for each model, and also the most obstacles placed behind another ground
    /// lane.
    /// </summary>
    public int gObjMakeCount = 5;
    /// <summary>
    /// The lane behind, or null for the first of a strip. It is needed while this lane is being
    /// filled, and may be recycled later.
    /// </summary>
    public CrossMapTile? gPrevMapTile;
    public s_CrossGameData gCrossGameData;
    /// <summary>
    /// One entry per column, written when a ground lane is filled and read again by the lane that
    /// follows it.
    /// </summary>
    public int[] gObjMakeCheckArr = [];
    public Node gCloverObj = null!;
    public bool gIsCloverMaked;
    /// <summary>
    /// Difficulty factor, applied to the object counts and to the speed range of movers.
    /// </summary>
    public float gLevelOffset;
    public int gLevelStopObjMax;

    public eCrossMapType MapType => gMapType;
    public eObjDir MoveObjDir => gMoveObjDir;

    static SeasonEventManager Seasons => SeasonEventManager.Instance;
    CrossMapTileController Controller => gMapTileController!;
    CrossTriggers Triggers => Controller.gCrossMiniGame.Triggers;
    s_CrossMapTileData OwnData => gCrossGameData.crossMapTileDataList[(int)gMapType];
    /// <summary>
    /// The last entry of the list describes the decorations, so lane kinds have to come before it.
    /// </summary>
    s_CrossMapTileData SideData => gCrossGameData.crossMapTileDataList[^1];
    int Half => gPoolMapTileNum / 2;
    /// <summary>
    /// The edge with the lower column number. With 9 columns and a deathZoneOffset of 3 it is 4 - 3
    /// = 1.
    /// </summary>
    int RightEdge => Half - gCrossGameData.deathZoneOffset;
    /// <summary>
    /// The mirror image of RightEdge: with 9 columns and RightEdge 1 it is 8 - 1 = 7.
    /// </summary>
    int LeftEdge => gPoolMapTileNum - 1 - RightEdge;
    float XOffset => Controller.gXOffset;

    static readonly Vector3 SensorSize = new(1, 2, 1.8f);
    static readonly Vector3 LaneSize = new(18, 1, 1.8f);

    /// <summary>A lane of a kind, with its spawn points, its pools, its two sensors and the box that the camera sees.</summary>
    public static CrossMapTile Create(eCrossMapType kind, Node holder, CrossTriggers triggers)
    {
        var node = new Node($"{kind} Lane", holder);
        var lane = node.Add(new CrossMapTile { gMapType = kind });
        lane.gLeftStartTrf = new Node("LeftStart", node);
        lane.gRightStartTrf = new Node("RightStart", node);
        lane.gPoolObjParentTrf = new Node("Pools", node);
        lane.gSidePoolObjParentTrf = new Node("SidePools", node);
        var make = new Node("MakeSensor", node);
        lane.gMoveObjMakeCol = make.Add<CrossMoveObjMakeCol>();
        // The sensor component is added first, because its ObjectLeft is the handler passed on
        // here.
        Sensor(triggers, make, lane, lane.gMoveObjMakeCol.ObjectLeft);
        var check = new Node("CheckSensor", node);
        lane.gMoveObjCheckCol = check.Add(new CrossMoveObjCheckCol { gParentMapTile = lane });
        Sensor(triggers, check, lane, lane.gMoveObjCheckCol.ObjectLeft);
        triggers.Add(node, CrossZoneKind.Lane, Vector3.Zero, LaneSize);
        return lane;
    }

    /// <summary>A sensor of the lane, which hears the lane's own moving objects leave it.</summary>
    static void Sensor(CrossTriggers triggers, Node node, CrossMapTile lane, Action<CrossMoveObjParent> left)
    {
        var zone = triggers.Add(
            node,
            CrossZoneKind.Sensor,
            new(0, 0.5f, 0),
            SensorSize,
            CrossZoneKind.Walker,
            CrossZoneKind.Board
        );
        zone.Left = other =>
        {
            // Objects of other lanes can pass through the box too, and they must not trigger this
            // lane's spawning.
            if (other.Node.Get<CrossMoveObjParent>() is { } mover && mover.gParentMapTile == lane)
                left(mover);
        };
    }

    /// <summary>Loads the lane's models and fills its pools; the lane is made hidden.</summary>
    public void Prepare(CrossMapTileController controller)
    {
        // The controller and the game data come first, since SideData, OwnData and the clover
        // below are reached through them.
        gMapTileController = controller;
        gCrossGameData = Seasons.gCrossGameData;
        // Only this kind of lane places decorations, so the others save the side pool.
        if (gMapType == eCrossMapType.GROUND_BLOCK)
            FillPools(
                SideData,
                gSidePoolObjParentTrf,
                gSideInstantObjList,
                gSidePoolDic,
                gSidePoolActiveDic,
                side: true
            );
        FillPools(OwnData, gPoolObjParentTrf, gInstantObjList, gPoolDic, gPoolActiveDic, side: false);
        gCloverObj = Controller.gCrossMiniGame.MakeClover(Node);
    }

    void FillPools(
        s_CrossMapTileData data,
        Node parent,
        List<Template?> models,
        Dictionary<int, List<Node>> free,
        Dictionary<int, List<Node>> active,
        bool side
    )
    {
        for (int m = 0; m < data.modelObjNameArr.Length; m++)
        {
            // Template, holder and both lists get the same index m, which Take relies on when it
            // has to make a further object.
            models.Add(CrossMiniGame.LoadModel(data.modelObjNameArr[m]));
            var holder = new Node(data.modelObjNameArr[m] + PoolSuffix, parent);
            (free[m], active[m]) = ([], []);
            for (int k = 0; k < gObjMakeCount; k++)
                free[m].Add(MakeObject(models[m], holder, side));
        }
    }

    Node MakeObject(Template? model, Node holder, bool side)
    {
        // Without a model an empty node takes its place, so the pool still has an object with its
        // behaviour.
        var made = model?.Instantiate(holder) ?? new Node("Object", holder);
        made.LocalPosition = Vector3.Zero;
        // Decorations behave as standing blocks.
        var kind = side ? eCrossMapType.GROUND_BLOCK : gMapType;
        AddBehaviour(made, kind);
        made.SetActive(false);
        return made;
    }

    void AddBehaviour(Node made, eCrossMapType kind)
    {
        switch (kind)
        {
            case eCrossMapType.GROUND_NPC:
                // The zone kinds Walker and Board are those the lane's sensors are registered
                // with, so movers need one to be noticed.
                Triggers.Add(made, CrossZoneKind.Walker, new(0, 0.5f, 0), new(1.4f, 1, 1.2f));
                made.Add<CrossNPCObj>();
                break;
            case eCrossMapType.WATER_FOOT:
                Triggers.Add(made, CrossZoneKind.Board, Vector3.Zero, new(1.8f, 0.4f, 1.6f));
                made.Add<CrossWaterFootBoard>();
                break;
            default:
                // No zone is added here; a standing obstacle is made known through its column's
                // block.
                made.Add<CrossBlockObj>();
                break;
        }
    }

    /// <summary>
    /// Starts a new use of the lane. Blocks have to exist before anything is placed on them, and
    /// the model has to be drawn before SetObj, which reads that model's counts.
    /// </summary>
    public void SetActiveBlockList(CrossMapTileController controller, CrossMapTile? prevMapTile)
    {
        gMapTileController ??= controller;
        gPrevMapTile = prevMapTile;
        Init();
        foreach (var block in gMapTileBlockList)
        {
            block.Node.SetActive(true);
            block.SetHasBlockObj(false);
        }
        gPoolActiveIdx = Dice.Range(0, OwnData.modelObjNameArr.Length);
        SetObj();
    }

    public void Init()
    {
        // The blocks are not pooled: the game step may have moved on since the last use, and with
        // it the choice of tiles.
        foreach (var block in gMapTileBlockList)
            block.Node.Destroy();
        gMapTileBlockList.Clear();
        (gPoolMapTileNum, gCurrentGameStep) = (Controller.gMakeBlockTileNum, Seasons.CurrentMiniGameStep);
        var variations =
            gMapType == eCrossMapType.WATER_FOOT ? gCrossGameData.waterTileList : gCrossGameData.groundTileList;
        // The first variation whose range holds the step is used, both ends included.
        var variation = variations.FirstOrDefault(each =>
            each.gameMinStep <= gCurrentGameStep && gCurrentGameStep <= each.gameMaxStep
        );
        gCurrentMapTileNameList = [.. variation.tileNameArr ?? []];
        // One tile model is picked for the whole lane. With no names to pick from, the blocks are
        // made with a null template.
        gPoolMapTileBlockObj =
            gCurrentMapTileNameList.Count > 0 ? CrossMiniGame.LoadModel(Dice.Pick(gCurrentMapTileNameList)) : null;
        var kind =
            gMapType == eCrossMapType.WATER_FOOT
                ? CrossMapTileBlock.eMapTileBlockType.WATER
                : CrossMapTileBlock.eMapTileBlockType.GROUND;
        for (int i = 0; i < gPoolMapTileNum; i++)
            gMapTileBlockList.Add(
                Controller.gCrossMiniGame.MakeBlock(gPoolMapTileBlockObj, Node, i, 0, kind, hidden: true)
            );
        // Removed before new ones are made, or they would pile up with each reuse.
        verges.ForEach(verge => verge.Destroy());
        verges.Clear();
        verges.AddRange(
            Controller.gCrossMiniGame.MakeVerges(Node, 0, gMapType == eCrossMapType.WATER_FOOT, Node.SiblingIndex)
        );
    }

    void SetObj()
    {
        // The counters are reset before the filler runs, because SetWaterFoot draws its chunk size
        // over the 0 set here.
        gCloverObj.SetActive(false);
        (gCurrentMakedObjCount, gIsCanMakeMoveObj, gEachChunkObjCount, gChunkObjCheckNum) = (0, true, 0, 0);
        int least = OwnData.modelMinMakeCountArr[gPoolActiveIdx];
        int most = OwnData.modelMaxMakeCountArr[gPoolActiveIdx];
        var level = gCrossGameData.crossGameLevel;
        // The first row that holds the step, both ends included, sets the difficulty. If none
        // does, the values of the lane's earlier filling remain.
        for (int row = 0; row < level.gameMinStepCheckArr.Length; row++)
            if (
                level.gameMinStepCheckArr[row] <= gCurrentGameStep
                && gCurrentGameStep <= level.gameMaxStepCheckArr[row]
            )
            {
                (gLevelOffset, gLevelStopObjMax) = (level.levelDifferValueArr[row], level.stopObjLevelMaxArr[row]);
                break;
            }
        // The + 1 makes the upper count reachable. With a gLevelOffset of 1.5 and counts 1 to 3,
        // 1.5 rounds to 2 and 4.5 to 4, so the draw gives 2, 3 or 4.
        gMaxMakeObjCount = Dice.Range(LevelDifferInt(least), LevelDifferInt(most) + 1);
        switch (gMapType)
        {
            case eCrossMapType.WATER_FOOT:
                SetWaterFoot();
                break;
            case eCrossMapType.GROUND_NPC:
                SetGroundNPC();
                break;
            default:
                SetGroundBlock();
                break;
        }
    }

    /// <summary>A count times the difficulty, rounded to the nearest whole number, halves to the even one.</summary>
    public int LevelDifferInt(int value) => (int)MathF.Round(gLevelOffset * value, MidpointRounding.ToEven);

    public float LevelDifferFloat(float value) => gLevelOffset * value;

    /// <summary>
    /// Column i has to be from 0 to gPoolMapTileNum - 1, and Init must have built the blocks.
    /// </summary>
    Vector3 BlockPosition(int i) => gMapTileBlockList[i].Node.Position;
}
