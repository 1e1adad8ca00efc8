/*
 * Holds the guild data's load flag and two small writes to userGuildData, beside methods with
 * empty bodies.
 */
namespace Mewbury.Client.Social;

public partial class QzGuildManager
{
    public bool gIsLoadMyGuildData;

    public void OpenHelpedPopUI() { }

    /// <summary>
    /// Overwrites the stored count: 2 followed by a call with 3 gives 3, not 5.
    /// </summary>
    public void UpdateMyHelpCount(int count) => userGuildData.userTradeHelpCnt = count;

    /// <summary>
    /// CallbackGetUserGuildData reads index 0 as no guild and closes the member screen.
    /// </summary>
    public void GuildOut() => userGuildData.guildIndex = 0;

    public void UserFloorDataMemberChange(string memberName, int floorIndex) { }

    public void VisitMemberHome(s_GuildMListData member) { }

    public void OpenGuildPopUp(int type) { }

    public void GuildJoinUpdate(int guildId) { }

    public void ComputeRejoinTime() { }

    public s_GuildFloorData GetFloorDataByFloorIndex(int floorIndex) => Rows.Blank<s_GuildFloorData>();
}

public partial class UIPanelGuildMakeScript : Component
{
    public void StartUIPanelGuildMake() { }
}
