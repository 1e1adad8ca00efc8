/*
 * Places one floor reward row in its list and carries it through its states. Make instantiates the
 * template and sets the row's place, and StartTowerGameRewardItem then fills in the reward, floor
 * and state. After that GetRewardItemWait and GetRewardItem change only the state and the marks
 * that show it, so they rely on the fill having run.
 */
namespace Mewbury.Client.MiniGames;

/// <summary>A row of the floor rewards: the floor, the reward, and whether it waits or was collected.</summary>
public sealed partial class TowerGameRewardItem : Component
{
    public const int NotReached = 0;
    public const int Collectable = 1;
    public const int Collected = 2;
    const float PopScale = 3;
    const float PopSeconds = 0.2f;

    public int floor;
    public int floorLevel;
    public int rewardGetType;
    public s_RewardItemData itemData;

    public static TowerGameRewardItem Make(Node parent, int row)
    {
        var item = Templates.At(Path).Instantiate(parent).Require<TowerGameRewardItem>();
        item.Node.LocalPosition = new(0, UIPanelTowerGame.REWARD_ITEM_Y_OFFSET * row, 0);
        return item;
    }

    public void StartTowerGameRewardItem(s_RewardItemData reward, int rowFloor, int level, int state)
    {
        completedGroup.SetActive(false);
        (floor, floorLevel, rewardGetType, itemData) = (rowFloor, level, state, reward);
        // Kinds other than cash and gold keep the sprite the row already shows.
        rewardSprite.SpriteName = reward.reward_kind switch
        {
            e_RewardType.Cash => "category_cash",
            e_RewardType.Gold => "category_gold",
            _ => rewardSprite.SpriteName,
        };
        amountLabel.Text = Numerals.Grouped(reward.reward_amount);
        // rowFloor counts from the start of its level, so the top floor of the level before is
        // added to show the floor in the whole tower.
        floorLabel.Text = UIPanelTowerGame.FloorText(rowFloor + TowerGameRules.TopFloor(level - 1));
        if (state is Collected or Collectable)
            checkMark.SetActive(true);
        else if (state == NotReached)
            checkMark.SetActive(false);
        completedGroup.SetActive(state == Collected);
    }

    public void GetRewardItemWait()
    {
        rewardGetType = Collectable;
        completedGroup.SetActive(false);
        checkMark.SetActive(true);
    }

    public void GetRewardItem()
    {
        rewardGetType = Collected;
        // Enlarged before it is shown, so the tag is first seen at three times its size and
        // shrinks to its own in 0.2 seconds.
        completedGroup.LocalScale = new(PopScale);
        completedGroup.ScaleTo(Vector3.One, PopSeconds);
        completedGroup.SetActive(true);
        checkMark.SetActive(true);
    }
}
