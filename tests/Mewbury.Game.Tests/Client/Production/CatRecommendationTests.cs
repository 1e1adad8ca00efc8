/*
 * Checks the choice of up to two cats for a building by calling CatRecommendation.For with a
 * building, the cat now working there and a roster. Every test first puts four made-up skills into
 * the shared GameDataManager through StageWithSkills, then compares the indexes of the picked
 * cats. The cats are fixed samples, each differing in its skill order or workplace, so each
 * expected list follows from those two things.
 */
using Mewbury.Client.Production;

namespace Mewbury.Tests.Client.Production;

/// <summary>The two cats that the picker recommends for a building, from the last skill of each.</summary>
public sealed class CatRecommendationTests
{
    const int Bakery = 40;
    const int OtherBuilding = 7;
    const int Elsewhere = 555;
    const int AnyBuilding = 0;
    const int Expedition = 6;

    // The skills: one for the bakery, one for any building, one for expeditions only, one for another building.
    const int ForBakery = 1;
    const int ForAny = 2;
    const int ForTrips = 3;
    const int ForOther = 4;

    /// <summary>
    /// The order of skills matters: this cat's last skill serves the bakery, while BakerAtHeart has
    /// the same two reversed and ends on one that does not.
    /// </summary>
    static readonly s_UserHeroData BakerByTrade = Cat(1, ForOther, ForBakery);
    static readonly s_UserHeroData AllRounderBusyElsewhere = Cat(2, ForAny) with { useWorkPlaceIndex = Elsewhere };
    static readonly s_UserHeroData FreeAllRounder = Cat(3, ForAny);
    static readonly s_UserHeroData Explorer = Cat(4, ForTrips);
    static readonly s_UserHeroData BakerAtHeart = Cat(5, ForBakery, ForOther);

    [Fact]
    public void The_strongest_last_skills_that_serve_the_building_come_first()
    {
        using var stage = StageWithSkills();

        // Strength 50 beats 30. The explorer's 99 is for expeditions, and the other all-rounder
        // works elsewhere, so neither appears.
        var picked = CatRecommendation.For(Bakery, default, Everyone());

        Assert.Equal([FreeAllRounder.index, BakerByTrade.index], picked.Select(cat => cat.index));
    }

    [Fact]
    public void With_one_such_cat_a_free_cat_with_any_open_skill_for_it_comes_second()
    {
        using var stage = StageWithSkills();

        var picked = CatRecommendation.For(Bakery, default, Everyone().Where(cat => cat.index != FreeAllRounder.index));

        Assert.Equal([BakerByTrade.index, BakerAtHeart.index], picked.Select(cat => cat.index));
    }

    [Theory]
    [InlineData(1, false)]
    [InlineData(2, true)]
    public void A_skill_for_the_building_counts_second_only_once_the_cats_rarity_has_woken_it(int rarity, bool picked)
    {
        using var stage = StageWithSkills();
        // The last skill serves another building, so only the middle one can earn a place: rarity
        // 1 opens just the first skill, rarity 2 the middle one too.
        var sideBaker = Cat(6, ForOther, ForBakery, ForOther) with { rare = rarity };

        var recommended = CatRecommendation.For(Bakery, default, [BakerByTrade, sideBaker]);

        Assert.Equal(picked, recommended.Exists(cat => cat.index == sideBaker.index));
    }

    [Fact]
    public void A_working_cat_that_fits_best_is_not_recommended_and_leaves_no_room_for_weaker_fits()
    {
        using var stage = StageWithSkills();

        // The working cat takes one of the two places and is then left out, so BakerAtHeart does
        // not move up.
        var picked = CatRecommendation.For(Bakery, BakerByTrade, Everyone());

        Assert.Equal([FreeAllRounder.index], picked.Select(cat => cat.index));
    }

    static IEnumerable<s_UserHeroData> Everyone() =>
        [BakerByTrade, AllRounderBusyElsewhere, FreeAllRounder, Explorer, BakerAtHeart];

    static Stage StageWithSkills()
    {
        var stage = new Stage();
        GameDataManager.Instance.skillAllData =
        [
            Skill(ForBakery, 1, Bakery, 30),
            Skill(ForAny, 1, AnyBuilding, 50),
            Skill(ForTrips, Expedition, Bakery, 99),
            Skill(ForOther, 1, OtherBuilding, 10),
        ];
        return stage;
    }

    /// <summary>
    /// Only the legend amount differs between skills, so the ranking can tell them apart only
    /// there. Each table holds one entry, enough for grade 1 alone.
    /// </summary>
    static s_SkillData Skill(int index, int type, int target, int strength) =>
        new()
        {
            index = index,
            type = type,
            grade_data = [new() { value = target, amount = 1 }],
            rare_grade_data = [new() { value = target, amount = 1 }],
            legend_grade_data = [new() { value = target, amount = strength }],
        };

    static s_UserHeroData Cat(int index, params int[] skills) =>
        new()
        {
            index = index,
            heroIndex = 1000 + index,
            grade = 1,
            rare = 1,
            own_skillList = [.. skills],
        };
}
