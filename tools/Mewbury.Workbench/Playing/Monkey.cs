using Mewbury.Client.Net;

namespace Mewbury.Workbench;

/// <summary>Plays at random under the driver's checks. Its steps are script lines, so a failure can be read as a story.</summary>
sealed class Monkey(int seed, bool isTold = false)
{
    const int StepsBetweenReturns = 40;

    /// <summary>How often, while being taught, it does as the tutorial shows: one step in this many.</summary>
    const int StepsPerLesson = 4;

    static readonly string[] Mishaps =
    [
        "restart",
        "restart",
        "powerCut",
        "loseNextReply",
        "delayNextReply",
        "slowNextReply",
        "overdueNextReply",
        "garbleNextReply",
        "replaceNextReply",
        "refuseNextReply",
    ];

    readonly Random random = new(seed);
    readonly Story steps = new(isTold);

    public int Run(Save save, float minutes)
    {
        var findings = new Findings();
        using var player = Play.Unstarted(save, seed);
        player.MakesItsCharacter = true;
        try
        {
            Perform(player, "start");
            while (player.FramesPlayed < minutes * 60 * World.StepsPerSecond)
                PlayOneStep(player);
            Perform(player, "restart");
        }
        catch (Exception failure)
        {
            steps.Tell();
            findings.Add($"step {steps.Count}", failure is JourneyFailure ? failure.Message : failure.ToString());
        }
        player.Abandon();
        return findings.Conclude(
            $"monkey: seed {seed}, {steps.Count} steps, {player.Network.Modes.Distinct().Count()} modes"
        );
    }

    /// <summary>Does whatever the game needs first, or else something at random.</summary>
    public void PlayOneStep(Player player) => Perform(player, Needed(player) ?? Choose(player));

    /// <summary>Prints the latest steps.</summary>
    public void Tell() => steps.Tell();

    void Perform(Player player, string line) => steps.Perform(player, line);

    string? Needed(Player player) =>
        // A player who closes the game from the town finds it as it was, so that is a restart like any other.
        player.World.QuitRequested
            ? (Game.IsInTown ? "restart" : "quit 00:00:01")
        : !Game.IsInTown || DBSendManager.Instance.isNetworkError || steps.Count % StepsBetweenReturns == 0 ? "backOut"
        : null;

    string Choose(Player player) =>
        player.IsBeingTaught && random.Next(StepsPerLesson) == 0 ? "followFinger" : ChooseAnything();

    string ChooseAnything() =>
        random.Next(100) switch
        {
            < 48 => AnyControl() is var (place, name) ? $"tap {place} # {name}" : "wait 1",
            < 68 => $"tap {AnyThing()}",
            < 76 => $"drag {AnyControl()?.Place ?? AnyPixel()} {AnyThing()} {AnyThing()}",
            < 81 => $"drag {AnyPixel()} {AnyPixel()}",
            < 83 => $"hold {AnyThing()}",
            < 85 => $"scroll {AnyPixel()} {random.Next(-3, 4)}",
            < 91 => "back",
            < 95 => $"wait {random.Next(1, 6)}",
            < 98 => $"skip {TimeSpan.FromMinutes(random.Next(1, 180))}",
            < 99 => $"lookAway {TimeSpan.FromSeconds(random.Next(5, 4000))}",
            _ => Mishaps[random.Next(Mishaps.Length)],
        };

    (string Place, string Name)? AnyControl()
    {
        var reachable = Controls.Reachable().ToList();
        if (reachable.Count == 0)
            return null;
        var (control, pixel) = reachable[random.Next(reachable.Count)];
        return (Place(pixel), $"{control.Path} {Controls.TextOn(control)}");
    }

    string AnyThing()
    {
        var pixels = Node.Everywhere<Collider>()
            .Select(collider => ((Target)collider.WorldBounds.Centre).Locate())
            .OfType<Vector2>()
            .ToList();
        return pixels.Count == 0 ? AnyPixel() : Place(pixels[random.Next(pixels.Count)]);
    }

    string AnyPixel() => Place(new Vector2(random.NextSingle(), random.NextSingle()) * Display.Size);

    static string Place(Vector2 pixel) => $"{(int)pixel.X},{(int)(Display.Height - pixel.Y)}";
}
