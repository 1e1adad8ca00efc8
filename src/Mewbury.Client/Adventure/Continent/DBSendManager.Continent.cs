/*
 * Builds each continent request from a command word and its values and sends it to the Continent
 * endpoint. Methods that take a node and a method name pass them on for the server's answer, so
 * the caller goes on at once and picks up the result in that method. World and stage come partly
 * from arguments and partly from the shared progress in GameDataManager.
 */
using System.Globalization;

namespace Mewbury.Client.Net;

// The requests of the continent adventure.
public partial class DBSendManager
{
    const string SentAtForm = "yyyy/MM/dd hh.mm.ss.fff";

    static ref s_CtntTotalData Continent => ref GameDataManager.Instance.ctntTotalData;

    /// <summary>Asks for the progress. The callback is registered even without a target, whose absence is then ignored.</summary>
    public void DBSend_ContinentInfo(Node? rt_object, string rt_func_name)
    {
        // The entry is built here because its check id has to go into the echo, and it is
        // registered before the request leaves.
        var entry = new s_RPC_DATA(rt_object, rt_func_name);
        DBCallBackManager.Instance.Add_RPC_DATA(entry);
        UserRequest("continentinfo").Echo(entry.rt_check_id).Send(e_ServerPHPType.Continent);
    }

    /// <summary>
    /// No callback is attached: callers update the local progress themselves without waiting.
    /// </summary>
    public void DBSend_StartStage(int worldIndex, int stageIndex, int charPosX, int charPosY) =>
        UserRequest("startstage", worldIndex, stageIndex, (charPosX, charPosY)).Send(e_ServerPHPType.Continent);

    public void DBSend_ContinentMtrlBuyInfo(Node? rt_object, string? rt_func_name) =>
        UserRequest("continentmtrlbuyinfo").CallBack(rt_object, rt_func_name).Send(e_ServerPHPType.Continent);

    /// <param name="mtrlAmount">The number of the price slot bought, counted from 1.</param>
    public void DBSend_BuyMtrlContinent(int mtrlIndex, int mtrlAmount, Node? rt_object, string? rt_func_name) =>
        UserRequest("buymtrlcontinent", mtrlIndex, mtrlAmount)
            .CallBack(rt_object, rt_func_name)
            .Send(e_ServerPHPType.Continent);

    /// <summary>
    /// World and stage are read from the shared progress at the moment of the call, so call this
    /// before moving on to another stage.
    /// </summary>
    public void DBSend_RemoveObject(
        int charPosX,
        int charPosY,
        int objIndex,
        int objPosX,
        int objPosY,
        int needMtrlIndex,
        int needMtrlAmount,
        int rewardIndex,
        int stageEndState,
        Node? rt_object,
        string? rt_func_name
    ) =>
        UserRequest(
                "removeobject",
                Continent.worldIndex,
                Continent.stageIndex,
                (charPosX, charPosY),
                (objIndex, objPosX, objPosY),
                new[] { (needMtrlIndex, needMtrlAmount) },
                rewardIndex,
                stageEndState,
                UserDataManager.Instance.GetData()
            )
            .Echo(Clock.UtcNow.ToString(SentAtForm, CultureInfo.InvariantCulture))
            .CallBack(rt_object, rt_func_name)
            .Send(e_ServerPHPType.Continent);
}
