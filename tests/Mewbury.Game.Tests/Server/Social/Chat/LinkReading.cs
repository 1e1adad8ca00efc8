using System.Text.Json;
using Mewbury.Client.Social;

namespace Mewbury.Tests.Server.Social.Chat;

/// <summary>Reads a live link as the chat's frame loop does, waiting in real time for what the socket brings.</summary>
static class LinkReading
{
    static readonly TimeSpan Patience = TimeSpan.FromSeconds(15);

    /// <summary>The data of the next event of this name that the link brings, skipping others.</summary>
    public static JsonElement Take(this IEventLink link, string name, Func<JsonElement, bool>? matching = null)
    {
        var deadline = DateTime.UtcNow + Patience;
        while (DateTime.UtcNow < deadline)
        {
            if (!link.TryTake(out var received))
            {
                Thread.Sleep(10);
                continue;
            }
            var data = JsonDocument.Parse(received.Json).RootElement.Clone();
            if (received.Name == name && (matching?.Invoke(data) ?? true))
                return data;
        }
        throw new TimeoutException($"The link brought no \"{name}\" in time.");
    }

    public static void Say(this IEventLink link, string text, int level = 5) =>
        link.Emit(ChatModes.SendChat, JsonSerializer.Serialize(new ChatMessage(text, 0, level, -1).ToMap()));

    public static void AddUser(this IEventLink link, AddUser user) =>
        link.Emit(ChatModes.AddUser, JsonSerializer.Serialize(user.ToMap()));
}
