/*
 * Checks how the depths of nested panels and lifted widgets are worked out, when a hidden
 * localized label takes new words, and what a follower reports for a target behind the camera. The
 * component tests build nodes under the UI root and step the stage so that the components can act
 * before anything is compared. The lifting tests call their object directly and need no step; they
 * get their widgets from Part.
 */
namespace Mewbury.Tests.Client.UI;

public sealed class DepthAndFollowTests : TableStage
{
    [Fact]
    public void A_nested_panel_keeps_its_steps_above_its_screen_wherever_the_screen_moves()
    {
        var screen = new Node("Screen", UiRoot.Current.Node);
        var record = screen.Add<QzUIPanelDepthScript>();
        record.UiDepthSetting(1500);
        var nested = new Node("Nested", screen);
        var panel = nested.Add<Panel>();
        // One step of gDepthNum counts for ten, so 3 steps above a screen at 1500 give 1500 + 3 *
        // 10 = 1530.
        nested.Add<UIDynamicDepth>().gDepthNum = 3;
        stage.Step(2);
        Assert.Equal(1530, panel.Depth);

        // No stage step follows, so the nested panel has to be at 1600 + 30 as soon as this call
        // returns.
        record.UiDepthSetting(1600);
        Assert.Equal(1630, panel.Depth);
    }

    [Fact]
    public void A_localized_label_hidden_while_the_language_changes_shows_the_new_words_when_it_is_shown_again()
    {
        const int Row = 900001;
        var words = LocalizationManager.Instance;
        words.ClearAllLanDic();
        words.AddLanTypeByJson(eLocalLanguageType.COMMON, new() { [Row] = "Good morning" });
        var holder = new Node("Holder", UiRoot.Current.Node);
        var label = Kit.Text("");
        label.Node.SetParent(holder);
        label.Node.Add(new QzUiLocalization { textIndex = Row });
        stage.Step();
        Assert.Equal("Good morning", label.Text);

        // The words are swapped while the holder is off: a step must leave the old text standing,
        // and only showing the holder again makes the label read its row anew.
        holder.SetActive(false);
        words.ClearAllLanDic();
        words.AddLanTypeByJson(eLocalLanguageType.COMMON, new() { [Row] = "Bonjour" });
        stage.Step();
        Assert.Equal("Good morning", label.Text);
        holder.SetActive(true);
        stage.Step();
        Assert.Equal(("Bonjour", "Bonjour"), (label.Text, label.Node.Get<QzUiLocalization>()!.localizationText));
    }

    [Fact]
    public void Lifting_a_part_raises_the_widgets_below_the_highest_depth_and_putting_it_back_restores_them()
    {
        int[] depths = [5, 20, 1200];
        var (first, firstWidgets) = Part("Mission", depths);
        var (second, secondWidgets) = Part("Other", [30]);
        firstWidgets[1].Node.SetActive(false);
        var lift = new UIDynamicDepthInPanel(null, 1000);

        // Widgets below 1000 get it added: 5 becomes 1005, and 20 becomes 1020 although its node
        // is off. 1200 is already higher and stays.
        lift.SetDepthToHighest(first, 0, findHighest: true);
        Assert.Equal([1005, 1020, 1200], firstWidgets.Select(widget => widget.Depth));

        // Lifting another part first puts the earlier one back. The offset is added too: 1000 + 4
        // + 30 = 1034.
        lift.SetDepthToHighest(second, 4, findHighest: false);
        Assert.Equal(depths, firstWidgets.Select(widget => widget.Depth));
        Assert.Equal(1034, secondWidgets[0].Depth);

        lift.SetDepthHighestToOriginal();
        Assert.Equal(30, secondWidgets[0].Depth);
    }

    [Fact]
    public void The_highest_depth_is_found_among_the_widgets_of_the_panel_hidden_ones_too()
    {
        var screen = new Node("Screen", UiRoot.Current.Node);
        var panel = screen.Add<Panel>();
        var (_, others) = Part("Others", [1300]);
        // Moves the whole element under the screen, so that its 1300 counts among the panel's
        // widgets; the lifted part stays outside.
        others[0].Node.Parent!.SetParent(screen);
        others[0].Node.SetActive(false);
        var (element, lifted) = Part("Lifted", [5]);
        var lift = new UIDynamicDepthInPanel(panel, -1);

        // Built with -1, the lift looks for the highest depth even with findHighest false: 1300 +
        // 2 + 5 = 1307.
        lift.SetDepthToHighest(element, 2, findHighest: false);
        Assert.Equal(1307, lifted[0].Depth);
    }

    [Theory]
    [InlineData(true, true)]
    [InlineData(false, false)]
    public void A_target_behind_the_camera_counts_as_seen_only_through_an_orthographic_one(bool orthographic, bool seen)
    {
        new Node { Tag = Camera.MainTag, Position = new(0, 0, -10) }
            .Add<Camera>()
            .IsOrthographic = orthographic;
        var target = new Node { Position = new(0, 0, -20) };
        var element = new Node("Follower", UiRoot.Current.Node);
        var child = new Node("Picture", element);
        var reported = new List<bool>();
        var follower = element.Add<QzUIFollowTarget>();
        (follower.target, follower.onChange) = (target, reported.Add);
        stage.Step(2);

        Assert.Equal(seen, follower.isVisible);
        // While it follows beyond the view, its children stay on and every change is reported as shown.
        Assert.True(child.IsActive);
        Assert.All(reported, Assert.True);
    }

    /// <summary>
    /// Hangs an element under the UI root with one box per depth, in the order given, so tests can
    /// index the widgets by position. The list is built at once because a lazy query would make new
    /// boxes on each pass.
    /// </summary>
    static (Node Element, List<Widget> Widgets) Part(string name, int[] depths)
    {
        var element = new Node(name, UiRoot.Current.Node);
        var widgets = depths
            .Select(depth =>
            {
                var widget = Kit.Box(10, 10);
                widget.Depth = depth;
                widget.Node.SetParent(element);
                return widget;
            })
            .ToList();
        return (element, widgets);
    }
}
