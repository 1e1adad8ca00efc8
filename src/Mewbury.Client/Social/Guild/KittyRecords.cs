namespace Mewbury.Client.Social;

/// <summary>A mission of the guild's kitty.</summary>
public record struct sKittyMissionInfoData(int MissionKind, int MissionValue, bool IsComplete);
