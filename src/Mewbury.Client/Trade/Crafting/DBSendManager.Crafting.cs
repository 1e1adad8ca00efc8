/*
 * Sends the forge's craft and split orders as user requests that count runs, not goods made, and
 * say whether the tutorial is locking.
 */
namespace Mewbury.Client.Net;

// The requests of the forge.
public partial class DBSendManager
{
    public void DBSend_Crafting(int material, int count) =>
        UserRequest("craft", material, count, TutorialGate.IsLocking).Send(e_ServerPHPType.Mtrl);

    public void DBSend_Decomposition(int material, int count) =>
        UserRequest("decompose", material, count, TutorialGate.IsLocking).Send(e_ServerPHPType.Mtrl);
}
