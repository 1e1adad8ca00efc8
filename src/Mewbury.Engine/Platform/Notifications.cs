namespace Mewbury.Engine;

/// <summary>A message for the system to show while the game is away.</summary>
public sealed record Notification(int Id, TimeSpan Delay, string Title, string Message)
{
    public Color Background { get; init; } = Color.White;
    public string LargeIcon { get; init; } = "";
    public string SmallIcon { get; init; } = "";
    public string Group { get; init; } = "";
    public bool Sound { get; init; }
    public bool Vibrate { get; init; }
    public bool Lights { get; init; }
    public bool IsExact { get; init; }
    public bool WakesDevice { get; init; }
    public bool AllowedAtNight { get; init; }
}

/// <summary>The system's notification centre. It holds one notification for each id.</summary>
public interface INotifications
{
    void Schedule(Notification notification);
    void Cancel(int id);
    void CancelAll();
}

/// <summary>A notification centre that only keeps the list.</summary>
public sealed class ScheduledNotifications : INotifications
{
    public static INotifications Current => World.Current.Service<INotifications, ScheduledNotifications>();

    public Dictionary<int, Notification> ById { get; } = [];

    public void Schedule(Notification notification) => ById[notification.Id] = notification;

    public void Cancel(int id) => ById.Remove(id);

    public void CancelAll() => ById.Clear();
}
