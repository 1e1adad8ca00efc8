namespace Mewbury.Driver;

public sealed partial class Player
{
    /// <summary>
    /// The brick tower's game: today's runs, purchases and best floor, the rewards collected, the level. A day that
    /// ends before a restart is over stays on the client until the tower is looked at again, and the next start reads
    /// the new day's, as the server begins it for any request after that time.
    /// </summary>
    [Compared]
    object TowerGame()
    {
        var tower = UserDataManager.Instance.userTowerGameData;
        if (RenewsByTheRestart(tower.gameResetTime))
            return Lapsed;
        return new
        {
            tower.playCount,
            tower.floorLevel,
            tower.rewardServerIndex,
            tower.replayCount,
            tower.continuCount,
            tower.todayTopFloor,
            tower.fieldUnitFloor,
            tower.adViewability,
        };
    }
}

public sealed partial class Player
{
    /// <summary>More than one frame of a moving block's time, so that a drop's moment is not stepped over.</summary>
    const float DropWindow = 0.05f;

    static UIPanelTowerGame? TowerScreen => UiManager.Instance.Shown<UIPanelTowerGame>(e_UiPanel.TowerGame);

    /// <summary>Taps the brick tower in the town and waits for its game's first block.</summary>
    public void OpenBrickTower()
    {
        var screen = Visit<UIPanelTowerGame>(Content.Buildings.BrickTower, e_UiPanel.TowerGame);
        Until(() => screen.towerView?.activeBlock is not null, "the first block");
    }

    /// <summary>
    /// Drops the moving block as a hand does: <paramref name="late"/> seconds after it stands over the tower, or before
    /// it for a negative one, by a tap on the play area.
    /// </summary>
    public void DropTowerBlock(float late)
    {
        var screen = TowerScreen ?? throw new JourneyFailure("The brick tower is not open.");
        var view = screen.towerView!;
        Until(() => screen.gamePlay, "the run to be under way");
        Until(
            () =>
                view.activeBlock is { } block
                && view.oldBlock is { } below
                && block.Get<QzBlockMovement>() is { speed: > 0 } movement
                && (block.LocalPosition.X - below.LocalPosition.X) * movement.direction / movement.speed is var since
                && since >= late
                && since < late + DropWindow,
            $"the block {late:0.00} s from over the tower",
            10
        );
        Tap("Touch");
        Wait(UIPanelTowerGame.TOUCH_DELAY);
    }

    /// <summary>The floor of the run under way, or of the last.</summary>
    public int TowerFloor => TowerScreen?.nowScore ?? 0;
}
