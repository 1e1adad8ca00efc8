/*
 * Drives a figure through the town with two routines that CitizenAiSetting starts: one calls the
 * subclass's Decide every half second, the other moves the figure and its clock in each frame.
 * They work through shared fields: decisions set nowAniType and nextPosition, and the frame
 * routine walks while the pose is Walk and writes target_dist back. SetsOut picks a door or a
 * road, plans the way and notes its goal in the GoalBook; HasFinishedWay then takes the points one
 * by one. GoalLists keeps the noted goals apart.
 */
using static Mewbury.Client.Town.Services;

namespace Mewbury.Client.Characters;

/// <summary>What citizens, visitors and buff characters share: a decision twice a second, and a step every frame.</summary>
public abstract class TownWalker : CharAniController
{
    const float DecisionSeconds = 0.5f;
    static readonly string[] SkillRewardIcons = ["56", "54", "55"];

    public e_CitizenType citizenType;
    public int citizenHeroIndex;
    public e_AiStateType nowAiState = e_AiStateType.Idle;
    public e_CitizenAniType nowAniType;
    public int SkillRewardType;
    public QzCitizenSpeechBubbleScript? speechBubble;

    /// <summary>What is left of the way, goal first.</summary>
    protected List<Vector3> movePositionList = [];
    protected Vector3 nextPosition;
    protected float target_dist;
    protected float move_speed = 0.5f;
    protected float change_AITime;
    protected float end_AITime;
    protected CharacterScript? charScript;
    CFindPath? m_findpath;
    Node? accessoryHand;
    Node? accessoryObj;
    Routine? co_AI;
    Routine? co_Action;

    protected int pathCount => movePositionList.Count;
    /// <summary>
    /// Strictly greater: with both at 0, as Prepare leaves them, nothing is over until a frame has
    /// added time.
    /// </summary>
    protected bool IsActionOver => change_AITime > end_AITime;
    protected static bool IsTownBusy => State.activeOutBreakState || State.activeScreenShotState;

    /// <summary>Whose goals it keeps clear of, and under what number it notes its own.</summary>
    protected abstract (List<s_VipPos> Goals, long Owner) GoalBook { get; }
    protected virtual FIELD_UNIT_TYPE[] DoorKinds =>
        [
            FIELD_UNIT_TYPE.FIELD_STORAGE,
            FIELD_UNIT_TYPE.FIELD_FACTORY_V1,
            FIELD_UNIT_TYPE.FIELD_FACTORY_V2,
            FIELD_UNIT_TYPE.FIELD_INN,
            FIELD_UNIT_TYPE.FIELD_TRAINING,
            FIELD_UNIT_TYPE.FIELD_ACHIEVE,
            FIELD_UNIT_TYPE.FIELD_FACTORY_V3,
            FIELD_UNIT_TYPE.FIELD_PUBLIC,
            FIELD_UNIT_TYPE.FIELD_FACTORY_V0,
            FIELD_UNIT_TYPE.FIELD_LAB,
            FIELD_UNIT_TYPE.FIELD_ZOO_HOUSE,
            FIELD_UNIT_TYPE.FIELD_FACTORY_V10,
        ];

    public abstract void TouchOnCitizen();

    public void CitizenAiSetting()
    {
        // Without this, a second call would leave two pairs of routines running, and the figure
        // would walk and age twice in a frame.
        StopAI();
        (co_AI, co_Action) = (Run(Do_AI()), Run(Do_Action()));
    }

    public virtual void StopAI()
    {
        co_AI?.Stop();
        co_Action?.Stop();
    }

    public void SetRewardSkill(int type)
    {
        if (type == SkillRewardType)
            return;
        SkillRewardType = type;
        DeleteEmoticon();
        // Types count from 1: type 1 takes "56" and type 3 takes "55". For 0 the index is -1, and
        // above 3 there is no entry; both give null, so the old icon goes and none replaces it.
        if (SkillRewardIcons.ElementAtOrDefault(type - 1) is { } icon)
            ShowTouchIcon(icon, "101");
    }

    public void DeleteSpeechBubble()
    {
        speechBubble.OrNull()?.SpeechBubbleDelete();
        speechBubble = null;
    }

    public void SetVisibleBubble(bool flag)
    {
        speechBubble.OrNull()?.SetActive(flag);
        SetVisibleEmoticon(flag);
    }

    public virtual void AniChange(e_CitizenAniType nexAni)
    {
        // Has to run while nowAniType still holds the old pose, which names the flag to clear. The
        // flag is the enum member's own name, so renaming Kart_Full or Kart_Empty changes the flag
        // too.
        if (CartOf(nowAniType) != e_CitizenAccessoryType.None)
        {
            AccessoryHandAddObj(e_CitizenAccessoryType.None);
            Node.AllInChildren<StateAnimator>().ForEach(animator => animator.SetFlag($"{nowAniType}", false));
        }
        if (CartOf(nexAni) != e_CitizenAccessoryType.None)
            AccessoryHandAddObj(CartOf(nexAni));
        nowAniType = nexAni;
    }

    public virtual void AccessoryHandAddObj(e_CitizenAccessoryType kind)
    {
        accessoryObj.OrNull()?.Destroy();
        var citizens = CitizenManager.Instance;
        // The old prop is gone by now, so a figure without a hand ends up with null here and holds
        // nothing.
        accessoryObj = GetAccessoryHand()
            ?.Adopt(
                kind switch
                {
                    e_CitizenAccessoryType.Hammer => citizens.GetHammerPrefab(),
                    e_CitizenAccessoryType.Kart_Full => citizens.GetKartFullPrefab(),
                    e_CitizenAccessoryType.Kart_Empty => citizens.GetKartEmptyPrefab(),
                    _ => null,
                }
            );
    }

    /// <summary>
    /// A bone once found is kept. A null result is not, so a model that lacks the bone is searched
    /// again at each call.
    /// </summary>
    public Node? GetAccessoryHand() => accessoryHand ??= Node.FindDeep(FolkModels.PropBone);

    protected abstract void Decide();

    /// <summary>What happens in every frame besides walking.</summary>
    protected virtual void PassTime() => change_AITime += Clock.Delta;

    protected void Prepare(bool touchable)
    {
        (SkillRewardType, change_AITime, end_AITime) = (0, 0, 0);
        charScript = Node.GetOrAdd<CharacterScript>();
        var capsuleCollider = Node.GetOrAdd<CapsuleCollider>();
        (capsuleCollider.Radius, capsuleCollider.Height) = (charScript.collider_radius, charScript.collider_height);
        (capsuleCollider.Centre, capsuleCollider.Enabled) = (Vector3.UnitY * charScript.collider_center, touchable);
    }

    protected virtual void WalkOn()
    {
        // Measured before the step, so the frame that lands on the point still leaves the old
        // distance, and 0 shows a frame later. The return then also spares Look a direction of no
        // length.
        target_dist = Vector3.Distance(Node.Position, nextPosition);
        if (target_dist == 0)
            return;
        Node.Rotation = Rotations.Slerp(Node.Rotation, Rotations.Look(nextPosition - Node.Position), Clock.Delta);
        // The speed is in units a second: at 0.5, a leg of 2 units takes about 4 seconds at any
        // frame rate.
        Node.Position = Maths.MoveTowards(Node.Position, nextPosition, move_speed * Clock.Delta);
    }

    /// <summary>
    /// The path finder's second axis runs against world Z, so both ends are negated, as in
    /// TownPlaces.IsStandable. The result replaces the whole list.
    /// </summary>
    protected virtual void MoveRoadCitizenTarget(Vector3 target) =>
        movePositionList = (m_findpath ??= new()).FindPathList(Node.Position.X, -Node.Position.Z, target.X, -target.Z);

    /// <summary>
    /// Needs at least one point, as [^1] throws on an empty list. With the goal first, the next
    /// point is the last element.
    /// </summary>
    protected void NextMovePosition()
    {
        HeadFor(movePositionList[^1]);
        movePositionList.RemoveAt(pathCount - 1);
    }

    /// <summary>
    /// Measures at once: a decision may come before the next WalkOn, and the 0 left from the last
    /// point would then pass for an arrival.
    /// </summary>
    protected void HeadFor(Vector3 point) =>
        (nextPosition, target_dist) = (point, Vector3.Distance(Node.Position, point));

    /// <summary>Sets off if it has not yet, and tells whether the next point has been reached.</summary>
    protected bool HasArrived()
    {
        if (nowAniType == e_CitizenAniType.Walk)
            return target_dist == 0;
        // Only Idle turns into Walk; any other pose is left as it is, and the answer stays false.
        if (nowAniType == e_CitizenAniType.Idle)
            nowAniType = e_CitizenAniType.Walk;
        return false;
    }

    /// <summary>Goes on from point to point, and tells whether the last has been reached.</summary>
    protected bool HasFinishedWay()
    {
        if (!HasArrived())
            return false;
        change_AITime = 0;
        // Of three points planned, SetsOut takes one, the first two arrivals take the others, and
        // the third arrival returns true.
        if (pathCount == 0)
            return true;
        NextMovePosition();
        return false;
    }

    /// <summary>Plans a way to a door or else to a road, and faces its first point.</summary>
    protected bool SetsOut(bool onGroundOnly = true)
    {
        // The road is tried only when the door fails. A refused place may already have replaced
        // movePositionList, so false does not mean that the list is unchanged.
        if (!Find_Target_FiedUnit(onGroundOnly) && !Find_Target_Road())
            return false;
        // From Idle, the next HasArrived starts the walk.
        nowAniType = e_CitizenAniType.Idle;
        NextMovePosition();
        return true;
    }

    protected void ShowTouchIcon(string emoNum, string emoAni, int bgNum = 1)
    {
        MakeLabEmoticon(emoNum, "", emoAni, bgNum: bgNum);
        SetTouchCallBack(Node, nameof(TouchOnCitizen));
    }

    protected void Say(string line, float seconds)
    {
        // A bubble still there is reused with the new line, so the figure holds one at a time.
        speechBubble = speechBubble.OrNull() ?? QzCitizenSpeechBubbleScript.Create();
        speechBubble.SpeechBubbleSetting(Node, line, seconds, isField: true);
    }

    static e_CitizenAccessoryType CartOf(e_CitizenAniType movement) =>
        movement switch
        {
            e_CitizenAniType.Kart_Full => e_CitizenAccessoryType.Kart_Full,
            e_CitizenAniType.Kart_Empty => e_CitizenAccessoryType.Kart_Empty,
            _ => e_CitizenAccessoryType.None,
        };

    bool Find_Target_FiedUnit(bool onGroundOnly) => Claims(TownPlaces.RandomDoor(DoorKinds, onGroundOnly));

    bool Find_Target_Road() => Claims(Units.GetRandomRoad());

    bool Claims(Vector3 place)
    {
        if (place.IsNowhere())
            return false;
        MoveRoadCitizenTarget(place);
        var (goals, owner) = GoalBook;
        // No way means no claim. The walker's own last goal is still in the book here, so a spot
        // within reach of it is refused too.
        if (pathCount == 0 || goals.HaveAGoal(movePositionList[0]))
            return false;
        // Dropping the old goal first leaves each owner with one entry.
        goals.SubGoalPos(owner);
        goals.AddGoalPos(owner, movePositionList[0]);
        return true;
    }

    IEnumerator Do_AI()
    {
        while (true)
        {
            // The wait comes first, so the first decision falls half a second after the start.
            yield return ExtraUtil.WaitDelay(DecisionSeconds);
            Decide();
        }
    }

    IEnumerator Do_Action()
    {
        while (true)
        {
            if (nowAniType == e_CitizenAniType.Walk)
                WalkOn();
            PassTime();
            yield return null;
        }
    }
}

/// <summary>A list of goals keeps walkers from all heading for one spot.</summary>
public static class GoalLists
{
    const float Elbowroom = 2;

    /// <summary>
    /// Strictly nearer than 2: a goal 1.9 away blocks the place, one exactly 2 away does not.
    /// </summary>
    public static bool HaveAGoal(this List<s_VipPos> goals, Vector3 position) =>
        goals.Exists(goal => Vector3.Distance(goal.vipPos, position) < Elbowroom);

    public static void AddGoalPos(this List<s_VipPos> goals, long owner, Vector3 position) =>
        goals.Add(new(owner, position));

    public static void SubGoalPos(this List<s_VipPos> goals, long owner) =>
        goals.RemoveAll(goal => goal.vipGuid == owner);
}
