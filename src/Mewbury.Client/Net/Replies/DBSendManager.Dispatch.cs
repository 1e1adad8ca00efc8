/*
 * Receive decodes the bytes and passes the reply to DB_CallBackParser, which turns away stale
 * sessions and unknown modes. Dispatch then weighs the return code against the handler's gate and
 * invokes it on DBCallBackManager. A reply that gets through has its sent message deleted, while a
 * failure on the way ends in RejectReply.
 */
using System.Reflection;
using static Mewbury.Client.Net.NetworkCrashLogManager;

namespace Mewbury.Client.Net;

// From the bytes of a reply to the handler of its mode.
public partial class DBSendManager
{
    /// <summary>
    /// Built once by reflection. A method with several attributes is entered under each mode, as
    /// Ignore is under five.
    /// </summary>
    public static readonly ILookup<string, (MethodInfo Method, ReplyAttribute Gate)> ReplyModes =
        typeof(DBCallBackManager)
            .GetMethods(BindingFlags.Instance | BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic)
            .SelectMany(method => method.GetCustomAttributes<ReplyAttribute>().Select(gate => (method, gate)))
            .ToLookup(handler => handler.gate.Mode);

    static NetworkCrashLogManager CrashLog => NetworkCrashLogManager.Instance;

    public void DB_CallBackParser(Reply reply)
    {
        var pingId = reply.Pong[0].Int;
        if (reply.Code == ReturnCodes.StaleSession)
        {
            // With isFBSate set, the stale reply is dropped without a report or popup.
            if (!isFBSate)
                EndStaleSession(pingId);
            return;
        }
        if (!ReplyModes.Contains(reply.Mode))
        {
            RejectReply(reply.Mode, pingId);
            return;
        }
        try
        {
            Dispatch(reply);
        }
        catch (ReplyNotHandled)
        {
            RejectReply(reply.Mode, pingId);
            return;
        }
        // Also reached after a refused return code, whose popup returns normally, so that message
        // is deleted too.
        CrashLog.RemoveMsg(pingId);
        DeleteSendMessage(pingId);
    }

    public void CheckReturnCodeError(Reply reply, Action<Reply> handler)
    {
        if (reply.Code == ReturnCodes.Success)
        {
            handler(reply);
            return;
        }
        CrashLog.SendCrash(e_CrashType.ReturnCodeErr, reply.Pong[0].Int, reply.Code);
        ReturnCodeErrorPopup(reply.Mode, reply.Code);
    }

    void Receive(byte[] body)
    {
        // Declared outside the try so the catch can name the mode; it stays empty when decoding
        // itself fails.
        var mode = "";
        try
        {
            var reply = ReplyCodec.Decode(body);
            mode = reply.Mode;
            DB_CallBackParser(reply);
        }
        catch (Exception error)
        {
            Log.Exception(error);
            Log.Guard(() => RejectReply(mode, NotKnown));
        }
    }

    void Dispatch(Reply reply)
    {
        // Single throws if two handlers claim one mode, and Receive then rejects the reply.
        var (method, gate) = ReplyModes[reply.Mode].Single();
        if (gate.AnyCode || gate.Codes?.Contains(reply.Code) == true)
            Handle(reply);
        else if (gate.Codes is null)
            CheckReturnCodeError(reply, Handle);
        else
            ShowError(Lang.Text(Texts.RequestFailed), Lang.Text(Texts.Confirm), MoveStartScene);

        // Unwrapped exceptions let a handler's ReplyNotHandled reach the catch in
        // DB_CallBackParser instead of arriving inside a TargetInvocationException.
        void Handle(Reply accepted) =>
            method.Invoke(DBCallBackManager.Instance, BindingFlags.DoNotWrapExceptions, null, [accepted], null);
    }
}
