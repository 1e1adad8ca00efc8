namespace Mewbury.Client.Net;

// The requests of the prize wheel.
public partial class DBSendManager
{
    /// <summary>Asks for the wheel's slots, the spins left and the run of stars.</summary>
    public void DBSend_RouletteInfo(e_ServerPHPType area) => UserRequest("rouletteinfo").Send(area);

    /// <param name="tutoType">The spins made so far, up to 2, for the server's tutorial count.</param>
    public void DBSend_RouletteReward(e_ServerPHPType area, int tutoType) =>
        UserRequest("roulettereward", tutoType).Send(area);

    /// <param name="cashUseCount">The extra spins bought today before this one.</param>
    public void DBSend_RouletteCash(e_ServerPHPType area, int cashUseCount) =>
        UserRequest("roulettecash", cashUseCount).Send(area);
}
