/*
 * Checks the comparisons that put the building shop's cards in order, for buildings and for
 * visitors. The building test goes through Sorted, which turns short tuples into shop rows, sorts
 * them and hands back their indexes, so an expected order reads as a list of numbers. The visitor
 * test sorts its own list, because that comparison also looks up each visitor's castle level and
 * grade steps in CitizenManager, which has to be filled first.
 */
using Mewbury.Client.Characters;

namespace Mewbury.Tests.Client.Town;

/// <summary>The orders in which the tabs of the building shop list their cards.</summary>
public sealed class BuildingListOrderTests : IDisposable
{
    readonly Stage stage = new();

    public BuildingListOrderTests() => stage.Attend();

    public void Dispose() => stage.Dispose();

    static List<int> Sorted(Comparison<FieldUnitShopData_DB> order, params (int Index, int Level, int Castle)[] rows)
    {
        var list = rows.Select(row => new FieldUnitShopData_DB
            {
                unit_index = row.Index,
                user_lv = row.Level,
                castle_lv = row.Castle,
            })
            .ToList();
        // List.Sort is not stable, so rows that tie in a comparison could come out in either
        // order; a comparison has to settle ties itself for these expectations to hold.
        list.Sort(order);
        return [.. list.Select(row => row.unit_index)];
    }

    [Fact]
    public void Buildings_follow_their_level_and_public_ones_their_castle_level_first()
    {
        // Buildings 12 and 7 share level 3, so the lower index leads although 12 was given first;
        // 40 follows with level 5.
        Assert.Equal([7, 12, 40], Sorted(FieldUnitManager.CompareByLevelLow, (40, 5, 0), (12, 3, 0), (7, 3, 0)));
        // Castle level 1 puts 3 and 2 ahead of 1, and between those two level 4 comes before level
        // 9.
        Assert.Equal([3, 2, 1], Sorted(BuildingScroll.CompareByCastleLevelLow, (1, 9, 2), (2, 9, 1), (3, 4, 1)));
    }

    [Fact]
    public void Visitors_bought_lead_those_ready_to_grade_up_first_and_those_in_town_last_of_them()
    {
        // A visitor of grade 1 is measured against the first step: visitor 3 has come 2 times of 2
        // and is ready, visitor 5 only once.
        s_VipGradeData[] grades = [new() { up_count = 2 }, new() { up_count = 5 }];
        CitizenManager.Instance.vipInfoDataList =
        [
            new() { index = 1, castle_lv = 3 },
            new() { index = 2, castle_lv = 1 },
            new()
            {
                index = 3,
                castle_lv = 2,
                grade_data = grades,
            },
            new()
            {
                index = 4,
                castle_lv = 2,
                grade_data = grades,
            },
            new()
            {
                index = 5,
                castle_lv = 4,
                grade_data = grades,
            },
        ];
        List<s_VipData> visitors =
        [
            new() { vip_index = 1 },
            new()
            {
                vip_index = 4,
                vip_guid = 40,
                vip_grade = 2,
                is_Create = true,
            },
            new() { vip_index = 2 },
            new()
            {
                vip_index = 5,
                vip_guid = 50,
                vip_grade = 1,
                vip_get_count = 1,
            },
            new()
            {
                vip_index = 3,
                vip_guid = 30,
                vip_grade = 1,
                vip_get_count = 2,
                is_Create = true,
            },
        ];
        visitors.Sort(BuildingScroll.CompareVipCitizenByBuy);
        // Visitor 3 leads although it is in town, since being ready outranks that. Neither 5 nor 4
        // is ready, and 4 stands in town, so it comes after 5 despite its lower castle level. The
        // two not bought follow by castle level, 1 before 3.
        Assert.Equal([3, 5, 4, 2, 1], visitors.Select(visitor => visitor.vip_index));
    }
}
