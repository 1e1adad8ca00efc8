namespace Mewbury.Client.MiniGames;

// Swipes turn the leader, and the board's cells, rays and yaws.
public sealed partial class TailCatch
{
    const float Quarter = 45;
    const float ThreeQuarters = 135;

    public void TouchDown()
    {
        if (Pointer.Phase == TouchPhase.Began)
            firstFingerPosition = lastFingerPosition = Pointer.Position;
    }

    /// <summary>A swipe past its threshold turns the leader, unless it would turn into the line.</summary>
    public void TouchDrag()
    {
        if (Pointer.Phase is not (TouchPhase.Moved or TouchPhase.Stationary))
            return;
        lastFingerPosition = Pointer.Position;
        var moved = lastFingerPosition - firstFingerPosition;
        (swipeDistanceX, swipeDistanceY) = (Math.Abs(moved.X), Math.Abs(moved.Y));
        angle = MathF.Atan2(moved.X, ScreenUp(moved.Y)) * Maths.ToDegrees;
        if (Candidate() is not { } wanted)
            return;
        bool near = Vector3.Distance(Leader.LocalPosition, CellCentre(snakeCoordinates[0])) <= Near;
        bool intoLine = near ? ContainsCoordinate(wanted) : SubContainsCoordinate(wanted);
        if (intoLine || wanted == snakeDirection)
            return;
        snakeDirection = wanted;
        firstFingerPosition = lastFingerPosition = Pointer.Position;
        NextTutorial(false);
        Face(Leader, YawOf(wanted));
        if (!near)
            TurnFromPreviousCell();
    }

    public void TouchUp() { }

    Direction? Candidate() =>
        angle switch
        {
            > -Quarter and < Quarter when swipeDistanceY > SWIPE_DISTANCE_Y_CONST => Direction.Up,
            >= Quarter and <= ThreeQuarters when swipeDistanceX > SWIPE_DISTANCE_X_CONST => Direction.Right,
            (> ThreeQuarters or < -ThreeQuarters) when swipeDistanceY > SWIPE_DISTANCE_Y_CONST => Direction.Down,
            >= -ThreeQuarters and <= -Quarter when swipeDistanceX > SWIPE_DISTANCE_X_CONST => Direction.Left,
            _ => null,
        };

    /// <summary>Screen pixels count down the window, the board's rows up it.</summary>
    static float ScreenUp(float pixelsDown) => -pixelsDown;

    /// <summary>Just past a cell, the turn is planned again from it; off the board, the leader walks back.</summary>
    void TurnFromPreviousCell()
    {
        snakeCoordinates = [.. subSnakeCoordinates];
        int from = snakeCoordinates[0];
        int next = from + Offset(snakeDirection);
        if (IsObstacle(next))
            Blocked();
        else if (OnBoard(from, snakeDirection, 1))
            Step(next);
    }

    public bool ContainsCoordinate(Direction direction) =>
        snakeCoordinates.Contains(snakeCoordinates[0] + Offset(direction));

    public bool SubContainsCoordinate(Direction direction) =>
        subSnakeCoordinates.Contains(subSnakeCoordinates[0] + Offset(direction));

    public static int Offset(Direction direction) =>
        direction switch
        {
            Direction.Up => 1,
            Direction.Down => -1,
            Direction.Left => -areaResolutionY,
            _ => areaResolutionY,
        };

    public static float YawOf(Direction direction) =>
        direction switch
        {
            Direction.Up => 0,
            Direction.Down => 180,
            Direction.Left => -90,
            _ => 90,
        };

    /// <summary>Whether the cell that many steps away in the direction lies on the board.</summary>
    public static bool OnBoard(int cell, Direction direction, int distance)
    {
        int row = cell % areaResolutionY;
        return direction switch
        {
            Direction.Right => cell + areaResolutionY * distance < Cells,
            Direction.Left => cell - areaResolutionY * distance >= 0,
            Direction.Up => row + distance <= areaResolutionY - 1,
            _ => row - distance >= 0,
        };
    }

    /// <summary>Cells count column by column: column k / 8 across, row k mod 8 away.</summary>
    public static Vector3 CellCentre(int cell) => new(cell / areaResolutionY, 0, cell % areaResolutionY);

    /// <summary>Objects stand a little off their cells' centres, towards the board's middle column.</summary>
    static Vector3 NudgedCentre(int cell) =>
        CellCentre(cell) + new Vector3((cell / areaResolutionY - ColumnCentre) * ColumnNudge, 0, 0);

    /// <summary>The cell's anchor remembers the way the leader last came in, for the followers to turn to.</summary>
    void SetYaw(int cell, float yaw) => anchorYaws[cell] = yaw;

    float AnchorYaw(int cell) => anchorYaws[cell];

    static void Face(Node node, float yaw) => node.LocalEuler = new(0, yaw, 0);

    /// <summary>An effect that follows a model and leaves by itself; nothing when the effect is unknown.</summary>
    Node? MakeEffect(string name, Node parent, Node follows, float scale = 1) =>
        TailCatchTemplates.Effect(name, parent, follows, scale);
}
