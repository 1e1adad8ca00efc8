/*
 * Moves a node in two curves that share one set of control points and samples. A subclass sets
 * startPosition and endTargetPosition, then goes through PrepareHop, FirstMove, SecondStart and
 * SecondMove in that order; SecondStart overwrites the hop's samples, so the hop must be over by
 * then. QzBezierScript runs this sequence, or just its second half, then destroys the node and
 * reports the end.
 */
namespace Mewbury.Client.UI;

/// <summary>A flight in two moves: a little hop beside its start and, after a rest, an arc to a counter.</summary>
public abstract class HoppingFlight() : BezierFlight(bezierCurveCount: 10, arrivalDistance: 0.01f)
{
    protected const float RestSeconds = 0.5f;

    /// <summary>
    /// Ten steps of about 1 / 50 second make a hop of 0.2 seconds, and the arc's factor of 20 gives
    /// about 0.5. A step uses up at least one frame, so a low frame rate lengthens both.
    /// </summary>
    private const float HopSpeedFactor = 50;
    private const float ArcSpeedFactor = 20;
    private const float SwingTowardsCentre = 0.5f;

    protected Vector3 firstTargetPosition;
    protected Vector3 endTargetPosition;
    protected bool firstMoveStart;
    protected bool secondMoveStart;

    /// <summary>
    /// A null from OnMain becomes the origin, and the item then flies there.
    /// </summary>
    protected static Vector3 CounterNamed(string name) => UiManager.Instance.OnMain(name)?.Position ?? Vector3.Zero;

    protected static Vector3 OnScreen(Node townObject) => Placing.TownToUi(townObject.Position) ?? Vector3.Zero;

    protected void PrepareHop(Vector2 offset, float rise)
    {
        targetPosition = firstTargetPosition = startPosition + new Vector3(offset, 0);
        bezierPosition = (startPosition + firstTargetPosition) / 2 + rise * Vector3.UnitY;
        ControlSetting();
    }

    protected IEnumerator FirstMove()
    {
        firstMoveStart = true;
        yield return FollowCurve(HopSpeedFactor);
        firstMoveStart = false;
    }

    /// <summary>Prepares the arc to the counter, which swings in from the side of the screen that the node is on.</summary>
    protected void SecondStart()
    {
        var (x, y) = (Node.LocalPosition.X, Node.LocalPosition.Y);
        targetPosition = endTargetPosition;
        // For a node at local (300, -200) the middle point lies 0.5 to its left and 0.5 above it.
        if ((x >= 0 && y >= 0) || (x != 0 && y != 0))
            bezierPosition = Node.Position + new Vector3(x >= 0 ? -1 : 1, y >= 0 ? -1 : 1, 0) * SwingTowardsCentre;
        ControlSetting();
    }

    protected IEnumerator SecondMove()
    {
        secondMoveStart = true;
        yield return FollowCurve(ArcSpeedFactor);
        secondMoveStart = false;
    }
}

/// <summary>The two-move flight of a bare node to a counter of the main screen.</summary>
public sealed class QzBezierScript : HoppingFlight
{
    private const float positionRedaction = 0.2f;
    private const int WithoutHop = 1;

    public ItemBezierCurveEnd? BezierCurveStart;
    public ItemBezierCurveEnd? BezierCurveEnd;

    private int curveCount;

    public void StartBezierCurve(Node start, e_RewardType kind, int curveType) =>
        StartBezierCurve(OnScreen(start), kind, curveType);

    public void StartBezierCurve(Vector3 start, e_RewardType kind, int curveType)
    {
        BezierCurveStart?.Invoke();
        curveCount = curveType == WithoutHop ? 1 : 2;
        Node.Position = startPosition = start;
        // Read once, at the start: a counter that slides later is not followed, as Aim is not
        // overridden here.
        endTargetPosition = CounterNamed(
            kind switch
            {
                e_RewardType.Cash => "Ruby",
                e_RewardType.Exp => "Exp",
                e_RewardType.Mater or e_RewardType.Building => "Cube",
                _ => "Gold",
            }
        );
        Run(Fly());
    }

    private IEnumerator Fly()
    {
        if (curveCount == 2)
        {
            var place = Node.LocalPosition;
            // Hops towards the centre: at local (300, -200) the offset is (-0.2, 0.2) and the
            // middle point lies 0.5 above the start. A coordinate of 0 gives no offset on its
            // axis.
            PrepareHop(new Vector2(Math.Sign(place.X), Math.Sign(place.Y)) * -positionRedaction, 2 * positionRedaction);
            yield return null;
            yield return FirstMove();
            SecondStart();
            yield return Wait.Seconds(RestSeconds);
        }
        else
            SecondStart();
        yield return null;
        yield return SecondMove();
        Node.Destroy();
        BezierCurveEnd?.Invoke();
    }
}
