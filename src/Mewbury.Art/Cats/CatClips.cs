/*
 * Builds the cats' clips from stock motions and wires them into one animator graph. The tables of
 * works, stays, poses and gestures drive both halves: Clips gives each entry a named clip with its
 * timed cues, and Transitions links the states of the same names. Register builds the clips once,
 * then adds them and the graph to the catalogue. A new entry in a table therefore gets its clip
 * and state without further code, but its name must not clash with another's.
 */
using Cue = (double Share, string Method, object? Argument);

namespace Mewbury.Art;

/// <summary>
/// The animator of the player's cats. Only the events of these clips end a stay at a place, so every clip that a
/// place names must send them.
/// </summary>
public static class CatClips
{
    /// <summary>What the states of rest places and houses start with.</summary>
    public const string StayPrefix = "stay_";

    /// <summary>The node of a cat that shows while it sleeps.</summary>
    public const string Snores = "snores";

    /// <summary>
    /// The clips are added under this path and the graph's states refer to them by it, so both must
    /// use the same prefix.
    /// </summary>
    const string Folder = "Zir/clips/";
    const string Idle = "idle0";
    /// <summary>
    /// The hub of the graph: stays end here, and rides are entered from here and return here.
    /// </summary>
    const string Run = "run";
    /// <summary>
    /// One trigger serves two ends. It sends a stay back to running, and a work's stroke back to
    /// fetching.
    /// </summary>
    const string Finish = "finish";
    /// <summary>
    /// The share of a round at which a looping clip sends its closing event, just before the round
    /// is over.
    /// </summary>
    const double LoopEnd = .98;

    // Each kind of work fetches its material in one clip and repeats a stroke in another. The numbers are the family's.
    // csharpier-ignore
    static readonly Work[] Works =
    [
        new("default", "hammer", Fetch: [At(.5, 1)], Stroke: [At(.6, 0)]),
        new("cut", "chop", Fetch: [At(.2, -1), At(.6, 1)], Stroke: [At(.3, -5), At(.6, 0)]),
        new("extract", "knead", Fetch: [At(.2, -1), At(.6, 1)], Stroke: [(.1, "SpecialMotion", 0), At(.6, 0)]),
        new("slice", "hammer", Fetch: [At(.2, -1), At(.6, 1)], Stroke: [At(.3, -5), At(.6, 0)]),
        new("rolling", "knead", Fetch: [At(.2, -1), At(.6, 1)], Stroke: [(.1, "SpecialMotion", 0), At(.6, 0)]),
        new("honey", "stir", Fetch: [At(.6, 1)], Stroke: [At(.6, 0)]),
        new("grape", "cheer", Fetch: [At(.2, -1), At(.6, 1), At(.9, 2)], Stroke: [At(.9, 0)]),
        new("farm", "dig", Fetch: [At(.6, 1)], Stroke: [At(.5, 2), At(.6, 0), At(.9, 5)]),
        new("cook", "knead", Fetch: [At(.2, 3), At(.5, 5), At(.55, 10)], Stroke: [At(.2, 1), At(.6, 8)]),
        new("strawberry", "paint", Fetch: [At(.2, 1), At(.6, 2)], Stroke: [At(.2, 4), At(.3, 3), At(.6, 0), At(.75, 0), At(.95, 5)]),
    ];

    /// <summary>
    /// Each name is both the stock motion and, after StayPrefix, the state. The prefix keeps
    /// "stay_run" apart from the plain "run" state.
    /// </summary>
    static readonly string[] Stays = ["sit", "lie", "sleep", "swing", "paint", "knead", "run"];

    // The states of the ways of getting about, from move type 1 on.
    static readonly string[] Rides = ["air", "kickboard", "cloud_ride", "surfing"];

    // csharpier-ignore
    static readonly (string State, string Stock)[] Poses =
    [
        ("air", "fly"), ("kickboard", "ride"), ("cloud_ride", "sit"), ("surfing", "dance"), ("idle2", "ride"),
        ("huladance", "dance"), ("house_jump", "jump"), ("jump_start", "jump"), ("jump_finish", "jump"),
        ("basket_start", "eat"), ("basket_finish", "jump"), ("cattower_start", "jump"), ("cattower_loop", "wave"),
        ("cattower_end", "jump"), ("secretbase_start", "jump"), ("secretbase_loop", "look"), ("secretbase_end", "jump"),
        ("wave", "wave"), ("spin", "spin"),
    ];

    // These play once and return to idling.
    // csharpier-ignore
    static readonly (string State, string Stock)[] Gestures =
    [
        ("feed", "eat"), ("feed2", "eat"), ("put", "put"), ("put2", "bow"), ("change_hat", "bow"), ("change_acc", "jump"),
        ("change_clo", "spin"), ("change_full", "spin"), ("sulk", "sulk"), ("surprise", "surprise"), ("level_up", "cheer"),
    ];

    /// <summary>
    /// Makes a cue that calls SetEvent with the number when the clip reaches that share of its
    /// length.
    /// </summary>
    static Cue At(double share, int number) => (share, "SetEvent", number);

    [AssetSource]
    static void Register(AssetCatalog catalog)
    {
        // Held in an array because Clips makes new objects on each call; the catalogue entries and
        // the graph's state names then come from one set.
        Clip[] clips = [.. Clips()];
        foreach (var clip in clips)
            catalog.Add(Folder + clip.Name, () => clip);
        catalog.Add(
            "Zir/cat1Controller",
            () =>
                new AnimatorGraph(
                    [.. clips.Select(clip => new AnimatorState(clip.Name, Folder + clip.Name))],
                    [.. Transitions()]
                )
        );
    }

    /// <summary>
    /// The graph gets one state per clip here, so a state named in Transitions must have its clip
    /// in this list. The four rides get theirs from Poses. The other poses have no transition into
    /// or out of them.
    /// </summary>
    static IEnumerable<Clip> Clips() =>
        [
            Motions.As(Idle, "idle"),
            Motions.As(Run, "run", (.5, "FootStep", null)),
            Motions.As("gift", "stretch", (.5, "GiftDrop", null)),
            Motions.As("unload", "put", At(LoopEnd, 0)) with
            {
                Loops = true,
            },
            .. Poses.Concat(Gestures).Select(entry => Motions.As(entry.State, entry.Stock)),
            .. Stays.Select(Stay),
            .. Works.Select(work => Motions.As(work.Reload, "put", work.Fetch)),
            .. Works.Select(work => Motions.As(work.Repeat, work.Stock, work.Stroke)),
        ];

    static Clip Stay(string stock)
    {
        // Event 1 near the end of the round is what tells the place that a round of the stay is
        // done; RestMotion comes early in the same round.
        var clip = Motions.As(StayPrefix + stock, stock, (.1, "RestMotion", 0), At(LoopEnd, 1));
        // Sleeping alone gets a further track, which makes the snores node visible from the start
        // of the clip.
        return stock == "sleep"
            ? clip with
            {
                Tracks = [.. clip.Tracks, new(Snores, Channel.Visible, [new(0, 1)])],
            }
            : clip;
    }

    /// <summary>
    /// Works alternate: "farm_reload" plays one round, "farm_work" follows, and the finish trigger
    /// leads back to "farm_reload". Rides are tied to Run in both directions by opposite
    /// conditions, so a change from one ride to another passes through Run.
    /// </summary>
    static IEnumerable<AnimatorTransition> Transitions() =>
        [
            .. Gestures
                .Select(entry => entry.State)
                .Append("gift")
                .Select(state => new AnimatorTransition(state, Idle) { AfterRounds = 1 }),
            .. Stays.Select(stock => new AnimatorTransition(StayPrefix + stock, Run) { Trigger = Finish }),
            .. Works.Select(work => new AnimatorTransition(work.Reload, work.Repeat) { AfterRounds = 1 }),
            .. Works.Select(work => new AnimatorTransition(work.Repeat, work.Reload) { Trigger = Finish }),
            .. Rides.Select(ride => new AnimatorTransition(Run, ride) { When = cat => RideOf(cat) == ride }),
            .. Rides.Select(ride => new AnimatorTransition(ride, Run) { When = cat => RideOf(cat) != ride }),
        ];

    // Vehicles without a state of their own are ridden like a kickboard.
    static string? RideOf(StateAnimator cat) =>
        cat.Flag("justRun") || !cat.Flag("moveType")
            ? null
            : Rides.ElementAtOrDefault((int)cat.Number("moveType") - 1) ?? Rides[1];

    /// <summary>
    /// One row yields two clips. Fetch cues go on a "put" motion and Stroke cues on the Stock
    /// motion, so "farm" puts in "farm_reload" and digs in "farm_work".
    /// </summary>
    sealed record Work(string Family, string Stock, Cue[] Fetch, Cue[] Stroke)
    {
        public string Reload => Family + "_reload";
        public string Repeat => Family + "_work";
    }
}
