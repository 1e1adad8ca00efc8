/*
 * Holds the subscription passes, the level pass tables and the season's daily bonus rows, and
 * answers what can be claimed from them. The tables are loaded on first read, and
 * ClearLevelPassData makes the next read load them again. While a subscription is held, a routine
 * recomputes its flags each second from its end time and its last reward time. Claims are written
 * into the same rows, so the queries see them at once.
 */
namespace Mewbury.Client.Data;

// Subscription passes, the level pass and the season's daily bonus.
public partial class GameDataManager
{
    public s_FixedCharge gFixedChargePackge = Rows.Blank<s_FixedCharge>();
    public Routine? gCheckFixedChargeCoroutine;
    public s_PackageData bpPayInfo = Rows.Blank<s_PackageData>();
    public sLevelPassData[]? gLevelPassDatas;
    public sLevelPassRewardData[]? gLevelPassRewardDatas;

    /// <summary>The server has said which level-pass rewards are taken.</summary>
    public bool IsMyLevelPassCallbacked;
    public Dictionary<int, sSeasonDailyBonusLocalData> gSeasonDailyBonusLocalDic = [];

    /// <summary>
    /// The load is decided by null and not by length, so a table that came back empty is not asked
    /// for again.
    /// </summary>
    public sLevelPassData[] LevelPassData => LoadedOnce(ref gLevelPassDatas, Loader.GetLevelPassData) ?? [];
    public sLevelPassRewardData[] LevelPassRewardDatas =>
        LoadedOnce(ref gLevelPassRewardDatas, Loader.GetLevelPassRewardData) ?? [];
    public bool IsShowLevelPass => User.UserLevel >= LevelPassMinLevel;
    /// <summary>
    /// The level and the server's answer are tested first, so neither a low level nor a missing
    /// answer causes the reward table to be loaded here.
    /// </summary>
    public bool IsEnableLevelPassReward =>
        IsShowLevelPass && IsMyLevelPassCallbacked && LevelPassRewardDatas.Any(row => row.IsEnableGetReward());
    public Dictionary<int, sSeasonDailyBonusLocalData> SeasonDailyBonusLocalDic =>
        Loaded(ref gSeasonDailyBonusLocalDic, Loader.GetSeasonDailyBonusData);

    /// <summary>
    /// This is the package's own list and not a copy, so a slot written through it changes
    /// gFixedChargePackge.
    /// </summary>
    List<s_FixedChargeData> HeldPasses => gFixedChargePackge.subscribeFixedChargeList;

    /// <summary>
    /// The routine ends by itself once no pass is held. A pass added after that is tracked only
    /// when this is called again.
    /// </summary>
    public void CheckFixedCharge() => Restart(ref gCheckFixedChargeCoroutine, CoCheckFixedCharge());

    /// <summary>
    /// The time must be set along with the flag, because the routine derives the flag of a running
    /// pass from that time and would otherwise turn it back within a second.
    /// </summary>
    public void CompleteFixedChargeDailyReward(int _unigueIdx) =>
        UpdateHeldPasses(pass =>
            pass.uniqueIdx == _unigueIdx ? pass with { recentRewardAcceptTime = Now, isReceivedReward = true } : pass
        );

    public s_PackageData FindFixedChageIndexData(int _billingIdx) =>
        gFixedChargePackge.fixedChargeList.LastOrBlank(package => package.billing_index == _billingIdx);

    public s_FixedChargeData FindFixedChargeDataByPackageIdx(int _packageIdx) =>
        HeldPasses.FirstOrDefault(pass => pass.packageIdx == _packageIdx, s_FixedChargeData.Fresh);

    /// <summary>
    /// Gives the position in the held list, matched by the pass's own uniqueIdx and not its
    /// package, or -1 when there is none.
    /// </summary>
    public int GetFixedChargeDataSlotIdx(int _idx) => HeldPasses.FindIndex(pass => pass.uniqueIdx == _idx);

    public s_FixedChargeLocalData GetFixedChargeLocalDataByPackageIdx(int _packageIdx) =>
        gFixedChargePackge.fixedChargeLocalList.LastOrDefault(
            row => row.idx == _packageIdx,
            s_FixedChargeLocalData.Fresh
        );

    public s_PackageData GetNoAdsPackageByNoAdsState() =>
        gFixedChargePackge.fixedChargeList.FirstOrBlank(package => package.noAdsState);

    /// <summary>
    /// Goes by way of the package whose noAdsState is set, and takes the local row whose idx equals
    /// that package's index.
    /// </summary>
    public s_FixedChargeLocalData GetFixedLocalDataByPackageIndex() =>
        gFixedChargePackge.fixedChargeLocalList.FirstOrBlank(row => row.idx == GetNoAdsPackageByNoAdsState().index);

    public bool IsBuyLevelPass(int _package_index) => TimesBought(GetPackageDataByIdx(_package_index).index) != 0;

    public void SetLevelPassRewardData(int _level, bool _normalVal, bool _specialVal)
    {
        // The row is found by level alone, and the last match gets both flags. Assigning through
        // the index changes the element in the cached table itself, and a level without a row
        // changes nothing.
        var rows = LevelPassRewardDatas;
        if (Array.FindLastIndex(rows, row => row.level == _level) is >= 0 and var last)
            (rows[last].isGetNormalReward, rows[last].isGetSpecialReward) = (_normalVal, _specialVal);
    }

    /// <summary>
    /// Null is what LoadedOnce takes for not loaded, so both tables are fetched anew on their next
    /// read. Flags written into the old reward rows go with them.
    /// </summary>
    public void ClearLevelPassData() => (gLevelPassDatas, gLevelPassRewardDatas) = (null, null);

    public sLevelPassData GetLevelpassDatabyPackageIndex(int _package_Idx) =>
        LevelPassData.FirstOrBlank(pass => pass.package_index == _package_Idx);

    public List<sLevelPassRewardData> GetLevelPassRewardDatas(int _package_index) =>
        [.. LevelPassRewardDatas.Where(row => row.package_index == _package_index)];

    /// <summary>
    /// The argument is a position in LevelPassData, not a package index, and must not be negative.
    /// A position past the end gives false.
    /// </summary>
    public bool IsEnableGetRewardInLevelPassData(int _levelPassIndex) =>
        _levelPassIndex < LevelPassData.Length
        && GetLevelPassRewardDatas(LevelPassData[_levelPassIndex].package_index).Exists(row => row.IsEnableGetReward());

    /// <summary>The tab with the first reward to take, or else the one with the last reward taken.</summary>
    public int GetAutoScrollLevelPassDataIndex()
    {
        int package = LevelPassRewardDatas.FirstOrBlank(row => row.IsEnableGetReward()).package_index;
        // Package 0 stands for no row found, which leads to the second search, this time from the
        // end of the table.
        if (package == 0)
            package = LevelPassRewardDatas
                .LastOrBlank(row => row.isGetNormalReward || row.isGetSpecialReward)
                .package_index;
        // A package without a tab gives -1, which is raised to 0 so that the first tab opens. A
        // package at position 2 gives 2.
        return Math.Max(0, Array.FindLastIndex(LevelPassData, pass => pass.package_index == package));
    }

    /// <summary>
    /// Replaces the whole dictionary. Two rows with the same index would make ToDictionary throw.
    /// </summary>
    public void SetSeasonDailiyBonusLocalData(List<sSeasonDailyBonusLocalData> _dataList) =>
        gSeasonDailyBonusLocalDic = _dataList.ToDictionary(season => season.index);

    /// <summary>Opens the season's daily bonus if it is due, and otherwise lets the next start popup have its turn.</summary>
    public void CheckSeasonDailyBonus(bool _fieldLoading)
    {
        // A reward already taken today holds the panel back only during field loading. Called at
        // another time, the panel opens whatever todayRewarded says.
        var state = User.gSeasonDailyBonusDBData;
        if (
            SeasonDailyBonusLocalDic.TryGetValue(state.index, out var season)
            && User.UserLevel >= season.level
            && !(_fieldLoading && state.todayRewarded)
        )
            UIPanelSeasonDaily.Get().StartUI();
        else
            UiManager.Instance.DequeueStartPopup();
    }

    /// <summary>A table that is absent until its first use, and may then turn out empty.</summary>
    static T? LoadedOnce<T>(ref T? table, Action load)
        where T : class
    {
        // The load action returns nothing and has to fill the very field passed by reference,
        // which is why the return below can see the new table.
        if (table == null)
            load();
        return table;
    }

    /// <summary>
    /// Each second the reward day is counted back from now, as the server counts a delivery due a day after the last,
    /// so that a delivery that comes due while the game runs waits at its citizen, as it does after the next start.
    /// </summary>
    IEnumerator CoCheckFixedCharge()
    {
        for (Wait second = Wait.Seconds(1); HeldPasses.Count > 0; )
        {
            // Set before the update because the reward test below measures from this value.
            gFixedChargePackge.receiveResetTime = Now;
            // A pass ends at the exact moment of fixedChargeEndTime and then keeps its last
            // isReceivedReward. For a running pass, a reward taken at 10:00:00 still counts as
            // received at 09:59:59 the next day, and at 10:00:00 the next one is due.
            UpdateHeldPasses(pass =>
                pass.fixedChargeEndTime <= Now
                    ? pass with
                    {
                        isSubscribing = false,
                    }
                    : pass with
                    {
                        isSubscribing = true,
                        isReceivedReward =
                            gFixedChargePackge.receiveResetTime - pass.recentRewardAcceptTime < TimeSpan.FromDays(1),
                    }
            );
            yield return second;
        }
    }

    void UpdateHeldPasses(Func<s_FixedChargeData, s_FixedChargeData> update)
    {
        // The updated pass has to be stored back into its slot. A foreach would not do, since
        // assigning to a list's slot invalidates its enumerator.
        for (int slot = 0; slot < HeldPasses.Count; slot++)
            HeldPasses[slot] = update(HeldPasses[slot]);
    }
}
