/*
 * Holds the node of the tutorial's finger, null until one is made.
 */
namespace Mewbury.Client.Progress;

public partial class TutorialManager
{
    public Node? finger;
}
