/*
 * Puts the AccessoryManager singleton into a known state and compares its answers with fixed
 * tables. Most of the tests run on an empty Stage and write the few rows they need straight into
 * the managers' public collections. The lock test loads a whole save instead, since it has to see
 * which requests leave for the server and what the account keeps. The managers are shared, so rows
 * must be written after the stage is made and before the question is asked.
 */
using Mewbury.Client.Characters;
using static Mewbury.Client.Data.eAccessoryEquipType;

namespace Mewbury.Tests.Client.Wardrobe;

/// <summary>What the costume manager answers the screens: frames by rarity, recycling yields, which costumes stand apart.</summary>
public class CostumeLookupTests
{
    /// <summary>
    /// The circle flag chooses the family of names and the rarity its ending; 0 and 4 lie just
    /// outside the known rarities on either side.
    /// </summary>
    [Theory]
    [InlineData(1, false, "boxitem_common", "box_round_common")]
    [InlineData(2, true, "circle_hero", "circle_round_hero")]
    [InlineData(3, false, "boxitem_legend", "box_round_legend")]
    [InlineData(0, true, "", "")]
    [InlineData(4, false, "", "")]
    public void A_rarity_has_its_frames_and_any_other_has_none(int rarity, bool circle, string back, string round)
    {
        using var stage = new Stage();
        var costumes = AccessoryManager.Instance;
        Assert.Equal(
            (back, round),
            (costumes.GetCostumeBackSpriteName(rarity, circle), costumes.GetCostumeBackRoundSpriteName(rarity, circle))
        );
    }

    /// <summary>
    /// The list is flat, six grades to a rarity, so the entry is (rarity - 1) * 6 + grade - 1:
    /// rarity 2 at grade 3 gives 6 + 2 = 8, and rarity 3 at grade 6 gives 17, the last of 18.
    /// </summary>
    [Theory]
    [InlineData(1, 1, 0)]
    [InlineData(2, 3, 8)]
    [InlineData(3, 6, 17)]
    public void Recycling_pays_the_entry_of_the_rarity_and_grade(int rarity, int grade, int entry)
    {
        using var stage = new Stage();
        // Entry n holds 100 + n, so a wrong result shows at once which entry was read.
        GameDataManager.Instance.gAcceDecomAcqList = [.. Enumerable.Range(100, 18)];
        Assert.Equal(100 + entry, AccessoryManager.Instance.GetDecomAcqCount(rarity, grade));
    }

    /// <summary>
    /// The rows change one thing at a time: a ride's answer turns on its bone, an accessory's on
    /// its sub type, while a pet stands apart even when its bone is the head.
    /// </summary>
    [Theory]
    [InlineData(VEHICLE, eAccessoryTrfType.SPINE, eAccessorySubType.COMMON, false)]
    [InlineData(VEHICLE, eAccessoryTrfType.SPINE1, eAccessorySubType.COMMON, true)]
    [InlineData(PET, eAccessoryTrfType.HEAD, eAccessorySubType.COMMON, true)]
    [InlineData(ACCESSORY, eAccessoryTrfType.RIGHT_HAND, eAccessorySubType.PET_NORMAL, true)]
    [InlineData(ACCESSORY, eAccessoryTrfType.RIGHT_HAND, eAccessorySubType.COMMON, false)]
    [InlineData(HEAD, eAccessoryTrfType.CAT_PREFAB, eAccessorySubType.AIR_BALLOON, false)]
    public void Rides_pets_and_companions_stand_apart_from_the_cat(
        eAccessoryEquipType slot,
        eAccessoryTrfType bone,
        eAccessorySubType subType,
        bool apart
    )
    {
        using var stage = new Stage();
        const int Made = 900;
        // The question is asked by index, so the made-up costume has to be in the table first.
        AccessoryManager.Instance.gAllAcceDataDic[Made] = new()
        {
            index = Made,
            accessoryEquipType = slot,
            accessoryTrfType = bone,
            accessorySubType = subType,
        };
        Assert.Equal(apart, AccessoryManager.Instance.IsSeperatedFromCat(slot, Made));
    }

    [Fact]
    public void A_lock_is_sent_only_when_it_changes()
    {
        const int Sunhat = 2;
        using var player = Play.As(Saves.CostumeTown);
        var costumes = AccessoryManager.Instance;
        var sunhat = costumes.gAcceDBDataDic[Sunhat];
        // Unlocking a costume that is already unlocked changes nothing, so no request may go out
        // even once the game has settled.
        costumes.LockCostumeDecomposition(sunhat, false);
        player.Settle();
        Assert.DoesNotContain("coslockup", player.Network.Modes);
        costumes.LockCostumeDecomposition(sunhat, true);
        // Checked before settling: the client's record changes at once, and only afterwards is the
        // stored account expected to agree.
        Assert.True(costumes.gAcceDBDataDic[Sunhat].isDecompLock);
        player.Settle();
        Assert.True(player.Saved(account => account.Wardrobe[Sunhat].IsLocked));
    }

    [Fact]
    public void A_reset_forgets_what_was_owned_but_keeps_the_new_marks()
    {
        const int Guid = 7;
        using var stage = new Stage();
        var costumes = AccessoryManager.Instance;
        costumes.AddAcceDBDataDic(Guid, new() { guid = Guid, jsonIdx = 2 });
        costumes.AddNewAcceDBDic(HEAD, [Guid]);
        costumes.ModifyAcceMakeBookMarkList(101, true);
        costumes.ResetAccessory();
        Assert.Empty(costumes.gAcceDBDataDic);
        Assert.Empty(costumes.AcceMakeBookMarkList);
        // The mark outlives its record, so a reader of NewEquipDic can meet a guid that
        // gAcceDBDataDic no longer holds.
        Assert.Equal([Guid], costumes.NewEquipDic[HEAD]);
    }
}
