namespace Mewbury.Client.Net;

// The requests of the rewards for coming back. Those that the start popups send after a load do not lock the screen:
// the player may already be at work in the town, and most days there is nothing to show.
public partial class DBSendManager
{
    /// <summary>Stands in the three-day texts where the server puts the day.</summary>
    const string DayMarker = "ㆅ";
    const int LastNewbieDay = 27;
    const int OpenedByButton = 1;
    const int FromStartPopups = 1;

    static string LanguageCode => LocalizationManager.Instance.GetNowLanguageNameCode();

    static string Label(int row) => LocalizationManager.Instance.GetJsonLabelTypeIndex(eLocalLanguageType.COMMON, row);

    /// <param name="uiOpenState">1 when a button asks for the screen, which then opens at once.</param>
    public void DBSend_GetDailyBonusInfoForThreeConsecutive(int uiOpenState, int startState)
    {
        string title = string.Format(Label(Texts.AttendanceMailTitle), DayMarker);
        UserRequest(
                "dailybonusinfo",
                (LanguageCode, (title, title), (Label(Texts.AttendanceMailFrom), Label(Texts.AttendanceMailText)))
            )
            .Echo(uiOpenState, startState)
            .Send(e_ServerPHPType.Daily, netLock: uiOpenState == OpenedByButton);
    }

    /// <param name="optionState">1 when a button asks for the screen, which then opens at once.</param>
    public void DBSend_GetNewbieDailyBonusInfo(int optionState, int startState)
    {
        var user = UserDataManager.Instance;
        if (user.LastNewbieDailyBonusRewardCount > LastNewbieDay)
            return;
        user.IsNewbieDailyBonusSeverCallState = true;
        string title = string.Format(Label(Texts.NewbieMailTitle), user.LastNewbieDailyBonusRewardCount + 1);
        UserRequest(
                "dailynewinfo",
                LanguageCode,
                (title, title),
                (Label(Texts.AttendanceMailFrom), Label(Texts.AttendanceMailText))
            )
            .Echo(optionState, startState)
            .Send(e_ServerPHPType.User, netLock: optionState == OpenedByButton);
    }

    /// <param name="fieldLoading">1 from the start popups, which skip a day already collected.</param>
    public void DBSend_GetSeasonDailyBonusInfo(int fieldLoading)
    {
        if (UserDataManager.Instance.UserGuid == 0)
        {
            PopupError(Lang.Text(Texts.ServerErrorRestarts));
            return;
        }
        UserRequest("seasonalinfo")
            .Echo(fieldLoading)
            .Send(e_ServerPHPType.Daily, netLock: fieldLoading != FromStartPopups);
    }

    public void DBSend_GetSeasonDailyBonusReward(string postTitle, string postMsg)
    {
        var season = UserDataManager.Instance.gSeasonDailyBonusDBData;
        UserRequest("seasonalreward", season.index, season.currentDay, (LanguageCode, postTitle, postMsg))
            .Send(e_ServerPHPType.Daily);
    }

    /// <param name="check">1 for a first request, 0 for the follow-up that asks for today's treats.</param>
    public void DBSend_GetDailyGift(int check) =>
        UserRequest("everydayinfo", check).Send(e_ServerPHPType.Daily, netLock: false);

    public void DBSend_GetReward_DailyGift()
    {
        var chosen = UserDataManager.Instance.DailyGift_SelectItemList;
        UserRequest("everydaypick", [.. chosen.Cast<object?>()]).Send(e_ServerPHPType.Daily, netLock: false);
    }

    public void DBSend_GetDailyReward(e_ServerPHPType area, int optionState) =>
        UserRequest("dailyreward", UserDataManager.Instance.UserLevel, optionState).Echo(optionState).Send(area);

    public void DBSend_GetDailyBonusInfoForThreeConsecutiveTest() =>
        UserRequest("dailybonusinfotest").Send(e_ServerPHPType.Daily);

    public void DBSend_GetNewbieDailyTest() => UserRequest("dailynewtest").Send(e_ServerPHPType.User);

    public void DBSend_GetDailyTest(e_ServerPHPType area) => UserRequest("dailytest").Send(area);
}
