namespace Mewbury.Client.UI;

/// <summary>A mark on a button that says something waits behind it. It swells a little for as long as it shows.</summary>
public sealed class RedDot : Element
{
    public bool IsShown => Node.IsActive;

    /// <summary>A hidden red dot for the top right corner of its holder.</summary>
    public static RedDot Build() => From(Badge());

    /// <summary>The same with a word in place of the dot.</summary>
    public static RedDot Saying(Caption text) => From(Tag(text, Tone.Danger).Corner(Pivot.TopRight, -30, -4));

    /// <summary>The word over the middle of its holder's top, for a holder at the screen's edge: a longer word stays on the screen.</summary>
    public static RedDot SayingOnTop(Caption text) => From(Tag(text, Tone.Danger).Corner(Pivot.Top, 0, -4));

    public void Show(bool shown) => Node.SetActive(shown);

    /// <summary>Shows the dot and starts its swell afresh, or hides it.</summary>
    public void ShowAfresh(bool shown)
    {
        Show(shown);
        if (shown)
            Restart();
    }

    /// <summary>Starts the swell again from its beginning.</summary>
    public void Restart() => Node.Get<ScaleTween>()?.Restart();

    /// <summary>Starts the swell again when the dot shows; a hidden dot keeps still.</summary>
    public void RestartIfShown()
    {
        if (IsShown)
            Restart();
    }

    static RedDot From(Sprite mark) => mark.Pulse().Hidden().Node.Add<RedDot>();
}
