/*
 * Keeps the guild, ranking, raid and kitty tables in fields that start out empty and are filled on
 * demand. The kitty properties hand their backing field and a reader to Loaded, while
 * GuildRankingDataList and GameGuildData test a flag, call LocalJsonCallManager and then return
 * the field. The bare fields load nothing, so code that reads one directly must see to the load
 * first, as GetFloorDataByFloorIndex does for the floors.
 */
namespace Mewbury.Client.Social;

// The static tables that this manager holds.
public partial class QzGuildManager : QzSingleton<QzGuildManager>
{
    public s_GuildData gameGuildData = Rows.Blank<s_GuildData>();
    public bool gIsLoadGameGuildData;
    public List<s_GuildFloorData> guildFloorAllDataList = [];
    public List<s_CoworkMissionInfoData> coworkMissionInfoAllData = [];
    public List<s_GuildRankingData> guildRankingDataList = [];
    public bool gIsLoads_GuildRankingDataList;
    public List<s_GuildLeagueData> guildLeagueAllData = [];
    public List<sGuildRaidStageData> gGuildRaidStageDataList = [];
    public List<sGuildRaidMonsterData> gGuildRaidMonsterDataList = [];
    public List<sGuildRaidCharacterData> gGuildRaidCharacterDataList = [];
    public List<sGuildRaidPersonalHP> gGuildRaidPersonalHPDataList = [];
    public List<sKittySettingData> gKittySettingDataList = [];
    public List<sKittyStepData> gKittyStepDataList = [];
    public List<sKittyMissionData> gKittyMissionDataList = [];
    public List<sKittyRewardData> gKittyRewardDataList = [];

    /// <summary>
    /// The field goes by ref, so Loaded can replace the list itself; the reader goes as a method
    /// and runs only if Loaded calls it.
    /// </summary>
    public List<sKittySettingData> KittySettingDataList =>
        Loaded(ref gKittySettingDataList, LocalJsonCallManager.Instance.GetKittySettingData);
    public List<sKittyStepData> KittyStepDataList =>
        Loaded(ref gKittyStepDataList, LocalJsonCallManager.Instance.GetKittyStepData);
    public List<sKittyMissionData> KittyMissionDataList =>
        Loaded(ref gKittyMissionDataList, LocalJsonCallManager.Instance.GetKittyMissionData);
    public List<sKittyRewardData> KittyRewardDataList =>
        Loaded(ref gKittyRewardDataList, LocalJsonCallManager.Instance.GetKittyRewardData);

    // These two go by their flags, so an empty table is read once.
    public List<s_GuildRankingData> GuildRankingDataList
    {
        get
        {
            // The getter does not set the flag, so until something else does, each read calls the
            // loader again.
            if (!gIsLoads_GuildRankingDataList)
                LocalJsonCallManager.Instance.GetGuildRankingDataList();
            return guildRankingDataList;
        }
    }

    public s_GuildData GameGuildData
    {
        get
        {
            // WarehouseCapacity comes through here rather than to the field, so the level rows are
            // asked for before one is looked up.
            if (!gIsLoadGameGuildData)
                LocalJsonCallManager.Instance.GetGuildData();
            return gameGuildData;
        }
    }
}
