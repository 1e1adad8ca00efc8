using System.Diagnostics;
using System.Runtime;
using Mewbury.Client.Town;
using Mewbury.Server;

namespace Mewbury.Workbench;

/// <summary>Measures the game on generated towns, and holds each figure against its target.</summary>
static partial class Bench
{
    const int UsualTown = 500;
    const int HugeTown = 2000;
    const int OneMinute = 60 * World.StepsPerSecond;
    const int Frames = 60;

    /// <summary>As many frames as the sketch times for its median.</summary>
    const int FramesTimed = 120;

    /// <summary>The towns of two sizes are measured by turns, so that the machine's other work weighs on both alike.</summary>
    const int SizeRounds = 3;

    /// <summary>Turns of the game's frames and the sketch's; an even number, so that each opens half of them.</summary>
    const int SketchTurns = 8;

    /// <summary>Frames of the game's turn that go untimed.</summary>
    const int WarmingFrames = 20;
    const int Reloads = 10;

    /// <summary>The desktop game shows every frame of a load; a frame in a few shows as much of it, in less time.</summary>
    const int StepsAFrameWhileLoading = 6;
    const int MinutesOfPlay = 30;
    const double Megabyte = 1 << 20;
    const double Kilobyte = 1 << 10;
    const double FrameLength = 1000.0 / World.StepsPerSecond;

    const double LongestStep = 2;
    const double FrameAgainstSketch = 1.5;
    const double HugeAgainstUsual = 1.3;
    const int BytesInAStep = 1024;
    const double SecondsToLaunch = 8;
    const int Launches = 3;
    const double MostResident = 400;
    const int LongestRequest = 5;
    const int SlowestModes = 6;

    /// <summary>A fitted rise across a run smaller than this share of its first sample counts as level.</summary>
    const double LevelRise = 0.02;

    public static int Run(string size, string? sketchFolder)
    {
        var figures = new Figures();
        using var sketch = BuildSketch(sketchFolder, size);
        LetTheGamePrepare();
        using (var studio = new Studio(Path.GetTempPath(), size))
        {
            var openings = new Openings();
            Measure(UsualTown, studio, figures, openings, sketch);
            MeasureFurtherScreens(studio, openings);
            AddOpenings(figures, openings);
            AddSizes(figures, studio);
        }
        MeasureDesktopLaunch(figures);
        figures.Print();
        return new Findings().Conclude($"bench: {figures.Missed} figures missed at {size}");
    }

    /// <summary>The whole frame of the usual town against the sketch's alone, and where the game's frame goes.</summary>
    public static int RunFrame(string size, string? sketchFolder)
    {
        var figures = new Figures();
        using var sketch = BuildSketch(sketchFolder, size);
        LetTheGamePrepare();
        using (var studio = new Studio(Path.GetTempPath(), size))
        {
            using var player = Open(UsualTown, studio);
            AddAgainstSketch(player, studio, sketch, figures, MeasureFrames(player, studio));
            player.Abandon();
        }
        figures.Print();
        return new Findings().Conclude($"bench: {figures.Missed} figures missed at {size}");
    }

    /// <summary>
    /// The resident figures alone, on the usual town once it has been drawn and its screens have opened, and their make-up.
    /// </summary>
    public static int RunMemory(string size)
    {
        var figures = new Figures();
        TakeStage("the runtime alone");
        using (var server = new GameServer(new ServerOptions { Log = _ => { } }))
        {
            server.Prepared.Wait();
            TakeStage("with the server prepared");
        }
        Mewbury.Art.MadeAhead.Make();
        TakeStage("with the server gone and the art made");
        using (var studio = new Studio(Path.GetTempPath(), size))
        {
            ShowEmptyWorld(studio);
            TakeStage("with the window open and empty");
            using var player = Open(UsualTown, studio);
            TakeStage("with the town open");
            MeasureFrames(player, studio);
            var openings = new Openings();
            MeasureScreens(player, openings);
            AddOpenings(figures, openings);
            MeasureResidency(player, studio, figures);
            MeasureReloads(player, studio, figures);
            ResidentMakeUp.Print(studio.Window.Renderer);
            player.Abandon();
        }
        figures.Print();
        return new Findings().Conclude($"bench: {figures.Missed} figures missed at {size}");
    }

    /// <summary>
    /// What the process holds once a part of the game has come in, and what that is made of, so that each part's share
    /// shows: the runtime's, the server's and the art's, the window's with nothing in it, and the town's.
    /// </summary>
    static void TakeStage(string name)
    {
        Console.WriteLine($"  resident {name}: {Resident():0} MB");
        ResidentMakeUp.PrintMaps();
    }

    /// <summary>The window shows a world with no camera, as the window's own share of the memory.</summary>
    static void ShowEmptyWorld(Studio studio)
    {
        using var world = new World();
        using var visit = world.Enter();
        studio.Window.Serve();
        studio.Window.Present();
    }

    /// <summary>The frame of the huge town against the usual one's alone, and where each one's frame goes.</summary>
    public static int RunSizes(string size)
    {
        var figures = new Figures();
        LetTheGamePrepare();
        using (var studio = new Studio(Path.GetTempPath(), size))
        {
            foreach (var units in new[] { UsualTown, HugeTown })
            {
                using var player = Open(units, studio, Weather.Dry);
                MeasureFrames(player, studio);
                player.Abandon();
            }
            AddSizes(figures, studio);
        }
        figures.Print();
        return new Findings().Conclude($"bench: {figures.Missed} figures missed at {size}");
    }

    /// <summary>The desktop launch's figure alone; the game's window opens at its own size.</summary>
    public static int RunLaunch()
    {
        var figures = new Figures();
        MeasureDesktopLaunch(figures);
        figures.Print();
        return new Findings().Conclude($"bench: {figures.Missed} figures missed");
    }

    /// <summary>
    /// The desktop game's server prepares its first requests while the logo and the title show, in real time, and the
    /// game makes its slowest art on a worker meanwhile. The driver passes those waits on its own clock, so the bench
    /// gives them that time before the first town opens, lest the first requests of each mode and the first openings
    /// of screens be timed while they vie with the preparations, or do the preparations' work themselves.
    /// </summary>
    static void LetTheGamePrepare()
    {
        using var server = new GameServer(new ServerOptions { Log = _ => { } });
        Mewbury.Art.MadeAhead.Make();
        server.Prepared.Wait();
    }

    /// <summary>The sketch built before the game starts, lest its build vie with the game's frames; null without one.</summary>
    static Sketch? BuildSketch(string? folder, string size) =>
        folder is null ? null : Sketch.Built(folder, int.Parse(size.Split('x')[0]));

    /// <summary>
    /// Holds the whole frame against the sketch's in turns: runs of the sketch alternate with as many of the game's
    /// frames, so that both meet the machine's other work alike. The figure is the median over the turns of the game's
    /// median frame against the sketch's, with the turns' lowest and highest beside it. Without a sketch, the figure is
    /// the game's frame alone, as measured before.
    /// </summary>
    static void AddAgainstSketch(Player player, Studio studio, Sketch? sketch, Figures figures, double frame)
    {
        const string Name = "whole frame against the sketch";
        if (sketch is null)
        {
            figures.Add(Name, $"{frame:0.0} ms", $"{FrameAgainstSketch}", null);
            return;
        }
        var (turns, said) = TakeTurns(player, studio, sketch);
        if (said != "")
        {
            Console.WriteLine($"sketch: {said}");
            figures.Add(Name, said, $"{FrameAgainstSketch}", null);
            return;
        }
        var ratios = turns.Select(turn => turn.Game / turn.Sketch).Order().ToList();
        var ratio = Median(ratios);
        figures.Add(
            Name,
            $"{Median(turns.Select(turn => turn.Game)):0.0} ms / {Median(turns.Select(turn => turn.Sketch)):0.0} ms,"
                + $" {ratio:0.00} over {turns.Count} turns, {ratios[0]:0.00} to {ratios[^1]:0.00}",
            $"{FrameAgainstSketch}",
            ratio <= FrameAgainstSketch
        );
    }

    /// <summary>
    /// The game's median frame and the sketch's in each turn, or what the sketch said when a run of it failed. Every
    /// other turn opens with the game, so that neither always follows the other.
    /// </summary>
    static (List<(double Game, double Sketch)> Turns, string Said) TakeTurns(
        Player player,
        Studio studio,
        Sketch sketch
    )
    {
        var turns = new List<(double Game, double Sketch)>(SketchTurns);
        for (var turn = 0; turn < SketchTurns; turn++)
        {
            var opensWithGame = turn % 2 == 1;
            var game = opensWithGame ? GameFrame(player, studio) : 0;
            var (median, said) = sketch.MedianFrame();
            if (median is not { } floor)
                return (turns, said);
            if (!opensWithGame)
                game = GameFrame(player, studio);
            Console.WriteLine($"  turn {turn + 1}: game {game:0.0} ms, sketch {said}, {game / floor:0.00}");
            turns.Add((game, floor));
        }
        return (turns, "");
    }

    /// <summary>
    /// The median of a turn of the game's frames, after a few untimed ones that bring the game's memory and the card's
    /// pictures back from the sketch's run. The sketch times its own first frames; with so many frames, the median
    /// hardly moves for them.
    /// </summary>
    static double GameFrame(Player player, Studio studio)
    {
        player.Wake();
        Time(WarmingFrames, () => Frame(player, studio));
        return Median(Time(FramesTimed, () => Frame(player, studio)));
    }

    /// <summary>The middle value, or the mean of the two middle ones.</summary>
    static double Median(IEnumerable<double> values)
    {
        var sorted = values.Order().ToList();
        var half = sorted.Count / 2;
        return sorted.Count % 2 == 1 ? sorted[half] : (sorted[half - 1] + sorted[half]) / 2;
    }

    /// <summary>Notes the figures of a town of so many units.</summary>
    static void Measure(int units, Studio studio, Figures figures, Openings openings, Sketch? sketch)
    {
        using var player = Open(units, studio);
        MeasureSteps(player, figures);
        AddAgainstSketch(player, studio, sketch, figures, MeasureFrames(player, studio));
        MeasureScreens(player, openings);
        MeasureResidency(player, studio, figures);
        MeasureReloads(player, studio, figures);
        MeasureRequests(player.Network, figures);
        player.Abandon();
    }

    /// <summary>
    /// Whether it rains as a town opens is a roll of the world's dice, and a town of more units has rolled them more
    /// often by then; towns that are held against each other are kept dry, so that they differ in their units alone.
    /// </summary>
    enum Weather
    {
        AsTheDiceFall,
        Dry,
    }

    static Player Open(int units, Studio studio, Weather weather = Weather.AsTheDiceFall)
    {
        var player = Served(GeneratedTown.Of(units), studio, weather);
        player.Wait(10);
        var view = Camera.Main!.Node.Position;
        var sky = EnviromentManager.Existing?.gIsRainy == true ? "raining" : "dry";
        Console.WriteLine(
            $"{units} units, {Node.Everywhere<StateAnimator>().Count} characters, seen from ({view.X:0.0}, {view.Y:0.0}, {view.Z:0.0}), {sky}"
        );
        return player;
    }

    /// <summary>
    /// A player in the town of a save, launched in the window's world as the desktop game is, the window showing the
    /// load as it goes, so that the load ends as the desktop game's does: the ground's pictures have reached the card
    /// under the loading screen, and the memory that loading leaves idle, theirs with it, is given back.
    /// </summary>
    static Player Served(Save save, Studio studio, Weather weather = Weather.AsTheDiceFall)
    {
        var player = Play.Unstarted(save);
        studio.Window.Serve();
        var steps = 0;
        player.Stepped = () =>
        {
            if (weather == Weather.Dry)
                KeepDry();
            if (++steps % StepsAFrameWhileLoading == 0)
                studio.Window.Present();
        };
        player.Start();
        player.Stepped = null;
        if (weather == Weather.Dry)
            KeepDry();
        return player;
    }

    /// <summary>
    /// The town's chance of rain, read with its constants as it loads, set to none before the first roll; the roll
    /// itself is still made, so every other roll of the town falls as before.
    /// </summary>
    static void KeepDry() => EnviromentManager.Existing?.gRainCheckPercent = 0;

    static void AddSizes(Figures figures, Studio studio)
    {
        var (huge, usual) = MeasureSizesByTurns(studio);
        figures.Add(
            $"frame of {HugeTown} units against {UsualTown}",
            $"{huge:0.0} ms / {usual:0.0} ms = {huge / usual:0.00}",
            $"{HugeAgainstUsual}",
            huge / usual <= HugeAgainstUsual
        );
    }

    /// <summary>The median frames of the huge town and of the usual one, from the same view, measured by turns.</summary>
    static (double Huge, double Usual) MeasureSizesByTurns(Studio studio)
    {
        var frames = new Dictionary<int, List<double>> { [UsualTown] = [], [HugeTown] = [] };
        for (var round = 0; round < SizeRounds; round++)
            foreach (var (units, times) in frames)
            {
                using var player = Open(units, studio, Weather.Dry);
                player.Wake();
                player.Wait(1);
                studio.Look();
                times.AddRange(Time(FramesTimed, () => Frame(player, studio)));
                player.Abandon();
            }
        var huge = Print($"frame of {HugeTown} units", frames[HugeTown]).Median;
        return (huge, Print($"frame of {UsualTown} units", frames[UsualTown]).Median);
    }

    static void MeasureRequests(TestNetwork network, Figures figures)
    {
        var requests = Print("request", [.. network.Durations.Select(duration => duration.TotalMilliseconds)]);
        var byMode = network
            .Modes.Zip(network.Durations, (mode, duration) => (mode, duration.TotalMilliseconds))
            .GroupBy(request => request.mode, request => request.TotalMilliseconds)
            .ToList();
        var slowest = byMode.OrderByDescending(requests => requests.Max()).Take(SlowestModes);
        // The first request of a mode against the longest of the others shows whether it is slow or only cold.
        Console.WriteLine(
            $"  slowest: {string.Join(", ", slowest.Select(mode => $"{mode.Key} first {mode.First():0.0}, then at most {mode.Skip(1).DefaultIfEmpty().Max():0.0} ms ({mode.Count()})"))}"
        );
        // The first request of each mode also pays for compiling its code.
        Print("request once warm", [.. byMode.SelectMany(requests => requests.Skip(1))]);
        figures.Add(
            "server request, 99th percentile",
            $"{requests.High:0.00} ms",
            $"{LongestRequest} ms",
            requests.High <= LongestRequest
        );
    }

    static void MeasureSteps(Player player, Figures figures)
    {
        var (measured, step) = (new Timed[OneMinute], (Action)(() => player.Step()));
        var (allocated, collections) = (GC.GetAllocatedBytesForCurrentThread(), GC.CollectionCount(2));
        for (var i = 0; i < OneMinute; i++)
            measured[i] = Measured(step);
        var perStep = (GC.GetAllocatedBytesForCurrentThread() - allocated) / OneMinute;
        var full = GC.CollectionCount(2) - collections;
        var steps = Print("logic step", [.. measured.Select(one => one.Longest)]);
        // On a busy machine a step also waits for a core; the thread's own time tells the game's part.
        Print("its working", [.. measured.Select(one => one.Working)]);
        Console.WriteLine($"  {perStep} bytes allocated in a step, {full} full collections in a minute");
        figures.Add(
            "logic step, 99th percentile",
            $"{steps.High:0.00} ms",
            $"{LongestStep:0.00} ms",
            steps.High <= LongestStep
        );
        figures.Add(
            "allocation in an idle town",
            $"{perStep} bytes a step, {full} full collections a minute",
            $"under {BytesInAStep} bytes, none",
            perStep < BytesInAStep && full == 0
        );
    }

    static double MeasureFrames(Player player, Studio studio)
    {
        player.Wake();
        player.Wait(1);
        studio.Look();
        var (median, _) = Print("whole frame", Time(FramesTimed, () => Frame(player, studio)));
        var commands = studio.Window.Renderer.LatestFrame.Commands.ToArray();
        var corners = commands.Sum(command => command.Visual?.Mesh!.Indices.Length ?? command.VertexCount);
        Console.WriteLine($"  {corners / 3} triangles in {commands.Length} draw calls");
        PrintFrameParts(player, studio);
        return median;
    }

    /// <summary>
    /// Where a frame's time goes: the step, gathering what to draw, handing it to the card, and the swap, where a
    /// renderer in software does most of its work.
    /// </summary>
    static void PrintFrameParts(Player player, Studio studio)
    {
        var gathering = new DrawList();
        var parts = new List<double>[4];
        for (var part = 0; part < parts.Length; part++)
            parts[part] = new List<double>(Frames);
        for (var frame = 0; frame < Frames; frame++)
        {
            parts[0].AddRange(Time(1, () => player.Step()));
            parts[1].AddRange(Time(1, () => gathering.Compose()));
            parts[2].AddRange(Time(1, () => studio.Window.Renderer.Draw()));
            parts[3].AddRange(Time(1, Raylib_cs.Raylib.SwapScreenBuffer));
        }
        var medians = parts.Select(times => times.Order().ElementAt(times.Count / 2)).ToArray();
        Console.WriteLine(
            $"  of a frame: step {medians[0]:0.0} ms, gathering {medians[1]:0.0} ms, drawing with the gathering {medians[2]:0.0} ms, swap {medians[3]:0.0} ms"
        );
    }

    static void Frame(Player player, Studio studio)
    {
        player.Step();
        studio.Window.Present();
    }

    /// <summary>Plays on for half an hour of game time, a frame shown each second, and samples what stays resident.</summary>
    static void MeasureResidency(Player player, Studio studio, Figures figures)
    {
        var samples = new List<double> { Resident() };
        for (var minute = 0; minute < MinutesOfPlay; minute++)
        {
            for (var second = 0; second < 60; second++)
            {
                player.Step(World.StepsPerSecond - 1);
                Frame(player, studio);
            }
            samples.Add(Resident());
        }
        AddResidency(figures, $"resident over {MinutesOfPlay} game minutes", samples);
    }

    static void MeasureReloads(Player player, Studio studio, Figures figures)
    {
        var samples = new List<double> { Resident() };
        var (gameTime, launches) = (0f, new List<Timed>());
        for (var reload = 0; reload < Reloads; reload++)
        {
            player.Close();
            // The game's window serves its world before the game launches in it, as the desktop game's does.
            studio.Window.Serve();
            launches.Add(Measured(player.Start));
            gameTime = Clock.Time;
            studio.Look();
            samples.Add(Resident());
        }
        var work = Print("work of a launch", [.. launches.Select(launch => launch.Longest)]);
        Print("its working", [.. launches.Select(launch => launch.Working)]);
        Console.WriteLine($"  {gameTime:0.0} s of game time from launch to a settled town");
        var launch = work.Median / 1000 + gameTime;
        figures.Add(
            "launch in the process, returning player",
            $"{work.Median:0} ms of work + {gameTime:0.0} s of game time",
            $"{SecondsToLaunch} s",
            launch <= SecondsToLaunch
        );
        AddResidency(figures, $"resident across {Reloads} reloads", samples);
    }

    /// <summary>The median of a few launches, since one launch may meet the machine's other work at its busiest.</summary>
    static void MeasureDesktopLaunch(Figures figures)
    {
        var seconds = new List<double>(Launches);
        var why = "";
        while (seconds.Count < Launches && why == "")
        {
            (var launch, why) = DesktopLaunch.Time(GeneratedTown.Of(UsualTown));
            if (launch is null)
                continue;
            Console.WriteLine($"  launch {seconds.Count + 1}: {launch}");
            seconds.Add(launch.Seconds);
        }
        seconds.Sort();
        double? median = why == "" ? seconds[Launches / 2] : null;
        figures.Add(
            "launch of the desktop game, returning player",
            median is { } taken ? $"{taken:0.0} s, median of {Launches}, {seconds[0]:0.0} to {seconds[^1]:0.0} s" : why,
            $"{SecondsToLaunch} s",
            median is { } met ? met <= SecondsToLaunch : null
        );
    }

    static void AddResidency(Figures figures, string name, List<double> samples)
    {
        var rise = FittedRise(samples);
        Console.WriteLine(
            $"  {name}: {string.Join(' ', samples.Select(sample => $"{sample:0}"))} MB, {GC.GetTotalMemory(false) / Megabyte:0} MB of the last on the managed heap"
        );
        figures.Add(
            name,
            $"{samples[0]:0} MB first, {samples.Max():0} MB most, fitted rise {rise:+0;-0} MB",
            $"{MostResident} MB and level",
            samples.Max() <= MostResident && rise <= samples[0] * LevelRise
        );
    }

    /// <summary>The rise from the first sample to the last along the least-squares line through them all.</summary>
    static double FittedRise(List<double> samples)
    {
        var count = samples.Count;
        var meanX = (count - 1) / 2.0;
        var meanY = samples.Average();
        var across = samples.Select((sample, x) => (x - meanX) * (sample - meanY)).Sum();
        var spread = samples.Select((_, x) => (x - meanX) * (x - meanX)).Sum();
        return across / spread * (count - 1);
    }

    /// <summary>What the process holds in memory once the garbage is gone, in megabytes.</summary>
    static double Resident()
    {
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();
        using var self = Process.GetCurrentProcess();
        return self.WorkingSet64 / Megabyte;
    }

    /// <summary>
    /// The milliseconds that something took; of them, those that the game's thread spent working, those that the
    /// collector held the game still, mostly working on the same thread, and those that the thread spent compiling code
    /// that the ahead-of-time compiler could not, such as the framework's generic code over the game's own structures.
    /// On a busy machine the rest is time that the thread waited for a core, and tells of the machine rather than the
    /// game. The oldest generation that a collection meanwhile took in, or -1, tells a young collection from a full one.
    /// The bytes that the thread allocated meanwhile tell how soon it brings the next collection on. A player of the
    /// driver waits for the server inside the step that sends, where the desktop game's frames go on and take the reply
    /// on a later frame; the milliseconds that the server spent on such requests are told apart.
    /// </summary>
    readonly record struct Timed(
        double Longest,
        double Working,
        double Collecting,
        double Compiling,
        int Generation,
        long Allocated,
        double Serving = 0
    )
    {
        /// <summary>Nothing done: no time, and no collection.</summary>
        public static Timed None => new(0, 0, 0, 0, -1, 0);

        public static Timed operator +(Timed one, Timed other) =>
            new(
                one.Longest + other.Longest,
                one.Working + other.Working,
                one.Collecting + other.Collecting,
                one.Compiling + other.Compiling,
                Math.Max(one.Generation, other.Generation),
                one.Allocated + other.Allocated,
                one.Serving + other.Serving
            );

        public override string ToString() =>
            $"{Longest:0.0} ms ({Working:0.0} working{Part(Collecting, Collection)}{Part(Compiling, "compiling")}, {Allocated / Kilobyte:0} KB allocated{Waiting})";

        string Waiting => Serving >= 0.1 ? $", {Serving:0.0} waiting for the server" : "";

        string Collection => Generation >= 0 ? $"collecting up to generation {Generation}" : "collecting";

        static string Part(double milliseconds, string doing) =>
            milliseconds >= 0.1 ? $", {milliseconds:0.0} of it {doing}" : "";
    }

    static Timed Measured(Action action, TestNetwork? network = null)
    {
        var requests = network?.Durations.Count ?? 0;
        var (began, working) = (Stopwatch.GetTimestamp(), ThreadClock.Milliseconds);
        var (collecting, compiling) = (GC.GetTotalPauseDuration(), JitInfo.GetCompilationTime(currentThread: true));
        Span<int> collections = [GC.CollectionCount(0), GC.CollectionCount(1), GC.CollectionCount(2)];
        var allocated = GC.GetAllocatedBytesForCurrentThread();
        action();
        var generation = -1;
        for (var older = 0; older < collections.Length; older++)
            if (GC.CollectionCount(older) > collections[older])
                generation = older;
        return new(
            Stopwatch.GetElapsedTime(began).TotalMilliseconds,
            ThreadClock.Milliseconds - working,
            (GC.GetTotalPauseDuration() - collecting).TotalMilliseconds,
            (JitInfo.GetCompilationTime(currentThread: true) - compiling).TotalMilliseconds,
            generation,
            GC.GetAllocatedBytesForCurrentThread() - allocated,
            Serving(network, requests)
        );
    }

    /// <summary>The milliseconds that the server spent on the requests after the first so many.</summary>
    static double Serving(TestNetwork? network, int after) =>
        network?.Durations.Skip(after).Sum(duration => duration.TotalMilliseconds) ?? 0;

    static List<double> Time(int rounds, Action action)
    {
        var times = new List<double>(rounds);
        for (var round = 0; round < rounds; round++)
        {
            var began = Stopwatch.GetTimestamp();
            action();
            times.Add(Stopwatch.GetElapsedTime(began).TotalMilliseconds);
        }
        return times;
    }

    /// <summary>Returns the median and the 99th percentile.</summary>
    static (double Median, double High) Print(string what, List<double> times)
    {
        times.Sort();
        var (median, high) = (times[times.Count / 2], times[times.Count * 99 / 100]);
        Console.WriteLine($"  {what, -18} median {median, 8:0.00} ms, 99th percentile {high, 8:0.00} ms");
        return (median, high);
    }
}
