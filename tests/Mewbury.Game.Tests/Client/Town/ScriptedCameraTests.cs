using Mewbury.Client.Town;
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
        rig.SetCamRotate(350);
        manager.MoveToActiveFieldCamera(1);
        stage.Step(4);
        Assert.Equal(10, rig.action_cam_target_rotate, 0.01f);

        stage.Until(() => manager.cur_act_cam_state == ACT_CAM_STATE.CAM_OFF, "the flight to end");
        stage.Step();
        Assert.True(Vector3.Distance(townView, Camera.Main.Node.Position) < 0.01f);
    }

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
        Assert.Equal(depth == DepthOverUi, transitions.gTransitionCamera.Depth > UiRoot.Camera.Depth);

        stage.Wait(1.5f);
        Assert.Equal(("covered uncovered", true, false), (hooks, UiInput.Current.Enabled, transitions.IsTransitioning));
    }

    [Theory]
    [InlineData(90184, "25:03:04")]
    [InlineData(96000, "26:40:00")]
    [InlineData(-3, "00:00:00")]
    public void A_countdown_shows_total_hours(int seconds, string text) =>
        Assert.Equal(text, TownOverlays.Countdown(TimeSpan.FromSeconds(seconds)));
}
