/*
 * Accepts the call for a costume collection reward and sends nothing.
 */
namespace Mewbury.Client.Net;

public partial class DBSendManager
{
    public void DBSend_GetCostumeCollectionReward(int setIndex) { }
}
