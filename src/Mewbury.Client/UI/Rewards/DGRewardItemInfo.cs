/*
 * Fills one reward card with its picture, caption, stars and tooltip, and runs its appear
 * animation. SetDGRewardItemInfo is the entry: it remembers the tooltip type, resets the shared
 * parts and hands over to ShowCat or ShowItem. The remembered type decides, through IsChoice,
 * whether the card takes a selection mark and whether an item's caption leaves out the amount.
 * SetDGRewardItemSelect relies on that type, so it belongs after the card has been filled.
 */
namespace Mewbury.Client.UI;

/// <summary>One reward as a card: its icon or portrait, name and amount, stars, and a selection mark.</summary>
public sealed partial class DGRewardItemInfo : Component
{
    private const int IconSize = 200;
    private const int StarSpacing = 60;

    /// <summary>The cell's number in a choice group, from 1.</summary>
    public int itemBoxIndex;
    public Node? heroModel;
    public Node? effectObj;

    private e_UITooltipType selItemInfoType;

    private bool IsChoice =>
        selItemInfoType
            is e_UITooltipType.EVENT_STEP_REWARD
                or e_UITooltipType.TOWNSKIN_REWARD
                or e_UITooltipType.SELECTIVE_HERO_REWARD;

    /// <summary>Shows as many stars as the grade, centred on their group.</summary>
    public static void GradeMarkReposition(Node stars, int grade, int spacing) =>
        GameUtilManager.Instance.GradeMarkReposition(stars, grade, spacing, 0);

    public void SetDGRewardItemInfo(
        s_RewardItemData reward,
        int cellNumber,
        e_UITooltipType tooltipType,
        int selectNumber = 0,
        Node? rootPanel = null,
        int buffCount = 0,
        bool specialEffect = false
    )
    {
        // Filling leaves the card at the end of its animation, so it is fully visible even if
        // nobody plays it; a caller that wants the animation calls StartRewardAni afterwards.
        Finish();
        selItemInfoType = tooltipType;
        itemTexture.SetActive(true);
        modelPosition.SetActive(false);
        rareSpriteObj.SetActive(reward.IsCat());
        // A cat is touched on its frame, which the portrait must not shield.
        itemTexture.Node.Require<HitArea>().Enabled = !reward.IsCat();
        gSpecialRewardEffect.SetActive(specialEffect);
        // Must follow the assignment of selItemInfoType, which IsChoice reads. With cells numbered
        // from 1, the default selectNumber of 0 marks none.
        SetDGRewardItemSelect(selectNumber);
        if (reward.IsCat())
            ShowCat(reward, cellNumber, rootPanel);
        else
            ShowItem(reward, rootPanel, buffCount);
    }

    public void StartRewardAni()
    {
        tweenScaleItemGroup.Restart();
        tweenAlphaItemGroup.Restart();
    }

    /// <summary>Puts the appear animation at its end.</summary>
    public void Finish()
    {
        tweenScaleItemGroup.Finish();
        tweenAlphaItemGroup.Finish();
    }

    public void DestroyEffectObject()
    {
        // The field is emptied as well, so a second call finds nothing to destroy.
        effectObj.OrNull()?.Destroy();
        effectObj = null;
    }

    public void SetDGRewardItemSelect(int selectNumber)
    {
        // In a choice, cell 2 shows its mark for selectNumber 2 and hides it for 1 or 3, so
        // passing the same number to all cells leaves one marked.
        if (IsChoice)
            selectItemObj.SetActive(selectNumber == itemBoxIndex);
    }

    private void ShowCat(s_RewardItemData reward, int cellNumber, Node? rootPanel)
    {
        var cat = GameDataManager.Instance.GetCharAllDataByCharIndex(reward.reward_value);
        // For a cat, reward_value is the character index and reward_amount is the grade, not a
        // count.
        int grade = reward.reward_amount;
        // Overwrites the tooltip that an item shown earlier in this cell may have left on the
        // portrait; the cat's own tooltip goes on the frame.
        itemTexture.Node.Get<QzItemInfoScript>()!.SetItemInfo(0, e_UITooltipType.ACQUISITION, false);
        GradeMarkReposition(starGroup, grade, StarSpacing);
        heroModel.OrNull()?.Destroy();
        itemLabel.Text = cat.name;
        itemTexture.ShowPortrait(cat.thumb);

        var tooltip = rareSpriteObj.Get<QzItemInfoScript>()!;
        if (selItemInfoType == e_UITooltipType.SELECTIVE_HERO_REWARD)
        {
            // Two calls set up a selectable cat. This one gives the cat, its grade and the side
            // for the skills: left for cellNumber 0, right for the others. The next adds the
            // tooltip type, the panel and the cell's number. Note that cellNumber counts from 0
            // and itemBoxIndex from 1.
            tooltip.SetItemInfo(
                cat,
                grade,
                cellNumber == 0 ? QzItemInfoScript.SkillsOnLeft : QzItemInfoScript.SkillsOnRight
            );
            tooltip.SetItemInfo(reward.reward_value, selItemInfoType, rootPanel, itemBoxIndex);
        }
        else if (selItemInfoType == e_UITooltipType.HERO)
            tooltip.SetItemInfo(cat, grade);
        // A rarity outside these three keeps the frame that is already there.
        rareSprite.SpriteName = cat.rare switch
        {
            CatRules.NormalRarity => "character_normal_1",
            CatRules.RareRarity => "character_rare_2",
            CatRules.TopRarity => "character_legend_3",
            _ => rareSprite.SpriteName,
        };
    }

    private void ShowItem(s_RewardItemData reward, Node? rootPanel, int buffCount)
    {
        BindTooltip(reward, rootPanel);
        itemTexture.Size = new(IconSize);
        // Grade 0 shows no stars, which clears those of a cat shown in this cell before.
        GradeMarkReposition(starGroup, 0, StarSpacing);
        itemLabel.Text = Caption(reward, buffCount);
        itemTexture.ShowIcon(reward);
    }

    private void BindTooltip(s_RewardItemData reward, Node? rootPanel)
    {
        var tooltip = itemTexture.Node.Get<QzItemInfoScript>()!;
        // A building in an event step keeps that type, and a cat costume takes it whatever the
        // cell's own type is; TooltipTypeOf decides for the rest.
        var kind = reward.reward_kind switch
        {
            e_RewardType.Building when selItemInfoType == e_UITooltipType.EVENT_STEP_REWARD => selItemInfoType,
            e_RewardType.CatCostume => e_UITooltipType.EVENT_STEP_REWARD,
            _ => QzItemInfoScript.TooltipTypeOf(reward.reward_kind, selItemInfoType),
        };
        // Town skins and event-step buildings use the overload that also gets the panel and the
        // cell's number. The second test asks for a building as well as the kind, because a cat
        // costume has the same kind but takes the plain overload.
        bool selectsCell =
            reward.reward_kind == e_RewardType.TownSkin
            || (reward.reward_kind == e_RewardType.Building && kind == e_UITooltipType.EVENT_STEP_REWARD);
        if (selectsCell)
            tooltip.SetItemInfo(reward.reward_value, kind, rootPanel, itemBoxIndex);
        else
            tooltip.SetItemInfo(reward.reward_value, kind, false);
    }

    private string Caption(s_RewardItemData reward, int buffCount)
    {
        string name = reward.DisplayName();
        if (IsChoice)
            return name;
        // These storage buffs take their name from the extra-storage entry for reward_value and
        // show no amount.
        if (reward.reward_kind is e_RewardType.CatSlotBuff or e_RewardType.CosSlotBuff or e_RewardType.WareBuff)
            return QzItemInfoTooltip.ExtraStorage(reward.reward_value).name;
        // reward_amount already includes the buff's share, so that share is taken out and shown
        // apart: an amount of 120 with a buffCount of 20 gives the name times 100, followed by " +
        // 20". Experience shows its whole amount.
        return buffCount >= 1 && reward.reward_kind != e_RewardType.Exp
            ? $"{Lang.NameTimes(name, reward.reward_amount - buffCount)} + {Numerals.Grouped(buffCount)}"
            : Lang.NameTimes(name, reward.reward_amount);
    }
}
