/*
 * Sends the lab requests, each under the name that DBCallBackManager's Reply attributes listen
 * for. The names must match, and the arguments go out in the order written.
 */
namespace Mewbury.Client.Net;

public partial class DBSendManager
{
    public void DBSend_SetLabHero(e_ServerPHPType area, int unitIndex, string guid, int catIndex) =>
        UserRequest("setlabhero", unitIndex, guid, catIndex).Send(area);

    public void DBSend_UnSetLabHero(e_ServerPHPType area, int unitIndex, string guid, int catIndex) =>
        UserRequest("unsetlabhero", unitIndex, guid, catIndex).Send(area);

    /// <param name="left">The rest left that the price was read for.</param>
    public void DBSend_InstantDoneLabRest(e_ServerPHPType area, string guid, TimeSpan left) =>
        UserRequest("instantdonelabrest", guid, WaitSkip.Claim(left)).Send(area);
}
