namespace Mewbury.Client.Net;

// Requests of the guild's master tools, kitty and contest that the guild hall sends.
public partial class DBSendManager
{
    public void DBSend_CheckGuildMaster(long _userID, int _guildID) { }

    public void DBSend_GuildKittyActivity() { }

    public void DBSend_GuildMissionTest(string mode, int type) { }

    public void DBSend_GuildMission(e_ServerPHPType area, int missionType) { }
}
