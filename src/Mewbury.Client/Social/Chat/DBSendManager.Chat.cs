namespace Mewbury.Client.Net;

// The guild chat's connection: its events travel as requests that lock nothing, so that the chat never stops play.
public partial class DBSendManager
{
    public void DBSend_ChatConnect(e_ServerPHPType area) => UserRequest(ChatModes.Connect).Send(area, netLock: false);

    /// <param name="data">The event's record as a map, or nothing.</param>
    public void DBSend_ChatEvent(e_ServerPHPType area, string name, object? data) =>
        UserRequest(name, data ?? new Dictionary<string, object>()).Send(area, netLock: false);

    /// <summary>Leaves the room as <paramref name="member"/>, whether or not the client still holds that town.</summary>
    public void DBSend_ChatLeave(e_ServerPHPType area, long member) =>
        Request(ChatModes.Leave, member, new Dictionary<string, object>()).Send(area, netLock: false);

    /// <summary>Asks for the lines of the room after the one with <paramref name="lastIndex"/>.</summary>
    public void DBSend_ChatFetch(e_ServerPHPType area, int lastIndex) =>
        UserRequest(ChatModes.Fetch, lastIndex).Send(area, netLock: false);
}
