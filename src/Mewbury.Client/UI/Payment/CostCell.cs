namespace Mewbury.Client.UI;

/// <summary>One thing that an action needs: its icon, its name, and how many.</summary>
public sealed partial class CostCell : Component
{
    public const string Path = PanelNames.SharedFolder + "UI/UIQzCash/QzCashPopupItem";

    private const int CountPadding = 50;

    private static readonly Color EnoughOutline = Color.Bytes(130, 88, 88);
    private static readonly Color ShortColor = Color.Bytes(255, 26, 0);

    /// <summary>Colours a count by whether the player has that much.</summary>
    public static void Tint(Label count, bool enough) =>
        (count.Color, count.Outline) = enough ? (Color.White, EnoughOutline) : (ShortColor, Color.White);

    /// <summary>What a cost of that material is called; gold has no material row of its own.</summary>
    public static string NameOf(int index) =>
        index == UnitRules.GoldMaterial
            ? Lang.Text(Texts.Gold)
            : GameDataManager.Instance.MaterialDataByIndex(index).name;

    public void ShowItem(int index)
    {
        bool isGold = index == UnitRules.GoldMaterial;
        var material = GameDataManager.Instance.MaterialDataByIndex(index);
        icon.Node.Require<QzItemInfoScript>().SetItemInfo(index, e_UITooltipType.ACQUISITION, false);
        icon.ShowItemIcon(isGold ? "icon_gold" : material.icon);
        nameLabel.Text = NameOf(index);
    }

    /// <summary>Shows how many will be bought.</summary>
    public void MtrlCountLabelDefaltSet(s_NeedItemData entry) => ShowCount("", Numerals.Times(entry.value, "X "));

    /// <summary>Shows how many are needed, against what the player has.</summary>
    public void MtrlCountLabelSet(s_NeedItemData entry)
    {
        if (entry.index == UnitRules.GoldMaterial)
        {
            ShowCount("", Numerals.Grouped(entry.value));
            Tint(countLabel, UserDataManager.Instance.GetGold >= entry.value);
            return;
        }
        int owned = GameDataManager.Instance.MaterialInvenDataByIndex(entry.index).material_Inven_Count;
        ShowCount(Numerals.Grouped(owned), $"/{Numerals.Grouped(entry.value)}");
        Tint(ownedLabel, owned >= entry.value);
    }

    private void ShowCount(string owned, string count)
    {
        (ownedLabel.Text, countLabel.Text) = (owned, count);
        ownedLabel.SetActive(owned != "");
        float ownedWidth = owned == "" ? 0 : ownedLabel.Width;
        countLabel.Node.SetLocalX((ownedWidth - countLabel.Width) / 2);
        countBack.Width = ownedWidth + countLabel.Width + CountPadding;
        Tint(countLabel, enough: true);
    }
}
