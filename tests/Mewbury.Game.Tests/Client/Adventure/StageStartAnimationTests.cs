/*
 * Checks when the stage-start interlude lets go of the stage: its animation must have run out or
 * been tapped away, and the server must have answered. The constructor opens the panel, and the
 * two tests start it and bring these conditions in opposite orders. panelUpdateCheck is read as
 * the sign that it still holds the stage.
 */
using Mewbury.Client.Adventure;
using Mewbury.Tests.Client.UI;

namespace Mewbury.Tests.Client.Adventure;

public sealed class StageStartAnimationTests : TableStage
{
    readonly UIPanelDGStartStageAniScript interlude;

    public StageStartAnimationTests() =>
        interlude = Ui.Open<UIPanelDGStartStageAniScript>(e_UiPanel.DGBoardStartStageAni);

    [Fact]
    public void A_confirmation_before_the_end_of_the_animation_waits_for_it()
    {
        interlude.StartUIPanelDGStageStartAni([], 3);
        interlude.ServerCallBackEnd(3, 1);
        stage.Wait(interlude.gActionDurationTime / 2);
        Assert.True(interlude.panelUpdateCheck);
        // Half a duration plus this whole one makes 1.5 durations, so the animation is surely
        // over.
        stage.Wait(interlude.gActionDurationTime);
        Assert.False(interlude.panelUpdateCheck);
    }

    [Fact]
    public void A_tap_ends_the_animation_but_the_stage_still_waits_for_the_server()
    {
        interlude.StartUIPanelDGStageStartAni([], 3);
        interlude.BlockObjClick();
        stage.Wait(interlude.gActionDurationTime * 2);
        Assert.True(interlude.panelUpdateCheck && interlude.panelAniCheck);
        interlude.ServerCallBackEnd(3, 0);
        stage.Step(2);
        Assert.False(interlude.panelUpdateCheck);
    }
}
