/*
 * Shows one good of a coin exchange with its amount, its coins and, when it is preferred, the same
 * coins again as a bonus. Init_Temp sets the good's picture and name from a trade row; Init sets
 * the amount and the coins from a selection cell and leaves picture and name alone, so a line
 * needs both. Init ends in Init_Preferred or Init_Default, which switch the bonus tag that
 * BonusCoins goes by.
 */
using static Mewbury.Client.Trade.Trading;

namespace Mewbury.Client.Trade;

/// <summary>One line of the coin exchange's confirmation: a good, how many go, and the coins they bring.</summary>
public sealed class CoinExchangeConfirmItem : Component
{
    public const string Path = PanelNames.SharedFolder + "CoinExchangeConfirmItem";
    public const float Width = 820;
    public const float Height = 104;

    /// <summary>The bonus of a good that pays double keeps its room on every line, so that the columns line up.</summary>
    const float BonusWidth = 160;

    public Picture materialCcon = null!,
        coinIcon = null!;
    public Label materialName = null!,
        materialAmount = null!,
        coinAmount = null!,
        coinBonusAmount = null!;
    public Sprite bonusText = null!;
    public int realMaterialAmount;
    public s_CoinTradeData tempTradeData;

    /// <summary>
    /// Valid once Init has stored the amount and the row: three goods at 4 coins each bring 12.
    /// </summary>
    public int Coins => realMaterialAmount * tempTradeData.coin.count;
    /// <summary>
    /// The tag's visibility is the record of the bonus, so hiding it for looks would also change
    /// the sum. With 12 coins and the tag on, this gives 12 more.
    /// </summary>
    public int BonusCoins => bonusText.Node.IsActive ? Coins : 0;

    [Template(Path)]
    static Node Layout()
    {
        var line = new CoinExchangeConfirmItem();
        var card = Sprite(Skin.Card, Width, Height)
            .Holding(
                Row(
                        16,
                        line.materialCcon = Picture(76),
                        line.materialName = Text(size: 32).Sized(230, 44).Left(),
                        line.materialAmount = Amount("X0", 34).Sized(110, 44),
                        line.coinIcon = Picture(52),
                        line.coinAmount = Amount("0", 34).Sized(90, 44),
                        Box(
                            BonusWidth,
                            44,
                            Row(
                                8,
                                line.coinBonusAmount = Outlined("0", 32).Tinted(Theme.Orange).Sized(90, 44),
                                line.bonusText = Tag(Texts.CoinDouble, Tone.Warm)
                            )
                        )
                    )
                    .Hug()
            );
        return card.Node.Add(line).Node;
    }

    public void Init_Temp(s_CoinTradeData row)
    {
        tempTradeData = row;
        materialCcon.ShowMaterial(row.sell_material_index);
        materialName.Text = MaterialRow(row.sell_material_index).name;
        Node.Name = materialName.Text;
    }

    /// <summary>Takes the amount of a chosen good from its selection cell.</summary>
    public void Init(CoinExchangeItem chosen, bool isPreferred)
    {
        // The row and the amount go in before any text, because Coins multiplies the two.
        tempTradeData = chosen.tradeData;
        realMaterialAmount = chosen.Count;
        materialAmount.Text = Numerals.Times(chosen.Count, "X");
        coinIcon.ShowMaterial(chosen.tradeData.coin.index);
        coinAmount.Text = Numerals.Grouped(Coins);
        if (isPreferred)
            Init_Preferred();
        else
            Init_Default();
    }

    /// <summary>
    /// Clears what an earlier Init_Preferred may have left on the line.
    /// </summary>
    public void Init_Default()
    {
        bonusText.SetActive(false);
        coinBonusAmount.Text = "0";
        coinBonusAmount.SetActive(false);
    }

    /// <summary>
    /// Writes Coins as it stands now, so a later change of the amount needs Init again.
    /// </summary>
    public void Init_Preferred()
    {
        bonusText.SetActive(true);
        coinBonusAmount.Text = $"+{Numerals.Grouped(Coins)}";
        coinBonusAmount.SetActive(true);
    }
}
