using System.Collections;
using System.Reflection;
using System.Runtime.CompilerServices;
using System.Text;
using Microsoft.AspNetCore.Http;

namespace Mewbury.Server;

/// <summary>
/// Builds on a worker thread, while the game still shows its logo, what the first requests would otherwise build: the
/// day's table bundle that the client downloads, and for each mode the compiled code of the modes and hooks and of what
/// they call, the content tables that they read, the JSON converters of every stored document, the database's code and
/// the cipher. It works on a database of its own in memory, so no player's store is read or written.
/// </summary>
static class FirstCalls
{
    const long ScratchOwner = 1;
    const string ScratchPassphrase = "first calls";
    const int WriteThenRead = 2;

    static readonly Lock starting = new();
    static Task? preparing;

    /// <summary>
    /// Starts the work once for the whole process, when the server's options let it; later servers find it done or
    /// under way.
    /// </summary>
    public static Task Prepare(ContentLibrary content, ServerOptions options)
    {
        lock (starting)
            return preparing ??= (options.PrepareAfter ?? Task.CompletedTask).ContinueWith(
                _ => PrepareOrTell(content, options.Log),
                CancellationToken.None,
                TaskContinuationOptions.LongRunning,
                TaskScheduler.Default
            );
    }

    static void PrepareOrTell(ContentLibrary content, Action<string> log)
    {
        try
        {
            // The client asks for the tables first, while it starts; the modes follow once the player signs in.
            content.PrepareTables();
            CompileReachable();
            RoundTripDocuments();
            ScratchPlayer.SendEveryMode();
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

    /// <summary>
    /// Writes a blank of every document and reads it back, as a request's transaction would, and then a sample of it
    /// that holds one of everything that it can.
    /// </summary>
    static void RoundTripDocuments()
    {
        RoundTripBlanks();
        foreach (var type in Features.Documents)
            RoundTripSample(type);
    }

    static void RoundTripBlanks()
    {
        using var scratch = new Database(null);
        for (var pass = 0; pass < WriteThenRead; pass++)
            scratch.Transact(() =>
            {
                var documents = new Documents(scratch, new ReadCopies());
                foreach (var type in Features.Documents)
                    documents.Open(ScratchOwner, type);
                documents.SaveChanged();
                return documents;
            });
    }

    /// <summary>
    /// A sample that the document's own rules refuse, or that cannot be read back, has still built most of its code.
    /// </summary>
    static void RoundTripSample(Type type)
    {
        try
        {
            if (DocumentSamples.Of(type) is { } sample)
                Documents.Parse(Documents.Write(sample, type), type);
        }
        catch (Exception error)
            when (error
                    is TargetInvocationException
                        or ArgumentException
                        or InvalidOperationException
                        or NotSupportedException
                        or System.Text.Json.JsonException
            )
        {
            // Nothing depends on it.
        }
    }

    /// <summary>
    /// A player on a server of its own who signs up, and twice signs in and then posts every mode, each with plain
    /// values of its parameters' types. Most are answered as a player's would be; whatever is refused has still built
    /// the code that reads its request and the code that answers it.
    /// </summary>
    sealed class ScratchPlayer
    {
        const string SignUp = "addaccount1";
        const string SignIn = "uinfo";

        /// <summary>A method run by reflection is first interpreted; only its second run builds a call of its own.</summary>
        const int Rounds = 2;

        /// <summary>Every text of the requests: a social id, an identity and any name alike.</summary>
        const string Name = "firstcalls";

        /// <summary>Every number of the requests, which is also the first id of units and cats and the first slot.</summary>
        const int Number = 1;

        readonly GameServer server;
        readonly RequestCipher cipher = new(ScratchPassphrase);
        long userId;
        string sessionKey = "";

        ScratchPlayer(GameServer server) => this.server = server;

        public static void SendEveryMode()
        {
            using var server = new GameServer(
                new ServerOptions
                {
                    Passphrase = ScratchPassphrase,
                    Seed = 1,
                    Log = _ => { },
                }
            );
            var player = new ScratchPlayer(server);
            player.Post(SignUp);
            var modes = Features
                .Modes.Select(modes => modes.Key)
                .Where(mode => mode is not (SignUp or SignIn))
                .ToList();
            for (var round = 0; round < Rounds; round++)
            {
                player.StartSession();
                foreach (var mode in modes)
                    player.Post(mode);
            }
        }

        void StartSession()
        {
            var signedIn = Post(SignIn);
            if (signedIn.Code != ReturnCodes.Success)
                throw new InvalidOperationException($"The scratch player was refused with code {signedIn.Code}.");
            (userId, sessionKey) = (signedIn.Data[0][0].Long, signedIn.Data[1].Text);
        }

        /// <summary>Posts the mode as the client would, enciphered in a form, and reads the reply.</summary>
        Reply Post(string mode)
        {
            var request = new Dictionary<string, object?>
            {
                [Envelope.Mode] = mode,
                [Envelope.Data] = Values(Features.Modes[mode].First().Method),
                [Envelope.Ping] = new[] { 1 },
                [Envelope.SessionKey] = sessionKey,
            };
            var form = $"{Envelope.FormField}={Uri.EscapeDataString(cipher.Seal(WireValue.From(request)))}";
            var (_, reply) = server.Routes.Respond(HttpMethods.Post, Routes.Api, Encoding.ASCII.GetBytes(form));
            return ReplyCodec.Decode(reply);
        }

        object?[] Values(MethodBase method) =>
            [
                .. method
                    .GetParameters()
                    .Where(parameter => parameter.ParameterType != typeof(Call))
                    .Select(parameter => Value(parameter.ParameterType)),
            ];

        /// <summary>The player's own id wherever an account or a player is named, and a plain value elsewhere.</summary>
        object? Value(Type type)
        {
            type = Nullable.GetUnderlyingType(type) ?? type;
            return type == typeof(Account) || type == typeof(long) ? userId
                : type == typeof(string) ? Name
                : type == typeof(DateTime) ? DateTime.UnixEpoch
                : type == typeof(WireValue) || typeof(IList).IsAssignableFrom(type) ? Array.Empty<object>()
                : typeof(IConvertible).IsAssignableFrom(type) ? Number
                : type.GetConstructors().MaxBy(constructor => constructor.GetParameters().Length) is { } constructor
                    ? Values(constructor)
                : Array.Empty<object>();
        }
    }
}
