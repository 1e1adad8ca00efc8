/*
 * Sends the game's requests about cats. A method packs its arguments, in a fixed order, under a
 * mode name and sends them to a server area; the answer goes to the DBCallBackManager method whose
 * Reply attribute bears the same name, so the two sides must change together. Methods that take a
 * target and a method name attach them through CallBack. DBSend_GetUserHeroData is the exception:
 * it fills the roster locally.
 */
namespace Mewbury.Client.Net;

public partial class DBSendManager
{
    const int NoConversation = -1;
    const int OfflineLitters = 20;

    /// <summary>The owner of the town on show.</summary>
    static long TownOwner =>
        StateManager.Instance.IsFriendField
            ? StateManager.Instance.visitfriendData.friendUserId
            : UserDataManager.Instance.UserGuid;

    /// <summary>
    /// Asks for the cats of the town on show, so a visit loads the friend's roster. Without a
    /// method name the target is dropped too, and no callback is attached.
    /// </summary>
    public void DBSend_GetMyHero(e_ServerPHPType area, bool netLock, Node? target = null, string? method = null) =>
        Request("myhero", TownOwner).CallBack(string.IsNullOrEmpty(method) ? null : target, method).Send(area, netLock);

    public void DBSend_GetBuyHero(
        e_ServerPHPType area,
        Node target,
        string method,
        int heroIndex,
        int buySlot,
        int buyType
    ) => UserRequest("buyhero", heroIndex, buySlot, buyType).CallBack(target, method).Send(area);

    /// <summary>
    /// The buyhero handler marks the inn's guest and calls the screen back only if Pong[1] is at
    /// least 1; this request echoes 0 and names no target. A convIndex of -1 goes out as empty
    /// text, any other as an array of one.
    /// </summary>
    public void DBSend_GetBuyHeroEvent(
        e_ServerPHPType area,
        int heroIndex,
        int buySlot,
        int buyType,
        int grade,
        int convIndex,
        bool selective
    ) =>
        UserRequest(
                "buyhero",
                heroIndex,
                buySlot,
                buyType,
                grade,
                convIndex == NoConversation ? "" : new[] { convIndex },
                selective
            )
            .Echo(0)
            .Send(area);

    public void DBSend_GetLockHero(e_ServerPHPType area, Node target, string method, int catGuid, int lockType) =>
        UserRequest("herolock", catGuid, lockType).CallBack(target, method).Send(area);

    public void DBSend_GetSellHero(e_ServerPHPType area, Node target, string method, int catGuid) =>
        UserRequest("sellhero", catGuid).CallBack(target, method).Send(area);

    /// <summary>Clears the new mark of one cat, or of all that have it.</summary>
    public void DBSend_UpdateNewMarkHero(e_ServerPHPType area, int userIndex, int heroIndex, bool single)
    {
        // The local marks stay as they are here: DBCallBack_UpdateNewMarkHero clears them for the
        // ids that the reply lists.
        List<int> cats = single
            ? [userIndex]
            : UserDataManager.Instance.GetNewMarkHeroList().ConvertAll(cat => cat.index);
        if (cats.Count > 0)
            UserRequest("heronewmark", cats).Send(area);
    }

    /// <summary>
    /// Of the growth only the gold and the material count are sent. The steps are echoed for the
    /// handler, which adds to the upgrade quest from Pong[1].
    /// </summary>
    public void DBSend_SetHeroPointUP(int catGuid, s_SendReinforceData growth, int targetGrade, int steps) =>
        UserRequest("herogrow", catGuid, growth.rf_total_gold, growth.rf_mtrlCount, targetGrade)
            .Echo(steps)
            .Send(e_ServerPHPType.Hero);

    public void DBSend_SetHeroGradeUP(e_ServerPHPType area, int catGuid, int cost, int materialCount) =>
        UserRequest("heroevolution", catGuid, cost, materialCount).Send(area);

    public void DBSend_SetHeroMixUP(e_ServerPHPType area, Node target, string method, List<int> catGuids)
    {
        // The ids are spread out as separate values with the gold last, so three cats make four
        // values.
        if (catGuids.Count > 0)
            UserRequest("heromixup", [.. catGuids, GameDataManager.Instance.syntehsis_gold])
                .CallBack(target, method)
                .Send(area);
    }

    public void DBSend_SetExpandSlot(
        e_ServerPHPType area,
        Node target,
        string method,
        eExpandSlotType kind,
        bool isFirst
    ) => UserRequest("expandslot", kind, isFirst).CallBack(target, method).Send(area);

    public void DBSend_GetMyHeroItem(e_ServerPHPType area) => UserRequest("myhitem").Send(area);

    public void DBSend_GetMyHeroCollect(e_ServerPHPType area) => Request("herocollection", TownOwner).Send(area);

    public void DBSend_GetCollectionReward(e_ServerPHPType area, int setIndex) =>
        UserRequest("herocollectionreward", setIndex).Send(area);

    public void DBSend_GetMyStrStone(e_ServerPHPType area) => UserRequest("mystrstone").Send(area);

    /// <summary>
    /// The handler passes on only the cat's id, so the popup keeps the sent name in sentNames until
    /// the reply.
    /// </summary>
    public void DBSend_ChangeCatName(int catGuid, string name) =>
        UserRequest("changename", catGuid, name).Send(e_ServerPHPType.Hero);

    public void DBSend_GetCatGiftRewardList() => UserRequest("catpresentlist").Send(e_ServerPHPType.Situation);

    public void DBSend_GetCatGiftReward(List<int> presents, bool watchedAd) =>
        UserRequest("catpresentreward", watchedAd, presents).Send(e_ServerPHPType.Situation);

    /// <summary>Sends nothing: it builds the fixed roster of a game without a server.</summary>
    public void DBSend_GetUserHeroData(e_ServerPHPType area)
    {
        var user = UserDataManager.Instance;
        int[] newcomers = [98, 55];
        int[] litter = [67, 118, 8];
        // Adds 2 + 20 × 3 = 62 cats of grade 1, of which only the two newcomers are marked new.
        // The 0 asks for a local id.
        foreach (int cat in newcomers.Concat(Enumerable.Repeat(litter, OfflineLitters).SelectMany(cats => cats)))
            user.AddHeroUserHeroList(cat, 0, newcomers.Contains(cat), 1);
        user.isLoadMyHero = true;
    }
}
