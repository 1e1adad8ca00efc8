/*
 * Fills the skin tables of the shared TownSkinManager by hand on a bare Stage and checks what its
 * queries answer. One test covers the lists for the shop, the other the skin worn by each building
 * kind. The tables are set before any query, and the second test also calls InitTownSkinUserInfo
 * before the first change of skin.
 */
namespace Mewbury.Tests.Client.Town;

/// <summary>What the town skin manager lists for the shop and which skin each kind of building wears.</summary>
public sealed class TownSkinTests
{
    const int Cottage = 101;
    const int Lodge = 102;

    /// <summary>
    /// Each row fits both Cottage and Lodge, so one change of skin must show on two kinds.
    /// </summary>
    static s_TownSkinData Skin(int index, int group, int sellOff, int priority, bool releaseOption = false) =>
        new()
        {
            index = index,
            group = group,
            sellOff = sellOff,
            sortingPriority = priority,
            releaseOption = releaseOption,
            unitIndexHash = [Cottage, Lodge],
        };

    static s_TownSkinGroupUIData Group(int index, int priority) => new() { index = index, sortingPriority = priority };

    [Fact]
    public void The_shop_lists_listed_skins_by_priority_and_each_group_that_has_one_once()
    {
        using var stage = new Stage();
        var skins = TownSkinManager.Instance;
        // Priorities run against the index order in group 10, so table order cannot give the
        // expected list. A locked skin is still listed, while sellOff 0 keeps skin 3 out.
        skins.TownSkinTable = new()
        {
            [1] = Skin(1, group: 10, sellOff: TownSkinManager.Buyable, priority: 5),
            [2] = Skin(2, group: 10, sellOff: TownSkinManager.Locked, priority: 1),
            [3] = Skin(3, group: 20, sellOff: 0, priority: 0),
            [4] = Skin(4, group: 30, sellOff: TownSkinManager.Buyable, priority: 5),
        };
        skins.TownSkinGroupUITable = new()
        {
            [10] = Group(10, 2),
            [20] = Group(20, 0),
            [30] = Group(30, 1),
        };

        Assert.Equal([2, 1], skins.GetSaleTownSkinDataListBySkinGroup(10).Select(skin => skin.index));
        Assert.Empty(skins.GetSaleTownSkinDataListBySkinGroup(20));
        // Group 20 has the lowest priority number and would lead if its one skin were listed. Of
        // the rest 30 (1) precedes 10 (2), and 10 appears once although it has two skins.
        Assert.Equal([30, 10], skins.GetSaleTownSkinGroupUIDataList().Select(group => group.index));
        // An index missing from the table gets a default row with index 0 and cost type 1, not
        // null.
        Assert.Equal(
            (0, 1, ""),
            (skins.GetTownSkinData(77).index, skins.GetTownSkinData(77).costType, skins.GetTownSkinData(77).modelName)
        );
    }

    [Fact]
    public void Wearing_a_skin_names_it_for_each_of_its_kinds_and_taking_it_off_names_none()
    {
        using var stage = new Stage();
        var skins = TownSkinManager.Instance;
        skins.TownSkinTable = new()
        {
            [1] = Skin(1, group: 10, sellOff: TownSkinManager.Buyable, priority: 0),
            [2] = Skin(2, group: 10, sellOff: TownSkinManager.Buyable, priority: 0, releaseOption: true),
        };
        skins.InitTownSkinUserInfo();

        // The arguments are the skin taken off and the skin put on, with 0 for none.
        skins.UpdateCurTownSkinIndex(0, 1);
        Assert.Equal((1, 1), (skins.GetCurTownSkinIndex(Cottage), skins.GetCurTownSkinIndex(Lodge)));
        Assert.True(skins.IsUseTownSkinBySkinIndex(1));

        // Skin 99 is not in the table, so the change is ignored and skin 1 stays on.
        skins.UpdateCurTownSkinIndex(0, 99);
        Assert.Equal(1, skins.GetCurTownSkinIndex(Cottage));

        skins.UpdateCurTownSkinIndex(1, 0);
        Assert.Equal((0, 0), (skins.GetCurTownSkinIndex(Cottage), skins.GetCurTownSkinIndex(Lodge)));
        Assert.False(skins.IsUseTownSkinBySkinIndex(1) || skins.IsUseTownSkinBySkinIndex(0));

        // Only skin 1 answers false: it is in the table without releaseOption. No skin, an unknown
        // skin and one with releaseOption set answer true.
        Assert.Equal(
            (true, true, false, true),
            (
                skins.IsCreateDefaultTownSkin(0),
                skins.IsCreateDefaultTownSkin(99),
                skins.IsCreateDefaultTownSkin(1),
                skins.IsCreateDefaultTownSkin(2)
            )
        );
    }
}
