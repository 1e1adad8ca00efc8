namespace Mewbury.Client.Characters;

/// <summary>The prices of draws and of extra slots.</summary>
public struct sObservatoryData
{
    public sExpandSlotData catExpandSlotData;
    public sExpandSlotData cosExpandSlotData;
    public int catMaterialIndex;
    public int catFiveConsum;
    public int costumeMaterialIndex;
    public int costumeFiveConsum;
}

/// <summary>What more slots cost.</summary>
public struct sExpandSlotData
{
    public int cost;
    public int maxSlotCount;
    public int onePerSlotCount;
    public int initCost;
    public int onePerSlotCost;
}
