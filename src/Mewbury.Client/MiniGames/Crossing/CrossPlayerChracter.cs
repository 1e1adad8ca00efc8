/*
 * Moves the player's figure block by block, from touch to landing or death. Creation builds the
 * body zone and the sensors, and MakeChar must follow before any hop, since it supplies the game,
 * the home parent and the full body height. Sensors keep lists of reachable blocks and boards;
 * JumpAction picks a target from them, CoHop carries the character there, and JumpEnd reports the
 * score, attaches it to a floating board and allows the next hop. Contacts of the body zone lead
 * through the block or walker to a game-over method, then to Die, which tells the game to end or
 * revive the run.
 */
namespace Mewbury.Client.MiniGames;

/// <summary>
/// The player's own character in the lane-crossing game. It hops one block forward, left or right, finding its
/// target with three sensors; it scores on a forward landing, rides the boards it lands on, and dies by drowning, by
/// a walker or a side of the view, or when the time runs out.
/// </summary>
public sealed class CrossPlayerChracter : Component
{
    /// <summary>
    /// The values index gJumpRotList, so both must keep the same order.
    /// </summary>
    public enum eCharJumpDir
    {
        Foward = 0,
        Left = 1,
        Right = 2,
    }

    /// <summary>The sound rows of the character.</summary>
    public struct sCrossPlayerSound
    {
        public int gJumpNum;
        public int gCollisionNum;
        public int gDrownNum;
    }

    /// <summary>
    /// Height of the body zone during a hop. Around the centre at 0.6, the resting height of 1.2
    /// reaches from 0 to 1.2, while 0.5 reaches only from 0.35 to 0.85, clear of the block tops
    /// passed on the way.
    /// </summary>
    const float HopColliderHeight = 0.5f;

    /// <summary>The player's cat is drawn larger than in the town, to stand out on blocks two units wide.</summary>
    const float ModelSlotScale = 1.8f;
    const float HiddenAfterDeath = 5;
    const float SideDeathHeight = 0.5f;
    const float Gravity = 9.8f;
    /// <summary>
    /// Scales gOverForce into a starting speed: 20 * 0.15 throws the character at 3 units a second.
    /// </summary>
    const float PushScale = 0.15f;

    static readonly Vector3 BodyCentre = new(0, 0.6f, 0);

    /// <summary>
    /// The sensors reach from below the character's feet to above them: standing on a board, a rider's height above
    /// the water, they still find the blocks and the boards around it, so that it can hop off.
    /// </summary>
    internal const float SensorHeight = 1.5f;
    static readonly Vector3 BodySize = new(0.8f, 1.2f, 0.8f);

    public Node gCharParentTrf = null!;
    public string gIdleTrigger = "None_Idle01",
        gJumpReadyTrigger = "None_Idle01",
        gCrouchTrigger = "None_Idle01",
        gJump1Trigger = "None_Walk",
        gJump2Trigger = "None_Walk",
        gJump3Trigger = "None_Walk";
    /// <summary>
    /// This, the hop height and the turn time are only defaults; MakeChar replaces them from the
    /// season table.
    /// </summary>
    public float gJumpTime = 0.625f;
    public float gJumpHeight = 0.1f;

    /// <summary>How high the character stands above a block, whose top is at its own height.</summary>
    public float gJumpEndYOffset;
    /// <summary>
    /// Turns of the model about Y, in degrees, indexed by eCharJumpDir: forward 0, left -90, right
    /// 90.
    /// </summary>
    public readonly List<Vector3> gJumpRotList = [Vector3.Zero, new(0, -90, 0), new(0, 90, 0)];
    public float gJumpRotInterpolTime = 0.3f;
    public Vector3 gCharScale = Vector3.One;
    public Vector3 gOverRot = new(0, 12, 0);
    public float gOverForce = 20;
    public CrossTriggerZone gPlayerCol = null!;
    public CrossMiniGame gCrossMiniGame = null!;
    public Node? gCustomCharObj;
    /// <summary>
    /// The parent to go back to when the character leaves a board, taken in MakeChar.
    /// </summary>
    public Node? gOriginalParent;
    public Node? gNextJumpTrf;
    /// <summary>
    /// Set together with gNextJumpTrf when the target is a board, and null when it is a block;
    /// JumpEnd reads it to decide whether the character rides.
    /// </summary>
    public Node? gWaterBoardTrf;
    public bool gIsJumping;
    public bool gIsGameOver;
    /// <summary>
    /// Targets within each sensor, in the order they came in. That order matters, because the first
    /// block decides whether the way ahead counts as water.
    /// </summary>
    public readonly List<Node> gFrontJumpToList = [],
        gLeftJumpToList = [],
        gRightJumpToList = [];
    public readonly List<Node> gFrontWaterTopList = [],
        gLeftWaterTopList = [],
        gRightWaterTopList = [];
    public eCharJumpDir gCurrentRot = eCharJumpDir.Foward;
    public float gOriginalPlayerColY;
    public float gDeathCheckTime;
    public bool gIsCanRebirth;
    public sCrossPlayerSound gPlayerSound = new()
    {
        gJumpNum = Sounds.Click,
        gCollisionNum = Sounds.Click,
        gDrownNum = Sounds.Click,
    };

    /// <summary>
    /// Each routine has its own handle, so a new turn or crouch can replace the old one without
    /// disturbing a hop in progress.
    /// </summary>
    Routine? crouch,
        turn,
        hop,
        tumble;

    public bool IsCanRebirth
    {
        get => gIsCanRebirth;
        set => gIsCanRebirth = value;
    }

    /// <summary>A character with its body, its three sensors and its model slot, under the game.</summary>
    public static CrossPlayerChracter Create(CrossMiniGame game, Node parent)
    {
        var node = new Node("CrossPlayer", parent);
        var player = node.Add<CrossPlayerChracter>();
        player.gCharParentTrf = new Node("Model", node) { LocalScale = new(ModelSlotScale) };
        var triggers = game.Triggers;
        player.gPlayerCol = triggers.Add(
            node,
            CrossZoneKind.Body,
            BodyCentre,
            BodySize,
            CrossZoneKind.Block,
            CrossZoneKind.Walker,
            CrossZoneKind.Clover,
            CrossZoneKind.DeathZone
        );
        player.gPlayerCol.Entered = player.BodyEntered;
        // The sensors hang from the character's node and not from its model, so they keep their
        // places one block ahead, left and right when CoTurn turns the model.
        CrossPlayerFrontCol.Create(player, triggers, new(0, 0, game.gZOffset));
        CrossPlayerSideCol.Create(
            player,
            triggers,
            CrossPlayerSideCol.ePlayerSideColType.LEFT,
            new(-game.gXOffset, 0, 0)
        );
        CrossPlayerSideCol.Create(
            player,
            triggers,
            CrossPlayerSideCol.ePlayerSideColType.RIGHT,
            new(game.gXOffset, 0, 0)
        );
        return player;
    }

    /// <summary>A block or board coming into or going out of a sensor: occupied blocks are never a target.</summary>
    internal static void Track(CrossTriggerZone other, bool isAdd, Action<bool, Node> block, Action<bool, Node> board)
    {
        if (other.Node.Get<CrossMapTileBlock>() is { } found)
        {
            // The flag is read on the way out as well as on the way in, so it must not change
            // while the block is inside a sensor.
            if (!found.gIsHasBlockObj)
                block(isAdd, other.Node);
        }
        else if (other.Node.Get<CrossWaterFootBoard>() is not null || other.Node.Get<CrossWaterStayBoard>() is not null)
            board(isAdd, other.Node);
    }

    static void AddOrDel(List<Node> list, bool isAdd, Node trf)
    {
        // A node is listed once however often it is reported, and removing one that is not listed
        // does nothing.
        if (isAdd && !list.Contains(trf))
            list.Add(trf);
        else if (!isAdd)
            list.Remove(trf);
    }

    public void AddOrDelFrontJumpTo(bool isAdd, Node trf) => AddOrDel(gFrontJumpToList, isAdd, trf);

    public void AddOrDelFrontWaterTop(bool isAdd, Node trf) => AddOrDel(gFrontWaterTopList, isAdd, trf);

    public void AddOrDelLeftJumpTo(bool isAdd, Node trf) => AddOrDel(gLeftJumpToList, isAdd, trf);

    public void AddOrDelLeftWaterTop(bool isAdd, Node trf) => AddOrDel(gLeftWaterTopList, isAdd, trf);

    public void AddOrDelRightJumpTo(bool isAdd, Node trf) => AddOrDel(gRightJumpToList, isAdd, trf);

    public void AddOrDelRightWaterTop(bool isAdd, Node trf) => AddOrDel(gRightWaterTopList, isAdd, trf);

    void BodyEntered(CrossTriggerZone other)
    {
        // The first match wins. A side of the view is told by its zone's kind, after the
        // components have been tried.
        if (other.Node.Get<CrossMapTileBlock>() is { } block)
            block.PlayerEntered(this);
        else if (other.Node.Get<CrossNPCObj>() is { } walker)
            walker.PlayerEntered(this);
        else if (other.Node.Get<CrossClover>() is { } clover)
            clover.PlayerEntered(this);
        else if (other.Kind == CrossZoneKind.DeathZone)
        {
            // The push goes sideways and up, never along Z. Three units right of the zone gives
            // (3, 0.5, 0), which becomes about (0.99, 0.16, 0).
            var away = Node.Position - other.Node.Position;
            CollisionGameOver(CrossMaths.Normalized(new Vector3(away.X, SideDeathHeight, 0)));
        }
    }

    public void MakeChar(CrossMiniGame crossGame)
    {
        var table = SeasonEventManager.Instance.gCrossGameData;
        (gJumpTime, gJumpHeight, gJumpRotInterpolTime) = (table.jumpTime, table.jumpHeight, table.rotInterpolTime);
        (gCharScale, gCrossMiniGame) = (Vector3.One, crossGame);
        // The node must already stand under its lasting parent here, as each hop off a board
        // returns it there.
        gOriginalParent = Node.Parent;
        // Read before the first hop shrinks the zone, so that JumpEnd can restore the full height.
        gOriginalPlayerColY = gPlayerCol.Size.Y;
        gCustomCharObj = QzCharCustomizeManager.Instance.GetCopyCustomCharSetParent(
            gCharParentTrf,
            QzCharCustomizeManager.UserModel
        );
        gCustomCharObj?.LocalScale = gCharScale;
        // The model has only just been added, so it needs the layer now; the game's camera would
        // not draw it otherwise.
        gCharParentTrf.SetTreeLayer(Node.Layer);
        SetAnimationTrigger(gIdleTrigger);
    }

    /// <summary>Plays a state at once on the character's model.</summary>
    public void SetAnimationTrigger(string name) => MiniGameResultParts.Play(gCustomCharObj, name);

    /// <summary>The crouch on touching down, until the finger lets go.</summary>
    public void JumpReady()
    {
        if (gIsJumping)
            return;
        SetAnimationTrigger(gJumpReadyTrigger);
        crouch?.Stop();
        crouch = Run(CoCrouch());
    }

    IEnumerator CoCrouch()
    {
        // Lets a frame and then the turn time pass before the crouch; JumpAction stops the wait if
        // the finger lets go sooner.
        yield return null;
        yield return Wait.Seconds(gJumpRotInterpolTime);
        SetAnimationTrigger(gCrouchTrigger);
    }

    public void JumpAction(eCharJumpDir dir)
    {
        // A request made during a hop is dropped, not queued.
        if (gIsGameOver || gIsJumping)
            return;
        (gNextJumpTrf, gWaterBoardTrf) = (null, null);
        // The checks return whether there is a target and leave it in gNextJumpTrf, and in
        // gWaterBoardTrf for a board; both were cleared above so that no earlier target survives.
        bool found = dir switch
        {
            eCharJumpDir.Right => CheckRight(),
            eCharJumpDir.Left => CheckLeft(),
            eCharJumpDir.Foward => CheckFront(),
            _ => false,
        };
        // Stopped even when no hop follows, or a late crouch would replace the idle state set
        // below.
        crouch?.Stop();
        if (!found || gNextJumpTrf is null)
        {
            SetAnimationTrigger(gIdleTrigger);
            return;
        }
        Sfx.Play(gPlayerSound.gJumpNum);
        gPlayerCol.Size = gPlayerCol.Size with { Y = HopColliderHeight };
        // Leaves the board being ridden, which would otherwise go on carrying the character during
        // the hop.
        if (Node.Parent != gOriginalParent)
            Node.SetParent(gOriginalParent, keepWorldPose: true);
        if (dir == eCharJumpDir.Foward)
            gCrossMiniGame.CameraJumpMove(true);
        SetAnimationTrigger(Dice.Pick([gJump1Trigger, gJump2Trigger, gJump3Trigger]));
        // Also records the direction for JumpEnd, which uses it to tell a forward landing, so it
        // must be set before the hop starts.
        if (dir != gCurrentRot)
        {
            gCurrentRot = dir;
            turn?.Stop();
            turn = Run(CoTurn());
        }
        hop = Run(CoHop(gNextJumpTrf));
    }

    static List<Node> Live(List<Node> list)
    {
        // Nodes destroyed or hidden while inside a sensor are dropped from the list itself; one
        // dropped here comes back only when its sensor adds it again.
        list.RemoveAll(each => !each.Exists() || !each.IsActiveInTree);
        return list;
    }

    /// <summary>Of the first two, the one nearer the character across the lane; a tie takes the first.</summary>
    Node Nearer(List<Node> list)
    {
        // Callers check for an empty list first, as index 0 would throw. Entries after the second
        // are not considered.
        if (list.Count < 2)
            return list[0];
        float x = Node.Position.X;
        return MathF.Abs(list[1].Position.X - x) < MathF.Abs(list[0].Position.X - x) ? list[1] : list[0];
    }

    /// <summary>
    /// A node without a block component counts as not water.
    /// </summary>
    static bool IsWater(Node block) =>
        block.Get<CrossMapTileBlock>()?.gMapTileBlockType == CrossMapTileBlock.eMapTileBlockType.WATER;

    public bool CheckFront()
    {
        var blocks = Live(gFrontJumpToList);
        var boards = Live(gFrontWaterTopList);
        if (blocks.Count == 0)
            return false;
        // Over water a board is preferred; with none in reach the hop goes to the water block
        // itself. A board without any block in the list gives no hop, because of the count check
        // above.
        if (IsWater(blocks[0]) && boards.Count > 0)
            gNextJumpTrf = gWaterBoardTrf = Nearer(boards);
        else
            gNextJumpTrf = Nearer(blocks);
        return true;
    }

    public bool CheckLeft() => CheckSide(Live(gLeftJumpToList), Live(gLeftWaterTopList));

    public bool CheckRight() => CheckSide(Live(gRightJumpToList), Live(gRightWaterTopList));

    bool CheckSide(List<Node> blocks, List<Node> boards)
    {
        if (blocks.Count == 0)
            return false;
        // Ground takes the first block, and water the first board. Water without a board takes the
        // second block if there is one: two blocks give index 1, a single one index 0.
        if (!IsWater(blocks[0]))
            gNextJumpTrf = blocks[0];
        else if (boards.Count > 0)
            gNextJumpTrf = gWaterBoardTrf = boards[0];
        else
            gNextJumpTrf = blocks.Count >= 2 ? blocks[1] : blocks[0];
        return true;
    }

    IEnumerator CoTurn()
    {
        var target = Rotations.Euler(gJumpRotList[(int)gCurrentRot]);
        for (float t = 0; t <= gJumpRotInterpolTime; t += Clock.Delta)
        {
            // Each step starts from the rotation reached so far, not from the first one, so the
            // turn is quick early and eases in. At half the time it covers half of what remains;
            // the line after the loop sets the exact angle.
            gCharParentTrf.LocalRotation = Rotations.Slerp(
                gCharParentTrf.LocalRotation,
                target,
                t / gJumpRotInterpolTime
            );
            yield return null;
        }
        gCharParentTrf.LocalRotation = target;
    }

    /// <summary>The arc of a hop to a block or a board, following a board that moves meanwhile.</summary>
    IEnumerator CoHop(Node target)
    {
        gIsJumping = true;
        gCrossMiniGame.gIsPlayerJumping = true;
        float half = gJumpTime / 2;
        var start = Node.Position;
        float landing = LandingHeight(target);
        // Speeds are spread over the whole gJumpTime but each acts for half of it. Between level
        // blocks at height 0 with the default fields, top is 0.1 and both speeds are 0.16 a
        // second, so the character rises about 0.05 and comes down again.
        float top = gJumpHeight + target.Position.Y + landing;
        float rise = (top - start.Y) / gJumpTime;
        float fall = (top - (target.Position.Y + landing)) / gJumpTime;
        for (float t = 0; t <= gJumpTime; t += Clock.Delta)
        {
            float f = Math.Clamp(t / gJumpTime, 0, 1);
            var goal = target.Position;
            float y = Node.Position.Y + (t < half ? rise : -fall) * Clock.Delta;
            // A step whose height is out of bounds moves nothing, X and Z included. As f comes
            // from elapsed time, a later step catches up.
            if ((t < half && y < top) || (t >= half && y > start.Y))
                Node.Position = new(start.X + (goal.X - start.X) * f, y, start.Z + (goal.Z - start.Z) * f);
            yield return null;
        }
        var end = target.Position;
        // Puts the character exactly on the target, wherever the last step left it.
        Node.Position = new(end.X, end.Y + landing, end.Z);
        JumpEnd();
    }

    /// <summary>
    /// A floating board's offset comes first, then a standing board's, then the offset for plain
    /// blocks.
    /// </summary>
    float LandingHeight(Node target) =>
        target.Get<CrossWaterFootBoard>()?.gYOffset ?? target.Get<CrossWaterStayBoard>()?.gYOffset ?? gJumpEndYOffset;

    public void JumpEnd()
    {
        if (gCurrentRot == eCharJumpDir.Foward)
        {
            // A board has no block component and so scores, as ground does; a bare water block
            // does not.
            bool scores =
                gNextJumpTrf?.Get<CrossMapTileBlock>() is not { } block
                || block.gMapTileBlockType == CrossMapTileBlock.eMapTileBlockType.GROUND;
            if (!gIsGameOver && scores)
            {
                gCrossMiniGame.GameScore(1);
                gCrossMiniGame.NextTutorial();
            }
            gCrossMiniGame.CameraJumpMove(false);
        }
        gIsJumping = false;
        gCrossMiniGame.gIsPlayerJumping = false;
        SetAnimationTrigger(gIdleTrigger);
        // Only a floating board is ridden. Blocks and standing boards take this branch, which
        // stops the camera following a board and gives the body its full height, so it reaches
        // down to what lies under the feet.
        if (gWaterBoardTrf?.Get<CrossWaterFootBoard>() is not { } board)
        {
            gCrossMiniGame.ChangeCameraSmooth(false, 0);
            gPlayerCol.Size = gPlayerCol.Size with { Y = gOriginalPlayerColY };
            return;
        }
        // As a child of the board the character drifts and dips with it until the next hop or a
        // collision. The body zone keeps its hop height meanwhile.
        Node.SetParent(board.Node, keepWorldPose: true);
        board.SetPlayerOn();
        gCrossMiniGame.ChangeCameraSmooth(true, board.gMoveSpeed);
    }

    public void WaterGameOver()
    {
        // Only the first death counts; later contacts return here.
        if (gIsGameOver)
            return;
        gIsGameOver = true;
        Sfx.Play(gPlayerSound.gDrownNum);
        StopAll();
        // No spin and no push: a drowned character sinks straight down.
        gOverRot = Vector3.Zero;
        gPlayerCol.Enabled = false;
        tumble = Run(CoTumble(Vector3.Zero));
        gCrossMiniGame.WaterDeadParticle(Node.Position);
        Die(UIPanelCrossMiniGame.eCrossDeadType.WATER_DEAD);
    }

    /// <summary>
    /// Expects a unit vector, or zero for no push, since its length scales the throw.
    /// </summary>
    public void CollisionGameOver(Vector3 dir)
    {
        if (gIsGameOver)
            return;
        gIsGameOver = true;
        Sfx.Play(gPlayerSound.gCollisionNum);
        StopAll();
        // Off the board first, so that the fall is not carried along with it.
        if (Node.Parent != gOriginalParent)
            Node.SetParent(gOriginalParent, keepWorldPose: true);
        gPlayerCol.Enabled = false;
        tumble = Run(CoTumble(dir * gOverForce * PushScale));
        Die(UIPanelCrossMiniGame.eCrossDeadType.COLLISION);
    }

    void Die(UIPanelCrossMiniGame.eCrossDeadType type)
    {
        // With a revival armed, neither the cause of death nor the end of the game is reported;
        // the game fades in instead.
        if (gIsCanRebirth)
        {
            gCrossMiniGame.Rebirth();
            return;
        }
        gCrossMiniGame.SetGameOverType(type);
        gCrossMiniGame.EndGame();
    }

    /// <summary>
    /// Called by the game's clock once the time falls below zero. It hides the character at once
    /// without a tumble and does not go through Die, so an armed revival has no effect.
    /// </summary>
    public void TimeOver()
    {
        StopAll();
        Node.SetActive(false);
        gCrossMiniGame.SetGameOverType(UIPanelCrossMiniGame.eCrossDeadType.TIME_OVER);
        gCrossMiniGame.EndGame();
    }

    /// <summary>The fall after death: pushed, pulled down, spinning, and hidden after a while.</summary>
    IEnumerator CoTumble(Vector3 velocity)
    {
        for (gDeathCheckTime = 0; gDeathCheckTime < HiddenAfterDeath; gDeathCheckTime += Clock.Delta)
        {
            // Speed builds up before the move. From rest the fall covers roughly 122 units in the
            // five seconds before the character is hidden.
            velocity.Y -= Gravity * Clock.Delta;
            Node.Position += velocity * Clock.Delta;
            // Applied once a frame, not scaled by time: 12 degrees makes a full turn in 30 frames.
            Node.LocalRotation *= Rotations.Euler(gOverRot);
            yield return null;
        }
        Node.SetActive(false);
    }

    void StopAll()
    {
        crouch?.Stop();
        turn?.Stop();
        hop?.Stop();
        tumble?.Stop();
        // A stopped hop never reaches JumpEnd, so the flag is cleared here.
        gIsJumping = false;
    }

    public void AddClover(bool isDouble)
    {
        // A clover touched after death is not counted.
        if (!gIsGameOver)
            gCrossMiniGame.AddClover(isDouble);
    }

    public void ExitGame() => StopRoutines();
}

/// <summary>The sensor ahead of the character, as wide as the table says, which finds the blocks and boards in front.</summary>
public sealed class CrossPlayerFrontCol : Component
{
    public CrossPlayerChracter gCrossPlayer = null!;

    internal static void Create(CrossPlayerChracter player, CrossTriggers triggers, Vector3 place)
    {
        var node = new Node("FrontCol", player.Node) { LocalPosition = place };
        var sensor = node.Add(new CrossPlayerFrontCol { gCrossPlayer = player });
        // A wide sensor can hold several columns of the next row at once, which is why CheckFront
        // chooses the nearer of two. Its depth of 1 keeps it within a single row.
        float width = SeasonEventManager.Instance.gCrossGameData.frontColX;
        var zone = triggers.Add(
            node,
            CrossZoneKind.Sensor,
            Vector3.Zero,
            new(width, CrossPlayerChracter.SensorHeight, 1),
            CrossZoneKind.Block,
            CrossZoneKind.Board
        );
        zone.Entered = other => sensor.Heard(other, isAdd: true);
        zone.Left = other => sensor.Heard(other, isAdd: false);
    }

    void Heard(CrossTriggerZone other, bool isAdd) =>
        CrossPlayerChracter.Track(other, isAdd, gCrossPlayer.AddOrDelFrontJumpTo, gCrossPlayer.AddOrDelFrontWaterTop);
}

/// <summary>A sensor beside the character, which finds the blocks and boards on its side.</summary>
public sealed class CrossPlayerSideCol : Component
{
    public enum ePlayerSideColType
    {
        LEFT = 0,
        RIGHT = 1,
    }

    /// <summary>
    /// At rest, two units to the side, it spans 1.5 to 2.5 and meets one block. Drifted by 1 on a
    /// board it spans 2.5 to 3.5 and touches both the block ending at 2.95 and the one starting at
    /// 3.05.
    /// </summary>
    static readonly Vector3 Size = new(1, CrossPlayerChracter.SensorHeight, 1);

    public ePlayerSideColType gSideColType;
    public CrossPlayerChracter gCrossPlayer = null!;

    internal static void Create(
        CrossPlayerChracter player,
        CrossTriggers triggers,
        ePlayerSideColType side,
        Vector3 place
    )
    {
        var node = new Node($"{side}Col", player.Node) { LocalPosition = place };
        var sensor = node.Add(new CrossPlayerSideCol { gSideColType = side, gCrossPlayer = player });
        var zone = triggers.Add(
            node,
            CrossZoneKind.Sensor,
            Vector3.Zero,
            Size,
            CrossZoneKind.Block,
            CrossZoneKind.Board
        );
        zone.Entered = other => sensor.Heard(other, isAdd: true);
        zone.Left = other => sensor.Heard(other, isAdd: false);
    }

    void Heard(CrossTriggerZone other, bool isAdd)
    {
        // Both sides share this class, and the side set at creation selects which pair of the
        // character's lists is updated.
        if (gSideColType == ePlayerSideColType.LEFT)
            CrossPlayerChracter.Track(other, isAdd, gCrossPlayer.AddOrDelLeftJumpTo, gCrossPlayer.AddOrDelLeftWaterTop);
        else
            CrossPlayerChracter.Track(
                other,
                isAdd,
                gCrossPlayer.AddOrDelRightJumpTo,
                gCrossPlayer.AddOrDelRightWaterTop
            );
    }
}
