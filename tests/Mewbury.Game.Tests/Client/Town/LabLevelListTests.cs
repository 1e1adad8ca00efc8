/*
 * Opens the farm lab's panel on a grown town and compares each row of its list with the level data
 * held by TownBuffManager, then refills one row by hand to check the empty case.
 */
using Mewbury.Content;

namespace Mewbury.Tests.Client.Town;

/// <summary>The list of a lab's levels: what each helps, and a lock over those above the lab's own level.</summary>
public sealed class LabLevelListTests
{
    [Fact]
    public void A_farm_lab_lists_a_row_a_level_with_its_crops_and_locks_the_levels_above_its_own()
    {
        using var player = Play.As(Saves.GrownCatTown);
        var unit = player.Unit(Buildings.FarmLab);
        var lab = UiManager.Instance.Open<UIPanelLabScript>(e_UiPanel.Lab);
        lab.StartUIPanelLab(unit);
        player.Wait(1);

        var levels = TownBuffManager.Instance.cur_BuffUnitList;
        Assert.Equal(Enumerable.Range(1, unit.upgrade_max_level), levels.Select(level => level.level));
        var rows = lab.Node.AllInChildren<UILabBuffUnitGroup>().OrderBy(row => row._LabLevelGroupUnit.level).ToList();
        Assert.True(rows.Count > 1, "the list shows more than its first level");
        foreach (var row in rows)
        {
            var level = row._LabLevelGroupUnit;
            // Only the first three fields of a level are expected as tiles, in the order of its
            // unit list.
            var crops = level
                .unitList.Take(3)
                .Select(field => GameDataManager.Instance.MaterialDataByFarmUnitIndex(field).name);
            Assert.Equal(crops, Shown(row).Select(tile => tile.Title.Text));
            // The lab's own level is open: a level 2 lab locks 3 and up.
            bool isLocked = level.level > unit.level;
            Assert.Equal(isLocked, row.lockGObj.IsActive);
            if (isLocked)
                Assert.Equal(
                    Lang.Text(Texts.LabLevelLock, Lang.Text(Texts.LevelShort, level.level)),
                    row.lockInfoLabel.Text
                );
        }

        // Makes sure the save exercises the locked branch above, which a fully grown lab would
        // skip.
        Assert.Contains(rows, row => row.lockGObj.IsActive);

        // A level that helps nothing shows an empty row.
        rows[0].itemSet(new(2, rows[0]._LabLevelGroupUnit.group, []), 2);
        Assert.Empty(Shown(rows[0]));
        Assert.False(rows[0].lockGObj.IsActive);
    }

    /// <summary>
    /// Hidden tiles are left out, so an emptied row counts as having none.
    /// </summary>
    static IEnumerable<UILabBuffUnit> Shown(UILabBuffUnitGroup row) =>
        row.Node.AllInChildren<UILabBuffUnit>().Where(tile => tile.Node.IsActiveInTree);
}
