namespace Mewbury.Client.Social;

public partial class SocketIOManager
{
    /// <summary>Sends a guild chat message of a type on a line; help requests use 6 for the whale and 7 for the elephants.</summary>
    public void ChatSendDataSet(int sendType, string text, int line) { }
}
