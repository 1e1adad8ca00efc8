namespace Mewbury.Client.Town;

/// <summary>Up to three lines that tell what a cat does for a lab.</summary>
public sealed class LabSkills : Element
{
    const int Lines = 3;

    CostRow[] lines = null!;
    Node BuffNotSkill = null!;

    public static LabSkills Build(float width)
    {
        var skills = new LabSkills();
        return Column(2, skills.lines = Many(Lines, _ => CostRow(size: 26).Wide(width).Left()))
            .Holding(skills.BuffNotSkill = Note(Texts.NoLabSkill).At(0, 0))
            .Node.Add(skills);
    }

    public static List<(string Icon, string Text)> Of(s_UserHeroData cat) =>
        [
            .. TownBuffManager
                .FullSkills(cat)
                .Select(skill => Describe(skill.Type, skill.Grade.amount))
                .Where(line => line.Icon != ""),
        ];

    public void Show(s_UserHeroData cat)
    {
        var skills = Of(cat);
        BuffNotSkill.SetActive(skills.Count == 0);
        foreach (var (position, line) in lines.Index())
        {
            line.SetActive(position < skills.Count);
            if (position < skills.Count)
                (line.Icon.SpriteName, line.Amount.Text) = position == Lines - 1 ? skills[^1] : skills[position];
        }
    }

    static (string Icon, string Text) Describe(int type, int amount) =>
        type switch
        {
            TownBuffManager.SecondsOff => (
                "stopwatch",
                $"{Lang.Text(Texts.SkillProductionTime)}{amount}{Lang.Text(Texts.SecondsSuffix)}"
            ),
            TownBuffManager.PercentOff => ("stopwatch", $"{Lang.Text(Texts.SkillProductionTime)}{amount}%"),
            TownBuffManager.DoubleChance => ("package", $"{Lang.Text(Texts.SkillProductionBonus)}{amount}%"),
            TownBuffManager.FlatExperience => ("icon_exp", $"{Lang.Text(Texts.SkillExperience)}{amount}"),
            TownBuffManager.PercentExperience => ("icon_exp", $"{Lang.Text(Texts.SkillExperience)}{amount}%"),
            _ => ("", ""),
        };
}
