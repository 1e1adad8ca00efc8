namespace Mewbury.Client.Net;

// The requests of the guild's kitty.
public partial class DBSendManager
{
    public void DBSend_GuildMyKitty(e_ServerPHPType area) => GuildRequest("mykt").Send(area);

    public void DBSend_GuildKittyFeed(e_ServerPHPType area) => GuildRequest("ktfeed").Send(area);

    public void DBSend_GuildKittyActivity(e_ServerPHPType area) => GuildRequest("ktactivity").Send(area);

    /// <param name="amount">The progress made, not the new total.</param>
    public void DBSend_GuildKittyActivityTask(e_ServerPHPType area, int missionIndex, int amount) =>
        GuildRequest("ktactivitytask", missionIndex, amount).Send(area);

    public void DBSend_GuildKittyRank(e_ServerPHPType area) => GuildRequest("ktrank").Send(area);
}
