namespace Mewbury.Contract;

// The post box.
public static partial class Sounds
{
    /// <summary>A mail or a notice opens with the sparkle of a box.</summary>
    public const int BoxOpen = VisitorGradedUp;
}
