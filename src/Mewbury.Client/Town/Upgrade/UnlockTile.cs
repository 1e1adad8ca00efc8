using static Mewbury.Client.Town.Services;
using static Mewbury.Contract.eFieldUnitAttType;

namespace Mewbury.Client.Town;

/// <summary>A small picture with a name under it.</summary>
public class UnlockTile : Element
{
    Picture m_texture = null!;
    Label m_title = null!,
        m_subText = null!;

    public static T Build<T>(float size)
        where T : UnlockTile, new()
    {
        var tile = new T();
        var picture = Slot(
            size,
            tile.m_texture = Picture(size * 0.86f),
            tile.m_subText = Outlined(size: 26).At(Pivot.BottomRight, -10, 6)
        );
        tile.m_subText.MaxWidth = size - 16;
        return Column(2, picture, tile.m_title = Paragraph(width: size + 8, lines: 2, size: 24)).Node.Add(tile);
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

    public void Show(Texture? picture, string title, string note = "") =>
        (m_texture.Texture, m_title.Text, m_subText.Text) = (picture, title, note);
}

/// <summary>A building or a visitor that a castle level brings.</summary>
public sealed class UIPanelCastleUpgradeBuildInfo : UnlockTile
{
    public static void ShowUnlocks(UIPanelCastleUpgradeBuildInfo[] tiles, int castleLevel)
    {
        var order = Comparer<FieldUnitShopData_DB>.Create(BuildingScroll.CompareByCastleLevelLow);
        var buildings = new[] { PUBLIC_BUILDING, LAB }.SelectMany(kind =>
            Units.CastleLevelBuildingList((int)kind, castleLevel).Order(order)
        );
        ShowAll(
            tiles,
            [
                .. buildings.Select(row => (Action<UIPanelCastleUpgradeBuildInfo>)(tile => tile.SetBuildInfo(row))),
                .. CitizenManager
                    .Instance.GetVipInfoDataListByCastleLevel(castleLevel)
                    .Select(visitor =>
                        (Action<UIPanelCastleUpgradeBuildInfo>)(tile => tile.SetVipCitizenInfo(visitor))
                    ),
            ]
        );
    }

    public void SetBuildInfo(FieldUnitShopData_DB info) =>
        Show(
            BuildIcon(info.model_name, info.bundle),
            info.name,
            info is { unitAttType: PUBLIC_BUILDING, maxPop_incr: > 0 } ? $"+{info.maxPop_incr}" : ""
        );

    public void SetVipCitizenInfo(s_VipInfoData data) => Show(CharIcon(data.char_img), data.name);
}

/// <summary>A building or a crop that a lab level helps.</summary>
public sealed class UIPanelLabUpgradeBuildInfo : UnlockTile
{
    public const int PerLevel = 3;
    const int FarmGroup = 100;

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

    public void SetBuildInfo(FieldUnitData_DB info) => Show(BuildIcon(info.model_name, info.bundle), info.name);

    public void SetMtrlInfo(s_Material info) => Show(ItemIcon(info.icon), info.name);
}
