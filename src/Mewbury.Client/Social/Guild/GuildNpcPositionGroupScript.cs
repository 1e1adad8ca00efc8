/*
 * Moves a guild hall cat between resting, idling and walking. NpcAniStart finds the animator and
 * sets aniStart; from then on OnUpdate counts aniDelayTime down and a die picks an idle or a walk.
 * An idle runs as a routine, a walk advances frame by frame while aniWalkCheck is set. Each of
 * them sets aniStart again when it ends or when its clip or graph is missing, and that keeps the
 * cycle going.
 */
using Mewbury.Art;

namespace Mewbury.Client.Social;

/// <summary>
/// A guild cat that stands at a random place on a line of the guild hall, now and then plays a short idle, and now and
/// then walks to another place on the line. It waits for <see cref="NpcAniStart"/>.
/// </summary>
public sealed class GuildNpcPositionGroupScript : Component
{
    const float RestAfterIdle = 3;
    const float RestAfterWalk = 1;
    const float Settle = 0.1f;
    const float Arrived = 0.01f;
    const int Choices = 2;
    const int WalkChoice = 1;

    /// <summary>Degrees about the vertical axis that turn the model towards a place to its right, or its left.</summary>
    const float FacingRight = 270;
    const float FacingLeft = 90;

    public int leftPosition = -430;
    public int rightPosition = 430;
    public bool aniStart;
    public string aniConUrl = GuildHallMotions.Folder;
    public StateAnimator? animator;
    public string[] aniList =
    [
        "Type01_Field_Comp",
        "Type01_Field_Idle01",
        "Type01_Field_Refuse",
        "Type01_Field_Thanks",
    ];
    public string aniWalk = "Type01_Field_Walk";
    public float aniDelayTime = 0.5f;
    public float moveSpeed = 0.5f;
    public bool aniWalkCheck;
    public Node? walkEndPositionObj;

    static GameResManager Resources => GameResManager.Instance;

    /// <summary>
    /// The random place replaces X alone, so the cat keeps the height and depth that its node was
    /// given.
    /// </summary>
    protected override void OnCreated() => Node.LocalPosition = Node.LocalPosition with { X = RandomPlace() };

    /// <summary>
    /// Stopping the routines cuts off an idle in progress, which would otherwise set aniStart later
    /// by itself. Without an animator below the node the cat just stands.
    /// </summary>
    public void NpcAniStart()
    {
        StopRoutines();
        animator = Node.GetInChildren<StateAnimator>();
        if (animator is not null)
            aniStart = true;
    }

    protected override void OnUpdate()
    {
        if (aniStart)
            CountDown();
        if (aniWalkCheck)
            Walking();
    }

    int RandomPlace() => Dice.Range(leftPosition, rightPosition);

    /// <summary>
    /// Clears aniStart before the choice, so nothing new begins until the chosen motion sets it
    /// again. The rest after an idle is stored here already; a finished walk replaces it with its
    /// own shorter one.
    /// </summary>
    void CountDown()
    {
        aniDelayTime -= Clock.Delta;
        if (aniDelayTime >= 0)
            return;
        (aniStart, aniDelayTime) = (false, RestAfterIdle);
        // The upper bound is exclusive, as the index into aniList also needs, so the die gives 0
        // for an idle or 1 for a walk.
        if (Dice.Range(0, Choices) == WalkChoice)
            NpcAniWalk();
        else
            NpcAniEtc();
    }

    /// <summary>Plays one of the idles, found by its name in the hall's folder.</summary>
    public void NpcAniEtc()
    {
        var clip = Assets.Find<Clip>(aniConUrl + aniList[Dice.Range(0, aniList.Length)]);
        if (clip is null || Assets.Find<AnimatorGraph>(aniConUrl + GuildHallMotions.Controller) is not { } graph)
        {
            // With nothing to play the cycle must go on, so the cat tries again after the rest of
            // 3 seconds that CountDown has stored.
            aniStart = true;
            return;
        }
        TakeClip(graph, clip);
        Run(PlayOnce(clip));
    }

    /// <summary>
    /// Raises the flag for the length of the clip, with a tenth of a second before and after it.
    /// The cat counts down again only after the last wait, so a clip of 2 seconds holds it for
    /// about 2.2.
    /// </summary>
    IEnumerator PlayOnce(Clip clip)
    {
        yield return Wait.Seconds(Settle);
        animator!.SetFlag(GuildHallMotions.Flag, true);
        yield return Wait.Seconds(clip.Length);
        animator.SetFlag(GuildHallMotions.Flag, false);
        yield return Wait.Seconds(Settle);
        aniStart = true;
    }

    /// <summary>Walks to a random place of the line, facing the way it goes.</summary>
    public void NpcAniWalk()
    {
        var clip = Resources.LoadAnimationRes(e_ResourceType.GUILD_ANI, aniWalk);
        var graph = Resources.LoadAniControllerRes(e_ResourceType.GUILD_ANI, GuildHallMotions.Controller);
        if (clip is null || graph is null)
        {
            aniStart = true;
            return;
        }
        TakeClip(graph, clip);
        animator!.SetFlag(GuildHallMotions.Flag, true);
        var target = WalkTarget();
        // The target takes the cat's own local position with another X, so the walk stays on the
        // line.
        target.LocalPosition = Node.LocalPosition with { X = RandomPlace() };
        animator.Node.LocalEuler = new(0, target.Position.X > Node.Position.X ? FacingRight : FacingLeft, 0);
        aniWalkCheck = true;
    }

    /// <summary>
    /// Changes the graph only when it differs, as idle and walk load theirs by different ways, and
    /// restarts the animator for a new one. The clip goes into the slot last, on the graph that
    /// will play it.
    /// </summary>
    void TakeClip(AnimatorGraph graph, Clip clip)
    {
        if (animator!.Graph != graph)
        {
            animator.Graph = graph;
            animator.Restart();
        }
        animator.Override(GuildHallMotions.Slot, clip);
    }

    /// <summary>
    /// The target is a sibling of the cat, so local positions of both mean the same space. It is
    /// made once and used for later walks, and made anew if it no longer exists.
    /// </summary>
    Node WalkTarget()
    {
        if (!walkEndPositionObj.Exists())
        {
            walkEndPositionObj = new Node("Walk end") { Layer = Node.Layer };
            walkEndPositionObj.SetParent(Node.Parent);
        }
        return walkEndPositionObj!;
    }

    void Walking()
    {
        var (from, to) = (Node.Position, walkEndPositionObj!.Position);
        float distance = Vector3.Distance(from, to);
        float step = moveSpeed * Clock.Delta;
        // A step that would reach or pass the target lands on it, which also avoids dividing by a
        // distance of zero. Otherwise the cat covers step / distance of the way: with a step of
        // 0.01 and 0.1 to go, a tenth.
        Node.Position = distance <= step ? to : from + (to - from) * (step / distance);
        if (Vector3.Distance(Node.Position, to) >= Arrived)
            return;
        animator!.SetFlag(GuildHallMotions.Flag, false);
        animator.Node.LocalRotation = Quaternion.Identity;
        (aniWalkCheck, aniStart, aniDelayTime) = (false, true, RestAfterWalk);
    }
}
