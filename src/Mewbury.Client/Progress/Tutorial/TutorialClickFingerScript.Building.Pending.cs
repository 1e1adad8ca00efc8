/*
 * Adds a depth-and-kind entry point whose body is empty, so calling it changes nothing.
 */
namespace Mewbury.Client.Progress;

public partial class TutorialClickFingerScript : Component
{
    public void StartTutorialClickFingerDepth(int depth, int kind) { }
}
