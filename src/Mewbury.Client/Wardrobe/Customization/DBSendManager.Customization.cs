namespace Mewbury.Client.Net;

// The requests of the player's own character.
public partial class DBSendManager
{
    /// <summary>Makes the character with the chosen parts, the first three of the list, under the chosen name.</summary>
    public void DBSend_CharCustomInit(e_ServerPHPType area, List<int> parts, int sexType, string nickname) =>
        UserRequest("charinit", nickname, parts.Take(3).ToList(), sexType).Echo(sexType).Send(area);

    public void DBSend_SwapNickName(string nickname, bool paid) =>
        UserRequest("nickswap", nickname, paid).Send(e_ServerPHPType.SkinChange);

    public void DBSend_CharCustomDefault(e_ServerPHPType area) => Request("chardefault").Send(area, netLock: false);

    /// <summary>
    /// The look of the player, of the friend whose town is visited, or of a market stall's owner. The call type says
    /// who waits: 1 the town, 2 the dressing screen, 3 the creation screen.
    /// </summary>
    public void DBSend_GetUserCustomData(e_ServerPHPType area, int type, int callType, long marketUserId = 0)
    {
        var state = StateManager.Instance;
        bool market = state.IsMyField && marketUserId >= 1;
        long target =
            !state.IsMyField ? state.visitfriendData.friendUserId
            : market ? marketUserId
            : UserDataManager.Instance.UserGuid;
        Request("charlist", target, type).Echo(callType, market, target).Send(area);
    }

    public void DBSend_GetCustomBuy(e_ServerPHPType area, List<int> worn, List<int> buys, int sexType) =>
        UserRequest("charbuy", worn, buys, sexType, TutorialManager.Instance.TutorialState).Echo(sexType).Send(area);

    public void DBSend_GetCustomBuySet(e_ServerPHPType area, List<int> worn, List<int> buys, int set, int gender) =>
        UserRequest("charsetbuy", worn, buys, set, gender).Echo(gender).Send(area);

    public void DBSend_GetCustomSell(e_ServerPHPType area, List<int> keys) => UserRequest("charsell", keys).Send(area);

    public void DBSend_UserCustomChange(e_ServerPHPType area, List<int> keys) =>
        UserRequest("charchange", keys).Send(area);

    public void DBSend_UserCustomSkillReward(e_ServerPHPType area, List<int> keys) =>
        UserRequest("charskillreward", keys).Send(area, netLock: false);
}
