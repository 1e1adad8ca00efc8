/*
 * Opens the festival and mini-game rankings through a simulated player and checks the rows their
 * lists hold. The festival and mini-game tests that read a ranking tap their way to it and hand
 * its rows to AssertNeighboursAmong, first for the group and then for the world. The drag test
 * works on the drawn rows instead, with helpers that compare row areas with the scroll view's clip
 * area and turn them into screen points for gestures. Every check reads the live UI tree, so the
 * waits between taps and checks are part of each test.
 */
using Mewbury.Client.Events;
using Mewbury.Client.MiniGames;
using Mewbury.Content;
using Mewbury.Server;

namespace Mewbury.Tests.Journeys;

public class RankingJourneys
{
    const int LaneCrossing = 0;

    static UiManager Ui => UiManager.Instance;

    static HashSet<long> NeighbourIds => [.. NeighbourTables.Rows.Select(NeighbourTables.UserIdOf)];

    /// <summary>
    /// Needs at least one neighbour, points that never rise down the list, ranks that match the row
    /// order, and the player's own row. An empty list fails at the first assertion.
    /// </summary>
    static void AssertNeighboursAmong(IEnumerable<s_SeasonEventRankData> rows, long player)
    {
        var listed = rows.ToList();
        Assert.Contains(listed, row => NeighbourIds.Contains(row.user_id));
        Assert.Equal(listed.Select(row => row.rankPoint).OrderDescending(), listed.Select(row => row.rankPoint));
        // Ranks must run without gaps or sharing. Three rows with 50, 50 and 30 points pass when
        // ranked 1, 2, 3 and fail when ranked 1, 1, 3.
        Assert.Equal(Enumerable.Range(1, listed.Count), listed.Select(row => (int)row.rank));
        Assert.Contains(listed, row => row.user_id == player);
    }

    [Fact]
    public void The_festivals_ranking_counts_the_player_among_the_neighbours_in_the_group_and_the_world()
    {
        using var player = Play.As(Saves.FestivalTown);
        player.Tap(UIMain.Current.seasonEventObj);
        player.Wait(2.5f);
        player.Tap("Toggle_Rank");
        player.Wait(1);
        var panel = UIPanelSeasonEvent.NAGet() ?? throw new JourneyFailure("The festival did not open.");
        AssertNeighboursAmong(panel.Node.GetInChildren<SeasonEventTable>()!.rankList, player.User.UserGuid);

        // The world list is held by a different component, SeasonEventRankWarpContent, so the
        // lookup changes with the tab while the panel stays the same.
        player.Tap("Toggle_Global");
        player.Wait(1);
        AssertNeighboursAmong(panel.Node.GetInChildren<SeasonEventRankWarpContent>()!.rankList, player.User.UserGuid);
        player.Back();
        player.Restart();
    }

    /// <summary>Before the festival's second step its ranking tab says when it opens, resting long enough to be read.</summary>
    [Fact]
    public void The_festivals_ranking_before_its_second_step_says_so_long_enough_to_be_read()
    {
        using var player = Play.As(Saves.GrownTown.InFestival(points: 0, acquired: []));
        player.Tap(UIMain.Current.seasonEventObj);
        player.Wait(2.5f);
        player.Tap("Toggle_Rank");
        // Counting starts right after the tap, because frames spent waiting here would be missing
        // from the total.
        int resting = player.FramesReadable(Lang.Text(Texts.SeasonRankingLocked));
        // The bound is half a second of steps: at 60 steps a second, for example, the message must
        // rest for at least 30 frames.
        Assert.True(resting >= World.StepsPerSecond / 2, $"the message rested {resting} frames");
    }

    [Fact]
    public void The_mini_games_ranking_opens_from_the_centre_with_the_neighbours_who_played_today()
    {
        // The points are written into the account before play starts, so the ranking opens with
        // the player already holding the second entry of StepPoints.
        var save = Saves.MiniGameTown.With(account =>
            account.State<MiniGameProgress>().RankPoints = MiniGameEvents.StepPoints[1]
        );
        using var player = Play.InMiniGame(LaneCrossing, save);
        player.OpenCentreFromTheTent();
        player.Tap("Ranking");
        player.Until(() => Ui.IsShown(e_UiPanel.EventRank), "the mini-game's ranking");
        player.Wait(1);
        var ranking = Ui.Shown<UIPanelEventRank>(e_UiPanel.EventRank)!;
        AssertNeighboursAmong(ranking.Node.GetInChildren<SeasonEventTable>()!.rankList, player.User.UserGuid);

        player.Tap("Toggle_Global");
        player.Wait(1);
        AssertNeighboursAmong(ranking.Node.GetInChildren<SeasonEventRankWarpContent>()!.rankList, player.User.UserGuid);
        // The ranking was opened from the centre, so there are two screens to leave before the
        // restart.
        player.Back();
        player.Back();
        player.Restart();
    }

    /// <summary>
    /// A player ranked below the rows that the group's list first shows drags it down, row by row, until their own row
    /// is in view, marked and lit as theirs alone; the wheel then brings the first rank back.
    /// </summary>
    [Fact]
    public void The_mini_games_group_ranking_is_dragged_down_to_the_players_own_marked_row()
    {
        using var player = Play.InMiniGame(LaneCrossing, Saves.PlayedMiniGameTown());
        long self = player.User.UserGuid;
        player.OpenCentreFromTheTent();
        var ranked = player.OpenMiniGameRanking();
        player.Wait(1);
        var list = Ui.Shown<UIPanelEventRank>(e_UiPanel.EventRank)!.Node.GetInChildren<SeasonEventTable>()!;
        var view = list.Node.GetInParents<ScrollView>()!;
        var rows = list.Node.AllInChildren<SeasonEventRankItem>().ToList();
        var own = rows.Single(row => row.rankData.user_id == self);
        // The drawn row must carry the same rank as the list returned when the ranking was opened.
        // Single also fails if the player is absent from either list or appears twice.
        Assert.Equal(ranked.Single(row => row.user_id == self).rank, own.rankData.rank);
        // Guards the premise of the test: with five rows in view, a player ranked eighth has to be
        // scrolled to. If the row were visible at once, the loop below would never drag and
        // nothing would be proved.
        Assert.True(rows.Count(row => InView(view, row)) < own.rankData.rank, "the player's row is in view at once");
        Assert.False(InView(view, own));

        // Each pass drags from the visible row with the smallest Y to the one with the largest, so
        // with five rows in view the pointer travels four row heights. The visible rows are worked
        // out again each time because the drag moves them, and Settle comes before the next InView
        // reads positions. The limit of ten ends the loop when the list does not move, leaving the
        // assertion below to report it.
        for (int drag = 0; drag < 10 && !InView(view, own); drag++)
        {
            var shown = rows.Where(row => InView(view, row)).OrderBy(row => RowArea(row).Center.Y).ToList();
            player.Drag(PixelOf(shown[0]), PixelOf(shown[^1]));
            player.Settle();
        }
        Assert.True(InView(view, own), "the player's row was never dragged into view");
        // Comparing the whole sequence proves two things at once: the player's row is marked, and
        // no other row is.
        Assert.Equal([own], rows.Where(IsMarked));
        Assert.True(player.Sees(own.rankData.nickName));

        // The wheel turns the list back up to the first rank.
        var first = rows.Single(row => row.rankData.rank == 1);
        // The pointer is held over the centre of the clip area so that the wheel acts on this
        // list. Ten turns of three notches allow 30 notches at most.
        for (int turn = 0; turn < 10 && !InView(view, first); turn++)
            player.Scroll(UiRoot.WorldToScreen(view.Panel.WorldClipArea.Center), WheelNotchesUp);
        Assert.True(InView(view, first), "the wheel never brought the first rank back into view");

        player.BackOut();
        player.Restart();
    }

    const float WheelNotchesUp = 3;

    static Area RowArea(SeasonEventRankItem row) => row.Node.Require<Widget>().WorldArea;

    /// <summary>
    /// A row counts as in view only when both its Min and Max corners lie inside the clip area, so
    /// a row cut off by the edge is out of view.
    /// </summary>
    static bool InView(ScrollView view, SeasonEventRankItem row) =>
        view.Panel.WorldClipArea is var clip && clip.Contains(RowArea(row).Min) && clip.Contains(RowArea(row).Max);

    static Vector2 PixelOf(SeasonEventRankItem row) => UiRoot.WorldToScreen(RowArea(row).Center);

    /// <summary>The highlight that lies under the player's own row.</summary>
    static bool IsMarked(SeasonEventRankItem row) =>
        row
            .Node.AllInChildren<Sprite>()
            .Any(sprite => sprite.Node.IsActiveInTree && sprite.SpriteName == Skin.Selection);
}
