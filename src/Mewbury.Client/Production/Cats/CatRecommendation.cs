namespace Mewbury.Client.Production;

/// <summary>Picks the cats that suit a building best.</summary>
public static class CatRecommendation
{
    const int MostRecommended = 2;

    /// <param name="working">The cat that works there now; its index is 0 when there is none.</param>
    public static List<s_UserHeroData> For(int unitIndex, s_UserHeroData working, IEnumerable<s_UserHeroData> cats)
    {
        var others = cats.Where(cat => cat.index != working.index).ToList();
        var best = others.Where(cat => HasFittingTalent(cat, unitIndex)).ToList();
        best.Sort(RecommandCatSort);
        IEnumerable<s_UserHeroData> ranked = best;
        if (!IsCurCatBestFit(working, unitIndex))
            ranked = ranked.Concat(
                ByRarity(
                    others
                        .ExceptBy(best.Select(cat => cat.index), cat => cat.index)
                        .Where(cat =>
                            cat.useWorkPlaceIndex == 0 && cat.OpenSkills.Any(skill => cat.Serves(skill, unitIndex))
                        )
                )
            );
        return [.. ranked.Take(MostRecommended)];
    }

    /// <summary>The strongest talent first; equal ones by rarity.</summary>
    public static int RecommandCatSort(s_UserHeroData x, s_UserHeroData y) =>
        TopStep(Talent(y)).amount.CompareTo(TopStep(Talent(x)).amount) is var stronger and not 0
            ? stronger
            : CatOrder.Compare(x, y, CatOrder.RarestFirst);

    /// <summary>A cat's last skill is its best.</summary>
    static s_SkillData Talent(s_UserHeroData cat) => cat.Skills.LastOrDefault();

    static s_SkillGradeData TopStep(s_SkillData skill) => skill.legend_grade_data.LastOrDefault();

    static bool IsCurCatBestFit(s_UserHeroData cat, int unitIndex) =>
        Talent(cat) is { IsForBuildings: true } talent && TopStep(talent).Targets(unitIndex);

    /// <summary>A cat that is busy elsewhere is worth moving only for a talent that is for this very building.</summary>
    static bool HasFittingTalent(s_UserHeroData cat, int unitIndex) =>
        Talent(cat) is { IsForBuildings: true } talent
        && talent.grade_data.LastOrDefault().value is var target
        && (target == unitIndex || (target == 0 && cat.useWorkPlaceIndex == 0));

    static IEnumerable<s_UserHeroData> ByRarity(IEnumerable<s_UserHeroData> cats) =>
        cats.OrderBy(cat => CatOrder.Key(cat, CatOrder.RarestFirst));
}
