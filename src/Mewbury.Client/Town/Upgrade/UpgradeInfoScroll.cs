using static Mewbury.Client.Town.Services;

namespace Mewbury.Client.Town;

/// <summary>The buildings that make a material, or the places on the map that yield it.</summary>
public sealed class UpgradeInfoScroll : VqScroll
{
    int[] arrMtrl = [];
    int[] arrDungeon = [];

    /// <summary>Says whether the rows are places that make the material or places where it is found.</summary>
    public Label? heading;

    public void StartUpgradeInfoScroll(string? buildingList, string? dungeon)
    {
        (arrMtrl, arrDungeon) = (
            [.. Numbers(buildingList).Where(Units._fieldUnit_DB.ContainsKey)],
            [.. Numbers(dungeon).TakeWhile(index => index >= 1)]
        );
        heading?.Text = Lang.Text(arrDungeon.Length > 0 ? Texts.SourceFoundIn : Texts.SourceMadeAt);
        int count = arrDungeon.Length > 0 ? arrDungeon.Length : arrMtrl.Length;
        CentreWhenShort(count);
        ShowEntries(count);
    }

    /// <summary>A source or two stand in the middle of the list rather than at its left end.</summary>
    void CentreWhenShort(int count)
    {
        if (CacheScrollView())
            mScroll.ContentPivot = count * itemSize <= mPanel.ClipArea.Width ? Pivot.Center : Pivot.TopLeft;
    }

    protected override void itemCustom(Node child, int index)
    {
        if (arrDungeon.Length > 0)
            child.Require<UIUpgradeInfoItem>().ShowEvent(arrDungeon[index]);
        else
            child.Require<UIUpgradeInfoItem>().ShowBuilding(Units.GetFieldUnitDataByIndex(arrMtrl[index]));
    }

    static IEnumerable<int> Numbers(string? list) =>
        (list ?? "").Split(',').Select(piece => int.TryParse(piece, out var number) ? number : 0);
}

public sealed class UIUpgradeInfoItem : Element
{
    public int itemIndex;
    public FieldUnit? fieldUnit;

    /// <summary>The index of an event object; 0 for a building.</summary>
    public int upgradeInfoType;

    Label nameLabel = null!;
    Sprite icon = null!;
    Button goButton = null!;

    public static UIUpgradeInfoItem Build(Action<UIUpgradeInfoItem> onGo)
    {
        var item = new UIUpgradeInfoItem();
        return Card(
                item.nameLabel = Text(size: 28),
                item.icon = Icon(size: 130),
                item.goButton = SmallButton("", Tone.Info, () => onGo(item)).Wide(206)
            )
            .Spaced(4)
            .Wide(244)
            .Node.Add(item);
    }

    public void ShowEvent(int eventIndex) =>
        (upgradeInfoType, nameLabel.Text, icon.SpriteName, goButton.Label.Text) = (
            eventIndex,
            "",
            "world-map",
            Lang.Text(Texts.SourceExplore)
        );

    public void ShowBuilding(FieldUnitData_DB row)
    {
        (upgradeInfoType, itemIndex, fieldUnit) = (0, row.unit_index, Units.FieldUnitByIndex(row.unit_index));
        (nameLabel.Text, icon.SpriteName, goButton.Label.Text) = (
            row.name,
            row.model_name,
            Lang.Text(fieldUnit is null ? Texts.SourceBuild : Texts.ShopProduction)
        );
    }
}
