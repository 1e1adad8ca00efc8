/*
 * Takes the exit call with a sender that may be null, and leaves it unread.
 */
namespace Mewbury.Client.Progress;

public partial class QuestBalloon : Component
{
    public void QuestBalloonExit(Node? sender) { }
}
