namespace Mewbury.Client.Progress;

/// <summary>The demonstrations. The first shows reaping and the second sowing, whatever their names say.</summary>
public enum e_GuideAni
{
    GuideAni_None,
    GuideAni_Product,
    GuideAni_Harvest,
    GuideAni_BrickHouse,
    GuideAni_Bakery,
    GuideAni_CowProduct,
    GuideAni_CowHarvest,
    GuideAni_Reposition,
    GuideAni_FieldEnd,
}
