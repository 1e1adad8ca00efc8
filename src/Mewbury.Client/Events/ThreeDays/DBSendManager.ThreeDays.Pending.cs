namespace Mewbury.Client.Net;

// The requests of the three-day tree.
public partial class DBSendManager
{
    /// <param name="fLoad">1 when the gems that the reply names are to be added to the player.</param>
    public void DBSend_ThreeEvent(int fLoad) { }

    /// <param name="nextStep">The tree's level after the growth.</param>
    public void DBSend_ThreeEventReward(int nextStep) { }
}
