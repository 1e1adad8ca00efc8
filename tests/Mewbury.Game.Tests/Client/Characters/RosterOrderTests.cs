/*
 * Checks the order in which the cat roster lists its cats. The sorts and the work filters are
 * tested directly on hand-made cats, without a game. The other tests open the roster in a running
 * game and check how its grid cuts the list into columns and which cats lead the list whatever the
 * sort. Expected orders are compared as cat ids, which Ids and the Cat helper keep short.
 */
using Mewbury.Client.Characters;

namespace Mewbury.Tests.Client.Characters;

public class RosterOrderTests
{
    // Cats by roster id: rarity, grade and whether they work at a building.
    static readonly s_UserHeroData[] Cats =
    [
        Cat(1, rare: 1, grade: 6, working: false),
        Cat(2, rare: 2, grade: 3, working: false),
        Cat(3, rare: 2, grade: 3, working: true),
        Cat(4, rare: 3, grade: 1, working: false),
        Cat(5, rare: 1, grade: 3, working: true),
    ];

    /// <summary>
    /// Ties go to the higher value of the other key in both directions. In GradeAscSort cat 4 leads
    /// with grade 1; cats 2, 3 and 5 share grade 3, where rarity 2 beats rarity 1, and cat 3
    /// precedes cat 2 because it works; cat 1 with grade 6 ends the list.
    /// </summary>
    public static TheoryData<string, int[]> Orders =>
        new()
        {
            { nameof(UIPanelCatManager.GradeAscSort), [4, 3, 2, 5, 1] },
            { nameof(UIPanelCatManager.GradeDesSort), [1, 3, 2, 5, 4] },
            { nameof(UIPanelCatManager.RareAscSort), [1, 5, 3, 2, 4] },
            { nameof(UIPanelCatManager.RareDesSort), [4, 3, 2, 1, 5] },
            { nameof(UIPanelCatManager.IdxSort), [1, 2, 3, 4, 5] },
        };

    [Theory]
    [MemberData(nameof(Orders))]
    public void Each_sort_breaks_ties_by_the_other_key_and_then_puts_working_cats_first(string sort, int[] ids)
    {
        // The sort is found by name, so it must stay a public static method that takes two cats
        // and returns an int.
        var comparison = typeof(UIPanelCatManager).GetMethod(sort)!.CreateDelegate<Comparison<s_UserHeroData>>();
        // List.Sort is not stable, so the comparison has to settle each tie itself. The list is a
        // copy, which leaves the shared array in its order.
        List<s_UserHeroData> cats = [.. Cats.Reverse()];
        cats.Sort(comparison);
        Assert.Equal(ids, cats.Select(cat => cat.index));
    }

    /// <summary>
    /// The two filters are not opposites: a cat in its house fails both, so one cannot be replaced
    /// by negating the other.
    /// </summary>
    [Theory]
    [InlineData(HeroUse.Free, false, true)]
    [InlineData(HeroUse.Expedition, true, false)]
    [InlineData(HeroUse.Lab, false, true)]
    [InlineData(HeroUse.Production, true, false)]
    [InlineData(HeroUse.House, false, false)]
    public void A_cat_in_its_house_is_neither_working_nor_resting(int use, bool working, bool resting)
    {
        var cat = Cat(1, 1, 1, false);
        cat.useHero = use;
        Assert.Equal(
            (working, resting),
            (UIPanelCatManager.GetFilteredCatWork(cat), UIPanelCatManager.GetFilteredCatRest(cat))
        );
    }

    /// <summary>
    /// A working cat gets a workplace index of its own, such as 103 for cat 3, and 0 stands for no
    /// workplace.
    /// </summary>
    static s_UserHeroData Cat(int id, int rare, int grade, bool working) =>
        new()
        {
            index = id,
            rare = rare,
            grade = grade,
            useWorkPlaceIndex = working ? 100 + id : 0,
        };

    [Fact]
    public void The_roster_opened_again_shows_its_groups_in_order_and_its_grid_cuts_any_list_into_columns_of_four()
    {
        using var player = Play.As(Saves.GrownTown);
        var user = UserDataManager.Instance;
        // The second round repeats all the checks on a roster that has been closed once.
        for (var round = 0; round < 2; round++)
        {
            player.Tap("Cats");
            var roster = UIPanelCatManager.Get();
            var grid = roster.wrapContent;
            Assert.Equal(user.userHeroAllData.Count, roster.gUserHeroList.Count);
            Assert.Equal(Ids(roster.gUserHeroList), Ids(grid.gUserHeroDataListList.SelectMany(column => column)));
            var shown = roster.gUserHeroList.ToList();
            // The list shrinks, grows, empties and fills again, so columns left from a longer list
            // would show. Ten cats give counts of 10, 5, 9, 0 and 10; ten make columns of 4, 4 and
            // 2, and none make no column.
            foreach (var count in (ReadOnlySpan<int>)[shown.Count, shown.Count / 2, shown.Count - 1, 0, shown.Count])
            {
                grid.UpdateWrapContent(shown.GetRange(0, count), rewind: false);
                Assert.Equal(
                    shown.Take(count).Chunk(CatManagerWrapContent.gChildCount).Select(Ids),
                    grid.gUserHeroDataListList.Select(Ids)
                );
            }
            grid.UpdateWrapContent(roster.gUserHeroList, rewind: false);
            player.BackOut();
        }
    }

    [Theory]
    [InlineData(0)]
    [InlineData(3)]
    public void New_cats_ready_to_evolve_lead_then_new_ones_by_id_then_those_ready_to_evolve_whatever_the_sort(int sort)
    {
        using var player = Play.As(Saves.CatTown);
        var roster = player.OpenRoster();
        var (user, data) = (UserDataManager.Instance, GameDataManager.Instance);
        player.Wait(1);
        // Evolving costs gold and a material, so both are given first; otherwise no cat would
        // count as ready.
        user.AddGold(data.catRareUpgradeGoldList[0], update: true);
        data.InsertMaterialInven(data.gCatUpgradeMtrlIdx, data.gCatEvolMtrlList[0]);
        var cats = user.userHeroAllData;
        // Roles are dealt by ascending id: the first, third and fifth cats are new, the third and
        // fourth can evolve. The save must hold at least five cats.
        var ids = Ids(cats.OrderBy(cat => cat.index));
        for (var i = 0; i < cats.Count; i++)
        {
            int id = cats[i].index;
            bool isNew = id == ids[0] || id == ids[2] || id == ids[4];
            bool evolves = id == ids[2] || id == ids[3];
            // The with expression makes a changed copy, so it has to be stored back at its index.
            cats[i] = cats[i] with { get_new = isNew, rare = evolves ? 1 : 2, grade = evolves ? CatRules.TopGrade : 1 };
        }

        roster.OnClickPopupListButton(sort);

        // The third cat leads as both new and ready, then come the other new ones by id, then the
        // one that is only ready. The rest depends on the sort, so just four are compared.
        Assert.Equal([ids[2], ids[0], ids[4], ids[3]], roster.gUserHeroList.Take(4).Select(cat => cat.index));
        player.Abandon();
    }

    static List<int> Ids(IEnumerable<s_UserHeroData> cats) => [.. cats.Select(cat => cat.index)];
}
