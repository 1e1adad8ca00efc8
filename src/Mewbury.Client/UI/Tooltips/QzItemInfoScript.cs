/*
 * Remembers what an icon stands for and turns presses and clicks on it into tooltip calls. A
 * SetItemInfo overload has to run first: it stores either an item's index and tooltip type or a
 * hero with its grade, and hides a skill tooltip left open. OnPress and OnClick then branch on the
 * stored type. Items go to the shared box through UiManager, while heroes use a skill tooltip that
 * this script obtains once and keeps.
 */
namespace Mewbury.Client.UI;

/// <summary>Sits on an icon, and opens the tooltip of what it shows while pressed or on a click.</summary>
public sealed class QzItemInfoScript : Component, IPressHandler, IClickHandler
{
    public const int SkillsOnLeft = 2;
    public const int SkillsOnRight = 3;

    private const int SkillsMargin = 410;

    /// <summary>How far the info mark stands out past its icon's corner, and half the mark's own size.</summary>
    private const float MarkOutset = 4;
    /// <summary>
    /// With MarkOutset this makes a reach of 27, so an icon of size 100 gets a touch square of 127,
    /// centred 13.5 right and up; its left and lower edges stay on the icon's own.
    /// </summary>
    private const float MarkHalf = 23;

    public Qz_VoidDelegate? onClickEvent;

    /// <summary>What the tooltips point at; the own node unless set.</summary>
    public Node? itemTexture;

    /// <summary>The small mark that invites a touch.</summary>
    public Node? infoObj;
    public int itemIndex;
    public e_UITooltipType infoTooltipType;

    private int selBoxIndex;
    private s_HeroData heroData = new();
    private s_UserHeroData userHeroData = new();
    private int heroGrade;
    private int heroTooltipType = SkillsOnLeft;
    private int heroTooltipMargin = SkillsMargin;
    private TooltipSkill? tooltipSkill;
    private Node? tooltipSkillObj;
    private Node? dgRewardGObj;
    private bool showItemAmount;

    private Node Anchor => itemTexture.OrNull() ?? Node;

    /// <summary>For layouts: a picture that carries this script and an info mark.</summary>
    public static Picture IconWithInfo(float size)
    {
        var mark = Tag("i", Tone.Info).Corner(Pivot.TopRight, MarkOutset, MarkOutset);
        var icon = Picture(size).With(out HitArea hit).With(out QzItemInfoScript script).Holding(mark);
        script.infoObj = mark;
        // The mark straddles the corner, and a tap on it is for the icon: the icon's touch reaches over the whole mark.
        const float reach = MarkOutset + MarkHalf;
        (hit.Size, hit.Center) = (new Vector2(size + reach), new Vector2(reach / 2));
        return icon;
    }

    /// <summary>Gold and the draw tickets come from nowhere that a tooltip could lead to.</summary>
    public static bool HasNoSource(int index) =>
        index == UnitRules.GoldMaterial
        || index == QzGachaManager.Instance.gUserOservatoryData.catMaterialIndex
        || index == QzGachaManager.Instance.gUserOservatoryData.costumeMaterialIndex;

    /// <summary>
    /// Kinds without a tooltip type of their own get the caller's fallback.
    /// </summary>
    public static e_UITooltipType TooltipTypeOf(e_RewardType kind, e_UITooltipType otherwise = e_UITooltipType.USAGE) =>
        kind switch
        {
            e_RewardType.Building => e_UITooltipType.BUILDING,
            e_RewardType.FieldCharacter => e_UITooltipType.FIELD_CHARACTER,
            e_RewardType.CastellanCostume => e_UITooltipType.COSTUME,
            e_RewardType.Summon => e_UITooltipType.SUMMON,
            e_RewardType.Coupon => e_UITooltipType.COUPON,
            e_RewardType.TownSkin => e_UITooltipType.TOWNSKIN_REWARD,
            _ => otherwise,
        };

    public void SetItemInfo(int index, e_UITooltipType type, bool showAmount = false)
    {
        // The longer overload runs with no panel and box 0, which drops an earlier reward choice;
        // the hero is then emptied too, so a reused icon keeps nothing of its last use.
        SetItemInfo(index, type, null, 0);
        (heroData, userHeroData, showItemAmount) = (new(), new(), showAmount);
    }

    /// <summary>For a cell of the reward panel's choice, which a click selects.</summary>
    public void SetItemInfo(int index, e_UITooltipType type, Node? rewardPanel, int boxIndex)
    {
        // The stored hero is left alone here. A SELECTIVE_HERO_REWARD cell needs one for its
        // press, so the hero overload must run before this one, as it sets the type to HERO.
        infoObj?.SetActive(!HasNoSource(index));
        (itemIndex, infoTooltipType, dgRewardGObj, selBoxIndex) = (index, type, rewardPanel, boxIndex);
        HideSkills();
    }

    public void SetItemInfo(s_HeroData hero, int grade, int positionType = SkillsOnLeft, int margin = SkillsMargin)
    {
        (infoTooltipType, itemIndex, selBoxIndex) = (e_UITooltipType.HERO, 0, 0);
        (heroData, userHeroData, heroGrade) = (hero, new(), grade);
        (heroTooltipType, heroTooltipMargin) = (positionType, margin);
        HideSkills();
    }

    public void SetItemInfo(
        s_HeroData hero,
        s_UserHeroData owned,
        int positionType = SkillsOnLeft,
        int margin = SkillsMargin
    )
    {
        SetItemInfo(hero, owned.grade, positionType, margin);
        // Assigned after the call, because the shorter overload empties userHeroData.
        userHeroData = owned;
    }

    public void OnPress(bool pressed)
    {
        switch (infoTooltipType)
        {
            // Taken before the general item case, so holding and letting go does nothing for these
            // types; they act, if at all, in OnClick.
            case e_UITooltipType.ACQUISITION
            or e_UITooltipType.EVENT_STEP_REWARD
            or e_UITooltipType.TOWNSKIN_REWARD
            or e_UITooltipType.NO_ADS
            or e_UITooltipType.WARE_BUFF:
                break;
            case e_UITooltipType.HERO or e_UITooltipType.SELECTIVE_HERO_REWARD:
                ShowSkills(pressed);
                break;
            // Index 0 means no item. For the rest a press asks for the box and the release asks to
            // hide it.
            case var _ when itemIndex != 0:
                ShowItemTooltip(pressed);
                break;
        }
    }

    public void OnClick()
    {
        if (infoTooltipType == e_UITooltipType.ACQUISITION)
        {
            // Leaving here skips onClickEvent as well.
            if (HasNoSource(itemIndex))
                return;
            // A click toggles the one shared box: while it is shown, the click asks to hide it,
            // even if another icon opened it.
            ShowItemTooltip(!UiManager.Instance.IsItemTooltipShown);
        }
        else if (
            infoTooltipType
            is e_UITooltipType.EVENT_STEP_REWARD
                or e_UITooltipType.TOWNSKIN_REWARD
                or e_UITooltipType.SELECTIVE_HERO_REWARD
        )
            dgRewardGObj.OrNull()?.Get<UIPanelDGRewardScriptV2>()?.SelectEventRewardItem(selBoxIndex);
        // Runs for the types that the branches above pass over too, such as HERO or NO_ADS.
        onClickEvent?.Invoke();
    }

    /// <summary>
    /// An icon switched off while held may get no release to hide its tooltip.
    /// </summary>
    protected override void OnDisabled() => HideSkills();

    private void ShowItemTooltip(bool show) =>
        UiManager.Instance.UiItemInfoTooltip(Anchor, itemIndex, show, infoTooltipType, showItemAmount);

    private void HideSkills() => tooltipSkillObj.OrNull()?.SetActive(false);

    private void ShowSkills(bool show)
    {
        // A hero index of 0 marks an icon with no hero set.
        if (heroData.index == 0)
            return;
        if (!tooltipSkill.Exists())
        {
            // The node can outlast its component, so it is removed before another is fetched.
            tooltipSkillObj.OrNull()?.Destroy();
            tooltipSkillObj = UiManager.Instance.GetTooltipSkill();
            tooltipSkill = tooltipSkillObj.Require<TooltipSkill>();
        }
        tooltipSkill.SetToolTipSkill(
            heroData,
            userHeroData,
            Anchor,
            Anchor,
            heroTooltipType,
            heroTooltipMargin,
            0,
            true,
            heroGrade,
            -1,
            false
        );
        // Press and release both fill the tooltip in the same way; only this call tells them
        // apart.
        tooltipSkillObj!.SetActive(show);
    }
}
