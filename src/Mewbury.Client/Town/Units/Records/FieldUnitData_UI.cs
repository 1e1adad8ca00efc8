/*
 * Keeps one unit's height tables for balloons and effects, and answers both lookups through
 * AtLevel, which turns a level into an array index.
 */
namespace Mewbury.Client.Town;

/// <summary>How high above a unit its balloons and effects float, for each level.</summary>
public sealed class FieldUnitData_UI
{
    const int LevelsInText = 5;

    public int unit_index { get; set; }
    public string ui_height_str { get; set; } = "";
    public string fx_height_str { get; set; } = "";
    public float[] ui_height { get; set; } = [];
    public float[] fx_height { get; set; } = [];

    public float UiHeight(int level) => AtLevel(ui_height, level);

    public float FxHeight(int level) => AtLevel(fx_height, level);

    public void init()
    {
        unit_index = 0;
        ui_height_str = fx_height_str = "";
    }

    public override string ToString()
    {
        var heights = ui_height.Take(LevelsInText).Select((height, i) => $"lv_{i + 1}={height}");
        return $"FieldUnitData_UI [unit_index={unit_index}, {string.Join(", ", heights)}]";
    }

    /// <summary>
    /// Levels count from 1 and are clamped to the table: with three heights, level 0 reads the
    /// first and level 9 the third. An empty table gives 0.
    /// </summary>
    static float AtLevel(float[] heights, int level) =>
        heights.Length == 0 ? 0 : heights[Math.Clamp(level, 1, heights.Length) - 1];
}
