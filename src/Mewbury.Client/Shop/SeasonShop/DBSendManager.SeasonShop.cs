namespace Mewbury.Client.Net;

// The season shop's requests.
public partial class DBSendManager
{
    /// <summary>Buys the good that the season shop's popup has put in the quest manager, its price already taken.</summary>
    public void DBSend_SeasonShopBuy() =>
        UserRequest("buyseasonshop", QuestManager.Instance._SeasonShopData._index).Send(e_ServerPHPType.TimeAttack);

    public void DBSend_SeasonShopHistory() => UserRequest("seasonshophistory").Send(e_ServerPHPType.TimeAttack);
}
