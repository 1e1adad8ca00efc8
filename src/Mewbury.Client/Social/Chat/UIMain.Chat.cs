namespace Mewbury.Client.UI;

// The guild's notice toast, at the top edge of the main screen.
public partial class UIMain
{
    /// <summary>Where the toast rests: below the counters along the top edge, which it would otherwise cover.</summary>
    const float GuildNoticeY = 540 - 200;

    ToastGuildNotice? guildNotice;

    public void ShowGuildNotice()
    {
        if (!guildNotice.Exists())
        {
            var top = new Node("GuildNoticeTop", Node) { LocalPosition = new(0, GuildNoticeY, 0) };
            guildNotice = Templates.At(ToastGuildNotice.Path).Instantiate(top).Require<ToastGuildNotice>();
            guildNotice.notiAchieve = notiAchieve.Node;
        }
        guildNotice!.StartToastGuildNotice();
    }
}
