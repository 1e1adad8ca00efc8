namespace Mewbury.Client.Production;

/// <summary>A buff that a slot shows an icon for, when it applies to the run; the skills of a cat can stand behind it.</summary>
internal sealed record RunBuff(string Sprite, Func<s_Material, bool> Applies, params int[] SkillTypes)
{
    static readonly RunBuff[] All =
    [
        new(ProductionSprites.TimeBuff, run => run.product_reduce_time > 0, 3, 7),
        new(ProductionSprites.DoubleBuff, run => run.is_bouns, 4),
        new(ProductionSprites.ExperienceBuff, run => run.product_bonus_exp > 0, 5, 9),
        new(ProductionSprites.EventBuff, run => run.is_event_hero_bouns),
    ];

    public static int Count => All.Length;

    /// <summary>The buff's number, counted from 1 in the order of the icons.</summary>
    public int Kind => Array.IndexOf(All, this) + 1;

    public static RunBuff OfKind(int kind) => All[kind - 1];

    public static List<RunBuff> Of(s_Material run, IReadOnlyCollection<int> skillTypes) =>
        [
            .. All.Where(buff =>
                buff.Applies(run) && (buff.SkillTypes.Length == 0 || buff.SkillTypes.Any(skillTypes.Contains))
            ),
        ];

    /// <summary>
    /// The buffs that a run holds, whoever works the building now: a run keeps what the cat who began it saved, and
    /// so does its icon.
    /// </summary>
    public static List<RunBuff> Of(s_Material run) => [.. All.Where(buff => buff.Applies(run))];
}
