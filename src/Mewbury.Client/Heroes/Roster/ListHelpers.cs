namespace Mewbury.Client.Characters;

static class ArrayEach
{
    /// <summary>Does something to each element, as a list's own ForEach does.</summary>
    public static void ForEach<T>(this T[] items, Action<T> action) => Array.ForEach(items, action);
}

static class QuietMenu
{
    /// <summary>Shows a value in a sort menu without telling the menu's owner, as only a player's choice should.</summary>
    public static void ShowQuietly(this PopupList menu, string value)
    {
        var changed = menu.Changed;
        menu.Changed = null;
        menu.Value = value;
        menu.Changed = changed;
    }
}
