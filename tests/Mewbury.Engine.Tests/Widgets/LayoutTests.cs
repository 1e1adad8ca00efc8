/*
 * Tests where widgets end up on the screen and what LayoutCheck reports about a layout. Apart from
 * the sum in the first test, each test enters a visit, builds pieces with the Kit functions, shows
 * them and compares their areas, which count from the middle of the window with y upwards. A Step
 * gives the layout a frame to follow a later change; where none comes before the check, the change
 * must show at once. Tests for other window shapes call Display.Resize before they build anything.
 */
using Mewbury.Widgets;
using static Mewbury.Widgets.Kit;

namespace Mewbury.Engine.Tests.Widgets;

public class LayoutTests : WidgetTest
{
    /// <summary>
    /// Serves as a handler where a control needs one, since LayoutCheck reports a button without
    /// any.
    /// </summary>
    static void Nothing() { }

    /// <summary>
    /// The expected offsets are (place - (count - 1) / 2) * 30: the first of two items stands at
    /// -0.5 * 30 = -15, the first of three at -30.
    /// </summary>
    [Theory]
    [InlineData(1, new[] { 0f })]
    [InlineData(2, new[] { -15f, 15f })]
    [InlineData(3, new[] { -30f, 0f, 30f })]
    public void A_row_of_items_is_spaced_evenly_about_its_middle(int count, float[] offsets) =>
        Assert.Equal(offsets, Enumerable.Range(0, count).Select(place => OffsetInRow(place, count, 30)));

    /// <summary>
    /// Having exactly the needed count is enough, as 5 of 5 shows. The outline changes together
    /// with the colour, and thousands are grouped with a comma.
    /// </summary>
    [Theory]
    [InlineData(4, 5, "4/5", new[] { 255, 26, 0 }, new[] { 255, 255, 255 })]
    [InlineData(5, 5, "5/5", new[] { 255, 255, 255 }, new[] { 83, 36, 13 })]
    [InlineData(1200, 5, "1,200/5", new[] { 255, 255, 255 }, new[] { 83, 36, 13 })]
    public void A_cost_count_is_red_on_white_when_short_and_white_on_brown_when_enough(
        long have,
        long need,
        string text,
        int[] colour,
        int[] outline
    )
    {
        using var visit = Enter();
        var cell = ItemCell();
        cell.ShowNeed(null, have, need);
        Assert.Equal(text, cell.Count.Text);
        Assert.Equal(Color.Bytes(colour[0], colour[1], colour[2]), cell.Count.Color);
        Assert.Equal(Color.Bytes(outline[0], outline[1], outline[2]), cell.Count.Outline);
    }

    [Fact]
    public void Texts_set_later_stay_inside_a_popup_and_a_price_stays_centred()
    {
        using var visit = Enter();
        var (name, cost, buy) = (Heading(), CostRow(Skin.Star), PriceButton(Skin.Star, Tone.Go, Nothing));
        var popup = Show(Popup("", 700, Nothing, name, cost, buy));
        (popup.Title.Text, name.Text) = ("A rather long title indeed", "The Grand Old Windmill of the Northern Meadow");
        buy.Label.Text = "12,000,000";
        cost.Show(5);
        // The texts were changed after the popup had been laid out, so a frame must pass before
        // the areas are read.
        Step();
        Assert.Empty(LayoutCheck.Problems());
        // The icon and the amount are joined into one area, because the pair has to be centred and
        // neither of them stands at 0 by itself.
        Assert.Equal(0, AreaOf(cost.Icon).Union(AreaOf(cost.Amount)).Center.X, 0.5f);
    }

    [Fact]
    public void What_a_popup_body_holds_stands_on_the_body()
    {
        using var visit = Enter();
        var (centred, cornered) = (Slot(60), Slot(60));
        var popup = Popup("", 700, Nothing, Text("Meow"));
        popup.Holding(centred.At(0, 0), cornered.At(Pivot.TopLeft, 10, -10));
        Show(popup);
        var body = AreaOf(popup.Body);
        Assert.Equal(0, Vector2.Distance(body.Center, AreaOf(centred).Center), 0.5f);
        // At sets the slot's own edge 10 units inside the corner, and half of its 60 units are
        // added to reach its middle: 10 + 30 = 40.
        Assert.Equal(body.Min.X + 40, AreaOf(cornered).Center.X, 0.5f);
        Assert.Equal(body.Max.Y - 40, AreaOf(cornered).Center.Y, 0.5f);
    }

    [Fact]
    public void A_whole_window_popup_held_by_a_lowered_window_still_covers_the_whole_window()
    {
        using var visit = Enter();
        var window = Popup("", 700, Nothing, Text("Meow")).Lowered(30);
        var (onBody, onTop) = (Overlay(Nothing, Slot(60)), Overlay(Nothing, Slot(60)));
        window.Holding(onBody);
        window.Body.Holding(onTop);
        Show(window);
        var screen = AreaOf(window.Backdrop);
        // This makes sure that the window really was lowered. Without it the checks below would
        // also pass for overlays that merely follow an unmoved body.
        Assert.True(AreaOf(window.Body).Center.Y < screen.Center.Y - 30);
        foreach (var popup in new[] { onBody, onTop })
        {
            // The overlay given to the body is hung under the window's node as well, so neither
            // the body's size nor its lowering reaches it.
            Assert.Equal(window.Node, popup.Node.Parent);
            Assert.Equal(0, Vector2.Distance(screen.Center, AreaOf(popup.Backdrop).Center), 0.5f);
            Assert.Equal(0, Vector2.Distance(screen.Center, AreaOf(popup.Body).Center), 0.5f);
        }
    }

    [Fact]
    public void What_a_part_of_a_built_layout_holds_stands_on_that_part()
    {
        using var visit = Enter();
        var (onBody, onInner) = (Slot(60), Slot(40));
        var inner = Row(Slot(100), Slot(100));
        var popup = Popup("", 700, Nothing, Text("Meow"), inner);
        popup.Body.Holding(onBody.At(Pivot.TopLeft, 10, -10));
        inner.Holding(onInner.At(0, 0));
        Show(popup);
        // Ordinary pieces become children of the very part that holds them, unlike a popup that
        // covers the whole window, which goes to the window's node.
        Assert.Equal((popup.Body.Node, inner.Node), (onBody.Node.Parent, onInner.Node.Parent));
        var body = AreaOf(popup.Body);
        Assert.Equal(0, Vector2.Distance(new(body.Min.X + 40, body.Max.Y - 40), AreaOf(onBody).Center), 0.5f);
        Assert.Equal(0, Vector2.Distance(AreaOf(inner).Center, AreaOf(onInner).Center), 0.5f);
    }

    [Fact]
    public void A_part_of_a_built_layout_hugs_and_lives_by_itself()
    {
        using var visit = Enter();
        var (text, still) = (Text("Purr"), Row(Slot(80), Slot(80)));
        var hugging = Card(text);
        var column = Column(hugging, still);
        hugging.Hug();
        still.Live(false);
        Show(column);
        var width = AreaOf(hugging).Size.X;
        text.Text = "Purr, purr and purr again";
        Step();
        // The card was built as part of the column, yet it must widen with its text after Hug. A
        // margin of 100 rules out a change by mere rounding.
        Assert.True(AreaOf(hugging).Size.X > width + 100);
        var flows = (hugging.Node.Require<Flow>(), still.Node.Require<Flow>(), column.Node.Require<Flow>());
        // Hug touches the card alone and not the column around it, and Live(false) leaves the
        // row's Flow switched off.
        Assert.Equal((true, false, false), (flows.Item1.Hugs, flows.Item2.Enabled, flows.Item3.Hugs));
    }

    [Fact]
    public void What_a_builder_hands_back_from_inside_its_frame_still_speaks_for_the_whole()
    {
        using var visit = Enter();
        var (stage, tiled, slider) = (Stage(300, 300).At(200, 0), Picture(100).OnTile().At(0, 150), Slider(300));
        slider.At(-200, 0);
        Show(Box(1000, 600, stage, tiled, slider));
        // Stage, OnTile and Slider hand back the inner piece, whose parent node is the frame
        // around it. At has to move that frame; moving the inner piece would pull it out of its
        // frame.
        var (stageBox, tile, sliderBox) = (stage.Node.Parent!, tiled.Node.Parent!, slider.Node.Parent!);
        Assert.Equal(("Stage", "Tile"), (stageBox.Name, tile.Name));
        Assert.Equal(0, Vector2.Distance(new Vector2(200, 0), AreaOf(stageBox.Require<Widget>()).Center), 0.5f);
        Assert.Equal(0, Vector2.Distance(new Vector2(0, 150), AreaOf(tile.Require<Widget>()).Center), 0.5f);
        Assert.Equal(0, Vector2.Distance(AreaOf(tile.Require<Widget>()).Center, AreaOf(tiled).Center), 0.5f);
        Assert.Equal(-200, AreaOf(sliderBox.Require<Widget>()).Center.X, 0.5f);
    }

    [Fact]
    public void What_a_slot_holds_behind_its_icon_is_drawn_before_the_icon_and_takes_no_room()
    {
        using var visit = Enter();
        var (icon, glow) = (Icon(Skin.Star, 60), Sprite(Skin.Glow, 150, 150).At(0, 0));
        var slot = Show(Slot(100, icon).HoldingBehind(glow));
        var drawn = new UiScene().Gather().ToArray().Select(shown => shown.Subject).ToList();
        // The glow must come after the slot and before the icon. A glow that was not gathered has
        // index -1 and falls below the range.
        Assert.InRange(drawn.IndexOf(glow), drawn.IndexOf(slot) + 1, drawn.IndexOf(icon) - 1);
        // The glow is 150 units wide, so a slot that made room for it would no longer measure 100.
        Assert.Equal((100, 100), (slot.Width, slot.Height));
        Assert.Equal(AreaOf(slot).Center, AreaOf(glow).Center);
    }

    [Fact]
    public void What_a_body_holds_follows_its_corner_when_game_code_resizes_the_body()
    {
        using var visit = Enter();
        var cornered = Slot(60);
        var popup = Popup("", 700, Nothing, Text("Meow"));
        popup.Holding(cornered.Corner(Pivot.Bottom, 0, 10));
        Show(popup);
        popup.Body.Size += new Vector2(0, 200);
        // Refresh lays the body out at once, so no Step is needed before the areas are read.
        popup.Body.Node.Require<Flow>().Refresh();
        // Corner sets the middle of the slot 10 units from the edge, whereas At counts from the
        // slot's own edge and would give 40.
        Assert.Equal(AreaOf(popup.Body).Min.Y + 10, AreaOf(cornered).Center.Y, 0.5f);
    }

    [Fact]
    public void What_game_code_moves_stays_put_while_a_live_row_closes_up()
    {
        using var visit = Enter();
        var (moved, left, right) = (Slot(100), Slot(100), Slot(100));
        Show(Column(moved, Row(left, right).Live()));
        moved.Node.LocalPosition = new Vector3(300, 300, 0);
        left.Hidden();
        Step();
        // With the left slot hidden, the right one is alone in its row and moves to the middle at
        // 0. The column is not live, so the closing of the row does not lay it out again and the
        // moved slot keeps its 300.
        Assert.Equal((300, 0), (moved.Node.LocalPosition.X, right.Node.LocalPosition.X));
    }

    [Fact]
    public void A_live_row_follows_an_item_that_grows_in_every_frame_without_leaving_garbage_behind()
    {
        using var visit = Enter();
        var (growing, next) = (Slot(100), Slot(100));
        Show(Column(Row(growing, next).Live()));
        var gap = AreaOf(next).Min.X - AreaOf(growing).Max.X;
        // Returns the bytes that this thread allocates in 30 frames, with the given change made
        // before each Step.
        long Allocated(Action eachFrame)
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            for (var frame = 0; frame < 30; frame++)
            {
                eachFrame();
                Step();
            }
            return GC.GetAllocatedBytesForCurrentThread() - before;
        }
        // Frames without a change give the base cost, which is taken off below so that only the
        // cost of following the growth is left.
        var still = Allocated(Nothing);
        // The first growth may be the first layout of the run to fill a cache that every layout shares, whichever
        // test thread gets there first; the garbage that counts is what each further frame leaves.
        Allocated(() => growing.Width++);
        var growingFrames = Allocated(() => growing.Width++);
        // The slot grew by 1 in each of the 30 frames of both runs: 100 + 30 + 30.
        Assert.Equal(160, growing.Width);
        Assert.Equal(gap, AreaOf(next).Min.X - AreaOf(growing).Max.X, 0.01f);
        // The lower bound is open, since growing frames may cost less than still ones. The upper
        // bound of 1024 bytes leaves about 34 bytes for each of the 30 frames.
        Assert.InRange(growingFrames - still, long.MinValue, 1024);
    }

    [Fact]
    public void A_changing_price_leaves_a_moved_mark_alone_and_a_spot_squeezes_nothing()
    {
        using var visit = Enter();
        var (mark, text, row) = (Badge(), Text(), Row(Slot(100), Slot(100)));
        var buy = PriceButton(Skin.Star, Tone.Go, Nothing).Holding(mark);
        Show(Screen(buy, Spot("Group", text, row).At(0, 300)));
        mark.Node.LocalPosition = new Vector3(0, 90, 0);
        (buy.Label.Text, text.Text) = ("450", "A text that is longer than the room kept for it");
        Step();
        // Two slots of 100 and a gap of 16 make 216, so the long text beside the row has not
        // squeezed it. The mark keeps the height it was moved to although the button around it was
        // laid out again.
        Assert.Equal((90, 216), (mark.Node.LocalPosition.Y, row.Width));
        // A new label with the same text gives the width it takes when nothing limits it.
        Assert.Equal(Text(text.Text).Width, text.Width);
    }

    [Fact]
    public void A_tooltip_grows_with_its_text_from_its_foot()
    {
        using var visit = Enter();
        var text = Paragraph("Short", 300, lines: 0);
        var tooltip = Show(Tooltip(text));
        var before = AreaOf(tooltip);
        text.Text = "Baked in the bakery from wheat, milk and a good deal of patience.";
        Step();
        // With y upwards, Min.Y is the foot of the tooltip. It must hold still while the longer
        // text, wrapped at 300, pushes the top up.
        Assert.Equal(before.Min.Y, AreaOf(tooltip).Min.Y, 0.01f);
        Assert.True(AreaOf(tooltip).Height > before.Height + 50);
        Assert.Empty(LayoutCheck.Problems());
    }

    /// <summary>A tooltip past the side slides in with its tail over its point, and its tail follows it when it moves.</summary>
    [Fact]
    public void A_tooltip_past_the_side_of_the_window_slides_in_with_its_tail_over_its_point()
    {
        using var visit = Enter();
        Display.Resize(1280, 720);
        var tooltip = Tooltip(Paragraph("Three traders buy the town's goods and pay in charms.", 440, lines: 2));
        Show(Screen(tooltip.At(-900, 0)));
        Step(2);
        var tail = tooltip.Node.AllInChildren<Sprite>().Single(sprite => sprite.SpriteName == Skin.BubbleTail);
        // Centred at -900, the bubble would reach past the left side of the window, so it stops 12
        // units inside it.
        Assert.Equal(-UiRoot.Size.X / 2 + 12, AreaOf(tooltip).Min.X, 0.5f);
        // The tail makes up for the slide and stays over the point at which the tooltip was
        // placed.
        Assert.Equal(-900, AreaOf(tail).Center.X, 0.5f);
        Assert.Empty(LayoutCheck.Problems());

        // Shown again over a point in the middle, as a list's tooltip is for another of its items, the bubble needs
        // no slide, and its tail comes back to its middle.
        tooltip.Node.LocalPosition = tooltip.Node.LocalPosition with
        {
            X = 0,
        };
        Step(2);
        Assert.Equal(0, AreaOf(tooltip).Center.X, 0.5f);
        Assert.Equal(0, AreaOf(tail).Center.X, 0.5f);
    }

    /// <summary>A tooltip kept within a window, over a card at the window's right edge, slides inside the window.</summary>
    [Fact]
    public void A_tooltip_kept_within_a_window_slides_inside_the_window_with_its_tail_over_its_point()
    {
        using var visit = Enter();
        Display.Resize(1280, 720);
        var popup = Popup("Pass", 1000, Nothing, Text("Meow"));
        var tooltip = Tooltip(Text("Every full gauge from here earns a surprise.", 28)).At(440, 0);
        Show(popup.Holding(tooltip.KeptWithin(popup.Body)));
        Step(2);
        var tail = tooltip.Node.AllInChildren<Sprite>().Single(sprite => sprite.SpriteName == Skin.BubbleTail);
        // KeptWithin puts the side of the body in place of the side of the window: a body 1000
        // wide ends at 500, so the tooltip ends at 488 while its tail stays at 440.
        Assert.Equal(AreaOf(popup.Body).Max.X - 12, AreaOf(tooltip).Max.X, 0.5f);
        Assert.Equal(440, AreaOf(tail).Center.X, 0.5f);
        Assert.Empty(LayoutCheck.Problems());
    }

    /// <summary>
    /// A window taller than 16:9 sets the scale by its width, so a popup grows back by what the extra height gives, as
    /// far as the sides allow; wide windows leave it alone, and a popup inside another window keeps its room there.
    /// </summary>
    [Theory]
    [InlineData(1280, 720, 700, 1)]
    [InlineData(2560, 1080, 700, 1)]
    [InlineData(1024, 768, 700, 1.333f)]
    [InlineData(1920, 1200, 700, 1.111f)]
    [InlineData(1024, 768, 1700, 1.076f)]
    public void A_popup_grows_back_in_a_tall_window_and_stays_inside_it(int width, int height, float body, float zoom)
    {
        using var visit = Enter();
        Display.Resize(width, height);
        var inner = Popup("Inner", 400, Nothing, Text("Purr"));
        var popup = Popup("Hello", body, Nothing, Text("Meow"));
        Show(popup.Holding(inner));
        Step(2);
        // AreaOf gives the size as shown and Width the size before zooming, so their ratio is the
        // zoom. At 1024 by 768 it is 16:9 over 4:3, or 1.333, and at 1920 by 1200 it is 1.111. A
        // body of 1700 would become 2266 wide at 1.333, more than the window holds, so it stops at
        // 1.076, about 1829 wide.
        Assert.Equal(zoom, AreaOf(popup.Body).Width / popup.Body.Width, 0.01f);
        Assert.Equal(inner.Body.Width, AreaOf(inner.Body).Width, 0.5f);
        Assert.Empty(LayoutCheck.Problems());
    }

    [Fact]
    public void Content_that_grows_in_a_tall_window_shrinks_back_to_fit_what_shows_later_but_not_what_moves()
    {
        using var visit = Enter();
        Display.Resize(1024, 768);
        var (narrow, wide) = (Slot(200).At(0, 0), Sprite(Skin.Card, 1600, 100).At(0, -300).Hidden());
        // Neither a backdrop over the whole window nor what a clip hides takes room.
        var hidden = Clip(200, 200, Sprite(Skin.Card, 100, 100).At(0, 2000)).At(0, 0);
        var content = Spot("Content", Wallpaper(Theme.Ink), hidden, narrow, wide).GrowingInTallWindows();
        Show(Screen(content));
        // The wide card is still hidden and takes no room, so the content grows by the full 1.333.
        Assert.Equal(1.333f, AreaOf(narrow).Width / 200, 0.01f);
        wide.Node.SetActive(true);
        Step(2);
        var fitting = AreaOf(narrow).Width / 200;
        // At 1.2 the card of 1600 would fill all 1920 units of the window's width, so a zoom that
        // leaves a margin lies below that.
        Assert.True(fitting is > 1.03f and < 1.2f, $"{fitting} lets the wide slot fit");
        Assert.InRange(AreaOf(wide).Min.X, -UiRoot.Size.X / 2, 0);
        // The move takes the card further to the right, past the side of the window. The zoom must
        // not answer, or content would change its size whenever a part of it is animated.
        wide.Node.LocalPosition += new Vector3(300, 0, 0);
        Step(2);
        Assert.Equal(fitting, AreaOf(narrow).Width / 200, 0.001f);
    }

    [Fact]
    public void Changing_a_pivot_keeps_the_widget_and_its_children_in_place()
    {
        using var visit = Enter();
        var icon = Icon(Skin.Star);
        var slot = Show(Slot(100, icon));
        var before = (AreaOf(slot).Center, AreaOf(icon).Center);
        slot.Pivot = Pivot.TopLeft;
        // Rounding takes away the small errors of the changed position. The centres noted before
        // are whole numbers, so they need none.
        Assert.Equal(before, (Vector2.Round(AreaOf(slot).Center), Vector2.Round(AreaOf(icon).Center)));
    }

    [Fact]
    public void A_control_that_has_slid_wholly_off_the_screen_is_put_away()
    {
        using var visit = Enter();
        // The top edge lies at 540, so a button at 700 is wholly outside and counts as put away.
        // One at 950 to the right, still partly inside the edge at 960, is reported in
        // The_check_finds.
        Show(Screen(RoundButton(Skin.Plus, Tone.Go, Nothing).At(0, 700)));
        Assert.Empty(LayoutCheck.Problems());
    }

    [Fact]
    public void A_tall_window_stands_lower_so_that_its_ears_stay_inside_the_screen()
    {
        using var visit = Enter();
        var popup = Show(Popup("Tall", 600, Nothing, Box(400, 840)));
        Step();
        // The ribbon is made of several sprites, so their areas are joined to find its highest
        // point.
        var ears = popup.Ribbon.Node.AllInChildren<Sprite>().Select(AreaOf).Aggregate((all, ear) => all.Union(ear));
        // The window is shifted down until both ends fit: the ears end within 40 units of the top
        // edge at 540, and the body within 40 units of the lower edge at -540.
        Assert.InRange(ears.Max.Y, 500, 540);
        Assert.InRange(AreaOf(popup.Body).Min.Y, -540, -500);
        Assert.Empty(LayoutCheck.Problems());
    }

    [Fact]
    public void A_window_too_tall_for_the_screen_is_found_by_its_ribbon()
    {
        using var visit = Enter();
        // The box is 60 units higher than the one in the test before, which already fills the
        // screen almost from edge to edge.
        Show(Popup("Tall", 600, Nothing, Box(400, 900)));
        var problems = LayoutCheck.Problems();
        Assert.All(problems, problem => Assert.Contains("reaches past the edge", problem));
        // Assert.All also passes for an empty list, so this line is what proves that a problem was
        // found, and found at the ribbon.
        Assert.Contains(problems, problem => problem.Contains("/Ribbon/"));
    }

    [Theory]
    [InlineData("overlaps")]
    [InlineData("is cut off")]
    [InlineData("is too long")]
    [InlineData("has no handler")]
    [InlineData("is off screen")]
    [InlineData("reaches past the edge")]
    [InlineData("cannot be reached")]
    [InlineData("keeps to the window's edge")]
    public void The_check_finds(string problem)
    {
        using var visit = Enter();
        // Each layout holds just one fault, because the test expects a single problem. The last
        // arm serves "cannot be reached": a slot that takes taps lies over the button. The slot at
        // 500 reaches up to 600, past the edge at 540.
        Piece faulty = problem switch
        {
            "overlaps" => Stack(Text("One"), Text("Two")),
            "is cut off" => Clip(100, 100, Text("Much too wide").At(0, 0)),
            "is too long" => Paragraph("Far too many words for so small a box", 120, lines: 1),
            "has no handler" => Button("OK"),
            "is off screen" => RoundButton(Skin.Plus, Tone.Go, Nothing).At(950, 0),
            "reaches past the edge" => Slot(200).At(0, 500),
            "keeps to the window's edge" => Plate(
                Box(400, 200, RoundButton(Skin.Plus, Tone.Go, Nothing).Edge(Pivot.Left))
            ),
            _ => Stack(RoundButton(Skin.Plus, Tone.Go, Nothing), Slot(200).Tap(Nothing)),
        };
        Show(Screen(faulty));
        Assert.Contains(problem, Assert.Single(LayoutCheck.Problems()));
        // A popup on top takes the faulty screen out of the check, so the same faults are no
        // longer reported.
        Show(Popup("Above", 600, Nothing));
        Assert.Empty(LayoutCheck.Problems());
    }

    /// <summary>A band meant to span the window, such as a game's ground, shows its short side behind a window too.</summary>
    [Fact]
    public void The_check_finds_a_band_that_stops_short_of_a_side_even_behind_a_window()
    {
        using var visit = Enter();
        var band = Sprite(Skin.Solid, 2000, 100);
        // Placed at 200, the band runs from -800 to 1200 and leaves the left side at -960 bare.
        // Placed at 0 it runs from -1000 to 1000 and covers both sides.
        Show(Screen(band.At(200, 0)));
        Show(Popup("Above", 600, Nothing));
        // Unlike the faults in The_check_finds, this one is still reported with a popup above it.
        Assert.Contains("stops short of a side", Assert.Single(LayoutCheck.Problems()));
        band.Node.LocalPosition = Vector3.Zero;
        Step();
        Assert.Empty(LayoutCheck.Problems());
    }

    /// <summary>A tray that is open over a part of a button, clear of the button's middle, hides that part.</summary>
    [Fact]
    public void The_check_finds_a_control_under_an_open_tray_and_none_under_a_closed_one()
    {
        using var visit = Enter();
        var isOpen = true;
        var tray = Box(0, 0, Sprite(Skin.Plate, 200, 200).At(0, 0));
        // The tray asks the captured variable for its state, so the test can close it without
        // building the layout again.
        tray.Node.Add(new Tray(() => isOpen));
        // The tray's plate runs from 20 to 220, which leaves the button's middle at 0 free and
        // covers only its right part.
        Show(Screen(Box(400, 400, RoundButton(Skin.Plus, Tone.Go, Nothing).At(0, 0), tray.At(120, 0))));
        Assert.Contains("lies under the open tray", Assert.Single(LayoutCheck.Problems()));
        isOpen = false;
        // No Step comes after the change, so the check must ask the tray for its state each time
        // it runs.
        Assert.Empty(LayoutCheck.Problems());
    }
}
