namespace Mewbury.Client.UI;

/// <summary>A flight in two moves: a little hop beside its start and, after a rest, an arc to a counter.</summary>
public abstract class HoppingFlight() : BezierFlight(bezierCurveCount: 10, arrivalDistance: 0.01f)
{
    protected const float RestSeconds = 0.5f;

    private const float HopSpeedFactor = 50;
    private const float ArcSpeedFactor = 20;
    private const float SwingTowardsCentre = 0.5f;

    protected Vector3 endTargetPosition;

    protected static Vector3 CounterNamed(string name) => UiManager.Instance.OnMain(name)?.Position ?? Vector3.Zero;

    protected static Vector3 OnScreen(Node townObject) => Placing.TownToUi(townObject.Position) ?? Vector3.Zero;

    protected IEnumerator Hop(Vector2 offset, float rise)
    {
        targetPosition = startPosition + new Vector3(offset, 0);
        bezierPosition = (startPosition + targetPosition) / 2 + rise * Vector3.UnitY;
        return FollowCurve(HopSpeedFactor);
    }

    protected IEnumerator SecondStart()
    {
        var (x, y) = (Node.LocalPosition.X, Node.LocalPosition.Y);
        targetPosition = endTargetPosition;
        if ((x >= 0 && y >= 0) || (x != 0 && y != 0))
            bezierPosition = Node.Position + new Vector3(x >= 0 ? -1 : 1, y >= 0 ? -1 : 1, 0) * SwingTowardsCentre;
        return FollowCurve(ArcSpeedFactor);
    }
}

/// <summary>The two-move flight of a bare node to a counter of the main screen.</summary>
public sealed class QzBezierScript : HoppingFlight
{
    private const float positionRedaction = 0.2f;
    private const int WithoutHop = 1;

    public Qz_VoidDelegate? BezierCurveStart;
    public Qz_VoidDelegate? BezierCurveEnd;

    public void StartBezierCurve(Node start, e_RewardType kind, int curveType) =>
        StartBezierCurve(OnScreen(start), kind, curveType);

    public void StartBezierCurve(Vector3 start, e_RewardType kind, int curveType)
    {
        BezierCurveStart?.Invoke();
        Node.Position = startPosition = start;
        endTargetPosition = CounterNamed(
            kind switch
            {
                e_RewardType.Cash => "Ruby",
                e_RewardType.Exp => "Exp",
                e_RewardType.Mater or e_RewardType.Building => "Cube",
                _ => "Gold",
            }
        );
        Run(Fly(hops: curveType != WithoutHop));
    }

    private IEnumerator Fly(bool hops)
    {
        yield return null;
        if (hops)
        {
            var place = Node.LocalPosition;
            yield return Hop(
                new Vector2(Math.Sign(place.X), Math.Sign(place.Y)) * -positionRedaction,
                2 * positionRedaction
            );
            yield return Wait.Seconds(RestSeconds);
        }
        yield return SecondStart();
        Node.Destroy();
        BezierCurveEnd?.Invoke();
    }
}
