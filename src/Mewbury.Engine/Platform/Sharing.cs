namespace Mewbury.Engine;

/// <summary>Passes a text on to another program.</summary>
public interface IShareSheet
{
    void Share(string text);
}

/// <summary>The current world's share sheet. On a computer, sharing a text copies it.</summary>
public static class Sharing
{
    public static void Share(string text) => Sheet.Share(text);

    /// <summary>Whether a shared text only lands on the clipboard, where the player must be told to look for it.</summary>
    public static bool CopiesToClipboard => Sheet is ThroughClipboard;

    static IShareSheet Sheet => World.Current.Service<IShareSheet, ThroughClipboard>();

    sealed class ThroughClipboard : IShareSheet
    {
        public void Share(string text) => Clipboard.Text = text;
    }
}
