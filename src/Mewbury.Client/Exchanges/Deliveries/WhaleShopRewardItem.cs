/*
 * Shows what one line of the whale's order pays and whether that line is complete. Build makes the
 * tile once, SetWhaleShopRewardItem fills it from the line's rewards, and SetWhaleShopRewardCheck
 * can then be called alone to change the tick without drawing the rewards again.
 */
using static Mewbury.Client.Town.Services;

namespace Mewbury.Client.Trade;

/// <summary>What one line of the whale's order pays, ticked once the line is complete, with the mileage point it earns.</summary>
public sealed class WhaleShopRewardItem : Component
{
    const float Size = 150;

    public s_RewardItemData mtrlRewardItemData;
    /// <summary>
    /// Holds the default value when the line pays only one reward.
    /// </summary>
    public s_RewardItemData animalFoodItemData;
    public bool mtrlCheckState;
    public bool gIsDeliveryPopItem;
    Picture rewardItemSprite = null!,
        rewardItemTexture = null!,
        rewardItemPortrait = null!;
    Label rewardItemAmount = null!;
    Sprite rewardItemCheck = null!,
        gActiveRewardItem = null!,
        rewardItemNpc = null!;
    Widget rewardItemPointActive = null!;

    public static WhaleShopRewardItem Build(bool inDeliveryPopup, int line)
    {
        var tile = new WhaleShopRewardItem { gIsDeliveryPopItem = inDeliveryPopup };
        var card = Sprite(Skin.Card, Size, Size)
            .Holding(
                tile.gActiveRewardItem = Sprite(Skin.Glow, Size + 30, Size + 30).Tinted(Theme.Gold).At(0, 0).Hidden(),
                Row(
                        4,
                        tile.rewardItemSprite = Picture(70),
                        tile.rewardItemNpc = Disc(76, tile.rewardItemPortrait = Picture(68)).Hidden(),
                        tile.rewardItemTexture = Picture(50)
                    )
                    .Hug()
                    .At(0, 20),
                tile.rewardItemAmount = Outlined("0", 30).At(0, -38),
                tile.rewardItemCheck = Sprite(Skin.Check, 50, 50)
                    .Tinted(Theme.Good)
                    .At(Pivot.TopRight, -4, -4)
                    .Hidden(),
                tile.rewardItemPointActive = Row(0, Icon("star", 30), Lettering("+1", 24))
                    .Hug()
                    .At(Pivot.TopLeft, 6, -6)
                    .Hidden()
            )
            .Named($"Line {line + 1}");
        return card.Node.Add(tile);
    }

    public void SetWhaleShopRewardItem(s_whaleRewardItemData line, bool isChecked, bool last)
    {
        // The first reward fills the main place and the second the small picture; later ones are
        // not shown. A missing or empty list leaves default values, so nothing fails here for want
        // of a reward.
        var rewards = line.whale_reward_info ?? [];
        mtrlRewardItemData = rewards.FirstOrDefault();
        bool hasSecond = rewards.Count > 1;
        animalFoodItemData = hasSecond ? rewards[1] : default;
        bool isCat = mtrlRewardItemData.IsCat();
        // Both places are switched on every call, so a tile filled again does not keep the picture
        // of its former reward.
        rewardItemSprite.SetActive(!isCat);
        rewardItemNpc.SetActive(isCat);
        if (isCat)
            rewardItemPortrait.ShowIcon(mtrlRewardItemData);
        else
            rewardItemSprite.ShowIcon(mtrlRewardItemData);
        // For a cat, reward_value is the character's index and the tile shows its name; other
        // rewards show their grouped amount.
        rewardItemAmount.Text = isCat
            ? Holder.GetCharAllDataByCharIndex(mtrlRewardItemData.reward_value).name
            : Numerals.Grouped(mtrlRewardItemData.reward_amount);
        rewardItemTexture.SetActive(hasSecond);
        if (hasSecond)
            rewardItemTexture.ShowIcon(animalFoodItemData);
        SetWhaleShopRewardCheck(isChecked);
    }

    public void SetWhaleShopRewardCheck(bool isChecked)
    {
        mtrlCheckState = isChecked;
        rewardItemCheck.SetActive(isChecked);
        rewardItemPointActive.SetActive(isChecked);
        // The glow needs a complete line and a tile outside the delivery popup, while the tick and
        // the point follow isChecked alone.
        gActiveRewardItem.SetActive(isChecked && !gIsDeliveryPopItem);
    }
}
