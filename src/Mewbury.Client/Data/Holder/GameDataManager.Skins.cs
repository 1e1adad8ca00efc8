/*
 * Keeps the lists of owned and expired castle skins, watches the worn skin for its expiry and puts
 * the decoration themes in order. Other code fills the skin lists and sets
 * isLoadedHaveCastleSkinList, which both routines wait for before they rely on the data.
 * SettingSkinData copies the owned skin's end time to the worn one, and the expiry routine then
 * reads that time. The theme queries depend on the order that RemoveAndSortThemeListByHideType
 * leaves behind.
 */
namespace Mewbury.Client.Data;

// The player's castle skins with their expiry, and the order of the decoration themes.
public partial class GameDataManager
{
    const int TimedTheme = 1;
    const int HiddenOutOfSeason = 1;
    const float SkinListPollSeconds = 0.3f;

    public List<FieldCastleSkinData_DB> haveCastleSkinList = [];
    public List<FieldCastleSkinData_DB> endTimeCastleSkinList = [];
    public bool isLoadedHaveCastleSkinList;
    public bool isChangeCastleSkin;
    public Routine? Co_checkCastleSkinEndTime;
    public List<sThemeCategoryData> gThemeCategoryDataList = [];
    public List<sThemeData> gThemeDataList = [];

    public List<FieldCastleSkinData_DB> HaveCastleSkinList => haveCastleSkinList;
    public List<FieldCastleSkinData_DB> EndTimeCastleSkinList => endTimeCastleSkinList;

    /// <summary>
    /// Null while there is no castle unit or it has no skin data, so callers have to test it each
    /// time.
    /// </summary>
    static FieldCastleSkinData_DB? WornSkin => Units.skin_CastleUnit?.CastleSkinData;

    public void ClearHaveCastleSkinList() => haveCastleSkinList.Clear();

    public void ClearEndTimeCastleSkinList() => endTimeCastleSkinList.Clear();

    public void AddHaveCastleSkinList(FieldCastleSkinData_DB skinData) => haveCastleSkinList.Add(skinData);

    public void AddEndTimeCastleSkinList(FieldCastleSkinData_DB skinData) => endTimeCastleSkinList.Add(skinData);

    /// <summary>Deletes the skins that have run out, and tells the player once.</summary>
    public void CheckEndTimeCastleSkinList()
    {
        // In a friend's town the list is left as it is, so the notice is still to be had on a
        // later call.
        if (InFriendsTown || endTimeCastleSkinList is not [var first, .. var others])
            return;
        // The text is made while the list is still filled. With three expired skins it gets the
        // first one's name and period, and 2 as the count of the others.
        string notice = Lang.Text(
            others is [] ? Texts.CastleSkinExpired : Texts.CastleSkinsExpired,
            first.skin_name,
            first.GetPeriodDay(),
            others.Count
        );
        // An expired skin that is still in use is not deleted by this loop, though it counts in
        // the notice.
        foreach (var skin in endTimeCastleSkinList.Where(skin => !skin.isUsed))
            DBSendManager.Instance.DBSend_DeleteCastleSkin(e_ServerPHPType.SkinChange, skin.index, skin.item_number);
        // Emptying the list is what keeps a second call from sending the deletions and opening the
        // popup again.
        endTimeCastleSkinList.Clear();
        UiManager.Instance.Open<UIPopupOne>(e_UiPanel.PopupOne).DeleteCastleSkin(notice);
    }

    public void SettingSkinData() => Run(CoWaitLoadedSkinList());

    public void StartCheckCastleSkinEndTime()
    {
        if (!InFriendsTown)
            Restart(ref Co_checkCastleSkinEndTime, CoCheckCastleSkinEndTime());
    }

    public void StopCheckCastleSkinEndTime() => Stop(ref Co_checkCastleSkinEndTime);

    public int FindCastleSkinIndex(int index) => GetCastlePackageList().FindIndex(package => package.index == index);

    /// <summary>Reloads the themes in shop order: timed ones on sale, then lasting ones, then timed ones out of season.</summary>
    public void RemoveAndSortThemeListByHideType()
    {
        gThemeDataList.Clear();
        // The loader returns nothing and is relied on to fill gThemeDataList, which the query
        // below then reads.
        Loader.GetThemeData();
        // One moment serves both the filter and the order, so a theme that opens or closes
        // meanwhile cannot be judged two ways.
        DateTime now = Now;
        // The groups rank 0 for timed and open, 1 for lasting, and 2 for timed and closed. Closed
        // themes with hide_type 1 are already filtered out, so group 2 holds just the other closed
        // ones. Within a group the sort field decides, and equal values keep their loaded order.
        gThemeDataList =
        [
            .. gThemeDataList
                .Where(theme => theme.hide_type != HiddenOutOfSeason || theme.IsOpen(now))
                .Distinct()
                .OrderBy(theme =>
                    theme.type != TimedTheme ? 1
                    : theme.IsOpen(now) ? 0
                    : 2
                )
                .ThenBy(theme => theme, Comparer<sThemeData>.Create(GetThemeSort)),
        ];
    }

    /// <summary>
    /// Does no sorting itself. The result keeps the order of gThemeDataList, so the themes must
    /// have been sorted before.
    /// </summary>
    public List<sThemeData> GetSortedThemeByCategoryType(int type) =>
        gThemeDataList.FindAll(theme => theme.category_type == type);

    public int GetThemeSort(sThemeData a, sThemeData b) => a.sort.CompareTo(b.sort);

    public int GetThemeCategorySort(sThemeCategoryData a, sThemeCategoryData b) => a.sort.CompareTo(b.sort);

    IEnumerator CoCheckCastleSkinEndTime()
    {
        for (Wait second = Wait.Seconds(1); ; )
        {
            while (TutorialManager.Instance.TutorialState)
                yield return second;
            // The notice must not interrupt open UI work or an object being moved, nor appear
            // outside the player's own town, so expiry is not even examined until all of these are
            // over.
            while (!StateManager.Instance.IsNotActiveUIWork() || FieldInputManager.Instance.obj_move_flag || !InOwnTown)
                yield return second;
            // While isChangeCastleSkin is set, an expiry has already been announced, and the
            // routine idles without repeating it.
            if (!isChangeCastleSkin && isLoadedHaveCastleSkinList && WornSkin is { } skin)
            {
                // MaxValue marks a skin that does not run out, so the routine ends. It must be
                // started again when a timed skin is put on.
                if (skin.endTime == DateTime.MaxValue)
                    yield break;
                if (Now > skin.endTime)
                    break;
                // Sleeps through the whole remaining time instead of polling. Afterwards the loop
                // runs all its checks again, so the tutorial or an open panel can still put off
                // the notice.
                yield return Wait.RealSeconds((float)(skin.endTime - Now).TotalSeconds);
            }
            yield return second;
        }
        // Set before the toast, so that a routine started again does not announce the same expiry
        // while the flag stands.
        isChangeCastleSkin = true;
        UIMain.Current.OrNull()?.StartToastPopupCastleSkinEnd();
    }

    IEnumerator CoWaitLoadedSkinList()
    {
        if (WornSkin == null)
            yield break;
        yield return UntilSkinListLoaded();
        // The worn skin is read again because it may have changed during the wait. Index and
        // item_number must both match, and without a match the end time stays as it was.
        if (
            WornSkin is { } worn
            && haveCastleSkinList.Find(skin => skin.index == worn.index && skin.item_number == worn.item_number)
                is { } owned
        )
            worn.endTime = owned.endTime;
    }

    /// <summary>Waits until the owned castle skins have come, looking again now and then.</summary>
    public IEnumerator UntilSkinListLoaded()
    {
        // The flag is tested before the first wait, so a list that is already loaded causes no
        // delay.
        while (!isLoadedHaveCastleSkinList)
            yield return Wait.Seconds(SkinListPollSeconds);
    }
}
