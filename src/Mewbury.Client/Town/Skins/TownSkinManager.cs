using static Mewbury.Client.Town.Services;

namespace Mewbury.Client.Town;

/// <summary>Which town skins the player owns, and which one each kind of building wears.</summary>
public partial class TownSkinManager
{
    public const int Buyable = 1;
    public const int Locked = 2;
    const string AnnouncedGroupKey = "NewBuildSkin";

    readonly HashSet<int> userTownSkinHash = [];
    public readonly Dictionary<int, int> curTownSkinIndexTable = [];
    public bool TownSkinServerCallState;
    public int CurPreviewSkinIndex;
    public int CurPreviewFieldUnitIndex;

    public HashSet<int> UserTownSkinHash => userTownSkinHash;

    public s_TownSkinData GetTownSkinData(int skinIndex)
    {
        if (!townSkinTable.TryGetValue(skinIndex, out var skin))
            skin.Init();
        return skin;
    }

    public s_TownSkinGroupUIData GetTownSkinGroupUIData(int groupIndex)
    {
        if (!townSkinGroupUITable.TryGetValue(groupIndex, out var group))
            group.Init();
        return group;
    }

    public static int CompareTownSkinDataBySortingPriorityLow(s_TownSkinData a, s_TownSkinData b) =>
        (a.sortingPriority, a.index).CompareTo((b.sortingPriority, b.index));

    public static int CompareTownSkinGroupUIDataBySortingPriorityLow(
        s_TownSkinGroupUIData a,
        s_TownSkinGroupUIData b
    ) => (a.sortingPriority, a.index).CompareTo((b.sortingPriority, b.index));

    /// <summary>By index alone, for a list in table order whatever the shop's priorities.</summary>
    public static int CompareTownSkinDataByIndexLow(s_TownSkinData a, s_TownSkinData b) => a.index.CompareTo(b.index);

    public static int CompareTownSkinGroupUIDataByIndexLow(s_TownSkinGroupUIData a, s_TownSkinGroupUIData b) =>
        a.index.CompareTo(b.index);

    public List<s_TownSkinData> GetSaleTownSkinDataListBySkinGroup(int group)
    {
        var skins = townSkinTable.Values.Where(skin => skin.group == group && skin.sellOff != 0).ToList();
        skins.Sort(CompareTownSkinDataBySortingPriorityLow);
        return skins;
    }

    public List<s_TownSkinGroupUIData> GetSaleTownSkinGroupUIDataList()
    {
        if (townSkinGroupUITable.Count == 0)
            Loader.GetTownSkinGroupUIData();
        var groups = townSkinGroupUITable
            .Values.Where(group => GetSaleTownSkinDataListBySkinGroup(group.index).Count > 0)
            .ToList();
        groups.Sort(CompareTownSkinGroupUIDataBySortingPriorityLow);
        return groups;
    }

    public bool IsHaveTownSkin(int skinIndex) => userTownSkinHash.Contains(skinIndex);

    public bool IsUseTownSkinBySkinIndex(int skinIndex) =>
        skinIndex != 0 && curTownSkinIndexTable.ContainsValue(skinIndex);

    public bool IsUseTownSkinByFieldUnitIndex(int unitIndex) => GetCurTownSkinIndex(unitIndex) != 0;

    /// <summary>The skin a kind of building wears now, so that a change releases it and units are made in it.</summary>
    public int GetCurTownSkinIndex(int unitIndex) => curTownSkinIndexTable.GetValueOrDefault(unitIndex);

    public bool IsCreateDefaultTownSkin(int skinIndex) =>
        !townSkinTable.TryGetValue(skinIndex, out var skin) || skin.releaseOption;

    public Template? GetTownSkinPrefab(FieldUnit unit)
    {
        var skin = GetTownSkinData(unit.cur_skin_index);
        return UnitModels.Load(
            skin.modelName,
            skin.bundle,
            unit.unit_type.IsFlipKind() && unit.IsRotated ? "_flip" : ""
        );
    }

    /// <summary>The picture of a unit as it looks in a skin.</summary>
    public Texture? PictureOf(FieldUnitShopData_DB? row, int skinIndex) =>
        IsCreateDefaultTownSkin(skinIndex)
            ? BuildIcon(row?.model_name, row?.bundle ?? 0)
            : BuildIcon(GetTownSkinData(skinIndex).modelName);

    public void InitTownSkinUserInfo()
    {
        userTownSkinHash.Clear();
        curTownSkinIndexTable.Clear();
    }

    public void UpdateCurTownSkinIndex(int before, int after)
    {
        foreach (var unitIndex in TargetsOfChange(before, after) ?? [])
            curTownSkinIndexTable[unitIndex] = after;
    }

    public void ChangeTownSkin(int before, int after, bool bought)
    {
        if (TargetsOfChange(before, after) is not { } targets)
            return;
        UpdateCurTownSkinIndex(before, after);
        // A skin in use counts its happiness once, however many buildings wear it: the change books the
        // difference here, as the owned-skin reply books each worn skin once, rather than once per
        // building when its change gauge ends, which let the total grow with every change.
        User.AddHappiness(GetTownSkinData(after).hp_point - GetTownSkinData(before).hp_point, update: true);
        OpenShop?.UpdateTownSkinItem();
        Units.ChangeTownSkin(targets, after, bought);
    }

    public void UpdateTownSkinNewState(int skinIndex, int state)
    {
        if (townSkinTable.TryGetValue(skinIndex, out var skin))
            townSkinTable[skinIndex] = skin with { new_state = state };
    }

    /// <summary>Marks the skins that the levels just passed have opened.</summary>
    public void CheckTownSkinNewStateForLevelUp(LevelsPassed passed)
    {
        foreach (
            var skin in townSkinTable
                .Values.Where(skin => skin.sellOff == Buyable && passed.Passes(skin.minLevel))
                .ToList()
        )
            UpdateTownSkinNewState(skin.index, 1);
    }

    public bool GetGroupTownSkinNewState(int group) =>
        townSkinTable.Values.Any(skin => skin is { sellOff: Buyable, new_state: not 0 } && skin.group == group)
        || IsAnnounced(group);

    public bool GetAllTownSkinNewState() => false;

    public void NoteGroupSeen(int group)
    {
        if (IsAnnounced(group))
            Prefs.Set(AnnouncedGroupKey, group);
    }

    static bool IsAnnounced(int group) => Holder.newBuildSkin == group && Prefs.GetInt(AnnouncedGroupKey) != group;

    HashSet<int>? TargetsOfChange(int before, int after) =>
        before == after || new[] { before, after }.Any(skin => skin != 0 && !townSkinTable.ContainsKey(skin))
            ? null
            : GetTownSkinData(after != 0 ? after : before).unitIndexHash;
}
