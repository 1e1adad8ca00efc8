/*
 * Sets the gift cat numbers locally, without asking the server.
 */
namespace Mewbury.Client.Net;

public partial class DBSendManager
{
    public void DBSend_GetSituationInfo() => GameDataManager.Instance.InitSelectGiftCat(120, 1800, 5);
}
