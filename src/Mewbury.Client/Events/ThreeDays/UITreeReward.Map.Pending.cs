namespace Mewbury.Client.Events;

/// <summary>The three-day tree: its three growths as day icons, its model, and the gems of the next growth.</summary>
public partial class UITreeReward : Component
{
    /// <param name="firstRewardChk">The tree has just been placed, and its first gems are to drop.</param>
    public void UITreeRewardStart(bool firstRewardChk) { }

    /// <summary>The reward icon: places a tree, or grows it when its time has come.</summary>
    public void TreeUpgrade() { }

    public void UITreeRewardExit() { }
}
