using Mewbury.Widgets;
using static Mewbury.Widgets.Kit;

namespace Mewbury.Engine.Tests.Widgets;

public class ListTests : WidgetTest
{
    const int UntilStill = 240;

    int clicks;

    WrapList ListOf(int count, bool horizontal = false)
    {
        var list = horizontal ? HorizontalList(500, Cell) : VerticalList(500, Cell);
        list.Show(count, (item, index) => item.Name = $"{index}");
        return Show(list);
    }

    Piece Cell(int _) => Slot(100).Tap(() => clicks++);

    static int[] InView(WrapList list) =>
        [
            .. list
                .Node.Children.Where(item =>
                    item.IsActive && list.Panel.WorldClipArea.Contains(item.Position.AsVector2())
                )
                .Select(item => int.Parse(item.Name))
                .Order(),
        ];

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Fifty_entries_pass_through_a_few_children_and_spring_back_at_both_ends(bool horizontal)
    {
        using var visit = Enter();
        var list = ListOf(50, horizontal);
        var onward = horizontal ? new Vector2(-200, 0) : new Vector2(0, 200);
        for (var i = 0; i < 20; i++)
            Drag(-onward, onward);
        Step(UntilStill);
        Assert.Equal([46, 47, 48, 49], InView(list));
        Assert.Equal(1, list.View.Progress, 0.01f);
        Input.Scroll(100);
        Step(UntilStill);
        Drag(onward, -onward);
        Step(UntilStill);
        Assert.Equal([0, 1, 2, 3], InView(list));
        Assert.True(list.View.Node.LocalPosition.Length() < 0.5f);
        Assert.Equal((0, 7), (clicks, list.Node.ChildCount));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(3)]
    public void A_short_list_rests_at_its_start(int count)
    {
        using var visit = Enter();
        var list = ListOf(count);
        Drag(new Vector2(0, -200), new Vector2(0, 200));
        Step(UntilStill);
        Assert.Equal(Enumerable.Range(0, count), InView(list));
        Assert.True(list.View.Node.LocalPosition.Length() < 0.5f);
    }

    [Fact]
    public void A_flick_coasts_and_what_is_clipped_away_takes_no_tap()
    {
        using var visit = Enter();
        var list = ListOf(50);
        Tap(new Vector2(0, -280));
        Assert.Equal(0, clicks);
        Drag(default, new Vector2(0, 150), frames: 5);
        Step(UntilStill);
        Assert.True(list.View.Node.LocalPosition.Y > 300);
    }

    [Fact]
    public void A_jump_fills_the_children_with_negative_real_indices()
    {
        using var visit = Enter();
        var list = ListOf(50);
        list.Fill = (item, _, realIndex) => item.Name = $"{realIndex}";
        list.View.MoveRelative(new Vector2(0, 30 * list.ItemSize));
        Assert.Equal([-33, -32, -31, -30], InView(list));
    }

    /// <summary>The view is 490 long inside its rim, and the content starts 15 below its top.</summary>
    [Theory]
    [InlineData(300, false)]
    [InlineData(470, false)]
    [InlineData(480, true)]
    [InlineData(2000, true)]
    public void The_scroll_bar_shows_only_while_some_of_the_content_is_out_of_view(float length, bool shows)
    {
        using var visit = Enter();
        var table = Show(ScrollTable(400, 500));
        Box(300, length).Node.SetParent(table);
        table.Reposition();
        Step(UntilStill);
        var bar = table.Node.Parent!.Require<ScrollView>().Bar!;
        Assert.Equal(shows, bar.Node.Require<Widget>().Alpha > 0);
    }

    /// <summary>Fifty entries run past the end of the view at its start and past its start at its end; three fit.</summary>
    [Theory]
    [InlineData(50, false, 0f, false, true)]
    [InlineData(50, false, 0.5f, true, true)]
    [InlineData(50, false, 1f, true, false)]
    [InlineData(50, true, 1f, true, false)]
    [InlineData(3, false, 0f, false, false)]
    [InlineData(3, true, 0f, false, false)]
    public void A_hinted_list_fades_each_end_with_more_past_it(
        int count,
        bool horizontal,
        float progress,
        bool startFades,
        bool endFades
    )
    {
        using var visit = Enter();
        var list = ListOf(count, horizontal);
        list.View.HintsMore();
        Step(UntilStill);
        list.View.Progress = progress;
        Step(UntilStill);
        var hint = list.View.Node.Parent!.GetInChildren<ScrollHint>()!;
        Assert.Equal((startFades, endFades), (hint.Start.Alpha > 0.5f, hint.End.Alpha > 0.5f));
    }

    /// <summary>
    /// A place stands only where the view shows a whole entry: a view 540 long shows a fifth slot in part, and outlines
    /// four places as a view of 500 does, where a fifth hung past the well's edge.
    /// </summary>
    [Theory]
    [InlineData(500)]
    [InlineData(540)]
    public void A_list_outlines_no_place_that_its_view_would_cut(float length)
    {
        using var visit = Enter();
        var list = VerticalList(length, Cell).OutlineFreePlaces();
        list.Show(1, (_, _) => { });
        Show(list);
        Step(UntilStill);
        Assert.Equal(4, list.Places!.Places.Count);
    }

    /// <summary>A view 500 long holds four whole slots of 100 a step of 114 apart; the places past the entries show.</summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(1, 3)]
    [InlineData(3, 1)]
    [InlineData(4, 0)]
    [InlineData(9, 0)]
    public void A_short_list_outlines_the_places_that_its_entries_leave_free(int entries, int outlined)
    {
        using var visit = Enter();
        var list = VerticalList(500, Cell).OutlineFreePlaces();
        list.Show(entries, (_, _) => { });
        Show(list);
        Step(UntilStill);
        Assert.Equal(4, list.Places!.Places.Count);
        var shown = list.Places.Places.Where(place => place.IsActive).ToList();
        Assert.Equal(outlined, shown.Count);
        var rows = list.Node.Children.Where(row => row.IsActive).Select(row => row.Position.Y).ToList();
        Assert.All(shown, place => Assert.DoesNotContain(rows, y => Math.Abs(y - place.Position.Y) < 0.01f));
    }

    /// <summary>Four rows of three cells in view: item k of row j is 3j + k, and each cell's line shows the rest.</summary>
    [Theory]
    [InlineData(0, new[] { 0, 0, 0 })]
    [InlineData(1, new[] { 3, 4, 4 })]
    [InlineData(4, new[] { 2, 3, 3 })]
    [InlineData(6, new[] { 2, 2, 2 })]
    [InlineData(12, new[] { 0, 0, 0 })]
    public void A_list_of_rows_outlines_each_cell_that_its_items_leave_free(int items, int[] outlinedPerCell)
    {
        using var visit = Enter();
        var list = VerticalList(500, _ => Row(10, Slot(100), Slot(100), Slot(100)));
        var cells = list.OutlineFreeCells();
        list.Show((items + 2) / 3, (_, _) => { });
        cells.Show(items);
        Show(list);
        Step(UntilStill);
        Assert.Equal(outlinedPerCell, cells.Lines.Select(line => line.Places.Count(place => place.IsActive)));
    }

    [Theory]
    [InlineData(5, 132, 10)]
    [InlineData(2, 270, 14)]
    [InlineData(3, 97.5f, 7)]
    public void A_list_as_long_as_its_rows_shows_them_whole_without_a_bar(int rows, float row, float gap)
    {
        using var visit = Enter();
        var list = VerticalList(ListLength(rows, row, gap), _ => Box(300, row), gap: gap);
        list.Show(rows, (_, _) => { });
        Show(list);
        Step(UntilStill);
        var clip = list.Panel.WorldClipArea.Grown(0.01f);
        var shown = list
            .Node.Children.Where(item => item.IsActive)
            .Select(item => item.Require<Widget>().WorldArea)
            .ToList();
        Assert.Equal(rows, shown.Count);
        Assert.All(shown, area => Assert.True(clip.Contains(area.Min) && clip.Contains(area.Max), $"{area} in {clip}"));
        Assert.False(list.View.Bar!.Node.Require<Widget>().Alpha > 0);
    }

    /// <summary>A grid 400 by 300 shows two whole rows of three cells of 100; the cells past its entries are outlined.</summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(1, 5)]
    [InlineData(4, 2)]
    [InlineData(7, 0)]
    public void A_grid_outlines_the_cells_in_view_that_its_entries_leave_free(int entries, int outlined)
    {
        using var visit = Enter();
        var grid = Show(ScrollGrid(400, 300, new Vector2(100)));
        Array.ForEach(Many(entries, _ => Slot(100)), cell => cell.Node.SetParent(grid));
        grid.OutlineFreeCells();
        grid.Reposition();
        Step(UntilStill);
        Assert.Equal(entries + outlined, grid.Node.Children.Count(child => child.IsActive));
    }

    [Fact]
    public void A_grid_and_a_table_place_what_is_added_later_and_skip_the_hidden()
    {
        using var visit = Enter();
        var (grid, table) = (Show(ScrollGrid(400, 300, new Vector2(100))), Show(ScrollTable(400, 300)));
        var (cells, rows) = (Many(5, _ => Slot(100)), Many(3, i => Box(300, 50 + 50 * i)));
        Array.ForEach(cells, cell => cell.Node.SetParent(grid));
        Array.ForEach(rows, row => row.Node.SetParent(table));
        cells[1].Hidden();
        rows[1].Hidden();
        grid.Reposition();
        table.Reposition();
        Assert.Equal(new Vector2(0, -114), Vector2.Round(AreaOf(cells[4]).Center - AreaOf(cells[0]).Center));
        Assert.Equal(table.Gap.Y, AreaOf(rows[0]).Min.Y - AreaOf(rows[2]).Max.Y, 0.01f);
    }

    [Theory]
    [InlineData(false, 0)]
    [InlineData(true, 1)]
    public void A_shelf_may_set_a_short_last_row_under_the_middle_of_the_full_ones(bool centres, int cellsIn)
    {
        using var visit = Enter();
        var cells = Many(8, _ => Slot(100));
        var shelf = Show(Shelf(4, 10, cells));
        shelf.CentresLastRow = centres;
        cells[6].Hidden();
        cells[7].Hidden();
        shelf.Reposition();

        var step = AreaOf(cells[1]).Center.X - AreaOf(cells[0]).Center.X;
        Assert.Equal(cellsIn * step, AreaOf(cells[4]).Center.X - AreaOf(cells[0]).Center.X, 0.01f);
        Assert.Equal(step, AreaOf(cells[5]).Center.X - AreaOf(cells[4]).Center.X, 0.01f);
    }
}
