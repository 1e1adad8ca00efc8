namespace Mewbury.Client.Net;

public partial class DBSendManager
{
    /// <summary>Asks for the inn's guests, which the player state rolls when the server keeps none.</summary>
    public void DBSend_GetGuildInfo(e_ServerPHPType area) => UserRequest("guildinfo").Send(area);

    /// <summary>Keeps the inn's guests and the end of their stay; the gems are what calling them early cost.</summary>
    public void DBSend_GetGuildUpdate(e_ServerPHPType area, int buyCash)
    {
        var inn = UserDataManager.Instance.userInnCharData;
        UserRequest(
                "guildupdate",
                buyCash,
                WireTime.Short.Write(inn.rest_DateTime),
                inn.hero_index.Take(InnOffers.Count)
            )
            .Send(area);
    }
}
