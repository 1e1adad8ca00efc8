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

/// <summary>
/// The free places of a list whose entries each hold a line of cards, the k-th card of every entry on the k-th line of
/// places: card k of entry j is item j × lines + k.
/// </summary>
public sealed class FreeCells : Element
{
    public List<FreePlaces> Lines { get; } = [];

    /// <summary>Shows the places past the last of so many items; a list with none shows its own empty text instead.</summary>
    public void Show(int items)
    {
        foreach (var (k, line) in Lines.Index())
        {
            if (items == 0)
                line.Show(0);
            else
                line.ShowFrom((items - k + Lines.Count - 1) / Lines.Count);
        }
    }
}
