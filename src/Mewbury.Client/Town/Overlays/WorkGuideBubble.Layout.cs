namespace Mewbury.Client.Town;

public partial class WorkGuideBubble
{
    public const string Path = TownOverlays.Folder + "WorkGuideBubble";

    [Template(Path)]
    Node Layout()
    {
        dots = [.. Many(3, index => Sprite(Skin.Circle, 12, 12).Tinted(Theme.Ink).At((index - 1) * 18, -36))];
        var root = Spot(
            "WorkGuideBubble",
            guideBalloon = Spot(
                "Balloon",
                Balloon(112, workGuideTex = Picture(64).At(0, 8), dots)
                    .Tap(WorkGuideOnClick)
                    .With(out UITouchOnPress _)
                    .At(0, 76)
            ),
            gFingerTrf = Spot("Finger", Icon("backhand-index-pointing-up", 84).Turned(30).Pulse(1.2f).At(64, 22))
        );
        followComponent = root.Node.Add(
            new UIFollowTargetGapPosition { destroyWithTarget = false, disableIfInvisible = false }
        );
        return root.Node;
    }
}
