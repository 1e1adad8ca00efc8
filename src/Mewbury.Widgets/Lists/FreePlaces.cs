namespace Mewbury.Widgets;

/// <summary>
/// The faint places in a list's well that a short list leaves free, one where each entry that the view shows whole
/// would stand, so that a few entries read as the first of a row or a column rather than a few in an empty well.
/// </summary>
public sealed class FreePlaces : Element
{
    public List<Node> Places { get; } = [];

    /// <summary>Shows the places past the last of so many entries; a list with none shows its own empty text instead.</summary>
    public void Show(int entries) => ShowFrom(entries > 0 ? entries : Places.Count);

    /// <summary>Shows the places from one on, for a line of a list whose other lines hold entries.</summary>
    public void ShowFrom(int first)
    {
        for (var i = 0; i < Places.Count; i++)
            Places[i].SetActive(i >= first);
    }
}
