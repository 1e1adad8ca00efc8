/*
 * Keeps the list of running period packages and the one conditional-type package, and decides
 * which offer may be shown now. ReadPeriodPopups fills the list from a status answer;
 * GetCurrentPeriodPackageList then picks an offer, and its rows feed both the start popup and the
 * routine behind the main screen's shortcut. That routine holds on to its rows until their offer
 * ends, then forgets the offer and picks again. The offer tables must be loaded before a lookup,
 * which AddPeriodPackagePopupData and GetCurrentPeriodPackageList do themselves.
 */
namespace Mewbury.Client.Data;

// The period packages that the server switches on for the player, and the one conditional-type package that runs.
public partial class GameDataManager
{
    /// <summary>Younger towns are offered no period packages.</summary>
    const int PeriodPackageLevel = 7;
    /// <summary>
    /// The values of period_type: they decide whether a row's end time comes from its list entry or
    /// from ConditionalTypeStartTime.
    /// </summary>
    const int PeriodRow = 0;
    const int TypeRow = 1;
    static readonly TimeSpan OneSecond = TimeSpan.FromSeconds(1);

    /// <summary>
    /// Holds an index once, as adding skips one already present. Positions shift on removal, and
    /// SetPeriodPackagePopupAlreadyViewed puts a new list here, so keep neither a position nor a
    /// reference for long.
    /// </summary>
    public List<s_PeriodPackageSaleEndTimeData> CurrentPeriodPackageIndexList = [];

    /// <summary>The running period package that the main screen shows.</summary>
    public int CurrentPeriodPackageIndex;

    /// <summary>Which of the type package's rows the main screen shows, turned by the screen.</summary>
    public int CurrentConditionalPackageIndex;
    /// <summary>
    /// The key into conditionalTypeAllData, set to 0 once the type package has run out.
    /// </summary>
    public int CurrentConditionalTypeIndex;

    /// <summary>1 while the running type package's popup has not been seen.</summary>
    public int ConditionalPopupState;
    /// <summary>
    /// The type package has no stored end: it ends buy_time seconds after this.
    /// </summary>
    public DateTime ConditionalTypeStartTime;
    public Routine? Co_UpdatePeriodPackageTimeLabel;
    public Routine? Co_CheckPeriodPackagePopup;

    public void InitPeriodPacakgePopup()
    {
        CurrentPeriodPackageIndexList.Clear();
        CurrentPeriodPackageIndex = 0;
    }

    /// <summary>
    /// Takes an entry only if it has a second or more left, has rows in the table that are not all
    /// bought, and is not listed yet; for a duplicate index the first entry stays.
    /// </summary>
    public void AddPeriodPackagePopupData(s_PeriodPackageSaleEndTimeData entry)
    {
        LoadOfferTables();
        if (
            entry.saleEndTime - Now >= OneSecond
            && periodPackageAllData.TryGetValue(entry.index, out var rows)
            && !CheckConditionalPeriodBuyGoods(rows)
            && !CurrentPeriodPackageIndexList.Exists(running => running.index == entry.index)
        )
            CurrentPeriodPackageIndexList.Add(entry);
    }

    /// <summary>
    /// Replaces an entry already listed and ignores an unknown index, so a report that a popup was
    /// seen cannot start an offer.
    /// </summary>
    public void UpdatePeriodPacakgePopupData(s_PeriodPackageSaleEndTimeData entry)
    {
        int at = CurrentPeriodPackageIndexList.FindIndex(running => running.index == entry.index);
        if (at >= 0)
            CurrentPeriodPackageIndexList[at] = entry;
    }

    public void RemoveAtPeriodPackageList(int position)
    {
        if (position >= 0 && position < CurrentPeriodPackageIndexList.Count)
            CurrentPeriodPackageIndexList.RemoveAt(position);
    }

    /// <summary>
    /// Marks all listed entries as seen, not just the one shown. The entries are structs, so
    /// changed copies go into a new list.
    /// </summary>
    public void SetPeriodPackagePopupAlreadyViewed() =>
        CurrentPeriodPackageIndexList = CurrentPeriodPackageIndexList.ConvertAll(entry =>
            entry with
            {
                popupState = 0,
            }
        );

    /// <summary>Whether every row of an offer has been bought; an offer without rows counts as bought.</summary>
    public bool CheckConditionalPeriodBuyGoods(List<s_ConditionalPeriodData> rows) =>
        rows.TrueForAll(row => User.CheckConditionalPeriodBuyGoods(row.package_index, row.package_sub_index));

    /// <summary>
    /// Takes a position in the list, not a package index. The end is checked in whole seconds, so
    /// an offer with 0.9 seconds left is already inactive.
    /// </summary>
    public bool CheckActivePeriodPackage(int position)
    {
        if (position < 0 || position >= CurrentPeriodPackageIndexList.Count)
            return false;
        var entry = CurrentPeriodPackageIndexList[position];
        return periodPackageAllData.TryGetValue(entry.index, out var rows)
            && rows is [var first, ..]
            && !CheckConditionalPeriodBuyGoods(rows)
            && WholeSecondsBetween(first.start, Now) >= 1
            && WholeSecondsBetween(Now, entry.saleEndTime) >= 1
            && IsForMyLevel(first);
    }

    /// <summary>
    /// With a start at 12:00:00 and a buy_time of 3600, the package is active from 12:00:01 up to
    /// and including 12:59:59, provided the level fits and a row is still unbought.
    /// </summary>
    public bool CheckActiveConditionalPackage() =>
        conditionalTypeAllData.TryGetValue(CurrentConditionalTypeIndex, out var rows)
        && rows is [var first, ..]
        && !CheckConditionalPeriodBuyGoods(rows)
        && WholeSecondsBetween(ConditionalTypeStartTime, Now) >= 1
        && WholeSecondsBetween(Now, ConditionalTypeStartTime.AddSeconds(first.buy_time)) >= 1
        && IsForMyLevel(first);

    /// <summary>
    /// Prefers the offer at priorityIndex, except for the start popup, and otherwise takes the
    /// first active one in list order. The result is the table's own list, so callers must not
    /// change it.
    /// </summary>
    public List<s_ConditionalPeriodData> GetPeriodPackageList(bool isStartPopup, int priorityIndex)
    {
        if (!isStartPopup && CheckActivePeriodPackage(priorityIndex))
            return periodPackageAllData[CurrentPeriodPackageIndexList[priorityIndex].index];
        for (int position = 0; position < CurrentPeriodPackageIndexList.Count; position++)
            if (CheckActivePeriodPackage(position))
                return periodPackageAllData[CurrentPeriodPackageIndexList[position].index];
        return [];
    }

    public List<s_ConditionalPeriodData> GetConditionalPackageList() =>
        CheckActiveConditionalPackage() ? conditionalTypeAllData[CurrentConditionalTypeIndex] : [];

    /// <summary>
    /// The type package gets its turn only when no period package is active.
    /// </summary>
    public List<s_ConditionalPeriodData> GetCurrentPeriodPackageList(bool isStartPopup)
    {
        LoadOfferTables();
        var rows = GetPeriodPackageList(isStartPopup, CurrentPeriodPackageIndex);
        return rows.Count > 0 ? rows : GetConditionalPackageList();
    }

    /// <summary>The start popup of the offers: shows the running offer once, and hands the queue on.</summary>
    public void StartCheckPeriodPackagePopup()
    {
        // Away from the own town no offer is shown, but the popups after this one must still come.
        if (!InOwnTown)
        {
            UiManager.Instance.DequeueStartPopup();
            return;
        }
        var rows = GetCurrentPeriodPackageList(true);
        // Without rows this is false and the queue moves on at once. If the panel opens, its
        // closing moves the queue on instead, so each path does so once.
        bool unseen =
            rows is [var first, ..]
            && (first.period_type == PeriodRow ? CurrentPeriodPopup.popupState == 1 : ConditionalPopupState == 1);
        StartUpdatePeriodPackageTimeLabel(rows);
        if (unseen)
            UIPanelPeriodPackage.Show(rows, onClosed: UiManager.Instance.DequeueStartPopup);
        else
            UiManager.Instance.DequeueStartPopup();
    }

    public void StartUpdatePeriodPackageTimeLabel(List<s_ConditionalPeriodData> rows) =>
        Restart(ref Co_UpdatePeriodPackageTimeLabel, CoUpdatePeriodPackageTimeLabel(rows));

    public void StopUpdatePeriodPackageTimeLabel() => Stop(ref Co_UpdatePeriodPackageTimeLabel);

    public void StopCoroutinPeriodPackagePopup() => Stop(ref Co_CheckPeriodPackagePopup);

    /// <summary>The offer of a period package sold under this billing index, or a blank one.</summary>
    public s_ConditionalPeriodData GetConditionalPeriodDataByIAPID(string billingIndex) =>
        FindPeriodOffer(billingIndex) ?? Rows.Blank<s_ConditionalPeriodData>();

    public s_ConditionalPeriodData GetConditionalTypeDataByIAPID(string billingIndex)
    {
        // A text that is not a number becomes -1, so it does not throw and ends in a blank row
        // unless some row carries -1.
        int billing = int.TryParse(billingIndex, out int number) ? number : -1;
        // While a type package runs, only its own rows are searched; the other types are searched
        // only when the current index is not in the table.
        var rows = conditionalTypeAllData.TryGetValue(CurrentConditionalTypeIndex, out var running)
            ? running
            : conditionalTypeAllData.Values.SelectMany(all => all);
        return rows.FirstOrBlank(row => row.billing_index == billing);
    }

    /// <summary>The index-4 entry of a status answer: one report that a popup was seen, or the whole list.</summary>
    public void ReadPeriodPopups(WireValue state, bool isSingle)
    {
        // Here the answer itself is the entry, while a whole list holds one element per entry.
        if (isSingle)
        {
            if (state.Count >= 3)
                UpdatePeriodPacakgePopupData(PeriodEntry(state));
            return;
        }
        // The list is rebuilt from nothing, so an offer that the server leaves out is gone; below
        // the package level it stays empty.
        InitPeriodPacakgePopup();
        foreach (var element in state.Where(element => element.Count >= 3 && element[0].Int > 0))
            if (User.UserLevel >= PeriodPackageLevel)
                AddPeriodPackagePopupData(PeriodEntry(element));
    }

    /// <summary>After a purchase: the time labels go on with the offers left, or the shortcut goes away.</summary>
    void AfterPeriodPackagesChanged()
    {
        var left = GetCurrentPeriodPackageList(false);
        if (left.Count > 0)
        {
            StartUpdatePeriodPackageTimeLabel(left);
            return;
        }
        // The routine holds its own rows and would put the shortcut up again on its next turn, so
        // it must stop before the shortcut is hidden.
        StopUpdatePeriodPackageTimeLabel();
        UIMain.Existing?.ShowShotcutPeriodPackage(false);
        UiManager.Instance.CloseUiPanelType(e_UiPanel.PeriodPackage);
    }

    /// <summary>Runs the main screen's offer shortcut: the running offer and its time left, turned every minute.</summary>
    System.Collections.IEnumerator CoUpdatePeriodPackageTimeLabel(List<s_ConditionalPeriodData> rows)
    {
        const float SwitchSeconds = 60;
        while (true)
        {
            UIMain.Existing?.SetShortcutStarterPackage();
            // Looks for another offer only when it has no rows, and ends the routine when there is
            // none.
            if (rows.Count == 0 && (rows = GetCurrentPeriodPackageList(false)).Count == 0)
                break;
            UIMain.Existing?.SetShotcutPeriodPackage(rows);
            var left = OfferEnd(rows[0]) - Now;
            if (left <= TimeSpan.Zero)
            {
                ForgetEndedOffer(rows[0]);
                rows = [];
                // Goes on without a wait, so the next offer appears at once. This does not spin,
                // because a newly picked offer has at least one whole second left.
                continue;
            }
            UIMain.Existing?.ShowPeriodPackageTime(left, gIsTImeSale);
            if ((Now - periodSwitchTime).TotalSeconds > SwitchSeconds)
                TurnOffers(rows[0]);
            yield return Wait.Seconds(1);
        }
        UIMain.Existing?.ShowShotcutPeriodPackage(false);
        UiManager.Instance.CloseUiPanelType(e_UiPanel.PeriodPackage);
        if (gIsTImeSale)
            StartTimeSaleTimeCheck();
    }

    /// <summary>
    /// A period package no longer listed yields a default entry, whose end is the minimum date, so
    /// the caller treats it as ended.
    /// </summary>
    DateTime OfferEnd(s_ConditionalPeriodData row) =>
        row.period_type == PeriodRow
            ? CurrentPeriodPackageIndexList.Find(entry => entry.index == row.package_index).saleEndTime
            : ConditionalTypeStartTime.AddSeconds(row.buy_time);

    void ForgetEndedOffer(s_ConditionalPeriodData row)
    {
        if (row.period_type == TypeRow)
            (CurrentConditionalTypeIndex, ConditionalPopupState) = (0, 0);
        else
            RemoveAtPeriodPackageList(
                CurrentPeriodPackageIndexList.FindIndex(entry => entry.index == row.package_index)
            );
        // Removal shifts the positions, so the old one could point at another offer or past the
        // end.
        CurrentPeriodPackageIndex = 0;
    }

    /// <summary>
    /// With three period packages the position runs 0, 1, 2, 0; the count check keeps the remainder
    /// from dividing by zero. The type package's counter only grows and is not wrapped here.
    /// </summary>
    void TurnOffers(s_ConditionalPeriodData row)
    {
        periodSwitchTime = Now;
        if (row.period_type == TypeRow)
            CurrentConditionalPackageIndex++;
        else if (CurrentPeriodPackageIndexList.Count > 0)
            CurrentPeriodPackageIndex = (CurrentPeriodPackageIndex + 1) % CurrentPeriodPackageIndexList.Count;
    }

    /// <summary>
    /// A position outside the list gives a default entry: popupState 0 and the minimum date as its
    /// end.
    /// </summary>
    public s_PeriodPackageSaleEndTimeData CurrentPeriodPopup =>
        CurrentPeriodPackageIndexList.ElementAtOrDefault(CurrentPeriodPackageIndex);

    /// <summary>
    /// The element's order is index, popup state, end time; callers check that it has three parts.
    /// </summary>
    static s_PeriodPackageSaleEndTimeData PeriodEntry(WireValue element) =>
        new(element[0].Int, element[1].Int, GuardedTime(element[2]));

    /// <summary>A time that may be malformed; such a time is none.</summary>
    static DateTime GuardedTime(WireValue text) =>
        WireTime.Short.TryRead(text.Text, out var time) ? time : DateTime.MinValue;

    /// <summary>
    /// The cast cuts towards zero: 1.9 seconds give 1 and 0.9 give 0, so a test for at least 1
    /// needs a full second.
    /// </summary>
    static long WholeSecondsBetween(DateTime from, DateTime to) => (long)(to - from).TotalSeconds;

    /// <summary>
    /// Both level limits are inclusive, so a range of 7 to 10 admits levels 7 and 10.
    /// </summary>
    static bool IsForMyLevel(s_ConditionalPeriodData row) =>
        row.package_start_lv <= User.UserLevel && User.UserLevel <= row.package_end_lv;

    /// <summary>
    /// Loads a table only while it is empty, so repeated calls are cheap once both are filled.
    /// </summary>
    public void LoadOfferTables()
    {
        if (periodPackageAllData.Count == 0)
            Loader.GetConditionalPeriod();
        if (conditionalTypeAllData.Count == 0)
            Loader.GetConditionalType();
    }
}
