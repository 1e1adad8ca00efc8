/*
 * Fills the points line, plays a sound and slides the banner down into its place. Layout must have
 * run first, since it sets the label and node that ShowRBPoint changes. The timer and the back
 * button both end in SystemCloseCall.
 */
namespace Mewbury.Client.Shop;

/// <summary>A banner that drops from the top of the screen to announce partner points, and goes again by itself.</summary>
public sealed class TopDownAlert : Component, QzUIPanelInterface
{
    const float ShownSeconds = 2.5f;
    const float Drop = 150;

    Label pointsLabel = null!;
    Node banner = null!;

    public void ShowRBPoint(int points)
    {
        pointsLabel.Text = Lang.Counted(Texts.PartnerPointsGranted, points);
        Sfx.Play(Sounds.GemsBought);
        banner.LocalPosition = new(0, Drop, 0);
        banner.MoveTo(Vector3.Zero, 0.3f);
        // The time runs from the call, so the 0.3 second slide leaves about 2.2 seconds at rest.
        After(ShownSeconds, SystemCloseCall);
    }

    public void AndroidBackBtnClick() => SystemCloseCall();

    public void SystemCloseCall() => UiManager.Instance.CloseUiPanelGameObj(Node);

    [Template(PanelNames.Folder + "UIPanelTopDownAlert")]
    Node Layout()
    {
        var plate = Plate(Row(14, Icon("star", 60), pointsLabel = Heading(size: 40))).Padded(40, 18);
        banner = plate.Node;
        return Screen(Spot("Banner", plate.At(0, 0)).Edge(Pivot.Top, 0, -90));
    }
}
