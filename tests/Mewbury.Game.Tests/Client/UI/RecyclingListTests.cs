/*
 * Checks three kinds of long list that show many entries with a few rows: VqScroll, a
 * BasicInfinityScroll and UIVariableWrapContent. Show builds the list asked for, fills it in the
 * way its kind needs and lets it settle; Swipe drags it. Rows carry the number of their entry, so
 * Gap can find an entry and measure how far it lies from an edge of the view. Two further tests
 * skip Show and place rows by hand or by direct calls, to check the exact arithmetic of the curve
 * and of the stacking.
 */
namespace Mewbury.Tests.Client.UI;

public sealed class RecyclingListTests : IDisposable
{
    const int Entries = 50;

    /// <summary>
    /// xUnit makes and disposes an instance for each case, so no list or scroll position passes
    /// from one case to the next.
    /// </summary>
    readonly Stage stage = new();

    public void Dispose() => stage.Dispose();

    [Theory]
    [InlineData(nameof(VqScroll))]
    [InlineData(nameof(NumberList))]
    [InlineData(nameof(UIVariableWrapContent))]
    public void A_long_list_recycles_its_rows_and_springs_back_at_both_ends(string kind)
    {
        var view = Show(kind, Entries).GetInParents<ScrollView>()!;
        int rows = view.Node.AllInChildren<NumberRow>(includeInactive: true).Count;
        // Hidden rows are counted too. 50 entries must be served by 5 to 12 rows, and the same
        // count at the end shows that scrolling made no new ones.
        Assert.InRange(rows, 5, 12);

        // Thirty swipes of 400 go far beyond the end, so the check is that the list comes back to
        // rest with its last entry at the bottom edge.
        Swipe(times: 30, by: 400);
        Assert.Equal(0, Gap(view, Entries - 1, Pivot.Bottom), tolerance: 30);
        Swipe(times: 30, by: -400);
        Assert.Equal(0, Gap(view, 0, Pivot.Top), tolerance: 30);
        Assert.Equal(rows, view.Node.AllInChildren<NumberRow>(includeInactive: true).Count);
    }

    /// <summary>
    /// Only active rows are gathered, so a spare row left visible would add a number to the
    /// sequence. With no entries nothing may be shown.
    /// </summary>
    [Theory]
    [InlineData(nameof(VqScroll), 3)]
    [InlineData(nameof(VqScroll), 0)]
    [InlineData(nameof(NumberList), 1)]
    [InlineData(nameof(NumberList), 0)]
    public void Rows_without_an_entry_are_hidden(string kind, int count) =>
        Assert.Equal(
            Enumerable.Range(0, count),
            Show(kind, count).AllInChildren<NumberRow>().Select(row => row.Number)
        );

    /// <summary>A row is measured after it is filled, so rows of the sizes of their entries neither overlap nor part.</summary>
    [Fact]
    public void Rows_of_their_own_heights_lie_edge_to_edge_however_far_the_list_is_scrolled()
    {
        var list = Show(nameof(UIVariableWrapContent), Entries);
        // Down twice and then back up, because rows are recycled at opposite ends in the two
        // directions.
        foreach (int by in (int[])[400, 400, -400])
        {
            Swipe(times: 4, by: by);
            var rows = list
                .Children.Where(row => row.IsActive)
                .Select(row => row.Require<Widget>().WorldArea)
                .OrderByDescending(area => area.Max.Y)
                .ToList();
            Assert.All(
                rows.Zip(rows.Skip(1)),
                pair => Assert.Equal(pair.First.Min.Y, pair.Second.Max.Y, tolerance: 0.001f)
            );
        }
    }

    [Fact]
    public void Scrolling_to_an_entry_brings_it_to_the_start()
    {
        var list = Show(nameof(NumberList), Entries);
        list.Require<NumberList>().AutoScroll(23);
        stage.Wait(1);
        Assert.Equal(0, Gap(list.GetInParents<ScrollView>()!, 23, Pivot.Top), tolerance: 30);
    }

    [Fact]
    public void A_refresh_brings_the_view_back_to_the_first_entry_and_a_page_past_the_end_stops_at_the_last()
    {
        var list = Show(nameof(NumberList), Entries).Require<NumberList>();
        // Moves away from the start first, as otherwise the refresh would have nothing to bring
        // back.
        Swipe(times: 10, by: 400);
        list.UpdateBasicWrapContent();
        stage.Wait(0.5f);
        Assert.Equal(0, Gap(list.View, 0, Pivot.Top), tolerance: 30);

        // Past the end, the page of the last entries that fit comes to the start, moved on by the last offset.
        list.gShownItemCount = 5;
        // This asks for entry 48, but with five entries to a page the last page starts at 45, so
        // 45 is the one measured.
        list.AutoScroll(Entries - 2);
        stage.Wait(1);
        float lastPage = Gap(list.View, Entries - 5, Pivot.Top);
        Assert.Equal(0, lastPage, tolerance: 30);
        list.SetLastOffset(-30);
        list.AutoScroll(Entries - 2);
        stage.Wait(1);
        // Compared with the measured resting place and not with zero, since that place may itself
        // be up to 30 units off. The offset of -30 puts the entry 30 units higher.
        Assert.Equal(lastPage + 30, Gap(list.View, Entries - 5, Pivot.Top), tolerance: 1);
    }

    /// <summary>
    /// The view is 600 units high and a row 100, so six entries fit and the seventh makes the list
    /// scroll.
    /// </summary>
    [Theory]
    [InlineData(0, false)]
    [InlineData(3, false)]
    [InlineData(7, true)]
    [InlineData(Entries, true)]
    public void A_list_scrolls_once_more_entries_than_fit_are_listed(int count, bool scrolls) =>
        Assert.Equal(scrolls, Show(nameof(NumberList), count).GetInParents<ScrollView>()!.Enabled);

    [Fact]
    public void A_curved_list_shrinks_bends_and_lifts_its_rows_by_their_distance_from_the_centre()
    {
        var list = RecyclingList.Replacing<VqScroll>(Kit.VerticalList(600, _ => Kit.Box(400, 100, Kit.Box(40, 40))));
        Kit.Screen(list.Node).Node.SetParent(UiRoot.Current);
        list.itemSize = 100;
        list.ShowEntries(Entries);
        stage.Wait(0.5f);
        // The centre of the visible area in the list's own coordinates; the rows are set relative
        // to it, so their distances are exactly 200, 150 and 80.
        float centre = list.Node.PointToLocal(new(list.mPanel.WorldClipArea.Center, 0)).Y;
        var (above, below, near) = (list.mChildren[0], list.mChildren[1], list.mChildren[2]);
        above.SetLocalY(centre + 200);
        below.SetLocalY(centre - 150);
        near.SetLocalY(centre + 80);

        list.WrapContent(curveVertical: true);

        // The shrinking fits the square of the distance: 0.12 at 200 and 0.0675 at 150, a ratio of
        // 16 to 9. The inner child moves towards the centre, down in the upper row and up in the
        // lower one, and not at all at a distance of 80.
        Assert.Equal(0.88f, above.LocalScale.X, 0.001f);
        Assert.Equal(-60, above.LocalPosition.X, 0.01f);
        Assert.Equal(-42, above.Child(0).LocalPosition.Y, 0.01f);
        Assert.Equal(0.9325f, below.LocalScale.X, 0.001f);
        Assert.Equal(11.8125f, below.Child(0).LocalPosition.Y, 0.01f);
        Assert.Equal(0, near.Child(0).LocalPosition.Y, 0.01f);

        // Runs over rows already curved, so the scale must be put back to 1. The sideways shift
        // changes its sign, and without scaling the child moves by 175 instead of 42.
        list.WrapContent(curveVertical: true, curveLeft: true, curveScaleSet: false);
        Assert.Equal(1, above.LocalScale.X, 0.001f);
        Assert.Equal(60, above.LocalPosition.X, 0.01f);
        Assert.Equal(-175, above.Child(0).LocalPosition.Y, 0.01f);
    }

    [Fact]
    public void A_reversed_list_stacks_upward_and_sizes_of_its_own_space_each_child_downward()
    {
        var list = RecyclingList.Replacing<ReportingList>(Kit.VerticalList(600, Row));
        Kit.Screen(list.Node).Node.SetParent(UiRoot.Current);
        (list.itemSize, list.minIndex, list.maxIndex) = (100, 0, 3);
        // Only as many children as there are entries are read; the list owns more rows, and those
        // must be inactive.
        float[] Places() => [.. list.mChildren.Take(list.baseCount).Select(child => child.LocalPosition.Y)];

        list.SortBasedOnScrollMovement(vRevers: true);
        Assert.Equal([0f, 100, 200, 300], Places());
        // Reversing turns the places upward, but the indices reported still count down from 0.
        Assert.Equal([0, -1, -2, -3], list.Reported);
        Assert.Equal(4, list.Node.Children.Count(child => child.IsActive));

        (list.itemSizeMulti, list.Reported) = ([60, 60, 60, 60], []);
        // The call is the same as before. With sizes of their own the children go downward all the
        // same, each 60 below the last.
        list.SortBasedOnScrollMovement(vRevers: true);
        Assert.Equal([0f, -60, -120, -180], Places());
    }

    sealed class ReportingList : VqScroll
    {
        public List<int> Reported = [];

        /// <summary>
        /// Records the index in the order the list reports its rows, and puts nothing into them.
        /// </summary>
        protected override void itemCustom(Node child, int index) => Reported.Add(index);
    }

    /// <summary>How far an entry's edge is from the same edge of the view, in units.</summary>
    static float Gap(ScrollView view, int entry, Pivot edge)
    {
        // Hidden rows are left out, so an entry that is not on show makes Single throw instead of
        // giving a distance. A positive result means that the entry lies above the edge.
        var row = view.Node.AllInChildren<NumberRow>().Single(row => row.Number == entry);
        return (row.Node.Require<Widget>().WorldArea.PointAt(edge).Y - view.Panel.WorldClipArea.PointAt(edge).Y)
            / UiRoot.WorldPerUnit;
    }

    /// <summary>
    /// Carries both a number and a measure, so the same row serves the three kinds; the place is
    /// ignored, as numbers come only from filling.
    /// </summary>
    static Piece Row(int place) => Kit.Box(400, 100).With(out NumberRow _).With(out Measured _);

    /// <summary>
    /// The drag is centred on the display. A positive distance leads towards the last entry and a
    /// negative one back to the first. The closing wait lets the list run out and spring back.
    /// </summary>
    void Swipe(int times, float by)
    {
        for (int i = 0; i < times; i++)
            stage.Drag(Display.Size / 2 - new Vector2(0, by / 2), Display.Size / 2 + new Vector2(0, by / 2));
        stage.Wait(3);
    }

    Node Show(string kind, int count)
    {
        Node list = kind switch
        {
            nameof(VqScroll) => RecyclingList.Replacing<VqScroll>(Kit.VerticalList(600, Row)),
            nameof(NumberList) => Kit.VerticalList<NumberList>(600, Row),
            _ => Kit.VerticalList<UIVariableWrapContent>(600, Row, count: 10),
        };
        Kit.Screen(list).Node.SetParent(UiRoot.Current);
        if (list.Get<VqScroll>() is { } own)
        {
            // The filler is set before the entries are shown, since showing them is what calls for
            // the rows to be filled.
            own.onInitializeItem = Fill;
            own.ShowEntries(count);
        }
        else if (list.Get<NumberList>() is { } generic)
        {
            // The data is given first, because the refresh builds the rows from it.
            generic.gDatas = [.. Enumerable.Range(0, count)];
            generic.UpdateBasicWrapContent();
        }
        else if (list.Get<UIVariableWrapContent>() is { } variable)
            (variable.itemList, variable.Fill) = ([.. Enumerable.Range(0, count).Select(_ => new Entry())], Fill);
        stage.Wait(0.5f);
        return list;

        static void Fill(Node row, int wrapIndex, int realIndex)
        {
            // The index counts down from 0, so its negative is the entry's number. For the
            // variable list an index of -4 gives number 4 and a height of 80 + 40 * 1 = 120; the
            // heights repeat as 80, 120 and 160.
            row.Require<NumberRow>().Set(-realIndex);
            if (row.Parent!.Get<UIVariableWrapContent>() is not null)
                row.Require<Widget>().Height = 80 + 40 * (-realIndex % 3);
        }
    }

    sealed class NumberList : BasicInfinityScroll<NumberRow, int>;

    sealed class NumberRow : BasicInfinityScrollItem<int>
    {
        public int Number { get; private set; }

        /// <summary>
        /// Keeps the entry it was given last, which is how a test tells what a recycled row now
        /// stands for.
        /// </summary>
        public override void Set(int data) => Number = data;
    }

    sealed class Measured : VariableWrapObject
    {
        public override int GetWidth() => (int)Node.Require<Widget>().Width;

        /// <summary>
        /// Reads the widget at the time of asking, so it gives the height that the filler has just
        /// set.
        /// </summary>
        public override int GetHeight() => (int)Node.Require<Widget>().Height;
    }

    /// <summary>
    /// Holds no content: the list needs only the number of entries, and the filler works from the
    /// index.
    /// </summary>
    sealed class Entry : c_VariableWrapData
    {
        public override int ItemIndex { get; set; }
    }
}
