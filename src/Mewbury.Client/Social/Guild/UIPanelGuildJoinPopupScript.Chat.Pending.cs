/*
 * Declares the popup's member, guild and floor calls with empty bodies, so calling them changes
 * nothing, and OkbtnClickCallBack is only stored here.
 */
namespace Mewbury.Client.Social;

public partial class UIPanelGuildJoinPopupScript : Component
{
    public Action<object?>? OkbtnClickCallBack;

    public void StartUIPanelGuildMemberVisitPopup(string memberName) { }

    public void StartUIPanelGuildMemberOutPopup(string memberName) { }
}

public partial class UIPanelGuildJoinPopupScript
{
    public void StartUIPanelGuildPopup(s_GuildListData guild, int type, int grade) { }

    public void StartUIPanelGuildFloorOpenPopup(int floorIndex) { }
}
