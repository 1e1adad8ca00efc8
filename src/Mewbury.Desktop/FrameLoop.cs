using System.Diagnostics;

namespace Mewbury.Desktop;

/// <summary>
/// Steps a world sixty times a second and shows it as often as the machine allows. Tells once when the first frame has
/// been shown.
/// </summary>
sealed class FrameLoop(GameWindow window, World world, Action? firstFrameShown = null)
{
    const double StepLength = 1.0 / World.StepsPerSecond;

    /// <summary>After a longer stall the game goes on from where it was, rather than racing to catch up.</summary>
    const double LongestCatchUp = 0.25;

    /// <summary>A step this close to due is taken now, so that a 60 Hz display gets exactly one for each frame.</summary>
    const double Jitter = 0.002;

    static readonly TimeSpan BackgroundNap = TimeSpan.FromMilliseconds(50);

    readonly Stopwatch watch = Stopwatch.StartNew();
    readonly InputReader input = new(world.Input);
    double steppedUntil;

    double Now => watch.Elapsed.TotalSeconds;

    public void Run()
    {
        using var speakers = new Speakers();
        while (!Raylib.WindowShouldClose() && !world.QuitRequested)
        {
            input.Poll();
            world.SetInBackground(Raylib.IsWindowMinimized());
            if (world.IsInBackground)
                Thread.Sleep(BackgroundNap);
            else
                RunFrame(speakers);
        }
        world.Quit();
    }

    void RunFrame(Speakers speakers)
    {
        var began = Now;
        GameWindow.ReportSize();
        steppedUntil = Math.Max(steppedUntil, began - LongestCatchUp);
        for (; steppedUntil <= began + Jitter; steppedUntil += StepLength)
            world.Step();
        speakers.Feed();
        window.Present();
        firstFrameShown?.Invoke();
        firstFrameShown = null;
        speakers.Feed();
        var nextFrame = Math.Max(steppedUntil, began + 1.0 / Math.Max(Display.FrameRateLimit, 1) - Jitter);
        if (nextFrame - Now is > Jitter and var idle)
            Thread.Sleep(TimeSpan.FromSeconds(idle));
    }
}
