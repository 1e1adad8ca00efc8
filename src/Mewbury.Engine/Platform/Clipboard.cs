namespace Mewbury.Engine;

/// <summary>The text that the player copies and pastes.</summary>
public interface IClipboard
{
    string Text { get; set; }
}

/// <summary>The current world's clipboard.</summary>
public static class Clipboard
{
    static IClipboard Current => World.Current.Service<IClipboard, PrivateClipboard>();

    public static string Text
    {
        get => Current.Text;
        set => Current.Text = value;
    }

    sealed class PrivateClipboard : IClipboard
    {
        public string Text { get; set; } = "";
    }
}
