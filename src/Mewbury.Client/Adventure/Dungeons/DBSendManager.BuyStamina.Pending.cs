namespace Mewbury.Client.Net;

public partial class DBSendManager
{
    /// <param name="buy_type">-1 asks for the offers; 0 to 2 buys that offer.</param>
    public void DBSend_Get_BuyStamina(e_ServerPHPType phpType, int buy_type, Node? rt_object, string? rt_func_name) { }
}
