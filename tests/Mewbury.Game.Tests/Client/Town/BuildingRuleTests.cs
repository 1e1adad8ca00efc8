using Mewbury.Client.App;
using Mewbury.Client.Data;
using Mewbury.Client.Player;
using Mewbury.Client.Town;
using Mewbury.Client.UI;
using Mewbury.Content;
using Mewbury.Contract;

namespace Mewbury.Tests.Client.Town;

public sealed class BuildingRuleTests
{
    [Fact]
    public void A_lab_helps_the_groups_in_its_range_while_its_cat_works()
    {
        using var player = Play.As(Saves.YoungTown);
        var buffs = TownBuffManager.Instance;
        var work = LabHelp.Start(player, groupBase: 100, group: 102);
        Assert.Equal(
            [0, 90, 90, 0],
            Enumerable.Range(100, 4).Select(group => buffs.Is_Active_ReduceTime_Pro(group, 600))
        );
        Assert.Equal(2, buffs.Is_Active_ExpAdd(101, 0, 0, exp: 11));
        buffs.cur_UserBuffLabWorkList["lab"] = work with { work_state = LabPhase.Complete };
        Assert.Equal(0, buffs.Is_Active_ReduceTime_Pro(101, 600));
        LabHelp.End(player);
    }

    [Fact]
    public void A_sale_holds_within_its_dates_or_for_good_when_it_has_no_end()
    {
        using var player = Play.As(Saves.YoungTown);
        var package = new s_PackageData { cost_value = 125, saleRate = 50 };
        Assert.Equal(62, CastleOffers.Price(package));
        Assert.Equal(62, CastleOffers.Price(package with { endSaleTime = DateTime.MaxValue }));
        Assert.Equal(125, CastleOffers.Price(package with { endSaleTime = DateTime.UnixEpoch }));
    }

    [Fact]
    public void A_unit_priced_in_gold_and_gems_is_not_taken_into_edit_mode_without_the_gems()
    {
        using var player = Play.As(Saves.YoungTown);
        var row = FieldUnitManager.Instance.GetFieldUnitShopData_DB(Buildings.TulipPot.Index)!;
        Assert.True(row.NextGold > 0 && player.Gold >= row.NextGold);
        row.build_cash = int.MaxValue;
        player.Browse(Buildings.TulipPot);
        player.Tap(Buildings.TulipPot.Name);
        player.Wait(0.5f);
        Assert.True(UiManager.Instance.IsShown(e_UiPanel.PopupLackGoldCash));
        Assert.False(StateManager.Instance.activeFieldEditState);
    }

    [Fact]
    public void A_bill_asks_gems_for_what_is_missing_only()
    {
        using var player = Play.As(Saves.GrownTown);
        var bill = new UpgradeBill(player.Unit(Buildings.Warehouse));
        Assert.Equal([5, 5], bill.Missing.Select(item => item.value));
        Assert.Equal(
            bill.Missing.Sum(item => 5 * GameDataManager.Instance.MaterialDataByIndex(item.index).cash),
            bill.Gems
        );
        Assert.False(bill.LacksGold);
        Assert.Empty(new UpgradeBill(player.Unit(Buildings.FarmLab)).Missing);
    }

    [Fact]
    public void A_season_decoration_is_out_of_season_before_and_after_its_dates_only()
    {
        using var player = Play.As(Saves.YoungTown);
        var row = FieldUnitManager.Instance.GetFieldUnitShopData_DB(Buildings.TulipPot.Index)!;
        var now = GameTimeManager.Instance.g_ServerTime;
        row.unitAttType = eFieldUnitAttType.PERIOD;
        foreach (
            var (start, end, isOver) in new[]
            {
                (now.AddDays(1), now.AddDays(2), true),
                (now.AddDays(-2), now.AddDays(-1), true),
                (now.AddDays(-1), now.AddDays(1), false),
            }
        )
        {
            (row.seasonBuildStartTimeDate, row.seasonBuildEndTimeDate) = (start, end);
            player.Browse(Buildings.TulipPot);
            Assert.Equal(isOver, player.Sees("Out of season"));
            player.Back();
            player.Wait(0.5f);
        }
    }

    [Fact]
    public void Every_castle_level_s_unlocks_have_a_tile_on_the_castle_screen_and_on_the_level_up_popup()
    {
        using var player = Play.As(Saves.GrownTown);
        for (var level = 1; level <= player.Unit(Buildings.Castle).upgrade_max_level + 1; level++)
        {
            var (publicBuildings, labs, visitors) = (
                UIPanelCastleUpgradeBuildInfo.BuildingsOf(eFieldUnitAttType.PUBLIC_BUILDING, level).Count(),
                UIPanelCastleUpgradeBuildInfo.BuildingsOf(eFieldUnitAttType.LAB, level).Count(),
                UIPanelCastleUpgradeBuildInfo.VisitorsOf(level).Count()
            );
            Assert.InRange(publicBuildings, 0, UICastleUpgrade.PublicTiles);
            Assert.InRange(labs, 0, UICastleUpgrade.LabTiles);
            Assert.InRange(visitors, 0, UICastleUpgrade.VisitorTiles);
            Assert.InRange(publicBuildings + labs + visitors, 0, UIBuildLevelUpPopup.CastleTiles);
        }
    }
}
