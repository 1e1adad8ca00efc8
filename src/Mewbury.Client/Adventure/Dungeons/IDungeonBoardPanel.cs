namespace Mewbury.Client.Adventure;

/// <summary>A screen with gold, gem and stamina counters of its own, where reward icons land while it is open.</summary>
public interface IRewardCounters
{
    Vector3 RewardUiItemEndPosition(e_RewardType kind);
}

/// <summary>What the four dungeon board screens offer to the shared popups and to the stage timers.</summary>
public interface IDungeonBoardPanel : IRewardCounters, QzUIPanelInterface
{
    /// <summary>The board that the screen shows.</summary>
    int nowBoardIndex { get; }

    /// <summary>Plays the effect of the counter that an icon has just reached.</summary>
    void DgBoardItemEff(e_RewardType kind);

    /// <summary>Redraws a slot whose play or delay has ended.</summary>
    void BoardStageUpdate(int _slotIndex);

    /// <summary>Closes the gem payment popup that a slot's finish-now button opened.</summary>
    void CloseCashPopup();

    /// <summary>Shows an accident opening on a slot, or closing with -1.</summary>
    void AccidentUpdate(int _boardIndex, int _slotIndex, int _accidentIndex, bool _isStart);
}
