namespace Mewbury.Client.Characters;

/// <summary>The hero hotel's draws: prices, discounts, the free draws and when they come back.</summary>
public struct s_UserGachaData
{
    public int rareCashCount;
    public int goldOneCount;
    public int goldTenCount;
    public int cashOneCount;
    public int cashTenCount;
    public int goldFreeMaxCount;
    public int cashFreeMaxCount;
    public int goldFreeUseCount;
    public int cashFreeUseCount;
    public int rareItemKey;
    public string rareMaxTime;

    /// <summary>Seconds left until the free draws are counted afresh.</summary>
    public float freeResetTime;

    /// <summary>Seconds left of the free gold draw's wait when the record arrived.</summary>
    public float freeCuponResetTime;
    public s_RewardItemData rareItemData;

    /// <summary>Percent off the multiple draws.</summary>
    public int goldDiscount;
    public int cashDiscount;
    public int fristDiscount;
    public int cashBuyCount;
    public DateTime resetWaitTime;
    public DateTime goldCuponWaitTime;
    public DateTime cashCuponWaitTime;
}

/// <summary>The observatory's draws of cats and of costumes, and what more slots cost.</summary>
public struct sObservatoryData
{
    public int catMaterialIndex;
    public int catOneConsum;
    public int catFiveConsum;
    public int catfirstFiveDiscount;
    public int catNormalFiveDiscount;
    public int catAdFreeCount;
    public int catAdCount;
    public DateTime catAdnextFreeTime;
    public DateTime catAdInitTime;

    /// <summary>1 while the player has never drawn after an ad.</summary>
    public int adCatFirst;
    public int catOneConsumCount;
    public int catFiveConsumCount;
    public sExpandSlotData catExpandSlotData;
    public int costumeMaterialIndex;
    public int costumeOneConsum;
    public int costumeFiveConsum;
    public int costumefirstFiveDiscount;
    public int costumeNormalFiveDiscount;
    public int costumeAdFreeCount;
    public int costumeAdCount;
    public DateTime costumeNextAdFreeTime;
    public DateTime costumeInitAdTime;
    public int adCostumeFirst;
    public int costumeOneConsumCount;
    public int costumeFiveConsumCount;
    public sExpandSlotData cosExpandSlotData;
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

/// <summary>A cat that the hotel offers for sale.</summary>
public struct s_InnSellHeroData
{
    public int heroIndex;
    public List<int> skillList;
    public int rare;
    public int grade;
    public int gold;
    public int cash;
    public bool isSoldOut;
    public int point;

    /// <summary>Percent off, for the badge; the prices are already those to pay.</summary>
    public int discount;
}
