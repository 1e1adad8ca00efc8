/*
 * Handles the server's replies about the player's level: a check, a level-up, a reward within a
 * level and a test jump. The handlers share serverLevel, from which PassedTo works out the span of
 * levels that a reply covers. A level-up stores the new level and experience first, and then
 * refreshes the screens, requests and quests that depend on them. Features that open at a level
 * are tested against that span, so a jump over several levels does not miss one.
 */
namespace Mewbury.Client.Net;

public partial class DBCallBackManager
{
    const int OptionMarkLevel = 3;
    const int CashStoreAdLevel = 5;

    /// <summary>The level that the server last reported; 0 before it has reported one.</summary>
    int serverLevel;

    /// <summary>
    /// Remembers the level before handing it on, which gives the next level-up a known start.
    /// </summary>
    [Reply("checklvlup")]
    void DBCallBack_Get_UserLevelCkeck(Reply reply)
    {
        serverLevel = reply.Data[0].Int;
        User.CallBackComputeLevelUp(serverLevel, reply.Data[1].Long);
    }

    /// <summary>The levels between the one that the server last reported and <paramref name="level"/>, which it
    /// reports now; a single level-up when the earlier one is not known.</summary>
    LevelsPassed PassedTo(int level)
    {
        // After a report of 7, level 10 gives the span from 7 to 10. With no earlier report, or
        // one above the new level, the span is the single step to that level.
        var passed = serverLevel is > 0 and var from && from <= level ? new(from, level) : LevelsPassed.Reaching(level);
        serverLevel = level;
        return passed;
    }

    [Reply("userlevelup")]
    void DBCallBack_Get_UserLevelUp(Reply reply)
    {
        var level = reply.Data[0].Int;
        // Called once per reply and passed along: PassedTo overwrites serverLevel, so a second
        // call would find the old level gone.
        var passed = PassedTo(level);
        User.SetServerLevelUpMaxHealthGage(reply.Data[3].Int);
        // Set before the experience is added and the screens are refreshed, as the code after it
        // reads the user's level.
        User.UserLevel = level;
        // The old level's mark must not be compared with the new level's experience.
        RestartMidRewards();
        User.AddExp(reply.Data[1].Long, update: true, change: true);
        TownSkinManager.Instance.CheckTownSkinNewStateForLevelUp(passed);
        if (reply.Data[5].Flag)
            UIMain.Current.SetActiveMailNewTag(true);
        User.UiUpdate();
        RefreshElephantBoards();
        ProductManager.Instance.FarmProductDataLevelSet();
        SeasonEventManager.Instance.CheckActiveEventScheduleByLevelup(level);
        OpenFeaturesOf(level, passed);
        GameUtilManager.Instance.SendAnalyticsLevelUp();
        StateManager.Instance.isReloadUserInfo = false;
        RefreshMainScreenForLevel();
        ReportLevel(level);
    }

    /// <summary>
    /// Adds the rewards first, then works out the next mark within the level and redraws, so the
    /// screen shows both.
    /// </summary>
    [Reply("userlevelupmid")]
    void DBCallBack_Get_UserLevelUpMid(Reply reply)
    {
        foreach (var reward in reply.Data.RewardItems)
            GameDataManager.Instance.AddInvenItem(reward, false, false, true, e_SaveActivityType.NONE, []);
        User.UpdateMidMaxExp();
        StateManager.Instance.isReloadUserInfo = false;
        User.UiUpdate();
    }

    [Reply("testlevelup")]
    void DBCallBack_Get_UserTestLevelUp(Reply reply)
    {
        // The server has jumped to the test level, which the client does not learn here.
        serverLevel = 0;
        RestartMidRewards();
        if (StateManager.Instance.IsMyField)
        {
            UIMain.Current.SetHappyPoint();
            UIMain.Current.ShowHappyPoint();
            // Uses the level the client holds, since this reply brings none.
            RequestDayMissionsAt(User.UserLevel);
        }
        ReportLevel(User.UserLevel);
    }

    /// <summary>
    /// The count goes back to 0 before UpdateMidMaxExp, so that the mark is worked out for the
    /// start of a level.
    /// </summary>
    static void RestartMidRewards()
    {
        User.UserLevelupMid = 0;
        User.UpdateMidMaxExp();
    }

    static void RefreshElephantBoards()
    {
        var units = FieldUnitManager.Instance;
        foreach (
            var type in new[]
            {
                FIELD_UNIT_TYPE.FIELD_ELEPHANT_BOARD_1,
                FIELD_UNIT_TYPE.FIELD_ELEPHANT_BOARD_2,
                FIELD_UNIT_TYPE.FIELD_ELEPHANT_BOARD_3,
            }
        )
        {
            // Asks only for boards that stand on the field and have a shop entry; a missing one is
            // passed over.
            if (units.GetUnitOfType(type) is { } board && units._elephantshop_DB.ContainsKey(board.unit_index))
                Server.DBSend_GetNpcShopRewardList(e_ServerPHPType.Order, board.unit_index);
        }
    }

    static void OpenFeaturesOf(int level, LevelsPassed passed)
    {
        var quests = QuestManager.Instance;
        // Tests the span, not equality: a jump from 2 to 6 passes both 3 and 5, though neither is
        // the new level.
        if (passed.Passes(OptionMarkLevel))
            UIMain.Current.CheckOptionNewTag();
        if (passed.Passes(CashStoreAdLevel))
            Server.DBSend_CashStoreADInfo();
        RequestDayMissionsAt(level);
        var pass = quests.battlePassData;
        // Compares with the level reached, not the span, so the request is repeated at each
        // level-up from active_level on while newSeason is above 0. An active_level of 0 asks
        // whatever the season.
        if ((level >= pass.active_level && pass.newSeason > 0) || pass.active_level == 0)
            Server.DBSend_MyBattle(quests.Node, nameof(QuestManager.DelayBattlePassStartPopup));
        // The pattern matches only a list with at least one entry, so an empty one sends nothing;
        // the first entry's level alone decides.
        if (quests._timeAttackDataList is [var first, ..] && passed.Passes(first._minLevel))
            Server.DBSend_TimeAttackInfo(true);
    }

    /// <summary>
    /// Sends nothing below the bingo level. The last argument is 1 until isDailyBingoInit is set,
    /// then 0.
    /// </summary>
    static void RequestDayMissionsAt(int level)
    {
        if (level >= GameDataManager.Instance.dailyBingoLevel)
            Server.DBSend_DayMission(e_ServerPHPType.Daymission, User.isDailyBingoInit ? 0 : 1);
    }

    static void RefreshMainScreenForLevel()
    {
        var main = UIMain.Current;
        main.SetShotcutFBInterBtnState(true);
        main.SetShortcutStarterPackage();
        User.CheckLevelUpContentReward();
        main.StartSwapNickNameAlarm();
        if (StateManager.Instance.IsMyField)
            main.ShowHappyPoint();
    }

    /// <summary>
    /// Reports the level itself, not the number of levels gained.
    /// </summary>
    static void ReportLevel(int level) =>
        QuestManager.Instance.QuestStateChange(eMissionKind.LEVELUP, 0, level, true, false);
}
