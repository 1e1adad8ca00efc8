/*
 * Dragging and deleting do nothing, and a click on a target yields null.
 */
namespace Mewbury.Client.Progress;

public partial class QzFingerManager : QzSingleton<QzFingerManager>
{
    public void FingerAniFieldDrag(Node source) { }
    public void DeleteAllFinger() { }
    public Node? TutorialFingerAniMotionClick(Node? target, int kind) => null;
}
