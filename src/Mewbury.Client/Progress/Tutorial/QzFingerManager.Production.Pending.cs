/*
 * Accepts both finger animations for a node without showing anything.
 */
namespace Mewbury.Client.Progress;

public partial class QzFingerManager
{
    public void FingerAniMotionClick(Node baseObj) { }
    public void FingerAniMotionTypeProductionThree(Node baseObj) { }
}
