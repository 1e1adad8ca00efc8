/*
 * Checks the rules beneath the adventure and animal screens: splines and walkers, the agent's path
 * finding, the cat's turning and leaning, effect sizes, the feed timer and the tapping game's
 * count. Timers and walkers are fed their seconds by hand, while the cat's movement runs through
 * the inherited stage's steps. Grid builds a small board from text, and StandFor then hangs a cat
 * on its agent, which has to happen before AgentStart in the tests that measure the cat's
 * rotation.
 */
using Mewbury.Client.Adventure;
using Mewbury.Tests.Client.UI;

namespace Mewbury.Tests.Client.Adventure;

public sealed class AdventureLogicTests : TableStage
{
    /// <summary>
    /// The control points of one cubic curve. It passes through the first and last and is only
    /// pulled towards the middle two.
    /// </summary>
    static readonly Vector3[] OneCurve = [Vector3.Zero, new(1, 2, 0), new(3, 2, 0), new(4, 0, 0)];

    static WzSpline Spline(params Vector3[] points)
    {
        var spline = new Node("Route").Add<WzSpline>();
        spline.gPoints = points;
        return spline;
    }

    [Fact]
    public void A_spline_places_progress_on_its_curves_and_draws_ten_points_a_curve()
    {
        var one = Spline(OneCurve);
        // Halfway, the cubic weighs its four points 1/8, 3/8, 3/8 and 1/8.
        Assert.Equal(new Vector3(2, 1.5f, 0), one.GetPoint(0.5f));
        // Progress past 1 stays at the last point instead of running on along the curve.
        Assert.Equal(OneCurve[3], one.GetPoint(2));
        // Neighbouring curves share a point, so seven points make two curves, and progress 0.5
        // falls on the fourth point, where they join.
        var two = Spline([.. OneCurve, new(5, -2, 0), new(7, -2, 0), new(8, 0, 0)]);
        Assert.Equal(OneCurve[3], two.GetPoint(0.5f));
        two.DrawSpline();
        Assert.Equal(20, two.Line.Count);
        // Four equal points leave the curve without a tangent; the direction must then be zero,
        // not the NaN that normalising a zero vector gives.
        Assert.Equal(Vector3.Zero, Spline(Vector3.Zero, Vector3.Zero, Vector3.Zero, Vector3.Zero).GetDirection(0.3f));
    }

    /// <summary>
    /// At 0.02 a step and a duration of 1, 150 steps make 3 seconds, well past either end.
    /// PINGPONG's 75 make 1.5, halfway back. LOOP's 77 make 1.54, about half of the second lap,
    /// which equals 0.5 at the one decimal compared.
    /// </summary>
    [Theory]
    [InlineData(WzWalker.eWzWalkerType.ONE_WAY_FOWARD, 150, 1f)]
    [InlineData(WzWalker.eWzWalkerType.ONE_WAY_BACKWARD, 150, 0f)]
    [InlineData(WzWalker.eWzWalkerType.PINGPONG, 75, 0.5f)]
    [InlineData(WzWalker.eWzWalkerType.LOOP, 77, 0.5f)]
    public void A_walker_goes_its_way_along_the_route(WzWalker.eWzWalkerType type, int frames, float end)
    {
        var walker = new Node("Ship").Add<WzWalker>();
        (walker.gSpline, walker.gDuration) = (Spline(OneCurve), 1);
        // Setting the type also places the walker at the start of its way: progress 1 for
        // ONE_WAY_BACKWARD, as the next test shows.
        walker.SetType(type);
        for (int frame = 0; frame < frames; frame++)
            walker.Walk(0.02f);
        // The clamp allows a one-way walker to overshoot its end by part of a step.
        Assert.Equal(end, Math.Clamp(walker.gProgress, 0, 1), 1);
    }

    [Fact]
    public void A_wrong_walker_type_changes_nothing()
    {
        var walker = new Node("Ship").Add<WzWalker>();
        walker.SetType(WzWalker.eWzWalkerType.ONE_WAY_BACKWARD);
        // The message is announced before the call that raises it. COUNT is then refused whole, so
        // type and progress both keep what ONE_WAY_BACKWARD set.
        stage.Expect("Wrong Walker Type - COUNT");
        walker.SetType(WzWalker.eWzWalkerType.COUNT);
        Assert.Equal((WzWalker.eWzWalkerType.ONE_WAY_BACKWARD, 1f), (walker.gWalkerType, walker.gProgress));
    }

    /// <summary>A grid of '.' paths, '#' rough ground and 'o' an object, the agent on the first tile.</summary>
    static CtntAgent Grid(params string[] rows)
    {
        var game = new Node("Stage").Add<ContinentAdventure>();
        game.ctntAgent = new Node("Agent", game.Node).Add<CtntAgent>();
        var agent = game.ctntAgent;
        (agent.ctntAdv, agent._width, agent._height) = (game, rows[0].Length, rows.Length);
        // The map is indexed by x and then y, the text by row and then column. The width comes
        // from the first row, so no row may be longer.
        game.ctntMapData = new CtntAdvTile[rows[0].Length, rows.Length];
        for (int y = 0; y < rows.Length; y++)
        for (int x = 0; x < rows[y].Length; x++)
        {
            var tile = new Node($"{x},{y}", game.Node).Add<CtntAdvTile>();
            tile.index = new(x, y);
            // Rows run downwards, so a larger y index lies at a lower position.
            tile.Node.LocalPosition = new Vector3(
                ContinentAdventure.TileSpacing * x,
                -ContinentAdventure.TileSpacing * y,
                0
            );
            // Only '.' is walkable. An 'o' starts as closed as '#', and a test that makes it the
            // goal opens it first.
            tile.tileRoadState = rows[y][x] == '.' ? 1 : 0;
            tile.objData.objectIndex = rows[y][x] == 'o' ? 1 : 0;
            game.ctntMapData[x, y] = tile;
        }
        agent.startPoint = game.ctntMapData[0, 0];
        return agent;
    }

    [Fact]
    public void The_agent_finds_the_shortest_way_round_rough_ground_and_prefers_earlier_steps_on_a_tie()
    {
        // Right then down and down then right both take four steps round the middle; the expected
        // path goes right first. It leaves out the tile the agent stands on.
        var agent = Grid("...", ".#.", "...");
        var end = agent.ctntAdv.ctntMapData[2, 2];
        agent.AgentStart(end, endState: true, endAct: false);
        Assert.Equal(["1,0", "2,0", "2,1", "2,2"], agent._path.Select(tile => $"{tile.index.x},{tile.index.y}"));
        // The start point is already the goal when AgentStart returns, before the stage has made a
        // step.
        Assert.Equal(end, agent.startPoint);
    }

    [Fact]
    public void An_object_that_cannot_be_reached_stays_unwalkable_and_an_adjacent_one_needs_no_step()
    {
        var walled = Grid(".#o");
        var far = walled.ctntAdv.ctntMapData[2, 0];
        // The goal is opened for the search. When no way leads to it, AgentFind must close it
        // again, or an unreachable object would be left as walkable ground.
        far.tileRoadState = 1;
        Assert.False(walled.AgentFind(far));
        Assert.Equal(0, far.tileRoadState);

        var near = Grid(".o");
        var next = near.ctntAdv.ctntMapData[1, 0];
        next.tileRoadState = 1;
        Assert.True(near.AgentFind(next));
        next.tileRoadState = 1;
        near.AgentStart(next, endState: false, endAct: false);
        // The path holds the object's own tile alone, and with endState false the agent does not
        // take that tile as its new start point.
        Assert.Single(near._path);
        Assert.Equal(near.ctntAdv.ctntMapData[0, 0], near.startPoint);
    }

    /// <summary>
    /// The dot product of two unit quaternions is the cosine of half the angle between them. Its
    /// absolute value is taken because q and -q are the same turn, and the clamp keeps a rounding
    /// error above 1 from making Acos return NaN.
    /// </summary>
    static float AngleBetween(Quaternion a, Quaternion b) =>
        2 * MathF.Acos(Math.Clamp(MathF.Abs(Quaternion.Dot(a, b)), 0, 1));

    /// <summary>
    /// Gives the agent of a Grid a stand with the cat beneath it, so that turning the stand turns
    /// the cat. The stand is returned because its rotation is what the tests measure.
    /// </summary>
    static Node StandFor(CtntAgent agent)
    {
        var game = agent.ctntAdv;
        (game.ctntMapTrans, game.ctntLookObject) = (game.Node, new Node("Look", game.Node));
        var stand = new Node("Stand", agent.Node) { LocalRotation = ContinentAdventure.CatTurn };
        agent.ctntAdv.npcObj = new Node("Cat", stand);
        return stand;
    }

    /// <summary>The cat turns by steps to face an object beside it, and works on it only once it faces it.</summary>
    [Fact]
    public void The_cat_turns_smoothly_to_face_an_object_beside_it_before_it_clears_it()
    {
        var agent = Grid(".o");
        var stand = StandFor(agent);
        var beside = agent.ctntAdv.ctntMapData[1, 0];
        beside.tileRoadState = 1;
        // This location counts from one: index 1,0 is place 2,1, the key looked up at the end of
        // the test.
        beside.ctntLocData.tileLoc = new Vector2(2, 1);
        // A quarter turn about the vertical axis, on top of the cat's resting turn, faces the tile
        // to the right.
        var faced = Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.PI / 2) * ContinentAdventure.CatTurn;
        float start = AngleBetween(stand.LocalRotation, faced);

        agent.AgentStart(beside, endState: false, endAct: false);
        stage.Step();
        float first = AngleBetween(stand.LocalRotation, faced);
        // A cat that snapped round would have nothing left to turn after one step, and one that
        // stood still would have all of it.
        Assert.InRange(first, 0.1f * start, 0.9f * start);
        stage.Step(10);
        Assert.True(AngleBetween(stand.LocalRotation, faced) < first, "the turn goes on");
        Assert.False(GameDataManager.Instance.ctntTotalData.changeObjIndexDic.ContainsKey("2,1"), "no clearing yet");
    }

    /// <summary>
    /// An effect stands as large beside a tile as beside the cat: one played on the cat or anything of its stand takes
    /// the stand's scale alone, and one on a tile the same scale from the board.
    /// </summary>
    [Fact]
    public void An_effect_on_the_cat_or_on_a_tile_stands_at_the_cat_s_size()
    {
        var board = new Node("Board");
        var stand = new Node("CatStand", board) { LocalScale = new Vector3(170) };
        var cat = new Node("Cat", stand);
        var tile = new Node("Tile", board);
        // Measures how long the effect's unit X is on the board. Subtracting its origin cancels
        // its position and leaves the scale.
        float Size(Node made) =>
            board.PointToLocal(made.PointToWorld(Vector3.UnitX)).X
            - board.PointToLocal(made.PointToWorld(Vector3.Zero)).X;
        var onCat = ContinentAdventure.PlayEffect("Eff_StoneMining", cat, Vector3.Zero)!;
        var onStand = ContinentAdventure.PlayEffect("Eff_Char_Ctnt_Walk", stand, Vector3.Zero)!;
        var onTile = ContinentAdventure.PlayEffect("Eff_CompLight", tile, Vector3.Zero)!;
        Assert.Equal(170, Size(onCat), 2);
        Assert.Equal(170, Size(onStand), 2);
        // The tile has no scale of its own, so PlayEffect must supply the 170. Supplying it
        // beneath the stand as well would give 170 × 170 = 28900.
        Assert.Equal(170, Size(onTile), 2);
    }

    /// <summary>A walk across leans the cat into it, and it stands upright facing the way it went when it stops.</summary>
    [Fact]
    public void A_walking_cat_leans_into_its_walk_and_stands_up_facing_its_way_when_it_stops()
    {
        var agent = Grid("...");
        var stand = StandFor(agent);
        var faced = Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.PI / 2) * ContinentAdventure.CatTurn;
        agent.AgentStart(agent.ctntAdv.ctntMapData[2, 0], endState: true, endAct: false);
        stage.Step(10);
        Assert.True(agent.moveState);
        Assert.True(AngleBetween(stand.LocalRotation, faced) > 0.05f, "the cat leans while it walks");
        stage.Until(() => !agent.moveState, "the walk");
        Assert.True(AngleBetween(stand.LocalRotation, faced) < 0.001f, "the cat stands facing its way");
    }

    [Fact]
    public void A_feed_wait_ends_as_soon_as_less_than_a_second_is_left()
    {
        var timer = new AnimalTimeScript();
        int ended = 0;
        timer.FeedEndCall = _ => ended++;
        // Of 3 seconds, 1.5 remain after the first update and are stored as the whole number 1.
        // The next 0.6 leaves 0.9, under a second, so the wait ends once, the delay becomes 0 and
        // the timer stops.
        timer.FeedTimeStart(new s_UserAnimalData { animalFieldUnitIndex = 1, animalFeedDelayTime = 3 });
        timer.FeedTimeUpdate(1.5f);
        Assert.Equal((0, 1), (ended, timer.userAnimalData.animalFeedDelayTime));
        timer.FeedTimeUpdate(0.6f);
        Assert.Equal((1, 0, false), (ended, timer.userAnimalData.animalFeedDelayTime, timer.timeUpdate));
    }

    /// <summary>
    /// A step counts once the damage equals it, so 30 reaches all three. Counting stops at the
    /// first step not reached: with 10, 30, 20 and damage 25, the 20 is not counted. Five reached
    /// steps still give 3, the number of markers.
    /// </summary>
    [Theory]
    [InlineData(new[] { 10, 20, 30 }, 25, 3, 2)]
    [InlineData(new[] { 10, 20, 30 }, 30, 3, 3)]
    [InlineData(new[] { 10, 20, 30, 40, 50 }, 50, 3, 3)]
    [InlineData(new[] { 10, 30, 20 }, 25, 3, 1)]
    [InlineData(new[] { 10, 20, 30 }, 9, 3, 0)]
    public void The_tapping_game_counts_its_steps_in_order_up_to_its_markers(
        int[] steps,
        int damage,
        int markers,
        int won
    ) => Assert.Equal(won, UIPanelAnimalDungeonClickerPlay.StepsReached(steps, damage, markers));
}
