namespace Mewbury.Driver;

// The block puzzle, the flip cards and the fruit basket, played as a player's finger would.
public sealed partial class Player
{
    /// <summary>A developer's round of a game at a step, which reports nothing.</summary>
    public T OpenTestRound<T>(SeasonEventManager.eMiniGameType kind, e_UiPanel panel, int step)
        where T : class
    {
        Seasons.TestMiniGame(kind, step);
        Until(() => UiManager.Instance.IsShown(panel), $"the game {kind}");
        return UiManager.Instance.Shown<T>(panel)!;
    }

    /// <summary>Picks a piece up and carries it until its pivot block is over a cell, still held.</summary>
    public void LiftPiece(BinaryGrid piece, BinaryMapBlock cell)
    {
        Press(piece.BlockList[0]);
        Wait(piece.gPosInterpolationTime + 0.1f);
        var finger = UiRoot.ScreenToWorld(Pointer.Position);
        var shift = cell.Node.Position - piece.gPivotTrf!.Position;
        MoveTo(UiRoot.WorldToScreen(new Vector2(finger.X + shift.X, finger.Y + shift.Y)));
    }

    public void DropPiece(BinaryGrid piece, BinaryMapBlock cell)
    {
        LiftPiece(piece, cell);
        Release();
    }
}

/// <summary>
/// Ends a developer's round as the next real entry would: the real step comes back, and so does the best score that
/// the round's setup changed, so that the town compares alike over the restart at the end.
/// </summary>
public sealed class TestRoundEnd(Player player, int best) : IDisposable
{
    public void Dispose()
    {
        var seasons = Player.Seasons;
        if (seasons.gIsTestMiniGame)
            (seasons.gIsTestMiniGame, seasons.CurrentMiniGameStep) = (false, seasons.gOriginalStep);
        seasons.MiniGameHighestRecode = best;
        player.Dispose();
    }
}
