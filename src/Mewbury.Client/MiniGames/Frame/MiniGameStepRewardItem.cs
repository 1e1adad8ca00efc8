namespace Mewbury.Client.MiniGames;

/// <summary>
/// One reward of a step: gold and gems as their sprites, anything else as its icon with a tooltip, and the amount
/// under it. The event centre and the result screen show the next step's rewards with it.
/// </summary>
public sealed class MiniGameStepRewardItem : Component
{
    public const float Size = 110;
    const float IconSize = 86;
    const float BuildingSize = 150;

    /// <summary>A cat's tooltip stands beside it with its skills, as the reward panels show a cat.</summary>
    const int CatGrade = 1;
    const int CatTooltipMargin = 410;

    Picture itemTexture = null!;
    Sprite itemSprite = null!;
    Label amountLabel = null!;
    HitArea tooltipArea = null!;
    QzItemInfoScript tooltip = null!;

    /// <summary>The slot, ready to be placed in a row.</summary>
    public static MiniGameStepRewardItem Build()
    {
        var texture = Picture(IconSize).With(out HitArea area).With(out QzItemInfoScript info);
        var sprite = Icon("", IconSize);
        var amount = Lettering(size: 30);
        var slot = Slot(Size, Stack(texture, sprite), amount.At(0, -40)).Named("StepReward");
        var item = slot.Node.Add<MiniGameStepRewardItem>();
        (item.itemTexture, item.itemSprite, item.amountLabel) = (texture, sprite, amount);
        (item.tooltipArea, item.tooltip) = (area, info);
        return item;
    }

    /// <summary>
    /// Lets a press on a step's reward tell what it is: a cat with its skills, anything else by the tooltip of its
    /// kind; gold and gems need none.
    /// </summary>
    public static void TellWhatItIs(HitArea area, QzItemInfoScript tooltip, s_RewardItemData reward)
    {
        area.Enabled = reward.reward_kind is not (e_RewardType.Gold or e_RewardType.Cash);
        if (reward.IsCat())
            tooltip.SetItemInfo(
                GameDataManager.Instance.GetCharAllDataByCharIndex(reward.reward_value),
                CatGrade,
                QzItemInfoScript.SkillsOnLeft,
                CatTooltipMargin
            );
        else
            tooltip.SetItemInfo(reward.reward_value, QzItemInfoScript.TooltipTypeOf(reward.reward_kind));
    }

    public void SetActive(bool active) => Node.SetActive(active);

    /// <summary>The form of the event centre and the result screen.</summary>
    public void SetStepRewardItemForMain(s_RewardItemData reward, int index)
    {
        string? sprite = reward.reward_kind switch
        {
            e_RewardType.Cash => "category_cash",
            e_RewardType.Gold => "category_gold",
            _ => null,
        };
        bool isBuilding = reward.reward_kind == e_RewardType.Building;
        itemSprite.Node.SetActive(sprite is not null);
        itemTexture.Node.SetActive(sprite is null);
        if (sprite is not null)
            itemSprite.SpriteName = sprite;
        else
        {
            GameResManager.Instance.IconTextureSetByRewardDate(itemTexture, reward);
            float size = isBuilding ? BuildingSize : IconSize;
            itemTexture.Size = new(size, size);
        }
        TellWhatItIs(tooltipArea, tooltip, reward);
        amountLabel.Node.SetActive(!isBuilding);
        amountLabel.Text = Numerals.Times(reward.reward_amount, "X");
    }

    const float SingleSize = 110;
    static readonly Vector3 SinglePlace = new(196, -51, 0);
    static readonly Vector3 FirstPlace = new(130, -51, 0);

    /// <summary>The form of the scroll list, larger when it shows a reward alone.</summary>
    public void SetStepRewardItem(s_RewardItemData reward, int index, bool single)
    {
        SetStepRewardItemForMain(reward, index);
        bool isBuilding = reward.reward_kind == e_RewardType.Building;
        float size =
            isBuilding ? BuildingSize
            : single ? SingleSize
            : IconSize;
        itemTexture.Size = itemSprite.Size = new(size, size);
        if (index == 0 && !isBuilding)
            Node.LocalPosition = single ? SinglePlace : FirstPlace;
    }

    /// <summary>Closing screens put away the textures that their slots show.</summary>
    public void HideTexture() => itemTexture.Node.SetActive(false);
}
