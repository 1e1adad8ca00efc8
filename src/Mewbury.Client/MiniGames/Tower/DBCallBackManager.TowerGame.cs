namespace Mewbury.Client.Net;

// The replies of the brick tower's game. They log a failure and change nothing, as the screen has already acted; a
// refused save, reward or purchase also loads the town again, so that the record shown is the server's.
public partial class DBCallBackManager
{
    const int UseOfInfo = 1;

    /// <summary>The screen counted the floor as the block landed; a floor that the server does not take is not kept.</summary>
    [Reply("minigamesave", AnyCode = true)]
    void DBCallBack_TowerGameSaveTodayFloor(Reply reply) => TowerTaken(reply, "TowerGameSaveTodayFloor");

    [Reply("minigamecfloor", AnyCode = true)]
    void DBCallBack_TowerGameSaveUnitFloor(Reply reply) => TowerTaken(reply, "TowerGameSaveUnitFloor");

    /// <summary>
    /// The gems of a replay or a continue were taken as it was confirmed: a purchase that the server does not sell, as
    /// when another copy of the game has bought it, is not kept.
    /// </summary>
    [Reply("minigamecash", AnyCode = true)]
    void DBCallBack_TowerGameReplay(Reply reply) => TowerTaken(reply, "TowerGameReplay");

    /// <summary>
    /// The floor rewards reach the inventory, and the main counters show them. The screen marked them collected as
    /// they were asked for; rewards that the server does not pay are not kept so.
    /// </summary>
    [Reply("minigamereward", AnyCode = true)]
    void DBCallBack_TowerGameReward(Reply reply)
    {
        if (!TowerTaken(reply, "TowerGameReward"))
            return;
        foreach (var entry in reply.Data)
            GameDataManager.Instance.AddInvenItem(entry.Reward, false, false, true, e_SaveActivityType.NONE, []);
        UserDataManager.Instance.UiUpdate(false);
    }

    [Reply("minigamesrank", AnyCode = true)]
    void DBCallBack_GetTowerGameSocialRank(Reply reply)
    {
        if (TowerSucceeded(reply, "GetTowerGameSocalRank"))
            TowerRankingScreen()?.SocialRankServerCallback(RankRows(reply));
    }

    [Reply("minigameallrank", AnyCode = true)]
    void DBCallBack_GetTowerGameAllRank(Reply reply)
    {
        if (TowerSucceeded(reply, "GetTowerGameAllRank"))
            TowerRankingScreen()?.AllRankServerCallback(RankRows(reply));
    }

    /// <summary>Stores the record, then opens the screen or tells the town's loading that it is in.</summary>
    [Reply("minigameinfo", AnyCode = true)]
    void DBCallBack_UserTowerGameData(Reply reply)
    {
        var use = (eTowerInfoUse)reply.Pong.Optional(UseOfInfo).Int;
        if (reply.Code != 0 || reply.Data.Count == 0)
        {
            Debug.LogError($"-------DBCallBack_UserTowerGameData----Err--[{reply.Code}");
            // The town's loading waits for the record, and goes on without it rather than wait for ever.
            UserDataManager.Instance.isLoadedUserTowerInfo |= use == eTowerInfoUse.TownLoading;
            return;
        }
        UserDataManager.Instance.userTowerGameData = ReadTowerRecord(reply.Data);
        switch (use)
        {
            case eTowerInfoUse.TownLoading:
                UserDataManager.Instance.isLoadedUserTowerInfo = true;
                ShowTowerInTown();
                break;
            case eTowerInfoUse.OpenScreen:
                UiManager.Instance.Open<UIPanelTowerGame>(e_UiPanel.TowerGame).UserTowerGameDataServerCallback();
                break;
        }
    }

    /// <summary>The tower in the town stands as high as its level, with its balloon while a free run is left.</summary>
    static void ShowTowerInTown()
    {
        FieldUnitManager.Instance.ChangeTowerDirect();
        FieldUnitManager.Instance.ShowGameTowerUnitIcon(UserDataManager.Instance.userTowerGameData.playCount > 0);
    }

    public static s_UserTowerGameData ReadTowerRecord(WireValue data) =>
        new()
        {
            playCount = data[0].Int,
            floorLevel = data[2].Int,
            rewardServerIndex = data[3].Int,
            replayCount = data[4].Int,
            continuCount = data[5].Int,
            replayGoldPrice = data[6].Ints,
            continuCashPrice = data[7].Ints,
            blockSpeed = data[8].Int,
            blockAlpha = data[9].Int,
            saveFloorStep = data[10].Int,
            todayTopFloor = data[11].Int,
            fieldUnitFloor = data[12].Int,
            rewardItemList = [.. data[13].Select(entry => (s_RewardItemData)entry.Reward)],
            adViewability = data[14].Int == 1,
            gameResetTime = data[15].Time,
        };

    /// <summary>The rows in order, the player's own last.</summary>
    static List<s_TowerGameRankData> RankRows(Reply reply) =>
        [
            .. reply
                .Data[0]
                .Append(reply.Data[1])
                .Select(row => new s_TowerGameRankData(row[0].Int, row[2].Int, row[1].Text, row[3].Int)),
        ];

    static UIPanelTowerGameRanking? TowerRankingScreen() =>
        UiManager.Instance.Lookup<UIPanelTowerGameRanking>(e_UiPanel.TowerGameRanking);

    /// <summary>
    /// The reply to what the screen has already booked: one that the server turns down ends in the return-code popup,
    /// and the town loads again as the server holds it.
    /// </summary>
    static bool TowerTaken(Reply reply, string handler)
    {
        if (TowerSucceeded(reply, handler))
            return true;
        Server.ReturnCodeErrorPopup(reply.Mode, reply.Code);
        return false;
    }

    static bool TowerSucceeded(Reply reply, string handler)
    {
        if (reply.Code == 0)
            return true;
        Debug.LogError($"-------DBCallBack_{handler}----Err--[{reply.Code}");
        return false;
    }
}
