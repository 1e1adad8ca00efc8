namespace Mewbury.Client.Net;

// The requests of the gem tree.
public partial class DBSendManager
{
    /// <param name="fLoad">1 when the gems that the reply names are to be added to the player.</param>
    public void DBSend_ThreeEvent(int fLoad) => UserRequest("threeevent").Echo(fLoad).Send(e_ServerPHPType.Event);

    /// <param name="nextStep">The tree's level after the growth; 1 for the day it was planted.</param>
    public void DBSend_ThreeEventReward(int nextStep) =>
        UserRequest("threeeventreward", nextStep).Send(e_ServerPHPType.Event);
}
