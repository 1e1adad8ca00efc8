/*
 * Supplies no finger: callers get null and must allow for it.
 */
namespace Mewbury.Client.Progress;

public partial class QzFingerManager : QzSingleton<QzFingerManager>
{
    public Template? GetClickFingerObj() => null;

    public Node? TutorialFingerAniMotionClick(int x, int y) => null;

    public void DeleteAllFinger() { }
}
