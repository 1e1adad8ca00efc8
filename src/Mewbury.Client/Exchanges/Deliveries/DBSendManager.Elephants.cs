namespace Mewbury.Client.Net;

// The request of the elephants' reward boxes.
public partial class DBSendManager
{
    /// <summary>
    /// Opens the box that the player chose; the client has shown and credited its reward already. Like the other reward
    /// requests it carries the next check code.
    /// </summary>
    public void DBSend_GetNpcShopRewardElephant(e_ServerPHPType phpType, int shopNum, int itemIndex) =>
        UserRequest("npcshoprewardelephant", shopNum, itemIndex, User.GetData()).Send(phpType);
}
