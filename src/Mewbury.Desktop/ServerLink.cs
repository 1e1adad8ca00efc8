using Mewbury.Client.App;
using Mewbury.Server;

namespace Mewbury.Desktop;

/// <summary>The server that the game talks to: one started inside this process, or one at a given address.</summary>
sealed class ServerLink : IDisposable
{
    readonly GameServer? server;
    readonly LoopbackHost? host;

    /// <param name="started">Done once the game's start-up has shown its first frame; the server prepares its first requests after it.</param>
    /// <exception cref="SaveFolderException">The save cannot be used, or the other server's passphrase is unknown.</exception>
    public ServerLink(string dataFolder, Uri? address, Action<string> log, Task started)
    {
        if (address is null)
        {
            server = new GameServer(
                new ServerOptions
                {
                    DataFolder = dataFolder,
                    Log = log,
                    PrepareAfter = started,
                }
            );
            host = new LoopbackHost(server);
        }
        var root = (address ?? host!.Address).AbsoluteUri.TrimEnd('/');
        Settings = new(root + Routes.Api, root + Routes.Content, server?.Passphrase ?? KnownPassphrase(dataFolder));
    }

    public GameSettings Settings { get; }

    public void Dispose()
    {
        host?.Dispose();
        server?.Dispose();
    }

    static string KnownPassphrase(string dataFolder) =>
        SaveFolder.ConfiguredPassphrase
        ?? SaveFolder.PassphraseIn(dataFolder)
        ?? throw new SaveFolderException("Set MEWBURY_PASSPHRASE to the passphrase of that server.");
}
