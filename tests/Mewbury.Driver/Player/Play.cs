namespace Mewbury.Driver;

/// <summary>Where journeys begin.</summary>
public static class Play
{
    /// <summary>A player who stands in the town of a save.</summary>
    public static Player As(Save save, int seed = 1)
    {
        var player = Unstarted(save, seed);
        player.Start();
        return player;
    }

    /// <summary>A player who stands in the town of a save, in a window of this size.</summary>
    public static Player InWindow(Save save, int width, int height)
    {
        var player = Unstarted(save);
        player.ResizeWindow(width, height);
        player.Start();
        return player;
    }

    /// <summary>
    /// A player who stands in the town of a save, in a window given this size once the game has launched, so that the
    /// title was laid out for the first window.
    /// </summary>
    public static Player ResizedAtLaunch(Save save, int width, int height)
    {
        var player = Unstarted(save);
        player.Launch();
        player.ResizeWindow(width, height);
        player.GoToTown();
        return player;
    }

    /// <summary>A player who has not launched the game yet.</summary>
    public static Player Unstarted(Save? save = null, int seed = 1) => new(save ?? Saves.Fresh, seed);

    /// <summary>
    /// A player who has not launched the game yet, on a folder that outlives it: the next one on the same folder finds
    /// the account, the preferences and the server's database where this one left them.
    /// </summary>
    public static Player InFolder(string folder, DateTimeOffset now, Save? save = null, int seed = 1) =>
        new(save ?? Saves.Fresh, seed, folder, now);

    /// <summary>A player who stands in the town of a save on another day than the stage's first.</summary>
    public static Player OnDay(DateTimeOffset now, Save save, int seed = 1)
    {
        var player = new Player(save, seed, now);
        player.Start();
        return player;
    }

    /// <summary>A player who stands in the town of a save, a few days into the next event of a mini game.</summary>
    /// <param name="game">The game's kind, as the mini-game events count them.</param>
    public static Player InMiniGame(int game, Save save, int seed = 1)
    {
        var player = UnstartedInMiniGame(game, save, seed);
        player.Start();
        return player;
    }

    /// <summary>A player who has not launched the game yet, a few days into the next event of a mini game.</summary>
    public static Player UnstartedInMiniGame(int game, Save save, int seed = 1) =>
        UnstartedOn(MiniGameDay(game), save, seed);

    /// <summary>A few days into the next event of a mini game, as the game's kind is counted by the mini-game events.</summary>
    public static DateTimeOffset MiniGameDay(int game)
    {
        var (start, _) = Content.MiniGameEvents.NextRunOf(game, Stage.Dawn.UtcDateTime);
        return new DateTimeOffset(start.AddDays(3).AddHours(12), TimeSpan.Zero);
    }

    /// <summary>A player who has not launched the game yet, and will at this time.</summary>
    public static Player UnstartedOn(DateTimeOffset now, Save save, int seed = 1) => new(save, seed, now);

    /// <summary>A second player on the same server and clock.</summary>
    public static Player Beside(Player neighbour, Save save)
    {
        var player = new Player(save, neighbour);
        player.Start();
        return player;
    }
}
