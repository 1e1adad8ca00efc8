/*
 * Builds the bubble's node tree and keeps the balloon, picture, finger, dots and follower in
 * fields that the display methods use.
 */
namespace Mewbury.Client.Town;

public partial class WorkGuideBubble
{
    public const string Path = PanelNames.SharedFolder + "WorkGuideBubble";

    [Template(Path)]
    Node Layout()
    {
        dots = Many(3, index => Sprite(Skin.Circle, 11, 11).Tinted(Theme.Faded).At((index - 1) * 18, -36));
        var balloon = Balloon(TownBalloon, workGuideTex = Picture(58).At(0, 10), dots).Tap(WorkGuideOnClick).At(0, 72);
        var finger = Icon("backhand-index-pointing-up", 84).Turned(30).Pulse(1.2f).At(64, 22);
        var root = Spot(
            "WorkGuideBubble",
            Spot("InView", guideBalloon = Spot("Balloon", balloon), gFingerTrf = Spot("Finger", finger))
        );
        // The bubble outlives the unit it follows, because ending a guide only hides it for later
        // use.
        followComponent = root.Node.Add(new UIFollowTargetGapPosition { destroyWithTarget = false });
        return root.Node;
    }
}
