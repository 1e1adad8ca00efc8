/*
 * Keeps the strip of lanes going by moving lanes between one pool per kind and the active list.
 * Prepare fills the pools, then SetGameStart lays the opening lanes, each placed and filled in
 * relation to the one before it. From then on a lane that clears itself calls RetrieveFirstTile,
 * which pools it and adds a new lane at the far end, so the number of lanes stays the same.
 * ExitGame empties the strip without adding any.
 */
namespace Mewbury.Client.MiniGames;

/// <summary>
/// The endless strip of lanes ahead of the character: it keeps as many lanes alive as the table says, draws the kind
/// of each new one (never four of a kind in a row), and recycles the oldest when it has passed behind the camera.
/// </summary>
public sealed class CrossMapTileController : Component
{
    public const int gDuplicateCheckCount = 3;
    /// <summary>
    /// Has to match the kinds of lane, whose numbers run from 0 to 2.
    /// </summary>
    const int LaneKinds = 3;

    public CrossMiniGame gCrossMiniGame = null!;
    public Node gMoveMapTileParent = null!;
    /// <summary>
    /// Lanes made ahead for each kind; PoolCheck makes more when these are used up.
    /// </summary>
    public int gPoolMakeNum = 6;
    /// <summary>
    /// Indexed by lane kind; the children of a holder are the lanes free for use.
    /// </summary>
    public readonly List<Node> gPoolParentTileList = [];
    /// <summary>
    /// Ordered from the oldest lane to the newest. Recycling takes from the front, and placing
    /// looks at the end.
    /// </summary>
    public readonly List<CrossMapTile> gMapTileActiveList = [];
    public float gXOffset,
        gZOffset;
    public int gMakeBlockTileNum;
    public bool gIsDoubleClover;

    public bool IsDoubleClover => gIsDoubleClover;

    static SeasonEventManager Seasons => SeasonEventManager.Instance;

    /// <summary>Makes the pools of the three kinds of lane, hidden under their holders.</summary>
    public void Prepare(CrossMiniGame game)
    {
        // The game and the grid sizes are set before any lane is made, because a lane reads them
        // through this controller.
        gCrossMiniGame = game;
        (gXOffset, gZOffset, gMakeBlockTileNum) = (game.gXOffset, game.gZOffset, game.gXGrid);
        gMoveMapTileParent = new Node("MoveMapTiles", Node);
        for (int kind = 0; kind < LaneKinds; kind++)
        {
            var holder = new Node($"{(CrossMapTile.eCrossMapType)kind} Pool", Node);
            gPoolParentTileList.Add(holder);
            for (int k = 0; k < gPoolMakeNum; k++)
                MakeLane(kind, holder);
        }
    }

    CrossMapTile MakeLane(int kind, Node holder)
    {
        var lane = CrossMapTile.Create((CrossMapTile.eCrossMapType)kind, holder, gCrossMiniGame.Triggers);
        lane.Prepare(this);
        lane.Node.SetActive(false);
        return lane;
    }

    public void SetGameStart(bool isDoubleClover)
    {
        // Set before the lanes are laid, since a clover placed while a lane is filled reads it.
        gIsDoubleClover = isDoubleClover;
        int lanes = Seasons.gCrossGameData.yGridCount;
        if (gCrossMiniGame.IsTutorial)
        {
            // The fixed lanes come first and drawn ones fill up to the wanted number. A list
            // longer than that is still laid in full.
            foreach (int kind in Seasons.gCrossGameData.tutorialMapTileList ?? [])
                SetTutorialTile(kind);
            while (gMapTileActiveList.Count < lanes)
                SetLastTile();
            return;
        }
        SetFirstTile();
        for (int k = 1; k < lanes; k++)
            SetLastTile();
    }

    CrossMapTile Activate(int kind)
    {
        var lane = PoolCheck(kind).Require<CrossMapTile>();
        // Leaving the holder is what takes the lane out of the pool; otherwise PoolCheck would
        // hand it out again.
        lane.Node.SetParent(gMoveMapTileParent);
        // Joins the list before it is placed, so PlaceAfterNewest finds the lane before it at the
        // second place from the end.
        gMapTileActiveList.Add(lane);
        lane.Node.SetActive(true);
        return lane;
    }

    public void SetFirstTile()
    {
        // Kind 0 is a ground lane, so the run opens on standing ground.
        var lane = Activate(0);
        var start = gCrossMiniGame.CharStartTrf.Position;
        lane.Node.Position = lane.Node.Position with { Z = start.Z + gZOffset };
        lane.SetActiveBlockList(this, null);
    }

    public void SetTutorialTile(int mapTileNum)
    {
        var lane = Activate(mapTileNum);
        if (gMapTileActiveList.Count == 1)
        {
            // Leaves room for the empty rows: with a gZOffset of 2 and 3 empty rows the first lane
            // is at 8.
            lane.Node.LocalPosition = new(0, 0, gZOffset * (gCrossMiniGame.TutorialEmptyCount + 1));
            lane.SetActiveBlockList(this, null);
        }
        else
            PlaceAfterNewest(lane);
    }

    public void SetLastTile()
    {
        // With fewer than two lanes laid the kind is ground, so a normal run begins with two
        // ground lanes.
        int kind = gMapTileActiveList.Count < 2 ? 0 : Dice.Range(0, LaneKinds);
        if (gMapTileActiveList.Count >= gDuplicateCheckCount)
        {
            var newest = gMapTileActiveList
                .TakeLast(gDuplicateCheckCount)
                .Select(lane => lane.MapType)
                .Distinct()
                .ToList();
            // The last three lanes are alike, so the kind is redrawn until it differs. After three
            // water lanes, a drawn 2 is thrown away until a 0 or 1 comes.
            if (newest.Count == 1)
                while ((CrossMapTile.eCrossMapType)kind == newest[0])
                    kind = Dice.Range(0, LaneKinds);
        }
        PlaceAfterNewest(Activate(kind));
    }

    /// <summary>Puts a freshly activated lane one lane ahead of the one before it.</summary>
    void PlaceAfterNewest(CrossMapTile lane)
    {
        // The new lane is already the last entry, so at least one other has to be active before
        // it.
        var previous = gMapTileActiveList[^2];
        lane.Node.LocalPosition = new(0, 0, previous.Node.LocalPosition.Z + gZOffset);
        lane.SetActiveBlockList(this, previous);
    }

    /// <summary>A hidden lane of a kind from its pool, or a new one.</summary>
    public Node PoolCheck(int poolNum)
    {
        var holder = gPoolParentTileList[poolNum];
        // The lane stays in its holder until Activate moves it, so two calls in a row would return
        // the same one.
        if (holder.ChildCount > 0)
            return holder.Children[0];
        return MakeLane(poolNum, holder).Node;
    }

    public void RetrieveFirstTile(CrossMapTile mapTile)
    {
        // Removes the front entry without comparing it to mapTile, so the caller has to be the
        // oldest lane.
        if (gMapTileActiveList.Count > 0)
            gMapTileActiveList.RemoveAt(0);
        ReturnToPool(mapTile);
        // Runs after the lane is back in its pool, so the strip can use it again at once.
        SetLastTile();
    }

    void ReturnToPool(CrossMapTile lane)
    {
        // The holder is chosen by the lane's own kind, which keeps each pool to one kind.
        lane.Node.SetParent(gPoolParentTileList[(int)lane.MapType]);
        lane.Node.LocalPosition = Vector3.Zero;
        lane.Node.SetActive(false);
    }

    public void ExitGame()
    {
        StopRoutines();
        foreach (var lane in gMapTileActiveList)
        {
            // Passing true keeps the lane from calling RetrieveFirstTile, which would change the
            // list during this loop and lay new lanes.
            lane.AllRetrieve(isGameEnd: true);
            ReturnToPool(lane);
        }
        gMapTileActiveList.Clear();
    }
}
