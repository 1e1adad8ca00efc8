namespace Mewbury.Client.Net;

// The requests of the town's news.
public partial class DBSendManager
{
    /// <summary>The call type of "notice" that the news popup sends; the town load sends 0.</summary>
    public const int NewsFromPopup = 1;

    public void DBSend_GetCatNoticeSystemList(int callType) =>
        UserRequest("notice", LocalizationManager.Instance.GetNowLanguageNameCode())
            .Echo(callType)
            .Send(e_ServerPHPType.User);

    public void DBSend_ReadCatNoticeSystem(int index) => UserRequest("noticeread", index).Send(e_ServerPHPType.User);

    public void DBSend_RewardCatNoticeSystem(int index) =>
        UserRequest("noticereward", index).Send(e_ServerPHPType.User);
}
