/*
 * Gives the post screen start and confirm actions that do nothing.
 */
namespace Mewbury.Client.Social;

public partial class UIPost : Component
{
    public void StartUIPost() { }

    public void ReplyConfirmAction() { }

    public void NoticeConfirmAction() { }

    public void NewsConfirmAction() { }
}
