/*
 * Opening clears the rows, sends both requests and starts a routine that polls until the friends'
 * reply has come, then selects that tab. Each reply is split into a list and the player's own row
 * and stored, and ShowRows draws from the stored pair when a tab is selected.
 */
namespace Mewbury.Client.MiniGames;

/// <summary>
/// The rankings of the brick tower by today's best floor: the friends' and everyone's, with the player's own row
/// pinned apart. Both are asked for each time it opens.
/// </summary>
public sealed partial class UIPanelTowerGameRanking : Component, QzUIPanelInterface
{
    const float PollSeconds = 0.1f;
    const int Friends = 0;
    const int Everyone = 1;

    public List<s_TowerGameRankData> socialRankList = [];
    public List<s_TowerGameRankData> allRankList = [];
    public List<s_TowerGameRankData> nowRankList = [];
    public s_TowerGameRankData mySocialRank;
    public s_TowerGameRankData myAllRank;
    public bool serverDataCallback;
    /// <summary>
    /// Layout passes this to the wrap list as its count, so it has to be set before the panel is
    /// built.
    /// </summary>
    public int createMaxCount = 9;
    public bool setToggle;
    public bool isFirst = true;

    static DBSendManager Requests => DBSendManager.Instance;

    public void StartUIPanelTowerGameRanking(Quaternion rotation)
    {
        if (socialRankToggle.Value && !isFirst)
            Sfx.Click();
        isFirst = false;
        Node.LocalRotation = rotation;
        ShowRows([], default);
        // Lowered before the requests go out, or the wait would end on the reply of an earlier
        // opening.
        serverDataCallback = false;
        Requests.DBSend_GetTowerGameSocialRank(e_ServerPHPType.TowerGame);
        Requests.DBSend_GetTowerGameAllRank(e_ServerPHPType.TowerGame);
        setToggle = true;
        // Ends a wait left from an earlier opening, so that one routine polls at a time.
        StopRoutines();
        Run(WaitForFriends());
    }

    IEnumerator WaitForFriends()
    {
        yield return null;
        while (!serverDataCallback)
            yield return Wait.Seconds(PollSeconds);
        socialRankToggle.Value = true;
        // Called outright, so the rows are filled even if the toggle was already on and raises no
        // change.
        SelectToggle(Friends);
    }

    /// <summary>
    /// Of four rows, three go to the list and the fourth is the player's own; an empty reply also
    /// ends the wait.
    /// </summary>
    public void SocialRankServerCallback(List<s_TowerGameRankData> rows)
    {
        (socialRankList, mySocialRank) = Split(rows);
        serverDataCallback = true;
    }

    public void AllRankServerCallback(List<s_TowerGameRankData> rows) => (allRankList, myAllRank) = Split(rows);

    /// <summary>The last row is the player's own, kept apart from the list.</summary>
    static (List<s_TowerGameRankData> rows, s_TowerGameRankData own) Split(List<s_TowerGameRankData> rows) =>
        rows.Count == 0 ? ([], default) : (rows[..^1], rows[^1]);

    public void ToggleClick(Toggle toggle)
    {
        // The toggle that goes off is ignored, so a switch of tabs sounds and fills once.
        if (!toggle.Value)
            return;
        Sfx.Click();
        SelectToggle(toggle == socialRankToggle ? Friends : Everyone);
    }

    public void SelectToggle(int which)
    {
        if (which == Everyone)
            ShowRows(allRankList, myAllRank);
        else
            ShowRows(socialRankList, mySocialRank);
    }

    void ShowRows(List<s_TowerGameRankData> rows, s_TowerGameRankData own)
    {
        // Set before the list is shown, because the row callback reads this field by index.
        nowRankList = rows;
        myRow.SetTowerGameMyRankItem(own);
        // A default row has rank 0, which hides the player's row while nothing is loaded.
        myRow.Node.SetActive(own.rank > 0);
        list.Show(
            rows.Count,
            (row, index) => row.Require<TowerGameRankItem>().SetTowerGameRankItem(nowRankList[index])
        );
    }

    public void OkBtnClick()
    {
        Sfx.Click();
        UiManager.Instance.CloseUiPanelGameObj(Node);
    }

    public void AndroidBackBtnClick() => OkBtnClick();

    public void SystemCloseCall() => OkBtnClick();
}
