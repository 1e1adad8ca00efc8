using System.Reflection;
using System.Text.RegularExpressions;
using Mewbury.Desktop;

namespace Mewbury.Workbench;

/// <summary>
/// Plays lines such as <c>tap "Build"</c>, <c>drag 640,360 @37,10</c> or <c>skip 02:00:00</c>. Every public method of the
/// driver is a verb. The game is started first, unless the script begins with <c>launch</c>.
/// </summary>
static partial class Script
{
    static readonly MethodInfo[] Verbs =
    [
        .. typeof(Player)
            .GetMethods(BindingFlags.Instance | BindingFlags.Public)
            .Where(method =>
                method.DeclaringType != typeof(object) && !method.IsGenericMethod && !method.Name.StartsWith("set_")
            ),
    ];

    /// <param name="monkeySeed">
    /// The seed of a monkey's run whose steps these are, to be played as it played them: by the same player, in a window
    /// of the size of the display that the monkey plays on, and with the window's services taken up by no step.
    /// </param>
    /// <param name="sounds">Prints every sound that starts, and the line that started it.</param>
    public static int Run(
        string[] lines,
        string saveName,
        string folder,
        string size,
        int? monkeySeed = null,
        bool sounds = false
    )
    {
        var findings = new Findings();
        var steps = lines
            .Select(line => line.Split(" # ")[0].Trim())
            .Where(line => line is not ("" or ['#', ..]))
            .ToList();
        if (steps is not ["launch" or "start", ..])
            steps.Insert(0, "start");
        using var player = monkeySeed is { } seed
            ? Monkey.PlayerFor(saveName, seed)
            : Play.Unstarted(Saves.Named(saveName));
        using var studio = new Studio(folder, monkeySeed is null ? size : DisplayOf(player));
        var current = "";
        var soundLog = sounds ? new SoundLog() : null;
        soundLog?.Follow(player);
        player.Tolerate = fault => findings.Add(current, fault);
        player.Photographer = name => studio.Shoot(name);
        player.WindowResizer = GameWindow.Resize;
        // The window serves the world from the start, but not a monkey's, whose own run had none: its pictures alone.
        bool isServed = monkeySeed is null;
        if (isServed)
            studio.Window.Serve();
        var done = steps
            .TakeWhile(step =>
            {
                current = step;
                soundLog?.Line = step;
                return TryPerform(player, step, studio, findings, isServed);
            })
            .Count();
        player.Abandon();
        return findings.Conclude($"play: {done} of {steps.Count} steps, {Story.Reached(player)}");
    }

    /// <summary>The size of the player's display, as a window's size is given.</summary>
    static string DisplayOf(Player player)
    {
        player.Attend();
        return $"{Display.Width}x{Display.Height}";
    }

    /// <summary>Carries out one line, and returns what it has to say.</summary>
    public static object? Perform(Player player, string line)
    {
        var words = Word().Matches(line).Select(match => match.Value.Trim('"')).ToArray();
        if (words[0] == "help")
            return string.Join('\n', Verbs.Select(Usage).Order());
        foreach (var verb in Verbs.Where(verb => NameOf(verb).Equals(words[0], StringComparison.OrdinalIgnoreCase)))
            if (ScriptArguments.Bind(verb.GetParameters(), words[1..]) is { } arguments)
                return verb.Invoke(player, BindingFlags.DoNotWrapExceptions, null, arguments, null);
        throw new JourneyFailure("No verb fits this line; \"help\" lists them.");
    }

    /// <param name="isServed">Whether the window serves the world again after the step, whose restart makes a new one.</param>
    static bool TryPerform(Player player, string line, Studio studio, Findings findings, bool isServed)
    {
        try
        {
            if (Story.Play(player, line) is { } answer)
                Console.WriteLine($"> {line}\n{answer}");
            if (isServed)
                studio.Window.Serve();
            return true;
        }
        catch (Exception failure)
        {
            findings.Add(line, failure is JourneyFailure ? failure.Message.Split('\n')[0] : failure.ToString());
            Console.WriteLine(player.Tree());
            studio.Shoot("failed");
            return false;
        }
    }

    static string NameOf(MethodInfo verb) => verb.Name.Replace("get_", "");

    static string Usage(MethodInfo verb) =>
        $"{NameOf(verb)} {string.Join(' ', verb.GetParameters().Select(parameter => parameter.Name!.ToUpperInvariant()))}";

    [GeneratedRegex("\"[^\"]*\"|\\S+")]
    private static partial Regex Word();
}
