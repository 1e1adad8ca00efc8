/*
 * Builds server replies from a mode, a return code, a pong and data, and can hand them straight to
 * the client's parser, so that tests need no network.
 */
namespace Mewbury.Tests.Client.Net;

/// <summary>Answers of the server, as the transport hands them to the client.</summary>
static class ServerReply
{
    /// <summary>
    /// The four keys are those the client reads from the envelope; data may be null for a reply
    /// that carries none.
    /// </summary>
    public static Reply Of(string mode, int code, object pong, object? data) =>
        new(
            WireValue.From(
                new Dictionary<string, object?>
                {
                    ["mode"] = mode,
                    ["retcd"] = code,
                    ["pong"] = pong,
                    ["data"] = data,
                }
            )
        );

    public static void Deliver(string mode, int code, object pong, object? data) =>
        DBSendManager.Instance.DB_CallBackParser(Of(mode, code, pong, data));
}
