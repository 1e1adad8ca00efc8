/*
 * Flies a reward along one raised arc and destroys its node at the end. A start method places the
 * node, runs the start callback, builds the curve and starts the routine that follows it. While
 * that routine runs, Aim may replace the target with the counter's present position. The callbacks
 * must be set before the start, since the first runs during that call.
 */
namespace Mewbury.Client.UI;

/// <summary>One arc from where a reward was earned to its counter. The node is destroyed on arrival.</summary>
public sealed class FieldDropItemBezierScript() : BezierFlight(bezierCurveCount: 20, arrivalDistance: 0.05f)
{
    private const float SpeedFactor = 14;
    private const float FlightZ = -10;
    private const float LiftTowardsViewer = 1000;
    private const float SidewaysSwing = 0.1f;

    public ItemBezierCurveEnd? BezierCurveStart;
    public ItemBezierCurveEnd? BezierCurveEnd;

    private bool moveStart;
    private bool followsCounter;
    private e_RewardType rewardType;

    /// <summary>Starts where an object of the town appears on the screen.</summary>
    public void StartFieldDropItemBezierScript(Node? start, e_RewardType kind, Vector3 end, bool dailyBonus)
    {
        // Without a start object, or a screen point for it, the node is destroyed at once and
        // neither callback runs.
        if (start.Exists() && Placing.TownToUi(start.Position) is { } point)
            StartFieldDropItemBezierScript(point, kind, end, dailyBonus);
        else
            Node.Destroy();
    }

    /// <param name="end">The origin stands for the counter of the reward's kind.</param>
    public void StartFieldDropItemBezierScript(Vector3 start, e_RewardType kind, Vector3 end, bool dailyBonus)
    {
        rewardType = kind;
        // The "or" joins patterns, so dailyBonus rules out all three kinds and not just Gold.
        followsCounter = !dailyBonus && kind is e_RewardType.Gold or e_RewardType.Cash or e_RewardType.SocialPoint;
        TakeOff(start);
        Fly(Node.Position.WithZ(FlightZ), (end.IsNowhere() ? Counter : end).WithZ(FlightZ), rise: 0.2f);
    }

    public void StartRewardItemUiBezierScript(Vector3 start, Vector3 end, bool dailyBonus)
    {
        followsCounter = false;
        TakeOff(start);
        Fly(Node.Position, end, rise: 0.4f);
    }

    private Vector3 Counter => UiManager.Instance.GetBezierCurveEndWorldPosition(rewardType);

    // The counters slide when the main screen fades in or out.
    protected override void Aim()
    {
        if (!moveStart || !followsCounter || UiManager.Instance.ActivePanelCount() != 0)
            return;
        targetPosition = Counter.WithZ(FlightZ);
        // Rebuilds the samples but keeps the index reached, so the node carries on from where it
        // is to the same numbered sample of the new curve.
        ControlSetting();
    }

    private void TakeOff(Vector3 start)
    {
        Node.Position = start;
        Node.LocalPosition -= LiftTowardsViewer * Vector3.UnitZ;
        BezierCurveStart?.Invoke();
    }

    private void Fly(Vector3 from, Vector3 to, float rise)
    {
        (startPosition, targetPosition) = (from, to);
        // Half of the 20 samples lead up to this middle point. Steps take about equal time, so an
        // item with a distant target rises slowly and then speeds away.
        bezierPosition = from + new Vector3(SidewaysSwing * Math.Sign(to.X - from.X), rise, 0);
        ControlSetting();
        StopRoutines();
        moveStart = true;
        Run(Arrive());
    }

    private IEnumerator Arrive()
    {
        yield return FollowCurve(SpeedFactor);
        moveStart = false;
        Node.Destroy();
        // The node's destruction has been requested by now, so a handler should not use the node.
        BezierCurveEnd?.Invoke();
    }
}
