/*
 * Declines costume replies by throwing ReplyNotHandled from each handler before anything in the
 * reply is read. The handlers are bound to their mode names with AnyCode set, and they touch no
 * costume, collection or quest state. They have the same names and parameters as handlers in
 * DBCallBackManager.Costumes.cs, and C# allows one body per signature in a partial class, so a
 * build can take in one of the two sets at a time.
 */
namespace Mewbury.Client.Net;

// The replies of the costumes. Until it is built each handler declines its reply, which then takes the
// unrecognised-mode path; as built, each sees only successes.
public partial class DBCallBackManager
{
    [Reply("collection", AnyCode = true)]
    void DBCallBack_GetMyCostumeCollect(Reply reply) => throw new ReplyNotHandled();

    [Reply("collectionreward", AnyCode = true)]
    void DBCallBack_GetCostumeCollectionReward(Reply reply) => throw new ReplyNotHandled();

    [Reply("cosdecompose", AnyCode = true)]
    void DBCallBack_DecompositionCatAccessory(Reply reply) => throw new ReplyNotHandled();

    [Reply("cosevolution", AnyCode = true)]
    void DBCallBack_EvolutionCatAccessory(Reply reply) => throw new ReplyNotHandled();

    [Reply("cosgrow", AnyCode = true)]
    void DBCallBack_UpgradeCatAccessory(Reply reply) => throw new ReplyNotHandled();

    [Reply("coslockup", AnyCode = true)]
    void DBCallBack_LockDecompositionCatAccessory(Reply reply) => throw new ReplyNotHandled();

    [Reply("cosskill", AnyCode = true)]
    void DBCallBack_ChangeCatAccessorySkill(Reply reply) => throw new ReplyNotHandled();

    [Reply("craftcos", AnyCode = true)]
    void DBCallBack_MakeCatAccessory(Reply reply) => throw new ReplyNotHandled();

    [Reply("craftcosfav", AnyCode = true)]
    void DBCallBack_GetAccessoryMakeBookMark(Reply reply) => throw new ReplyNotHandled();

    [Reply("craftcosfavup", AnyCode = true)]
    void DBCallBack_SetAccessoryMakeBookMark(Reply reply) => throw new ReplyNotHandled();

    [Reply("equipcostume", AnyCode = true)]
    void DBCallBack_EquipCatCostume(Reply reply) => throw new ReplyNotHandled();

    [Reply("mycostume", AnyCode = true)]
    void DBCallBack_GetMyAccessory(Reply reply) => throw new ReplyNotHandled();
}
