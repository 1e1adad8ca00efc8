using System.Text.RegularExpressions;
using Mewbury.Widgets;
using static Mewbury.Widgets.Kit;

namespace Mewbury.Engine.Tests.Widgets;

public class PointerTests : WidgetTest
{
    readonly List<string> heard = [];

    Action Note(string what) => () => heard.Add(what);

    [Fact]
    public void A_press_is_sent_down_and_up_and_clicks_only_when_released_on_the_button()
    {
        using var visit = Enter();
        var button = Show(Button("OK", Tone.Go, Note("click")));
        button.Node.Listen().Pressed = (_, down) => heard.Add(down ? "down" : "up");
        Tap(button);
        Drag(default, new Vector2(600, 0));
        Assert.Equal(["down", "up", "click", "down", "up"], heard);
    }

    [Fact]
    public void A_button_that_is_not_interactable_is_grey_and_deaf_and_gets_its_new_look_back()
    {
        using var visit = Enter();
        var button = Show(Button("OK", Tone.Go, Note("click")));
        button.Interactable = false;
        button.Tone = Tone.Warm;
        Tap(button);
        Assert.Equal(Skin.Button(Tone.Off), button.Sprite!.SpriteName);
        button.Interactable = true;
        Assert.Equal(Skin.Button(Tone.Warm), button.Sprite.SpriteName);
        Assert.Empty(heard);
    }

    /// <summary>A checkbox stands among others with their boxes in line; its caption's width must not move its box.</summary>
    [Fact]
    public void A_checkbox_under_the_pointer_swells_its_box_in_place_and_leaves_its_caption_still()
    {
        using var visit = Enter();
        var checkbox = Show(Checkbox("Privacy policy (required)"));
        var box = checkbox.Node.Child(0).Require<Widget>();
        var (boxAtRest, captionAtRest) = (Drawn(box), Drawn(checkbox.Label));

        MoveTo(AreaOf(checkbox.Label).Center);
        Step(30);
        var swollen = Drawn(box);
        Assert.True(swollen.Width > boxAtRest.Width, "the box swells");
        Assert.True(Vector2.Distance(boxAtRest.Center, swollen.Center) < 0.01f, "around its own middle");
        Assert.Equal(captionAtRest, Drawn(checkbox.Label));

        static Area Drawn(Widget widget)
        {
            foreach (var shown in new UiScene().Gather())
                if (shown.Subject == widget)
                    return widget.Area.Through(shown.ToWorld * Matrix4x4.CreateScale(1 / UiRoot.WorldPerUnit));
            throw new InvalidOperationException($"{widget.Node.Name} is not shown");
        }
    }

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(2560, 1080)]
    [InlineData(1024, 768)]
    public void The_deepest_panel_takes_the_tap_and_its_backdrop_covers_any_window(int width, int height)
    {
        using var visit = Enter();
        Display.Resize(width, height);
        var popup = Show(Popup("Hello", 600, Note("close"), Text("Meow")));
        var corner = MenuButton("", onClick: Note("menu")).Edge(Pivot.BottomRight);
        Show(Screen(corner)).Depth = 1000;
        Assert.True(
            Vector2.Distance(UiRoot.Size / 2 * new Vector2(1, -1), AreaOf(corner).PointAt(Pivot.BottomRight)) < 1
        );
        popup.Panel.Depth = 1100;
        Tap(corner);
        Tap(popup.Body);
        popup.Panel.Depth = 900;
        Tap(corner);
        Assert.Equal(["close", "menu"], heard);
    }

    [Fact]
    public void Pixels_tested_together_reach_what_each_reaches_alone()
    {
        using var visit = Enter();
        var popup = Show(Popup("Hello", 600, Note("close"), Text("Meow")));
        var corner = MenuButton("", onClick: Note("menu")).Edge(Pivot.BottomRight);
        Show(Screen(corner)).Depth = 1000;
        Vector2[] pixels =
        [
            .. new[] { AreaOf(corner).Center, AreaOf(popup.Body).Center, AreaOf(corner).PointAt(Pivot.TopLeft) }.Select(
                point => UiRoot.WorldToScreen(point * UiRoot.WorldPerUnit)
            ),
            new(-10, -10),
        ];
        var together = new Node?[pixels.Length];
        UiInput.Current.HitTest(pixels, together);
        Assert.Equal(pixels.Select(UiInput.Current.HitTest), together);
        Assert.Equal([corner.Node, popup.Body.Node], together[..2]);
        Assert.Null(together[3]);
    }

    [Fact]
    public void Toggles_of_a_group_report_the_one_that_turns_off_first_also_when_code_sets_them()
    {
        using var visit = Enter();
        Toggle[] tabs = [Tab("A", onChange: Note("a")), Tab("B", onChange: Note("b"))];
        Show(Tabs(tabs, Well(Text("Page"))));
        var elsewhere = Show(Tab("C"));
        elsewhere.Node.LocalPosition = new Vector3(700, 0, 0);
        elsewhere.Value = true;
        Tap(tabs[1]);
        Tap(tabs[1]);
        tabs[0].Value = true;
        Assert.Equal(["a", "b", "b", "a"], heard);
        Assert.Equal((true, false, true), (tabs[0].Value, tabs[1].Value, elsewhere.Value));
    }

    [Fact]
    public void A_stepped_slider_follows_the_pointer()
    {
        using var visit = Enter();
        var slider = Show(Slider(400, Note("changed")));
        slider.Steps = 5;
        Drag(new Vector2(-200, 0), new Vector2(110, 300));
        Assert.Equal((0.75f, 3), (slider.Value, heard.Count));
    }

    [Fact]
    public void A_field_takes_typing_and_pasting_up_to_its_limit_while_it_has_the_focus()
    {
        using var visit = Enter();
        var field = Show(InputField(limit: 7));
        field.Submitted = Note("submitted");
        Type("no");
        Tap(field);
        Type("Mewx");
        Clipboard.Text = "ury\ntown";
        Strike(Key.Backspace, Key.Paste, Key.Backspace, Key.Left, Key.Left, Key.Left);
        Type("bb");
        Strike(Key.Enter);
        Type("no");
        Assert.Equal(("Mewbury", "submitted"), (field.Value, heard.Single()));

        void Type(string text)
        {
            Input.Type(text);
            Step();
        }

        void Strike(params Key[] keys)
        {
            Array.ForEach(keys, Input.Press);
            Step(keys.Length);
        }
    }

    /// <summary>A window hands over all the keys and the text of a frame at once; "<" stands for a backspace.</summary>
    [Theory]
    [InlineData("Biscuit", "<<<<<<<Plum", "Plum")]
    [InlineData("", "Mew<x", "Mex")]
    [InlineData("Tom", "<<ab<<c", "Tc")]
    public void Keys_and_text_that_come_in_one_frame_are_taken_in_their_order(
        string before,
        string strokes,
        string after
    )
    {
        using var visit = Enter();
        var field = Show(InputField());
        field.Value = before;
        Tap(field);
        foreach (var part in Regex.Split(strokes, "(<)"))
            if (part == "<")
                Input.Press(Key.Backspace);
            else if (part.Length > 0)
                Input.Type(part);
        Step(strokes.Length);
        Assert.Equal(after, field.Value);
    }

    [Fact]
    public void A_dropdown_opens_outside_its_clip_and_closes_on_a_choice()
    {
        using var visit = Enter();
        var list = Dropdown(onChange: Note("changed"));
        list.Items = ["Name", "Level"];
        Show(Clip(400, 80, list));
        Tap(list);
        Tap(list.Node.FindDeep("Level")!.Require<Widget>());
        Assert.Equal((1, "Level", false, 1), (list.Index, list.Label.Text, list.IsOpen, heard.Count));
    }

    [Fact]
    public void An_item_dragged_out_of_a_list_reports_the_surface_and_goes_home_without_scrolling_it()
    {
        using var visit = Enter();
        var seed = Slot(100).With(out HitArea _).With(out DragItem item);
        var plot = Slot(100).At(600, 0);
        var view = Scroll(200, 300, Movement.Vertical, Column(seed, Box(100, 900)));
        Show(Screen(view, plot));
        plot.Node.Listen().DraggedOver = _ => heard.Add("over");
        (item.Restriction, item.Released) = (
            DragRestriction.Horizontal,
            surface => heard.Add($"on plot: {surface == plot.Node}")
        );
        var home = AreaOf(seed).Center;
        Drag(home, AreaOf(plot).Center);
        Assert.Equal(["over", "on plot: True"], heard);
        Assert.Equal(home, AreaOf(seed).Center);
        Drag(home, home + new Vector2(0, 50));
        Assert.True(view.Progress > 0 && heard.Count == 2);
    }

    [Fact]
    public void A_long_press_is_sent_once()
    {
        using var visit = Enter();
        Show(Slot(100)).Node.Listen().LongPressed = _ => heard.Add("long");
        Tap(Vector2.Zero);
        Press(default);
        Step(90);
        Assert.Single(heard);
    }
}
