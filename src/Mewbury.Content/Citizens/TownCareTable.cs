namespace Mewbury.Content;

/// <summary>A job of the castle town that a cat of the right job and grade can be put to.</summary>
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
    /// <summary>The kinds of effect, which pick the effect's icon.</summary>
    public const int Warehouse = 1,
        CastleEffect = 2,
        Time = 3;

    /// <summary>The unlock of a job whose door is all it waits for.</summary>
    public const int CastleUnlock = 1;

    const int SecondsPerMinute = 60;

    public static readonly TownJobRow[] Jobs =
    [
        new(1, "Night Watch", "crescent-moon", 1, 30, 1, "Cosier castle", CastleEffect, 5, "The town slept soundly."),
        new(2, "Gardener", "potted-plant", 2, 60, 1, "Quicker crops", Time, 5, "The beds are weeded and watered."),
        new(3, "Taster", "bread", 3, 120, 1, "Quicker baking", Time, 8, "Every loaf was tried, twice."),
        new(4, "Librarian", "books", 4, 180, 2, "Tidier warehouse", Warehouse, 10, "The shelves are in order."),
        new(5, "Lamplighter", "candle", 5, 240, 2, "Brighter castle", CastleEffect, 10, "Every lamp in town is lit."),
    ];

    public static TownJobRow? Find(int index) => Array.Find(Jobs, job => job.Index == index);

    public static int Seconds(TownJobRow job) => job.Minutes * SecondsPerMinute;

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
