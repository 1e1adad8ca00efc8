namespace Mewbury.Client.Net;

// The requests of the dungeon boards.
public partial class DBSendManager
{
    const string BoardEchoPrefix = "Qz_<";
    const int FourBoardIndex = 4;
    const int SeasonBoardType = 5;
    const int BoardLoadingDepth = 1100;

    static DungeonManager Dungeons => DungeonManager.Instance;

    public void DBSend_GetUserDungeonPlayData(e_ServerPHPType phpType, bool _netLock) =>
        UserRequest("dungeontimeinfo").Send(phpType, _netLock);

    /// <summary>Asks for a board's slots; outside the player's own town the dungeons are forgotten instead.</summary>
    /// <param name="_netLock">Not used: the request always waits.</param>
    public void DBSend_GetUserDungeonBoardData(
        e_ServerPHPType phpType,
        int _boardIndex,
        bool _openUI,
        bool _isLoading,
        bool _netLock
    )
    {
        if (!StateManager.Instance.IsMyField)
        {
            Dungeons.UserDungeonDataClear(false);
            return;
        }
        UserRequest("stagelist", _boardIndex).Echo(BoardEchoPrefix + _boardIndex, _openUI, _isLoading).Send(phpType);
        if (
            _openUI
            && _boardIndex != FourBoardIndex
            && Dungeons.GetDungeonBoardDataByBoardIndex(_boardIndex).Type != SeasonBoardType
        )
            UiManager.Instance.EnableLoadingActiveUI(BoardLoadingDepth);
    }

    public void DBSend_GetRefreshStageList(e_ServerPHPType phpType, int _boardIndex, int _slotIndex) =>
        UserRequest("refreshstagelist", _boardIndex, _slotIndex).Send(phpType);

    /// <param name="_isGuildBlessing">Not sent: the server knows the player's guild.</param>
    public void DBSend_GetDungeonEnterStage(
        e_ServerPHPType phpType,
        int _boardIndex,
        int _serverIndex,
        List<int> _heroList,
        int _percent,
        int _endHealthPoint,
        int _buffTime,
        int _rewardRank,
        int _isGuildBlessing,
        int event_hero_bonus,
        int _userPower
    )
    {
        if (_heroList.Count == 0)
            return;
        UserRequest(
                "enterstage",
                _boardIndex,
                _serverIndex,
                _heroList,
                _percent,
                _endHealthPoint,
                (int)User.GetHealthTime(),
                _buffTime,
                _rewardRank,
                event_hero_bonus
            )
            .Echo(_userPower)
            .Send(phpType);
    }

    /// <param name="_type">0 finishes the play now, 1 ends the delay now.</param>
    /// <param name="_coupon">The coupon that pays instead of gems; 0 for none.</param>
    public void DBSend_GetInstantdoneStage(
        e_ServerPHPType phpType,
        int _boardIndex,
        int _serverIndex,
        int _type,
        int _coupon,
        Node? rt_object,
        string? rt_func_name
    )
    {
        UserRequest(
                "instantdone",
                _boardIndex,
                _serverIndex,
                _type,
                TutorialManager.Instance.TutorialState,
                User.GetData(),
                _coupon
            )
            .Echo(_coupon)
            .CallBack(rt_object, rt_func_name)
            .Send(phpType);
        GameUtilManager.Instance.RemoveLocalPushDataForDungeon(_boardIndex, _serverIndex);
    }

    /// <summary>The board screens stay open until the reply is in.</summary>
    public void DBSend_GetRewardStageData(
        e_ServerPHPType phpType,
        int _boardIndex,
        int _serverIndex,
        int _successsType,
        int _dgType,
        bool _netLock
    )
    {
        Dungeons.rewardBoxServerCallback = false;
        UserRequest("rewardstage", _boardIndex, _serverIndex).Echo(_successsType, _dgType).Send(phpType, _netLock);
    }

    /// <param name="_rewardBoxIndexList">The value drawn for each reward box.</param>
    public void DBSend_GetStageBoxReward(
        e_ServerPHPType phpType,
        int _boardIndex,
        int _serverIndex,
        List<string> _rewardBoxIndexList,
        int _guildBlessExp
    )
    {
        Dungeons.rewardBoxServerCallback = false;
        UserRequest("stagereward", _boardIndex, _serverIndex, _rewardBoxIndexList, _guildBlessExp).Send(phpType);
    }

    public void DBSend_GetStageEventReward(
        e_ServerPHPType phpType,
        int _boardIndex,
        int _stageIndex,
        int _slotIndex,
        int _accIndex,
        Node? _callBackObj,
        string? _methde
    ) =>
        UserRequest("stageeventreward", _boardIndex, _stageIndex, _slotIndex, _accIndex)
            .Echo(RegisteredCallBack(_callBackObj, _methde))
            .Send(phpType);

    public void DBSend_GetStageDailyReward(e_ServerPHPType phpType, int _boardIndex) =>
        UserRequest("stagerewarddaily", _boardIndex, User.UserLevel).Echo(_boardIndex).Send(phpType);

    /// <param name="buy_type">-1 asks for the offers; 0 to 2 buys that offer.</param>
    public void DBSend_Get_BuyStamina(e_ServerPHPType phpType, int buy_type, Node? rt_object, string? rt_func_name) =>
        UserRequest("buystamina", buy_type).Echo(RegisteredCallBack(rt_object, rt_func_name), buy_type).Send(phpType);

    /// <summary>For development: asks the server to treat the stamina purchases as made at another time.</summary>
    public void DBSend_Get_BuyStaminaTest(e_ServerPHPType phpType, string changeTime) =>
        UserRequest("buystaminadttmtest", changeTime).Send(phpType);

    /// <summary>Registers the callback whether or not there is an object, and returns its id.</summary>
    static int RegisteredCallBack(Node? target, string? method)
    {
        var entry = new s_RPC_DATA(target, method);
        DBCallBackManager.Instance.Add_RPC_DATA(entry);
        return entry.rt_check_id;
    }
}
