namespace Mewbury.Widgets;

/// <summary>Uncovers the text of its node's label letter by letter, whenever it is shown or restarted.</summary>
public sealed class Typewriter : Element
{
    float typed;

    public float LettersPerSecond { get; set; } = 45;
    public bool IsTyping { get; private set; }
    public Action? Finished { get; set; }

    public Label Label => Node.Require<Label>();

    public void Restart()
    {
        typed = 0;
        IsTyping = true;
        Label.VisibleLetters = 0;
    }

    /// <summary>Shows the whole text at once.</summary>
    public void Finish()
    {
        if (!IsTyping)
            return;
        IsTyping = false;
        Label.VisibleLetters = int.MaxValue;
        Finished?.Invoke();
    }

    protected override void OnEnabled() => Restart();

    protected override void OnUpdate()
    {
        if (!IsTyping)
            return;
        typed += LettersPerSecond * UiTime.Delta;
        Label.VisibleLetters = (int)typed;
        if (typed >= Label.LetterCount)
            Finish();
    }
}
