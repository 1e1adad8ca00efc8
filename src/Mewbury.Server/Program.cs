/*
 * Parses the command line, then keeps a game server and its loopback host open until SIGINT or
 * SIGTERM arrives. Serve's result becomes the exit code: 0 after a signal, 1 when the save folder
 * or I/O fails.
 */
using System.CommandLine;
using System.Net;
using System.Runtime.InteropServices;

namespace Mewbury.Server;

/// <summary>Runs the server on its own, until it is interrupted.</summary>
static class Program
{
    const int DefaultPort = 8470;

    static int Main(string[] arguments)
    {
        var data = new Option<string>("--data")
        {
            Description = "The folder that holds the save.",
            DefaultValueFactory = _ => SaveFolder.Default,
        };
        // As a ushort, the option takes only 0 to 65535; the parser reports anything else before
        // Serve runs.
        var port = new Option<ushort>("--port")
        {
            Description = $"The port on {IPAddress.Loopback}; 0 takes any free one.",
            DefaultValueFactory = _ => DefaultPort,
        };
        var command = new RootCommand(
            "Mewbury's server. MEWBURY_PASSPHRASE sets the passphrase of requests; without it one is kept in the data folder."
        )
        {
            data,
            port,
        };
        command.SetAction(given => Serve(given.GetValue(data)!, given.GetValue(port)));
        return command.Parse(arguments).Invoke();
    }

    static int Serve(string dataFolder, int port)
    {
        try
        {
            using var server = new GameServer(new ServerOptions { DataFolder = dataFolder });
            // Declared after the server, so disposed before it: the host is gone by the time the
            // server closes.
            using var host = new LoopbackHost(server, port);
            Console.WriteLine($"Listening on {host.Address}");
            WaitForInterrupt();
            return 0;
        }
        catch (Exception error) when (error is SaveFolderException or IOException)
        {
            Console.Error.WriteLine(error.Message);
            return 1;
        }
    }

    static void WaitForInterrupt()
    {
        using var interrupted = new ManualResetEventSlim();
        using var keyboard = PosixSignalRegistration.Create(PosixSignal.SIGINT, Stop);
        using var system = PosixSignalRegistration.Create(PosixSignal.SIGTERM, Stop);
        interrupted.Wait();

        void Stop(PosixSignalContext signal)
        {
            // Cancels the signal's default action, which would end the process before Serve could
            // dispose the host and server. The handler runs on another thread, so it only sets the
            // event that Wait blocks on.
            signal.Cancel = true;
            interrupted.Set();
        }
    }
}
