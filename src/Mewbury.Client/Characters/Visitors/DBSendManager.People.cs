/*
 * Builds and sends the requests about visitors, product status and the buff character. UserRequest
 * takes the request's name and parameters, Echo adds values that the reply handler reads back from
 * Pong, and Send names the server area and the net lock. Values are echoed where the reply's data
 * alone would not tell the handler which visitor or outcome it is about.
 */
namespace Mewbury.Client.Net;

// Requests about visitors and the buff character.
public partial class DBSendManager
{
    public void DBSend_BuyPeople(e_ServerPHPType area, int vip_index)
    {
        // Noted before sending, because BuyPeopleCallBack looks the visitor up by it. There is one
        // slot, so it holds one purchase at a time.
        CitizenManager.Instance.buy_vipIndex = vip_index;
        UserRequest("buypeople", vip_index).Send(area, netLock: true);
    }

    /// <param name="playState">0 asks for the whole roster, 1 for one visitor that was just granted.</param>
    public void DBSend_MyPeople(e_ServerPHPType area, int playState, int vipCharIndex, bool netLock) =>
        UserRequest("mypeople").Echo(playState, vipCharIndex).Send(area, netLock);

    public void DBSend_MtrlPeople(e_ServerPHPType area, int vip_guid, int event_index) =>
        UserRequest("mtrlpeople", vip_guid, event_index).Echo(vip_guid).Send(area, netLock: false);

    public void DBSend_MtrlPeopleReward(e_ServerPHPType area, int vip_guid, int type, int vip_index)
    {
        // Without a user or visitor guid an error is shown and nothing is sent; when both are
        // missing, the user's is named.
        if (UserDataManager.Instance.UserGuid == 0 || vip_guid == 0)
        {
            string fault = UserDataManager.Instance.UserGuid == 0 ? "User GUID is EMPTY" : "VIP GUID is EMPTY";
            Debug.LogError(fault);
            MessagePopup.Error(fault, Lang.Text(Texts.Confirm), z: MessagePopup.Foremost);
            return;
        }
        var seasons = SeasonEventManager.Instance;
        // The event's index goes along for the event's own character, and 0 for other visitors.
        int eventIndex = vip_index == seasons.CurrentSeasonEventData.fieldCharacter ? seasons.CurrentEventIndex : 0;
        UserRequest("mtrlpeoplereward", vip_guid, type, eventIndex)
            .Echo(vip_guid, type)
            .Send(area, netLock: type == VisitorOutcome.Helped);
    }

    public void DBSend_PeopleTimeTask(e_ServerPHPType area, int vip_guid) =>
        UserRequest("peopletimetask", vip_guid).Echo(vip_guid).Send(area, netLock: false);

    /// <summary>
    /// The echoed event index tells the reply which visitor was meant when no shop card is waiting.
    /// </summary>
    public void DBSend_UpgradePeople(e_ServerPHPType area, int vip_guid, int event_vip_index) =>
        UserRequest("peoplegradeup", vip_guid).Echo(event_vip_index).Send(area, netLock: true);

    /// <summary>
    /// destroyEventChar is echoed but is no parameter of the request; UpdatePeopleCallBack uses it
    /// to choose what follows a visitor's going to rest.
    /// </summary>
    public void DBSend_UpdatePeople(e_ServerPHPType area, int vip_guid, int vip_inven_type, int destroyEventChar) =>
        UserRequest("peopleupdate", vip_guid, vip_inven_type).Echo(destroyEventChar).Send(area, netLock: true);

    public void DBSend_NewMarkPeople(e_ServerPHPType area, List<int> indexes) =>
        UserRequest("peoplenewmarks", [indexes]).Send(area, netLock: true);

    public void DBSend_GetProductStatus(e_ServerPHPType area, int product_group) =>
        UserRequest("prodstatus", product_group).Send(area, netLock: true);

    public void DBSend_GetBuffChar() => UserRequest("mybp").Send(e_ServerPHPType.People, netLock: true);

    public void DBSend_GetBuffCharTask(int point, int mtrlIndex, int mtrlCount) =>
        UserRequest("bptask", point, mtrlIndex, mtrlCount).Send(e_ServerPHPType.People, netLock: true);
}
