namespace Mewbury.Client.Trade;

/// <summary>The lamplight exchange's offer: its ways of making a finer good, until its end.</summary>
public struct sElfExchangeInfoData
{
    public int uniqueIdx;
    public int charIdx;
    public DateTime startTime;
    public DateTime endTime;
    public List<sElfExchangeData> exchangeDataList;
}

/// <summary>One way: so many of a good and so much gold make one of a finer good.</summary>
public record struct sElfExchangeData(
    int slotIdx,
    int targetMatIdx,
    int sourceMatIdx,
    int sourceMatNeedAmount,
    int exchangeGold
);

/// <summary>The two buttons that change the amount.</summary>
public enum e_ExchangeBtnTpe
{
    MtrlPlus = 0,
    MtrlMinus = 1,
}
