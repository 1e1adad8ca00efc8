/*
 * Sits in the balloon's basket until StartMove makes it fall to the ground, run to a randomly
 * picked work place and vanish. Build makes it under its perch, OnCreated notes its clips and its
 * seat, and Init undoes a run by putting it back there. CoMove moves the node by hand during the
 * fall and hands it to the navigation agent in Flee.
 */
using Mewbury.Art;

namespace Mewbury.Client.Town;

/// <summary>The balloon's pilot, who jumps off when the gold is gone and runs for cover.</summary>
public sealed class Mouse : Component
{
    /// <summary>
    /// Each value is a position in gMouseAnimStateList, so the order must match the clips and their
    /// speeds.
    /// </summary>
    public enum eMouseAnimState
    {
        provoke,
        run,
        hang,
    }

    /// <summary>
    /// The height at which a fall ends, and also the distance at which the agent has arrived.
    /// </summary>
    const float Landed = 0.1f;

    public float gDropSpeed = 4;

    /// <summary>How fast each of the mouse's clips plays: provoke, run, hang.</summary>
    public float[] gMouseAnimSpeedList = [1, 1, 1];
    public readonly List<ClipState> gMouseAnimStateList = [];

    /// <summary>Where the mouse sits in the basket, and how it faces.</summary>
    public Vector3 gMouseOriginPos;
    public Vector3 gMouseOriginEuler;
    Node gMouseTrf = null!;
    Node gMouseShoadowTrf = null!;
    ClipPlayer gMouseAnim = null!;
    NavAgent agent = null!;
    Routine? gCoMove;

    public static Mouse Build(Node anchor)
    {
        var model = Creatures.Pilot().Build(anchor);
        return model.Add(
            new Mouse
            {
                gMouseTrf = anchor,
                gMouseShoadowTrf = model.Find("shadow")!,
                gMouseAnim = model.Add(new ClipPlayer().With(Creatures.PilotClips)),
                agent = model.Add(
                    new NavAgent
                    {
                        Speed = 3,
                        StoppingDistance = Landed,
                        Enabled = false,
                    }
                ),
            }
        );
    }

    public void Init()
    {
        agent.Enabled = false;
        StopRoutines();
        Node.SetParent(gMouseTrf);
        (Node.LocalPosition, Node.LocalEuler) = (gMouseOriginPos, gMouseOriginEuler);
        // Needed because a finished run leaves the node hidden.
        Node.SetActive(true);
    }

    public void StartMove(Vector3 start) => ExtraUtil.s_StartRoutine(this, ref gCoMove, CoMove(start));

    public void Provoke() => Play(eMouseAnimState.provoke);

    public void Run() => Play(eMouseAnimState.run);

    public void Hang() => Play(eMouseAnimState.hang);

    protected override void OnLateUpdate() => gMouseShoadowTrf.Position = Node.Position.WithY(0);

    static List<CatWorkPlaceBase> HidingPlaces()
    {
        var units = FieldUnitManager.Instance;
        CatWorkPlaceBase?[] places =
        [
            units.GetUnitOfType(FIELD_UNIT_TYPE.FIELD_STORAGE)?.cur_Prefab.OrNull()?.Get<CatWarePlace>(),
            .. units._fieldUnitList.Select(unit => unit.cur_Prefab.OrNull()?.Get<CatWorkPlace>()),
        ];
        // Units without a model or a work place gave null, which OfType drops.
        return [.. places.OfType<CatWorkPlaceBase>()];
    }

    protected override void OnCreated()
    {
        AirBalloon.TakeClips(gMouseAnim, gMouseAnimSpeedList, gMouseAnimStateList);
        (gMouseOriginPos, gMouseOriginEuler) = (Node.LocalPosition, Node.LocalEuler);
    }

    void Play(eMouseAnimState state) => gMouseAnim.Restart(gMouseAnimStateList[(int)state]);

    IEnumerator CoMove(Vector3 start)
    {
        if (HidingPlaces() is [_, ..] places)
        {
            var place = Dice.Pick(places);
            var door = place.gCatWorkTrf.Position.WithY(0);
            // Changes parent without a visible jump, so that the rising balloon does not carry the
            // mouse along.
            Node.SetParent(EnviromentManager.Instance.Node, keepWorldPose: true);
            Provoke();
            while (Node.Position.Y > Landed && !Here.IsFriendTown)
            {
                Node.Position -= Vector3.UnitY * gDropSpeed * Clock.Delta;
                yield return null;
            }
            Node.Position = start;
            // Runs on past the door in the same direction: from (0, 0, 0) to a door at (6, 0, 8)
            // with a moveDistance of 1, the goal is (6.6, 0, 8.8).
            yield return Flee(door + (door - start).Normalized() * place.gCatWorkPlaceData.moveDistance);
        }
        // Also reached at once when there is no place to hide.
        Node.SetActive(false);
    }

    IEnumerator Flee(Vector3 destination)
    {
        Run();
        (agent.Enabled, agent.IsStopped) = (true, false);
        agent.SetDestination(destination);
        float timeLeft = GameDataManager.Instance.gAirBalloonInfo.mouseMoveTime;
        // The time limit ends the run even if the agent does not get there.
        while (!Here.IsFriendTown && (timeLeft -= Clock.Delta) > 0 && agent.RemainingDistance > agent.StoppingDistance)
            yield return null;
    }
}
