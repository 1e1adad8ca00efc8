using System.Diagnostics;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Mewbury.Desktop;

/// <summary>The native window and its OpenGL context. There can be only one.</summary>
public sealed class GameWindow : IDisposable
{
    const string Title = "Mewbury";
    static readonly Vector2 LeastSize = new(960, 540);
    const float LargestShareOfMonitor = 0.85f;
    static readonly TimeSpan LongestResize = TimeSpan.FromSeconds(2);
    static readonly TimeSpan ResizePoll = TimeSpan.FromMilliseconds(5);

    /// <summary>No display; no OpenGL; too old an OpenGL; no usable pixel format.</summary>
    static readonly string[] FatalWarnings =
    [
        "GLFW: Failed to initialize",
        "GLFW: Error: 65542",
        "GLFW: Error: 65543",
        "GLFW: Error: 65545",
    ];

    static readonly string[] SoftwareRenderers = ["llvmpipe", "softpipe", "SwiftShader", "Basic Render"];

    static bool isDrawnInSoftware;

    /// <summary>Opens the window; without a display or OpenGL 3.3 it says so and ends the process.</summary>
    public unsafe GameWindow(int width, int height, ConfigFlags flags)
    {
        LargeBlocks.MapApart();
        Raylib.SetTraceLogLevel(TraceLogLevel.Info);
        Raylib.SetTraceLogCallback(&HearWhileOpening);
        Open(width, height, flags | ConfigFlags.HiddenWindow);
        // Without a graphics card multisampling triples the time of a frame, and only an open window can tell.
        if (!isDrawnInSoftware)
        {
            Raylib.CloseWindow();
            Open(width, height, ConfigFlags.Msaa4xHint);
        }
        if (!flags.HasFlag(ConfigFlags.HiddenWindow))
            Raylib.ClearWindowState(ConfigFlags.HiddenWindow);
        Raylib.SetTraceLogLevel(TraceLogLevel.None);
        Raylib.SetExitKey(KeyboardKey.Null);
        Renderer = new Renderer(smoothsEdges: isDrawnInSoftware);
    }

    public Renderer Renderer { get; }

    /// <summary>A resizable window that fits on the player's monitor, hidden until it is shown.</summary>
    public static GameWindow OpenForPlayer()
    {
        var window = new GameWindow(
            1600,
            900,
            ConfigFlags.ResizableWindow | ConfigFlags.VSyncHint | ConfigFlags.AlwaysRunWindow | ConfigFlags.HiddenWindow
        );
        FitOnMonitor();
        return window;
    }

    public void Show() => Raylib.ClearWindowState(ConfigFlags.HiddenWindow);

    /// <summary>Makes this the current world's display.</summary>
    public void Serve()
    {
        var services = new DesktopServices();
        World.Current.Provide<IScreenCapture>(Renderer);
        World.Current.Provide<IClipboard>(services);
        World.Current.Provide<ILinkOpener>(services);
        World.Current.Provide<IMemoryKeeper>(services);
        ReportSize();
    }

    /// <summary>
    /// Gives the window another size, as a player's drag does, and tells the world the size that it took. The window
    /// system answers in its own time, and may give another size; after a moment the window is taken as it is.
    /// </summary>
    public static void Resize(int width, int height)
    {
        Raylib.SetWindowSize(width, height);
        var asked = Stopwatch.StartNew();
        while (!HasRenderSize(width, height) && asked.Elapsed < LongestResize)
        {
            Thread.Sleep(ResizePoll);
            Raylib.PollInputEvents();
        }
        // The graphics driver sizes the window's picture anew only once the old one has been shown.
        Raylib.SwapScreenBuffer();
        ReportSize();
    }

    static bool HasRenderSize(int width, int height) =>
        Raylib.GetRenderWidth() == width && Raylib.GetRenderHeight() == height;

    public static void ReportSize()
    {
        if (Raylib.GetRenderWidth() > 0 && Raylib.GetRenderHeight() > 0)
            Display.Resize(Raylib.GetRenderWidth(), Raylib.GetRenderHeight());
    }

    public void Present()
    {
        Renderer.Draw();
        Raylib.SwapScreenBuffer();
    }

    public void Dispose() => Raylib.CloseWindow();

    static void Open(int width, int height, ConfigFlags addedFlags)
    {
        Raylib.SetConfigFlags(addedFlags);
        Raylib.InitWindow(width, height, Title);
        if (!Raylib.IsWindowReady())
            GiveUp();
    }

    static void FitOnMonitor()
    {
        var index = Raylib.GetCurrentMonitor();
        var monitor = new Vector2(Raylib.GetMonitorWidth(index), Raylib.GetMonitorHeight(index));
        var least = monitor.X > 0 ? WindowPlacement.LeastOn(monitor, LeastSize) : LeastSize;
        Raylib.SetWindowMinSize((int)least.X, (int)least.Y);
        var size = new Vector2(Raylib.GetScreenWidth(), Raylib.GetScreenHeight());
        var corner = Raylib.GetMonitorPosition(index);
        if (WindowPlacement.OnMonitor(size, least, corner, monitor, LargestShareOfMonitor) is not { } placed)
            return;
        Raylib.SetWindowSize((int)placed.Size.X, (int)placed.Size.Y);
        Raylib.SetWindowPosition((int)placed.Corner.X, (int)placed.Corner.Y);
    }

    // Raylib carries on after failing to open a window, and crashes; its warning is the last moment to stop politely.
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static unsafe void HearWhileOpening(int level, sbyte* format, sbyte* arguments)
    {
        var line = Logging.GetLogMessage((nint)format, (nint)arguments);
        isDrawnInSoftware |= line.Contains("Renderer:") && SoftwareRenderers.Any(line.Contains);
        if (FatalWarnings.Any(line.StartsWith))
            GiveUp();
    }

    static void GiveUp()
    {
        Console.Error.WriteLine("Mewbury needs a display with OpenGL 3.3, and could not open a window on one.");
        Environment.Exit(1);
    }
}
