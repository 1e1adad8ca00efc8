/*
 * Builds package tables from one real row and checks how LocalJsonCallManager sorts them into
 * GameDataManager's lists. Package copies row 301 under another index and kind, Packages turns
 * such rows into a named table, and a Stage serves it to the loader. Thread_GetPackageData has to
 * run before the shop tabs and the fixed-charge list are read, since both draw on the packages
 * held. A table with a bad row must leave the packages already held untouched.
 */
using System.Text.Json.Nodes;
using Mewbury.Client.Shop;

namespace Mewbury.Tests.Client.Data;

/// <summary>The package table with rows of its own making, for the kinds and products that the game's rows lack.</summary>
public sealed class PackageTableTests
{
    static LocalJsonCallManager Loader => LocalJsonCallManager.Instance;
    static GameDataManager Holder => GameDataManager.Instance;

    /// <summary>
    /// One product of kind 40. It is given to two packages of different kinds to show that the kind
    /// decides whether it switches the adverts off.
    /// </summary>
    const string NoAdsPass = "[[40, 1, 1]]";

    /// <summary>A store package of the game's table, under another index and kind.</summary>
    static JsonObject Package(int index, ePackageSubType kind, string? products = null, int limit = 0)
    {
        // A JsonNode can have one parent, and this row belongs to the parsed array. DeepClone
        // detaches it so that Packages can put it into a new array. Single fails at once if row
        // 301 is missing or doubled.
        var row = JsonNode
            .Parse(Shelf.Tables()["packageData"])!
            .AsArray()
            .Single(row => (int)row!["index"]! == 301)!
            .DeepClone()
            .AsObject();
        (row["index"], row["package_type"], row["billing_index"], row["limit"]) = (index, (int)kind, index, limit);
        // Without products of its own, the copy keeps those of row 301.
        if (products != null)
            row["package_product"] = JsonNode.Parse(products);
        return row;
    }

    static (string, string) Packages(params JsonObject[] rows) =>
        ("packageData", new JsonArray([.. rows]).ToJsonString());

    [Fact]
    public void Products_kinds_and_tabs_follow_each_packages_type()
    {
        using var stage = new Stage().WithTables(
            Packages(
                Package(500, ePackageSubType.ad, "[[12, 3001, 4], [1, 0, 500], [0, 5, 5]]"),
                Package(901, ePackageSubType.battlepass),
                Package(902, ePackageSubType.battlepass),
                Package(401, ePackageSubType.fixedcharged, NoAdsPass),
                Package(301, ePackageSubType.pacakge, NoAdsPass),
                Package(2101, ePackageSubType.dailygift)
            ),
            (
                "shoptab",
                """[[1, "a", 1, 1, 1, [500], 1, 99, [1]], [2, "b", 6, 1, 2, [301], 1, 99, [2]], [3, "c", 1, 1, 3, [7], 1, 99, [3]]]"""
            )
        );
        stage.Load(loader => loader.Thread_GetPackageData());

        // For a GradedCharacter the third number is the grade and the amount stays 0; for gold it
        // is the amount and the grade stays 0. The product of kind 0 is dropped, so three entries
        // become two.
        Assert.True(
            Holder.gAllPackageDataDic[500].packageProduct
                is [
                    {
                        reward_kind: e_RewardType.GradedCharacter,
                        reward_value: 3001,
                        reward_grade: 4,
                        reward_amount: 0
                    },
                    { reward_kind: e_RewardType.Gold, reward_amount: 500, reward_grade: 0 },
                ]
        );
        // Of two battle passes the later row is the one held.
        Assert.Equal(902, Holder.bpPayInfo.index);
        Assert.True(Holder.gAllPackageDataDic[401].noAdsState);
        Assert.False(Holder.gAllPackageDataDic[301].noAdsState);
        // The shop's list takes the kinds ad and pacakge, in the order of the table; passes, fixed
        // charges and daily gifts stay out.
        Assert.Equal([500, 301], Holder.cashShopPackageList.Select(package => package.index));

        Loader.GetShopTapData();
        // Tab 1 gets the store's kind although its package 500 is of kind ad. Tab 2 has 6 in its
        // third column and gets none. Tab 3 matches tab 1 in that column but names package 7,
        // which has no row, and so keeps 0.
        Assert.Equal(
            [ePackageSubType.pacakge, ePackageSubType.none, 0],
            Holder.gShopTapDataList.Select(tab => tab.subtype)
        );

        Loader.GetFixedChargeDataChange();
        // Daily gifts are listed together with the fixed charges.
        Assert.Equal([401, 2101], Holder.gFixedChargePackge.fixedChargeList.Select(package => package.index));

        // The quick form knows only the store's own packages apart.
        Loader.GetPackageData();
        Assert.Equal([301], Holder.cashShopPackageList.Select(package => package.index));
        // Package 500 is found here because its kind is ad, whereas Thread_GetPackageData counted
        // it among the shop's packages.
        Assert.Equal([500, 901, 902, 401, 2101], Holder._packageAllData.Keys);
    }

    /// <summary>
    /// In the first case both rows have index 301. In the second the indexes differ, and the limit
    /// of 1 on package 302 is what makes the table fail.
    /// </summary>
    [Theory]
    [InlineData(301, 0)]
    [InlineData(302, 1)]
    public void A_repeated_index_or_an_open_limit_fails_the_table_and_keeps_every_package(int second, int limit)
    {
        using var stage = new Stage().WithTables();
        stage.Load(loader => loader.Thread_GetPackageData());
        // A copy, so that a change made to the manager's list in place would show in the
        // comparison.
        var held = Holder.gAllPackageDataList.ToList();
        stage.WithTables(
            Packages(Package(301, ePackageSubType.pacakge), Package(second, ePackageSubType.pacakge, limit: limit))
        );
        stage.Expect("packageData");

        stage.Load(loader => loader.Thread_GetPackageData());

        Assert.Equal(held, Holder.gAllPackageDataList);
    }
}
