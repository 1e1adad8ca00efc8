/*
 * Plans local notifications per type and keeps them in line with the player's consents.
 * AddLocalPushData stores an entry under its type and key, and m_typePushKeys remembers which
 * entry the type announces, normally the one with the latest time. SetLocalPushNotification checks
 * consent, delay and message before it sends anything. Removing or moving the announced entry
 * passes the role to the latest one left, and a changed consent rebuilds the notifications from
 * the stored entries. LocalPushTableData has to be set first, since messages, groups and consents
 * come from it.
 */
using static Mewbury.Client.App.e_LocalPushType;

namespace Mewbury.Client.App;

// The schedule of notifications. Each type announces only its last entry.
public partial class GameUtilManager
{
    const int FirstNotificationId = 100;
    const int FirstDayHour = 8;
    const int LastDayHour = 20;
    const string StoreTitle = "Velloran";
    /// <summary>
    /// Half a minute past eight, so a small difference between clocks does not push a moved
    /// reminder back into hour 7, which CheckPushAgree counts as night.
    /// </summary>
    static readonly TimeSpan Morning = new(FirstDayHour, 0, 30);

    readonly Dictionary<e_LocalPushType, Dictionary<string, s_LocalPushData>> curLocalPushData = [];
    /// <summary>
    /// The key of the announced entry, indexed by type; null means that the type announces nothing.
    /// </summary>
    readonly string?[] m_typePushKeys = new string?[(int)LOCALPUSHTYPEEND];
    readonly Dictionary<int, bool> isPushTypeAgreeTable = [];
    Dictionary<e_LocalPushType, s_LocalPushTableData> localPushTableData = [];

    public Dictionary<int, string> localPushOptionTextTable = [];

    /// <summary>The shortest delay worth a notification, in seconds, by group.</summary>
    public Dictionary<int, int> PushMinSecTable = [];

    /// <summary>
    /// Returned by reference, so an assignment through it replaces the field itself.
    /// </summary>
    public ref Dictionary<int, string> LocalPushOptionTextTable => ref localPushOptionTextTable;

    public Dictionary<e_LocalPushType, s_LocalPushTableData> LocalPushTableData
    {
        get => localPushTableData;
        set
        {
            localPushTableData = value;
            isPushTypeAgreeTable.Clear();
            // Several types can share a group, hence TryAdd. A group with no stored answer counts
            // as agreed.
            foreach (var row in value.Values)
                isPushTypeAgreeTable.TryAdd(row.pushGroup, Prefs.GetInt(ConsentKey(row.pushGroup), 1) == 1);
        }
    }

    /// <summary>
    /// A new list on each reading, so a loop over it is independent of changes to the table.
    /// </summary>
    public List<int> IsPushTypeAgreeList => [.. isPushTypeAgreeTable.Keys];

    static string ConsentKey(int group) => $"PushTypeAgree_{group}";

    /// <summary>
    /// A group that the table does not know counts as refused.
    /// </summary>
    public bool GetPushTypeAgree(int group) => isPushTypeAgreeTable.GetValueOrDefault(group);

    public void SetPushTypeAgree(int group, bool agree)
    {
        if (!isPushTypeAgreeTable.ContainsKey(group))
            return;
        StoreConsent(group, agree);
        // The notifications already planned were checked against the old consent, so they are
        // cleared and checked again.
        ResetAllLocalNotification(false);
    }

    public void SetPushTypeAgreeAll(bool agree)
    {
        foreach (int group in IsPushTypeAgreeList)
            StoreConsent(group, agree);
        ResetAllLocalNotification(false);
    }

    void StoreConsent(int group, bool agree)
    {
        isPushTypeAgreeTable[group] = agree;
        Prefs.Set(ConsentKey(group), agree ? 1 : 0);
    }

    /// <summary>
    /// Also true while no groups are loaded.
    /// </summary>
    public bool CheckPushTypeDisagreeAll() => !isPushTypeAgreeTable.ContainsValue(true);

    public string GetLocalPushOptionText(int group) =>
        localPushOptionTextTable.GetValueOrDefault(group) ?? Lang.Text(Texts.PushGroupOther);

    /// <summary>
    /// A type without a row, or a group without an entry, has a minimum of 0 seconds.
    /// </summary>
    public int GetPushMinSec(e_LocalPushType type) =>
        localPushTableData.TryGetValue(type, out var row) ? GetPushMinSec(row.pushMinSecGroup) : 0;

    public int GetPushMinSec(int group) => PushMinSecTable.GetValueOrDefault(group);

    /// <summary>Types of one delay group share an id, so the one issued last replaces the others.</summary>
    public int GetNotificationID(e_LocalPushType type) =>
        FirstNotificationId + (localPushTableData.TryGetValue(type, out var row) ? row.pushMinSecGroup : (int)type);

    /// <summary>
    /// Adding and removing must build the key from the same parts: DAY_1 with key 7 and slot 2
    /// gives "DAY_1Key7Slot2".
    /// </summary>
    public string CreateLocalPushKey(e_LocalPushType type, string key, string slot) => $"{type}Key{key}Slot{slot}";

    /// <summary>Orders entries by their time, the latest first.</summary>
    public int CompareEndTime(s_LocalPushData a, s_LocalPushData b) => b.sendPushTime.CompareTo(a.sendPushTime);

    public bool CheckPushAgree(e_LocalPushType type, DateTime sendTime)
    {
        var user = UserDataManager.Instance;
        if (!localPushTableData.TryGetValue(type, out var row) || !user.PushTerms)
            return false;
        // Moves the server's time onto the device's clock. If the server reads 03:00 while the
        // device reads 12:00, an entry for 10:00 arrives at 19:00 local time.
        var localTime = sendTime + (Clock.LocalNow - GameTimeManager.Instance.g_ServerTime);
        // Compares whole hours, so daytime runs from 08:00 to 20:59; from 21:00 the night consent
        // is needed as well.
        bool isDaytime = localTime.Hour is >= FirstDayHour and <= LastDayHour;
        return (isDaytime || user.NightPushTerms) && GetPushTypeAgree(row.pushGroup);
    }

    /// <summary>Makes the entry the one that its type announces, as far as the player's consents allow.</summary>
    public void SetLocalPushNotification(s_LocalPushData entry)
    {
        var type = entry.pushType;
        // Noted before the checks, so an entry held back by a missing consent remains the
        // announced one and can be sent by a later rebuild.
        m_typePushKeys[(int)type] = entry.key;
        int delay = GameTimeManager.Instance.RemainSeccondFromSystemDateTime(entry.sendPushTime);
        if (!CheckPushAgree(type, entry.sendPushTime) || delay < GetPushMinSec(type))
            return;
        // The row must exist here, as CheckPushAgree refuses a type without one.
        string message = localPushTableData[type].pushMsg;
        if (string.IsNullOrEmpty(message))
            return;
        // The lookup does not load a table; until the title is there, StoreTitle is used.
        bool hasTitle = LocalizationManager.Instance.IsContainKeys(eLocalLanguageType.COMMON, Texts.GameTitle);
        LocalNotificationController.SendNotification(
            GetNotificationID(type),
            delay,
            hasTitle ? Lang.Text(Texts.GameTitle) : StoreTitle,
            message
        );
    }

    /// <summary>
    /// The range check also protects m_typePushKeys, which is indexed by the type.
    /// </summary>
    static bool CanSchedule(e_LocalPushType type) =>
        StateManager.Instance.IsMyField && type is >= 0 and < LOCALPUSHTYPEEND;

    s_LocalPushData? CurrentEntry(e_LocalPushType type) =>
        m_typePushKeys[(int)type] is { } key
        && curLocalPushData.TryGetValue(type, out var entries)
        && entries.TryGetValue(key, out var entry)
            ? entry
            : null;

    /// <summary>
    /// The type needs at least one entry, or First throws.
    /// </summary>
    s_LocalPushData LatestEntry(e_LocalPushType type) =>
        curLocalPushData[type].Values.Order(Comparer<s_LocalPushData>.Create(CompareEndTime)).First();

    public void AddLocalPushData(s_LocalPushData entry)
    {
        var type = entry.pushType;
        if (!CanSchedule(type) || entry.sendPushTime <= GameTimeManager.Instance.g_ServerTime)
            return;
        curLocalPushData.TryAdd(type, []);
        // With 10:00 announced, a new entry for 12:00 takes over, while one for 09:00 is merely
        // stored. On equal times the newer entry wins.
        if (m_typePushKeys[(int)type] == null || entry.sendPushTime >= CurrentEntry(type)?.sendPushTime)
            SetLocalPushNotification(entry);
        // Stored after the comparison, because an entry that reuses the announced key would
        // otherwise be compared with itself.
        curLocalPushData[type][entry.key] = entry;
    }

    public void RemoveLocalPushData(e_LocalPushType type, string key)
    {
        if (!CanSchedule(type) || CurrentEntry(type) is not { } current)
            return;
        curLocalPushData[type].Remove(key);
        // Removing an entry that is not announced leaves the notification as it is.
        if (key != current.key)
            return;
        if (curLocalPushData[type].Count > 0)
        {
            SetLocalPushNotification(LatestEntry(type));
            return;
        }
        LocalNotificationController.CancelNotification(GetNotificationID(type));
        m_typePushKeys[(int)type] = null;
    }

    /// <summary>Brings the announced entry of a type forward.</summary>
    public void ResetLocalPushData(e_LocalPushType type, string key, int seconds)
    {
        if (!CanSchedule(type) || CurrentEntry(type) is not { } current || current.key != key)
            return;
        // An announced entry at 12:00 brought forward by 3600 seconds moves to 11:00; if another
        // stands at 11:30, that one is now the latest and is announced instead.
        curLocalPushData[type][key] = current with { sendPushTime = current.sendPushTime.AddSeconds(-seconds) };
        var latest = LatestEntry(type);
        if (latest.key != key)
            SetLocalPushNotification(latest);
    }

    public void AddLocalPushDataForPushType(e_LocalPushType type, DateTime endTime, string index = "")
    {
        RemoveLocalPushDataForPushType(type);
        AddLocalPushData(new(type, CreateLocalPushKey(type, "", index), endTime));
    }

    /// <summary>
    /// The index must equal the one used when adding, as it is part of the key.
    /// </summary>
    public void RemoveLocalPushDataForPushType(e_LocalPushType type, string index = "") =>
        RemoveLocalPushData(type, CreateLocalPushKey(type, "", index));

    /// <summary>
    /// Clears the notifications, entries and announced keys together, so no key points to a lost
    /// entry. Consents stay.
    /// </summary>
    public void InitLocalNotification()
    {
        LocalNotificationController.AllClearLocalNotification();
        curLocalPushData.Clear();
        Array.Clear(m_typePushKeys);
    }

    /// <summary>Rebuilds the notifications; with <paramref name="_isSend"/> adds the come-back reminders and hands them all over.</summary>
    public void ResetAllLocalNotification(bool _isSend)
    {
        LocalNotificationController.AllClearLocalNotification();
        // The reminders must be stored before the loop below, which sends from the stored entries.
        if (_isSend)
            AddComeBackReminders();
        // Runs in the order of the types, so where types share a notification id, the later type's
        // is issued last.
        for (e_LocalPushType type = 0; type < LOCALPUSHTYPEEND; type++)
            if (CurrentEntry(type) is { } entry)
                SetLocalPushNotification(entry);
        if (_isSend)
            LocalNotificationController.SetScheduleLocalNotification();
    }

    void AddComeBackReminders()
    {
        // Each reminder has a fixed key, so a repeated call overwrites the earlier one. Types
        // without a table row are skipped.
        foreach (var type in (e_LocalPushType[])[DAY_1, DAY_2, DAY_3])
            if (localPushTableData.TryGetValue(type, out var row))
                AddLocalPushData(
                    new(
                        type,
                        CreateLocalPushKey(type, "", ""),
                        OutOfQuietHours(Clock.UtcNow.AddSeconds(row.defaultTime))
                    )
                );
    }

    static DateTime OutOfQuietHours(DateTime utc)
    {
        if (UserDataManager.Instance.NightPushTerms)
            return utc;
        // The two clocks are read one after the other, so their difference can be off by a
        // fraction; rounding to whole minutes restores the zone's offset.
        var zone = TimeSpan.FromMinutes(Math.Round((Clock.LocalNow - Clock.UtcNow).TotalMinutes));
        var local = utc + zone;
        // In a zone nine hours ahead, 20:00 UTC is 05:00 local and moves to 08:00:30, or 23:00:30
        // UTC. A local 22:00 moves to the next morning, while 20:59 stays. The limits must match
        // those in CheckPushAgree, or a moved reminder could still be refused as night.
        return local.Hour < FirstDayHour ? local.Date + Morning - zone
            : local.Hour > LastDayHour ? local.Date.AddDays(1) + Morning - zone
            : utc;
    }
}
