namespace Mewbury.Client.Trade;

/// <summary>
/// The little popup over a touched material: sell one more or all of it, or put one or all of it back, each with the
/// coins that it adds to or takes from the total.
/// </summary>
public sealed class CoinExchangeTooltip : Component
{
    const float ArrowDown = 180;
    const float ArrowReach = 26;

    public Button selectOne = null!,
        selectAll = null!;
    public Picture one_Icon = null!,
        all_Icon = null!;
    public Label one_Count = null!,
        all_Count = null!,
        sign = null!;
    public Sprite arrow = null!,
        body = null!;
    public CoinExchangeItem? item;
    public UIPanelCoinExchange coinExchange = null!;

    string Sign => sign.Text;

    public static CoinExchangeTooltip Build(UIPanelCoinExchange screen)
    {
        var tip = new CoinExchangeTooltip { coinExchange = screen };
        var layer = Layer(
                tip.body = Tooltip(
                        Row(
                            12,
                            tip.selectOne = Button(
                                    Tone.Go,
                                    null,
                                    Choice(out tip.one_Icon, out tip.one_Count, Texts.CoinOne)
                                )
                                .Named("One"),
                            tip.selectAll = Button(
                                    Tone.Warm,
                                    null,
                                    Choice(out tip.all_Icon, out tip.all_Count, Texts.CoinAll)
                                )
                                .Named("All")
                        )
                    )
                    .Holding(
                        tip.arrow = Sprite(Skin.BubbleTail, 44, 30).At(Pivot.Bottom, 0, -ArrowReach),
                        tip.sign = Text("+").Hidden()
                    )
            )
            .Named("CoinTooltip");
        return layer.Node.Add(tip);
    }

    static Widget Choice(out Picture icon, out Label count, int caption) =>
        // The coin stands on a disc of its own: a yellow sparkle on the orange button of "All" could hardly be seen.
        Row(6, Lettering(caption, 30), Disc(46, icon = Picture(36)), count = Lettering("+0", 30)).Hug();

    /// <summary>The material cell's choices: sell one more, or all that is free.</summary>
    public void Set(CoinExchangeItem cell)
    {
        Fill(cell);
        selectOne.Clicked = coinExchange.SelectingOne;
        selectAll.Clicked = coinExchange.SelectingAll;
    }

    /// <summary>The selection cell's choices: put one back, or all of it.</summary>
    public void SetSelected(CoinExchangeItem cell)
    {
        Fill(cell);
        selectOne.Clicked = coinExchange.DeselectingOne;
        selectAll.Clicked = coinExchange.DeselectingAll;
    }

    /// <summary>Points at a cell below the tooltip, or, turned over, at one above it.</summary>
    public void SetArrow(bool up)
    {
        float reach = body.Height / 2 + ArrowReach / 2;
        arrow.Node.LocalEuler = new(0, 0, up ? 0 : ArrowDown);
        arrow.Node.LocalPosition = new(0, up ? -reach : reach, arrow.Node.LocalPosition.Z);
    }

    public void SetSign(bool plus) => sign.Text = plus ? "+" : "-";

    public void UpdateAll_Count()
    {
        if (item is { } cell)
            all_Count.Text = $"{Sign}{Numerals.Grouped(cell.Count * cell.PaidPerUnit)}";
    }

    /// <summary>Shows the tooltip in front of the screen that holds it.</summary>
    public void Enable() => InFront.Show(Node, coinExchange.Node);

    public void Disable() => Node.SetActive(false);

    void Fill(CoinExchangeItem cell)
    {
        item = cell;
        one_Icon.ShowMaterial(cell.tradeData.coin.index);
        all_Icon.ShowMaterial(cell.tradeData.coin.index);
        one_Count.Text = $"{Sign}{Numerals.Grouped(cell.PaidPerUnit)}";
        UpdateAll_Count();
    }
}
