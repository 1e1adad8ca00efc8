/*
 * Exposes the component's own node as chatMainUI; its methods have empty bodies.
 */
namespace Mewbury.Client.Social;

public partial class UIChat
{
    public Node chatMainUI => Node;

    public void StartUIChat() { }

    public void ChatUiOpen() { }

    public void ChatCountSet() { }
}
