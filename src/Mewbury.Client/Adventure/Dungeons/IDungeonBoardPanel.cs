namespace Mewbury.Client.Adventure;

/// <summary>A screen with gold, gem and stamina counters of its own, where reward icons land while it is open.</summary>
public interface IRewardCounters
{
    Vector3 RewardUiItemEndPosition(e_RewardType kind);
}

/// <summary>What the four dungeon board screens offer to the shared popups.</summary>
public interface IDungeonBoardPanel : IRewardCounters, QzUIPanelInterface
{
    /// <summary>Plays the effect of the counter that an icon has just reached.</summary>
    void DgBoardItemEff(e_RewardType kind);
}
