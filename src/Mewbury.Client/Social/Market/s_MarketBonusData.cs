namespace Mewbury.Client.Social;

/// <summary>A material that sells with a bonus on the market.</summary>
public struct s_MarketBonusData
{
    public int mtrlIndex;
    public int mtrlBonusAmount;
}
