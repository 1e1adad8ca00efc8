namespace Mewbury.Engine;

/// <summary>Passes a text on to another program.</summary>
public interface IShareSheet
{
    void Share(string text);
}

/// <summary>The current world's share sheet. On a computer, sharing a text copies it.</summary>
public static class Sharing
{
    public static void Share(string text) => World.Current.Service<IShareSheet, ThroughClipboard>().Share(text);

    sealed class ThroughClipboard : IShareSheet
    {
        public void Share(string text) => Clipboard.Text = text;
    }
}
