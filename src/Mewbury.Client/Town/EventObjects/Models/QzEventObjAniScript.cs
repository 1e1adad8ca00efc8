/*
 * Moves a model out to a far point, lets it wait there and brings it home, with idle clips in
 * between. EventAniStart stops whatever is running and then starts either the trip or the idling.
 * The trip is a chain of coroutines, MoveStart, Leg and Travel, and MoveEnd restores the resting
 * state and reports through ActionAniEnd. The collider is off during a trip, so the model cannot
 * be hit until it is back.
 */
namespace Mewbury.Client.Town;

public enum e_EventObjAniTarget
{
    None,
    Dolphin,
    MarketShip,
}

public enum e_EventObjAniType
{
    None,
    Action,
    Wait,
}

/// <summary>A model that travels in straight lines at a steady pace.</summary>
public abstract class TravellingModel : Component
{
    const float Arrived = 0.01f;

    protected IEnumerator Travel(Vector3 goal, float speed)
    {
        // Each frame covers at most speed times the frame's time; within 0.01 of the goal the loop
        // ends and the position is set exactly, so no error builds up over trips.
        while (Vector3.Distance(Node.Position, goal) >= Arrived)
        {
            Node.Position = Maths.MoveTowards(Node.Position, goal, speed * Clock.Delta);
            yield return null;
        }
        Node.Position = goal;
    }
}

/// <summary>Sails away and comes back, and idles in between.</summary>
public sealed class QzEventObjAniScript : TravellingModel
{
    const float IdleSeconds = 5;

    public Qz_VoidDelegate? ActionAniEnd;
    public float moveSpeed = 20;
    public Vector3 moveVector = new(-1, 0, -1);
    public float moveDistance = 50;
    public ClipPlayer animator = null!;
    public Collider gCollider = null!;
    public string[] idleAniName = [];
    public string actionAniName = "";
    public string waitAniName = "";
    public Vector3 rootPosition;
    public Quaternion rootRotation = Quaternion.Identity;
    public bool action;
    public float delayTime;
    public int cur_idle_index;

    /// <summary>
    /// Action starts a trip and None starts idling; Wait starts nothing and leaves the collider
    /// off. The delay is the pause in seconds at the far point.
    /// </summary>
    public void EventAniStart(e_EventObjAniType aniType, float delay, bool go)
    {
        delayTime = delay;
        StopRoutines();
        gCollider.Enabled = false;
        if (aniType == e_EventObjAniType.Action)
            EventAniMove(go);
        else if (aniType == e_EventObjAniType.None)
            EventAniIdle();
    }

    public void RootPosReset(Vector3 position, Quaternion rotation) =>
        (rootPosition, rootRotation) = (position, rotation);

    public int GetNextIdleIndex() => ModelScript.AnotherIndex(idleAniName.Length, cur_idle_index);

    protected override void OnFirstFrame()
    {
        // Home is where the model stands on its first frame; MoveStart returns to this position
        // and MoveEnd to this rotation.
        RootPosReset(Node.Position, Node.Child(0).Rotation);
        animator.Play(waitAniName);
    }

    void EventAniIdle()
    {
        gCollider.Enabled = true;
        Run(IdleStart());
    }

    /// <summary>
    /// Runs at least once, and repeats every five seconds only if there are several clips to choose
    /// from.
    /// </summary>
    IEnumerator IdleStart()
    {
        do
        {
            animator.CrossFade(idleAniName.ElementAtOrDefault(cur_idle_index = GetNextIdleIndex()));
            yield return Wait.Seconds(IdleSeconds);
        } while (idleAniName.Length > 1);
    }

    void EventAniMove(bool go)
    {
        action = true;
        var farPoint = moveVector.Normalized() * moveDistance;
        // Starting at the far point makes the outward leg end at once, so the model only waits and
        // comes home.
        if (go)
            Node.Position = farPoint;
        animator.CrossFade(actionAniName);
        Run(MoveStart(farPoint));
    }

    IEnumerator MoveStart(Vector3 end)
    {
        yield return Leg(end);
        yield return Wait.Seconds(delayTime);
        yield return MoveReturnStart(rootPosition);
        MoveEnd();
    }

    IEnumerator MoveReturnStart(Vector3 end) => Leg(end);

    /// <summary>These models are built facing backwards.</summary>
    IEnumerator Leg(Vector3 end)
    {
        // Looks from the goal back to the model, with height ignored: going from x 0 to x 10 it
        // looks along minus x. A goal straight above, below or at the model gives no direction,
        // and the rotation is kept.
        if ((Node.Position - end).WithY(0) is var astern && astern != Vector3.Zero)
            Node.Child(0).Rotation = Rotations.Look(astern);
        return Travel(end, moveSpeed);
    }

    void MoveEnd()
    {
        (action, gCollider.Enabled, Node.Child(0).Rotation) = (false, true, rootRotation);
        animator.CrossFade(waitAniName);
        ActionAniEnd?.Invoke();
    }
}
