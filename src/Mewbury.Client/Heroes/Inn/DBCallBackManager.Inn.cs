/*
 * Handles the server's replies about the inn's guests. A guildinfo reply restores the kept guests
 * or, when it holds no readable time, has new ones made and sent back.
 */
namespace Mewbury.Client.Net;

public partial class DBCallBackManager
{
    /// <summary>The inn opens once its guests are known.</summary>
    public bool gOpenInnOnGuests;

    [Reply("guildinfo")]
    void DBCallBack_GetGuildInfo(Reply reply)
    {
        var data = reply.Data;
        if (!WireTime.Short.TryRead(data[0].Text, out var stayEnds))
        {
            User.MakeInnHeroData();
            Server.DBSend_GetGuildUpdate(e_ServerPHPType.Hero, 0);
        }
        else
            User.RestoreInnGuests(stayEnds, [.. data[1].Select(guest => (guest[0].Int, guest[1].Int))]);
        // Set before Open runs, which would otherwise ask the server again and return.
        User.isLoadInnHeroes = true;
        if (gOpenInnOnGuests)
            UIPanelInnMainScript.Open();
        gOpenInnOnGuests = false;
    }

    [Reply("guildupdate")]
    void DBCallBack_GetGuildUpdate(Reply reply) => User.isLoadInnHeroes = true;
}
