namespace Mewbury.Art;

/// <summary>Repeatable irregularity, so that a model looks hand-made and is the same on every run.</summary>
public static class Scatter
{
    /// <summary>A number in [0, 1) that depends only on the arguments.</summary>
    public static double Of(int first, int second = 0)
    {
        uint hash = unchecked((uint)(first * 374761393 + second * 668265263 + 1442695041));
        hash = unchecked((hash ^ hash >> 13) * 1274126177);
        hash = unchecked((hash ^ hash >> 16) * 2246822519);
        return (hash >> 8) / (double)(1 << 24);
    }

    public static double Between(double least, double most, int first, int second = 0) =>
        least + (most - least) * Of(first, second);
}
