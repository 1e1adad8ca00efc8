namespace Mewbury.Contract;

/// <summary>What the client tells the server when it collects a mini game's tickets, the same on both ends.</summary>
public static class MiniGameTickets
{
    /// <summary>The tickets are collected while a tutorial runs, which makes finishing them free.</summary>
    public const int InTutorial = 1;
    public const int OutOfTutorial = 0;
}
