namespace Mewbury.Client.App;

/// <summary>How punctually the system must show a notification.</summary>
public enum NotificationExecuteMode
{
    Inexact,
    Exact,
    ExactAndAllowWhileIdle,
}

/// <summary>A notification that waits to be handed over; its delay is in seconds.</summary>
public readonly record struct AndroidLocalNotification(int id, long delay, string title, string message);

/// <summary>Collects notifications, one for each id, and hands them to the system when asked.</summary>
public static class LocalNotificationController
{
    const string AlarmCheckedKey = "CheckAlarmPermission";
    const int LastApiWithFreeAlarms = 33;

    static Dictionary<int, AndroidLocalNotification> m_dicAndroidNoti =>
        World.Current.State<Dictionary<int, AndroidLocalNotification>>();

    public static IReadOnlyCollection<AndroidLocalNotification> Pending => m_dicAndroidNoti.Values;

    public static void SendNotification(int id, long delay, string title, string message)
    {
        CancelNotification(id);
        m_dicAndroidNoti[id] = new(id, delay, title, message);
    }

    public static void CancelNotification(int id)
    {
        CancelAndroidNotification(id);
        m_dicAndroidNoti.Remove(id);
    }

    /// <summary>Takes a notification back from the system, but leaves it pending here.</summary>
    public static void CancelAndroidNotification(int id)
    {
        if (m_dicAndroidNoti.ContainsKey(id))
            ScheduledNotifications.Current.Cancel(id);
    }

    public static void SetScheduleLocalNotification()
    {
        foreach (var pending in Pending)
            SendNotification(pending, NotificationExecuteMode.Inexact);
    }

    public static void SendNotification(AndroidLocalNotification pending, NotificationExecuteMode mode)
    {
        if (string.IsNullOrEmpty(pending.message))
            return;
        ScheduledNotifications.Current.Schedule(
            new(pending.id, TimeSpan.FromSeconds(pending.delay), pending.title, pending.message)
            {
                LargeIcon = "app_icon",
                SmallIcon = "noti_icon",
                Group = "Quillmere",
                Sound = true,
                Vibrate = true,
                Lights = true,
                IsExact = mode != NotificationExecuteMode.Inexact,
                WakesDevice = mode == NotificationExecuteMode.ExactAndAllowWhileIdle,
                AllowedAtNight = UserDataManager.Instance.NightPushTerms,
            }
        );
    }

    public static void ClearLocalNotification()
    {
        for (e_LocalPushType type = 0; type < e_LocalPushType.LOCALPUSHTYPEEND; type++)
            CancelAndroidNotification(GameUtilManager.Instance.GetNotificationID(type));
    }

    public static void AllClearLocalNotification()
    {
        ClearLocalNotification();
        m_dicAndroidNoti.Clear();
    }

    /// <summary>Once for each installation, drops alarms that a newer system no longer allows.</summary>
    public static void CheckAlarmRemainderPermission()
    {
        if (Prefs.GetInt(AlarmCheckedKey) != 0)
            return;
        if (AppClientManager.ApiLevel() > LastApiWithFreeAlarms)
            ScheduledNotifications.Current.CancelAll();
        Prefs.Set(AlarmCheckedKey, 1);
    }
}
