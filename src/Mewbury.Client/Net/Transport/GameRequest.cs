namespace Mewbury.Client.Net;

/// <summary>A request being put together. It has its ping id from the start.</summary>
public sealed class GameRequest
{
    readonly Dictionary<string, object> envelope;
    readonly List<object?> ping;

    /// <param name="data">Anything that <see cref="WireValue.From"/> takes; it is read at once.</param>
    public GameRequest(string mode, object data)
    {
        PingId = GuidManager.Instance.GetPingLocalGuid();
        ping = [PingId];
        envelope = new()
        {
            [Envelope.Mode] = mode,
            [Envelope.Data] = WireValue.From(data),
            [Envelope.Ping] = ping,
            [Envelope.SessionKey] = UserDataManager.Instance.Session_Key,
        };
    }

    public int PingId { get; }

    static DBSendManager Transport => DBSendManager.Instance;

    /// <summary>Appends values that the reply hands back in its pong.</summary>
    public GameRequest Echo(params List<object?> values)
    {
        ping.AddRange(values);
        return this;
    }

    /// <summary>When there is a target, registers the method to call on it and appends the callback id to the ping.</summary>
    public GameRequest CallBack(Node? target, string? method)
    {
        if (!target.Exists())
            return this;
        var entry = new s_RPC_DATA(target, method);
        DBCallBackManager.Instance.Add_RPC_DATA(entry);
        return Echo(entry.rt_check_id);
    }

    public GameRequest WithoutSessionKey()
    {
        envelope.Remove(Envelope.SessionKey);
        return this;
    }

    /// <param name="netLock">Blocks input behind the wait panel until the reply is in.</param>
    public void Send(e_ServerPHPType area, bool netLock = true) => Transport.DB_Call(area, envelope, PingId, netLock);

    /// <summary>Sends as soon as no collection of products is in flight.</summary>
    public void SendAfterCollects(e_ServerPHPType area, bool netLock = true)
    {
        if (Transport.collect_call_count > 0)
            Transport.Run(Transport.Delay_DB_Call(area, envelope, netLock));
        else
            Send(area, netLock);
    }

    public void SendWithoutReply(e_ServerPHPType area) => Transport.DB_Call_NoRes(area, envelope);
}
