using System.Diagnostics;
using Mewbury.Client.UI;

namespace Mewbury.Workbench;

/// <summary>Measures the game on generated towns.</summary>
static class Bench
{
    const int UsualTown = 500;
    const int HugeTown = 2000;
    const int OneMinute = 60 * World.StepsPerSecond;
    const int Frames = 60;
    const int Reloads = 10;
    const double Megabyte = 1 << 20;

    public static int Run(string size)
    {
        using var studio = new Studio(Path.GetTempPath(), size);
        var usual = Measure(UsualTown, studio, inFull: true);
        var huge = Measure(HugeTown, studio, inFull: false);
        return new Findings().Conclude(
            $"bench: a frame takes {usual:0.0} ms at {size}, {huge / usual:0.00} times that with {HugeTown} units"
        );
    }

    /// <summary>Returns the median time of a frame.</summary>
    static double Measure(int units, Studio studio, bool inFull)
    {
        using var player = Play.As(GeneratedTown.Of(units));
        studio.Window.Serve();
        Console.WriteLine($"{units} units, {Node.Everywhere<StateAnimator>().Count} characters");
        player.Wait(10);
        MeasureSteps(player);
        var frame = MeasureFrames(player, studio);
        if (inFull)
        {
            MeasureScreens(player);
            MeasureReloads(player, studio);
            Print("request", [.. player.Network.Durations.Select(duration => duration.TotalMilliseconds)]);
        }
        player.Abandon();
        return frame;
    }

    static void MeasureSteps(Player player)
    {
        var (allocated, collections) = (GC.GetAllocatedBytesForCurrentThread(), GC.CollectionCount(2));
        var steps = Time(OneMinute, () => player.Step());
        var perStep = (GC.GetAllocatedBytesForCurrentThread() - allocated) / OneMinute;
        Print("logic step", steps);
        Console.WriteLine(
            $"  {perStep} bytes allocated in a step, {GC.CollectionCount(2) - collections} full collections in a minute"
        );
    }

    static double MeasureFrames(Player player, Studio studio)
    {
        player.Wake();
        player.Wait(1);
        studio.Look();
        var median = Print(
            "whole frame",
            Time(
                Frames,
                () =>
                {
                    player.Step();
                    studio.Window.Present();
                }
            )
        );
        var commands = studio.Window.Renderer.LatestFrame.Commands.ToArray();
        var corners = commands.Sum(command => command.Visual?.Mesh!.Indices.Length ?? command.VertexCount);
        Console.WriteLine($"  {corners / 3} triangles in {commands.Length} draw calls");
        return median;
    }

    /// <summary>The longest step after a tap on each button of the main screen is the one that builds its screen.</summary>
    static void MeasureScreens(Player player)
    {
        var buttons = Controls
            .Reachable()
            .Select(found => found.Control)
            .Where(control => control.GetInParents<UIMain>() is not null)
            .ToList();
        foreach (var round in (string[])["opening a screen", "opening it again"])
            Print(
                round,
                [
                    .. buttons
                        .Where(button => player.CanReach(button))
                        .Select(button => LongestStepAfterTap(player, button)),
                ]
            );
    }

    static double LongestStepAfterTap(Player player, Node button)
    {
        player.Press(button);
        player.World.Input.Release();
        var longest = Time(Frames, () => player.Step()).Max();
        for (var tries = 0; tries < 3 && !player.CanReach(button); tries++)
            player.Back();
        return longest;
    }

    static void MeasureReloads(Player player, Studio studio)
    {
        PrintMemory("at first");
        var (gameTime, launches) = (0f, new List<double>());
        for (var reload = 0; reload < Reloads; reload++)
        {
            player.Close();
            launches.AddRange(Time(1, player.Start));
            gameTime = Clock.Time;
            studio.Look();
        }
        Print("work of a launch", launches);
        Console.WriteLine($"  {gameTime:0.0} s of game time from launch to a settled town");
        PrintMemory($"after {Reloads} launches");
    }

    static void PrintMemory(string when) =>
        Console.WriteLine(
            $"  {GC.GetTotalMemory(true) / Megabyte:0} MB on the heap and {Environment.WorkingSet / Megabyte:0} MB resident {when}"
        );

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

    /// <summary>Returns the median.</summary>
    static double Print(string what, List<double> times)
    {
        times.Sort();
        var (median, high) = (times[times.Count / 2], times[times.Count * 99 / 100]);
        Console.WriteLine($"  {what, -18} median {median, 8:0.00} ms, 99th percentile {high, 8:0.00} ms");
        return median;
    }
}
