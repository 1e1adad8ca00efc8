using System.Runtime.InteropServices;

namespace Mewbury.Client.UI;

// The town's balloons lie beneath the main screen, so a balloon that would hide under its icons and counters, or
// under the morning ticker below them, is pushed beside them, into the part of the window that the main screen leaves
// free.
public sealed partial class UIMain
{
    /// <summary>The space left between a balloon and what it keeps clear of.</summary>
    const float ClearanceGap = 8 * UiRoot.WorldPerUnit;

    /// <summary>
    /// How far a control or a balloon may have moved, or swelled, since it was measured, and still be clear of the other
    /// without a balloon moving: half the gap.
    /// </summary>
    public const float ClearanceSlack = ClearanceGap / 2;

    /// <summary>
    /// Two controls that stand closer than this, one above or beside the other, stand as one to the balloons: a balloon
    /// squeezed into the slit between them, as between the player's plate and the quest cards below it, would be
    /// crowded among them and look like one of them.
    /// </summary>
    const float NarrowestRoomBetween = 72 * UiRoot.WorldPerUnit;

    /// <summary>
    /// While the controls and counters stand as they stood, they are measured again this often all the same, as a
    /// counter's text or a mark on a button can change inside a control that has not moved.
    /// </summary>
    const int FramesPerMeasure = 30;

    List<Area> occupied = [],
        measuring = [];

    /// <summary>How many of the areas occupied, and of those being measured, are controls; the slits follow them.</summary>
    int occupiedControls,
        measuringControls;

    /// <summary>The ticker's strip while it runs, and the slits between it and the controls, among those measured last.</summary>
    List<Area> ticker = [],
        measuringTicker = [];

    /// <summary>Where the quest notice rests while it shows, as measured last.</summary>
    Area questNotice = Area.Nowhere;

    /// <summary>The areas of the counters at the top of the window, among those measured last.</summary>
    readonly List<Area> counters = [];
    readonly List<Area> blocked = [];
    readonly FreePoint freePoint = new();
    readonly List<Graphic> drawn = [];

    /// <summary>The icons and counters that swell for a moment when something lands on them, and shrink back to one.</summary>
    readonly HashSet<Node> swelling = [];

    /// <summary>The balloons placed so far in this frame, each with what it draws where it stands.</summary>
    readonly List<(object Balloon, Area Drawn)> standing = [];

    int checkedFrame = -1,
        measuredFrame = -1,
        standingFrame = -1,
        layoutKey;

    /// <summary>Changes whenever the areas that the balloons keep clear of do.</summary>
    public int OccupiedVersion
    {
        get
        {
            Occupied();
            return occupiedVersion;
        }
    }

    int occupiedVersion;

    /// <summary>Changes whenever the quest notice comes to rest at the top, or goes away.</summary>
    public int QuestNoticeVersion
    {
        get
        {
            Occupied();
            return questNoticeVersion;
        }
    }

    int questNoticeVersion;

    /// <summary>
    /// Where a balloon stands clear of the main screen, for a balloon at that point of the UI world whose drawing
    /// reaches over that area around its point: the nearest point beside the icons and counters, inside the window.
    /// A balloon that would lie farther out of the window than its own size stays there, with its building, rather
    /// than wait at the window's edge far from it.
    /// </summary>
    /// <param name="keepsClearOfTicker">Whether it keeps clear of the morning ticker as well, which steps aside for it otherwise.</param>
    /// <param name="standsAt">
    /// Where a balloon already moved aside for that same point stands, when only the other balloons have moved since: it
    /// stays there while that spot stays clear, so that it does not hop between spots as the balloons around it come
    /// and go, and moves to the nearest clear spot only once its own is taken. Its own point, once that comes clear, it
    /// goes back to.
    /// </param>
    public static Vector3 KeepClear(
        Vector3 point,
        Area reach,
        object balloon,
        bool keepsClearOfTicker = true,
        Vector2? standsAt = null
    ) =>
        Existing is { } main && !reach.IsEmpty && !LiesOutsideWindow(point.XY(), reach, reach.Size)
            ? new Vector3(main.NearestFree(point.XY(), reach, balloon, keepsClearOfTicker, standsAt), point.Z)
            : point;

    /// <summary>
    /// Where a drawing of that reach around that point of the UI world lies beside the main screen's controls and
    /// counters, and one more area, rather than over them, nearest to the point; the point while it lies clear or there
    /// is no main screen. This is for the mayor's words during a lesson, which stand over the town's balloons as over
    /// the town itself.
    /// </summary>
    public static Vector3 BesideControls(Vector3 point, Area reach, Area besides) =>
        Existing is { } main && !reach.IsEmpty
            ? new Vector3(main.NearestClearOfControls(point.XY(), reach, besides), point.Z)
            : point;

    Vector2 NearestClearOfControls(Vector2 point, Area reach, Area besides)
    {
        blocked.Clear();
        foreach (var area in Occupied())
            blocked.Add(Blocked(area, reach));
        if (!besides.IsEmpty)
            blocked.Add(Blocked(besides, reach));
        return FreePoint.IsFree(point, blocked) ? point : freePoint.Nearest(point, RoomFor(reach), blocked);
    }

    /// <summary>Whether a drawing of that reach around that point lies out of the window by more than the margin.</summary>
    static bool LiesOutsideWindow(Vector2 point, Area reach, Vector2 margin = default) =>
        !reach.Moved(point).Grown(margin).Overlaps(UiRoot.WorldWindow);

    /// <summary>
    /// Notes where a balloon that keeps clear of the main screen stands in this frame. The balloons moved after it keep
    /// clear of it, so that those pushed to the same edge or beside the same control stand apart, and none is pushed
    /// onto a balloon that stands at its own point.
    /// </summary>
    public static void Stands(object balloon, Area drawnThere) => Existing?.NoteStanding(balloon, drawnThere);

    /// <summary>Changes whenever the other balloons placed in this frame stand elsewhere.</summary>
    public static int StandingVersion(object balloon) => Existing?.StandingBesides(balloon) ?? 0;

    /// <summary>The version of the areas that the balloons keep clear of; the same while there is no main screen.</summary>
    public static int OccupiedVersionNow => Existing?.OccupiedVersion ?? 0;

    /// <summary>The version of the quest notice's place; the same while there is no main screen.</summary>
    public static int QuestNoticeVersionNow => Existing?.QuestNoticeVersion ?? 0;

    /// <summary>The nearest point to that one of the UI world at which a drawing of that reach around it lies whole in the window.</summary>
    public static Vector2 InsideWindow(Vector2 point, Area reach) =>
        reach.IsEmpty ? point : Inside(point, RoomFor(reach));

    /// <summary>
    /// Where a drawing of that reach around that point of the UI world lies whole in the window and not under the
    /// counters at its top: lowered just below a counter that it would reach under, which moves it no further than
    /// the counters reach down from the window's top. A drawing that would lie wholly outside the window stays there,
    /// with what it follows, rather than be pulled into a corner far from it.
    /// </summary>
    /// <param name="belowTicker">
    /// Whether it is lowered below the morning ticker's strip as well while that runs, as what the town's characters
    /// say is: seen through the strip, their words would read as a second line of news under its own.
    /// </param>
    public static Vector2 InsideWindowBelowCounters(Vector2 point, Area reach, bool belowTicker = false)
    {
        if (!reach.IsEmpty && LiesOutsideWindow(point, reach))
            return point;
        var at = InsideWindow(point, reach);
        return Existing is { } main && !reach.IsEmpty ? main.BelowCounters(at, reach, belowTicker) : at;
    }

    Vector2 BelowCounters(Vector2 at, Area reach, bool belowTicker)
    {
        Occupied();
        var strip = belowTicker ? Strip(ticker) : ReadOnlySpan<Area>.Empty;
        // A counter that it is lowered below may leave it under another one, lower down, or under the strip.
        for (var lowered = true; lowered; )
        {
            lowered = false;
            foreach (var counter in counters)
                lowered |= LowerBelow(counter, ref at, reach);
            foreach (var running in strip)
                lowered |= LowerBelow(running, ref at, reach);
        }
        return at;
    }

    static bool LowerBelow(Area above, ref Vector2 at, Area reach)
    {
        if (!reach.Moved(at).Overlaps(above))
            return false;
        at.Y = above.Min.Y - ClearanceGap - reach.Max.Y;
        return true;
    }

    /// <summary>Where a drawing of that reach around its point lies whole in the window.</summary>
    static Area RoomFor(Area reach)
    {
        var window = UiRoot.WorldWindow;
        return new Area(window.Min - reach.Min, window.Max - reach.Max);
    }

    static Vector2 Inside(Vector2 point, Area room) => room.IsEmpty ? point : Vector2.Clamp(point, room.Min, room.Max);

    Vector2 NearestFree(Vector2 point, Area reach, object balloon, bool keepsClearOfTicker, Vector2? standsAt)
    {
        var room = RoomFor(reach);
        // A balloon at the edge of the window is drawn whole, inside it.
        var at = Inside(point, room);
        blocked.Clear();
        Occupied();
        foreach (var area in occupied)
            blocked.Add(Blocked(area, reach));
        if (keepsClearOfTicker)
            foreach (var area in ticker)
                blocked.Add(Blocked(area, reach));
        // The banner steps aside for a balloon that comes under it, but one moved aside is not moved under it, nor onto
        // another balloon. One that stands at its own point may lie over those, as balloons of the town do.
        bool isMoved = at != point;
        if (isMoved)
            AvoidOthers(reach, balloon);
        if (FreePoint.IsFree(at, blocked))
            return at;
        if (!isMoved)
            AvoidOthers(reach, balloon);
        if (standsAt is { } spot && spot != at && room.Contains(spot) && FreePoint.IsFree(spot, blocked))
            return spot;
        return freePoint.Nearest(at, room, blocked);
    }

    void AvoidOthers(Area reach, object balloon)
    {
        AvoidBanner(reach);
        // The quest notice gives way only to a balloon that takes a tap, so one moved aside is not moved under it.
        if (!questNotice.IsEmpty)
            blocked.Add(Blocked(questNotice, reach));
        foreach (var (other, drawnThere) in Standing())
            if (other != balloon)
                blocked.Add(Blocked(drawnThere, reach));
    }

    /// <summary>The balloons placed so far in this frame; the list starts empty with each frame.</summary>
    List<(object Balloon, Area Drawn)> Standing()
    {
        if (standingFrame != Clock.Frame)
        {
            standingFrame = Clock.Frame;
            standing.Clear();
        }
        return standing;
    }

    void NoteStanding(object balloon, Area drawnThere)
    {
        var placed = Standing();
        for (var i = placed.Count - 1; i >= 0; i--)
            if (placed[i].Balloon == balloon)
                placed.RemoveAt(i);
        placed.Add((balloon, drawnThere));
    }

    int StandingBesides(object balloon)
    {
        var key = new HashCode();
        foreach (var (other, drawnThere) in Standing())
            if (other != balloon)
                key.Add(drawnThere);
        return key.ToHashCode();
    }

    void AvoidBanner(Area reach)
    {
        // Only while the strip is on show: one that has stepped aside leaves its place free.
        if (gBannerObj.Get<UIBannerScroll>() is { IsOnShow: true } && gBannerObj.Get<Widget>() is { } banner)
            blocked.Add(Blocked(banner.WorldArea, reach));
    }

    /// <summary>The points at which a balloon of that reach would lie over the area, or come too near it.</summary>
    static Area Blocked(Area area, Area reach) =>
        new Area(area.Min - reach.Max, area.Max - reach.Min).Grown(ClearanceGap);

    /// <summary>How near an edge of the window a control stands that is taken to stand along it.</summary>
    const float AlongAnEdge = 64 * UiRoot.WorldPerUnit;

    /// <summary>
    /// The part of the window that the main screen leaves open to the town, in the UI world: each control that stands
    /// along an edge of the window takes the strip along the edge that it reaches least far in from (the quest cards
    /// the left, the counters the top), and the quest notice, while it shows, the top down to its foot. The whole
    /// window while there is no main screen, or while nothing is left open.
    /// </summary>
    public static Area OpenPart()
    {
        var window = UiRoot.WorldWindow;
        if (Existing is not { IsHoldingSpace: true } main)
            return window;
        var open = window;
        main.Occupied();
        foreach (var control in Controls(main.occupied, main.occupiedControls))
            open = WithoutStripOf(control, open, window);
        if (main.gQuestWorkPopup.ShownPlace is { IsEmpty: false } notice)
            open = open with { Max = open.Max with { Y = Math.Min(open.Max.Y, notice.Min.Y) } };
        return open.IsEmpty ? window : open;
    }

    /// <summary>What is left open of the window once a control that stands along one of its edges takes its strip.</summary>
    static Area WithoutStripOf(Area control, Area open, Area window)
    {
        var (left, right) = (control.Max.X - window.Min.X, window.Max.X - control.Min.X);
        var (bottom, top) = (control.Max.Y - window.Min.Y, window.Max.Y - control.Min.Y);
        // How far in the control reaches from each edge that it stands along; infinitely from the others.
        float Reach(float depth, float gap) => gap < AlongAnEdge ? depth : float.PositiveInfinity;
        var reaches = (
            Left: Reach(left, control.Min.X - window.Min.X),
            Right: Reach(right, window.Max.X - control.Max.X),
            Bottom: Reach(bottom, control.Min.Y - window.Min.Y),
            Top: Reach(top, window.Max.Y - control.Max.Y)
        );
        var least = Math.Min(Math.Min(reaches.Left, reaches.Right), Math.Min(reaches.Bottom, reaches.Top));
        if (float.IsPositiveInfinity(least))
            return open;
        if (least == reaches.Left)
            return open with { Min = open.Min with { X = Math.Max(open.Min.X, control.Max.X) } };
        if (least == reaches.Right)
            return open with { Max = open.Max with { X = Math.Min(open.Max.X, control.Min.X) } };
        if (least == reaches.Bottom)
            return open with { Min = open.Min with { Y = Math.Max(open.Min.Y, control.Max.Y) } };
        return open with { Max = open.Max with { Y = Math.Min(open.Max.Y, control.Min.Y) } };
    }

    /// <summary>
    /// The areas of the controls and counters that show; the ticker's are measured with them. They are looked at once a
    /// frame, and measured again only when a control shows, hides or moves, or a while after they were last measured.
    /// </summary>
    public IReadOnlyList<Area> Occupied()
    {
        if (checkedFrame == Clock.Frame)
            return occupied;
        checkedFrame = Clock.Frame;
        var key = LayoutKey();
        if (key != layoutKey || Clock.Frame - measuredFrame is >= FramesPerMeasure or < 0)
            Measure(key);
        return occupied;
    }

    void Measure(int key)
    {
        (layoutKey, measuredFrame) = (key, Clock.Frame);
        measuring.Clear();
        measuringTicker.Clear();
        counters.Clear();
        if (IsHoldingSpace)
            // The banner steps aside by itself for a balloon beneath it.
            foreach (var (group, _) in edgeGroups)
                if (group != gBannerObj && group.IsActiveInTree)
                    for (var i = 0; i < group.Children.Count; i++)
                        AddOccupied(group.Children[i], IsCounters(group));
        measuringControls = measuring.Count;
        AddSlits();
        // The morning ticker runs over the town below the counters, whether or not the controls show.
        if (Ticker is { IsEmpty: false } strip)
        {
            measuringTicker.Add(strip);
            foreach (var control in measuring)
                if (SlitBetween(strip, control) is { IsEmpty: false } slit)
                    measuringTicker.Add(slit);
        }
        if (gQuestWorkPopup.ShownPlace is var notice && !notice.IsNear(questNotice, ClearanceSlack))
            (questNotice, questNoticeVersion) = (notice, questNoticeVersion + 1);
        // The slits and the ticker's slits follow from the controls and the strip, so while those lie as they lay the
        // slits do too, even one that comes and goes as a button that swells and shrinks nears its neighbour.
        if (
            IsNearlyAsBefore(Controls(measuring, measuringControls), Controls(occupied, occupiedControls))
            && IsNearlyAsBefore(Strip(measuringTicker), Strip(ticker))
        )
            return;
        (occupied, measuring) = (measuring, occupied);
        (occupiedControls, measuringControls) = (measuringControls, occupiedControls);
        (ticker, measuringTicker) = (measuringTicker, ticker);
        occupiedVersion++;
    }

    /// <summary>The narrow slits between the controls measured, which the balloons keep clear of with them.</summary>
    void AddSlits()
    {
        int controls = measuring.Count;
        for (var i = 0; i < controls; i++)
        for (var j = i + 1; j < controls; j++)
            if (SlitBetween(measuring[i], measuring[j]) is { IsEmpty: false } slit)
                measuring.Add(slit);
    }

    /// <summary>
    /// The gap between two controls that stand one above or beside the other closer than the narrowest room, along the
    /// span that they share; none between two that overlap, stand farther apart, or only touch at a corner.
    /// </summary>
    static Area SlitBetween(Area one, Area other)
    {
        var shared = one.Intersect(other);
        bool isAbove = shared.Width > 0 && -shared.Height is > 0 and < NarrowestRoomBetween;
        bool isBeside = shared.Height > 0 && -shared.Width is > 0 and < NarrowestRoomBetween;
        return isAbove || isBeside
            ? new Area(Vector2.Min(shared.Min, shared.Max), Vector2.Max(shared.Min, shared.Max))
            : Area.Nowhere;
    }

    /// <summary>Whether each control lies where it lay, within the slack, as a button that swells and shrinks does.</summary>
    static bool IsNearlyAsBefore(ReadOnlySpan<Area> measured, ReadOnlySpan<Area> before)
    {
        if (measured.Length != before.Length)
            return false;
        for (var i = 0; i < measured.Length; i++)
            if (!measured[i].IsNear(before[i], ClearanceSlack))
                return false;
        return true;
    }

    /// <summary>The controls among the areas measured, ahead of the slits between them.</summary>
    static ReadOnlySpan<Area> Controls(List<Area> areas, int count) => CollectionsMarshal.AsSpan(areas)[..count];

    /// <summary>The ticker's strip among its areas, ahead of its slits; none while it does not run.</summary>
    static ReadOnlySpan<Area> Strip(List<Area> areas) => CollectionsMarshal.AsSpan(areas)[..Math.Min(areas.Count, 1)];

    bool IsHoldingSpace => Node.IsActiveInTree && gPanelScript.Alpha > 0;

    /// <summary>Where the ticker's strip runs while it shows.</summary>
    static Area Ticker => GameUtilManager.Instance.Ticker?.ShownStrip ?? Area.Nowhere;

    /// <summary>What tells whether the controls may have changed: which show, and where each stands.</summary>
    int LayoutKey()
    {
        var key = new HashCode();
        key.Add(IsHoldingSpace);
        key.Add(GameUtilManager.Instance.Ticker?.StripVersion);
        key.Add(gQuestWorkPopup.IsShownAtTop);
        foreach (var (group, _) in edgeGroups)
        {
            key.Add(group.IsActiveInTree);
            // The way up from the group is the same for each of its items, so it is looked at once.
            bool isGroupSeen = IsSeen(group);
            for (var i = 0; i < group.Children.Count; i++)
                if (group.Children[i] is { IsActive: true } item)
                    key.Add((item.PoseVersion, isGroupSeen && item.ShownAlpha(under: group) > 0));
        }
        return key.ToHashCode();
    }

    /// <summary>
    /// Whether a control is seen at all: the friend's plate and its care card stay in the own town at no alpha, where
    /// they would otherwise push the balloons away from a bare spot under the player's plate.
    /// </summary>
    static bool IsSeen(Node item) => item.ShownAlpha() > 0;

    void AddOccupied(Node item, bool isCounter)
    {
        if (
            !item.IsActive
            || !IsSeen(item)
            || HudClearance.DrawnArea(item, drawn, AtOwnSize) is not { IsEmpty: false } area
        )
            return;
        measuring.Add(area);
        if (isCounter)
            counters.Add(area);
    }

    /// <summary>
    /// Where a graphic draws with whatever swells around it at its own size, so that a counter's swell, after a landing,
    /// a load or a fade-in, moves no balloon. A swell is about the origin of the node that swells.
    /// </summary>
    Area AtOwnSize(Graphic graphic)
    {
        var area = graphic.WorldArea;
        for (var node = graphic.Node; node is not null && node != Node; node = node.Parent)
            if (swelling.Contains(node) && node.LocalScale.XY() is { X: > 0, Y: > 0 } scale && scale != Vector2.One)
            {
                var origin = node.Position.XY();
                area = new Area(origin + (area.Min - origin) / scale, origin + (area.Max - origin) / scale);
            }
        return area;
    }

    /// <summary>The balances along the top of the window, the town's own or a visited friend's.</summary>
    bool IsCounters(Node group) =>
        group == gGoldCashBackTrf
        || group == gFriendGoldCashBackTrf
        || group == populationGObj
        || group == happyPointGObj;
}
