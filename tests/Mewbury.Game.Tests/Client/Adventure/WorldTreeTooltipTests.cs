/*
 * Checks the name and description that WorldTreeTooltip gives for a find, kind by kind. Told wraps
 * a kind and an index in a reward of amount 1 and returns the resulting pair. The single test
 * takes a row from each source table, or plants one for the coupon, and expects that row's own
 * texts back.
 */
using Mewbury.Client.Adventure;
using Mewbury.Client.Characters;
using Mewbury.Client.Shop;
using Mewbury.Tests.Client.UI;

namespace Mewbury.Tests.Client.Adventure;

/// <summary>What a pressed find of the wishing tree is called and says, by the kind of find.</summary>
public sealed class WorldTreeTooltipTests : TableStage
{
    static (string, string) Told(e_RewardType kind, int value) =>
        WorldTreeTooltip.ItemTooltipInfoSet(new s_RewardItemData(kind, value, 1));

    [Fact]
    public void Every_kind_of_find_is_named_and_described_from_its_own_table_and_other_kinds_tell_nothing()
    {
        var data = GameDataManager.Instance;
        var coupon = new s_couponData { couponName = "Half-price hat", couponDesc = "Any one hat for half its price." };
        UserDataManager.Instance.couponItemDic[(eCouponItem)3] = coupon;
        Assert.Equal((coupon.couponName, coupon.couponDesc), Told(e_RewardType.Coupon, 3));

        LocalJsonCallManager.Instance.GetExtraStorage();
        // First throws on an empty table, so the loading call has to come before it. A row with a
        // description is picked, because an empty one would match even if no text were looked up.
        var buff = data.gExtraStorageDic.Values.First(row => !string.IsNullOrEmpty(row.desc));
        foreach (
            var kind in (e_RewardType[])[e_RewardType.WareBuff, e_RewardType.CatSlotBuff, e_RewardType.CosSlotBuff]
        )
            Assert.Equal((buff.name, buff.desc), Told(kind, buff.idx));

        LocalJsonCallManager.Instance.GetNoAdsData();
        var pass = AdManager.Instance.NoAdsDataDict.Values.First();
        Assert.Equal((pass.name, pass.desc), Told(e_RewardType.NoAds, pass.index));

        var costume = AccessoryManager.Instance.AllAcceDataDic.Values.First();
        Assert.Equal((costume.acceName, costume.collectionDesc), Told(e_RewardType.CatCostume, costume.index));

        var good = data.MaterialDataByIndex(Mewbury.Content.Goods.Clover.Index);
        Assert.Equal((good.name, good.desc), Told(e_RewardType.Mater, good.material_index));
        // A kind without a table gives two empty strings, not null.
        Assert.Equal(("", ""), Told(e_RewardType.Exp, 0));
    }
}
