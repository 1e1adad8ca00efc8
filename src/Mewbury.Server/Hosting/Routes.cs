/*
 * Answers the game's HTTP traffic from a GameServer. HandleAsync is the way in from the web host:
 * it hands chat paths to SocketIoFace, and otherwise reads the body up to a limit, lets Respond
 * choose status and bytes, and writes them out. Respond sends posts under /api/ through the cipher
 * to the server's Answer, and turns GET and HEAD into a lookup of pictures, pages or game content.
 * A null from a lookup becomes 404.
 */
using System.Net;
using System.Text;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.WebUtilities;

namespace Mewbury.Server;

/// <summary>What the server answers over HTTP: requests under /api/ and documents under /content/.</summary>
public sealed class Routes(GameServer server)
{
    public const string Api = "/api/";
    public const string Content = "/content/";

    /// <summary>Room for a photo, which is Base64 twice over by the time it is posted.</summary>
    public const int MaxPostBytes = 4 * 1024 * 1024;

    const string PicturesFolder = "pics/";

    /// <summary>
    /// Opens the posted envelope with the server's passphrase; Post uses it before the server sees
    /// a request.
    /// </summary>
    readonly RequestCipher cipher = new(server.Passphrase);
    readonly SocketIoFace chat = new(server.Chat);

    /// <summary>Answers at once and on the caller's thread.</summary>
    public (HttpStatusCode Status, byte[] Body) Respond(string method, string path, byte[] body)
    {
        if (HttpMethods.IsPost(method) && path.StartsWith(Api, StringComparison.Ordinal))
            return Post(body);
        // A POST outside /api/ also ends here with 405, since the branch above took only those
        // below it.
        if (!HttpMethods.IsGet(method) && !HttpMethods.IsHead(method))
            return (HttpStatusCode.MethodNotAllowed, []);
        return Download(path) is { } found ? (HttpStatusCode.OK, found) : (HttpStatusCode.NotFound, []);
    }

    /// <summary>The same for a web host.</summary>
    public async Task HandleAsync(HttpContext context)
    {
        // Chat comes first because a poll or a WebSocket can stay open for long, while Respond
        // answers at once.
        if (SocketIoFace.Serves(context.Request.Path))
        {
            await chat.HandleAsync(context);
            return;
        }
        var request = context.Request;
        var (status, body) = Respond(request.Method, request.Path.Value ?? "", await ReadBounded(request.Body));
        context.Response.StatusCode = (int)status;
        context.Response.ContentType = request.Path.StartsWithSegments(Content + Pages.Folder.TrimEnd('/'))
            ? "text/html; charset=utf-8"
            : "application/octet-stream";
        // HEAD gets the length that GET would have, though the body is left out below.
        context.Response.ContentLength = body.Length;
        if (!HttpMethods.IsHead(request.Method))
            await context.Response.Body.WriteAsync(body);
    }

    (HttpStatusCode, byte[]) Post(byte[] body)
    {
        // ReadBounded stops soon after the limit, so a longer body still arrives here over the
        // limit and gets 413.
        if (body.Length > MaxPostBytes)
            return (HttpStatusCode.RequestEntityTooLarge, []);
        try
        {
            var form = QueryHelpers.ParseQuery(Encoding.ASCII.GetString(body));
            var request = cipher.Open(form.GetValueOrDefault(Envelope.FormField).ToString());
            // A request that opens but is not a map gets 400 without reaching the server's Answer.
            return request.IsMap
                ? (HttpStatusCode.OK, ReplyCodec.Encode(server.Answer(request)))
                : (HttpStatusCode.BadRequest, []);
        }
        catch (WireFormatException error)
        {
            server.Options.Log(error.Message);
            return (HttpStatusCode.BadRequest, []);
        }
    }

    // No path ever reaches the file system: documents are made in memory and pictures live in the database.
    byte[]? Download(string path) =>
        path.Split('/', '\\').Contains("..") ? null
        : Below(Api, path) is { } apiPath ? Picture(apiPath)
        : Below(Content, path) is { } contentPath ? Document(contentPath)
        : null;

    /// <summary>
    /// For "/api/pics/abc", Download passes "pics/abc" and the name looked up is "abc"; other paths
    /// under /api/ give null and so 404.
    /// </summary>
    byte[]? Picture(string path) =>
        Below(PicturesFolder, path) is { } name ? server.Edit(call => call.Pictures.Find(name)) : null;

    byte[]? Document(string path) =>
        path switch
        {
            "lookup/ip" => Encoding.ASCII.GetBytes($"<body>Current IP Address: {IPAddress.Loopback}</body>"),
            "lookup/geo" => """{"countryCode":"US"}"""u8.ToArray(),
            "lookup/country" => "US"u8.ToArray(),
            _ => Below(Pages.Folder, path) is { } page ? Pages.Find(page) : server.Content.Find(path),
        };

    /// <summary>
    /// The rest of the path below a folder, without leading slashes, or null when the path lies
    /// elsewhere. The match is case-sensitive, and the folder itself gives an empty string rather
    /// than null.
    /// </summary>
    static string? Below(string folder, string path) =>
        path.StartsWith(folder, StringComparison.Ordinal) ? path[folder.Length..].TrimStart('/') : null;

    /// <summary>
    /// Reads on while the total is at most MaxPostBytes, so the result can pass the limit by up to
    /// one chunk of 4096 bytes. That surplus is what tells Post that the body was too large.
    /// </summary>
    static async Task<byte[]> ReadBounded(Stream stream)
    {
        using var body = new MemoryStream();
        var chunk = new byte[4096];
        while (body.Length <= MaxPostBytes && await stream.ReadAsync(chunk) is > 0 and var read)
            body.Write(chunk, 0, read);
        return body.ToArray();
    }
}
