namespace Mewbury.Client.Characters;

/// <summary>
/// What the gear and stone lists share: the bar over the list (the kind, the slots held, a button for more slots and
/// the sort), and a note in the list's place while it is empty.
/// </summary>
static class TrainingListBar
{
    /// <summary>The sort menu, showing the first of its orders.</summary>
    public static PopupList Sort(Action onChange, params int[] orders)
    {
        var sort = Dropdown(300, onChange);
        sort.Items = [.. orders.Select(order => Lang.Text(order))];
        sort.ShowQuietly(sort.Items[0]);
        return sort;
    }

    public static Widget Page(
        string icon,
        Label slots,
        Action buySlots,
        string buyName,
        PopupList sort,
        Piece list,
        Node empty
    ) =>
        Column(
            12,
            Row(14, Icon(icon, 50), slots, RoundButton(Skin.Plus, Tone.Go, buySlots, 60).Named(buyName), Space(), sort)
                .Wide(900),
            Stack(list, empty)
        );
}
