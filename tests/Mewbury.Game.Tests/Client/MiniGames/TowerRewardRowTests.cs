using Mewbury.Client.MiniGames;
using Mewbury.Tests.Client.UI;

namespace Mewbury.Tests.Client.MiniGames;

/// <summary>The rows of the brick tower's floor rewards.</summary>
public sealed class TowerRewardRowTests : TableStage
{
    /// <summary>
    /// A collected row says so on a tag that leaves its floor, its prize's picture and its amount readable beneath the
    /// dimming, where the tag used to stand over the floor and the picture.
    /// </summary>
    [Fact]
    public void A_collected_row_s_tag_covers_neither_its_floor_nor_its_prize()
    {
        var row = TowerGameRewardItem.Make(UiRoot.Current.Node, 0);
        var prize = new s_RewardItemData { reward_kind = e_RewardType.Gold, reward_amount = 200 };
        row.StartTowerGameRewardItem(prize, 20, 1, TowerGameRewardItem.Collected);
        stage.Step(2);
        var tag = row.completedGroup.AllInChildren<Sprite>().Single(sprite => sprite.Node.Name == "Tag");
        Assert.True(tag.Node.IsActiveInTree);
        foreach (Widget beneath in new Widget[] { row.floorLabel, row.rewardSprite, row.amountLabel })
            Assert.False(tag.WorldArea.Overlaps(beneath.WorldArea), $"the tag covers {beneath.Node.Name}");
    }
}
