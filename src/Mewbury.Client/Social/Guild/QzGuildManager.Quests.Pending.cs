/*
 * Holds the kitty's missions and the guild list, both null until assigned; UpdateKittyMission
 * changes neither.
 */
namespace Mewbury.Client.Social;

public partial class QzGuildManager
{
    public sKittyDBData KittyDBData;
    public List<s_GuildListData>? guildSearchData;

    public void UpdateKittyMission(int index, int amount, bool isSwap) { }
}

public struct sKittyDBData
{
    public sKittyMissionInfoData[]? missionArr;
}

public struct s_GuildListData
{
    public int joinCheck;
}
