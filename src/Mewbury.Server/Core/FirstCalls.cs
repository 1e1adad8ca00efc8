using System.Runtime.CompilerServices;

namespace Mewbury.Server;

/// <summary>
/// Builds on a worker thread, while the game still shows its logo, what the first request of each mode would otherwise
/// build: the compiled code of the modes and hooks, the JSON converters of every stored document, the database's code
/// and the cipher. It works on a database of its own in memory, so no player's store is read or written.
/// </summary>
static class FirstCalls
{
    const long ScratchOwner = 1;
    const string ScratchPassphrase = "first calls";
    const int WriteThenRead = 2;

    static readonly Lock starting = new();
    static Task? preparing;

    /// <summary>Starts the work once for the whole process; later servers find it done or under way.</summary>
    public static Task Prepare(Action<string> log)
    {
        lock (starting)
            return preparing ??= Task.Factory.StartNew(
                () => PrepareOrTell(log),
                CancellationToken.None,
                TaskCreationOptions.LongRunning,
                TaskScheduler.Default
            );
    }

    static void PrepareOrTell(Action<string> log)
    {
        try
        {
            CompileReachable();
            RoundTripDocuments();
            RoundTripCipher();
        }
        catch (Exception error)
        {
            // Nothing depends on it: the first requests then build what they need themselves.
            log($"Preparing the first requests failed: {error}");
        }
    }

    static void CompileReachable()
    {
        foreach (var method in Features.Reachable.Where(method => !method.ContainsGenericParameters))
            RuntimeHelpers.PrepareMethod(method.MethodHandle);
    }

    /// <summary>Writes a blank of every document and reads it back, as a request's transaction would.</summary>
    static void RoundTripDocuments()
    {
        using var scratch = new Database(null);
        for (var pass = 0; pass < WriteThenRead; pass++)
            scratch.Transact(() =>
            {
                var documents = new Documents(scratch);
                foreach (var type in Features.Documents)
                    documents.Open(ScratchOwner, type);
                documents.SaveChanged();
                return documents;
            });
    }

    static void RoundTripCipher()
    {
        var cipher = new RequestCipher(ScratchPassphrase);
        var request = cipher.Open(
            cipher.Seal(WireValue.From(new Dictionary<string, object?> { [Envelope.Mode] = "" }))
        );
        ReplyCodec.Decode(ReplyCodec.Encode(new Reply(request)));
    }
}
