using Mewbury.Content;

namespace Mewbury.Driver;

public sealed partial class Player
{
    /// <summary>
    /// Opens the raid screen from the guild hall's raid floor, and waits for its stages. When the guild's screen is
    /// open already, as after the raid's back key, its floor is tapped again.
    /// </summary>
    public UIPanelGuildRaid OpenRaid()
    {
        if (!UiManager.Instance.IsShown(e_UiPanel.GuildMain))
            Visit<UIPanelGuildMainScript>(Buildings.GuildHall, e_UiPanel.GuildMain);
        Until(() => RaidFloor() is not null, "the raid floor");
        Tap(RaidFloor()!.gEnterBtnObj);
        Until(() => UiManager.Instance.IsShown(e_UiPanel.GuildRaid), "the raid screen");
        Until(
            () => QzGuildManager.Instance.gGuildRaidStageServerDataList.Count == RaidTables.Stages.Length,
            "the stages"
        );
        Wait(1);
        return UiManager.Instance.Shown<UIPanelGuildRaid>(e_UiPanel.GuildRaid)!;
    }

    static GuildFloorHPrefabScript? RaidFloor() =>
        UiManager
            .Instance.Shown<UIPanelGuildMainScript>(e_UiPanel.GuildMain)
            ?.Node.AllInChildren<GuildFloorHPrefabScript>()
            .FirstOrDefault(floor => floor.FloorIndex == UIPanelGuildRaid.RaidFloor && floor.Node.IsActiveInTree);

    /// <summary>The cats away on a guild raid: where, and until when they rest.</summary>
    [Compared]
    object RaidParties() =>
        UserDataManager
            .Instance.userHeroAllData.Where(cat => cat.raidStageIdx != 0)
            .OrderBy(cat => cat.index)
            .Select(cat => new
            {
                cat.index,
                cat.raidStageIdx,
                cat.raidCoolTime,
            })
            .ToList();
}
