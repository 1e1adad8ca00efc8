namespace Mewbury.Client.Social;

public partial class UIPanelGuildInvenScript : Component
{
    public void StartUIPanelGuildInven() { }

    public void WareItemDbCallback() { }
}

public partial class GuildDonationPrefabScript : Component
{
    public const string Path = "Prefabs/F_UI_Prefabs/UI_Guild/GuildDonationPrefab";
}
