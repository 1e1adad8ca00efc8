/*
 * Shows what an event page can give and what the odds are. SetEventGachaItem fills the prize cells
 * and binds each to OnClickToolTipButton, which opens the cat or the costume tooltip and adds it
 * to gPanelList, the list that the screen's back handling closes. UpdateEventGachaItemInfo later
 * renews only the collected marks. The tooltips and the odds panel are single objects that are
 * refilled or shown again, so their On methods must overwrite what the previous prize left behind.
 */
using static Mewbury.Client.Town.Services;

namespace Mewbury.Client.Characters;

/// <summary>A prize of an event page: its picture, and a mark when it is already collected.</summary>
public sealed class sEventGachaItem
{
    public Node mObj = null!;
    public Button button = null!;
    public Sprite bg = null!;
    public Picture icon = null!;
    public Node iconCheckObj = null!;
}

/// <summary>A cat prize: its model, name, chance and its skills at the top grade.</summary>
public sealed class sCatToolTipUIData : QzUIPanelInterface
{
    /// <summary>A skill of the cat.</summary>
    public sealed class sSkillUIData
    {
        public Node onObj = null!;
        public Node offObj = null!;
        public Label label = null!;
        public Sprite sprite = null!;
    }

    public Node mObj = null!;
    public Node modelTrf = null!;
    public Label nameLabel = null!;
    public Label probabilityLabel = null!;
    public Label localJsonLabel = null!;
    public Button closeButton = null!;
    /// <summary>
    /// Runs parallel to skillObjList: slot n of one belongs to slot n of the other, so this list
    /// needs at least as many entries.
    /// </summary>
    public List<Label> skillNameLabelList = [];
    public List<sSkillUIData> skillObjList = [];
    /// <summary>
    /// Position, rotation and scale of the model relative to modelTrf, applied again each time a
    /// cat is shown.
    /// </summary>
    public Vector3 pos;
    public Vector3 euler;
    public Vector3 scale = Vector3.One;

    /// <summary>
    /// Fills the whole tooltip from the prize's reward_value, read as a character index. The
    /// description is shown as given, in the place of the chance.
    /// </summary>
    public void On(s_RewardItemData prize, string description)
    {
        mObj.SetActive(true);
        var hero = Holder.GetCharAllDataByCharIndex(prize.reward_value);
        var look = Holder.GetCatParameterByHeroIndex(hero.index);
        // The first child of modelTrf is the cat of an earlier opening. It is reused and given the
        // new look, so one model serves all the cat prizes.
        var cat = modelTrf.Children.Count > 0 ? modelTrf.Child(0).Get<CharacterCat>() : null;
        if (cat is null)
        {
            cat = User.SetUICatCharacter(UIPanelGachaResult.IdleAnimation, null, false);
            // Parenting comes before the local position, rotation and scale are written below,
            // because those are relative to the parent.
            cat.Node.SetParent(modelTrf);
        }
        cat.Spawn(look, true);
        (cat.Node.LocalPosition, cat.Node.LocalEuler, cat.Node.LocalScale) = (pos, euler, scale);
        foreach (var (slot, shown) in skillObjList.Index())
            ShowSkill(slot, shown, hero);
        nameLabel.Text = look.catName;
        probabilityLabel.Text = description;
        localJsonLabel.Text = Lang.Text(Texts.DrawChance);
    }

    /// <summary>A slot beyond the cat's skills stays empty.</summary>
    void ShowSkill(int slot, sSkillUIData shown, s_HeroData hero)
    {
        // Covers both a cat without a skill list and one with fewer skills than there are slots.
        bool has = hero.skillList is { } skills && slot < skills.Count;
        shown.onObj.SetActive(has);
        shown.offObj.SetActive(!has);
        if (!has)
        {
            // The labels may still hold the text of the cat shown before, so an empty slot has to
            // clear them.
            skillNameLabelList[slot].Text = shown.label.Text = "";
            return;
        }
        var skill = Holder.GetSkillAllDataByIndex(hero.skillList![slot]);
        // The slot decides the grade table: the first skill uses the plain one, the second the
        // rare one and the third the legend one. A further slot has no table, and its amount
        // becomes 0.
        var grades = slot switch
        {
            0 => skill.grade_data,
            1 => skill.rare_grade_data,
            2 => skill.legend_grade_data,
            _ => null,
        };
        // gradeMax counts from 1 and the list from 0, so a top grade of 5 reads the row at index
        // 4.
        int amount = grades?.ElementAtOrDefault(hero.gradeMax - 1).amount ?? 0;
        skillNameLabelList[slot].Text = skill.name;
        shown.sprite.SpriteName = skill.icon;
        shown.label.Text = Lang.AfterColon(skill.desc, Util.GetSkillInfoText(skill.type, amount));
    }

    /// <summary>
    /// Only hides the popup. Its entry in gPanelList stays until CloseOpenPopups or
    /// OnClickToolTipClose clears the list.
    /// </summary>
    public void Off() => mObj.SetActive(false);

    public void AndroidBackBtnClick() => Off();

    public void SystemCloseCall() => Off();
}

/// <summary>A costume prize: its picture, slot, name, chance and its skill at the top grade.</summary>
public sealed class sCostumeToolTipUIData : QzUIPanelInterface
{
    /// <summary>
    /// The rarity whose grade rows are asked for when the tooltip works out the skill's amount.
    /// </summary>
    public const int MAX_RARITY = 3;

    public Node mObj = null!;
    public Sprite kindSprite = null!;
    public Picture acceTex = null!;
    public Label nameLabel = null!;
    public Label probabilityLabel = null!;
    public Label skillLabel = null!;
    public Label localJsonLabel = null!;
    public Button closeButton = null!;

    /// <summary>
    /// Reads the costume row first, since the skill, the picture, the slot sprite and the name all
    /// come from it. An unknown index gives a blank row instead of a failed lookup.
    /// </summary>
    public void On(s_RewardItemData prize, string description)
    {
        mObj.SetActive(true);
        var costume = UIPanelGacha.CostumeRow(prize.reward_value);
        var skill = Holder.GetSkillAllDataByIndex(costume.skillIdx);
        var grades = AccessoryManager.Instance.GetSkillGradeDataList(costume.skillIdx, MAX_RARITY);
        // maxGrade counts from 1, so a top grade of 3 reads the row at index 2.
        int amount = grades.ElementAtOrDefault(costume.maxGrade - 1).amount;
        skillLabel.Text = Lang.AfterColon(skill.desc, Util.GetSkillInfoText(skill.type, amount));
        acceTex.Texture = CharIcon(costume.iconName);
        kindSprite.SpriteName = costume.accessoryEquipType switch
        {
            eAccessoryEquipType.HEAD => "icon_hat",
            eAccessoryEquipType.FACE => "icon_face",
            eAccessoryEquipType.BODY => "icon_body",
            eAccessoryEquipType.ACCESSORY => "icon_Accessories",
            eAccessoryEquipType.VEHICLE => "icon_Vehicle",
            eAccessoryEquipType.PET => "icon_Pet",
            _ => "",
        };
        nameLabel.Text = costume.acceName;
        probabilityLabel.Text = description;
        localJsonLabel.Text = Lang.Text(Texts.DrawChance);
    }

    public void Off() => mObj.SetActive(false);

    public void AndroidBackBtnClick() => Off();

    public void SystemCloseCall() => Off();
}

/// <summary>The three labels of a row of the odds.</summary>
public sealed class sDetailPrecentLabel
{
    public Label normalLabel = null!;
    public Label rareLabel = null!;
    public Label lagnedaryLabel = null!;
}

/// <summary>The odds of the draws, by rarity.</summary>
public sealed class sProbabilityUIData : QzUIPanelInterface
{
    public Node mObj = null!;
    public Label titleLabel = null!;
    public Button closeButton = null!;
    public List<Label> precentList = [];
    /// <summary>
    /// One entry for each line of the odds texts; the position in this list is the line number.
    /// </summary>
    public List<sDetailPrecentLabel> detailPercentList = [];
    /// <summary>
    /// The split odds texts in the order common, rare, legend. An empty list means that the rows
    /// have not been filled yet.
    /// </summary>
    public List<List<string>> stringList = [];

    public void On()
    {
        titleLabel.Text = Lang.Text(Texts.DrawOddsTitle);
        // Zip stops at the shorter side, so labels beyond the third keep their text.
        foreach (var (label, text) in precentList.Zip([Texts.OddsCommon, Texts.OddsRare, Texts.OddsLegend]))
            label.Text = Lang.Text(text);
        // The texts are split and the rows filled at the first opening only. Later openings find
        // the list filled and leave the row labels as they are.
        if (stringList.Count == 0)
        {
            stringList = [.. ((int[])[Texts.OddsCommonRows, Texts.OddsRareRows, Texts.OddsLegendRows]).Select(Lines)];
            // The three texts may differ in length. If common has five lines and legend three, the
            // fourth row shows an empty legend label. Lines beyond the last row of labels are not
            // shown.
            foreach (var (row, labels) in detailPercentList.Index())
                (labels.normalLabel.Text, labels.rareLabel.Text, labels.lagnedaryLabel.Text) = (
                    stringList[0].ElementAtOrDefault(row) ?? "",
                    stringList[1].ElementAtOrDefault(row) ?? "",
                    stringList[2].ElementAtOrDefault(row) ?? ""
                );
        }
        mObj.SetActive(true);
    }

    static List<string> Lines(int text) => [.. Lang.Text(text).Split('\n')];

    public void Off() => mObj.SetActive(false);

    public void AndroidBackBtnClick() => Off();

    public void SystemCloseCall() => Off();
}

// The prizes of an event page and their tooltips.
public partial class UIPanelGacha
{
    const string PrizeBackground = Skin.Slot;

    public sCatToolTipUIData gCatTooltipUIData = new();
    public sCostumeToolTipUIData gCostumeTooltipUIData = new();
    public sProbabilityUIData gProbabilityUIData = new();

    /// <summary>The costume table's row, loading the table on first use.</summary>
    public static sAccessoryData CostumeRow(int index)
    {
        var costumes = AccessoryManager.Instance;
        // An empty dictionary is taken as not loaded yet, so the table is fetched before the
        // lookup.
        if (costumes.gAllAcceDataDic.Count == 0)
            Loader.GetCatAccessoryData();
        return costumes.gAllAcceDataDic.GetValueOrDefault(index, Rows.Blank<sAccessoryData>());
    }

    /// <summary>
    /// Matches prizes to cells by position. Surplus cells are hidden, and prizes beyond the last
    /// cell are not shown.
    /// </summary>
    public void SetEventGachaItem(s_EventGachaData eventGachaData)
    {
        var prizes = eventGachaData.gachaProduct ?? [];
        foreach (var (i, cell) in eventGachaItemList.Index())
        {
            cell.mObj.SetActive(i < prizes.Count);
            if (i >= prizes.Count)
                continue;
            var prize = prizes[i];
            // The reward kind decides which table gives the picture and which collection is asked
            // for the mark. Kinds other than costume and character get no picture name and are
            // looked up among the cats.
            var (picture, collection) = prize.reward_kind switch
            {
                e_RewardType.CatCostume => (CostumeRow(prize.reward_value).iconName, eCollectionType.COSTUME),
                e_RewardType.Character => (
                    Holder.GetCharAllDataByCharIndex(prize.reward_value).thumb,
                    eCollectionType.CAT
                ),
                _ => ("", eCollectionType.CAT),
            };
            cell.iconCheckObj.SetActive(User.IsIndexInCollection(collection, prize.reward_value));
            cell.icon.Texture = CharIcon(picture);
            cell.bg.SpriteName = PrizeBackground;
            // Descriptions run parallel to the prizes. A missing list, or one that is too short,
            // gives an empty text.
            string description = eventGachaData.gachaDesc?.ElementAtOrDefault(i) ?? "";
            // Prize and description are declared inside the loop, so each cell's handler keeps its
            // own pair. Declared outside, they would be shared, and all the cells would open the
            // last prize.
            cell.button.Clicked = () => OnClickToolTipButton(prize, description);
        }
    }

    /// <summary>
    /// Renews the marks without touching pictures or handlers. SetButtonLabel calls it after
    /// setting currentGachaData, which is the page read here.
    /// </summary>
    public void UpdateEventGachaItemInfo()
    {
        if (currentGachaData.gachaType != eGachaType.EVENT)
            return;
        var prizes = currentGachaData.eventGachaData.gachaProduct ?? [];
        // Pairs cells with prizes in the same order as SetEventGachaItem and stops at the shorter
        // side.
        foreach (var (cell, prize) in eventGachaItemList.Zip(prizes))
            cell.iconCheckObj.SetActive(
                User.IsIndexInCollection(
                    prize.reward_kind == e_RewardType.CatCostume ? eCollectionType.COSTUME : eCollectionType.CAT,
                    prize.reward_value
                )
            );
    }

    public void OnClickToolTipButton(s_RewardItemData prize, string description)
    {
        Sfx.Click();
        // Prizes that are neither cats nor costumes have no tooltip, so a click on them only makes
        // its sound.
        if (prize.IsCat())
        {
            gCatTooltipUIData.On(prize, description);
            gPanelList.Add(gCatTooltipUIData);
        }
        else if (prize.reward_kind == e_RewardType.CatCostume)
        {
            gCostumeTooltipUIData.On(prize, description);
            gPanelList.Add(gCostumeTooltipUIData);
        }
    }
}
