namespace Mewbury.Client.Progress;

/// <summary>
/// What the mayor says about the current step of a tutorial. Over the town it stands beside the main screen's buttons
/// and quest cards, and the hint under an open ring and the building that the ring's items go onto, rather than over
/// them, nearest to the place that the step gives it; over a screen, at that place.
/// </summary>
public sealed class UITutorialPopup : Component
{
    public const string Path = PanelNames.Folder + "UITutorialPopup";

    const int Depth = 5000;
    const float Margins = 160;

    Label tutorialPopupMent = null!;
    Sprite tutorialPopupImg = null!;
    Node portrait = null!;
    readonly List<Graphic> drawn = [];

    /// <summary>The place that the step gives the balloon, under its parent, in the window as it was then.</summary>
    Vector3 home;

    /// <summary>The sides of the window that the place keeps to, and their margins when it was given.</summary>
    Vector2 sides;
    SideMargins placedIn;

    /// <summary>The step's place in the window as it is now.</summary>
    Vector3 HomeNow => home + new Vector3(SideMargins.Now.Towards(sides) - placedIn.Towards(sides), 0);

    /// <summary>
    /// What the balloon was last placed for: the controls as they stood, its place, what it drew around it, and the hint
    /// under an open ring with the building that its items go onto, which it keeps clear of too.
    /// </summary>
    (int Controls, Vector3 Home, Area Reach, Area Hint) placedFor;

    public void StartTutorialPopup(string ment)
    {
        Node.Require<Panel>().Depth = Depth;
        tutorialPopupMent.Text = ment;
        tutorialPopupImg.Width = tutorialPopupMent.Width + Margins;
        portrait.SetLocalX(-tutorialPopupImg.Width / 2);
    }

    /// <summary>Puts the balloon at the step's place, or beside the main screen's controls nearest to it.</summary>
    public void PlaceAt(Vector3 place, Vector2 keepsTo = default)
    {
        Node.LocalPosition = home = place;
        (sides, placedIn) = (keepsTo, SideMargins.Now);
        OnLateUpdate();
    }

    /// <summary>Follows the main screen's controls as they show, hide or move: buttons that fade come back.</summary>
    protected override void OnLateUpdate()
    {
        if (Node.Parent is not { } parent)
            return;
        var place = HomeNow;
        var at = parent.PointToWorld(place);
        var area = HudClearance.DrawnArea(Node, drawn);
        var reach = area.IsEmpty ? area : area.Moved(-Node.Position.XY());
        var hint = Production.ProductRing.OpenHint().Union(Production.ProductRing.OpenTarget());
        var key = (UIMain.OccupiedVersionNow, place, reach, hint);
        if (key == placedFor)
            return;
        placedFor = key;
        Node.Position = UIMain.BesideControls(at, reach, hint);
        Node.SetLocalZ(place.Z);
    }

    [Template(Path)]
    Node Layout() =>
        FingerLooks
            .Floating(
                "UITutorialPopup",
                tutorialPopupImg = Sprite(Skin.Plate, 600, 124).At(0, 0),
                portrait = Disc(156, Icon("portrait_mayor", 132)).At(0, 6),
                tutorialPopupMent = Heading(size: 38).At(24, 2)
            )
            .Node;
}
