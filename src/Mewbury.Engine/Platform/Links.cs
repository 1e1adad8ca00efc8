namespace Mewbury.Engine;

/// <summary>Shows an address to the player in their own browser or mail program.</summary>
public interface ILinkOpener
{
    void Open(Uri address);
}

/// <summary>Opens web and mail links, and no others.</summary>
public static class Links
{
    public static bool Open(string address)
    {
        if (!Uri.TryCreate(address, UriKind.Absolute, out var uri) || uri.Scheme is not ("http" or "https" or "mailto"))
        {
            Log.Warning($"Refused to open \"{address}\".");
            return false;
        }
        World.Current.Service<ILinkOpener, RecordedLinks>().Open(uri);
        return true;
    }
}

/// <summary>The link opener of a world without a desktop.</summary>
public sealed class RecordedLinks : ILinkOpener
{
    public List<Uri> Opened { get; } = [];

    public void Open(Uri address) => Opened.Add(address);
}
