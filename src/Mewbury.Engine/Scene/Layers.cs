namespace Mewbury.Engine;

/// <summary>The layers that cameras and rays choose between.</summary>
public static class Layers
{
    public const int Default = 0;
    public const int UI = 5;
    public const int Unit = 7;

    /// <summary>The mask that lets every layer through.</summary>
    public const int All = ~0;

    public static int Mask(int layer) => 1 << layer;

    public static bool Includes(int mask, int layer) => (mask & Mask(layer)) != 0;
}
