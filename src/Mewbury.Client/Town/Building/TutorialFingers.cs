using static Mewbury.Client.Town.Services;

namespace Mewbury.Client.Town;

/// <summary>The pointing hand, for screens that show one of their own.</summary>
internal static class TutorialFingers
{
    const int OverShopDepth = 3000;

    public static TutorialClickFingerScript? Make(Node parent) =>
        QzFingerManager.Instance.GetClickFingerObj()?.Instantiate(parent).Get<TutorialClickFingerScript>();

    /// <summary>Points the tutorial's own finger at a card of the building shop.</summary>
    public static void PointAtCard(Component? card)
    {
        if (card is null || !TutorialGate.IsLocking)
            return;
        var finger = Tutorial.finger = QzFingerManager.Instance.TutorialFingerAniMotionClick(0, 0);
        finger?.Get<Panel>()?.Depth = OverShopDepth;
        finger?.Position = card.Node.Position;
        finger?.Require<TutorialClickFingerScript>().FramesWhatItPointsAt = true;
    }
}
