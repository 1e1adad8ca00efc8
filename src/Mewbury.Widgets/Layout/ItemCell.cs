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
        ShowCount(FormattableString.Invariant($"{count:N0}"), lacking: false);
    }

    /// <summary>Shows "have/need", in red when there is too little.</summary>
    public void ShowNeed(Texture? icon, long have, long need)
    {
        Icon.Texture = icon;
        ShowCount(FormattableString.Invariant($"{have:N0}/{need:N0}"), lacking: have < need);
    }

    void ShowCount(string text, bool lacking) =>
        (Count.Text, Count.Color, Count.Outline) = lacking
            ? (text, Theme.Bad, Theme.White)
            : (text, Theme.White, Theme.Ink);
}

/// <summary>A currency's icon and an amount of it.</summary>
public sealed class CostRow : Element
{
    public Sprite Icon { get; internal set; } = null!;
    public Label Amount { get; internal set; } = null!;

    public void Show(long amount, bool affordable = true) =>
        (Amount.Text, Amount.Color) = (FormattableString.Invariant($"{amount:N0}"), affordable ? Theme.Ink : Theme.Bad);
}
