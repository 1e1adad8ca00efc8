/*
 * Calling ChatScrollSet has no effect on the chat window.
 */
namespace Mewbury.Client.Social;

public partial class UIChat
{
    public void ChatScrollSet() { }
}
