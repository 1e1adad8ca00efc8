namespace Mewbury.Client.Adventure;

/// <summary>What the tooltip of one of a board's reward icons says.</summary>
public record struct sRewardInfoData(Node? go, string name, string desc);
