namespace Mewbury.Client.Characters;

/// <summary>The bar over the gear and stone lists: the kind, the slots held, a button for more slots and the sort.</summary>
static class TrainingListBar
{
    public static Widget Build(string icon, Label slots, Action buySlots, string buyName, PopupList sort) =>
        Row(14, Icon(icon, 50), slots, RoundButton(Skin.Plus, Tone.Go, buySlots, 60).Named(buyName), Space(), sort)
            .Wide(900);
}
