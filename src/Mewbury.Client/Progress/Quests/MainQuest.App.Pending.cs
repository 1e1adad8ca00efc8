/*
 * Holds the balloon node, which QuestManager hides on a reset and tests for being active.
 */
namespace Mewbury.Client.Progress;

public partial class MainQuest : Component
{
    public Node? questBalloon;
}
