/*
 * Shows one prize of an event draw together with its rate. Build lays out a card holding the parts
 * for all kinds of prize, and SetEventGachaItem fills it. Since a cell can be filled again,
 * filling starts with a reset that removes the old model and picture and hides the optional parts.
 * The reward kind then picks ShowBuilding, ShowCat, ShowVisitor or the plain item path, and each
 * turns back on just what it needs. A new optional part therefore has to join the reset too.
 */
using static Mewbury.Client.Town.Services;

namespace Mewbury.Client.Characters;

/// <summary>A prize of an event draw in its contents: a cat with its model and job, a building, a visitor or an item.</summary>
public sealed class EventGachaItem : UIItemInfoBase
{
    const int CatGuide = 80;
    const float RateBesideHappiness = 88;
    const float RateY = -100;

    public Node modelPosition = null!;
    public Node percentageTrf = null!;
    public Label percentageLabel = null!;
    public Node gradeGroup = null!;
    public Node normalObj = null!,
        rareObj = null!,
        legendObj = null!;
    public Node jobGroup = null!;
    public Label jobLabel = null!;
    public Node happinessObj = null!;
    public Label happinessLabel = null!;
    public Node tooltipBtnObj = null!;
    public Button tooltipBtn = null!;
    public Node buildingAmountObj = null!;
    public Label buildingAmountLabel = null!;
    public Node skillTooltipObj = null!;
    public s_RewardItemData rewardItemData;

    public static EventGachaItem Build()
    {
        var cell = new EventGachaItem
        {
            itemTexture = Picture(120),
            itemLabel = Heading(size: 28),
            percentageLabel = Text(size: 26).Tinted(Theme.Orange),
            jobLabel = Note(size: 24),
            buildingAmountLabel = Outlined(size: 26),
        };
        var stage = Stage(150, 150, UIPanelWithUICat.CatHeight);
        // Models hang under this node, and the card below lays out its parent, so emptying the
        // node for the next prize leaves the stage itself in place.
        cell.modelPosition = stage.Node;
        (cell.normalObj, cell.rareObj, cell.legendObj) = (
            Tag(Texts.RarityCommon, Tone.Info).Node,
            Tag(Texts.HotelRare, Tone.Go).Node,
            Tag(Texts.HotelLegend, Tone.Warm).Node
        );
        // The three tags are stacked on one spot, so at most one may be on at a time; ShowCat sees
        // to that.
        cell.gradeGroup = Stack(cell.normalObj, cell.rareObj, cell.legendObj).Node;
        cell.jobGroup = Row(4, cell.jobLabel).Node;
        cell.happinessObj = Tag(out cell.happinessLabel, Tone.Go, "+0").Node;
        cell.tooltipBtn = HelpButton(cell.TooltipBtnClick);
        cell.tooltipBtnObj = cell.tooltipBtn.Node;
        cell.buildingAmountObj = cell.buildingAmountLabel.Node;
        cell.skillTooltipObj = Spot("SkillTooltip").Node;
        cell.percentageTrf = cell.percentageLabel.Node;
        var node = Card(
                Box(170, 150, stage.Node.Parent!.Require<Widget>(), cell.itemTexture!.At(0, 0)),
                cell.itemLabel,
                cell.gradeGroup.Require<Widget>(),
                cell.jobGroup.Require<Widget>(),
                cell.percentageLabel
            )
            .Holding(
                cell.tooltipBtn.Corner(Pivot.TopRight, -8, -8),
                cell.happinessObj.Require<Widget>().Corner(Pivot.TopLeft, -8, -8),
                cell.buildingAmountLabel.Corner(Pivot.Right, -10, 0),
                cell.skillTooltipObj.Require<Widget>()
            )
            .Wide(200)
            .Node;
        return node.Add(cell);
    }

    public void SetEventGachaItem(e_EventGachaType type, s_RewardItemData product, string rate, bool tooltip)
    {
        rewardItemData = product;
        // The model of the previous prize has to go first, or the next one would stand in the same
        // place with it.
        modelPosition.DestroyChildren();
        foreach (var part in (Node[])[gradeGroup, happinessObj, buildingAmountObj, skillTooltipObj])
            part.SetActive(false);
        jobGroup.SetActive(true);
        // Cats and visitors set no picture of their own, so one left from an earlier prize would
        // show along with their model.
        itemTexture!.Texture = null;
        // Both conditions are needed: a caller that asks for the help button still gets none
        // outside a CHARACTER draw.
        tooltipBtnObj.SetActive(tooltip && type == e_EventGachaType.CHARACTER);
        percentageLabel.Text = rate;
        switch (product.reward_kind)
        {
            case e_RewardType.Building:
                ShowBuilding(type, product);
                break;
            case e_RewardType.Character or e_RewardType.GradedCharacter:
                ShowCat(product);
                break;
            case e_RewardType.FieldCharacter:
                ShowVisitor(product);
                break;
            default:
                SetItemInfo(product, true);
                jobGroup.SetActive(false);
                break;
        }
    }

    void ShowBuilding(e_EventGachaType type, s_RewardItemData product)
    {
        SetItemInfo(product, true);
        // The row can be missing; the happiness then counts as 0, which hides its badge, and a
        // building draw shows an empty name.
        var row = Units.GetFieldUnitShopData_DB(product.reward_value);
        // A building draw takes the name from the shop row and shows the amount in place of the
        // job line. In other draws the name from SetItemInfo stays and the job line says that the
        // prize is a decoration.
        if (type == e_EventGachaType.BUILDING)
        {
            itemLabel!.Text = row?.name ?? "";
            jobGroup.SetActive(false);
            buildingAmountObj.SetActive(true);
            buildingAmountLabel.Text = Numerals.Times(product.reward_amount);
        }
        else
            jobLabel.Text = Lang.Text(Texts.ShopDecorations);
        int happiness = row?.hp_point ?? 0;
        happinessObj.SetActive(happiness > 0);
        happinessLabel.Text = $"+{Numerals.Grouped(happiness)}";
        // The rate makes room for the happiness badge: with 5 happiness it sits at x 88, with 0 it
        // returns to the middle at x 0.
        percentageTrf.LocalPosition = new(happiness > 0 ? RateBesideHappiness : 0, RateY, 0);
    }

    void ShowCat(s_RewardItemData product)
    {
        var hero = Holder.GetCharAllDataByCharIndex(product.reward_value);
        modelPosition.ShowOnStage(Holder.GetCharacterPrefabByCharIndex(hero.index)).InOwnCoat(hero.index);
        itemLabel!.Text = hero.name;
        gradeGroup.SetActive(true);
        // Each tag is compared on its own, so a rarity that matches none of the three leaves the
        // group on but empty.
        normalObj.SetActive(hero.rare == CatRules.NormalRarity);
        rareObj.SetActive(hero.rare == CatRules.RareRarity);
        legendObj.SetActive(hero.rare == CatRules.TopRarity);
        jobLabel.Text = Holder.GetHeroJobNameByJobIndex(hero.job);
    }

    /// <summary>
    /// Two lookups are chained here: the reward value finds the visitor, whose char_index picks the
    /// model and whose vip_index finds the name. The rarity tags stay hidden from the reset.
    /// </summary>
    void ShowVisitor(s_RewardItemData product)
    {
        var visitor = CitizenManager.Instance.GetVipData(product.reward_value);
        modelPosition.ShowOnStage(Holder.GetCharacterPrefabByCharIndex(visitor.char_index));
        itemLabel!.Text = CitizenManager.Instance.GetVipInfoData(visitor.vip_index).name;
        jobLabel.Text = Lang.Text(Texts.SpecialVisitor);
    }

    public void TooltipBtnClick() =>
        UiManager.Instance.Open<UITutorialExplain>(e_UiPanel.TutoExplain).StartUITutorialExplain(CatGuide, false);
}
