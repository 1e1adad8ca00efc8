namespace Mewbury.Engine;

/// <summary>Shows an address to the player in their own browser or mail program.</summary>
public interface ILinkOpener
{
    /// <summary>Whether a program took the address.</summary>
    bool Open(Uri address);
}

/// <summary>Opens web and mail links, and no others.</summary>
public static class Links
{
    /// <summary>Whether a program took the address: a link of another kind, or one that nothing here can open, is not.</summary>
    public static bool Open(string address)
    {
        if (!Uri.TryCreate(address, UriKind.Absolute, out var uri) || uri.Scheme is not ("http" or "https" or "mailto"))
        {
            Log.Warning($"Refused to open \"{address}\".");
            return false;
        }
        return World.Current.Service<ILinkOpener, RecordedLinks>().Open(uri);
    }
}

/// <summary>The link opener of a world without a desktop.</summary>
public sealed class RecordedLinks : ILinkOpener
{
    public List<Uri> Opened { get; } = [];

    /// <summary>Stands for a computer with no browser, which opens nothing.</summary>
    public bool HasNoBrowser { get; set; }

    public bool Open(Uri address)
    {
        if (HasNoBrowser)
            return false;
        Opened.Add(address);
        return true;
    }
}
