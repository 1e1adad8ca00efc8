namespace Mewbury.Client.Net;

// The replies of the roulette. Until it is built each handler declines its reply, which then takes the
// unrecognised-mode path; as built, each sees only successes.
public partial class DBCallBackManager
{
    public Qz_VoidDelegate? rouletteResetCallback;

    [Reply("roulettecash", AnyCode = true)]
    void DBCallBack_RouletteCash(Reply reply) => throw new ReplyNotHandled();

    /// <summary>No request asks for this; it comes only if the server sends it of its own accord.</summary>
    [Reply("rouletteinfo", AnyCode = true)]
    void DBCallBack_RouletteInfo(Reply reply) => throw new ReplyNotHandled();

    [Reply("roulettereward", AnyCode = true)]
    void DBCallBack_RouletteReward(Reply reply) => throw new ReplyNotHandled();
}
