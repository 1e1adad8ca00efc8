using static Mewbury.Client.Town.Services;

namespace Mewbury.Client.Production;

/// <summary>Which of a cat's skills count in a building, and how much.</summary>
internal static class WorkSkills
{
    const int AnyBuilding = 0;

    extension(s_UserHeroData cat)
    {
        public IEnumerable<s_SkillData> Skills => (cat.own_skillList ?? []).Select(Holder.GetSkillAllDataByIndex);

        /// <summary>A cat has one skill open for each step of its rarity.</summary>
        public IEnumerable<s_SkillData> OpenSkills => cat.Skills.Take(cat.rare);

        public string JobName => Holder.GetHeroJobNameByJobIndex(Holder.GetCharAllDataByCharIndex(cat.heroIndex).job);

        public bool Serves(s_SkillData skill, int unitIndex) =>
            skill.IsForBuildings && skill.grade_data.ElementAtOrDefault(cat.grade - 1).Targets(unitIndex);

        public int AmountOf(s_SkillData skill) => skill.GradesAt(cat.rare).ElementAtOrDefault(cat.grade - 1).amount;
    }

    extension(s_SkillData skill)
    {
        /// <summary>Skills of the types 6 and 8 are for expeditions.</summary>
        public bool IsForBuildings => skill is { index: > 0, type: not (6 or 8) };
    }

    public static bool Targets(this s_SkillGradeData step, int unitIndex) =>
        step.value == AnyBuilding || step.value == unitIndex;
}
