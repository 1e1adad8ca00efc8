using System.Reflection;

namespace Mewbury.Client.MiniGames;

/// <summary>Marks the screen of a game kind, and names the panel that shows it.</summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class MiniGameScreenAttribute(SeasonEventManager.eMiniGameType kind, e_UiPanel panel) : Attribute
{
    public SeasonEventManager.eMiniGameType Kind { get; } = kind;
    public e_UiPanel Panel { get; } = panel;
}

/// <summary>Opens the screen of a game kind and starts a round on it.</summary>
public static class MiniGameScreens
{
    static readonly Dictionary<SeasonEventManager.eMiniGameType, e_UiPanel> Panels = typeof(MiniGameScreens)
        .Assembly.GetTypes()
        .Where(type => type.IsSubclassOf(typeof(MiniGameHudPanel)))
        .Select(type => type.GetCustomAttribute<MiniGameScreenAttribute>())
        .OfType<MiniGameScreenAttribute>()
        .ToDictionary(screen => screen.Kind, screen => screen.Panel);

    public static bool Has(SeasonEventManager.eMiniGameType kind) => Panels.ContainsKey(kind);

    /// <returns>False for a kind without a screen.</returns>
    public static bool Start(SeasonEventManager.eMiniGameType kind)
    {
        if (Get(kind) is not { } screen)
            return false;
        screen.StartUI();
        return true;
    }

    /// <summary>Opens the screen of a kind, or returns null for a kind without one.</summary>
    public static MiniGameHudPanel? Get(SeasonEventManager.eMiniGameType kind) =>
        Panels.TryGetValue(kind, out var panel)
            ? UiManager
                .Instance.GetUIPanelGameObjectActive(panel, true, true, false, false, true)
                .Get<MiniGameHudPanel>()
            : null;
}
