using Mewbury.Client.Events;

namespace Mewbury.Tests.Client.MiniGames;

static class TestRounds
{
    /// <summary>
    /// A developer's round of a game at a step on a grown town, whose best score is set to 1 so that any score beats
    /// it; the end puts the step and the best back.
    /// </summary>
    public static (TestRoundEnd End, Player Player, T Screen) Open<T>(
        SeasonEventManager.eMiniGameType kind,
        e_UiPanel panel,
        int step
    )
        where T : class
    {
        var player = Play.As(Saves.GrownTown);
        var end = new TestRoundEnd(player, Player.Seasons.MiniGameHighestRecode);
        Player.Seasons.MiniGameHighestRecode = 1;
        return (end, player, player.OpenTestRound<T>(kind, panel, step));
    }
}
