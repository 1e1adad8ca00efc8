/*
 * Animates what reacts to the growing tower of the stack-up game: the camera, the player's
 * character and a pushing figure on each side. The character and side figures look each frame,
 * through TowerReach, for swinging blocks within reach, and hold on to the one they react to until
 * it has left, so that one pass gives one reaction. Calls from outside drive the rest: the
 * camera's climb, the character's jump to a new top and the side figures' step up. Most moves run
 * as routines over TowerTweens.Move or a similar loop, and a new camera or character move stops
 * the one before it, since both would write the same position. TowerCharController's
 * SetBlockWorldScaleY must run before its Init, which restores the positions recorded there.
 */
namespace Mewbury.Client.MiniGames;

/// <summary>A camera that climbs a level with every block from a height on, and slides back at the end.</summary>
public sealed class TowerCamera : Component
{
    public float gOverMoveTime = 1;
    public float gHeightUpTime = 0.5f;
    public int gTowerUpTrigger = 3;
    public Vector3 gOriginPos;
    public int gTowerHeight;
    Routine? climb;

    protected override void OnCreated() => gOriginPos = Node.LocalPosition;

    /// <summary>
    /// Starts the count of levels again as well; GameOver slides the camera back but leaves
    /// gTowerHeight as it was.
    /// </summary>
    public void ResetCamera()
    {
        Node.LocalPosition = gOriginPos;
        gTowerHeight = 0;
    }

    public void CameraHeightUp()
    {
        // With a trigger of 3 the first two blocks only count; the third lifts the camera to 1
        // above its origin, the fourth to 2.
        if (++gTowerHeight < gTowerUpTrigger)
            return;
        climb?.Stop();
        climb = Run(CoCameraHeightUp());
    }

    /// <summary>
    /// The goal is measured from the origin, not from where the camera is, so a climb cut short by
    /// the next block loses no height.
    /// </summary>
    IEnumerator CoCameraHeightUp() =>
        TowerTweens.Move(Node, gOriginPos + Vector3.UnitY * (gTowerHeight - gTowerUpTrigger + 1), gHeightUpTime);

    public void GameOver()
    {
        climb?.Stop();
        climb = Run(TowerTweens.Move(Node, gOriginPos, gOverMoveTime));
    }

    public void ExitBtnClick()
    {
        StopRoutines();
        climb = null;
    }
}

/// <summary>The player's own character on the tower: it hops over a swinging block and climbs onto one that is set.</summary>
public sealed class TowerCharacter : Component
{
    const int OwnCharacter = 1003;

    public Quaternion gCharQua = Quaternion.Identity;
    public Vector3 gCharScale = Vector3.One;
    public float gJumpSpeed = 2;
    public float gJumpHeight = 1.5f;
    public float gJumpToTopTime = 0.3f;
    public bool gIsJumpingToTop;
    public Node? gCharObj;
    public TowerBlock? gCurrentCol;
    /// <summary>
    /// The local position where a hop lands: the starting place after Init, then the top that the
    /// latest climb heads for.
    /// </summary>
    public Vector3 gJumpPrevPos;
    public float gBlockWorldScaleY;
    public bool gIsCanJump;
    Routine? hop,
        toTop;

    public bool IsJumpingToTop => gIsJumpingToTop;

    public void Init()
    {
        gCharObj = QzCharCustomizeManager.Instance.GetCopyCustomCharSetParent(Node, OwnCharacter);
        if (gCharObj is { } model)
            (model.LocalPosition, model.LocalScale, model.LocalRotation) = (Vector3.Zero, gCharScale, gCharQua);
        gJumpPrevPos = Node.LocalPosition;
        (gIsCanJump, gCurrentCol) = (true, null);
    }

    public void SetBlockWorldScaleY(float height) => gBlockWorldScaleY = height * 0.5f;

    /// <summary>A swinging block that comes into reach is hopped over, one at a time.</summary>
    protected override void OnUpdate()
    {
        // Release asks only about reach, not motion, so a block that stops within reach still
        // holds the character until it is out of reach or inactive. The search below can then take
        // another block in the same frame.
        if (!gIsCanJump && gCurrentCol is { } passing && !TowerReach.Touches(Node, passing))
            (gIsCanJump, gCurrentCol) = (true, null);
        if (!gIsCanJump || gCurrentCol is not null)
            return;
        foreach (var block in TowerReach.MovingBlocksNear(Node))
        {
            (gIsCanJump, gCurrentCol) = (false, block);
            // A hop takes over from a climb in progress; it still lands on the new top, because
            // the climb sets gJumpPrevPos before its first step.
            toTop?.Stop();
            hop?.Stop();
            hop = Run(CoJump());
            return;
        }
    }

    IEnumerator CoJump()
    {
        // Height over speed gives the time of the whole hop, split evenly: 1.5 / 2 is 0.75
        // seconds, so 0.375 up and 0.375 down.
        float half = gJumpHeight / gJumpSpeed * 0.5f;
        var start = Node.LocalPosition;
        yield return TowerTweens.Move(Node, start + Vector3.UnitY * gJumpHeight, half);
        // Comes down on the recorded place rather than on start, which may be in mid-air when the
        // hop interrupted another move.
        yield return TowerTweens.Move(Node, gJumpPrevPos, half);
    }

    public void CharJumpToTop(Vector3 worldPosition)
    {
        hop?.Stop();
        toTop?.Stop();
        toTop = Run(CoCharJumpToTop(worldPosition));
    }

    IEnumerator CoCharJumpToTop(Vector3 worldPosition)
    {
        gIsJumpingToTop = true;
        // gBlockWorldScaleY holds half a block's height, so a position at a block's centre becomes
        // one on its top.
        var target = worldPosition + Vector3.UnitY * gBlockWorldScaleY;
        // The flight runs in world space, but hops move the local position, so the landing place
        // is converted; without a parent the two are the same.
        gJumpPrevPos = Node.Parent?.PointToLocal(target) ?? target;
        var start = Node.Position;
        for (float elapsed = 0; elapsed < gJumpToTopTime; elapsed += Clock.Delta)
        {
            Node.Position = Vector3.Lerp(start, target, Math.Clamp(elapsed / gJumpToTopTime, 0, 1));
            yield return null;
        }
        Node.Position = target;
        gIsJumpingToTop = false;
    }

    public void ExitBtnClick()
    {
        StopRoutines();
        gCharObj.OrNull()?.Destroy();
        gCharObj = null;
    }
}

/// <summary>A figure beside the tower that pushes a swinging block away from its side.</summary>
public sealed class TowerNPC : Component
{
    public enum eTowerNPCDirType
    {
        NONE = -1,
        LEFT = 0,
        RIGHT = 1,
    }

    const int Figure = 1002;
    const string Controller = "NPCAnimator";
    const string Push = "Push";
    const string Idle = "Idle";

    public eTowerNPCDirType gTowerNPCDir = eTowerNPCDirType.NONE;
    public Quaternion gNPCQua = Quaternion.Identity;
    public Vector3 gNPCScale = Vector3.One;
    public StateAnimator? gAnimator;
    public Node? gNPCObj;
    public TowerBlock? gBlockCol;
    public bool gIsCanPush;
    Routine? pushing;

    public void Init()
    {
        gNPCObj.OrNull()?.Destroy();
        gNPCObj = Node.ShowOnStage(GameDataManager.Instance.GetCharacterPrefabByCharIndex(Figure));
        if (gNPCObj is { } model)
            (model.LocalPosition, model.LocalScale, model.LocalRotation) = (Vector3.Zero, gNPCScale, gNPCQua);
        gAnimator = gNPCObj?.GetInChildren<StateAnimator>();
        if (
            gAnimator is { } animator
            && GameResManager.Instance.LoadAniControllerResAssetBundle(e_ResourceType.MINIGAME, Controller) is { } graph
        )
            animator.Graph = graph;
        gIsCanPush = true;
    }

    /// <summary>
    /// Allows a push even while the last pushed block is still within reach, as the next block may
    /// come before that one leaves.
    /// </summary>
    public void SetBlock() => gIsCanPush = true;

    /// <summary>Pushes a block that travels away from this side, once, until it leaves or a new block comes.</summary>
    protected override void OnUpdate()
    {
        if (gBlockCol is { } pushed && !TowerReach.Touches(Node, pushed))
            (gBlockCol, gIsCanPush) = (null, true);
        if (!gIsCanPush)
            return;
        // Blocks turn round at the ends of their swing, so the left figure ignores one that is
        // arriving and reacts once it travels right. A direction of NONE is treated as the right
        // side.
        var away =
            gTowerNPCDir == eTowerNPCDirType.LEFT ? TowerBlock.eBlockDirType.RIGHT : TowerBlock.eBlockDirType.LEFT;
        foreach (var block in TowerReach.MovingBlocksNear(Node).Where(block => block.BlockDirType == away))
        {
            PushAni(block);
            return;
        }
    }

    /// <summary>
    /// Only the figure is animated; the block's own travel is not changed here.
    /// </summary>
    public void PushAni(TowerBlock block)
    {
        (gBlockCol, gIsCanPush) = (block, false);
        pushing?.Stop();
        pushing = Run(CoPushAni());
    }

    IEnumerator CoPushAni()
    {
        Play(Push);
        yield return null;
        // The length is read a frame after Push was asked for; without an animator the wait is
        // zero seconds.
        yield return Wait.Seconds(gAnimator?.Length ?? 0);
        Play(Idle);
    }

    /// <summary>Plays a state of the figure's graph; a model whose graph lacks it stands still.</summary>
    void Play(string state)
    {
        if (gAnimator is { } animator && animator.Graph.States.Any(known => known.Name == state))
            animator.Play(state);
    }

    public void ExitBtnClick()
    {
        StopRoutines();
        gNPCObj.OrNull()?.Destroy();
        gNPCObj = null;
    }
}

/// <summary>Holds the player's character and the two side figures.</summary>
public sealed class TowerCharController : Component
{
    public TowerCharacter gPlayerCharacter = null!;
    public TowerNPC gLeftNPC = null!,
        gRightNPC = null!;
    public float gNPCUpTime = 0.2f;
    public Vector3 gPlayerInitPos,
        gLeftInitPos,
        gRightInitPos;

    /// <summary>
    /// Also records where the three figures stand, as the places Init returns them to, so it must
    /// be called while they are at their starting positions.
    /// </summary>
    public void SetBlockWorldScaleY(float height)
    {
        (gPlayerInitPos, gLeftInitPos, gRightInitPos) = (
            gPlayerCharacter.Node.LocalPosition,
            gLeftNPC.Node.LocalPosition,
            gRightNPC.Node.LocalPosition
        );
        gPlayerCharacter.SetBlockWorldScaleY(height);
    }

    /// <summary>
    /// The player's character is only placed here. Its own Init has to come afterwards, because it
    /// takes the current position as the landing place of its hops.
    /// </summary>
    public void Init()
    {
        gPlayerCharacter.Node.LocalPosition = gPlayerInitPos;
        gLeftNPC.Node.LocalPosition = gLeftInitPos;
        gRightNPC.Node.LocalPosition = gRightInitPos;
        gLeftNPC.Init();
        gRightNPC.Init();
    }

    public bool IsCharJumpingToTop() => gPlayerCharacter.IsJumpingToTop;

    /// <summary>Both side figures may push again, and step up a level together.</summary>
    public void SetBlock()
    {
        gLeftNPC.SetBlock();
        gRightNPC.SetBlock();
        Run(CoSetBlock());
    }

    IEnumerator CoSetBlock()
    {
        // The left figure's height serves for both sides, which keeps them level; a step is one
        // unit, the same as the camera's.
        float from = gLeftNPC.Node.LocalPosition.Y;
        for (float elapsed = 0; elapsed < gNPCUpTime; elapsed += Clock.Delta)
        {
            SetY(from + Math.Clamp(elapsed / gNPCUpTime, 0, 1));
            yield return null;
        }
        SetY(from + 1);
    }

    void SetY(float y)
    {
        foreach (var side in new[] { gLeftNPC.Node, gRightNPC.Node })
            side.LocalPosition = side.LocalPosition with { Y = y };
    }

    public void ExitBtnClick()
    {
        StopRoutines();
        gPlayerCharacter.ExitBtnClick();
        gLeftNPC.ExitBtnClick();
        gRightNPC.ExitBtnClick();
    }
}

/// <summary>Whether a figure and a block meet: the block's width across the figure's place, at its height.</summary>
static class TowerReach
{
    const float Reach = 0.5f;

    public static bool Touches(Node figure, TowerBlock block)
    {
        // A block put back in its pool is inactive, so this also frees a figure that was still
        // holding on to it.
        if (!block.Node.IsActiveInTree)
            return false;
        var at = block.Node.PointToLocal(figure.Position);
        // Measured in the block's own space from its centre: a block 4 wide is met up to 2.5 to
        // either side and 1 above or below. Depth is not compared.
        return Math.Abs(at.X) <= block.BlockSizeX / 2 + Reach && Math.Abs(at.Y) <= Reach + 0.5f;
    }

    /// <summary>
    /// Blocks that were dropped or are falling no longer count as moving, so they start no hop or
    /// push.
    /// </summary>
    public static IEnumerable<TowerBlock> MovingBlocksNear(Node figure) =>
        Node.Everywhere<TowerBlock>().Where(block => block.IsMovingBlock && Touches(figure, block));
}

static class TowerTweens
{
    /// <summary>Moves a node's local position in a straight line over the time, and puts it exactly at the end.</summary>
    public static IEnumerator Move(Node node, Vector3 to, float seconds)
    {
        // Read when the routine first runs, not when Move is called, so the second leg of a hop
        // starts where the first ended.
        var from = node.LocalPosition;
        // With a time of zero the loop is skipped, which avoids dividing by it, and the node goes
        // straight to the end.
        for (float elapsed = 0; elapsed < seconds; elapsed += Clock.Delta)
        {
            node.LocalPosition = Vector3.Lerp(from, to, Math.Clamp(elapsed / seconds, 0, 1));
            yield return null;
        }
        node.LocalPosition = to;
    }
}
