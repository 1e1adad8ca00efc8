using static Mewbury.Client.Town.Services;
using static Mewbury.Contract.eFieldUnitAttType;

namespace Mewbury.Client.Town;

/// <summary>A small picture with a name under it, which can tell its name and description in a tip while it is pressed.</summary>
public class UnlockTile : Element, IPressHandler
{
    const float SubIconSize = 30;

    protected Picture m_texture = null!;
    protected Label m_title = null!;
    Label m_subText = null!;
    Sprite m_subIcon = null!;
    TouchStructTip? tip;
    string unitName = "",
        unitDesc = "";

    public Picture Picture => m_texture;
    public Label Title => m_title;
    public Label SubText => m_subText;

    /// <summary>What the extra label counts, beside it; hidden while it counts nothing that has an icon.</summary>
    public Sprite SubIcon => m_subIcon;

    /// <summary>How much wider than its picture a name may be, together on both sides, before it shrinks.</summary>
    const float TitleOverhang = 8;

    public static T Build<T>(float size, float titleOverhang = TitleOverhang)
        where T : UnlockTile, new()
    {
        var tile = new T();
        var picture = Slot(
            size,
            tile.m_texture = Picture(size * 0.86f),
            Row(2, tile.m_subIcon = Icon(size: SubIconSize), tile.m_subText = Outlined(size: 26))
                .At(Pivot.BottomRight, -10, 6)
        );
        tile.m_subText.MaxWidth = size - 16;
        tile.m_subIcon.Node.SetActive(false);
        tile.m_title = Paragraph(width: size + titleOverhang, lines: 2, size: 24);
        // Names of one line stand under the picture like the first line of longer ones.
        tile.m_title.Pivot = Pivot.Top;
        return Column(2, picture, tile.m_title).Node.Add(tile);
    }

    /// <summary>Fills as many tiles as there are things, and hides the others.</summary>
    public static void ShowAll<TTile>(TTile[] tiles, IEnumerable<Action<TTile>> fills)
        where TTile : UnlockTile
    {
        Array.ForEach(tiles, tile => tile.SetActive(false));
        foreach (var (tile, fill) in tiles.Zip(fills))
        {
            tile.SetActive(true);
            fill(tile);
        }
    }

    /// <summary>Shows a thing, with a note on its picture and, when given, the icon of what the note counts.</summary>
    public void Show(Texture? picture, string title, string note = "", string description = "", string noteIcon = "")
    {
        (m_texture.Texture, m_title.Text, m_subText.Text) = (picture, title, note);
        m_subIcon.SpriteName = noteIcon;
        m_subIcon.Node.SetActive(noteIcon.Length > 0 && note.Length > 0);
        (unitName, unitDesc) = (title, description);
    }

    /// <summary>
    /// A tip over a row of tiles, in which each tells about itself while it is held down. The row does not lay the tip
    /// out, so that it stays where the held tile puts it.
    /// </summary>
    public static TouchStructTip TipOver(Node row, IEnumerable<UnlockTile> tiles)
    {
        var shared = TouchStructTip.Build();
        shared.Node.SetParent(row);
        shared.SetActive(false);
        foreach (var tile in tiles)
        {
            tile.tip = shared;
            tile.Node.GetOrAdd<HitArea>();
        }
        return shared;
    }

    public void OnPress(bool pressed)
    {
        if (tip is null)
            return;
        tip.ShowTip(unitName, unitDesc);
        tip.SetActive(pressed);
        if (pressed)
            PlaceTip(tip.Node);
    }

    /// <summary>
    /// The tip points down at this tile's top edge. As wide as the row, it covers the middle of any line that it comes
    /// over rather than just an end of it.
    /// </summary>
    void PlaceTip(Node bubble)
    {
        bubble.Require<Flow>().LeastSize = new(Node.Parent!.Require<Widget>().Size.X, 0);
        var area = Node.Require<Widget>().Area;
        bubble.Position = Node.PointToWorld(new(area.Center.X, area.Max.Y, 0));
    }
}

/// <summary>A building or a visitor that a castle level brings.</summary>
public sealed class UIPanelCastleUpgradeBuildInfo : UnlockTile
{
    /// <summary>Everything that a castle level brings, buildings first, on one row of tiles.</summary>
    public static void ShowUnlocks(UIPanelCastleUpgradeBuildInfo[] tiles, int castleLevel) =>
        ShowAll(
            tiles,
            [
                .. BuildingsOf(PUBLIC_BUILDING, castleLevel).Concat(BuildingsOf(LAB, castleLevel)).Select(Building),
                .. VisitorsOf(castleLevel).Select(Visitor),
            ]
        );

    /// <summary>The buildings of one kind that a castle level brings, the lowest castle level first.</summary>
    public static IEnumerable<FieldUnitShopData_DB> BuildingsOf(eFieldUnitAttType kind, int castleLevel) =>
        Units
            .CastleLevelBuildingList((int)kind, castleLevel)
            .Order(Comparer<FieldUnitShopData_DB>.Create(BuildingScroll.CompareByCastleLevelLow));

    public static IEnumerable<s_VipInfoData> VisitorsOf(int castleLevel) =>
        CitizenManager.Instance.GetVipInfoDataListByCastleLevel(castleLevel);

    public static Action<UIPanelCastleUpgradeBuildInfo> Building(FieldUnitShopData_DB row) =>
        tile => tile.SetBuildInfo(row);

    public static Action<UIPanelCastleUpgradeBuildInfo> Visitor(s_VipInfoData visitor) =>
        tile => tile.SetVipCitizenInfo(visitor);

    /// <summary>The building or the visitor shown.</summary>
    public FieldUnitShopData_DB? infoData;
    public s_VipInfoData vipInfoData;

    /// <summary>The icon of the town's room for cats, as the building shop shows it beside the same count.</summary>
    public const string RoomForCatsIcon = "icon_worker_max";

    public void SetBuildInfo(FieldUnitShopData_DB info)
    {
        infoData = info;
        bool raisesRoom = info is { unitAttType: PUBLIC_BUILDING, maxPop_incr: > 0 };
        Show(
            BuildIcon(info.model_name, info.bundle),
            info.name,
            raisesRoom ? $"+{Numerals.Grouped(info.maxPop_incr)}" : "",
            info.desc,
            raisesRoom ? RoomForCatsIcon : ""
        );
    }

    public void SetVipCitizenInfo(s_VipInfoData data)
    {
        vipInfoData = data;
        Show(CharIcon(data.char_img), data.name);
    }
}

/// <summary>A building or a crop that a lab level helps.</summary>
public sealed class UIPanelLabUpgradeBuildInfo : UnlockTile
{
    public const int PerLevel = 3;
    public const int FarmGroup = 100;

    public static void ShowLevel(UIPanelLabUpgradeBuildInfo[] tiles, s_LabLevelGroupUnit level) =>
        ShowAll(
            tiles,
            (level.unitList ?? []).Select(unitIndex =>
                (Action<UIPanelLabUpgradeBuildInfo>)(
                    tile =>
                    {
                        if (level.group == FarmGroup)
                            tile.SetMtrlInfo(Holder.MaterialDataByFarmUnitIndex(unitIndex));
                        else
                            tile.SetBuildInfo(Units.GetFieldUnitDataByIndex(unitIndex));
                    }
                )
            )
        );

    /// <summary>The building or the material shown.</summary>
    public FieldUnitData_DB? unitData_DB;
    public s_Material material_Data;

    public void SetBuildInfo(FieldUnitData_DB info)
    {
        unitData_DB = info;
        Show(BuildIcon(info.model_name, info.bundle), info.name);
    }

    public void SetMtrlInfo(s_Material info)
    {
        material_Data = info;
        Show(ItemIcon(info.icon), info.name);
    }
}
