namespace Mewbury.Client.Data;

// Small rules of the living town: happiness, the air balloon, touch objects, cat gifts and storage buffs.
public partial class GameDataManager
{
    const float FullHappiness = 100;

    /// <summary>The cat chosen to bring a gift; -1 for none.</summary>
    public int GiftCatGuid = -1;
    public int CatGiftMinLevel;
    public bool gIsAppFocusForCatGift = true;
    public DateTime gCatGiftEndTime;

    public List<s_HappPointData> happyPointDataList = [];

    public Dictionary<int, sExtraStorage> gExtraStorageDic = [];
    public List<sExtraStorageDBData> gExtraStroageDBList = [];
    public int gExtraWareVolume;
    public int gExtraWareVolumePercent;
    public int gExtraCatVloumePercent;
    public int gExtraCosVloumePercent;
    public Routine? gCheckWareBuffCoroutine;

    /// <summary>The balloon's settings as they are now. What the server has yet to say of them is asked for.</summary>
    public sAirBalloonInfo AirBalloonInfo()
    {
        if (gAirBalloonInfo.maxTouchCount == 0)
            DBSendManager.Instance.DBSend_GetSituationInfo();
        Loaded(ref gAirBalloonRewardDic, Loader.GetAirBalloonRewardData);
        return gAirBalloonInfo;
    }

    public float MakeHappyPercent(float curHappiness, float curNeedHappiness)
    {
        if (curHappiness == 0)
            return 0;
        if (curHappiness < 0)
            Debug.LogError($"분자가 음수 입니다. Current Happiness : {curHappiness}");
        if (curNeedHappiness < 0)
            Debug.LogError($"분모가 음수 입니다. Current Need Happiness : {curNeedHappiness}");
        return curNeedHappiness <= 0 ? FullHappiness : MathF.Ceiling(curHappiness / curNeedHappiness * FullHappiness);
    }

    /// <summary>How many touch objects have turned up during an absence.</summary>
    public int GetPreCreateTouchPlay(int restart_time_gap)
    {
        int row = 0;
        while (row < max_amount_time_term.GetUpperBound(0) && max_amount_time_term[row, 0] < restart_time_gap)
            row++;
        return max_amount_time_term[row, 1];
    }

    public void ClearCatGiftInfoList() => gCatgiftRewardDataList.Clear();

    public int CompareBySort(sCatPresentData a, sCatPresentData b) => a.index.CompareTo(b.index);

    public void InitBuffData()
    {
        gExtraStroageDBList.Clear();
        TotalStorageBuffs();
    }

    public bool IsHaveBuff(eExtraStorageType _type) => gExtraStroageDBList.Exists(buff => buff.type == _type);

    public sExtraStorageDBData GetBuffDataByType(eExtraStorageType _type) =>
        gExtraStroageDBList.FirstOrBlank(buff => buff.type == _type);

    /// <summary>Applies the storage buffs, and from now on drops each as it ends.</summary>
    public void CheckWareBuff() => Restart(ref gCheckWareBuffCoroutine, CoCheckWareBuff());

    protected override void OnFocus(bool focused)
    {
        if (!focused && GiftCatGuid == -1 && User.UserLevel >= CatGiftMinLevel)
            gIsAppFocusForCatGift = false;
    }

    IEnumerator CoCheckWareBuff()
    {
        TotalStorageBuffs();
        for (Wait second = Wait.Seconds(1); ; )
        {
            // The totals are made again rather than lowered, so that an ended percentage buff also takes back the
            // room that it gave the warehouse, which a plain subtraction would leave behind for good.
            if (gExtraStroageDBList.RemoveAll(static buff => Enum.IsDefined(buff.type) && buff.remainTime <= Now) > 0)
                TotalStorageBuffs();
            yield return second;
        }
    }

    /// <summary>Adds up the room that the storage buffs and a town job give the warehouse.</summary>
    public void TotalStorageBuffs()
    {
        gExtraWareVolumePercent = Total(eExtraStorageType.WARE_PERCENT);
        gExtraCatVloumePercent = Total(eExtraStorageType.CAT_PERCENT);
        gExtraCosVloumePercent = Total(eExtraStorageType.COS_PERCENT);
        // The own warehouse's room, which these shares are of also while a friend's town is on show.
        int capacity = userStorageMax;
        int byTownWork = User.TownWorkPercent(TownCareEffect.Warehouse, Now);
        gExtraWareVolume =
            Total(eExtraStorageType.WARE_VOLUME)
            + Share(gExtraWareVolumePercent, capacity)
            + Share(byTownWork, capacity);

        int Total(eExtraStorageType type) =>
            gExtraStroageDBList.Where(buff => buff.type == type).Sum(buff => buff.addBuffVolume);
    }
}
