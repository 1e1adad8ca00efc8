/*
 * Runs a buff character as a small state machine over nowAiState. Idle picks a way, the moving
 * states follow it, and arrival leads to Settle, which plays an action until EndsAction. Every
 * pose goes through StartSelectAction, which also restarts the action time and replaces the
 * effect. InitCitizen must come before any route is planned, because it supplies the agent, and
 * BuffNcpDataSetting supplies the row that poses and goals read. Chatter runs on its own clock in
 * PassTime, apart from the movement.
 */
using static Mewbury.Client.Characters.e_AiStateType;
using static Mewbury.Client.Town.Services;
using static Mewbury.Contract.FIELD_UNIT_TYPE;

namespace Mewbury.Client.Characters;

/// <summary>The animation of a buff character's pose.</summary>
public record struct sBuffCharAniData(string aniNameIdle, string aniNameAct, string effectName = "");

/// <summary>A buff character: it strolls between doors and roads, chatters, and opens the buff panel when touched.</summary>
public sealed class BuffCharController : TownGuest
{
    const float gMoveRotSpeed = 10;
    const float PoseSeconds = 1;
    const float SpeakingSeconds = 5;
    const float SilentSeconds = 2;
    const float BubbleSeconds = 10;

    public sBuffCharData curBuffCharData;
    sBuffCharConvData curBuffNpcConvData;
    sBuffCharAniData curBuffCharAniData;
    NavAgent gAgent = null!;

    /// <summary>The dust that the character kicks up while it walks.</summary>
    public Node? gFootStep;
    bool buffCharDialState;
    float buffCharDialShowTime;

    protected override (List<s_VipPos> Goals, long Owner) GoalBook =>
        (CatCitizenManager.Instance.buffNpcGoalPosList, curBuffCharData.index);
    protected override FIELD_UNIT_TYPE[] DoorKinds =>
        [
            FIELD_STORAGE,
            FIELD_HOUSE,
            FIELD_FACTORY_V2,
            FIELD_INN,
            FIELD_FACTORY_V3,
            FIELD_BOARD,
            FIELD_PUBLIC,
            FIELD_FACTORY_V0,
            FIELD_COSTUME_MANAGE,
            FIELD_COSTUME_MAKE,
            FIELD_CRAFT_MAGICSTORE,
        ];

    public override void InitCitizen(bool _act_collider)
    {
        base.InitCitizen(_act_collider);
        Node.Tag = TownColliders.BuffCharacterTag;
        gAgent = Node.GetOrAdd<NavAgent>();
    }

    /// <summary>
    /// The row must be stored before StartSelectAction, which reads its clip names and folder.
    /// Setting nextPosition to the present position means that there is no distance to walk yet.
    /// </summary>
    public void BuffNcpDataSetting(e_CitizenType kind, sBuffCharData row)
    {
        (citizenType, curBuffCharData, citizenHeroIndex, nextPosition) = (kind, row, row.index, Node.Position);
        StartSelectAction(GetIdleAniData() with { effectName = "Eff_DownDust" });
        curBuffNpcConvData = CatCitizenManager.Instance.GetBuffNpcDialData(row.index);
        CitizenAiSetting();
    }

    /// <summary>Changes to the dust of a kind of ground; 0 has none of its own.</summary>
    public void FootStep(int mapAreaType)
    {
        if (mapAreaType == 0)
            return;
        // The old dust is destroyed first, because TakeFootStep overwrites the only reference to
        // it.
        gFootStep.OrNull()?.Destroy();
        // Ground kinds count from 1 and pool variants from 0, so kind 3 takes variant 2.
        TakeFootStep(mapAreaType - 1);
        FootStep();
    }

    /// <summary>
    /// Takes the first variant if there is no dust yet, even when standing; the particles are moved
    /// and played only while walking.
    /// </summary>
    public void FootStep()
    {
        var dust = gFootStep.OrNull() ?? TakeFootStep(0);
        if (nowAniType != e_CitizenAniType.Walk)
            return;
        dust.Position = Node.Position;
        dust.AllInChildren<ParticleEmitter>().ForEach(particles => particles.Play());
    }

    public void FootStepPtOnOff(bool on) => gFootStep.OrNull()?.SetActive(on);

    public void StartTouchAction()
    {
        nowAniType = e_CitizenAniType.Action;
        StartSelectAction(GetNormalAniData());
    }

    /// <summary>
    /// Whatever accessory is asked for, the base class is told None.
    /// </summary>
    public override void AccessoryHandAddObj(e_CitizenAccessoryType kind) =>
        base.AccessoryHandAddObj(e_CitizenAccessoryType.None);

    /// <summary>
    /// The dust gets its parent through ParticleManager, so it is removed here explicitly.
    /// </summary>
    protected override void OnDestroyed() => gFootStep.OrNull()?.Destroy();

    protected override void Touched() => OpenBuffCharUIPanel();

    protected override void Run_Vip_Type_0()
    {
        if (nowAiState == Idle)
            Roam();
        else if (nowAiState == MoveTarget)
            FollowWay();
        else if (nowAiState is NormalAction or TimeTaskAction)
            EndsAction();
    }

    /// <summary>Stays where it is.</summary>
    protected override void Run_Vip_Type_1() => nowAiState = MoveTarget;

    /// <summary>
    /// A fixed trip: from Idle to pos_2, then back to pos_1, then an action. MoveTarget marks the
    /// way out and MoveStart the way back, and each waits for HasArrived.
    /// </summary>
    protected override void Run_Vip_Type_2()
    {
        switch (nowAiState)
        {
            case Idle:
                (nowAiState, nowAniType) = (MoveTarget, e_CitizenAniType.Idle);
                HeadFor(curBuffCharData.pos_2);
                TakeWalkPose();
                break;
            case MoveTarget when HasArrived():
                nowAiState = MoveStart;
                HeadFor(curBuffCharData.pos_1);
                break;
            case MoveStart when HasArrived():
                Settle(NormalAction);
                break;
            case NormalAction:
                EndsAction();
                break;
        }
    }

    protected override void Run_Vip_Type_Test()
    {
        // The assignment runs only in Idle, since && stops before it otherwise. It alternates the
        // two values: after MoveTarget comes an action on the spot, and at the next Idle a stroll.
        if (
            nowAiState == Idle
            && (prevAiState = prevAiState == MoveTarget ? TimeTaskAction : MoveTarget) == TimeTaskAction
        )
            Settle(TimeTaskAction);
        else
            Run_Vip_Type_0();
    }

    protected override void WalkOn()
    {
        // The distance is taken before the step, so FollowWay sees what was left at the start of
        // this move.
        target_dist = GetDistance2D();
        Node.Position = Maths.MoveTowards(Node.Position, nextPosition, move_speed * Clock.Delta);
        // Height is dropped so that the character turns without tilting. At the goal no direction
        // is left, and it keeps its heading.
        var ahead = (nextPosition - Node.Position).WithY(0);
        // The turn covers a share of the remaining angle: a frame of 0.02 seconds gives 0.2, so it
        // slows as it nears the heading.
        if (!ahead.IsNowhere())
            Node.Rotation = Quaternion.Lerp(Node.Rotation, Rotations.Look(ahead), Clock.Delta * gMoveRotSpeed);
    }

    protected override void PassTime()
    {
        base.PassTime();
        // Silence lasts just over 2 seconds and speech just over 5. The state flips even if no
        // line could be said, so the next try comes after both spans have passed.
        if ((buffCharDialShowTime += Clock.Delta) <= (buffCharDialState ? SpeakingSeconds : SilentSeconds))
            return;
        (buffCharDialState, buffCharDialShowTime) = (!buffCharDialState, 0);
        if (buffCharDialState)
            MakeFieldCharDial();
        else
            DeleteSpeechBubble();
    }

    /// <summary>The agent only plans.</summary>
    protected override void MoveRoadCitizenTarget(Vector3 target)
    {
        var gMovePath = gAgent.IsOnGround ? NavGrid.Current.FindPath(Node.Position, target) : null;
        // The corners are stored from the goal back to the start and flattened to height 0. Off
        // the ground or without a path the list is empty.
        movePositionList = [.. gMovePath?.Corners.Reverse().Select(corner => corner.WithY(0)) ?? []];
    }

    static void OpenBuffCharUIPanel()
    {
        if (!State.IsFriendField)
            UIPanelBuff.Get().StartUIPanelBuff(false);
    }

    float GetDistance2D() => Vector3.Distance(Node.Position.WithY(0), nextPosition);

    sBuffCharAniData GetIdleAniData() => new(curBuffCharData.idleAniName, curBuffCharData.idleAniName);

    sBuffCharAniData GetWalkAniData() => new(curBuffCharData.idleAniName, curBuffCharData.walkAniName);

    sBuffCharAniData GetNormalAniData() => new(curBuffCharData.idleAniName, curBuffCharData.normalAniName);

    /// <summary>
    /// The state is set before SetsOut is asked; if no way is found, Settle replaces it with an
    /// action on the spot.
    /// </summary>
    void Roam()
    {
        nowAiState = MoveTarget;
        if (SetsOut())
            StartSelectAction(GetIdleAniData());
        else
            Settle(NormalAction);
    }

    /// <summary>
    /// Takes the walking pose while the animation is still the idle one; after that it raises dust
    /// as long as there was distance left.
    /// </summary>
    void FollowWay()
    {
        if (nowAniType == e_CitizenAniType.Idle)
            TakeWalkPose();
        else if (target_dist != 0)
            FootStep();
        if (HasFinishedWay())
            Settle(NormalAction);
    }

    /// <summary>
    /// Stops travelling in the given state and plays the normal action. Both callers' states,
    /// NormalAction and TimeTaskAction, are ended by EndsAction.
    /// </summary>
    void Settle(e_AiStateType state)
    {
        (nowAiState, IsFirsitAction) = (state, false);
        StartTouchAction();
    }

    void TakeWalkPose()
    {
        // The speed comes from the row together with the pose, so that the legs and the movement
        // change at the same moment.
        move_speed = curBuffCharData.walkAniSpeed;
        StartSelectAction(GetWalkAniData());
    }

    void StartSelectAction(sBuffCharAniData pose)
    {
        curBuffCharAniData = pose;
        // The last pose's effect goes at once, before actionEff is given the new one.
        actionEff.OrNull()?.DestroyNow();
        BuffNpcFieldAniStart(
            citizenHeroIndex,
            curBuffCharData.folder,
            curBuffCharAniData.aniNameAct,
            curBuffCharAniData.aniNameIdle,
            Node.Heading()
        );
        BeginAction(PoseSeconds);
        actionEff = Node.AddEffect(curBuffCharAniData.effectName);
    }

    Node TakeFootStep(int variant)
    {
        gFootStep = ObjectPoolManager.Instance.Pooling(eObjectPoolList.FOOTSTEP, variant, null);
        ParticleManager.Instance.SetParentParticle(gFootStep);
        return gFootStep;
    }

    void MakeFieldCharDial()
    {
        // The floor is asked for first, and a null or empty list of lines then ends the attempt
        // silently.
        if (!TakesTheFloor() || curBuffNpcConvData.charDialList is not { Count: > 0 } lines)
            return;
        var line = Dice.Pick(lines);
        // The bubble is given 10 seconds, but PassTime deletes it after about 5, when the speaking
        // span ends.
        Say(line.dial, BubbleSeconds);
        PlayIfAny(line.soundIndex);
    }
}
