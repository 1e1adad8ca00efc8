/*
 * Times the deliveries in seconds, each with a flag, an elapsed time and a length. The pelican and
 * the elephants add up the seconds handed to their Advance methods, while the whale's elapsed time
 * is worked out afresh from the wait that SocialShopManager still reports. A Start method returns
 * false and changes nothing while its delivery is under way. On arrival the flag is cleared and
 * the elapsed time is set to the length, so nothing is left to wait.
 */
namespace Mewbury.Client.Player;

// The clocks of the deliveries of the pelican (the dragon store), the whale and the three elephant shops.
public partial class UserDataManager
{
    const float PelicanSeconds = 13.5f;

    /// <summary>
    /// One length per shop. The number of entries also sizes the three arrays and bounds the loop
    /// in AdvanceElephants.
    /// </summary>
    static readonly float[] ElephantSeconds = [18, 18, 26];

    // A check time is the seconds elapsed, an end time the length of the delivery, and a rate one over that length.
    public bool isShipping_DragonStore;
    public float shippong_CheckTime;
    public float shippong_EndTime;
    public float shipping_rate = 1;
    public bool isShipping_WhaleStore;
    public float shippong_WhaleCheckTime;
    public float shippong_WhaleEndTime;
    public float shipping_WhaleRate = 1;
    public bool[] isShipping_ElephantStore = new bool[ElephantSeconds.Length];
    public float[] shippong_ElephantCheckTime = new float[ElephantSeconds.Length];
    public float[] shippong_ElephantEndTime = new float[ElephantSeconds.Length];

    public ref bool IsShipping_DragonStore => ref isShipping_DragonStore;
    public ref bool IsShipping_WhaleStore => ref isShipping_WhaleStore;
    /// <summary>
    /// The cast drops the fraction: 0.2 seconds into a delivery 13.3 are left and 13 is returned,
    /// and during the last second it is 0 although the pelican is still under way.
    /// </summary>
    public int RemainPelicanCoolTime => (int)(shippong_EndTime - shippong_CheckTime);

    public bool StartDragonShipping()
    {
        if (isShipping_DragonStore)
            return false;
        (shippong_CheckTime, shippong_EndTime, shipping_rate) = (0, PelicanSeconds, 1 / PelicanSeconds);
        return isShipping_DragonStore = true;
    }

    /// <summary>The pelican's progress from 0 to 1.</summary>
    public float GetShippingRate() => shipping_rate * shippong_CheckTime;

    /// <summary>
    /// The length comes first and the elapsed time second; both are floats, so swapped arguments
    /// would still compile. A delivery may begin part of the way through.
    /// </summary>
    public bool StartWhaleShipping(float whaleEndTime, float whaleCheckTime)
    {
        if (isShipping_WhaleStore)
            return false;
        (shippong_WhaleCheckTime, shippong_WhaleEndTime) = (whaleCheckTime, whaleEndTime);
        // A length of 0 would make the rate infinite and the progress at 0 seconds not a number.
        shipping_WhaleRate = whaleEndTime > 0 ? 1 / whaleEndTime : 1;
        return isShipping_WhaleStore = true;
    }

    public float GetWhaleShippingRate() => shipping_WhaleRate * shippong_WhaleCheckTime;

    /// <summary>
    /// The index runs from 0 to 2; another one throws.
    /// </summary>
    public bool StartElephantShipping(int shippingIndex)
    {
        if (isShipping_ElephantStore[shippingIndex])
            return false;
        shippong_ElephantCheckTime[shippingIndex] = 0;
        shippong_ElephantEndTime[shippingIndex] = ElephantSeconds[shippingIndex];
        return isShipping_ElephantStore[shippingIndex] = true;
    }

    /// <summary>The seconds left of an elephant shop's delivery.</summary>
    public float GetElephantShippingRate(int shippingIndex) =>
        shippong_ElephantEndTime[shippingIndex] - shippong_ElephantCheckTime[shippingIndex];

    public bool IsShipping_ElephantStore(int shippingIndex) => isShipping_ElephantStore[shippingIndex];

    void AdvancePelican(float seconds) =>
        AdvanceDelivery(ref isShipping_DragonStore, ref shippong_CheckTime, shippong_EndTime, seconds);

    void AdvanceElephants(float seconds)
    {
        for (var shop = 0; shop < ElephantSeconds.Length; shop++)
            AdvanceDelivery(
                ref isShipping_ElephantStore[shop],
                ref shippong_ElephantCheckTime[shop],
                shippong_ElephantEndTime[shop],
                seconds
            );
    }

    void AdvanceWhale()
    {
        if (!isShipping_WhaleStore)
            return;
        var left = (float)SocialShopManager.Instance.whaleDeliveryWaitTimeSpan.TotalSeconds;
        // With a wait of 600 seconds and 450 left, 150 have elapsed. Nothing is summed up, so
        // skipped calls lose no time.
        shippong_WhaleCheckTime = Units._whaleShopProduct_DB.whaleDeliveryWaitTime - left;
        if (shippong_WhaleCheckTime > shippong_WhaleEndTime)
            (shippong_WhaleCheckTime, isShipping_WhaleStore) = (shippong_WhaleEndTime, false);
    }

    static void AdvanceDelivery(ref bool isUnderWay, ref float elapsed, float length, float seconds)
    {
        // The flag is tested first, so an idle clock stands still. For a length of 18, going from
        // 17.9 to 18.1 ends the delivery at 18, and the notice check runs once, since the flag is
        // then off.
        if (!isUnderWay || (elapsed += seconds) <= length)
            return;
        (elapsed, isUnderWay) = (length, false);
        GameData.NoticeItemCheck();
    }
}
