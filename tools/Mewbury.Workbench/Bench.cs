using System.Diagnostics;

namespace Mewbury.Workbench;

/// <summary>Measures the game on each named save.</summary>
static class Bench
{
    const int Steps = 600;
    const int Frames = 30;
    const double Megabyte = 1 << 20;

    public static int Run(string size)
    {
        using var studio = new Studio(Path.GetTempPath(), size);
        foreach (var name in Saves.Names)
            Measure(name, studio);
        return new Findings().Conclude($"bench: {Saves.Names.Count()} saves at {size}");
    }

    static void Measure(string saveName, Studio studio)
    {
        using var player = Play.Unstarted(Saves.Named(saveName));
        Console.WriteLine(saveName);
        Print("launch to town", Time(1, player.Start));
        studio.Look();
        player.Wait(5);
        var allocatedBefore = GC.GetAllocatedBytesForCurrentThread();
        var steps = Time(Steps, () => player.Step());
        var allocated = (GC.GetAllocatedBytesForCurrentThread() - allocatedBefore) / Steps;
        Print("step", steps);
        var list = new DrawList();
        Print("draw list", Time(Frames, () => list.Compose()));
        Print("frame", Time(Frames, studio.Window.Present));
        Print("tap on the main screen", TimeTaps(player));
        Print("request", [.. player.Network.Durations.Select(duration => duration.TotalMilliseconds)]);
        var triangles =
            list.Commands.ToArray().Sum(command => command.Visual?.Mesh!.Indices.Length ?? command.VertexCount) / 3;
        Console.WriteLine(
            $"  {triangles} triangles in {list.Commands.Length} draw calls, {allocated} bytes allocated in a step"
        );
        Console.WriteLine(
            $"  {GC.GetTotalMemory(true) / Megabyte:0} MB on the heap, {Environment.WorkingSet / Megabyte:0} MB in all"
        );
        player.Abandon();
    }

    /// <summary>The longest step after each tap, which is the one that builds the screen.</summary>
    static List<double> TimeTaps(Player player)
    {
        var longest = new List<double>();
        foreach (var (control, _) in Controls.Reachable().ToList().Where(found => player.CanReach(found.Control)))
        {
            player.Press(control);
            player.World.Input.Release();
            longest.Add(Time(Frames, () => player.Step()).Max());
            for (var tries = 0; tries < 3 && !player.CanReach(control); tries++)
                player.Back();
        }
        return longest;
    }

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

    static void Print(string what, List<double> times)
    {
        times.Sort();
        if (times.Count > 0)
            Console.WriteLine(
                $"  {what, -24} median {times[times.Count / 2], 8:0.00} ms, longest {times[^1], 8:0.00} ms"
            );
    }
}
