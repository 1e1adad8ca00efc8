/*
 * Builds the card of one coin exchange cell: a material's picture with its count, the coins it
 * fetches, and the tags and veil laid on it. Layout makes the component, fills its fields while it
 * builds the card, and adds the component to the card's node last. Which of the tags and the veil
 * show is settled afterwards by the Initialise methods.
 */
namespace Mewbury.Client.Trade;

public sealed partial class CoinExchangeItem
{
    public const string Path = PanelNames.SharedFolder + "CoinExchangeItem";
    public const float Width = 232;
    public const float Height = 150;

    /// <summary>The words under a chosen good that pays double, small enough to leave its count and bonus in view.</summary>
    const float PaysDoubleFontSize = 20;

    Sprite bonus = null!,
        noExchange = null!,
        tradeLabel = null!;
    /// <summary>
    /// The words lie inside the veil noExchange, so hiding the veil hides them too, while Cover can
    /// show the veil without them.
    /// </summary>
    Label noExchangeLabel = null!,
        invenCount = null!,
        coinPrice = null!,
        coinPriceBonus = null!;
    Picture icon = null!,
        coinTexture = null!;
    Button button = null!;

    [Template(Path)]
    static Node Layout()
    {
        var cell = new CoinExchangeItem();
        cell.tradeLabel = Tag(out var paysDouble, Tone.Warm, Texts.CoinPaysDouble).At(46, -50);
        paysDouble.FontSize = PaysDoubleFontSize;
        var card = Sprite(Skin.Card, Width, Height)
            .Holding(
                Disc(112, cell.icon = Picture(84)).At(-52, 8),
                cell.invenCount = Outlined("x0", 30).At(-52, -52),
                Row(6, cell.coinTexture = Picture(46), cell.coinPrice = Amount("0", 34)).Hug().At(52, 30),
                cell.coinPriceBonus = Outlined("+0", 28).Tinted(Theme.Orange).At(58, -12),
                cell.bonus = Tag(Texts.CoinDouble, Tone.Warm).At(Pivot.TopLeft, -8, 10),
                cell.tradeLabel,
                cell.noExchange = Veil((cell.noExchangeLabel = Outlined(Texts.CoinNotToday, 24)).At(52, -22))
            )
            .Tap(out cell.button);
        return card.Node.Add(cell).Node;
    }
}
