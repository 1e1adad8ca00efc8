namespace Mewbury.Driver;

// The lane crossing, played as a player watching the lanes would: a quick tap hops forward, a quick swipe side-steps,
// and each is made only when what the player sees makes it safe, or, to drown, when it is not.
public sealed partial class Player
{
    const string CrossInput = "CrossInput";

    /// <summary>Further than the screen's cut between a tap and a swipe, in pixels.</summary>
    const float SwipeLength = 160;

    /// <summary>How long a walker must stay clear of the character's column for a hop onto its road to be safe.</summary>
    const float RoadCrossingSeconds = 1.6f;

    /// <summary>Half a walker's width and half the character's, and a little room.</summary>
    const float WalkerClearance = 1.4f;

    /// <summary>How far past the middle, in its own way, a board may be for a hop onto it to leave time to act.</summary>
    const float BoardRoom = 2.5f;

    /// <summary>Within this of the side zones a board is left at once: further on it carries the character off.</summary>
    const float SafeBoardX = 4.5f;

    /// <summary>How far a thing of the game stands from the middle of the lanes.</summary>
    public static float Across(Node thing) => thing.Position.X - LaneGame.Node.Position.X;

    static UIPanelCrossMiniGame? LaneScreen => UiManager.Instance.Shown<UIPanelCrossMiniGame>(e_UiPanel.CrossMiniGame);

    static CrossMiniGame LaneGame => LaneScreen!.gCrossGame!;

    static CrossPlayerChracter LaneRunner => LaneGame.gPlayer!;

    /// <summary>Whether the character can be moved: the run is on, and it is not in the air.</summary>
    public bool CanHop => LaneScreen?.gCrossGame is { IsGameOver: false, IsPlayerJumping: false };

    /// <summary>Whether the character stands on a floating board.</summary>
    public static bool RidesABoard => LaneRunner.Node.Parent?.Get<CrossWaterFootBoard>() is not null;

    /// <summary>A quick tap in the middle of the game: one hop forward.</summary>
    public void HopForward()
    {
        Press(CrossInput);
        World.Input.Release();
        Step();
    }

    /// <summary>A quick swipe from the middle of the game: one hop to that side.</summary>
    public void SideStep(CrossPlayerChracter.eCharJumpDir side)
    {
        Press(CrossInput);
        float way = side == CrossPlayerChracter.eCharJumpDir.Right ? 1 : -1;
        World.Input.MoveTo(Pointer.Position + new Vector2(way * SwipeLength, 0));
        Step(2);
        World.Input.Release();
        Step();
    }

    /// <summary>The lane in front of the character; none while the start area lies ahead.</summary>
    public static CrossMapTile? LaneAhead(int lanes = 1) =>
        LaneGame.gMapTileController.gMapTileActiveList.FirstOrDefault(lane =>
            MathF.Abs(lane.Node.Position.Z - (LaneRunner.Node.Position.Z + lanes * LaneGame.gZOffset)) < 0.5f
        );

    /// <summary>The lane that the character stands in; none in the start area.</summary>
    public static CrossMapTile? LaneUnderfoot => LaneAhead(0);

    /// <summary>Whether no walker of a road comes within reach of the character's column for a while.</summary>
    static bool RoadIsClear(CrossMapTile road, float seconds)
    {
        float x = LaneRunner.Node.Position.X;
        foreach (var walker in Movers(road).OfType<CrossNPCObj>())
        {
            float gap = walker.Node.Position.X - x;
            float velocity = walker.DirType == CrossMapTile.eObjDir.RIGHT ? walker.MoveSpeed : -walker.MoveSpeed;
            bool nears = gap * velocity < 0;
            float nearest = nears ? MathF.Max(0, MathF.Abs(gap) - MathF.Abs(velocity) * seconds) : MathF.Abs(gap);
            if (nearest < WalkerClearance)
                return false;
        }
        return true;
    }

    static IEnumerable<CrossMoveObjParent> Movers(CrossMapTile lane) =>
        lane
            .gPoolActiveDic.Values.SelectMany(objects => objects)
            .Where(each => each.IsActiveInTree)
            .Select(each => each.Get<CrossMoveObjParent>())
            .OfType<CrossMoveObjParent>();

    static List<Node> Shown(List<Node> seen) => [.. seen.Where(each => each.Exists() && each.IsActiveInTree)];

    static bool IsWater(Node block) =>
        block.Get<CrossMapTileBlock>()?.gMapTileBlockType == CrossMapTileBlock.eMapTileBlockType.WATER;

    /// <summary>The board that a hop forward lands on, as the character's sensor finds it: the nearer of the first two.</summary>
    static CrossWaterFootBoard? BoardAhead()
    {
        var boards = Shown(LaneRunner.gFrontWaterTopList);
        float x = LaneRunner.Node.Position.X;
        var board = boards.Take(2).OrderBy(each => MathF.Abs(each.Position.X - x)).FirstOrDefault();
        return board?.Get<CrossWaterFootBoard>();
    }

    /// <summary>
    /// Whether a hop forward now lands safely: on a free ground block, on a road that stays clear while the character
    /// crosses it, or on a board in front, with the board far enough from the side that carries it off.
    /// </summary>
    public static bool SafeAhead()
    {
        var blocks = Shown(LaneRunner.gFrontJumpToList);
        if (blocks.Count == 0)
            return false;
        if (IsWater(blocks[0]))
            return BoardAhead() is { } board && StaysInView(board);
        return LaneAhead() is not { MapType: CrossMapTile.eCrossMapType.GROUND_NPC } road
            || RoadIsClear(road, RoadCrossingSeconds);
    }

    /// <summary>Whether a hop forward now lands in the water, with no board in front.</summary>
    public static bool WaterAhead() =>
        Shown(LaneRunner.gFrontJumpToList) is [var block, ..] && IsWater(block) && BoardAhead() is null;

    /// <summary>A board that will not carry its rider into a side zone for a while.</summary>
    static bool StaysInView(CrossWaterFootBoard board)
    {
        float x = Across(board.Node);
        float ahead = board.DirType == CrossMapTile.eObjDir.RIGHT ? x : -x;
        return ahead <= BoardRoom;
    }

    /// <summary>Whether the character must leave where it stands: a walker comes, or its board nears a side.</summary>
    public static bool MustMove()
    {
        if (RidesABoard)
            return MathF.Abs(Across(LaneRunner.Node)) > SafeBoardX;
        return LaneUnderfoot is { MapType: CrossMapTile.eCrossMapType.GROUND_NPC } road && !RoadIsClear(road, 0.8f);
    }

    static readonly CrossPlayerChracter.eCharJumpDir[] Sides =
    [
        CrossPlayerChracter.eCharJumpDir.Left,
        CrossPlayerChracter.eCharJumpDir.Right,
    ];

    /// <summary>How far across the character stands after a step to a side.</summary>
    static float AcrossAfter(CrossPlayerChracter.eCharJumpDir side) =>
        Across(LaneRunner.Node) + (side == CrossPlayerChracter.eCharJumpDir.Left ? -1 : 1) * LaneGame.gXOffset;

    /// <summary>Whether the block to a side is free and dry, and far enough from the side zones.</summary>
    static bool IsSafeSide(CrossPlayerChracter.eCharJumpDir side)
    {
        var runner = LaneRunner;
        var blocks = Shown(
            side == CrossPlayerChracter.eCharJumpDir.Left ? runner.gLeftJumpToList : runner.gRightJumpToList
        );
        return blocks is [var block, ..] && !IsWater(block) && MathF.Abs(AcrossAfter(side)) <= SafeBoardX;
    }

    /// <summary>A side whose block is free and dry, to step aside to; none when neither is.</summary>
    public static CrossPlayerChracter.eCharJumpDir? SafeSide() =>
        Sides.Where(IsSafeSide).Select(side => (CrossPlayerChracter.eCharJumpDir?)side).FirstOrDefault();

    /// <summary>
    /// Where a player blocked by an obstacle steps aside to: a free side whose column is open in the lane ahead, or
    /// else any free side.
    /// </summary>
    public static CrossPlayerChracter.eCharJumpDir? SideRoundTheObstacle()
    {
        var lane = LaneAhead();
        bool IsOpen(CrossPlayerChracter.eCharJumpDir side) =>
            lane?.gMapTileBlockList.Any(block =>
                MathF.Abs(Across(block.Node) - AcrossAfter(side)) < 0.5f && !block.gIsHasBlockObj
            )
            ?? true;
        return Sides
                .Where(side => IsSafeSide(side) && IsOpen(side))
                .Select(side => (CrossPlayerChracter.eCharJumpDir?)side)
                .FirstOrDefault()
            ?? SafeSide();
    }

    /// <summary>A side with water and no board beside the character: a step there drowns it.</summary>
    public static CrossPlayerChracter.eCharJumpDir? DrowningSide()
    {
        var runner = LaneRunner;
        if (
            Shown(runner.gLeftWaterTopList).Count == 0
            && Shown(runner.gLeftJumpToList) is [var left, ..]
            && IsWater(left)
        )
            return CrossPlayerChracter.eCharJumpDir.Left;
        if (
            Shown(runner.gRightWaterTopList).Count == 0
            && Shown(runner.gRightJumpToList) is [var right, ..]
            && IsWater(right)
        )
            return CrossPlayerChracter.eCharJumpDir.Right;
        return null;
    }

    /// <summary>
    /// From a board, into the water: a step aside where no board is beside the character, or a hop forward where none
    /// is in front; until then the character rides on, and crosses on carefully when it has left the water.
    /// </summary>
    public void Drown()
    {
        for (var frames = 60 * World.StepsPerSecond; LaneScreen is null || !LaneRunner.gIsGameOver; frames--)
        {
            if (frames <= 0 || LaneScreen is null)
                throw new JourneyFailure($"Found no way into the water: {Situation()}");
            if (!CanHop)
                Step();
            else if (RidesABoard && DrowningSide() is { } side)
                SideStep(side);
            else if (
                WaterAhead()
                && (RidesABoard || LaneUnderfoot is null or { MapType: CrossMapTile.eCrossMapType.GROUND_BLOCK })
            )
                HopForward();
            else if (MustMove() && SafeSide() is { } aside)
                SideStep(aside);
            else if (SafeAhead() && LaneAhead() is not { MapType: CrossMapTile.eCrossMapType.WATER_FOOT })
                HopForward();
            else if (!RidesABoard && IsBlockedAhead() && SideRoundTheObstacle() is { } round)
                SideStep(round);
            else
                Step();
        }
    }

    /// <summary>What the player sees of the character and the lanes around it, for a failure's message.</summary>
    static string Situation()
    {
        if (LaneScreen?.gCrossGame?.gPlayer is null)
            return "the game has closed";
        var runner = LaneRunner;
        string Lane(int k) => LaneAhead(k)?.MapType.ToString() ?? "start";
        return $"at {Across(runner.Node)}, score {LaneScreen!.gCurrentScore}, dead {runner.gIsGameOver}, "
            + $"time {LaneGame.gRunTime:F1}, lanes {Lane(0)} {Lane(1)} {Lane(2)}, "
            + $"ahead {Shown(runner.gFrontJumpToList).Count} blocks {Shown(runner.gFrontWaterTopList).Count} boards";
    }

    /// <summary>
    /// Plays carefully until a condition holds: hops forward when it is safe, steps aside from what comes, and
    /// otherwise waits and watches.
    /// </summary>
    public void CrossCarefully(Func<bool> until, string expectation, float seconds = 60)
    {
        for (var frames = seconds * World.StepsPerSecond; !until(); frames--)
        {
            if (frames <= 0)
                throw new JourneyFailure($"Waited {seconds} s in vain until {expectation}: {Situation()}");
            if (LaneScreen is null)
                throw new JourneyFailure($"The game closed before {expectation}.");
            if (!CanHop)
                Step();
            else if (SafeAhead())
                HopForward();
            else if (MustMove() && SafeSide() is { } side)
                SideStep(side);
            else if (
                IsBlockedAhead()
                && LaneUnderfoot is not { MapType: CrossMapTile.eCrossMapType.WATER_FOOT }
                && SideRoundTheObstacle() is { } aside
            )
                SideStep(aside);
            else
                Step();
        }
    }

    /// <summary>Whether an obstacle or the edge of the corridor stands right in front of the character.</summary>
    static bool IsBlockedAhead() => Shown(LaneRunner.gFrontJumpToList).Count == 0;
}
