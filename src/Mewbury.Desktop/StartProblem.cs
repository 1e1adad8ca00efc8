namespace Mewbury.Desktop;

/// <summary>
/// Says in a small window why the game cannot start, for a player who opened it from a menu and would never see its
/// error output; a key, a click or the window's close button ends it. Without a display it says nothing more.
/// </summary>
static class StartProblem
{
    const int Width = 760;
    const int Margin = 32;
    const int TextSize = 20;
    const int LineGap = 8;
    const string Hint = "Press any key to close.";

    static readonly Raylib_cs.Color Paper = new(255, 248, 231, 255);
    static readonly Raylib_cs.Color Ink = new(92, 58, 33, 255);
    static readonly Raylib_cs.Color Faint = new(150, 120, 95, 255);

    /// <summary>Opens a window of its own to say it, when the game has none yet.</summary>
    public static void Tell(string message)
    {
        if (!HasDisplay())
            return;
        Raylib.SetTraceLogLevel(TraceLogLevel.None);
        Raylib.SetConfigFlags(ConfigFlags.VSyncHint | ConfigFlags.HiddenWindow);
        Raylib.InitWindow(Width, Width / 2, "Mewbury");
        if (!Raylib.IsWindowReady())
            return;
        Show(message, () => Raylib.ClearWindowState(ConfigFlags.HiddenWindow));
        Raylib.CloseWindow();
    }

    /// <summary>Says it in the game's window, still hidden, made small for it; the window is closed with the game.</summary>
    public static void TellIn(GameWindow window, string message)
    {
        Raylib.SetWindowMinSize(1, 1);
        Show(message, window.Show);
    }

    static void Show(string message, Action reveal)
    {
        // The words are measured with the window's font, which comes with the window.
        var lines = Wrap(message, Width - 2 * Margin);
        int height = 2 * Margin + (lines.Count + 2) * (TextSize + LineGap);
        Raylib.SetWindowSize(Width, height);
        var monitor = Raylib.GetCurrentMonitor();
        var corner = Raylib.GetMonitorPosition(monitor);
        Raylib.SetWindowPosition(
            (int)corner.X + (Raylib.GetMonitorWidth(monitor) - Width) / 2,
            (int)corner.Y + (Raylib.GetMonitorHeight(monitor) - height) / 2
        );
        reveal();
        Raylib.SetExitKey(KeyboardKey.Null);
        while (!Raylib.WindowShouldClose() && !IsAnswered())
        {
            Raylib.BeginDrawing();
            Raylib.ClearBackground(Paper);
            for (var line = 0; line < lines.Count; line++)
                Raylib.DrawText(lines[line], Margin, Margin + line * (TextSize + LineGap), TextSize, Ink);
            Raylib.DrawText(Hint, Margin, height - Margin - TextSize, TextSize, Faint);
            Raylib.EndDrawing();
        }
    }

    /// <summary>The message in lines that fit the width, broken between words, and within a word that alone is wider.</summary>
    static List<string> Wrap(string message, int width)
    {
        var lines = new List<string>();
        var line = "";
        foreach (var word in message.Split(' '))
        {
            var longer = line.Length == 0 ? word : $"{line} {word}";
            if (line.Length > 0 && Raylib.MeasureText(longer, TextSize) > width)
            {
                lines.Add(line);
                line = word;
            }
            else
                line = longer;
            while (line.Length > 1 && Raylib.MeasureText(line, TextSize) > width)
            {
                var fits = Enumerable
                    .Range(1, line.Length - 1)
                    .Last(n => n == 1 || Raylib.MeasureText(line[..n], TextSize) <= width);
                lines.Add(line[..fits]);
                line = line[fits..];
            }
        }
        lines.Add(line);
        return lines;
    }

    static bool IsAnswered() =>
        Raylib.GetKeyPressed() != 0
        || Raylib.IsMouseButtonPressed(MouseButton.Left)
        || Raylib.IsMouseButtonPressed(MouseButton.Right);

    static bool HasDisplay() =>
        !OperatingSystem.IsLinux()
        || Environment.GetEnvironmentVariable("DISPLAY") is { Length: > 0 }
        || Environment.GetEnvironmentVariable("WAYLAND_DISPLAY") is { Length: > 0 };
}
