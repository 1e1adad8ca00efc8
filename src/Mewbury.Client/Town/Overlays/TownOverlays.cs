namespace Mewbury.Client.Town;

/// <summary>The widgets that lie over the town for as long as its scene lasts. Each is made when first asked for.</summary>
public static class TownOverlays
{
    public const string EditAreaName = "ShowEditArea";

    /// <summary>An alpha below which a layer and what it holds can no more be pressed.</summary>
    const float Unseen = 0.002f;

    /// <summary>How far a balloon must be from a widget that gave way to it before the widget comes back over it.</summary>
    const float ClearMargin = 8;

    const string StatePopupName = "UIState";
    const string TimerPopupName = "UIBuildingTime";

    /// <summary>The popups that a building under construction or at work shows over itself.</summary>
    static readonly string[] PopupNames = [TimerPopupName, StatePopupName];

    const string EditBarName = "FieldEditUI";

    public static UIFieldEdit EditBar => Part<UIFieldEdit>(EditBarName);

    /// <summary>The edit bar once the town has made it, found without making it; asked every frame by the notices.</summary>
    public static UIFieldEdit? ExistingEditBar => UiRoot.Current.Node.Find(EditBarName)?.Get<UIFieldEdit>();
    public static Node CastleSkinBar => Part<Panel>("FieldEditUICastleSkin").Node;
    public static Node EditArea => Part<UITouchMoveState>(EditAreaName).Node;
    public static UIProgressSprite TouchRing => Part<UIProgressSprite>("FieldTouchRing");
    public static UIState StatePopup => Part<UIState>(StatePopupName);
    public static UIBuildingTime TimerPopup => Part<UIBuildingTime>(TimerPopupName);

    /// <summary>Where a point of the town appears among the widgets.</summary>
    public static Vector3 ToUi(Vector3 townPoint) => ToUi(townPoint, Camera.Main);

    /// <summary>Where a point seen through this camera appears among the widgets.</summary>
    public static Vector3 ToUi(Vector3 townPoint, Camera? camera) =>
        camera.OrNull() is { } town ? UiRoot.ViewportToWorld(town.WorldToViewport(townPoint).XY()) : Vector3.Zero;

    /// <summary>Whether a balloon of the town, or a building's popup, that takes a tap lies under an area of the widgets.</summary>
    public static bool HasTappableIn(Area area, bool balloons = true) =>
        (balloons && TakesTapIn(UiManager.Instance.GetHudRoot(), area, Middle)) || HasPopupIn(area, Middle);

    /// <summary>
    /// Whether any part of a building's popup lies under an area of the widgets, so that a widget resting there would
    /// hide its title or its buttons. One that is out of the way already waits for a margin round its area to clear.
    /// </summary>
    public static bool MustMakeRoomIn(Area area, bool isMakingRoom) =>
        HasPopupIn(WithMargin(area, isMakingRoom), whole => whole);

    static bool HasPopupIn(Area area, Func<Area, Area> counted)
    {
        var root = UiRoot.Current.Node;
        foreach (var name in PopupNames)
            if (root.Find(name) is { } popup && TakesTapIn(popup, area, counted))
                return true;
        return false;
    }

    /// <summary>
    /// Whether a widget that rests over an area of the town must keep out of the way of a balloon there, so that the
    /// balloon can be tapped. One that is out of the way already waits until a margin round its area is clear as well,
    /// so that a balloon bobbing at its edge does not make it come and go. Without the balloons, only a building's popup
    /// counts.
    /// </summary>
    public static bool MustGiveWayIn(Area area, bool isGivingWay, bool balloons = true) =>
        HasTappableIn(WithMargin(area, isGivingWay), balloons);

    /// <summary>
    /// Whether a widget with a place of its own over the town keeps out of the way of what lies under that place, so
    /// that it can be tapped. While the pointer rests on the widget it stays, since the player is reaching for it. Once
    /// the widget rests in its place as the player sees it, only a building's popup, which the player has just asked
    /// for, sends it away: a balloon that bobs, ripens or drifts under it then would snatch it from the player who has
    /// seen it and is reaching for it, and leave the click to the town behind. Once away it waits, too, while the
    /// pointer rests in its place: the player is reaching for what lay under it, and a widget that came back there
    /// would take the click that was meant for the town.
    /// </summary>
    public static bool KeepsOutOfTheWayIn(Area place, bool isGivingWay, bool isReachedFor, bool looksAtRest) =>
        isGivingWay && IsPointerIn(place)
        || (isGivingWay || !isReachedFor) && MustGiveWayIn(place, isGivingWay, balloons: !looksAtRest);

    static bool IsPointerIn(Area place) => place.Contains(UiRoot.ScreenToWorld(Pointer.Position).XY());

    /// <summary>
    /// Whether an item of an open ring of things to drag, or the disc under it, lies under an area of the widgets. One
    /// that is out of the way already waits until a margin round its area is clear as well.
    /// </summary>
    public static bool HasRingIn(Area area, bool isGivingWay)
    {
        var ui = UiManager.Instance;
        var around = WithMargin(area, isGivingWay);
        return ui.GetUIProductDragState() && TakesTapIn(ui.GetUIProductDrag(), around, whole => whole)
            || ui.GetUIProductV2DragState() && TakesTapIn(ui.GetUIProductV2Drag(), around, whole => whole);
    }

    /// <summary>The area that a widget keeps clear: with the margin round it once it is out of the way.</summary>
    static Area WithMargin(Area area, bool isOutOfTheWay) =>
        area.Grown(isOutOfTheWay ? ClearMargin * UiRoot.WorldPerUnit : 0);

    /// <summary>Tap areas reach beyond what they draw; one whose middle half is clear can still be tapped.</summary>
    static Area Middle(Area tappable) => Area.Around(tappable.Center, tappable.Size / 2);

    /// <summary>
    /// Only what a press could reach counts: a layer faded out hides what it holds. Of each tap area, the part that the
    /// caller counts.
    /// </summary>
    static bool TakesTapIn(Node node, Area area, Func<Area, Area> counted)
    {
        if (!node.IsActive || node.Get<Panel>() is { Enabled: true, Alpha: < Unseen })
            return false;
        if (node.Get<HitArea>() is { Enabled: true } hit && counted(hit.WorldArea).Overlaps(area))
            return true;
        for (var i = 0; i < node.ChildCount; i++)
            if (TakesTapIn(node.Child(i), area, counted))
                return true;
        return false;
    }

    /// <summary>The child of the UI root with this name, built from the template of the same name.</summary>
    static T Part<T>(string name)
        where T : Component
    {
        var root = UiRoot.Current.Node;
        var node =
            root.Find(name)
            ?? Assets
                .Load<Template>(PanelNames.SharedFolder + name)!
                .Instantiate(
                    root,
                    part =>
                    {
                        part.Name = name;
                        part.SetActive(false);
                    }
                );
        return node.Require<T>();
    }
}
