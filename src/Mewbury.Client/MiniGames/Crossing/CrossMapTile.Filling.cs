/*
 * Fills a lane once its blocks exist, and runs the pools its objects come from. Standing
 * obstacles, decorations and the clover are placed at once, while moving lanes pick a direction,
 * place two sensors and start a routine that spawns the first walker or chunk of boards. Objects
 * leave a free list for an active list in Take, and go back through RetrieveObj one by one or
 * through AllRetrieve for the whole lane. The pool methods read the model from gPoolActiveIdx or
 * gSidePoolActiveIdx, so that index has to be set before they are called.
 */
namespace Mewbury.Client.MiniGames;

// How a lane fills itself by its kind, and hands its objects out and takes them back.
public sealed partial class CrossMapTile
{
    void SetGroundBlock()
    {
        gSidePoolActiveIdx = Dice.Range(0, SideData.modelObjNameArr.Length);
        // Column numbers rise from RightEdge to LeftEdge, so the two loops below decorate only the
        // columns outside the corridor and leave the edge columns bare.
        MarkEdges();
        for (int i = 0; i < RightEdge; i++)
            MaybeDecorate(i);
        for (int i = gPoolMapTileNum - 1; i > LeftEdge; i--)
            MaybeDecorate(i);
        // A fresh array reads as free in every column. It has to exist before obstacles are
        // placed, and the next lane reads it to keep a way open.
        gObjMakeCheckArr = new int[gPoolMapTileNum];
        if (gPrevMapTile is not { MapType: eCrossMapType.GROUND_BLOCK })
            BlockObjMake();
        else
            BlockTypePrevCheck();
        // The first lane of a strip has no lane behind it and so gets no clover.
        if (gPrevMapTile is not null && !gIsCloverMaked)
            MaybeLayClover();
    }

    void MarkEdges()
    {
        gMapTileBlockList[RightEdge].SetHasBlockObj(true);
        gMapTileBlockList[LeftEdge].SetHasBlockObj(true);
    }

    void MaybeDecorate(int block)
    {
        // One draw in two leaves the column bare.
        if (Dice.Range(0, 2) != 0)
            return;
        // SidePoolCheck takes its model from this index, so it is drawn anew before each
        // decoration.
        gSidePoolActiveIdx = Dice.Range(0, SideData.modelObjNameArr.Length);
        var decoration = SidePoolCheck();
        decoration.Require<CrossObj>().SetModel(eObjDir.NONE, SideData, gSidePoolActiveIdx);
        decoration.Position = BlockPosition(block);
    }

    /// <summary>The columns strictly inside the corridor, from right to left.</summary>
    int CorridorColumn() => Dice.Range(RightEdge + 1, LeftEdge);

    /// <summary>The lane's clover, on a free column of the corridor, when its chance comes up.</summary>
    void MaybeLayClover()
    {
        if (!CloverMakeCheck())
            return;
        gIsCloverMaked = true;
        int column;
        // The loop ends only because both ways of placing obstacles leave at least one corridor
        // column free.
        do column = CorridorColumn();
        while (gObjMakeCheckArr[column] == Occupied);
        gCloverObj.Position = BlockPosition(column);
        gCloverObj.SetActive(true);
        gCloverObj
            .Require<CrossClover>()
            .SetModel(gCrossGameData.cloverModelName, eObjDir.NONE, this, Controller.IsDoubleClover);
    }

    /// <summary>Standing obstacles on free columns; never as many as the corridor is wide, so a way stays open.</summary>
    public void BlockObjMake()
    {
        // With 9 columns and a deathZoneOffset of 3 the edges are 1 and 7, so the corridor is
        // columns 2 to 6, five wide, and takes at most 4 obstacles however high gMaxMakeObjCount
        // is.
        int corridor = LeftEdge - RightEdge - 1;
        int count = Math.Min(gMaxMakeObjCount, corridor - 1);
        for (int made = 0; made < count; made++)
        {
            int column;
            do column = CorridorColumn();
            while (gObjMakeCheckArr[column] == Occupied);
            PlaceObstacle(column);
        }
    }

    /// <summary>Behind a ground lane: in each run of its free columns at least one stays free in this lane too.</summary>
    public void BlockTypePrevCheck()
    {
        // The edges and the obstacles of the lane behind cut the corridor into gaps. With edges 1
        // and 7 and an obstacle behind at 4, the gaps are (1, 4) and (4, 7). Column 4 itself lies
        // in neither gap, so it stays free here.
        var ends = new List<int> { RightEdge };
        for (int c = RightEdge + 1; c < LeftEdge; c++)
            if (gPrevMapTile!.gObjMakeCheckArr.ElementAtOrDefault(c) == Occupied)
                ends.Add(c);
        ends.Add(LeftEdge);
        var gaps = Enumerable.Range(0, ends.Count - 1).Select(k => (Low: ends[k], High: ends[k + 1])).ToList();
        // The total is capped, so without a shuffle the gaps at the low columns would take the
        // obstacles first.
        Dice.Shuffle(gaps);
        List<int> chosen = [];
        foreach (var (low, high) in gaps)
        {
            // A gap of this size has one free column or none, and that one has to stay open.
            if (high - low < 3)
                continue;
            // A gap has high - low - 1 free columns and one is spared: (1, 4) holds columns 2 and
            // 3 and gets one obstacle. gObjMakeCount caps the sum over all gaps.
            while (chosen.Count(c => c > low && c < high) < high - low - 2 && chosen.Count < gObjMakeCount)
            {
                int column = Dice.Range(low + 1, high);
                if (!chosen.Contains(column))
                    chosen.Add(column);
            }
            if (chosen.Count >= gObjMakeCount)
                break;
        }
        chosen.ForEach(PlaceObstacle);
    }

    void PlaceObstacle(int column)
    {
        // Each obstacle draws its own model from the first gLevelStopObjMax ones, cut to the
        // models that exist. The floor of 1 keeps the draw at model 0 when the level allows none.
        gPoolActiveIdx = Dice.Range(0, Math.Max(1, Math.Min(gLevelStopObjMax, OwnData.modelObjNameArr.Length)));
        gObjMakeCheckArr[column] = Occupied;
        var obstacle = PoolCheck();
        obstacle.Require<CrossObj>().SetModel(eObjDir.NONE, OwnData, gPoolActiveIdx);
        // The obstacle's node carries no trigger zone, so this flag on the block is what marks the
        // column as blocked.
        gMapTileBlockList[column].SetHasBlockObj(true);
        obstacle.Position = BlockPosition(column);
    }

    void SetGroundNPC()
    {
        MarkEdges();
        // The direction has to be known before the routine runs, because the spawn takes its start
        // and end from it.
        ChooseDirection();
        Run(CoFirstObjMake());
    }

    void SetWaterFoot()
    {
        // Makes MakeMoveObj spawn whole chunks, and keeps RetrieveObj from lowering the walker
        // count. AllRetrieve clears it again.
        gIsContinuityMake = true;
        // On water the drawn maximum counts chunks, not single boards.
        gMaxContiChunkCount = gMaxMakeObjCount;
        gEachChunkObjCount = Dice.Range(gMinChunkObjCount, gMaxChunkObjCount + 1);
        ChooseDirection();
        Run(CoFirstObjMake());
    }

    void ChooseDirection()
    {
        if (gPrevMapTile is null)
            SetMoveDirAndCol(true);
        else
            MoveTypePrevCheck();
    }

    /// <summary>Behind a moving lane this one runs the other way; behind a ground lane it draws its way.</summary>
    public void MoveTypePrevCheck()
    {
        // A ground lane has no direction to oppose.
        if (gPrevMapTile!.MapType == eCrossMapType.GROUND_BLOCK)
        {
            SetMoveDirAndCol(true);
            return;
        }
        switch (gPrevMapTile.MoveObjDir)
        {
            case eObjDir.LEFT:
                gMoveObjDir = eObjDir.RIGHT;
                break;
            case eObjDir.RIGHT:
                gMoveObjDir = eObjDir.LEFT;
                break;
            default:
                // Without a direction behind, gMoveObjDir keeps the value it had, and the sensors
                // are placed by that.
                Debug.LogError("Dir Not Set?");
                break;
        }
        SetMoveDirAndCol(false);
    }

    /// <summary>Places the spawn sensor and, nearer the spawn point, the clearance sensor.</summary>
    public void SetMoveDirAndCol(bool isDirSetNeed)
    {
        if (isDirSetNeed)
            SetObjDir();
        int n = gPoolMapTileNum;
        int make,
            check;
        // A RIGHT mover starts at the last column and runs towards column 0, so its sensors lie in
        // the upper half, and a LEFT mover's in the lower. Either way the check sensor is nearer
        // the start and is crossed first. For LEFT with 9 columns and the default offsets, make is
        // 2 or 3 and check lies from 1 to make - 1.
        if (gMoveObjDir == eObjDir.RIGHT)
        {
            make = Dice.Range(Half + gMoveMiddleOffset, n - gMoveMakeOffset);
            check = Dice.Range(make + 1, n - gMoveCheckOffset - 1);
        }
        else
        {
            make = Dice.Range(gMoveMakeOffset, Half - gMoveMiddleOffset + 1);
            check = Dice.Range(gMoveCheckOffset, make);
        }
        gMoveObjMakeCol.Node.Position = BlockPosition(make);
        gMoveObjCheckCol.Node.Position = BlockPosition(check);
    }

    /// <summary>The clover's chance, as a ground lane draws it.</summary>
    public bool CloverMakeCheck() => Dice.Range(0, PercentDraw) <= gCrossGameData.cloverPercentage;

    /// <summary>A way drawn at random.</summary>
    public void SetObjDir() => gMoveObjDir = Dice.Range(0, 2) == 0 ? eObjDir.LEFT : eObjDir.RIGHT;

    /// <summary>The clearance sensor's step: the next walker may come.</summary>
    public void SetCanMakeMoveObj() => gIsCanMakeMoveObj = true;

    /// <summary>Standing boards are part of a water block's model, so a lane has nothing to place for them.</summary>
    public void SetWaterStay() { }

    public Node PoolCheck() =>
        Take(gPoolDic, gPoolActiveDic, gInstantObjList, gPoolObjParentTrf, gPoolActiveIdx, false);

    public Node SidePoolCheck() =>
        Take(gSidePoolDic, gSidePoolActiveDic, gSideInstantObjList, gSidePoolObjParentTrf, gSidePoolActiveIdx, true);

    /// <summary>
    /// Reuses the oldest free object of the model, or makes another when the list is empty, so a
    /// pool grows instead of running dry. The index is the same for the lists, the templates and
    /// the holders under parent, in the order FillPools made them.
    /// </summary>
    Node Take(
        Dictionary<int, List<Node>> free,
        Dictionary<int, List<Node>> active,
        List<Template?> models,
        Node parent,
        int model,
        bool side
    )
    {
        Node made;
        if (free[model].Count > 0)
        {
            made = free[model][0];
            free[model].RemoveAt(0);
        }
        else
            made = MakeObject(models[model], parent.Children[model], side);
        active[model].Add(made);
        made.SetActive(true);
        return made;
    }

    public void RetrieveObj(Node go)
    {
        // Looks only under the current model, which works because a moving lane keeps one
        // gPoolActiveIdx from filling to clearing. Only an object found in the active list joins
        // the free list, so a second return cannot enter it twice.
        if (gPoolActiveDic.GetValueOrDefault(gPoolActiveIdx)?.Remove(go) == true)
            gPoolDic[gPoolActiveIdx].Add(go);
        go.SetActive(false);
        // Chunks are limited by the length of the active list instead, so only walkers are counted
        // here.
        if (!gIsContinuityMake)
            gCurrentMakedObjCount--;
    }

    /// <summary>Clears the lane; unless the run is over, the strip recycles it.</summary>
    public void AllRetrieve(bool isGameEnd)
    {
        // Stopped first, so that a first spawn still waiting cannot put an object into the cleared
        // lane.
        StopRoutines();
        ReturnAll(gPoolDic, gPoolActiveDic);
        ReturnAll(gSidePoolDic, gSidePoolActiveDic);
        CloverRetrieve();
        foreach (var block in gMapTileBlockList)
            block.Node.SetActive(false);
        gIsContinuityMake = false;
        // Has to come last: the controller pools this lane and at once activates another, which
        // may be this same one.
        if (!isGameEnd)
            Controller.RetrieveFirstTile(this);
    }

    static void ReturnAll(Dictionary<int, List<Node>> free, Dictionary<int, List<Node>> active)
    {
        foreach (var (model, objects) in active)
        {
            foreach (var each in objects)
            {
                // Objects without a mover have no routine to stop and are only hidden and moved
                // over.
                each.Get<CrossMoveObjParent>()?.StopRoutines();
                each.SetActive(false);
                free[model].Add(each);
            }
            objects.Clear();
        }
    }

    public void CloverRetrieve()
    {
        // The clover may be hanging on a board, and without this it would stay with that board in
        // the pool.
        gCloverObj.SetParent(Node);
        gCloverObj.LocalPosition = Vector3.Zero;
        gCloverObj.SetActive(false);
        gIsCloverMaked = false;
    }

    /// <summary>The first spawn of a moving lane, at the lane's one speed, after up to two seconds.</summary>
    IEnumerator CoFirstObjMake()
    {
        int model = gPoolActiveIdx;
        (gMinSpeed, gMaxSpeed) = (
            OwnData.modelMinSpeedArr[model] * gLevelOffset,
            OwnData.modelMaxSpeedArr[model] * gLevelOffset
        );
        // Drawn once per filling and given to every object, so those in a lane keep their
        // distance. With model speeds 1 to 2 and a gLevelOffset of 1.5 the draw runs from 1.5 to
        // 3.
        gMoveObjSpeed = Dice.Range(gMinSpeed, gMaxSpeed);
        yield return Wait.Seconds(Dice.Range(0f, FirstSpawnMostDelay));
        MakeMoveObj();
    }

    public void MakeMoveObj()
    {
        // The start nodes are set on the outermost blocks at each spawn, because the blocks are
        // rebuilt whenever the lane is reused.
        gLeftStartTrf.Position = BlockPosition(gPoolMapTileNum - 1);
        gRightStartTrf.Position = BlockPosition(0);
        var (start, end) = gMoveObjDir switch
        {
            eObjDir.RIGHT => (gLeftStartTrf, gRightStartTrf),
            eObjDir.LEFT => (gRightStartTrf, gLeftStartTrf),
            _ => (null, null),
        };
        if (start is null || end is null)
        {
            Debug.LogError("Dir Wrong");
            return;
        }
        var way = CrossMaths.Normalized(end.Position - start.Position);
        if (gIsContinuityMake)
            MakeChunk(start, way);
        else
            MakeWalker(start, way);
    }

    void MakeChunk(Node start, Vector3 way)
    {
        // A new chunk waits until the count of the last one is back at 0. The second test also
        // guards the division below.
        if (gChunkObjCheckNum != 0 || gEachChunkObjCount <= 0)
            return;
        int alive = gPoolActiveDic[gPoolActiveIdx].Count;
        // Whole division counts only full chunks: 5 boards alive at 3 a chunk make 1, so a maximum
        // of 2 still lets another come.
        if (alive / gEachChunkObjCount >= gMaxContiChunkCount)
            return;
        // Spaces the boards one column width apart, towards positive x for LEFT and negative x for
        // RIGHT. With a gXOffset of 2, three LEFT boards stand at 0, 2 and 4 from the start.
        float trail = gMoveObjDir == eObjDir.LEFT ? XOffset : -XOffset;
        for (int k = 0; k < gEachChunkObjCount; k++)
        {
            var board = PoolCheck();
            board.Position = start.Position + new Vector3(trail * k, 0, 0);
            var footBoard = board.Require<CrossWaterFootBoard>();
            footBoard.SetMoveObj(gMoveObjDir, way, this, gMoveObjSpeed, OwnData, gPoolActiveIdx);
            footBoard.gYOffset = OwnData.modelPlayerYOffsetArr[gPoolActiveIdx];
            FootBoardCloverMake(OwnData, board);
            gChunkObjCheckNum++;
        }
    }

    void MakeWalker(Node start, Vector3 way)
    {
        // A walker needs both a clear entry and room under the lane's maximum.
        if (!gIsCanMakeMoveObj || gCurrentMakedObjCount >= gMaxMakeObjCount)
            return;
        // Closes the entry until SetCanMakeMoveObj opens it again, so walkers cannot spawn on top
        // of each other.
        gIsCanMakeMoveObj = false;
        gCurrentMakedObjCount++;
        var walker = PoolCheck();
        walker.Position = start.Position;
        var mover = walker.Require<CrossMoveObjParent>();
        mover.SetMoveObj(gMoveObjDir, way, this, gMoveObjSpeed, OwnData, gPoolActiveIdx);
        if (mover is CrossWaterFootBoard board)
        {
            board.gYOffset = OwnData.modelPlayerYOffsetArr[gPoolActiveIdx];
            FootBoardCloverMake(OwnData, walker);
        }
        else if (mover is CrossNPCObj npc)
            npc.SetMoveRotAttribute(OwnData, gPoolActiveIdx);
    }

    public void FootBoardCloverMake(s_CrossMapTileData tileData, Node board)
    {
        // Each board draws its own chance, but the flag allows one clover per lane, so later
        // boards of a chunk are passed over once one has it.
        if (gIsCloverMaked || Dice.Range(0, PercentDraw) > gCrossGameData.cloverPercentage)
            return;
        gIsCloverMaked = true;
        // As a child of the board the clover rides along, and the height below is measured from
        // the board.
        gCloverObj.SetParent(board);
        gCloverObj.LocalPosition = new(0, tileData.cloverYOffsetArr[gPoolActiveIdx], 0);
        gCloverObj.SetActive(true);
        gCloverObj
            .Require<CrossClover>()
            .SetModel(gCrossGameData.cloverModelName, gMoveObjDir, this, Controller.IsDoubleClover);
    }
}
