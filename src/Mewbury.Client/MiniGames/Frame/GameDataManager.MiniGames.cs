namespace Mewbury.Client.Data;

public partial class GameDataManager
{
    /// <summary>How many clovers one gem buys, as the server last said.</summary>
    public int gCloverCashPercent = 1;
}
