namespace Mewbury.Widgets;

/// <summary>A square with an item's picture and how many there are.</summary>
public sealed class ItemCell : Element
{
    static readonly Color Lacking = Theme.Red.Lighter(0.25f);

    public Sprite Frame { get; internal set; } = null!;
    public Picture Icon { get; internal set; } = null!;
    public Label Count { get; internal set; } = null!;

    public void Show(Texture? icon, long count)
    {
        Icon.Texture = icon;
        (Count.Text, Count.Color) = (FormattableString.Invariant($"{count:N0}"), Theme.White);
    }

    /// <summary>Shows "have/need", in red when there is too little.</summary>
    public void ShowNeed(Texture? icon, long have, long need)
    {
        Icon.Texture = icon;
        Count.Text = FormattableString.Invariant($"{have:N0}/{need:N0}");
        Count.Color = have < need ? Lacking : Theme.White;
    }
}

/// <summary>A currency's icon and an amount of it.</summary>
public sealed class CostRow : Element
{
    public Sprite Icon { get; internal set; } = null!;
    public Label Amount { get; internal set; } = null!;

    public void Show(long amount, bool affordable = true) =>
        (Amount.Text, Amount.Color) = (FormattableString.Invariant($"{amount:N0}"), affordable ? Theme.Ink : Theme.Bad);
}
