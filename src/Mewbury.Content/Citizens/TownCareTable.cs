using static Mewbury.Contract.TownCareEffect;

namespace Mewbury.Content;

/// <summary>
/// A job of the castle town that a cat of the right job and grade can be put to. While the cat works there, the job's
/// effect (a <see cref="TownCareEffect"/>) acts by its percent, and by one percent more for each grade that the cat has
/// above the job's.
/// </summary>
public sealed record TownJobRow(
    int Index,
    string Name,
    string Picture,
    int CastleLevel,
    int Minutes,
    int Grade,
    string Effect,
    int EffectKind,
    int Percent,
    string Done
);

/// <summary>Writes the castle's town jobs. Each opens with the castle's level, so its unlock is the castle itself.</summary>
public static class TownCareTable
{
    /// <summary>The unlock of a job whose door is all it waits for.</summary>
    public const int CastleUnlock = 1;

    const int SecondsPerMinute = 60;
    const string ProductionText = "Less time for every product";
    const string BuildingText = "Less time to build";

    public static readonly TownJobRow[] Jobs =
    [
        new(
            1,
            "Night Watch",
            "crescent-moon",
            1,
            30,
            1,
            BuildingText,
            TownCareEffect.Building,
            5,
            "The town slept soundly."
        ),
        new(
            2,
            "Gardener",
            "potted-plant",
            2,
            60,
            1,
            ProductionText,
            ProductionTime,
            5,
            "The beds are weeded and watered."
        ),
        new(3, "Taster", "bread", 3, 120, 1, ProductionText, ProductionTime, 8, "Every loaf was tried, twice."),
        new(
            4,
            "Librarian",
            "books",
            4,
            180,
            2,
            "More room in the warehouse",
            Warehouse,
            10,
            "The shelves are in order."
        ),
        new(
            5,
            "Lamplighter",
            "candle",
            5,
            240,
            2,
            BuildingText,
            TownCareEffect.Building,
            10,
            "Every lamp in town is lit."
        ),
    ];

    public static TownJobRow? Find(int index) => Array.Find(Jobs, job => job.Index == index);

    public static int Seconds(TownJobRow job) => job.Minutes * SecondsPerMinute;

    /// <summary>The percent that a cat of that grade adds to the job's effect.</summary>
    public static int ExtraPercent(TownJobRow job, int catGrade) => Math.Max(0, catGrade - job.Grade);

    [Table("towncare")]
    static object Rows() =>
        Jobs.Select(job => new
        {
            towncare_index = job.Index,
            name = job.Name,
            time = Seconds(job),
            unlock_name = $"Castle Lv. {job.CastleLevel}",
            unlock_kind = CastleUnlock,
            unlock_amount = job.CastleLevel,
            character_job = CatTables.TownCatJob,
            character_grade = job.Grade,
            image = job.Picture,
            effect_name = job.Effect,
            effect_kind = job.EffectKind,
            effect_value = 0,
            effect_amount = job.Percent,
            ok_text = job.Done,
            castle = job.CastleLevel,
        });
}
