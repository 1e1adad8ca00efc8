/*
 * Edits one line of text while its node is the selected one. Each update feeds typed text to
 * Insert and a pressed key to Strike; both change the text through Edit, which places the caret
 * and then assigns Value. Set is where cleaning, the limit, the label and the hint come together,
 * so text from code takes the same path. The caret is stored as a distance from the end.
 */
using System.Globalization;

namespace Mewbury.Widgets;

/// <summary>A field that takes the keyboard from a press on it until a press elsewhere. Changes by code are reported too.</summary>
public sealed class TextInput : Element
{
    const float BlinksPerSecond = 1.1f;

    string value = "";
    /// <summary>
    /// Counted from the end, so it stays valid when the cleaner shortens what precedes the caret.
    /// </summary>
    int lettersAfterCaret;
    bool allSelected;
    float editedAt;

    public Label Label { get; set; } = null!;
    public Label Hint { get; set; } = null!;
    public Widget Caret { get; set; } = null!;

    /// <summary>The most characters; 0 for any number.</summary>
    public int Limit { get; set; }

    /// <summary>What the field keeps of a text; it runs before <see cref="Limit"/>, so that what it drops leaves room.</summary>
    public Func<string, string>? Cleaner { get; set; }

    public Action? Changed { get; set; }
    public Action? Submitted { get; set; }

    public string Value
    {
        get => value;
        set => Set(value, notify: true);
    }

    public bool IsFocused
    {
        get => UiInput.Current.Selected == Node;
        // Clearing the focus touches the selection only if this field holds it, so another field
        // keeps its own.
        set =>
            UiInput.Current.Selected =
                value ? Node
                : IsFocused ? null
                : UiInput.Current.Selected;
    }

    int CaretIndex => Math.Max(0, value.Length - lettersAfterCaret);
    /// <summary>
    /// Head and Tail are both empty while everything is selected, so typing or deleting replaces
    /// the whole text.
    /// </summary>
    string Head => allSelected ? "" : value[..CaretIndex];
    string Tail => allSelected ? "" : value[CaretIndex..];

    public void Set(string? text, bool notify)
    {
        text = Cut(Clean(text ?? ""), Limit > 0 ? Limit : int.MaxValue);
        var changed = text != value;
        (Label.Text, value, allSelected) = (text, text, false);
        Hint.Node.SetActive(text.Length == 0);
        if (changed && notify)
            Changed?.Invoke();
    }

    protected override void OnUpdate()
    {
        if (IsFocused && Keyboard.TypedText.Length > 0)
            Insert(Keyboard.TypedText);
        if (IsFocused && Keyboard.Pressed is { } key)
            Strike(key);
        // One blink lasts about 0.9 seconds, the first 60% of it visible; every edit restarts it,
        // so the caret shows while typing.
        Caret.Node.SetActive(IsFocused && (UiTime.Now - editedAt) * BlinksPerSecond % 1 < 0.6f);
        Label.Color = IsFocused && allSelected ? Theme.Blue : Theme.Ink;
        if (IsFocused)
            Caret.Node.LocalPosition = new Vector3(Label.PlaceOf(Head.EnumerateRunes().Count()), 0);
    }

    protected override void OnDisabled() => IsFocused = false;

    /// <summary>
    /// Steps back one place rather than split a surrogate pair: a cut at 3 inside a pair leaves 2.
    /// </summary>
    static string Cut(string text, int length) =>
        text.Length <= length
            ? text
            : text[..(length > 0 && char.IsHighSurrogate(text[length - 1]) ? length - 1 : length)];

    /// <summary>
    /// Counts a whole text element, so a letter with a combining accent goes in one stroke.
    /// </summary>
    static int LastLetterLength(string text) =>
        text.Length == 0 ? 0 : text.Length - StringInfo.ParseCombiningCharacters(text)[^1];

    string Clean(string text) => Cleaner?.Invoke(text) ?? text;

    void Insert(string text)
    {
        var clean = string.Concat(Clean(text).ReplaceLineEndings(" ").Where(letter => !char.IsControl(letter)));
        // Only the new text is cut: with a limit of 5, "ab" before and "c" after the caret, 2
        // characters fit.
        Edit(Head + Cut(clean, Limit > 0 ? Math.Max(0, Limit - Head.Length - Tail.Length) : int.MaxValue), Tail);
    }

    void Edit(string before, string after)
    {
        (lettersAfterCaret, editedAt) = (after.Length, UiTime.Now);
        Value = before + after;
    }

    void MoveCaret(int index) => Edit(value[..index], value[index..]);

    void Strike(Key key)
    {
        switch (key)
        {
            case Key.Backspace:
                Edit(Head[..^LastLetterLength(Head)], Tail);
                break;
            case Key.Delete:
                Edit(Head, Tail[StringInfo.GetNextTextElementLength(Tail)..]);
                break;
            case Key.Left or Key.Home:
                MoveCaret(key == Key.Home ? 0 : Head.Length - LastLetterLength(Head));
                break;
            case Key.Right or Key.End:
                MoveCaret(
                    value.Length - (key == Key.End ? 0 : Tail.Length - StringInfo.GetNextTextElementLength(Tail))
                );
                break;
            case Key.Paste:
                Insert(Clipboard.Text);
                break;
            case Key.Copy:
                Clipboard.Text = value;
                break;
            case Key.SelectAll:
                allSelected = true;
                break;
            case Key.Enter:
                // Focus goes first, so a handler of Submitted can select a field and keep it
                // selected.
                IsFocused = false;
                Submitted?.Invoke();
                break;
        }
    }
}
