namespace Mewbury.Client.Progress;

// The lesson holds the screen, and a tap that it does not take makes its fingers bounce, so the player sees where
// it waits. The tap itself stays ignored: no sound, and the row does not move.
public sealed partial class TutorialManager
{
    /// <summary>In pixels: how far a press may wander and still be a tap.</summary>
    const float TapTolerance = 20;

    /// <summary>In widget units: a tap this near a finger was aimed at what the finger points to.</summary>
    const float FingerReach = 100;

    const float BounceSeconds = 0.4f;

    /// <summary>A tap may move the row on a little later, once its reply or its screen has come.</summary>
    const int FramesToTakeATap = 15;

    Vector2 pressedAt;
    int missedRow = NoRow;
    int framesToBounce;

    /// <summary>Each frame, after the screens and the town have had their say about the pointer.</summary>
    void WatchMissedTaps()
    {
        if (Pointer.WentDown())
            pressedAt = Pointer.Position;
        else if (Pointer.WentUp() && IsMissedTap(Pointer.Position))
            (missedRow, framesToBounce) = (tutorialData.index, FramesToTakeATap);
        if (missedRow == NoRow)
            return;
        if (!TutorialGate.IsLocking || tutorialData.index != missedRow)
            missedRow = NoRow;
        else if (--framesToBounce <= 0)
        {
            missedRow = NoRow;
            foreach (var hand in ShownFingers())
                hand.Bounce(BounceSeconds);
        }
    }

    /// <summary>A dialogue takes every tap, so only a row that points with a finger can miss one.</summary>
    bool IsMissedTap(Vector2 pixel)
    {
        if (!TutorialGate.IsLocking || Vector2.Distance(pressedAt, pixel) > TapTolerance || Ui.IsShown(e_UiPanel.Conv))
            return false;
        var hands = ShownFingers();
        return hands.Count > 0 && !hands.Exists(hand => IsNear(hand, pixel));
    }

    /// <summary>The fingers of the manager and of this row, and those that wait on a building for its first tap.</summary>
    List<Node> ShownFingers() =>
        [
            .. Fingers
                .fingerList.Append(finger)
                .Concat(Ui.GetFieldHudGroup(e_FieldBalloonGroup.TutoStartHUD).Children)
                .OfType<Node>()
                .Where(IsSeen)
                .Distinct(),
        ];

    static bool IsSeen(Node hand)
    {
        if (!hand.Exists() || !hand.IsActiveInTree || hand.Get<Widget>() is { Alpha: 0 })
            return false;
        for (var layer = hand; layer is not null; layer = layer.Parent)
            if (layer.Get<Panel>() is { Alpha: 0 })
                return false;
        return true;
    }

    static bool IsNear(Node hand, Vector2 pixel) =>
        Vector2.Distance(UiRoot.WorldToScreen(hand.Position.XY()), pixel) <= FingerReach * UiRoot.PixelsPerUnit;
}
