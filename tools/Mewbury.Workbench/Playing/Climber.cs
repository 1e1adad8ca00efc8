using Mewbury.Client.Progress;
using Mewbury.Client.Town;
using Mewbury.Client.UI;
using Mewbury.Content;

namespace Mewbury.Workbench;

/// <summary>
/// Plays a new account up to a level as a patient player does: it follows the tutorial's finger, then the quests and
/// the orders, and lets the clock jump over the waits. It is given nothing, and only taps, drags and waits. Each level
/// ends with a restart that compares the two ends.
/// </summary>
sealed partial class Climber(int goal, bool isTold, Studio? studio, string? keptFolder = null)
{
    /// <summary>
    /// How long before now a climb that leaves its town in a folder begins, so that the desktop game opens that town as
    /// a player who returns after a break finds it, with no timer in the future.
    /// </summary>
    static readonly TimeSpan KeptTownBegins = TimeSpan.FromDays(30);

    /// <summary>How long the town may go without a new level before the road counts as closed.</summary>
    static readonly TimeSpan Patience = TimeSpan.FromDays(2);

    /// <summary>The longest single jump of the clock; a player checks the town at least this often.</summary>
    static readonly TimeSpan LongestNap = TimeSpan.FromHours(1);

    static readonly TimeSpan ShortestNap = TimeSpan.FromSeconds(10);

    /// <summary>The levels whose times make the closing figures.</summary>
    const int FiguresEvery = 5;

    const int MostHelpPages = 8;

    readonly Story story = new(isTold);
    readonly List<(int Level, TimeSpan Played, TimeSpan Skipped)> times = [];
    Player player = null!;
    TimeSpan skipped;
    TimeSpan sinceLevel;

    public int Run(Save save, int seed)
    {
        var findings = new Findings();
        using (player = Unstarted(save, seed))
        {
            player.MakesItsCharacter = true;
            if (studio is not null)
                player.Photographer = name => studio.Shoot(name);
            try
            {
                Climb();
            }
            catch (Exception failure)
            {
                story.Tell();
                Console.WriteLine(player.Tree());
                Console.WriteLine(Plan());
                player.Shot("failed");
                findings.Add(
                    $"level {player.Level}, step {story.Count}",
                    failure is JourneyFailure ? failure.Message : failure.ToString()
                );
            }
            if (keptFolder is not null)
                player.Close();
            player.Abandon();
        }
        PrintFigures();
        return findings.Conclude(
            $"climb: level {times.LastOrDefault().Level} of {goal}, {story.Count} steps, {futile} futile"
        );
    }

    Player Unstarted(Save save, int seed) =>
        keptFolder is null
            ? Play.Unstarted(save, seed)
            : Play.InFolder(keptFolder, DateTimeOffset.UtcNow - KeptTownBegins, save, seed);

    void Climb()
    {
        Do("start");
        Do("followTutorial");
        Reached();
        while (player.Level < goal)
        {
            int level = player.Level;
            if (!TakeATurn())
                Nap();
            if (player.Level > level)
                Reached();
            else if (sinceLevel > Patience)
                throw new JourneyFailure($"No new level in {Patience.TotalHours} game hours.");
        }
    }

    /// <summary>The restart comparison, and the time that the level took.</summary>
    void Reached()
    {
        Do("restart");
        sinceLevel = TimeSpan.Zero;
        var played = TimeSpan.FromSeconds((double)player.FramesPlayed / World.StepsPerSecond);
        times.Add((player.Level, played, skipped));
        Console.WriteLine($"level {player.Level}: {Clock(played + skipped)} in all, {Clock(played)} played");
        if (isTold)
            Console.WriteLine(Plan());
        player.Shot($"level-{player.Level:D2}");
    }

    void PrintFigures()
    {
        foreach (var (level, played, waited) in times.Where(time => time.Level % FiguresEvery == 0))
            Console.WriteLine($"figure: level {level} after {Clock(played + waited)} in all, {Clock(played)} played");
    }

    /// <summary>Waits for the next thing to be ready, or for a while when nothing is under way.</summary>
    void Nap()
    {
        var wait = NextReady() is { } ready && ready < LongestNap ? ready : LongestNap;
        if (wait < ShortestNap)
            wait = ShortestNap;
        Do($"skip {wait:hh\\:mm\\:ss}");
        skipped += wait;
        sinceLevel += wait;
    }

    /// <summary>Carries out a line of the driver's script, as the monkey does, and reads the help that it brings up.</summary>
    void Do(string line)
    {
        story.Perform(player, line);
        for (int page = 0; page < MostHelpPages && UiManager.Instance.IsShown(e_UiPanel.GuideWithPage); page++)
            story.Perform(
                player,
                player.CanReach("RightArrow") ? "tap RightArrow" : "tap UIPanelGuidePopup/Body/Close"
            );
    }

    static string Clock(TimeSpan time) => $"{(int)time.TotalHours}:{time:mm\\:ss}";
}
