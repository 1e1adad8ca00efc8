namespace Mewbury.Client.Social;

public partial class UIPanelGuildJoinPopupScript : Component
{
    public Action<object?>? OkbtnClickCallBack;

    public void StartUIPanelGuildMemberVisitPopup(string memberName) { }

    public void StartUIPanelGuildMemberOutPopup(string memberName) { }
}
