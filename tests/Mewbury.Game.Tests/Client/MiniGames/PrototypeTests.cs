/*
 * Plays the sandwich and runner mini-games as tests do, calling their controllers directly and
 * reading their public state back. The sandwich and runner tests use the stage inherited from
 * TableStage, which moves on only when a test waits or steps, so each wait must be long enough for
 * the state asserted next. The caption test instead builds a stage of its own for each language.
 * The last test goes through a whole player session, because it checks what closing does to the
 * town and to the network traffic.
 */
using Mewbury.Client.Events;
using Mewbury.Client.MiniGames;
using Mewbury.Tests.Client.UI;
using static Mewbury.Client.MiniGames.SandwichController;

namespace Mewbury.Tests.Client.MiniGames;

public sealed class PrototypeTests : TableStage
{
    /// <summary>
    /// Takes the next ingredient and wraps with the modulo, so the last one gives the ingredient of
    /// value 0 and COUNT itself is never returned.
    /// </summary>
    static eSandwichIngredient Wrong(eSandwichIngredient right) =>
        (eSandwichIngredient)(((int)right + 1) % (int)eSandwichIngredient.COUNT);

    [Fact]
    public void A_wrong_layer_below_the_top_locks_the_keys_and_a_wrong_top_layer_still_completes_the_order()
    {
        var sandwich = stage.StartSandwich();
        Assert.InRange(sandwich.gTargetSandwichHeight, 3, 5);
        // The height is at least 3, so layer 0 cannot be the top one and a wrong ingredient here
        // must lock the keys.
        sandwich.Cook(Wrong(sandwich.gTargetIngredientList[0]));
        Assert.False(sandwich.gIsCanCook);

        sandwich.RE();
        Assert.True(sandwich.gIsCanCook);
        // Copied after RE, so the loop and order[^1] keep to one order whatever Cook does to the
        // target list.
        var order = sandwich.gTargetIngredientList.ToList();
        // Stops one short of the top: with four layers it cooks 0 to 2 and leaves order[3] for the
        // wrong ingredient below.
        for (int layer = 0; layer < order.Count - 1; layer++)
            sandwich.Cook(order[layer]);
        Assert.True(sandwich.gIsCanCook);
        sandwich.Cook(Wrong(order[^1]));
        Assert.True(sandwich.gIsCanCook);
        // A height back at 0 with the keys still open is the sign of a completed order; a refused
        // layer would have locked them as above.
        Assert.Equal(0, sandwich.gCurrentSandwichHeight);
        Assert.Equal(sandwich.gTargetSandwichHeight, sandwich.gPoolingObjList.Count);
    }

    /// <summary>
    /// Each row's caption ends short of the row's first layer in every language, however long its words: in Japanese
    /// "Your sandwich" ran under the first layer. Its letters stay as tall as the English ones, a long caption taking a
    /// second line, where the Japanese one shrank into small print on one.
    /// </summary>
    [Theory]
    [InlineData("ja-JP")]
    [InlineData("es-ES")]
    [InlineData("ko-KR")]
    public void A_rows_caption_ends_short_of_its_first_layer_at_its_own_size(string system)
    {
        // English is measured by the same steps and serves as the yardstick for line height.
        var english = Captions("en");
        var shown = Captions(system);
        Assert.Equal(2, shown.Count);
        Assert.All(
            shown,
            caption =>
            {
                Assert.True(
                    caption.End < caption.FirstLayer,
                    $"\"{caption.Text}\" ends at {caption.End}, the first layer begins at {caption.FirstLayer}"
                );
                // The shortest English line sets the bar: if that were 40 tall, a line of 38 would
                // still pass.
                Assert.True(
                    caption.LineHeight >= english.Min(other => other.LineHeight) * SameSize,
                    $"\"{caption.Text}\" stands {caption.LineHeight} tall a line, the English {english[0].LineHeight}"
                );
            }
        );
    }

    /// <summary>What may be lost to rounding between two captions of one size.</summary>
    const float SameSize = 0.95f;

    /// <summary>
    /// End and FirstLayer are world X positions, so they compare directly; LineHeight is for one
    /// line, not the whole caption.
    /// </summary>
    record ShownCaption(string Text, float End, float FirstLayer, float LineHeight);

    /// <summary>
    /// Opens the sandwich game in one language, cooks a layer and measures each label whose node is
    /// named "Caption". All captions get the same FirstLayer, the leftmost edge among the pieces.
    /// </summary>
    static List<ShownCaption> Captions(string system)
    {
        // The language is static and is set before the stage is built; the finally block puts
        // English back even when a measurement throws, so later tests don't inherit it.
        Stage.DeviceLanguage = system;
        try
        {
            using var inLanguage = new Stage();
            inLanguage.LoadTables();
            var sandwich = inLanguage.StartSandwich();
            // Min below throws on an empty list, so a layer is cooked and a step run before the
            // pieces are measured.
            sandwich.Cook(sandwich.gTargetIngredientList[0]);
            inLanguage.Step();
            var screen = UIPanelSandwichMiniGame.Get();
            float firstLayer = sandwich.gPoolingObjList.Select(piece => piece.Require<Widget>().WorldArea.Min.X).Min();
            return
            [
                .. screen
                    .Node.AllInChildren<Label>()
                    .Where(label => label.Node.Name == "Caption")
                    .Select(label => new ShownCaption(
                        label.Text,
                        label.WorldArea.Max.X,
                        firstLayer,
                        label.PrintedSize.Y / label.LineCount
                    )),
            ];
        }
        finally
        {
            Stage.DeviceLanguage = "en";
        }
    }

    [Fact]
    public void A_second_jump_in_the_air_is_a_double_jump_and_the_run_comes_back_after_it()
    {
        var screen = stage.StartRunner();
        // Long enough for the start to pass and the player to be in RUN, which the next lines
        // confirm before any jump.
        stage.Wait(3.2f);
        var runner = screen.gRunnerGame!.gRunnerController;
        Assert.Equal(RunnerPlayer.ePlayState.RUN, runner.gRunnerPlayer.gPlayerState);
        Assert.NotEmpty(runner.gRunnerPlayer.gAnimatorList);
        Assert.All(runner.gRunnerPlayer.gAnimatorList, animator => Assert.Equal("RUN", animator.StateName));
        // Looks at the direct children of the first stretch of ground, which must carry no
        // obstacle.
        Assert.DoesNotContain(
            runner.gGroundController.gActiveGroundList[0].Node.Children,
            child => child.Get<RunnerObstacle>() is not null
        );
        runner.gRunnerPlayer.ChangePlayerState(RunnerPlayer.ePlayState.JUMP);
        stage.Wait(0.3f);
        // The same JUMP request is sent again 0.3 seconds into the first jump; the player's
        // current state is what turns it into DOUBLE_JUMP.
        runner.gRunnerPlayer.ChangePlayerState(RunnerPlayer.ePlayState.JUMP);
        Assert.Equal(RunnerPlayer.ePlayState.DOUBLE_JUMP, runner.gRunnerPlayer.gPlayerState);
        Assert.All(runner.gRunnerPlayer.gAnimatorList, animator => Assert.Equal("DOUBLE_JUMP", animator.StateName));
        stage.Wait(1);
        Assert.Equal(RunnerPlayer.ePlayState.RUN, runner.gRunnerPlayer.gPlayerState);
        Assert.Equal(5, runner.gSpeed);
        // At speed 5, more than 5 units along Z is over a second's run, so the jumps did not hold
        // the group back.
        Assert.True(runner.gMoveGroupTrf.LocalPosition.Z > runner.gMoveGroupInitPos.Z + 5);
    }

    [Fact]
    public void The_runner_sees_the_lane_from_the_foot_of_its_view_with_the_hay_on_it_and_a_jump_in_sight_until_it_closes()
    {
        var screen = stage.StartRunner();
        stage.Wait(3.5f);
        var runner = screen.gRunnerGame!.gRunnerController;
        var eye = runner.gMoveGroupTrf.GetInChildren<Camera>()!;
        Assert.False(eye.IsOrthographic);

        // Where the middle of the view's foot meets the lane's level, a stretch of the lane lies.
        var below = eye.ViewportToWorld(new(0.5f, 0, 1)) - eye.Node.Position;
        // Stretches the ray from the eye until it drops to the lane's level. With the eye 6 above
        // the lane and below.Y at -2, the factor is 3. The ray must point downwards, or the factor
        // turns negative.
        float foot = (eye.Node.Position + below * (eye.Node.Position.Y - Lane(runner)) / -below.Y).Z;
        // A piece covers the foot when the distance from its centre is at most half its length
        // along Z.
        Assert.Contains(
            runner.gGroundController.gActiveGroundList,
            piece => Math.Abs(piece.Node.Position.Z - foot) <= piece.GroundBoundsVec.Z / 2
        );
        Assert.NotEmpty(runner.gObstacleController.gActiveObstacleList);
        // Compared after rounding to one decimal, so tiny differences in the mesh bounds don't
        // count.
        Assert.All(
            runner.gObstacleController.gActiveObstacleList,
            hay => Assert.Equal(Lane(runner), Bottom(hay.Node), 1)
        );

        runner.gRunnerPlayer.ChangePlayerState(RunnerPlayer.ePlayState.JUMP);
        stage.Wait(0.5f);
        // A point 0.7 above the character's position, taken half a second into the jump; a
        // viewport Y from 0 to 1 means it is in view.
        var top = runner.gRunnerPlayer.gCustomCharObj!.Position + Vector3.UnitY * 0.7f;
        Assert.InRange(eye.WorldToViewport(top).Y, 0, 1);

        // The world stands apart from the screen, and must not stay behind it to paint its sky over the town.
        screen.ExitUI();
        stage.Step(2);
        // Passes whether the camera was destroyed or only switched off; Exists is asked first so
        // that a destroyed node is not read.
        Assert.False(eye.Exists() && eye.Node.IsActiveInTree);
    }

    /// <summary>
    /// The prototypes have no end of their own: in a round that is not a developer's, the back key and the close button
    /// leave the game, bring the town back and report nothing.
    /// </summary>
    [Theory]
    [InlineData(SeasonEventManager.eMiniGameType.RUNNER, e_UiPanel.RunnerMiniGame, false)]
    [InlineData(SeasonEventManager.eMiniGameType.SANDWICH, e_UiPanel.SandwichMiniGame, false)]
    [InlineData(SeasonEventManager.eMiniGameType.RUNNER, e_UiPanel.RunnerMiniGame, true)]
    [InlineData(SeasonEventManager.eMiniGameType.SANDWICH, e_UiPanel.SandwichMiniGame, true)]
    public void The_back_key_or_the_close_button_always_leaves_a_prototype_and_reports_nothing(
        SeasonEventManager.eMiniGameType kind,
        e_UiPanel panel,
        bool byCloseButton
    )
    {
        using var player = Play.As(Saves.GrownTown);
        var seasons = SeasonEventManager.Instance;
        player.OpenTestRound<MiniGameHudPanel>(kind, panel, 1);
        // The helper opens a test round; clearing the flag before leaving makes the close follow
        // the path of an ordinary round.
        seasons.gIsTestMiniGame = false;
        player.Wait(4);

        if (byCloseButton)
            player.Tap("Close");
        else
            player.Back();
        player.Until(() => !UiManager.Instance.IsShown(panel), "the game to close");
        player.Wait(1);
        Assert.Equal(1, UIMain.Existing!.Alpha);
        // Checked a second after the panel has gone, so a report sent while closing would already
        // be among the recorded modes.
        Assert.DoesNotContain("minigamepoint", player.Network.Modes);
    }

    static float Lane(RunnerController runner) => runner.gGroundController.Node.Position.Y;

    /// <summary>
    /// Lowest world Y over the meshes under the node; Min throws if there are none.
    /// </summary>
    static float Bottom(Node node) => node.AllInChildren<MeshVisual>().Min(part => part.WorldBounds.Min.Y);
}
