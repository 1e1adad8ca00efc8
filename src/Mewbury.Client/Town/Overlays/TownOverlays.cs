namespace Mewbury.Client.Town;

/// <summary>The widgets that lie over the town for as long as its scene lasts. Each is made when first asked for.</summary>
public static class TownOverlays
{
    public const string EditAreaName = "ShowEditArea";

    public static UIFieldEdit EditBar => Part<UIFieldEdit>("FieldEditUI");
    public static Node CastleSkinBar => Part<Panel>("FieldEditUICastleSkin").Node;
    public static Node EditArea => Part<UITouchMoveState>(EditAreaName).Node;
    public static UIProgressSprite TouchRing => Part<UIProgressSprite>("FieldTouchRing");
    public static UIState StatePopup => Part<UIState>("UIState");
    public static UIBuildingTime TimerPopup => Part<UIBuildingTime>("UIBuildingTime");

    /// <summary>Where a point of the town appears among the widgets.</summary>
    public static Vector3 ToUi(Vector3 townPoint) => ToUi(townPoint, Camera.Main);

    /// <summary>Where a point seen through this camera appears among the widgets.</summary>
    public static Vector3 ToUi(Vector3 townPoint, Camera? camera) =>
        camera.OrNull() is { } town ? UiRoot.ViewportToWorld(town.WorldToViewport(townPoint).XY()) : Vector3.Zero;

    /// <summary>A span as total hours, minutes and seconds; zeros once it has run out.</summary>
    public static string Countdown(TimeSpan span) =>
        span > TimeSpan.Zero ? $"{(int)span.TotalHours:00}:{span.Minutes:00}:{span.Seconds:00}" : "00:00:00";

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
