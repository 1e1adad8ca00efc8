using System.Text.Json;

namespace Mewbury.Engine;

/// <summary>Something that happened, told to one of the services that count such things.</summary>
public sealed record AnalyticsEvent(string Service, string Name, IReadOnlyDictionary<string, string> Parameters);

/// <summary>Takes analytics events.</summary>
public interface IAnalytics
{
    void Report(AnalyticsEvent happening);
}

/// <summary>The current world's analytics.</summary>
public static class Analytics
{
    public static void Report(string service, string name, IReadOnlyDictionary<string, string> parameters) =>
        World.Current.Service<IAnalytics, AnalyticsLog>().Report(new(service, name, parameters));
}

/// <summary>Keeps the events of this run in a file of the data folder. Nothing leaves the machine.</summary>
public sealed class AnalyticsLog : IAnalytics
{
    public const string FileName = "analytics.log";

    public List<AnalyticsEvent> Events { get; } = [];

    public void Report(AnalyticsEvent happening)
    {
        Events.Add(happening);
        string line = JsonSerializer.Serialize(happening) + "\n";
        DataFiles.TryWriteText(FileName, line, append: Events.Count > 1);
    }
}
