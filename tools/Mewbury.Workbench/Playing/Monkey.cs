using Mewbury.Client.Events;
using Mewbury.Client.Net;

namespace Mewbury.Workbench;

/// <summary>Plays at random under the driver's checks. Its steps are script lines, so a failure can be read as a story.</summary>
sealed class Monkey(int seed, bool isTold = false)
{
    const int StepsBetweenReturns = 40;

    /// <summary>How often, while being taught, it does as the tutorial shows: one step in this many.</summary>
    const int StepsPerLesson = 4;

    /// <summary>How often, while a mini-game event runs, it goes into the game tent: one step in this many.</summary>
    const int StepsPerRound = 60;

    /// <summary>
    /// How long it plays a round before it backs out, in game seconds: longer than any round runs, so that the game
    /// has ended a round by then, and a round that has not is stuck.
    /// </summary>
    const int LongestRoundSeconds = 5 * 60;

    /// <summary>The saves whose town waits for a mini-game event: their runs are played in one, of a game the seed picks.</summary>
    static readonly string[] EventSaves = [nameof(Saves.MiniGameTown)];

    /// <summary>The saves whose town belongs to a guild in the raid: their runs begin while a season is fought.</summary>
    static readonly string[] RaidSaves = [nameof(Saves.RaidTown), nameof(Saves.RaidTownOfTravellers)];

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
        "cutNextRequest",
    ];

    /// <summary>The mishaps that befall the next reply, or the next request, and leave the game running.</summary>
    static readonly string[] ReplyMishaps =
    [
        .. Mishaps.Where(line => line.EndsWith("NextReply") || line.EndsWith("NextRequest")),
    ];

    readonly Random random = new(seed);
    readonly Story steps = new(isTold);

    /// <summary>The frame of the latest step that found no round of a mini-game running.</summary>
    int roundSeen;

    static SeasonEventManager Seasons => SeasonEventManager.Instance;

    public int Run(string saveName, float minutes)
    {
        var findings = new Findings();
        using var player = PlayerFor(saveName, seed);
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
        var rounds = PlaysTheEvent(saveName)
            ? $", {player.Network.Modes.Count(mode => mode == RoundReport)} rounds"
            : "";
        return findings.Conclude(
            $"monkey: seed {seed}, {steps.Count} steps, {player.Network.Modes.Distinct().Count()} modes{rounds}, {Story.Reached(player)}"
        );
    }

    /// <summary>The player that a run of this seed plays, who makes a character as a newcomer would.</summary>
    public static Player PlayerFor(string saveName, int seed)
    {
        var player = Play.UnstartedOn(StartOf(saveName, seed), Saves.Named(saveName), seed);
        player.MakesItsCharacter = true;
        return player;
    }

    /// <summary>
    /// When a run of this save begins: a few days into the mini-game event, or on the raid's Friday, for the saves that
    /// wait for one, and else on the stage's first day.
    /// </summary>
    public static DateTimeOffset StartOf(string saveName, int seed) =>
        PlaysTheEvent(saveName) ? Play.MiniGameDay(seed % Content.MiniGameEvents.GameCount)
        : RaidSaves.Contains(saveName, StringComparer.OrdinalIgnoreCase) ? Stage.Dawn + Saves.ToTheRaid
        : Stage.Dawn;

    static bool PlaysTheEvent(string saveName) => EventSaves.Contains(saveName, StringComparer.OrdinalIgnoreCase);

    /// <summary>The request that reports a round of the mini-game event.</summary>
    const string RoundReport = "minigamepoint";

    /// <summary>Does whatever the game needs first, or else something at random.</summary>
    public void PlayOneStep(Player player)
    {
        if (!IsInARound)
            roundSeen = player.FramesPlayed;
        var line = Needed(player) ?? Choose(player);
        // The tent is reached from the bare town, unless backing out has led into a lesson or an error.
        if (line == EnterTheTent)
            Perform(player, "backOut");
        if (line != EnterTheTent || CanMakeForTheTent(player))
            Perform(player, line);
    }

    /// <summary>Whether it can walk to the tent of the own town, with no lesson and no error on the way.</summary>
    static bool CanMakeForTheTent(Player player) =>
        StateManager.Instance.IsMyField
        && Seasons.IsActiveMiniGame()
        && !player.IsBeingTaught
        && !player.AwaitsSpoiledReply
        && !DBSendManager.Instance.isNetworkError;

    const string EnterTheTent = "enterEventMiniGame";

    static bool IsInARound => Story.IsInARound;

    /// <summary>A round of a mini-game runs, which it plays on instead of backing out, for a while.</summary>
    bool PlaysOnInTheRound(Player player) =>
        IsInARound && player.FramesPlayed - roundSeen < LongestRoundSeconds * World.StepsPerSecond;

    /// <summary>Spoils the next reply, or cuts the next request short, in one of the ways that a network can.</summary>
    public void SpoilTheNextReply(Player player) => Perform(player, ReplyMishaps[random.Next(ReplyMishaps.Length)]);

    /// <summary>Prints the latest steps.</summary>
    public void Tell() => steps.Tell();

    void Perform(Player player, string line) => steps.Perform(player, line);

    string? Needed(Player player) =>
        // A player who closes the game from the town finds it as it was, so that is a restart like any other.
        player.World.QuitRequested
            ? (Game.IsInTown ? "restart" : "quit 00:00:01")
        // Nothing leaves a round halfway, so a round is played on, through its alerts, until it ends.
        : PlaysOnInTheRound(player) ? null
        : !Game.IsInTown || DBSendManager.Instance.isNetworkError || steps.Count % StepsBetweenReturns == 0 ? "backOut"
        : null;

    string Choose(Player player) =>
        PlaysOnInTheRound(player) ? ChooseInRound()
        : player.IsBeingTaught ? (random.Next(StepsPerLesson) == 0 ? "followFinger" : ChooseAnything())
        : CanMakeForTheTent(player) && random.Next(StepsPerRound) == 0 ? EnterTheTent
        : ChooseAnything();

    /// <summary>What a player does in a round: taps and drags over the game, and now and then waits for it.</summary>
    string ChooseInRound() =>
        random.Next(100) switch
        {
            < 40 => AnyControl() is var (place, name) ? $"tap {place} # {name}" : "wait 1",
            < 60 => $"tap {AnyPixel()}",
            < 80 => $"drag {AnyPixel()} {AnyPixel()}",
            < 96 => $"wait {random.Next(1, 4)}",
            < 98 => "back",
            _ => Mishaps[random.Next(Mishaps.Length)],
        };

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
