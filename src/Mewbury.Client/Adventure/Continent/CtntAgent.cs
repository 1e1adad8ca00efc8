namespace Mewbury.Client.Adventure;

/// <summary>
/// The player's cat on a continent stage. It finds its way over the tiles by an A* search on four neighbours, walks
/// there tile by tile, and at an object hands over to clearing it.
/// </summary>
public sealed partial class CtntAgent : Element
{
    const float StepCost = 1;
    const float Arrived = 0.05f;
    const float WalkSpeed = 3;
    const float TurnSeconds = 0.6f;

    public ContinentAdventure ctntAdv = null!;
    public CtntAdvTile? startPoint { get; set; }
    public CtntAdvTile? endPoint { get; set; }
    public List<CtntAdvTile> _openList = [];
    public List<CtntAdvTile> _closeList = [];
    public List<CtntAdvTile> _path = [];
    public List<CtntAdvTile> _nextTileList = [];
    public readonly CtntAdvDirection[] _directions =
    [
        new(1, 0, StepCost),
        new(-1, 0, StepCost),
        new(0, 1, StepCost),
        new(0, -1, StepCost),
    ];
    public int _width;
    public int _height;
    public Routine? co_Action;
    public bool moveState;
    public CtntAdvPoint _index { get; set; }
    public string ctntWeaponType = "";
    public int ctntCharIndex;
    public bool attackState;
    public int objEndType;

    const float WorkSpeed = 2.21f;

    /// <summary>The animation playing: "Idle01", "walk" or "attack". The cat plays it while it has its model.</summary>
    public string Animation
    {
        get;
        private set
        {
            field = value;
            bool works = value == "attack";
            ctntAdv?.cController?.CitizenFieldAniStart(
                ctntCharIndex,
                works ? ctntWeaponType : "None",
                value,
                0,
                true,
                false,
                works ? WorkSpeed : 1
            );
        }
    } = "Idle01";

    CtntAdvTile[,] Grid => ctntAdv.ctntMapData;

    public void CtntAgentInit()
    {
        moveState = attackState = false;
        (_openList, _closeList, _path) = ([], [], []);
        foreach (var tile in _nextTileList)
            tile.nextTile = null;
        _nextTileList = [];
        Animation = "Idle01";
    }

    /// <summary>Whether a path leads to the tile. An object's tile is made walkable for the question, and not after.</summary>
    public bool AgentFind(CtntAdvTile endAdvTile)
    {
        if (endAdvTile.index == startPoint?.index || endAdvTile.tileRoadState == 0)
            return false;
        CtntAgentInit();
        endPoint = endAdvTile;
        endAdvTile.type = TILE_TYPE.END;
        SetTile();
        bool found = FindPathRoad();
        if (endAdvTile.HasObject)
            endAdvTile.tileRoadState = 0;
        CtntAgentInit();
        return found;
    }

    /// <param name="endState">True to end on the tile; false to stop before it and face it.</param>
    /// <param name="endAct">True to walk even while a walk is under way.</param>
    public void AgentStart(CtntAdvTile endAdvTile, bool endState, bool endAct)
    {
        if (moveState && !endAct)
            return;
        if (endAdvTile.index == startPoint?.index || endAdvTile.tileRoadState == 0)
            return;
        CtntAgentInit();
        endPoint = endAdvTile;
        moveState = true;
        endAdvTile.type = TILE_TYPE.END;
        SetTile();
        if (!FindPath(endState))
        {
            moveState = false;
            if (endAdvTile.HasObject)
                endAdvTile.tileRoadState = 0;
            CtntAgentInit();
            return;
        }
        co_Action?.Stop();
        Animation = "walk";
        co_Action = Run(Do_Action(endState));
    }

    /// <summary>The open tile of least cost is taken next; of equal ones, the one added first.</summary>
    public void SetTile()
    {
        var start = startPoint!;
        start.g = 0;
        start.h = Distance(start.index, endPoint!.index);
        start.f = start.g + start.h;
        _openList.Add(start);
        while (_openList.Count > 0)
        {
            var current = _openList[0];
            foreach (var tile in _openList)
                if (tile.f < current.f)
                    current = tile;
            if (current.index == endPoint.index)
                return;
            _openList.Remove(current);
            _closeList.Add(current);
            AddNearTile(current);
        }
    }

    public void AddNearTile(CtntAdvTile centerTile)
    {
        foreach (var direction in _directions)
        {
            var next = new CtntAdvPoint(centerTile.index.x + direction.point.x, centerTile.index.y + direction.point.y);
            if (next.x < 0 || next.y < 0 || next.x >= _width || next.y >= _height)
                continue;
            var tile = Grid[next.x, next.y];
            if (
                tile.type == TILE_TYPE.WALL
                || tile.tileRoadState == 0
                || tile.cloudObj is not null
                || _closeList.Contains(tile)
            )
                continue;
            if (_openList.Contains(tile))
            {
                if (tile.g > centerTile.g + StepCost)
                {
                    tile.nextTile = centerTile;
                    tile.g = centerTile.g + direction.weight;
                    tile.f = tile.g + tile.h;
                    _nextTileList.Add(tile);
                }
                continue;
            }
            tile.g = centerTile.g + direction.weight;
            tile.h = Distance(endPoint!.index, next);
            tile.f = tile.g + tile.h;
            tile.nextTile = centerTile;
            _nextTileList.Add(tile);
            _openList.Add(tile);
        }
    }

    static float Distance(CtntAdvPoint a, CtntAdvPoint b) => Math.Abs(a.x - b.x) + Math.Abs(a.y - b.y);

    /// <summary>Follows the links back from the end; false when they break off before the start.</summary>
    bool TracePath()
    {
        var tile = Grid[endPoint!.index.x, endPoint.index.y];
        while (true)
        {
            _path.Add(tile);
            if (tile.nextTile is null)
            {
                _path.Reverse();
                return false;
            }
            if (tile.nextTile == startPoint)
                return true;
            tile = tile.nextTile;
        }
    }

    public bool FindPathRoad()
    {
        bool found = TracePath();
        if (found)
            _path.Reverse();
        return found;
    }

    /// <summary>The standing tile moves to where the walk will end as soon as it starts.</summary>
    public bool FindPath(bool endState)
    {
        if (!TracePath())
            return false;
        if (endState)
            startPoint = _path[0];
        else if (_path.Count > 1)
            startPoint = _path[1];
        else
            startPoint = Grid[_index.x, _index.y];
        _index = startPoint.index;
        _path.Reverse();
        return true;
    }
}
