namespace Mewbury.Client.UI;

// Moves from an edge of the design area to the window's edge. They are remembered, and follow a resized window.
public sealed partial class ResolutionManager
{
    private readonly Dictionary<Node, sResMoveTrf> gResMoveDic = [];
    private readonly List<sResMoveDuplicateTrf> gResMoveDuplicateList = [];
    private readonly Dictionary<(Node Node, Vector2 Axis), PlainMove> plainMoves = [];

    public void SetResPos(Node node, bool isRight, bool isUp)
    {
        SetResXPos(node, isRight);
        SetResYPos(node, isUp);
    }

    public void SetResXPos(Node node, bool isRight) => MovePlainly(node, Vector2.UnitX, isRight);

    public void SetResYPos(Node node, bool isUp) => MovePlainly(node, Vector2.UnitY, isUp);

    public void SetNotchMargin(Node node) => node.LocalPosition += gNotchMargin * Vector3.UnitY;

    public float GetSafeArea4Dir(eResMoveDir dir)
    {
        var move = CalculateSetResPos(dir);
        if (dir is eResMoveDir.LEFT or eResMoveDir.RIGHT or eResMoveDir.UP or eResMoveDir.DOWN)
            return move.X + move.Y;
        Debug.LogError("Use 4Dir Right Left Up Down");
        return 0;
    }

    /// <summary>Out to the window's edge, and back in by its unsafe strip.</summary>
    public Vector2 CalculateSetResPos(eResMoveDir dir) =>
        new(
            dir switch
            {
                eResMoveDir.LEFT or eResMoveDir.LEFT_DOWN or eResMoveDir.LEFT_UP => gSafe4Vec.X - gResVec.X,
                eResMoveDir.RIGHT or eResMoveDir.RIGHT_DOWN or eResMoveDir.RIGHT_UP => gResVec.X - gSafe4Vec.Z,
                _ => 0,
            },
            dir switch
            {
                eResMoveDir.UP or eResMoveDir.RIGHT_UP or eResMoveDir.LEFT_UP => gResVec.Y - gSafe4Vec.W,
                eResMoveDir.DOWN or eResMoveDir.LEFT_DOWN or eResMoveDir.RIGHT_DOWN => gSafe4Vec.Y - gResVec.Y,
                _ => 0,
            }
        );

    /// <param name="isReset">Forgets an earlier move of the node; without it a second move is refused.</param>
    public void SetResPosSafe(Node node, eResMoveDir dir, bool isReset = false)
    {
        if (!isReset && gResMoveDic.ContainsKey(node))
        {
            Debug.LogError(
                $"Already Exist Key : {node}, ParentUI : {node.GetInParents<QzUIPanelDepthScript>()?.PanelType}"
            );
            return;
        }
        gResMoveDic[node] = new(node.LocalPosition, dir);
        MoveSafely(node, dir);
    }

    /// <summary>The same move, recorded without a check and never redone.</summary>
    public void SetResPosSafeDuplciate(Node node, eResMoveDir dir)
    {
        gResMoveDuplicateList.Add(new(node, node.LocalPosition, dir));
        MoveSafely(node, dir);
    }

    /// <summary>Forgets every move, on the way back to the start scene.</summary>
    public void Reset()
    {
        gResMoveDic.Clear();
        gResMoveDuplicateList.Clear();
        plainMoves.Clear();
        gIsFirstSet = true;
    }

    /// <summary>Redoes every remembered move for the window as it is now.</summary>
    public void SetResPosChangeOrientation()
    {
        foreach (var (node, move) in gResMoveDic.Where(entry => entry.Key.Exists()))
            node.LocalPosition = move.originalPos + new Vector3(CalculateSetResPos(move.dir), 0);
        foreach (var ((node, axis), move) in plainMoves.ToArray())
        {
            plainMoves.Remove((node, axis));
            if (!node.Exists())
                continue;
            node.LocalPosition -= move.Applied;
            MovePlainly(node, axis, move.Forward);
        }
    }

    private void MoveSafely(Node node, eResMoveDir dir) =>
        node.LocalPosition += new Vector3(CalculateSetResPos(dir), 0);

    private void MovePlainly(Node node, Vector2 axis, bool forward)
    {
        var shift = new Vector3(gResVec * (forward ? axis : -axis), 0);
        node.LocalPosition += shift;
        plainMoves[(node, axis)] = new(forward, shift);
    }

    private readonly record struct sResMoveTrf(Vector3 originalPos, eResMoveDir dir);

    private readonly record struct sResMoveDuplicateTrf(Node trf, Vector3 originalPos, eResMoveDir dir);

    private readonly record struct PlainMove(bool Forward, Vector3 Applied);
}
