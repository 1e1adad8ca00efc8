/*
 * Plays through using up costumes as material for another costume, in growth and in evolution, and
 * checks the refusal of a costume that a cat wears. Both tests start from the same save and reach
 * the growth screen through OpenGrowth. They pick materials by tapping the button that Cell finds,
 * then compare the screen's totals and the player's gold with values worked out from Owned and the
 * game's price tables.
 */
using Mewbury.Client.Characters;

namespace Mewbury.Tests.Journeys;

public class MaterialCostumeJourneys
{
    const int Sunhat = 2;
    const int SailorsCap = 3;
    const int FlowerCrown = 4;
    const int SunnyShades = 7;
    const int KnittedScarf = 12;

    static GameDataManager Data => GameDataManager.Instance;

    [Fact]
    public void A_costume_grows_with_two_others_and_one_evolves_with_another_which_are_used_up()
    {
        using var player = Play.As(Saves.MaterialCostumeTown);
        var growth = OpenGrowth(player);
        // Before worn costumes are asked for, the list holds just those of rarity 1 that no cat
        // wears, as equipCatGUID is 0 for an unworn one.
        Assert.DoesNotContain(growth.gShowItemDataList, costume => costume.rarity != 1 || costume.equipCatGUID != 0);
        var materials = (int[])[SailorsCap, KnittedScarf];
        foreach (int material in materials)
            player.Tap(Cell(growth, material));
        var gold = Data.costumeNormalGradeUpgradeGoldList;
        // Grades count from 1 and the list from 0, so a grade 1 material costs entry 0 and a grade
        // 3 one entry 2.
        int Price(int guid) => gold[Owned(player, guid)!.Value.grade - 1];
        // The sums are taken while the materials are still owned; afterwards Owned gives null and
        // reading its Value would throw. A grade 1 sunhat fed a grade 1 and a grade 2 costume
        // should reach 1 + 3 = 4.
        int stars = materials.Sum(guid => Owned(player, guid)!.Value.grade);
        int grown = Owned(player, Sunhat)!.Value.grade + stars;
        int price = materials.Sum(Price);
        Assert.Equal((price, stars), (growth.gUpgradeGoldAmount, growth.gUpgradeGradeAmount));
        // Chosen materials fill the cost list in tapping order, so index 1 is the scarf; tapping
        // it there takes it out, leaving the cap's share of both totals.
        player.Tap(growth.gCostumeUpgradeCostList[1].itemBtn);
        Assert.Equal(
            (Price(SailorsCap), stars - Owned(player, KnittedScarf)!.Value.grade),
            (growth.gUpgradeGoldAmount, growth.gUpgradeGradeAmount)
        );
        // The scarf goes back in, so that the full price applies again.
        player.Tap(Cell(growth, KnittedScarf));
        long held = player.Gold;
        player.Tap("GrowWithThese");
        player.Tap("ConfirmMaterials");
        Assert.Equal(held - price, player.Gold);
        Assert.All(materials, guid => Assert.Null(Owned(player, guid)));
        player.Until(() => Owned(player, Sunhat)?.grade == grown, "the sunhat has grown", 10);
        player.Until(() => !growth.gIsProductioning, "the stars have come", 10);
        player.Back();
        player.Until(
            () => player.Screen<UIPanelEquipCostumeProfile>().gAcceDBData.grade == grown,
            "the profile shows it"
        );
        player.Back();

        player.OpenCostume(FlowerCrown);
        player.Tap("Evolve");
        var evolution = CostumeEvolPopup.NAGet()!.MaterialScreen;
        evolution.StartUI(AccessoryManager.Instance.gAcceDBDataDic[FlowerCrown], false);
        Assert.Equal([SunnyShades], evolution.gShowItemDataList.Select(costume => costume.guid));
        player.Tap(Cell(evolution, SunnyShades));
        held = player.Gold;
        player.Tap("EvolveWithThis");
        player.Tap("ConfirmMaterials");
        player.Until(() => !UiManager.Instance.IsShown(e_UiPanel.CostumeEvolution), "the evolution is over", 10);
        Assert.Equal(held - Data.costumeRareUpgradeGoldList[1], player.Gold);
        Assert.Equal((3, 1), (Owned(player, FlowerCrown)!.Value.rarity, Owned(player, FlowerCrown)!.Value.grade));
        Assert.Null(Owned(player, SunnyShades));
        player.Restart();
    }

    [Fact]
    public void A_costume_that_a_cat_wears_is_listed_on_request_but_is_not_used_up()
    {
        using var player = Play.As(Saves.MaterialCostumeTown);
        var growth = OpenGrowth(player);
        player.Tap("ShowWorn");
        // First throws when no worn costume is listed, so this also proves that the request took
        // effect.
        var worn = growth.gShowItemDataList.First(costume => costume.equipCatGUID != 0);
        player.Tap(Cell(growth, worn.guid));
        Assert.Empty(growth.gSelectedItemDataList);
        Assert.Equal(
            Lang.Text(Texts.CostumeMaterialWorn),
            growth.Node.FindDeep("Toast")!.AllInChildren<Label>()[0].Text
        );
        player.Back();
        player.Back();
        player.Back();
    }

    /// <summary>
    /// The sunhat's growth with other costumes, over its profile's growth popup. No button leads to these screens, so
    /// each is started in code in place of the popup that shares its panel.
    /// </summary>
    internal static UIPanelCostumeGrow OpenGrowth(Player player)
    {
        player.OpenCostumes();
        player.OpenCostume(Sunhat);
        player.Tap("Grow");
        var growth = CostumeGrowPopup.NAGet()!.MaterialScreen;
        growth.StartUI(AccessoryManager.Instance.gAcceDBDataDic[Sunhat], false);
        return growth;
    }

    internal static Node Cell(CostumeMaterialScreen screen, int guid) =>
        screen
            .gWrapContent.Node.AllInChildren<CostumeMaterialItem>()
            .Single(cell => cell.gAcceDBData.guid == guid)
            .gCostumeBtn.Node;

    /// <summary>
    /// The cast to a nullable lets FirstOrDefault give null for a costume no longer owned; without
    /// it the struct's default would come back and pass for an owned one.
    /// </summary>
    static sAccessoryDBData? Owned(Player player, int guid) =>
        player
            .OwnedCostumes.Where(costume => costume.guid == guid)
            .Select(costume => (sAccessoryDBData?)costume)
            .FirstOrDefault();
}
