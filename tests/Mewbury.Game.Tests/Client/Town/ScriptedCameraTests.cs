/*
 * Checks the cameras that move by script or by touch: the action camera's flights and its way
 * back, the story camera's glides, turns and shakes, the free camera with its bounds, the dragged
 * look object, and the transitions that cover the screen. The constructor assembles the town scene
 * and runs one step before each test, and Dispose ends the stage. Tests feed in rows or input,
 * advance the stage by steps or seconds, and compare poses or states. Timing matters, as flights
 * and transitions run on over frames after the call that starts them.
 */
using Mewbury.Client.Progress;
using static Mewbury.Client.Town.CameraTransitionManager;

namespace Mewbury.Tests.Client.Town;

public sealed class ScriptedCameraTests : IDisposable
{
    readonly Stage stage = new();

    public ScriptedCameraTests()
    {
        Template.Assemble(TownScene.Build);
        stage.Step();
    }

    public void Dispose() => stage.Dispose();

    [Fact]
    public void The_way_back_from_a_scripted_view_turns_through_the_shorter_arc_and_ends_in_the_town_view()
    {
        var (manager, townView) = (ActionCamManager.Instance, Camera.Main!.Node.Position);
        var rig = manager.camScript!;
        rig.Set_Field_Camera(false);
        // The town view's yaw is 135, so from 350 the way up through 0 is 145 degrees and the way
        // down 215; 20 degrees in four steps bring the yaw to 10.
        rig.SetCamRotate(350);
        manager.MoveToActiveFieldCamera(1);
        stage.Step(4);
        Assert.Equal(10, rig.action_cam_target_rotate, 0.01f);

        stage.Until(() => manager.cur_act_cam_state == ACT_CAM_STATE.CAM_OFF, "the flight to end");
        stage.Step();
        Assert.True(Vector3.Distance(townView, Camera.Main.Node.Position) < 0.01f);
    }

    [Fact]
    public void A_cut_puts_the_camera_at_its_view_at_once_and_ends_within_two_frames()
    {
        var manager = ActionCamManager.Instance;
        // A cut row sets camera_act to 0, and the view must be reached inside PlayActionCamera
        // itself, before a step has run.
        FieldAniManager.Instance.fieldActionAllData = [View(1, cut: true, new(30, 0, -20), yaw: 200)];

        manager.PlayActionCamera(1, 0);
        var rig = manager.camScript!;
        Assert.Equal((new Vector3(30, 0, -20), 200f), (rig.action_look_object.Position, rig.action_cam_target_rotate));
        stage.Step(2);
        Assert.Equal(ACT_CAM_STATE.CAM_PLAY_END, manager.cur_act_cam_state);
    }

    [Fact]
    public void A_far_view_is_approached_by_a_share_of_the_way_and_a_near_one_by_steps_while_the_yaw_turns_down_through_0()
    {
        var manager = ActionCamManager.Instance;
        var rig = manager.camScript!;
        var start = rig.field_look_object.Position;
        var view = start + new Vector3(10, 0, 0);
        FieldAniManager.Instance.fieldActionAllData = [View(1, cut: false, view, yaw: 350)];
        // The rig is set to the field and then turned to yaw 10 by hand; keep: 1 below makes the
        // flight start from there.
        rig.ArrageCameraToField();
        rig.Set_Field_Camera(false);
        rig.SetCamRotate(10);
        var (gaps, yaws) = (new List<float>(), new List<float>());
        stage.Stepped = () =>
        {
            gaps.Add(Vector3.Distance(rig.action_look_object.Position, view));
            yaws.Add(rig.action_cam_target_rotate);
        };

        manager.PlayActionCamera(1, keep: 1);
        stage.Until(() => manager.cur_act_cam_state == ACT_CAM_STATE.CAM_PLAY_END, "the view");
        stage.Stepped = null;

        // cameramove_speed is 0.1: far off, a step covers that share of the gap, 10 to 9; from a
        // gap of 1 down it covers 0.1 itself.
        Assert.Equal(9, gaps[0], 0.001f);
        var near = gaps.FindIndex(gap => gap <= 1);
        Assert.Equal(gaps[near] - 0.1f, gaps[near + 1], 0.001f);
        // Five degrees a step from 10 go through 0 and on to 355 rather than to -5.
        Assert.Equal([5f, 0, 355, 350], yaws.Take(4), new ToleranceComparer(0.01f));
    }

    [Fact]
    public void A_way_back_without_a_flight_before_it_moves_nothing()
    {
        var manager = ActionCamManager.Instance;
        var eye = Camera.Main!.Node.Position;
        // No flight was started, so after 30 steps the state is CAM_PLAY_OUT rather than CAM_OFF,
        // with the eye where it was.
        manager.MoveToActiveFieldCamera(1);
        stage.Step(30);
        Assert.Equal((eye, ACT_CAM_STATE.CAM_PLAY_OUT), (Camera.Main.Node.Position, manager.cur_act_cam_state));
    }

    [Fact]
    public void The_story_rows_load_once_until_a_reset_and_a_story_holds_the_drag_until_it_is_switched_off()
    {
        stage.WithTables();
        var (manager, state) = (ActionCamManager.Instance, StateManager.Instance);
        s_FieldAniData Step(string row) => new() { actionValue1 = row };

        manager.StoryCameraOn(Step("1"));
        var rows = manager.gStoryCameraDataList;
        Assert.Equal((1, true), (rows.Count, state.activeForceMoveLockDrag));
        stage.Wait(1);
        var camera = manager.gStoryCamera!;
        Assert.False(camera.gCameraActionCoroutine!.IsDone, "the glide takes its time");
        // The same list object after a second call shows that the rows were not loaded again.
        manager.StoryCameraOn(Step("1"));
        Assert.Same(rows, manager.gStoryCameraDataList);
        stage.Wait(3.2f);
        Assert.True(Vector3.Distance(new(34, 5, -8), camera.Node.LocalPosition) < 0.01f);
        Assert.True(Vector3.Distance(new(20, 225, 0), camera.Node.LocalEuler) < 0.1f, $"{camera.Node.LocalEuler}");
        manager.StoryCameraOff();
        Assert.False(state.activeForceMoveLockDrag);

        manager.ResetCameraState();
        Assert.Empty(manager.gStoryCameraDataList);
        // Row 7 is not in the table, so the log entry is announced beforehand; the call still
        // loads the rows again and takes hold of the drag.
        stage.Expect("Can't find FieldAniData StoryCameraIdx : 7");
        manager.StoryCameraOn(Step("7"));
        stage.Step();
        Assert.Equal((1, true), (manager.gStoryCameraDataList.Count, state.activeForceMoveLockDrag));
    }

    [Fact]
    public void A_camera_put_into_the_stack_again_moves_instead_of_drawing_twice()
    {
        var manager = ActionCamManager.Instance;
        var (first, second) = (new Node("First").Add(new Camera()), new Node("Second").Add(new Camera()));
        manager.AddMainCameraStack(first, isOverlayUI: false);
        manager.AddMainCameraStack(second, isOverlayUI: false);
        Assert.True(first.Depth < second.Depth);

        // Adding the first camera again lifts it over the second, yet both stay below the UI
        // camera; an overlay goes above that.
        manager.AddMainCameraStack(first, isOverlayUI: false);
        Assert.True(second.Depth < first.Depth && first.Depth < UiRoot.Camera.Depth);
        manager.AddMainCameraStack(second, isOverlayUI: true);
        Assert.True(first.Depth < UiRoot.Camera.Depth && UiRoot.Camera.Depth < second.Depth);
    }

    sealed class ToleranceComparer(float tolerance) : IEqualityComparer<float>
    {
        public bool Equals(float x, float y) => MathF.Abs(x - y) <= tolerance;

        /// <summary>
        /// Closeness within a tolerance isn't transitive, so no hash of the value would suit; one
        /// constant keeps values that compare equal from getting different hashes.
        /// </summary>
        public int GetHashCode(float value) => 0;
    }

    [Fact]
    public void The_shipped_turn_round_the_castle_ends_over_the_castle_and_flies_back_to_the_town_view()
    {
        stage.WithTables();
        var manager = ActionCamManager.Instance;
        manager.PlayActionCamera(1, 0);
        stage.Until(() => manager.cur_act_cam_state == ACT_CAM_STATE.CAM_PLAY_END, "the view of the castle", 20);
        var view = manager.camScript!.action_look_object.Position;
        Assert.True(Vector3.Distance(new(39.5f, 0, -14.5f), view) < 3, $"the view is over the castle, at {view}");

        manager.MoveToActiveFieldCamera(1);
        stage.Until(() => manager.cur_act_cam_state == ACT_CAM_STATE.CAM_OFF, "the flight back", 20);
    }

    /// <summary>
    /// No step runs after the second call, so the yaw read is the starting one: 135 in the town, or
    /// 200 as the first flight left it. The second row's own 250 isn't reached yet.
    /// </summary>
    [Theory]
    [InlineData(0, 135)]
    [InlineData(1, 200)]
    public void A_flight_with_a_keep_flag_starts_from_the_last_view_and_one_without_from_the_town(int keep, float yaw)
    {
        var manager = ActionCamManager.Instance;
        FieldAniManager.Instance.fieldActionAllData =
        [
            View(1, cut: true, new(30, 0, -20), yaw: 200),
            View(2, cut: false, new(10, 0, -10), yaw: 250),
        ];
        manager.PlayActionCamera(1, 0);
        stage.Step(2);

        manager.PlayActionCamera(2, keep);

        Assert.Equal(yaw, manager.camScript!.action_cam_target_rotate, 0.01f);
    }

    /// <summary>
    /// Builds rows that differ only in index, place, yaw and whether they cut; the shared speeds
    /// give the step sizes that the far flight counts on, 5 degrees and 0.1 of the way.
    /// </summary>
    static s_FieldActionData View(int index, bool cut, Vector3 at, float yaw) =>
        new()
        {
            index = index,
            camera_act = cut ? 0 : 1,
            cameraview_x = at.X,
            cameraview_y = at.Y,
            cameraview_z = at.Z,
            camera_distance = 1.4f,
            camera_height = 20,
            camera_rotate = yaw,
            camera_rotate_dir = 1,
            cameramove_speed = 0.1f,
            rotationLR_speed = 5,
            rotationUD_speed = 5,
            camera_HUD_speed = 1,
        };

    /// <summary>
    /// From yaw 350 to 10 the plus way is 20 degrees, with 0 halfway, and the minus way is 340,
    /// with 180 halfway. X starts and ends at 30 and has nothing to turn.
    /// </summary>
    [Theory]
    [InlineData(eStoryCamRotateType.X_PLUS_Y_PLUS_Z_PLUS, 0)]
    [InlineData(eStoryCamRotateType.X_PLUS_Y_MINUS_Z_PLUS, 180)]
    public void A_story_turn_goes_the_named_way_and_leaves_a_settled_axis_alone(
        eStoryCamRotateType way,
        float halfwayYaw
    )
    {
        ActionCamManager.Instance.InitStoryCamera();
        var camera = ActionCamManager.Instance.gStoryCamera!;
        // The first entry of each vector list is a position and the second holds the angles, so a
        // turn is described by the second.
        camera.PlayStoryCamera(
            new()
            {
                cameraActionType = (int)eStoryCamAction.ROTATE,
                cameraRotateType = (int)way,
                timeList = [1],
                startVectorList = [Vector3.Zero, new(30, 350, 0)],
                destVectorList = [Vector3.Zero, new(30, 10, 0)],
            }
        );
        stage.Wait(0.5f);
        Assert.InRange(Maths.DeltaAngle(halfwayYaw, camera.Node.LocalEuler.Y), -7, 7);
        stage.Wait(0.6f);
        Assert.True(Vector3.Distance(new(30, 10, 0), camera.Node.LocalEuler) < 0.1f);
    }

    [Fact]
    public void A_story_shake_ends_where_it_began_and_a_black_out_shows_its_start_pose_while_the_screen_fades()
    {
        ActionCamManager.Instance.InitStoryCamera();
        var camera = ActionCamManager.Instance.gStoryCamera!;
        var (start, seen) = (new Vector3(1, 2, 3), new List<Vector3>());
        static s_StoryCameraData Row(eStoryCamAction action, Vector3 from, List<float> times) =>
            new()
            {
                cameraActionType = (int)action,
                timeList = times,
                startVectorList = [from, Vector3.Zero],
                destVectorList = [Vector3.Zero, Vector3.Zero],
                transitionDepth = DepthOverUi,
            };
        // Each step's position is kept, so a brief jolt during the shake without length can't go
        // unnoticed.
        stage.Stepped = () => seen.Add(camera.Node.LocalPosition);

        camera.PlayStoryCamera(Row(eStoryCamAction.SHAKE, start, [0]));
        stage.Step(3);
        Assert.All(seen, position => Assert.Equal(start, position));
        camera.PlayStoryCamera(Row(eStoryCamAction.SHAKE, start, [0.5f]));
        stage.Wait(0.3f);
        Assert.NotEqual(start, camera.Node.LocalPosition);
        stage.Wait(0.4f);
        Assert.Equal(start, camera.Node.LocalPosition);
        stage.Stepped = null;

        var pose = new Vector3(4, 5, 6);
        camera.PlayStoryCamera(Row(eStoryCamAction.BLACK_OUT, pose, [0.5f, 0.5f, 1]));
        Assert.Equal(pose, camera.Node.LocalPosition);
        // The three times add up to 2 seconds: the fade still runs at 1.2 and is over at 2.4.
        stage.Wait(1.2f);
        Assert.True(CameraTransitionManager.Instance.IsTransitioning);
        stage.Wait(1.2f);
        Assert.Equal((false, pose), (CameraTransitionManager.Instance.IsTransitioning, camera.Node.LocalPosition));
    }

    [Fact]
    public void A_story_move_lands_on_its_target_after_its_time_and_holds_it_one_frame_before_the_row_ends()
    {
        ActionCamManager.Instance.InitStoryCamera();
        var camera = ActionCamManager.Instance.gStoryCamera!;
        var target = new Vector3(4, 2, -6);
        camera.PlayStoryCamera(
            new()
            {
                cameraActionType = (int)eStoryCamAction.MOVE,
                timeList = [1],
                startVectorList = [Vector3.Zero, Vector3.Zero],
                destVectorList = [target, Vector3.Zero],
            }
        );
        // Counts frames until the target is hit exactly; at about 60 frames a second the single
        // second gives 58 to 62, and the cap of 200 ends the loop if the camera never arrives.
        var frames = 0;
        while (camera.Node.LocalPosition != target && frames++ < 200)
            stage.Step();
        Assert.InRange(frames, 58, 62);
        // Arrival and the end of the coroutine are a frame apart, so one further step is needed.
        Assert.False(camera.gCameraActionCoroutine!.IsDone);
        stage.Step();
        Assert.Equal((target, true), (camera.Node.LocalPosition, camera.gCameraActionCoroutine.IsDone));
    }

    [Fact]
    public void On_a_touch_screen_the_free_camera_zooms_with_two_fingers_and_the_finger_left_of_a_pinch_drags_it()
    {
        var controller = new Node("FreeCamera").Add(new Camera { Size = 8 }).Node.Add(new CameraController());
        var (camera, input, pinches) = (controller.Node.Get<Camera>()!, stage.World.Input, new List<(float, float)>());
        (controller.useMouse, controller.cam) = (false, camera);
        controller.onPinch += (before, after) => pinches.Add((before, after));
        stage.Step();
        input.MoveTo(new(500, 400));
        input.Press();
        stage.Step();
        // The second finger sets the pinch's first distance, 100; moving it to 700 doubles that,
        // and the size shrinks by the same ratio, 8 * 100 / 200 = 4.
        input.SecondFinger = new(600, 400);
        stage.Step();
        input.SecondFinger = new(700, 400);
        stage.Step();
        Assert.Equal([(100f, 200f)], pinches);
        Assert.Equal(4, camera.Size, 0.001f);

        // With one finger left, its own move of 60 to the right pulls the view left, so X falls.
        input.SecondFinger = null;
        var before = camera.Node.Position;
        input.MoveTo(new(560, 400));
        stage.Step();
        Assert.True(controller.isTouching);
        Assert.True(camera.Node.Position.X < before.X, "the view follows the finger that stayed");
    }

    [Fact]
    public void A_cancelled_drag_keeps_telling_its_steps_but_holds_the_camera_until_the_finger_lifts()
    {
        var controller = new Node("FreeCamera").Add(new Camera { Size = 8 }).Node.Add(new CameraController());
        var (camera, input, swipes) = (controller.Node.Get<Camera>()!, stage.World.Input, new List<Vector2>());
        controller.cam = camera;
        controller.onSwipe += swipes.Add;
        stage.Step();
        input.MoveTo(new(500, 400));
        input.Press();
        stage.Step();
        input.MoveTo(new(540, 400));
        stage.Step();
        var dragged = camera.Node.Position;
        Assert.True(dragged.X < 0, "the view follows the finger");

        // Cancelling mid-drag stops the camera but not the onSwipe reports: the moves of 40 and 60
        // both arrive.
        controller.CancelCamera();
        input.MoveTo(new(600, 400));
        stage.Step();
        Assert.Equal([new(40, 0), new Vector2(60, 0)], swipes);
        Assert.Equal(dragged, camera.Node.Position);

        // Lifting the finger ends the cancelled state, so a new press can drag again.
        input.Release();
        stage.Step();
        input.Press();
        stage.Step();
        input.MoveTo(new(640, 400));
        stage.Step();
        Assert.True(camera.Node.Position.X < dragged.X, "the next drag moves the view again");
    }

    /// <summary>
    /// The square runs from 0 to 51 in x and from 0 to -51 in z. The start lies one cell inside a
    /// corner, and a drag of 300 each way would carry it past.
    /// </summary>
    [Theory]
    [InlineData(1, 1, 0)]
    [InlineData(-1, 50, 51)]
    public void A_look_object_dragged_over_its_ground_stops_at_the_edges_of_its_square(int way, float from, float edge)
    {
        var ground = new Node("Ground");
        // The collider is far wider than the square, so it is the clamp and not the end of the
        // ground that stops the look object.
        ground.Add<BoxCollider>().Size = new(400, 0.01f, 400);
        var mover = ground.Add<LookObjectMove>();
        mover.lookObject = new Node("Look");
        StateManager.Instance.activeTouchScroll = true;
        var (input, middle) = (stage.World.Input, Display.Size / 2);
        stage.Wait(1);
        // Until then it has gone to where its drag would take it, which is nowhere yet: the corner.
        mover.lookObject.Position = new(from, 0, -from);
        input.MoveTo(middle);
        input.Press();
        stage.Step();
        input.MoveTo(middle + way * new Vector2(300, 300));
        stage.Step();
        input.Release();
        stage.Step();
        Assert.Equal(new Vector3(edge, 0, -edge), mover.lookObject.Position);
    }

    /// <summary>
    /// Exactly 80 still counts as inside, and the camera's target is left alone; a hundredth more
    /// pulls it.
    /// </summary>
    [Theory]
    [InlineData(80, false)]
    [InlineData(80.01f, true)]
    public void A_pushed_body_past_the_map_pulls_the_town_cameras_target_onto_the_border(float x, bool pulls)
    {
        var town = FieldInputManager.Instance;
        var body = new Node("Body").Add<targetMoveScript>();
        stage.Step();
        body.ClearForce();
        body.ForceMove(Vector3.Zero, new(70, 0, -40));
        (body.Node.Position, town.target_pos) = (new(x, 0, -40), new(1, 0, -1));
        stage.Step();
        // The diagonal through the body's target meets the border at x = 80 ten cells further down.
        Assert.Equal(pulls ? new Vector3(80, 0, -50) : new Vector3(1, 0, -1), town.target_pos);
    }

    /// <summary>
    /// Each row passes or breaks one limit: 30 of movement is allowed and 60 is too much, 0.2
    /// seconds is short and 0.6 too long. The end of the touch is reported in all three.
    /// </summary>
    [Theory]
    [InlineData(0.2f, 30, true)]
    [InlineData(0.2f, 60, false)]
    [InlineData(0.6f, 0, false)]
    public void A_click_is_a_tap_only_when_short_and_nearly_still(float seconds, float moved, bool isTap)
    {
        var controller = new Node("FreeCamera").Add(new Camera { Size = 8 }).Node.Add(new CameraController());
        var (input, taps, ends) = (stage.World.Input, new List<Vector2>(), new List<Vector2>());
        controller.cam = controller.Node.Get<Camera>();
        controller.onTap += taps.Add;
        controller.onEndTouch += ends.Add;
        stage.Step();
        input.MoveTo(new(500, 400));
        input.Press();
        stage.Step();
        input.MoveTo(new(500 + moved, 400));
        stage.Wait(seconds);
        input.Release();
        stage.Step();

        Vector2 end = new(500 + moved, 400);
        Assert.Equal(isTap ? [end] : [], taps);
        Assert.Equal([end], ends);
        Assert.False(controller.isTouching);
    }

    /// <summary>
    /// The square reaches 150 from its middle. Half the view's height is Size and half its width
    /// Size * Aspect: with an aspect of 2 the cap is 75 - 0.001 = 74.999, and the far-off start is
    /// pulled in to x = 150 - 149.998 = 0.002 and y = 74.999 - 150 = -75.001.
    /// </summary>
    [Fact]
    public void Bounds_cap_the_zoom_at_the_narrower_side_and_keep_the_view_inside()
    {
        var controller = new Node("FreeCamera").Add(new Camera { Size = 200 }).Node.Add(new CameraController());
        var camera = controller.Node.Get<Camera>()!;
        (controller.cam, controller.useBounds) = (camera, true);
        camera.Node.Position = new(500, -500, -10);
        stage.Step();

        Assert.Equal(MathF.Min(150, 150 / camera.Aspect) - 0.001f, camera.Size, 0.001f);
        Assert.Equal(150 - camera.Size * camera.Aspect, camera.Node.Position.X, 0.01f);
        Assert.Equal(camera.Size - 150, camera.Node.Position.Y, 0.01f);
        Assert.Equal(-10, camera.Node.Position.Z);
    }

    /// <summary>
    /// Covering takes 1 second, the hold 0.5 and uncovering 1. The first look at 1.2 falls in the
    /// hold, and the second at 2.7 comes after the end.
    /// </summary>
    [Theory]
    [InlineData(eTransitionType.BLACK, DepthOverUi)]
    [InlineData(eTransitionType.MOVE_UP, 2)]
    [InlineData(eTransitionType.QUAD, 2)]
    public void A_transition_holds_the_ui_until_it_has_uncovered_the_screen(eTransitionType kind, int depth)
    {
        var (transitions, hooks) = (CameraTransitionManager.Instance, "");
        transitions.gStartFinishCallBack = () => hooks += "covered ";
        transitions.gEndFinishCallBack = () => hooks += "uncovered";
        transitions.StartTransition(kind, 1, 1, 0.5f, depth);
        stage.Wait(1.2f);
        Assert.Equal(("covered ", false), (hooks, UiInput.Current.Enabled));
        // DepthOverUi draws the transition over the UI, a depth of 2 below it.
        Assert.Equal(depth == DepthOverUi, transitions.gTransitionCamera.Depth > UiRoot.Camera.Depth);

        stage.Wait(1.5f);
        Assert.Equal(("covered uncovered", true, false), (hooks, UiInput.Current.Enabled, transitions.IsTransitioning));
    }

    [Fact]
    public void A_rising_curtain_enters_from_below_covers_the_screen_and_leaves_downwards()
    {
        var transitions = CameraTransitionManager.Instance;
        transitions.StartTransition(eTransitionType.MOVE_UP, 1, 1, 0.2f, 2);
        // Measures the curtain against the camera, so 0 means it fills the screen and a negative
        // height that it hangs below.
        float Height() => transitions.gChildImageObj.Position.Y - transitions.gTransitionCamera.Node.Position.Y;
        var screen = transitions.gFadeImage.Size.Y;

        // The looks fall halfway up at 0.5 seconds, in the hold at 1.1 and well into the descent
        // at 1.8.
        stage.Wait(0.5f);
        Assert.InRange(Height(), -screen * 0.6f, -screen * 0.4f);
        stage.Wait(0.6f);
        Assert.InRange(Height(), -0.1f, screen * 0.05f);
        stage.Wait(0.7f);
        Assert.True(Height() < -screen * 0.3f, $"the curtain leaves downwards, at {Height()}");
    }

    [Fact]
    public void A_kind_without_a_transition_is_logged_and_leaves_nothing_over_the_screen_even_after_a_curtain()
    {
        var transitions = CameraTransitionManager.Instance;
        // A curtain is run to its end first, so anything it left over the screen would show in the
        // check after the unknown kind.
        transitions.StartTransition(eTransitionType.MOVE_LEFT, 0.2f, 0.2f, 0, 2);
        stage.Wait(1);
        stage.Expect("Unknown eTransitionType : WHOLE_COLOR_FADE");
        transitions.StartTransition(eTransitionType.WHOLE_COLOR_FADE, 1, 1, 1, 2);
        stage.Step();
        Assert.Equal(
            (false, false, false, true),
            (
                transitions.IsTransitioning,
                transitions.gFadeImage.Enabled,
                transitions.gTransitionCamera.Enabled,
                UiInput.Current.Enabled
            )
        );
        Assert.Contains(stage.Journal, entry => entry.Message == "Unknown eTransitionType : WHOLE_COLOR_FADE");
    }

    [Fact]
    public void A_grid_fills_cell_by_cell_from_the_bottom_left_and_empties_again()
    {
        var transitions = CameraTransitionManager.Instance;
        // The grid has 16 by 16 cells, so 2.56 seconds of filling give each 0.01: about 50 are in
        // at 0.5 seconds, all 256 at 2.65, and none at 4.95, past the end at 4.76.
        transitions.StartTransition(eTransitionType.QUAD, 2.56f, 2, 0.2f, 2);
        var grid = transitions.gCameraTransGrid;
        // Each cell has six indices. An empty cell's are 0, and the second index of a filled one
        // is at least 17, so it tells them apart.
        int Filled() => Enumerable.Range(0, grid.Triangles.Length / 6).Count(cell => grid.Triangles[cell * 6 + 1] != 0);

        stage.Wait(0.5f);
        // Seventeen vertices make a row, so 17 lies directly above 0, and the two triangles 0, 17,
        // 1 and 1, 17, 18 form the bottom-left cell.
        Assert.Equal([0, 17, 1, 1, 17, 18], grid.Triangles[..6]);
        Assert.InRange(Filled(), 40, 60);
        stage.Wait(2.15f);
        Assert.Equal(256, Filled());
        Assert.Equal(17 * 17, grid.CameraMesh!.Vertices.Length);
        Assert.Equal(grid.Triangles, grid.CameraMesh.Indices);
        stage.Wait(2.3f);
        Assert.Equal((0, false), (Filled(), transitions.IsTransitioning));
    }
}
