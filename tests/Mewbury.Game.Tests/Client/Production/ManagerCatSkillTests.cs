using Mewbury.Client.Production;

namespace Mewbury.Tests.Client.Production;

/// <summary>The skills of a building's cat, on its card and on the confirmation that puts it to work.</summary>
public sealed class ManagerCatSkillTests
{
    const int Bakery = 40;
    const int OtherBuilding = 7;
    const int Expedition = 6;

    const int ForBakery = 1;
    const int ForAny = 2;
    const int ForTrips = 3;
    const int ForOther = 4;

    /// <summary>
    /// A cat has a skill open for each step of its rarity; of those, a skill for expeditions or for another building
    /// is left off, and with none left the card says that no skill serves this work.
    /// </summary>
    [Theory]
    [InlineData(1, new[] { ForBakery, ForAny, ForAny }, new[] { ForBakery })]
    [InlineData(2, new[] { ForOther, ForAny, ForBakery }, new[] { ForAny })]
    [InlineData(3, new[] { ForTrips, ForBakery, ForOther }, new[] { ForBakery })]
    [InlineData(3, new[] { ForBakery, ForAny }, new[] { ForBakery, ForAny })]
    [InlineData(2, new[] { ForOther, ForTrips, ForBakery }, new int[0])]
    [InlineData(3, new int[0], new int[0])]
    public void The_card_lists_the_open_skills_that_serve_its_building(int rarity, int[] skills, int[] listed)
    {
        using var stage = StageWithSkills();
        var card = ManagerCatCard.Build(() => { }, () => { });
        Kit.Screen(card.Node).Node.SetParent(UiRoot.Current);
        card.Show(Cat(rarity, skills), new FieldUnit { unit_index = Bakery });
        stage.Step();

        int[] types = [.. listed.Select(skill => GameDataManager.Instance.GetSkillAllDataByIndex(skill).type)];
        Assert.Equal(types, card.BuffSkillTypes);
        Assert.Equal(listed.Length == 0, Controls.ShownTexts().Contains(Lang.Text(Texts.NoSkillForThisWork)));
    }

    /// <summary>The confirmation lists every skill of the cat, whatever it serves; those beyond its rarity are locked.</summary>
    [Fact]
    public void The_confirmation_lists_each_skill_of_the_cat_and_locks_those_beyond_its_rarity()
    {
        using var stage = StageWithSkills();
        var side = CatComparison.Build(Texts.ManagerNext, Tone.Go);
        Kit.Screen(side.Node).Node.SetParent(UiRoot.Current);
        var rows = side.SkillRows;

        UIPopupV3HeroSelect.SetBuffLabel(Cat(2, ForTrips, ForOther, ForBakery), rows);

        Assert.Equal([true, true, false], rows.Select(row => row.onObj.IsActive));
        Assert.Equal([false, false, true], rows.Select(row => row.offObj.IsActive));
        Assert.Equal([1, 1, 0.5f], rows.Select(row => row.skillLabel.Alpha));
        var trips = GameDataManager.Instance.GetSkillAllDataByIndex(ForTrips);
        Assert.Equal(
            $"{trips.desc} {GameUtilManager.Instance.GetSkillInfoText(trips.type, 3)}",
            rows[0].skillLabel.Text
        );

        UIPopupV3HeroSelect.SetBuffLabel(Cat(3, ForAny, ForBakery), rows);
        Assert.Equal([true, true, false], rows.Select(row => row.skillLabel.Node.Parent!.IsActive));
    }

    static Stage StageWithSkills()
    {
        var stage = new Stage();
        stage.LoadTables();
        GameDataManager.Instance.skillAllData =
        [
            Skill(ForBakery, 1, Bakery),
            Skill(ForAny, 4, 0),
            Skill(ForTrips, Expedition, Bakery),
            Skill(ForOther, 5, OtherBuilding),
        ];
        return stage;
    }

    static s_UserHeroData Cat(int rarity, params int[] skills) =>
        new()
        {
            index = 1,
            heroIndex = 1,
            grade = 1,
            rare = rarity,
            own_skillList = [.. skills],
        };

    static s_SkillData Skill(int index, int type, int target) =>
        new()
        {
            index = index,
            type = type,
            icon = "star",
            desc = $"Skill {index}",
            grade_data = [new() { value = target, amount = 3 }],
            rare_grade_data = [new() { value = target, amount = 3 }],
            legend_grade_data = [new() { value = target, amount = 3 }],
        };
}
