namespace Mewbury.Client.Net;

// The replies of the guild chat's connection.
public partial class DBCallBackManager
{
    static ChatSocket? ChatConnection => SocketIOManager.Existing?.sioCom.OrNull();

    [Reply(ChatModes.Connect)]
    void DBCallBack_ChatConnect(Reply reply) => ChatConnection?.Connected(reply.Data[0].Int);

    /// <summary>The room's new lines; a connection that the server no longer holds is dropped.</summary>
    [Reply(ChatModes.Fetch)]
    void DBCallBack_ChatFetch(Reply reply)
    {
        if (ChatConnection is not { } connection)
            return;
        if (reply.Data[0].Flag)
            connection.Received(reply.Data[1]);
        else
            connection.Dropped(reply.Data[1].Text);
    }

    [Reply(ChatModes.AddUser), Reply(ChatModes.SendChat), Reply(ChatModes.MsgCount)]
    [Reply(ChatModes.HealthCheck), Reply(ChatModes.Leave)]
    void DBCallBack_ChatEvent(Reply reply) { }
}
