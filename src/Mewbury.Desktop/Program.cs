using System.CommandLine;
using System.CommandLine.Parsing;
using System.Globalization;
using System.Runtime.InteropServices;
using Mewbury.Client.App;
using Mewbury.Server;

namespace Mewbury.Desktop;

/// <summary>Opens the game, with its server inside it unless another is named.</summary>
static class Program
{
    static int Main(string[] arguments)
    {
        var data = new Option<string>("--data")
        {
            Description = "The folder that holds the save and the preferences.",
            DefaultValueFactory = _ => SaveFolder.Default,
        };
        var server = new Option<Uri?>("--server")
        {
            Description =
                "The address of a server to use in place of the built-in one. MEWBURY_PASSPHRASE must hold its passphrase, unless it keeps its save in the same folder.",
            HelpName = "url",
            CustomParser = ParseAddress,
        };
        var command = new RootCommand("Mewbury, a cosy town of cats.") { data, server };
        command.SetAction(given => Start(Path.GetFullPath(given.GetValue(data)!), given.GetValue(server)));
        return command.Parse(arguments).Invoke();
    }

    static Uri? ParseAddress(ArgumentResult given)
    {
        if (
            Uri.TryCreate(given.Tokens[0].Value, UriKind.Absolute, out var address)
            && address.Scheme is "http" or "https"
        )
            return address;
        given.AddError("The server's address must begin with http:// or https://.");
        return null;
    }

    static int Start(string dataFolder, Uri? serverAddress)
    {
        // The assets are found while the window opens and the server starts, rather than before the first frame.
        _ = Task.Run(Assets.Discover);
        try
        {
            using var folder = new GameFolder(dataFolder);
            // The server's own preparations wait until the runtime, the window and the first frame are done with.
            var shown = new TaskCompletionSource();
            // The server opens its store and reads its content while the window opens, which shows once both are done.
            var linking = Task.Run(() => new ServerLink(dataFolder, serverAddress, folder.WriteLog, shown.Task));
            using var window = GameWindow.OpenForPlayer();
            ServerLink linked;
            try
            {
                linked = linking.GetAwaiter().GetResult();
            }
            catch (SaveFolderException problem)
            {
                // Told in the window that is open: a second window in the same run is not always given one.
                return Refuse(problem, () => StartProblem.TellIn(window, problem.Message));
            }
            using var server = linked;
            window.Show();
            Play(window, folder, server.Settings, () => shown.TrySetResult());
            return 0;
        }
        catch (SaveFolderException problem)
        {
            return Refuse(problem, () => StartProblem.Tell(problem.Message));
        }
    }

    static int Refuse(SaveFolderException problem, Action tell)
    {
        Console.Error.WriteLine(problem.Message);
        tell();
        return 1;
    }

    static void Play(GameWindow window, GameFolder folder, GameSettings settings, Action firstFrameShown)
    {
        var options = new WorldOptions
        {
            DataFolder = folder.Path,
            Seed = Random.Shared.Next(),
            DeviceLanguage = DeviceLanguage(),
        };
        using var world = new World(options);
        using var visit = world.Enter();
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, Leave);
        using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, Leave);
        world.Journal.Written += folder.WriteLog;
        window.Serve();
        Mewbury.Art.MadeAhead.Start();
        Game.Launch(settings);
        new Node("Arrival") { KeptAcrossScenes = true }.Add<ArrivalNote>();
        new FrameLoop(window, world, firstFrameShown).Run();

        void Leave(PosixSignalContext signal)
        {
            signal.Cancel = true;
            world.RequestQuit();
        }
    }

    static string DeviceLanguage() =>
        CultureInfo.CurrentUICulture.Name is { Length: > 0 } name
            ? name
            : (Environment.GetEnvironmentVariable("LANG") ?? "en").Split('.')[0].Replace('_', '-');

    /// <summary>
    /// Notes in the log when each scene of the start begins and when the town is first playable, in seconds since
    /// the game's clock started, so that a slow start shows where its time went.
    /// </summary>
    sealed class ArrivalNote : Component
    {
        string scene = "";

        protected override void OnUpdate()
        {
            if (Scenes.Current != scene)
                Log.Info($"The scene {scene = Scenes.Current} begins after {Clock.RealTime:0.00} s.");
            if (!Game.IsInTown)
                return;
            Log.Info($"The town is open after {Clock.RealTime:0.00} s.");
            Node.Destroy();
        }
    }
}
