/*
 * Shows what a cat's skills do for a lab, as icon and text lines. Of turns the cat's skills into
 * lines and drops those that Describe doesn't know; Show puts them into the rows made by Build, or
 * shows a note when none remain. Build must come first, because it sets the rows and the note.
 */
namespace Mewbury.Client.Town;

/// <summary>Up to three lines that tell what a cat does for a lab.</summary>
public sealed class LabSkills : Element
{
    /// <summary>The lines of the first skill, of the second, and of the last of any more.</summary>
    public CostRow BuffSkill_L1 { get; private set; } = null!;
    public CostRow BuffSkill_L2 { get; private set; } = null!;
    public CostRow BuffSkill_L3 { get; private set; } = null!;

    Node BuffNotSkill = null!;

    /// <summary>
    /// Top to bottom; Show matches skills to rows by this order.
    /// </summary>
    CostRow[] Lines => [BuffSkill_L1, BuffSkill_L2, BuffSkill_L3];

    public static LabSkills Build(float width)
    {
        var skills = new LabSkills();
        CostRow Line() => CostRow(size: 26).Wide(width).Left();
        return Column(2, skills.BuffSkill_L1 = Line(), skills.BuffSkill_L2 = Line(), skills.BuffSkill_L3 = Line())
            .Holding(skills.BuffNotSkill = Note(Texts.NoLabSkill).At(0, 0))
            .Node.Add(skills);
    }

    /// <summary>
    /// An empty icon marks a skill type without a description, so such skills neither take a row
    /// nor count against the note.
    /// </summary>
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
        foreach (var (position, line) in Lines.Index())
        {
            line.SetActive(position < skills.Count);
            // The third row takes the last skill, not the third: five skills show numbers 1, 2 and
            // 5, and three show them all. With two or fewer that row is hidden, so the list is
            // never indexed past its end.
            if (position < skills.Count)
                (line.Icon.SpriteName, line.Amount.Text) = line == BuffSkill_L3 ? skills[^1] : skills[position];
        }
    }

    /// <summary>
    /// The same amount reads as seconds, a percentage or a plain number depending on the type. A
    /// new type needs a case here, or Of filters it out.
    /// </summary>
    static (string Icon, string Text) Describe(int type, int amount) =>
        type switch
        {
            TownBuffManager.SecondsOff => (
                "stopwatch",
                Lang.Text(Texts.SkillProductionTime, Lang.Text(Texts.TimeSecondsAlone, amount))
            ),
            TownBuffManager.PercentOff => ("stopwatch", Lang.Text(Texts.SkillProductionTime, Numerals.Percent(amount))),
            TownBuffManager.DoubleChance => (
                "package",
                $"{Lang.Text(Texts.SkillProductionBonus)}{Numerals.Percent(amount)}"
            ),
            TownBuffManager.FlatExperience => ("icon_exp", $"{Lang.Text(Texts.SkillExperience)}{amount}"),
            TownBuffManager.PercentExperience => (
                "icon_exp",
                $"{Lang.Text(Texts.SkillExperience)}{Numerals.Percent(amount)}"
            ),
            _ => ("", ""),
        };
}
