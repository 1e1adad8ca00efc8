namespace Mewbury.Client.Social;

public partial class GuildDonationPrefabScript : Component
{
    public const string Path = "Prefabs/F_UI_Prefabs/UI_Guild/GuildDonationPrefab";
}

/// <summary>What a gift of gold to a floor came to.</summary>
public partial class UIPanelGuildDonationSubScript : Component
{
    public void StartUIPanelGuildDonationSub(int floorIndex, string guildName, string gold, string silver) { }
}
