namespace Mewbury.Contract;

/// <summary>The room that a storage buff given as a share of what is owned adds, which both ends count alike.</summary>
public static class StorageShare
{
    const float OnePercent = 0.01f;

    /// <summary>A share in percent of a whole, rounded up.</summary>
    public static int Of(int percent, int whole) => (int)MathF.Ceiling(percent * OnePercent * whole);
}
