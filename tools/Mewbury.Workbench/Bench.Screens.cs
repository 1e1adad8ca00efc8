using Mewbury.Client.Adventure;
using Mewbury.Client.Town;
using Mewbury.Client.UI;
using Mewbury.Content;

namespace Mewbury.Workbench;

static partial class Bench
{
    const int FramesToOpenFirst = 3;
    const int FramesToOpenAgain = 1;
    const int SlowestScreens = 4;
    const float ListUnfolds = 0.5f;

    /// <summary>More rains than could pass without a frog but once in millions of times.</summary>
    const int RainsForAFrog = 10;

    /// <summary>The main screen's buttons that unfold a list of further ways in, each of which opens a screen.</summary>
    static readonly string[] Lists = ["Menu", "Explore"];

    /// <summary>
    /// The ways to the screens of the newest features that the generated town's main screen and its lists do not reach,
    /// each on a save where it stands open.
    /// </summary>
    static readonly (string Save, Func<Save> Of, Func<Player, IEnumerable<Way>> Ways)[] FurtherTowns =
    [
        ("the festival", () => Saves.FestivalTown, player => [Festival(), LanternStall(player)]),
        ("a guild member's town", () => Saves.GuildMemberTown, player => WaysBehind(player, "Menu", "Guild")),
        ("the deep expedition", () => Saves.DeepExpedition, player => WaysBehind(player, "Explore")),
    ];

    /// <summary>
    /// A way to a screen: what leads there untimed, and then the control whose tap opens the screen, or the call that
    /// opens it where nothing in the game leads there yet.
    /// </summary>
    sealed record Way(string Name, Action<Player> Lead, Func<Player, Target>? Control = null, Action? Call = null);

    /// <summary>The longest step after a way's last gesture, and what all the steps after it allocated.</summary>
    readonly record struct Opening(string Name, Timed Step, long Allocated)
    {
        public double Longest => Step.Longest;

        public override string ToString() => $"{Name} {Step}";
    }

    /// <summary>The openings of every way, the first time and again.</summary>
    sealed class Openings
    {
        public List<Opening> First { get; } = [];

        public List<Opening> Again { get; } = [];
    }

    /// <summary>
    /// The longest step after a tap on each button of the main screen, on each entry of its lists and on the sea, where
    /// no button leads yet, is the one that builds its screen.
    /// </summary>
    static void MeasureScreens(Player player, Openings openings)
    {
        player.Wake();
        player.Wait(1);
        var alarm = UIMain.Current.gMainWorkAlarmBtn.Node;
        var buttons = Controls
            .Reachable()
            .Select(found => found.Control)
            .Where(control => control.GetInParents<UIMain>() is not null && control != alarm)
            .Select(button => new Way(NameOf(button), _ => { }, _ => button))
            .ToList();
        var ways = buttons
            .Concat(Lists.SelectMany(list => WaysBehind(player, list)))
            .Append(WorkAlarm(alarm))
            .Append(Sea())
            .ToList();
        TimeWays(player, ways, openings);
    }

    /// <summary>Opens each save of the newest features in turn and times the ways to their screens there.</summary>
    static void MeasureFurtherScreens(Studio studio, Openings openings)
    {
        foreach (var (name, save, ways) in FurtherTowns)
        {
            using var player = Served(save(), studio);
            player.Settle();
            var found = ways(player).ToList();
            Console.WriteLine($"  {name}: {string.Join(", ", found.Select(way => way.Name))}");
            TimeWays(player, found, openings);
            player.Abandon();
        }
    }

    /// <summary>
    /// Opens every screen, and then every screen again. The first round builds every screen within a minute, as no player
    /// does, and the collection that then promotes all it built would fall in whichever reopening came next, brought on
    /// sooner by the driver's search for each control, which allocates more than the screens do. So that collection runs
    /// between the rounds; one that the reopenings themselves make due still falls among them.
    /// </summary>
    static void TimeWays(Player player, List<Way> ways, Openings openings)
    {
        TimeRound(player, ways, openings.First);
        GC.Collect(1, GCCollectionMode.Forced, blocking: true);
        TimeRound(player, ways, openings.Again);
    }

    static void TimeRound(Player player, List<Way> ways, List<Opening> round)
    {
        foreach (var way in ways)
            if (LongestStepAfter(player, way) is { } opening)
                round.Add(opening);
    }

    static void AddOpenings(Figures figures, Openings openings)
    {
        foreach (
            var (round, opened, frames) in (ReadOnlySpan<(string, List<Opening>, int)>)
                [
                    ("opening a screen", openings.First, FramesToOpenFirst),
                    ("opening it again", openings.Again, FramesToOpenAgain),
                ]
        )
        {
            var longest = Print(round, [.. opened.Select(way => way.Longest)]);
            var slowest = opened.OrderByDescending(way => way.Longest).Take(SlowestScreens);
            Console.WriteLine($"  slowest of {opened.Count}: {string.Join(", ", slowest)}");
            // What an opening allocates brings on the collection that may fall in a later one.
            var heaviest = opened.OrderByDescending(way => way.Allocated).Take(SlowestScreens);
            Console.WriteLine(
                $"  most allocating: {string.Join(", ", heaviest.Select(way => $"{way.Name} {way.Allocated / Kilobyte:0} KB"))}"
            );
            figures.Add(
                $"{round}, 99th percentile",
                $"{longest.High:0.0} ms ({longest.High / FrameLength:0.0} frames)",
                $"{frames} frames",
                longest.High <= frames * FrameLength
            );
        }
    }

    /// <summary>Many buttons share a name; the words on them tell them apart.</summary>
    static string NameOf(Node button) =>
        Controls.TextOn(button) is { Length: > 0 } words ? $"{button.Name} {words}" : button.Name;

    /// <summary>
    /// The controls that a list of the main screen unfolds, each a way to its own screen; only those with the given
    /// words on them, when some are given.
    /// </summary>
    static IEnumerable<Way> WaysBehind(Player player, string list, string? words = null)
    {
        if (!CanReachSoon(player, list))
            return [];
        var before = Controls.Reachable().Select(found => found.Control).ToHashSet();
        // A cat's speech or a building's balloon that comes up over the town meanwhile is no entry of the list.
        var balloons = UiManager.Instance.GetHudRoot();
        Unfold(player, list);
        var entries = Controls
            .Reachable()
            .Select(found => found.Control)
            .Where(entry =>
                !before.Contains(entry)
                && IsEntry(entry)
                && !entry.IsWithin(balloons)
                && Controls.TextOn(entry).Contains(words ?? "")
            )
            .ToList();
        var ways = entries.Select(entry => new Way(
            $"{list}: {NameOf(entry)}",
            lead => UnfoldFor(lead, list, entry),
            _ => entry
        ));
        var found = ways.ToList();
        Fold(player, list, entries);
        return found;
    }

    /// <summary>An entry of a list has no other control inside, unlike the list's body.</summary>
    static bool IsEntry(Node control) => control.AllInChildren<HitArea>().Count() == 1;

    /// <summary>Backs out of a list, and taps its button again where backing out leaves it unfolded.</summary>
    static void Fold(Player player, string list, List<Node> entries)
    {
        player.BackOut();
        if (entries.Exists(entry => player.CanReach(entry)))
            player.Tap(list);
    }

    /// <summary>
    /// Unfolds a list unless its entry is in reach already, as it is when the entry before opened nothing and so left
    /// the list unfolded, where a tap on the list's button would fold it.
    /// </summary>
    static void UnfoldFor(Player player, string list, Node entry)
    {
        if (!player.CanReach(entry))
            Unfold(player, list);
    }

    static void Unfold(Player player, string list)
    {
        player.Tap(list);
        player.Wait(ListUnfolds);
    }

    /// <summary>The balloon over the stall, which opens its orders.</summary>
    static Way LanternStall(Player player)
    {
        var stall = player.Unit(Buildings.LanternStall);
        return new(
            Buildings.LanternStall.Name,
            lead => lead.LookAt(stall.pos_x, stall.pos_z),
            _ => stall.ItemBalloonBack_Prefab!
        );
    }

    /// <summary>
    /// The work alarm, raised afresh before each tap by a frog, which the game shows with most rains, so the lead brings
    /// rain after rain until one comes: a tap uses the alarm up, and the alarm of a frog goes when the frog goes.
    /// </summary>
    static Way WorkAlarm(Node alarm) =>
        new(
            "the work alarm",
            lead =>
            {
                for (var rain = 0; rain < RainsForAFrog && !lead.CanReach(alarm); rain++)
                {
                    EnviromentManager.Instance.ShowFrog();
                    lead.Step();
                }
            },
            _ => alarm
        );

    static Way Festival() => new("the festival's button", _ => { }, _ => UIMain.Current.seasonEventObj);

    static Way Sea() => new("the sea", _ => { }, Call: () => UIPanelOceanAdventure.Get().StartUI());

    /// <summary>Waits a little for a control to come to rest in view, as a player does before tapping it.</summary>
    static bool CanReachSoon(Player player, Target control)
    {
        for (var frame = 0; frame < World.StepsPerSecond; frame++)
        {
            player.Wake();
            if (player.CanReach(control))
                return true;
            player.Step();
        }
        return false;
    }

    /// <summary>Returns null when the way's last control cannot be reached after its lead.</summary>
    static Opening? LongestStepAfter(Player player, Way way)
    {
        way.Lead(player);
        var opening = Timed.None;
        if (way.Control?.Invoke(player) is { } control)
        {
            try
            {
                player.Press(control);
            }
            catch (JourneyFailure)
            {
                Console.WriteLine($"  {way.Name} cannot be reached");
                player.BackOut();
                return null;
            }
            player.World.Input.Release();
        }
        else
            opening = Measured(way.Call!, player.Network);
        // A call that opens a screen runs within the frame that follows it.
        var steps = Enumerable.Range(0, Frames).Select(_ => Measured(() => player.Step(), player.Network)).ToList();
        steps[0] += opening;
        player.BackOut();
        return new(way.Name, steps.MaxBy(step => step.Longest), steps.Sum(step => step.Allocated));
    }
}
