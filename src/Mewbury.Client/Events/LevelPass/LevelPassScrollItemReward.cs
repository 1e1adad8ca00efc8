/*
 * Shows a single gift of a level-pass row with its lock and marks. LevelPassScrollItem calls Set
 * on each redraw, and the state is worked out from the shared row, the player's level and whether
 * the pass is held. The stored index and reward later tell the screen which tooltip to show.
 */
namespace Mewbury.Client.Events;

/// <summary>A gift of a level-pass row: locked while the pass is not held, marked once it can be taken or is taken.</summary>
public sealed class LevelPassScrollItemReward : Component
{
    public int gLevelPassRewardIdx;
    public s_RewardItemData gRewardData;
    public ItemCell cell = null!;
    public Node lockObj = null!,
        canTakeMark = null!,
        takenMark = null!;

    UIPanelLevelPass screen = null!;
    bool isSpecial;

    /// <summary>
    /// The row's flags must be up to date before this call; firstFill false leaves the icon and
    /// amount as they were.
    /// </summary>
    public void Set(int rowIndex, s_RewardItemData reward, bool special, bool isBought, bool firstFill)
    {
        (gLevelPassRewardIdx, gRewardData, isSpecial) = (rowIndex, reward, special);
        if (firstFill)
        {
            cell.Show(null, reward.reward_amount);
            cell.Count.Text = Numerals.Times(reward.reward_amount);
            cell.Icon.ShowIcon(reward);
        }
        var row = GameDataManager.Instance.LevelPassRewardDatas[rowIndex];
        bool reached = UserDataManager.Instance.UserLevel >= row.level;
        bool taken = special ? row.isGetSpecialReward : row.isGetNormalReward;
        // Only special gifts lock, and a lock rules out both marks. A special gift at a reached
        // level shows the lock without the pass, then Ready with it, then Taken; an unlocked gift
        // whose level is not reached shows none of the three unless already taken.
        bool locked = special && !isBought;
        lockObj.SetActive(locked);
        canTakeMark.SetActive(!locked && !taken && reached);
        takenMark.SetActive(!locked && taken);
    }

    /// <summary>
    /// The tooltip lasts as long as the press: letting go hides it.
    /// </summary>
    void Press(Node _, bool pressed)
    {
        if (pressed)
            screen.ShowTooltip(Node, GameDataManager.Instance.LevelPassRewardDatas[gLevelPassRewardIdx], gRewardData);
        else
            screen.HideTooltip();
    }

    public static LevelPassScrollItemReward Build(UIPanelLevelPass screen)
    {
        var cell = ItemCell(96);
        // The lock keeps to a corner, so that the reward it holds back can still be seen.
        var locked = Veil(Icon("locked", 40).At(Pivot.TopRight, -4, -4)).Named("Lock");
        var canTake = Selection().Named("Ready");
        var taken = Veil(Icon(Skin.Check, 64).Tinted(Theme.Good)).Named("Taken");
        cell.Holding(canTake, taken, locked);
        var reward = cell.Node.Add<LevelPassScrollItemReward>();
        (reward.screen, reward.cell, reward.lockObj, reward.canTakeMark, reward.takenMark) = (
            screen,
            cell,
            locked.Node,
            canTake.Node,
            taken.Node
        );
        cell.Node.Listen().Pressed = reward.Press;
        return reward;
    }
}
