/*
 * Builds the runner's track out of reused pieces. RunnerPool.MakePieces has to run first;
 * RunnerGroundController then takes ground pieces through RunnerController.PoolingObj, lays them
 * end to end and offers the later ones to RunnerObstacleController. As the moving group advances,
 * RunnerRetrieveCol finds the pieces left behind and calls Retrieve, which returns them through
 * the ground controller and lays another ahead. RunnerPlayerCol compares the depth of the same
 * moving group with the obstacles. Both controllers keep an active list of the pieces they have
 * taken, and the ground list is in laying order.
 */
namespace Mewbury.Client.MiniGames;

/// <summary>Twenty copies of each ground and obstacle template, made with the game and shown and hidden as used.</summary>
public sealed class RunnerPool : Component
{
    public enum ePoolType
    {
        GROUND = 0,
        OBSTACLE = 1,
    }

    /// <summary>
    /// Lists of a kind go in pairs: gGroundPoolObjList[i] is the template for the holder
    /// gGroundPoolParentList[i], and the children of a holder are its free pieces. The obstacle
    /// lists match in the same way.
    /// </summary>
    public List<Template?> gGroundPoolObjList = [];
    public List<Template?> gObstaclePoolObjList = [];
    public List<Node> gGroundPoolParentList = [];
    public List<Node> gObstaclePoolParentList = [];
    public int gGroundPoolInitMakeCount = 20;
    public int gObstacleInitMakeCount = 20;

    /// <summary>
    /// Call this once per pool. The template lists are replaced but the holder lists are added to,
    /// so after a second call an index would still lead to the old holders.
    /// </summary>
    public void MakePieces(s_RunnerGameData table)
    {
        gGroundPoolObjList = [.. (table.groundNameList ?? []).Select(RunnerTemplates.Find)];
        gObstaclePoolObjList = [.. (table.obstacleNameList ?? []).Select(RunnerTemplates.Find)];
        Fill(
            gGroundPoolObjList,
            gGroundPoolParentList,
            table.groundNameList ?? [],
            gGroundPoolInitMakeCount,
            ePoolType.GROUND
        );
        Fill(
            gObstaclePoolObjList,
            gObstaclePoolParentList,
            table.obstacleNameList ?? [],
            gObstacleInitMakeCount,
            ePoolType.OBSTACLE
        );
    }

    /// <summary>
    /// Templates and names come from the same table list, so they agree in length and order, and
    /// one index serves templates, names and holders.
    /// </summary>
    void Fill(List<Template?> templates, List<Node> holders, List<string> names, int count, ePoolType type)
    {
        for (int i = 0; i < templates.Count; i++)
        {
            var holder = new Node($"{names[i]} Parent", Node) { Layer = RunnerTemplates.Layer };
            holders.Add(holder);
            for (int made = 0; made < count; made++)
                Make(templates[i], holder, type).SetActive(false);
        }
    }

    public Node? GroundPoolCheck(int index, Node parent) => Take(index, parent, ePoolType.GROUND);

    public Node? ObstaclePoolCheck(int index, Node parent) => Take(index, parent, ePoolType.OBSTACLE);

    /// <summary>A free piece of the template, moved under the parent; an unknown type gives nothing.</summary>
    public Node? Take(int index, Node parent, ePoolType type)
    {
        var (templates, holders) = type switch
        {
            ePoolType.GROUND => (gGroundPoolObjList, gGroundPoolParentList),
            ePoolType.OBSTACLE => (gObstaclePoolObjList, gObstaclePoolParentList),
            _ => (null, null),
        };
        // The holder lists are empty until MakePieces has run, so a call before that also ends
        // here with null. The index must not be negative.
        if (templates is null || holders is null || index >= holders.Count)
        {
            Debug.LogError($"PoolingObj is NULL! idx - {index}, Type - {type}");
            return null;
        }
        var holder = holders[index];
        // An empty holder gets a new piece, so the pool can grow beyond its first twenty, and the
        // extra piece stays in the pool once it is returned.
        var piece = holder.ChildCount > 0 ? holder.Child(0) : Make(templates[index], holder, type);
        piece.SetActive(true);
        // Leaving the holder is what marks the piece as taken. The caller still has to place it.
        piece.SetParent(parent);
        return piece;
    }

    static Node Make(Template? template, Node holder, ePoolType type)
    {
        // A template that was not found gives a bare node, so its place in the table keeps a
        // working holder and the other indexes do not shift.
        var piece = template?.Instantiate(holder) ?? new Node("Piece", holder);
        piece.SetTreeLayer(RunnerTemplates.Layer);
        piece.ResetLocalPose();
        RunnerPoolObj part =
            type == ePoolType.GROUND ? piece.GetOrAdd<RunnerGround>() : piece.GetOrAdd<RunnerObstacle>();
        // RetrieveToPool relies on this to find the way back.
        part.gOrigianlParentTrf = holder;
        return piece;
    }
}

/// <summary>A piece that belongs to a pool holder and goes back to it.</summary>
public abstract class RunnerPoolObj : Component
{
    public Node? gOrigianlParentTrf;

    public virtual void Retrieve() { }

    /// <summary>
    /// Puts the piece back under its holder but leaves the active lists alone, so the caller has to
    /// take it off its list. Position and rotation are reset, scale is not.
    /// </summary>
    public void RetrieveToPool()
    {
        Node.SetParent(gOrigianlParentTrf);
        (Node.LocalPosition, Node.LocalRotation) = (Vector3.Zero, Quaternion.Identity);
        Node.SetActive(false);
    }
}

/// <summary>A piece of track, as long as its ground.</summary>
public sealed class RunnerGround : RunnerPoolObj
{
    public RunnerGroundController? gGroundController;
    public Vector3 gGroundBoundsVec;
    bool measured;

    /// <summary>
    /// Measured on the first read and then kept, also when the piece goes through the pool and is
    /// laid again.
    /// </summary>
    public Vector3 GroundBoundsVec
    {
        get
        {
            if (!measured)
                (gGroundBoundsVec, measured) = (RunnerTemplates.SizeOf(Node), true);
            return gGroundBoundsVec;
        }
    }

    public override void Retrieve() => gGroundController?.RetrieveGround(this);
}

public sealed class RunnerObstacle : RunnerPoolObj
{
    public RunnerObstacleController? gObstacleController;

    public override void Retrieve() => gObstacleController?.RetrieveObstacle(this);
}

/// <summary>The track: pieces laid end to end, the first bare and each later one with an obstacle half the time.</summary>
public sealed class RunnerGroundController : Component
{
    public RunnerController gRunnerController = null!;
    public int gInitMakeCount = 7;
    public List<RunnerGround> gActiveGroundList = [];

    public void SetGround()
    {
        if (gRunnerController.PoolingObj(0, Node, RunnerPool.ePoolType.GROUND)?.Get<RunnerGround>() is not { } piece)
            return;
        piece.gGroundController = this;
        if (gActiveGroundList.Count > 0)
        {
            // Positions are centres, so adding the new piece's length joins two pieces of equal
            // length without a gap: with a length of 10 they lie at 0, 10, 20 and so on.
            piece.Node.LocalPosition =
                gActiveGroundList[^1].Node.LocalPosition + Vector3.UnitZ * piece.GroundBoundsVec.Z;
            gRunnerController.gObstacleController.SetObstacle(piece);
        }
        else
            piece.Node.LocalPosition = Vector3.Zero;
        gActiveGroundList.Add(piece);
    }

    public void RetrieveGround(RunnerGround piece)
    {
        // The piece leaves the list before SetGround runs, because SetGround measures from the
        // last piece in the list.
        gActiveGroundList.Remove(piece);
        piece.RetrieveToPool();
        SetGround();
    }

    public void ExitBtnClick()
    {
        StopRoutines();
        // This goes straight to RetrieveToPool, because RetrieveGround would lay a new piece for
        // each one returned.
        for (int i = gActiveGroundList.Count - 1; i >= 0; i--)
            gActiveGroundList[i].RetrieveToPool();
        gActiveGroundList.Clear();
    }
}

public sealed class RunnerObstacleController : Component
{
    const float ObstacleHeight = 1;

    public RunnerController gRunnerController = null!;
    public List<RunnerObstacle> gActiveObstacleList = [];

    public void SetObstacle(RunnerGround ground)
    {
        if (Dice.Range(0, 2) == 0)
            return;
        if (
            gRunnerController.PoolingObj(0, ground.Node, RunnerPool.ePoolType.OBSTACLE)?.Get<RunnerObstacle>()
            is not { } obstacle
        )
            return;
        float half = ground.GroundBoundsVec.Z / 2;
        // The obstacle is a child of the ground, so the offset counts from the ground's centre. On
        // a piece 10 long the roll lies within 5 either way, and a roll of 3 with a Z scale of 0.5
        // gives 1.5.
        obstacle.Node.LocalPosition = new(0, ObstacleHeight, Dice.Range(-half, half) * obstacle.Node.LocalScale.Z);
        obstacle.gObstacleController = this;
        gActiveObstacleList.Add(obstacle);
    }

    public void RetrieveObstacle(RunnerObstacle obstacle)
    {
        gActiveObstacleList.Remove(obstacle);
        obstacle.RetrieveToPool();
    }

    public void ExitBtnClick()
    {
        StopRoutines();
        for (int i = gActiveObstacleList.Count - 1; i >= 0; i--)
            gActiveObstacleList[i].RetrieveToPool();
        gActiveObstacleList.Clear();
    }
}

/// <summary>
/// The zone behind the runner: a piece whose far end has left it is laid again ahead. The zone is a depth along the
/// track, and a piece is inside while any of it is.
/// </summary>
public sealed class RunnerRetrieveCol : Component
{
    public RunnerController gRunnerController = null!;

    /// <summary>How far behind the moving group the zone ends.</summary>
    public float gBehind = 6;

    protected override void OnUpdate()
    {
        var ground = gRunnerController.gGroundController;
        // With gBehind at 6, a piece 10 long centred on 0 has its far end at 5 and goes back once
        // the group is past 11.
        float edge = gRunnerController.gMoveGroupTrf.LocalPosition.Z - gBehind;
        // The loop walks a copy, because Retrieve removes from the active list and adds to it.
        foreach (var piece in ground.gActiveGroundList.ToList())
            if (piece.Node.LocalPosition.Z + piece.GroundBoundsVec.Z / 2 < edge)
                piece.Retrieve();
    }
}

/// <summary>The player's zone: an obstacle that comes into it is met, which only writes a line to the log.</summary>
public sealed class RunnerPlayerCol : Component
{
    const float Reach = 0.5f;

    public RunnerPlayer gRunnerPlayer = null!;
    /// <summary>
    /// Obstacles being touched now, so that each touch is reported once and not on every frame.
    /// </summary>
    readonly HashSet<RunnerObstacle> inside = [];

    protected override void OnUpdate()
    {
        var controller = gRunnerPlayer.gRunnerController;
        float z = controller.gMoveGroupTrf.LocalPosition.Z;
        // This walks the live list, so ObstacleAction must not add or retrieve obstacles while the
        // loop runs.
        foreach (var obstacle in controller.gObstacleController.gActiveObstacleList)
        {
            // The obstacle's depth is local to its ground piece, so the piece's own depth is added
            // to compare it with the moving group.
            float at = obstacle.Node.Parent!.LocalPosition.Z + obstacle.Node.LocalPosition.Z;
            bool touching = Math.Abs(at - z) < Reach && gRunnerPlayer.IsLow;
            if (touching && inside.Add(obstacle))
                gRunnerPlayer.ObstacleAction();
            else if (!touching)
                inside.Remove(obstacle);
        }
    }
}
