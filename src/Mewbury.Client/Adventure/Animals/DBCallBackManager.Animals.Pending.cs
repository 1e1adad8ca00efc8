namespace Mewbury.Client.Net;

// The replies of the animals. Until it is built each handler declines its reply, which then takes the
// unrecognised-mode path; as built, each sees only successes.
public partial class DBCallBackManager
{
    /// <summary>No request asks for this; it comes only if the server sends it of its own accord.</summary>
    [Reply("animaldungeon", AnyCode = true)]
    void DBCallBack_GetUserAnimalDungeonInfo(Reply reply) => throw new ReplyNotHandled();

    [Reply("animalstage", AnyCode = true)]
    void DBCallBack_GetUserAnimalDungeonStageReward(Reply reply) => throw new ReplyNotHandled();

    [Reply("feedanimal", AnyCode = true)]
    void DBCallBack_FeedAnimal(Reply reply) => throw new ReplyNotHandled();

    [Reply("instantfeedwait", AnyCode = true)]
    void DBCallBack_InstantFeedWait(Reply reply) => throw new ReplyNotHandled();

    [Reply("levelupanimal", AnyCode = true)]
    void DBCallBack_LevelupAnimal(Reply reply) => throw new ReplyNotHandled();

    [Reply("myanimal", AnyCode = true)]
    void DBCallBack_GetUserAnimalData(Reply reply) => throw new ReplyNotHandled();
}
