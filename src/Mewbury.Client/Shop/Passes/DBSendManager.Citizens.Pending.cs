/*
 * Declares the fixed-charge reward request with an empty body, so it sends nothing.
 */
namespace Mewbury.Client.Net;

public partial class DBSendManager
{
    public void DBSend_FixedChargeReward(e_ServerPHPType area, int uniqueIdx, Node target, string operation) { }
}
