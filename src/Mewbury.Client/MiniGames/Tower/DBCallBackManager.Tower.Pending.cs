namespace Mewbury.Client.Net;

// The replies of the tower game. Until it is built each handler declines its reply, which then takes the
// unrecognised-mode path; as built, each sees only successes.
public partial class DBCallBackManager
{
    [Reply("minigamecash", AnyCode = true)]
    void DBCallBack_TowerGameReplay(Reply reply) => throw new ReplyNotHandled();

    [Reply("minigamecfloor", AnyCode = true)]
    void DBCallBack_TowerGameSaveUnitFloor(Reply reply) => throw new ReplyNotHandled();

    [Reply("minigamesave", AnyCode = true)]
    void DBCallBack_TowerGameSaveTodayFloor(Reply reply) => throw new ReplyNotHandled();
}
