namespace Mewbury.Client.Social;

// The chat window stands empty and hidden until it is built, so that a guild member's chat can connect.
public partial class UIChat
{
    [Template(PanelNames.Folder + "Chat")]
    static Node Layout()
    {
        var window = Spot("Chat");
        window.Node.Add(new UIChat());
        return window.Node;
    }
}
