namespace Mewbury.Engine;

/// <summary>The opening of one pack.</summary>
public sealed record PackRequest(bool IsDone, string? Error = null) : IAwaited
{
    public bool IsDone { get; set; } = IsDone;
}

/// <summary>The packs of art and sound that a store delivers with the game.</summary>
public interface IAssetPacks
{
    bool IsDownloaded(string pack);
    PackRequest Retrieve(string pack);
}

/// <summary>All art and sound is part of the program, so every pack is there.</summary>
public sealed class BuiltInPacks : IAssetPacks
{
    public static IAssetPacks Current => World.Current.Service<IAssetPacks, BuiltInPacks>();

    public bool IsDownloaded(string pack) => true;

    public PackRequest Retrieve(string pack) => new(IsDone: true);
}
