namespace Mewbury.Contract;

/// <summary>The server's answer to one request.</summary>
public sealed class Reply(WireValue document) : WireValue(document)
{
    public string Mode => this[Envelope.Mode].Text;

    /// <summary>The return code; 0 is success.</summary>
    public int Code => this[Envelope.ReturnCode].Int;

    /// <summary>The request's ping list, echoed: its ping id, then whatever the sender added.</summary>
    public WireValue Pong => this[Envelope.Pong];

    public WireValue Data => this[Envelope.Data];
}
