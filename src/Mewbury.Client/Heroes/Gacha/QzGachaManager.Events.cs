/*
 * Joins a table of event rows, keyed by index, with a list of the indexes reported as running. The
 * setters write a changed copy of a row back into the table and ignore an index that has no row,
 * so the table must be filled before they are called. GetActiveEventGachaList combines the two
 * into a sorted list, and the ceiling and remaining count updates also refresh the screens that
 * show them.
 */
namespace Mewbury.Client.Characters;

// The event draws: their rows, and what the server says of the running ones.
public partial class QzGachaManager
{
    /// <summary>
    /// Empties only the list of running events; the rows keep the values last set.
    /// </summary>
    public void EventGachaInit() => ActiveEventGachaIndex.Clear();

    public s_EventGachaData GetEventGachaData(int index)
    {
        if (EventGachaDataTable.TryGetValue(index, out var row))
            return row;
        // An unknown index gives an initialised blank row, which is not added to the table, so
        // callers need no check for a missing one.
        var blank = new s_EventGachaData();
        blank.Init();
        return blank;
    }

    /// <summary>An event that ended lists on until a whole hour has passed.</summary>
    public List<s_EventGachaData> GetActiveEventGachaList()
    {
        var running = ActiveEventGachaIndex
            .Where(EventGachaDataTable.ContainsKey)
            .Select(index => EventGachaDataTable[index])
            .Where(row => ServerClock.RemainHourFromSystemDateTime(row.endTime) >= 0)
            .ToList();
        running.Sort(ComparerEventGacha);
        return running;
    }

    public void SetEventGachaServerData(
        int index,
        e_EventGachaType type,
        DateTime start,
        DateTime end,
        int remainingCount,
        int ceilingAmount,
        int ceilingCount
    )
    {
        if (!EventGachaDataTable.TryGetValue(index, out var row))
            return;
        // A repeated report refreshes the row without listing the event twice.
        if (!ActiveEventGachaIndex.Contains(index))
            ActiveEventGachaIndex.Add(index);
        EventGachaDataTable[index] = row with
        {
            type = type,
            startTime = start,
            endTime = end,
            remainingCount = remainingCount,
            ceilingAmount = ceilingAmount,
            ceilingCount = ceilingCount,
        };
    }

    /// <summary>The gems of one and of five draws, which the hotel's draw state brings.</summary>
    public void SetEventGachaPrices(int index, int once, int five)
    {
        if (EventGachaDataTable.TryGetValue(index, out var row))
            EventGachaDataTable[index] = row with { onceDrawCash = once, fiveDrawCash = five };
    }

    public void UpdateEventGachaCeilingCount(int index, int ceilingAmount, int ceilingCount)
    {
        if (!EventGachaDataTable.TryGetValue(index, out var row))
            return;
        EventGachaDataTable[index] = row with { ceilingAmount = ceilingAmount, ceilingCount = ceilingCount };
        UIPanelGacha.Get().UpdateGachaCeiling();
    }

    public void UpdateEventGachaRemainigCount(int index, int remainingCount)
    {
        if (!EventGachaDataTable.TryGetValue(index, out var row))
            return;
        // The local row is reassigned too, so that the hotel's label receives the new count and
        // not the old one.
        EventGachaDataTable[index] = row = row with { remainingCount = remainingCount };
        UiManager.Instance.Shown<UIPanelHeroHotelScript>(e_UiPanel.HeroHotel)?.UpdateRemainingLabel(row);
    }

    /// <summary>
    /// Earlier start first, then earlier end, then lower index. Of two events that start together,
    /// the one ending sooner leads. The index settles full ties, since List.Sort does not keep
    /// equal items in their order.
    /// </summary>
    public static int ComparerEventGacha(s_EventGachaData a, s_EventGachaData b) =>
        a.startTime != b.startTime ? a.startTime.CompareTo(b.startTime) : ComparerEventGachaEndTime(a, b);

    public static int ComparerEventGachaEndTime(s_EventGachaData a, s_EventGachaData b) =>
        a.endTime != b.endTime ? a.endTime.CompareTo(b.endTime) : ComparerEventGachaIndex(a, b);

    public static int ComparerEventGachaIndex(s_EventGachaData a, s_EventGachaData b) => a.index.CompareTo(b.index);
}
