using System.Globalization;

namespace Mewbury.Client.Adventure;

// The reward rank that a party earns against a stage's required power, and the values drawn for its reward boxes.
public partial class DungeonManager
{
    const int GuildBlessingFloor = 5;
    const int SeasonalCombatZoneEventType = 16;
    const int SeasonalExtraBoxes = 2;
    const int BossConceptRow = 5;
    const int ConceptRow = 4;
    const string ExperienceFormat = "{0:F2}";
    const string ItemFormat = "{0}";
    const string SeasonalItemValue = "1";

    static readonly string[] RankNames = ["A", "S", "SS"];

    /// <summary>The last threshold that the party's power reaches, counted from 1; 0 below them all.</summary>
    public int GetRewardRateIndex(int _curValue, int _maxValue)
    {
        int power = _curValue + GuildBlessingBonus(_maxValue);
        for (int step = rewardStepPercent.Count - 1; step >= 0; step--)
            if (power >= (int)(rewardStepPercent[step] * _maxValue))
                return step + 1;
        return 0;
    }

    public string GetRewardRateName(int _rewardRate) => _rewardRate is 1 or 2 ? RankNames[_rewardRate] : RankNames[0];

    public void SetCheckGuildBlessingDungeon(sDungeonCheckGuildBlessingData _data)
    {
        int found = gCheckGuildBlessingList.FindIndex(each =>
            each.dungeonIdx == _data.dungeonIdx && each.slotIdx == _data.slotIdx
        );
        if (found >= 0)
            gCheckGuildBlessingList[found] = _data;
        else
            gCheckGuildBlessingList.Add(_data);
    }

    /// <summary>The rank kept for a board and slot; the powers are not looked at.</summary>
    public int GetRewardBoxCheckGuildBless(int _curValue, int _maxValue, int _dungeonIdx, int _slotIdx)
    {
        int found = gCheckGuildBlessingList.FindIndex(each =>
            each.dungeonIdx == _dungeonIdx && each.slotIdx == _slotIdx
        );
        if (found >= 0 && gCheckGuildBlessingList[found].rewardRate != -1)
            return gCheckGuildBlessingList[found].rewardRate;
        Debug.LogError(string.Format("Dungeon - {0}, Slot - {1}", _dungeonIdx, _slotIdx));
        return 0;
    }

    public int GetRewardBoxAmount(int _boardIndex, int _rewardIndex, int _stageConceptType, bool _isSeasonEvent)
    {
        if (_isSeasonEvent)
            return _rewardIndex + 1;
        var rates = RewardRowOf(_boardIndex, _stageConceptType);
        return rates.rewardBoxAmountList[Clamped(rates, _rewardIndex)];
    }

    public List<string> GetRewardExpRateList(int _boardIndex, int _rewardIndex, int _stageConceptType)
    {
        var rates = RewardRowOf(_boardIndex, _stageConceptType);
        int rank = Clamped(rates, _rewardIndex);
        return
        [
            Format(ExperienceFormat, rates.minExpRateList[rank]),
            Format(ExperienceFormat, rates.maxExpRateList[rank]),
        ];
    }

    public List<string> GetRewardRewardRateList(int _boardIndex, int _rewardIndex, int _stageConceptType)
    {
        var rates = RewardRowOf(_boardIndex, _stageConceptType);
        int rank = Clamped(rates, _rewardIndex);
        return [Format(ItemFormat, rates.minRewardRateList[rank]), Format(ItemFormat, rates.maxRewardRateList[rank])];
    }

    /// <summary>
    /// Draws the value of each reward box of a finished stage. Empty rewards leave the stored slot for good, as the
    /// slot shares its list.
    /// </summary>
    public List<string> GetRewardRateList(
        s_UserDungeonStageData _userStageData,
        s_DungeonStageTypeData _stageTypeData,
        int _boardIndex,
        int _event_type
    )
    {
        UserDataManager.Instance.ComputeHeroesTotalPoint();
        var rates = RewardRowOf(_boardIndex, _stageTypeData.stageConceptType);
        int rank = GetRewardBoxCheckGuildBless(0, 0, _boardIndex, _userStageData.slotIndex);
        var rewards = _userStageData.rewardItemList;
        rewards.RemoveAll(item => item.reward_kind == e_RewardType.None);
        rank = Clamped(rates, rank);
        bool seasonal = _event_type == SeasonalCombatZoneEventType;
        int boxes = seasonal
            ? rank + SeasonalExtraBoxes
            : rates.rewardBoxAmountList[rank] + (_userStageData.requireIndex == 0 ? 1 : 0);
        return [.. rewards.Take(Math.Max(0, boxes)).Select(item => DrawBoxValue(item, rates, rank, seasonal))];
    }

    static string DrawBoxValue(s_RewardItemData item, s_DGRewardInfo rates, int rank, bool seasonal)
    {
        if (item.reward_kind == e_RewardType.Exp)
            return Format(ExperienceFormat, Dice.Range(rates.minExpRateList[rank], rates.maxExpRateList[rank]));
        if (seasonal)
            return SeasonalItemValue;
        return Format(ItemFormat, Dice.Range(rates.minRewardRateList[rank], rates.maxRewardRateList[rank] + 1));
    }

    /// <summary>The row of the player's level for the stage: boss and concept stages have rows of their own.</summary>
    static s_DGRewardInfo RewardRowOf(int boardIndex, int stageConceptType)
    {
        int row = stageConceptType switch
        {
            2 => BossConceptRow,
            1 => ConceptRow,
            _ => boardIndex switch
            {
                3 => 2,
                2 => 1,
                1 => 0,
                _ => 3,
            },
        };
        var rows = RatesOfLevel(UserDataManager.Instance.UserLevel).rewardInfoList;
        return rows[Math.Min(row, rows.Count - 1)];
    }

    /// <summary>A level that the table skips takes the rates of the last level before it.</summary>
    static s_DGRewardRateListInfo RatesOfLevel(int level)
    {
        var levels = GameDataManager.Instance.dgRewardRateListInfo;
        if (levels.TryGetValue(level, out var rates))
            return rates;
        return
            levels.Values.Where(each => each.level <= level).MaxBy(each => each.level)
                is { rewardInfoList: not null } below
            ? below
            : levels.Values.MinBy(each => each.level);
    }

    static int Clamped(s_DGRewardInfo rates, int rank) => Math.Min(rank, rates.rewardBoxAmountList.Count - 1);

    static string Format(string format, object value) => string.Format(CultureInfo.InvariantCulture, format, value);

    /// <summary>A guild's donation lowers the power that a stage asks, while its blessing floor is open.</summary>
    static int GuildBlessingBonus(int maxValue)
    {
        var guild = QzGuildManager.Instance;
        int percent = guild.gGuildDonationPercent;
        if (percent == 0 || guild.userGuildData.guildIndex == 0)
            return 0;
        string ends = guild.GetUserFloorDataByFloorIndex(GuildBlessingFloor).nextPlayEndTime;
        bool open = ends != "" && GameTimeManager.Instance.g_ServerTime < WireTime.Short.Read(ends);
        return open ? (int)(percent / 100.0 * maxValue) : 0;
    }
}
