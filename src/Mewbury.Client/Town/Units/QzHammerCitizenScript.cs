/*
 * Places a worker beside a target, faces it, and runs one of two jobs. SetAniTarget starts
 * hammering without a time limit, and HannerBuildAniEnd stops it and moves the worker aside;
 * EventObjCleaningAni instead starts a timer that OnUpdate runs down before the worker is
 * destroyed. In both, Aim clears the old points, new offsets go into pointsList, and
 * ChangePosition picks one, so that order matters.
 */
namespace Mewbury.Client.Town;

/// <summary>The worker who hammers at a construction site, or clears an obstacle away.</summary>
public sealed class QzHammerCitizenScript : Component
{
    public const string HammeringFlag = "B_build";
    const int Corners = 4;
    const float RingShrink = 0.8f;
    const float InnerRingHeight = 0.5f;
    const float AsideDistance = 1.35f;

    public Action? CitizenAniEnd;
    public Node? ToolObj;
    public Node? WorkEffect;

    /// <summary>The number of rings that the standing points lie on.</summary>
    public int phase = 2;
    public Node? hammerTargetObj;
    public int pointCount = 10;
    public List<Vector3> pointsList = [];
    public StateAnimator? animator;
    public Vector3 localModelPos;
    public bool aniPlayTime;
    public float playTime;
    public float checkPlayTime;

    /// <param name="angleIndex">1 to 4 for one side of the target, 0 for anywhere around it.</param>
    public void SetAniTarget(Node target, float distance, int angleIndex)
    {
        SetHammering(true);
        aniPlayTime = false;
        Aim(target, angleIndex);
        // Swapping 2 and 4 mirrors the sides along X: with four points, side 4 is 360 degrees, or
        // +X, and side 2 is 180 degrees, or -X, so angleIndex 2 puts the worker at +X.
        int side = angleIndex switch
        {
            2 => 4,
            4 => 2,
            _ => angleIndex,
        };
        EditMovePosition(angleIndex == 0 ? Math.Max(1, distance) : distance, side);
        ChangePosition();
    }

    public void EventObjCleaningAni(Node target, float distance, int angleIndex, float seconds)
    {
        playTime = seconds;
        aniPlayTime = true;
        phase = 1;
        // The third child is the aim when there is one. localModelPos becomes the only candidate,
        // so the caller must set it beforehand.
        Aim(target.Children.ElementAtOrDefault(2) ?? target, angleIndex);
        pointsList.Add(localModelPos);
        ChangePosition();
    }

    public void HannerBuildAniEnd()
    {
        SetHammering(false);
        if (!hammerTargetObj.Exists())
            return;
        Node.Position = hammerTargetObj.Position + Vector3.UnitX * AsideDistance;
        Node.Euler = new Vector3(0, UnitRules.QuarterTurn, 0);
    }

    public void HannerAniEnd() => Node.Destroy();

    /// <summary>
    /// With distance 2, phase 2 and side 4 the offsets are about (2, 0, 0) and (1.6, 0.5, 0). 360 /
    /// pointCount is an integer division, so pointCount must not be 0 and has to divide 360 for
    /// even spacing.
    /// </summary>
    public void EditMovePosition(float distance, int angleIndex)
    {
        for (int ring = 0; ring < phase; ring++)
        {
            float radius = distance * MathF.Pow(RingShrink, ring);
            foreach (
                int point in Enumerable.Range(0, pointCount + 1).Where(point => angleIndex == 0 || point == angleIndex)
            )
            {
                var (sin, cos) = MathF.SinCos(float.DegreesToRadians(360 / pointCount * point));
                pointsList.Add(new Vector3(radius * cos, ring == 0 ? 0 : InnerRingHeight, radius * sin));
            }
        }
    }

    public void ChangePosition()
    {
        if (!hammerTargetObj.Exists() || pointsList.Count == 0)
            return;
        Node.Position = hammerTargetObj.Position + pointsList[Dice.Range(0, pointsList.Count)];
        Node.LookAt(hammerTargetObj.Position);
    }

    protected override void OnCreated() => animator ??= Node.GetInChildren<StateAnimator>();

    protected override void OnUpdate()
    {
        // Time adds up only while aniPlayTime is set, and the job ends on the first frame past
        // playTime: counting from 0, with 2 seconds and frames of 0.5, that is the fifth.
        if (!aniPlayTime || (checkPlayTime += Clock.Delta) <= playTime)
            return;
        // The flag is cleared first and the node destroyed last, so the callback runs with the
        // timer off and before the worker is removed.
        aniPlayTime = false;
        CitizenAniEnd?.Invoke();
        HannerAniEnd();
    }

    void Aim(Node target, int angleIndex)
    {
        hammerTargetObj = target;
        pointsList.Clear();
        if (angleIndex is >= 1 and <= Corners)
            pointCount = Corners;
    }

    void SetHammering(bool hammering)
    {
        ToolObj?.SetActive(hammering);
        WorkEffect?.SetActive(hammering);
        animator?.SetFlag(HammeringFlag, hammering);
    }
}
