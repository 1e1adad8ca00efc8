namespace Mewbury.Widgets;

/// <summary>A square with an item's picture and how many there are.</summary>
public sealed class ItemCell : Element
{
    public Sprite Frame { get; internal set; } = null!;
    public Picture Icon { get; internal set; } = null!;
    public Label Count { get; internal set; } = null!;

    public void Show(Texture? icon, long count)
    {
        Icon.Texture = icon;
        (Count.Text, Count.Color, Count.Outline) = (Numerals.Grouped(count), Theme.White, Theme.Ink);
    }

    /// <summary>Shows "have/need": red outlined in white when there is too little, white outlined in brown when enough.</summary>
    public void ShowNeed(Texture? icon, long have, long need)
    {
        Icon.Texture = icon;
        var text = $"{Numerals.Grouped(have)}/{Numerals.Grouped(need)}";
        (Count.Text, Count.Color, Count.Outline) =
            have < need ? (text, Theme.Lacking, Theme.White) : (text, Theme.White, Theme.EnoughOutline);
    }
}

/// <summary>A currency's icon and an amount of it.</summary>
public sealed class CostRow : Element
{
    public Sprite Icon { get; internal set; } = null!;
    public Label Amount { get; internal set; } = null!;

    public void Show(long amount, bool affordable = true) =>
        (Amount.Text, Amount.Color) = (Numerals.Grouped(amount), affordable ? Theme.Ink : Theme.Bad);
}
