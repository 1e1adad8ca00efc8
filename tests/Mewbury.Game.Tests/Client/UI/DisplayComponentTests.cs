/*
 * Checks display components that act some time after they are set up: listed panels, a model's
 * render queue, a curved list item and the bars of a notched display. Each test arranges nodes or
 * opens a screen, lets the stage run for a few frames or a set time, and then compares depths,
 * positions or sizes.
 */
namespace Mewbury.Tests.Client.UI;

public sealed class DisplayComponentTests : TableStage
{
    [Fact]
    public void A_screens_listed_panels_stand_just_above_it_half_a_second_after_it_starts()
    {
        var screen = new Node("Screen", UiRoot.Current.Node);
        screen.Add<Panel>().Depth = 40;
        var panels = Kit.Many(3, i => new Node($"Inner{i}", screen).Add<Panel>());
        screen.Add(new PanelDepthScript { childPanel = [.. panels] });
        // At 0.4 seconds no panel may have moved yet; at 0.6 the half second is over and they
        // stand at 40 + 1, + 2 and + 3.
        stage.Wait(0.4f);
        Assert.All(panels, panel => Assert.NotEqual(41, panel.Depth));
        stage.Wait(0.2f);
        Assert.Equal([41, 42, 43], panels.Select(panel => panel.Depth));
    }

    [Fact]
    public void A_model_in_a_screen_follows_its_panel_a_frame_after_the_panel_moves()
    {
        var screen = new Node("Screen", UiRoot.Current.Node);
        var panel = screen.Add<Panel>();
        panel.Depth = 300;
        var model = new Node("Model", screen);
        var queue = model.Add<QzModelRenderQueue>();
        List<int> told = [];
        queue.RenderQueueCallback = told.Add;
        queue.SetUiModelRenderQueue(screen);
        stage.Step(3);
        // The queue is the panel's depth plus one, and the callback must have been told the same
        // number last.
        Assert.Equal((301, 301), (queue.nowRenderQueue, told.Last()));
        panel.Depth = 500;
        stage.Step(3);
        Assert.Equal((501, 501), (queue.nowRenderQueue, told.Last()));
        Assert.Equal(ModelDepth.AboveWidgets + 1, model.Require<ModelDepth>().Depth);
    }

    [Theory]
    [InlineData(0.5f, true, 0.04f)]
    [InlineData(-0.5f, false, -0.04f)]
    [InlineData(0.9f, true, 0)]
    public void A_curved_list_item_bends_away_from_the_middle_and_rests_beyond_its_margin(
        float y,
        bool left,
        float bend
    )
    {
        var item = new Node("Item", UiRoot.Current.Node) { Position = new(0.25f, 0, 0) };
        item.Add(new QzCurveScrollItem { left = left });
        // This step lets the item start at its resting place before it moves. With y 0.5 and left
        // set, x goes from 0.25 to 0.29; at 0.9 it is back at 0.25.
        stage.Step();
        item.Position = item.Position.WithY(y);
        stage.Step();
        Assert.Equal(0.25f + bend, item.Position.X, 4);
    }

    /// <summary>As a phone with a notch would be, which a window never is.</summary>
    [Theory]
    [InlineData(1024, 768, true, 1930, 190)]
    [InlineData(2340, 1080, true, 220, 1090)]
    [InlineData(1920, 1080, true, 0, 0)]
    [InlineData(1024, 768, false, 0, 0)]
    public void The_loading_screen_bars_a_notched_display_down_to_sixteen_by_nine(
        int width,
        int height,
        bool notch,
        float barWidth,
        float barHeight
    )
    {
        stage.ResizeWindow(width, height);
        ResolutionManager.Instance.gIsNotch = notch;
        var loading = Ui.Open<UIPanelLoading>(e_UiPanel.Loading);
        stage.Step(2);
        // At 1024 by 768 a view 1920 wide is 1440 high, 360 more than sixteen by nine: half is
        // 180, and 10 extra on both sides of the bar gives 1930 by 190. At 2340 by 1080 the spare
        // width is 420, hence 220 by 1090.
        var bars = loading.Node.GetInChildren<QzCutCamara>(includeInactive: true)!.blockSprite;
        Assert.Equal(barWidth > 0, bars[0].Node.IsActiveInTree);
        if (barWidth > 0)
            Assert.All(bars, bar => Assert.Equal(new Vector2(barWidth, barHeight), bar.Size));
    }
}
