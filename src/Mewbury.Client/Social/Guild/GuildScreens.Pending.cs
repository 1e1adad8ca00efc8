namespace Mewbury.Client.Social;

public partial class GuildDonationPrefabScript : Component
{
    public const string Path = "Prefabs/F_UI_Prefabs/UI_Guild/GuildDonationPrefab";
}
